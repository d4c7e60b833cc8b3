using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Coilwalker.Engine.Physics;

/// <summary>One stretch of a collider being enabled, and its place in the index. Enabling it again makes a new entry.</summary>
internal sealed class ColliderEntry(Collider collider, ColliderIndex index) : IDynamicTreeProxy
{
    private static long _entries;

    /// <summary>Puts the two colliders of a pair in a fixed order.</summary>
    public long Serial { get; } = _entries++;

    public Collider Collider { get; } = collider;

    public bool IsGone => Collider.Entry != this;

    public PhysicsBody? Body { get; set; }

    public Volume Volume { get; private set; }

    public Bounds Bounds { get; private set; }

    public bool IsStale { get; private set; }

    public bool IsReshaped { get; private set; }

    public bool IsIndexed { get; set; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    public void MarkMoved()
    {
        if (!IsStale)
            index.RefreshLater(this);
        IsStale = true;
    }

    /// <summary>The size, the kind or the body has changed, not only the pose.</summary>
    public void MarkReshaped()
    {
        IsReshaped = true;
        MarkMoved();
    }

    public void Measure()
    {
        Volume = Collider.Measure();
        Bounds = Volume.Bounds;
        IsStale = IsReshaped = false;
    }

    public bool Meets(ColliderEntry other) =>
        Body != other.Body && Collider.Meets.Has(other.Collider.Owner.Layer) && other.Collider.Meets.Has(Collider.Owner.Layer);
}
