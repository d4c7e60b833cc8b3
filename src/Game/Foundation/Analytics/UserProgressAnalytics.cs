namespace Coilwalker.Game.Foundation;

/// <summary>Reports every change of scene to the mobile analytics as a screen view.</summary>
public static class UserProgressAnalytics
{
    /// <summary>Runs once, before the first scene.</summary>
    public static void Init() => Scenes.ActiveChanged += OnActiveSceneChanged;

    public static void Send(string screenName)
    {
        if (AnaliticsData.IsCoreServicesReady())
            Outside.MobileAnalytics.LogEvent("screen_view", ("screen_class", "game.scene"), ("screen_name", screenName));
    }

    private static void OnActiveSceneChanged(Scene current, Scene next) => Send(next.Name);
}
