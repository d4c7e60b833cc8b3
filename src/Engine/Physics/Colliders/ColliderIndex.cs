/*
 * Keeps colliders in a tree of bounding boxes and puts off measuring them. A moved or reshaped
 * entry queues itself once, and Refresh then measures the queue and updates the tree. Near answers
 * from the bounds of the last Refresh, so that must run first.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Coilwalker.Engine.Physics;

/// <summary>Finds the colliders near a place. Only those that have moved are measured again, so scenery costs nothing.</summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<ColliderEntry> _stale = [];
    private readonly List<IDynamicTreeProxy> _found = [];

    public ColliderEntry Add(Collider collider)
    {
        var entry = new ColliderEntry(collider, this);
        collider.Owner.Moved += entry.MarkMoved;
        // Queues the new entry; its body and its place in the tree come with the next Refresh.
        entry.MarkReshaped();
        return entry;
    }

    public void Remove(ColliderEntry entry)
    {
        entry.Collider.Owner.Moved -= entry.MarkMoved;
        entry.Body?.Detach(entry);
        // An entry removed before its first Refresh never entered the tree.
        if (entry.IsIndexed)
            _tree.RemoveProxy(entry);
    }

    public void RefreshLater(ColliderEntry entry) => _stale.Add(entry);

    public void Refresh()
    {
        foreach (ColliderEntry entry in _stale)
        {
            // An entry disabled while queued must not return to the tree.
            if (!entry.IsGone)
                Refresh(entry);
        }

        _stale.Clear();
    }

    /// <summary>The entries whose bounds overlap these. The list is reused by the next call.</summary>
    public List<IDynamicTreeProxy> Near(Bounds bounds)
    {
        _found.Clear();
        _tree.Query(_found, new JBoundingBox(bounds.Min, bounds.Max));
        return _found;
    }

    private void Refresh(ColliderEntry entry)
    {
        if (entry.IsReshaped)
        {
            // The old body must release the entry before the reference to it is overwritten.
            entry.Body?.Detach(entry);
            entry.Body = entry.Collider.Owner.GetAbove<PhysicsBody>();
            entry.Body?.Attach(entry);
        }

        // Clears the reshaped flag, so it comes after the check above, and before the tree reads
        // the new bounds.
        entry.Measure();
        if (entry.IsIndexed)
            _tree.Update(entry);
        else
            _tree.AddProxy(entry, false);
        entry.IsIndexed = true;
    }
}
