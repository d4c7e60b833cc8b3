/*
 * Finds overlapping pairs in which at least one collider is a trigger, searching around the
 * colliders of each listed body. Announce swaps its two sets and refills one, so the pairs of the
 * previous call remain for comparison. Two colliders that both lack a listed body are therefore
 * not paired.
 */
namespace Coilwalker.Engine.Physics;

/// <summary>Compares what overlaps now with the last step, and makes the exit, enter and stay calls in that order.</summary>
internal sealed class Triggers(ColliderIndex index)
{
    private HashSet<ColliderPair> _before = [];
    private HashSet<ColliderPair> _now = [];

    public void Announce(List<PhysicsBody> bodies)
    {
        (_before, _now) = (_now, _before);
        // After the swap this set holds the pairs from two calls ago.
        _now.Clear();
        foreach (PhysicsBody body in bodies)
        {
            foreach (ColliderEntry entry in body.Colliders)
                FindOverlaps(entry);
        }

        foreach (ColliderPair pair in _before)
        {
            if (!_now.Contains(pair))
                pair.Announce(static (component, other) => component.NotifyTriggerLeft(other));
        }

        foreach (ColliderPair pair in _now)
        {
            // A new pair gets its enter call and its first stay call in the same step.
            if (!_before.Contains(pair))
                pair.Announce(static (component, other) => component.NotifyTriggerEntered(other));
            pair.Announce(static (component, other) => component.NotifyTriggerStayed(other));
        }
    }

    private void FindOverlaps(ColliderEntry mover)
    {
        foreach (ColliderEntry other in index.Near(mover.Bounds))
        {
            bool isTrigger = mover.Collider.IsTrigger || other.Collider.IsTrigger;
            if (isTrigger && mover.Meets(other) && mover.Volume.Overlaps(other.Volume))
                _now.Add(ColliderPair.Of(mover, other));
        }
    }
}
