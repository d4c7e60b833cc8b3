namespace Coilwalker.Game.Online;

/// <summary>Starts the outside services in their fixed order, and tells the rest of the game which of them are ready.</summary>
public sealed class SDKInitializationManager : Component
{
    private const string Prefix = "[SDK Init] ";

    public static SDKInitializationManager? instance { get => field.OrNull(); private set; }

    /// <summary>Crash reports and mobile analytics may be used.</summary>
    public bool coreServicesReady { get; private set; }

    /// <summary>The core's check is over, for better or worse.</summary>
    public bool coreServicesChecked { get; private set; }

    public bool engineServicesReady { get; private set; }

    public bool attributionReady { get; private set; }

    public bool adMediationReady { get; private set; }

    [NotCopied]
    private readonly Dictionary<string, Action> _held = [];

    public static void AutoCreateIfMissing()
    {
        if (instance is not null)
            return;

        new SceneObject(nameof(SDKInitializationManager)).With(new SDKInitializationManager()).Spawn();
        Log.Info(Prefix + "Auto-created SDKInitializationManager");
    }

    /// <summary>
    /// Runs a report now if the core is ready, else as soon as it is; a second report of the same name while the first
    /// waits is the same report, as when the boot scene is built again for a new game. Reports that wait when the core
    /// fails are dropped.
    /// </summary>
    public void HoldUntilCoreIsReady(string name, Action send)
    {
        if (coreServicesReady)
            send();
        else
            _held.TryAdd(name, send);
    }

    public void RegisterAdMediation(Action initializeMediation) =>
        adMediationReady = Register("Ad mediation", adMediationReady, initializeMediation);

    public void RegisterAttribution(AttributionStartup attribution) =>
        attributionReady = Register("Attribution", attributionReady, attribution.AttributionConnect);

    protected override void OnCreated() => instance = this.KeepFirst(instance);

    protected override void OnStart() => StartRoutine(InitializeSDKsSequentially());

    /// <summary>Null when the core can be used.</summary>
    private static string? FindFault(Task<CoreStatus> check)
    {
        if (!check.IsCompletedSuccessfully)
            return $"dependency check failed: {check.Exception?.GetBaseException().Message ?? "cancelled"}";
        CoreStatus status = check.GetAwaiter().GetResult();
        if (status != CoreStatus.Available)
            return $"dependencies not available: {status}. Check the core's configuration file.";

        try
        {
            Log.Info($"{Prefix}The core is ready: {Outside.Core.AppName}");
            return null;
        }
        catch (Exception exception)
        {
            return $"app creation failed: {exception.Message}";
        }
    }

    private IEnumerable<Wait> InitializeSDKsSequentially()
    {
        Log.Info(Prefix + "Starting SDK initialization sequence...");
        yield return Wait.For(InitializeCrashAndAnalytics());
        yield return Wait.For(InitializeEngineServices());
        yield return Wait.For(InitializeAttribution());
        Log.Info(Prefix + "The core services are started. Ad mediation will initialise when its component is created.");
    }

    private IEnumerable<Wait> InitializeCrashAndAnalytics()
    {
        Log.Info(Prefix + "1/3 Crash reports and analytics");
        Task<CoreStatus> check = Outside.Core.CheckDependencies();
        yield return Wait.Until(() => check.IsCompleted);

        string? fault = FindFault(check);
        coreServicesReady = fault is null;
        coreServicesChecked = true;
        if (fault is not null)
        {
            Log.Error(Prefix + fault);
            Log.Warning(Prefix + "The game continues without the core; some features may not work.");
        }

        SendHeld();

        yield return Wait.Seconds(0.5f);
    }

    private IEnumerable<Wait> InitializeEngineServices()
    {
        Log.Info(Prefix + "2/3 Engine services");
        engineServicesReady = true;
        yield return Wait.Seconds(0.2f);
    }

    private IEnumerable<Wait> InitializeAttribution()
    {
        Log.Info(Prefix + "3/3 Attribution");
        AttributionStartup? attribution = Scenes.Find<AttributionStartup>();
        if (attribution is null)
        {
            Log.Warning(Prefix + "Attribution will start when its component is created.");
        }
        else
        {
            attribution.AttributionConnect();
            yield return Wait.Seconds(0.3f);
        }

        attributionReady = attribution is not null;
    }

    private void SendHeld()
    {
        List<KeyValuePair<string, Action>> held = [.. _held];
        _held.Clear();
        if (!coreServicesReady)
        {
            if (held.Count > 0)
                Log.Info($"{Prefix}Without the core, {held.Count.ToText()} held reports are dropped.");
            return;
        }

        foreach ((string name, Action send) in held)
        {
            Log.Info($"{Prefix}Sending the held report {name}.");
            send();
        }
    }

    /// <summary>Starts a service that waited for the core, and answers whether it is ready now.</summary>
    private bool Register(string service, bool isReady, Action initialize)
    {
        if (isReady)
        {
            Log.Warning($"{Prefix}{service} is already initialised, skipping.");
            return true;
        }

        if (!coreServicesReady)
        {
            Log.Error($"{Prefix}{service} cannot register: the core is not ready.");
            return false;
        }

        Log.Info($"{Prefix}{service} is registering and initialising.");
        initialize();
        return true;
    }
}
