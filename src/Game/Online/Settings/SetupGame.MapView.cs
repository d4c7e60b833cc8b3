namespace Coilwalker.Game.Online;

// The map view: the outdoor camera glides out high above the digger and back to the distance that the player chose.
public sealed partial class SetupGame
{
    public const int MapIdle = 0, MapMovingOut = 1, MapShown = 2, MapMovingBack = 3, MapNewLayout = 5;

    /// <summary>Within this of its goal the camera has arrived.</summary>
    private const float Arrival = 0.1f;

    /// <summary>The markers are shown at ten times their size at the map view.</summary>
    private const float LargestMarker = 10;

    private const float DragToSlider = 0.05f;

    /// <summary>The camera's place behind and above the digger at the nearest view and at the map view.</summary>
    public static readonly Vector3 minVolumeCamera = new(0, 3.55f, -4.09f), maxVolumeCamera = new(0, 24.02f, -28.49f);

    public int MapStatus { get; private set; }

    /// <summary>The window's button for the map view, which only the outdoor scene's camera can take.</summary>
    public SceneObject? mapViewButton { get; set; }

    /// <summary>Shown while the map view is on.</summary>
    public SceneObject? FoneMapController { get; set; }

    public SceneObject? MarkerQuest { get; set; }

    public SceneObject? MarkerQuestNext { get; set; }

    public float ScaleStartPos { get; private set; }

    public float ScaleStartSlider { get; private set; }

    public float ScaleCurPos { get; private set; }

    public float ScaleMarkerCur { get; private set; }

    /// <summary>The share of the way to the map view that the camera distance stands at, as k : 1.</summary>
    public float koefVolumeCamera { get; private set; }

    /// <summary>Where the camera distance puts the camera, behind and above the digger.</summary>
    public float curVolumeCameraY { get; private set; } = minVolumeCamera.Y;

    /// <inheritdoc cref="curVolumeCameraY"/>
    public float curVolumeCameraZ { get; private set; } = minVolumeCamera.Z;

    /// <summary>The camera's place behind and above the digger while the map view moves or holds it.</summary>
    public Vector3 CameraPlace { get; private set; }

    private CameraController? Camera => MainScript?.GamePlayUI?.cameraController;

    private DualJoystickPlayerControllerMy? OlderController => MainScript?.Controller;

    /// <summary>Out to the map view, or back from it.</summary>
    public void MapUse()
    {
        if (MapStatus == MapIdle)
        {
            MapStatus = MapMovingOut;
            koefVolumeCamera = 100;
            OlderController?.CameraPlayerStatus = true;
            FoneMapController?.Show();
            CameraPlace = Vector3.Normalize(maxVolumeCamera) * (Camera?.CurrentDistance ?? minVolumeCamera.Length());
        }
        else
        {
            MapStatus = MapMovingBack;
            koefVolumeCamera = 0;
            OlderController?.CameraPlayerStatus = false;
            FoneMapController?.Hide();
        }
    }

    /// <summary>The newer layout's map view, which leaves the camera to the HUD.</summary>
    public void MapUseNew()
    {
        bool opens = MapStatus == MapIdle;
        MapStatus = opens ? MapNewLayout : MapIdle;
        OlderController?.CameraPlayerStatus = opens;
    }

    /// <summary>A drag over the map view begins.</summary>
    public void ScaleMapStart(Vector2 pointer)
    {
        ScaleStartPos = HeightOnScreen(pointer);
        ScaleStartSlider = VolumeCameraSlider.Value;
    }

    /// <summary>Dragging up and down moves the camera distance from where it was at the start of the drag.</summary>
    public void ScaleMap(Vector2 pointer)
    {
        ScaleCurPos = HeightOnScreen(pointer);
        VolumeCameraSlider.Value = ScaleStartSlider + (ScaleCurPos - ScaleStartPos) * DragToSlider;
    }

    /// <summary>Pointers count their pixels from the top, and a drag upwards is to take the camera higher.</summary>
    private static float HeightOnScreen(Vector2 pointer) => Device.ScreenSize.Y - pointer.Y;

    /// <summary>The camera distance's place on the line from the nearest view to the map view.</summary>
    private void PlaceCameraDistance(float value)
    {
        float k = value / (100 - value);
        koefVolumeCamera = k;
        curVolumeCameraY = (minVolumeCamera.Y + maxVolumeCamera.Y * k) / (1 + k);
        curVolumeCameraZ = (minVolumeCamera.Z + maxVolumeCamera.Z * k) / (1 + k);
    }

    /// <summary>One step of the camera's glide, in either direction; the markers grow and shrink with it.</summary>
    internal void StepMapView()
    {
        if (MapStatus is not (MapMovingOut or MapMovingBack) || Camera is not { } camera)
            return;

        float share = Maths.Clamp01(2 * Clock.Delta);
        bool isOutwards = MapStatus == MapMovingOut;
        if (isOutwards)
        {
            Vector3 goal = OlderController is { CameraPlayerTouch: true } ? CameraPlace with { Y = maxVolumeCamera.Y } : maxVolumeCamera;
            CameraPlace += (goal - CameraPlace) * share;
            if (MathF.Abs(CameraPlace.Y - maxVolumeCamera.Y) < Arrival)
                MapStatus = MapShown;
        }
        else
        {
            var goal = new Vector3(0, curVolumeCameraY, curVolumeCameraZ);
            CameraPlace += (goal - CameraPlace) * share;
            if (Vector3.Distance(CameraPlace, goal) < Arrival)
            {
                MapStatus = MapIdle;
                OlderController?.CameraPlayerTouch = false;
            }
        }

        camera.heldDistance = MapStatus == MapIdle ? null : CameraPlace.Length();
        ScaleMarkers(isOutwards);
    }

    private void ScaleMarkers(bool isOutwards)
    {
        ScaleMarkerCur = LargestMarker * Vector3.Distance(CameraPlace, minVolumeCamera) / Vector3.Distance(maxVolumeCamera, minVolumeCamera);
        if (isOutwards ? ScaleMarkerCur > LargestMarker : ScaleMarkerCur < 1)
            return;

        var scale = new Vector3(ScaleMarkerCur, ScaleMarkerCur, 0);
        MarkerQuest?.LocalScale = scale;
        MarkerQuestNext?.LocalScale = scale;
    }
}
