/*
 * Queues objects and components for destruction and removes those whose game time has come.
 */
namespace Coilwalker.Engine.Core;

public sealed partial class SceneDirector
{
    private readonly PriorityQueue<IDestructible, (double Time, long Arrival)> _doomed = new();
    private long _arrivals;

    /// <summary>
    /// The arrival number settles equal times, so things due together go in the order of the
    /// requests.
    /// </summary>
    internal void DestroyLater(IDestructible thing, float afterSeconds = 0) =>
        _doomed.Enqueue(thing, (Clock.Time + afterSeconds, _arrivals++));

    internal void RemoveDestroyed()
    {
        while (_doomed.TryPeek(out IDestructible? thing, out (double Time, long) due) && due.Time <= Clock.Time)
        {
            _doomed.Dequeue();
            // A tree queued twice is skipped the second time.
            if (thing is SceneObject { IsDestroyed: false } tree)
                SceneObject.DestroyNow(tree);
            else if (thing is Component component)
                component.Owner.Remove(component);
        }
    }
}
