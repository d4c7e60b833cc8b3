/*
 * Sorts running components by the calls their traits ask for and makes those calls in run order.
 * Add and Remove follow a component as it starts and stops running. Each round first empties the
 * queue of unstarted components, then goes through its own call list.
 */
namespace Coilwalker.Engine.Core;

/// <summary>Makes the start, physics-step and per-frame calls of the running components.</summary>
internal sealed class ComponentSchedule
{
    private readonly PriorityQueue<Component, (int Order, long Arrival)> _unstarted = new();
    private readonly CallList<Component> _physicsStep = new();
    private readonly CallList<Component> _frame = new();
    private readonly CallList<Component> _lateFrame = new();
    /// <summary>
    /// Breaks ties between equal orders, since PriorityQueue does not keep the order of arrival
    /// itself.
    /// </summary>
    private long _arrivals;

    public void Add(Component component)
    {
        ComponentTraits traits = component.Traits;
        if (traits.WantsStart && !component.HasStarted)
            _unstarted.Enqueue(component, (traits.Order, _arrivals++));
        if (traits.WantsPhysicsStep)
            _physicsStep.Add(component);
        if (traits.WantsFrame)
            _frame.Add(component);
        if (traits.WantsLateFrame)
            _lateFrame.Add(component);
    }

    public void Remove(Component component)
    {
        ComponentTraits traits = component.Traits;
        if (traits.WantsPhysicsStep)
            _physicsStep.Remove(component);
        if (traits.WantsFrame)
            _frame.Remove(component);
        if (traits.WantsLateFrame)
            _lateFrame.Remove(component);
    }

    public void StartNew()
    {
        while (_unstarted.TryDequeue(out Component? component, out _))
        {
            // Remove leaves the queue alone, so stale entries are dropped here. A component
            // enabled, disabled and enabled again before its start is queued twice: the first
            // entry starts it, the second finds HasStarted set.
            if (component is { IsRunning: true, HasStarted: false })
                component.RunStart();
        }
    }

    public void RunPhysicsStep() => Run(_physicsStep, static component => component.RunPhysicsStep());

    public void RunFrame() => Run(_frame, static component => component.RunFrame());

    public void RunLateFrame() => Run(_lateFrame, static component => component.RunLateFrame());

    private void Run(CallList<Component> list, Action<Component> call)
    {
        StartNew();
        list.Call(call);
    }
}
