/*
 * Drives the older car controller through its door and body triggers and through one whole flight.
 * The constructor spawns the controller and a car and hands the car over with SetCurCar; the
 * flight test replaces that car with a flying one and adds a camera, an atmosphere and a digger
 * with two sticks. ActionCar then works as a toggle, the first call taking off and the second
 * landing, with world time run after each.
 */
namespace Coilwalker.Tests;

/// <summary>The older car's body and door triggers on a bare car, with the controller on its "Scripts" object.</summary>
public sealed class OlderCarTests : IDisposable
{
    /// <summary>
    /// Both takes are silent, so the knock test tells them apart by name alone.
    /// </summary>
    private static readonly SoundClip[] Knocks =
        [.. Enumerable.Range(0, 2).Select(take => new SoundClip($"Knock{take}", 8000, 800, () => new short[800]))];

    private readonly TestWorld _world = new();
    private readonly CarController _cars = new() { impact = Knocks };
    /// <summary>
    /// The knocks play from this source on the door and not from the car's own, which is why the
    /// knock test listens here.
    /// </summary>
    private readonly SceneObject _door = new SceneObject(CarBodyScript.DoorName) { LocalPosition = new Vector3(0, 0, -2) }
        .With(new SoundSource());

    public OlderCarTests()
    {
        new SceneObject(MainScript.ObjectName).With(_cars).Spawn();
        SceneObject car = new SceneObject("Car") { Tag = Tags.Cars }.With(new SoundSource()).With(
                new SceneObject("Body").With(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 2, 2) }, new CarBodyScript()),
                new SceneObject("Doors").With(_door))
            .Spawn();
        _cars.SetCurCar(car, false, _door, null, null);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The crate gets Knock1, the post Knock0 and the fence Knock1. The door and the digger between
    /// them are silent and do not use up a turn, or the post would be given another knock.
    /// </summary>
    [Fact]
    public void Whatever_runs_into_the_body_knocks_with_the_two_knocks_in_turn_but_a_door_or_the_digger_does_not()
    {
        List<string?> heard = [];
        foreach ((string name, int layer) in new[] { ("Crate", 0), (CarBodyScript.DoorName, 0), ("Digger", Layers.Player), ("Post", 0), ("Fence", 0) })
        {
            // The trigger reaches from -1 to 1 along Z, so a cube of one metre at 6 starts well
            // outside it. The move to the origin is what makes it enter.
            SceneObject thing = new SceneObject(name) { Layer = layer, LocalPosition = new Vector3(0, 0, 6) }
                .With(new PhysicsBody { IsKinematic = true }, new BoxCollider { Size = Vector3.One })
                .Spawn();
            _world.RunFrames(2);
            thing.Position = Vector3.Zero;
            _world.RunFrames(2);
            heard.Add(_door.Require<SoundSource>() is { IsPlaying: true } knock ? knock.Clip?.Name : null);
            thing.Destroy();
            // Lets the knock end, so that the next thing is not credited with the sound of the one
            // before.
            _world.RunSeconds(1);
        }

        Assert.Equal(["Knock1", null, null, "Knock0", "Knock1"], heard);
    }

    [Fact]
    public void Something_in_the_door_turns_the_icons_only_for_a_seated_driver()
    {
        // This controller is never spawned; the test uses it only to say whether the driver is
        // seated.
        var older = new DualJoystickPlayerControllerMy();
        _cars.controllerMy = older;
        _cars.carIcons = [new SceneObject("GetIn"), new SceneObject("GetOut") { Shown = false }, new SceneObject("Blocked") { Shown = false }];
        bool[] Icons() => [.. _cars.carIcons.Select(icon => icon.Shown)];

        // With nobody seated the block is remembered in doorBlock, but the icon to get in stays.
        _cars.SetDoorBlock(true);
        Assert.Equal([true, false, false], Icons());
        Assert.True(_cars.doorBlock);

        older.SetCarIn(true);
        _cars.SetDoorBlock(true);
        Assert.Equal([false, false, true], Icons());
        _cars.SetDoorBlock(false);
        Assert.Equal([false, true, false], Icons());
    }

    /// <summary>
    /// In flight the car hangs below the digger, so it is the digger's height that tells how far
    /// they have risen. Landing undoes each change: the parent, the collider, the backdrop, the
    /// fog, the seat and the current car.
    /// </summary>
    [Fact]
    public void A_flying_car_takes_the_digger_up_into_the_haze_and_lands_him_at_its_door()
    {
        new SceneObject("Main Camera") { Tag = Camera.MainTag }.With(new Camera()).Spawn();
        Atmosphere air = new SceneObject("Atmosphere").With(new Atmosphere()).Spawn().Require<Atmosphere>();
        SceneObject digger = FlyingDigger(out DualJoystickPlayerControllerMy older);
        // The car is turned by 180 degrees, so its door at local Z 1.5 lies at (1, -1.5) in the
        // world. That is where the digger is expected after landing.
        SceneObject car = new SceneObject("FlyingCar") { LocalPosition = new Vector3(1, 0, 0), LocalAngles = new Vector3(0, 180, 0) }
            .With(new SceneObject("Doors").With(new SceneObject("Door") { LocalPosition = new Vector3(0, 0, 1.5f) }))
            .Spawn();
        _cars.carIcons = [new SceneObject("GetIn").Spawn(), new SceneObject("GetOut") { Shown = false }.Spawn()];
        _cars.SetCurCar(car, true, car.Find("Door"), null, null);

        _cars.ActionCar();
        _world.RunSeconds(20);

        Assert.InRange(digger.Position.Y, 10, 11);
        Assert.Same(digger, car.Parent);
        Assert.Equal(0, digger.Angles.Y, 1f);
        Assert.True(older.GetCarIn());
        Assert.False(digger.Require<CapsuleCollider>().Enabled);
        Assert.Equal(Backdrop.Color, Camera.Main!.Backdrop);
        Assert.Equal((20, 60), (air.FogStart, air.FogEnd));

        _cars.ActionCar();
        _world.RunSeconds(8);

        Assert.InRange(digger.Position.Y, -0.1f, 0);
        Assert.Null(car.Parent);
        Assert.Equal(new Vector2(1, -1.5f), digger.Position.XZ, (a, b) => Vector2.Distance(a, b) < 0.05f);
        Assert.True(digger.Require<CapsuleCollider>().Enabled);
        Assert.Equal(Backdrop.Sky, Camera.Main.Backdrop);
        Assert.Equal((101, 105), (air.FogStart, air.FogEnd));
        Assert.False(older.GetCarIn());
        Assert.Null(_cars.curCar);
    }

    /// <summary>
    /// Makes the digger his own rotation target and hands his controller to the car controller. The
    /// sticks are spawned first and the digger last, when his controller is fully wired.
    /// </summary>
    private SceneObject FlyingDigger(out DualJoystickPlayerControllerMy older)
    {
        var left = new LeftJoystick { joystickKnobImage = Knob() };
        var right = new RightJoystick { joystickKnobImage = Knob() };
        foreach (Joystick stick in new Joystick[] { left, right })
            new SceneObject("Stick").With(new Picture(), stick).With(stick.joystickKnobImage.Owner).Spawn();
        older = new DualJoystickPlayerControllerMy { leftJoystick = left, rightJoystick = right };
        SceneObject digger = new SceneObject("Digger") { LocalPosition = new Vector3(-1, 0, 0) }
            .With(new PhysicsBody { IsKinematic = true }, new CapsuleCollider(), older);
        older.rotationTarget = digger;
        _cars.controllerMy = older;
        return digger.Spawn();
    }

    /// <summary>
    /// The picture needs an object of its own, because the caller hangs the knob's Owner below the
    /// stick.
    /// </summary>
    private static Picture Knob()
    {
        var knob = new Picture();
        new SceneObject("Knob").Add(knob);
        return knob;
    }
}
