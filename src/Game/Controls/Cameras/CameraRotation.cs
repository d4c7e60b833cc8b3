namespace Coilwalker.Game.Controls;

/// <summary>
/// Turns the view about the vertical by dragging, and back by a double tap. The sticks turn with it, so that pushing
/// one up still walks up the screen.
/// </summary>
public abstract class CameraRotation : Component
{
    /// <summary>Stored once the player has turned the view, which ends the hints.</summary>
    public const string DemoKey = "DemoCameraRotation";

    private const float SecondHintDelay = 2;

    /// <summary>How long a hint stays when the player does not take it up: it teaches, and must not cover the game.</summary>
    public const float HintSeconds = 15;
    private const float StraightEnough = 0.999999f;

    private bool _dragStatus;
    private bool _demo;
    private float _lastDragX;
    private double _lastClickTime = double.NegativeInfinity;
    private double _handHintUntil = double.PositiveInfinity;
    private double _doubleClickHintUntil = double.PositiveInfinity;

    /// <summary>The pivot of the follow camera.</summary>
    public required SceneObject cameraPlayer { get; init; }

    public IReadOnlyList<SceneObject> StickFrames { get; init; } = [];

    /// <summary>Degrees for a drag across the whole screen.</summary>
    public float sensitivity { get; init; } = 300;

    /// <summary>How quickly the view turns back.</summary>
    public float speed { get; init; } = 3;

    public float doubleClickTime { get; init; } = 0.5f;

    public SceneObject? demoHandRotation { get; init; }

    public SceneObject? demoDoubleClick { get; init; }

    public void GoToStandartAngle()
    {
        demoDoubleClick?.Hide();
        StopRoutines();
        StartRoutine(GoToStandartAngleIE());
    }

    protected override void OnStart()
    {
        _demo = !Settings.Has(DemoKey);
        demoHandRotation?.Shown = _demo;
        _handHintUntil = Clock.Time + HintSeconds;
    }

    /// <summary>A hint that has been up for its time goes, used or not.</summary>
    protected override void OnLateFrame()
    {
        if (Clock.Time >= _handHintUntil && demoHandRotation is { Shown: true })
            demoHandRotation.Hide();
        if (Clock.Time >= _doubleClickHintUntil && demoDoubleClick is { Shown: true })
            demoDoubleClick.Hide();
    }

    protected void Tap()
    {
        if (Clock.Time - _lastClickTime <= doubleClickTime)
            GoToStandartAngle();
        _lastClickTime = Clock.Time;
    }

    protected void BeginDrag(Vector2 pointer)
    {
        _dragStatus = true;
        _lastDragX = pointer.X;
        demoHandRotation?.Hide();
        if (_demo && demoHandRotation is not null)
            StartRoutine(ShowDemoDoubleClick());
    }

    protected void Drag(Vector2 pointer)
    {
        float turn = sensitivity * (pointer.X - _lastDragX) / Device.ScreenSize.X;
        _lastDragX = pointer.X;
        TurnTo(Quaternion.FromAngles(cameraPlayer.Angles + Vector3.Up * turn));
    }

    protected void EndDrag() => _dragStatus = false;

    private void TurnTo(Quaternion rotation)
    {
        cameraPlayer.Rotation = rotation;
        for (int index = 0; index < StickFrames.Count; index++)
            StickFrames[index].LocalAngles = new Vector3(0, 0, cameraPlayer.Angles.Y);
    }

    private IEnumerable<Wait> GoToStandartAngleIE()
    {
        yield return Wait.EndOfFrame;
        while (!_dragStatus && MathF.Abs(cameraPlayer.Rotation.W) <= StraightEnough)
        {
            TurnTo(cameraPlayer.Rotation.Mix(Quaternion.Identity, Clock.Delta * speed));
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerable<Wait> ShowDemoDoubleClick()
    {
        _demo = false;
        Settings.SetInt(DemoKey, 1);
        yield return Wait.Seconds(SecondHintDelay);
        demoDoubleClick?.Show();
        _doubleClickHintUntil = Clock.Time + HintSeconds;
    }
}
