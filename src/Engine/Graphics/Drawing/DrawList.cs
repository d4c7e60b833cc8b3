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

    private readonly Dictionary<BatchKey, Batch> _byKey = [];
    private readonly List<Batch> _batches = [];
    private readonly List<Batch> _pool = [];

    public Viewpoint View { get; } = new();

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Aim <see cref="View"/> first.</summary>
    public void Collect(Stage stage, int layerMask)
    {
        _batches.ForEach(static batch => batch.Reset(default));
        _batches.Clear();
        _byKey.Clear();
        foreach (Visual visual in stage.Visuals)
        {
            if ((layerMask >> visual.Owner.Layer & 1) != 0)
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

        if (_pool.Count == _batches.Count)
            _pool.Add(new Batch());
        _byKey[key] = batch = _pool[_batches.Count];
        _batches.Add(batch);
        batch.Reset(key);
        return batch;
    }
}
