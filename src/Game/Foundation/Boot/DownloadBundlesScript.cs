namespace Coilwalker.Game.Foundation;

/// <summary>
/// Runs the title: gets the bundles ready, then offers a new player the Play button and sends a returning one to the
/// camp.
/// </summary>
public sealed partial class DownloadBundlesScript : Component
{
    public const string FirstStartEvent = "FirstStart";

    public SceneObject? buttonPlay { get; set; }

    /// <summary>Asks a player who presses Play before finishing the tutorial whether they mean it.</summary>
    public SceneObject? panelSkipTutorial { get; set; }

    /// <summary>The title's name and version, which give way to the tutorial when the player asks to be taught.</summary>
    public SceneObject? title { get; set; }

    public void _OnButtonPlay()
    {
        bool isTutorialFinished = TutorialEvents.instance?.isTutorialFinished ?? false;
        if (isTutorialFinished)
            _OnButtonYes();
        else
            panelSkipTutorial?.Show();

        TrySendAnalytics("StartButtonPressed", new() { ["isTutorialFinished"] = isTutorialFinished });
    }

    /// <summary>Pressed to start the game, which the instructor hears of.</summary>
    public Action? onDownloadPressed { get; set; }

    /// <summary>Play, told to the instructor first.</summary>
    public void _StartDownload()
    {
        onDownloadPressed?.Invoke();
        _OnButtonPlay();
    }

    public void _OnButtonYes()
    {
        Settings.SetInt(SaveKeys.GoPlay, 1);
        Settings.Flush();
        SceneLoading.singleton?.PreparingLoadingNextScene();
        TrySendAnalytics("Tutorial", new() { ["Status"] = "Skipping", ["Time"] = TutorialEvents.instance?.GetTimePassed() ?? 0 });
        SceneLoading.singleton?.LoadNextScene(SceneIndex.Camp);
    }

    /// <summary>"Teach me first": the title steps aside, and the tutorial opens behind it.</summary>
    public void _OnButtonNo()
    {
        panelSkipTutorial?.Hide();
        if (TutorialEvents.instance is null)
            return;

        title?.Hide();
        buttonPlay?.Hide();
    }

    public void RestartGame() => Scenes.Load(Scenes[SceneIndex.Boot]);

    protected override void OnCreated()
    {
        // The outside services are not ready yet as the first scene is built, so the first start is held until they
        // are, and counts as reported only once it is.
        if (!Settings.Has(SaveKeys.FirstStart))
            SDKInitializationManager.instance?.HoldUntilCoreIsReady(FirstStartEvent, SendFirstStart);

        Settings.Delete(SaveKeys.ResetGame);
    }

    private static void SendFirstStart()
    {
        if (Settings.Has(SaveKeys.FirstStart))
            return;

        TrySendAnalytics(FirstStartEvent, new() { ["start"] = "This is the first start; the stored settings remember it." });
        Settings.SetInt(SaveKeys.FirstStart, 1);
    }

    /// <summary>The title's events are dropped, not queued, while the core services are not ready.</summary>
    private static void TrySendAnalytics(string name, Dictionary<string, object?> parameters)
    {
        try
        {
            if (AnaliticsData.IsCoreServicesReady())
                AnaliticsData.progress.sendAnalitics(name, parameters);
        }
        catch (Exception exception)
        {
            Log.Warning($"DownloadBundlesScript: dropped '{name}' analytics — {exception.Message}");
        }
    }
}
