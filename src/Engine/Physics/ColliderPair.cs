namespace Coilwalker.Engine.Physics;

/// <summary>Two colliders that touch, the same whichever of them noticed it.</summary>
internal readonly record struct ColliderPair(ColliderEntry First, ColliderEntry Second)
{
    public bool IsGone => First.IsGone || Second.IsGone;

    public static ColliderPair Of(ColliderEntry one, ColliderEntry other) =>
        one.Serial < other.Serial ? new(one, other) : new(other, one);

    /// <summary>Tells the components of both objects, unless an earlier call has disabled one of the colliders.</summary>
    public void Announce(Action<Component, Collider> call)
    {
        Tell(First.Collider.Owner, Second.Collider, call);
        Tell(Second.Collider.Owner, First.Collider, call);
    }

    private void Tell(SceneObject listener, Collider other, Action<Component, Collider> call)
    {
        if (IsGone)
            return;

        for (int index = 0; index < listener.Components.Count; index++)
            call(listener.Components[index], other);
    }
}
