namespace Coilwalker.Game.Seasons;

/// <summary>
/// What the windows of both kinds of event share: the page that describes a find or a reward, the badges that ask for
/// the player's attention, and the time left.
/// </summary>
public abstract class EventWindowRules : Component
{
    /// <summary>Badges elsewhere in the HUD that ask for the player's attention; entries may be absent.</summary>
    public IReadOnlyList<SceneObject?> markersAttentionUI { get; set; } = [];

    public ScrollToElement? scrollToElement { get; set; }

    public SceneObject? dataWindow { get; set; }

    public Picture? dataIcon { get; set; }

    public Label? dataName { get; set; }

    public Label? dataDescription { get; set; }

    public SceneObject? rewardWindow { get; set; }

    public Picture? rewardIcon { get; set; }

    public Label? rewardName { get; set; }

    public Label? timerToEndDate { get; set; }

    public void ShowDataWindow(Sprite? picture, string name, string description)
    {
        dataIcon?.Sprite = picture;
        LanguageScript.SetText(dataName, name);
        LanguageScript.SetText(dataDescription, description);
        dataWindow?.Show();
    }

    public void ShowRewardWindow(Sprite? picture, string name)
    {
        rewardIcon?.Sprite = picture;
        LanguageScript.SetText(rewardName, name);
        rewardWindow?.Show();
    }

    public void ShowMarkerAttentionUI(bool status)
    {
        foreach (SceneObject? marker in markersAttentionUI)
        {
            if (marker.Exists())
                marker.Shown = status;
        }
    }

    /// <summary>Shows the badges once per event, the first time its window is set up.</summary>
    protected void ShowMarkersOnce(string key)
    {
        if (Settings.Has(key))
            return;

        ShowMarkerAttentionUI(true);
        Settings.SetInt(key, 1);
    }

    /// <summary>Counts down to the end of the event, once a second, while there is a timer to show it.</summary>
    protected void StartCountdown(DateTime end)
    {
        if (timerToEndDate is not null)
            StartRoutine(CountDown(end));
    }

    private IEnumerable<Wait> CountDown(DateTime end)
    {
        while (Clock.Now < end)
        {
            timerToEndDate?.Text = EventControllerUI.Countdown(end - Clock.Now);
            yield return Wait.Seconds(1);
        }
    }
}
