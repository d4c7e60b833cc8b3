/*
 * Runs the older controller without a game around it. The constructor wires the sticks, the body
 * model and the two detector objects into the controller before the digger is spawned; the tests
 * then set stick directions or call the controller's switches, let physics time pass and read the
 * position, speed and visibility that result.
 */
namespace Coilwalker.Tests;

/// <summary>The older two-stick controller on a bare body, with its two sticks and the detector on the back.</summary>
public sealed class OlderControllerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly LeftJoystick _left = new() { joystickKnobImage = Knob() };
    private readonly RightJoystick _right = new() { joystickKnobImage = Knob() };
    private readonly SceneObject _digger;
    private readonly SceneObject _body = new("Body");
    private readonly SceneObject _inHands = new("DetectorInHands") { Shown = false };
    private readonly SceneObject _onTheBack = new("DetectorOnTheBack");
    private readonly DualJoystickPlayerControllerMy _controller;

    /// <summary>
    /// The body is a child of the digger: the controller moves the digger, while facing and
    /// animation belong to the child. The corrector test depends on that split.
    /// </summary>
    public OlderControllerTests()
    {
        _controller = new DualJoystickPlayerControllerMy
        {
            leftJoystick = _left,
            rightJoystick = _right,
            rotationTarget = _body,
            animator = _body.Add(new Animator()),
            MetalDetector = [_inHands, _onTheBack],
        };
        Stick("Left", _left);
        Stick("Right", _right);
        _digger = new SceneObject("Digger")
            .With(new PhysicsBody { IsKinematic = true }, _controller)
            .With(_body, _inHands, _onTheBack)
            .Spawn();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A row holds the left stick, the right stick, running, the map view and the expected movement
    /// after one second. At 6 metres a second the diagonal (1, 1) is limited to length one, which
    /// gives 6 / √2 = 4.243 on each axis. Running with an idle stick goes straight ahead at 6.5.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, bool, bool, Vector3> Steps => new()
    {
        // A stick pushed halfway is pushed fully: the deflection is doubled, then limited.
        { "the left stick halfway across", new(0.5f, 0), Vector2.Zero, false, false, new(6, 0, 0) },
        { "the left stick on the diagonal", new(1, 1), Vector2.Zero, false, false, new(4.243f, 0, 4.243f) },
        { "running with the left stick idle", Vector2.Zero, Vector2.Zero, true, false, new(0, 0, 6.5f) },
        { "both sticks: along the left, facing the right", new(1, 0), new(0, 1), false, false, new(6, 0, 0) },
        { "both sticks with the map view out", new(1, 0), new(0, 1), false, true, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void In_a_second_of_physics_steps_the_body_moves_by_the_sticks(
        string _, Vector2 left, Vector2 right, bool running, bool mapView, Vector3 moved)
    {
        _left.SetInputDirection(left.X, left.Y);
        _right.SetInputDirection(right.X, right.Y);
        _controller.SetRunStatus(running);
        _controller.CameraPlayerStatus = mapView;

        // One second makes the distance moved equal to the speed, so the rows can be read as
        // metres per second.
        _world.RunSeconds(1);

        Assert.Equal(moved.X, _digger.Position.X, 0.02f);
        Assert.Equal(moved.Z, _digger.Position.Z, 0.02f);
        // The facing is compared only when the right stick is pushed, as a zero direction makes no
        // angle.
        if (right != Vector2.Zero)
            Assert.Equal(0, _body.Forward.AngleTo(right.AtHeight()), 3f);
    }

    [Fact]
    public void The_car_that_owns_the_body_keeps_the_sticks_from_moving_it()
    {
        // The stick is pushed fully to the side, so the digger stays at the origin only because
        // the car's routine holds him.
        _controller.SetWorkRoutineCar(true);
        _left.SetInputDirection(1, 0);

        _world.RunSeconds(1);

        Assert.Equal(Vector3.Zero, _digger.Position);
    }

    [Fact]
    public void The_detector_is_taken_out_slowing_the_walk_and_a_second_switch_within_a_second_is_ignored()
    {
        // The second call comes at once and is dropped, so the detector is still in the hands half
        // a second later. The next switch comes two seconds after the first and is accepted.
        _controller.SetDetectorCur(true);
        _controller.SetDetectorCur(false);
        _world.RunSeconds(0.5f);
        Assert.Equal((true, false), (_inHands.Shown, _onTheBack.Shown));
        _world.RunSeconds(1.5f);
        // The walking speed has settled near 1 by now, and is back near 6 two seconds after the
        // detector is put away.
        Assert.InRange(_controller.moveSpeed, 0.99f, 1.1f);

        _controller.SetDetectorCur(false);
        _world.RunSeconds(2);

        Assert.Equal((false, true), (_inHands.Shown, _onTheBack.Shown));
        Assert.InRange(_controller.moveSpeed, 5.9f, 6.001f);
        Assert.False(_right.Owner.Shown);
    }

    [Fact]
    public void The_corrector_centres_the_body_model_and_never_moves_the_digger_himself()
    {
        _digger.Position = new Vector3(3, 0, 4);
        _body.LocalPosition = new Vector3(0.3f, 0, 0.2f);

        _controller.PlayerCorrector();
        Assert.Equal(Vector3.Zero, _body.LocalPosition);

        // With the animator on the digger's own object, centring the model would throw him to the
        // origin; his place must stay (3, 0, 4).
        _controller.animator = _digger.Add(new Animator());
        _controller.PlayerCorrector();
        Assert.Equal(new Vector3(3, 0, 4), _digger.Position);
    }

    private static Picture Knob()
    {
        var knob = new Picture();
        new SceneObject("Knob").Add(knob);
        return knob;
    }

    /// <summary>
    /// Joins the knob to the stick's object before spawning, so the stick must already have a knob
    /// with an owner.
    /// </summary>
    private static void Stick(string name, Joystick stick) =>
        new SceneObject(name).With(new Picture(), stick).With(stick.joystickKnobImage.Owner).Spawn();
}
