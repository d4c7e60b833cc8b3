namespace Coilwalker.Game.Economy;

/// <summary>
/// Keeps the quest list's help buttons in step with the connection: offline a row says why it offers no help, since
/// every help but the last is a video. A row whose quest no longer needs help shows neither.
/// </summary>
public sealed class RewardedAdsInternetChecker : Component
{
    /// <summary>Holds the rows of the running quests; the scene's broker when not set.</summary>
    public RewardedAdsScript? rewardedAdsScript { get; set; }

    /// <summary>The row being brought in step.</summary>
    public HelpScriptCur? helpScriptCur { get; private set; }

    protected override void OnFrame()
    {
        if ((rewardedAdsScript ?? RewardedAdsScript.instance)?.listQuestsGreed is not { } rows)
            return;

        bool online = Outside.Device.IsOnline;
        foreach (SceneObject row in rows.Children)
        {
            if (row.Get<HelpScriptCur>() is not { } help)
                continue;

            helpScriptCur = help;
            bool offered = help.OffersHelp;
            help.helpButton?.Shown = offered && online;
            help.helpButtonWarning?.Shown = offered && !online;
            help.helpButtonWarningNoInternet?.Shown = !online;
            help.helpButtonWarningNoAds?.Hide();
        }

        helpScriptCur = null;
    }
}
