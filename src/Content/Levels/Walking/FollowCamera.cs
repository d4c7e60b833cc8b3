namespace Coilwalker.Content.Levels;

/// <summary>The walking view: the camera, the rig that carries it after the player, and the fade into the dig view.</summary>
public sealed class FollowCamera
{
    /// <summary>Degrees below the horizontal.</summary>
    private const float Pitch = 41;

    /// <summary>At the default zoom this makes the digger about an eighth of the screen high.</summary>
    private const float FieldOfView = 32;

    /// <summary>The ray that finds what hides the player passes through this point, so it has to lie within him.</summary>
    private static readonly Vector3 LookPoint = new(0, 1, 0);

    public FollowCamera()
    {
        var lookTarget = new SceneObject("LookTarget") { LocalPosition = LookPoint };
        Quaternion tilt = Quaternion.FromAngles(Pitch, 0, 0);
        Vector3 firstPlace = LookPoint - tilt * Vector3.Forward * 18;
        var seat = new SceneObject("CameraPosition") { LocalRotation = tilt, LocalPosition = firstPlace };
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag }.With(Camera);

        Controller = new CameraController
        {
            camObject = eye,
            camPos = seat,
            lookTarget = lookTarget,
            followSpeed = 8,
            minZoomDistance = 5,
            maxZoomDistance = 37,
        };

        // The ears stay with the player, so that neither zooming out nor the dig view silences the valley.
        Root = new SceneObject("CameraHolder")
            .With(Controller, new EnvironmentTransparent { cam = Camera })
            .With(lookTarget, seat.With(eye), Fade());
    }

    public SceneObject Root { get; }

    public Camera Camera { get; } = new() { FieldOfView = FieldOfView, Near = 1 };

    public CameraController Controller { get; }

    public CameraSwitcher Switcher => Root.GetBelow<CameraSwitcher>()!;

    private SceneObject Fade()
    {
        // This camera draws nothing of the world. It is there to carry the veil.
        var camera = new Camera { LayerMask = 0, Backdrop = Backdrop.EarlierCameras, Order = 10, ShadowDistance = 0 };
        var opacity = new FadeGroup { Alpha = 0 };
        var veil = new SceneObject("Veil").With(new Picture { Color = Color.Hex(0x1E1710), BlocksPointer = true });
        veil.UiRect.Stretch();

        var canvas = new SceneObject("Fade").With(new UiCanvas { SortingOrder = 90 }, opacity).With(veil);
        return new SceneObject("CameraSwitcher")
            .With(new CameraSwitcher { cameraToTransition = camera, mainCamera = Camera, canvasGroup = opacity })
            .With(new SceneObject("TransitionCamera") { Shown = false }.With(camera).With(canvas));
    }
}
