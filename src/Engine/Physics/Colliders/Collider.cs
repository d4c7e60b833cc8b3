namespace Coilwalker.Engine.Physics;

/// <summary>
/// A volume that is solid or, as a trigger, only notices what enters it. Two colliders meet only if at least one of
/// them has a <see cref="PhysicsBody"/> on or above its object. Disabling a collider raises no exit.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>The layers that this collider touches or notices. Both of a pair must agree.</summary>
    public LayerSet Meets { get; set; } = LayerSet.All;

    public Bounds Bounds => Measure().Bounds;

    /// <summary>Present while the collider is enabled.</summary>
    [field: NotCopied]
    internal ColliderEntry? Entry { get; private set; }

    internal Volume Measure()
    {
        (Vector3 halfSize, float skin) = Extent(Vector3.Abs(Owner.Scale));
        return new Volume(Owner.ToWorld(Centre), Owner.Rotation, halfSize, skin);
    }

    protected override void OnEnabled() => Entry = World.Current.Physics.Add(this);

    protected override void OnDisabled()
    {
        World.Current.Physics.Remove(Entry!);
        Entry = null;
    }

    protected override void OnParentChanged() => Entry?.MarkReshaped();

    private protected abstract (Vector3 HalfSize, float Skin) Extent(Vector3 scale);

    private protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        Entry?.MarkReshaped();
    }
}
