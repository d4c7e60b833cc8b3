namespace Coilwalker.Game.Online;

/// <summary>Makes the scene's settings window from its template, hands it the scene's managers, and opens it.</summary>
public sealed class BuildSetupWindow : Component
{
    public required Template setupGameWindow { get; init; }

    public required SceneObject canvasForWindow { get; init; }

    public FeedbackScript? feedbackScript { get; init; }

    public SceneObject? FPScounter { get; init; }

    /// <summary>Laid over the view while the map view is on.</summary>
    public SceneObject? FoneMapController { get; set; }

    public SceneObject? setupWindow { get; private set; }

    public SetupGame? setupGame { get; private set; }

    public void OpenSetupWindow() => setupGame?.Open();

    /// <summary>The HUD's zoom slider has moved.</summary>
    public void SetVolumeMainCamera(float value) => setupGame?.FollowCameraZoom(value);

    protected override void OnStart()
    {
        setupWindow = setupGameWindow.Spawn(canvasForWindow);
        setupGame = setupWindow.Require<SetupGame>();
        setupGame.FoneMapController = FoneMapController;
        MainScript? main = Owner.Get<MainScript>() ?? MainScript.instance;
        setupGame.SetupGameWindow(main, Owner.Get<SaveAndLoad>(), Owner.Get<LanguageScript>(), feedbackScript, FPScounter);
        if (main?.GamePlayUI is { } hud)
            hud.zoomSlider.Changed += SetVolumeMainCamera;
    }

    /// <summary>The map view's glide goes on after the window is closed, which its own frames would not.</summary>
    protected override void OnFrame()
    {
        if (setupGame is { IsRunning: false })
            setupGame.StepMapView();
    }

    protected override void OnDestroyed()
    {
        if (setupGame?.MainScript?.GamePlayUI is { } hud)
            hud.zoomSlider.Changed -= SetVolumeMainCamera;
    }
}
