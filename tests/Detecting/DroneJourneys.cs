namespace Coilwalker.Tests;

public sealed class DroneJourneys
{
    private static readonly DriverOptions Phone = new() { Platform = Platform.Android };

    private static QuadcopterFlight? Drone => Scenes.Find<QuadcopterFlight>();

    private static int Price(CoinScript find) => XMLItems.xml.getCoinsData($"Coin{find.id.ToText()}Price").ToInt() ?? 0;

    private static TestGame WithADrone(int id, DriverOptions? options = null) =>
        TestGame.OnTheMap(() => Settings.SetInt(SaveKeys.QuadcopterId, id), options);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bought_drone_settles_over_the_dearest_find_in_its_range_and_leaves_it_once_it_is_dug(bool byTouch)
    {
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 9000), byTouch ? Phone : null);
        game.OpenTheShop();
        game.Click("TabQuadcopter");
        game.Buy("Quadcopter1900");
        Assert.Equal((0, 1900), (Settings.GetInt(SaveKeys.Score), Settings.GetInt(SaveKeys.QuadcopterId)));
        Settings.SetText(SaveKeys.StartPlayerPosition, MainScript.PositionText(TestGame.OpenGround));
        game.TravelTo(SceneIndex.Outdoor);
        game.Wait(1);

        game.TakeOutTheDetector();
        QuadcopterFlight drone = Drone!;
        game.WaitUntil(() => drone.currentState == QuadcopterFlight.CopterState.foundCoin, withinSeconds: 20,
            description: "the drone has chosen a find");

        // Standing still, the digger has had one batch of finds placed around him: the drone chose from all of them. The
        // seasons' finds wait far off the map for their days.
        float reach = Settings.GetFloat(MapID.Key(SaveKeys.DetectorDepth));
        int dearest = Scenes.FindAll<CoinScript>()
            .Where(find => find.Owner.IsActive && find.EventName == EventName.None && find.Depth <= reach && Price(find) is >= 20 and <= 300)
            .Max(Price);
        CoinScript chosen = drone.currentCoin!;
        Assert.Equal(dearest, Price(chosen));

        Vector2 spot = chosen.Owner.Position.XZ;
        game.WaitUntil(() => drone.laserLine!.Enabled, withinSeconds: 15, description: "the drone points at its find");
        SoundSource call = drone.Owner.Find("OverFind")!.Require<SoundSource>();
        int calls = 0;
        bool wasPlaying = call.IsPlaying;
        var (farthest, swept) = Hover(game, drone, spot, seconds: 6, () =>
        {
            calls += call.IsPlaying && !wasPlaying ? 1 : 0;
            wasPlaying = call.IsPlaying;
        });

        // The drone calls over its find every few seconds, not in every frame that it hovers there.
        Assert.InRange(calls, 1, 3);
        Assert.True(farthest < 2, $"The drone strayed {farthest:0.00} m from over its find.");
        Assert.True(MathF.Abs(swept) < 120, $"The drone circled its find by {swept:0} degrees.");
        Assert.True(drone.mark!.IsActive);
        Assert.Equal(spot, drone.mark.Position.XZ);

        game.GoTo(spot.X, spot.Y - 0.5f);
        game.Wait(0.5f);
        game.GoDownIntoTheDigView();
        game.WaitUntil(() => game.CanReach("ShovelTool"), description: "the tools are at hand");
        game.TakeTheSpade();
        game.DigUp(chosen);
        game.RubClean();
        game.Click("Keep");
        game.WaitUntil(() => drone.currentState != QuadcopterFlight.CopterState.foundCoin, withinSeconds: 10,
            description: "the drone has left the dug find");
        Assert.False(chosen.Owner.IsActive);
        Assert.False(drone.laserLine!.Enabled);
        Assert.False(drone.mark!.IsActive);
    }

    [Theory]
    [InlineData(1901)]
    [InlineData(1902)]
    public void The_faster_drones_settle_over_their_finds_too(int id)
    {
        // A better drone goes with a better detector, which hears the dearer finds that it looks for.
        using var game = TestGame.OnTheMap(() =>
        {
            Settings.SetInt(SaveKeys.QuadcopterId, id);
            Settings.SetFloat(SaveKeys.DetectorDepth, 0.6f);
        });
        game.TakeOutTheDetector();
        QuadcopterFlight drone = Drone!;
        game.WaitUntil(() => drone.laserLine!.Enabled, withinSeconds: 30, description: "the drone points at a find");

        var (farthest, swept) = Hover(game, drone, drone.currentCoin!.Owner.Position.XZ, seconds: 6);

        Assert.True(farthest < 2, $"The drone strayed {farthest:0.00} m from over its find.");
        Assert.True(MathF.Abs(swept) < 120, $"The drone circled its find by {swept:0} degrees.");
        Assert.True(drone.rb!.Velocity.Length() < 0.05f, "The drone has come to rest.");
    }

    /// <summary>How far from over the spot the drone gets, and how many degrees it goes round it, in that time.</summary>
    private static (float Farthest, float Swept) Hover(
        TestGame game, QuadcopterFlight drone, Vector2 spot, float seconds, Action? eachFrame = null)
    {
        float farthest = 0;
        float swept = 0;
        Vector2 before = drone.Owner.Position.XZ - spot;
        for (float time = 0; time < seconds; time += TestGame.FrameSeconds)
        {
            game.RunFrames();
            eachFrame?.Invoke();
            Vector2 now = drone.Owner.Position.XZ - spot;
            farthest = MathF.Max(farthest, now.Length());
            if (now.Length() > 0.2f && before.Length() > 0.2f)
                swept += Maths.Turn(before.AtHeight().Heading, now.AtHeight().Heading);
            before = now;
        }

        return (farthest, swept);
    }

    public enum Leaving
    {
        DetectorPutAway,
        BatteryEmpty,
        DiggingRefusedByDay,
    }

    [Theory]
    [InlineData(Leaving.DetectorPutAway)]
    [InlineData(Leaving.BatteryEmpty)]
    [InlineData(Leaving.DiggingRefusedByDay)]
    public void The_drone_comes_down_with_the_detector_and_climbs_away_out_of_sight_and_hearing(Leaving cause)
    {
        // A battery of six hundredths of a unit lasts six seconds of searching on the map.
        using var game = TestGame.OnTheMap(() =>
        {
            Settings.SetInt(SaveKeys.QuadcopterId, 1901);
            Settings.SetFloat(SaveKeys.BatteryTime, cause == Leaving.BatteryEmpty ? 0.06f : 10);
        });
        QuadcopterFlight drone = Drone!;
        SoundSource engine = drone.Owner.Find("Engine")!.Require<SoundSource>();
        Assert.False(drone.quadcopterBody!.IsActive);

        game.TakeOutTheDetector();
        game.Wait(0.5f);
        Assert.True(drone.quadcopterBody.IsActive);
        Assert.True(engine.IsPlaying);
        game.WaitUntil(() => drone.Owner.Position.Y < 3.2f, withinSeconds: 8, description: "the drone is down at the digger");
        Assert.True(Vector2.Distance(drone.Owner.Position.XZ, game.Place) < 9);
        QuadcoterBlade rotor = drone.quadcopterBody.GetBelow<QuadcoterBlade>()!;
        Quaternion before = rotor.Owner.LocalRotation;
        game.RunFrames();
        Assert.True(before.AngleTo(rotor.Owner.LocalRotation) > 10, "The rotors turn.");

        switch (cause)
        {
            case Leaving.DetectorPutAway:
                game.Press(Key.F);
                break;
            case Leaving.DiggingRefusedByDay:
                new SceneObject("OnlyDay") { Tag = Tags.OnlyDay, LocalPosition = game.Place.AtHeight() }
                    .With(new BoxCollider { Size = new Vector3(6, 4, 6), IsTrigger = true, Meets = LayerSet.Of(Layers.Player) })
                    .Spawn();
                break;
        }

        game.WaitUntil(() => drone.currentState == QuadcopterFlight.CopterState.hiden, withinSeconds: 3, description: "the drone leaves");
        game.Wait(4);
        Assert.Equal(QuadcopterFlight.HideAltitude, drone.Owner.Position.Y, 0.06f);
        Assert.False(drone.quadcopterBody.IsActive);
        Assert.False(engine.IsPlaying);
    }

    [Fact]
    public void Without_a_drone_there_is_none_and_with_its_sound_switched_off_it_flies_silent()
    {
        using (TestGame.OnTheMap())
            Assert.Null(Drone);

        using var game = WithADrone(1900);
        game.TakeOutTheDetector();
        game.Wait(1);
        SceneObject sounds = Drone!.Owner.Find("Sounds")!;
        Assert.All(sounds.Children, source => Assert.True(source.IsActive));

        game.ClickWhenShown("Settings");
        game.Click("DroneSound");
        game.RunFrames();

        Assert.All(sounds.Children, source => Assert.False(source.IsActive));
        Assert.DoesNotContain(sounds.GetAllBelow<SoundSource>(includeHidden: true), source => source.IsPlaying);
    }
}
