namespace Coilwalker.Game.Economy;

/// <summary>A developer's check of the video service on its own: it builds a manager of its own and logs what it does.</summary>
public sealed class adMediationInitTest : Component
{
    public bool? userConsent { get; init; }

    /// <summary>Whether the player has said no to the sale of their data.</summary>
    public bool? userCCPAStatus { get; init; }

    public IAdManager? manager { get; private set; }

    public void _ShowRewarded()
    {
        if (manager is { IsRewardedReady: true })
            manager.ShowRewarded();
        else
            Log.Error("Rewarded Video Ad are not ready. Please try again later.");
    }

    protected override void OnStart()
    {
        manager = Outside.Adverts.Build(new AdOptions { HasConsent = userConsent, RefusesDataSale = userCCPAStatus });
        manager.Completed += OnCompleted;
        Log.Info("versionText.text: " + Outside.Adverts.Version);
        StartRoutine(LogStatus());
    }

    protected override void OnDestroyed() => manager?.Dispose();

    private static void OnCompleted() => Log.Info("Rewarded Successful");

    private IEnumerable<Wait> LogStatus()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            Log.Info(manager is { IsRewardedReady: true } ? "rewardedStatus: Ready" : "rewardedStatus: Loading");
        }
    }
}
