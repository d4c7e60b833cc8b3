namespace Coilwalker.Engine.Core;

public abstract partial class Component
{
    /// <summary>The events that this component hears while it runs, each as the pair of calls that join and leave it.</summary>
    [NotCopied]
    private List<(Action Subscribe, Action Unsubscribe)>? _listening;

    /// <summary>
    /// Hears an event for as long as this component runs, that is while it is enabled on an active object:
    /// <paramref name="subscribe"/> is called whenever it starts running and <paramref name="unsubscribe"/> whenever it
    /// stops, destruction included, so the two never get out of step. Call this once, from <see cref="OnCreated"/>:
    /// a copy of the object makes its own calls there. A component that already runs is subscribed at once.
    /// </summary>
    protected void Listen(Action subscribe, Action unsubscribe)
    {
        (_listening ??= []).Add((subscribe, unsubscribe));
        if (IsRunning)
            subscribe();
    }

    /// <summary>Joins or leaves every event heard, before the enabling call and before the disabling one.</summary>
    private void SetListening(bool isListening)
    {
        if (_listening is null)
            return;

        foreach ((Action subscribe, Action unsubscribe) in _listening)
            (isListening ? subscribe : unsubscribe)();
    }
}
