/*
 * Follows the player between the camp and the map: tents, gear, blocked controls, places that stop
 * or restrict him, and a camp that changes with the date. A test stores its settings before the
 * launch, in the action given to TestGame, or changes the running game, and then acts through keys
 * and clicks. The result is read from the scene's objects, the texts and the distance walked.
 * Controls count as free when a walk really moves the digger and the detector can be taken out.
 */
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

public sealed class OutingJourneys
{
    /// <summary>
    /// Goes by the running game's language, so it needs a game that has already started.
    /// </summary>
    private static string Word(int id) => LanguageScript.singleton!.GetTranslation(id);

    [Fact]
    public void A_tent_is_used_up_keeps_the_place_and_stands_in_the_camp()
    {
        using var game = TestGame.OnTheMap(() => Settings.SetInt(SaveKeys.TentValue, 1));
        game.Press(Key.Escape, seconds: 0.3f);
        Assert.Contains("Tents left: 1.", game.Texts);

        game.ClickWhenShown("UseTent");
        game.WaitForScene(SceneIndex.Camp);

        // Where the digger stands, give or take the settling of his feet.
        float[] pitched = [.. Settings.GetText(SaveKeys.TentPosition).Split(';').Select(number => number.ToFloat() ?? float.NaN)];
        // The place is stored as numbers parted by semicolons. One that cannot be read became NaN,
        // and as a comparison with NaN is false, the check fails and shows the values.
        Assert.True(Vector2.Distance(new Vector2(pitched[0], pitched[1]), TestGame.OpenGround) < 0.01f, string.Join(';', pitched));
        Assert.Contains(Word(86), game.Texts);
        Assert.Single(MainScript.instance!.TentsScript!.TentOnStart!.Children, tent => tent.IsActive);
        Assert.Single(game.Reported("UseTent"));

        // The one tent is used up, so the same window must now offer no tent, just the way out
        // without one.
        game.TravelTo(SceneIndex.Outdoor);
        game.ClickWhenShown("Exit");
        Assert.Contains(Word(340), game.Texts);
        Assert.False(game.CanReach("UseTent"));
        // The key closes the window here and opens it again below, so leaving starts from a fresh
        // window.
        game.Press(Key.Escape);
        Assert.DoesNotContain(Word(340), game.Texts);

        game.Press(Key.Escape);
        game.ClickWhenShown("LeaveWithoutTent");
        game.WaitForScene(SceneIndex.Camp);
        Assert.Equal(PlayerState.Idle, game.Player!.State);
    }

    [Fact]
    public void The_start_button_leads_to_the_map_with_free_controls_whatever_was_blocked_before()
    {
        using var game = TestGame.InTheCamp();
        // All three blocks are set at once. The walk below shows that movement and keys are free
        // again, and taking out the detector covers the third.
        InputHandleManager.IsBlockedMovement = InputHandleManager.IsBlockedKeyCodes = InputHandleManager.IsBlockedDetector = true;

        game.OpenTheWorldMap();
        game.SetOutFrom(SaveKeys.PointStart(0));

        Assert.True(game.Travel(() => game.Press(Key.W, seconds: 0.5f)).Y > 1);
        game.TakeOutTheDetector();
    }

    [Fact]
    public void A_backpack_that_is_closed_by_something_else_than_its_key_frees_the_controls_too()
    {
        using var game = TestGame.OnTheMap();
        // A bare object serves as the backpack window. It starts hidden, and the main script is
        // given it so that the key has something to open.
        SceneObject backpack = MainScript.instance!.BackpackItem = new SceneObject("Backpack") { Shown = false }.Spawn();
        game.Press(Key.I);
        Vector2 blocked = game.Travel(() => game.Press(Key.W, seconds: 0.5f));
        Assert.True(blocked.Length() < 0.01f, $"With the backpack open the digger went {blocked}.");

        // Hidden directly and not by its key, so the controls must be freed by the hiding itself.
        backpack.Hide();

        Assert.True(game.Travel(() => game.Press(Key.W, seconds: 0.5f)).Y > 1);
    }

    [Fact]
    public void Gear_that_is_stored_in_the_camp_is_shown_at_once_and_carried_on_the_next_outing()
    {
        using var game = TestGame.InTheCamp();
        // Stored while the camp is already running, so the scene has to react to the change and
        // cannot just read it at launch.
        foreach ((string key, int value) in new[] { ("HatId", 804), ("BagId", 305), ("DetectorId", 9), ("DetectorError", 30) })
            SaveAndLoad.instance!.SaveProgress(key, value);
        game.RunFrames();

        // The stored number and the template differ: 804 stands for hat 4, and 305 for bag 5. Only
        // a hat with the digger's own VEC counts.
        Assert.Equal(4, Assert.Single(Scenes.FindAll<Hat>(), hat => hat.VEC == game.Digger.VEC).TemplateID);
        Assert.Equal(5, Assert.Single(Scenes.FindAll<Bag>(), bag => bag.Owner.Parent?.Name == "305").TemplateID);
        Detector shown = Assert.Single(Scenes.FindAll<Detector>());
        Assert.Equal((9, "pref_Coil_19(Clone)"), (shown.TemplateID, Assert.Single(shown.CoilAttachPoint!.Children).Name));

        game.TravelTo(SceneIndex.Outdoor);
        Assert.Equal(19, game.Digger.EM.GetPrimary<Detector>()!.Coil!.TemplateID);
    }

