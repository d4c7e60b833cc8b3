/*
 * Queues events until the start routine sees that the core services are checked, then starts the
 * product analytics and sends the queue in the order it was filled. From then on SendEvent
 * dispatches directly. The wait is for the check to finish, not for its success, so events go out
 * even when the services are not ready.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>Holds events back until the product analytics may start, which is once the core services have been checked.</summary>
[RunOrder(-300)]
public sealed class ProductAnalyticsController : Component
{
    private readonly Queue<PendingEvent> pendingEvents = new();
    private bool initFlowFinished;

    public static ProductAnalyticsController? instance { get => field.OrNull(); private set; }

    public void SendEvent(string name, Dictionary<string, object?>? parameters)
    {
        if (initFlowFinished)
            DispatchToProductAnalytics(name, parameters);
        else
            pendingEvents.Enqueue(new PendingEvent(name, parameters));
    }

    protected override void OnCreated() => instance = this.KeepFirst(instance);

    protected override void OnStart() => StartRoutine(WaitForCoreServicesAndInitialize());

    private static void DispatchToProductAnalytics(string name, Dictionary<string, object?>? parameters)
    {
        // Values become culture-independent text, so 0.5f is sent as "0.5" and a null value as "".
        // Absent and empty parameters are both sent as null.
        var texts = parameters?.ToDictionary(entry => entry.Key, entry => AnaliticsData.TextOf(entry.Value));
        Outside.ProductAnalytics.Send(name, texts is { Count: > 0 } ? texts : null);
    }

    private IEnumerable<Wait> WaitForCoreServicesAndInitialize()
    {
        yield return Wait.Until(() => SDKInitializationManager.instance is { coreServicesChecked: true });
        Log.Info($"The core services are checked (ready: {AnaliticsData.IsCoreServicesReady()}); starting product analytics.");
        Outside.ProductAnalytics.Start();
        // Set only after Start, because SendEvent dispatches at once when it is true. No yield
        // separates it from the flush, so the routine leaves no event behind in the queue.
        initFlowFinished = true;
        FlushPendingEvents();
    }

    private void FlushPendingEvents()
    {
        while (pendingEvents.TryDequeue(out PendingEvent pending))
            DispatchToProductAnalytics(pending.Name, pending.Parameters);
    }

    private readonly record struct PendingEvent(string Name, Dictionary<string, object?>? Parameters);
}
