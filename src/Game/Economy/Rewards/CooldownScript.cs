namespace Coilwalker.Game.Economy;

/// <summary>
/// The ladder of video coins: a row of windows that open one after another, a short pause after each video, and a
/// refill of the whole ladder an hour after its first video.
/// </summary>
public sealed partial class CooldownScript : Component
{
    public const string AvailableKey = "videoAdsCoinsAvailable";

    public enum CooldownName
    {
        CooldownCoins,
        CooldownAdsForCoins,
    }

    private enum WindowStatus
    {
        Locked,
        Current,
        Watched,
    }

    /// <summary>The texts that show how long until the ladder is full again.</summary>
    public IReadOnlyList<Label> cooldownCoinsValue { get; init; } = [];

    /// <summary>The texts over the windows that show the pause between two videos.</summary>
    public IReadOnlyList<Label> cooldownCoinsValueOnButtons { get; init; } = [];

    /// <summary>One for each text over the windows.</summary>
    public IReadOnlyList<SceneObject> cooldownCoinsValueOnButtonsBg { get; init; } = [];

    public SceneObject? cooldownCoinsImageAds { get; init; }

    public Button? cooldownCoinsButtonAds { get; init; }

    /// <summary>What each window gives, in ladder order.</summary>
    public IReadOnlyList<int> adsRewards { get; init; } = [];

    public IReadOnlyList<Button> adsButtons { get; init; } = [];

    public IReadOnlyList<Label> adsButtonsValue { get; init; } = [];

    /// <summary>The marks of the windows whose video has been watched.</summary>
    public IReadOnlyList<SceneObject> adsVideoEnd { get; init; } = [];

    /// <summary>How many windows are still open to the player.</summary>
    public int videoAdsCoinsAvailable { get; private set; }

    public int curAdsReward { get; private set; }

    /// <summary>A badge with the number of videos left.</summary>
    public SceneObject? videoAdsNotification { get; init; }

    private int Windows => adsRewards.Count;

    public int GetAdsReward() => curAdsReward;

    /// <summary>After a watched video of the ladder.</summary>
    public void SetNextWindowAds()
    {
        if (videoAdsCoinsAvailable == Windows)
            StartCooldown(nameof(CooldownName.CooldownCoins), 0, 1, 0, 0);

        videoAdsCoinsAvailable = Math.Clamp(videoAdsCoinsAvailable - 1, 0, Windows);
        SetVideoAdsWindows();
        StartCooldown(nameof(CooldownName.CooldownAdsForCoins), 0, 0, 0, 30);
    }

    public void SetCooldownCoins(bool isOn)
    {
        if (isOn)
        {
            StartCooldown(nameof(CooldownName.CooldownCoins), 0, 1, 0, 0);
            return;
        }

        StopCooldown(nameof(CooldownName.CooldownCoins));
        StopCooldown(nameof(CooldownName.CooldownAdsForCoins));
    }

    public void SetStartAdsAvailable()
    {
        object? stored = Settings.Find(AvailableKey);
        if (stored is not (null or int))
            Log.Warning($"{AvailableKey} holds \"{stored}\", which is no count; the ladder starts full.");
        videoAdsCoinsAvailable = stored is int count ? Math.Clamp(count, 0, Windows) : Windows;
        foreach ((int window, Label label) in adsButtonsValue.Index())
            label.Text = adsRewards[window].ToText();
        SetVideoAdsWindows();
    }

    public void SetVideoAdsWindows()
    {
        int current = Windows - videoAdsCoinsAvailable;
        for (int window = 0; window < Windows; window++)
        {
            WindowStatus status = window == current ? WindowStatus.Current
                : window < current ? WindowStatus.Watched
                : WindowStatus.Locked;
            SetAdsWindowStatus(window, status);
        }

        SetVideoAdsNotification();
        bool isAny = videoAdsCoinsAvailable > 0;
        cooldownCoinsButtonAds?.Interactable = isAny;
        cooldownCoinsImageAds?.Shown = isAny;
        if (Settings.Has(nameof(CooldownName.CooldownCoins)))
        {
            foreach ((int index, Label text) in cooldownCoinsValue.Index())
                text.Owner.Shown = index > 0 || !isAny;
        }

        Settings.SetInt(AvailableKey, videoAdsCoinsAvailable);
    }

    public void SetVideoAdsNotification()
    {
        if (videoAdsNotification is null)
            return;

        videoAdsNotification.Shown = videoAdsCoinsAvailable > 0;
        videoAdsNotification.GetBelow<Label>(includeHidden: true)?.Text = videoAdsCoinsAvailable.ToText();
    }

    public void StartCooldown(string name, int days, int hours, int minutes, int seconds) =>
        Cooldowns.Start(name, days, hours, minutes, seconds);

    protected override void OnStart() => SetStartAdsAvailable();

    protected override void OnFrame()
    {
        UpdateCooldown(nameof(CooldownName.CooldownCoins));
        UpdateCooldown(nameof(CooldownName.CooldownAdsForCoins));
    }

    protected override void OnQuit() => Settings.Flush();

    private void SetAdsWindowStatus(int window, WindowStatus status)
    {
        if (window < adsButtons.Count)
        {
            adsButtons[window].Owner.Shown = status != WindowStatus.Watched;
            adsButtons[window].Interactable = status == WindowStatus.Current;
        }

        if (window < adsVideoEnd.Count)
            adsVideoEnd[window].Shown = status == WindowStatus.Watched;
        if (status == WindowStatus.Current)
            curAdsReward = adsRewards[window];
    }
}
