namespace Coilwalker.Game.Economy;

/// <summary>
/// The broker of rewarded actions: it checks the name and the connection, asks for a video where one is needed,
/// grants the action when the video has been watched, and owns the window through which coin rewards are taken.
/// </summary>
public sealed partial class RewardedAdsScript : Component
{
    public const string UserAdPressedEvent = "UserAdPresed";
    public const string UserAdRewardEvent = "UserAdReward";
    public const string AdsWatchEvent = "ADSWatch";
    public const string CurrencySourceEvent = "CurrencySource";

    /// <summary>Coins that a watched video has earned and the take button has not yet credited.</summary>
    public const string PendingRewardKey = "AdRewardPending";

    private const float NoInternetSeconds = 2;

    public delegate void OnAdShown();

    public static event OnAdShown? OnHiredAdReward;

    public static event OnAdShown? OnTiredAdReward;

    public static RewardedAdsScript? instance { get => field.OrNull(); private set; }

    public MainScript? mainScript { get; set; }

    /// <summary>Sells the finds after a video; the controller's backpack when not set.</summary>
    public BackpackScript? backpackScript { get; set; }

    /// <summary>Shown while a video that was asked for is not ready; it carries <see cref="AdsWaitRepeatRequests"/>.</summary>
    public SceneObject? AdsWait { get; set; }

    /// <summary>The rows of the running quests, each with its help button.</summary>
    public SceneObject? listQuestsGreed { get; set; }

    public string curAdAction { get; private set; } = "";

    /// <summary>The previous action, or the one whose reward waits for the take button.</summary>
    public string lastAdAction { get; private set; } = "";

    public IReadOnlyList<string> adActions { get; } = RewardedActions.All;

    public SceneObject? windowAdsNoWatchActions { get; set; }

    public SceneObject? windowAdsNoInternet { get; set; }

    public CooldownScript? cooldownScript { get; set; }

    /// <summary>The coins that wait for the take button.</summary>
    public int rewardValue { get; private set; }

    public float rewardShopSaleK { get; } = 1.5f;

    public float rewardShopSaleKItems { get; } = 0.8f;

    public SceneObject? windowRewardPlayerCoins { get; set; }

    public Label? windowRewardPlayerCoinsValue { get; set; }

    public AdMediationApi? adMediationApi { get; private set; }

    /// <summary>The request of every action but the quest help.</summary>
    public void GetRewardedVideo(string action)
    {
        if (!adActions.Contains(action) || action == RewardedActions.Help)
            return;

        curAdAction = action;
        if (!Outside.Device.IsOnline)
        {
            StartRoutine(ShowNoInternet());
            return;
        }

        AnaliticsData.progress.sendAnalitics(UserAdPressedEvent, new()
        {
            ["UserAdAction"] = action,
            ["internetReachability"] = true,
        });

        if (RewardedActions.NeedsVideo(action))
            ShowRewardVideo();
        else
            RewardsUser(true);
    }

    /// <summary>The row whose help waits for the video.</summary>
    public HelpScriptCur? helpScriptCur { get; private set; }

    /// <summary>The request of a quest's help button, which the video's result is handed back to.</summary>
    public void ShowRewardedVideo(HelpScriptCur row)
    {
        bool online = Outside.Device.IsOnline;
        AnaliticsData.progress.sendAnalitics(UserAdPressedEvent, new()
        {
            ["UserAdAction"] = RewardedActions.Help,
            ["internetReachability"] = online,
            ["QuestID"] = row.idQuest,
            ["QuestTargetID"] = row.targetQuest,
            ["QuestHelpStep"] = row.curHelpName,
        });

        if (!online)
        {
            StartRoutine(ShowNoInternet());
            return;
        }

        helpScriptCur = row;
        curAdAction = RewardedActions.Help;
        ShowRewardVideo();
    }

    public void ShowRewardVideo()
    {
        // A video that fails at once has had its result, which clears the action, before it is reported as asked for.
        string action = curAdAction;
        adMediationApi ??= AdMediationApi.instance;
        if (adMediationApi?._ShowRewardVideo() != true)
            AdsWait?.Show();

        AnaliticsData.progress.sendAnalitics(AdsWatchEvent, new()
        {
            ["Type"] = ADSType.Reward,
            ["Name"] = action,
            ["PlayDay"] = AnaliticsData.GetPlayDay(),
        });
    }

    /// <summary>
    /// Asks again for the video that was not ready, once it is: asking every frame would only fill the log. The
    /// waiting panel goes once a video has started.
    /// </summary>
    public void CheckRewardVideoPreparing()
    {
        adMediationApi ??= AdMediationApi.instance;
        if (adMediationApi is null || !adMediationApi.IsReadyAd())
            return;

        if (adMediationApi._ShowRewardVideo())
            AdsWait?.Hide();
    }

    /// <summary>Used by the sales and the quests before they show the reward window.</summary>
    public void SetRewardValue(int value, string? action = null)
    {
        rewardValue = value;
        if (action is not null)
            lastAdAction = action;
    }

    public void SetCurAdReward(string action) => lastAdAction = action;

    protected override void OnCreated()
    {
        instance = this;
        Listen(() => AdMediationApi.rewardVideoShowEnd += RewardsUser, () => AdMediationApi.rewardVideoShowEnd -= RewardsUser);
    }

    protected override void OnStart()
    {
        mainScript ??= Owner.Get<MainScript>();
        backpackScript ??= mainScript?.backpackScript;
        adMediationApi = Scenes.Find(AdMediationApi.ObjectName)?.Get<AdMediationApi>();
        CreditLeftOverReward();
    }

    private IEnumerable<Wait> ShowNoInternet()
    {
        windowAdsNoInternet?.Show();
        yield return Wait.RealSeconds(NoInternetSeconds);
        windowAdsNoInternet?.Hide();
    }
}
