using System.Runtime.InteropServices;

namespace Coilwalker.Engine.Graphics;

/// <summary>What one viewpoint sees of the stage, culled, batched and in drawing order. It is refilled for every pass.</summary>
public sealed class DrawList
{
    /// <summary>The ground is drawn after the solids that hide parts of it.</summary>
    public const int GroundOrder = 1;

    /// <summary>Water is drawn before anything that may float on it or hang over it.</summary>
    public const int WaterOrder = -100;

    /// <summary>Faded solids and particles stand over the decals on the ground.</summary>
    public const int FadingOrder = 50;

    public const int ParticleOrder = 60;

    private readonly List<Batch> _batches = [];

    /// <summary>Batches that no key took last time, with their lists' room kept.</summary>
    private readonly Stack<Batch> _spare = [];

    private Dictionary<BatchKey, Batch> _byKey = [];

    /// <summary>Last time's batches, for the same keys to take again: the room of each list then fits its own mesh.</summary>
    private Dictionary<BatchKey, Batch> _before = [];

    private int _made;
    private int _room;

    public Viewpoint View { get; } = new();

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Aim <see cref="View"/> first.</summary>
    /// <param name="takes">Picks the visuals to collect, where not all of them.</param>
    public void Collect(Stage stage, int layerMask, Func<Visual, bool>? takes = null)
    {
        foreach (Batch unclaimed in _before.Values)
            _spare.Push(unclaimed.Reset(default));
        (_before, _byKey) = (_byKey, _before);
        _byKey.Clear();
        _batches.Clear();
        foreach (Visual visual in stage.Visuals)
        {
            if ((layerMask >> visual.Owner.Layer & 1) != 0 && (takes is null || takes(visual)))
                Faults.Contain(visual, this, static (visual, list) => visual.Submit(list));
        }

        foreach (Batch batch in _batches)
            batch.RankFrom(View.Eye);
        _batches.Sort(static (first, second) => first.Rank.CompareTo(second.Rank));
    }

    public Batch BatchFor(Mesh mesh, Material material, float opacity = 1, int order = 0, SkinnedVisual? skin = null)
    {
        bool isFading = opacity < 1 && !View.IsShadow && material.Blending is Blending.Opaque or Blending.CutOut;
        var key = new BatchKey(mesh, material, isFading, isFading ? FadingOrder : order, skin);
        if (_byKey.TryGetValue(key, out Batch? batch))
            return batch;

        if (!_before.Remove(key, out batch))
            batch = _spare.TryPop(out Batch? spare) ? spare : Made();
        _byKey[key] = batch.Reset(key);
        _batches.Add(batch);
        return batch;
    }

    /// <summary>A new batch, and room for it in all that may hold it, so that a view seen before allocates nothing.</summary>
    private Batch Made()
    {
        if (++_made > _room)
        {
            _room = 2 * _made;
            _spare.EnsureCapacity(_room);
            _byKey.EnsureCapacity(_room);
            _before.EnsureCapacity(_room);
        }

        return new Batch();
    }
}
