/*
 * Plays the older car controls through key presses in a running game. The constructor launches the
 * scene and waits until the digger carries those controls, and the properties below look up the
 * digger, the car and the button text afresh at each use. A test brings the digger to a car door,
 * boards with E, drives with the walking keys and gets out with E again. GetIn and GetOut hold the
 * test back until the car's routine has ended, so that the next key is not pressed halfway through
 * it.
 */
using Coilwalker.Content.Developer;

namespace Coilwalker.Tests;

public sealed class OlderCarJourneys : IDisposable
{
    private readonly TestGame _game = new(new DriverOptions { Scene = OlderCarScene.Name });

    /// <summary>
    /// The other lookups assume that the character and the car exist, so no test may start before
    /// this wait is over.
    /// </summary>
    public OlderCarJourneys()
    {
        _game.Launch();
        _game.WaitUntil(() => Digger?.Get<DualJoystickPlayerControllerMy>() is not null, description: "the digger has the older controls");
    }

    /// <summary>
    /// Null until there is a main character, which the wait in the constructor allows for.
    /// </summary>
    private static SceneObject? Digger => CharacterManager.MainCharacter?.Owner;

    private static CarController Cars => Scenes.Find<CarController>()!;

    private static DualJoystickPlayerControllerMy Older => Cars.controllerMy!;

    private static SceneObject Car => Scenes.Find("OlderCar")!;

    private static SceneObject Door => Car.Find(CarBodyScript.DoorName)!;

    private static string ButtonText => Older.MyText!.Text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_digger_walks_to_the_door_gets_in_drives_off_and_steps_out_where_the_door_has_come_to()
    {
        Assert.False(Older.carButtonIn!.Shown);
        _game.Press(Key.D, seconds: 0.6f);
        Assert.True(Older.carButtonIn.Shown);
        Assert.Same(Car, Cars.curCar);
        Assert.Equal("Get in", ButtonText);

        GetIn();
        // While he drives, the car hangs under the digger, so moving the digger moves the car.
        Assert.Same(Digger, Car.Parent);
        Assert.Equal(Cars.speedMax, Older.moveSpeed);
        Assert.True(Car.Require<SoundSource>().IsPlaying);
        // The car's own meshes are below the digger too by now, so they have to be left out before
        // the rest can be expected to be hidden.
        Assert.All(Digger!.GetAllBelow<MeshVisual>().Where(visual => !IsPartOfTheCar(visual.Owner)), visual => Assert.False(visual.Enabled));
        Assert.Equal("Get out", ButtonText);

        Vector3 parked = Car.Position;
        float wheel = Car.Find("Wheel")!.LocalAngles.X;
        // W carries the car along Z and D along X. The ranges below are wide because only the
        // direction and the rough distance matter.
        _game.Press(Key.W, seconds: 1.1f);
        _game.Press(Key.D, seconds: 0.5f);
        _game.Wait(0.5f);
        Assert.InRange(Car.Position.Z - parked.Z, 7, 13);
        Assert.InRange(Car.Position.X - parked.X, 1, 6);
        Assert.NotEqual(wheel, Car.Find("Wheel")!.LocalAngles.X);

        // Read before he gets out, as this is the spot where he must be set down, to within 0.05.
        Vector3 door = Door.Position;
        GetOut();
        Assert.Null(Car.Parent);
        Assert.InRange(Vector2.Distance(door.XZ, Digger.Position.XZ), 0, 0.05f);
        Assert.Contains(Digger.GetAllBelow<MeshVisual>(), visual => visual.Enabled);
        Assert.False(Car.Require<SoundSource>().IsPlaying);
        Assert.Equal(Cars.speed, Older.moveSpeed);
        Assert.Equal("Get in", ButtonText);

        // The car stays where it was left, and the button goes once the digger walks away from it.
        Vector3 left = Car.Position;
        _game.Press(Key.A, seconds: 1);
        Assert.Equal(left, Car.Position);
        Assert.False(Older.carButtonIn.Shown);
        Assert.Null(Cars.curCar);
    }

