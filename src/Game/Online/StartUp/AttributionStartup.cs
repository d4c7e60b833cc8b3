namespace Coilwalker.Game.Online;

/// <summary>Connects the attribution service once the core is ready, and again after every return from the background.</summary>
public sealed class AttributionStartup : Component
{
    public void AttributionConnect() => Outside.Attribution.Connect(Outside.Addresses.AttributionKey);

    protected override void OnStart() => StartRoutine(RegisterWhenCoreIsReady());

    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
            AttributionConnect();
    }

    private IEnumerable<Wait> RegisterWhenCoreIsReady()
    {
        Log.Info("Attribution waits for the core services.");
        yield return Wait.Until(AnaliticsData.IsCoreServicesReady);
        Log.Info("Attribution registers with the start-up manager.");
        SDKInitializationManager.instance?.RegisterAttribution(this);
    }
}