    /// <summary>
    /// The three texts fail in different ways: no numbers at all, a NaN that parses as a number,
    /// and a place much too far off. All must end at the zero point.
    /// </summary>
    [Theory]
    [InlineData("by the old oak")]
    [InlineData("NaN;4")]
    [InlineData("5000;4")]
    public void Nonsense_in_the_save_falls_back_to_the_defaults_and_is_logged(string start)
    {
        List<string> log = [];
        // A named function, so that the very same handler can be taken off the event again.
        void Record(LogEntry entry) => log.Add(entry.Message);
        // Attached before the launch, because the save is read, and its nonsense logged, while the
        // game starts.
        Log.Written += Record;
        using var game = TestGame.OnTheMap(() =>
        {
            Settings.SetText(SaveKeys.StartPlayerPosition, start);
            foreach (string key in new[] { "DetectorId", "CoilId", "ShovelId", "JacketId", "LampId" })
                Settings.SetInt(key, 4242);
        });
        Log.Written -= Record;

        Assert.Equal(Vector2.Zero, game.Place);
        Assert.Equal(0, game.Digger.EM.GetPrimary<Jacket>()!.TemplateID);
        Assert.False(game.CanReach("LampOn"));
        // An unknown detector must be replaced by one that works, not merely dropped.
        game.TakeOutTheDetector();
        Assert.Contains(log, line => line.Contains(start, StringComparison.Ordinal));
        Assert.Contains(log, line => line.Contains("DetectorId 4242", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, PlayerState.FreeRun)]
    [InlineData(0, PlayerState.Searching)]
    public void A_watched_place_puts_the_detector_away_by_day_only(int dayStatus, PlayerState inside)
    {
        using var game = TestGame.OnTheMap(() => Settings.SetInt(SaveKeys.DayStatus, dayStatus));
        // The place begins one unit ahead of the digger: its centre is 5 away and its radius is 4.
        // He starts outside and has to walk in.
        new SceneObject("Garden") { Tag = Tags.OnlyDay, LocalPosition = (game.Place + 5 * Vector2.UnitY).AtHeight() }
            .With(new SphereCollider { IsTrigger = true, Radius = 4 })
            .Spawn();
        game.TakeOutTheDetector();

        game.Press(Key.W, seconds: 1.5f);
        game.Wait(1.5f);
        Assert.Equal(inside, game.Player!.State);
        Assert.Equal(inside == PlayerState.FreeRun, game.Texts.Contains(Word(75)));

        // Walks back for twice as long, to be well outside, where searching must be allowed in
        // both cases.
        game.Press(Key.S, seconds: 3);
        Assert.True(game.Digger.Abilities!.CanSearch);
    }

    [Fact]
    public void The_boundary_stops_the_digger_and_says_why()
    {
        // Starts six units inside the eastern edge, near enough for two seconds of walking to
        // reach it.
        using var game = TestGame.OnTheMap(at: new Vector2(Boundary.Walkable.Max.X - 6, 300));

        game.Press(Key.D, seconds: 2);

        Assert.True(Boundary.Walkable.Contains(game.Place));
        Assert.Contains(Word(108), game.Texts);
    }

    [Fact]
    public void A_cottage_stops_the_digger_and_turns_see_through_while_it_hides_him()
    {
        // The cottage nearest the middle of the map, with the digger starting 4.5 units north of
        // it and walking south against it.
        Prop cottage = ValleyLayout.Props.Where(prop => prop.Kind == PropKind.Cottage).MinBy(prop => prop.Point.Length())!;
        using var game = TestGame.OnTheMap(at: cottage.Point + 4.5f * Vector2.UnitY);

        game.Press(Key.S, seconds: 0.4f);
        game.Wait(1);

        Assert.True(game.Place.Y > cottage.Point.Y + 2);
        SceneObject? faded = Scenes.Find<EnvironmentTransparent>()!.CurObject;
        // If nothing has faded, the pair holds nulls and the comparison fails with a readable
        // message instead of an exception.
        Assert.Equal((cottage.Point, 0.4f), (faded?.Position.XZ, faded?.Require<Visual>().Opacity));
    }

    /// <summary>
    /// The four days are the last before winter, its first, its last and the first after it. Both
    /// ends belong to winter, which runs across the turn of the year.
    /// </summary>
    [Theory]
    [InlineData("2026-12-14", HomeSceneMode.standart)]
    [InlineData("2026-12-15", HomeSceneMode.winter)]
    [InlineData("2027-01-19", HomeSceneMode.winter)]
    [InlineData("2027-01-20", HomeSceneMode.standart)]
    public void The_camp_is_in_winter_between_its_two_dates(DateTime day, HomeSceneMode mode)
    {
        using var game = TestGame.InTheCamp(options: new DriverOptions { Now = day.AddHours(12) });

        Assert.Equal(mode, MainScript.instance!.setupHomeScene!.mode);
    }
}
