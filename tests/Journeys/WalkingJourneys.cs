/*
 * Checks how the digger walks, runs, searches and lights his way on the map, by keyboard and mouse
 * and on a phone. Each test starts its own game there, wraps an input in Travel to get the ground
 * covered meanwhile, and compares that vector's length or heading with what is expected. Y of such
 * a vector is north and X is east, so heading 0 is north and 90 is east. Most figures carry a
 * tolerance, because movement and camera settle over several frames.
 */
namespace Coilwalker.Tests;

public sealed class WalkingJourneys
{
    private static readonly DriverOptions Phone = new() { Platform = Platform.Android };

    /// <summary>
    /// Read afresh from the scene at every use, so a value needed for comparison must be stored
    /// before the camera moves.
    /// </summary>
    private static float CameraDistance => Vector3.Distance(Camera.Main!.Owner.Position, Scenes.Find("LookTarget")!.Position);

    private static float ViewHeading => Maths.Turn(0, Camera.Main!.Owner.Angles.Y);

    [Fact]
    public void Keys_walk_relative_to_the_view_which_the_mouse_zooms_turns_and_turns_back()
    {
        using var game = TestGame.OnTheMap(() => Settings.SetFloat(SaveKeys.VolumeCameraValue, 49));
        Assert.Equal(21, CameraDistance, 0.2f);

        Vector2 north = game.Travel(() => game.Press(Key.W, seconds: 1));
        Assert.Equal(0, north.X, 0.01f);
        Assert.InRange(north.Y, 4.5f, 5.2f);

        game.Move(Device.ScreenSize / 2);
        game.Wheel(2);
        // A middle-button drag over 0.3 of the screen's width is expected to turn the view by 90
        // degrees. The 100 pixels of height in the same drag must not disturb the heading.
        game.DragAndHold(new Vector2(400, 400), new Vector2(400 + Device.ScreenSize.X * 0.3f, 300), button: Key.Mouse2);
        game.Wait(1.5f);
        Assert.Equal(14.6f, CameraDistance, 0.2f);
        Assert.Equal(90, ViewHeading, 0.5f);
        // With the view turned to 90, the key for "up" must lead east, which shows that keys
        // follow the view and not the map.
        Assert.Equal(90, game.Travel(() => game.Press(Key.UpArrow, seconds: 1)).AtHeight().Heading, 0.5f);

        game.Press(Key.Mouse2);
        // Two presses in quick succession bring the view back to north; the three seconds after
        // them leave time for the turn.
        game.Press(Key.Mouse2, seconds: 0.2f);
        game.Wait(3);
        Assert.Equal(0, ViewHeading, 0.5f);
    }

    [Fact]
    public void The_left_button_walks_towards_the_pointer_and_a_click_on_the_hud_neither_walks_nor_blocks_the_keys()
    {
        using var game = TestGame.OnTheMap();
        // The pointer is put on the pixel of a spot five units west of the digger, hence the
        // heading of -90 below.
        game.Move(Camera.Main!.WorldToScreen((game.Place - 5 * Vector2.UnitX).AtHeight()).XY);

        Assert.Equal(-90, game.Travel(() => game.Press(Key.Mouse0, seconds: 1)).AtHeight().Heading, 2f);

        // He must have come to rest first, or leftover movement would be counted as caused by the
        // click.
        game.Wait(1);
        Assert.Equal(0, game.Travel(() => game.Click("DetectorOn")).Length(), 0.01f);
        Assert.True(game.Travel(() => game.Press(Key.S, seconds: 1)).Y < -1);
    }

    [Fact]
    public void Running_goes_on_by_itself_until_a_wall_stops_it()
    {
        using var game = TestGame.OnTheMap();
        // The box is 2 deep and centred 9 to the north, so its near face is 8 away. He should stop
        // a little short of that, by his own girth, which gives the range 7.4 to 8.
        new SceneObject("Wall") { LocalPosition = (game.Place + 9 * Vector2.UnitY).AtHeight(1) }
            .With(new BoxCollider { Size = new Vector3(20, 2, 2) })
            .Spawn();
        // One short press and nothing held: the four seconds of running that follow must go on by
        // themselves.
        game.Press(Key.LeftShift);

        Vector2 run = game.Travel(() => game.Wait(4));

        Assert.InRange(run.Y, 7.4f, 8);
        // Still at ground height, so the wall stopped him and he did not climb it.
        Assert.Equal(0, game.Digger.Owner.Position.Y, 0.01f);
    }

    [Fact]
    public void The_detector_comes_out_sweeps_between_its_angles_just_above_the_ground_and_goes_back()
    {
        using var game = TestGame.OnTheMap();
        Detector detector = game.Digger.EM.GetPrimary<Detector>()!;
        game.TakeOutTheDetector();
        game.Wait(2);
        Assert.Equal((Sockets.RightHand, true), (detector.Owner.Parent!.Name, detector.IsOn));

        // Walking north, so that a heading is also an angle from the digger's facing.
        game.Down(Key.W);
        SceneObject pivot = game.Digger.Owner.Find(Sockets.SweepPivot)!;
        List<Vector3> path = [];
        for (int frame = 0; frame < 120; frame++)
        {
            game.RunFrames();
            // Only the pivot's height is zeroed. The offset is therefore sideways from the pivot,
            // while its Y remains the coil's height in the world, as the range below needs.
            path.Add(detector.Coil!.Owner.Position - pivot.Position with { Y = 0 });
        }

        Assert.All(path, coil => Assert.InRange(coil.Y, 0.04f, 0.22f));
        Assert.Equal(-30, path.Min(coil => coil.Heading), 6f);
        Assert.Equal(60, path.Max(coil => coil.Heading), 6f);
        // W is still held, so this is the walking pace while searching: about 1 a second, against
        // 4.5 to 5.2 when walking freely.
        Assert.Equal(1, game.Travel(() => game.Wait(1)).Y, 0.05f);

        game.Press(Key.F);
        game.WaitFor(PlayerState.FreeRun);
        Assert.Equal((Sockets.DetectorOnBack, false), (detector.Owner.Parent!.Name, detector.IsOn));
    }

