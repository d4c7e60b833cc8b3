namespace Coilwalker.Game.Economy;

/// <summary>
/// The game's one way to the video service. It starts the service once the core services are ready, shows a rewarded
/// video when asked, and turns the service's outcomes into <see cref="rewardVideoShowEnd"/>.
/// </summary>
public sealed class AdMediationApi : Component
{
    /// <summary>The name of its object, by which the broker and the buttons find it.</summary>
    public const string ObjectName = "AdMediation";

    public const string UserAdShowAdsEvent = "UserAdShowAds";
    public const string ImpressionEvent = "AdImpression";

    public delegate void RewardVideoShowEnd(bool isWatched);

    /// <summary>True for a video watched to the end, false for one that could not be shown. A video closed early raises nothing.</summary>
    public static event RewardVideoShowEnd? rewardVideoShowEnd;

    public static AdMediationApi? instance { get => field.OrNull(); private set; }

    /// <summary>What the service is told before it is built; the platform's own setup may change it first.</summary>
    public static AdOptions Options { get; set; } = new();

    /// <summary>Null until the service has been started.</summary>
    public IAdManager? manager { get; private set; }

    /// <summary>Asks for a video; false, with a warning, when none can be shown now.</summary>
    public bool _ShowRewardVideo()
    {
        if (manager is null)
        {
            Log.Warning("The video service is not initialised yet.");
            return false;
        }

        if (!IsReadyAd())
        {
            Log.Warning("Rewarded Video Ad are not ready. Please try again later.");
            return false;
        }

        AnaliticsData.progress.sendAnalitics(UserAdShowAdsEvent, new() { [UserAdShowAdsEvent] = true });
        manager.ShowRewarded();
        return true;
    }

    public bool IsReadyAd() => manager is { IsRewardedReady: true } && Outside.Device.IsOnline;

    /// <summary>Called once, by the start-up manager.</summary>
    public void InitializeMediation()
    {
        Options = Options with { CallbacksOnMainThread = true };
        manager = Outside.Adverts.Build(Options);
        manager.Completed += OnCompleted;
        manager.FailedToShow += OnFailedToShow;
        manager.Impression += OnImpression;
        Log.Info("versionText.text: " + Outside.Adverts.Version);
    }

    protected override void OnCreated() => instance = this.KeepFirst(instance);

    protected override void OnStart()
    {
        if (instance == this)
            StartRoutine(RegisterWhenCoreIsReady());
    }

    protected override void OnDestroyed()
    {
        if (manager is null)
            return;

        manager.Completed -= OnCompleted;
        manager.FailedToShow -= OnFailedToShow;
        manager.Impression -= OnImpression;
        manager.Dispose();
    }

    private static void OnCompleted() => rewardVideoShowEnd?.Invoke(true);

    private static void OnFailedToShow(string reason)
    {
        Log.Warning("RewardedAdError: " + reason);
        rewardVideoShowEnd?.Invoke(false);
    }

    private static void OnImpression(AdImpression impression) => Outside.ProductAnalytics.Send(ImpressionEvent, new Dictionary<string, string>
    {
        ["adType"] = nameof(ADSType.Reward),
        ["provider"] = impression.Network,
        ["adUnit"] = impression.AdUnit,
        ["location"] = RewardedAdsScript.instance?.curAdAction ?? "",
        ["revenue"] = impression.Revenue.ToString(System.Globalization.CultureInfo.InvariantCulture),
    });

    private IEnumerable<Wait> RegisterWhenCoreIsReady()
    {
        Log.Info("The video service waits for the core services.");
        yield return Wait.Until(AnaliticsData.IsCoreServicesReady);
        Log.Info("The video service registers with the start-up manager.");
        SDKInitializationManager.instance?.RegisterAdMediation(InitializeMediation);
    }
}
