namespace Coilwalker.Game.Online;

/// <summary>Makes the scene's settings window from its template, hands it the scene's managers, and opens it.</summary>
public sealed class BuildSetupWindow : Component
{
    public required Template setupGameWindow { get; init; }

    public required SceneObject canvasForWindow { get; init; }

    public FeedbackScript? feedbackScript { get; init; }

    public SceneObject? FPScounter { get; init; }

    public SceneObject? setupWindow { get; private set; }

    public SetupGame? setupGame { get; private set; }

    public void OpenSetupWindow() => setupGame?.Open();

    /// <summary>The HUD's zoom slider has moved.</summary>
    public void SetVolumeMainCamera(float value) => setupGame?.FollowCameraZoom(value);

    protected override void OnStart()
    {
        setupWindow = setupGameWindow.Spawn(canvasForWindow);
        setupGame = setupWindow.Require<SetupGame>();
        MainScript? main = Owner.Get<MainScript>() ?? MainScript.instance;
        setupGame.SetupGameWindow(main, Owner.Get<SaveAndLoad>(), Owner.Get<LanguageScript>(), feedbackScript, FPScounter);
        if (main?.GamePlayUI is { } hud)
            hud.zoomSlider.Changed += SetVolumeMainCamera;
    }

    protected override void OnDestroyed()
    {
        if (setupGame?.MainScript?.GamePlayUI is { } hud)
            hud.zoomSlider.Changed -= SetVolumeMainCamera;
    }
}
