/*
 * Plays whole games with the tracked vehicle 1700, the auger 1702 and the balloon 1701: buying,
 * entering, driving, refuelling, leaving and finding them again after a restart. OnTheMapWith
 * writes the ownership and place into the settings before the game starts, GetIn boards once the
 * vehicle is in reach, and Car fetches it from the map. Most waits are on a condition with a time
 * limit, because boarding, rising and fading take game time. Stored places are read back from the
 * settings to see what was saved and when.
 */
using System.Globalization;
using Coilwalker.Content.Levels;

namespace Coilwalker.Tests;

public sealed class VehicleJourneys
{
    /// <summary>Open ground, with nothing solid within ten metres nor for forty to the north.</summary>
    private static readonly Vector2 Meadow = TestGame.OpenGround;

    /// <summary>
    /// Reads the text in the language now set, so a test must ask after changing the language and
    /// not before.
    /// </summary>
    private static string Word(int id) => LanguageScript.singleton!.GetTranslation(id);

    /// <summary>
    /// The vehicle has to cover more than 3 * 6 * 1.3 = 23.4 metres in three seconds. It is then
    /// turned and left, so that both its place and its heading differ from the stored start when
    /// the restart reads them back.
    /// </summary>
    [Fact]
    public void A_searcher_gets_into_the_tracked_vehicle_outruns_a_runner_and_finds_it_where_it_was_left_after_a_restart_whatever_the_number_format()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // This culture writes a decimal comma and a minus sign other than the hyphen. Numbers
        // stored or parsed by the current culture would come out differently from the invariant
        // form that the settings use.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NegativeSign = "\u2212";
        // The default is set as well as the current culture, so threads started by the game also
        // format with the comma.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = comma;
        try
        {
            using TestGame game = OnTheMapWith(1700, Meadow + new Vector2(-3, 0), heading: 0);
            game.TakeOutTheDetector();
            GetIn(game);

            Vector2 travel = game.Travel(() => game.Press(Key.W, seconds: 3));
            game.Press(Key.D, seconds: 0.5f);
            Assert.True(travel.Y > 3 * 6 * 1.3f, $"It went only {travel.Y} m in three seconds.");
            VehicleTrackController engine = Car(1700).Require<VehicleTrackController>();
            Assert.Equal((true, engine.lowAccelClip, true), (engine.engineAudioSource!.IsPlaying, engine.engineAudioSource.Clip, engine.tracksAudioSource!.IsPlaying));

            game.Press(Key.E);
            game.WaitFor(PlayerState.FreeRun);
            // Taken after getting out, when the vehicle has its final place. The restarted game
            // has an object of its own, so only the copied place and heading are compared with it.
            SceneObject left = Car(1700);
            Vector3 place = left.Position;
            float heading = left.Angles.Y;
            Assert.True(Vector2.Distance(game.Place, place.XZ) < 2.5f);

            game.Restart();
            game.TravelTo(SceneIndex.Outdoor);

            Assert.Contains('.', Settings.GetText("Vehicle1700Position"));
            SceneObject found = Car(1700);
            Assert.Equal(place.XZ, found.Position.XZ);
            Assert.Equal(heading, found.Angles.Y, 2);
        }
        finally
        {
            // The default culture outlives the test, so both settings are put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = before;
            CultureInfo.DefaultThreadCurrentCulture = null;
        }
    }

    [Fact]
    public void Opening_the_way_home_stores_where_the_vehicles_stand_before_the_outing_ends()
    {
        using var game = OnTheMapWith(1700, Meadow, heading: 0);
        // The vehicle is moved by hand and not driven, so the stored text can be compared with
        // exact numbers: 6 metres east, 9 north and turned by 90 degrees.
        Car(1700).Position = Car(1700).Position with { X = Meadow.X + 6, Z = Meadow.Y + 9 };
        Car(1700).Angles = Car(1700).Angles with { Y = 90 };
        game.RunFrames(2);

        game.ClickWhenShown("Exit");

        // The choice to leave is on the screen but not yet taken, which shows that the place was
        // stored by opening the window and not by leaving.
        Assert.True(game.CanReach("LeaveWithoutTent"));
        // The stored text is X, Z and heading, separated by semicolons.
        string[] stored = Settings.GetText("Vehicle1700Position").Split(';');
        var place = new Vector2(stored[0].ToFloat()!.Value, stored[1].ToFloat()!.Value);
        Assert.True(Vector2.Distance(Meadow + new Vector2(6, 9), place) < 0.05f, $"Stored at {place}.");
        Assert.Equal(90, stored[2].ToFloat()!.Value, 0.5f);
        Assert.Equal(1, Settings.GetInt(SaveKeys.NeedSync));
    }

    [Fact]
    public void A_bought_vehicle_waits_at_its_place_in_the_lay_by_with_the_fuel_gauge_shown()
    {
        // The score is exactly the price, so a purchase leaves 0.
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 18000));
        game.OpenTheShop();
        game.Click("TabVehicle");
        game.Buy("Vehicle1700");
        Assert.Equal((0, 1), (Settings.GetInt(SaveKeys.Score), Settings.GetInt("Vehicle1700")));

        game.Press(Key.Escape);
        game.OpenTheWorldMap();
        game.SetOutFrom(SaveKeys.PointStart(0));
        game.WaitUntil(() => MapScript.singleton?.cars?.Children.Count == 1, withinSeconds: 3, description: "the vehicle is placed");

        Assert.Equal(Content.Vehicles.VehicleTemplates.HomeOf(1700).Point, Car(1700).Position.XZ);
        Assert.True(Scenes.Find("FuelGauge")?.IsActive);
    }

    /// <summary>The character is made at the valley's origin, the free start, and set down before the HUD listens.</summary>
    [Fact]
    public void A_vehicle_left_beside_the_free_start_can_be_got_into_on_arrival_and_the_walking_keys_then_steer()
    {
        using TestGame game = OnTheMapWith(1700, new Vector2(-2.5f, 0), heading: 0, at: Vector2.Zero);
        // The same label serves walking and steering and changes its text, so it is looked up once
        // and read again after each change.
        Label word = Scenes.Find("WalkingKeys")!.Find(KeyHints.WalkName)!.Require<Label>();
        Assert.Equal(Word(HudWords.Walk), word.Text);

        GetIn(game);
        // The hint and the way out are checked a moment after the state changes, to give the HUD
        // time to follow it.
        game.Wait(0.1f);
        Assert.True(game.CanReach("LeaveVehicle"));
        Assert.Equal(Word(HudWords.Steer), word.Text);

        game.Press(Key.E);
        game.WaitFor(PlayerState.FreeRun);
        game.Wait(0.1f);
        Assert.Equal(Word(HudWords.Walk), word.Text);
    }

    [Fact]
    public void The_balloon_found_in_the_ground_joins_the_vehicles_and_leaves_the_others_where_they_are()
    {
        using TestGame game = OnTheMapWith(1700, Meadow + new Vector2(-3, 0), heading: 0);
        // The vehicle is driven off its stored place first. Were the vehicles placed afresh when
        // the balloon joins, it would jump back and the comparison below would fail.
        GetIn(game);
        game.Press(Key.W, seconds: 1);
        game.Press(Key.E);
        game.WaitFor(PlayerState.FreeRun);
        Vector3 driven = Car(1700).Position;

        game.Main.GiveBalloon();
        game.WaitUntil(() => MapScript.singleton!.cars!.Find("Vehicle1701") is not null, withinSeconds: 2, description: "the balloon is placed");

        Assert.Equal(driven.XZ, Car(1700).Position.XZ);
        Assert.Equal(Content.Vehicles.VehicleTemplates.HomeOf(1701).Point, Car(1701).Position.XZ);
        game.WaitUntil(() => game.CanReach("EnterVehicle"), withinSeconds: 2, description: "the vehicle can be entered again");
    }

    [Fact]
    public void Getting_out_takes_the_first_free_way_and_with_every_way_blocked_the_driver_keeps_the_wheel()
    {
        using TestGame game = OnTheMapWith(1700, Meadow + new Vector2(-3, 0), heading: 0);
        GetIn(game);
        SceneObject car = Car(1700);
        SceneObject[] exits = [.. car.Find(Vehicle.ExitPointsName)!.Children];

        // Rocks and exits share their order, so removing rocks[1] frees exits[1] and leaves the
        // other ways blocked.
        SceneObject[] rocks = [.. exits.Select(exit => Rock(exit.Position))];
        game.Wait(0.2f);
        game.Press(Key.E);
        game.Wait(0.5f);
        Assert.Equal(PlayerState.Driving, game.Player!.State);
        Assert.Contains(Word(VehicleWords.NoWayOut), game.Texts);

        rocks[1].Destroy();
        // The removed rock gets a moment to leave the world before the exits are tried again.
        game.Wait(0.2f);
        game.Press(Key.E);
        game.WaitFor(PlayerState.FreeRun);
        Assert.True(Vector2.Distance(game.Place, exits[1].Position.XZ) < 0.1f, "The driver should come out on the right.");
    }

    [Fact]
    public void Neither_the_end_of_the_map_nor_a_rock_lets_the_tracked_vehicle_through_and_the_knock_counts_once()
    {
        // The vehicle starts at X = -961, facing west towards the edge at -975. After five seconds
        // at full drive it may be no further than -974.
        float end = -975;
        using TestGame game = OnTheMapWith(1700, new Vector2(end + 14, 300), heading: 270, at: new Vector2(end + 14, 302.5f));
        GetIn(game);
        game.Press(Key.W, seconds: 5);
        Assert.InRange(Car(1700).Position.X, end + 1, end + 14);

        // The rock is 4 metres wide and centred 7 metres north, so its near face is 5 metres from
        // the vehicle's centre. The turn to the right brings the vehicle from west to north, and
        // the vehicle's own length must stop it within 4.5.
        Rock(Car(1700).Position + new Vector3(0, 0, 7), size: 4);
        game.Press(Key.D, seconds: 0.9f);
        game.Wait(1);
        float before = Car(1700).Position.Z;
        // Counted after the turn has settled, so that the earlier run against the edge is left
        // out. Three seconds of pushing against the rock may add only one hit.
        int hits = Achivements.instance!.data.total_car_hits;
        game.Press(Key.W, seconds: 3);
        Assert.InRange(Car(1700).Position.Z, before, before + 4.5f);
        Assert.Equal(hits + 1, Achivements.instance.data.total_car_hits);
    }

    [Fact]
    public void A_dry_tank_stops_the_vehicle_and_opens_the_window_whose_video_fills_it_again()
    {
        // A twentieth of a unit lasts a hundred physics steps at the tracked vehicle's thirst.
        using TestGame game = OnTheMapWith(1700, Meadow + new Vector2(-3, 0), heading: 0, save: () => Settings.SetFloat(MapID.Key(SaveKeys.FuelTime), 0.05f));
        GetIn(game);
        game.Down(Key.W);
        // Six seconds cover the burning of the last fuel and the rolling out; the second after
        // that must bring no further movement.
        game.Wait(6);
        Vector3 rolledOut = Car(1700).Position;
        game.Wait(1);
        Assert.True(Vector3.Distance(rolledOut, Car(1700).Position) < 0.05f, "A dry vehicle should roll to a stop.");
        game.Up(Key.W);
        Assert.Contains(Word(VehicleWords.TankEmpty), game.Texts);

        // The refuel button depends on the video service, which is not there from the first frame.
        game.WaitUntil(() => AdMediationApi.instance?.manager is not null, description: "the video service is ready");
        game.Click("Refuel");
        // Long enough for the video to end; the window must then have closed by itself.
        game.Wait(40);
        Assert.False(game.CanReach("Refuel"));
        Vector2 travel = game.Travel(() => game.Press(Key.W, seconds: 2));
        Assert.True(travel.Length() > 8, "A refilled vehicle should drive again.");

        // The next refill for a video waits an hour.
        Scenes.Find<FuelScript>()!.windowFuelLow!.Show();
        game.Wait(1);
        Assert.False(game.Controls.Single(control => control.Name == "Refuel").IsEnabled);
        game.Skip(TimeSpan.FromHours(1));
        game.RunFrames(2);
        Assert.True(game.Controls.Single(control => control.Name == "Refuel").IsEnabled);
    }

    [Fact]
    public void The_balloon_takes_off_from_its_own_place_will_not_come_down_over_water_and_lands_on_grass()
    {
        Vector2 home = Content.Vehicles.VehicleTemplates.HomeOf(1701).Point;
        using TestGame game = OnTheMapWith(1701, place: null, heading: 0, at: home + new Vector2(2, 0));
        SceneObject balloon = Car(1701);
        Assert.Equal(home, balloon.Position.XZ);
        GetIn(game);
        game.Wait(1);
        Assert.True(balloon.Find("FlameSound")!.Require<SoundSource>().IsPlaying, "The burner should roar on the way up.");

        // The wait ends on whichever comes first, the height or the way out. The assertion after
        // it then tells them apart, so a way out that opens too early fails with its own message.
        game.WaitUntil(() => balloon.Position.Y >= 9.9f || game.CanReach("LeaveVehicle"), withinSeconds: 30, description: "the balloon has risen");
        Assert.True(balloon.Position.Y >= 9.9f, "The way out opened before the balloon had risen.");
        Assert.True(Scenes.Find<FuelScript>()!.curFuelTime < 10, "The burner should burn fuel.");

        var pond = new Vector2(-24, -22);
        // Only the place over the ground changes and the height is kept, so the balloon still
        // hovers and just the surface below it differs.
        balloon.Position = pond.AtHeight(balloon.Position.Y);
        game.Wait(3);
        Assert.False(game.CanReach("LeaveVehicle"), "The balloon offered to land in the pond.");

        balloon.Position = home.AtHeight(balloon.Position.Y);
        game.WaitUntil(() => game.CanReach("LeaveVehicle"), withinSeconds: 3, description: "the way out opens over grass");
        game.Click("LeaveVehicle");
        game.WaitFor(PlayerState.FreeRun);
        Assert.Equal(0, balloon.Position.Y, 2);
        Assert.True(Vector2.Distance(game.Place, home) < 2, "The aeronaut should step out beside the basket.");
    }

    [Fact]
    public void A_balloon_still_in_the_air_at_the_end_of_the_outing_is_found_where_it_last_stood()
    {
        Vector2 home = Content.Vehicles.VehicleTemplates.HomeOf(1701).Point;
        using TestGame game = OnTheMapWith(1701, place: null, heading: 0, at: home + new Vector2(2, 0));
        GetIn(game);
        game.WaitUntil(() => Car(1701).Position.Y > 5, withinSeconds: 30, description: "the balloon is in the air");
        // The balloon is shifted over the pond while in the air. That place must not be stored, so
        // the restart finds it at home, where it last stood on the ground.
        Car(1701).Position = new Vector3(-24, Car(1701).Position.Y, -22);
        game.Wait(0.2f);

        game.Restart();
        game.TravelTo(SceneIndex.Outdoor);

        Assert.Equal(home, Car(1701).Position.XZ);
    }

    [Fact]
    public void A_balloon_that_comes_down_where_it_cannot_be_left_rises_again_and_stays_the_aeronauts()
    {
        Vector2 home = Content.Vehicles.VehicleTemplates.HomeOf(1701).Point;
        using TestGame game = OnTheMapWith(1701, place: null, heading: 0, at: home + new Vector2(2, 0));
        SceneObject balloon = Car(1701);
        GetIn(game);
        game.WaitUntil(() => game.CanReach("LeaveVehicle"), withinSeconds: 30, description: "the balloon hovers");
        // The exits hang in the air with the balloon. The rocks go on the ground beneath them,
        // where the balloon will come down.
        foreach (SceneObject exit in balloon.Find(Vehicle.ExitPointsName)!.Children)
            Rock(exit.Position with { Y = 0 });

        game.Click("LeaveVehicle");
        game.WaitUntil(() => balloon.Position.Y < 0.5f, withinSeconds: 30, description: "the balloon has come down");
        // The height has been below half a metre and must be above it again by now, with the
        // aeronaut still in the driving state.
        game.Wait(3);

        Assert.Equal(PlayerState.Driving, game.Player!.State);
        Assert.True(balloon.Position.Y > 0.5f, "The balloon should take off again.");
        Assert.Contains(Word(VehicleWords.NoWayOut), game.Texts);
    }

    [Fact]
    public void The_settings_bring_the_vehicles_back_to_the_lay_by_but_not_while_one_is_driven()
    {
        using TestGame game = OnTheMapWith(1700, Meadow + new Vector2(-3, 0), heading: 0);
        GetIn(game);
        game.ClickWhenShown("Settings");
        game.ClickWhenShown("ResetVehicles");
        // The first attempt is refused: the vehicle has not moved and the message tells the player
        // to get out. The second, made on foot, removes the stored place and puts the vehicle at
        // its home.
        Assert.Equal(Meadow + new Vector2(-3, 0), Car(1700).Position.XZ);
        Assert.Contains(Word(VehicleWords.GetOutFirst), game.Texts);

        game.Click("Close");
        game.Press(Key.E);
        game.WaitFor(PlayerState.FreeRun);
        game.ClickWhenShown("Settings");
        game.ClickWhenShown("ResetVehicles");
        game.Wait(0.5f);

        Assert.False(Settings.Has("Vehicle1700Position"));
        Assert.Equal(Content.Vehicles.VehicleTemplates.HomeOf(1700).Point, Car(1700).Position.XZ);
        game.Click("Close");
        // The vehicle has gone from the player's side, so the offer to enter must go with it.
        Assert.False(game.CanReach("EnterVehicle"));
    }

    [Fact]
    public void A_dry_tank_fades_its_window_in_over_the_other_windows_and_says_so_in_the_language_of_the_moment()
    {
        using TestGame game = OnTheMapWith(1700, Meadow + new Vector2(-3, 0), heading: 0);
        GetIn(game);
        // The language changes after the game has built its windows, so the text is right only if
        // it is read when the window opens.
        LanguageScript.singleton!.SetLanguage("UA");
        FuelScript tank = Scenes.Find<FuelScript>()!;
        tank.curFuelTime = 0.3f;
        game.WaitUntil(() => game.CanReach("LeaveVehicle"), withinSeconds: 30, description: "the vehicle is ready to go");
        SceneObject window = tank.windowFuelLow!;
        // The condition itself drives for a fifth of a second and then looks. The window is thus
        // caught soon after it opens, while its alpha is still below 0.5.
        game.WaitUntil(() => { game.Press(Key.W, seconds: 0.2f); return window.Shown; }, withinSeconds: 10, description: "the fuel window opens");

        float justOpened = window.Require<FadeGroup>().Alpha;
        game.Wait(1);
        Assert.True(justOpened < 0.5f && window.Require<FadeGroup>().Alpha > 0.9f, $"it should fade in, not appear at {justOpened}");
        // The last child of the parent lies over its siblings.
        Assert.Same(window, window.Parent!.Children[^1]);
        Assert.Contains(Word(VehicleWords.TankEmptyText), game.Texts);
    }

    [Theory]
    [InlineData(1700, "DriveForward")]
    [InlineData(1702, "CrossStick")]
    [InlineData(1701, "WalkStick")]
    public void By_touch_the_pedal_drives_the_tracked_vehicle_one_stick_the_auger_and_another_the_balloon(int id, string control)
    {
        using TestGame game = OnTheMapWith(id, Meadow + new Vector2(-3, 0), heading: 0, options: new DriverOptions { Platform = Platform.Android });
        game.WaitUntil(() => game.CanReach("EnterVehicle"), withinSeconds: 3, description: "the vehicle is within reach");
        game.Click("EnterVehicle");
        game.WaitFor(PlayerState.Driving);
        game.WaitUntil(() => game.CanReach("LeaveVehicle"), withinSeconds: 30, description: "the vehicle is ready to go");

        // Each control is pressed at its middle, dragged 120 pixels up and held. The same gesture
        // has to mean forward for a pedal and for both sticks, with more than 10 metres northwards
        // in three seconds.
        Vector2 from = game.PixelOf(control);
        Vector2 travel = game.Travel(() => game.DragAndHold(from, from + new Vector2(0, 120), holdSeconds: 3));

        Assert.True(travel.Y > 10, $"It went only {travel} in three seconds.");
    }

    /// <summary>
    /// Starts a game on the map with the vehicle owned. Without a place nothing is stored and the
    /// vehicle stands at its home. The player starts 2.5 metres east of the place unless "at" is
    /// given; with neither, the start is left to the game.
    /// </summary>
    private static TestGame OnTheMapWith(int id, Vector2? place, float heading, Vector2? at = null, Action? save = null, DriverOptions? options = null) =>
        TestGame.OnTheMap(
            () =>
            {
                Settings.SetInt("Vehicle" + id.ToText(), 1);
                // Written in the same order that the game stores: X, Z and heading. A heading of 0
                // faces north and 270 west.
                if (place is { } spot)
                    Settings.SetText($"Vehicle{id.ToText()}Position", $"{spot.X.ToText()};{spot.Y.ToText()};{heading.ToText()}");
                save?.Invoke();
            },
            options,
            at ?? place + new Vector2(2.5f, 0));

    /// <summary>
    /// Fetched from the map at each call, because a restart makes new objects and an older
    /// reference would show the vehicle of the game before.
    /// </summary>
    private static SceneObject Car(int id) => MapScript.singleton!.cars!.Find("Vehicle" + id.ToText())!;

    /// <summary>
    /// Needs the player within reach of the vehicle and on foot. It returns in the driving state,
    /// which can come before the vehicle is ready to be left, so some tests wait for that as well.
    /// </summary>
    private static void GetIn(TestGame game)
    {
        game.WaitUntil(() => game.CanReach("EnterVehicle"), withinSeconds: 3, description: "the vehicle is within reach");
        game.Press(Key.E);
        game.WaitFor(PlayerState.Driving);
    }

    /// <summary>
    /// Only X and Z of the place count. The box is 1.2 metres high and centred at 0.6, so it rests
    /// on ground at height 0.
    /// </summary>
    private static SceneObject Rock(Vector3 at, float size = 0.8f) =>
        new SceneObject("Rock") { LocalPosition = at with { Y = 0.6f } }.With(new BoxCollider { Size = new Vector3(size, 1.2f, size) }).Spawn();
}
