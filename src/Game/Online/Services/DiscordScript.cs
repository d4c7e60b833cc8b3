namespace Coilwalker.Game.Online;

/// <summary>Invites the player to the players' chat: at every second return from the valley, until they join or decline.</summary>
public sealed class DiscordScript : Component
{
    public const string SkipKey = "DiscordSkip";
    public const string EndKey = "DiscordEnd";
    public const string EventName = "DiscordWindow";

    public required SceneObject discordWindow { get; init; }

    public required Toggle neverShow { get; init; }

    /// <summary>The invitation's link; without one, there is nothing to invite to.</summary>
    public string url { get; init; } = "";

    /// <summary>One occasion to invite: it opens at every second one, beginning with the second.</summary>
    public void Show()
    {
        if (Settings.GetInt(EndKey) == 1 || url == "")
            return;

        bool isDue = Settings.GetInt(SkipKey) != 0;
        Settings.SetInt(SkipKey, isDue ? 0 : 1);
        Settings.Flush();
        discordWindow.Shown = isDue;
    }

    public void CloseDiscordWindow()
    {
        if (neverShow.IsOn)
        {
            Settings.SetInt(EndKey, 1);
            Settings.Flush();
            AnaliticsData.progress.sendAnalitics(EventName, new() { ["Action"] = "Close with never show" });
        }

        discordWindow.Hide();
    }

    public void OpenSocialWeb()
    {
        discordWindow.Hide();
        Settings.SetInt(EndKey, 1);
        Settings.Flush();
        Outside.OpenLink(url);
        AnaliticsData.progress.sendAnalitics(EventName, new() { ["Action"] = "Invite" });
    }

    protected override void OnCreated() => Scenes.ActiveChanged += Arrived;

    protected override void OnDestroyed() => Scenes.ActiveChanged -= Arrived;

    /// <summary>Coming back from an outing is the occasion; starting the game in the camp is not.</summary>
    private void Arrived(Scene previous, Scene current)
    {
        Scenes.ActiveChanged -= Arrived;
        if (previous.BuildIndex == SceneIndex.Outdoor && current == Owner.Scene)
            Show();
    }
}