    [Fact]
    public void Hammering_the_detector_key_never_leaves_the_digger_stuck()
    {
        using var game = TestGame.OnTheMap();
        var dice = new Dice(7);
        for (int press = 0; press < 80; press++)
        {
            game.Press(Key.F);
            // Varied gaps let presses fall at different moments of the taking out and the putting
            // back.
            game.RunFrames(dice.Whole(0, 6));
        }

        game.Wait(3);

        Assert.NotEqual(PlayerState.Transition, game.Player!.State);
        // Either end state is accepted, but the socket that holds the detector must agree with it.
        string socket = game.Player.State == PlayerState.Searching ? Sockets.RightHand : Sockets.DetectorOnBack;
        Assert.Equal(socket, game.Digger.EM.GetPrimary<Detector>()!.Owner.Parent!.Name);
    }

    [Fact]
    public void A_searcher_faces_the_pointer_with_the_right_button_while_the_keys_walk()
    {
        using var game = TestGame.OnTheMap();
        game.TakeOutTheDetector();
        game.Move(Camera.Main!.WorldToScreen((game.Place + 6 * Vector2.UnitX).AtHeight()).XY);
        game.Down(Key.Mouse1);

        Vector2 walk = game.Travel(() => game.Press(Key.S, seconds: 2));

        // He faces east to the pointer while S carries him south, so facing and walking are
        // independent here.
        Assert.Equal(90, game.Player!.Heading, 4f);
        Assert.Equal(0, walk.X, 0.05f);
        Assert.True(walk.Y < -1.5f);
    }

    [Fact]
    public void Steps_are_heard_while_the_digger_moves_and_only_then()
    {
        using var game = TestGame.OnTheMap();
        int steps = 0;
        Sound.Began += (source, clip) => steps += clip.Name.Contains("step", StringComparison.OrdinalIgnoreCase) ? 1 : 0;

        game.Wait(3);
        Assert.Equal(0, steps);
        game.Press(Key.W, seconds: 3);
        // Over three seconds this allows roughly 2.3 to 4.7 steps a second.
        Assert.InRange(steps, 7, 14);
    }

    [Fact]
    public void The_lamp_lights_the_night()
    {
        using var game = TestGame.OnTheMap(() =>
        {
            // These settings make it night, with the sun down to 0.3, and give the digger lamp
            // 704, whose shop entry sets the beam's width checked below.
            Settings.SetInt(SaveKeys.DayStatus, 0);
            Settings.SetInt(SaveKeys.LampId, 704);
        });
        Light beam = game.Digger.Owner.GetBelow<Light>()!;
        Assert.Equal(0.3f, Scenes.FindAll<Light>().Single(light => light.Kind == LightKind.Sun).Intensity);
        Assert.False(beam.IsRunning);

        game.Press(Key.L);
        Assert.True(beam.IsRunning);
        Assert.Equal(XMLItems.xml.getShopData("Lamp704Diameter"), beam.SpotAngle.ToText());

        game.Click("LampOff");
        Assert.False(beam.IsRunning);
    }

    [Fact]
    public void On_a_phone_sticks_walk_and_aim_and_a_finger_turns_the_view_and_the_sticks_with_it()
    {
        using var game = TestGame.OnTheMap(options: Phone);
        Vector2 up = 50 * Vector2.UnitY;
        Vector2 left = game.PixelOf("WalkStick");
        Assert.Equal(0, game.Travel(() => game.DragAndHold(left, left + up, 1)).AtHeight().Heading, 1f);
        // The keyboard must not move him on a phone.
        Assert.Equal(0, game.Travel(() => game.Press(Key.D, seconds: 1)).Length(), 0.05f);

        game.DragAndHold(new Vector2(400, 450), new Vector2(400 + Device.ScreenSize.X * 0.3f, 450));
        Assert.InRange(ViewHeading, 70, 91);
        // The turn by finger is allowed a wide range, so the walk is compared with the heading
        // actually reached instead of a fixed 90.
        Assert.Equal(ViewHeading, game.Travel(() => game.DragAndHold(left, left + up, 1)).AtHeight().Heading, 1f);

        game.TakeOutTheDetector();
        Vector2 right = game.PixelOf("LookStick");
        Vector2 step = game.Travel(() => game.DragAndHold(right, right - up, 1.5f));
        // Pulling the right stick down turns him to face against the view, hence the 180, while
        // his place stays the same.
        Assert.Equal(0, Maths.Turn(game.Player!.Heading, ViewHeading + 180), 2f);
        Assert.Equal(0, step.Length(), 0.01f);

        float before = CameraDistance;
        game.Click(game.PixelOf("Zoom") + up);
        game.Wait(1);
        Assert.True(CameraDistance > before + 3);
    }

    [Fact]
    public void A_stick_follows_a_finger_past_its_rim_but_stays_in_its_half_of_the_screen()
    {
        using var game = TestGame.OnTheMap(options: Phone);
        SceneObject stick = Scenes.Find("WalkStick")!;

        game.DragAndHold(game.PixelOf("WalkStick"), new Vector2(Device.ScreenSize.X - 10, 400));

        // The finger ends 10 pixels from the right edge, but the stick's own right edge must stop
        // at the middle: at 640 on a screen 1280 wide.
        Assert.Equal(Device.ScreenSize.X / 2, stick.UiRect.ToScreen(stick.UiRect.Area.Max).X, 0.5f);
    }
}