    [Fact]
    public void A_crate_in_the_door_keeps_the_driver_in_with_the_banner_until_it_is_moved_away()
    {
        _game.Press(Key.D, seconds: 0.6f);
        GetIn();
        // The box is 1.2 high and its centre is raised by half of that, 0.6, so it stands on the
        // level of the door instead of being sunk into it.
        SceneObject crate = new SceneObject("Crate") { LocalPosition = Door.Position }
            .With(new BoxCollider { Size = new Vector3(0.6f, 1.2f, 0.6f), Centre = Vector3.Up * 0.6f })
            .Spawn();
        _game.Wait(0.5f);
        Assert.True(Cars.doorBlock);

        // The key is pressed directly because GetOut would wait for an exit that must not happen
        // here.
        _game.Press(Key.E);
        _game.Wait(1);
        Assert.True(Older.GetCarIn());
        Assert.Same(Digger, Car.Parent);
        Assert.Contains(_game.Texts, text => text.StartsWith("Every way out is blocked", StringComparison.Ordinal));

        // Only the crate moves; the same key then lets him out, which shows that the block was not
        // kept.
        crate.Position += new Vector3(0, 0, -5);
        _game.Wait(0.5f);
        Assert.False(Cars.doorBlock);
        GetOut();
        Assert.False(Older.GetCarIn());
    }

    [Fact]
    public void Driven_into_the_cottage_the_car_knocks_and_stops_at_its_wall()
    {
        _game.Press(Key.D, seconds: 0.6f);
        GetIn();
        // A short move towards negative X, after which W leads the car to the cottage wall.
        _game.Press(Key.A, seconds: 0.4f);
        SoundSource knock = Door.Require<SoundSource>();
        bool knocked = false;
        _game.Down(Key.W);
        // The sound is looked at after each frame and remembered, since a short knock could be
        // over before the loop ends. W stays down for all 120 frames, so the car's final place
        // shows that the wall holds against steady driving.
        for (int frame = 0; frame < 120; frame++)
        {
            _game.RunFrames();
            knocked |= knock.IsPlaying;
        }

        _game.Up(Key.W);

        Assert.True(knocked);
        Assert.InRange(Car.Position.Z, 17, 21);
    }

    [Fact]
    public void The_flying_car_climbs_into_the_haze_flies_on_and_lands_the_digger_by_its_door()
    {
        SceneObject skiff = Scenes.Find("OlderSkiff")!;
        Vector3 door = skiff.Find(CarBodyScript.DoorName)!.Position;
        _game.GoTo(door.X, door.Z);
        _game.Wait(0.2f);
        Assert.Same(skiff, Cars.curCar);

        _game.Press(Key.E);
        // The height is awaited here in place of GetIn, as the climb above 10 is what this test is
        // about.
        _game.WaitUntil(() => Digger!.Position.Y > 10, withinSeconds: 20, description: "the digger is up in the flying car");
        _game.Wait(0.5f);
        Assert.True(Cars.flyCur);
        Assert.Same(Digger, skiff.Parent);
        Assert.Equal(Backdrop.Color, Camera.Main!.Backdrop);
        // Unlike in the road car, some of the digger's own meshes stay visible while he flies.
        Assert.Contains(Digger!.GetAllBelow<MeshVisual>().Where(visual => !IsPartOfTheCar(visual.Owner, skiff)), visual => visual.Enabled);

        _game.Press(Key.W, seconds: 1);
        _game.Wait(0.5f);
        Assert.InRange(skiff.Position.Z - door.Z, 7, 13);

        // Taken while the car is still in the air, so the landing is compared by X and Z alone.
        Vector3 landing = skiff.Find(CarBodyScript.DoorName)!.Position;
        GetOut();
        Assert.Null(skiff.Parent);
        Assert.InRange(skiff.Position.Y, -0.1f, 0);
        Assert.InRange(Vector2.Distance(landing.XZ, Digger.Position.XZ), 0, 0.05f);
        Assert.Equal(Backdrop.Sky, Camera.Main.Backdrop);
    }

    private static bool IsPartOfTheCar(SceneObject? part) => IsPartOfTheCar(part, Car);

    /// <summary>
    /// Climbs from the part through its parents until it meets the car, which counts as a part of
    /// itself, or runs out of parents and gives false.
    /// </summary>
    private static bool IsPartOfTheCar(SceneObject? part, SceneObject car) => part is not null && (part == car || IsPartOfTheCar(part.Parent, car));

    private void GetIn()
    {
        _game.Press(Key.E);
        // Both conditions are needed: the first tells that he counts as seated, the second that
        // the routine which seats him has finished.
        _game.WaitUntil(() => Older.GetCarIn() && !Cars.workRoutine, withinSeconds: 20, description: "the digger is in the car");
    }

    private void GetOut()
    {
        _game.Press(Key.E);
        // E is the key for both ways, so this method needs a digger who is in the car; otherwise
        // the key would ask for the opposite.
        _game.WaitUntil(() => !Older.GetCarIn() && !Cars.workRoutine, withinSeconds: 5, description: "the digger is out of the car");
    }
}
