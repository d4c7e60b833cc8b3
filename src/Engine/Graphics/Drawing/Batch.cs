using System.Runtime.InteropServices;

namespace Coilwalker.Engine.Graphics;

/// <summary>What the copies in a batch have in common.</summary>
/// <param name="IsFading">A solid that is see-through for the moment; only its nearest surface shows.</param>
public readonly record struct BatchKey(Mesh Mesh, Material Material, bool IsFading, int Order, SkinnedVisual? Skin);

/// <summary>Copies of a mesh that one draw call takes.</summary>
public sealed class Batch
{
    private readonly List<Instance> _instances = [];

    public BatchKey Key { get; private set; }

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public bool IsBlended => Key.IsFading || Key.Material.Blending is Blending.Transparent or Blending.Additive;

    /// <summary>Batches are drawn from the lowest rank to the highest.</summary>
    internal (bool IsBlended, int Order, float Distance) Rank { get; private set; }

    public void Add(in Instance instance) => _instances.Add(instance);

    public void Add(in Matrix4x4 pose, Color tint) => _instances.Add(new Instance(pose, tint));

    internal Batch Reset(BatchKey key)
    {
        Key = key;
        _instances.Clear();
        return this;
    }

    /// <summary>Solids go from near to far, to spare the shading of what they hide; blended things from far to near.</summary>
    internal void RankFrom(Vector3 eye)
    {
        float nearest = float.MaxValue;
        foreach (ref readonly Instance instance in Instances)
            nearest = MathF.Min(nearest, Vector3.DistanceSquared(eye, instance.Position));
        Rank = (IsBlended, Key.Order, IsBlended ? -nearest : nearest);
    }
}
