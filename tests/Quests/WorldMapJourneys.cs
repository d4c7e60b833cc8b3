/*
 * Drives the world map from the camp: buying points, choosing day or night, setting out, and
 * coming back to a pitched tent. Most tests write their starting settings in the callback given to
 * TestGame, open the map by its button, and then compare the pins, texts, reports and stored
 * settings. Where a journey is made, the place of arrival is checked against Spots or the tent's
 * position. Expected texts are looked up by number, so they follow the game's language.
 */
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

public sealed class WorldMapJourneys
{
    /// <summary>
    /// Needs a started game, since the language singleton is read at the time of the call.
    /// </summary>
    private static string Word(int id) => LanguageScript.singleton!.GetTranslation(id);

    [Theory]
    [InlineData(0, false)]
    [InlineData(800, true)]
    public void Only_the_first_point_is_free_and_another_is_bought_with_coins(int coins, bool isBought)
    {
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, coins));
        game.OpenTheWorldMap();
        Assert.Equal((false, true), game.Pin(0));
        Assert.True(game.WorldMap.MapImage!.Find("Free")!.Shown);
        // Pin gives the lock first and the open sign second, so points 1 to 7 must show the lock
        // alone.
        Assert.All(Enumerable.Range(1, 7), point => Assert.Equal((true, false), game.Pin(point)));

        game.Click(SaveKeys.PointStart(2));
        Assert.Contains(game.Texts, text => text.Contains("500", StringComparison.Ordinal));
        game.ClickWhenShown("OpenPoint");

        // With 800 coins the point costs 500 and leaves 300. With none, the balance stays 0 and
        // the pin keeps its lock.
        Assert.Equal(coins - (isBought ? 500 : 0), Settings.GetInt(SaveKeys.Score));
        Assert.Equal(isBought, Settings.GetInt(SaveKeys.PointStart(2)) == 1);
        Assert.Equal((!isBought, isBought), game.Pin(2));
        // Single also fails if both messages are shown together, or neither.
        Assert.Equal(isBought ? Word(5612) : Word(5613), game.Texts.Single(text => text == Word(5612) || text == Word(5613)));
        // A refused purchase must report no spending at all, and a successful one exactly this
        // single entry.
        Assert.Equal(
            isBought ? [new() { ["Source"] = "OpenMapPoint", ["ItemName"] = "PointStart2", ["PlayDay"] = "1", ["Count"] = "500" }] : [],
            game.Reported("CurrencySpend"));
        Assert.Single(game.Reported(MapScript.FirstPlayOnMapKey));
    }

    [Fact]
    public void The_first_press_of_start_and_the_first_arrival_in_the_valley_are_reported_once_however_often_they_happen()
    {
        // With the comments off, choosing the day starts the journey at once, without a remark to
        // wait for.
        using var game = TestGame.InTheCamp(() => Settings.SetInt(MonologsScript.CommentsKey, 0));
        game.OpenTheWorldMap();
        game.CloseTheWindow();
        game.OpenTheWorldMap();
        game.SetOutFrom(SaveKeys.PointStart(0));
        game.TravelTo(SceneIndex.Camp);
        // By now start has been pressed three times and the camp entered twice, and the valley is
        // about to be entered a second time, yet each report below must be there once.
        game.OpenTheWorldMap();
        game.SetOutFrom(SaveKeys.PointStart(0));

        Assert.Single(game.Reported("FirstStartButtonPressed"));
        Assert.Single(game.Reported("FirstStartMainScene"));
        Assert.Single(game.Reported("FirstStartHomeScene"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_point_by_day_is_reached_once_the_digger_has_had_his_say(bool comments)
    {
        using var game = TestGame.InTheCamp(() => Settings.SetInt(MonologsScript.CommentsKey, comments ? 1 : 0));
        game.OpenTheWorldMap();
        game.Click(SaveKeys.PointStart(0));
        game.ClickWhenShown("Day");

        SoundSource voice = MonologsScript.instance!.monologsSource!;
        Assert.Equal(comments, voice.IsPlaying);
        // With comments on, the loading waits for the voice. With them off, it has already begun.
        Assert.Equal(!comments, SceneLoading.singleton!.IsLoading);
        game.WaitUntil(() => SceneLoading.singleton.IsLoading, description: "the journey has begun");
        // The source may be gone together with the camp, so its existence is asked first.
        Assert.False(voice.Exists() && voice.IsPlaying);
        Assert.Equal(Word(5620), SceneLoading.singleton.mapName!.Text);

        game.WaitForScene(SceneIndex.Outdoor);
        Assert.True(Vector2.Distance(Spots.Starts[0].Spot.Point, game.Place) < 0.1f, $"The digger is at {game.Place}.");
        Assert.Equal((1, 0), (Settings.GetInt(SaveKeys.DayStatus), Settings.GetInt(CurItemActive.TentAdsKey)));
        Assert.True(MainScript.instance!.IsDay);
        Assert.Single(game.Reported(MapScript.FirstDayOrNightKey));
    }

    [Fact]
    public void A_pitched_tent_is_on_the_map_and_the_next_outing_goes_back_to_it_by_night()
    {
        // The night is only for a player with a lamp.
        using var game = TestGame.OnTheMap(() =>
        {
            Settings.SetInt(SaveKeys.TentValue, 1);
            Settings.SetInt(SaveKeys.LampId, 700);
        });
        game.Press(Key.Escape, seconds: 0.3f);
        game.ClickWhenShown("UseTent");
        game.WaitForScene(SceneIndex.Camp);

        // Enter opens the map here, where the other tests click the start button.
        game.Press(Key.Enter);
        game.WaitUntil(() => game.CanReach(MapScript.ContinueButtonName), description: "the tent is on the map");
        // The one tent given at the start has been pitched, and the map warns when none is left.
        Assert.True(game.CanReach("Warnings"));
        game.Click(MapScript.ContinueButtonName);
        game.Press(Key.N);
        game.WaitUntil(() => SceneLoading.singleton!.IsLoading, description: "the journey has begun");
        Assert.Equal(Word(MapScript.TentWord), SceneLoading.singleton!.mapName!.Text);
        game.WaitForScene(SceneIndex.Outdoor);

        // The player has not moved since the game began, so the tent stands where OnTheMap put the
        // digger.
        Assert.True(Vector2.Distance(TestGame.OpenGround, game.Place) < 0.1f, $"The digger is at {game.Place}.");
        // The stored tent position is emptied by the return, so a tent can be gone back to once.
        Assert.Equal((0, ""), (Settings.GetInt(SaveKeys.DayStatus), Settings.GetText(SaveKeys.TentPosition)));
        Assert.False(MainScript.instance!.IsDay);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void A_bought_point_and_a_pitched_tent_put_the_digger_where_their_pins_stand_on_the_map(int point)
    {
        // An offset of (12, -9) is 15 m from the starting point, far beyond the 0.1 m allowed
        // below, so arriving at the point cannot pass for arriving at the tent.
        Vector2 tent = Spots.Starts[point].Spot.Point + new Vector2(12, -9);
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 5000));
        game.OpenTheWorldMap();
        game.Click(SaveKeys.PointStart(point));
        game.ClickWhenShown("OpenPoint");
        game.Press(Key.Escape);
        game.RunFrames(2);
        // Read while the map is open, before the journey leaves the camp. A pin may be up to 1 m
        // off, while the arrival itself must be within 0.1 m.
        Vector2 pin = game.WorldMap.GetWorldPosition(game.WorldMap.MapImage!.Find(SaveKeys.PointStart(point))!.LocalPosition.XY);
        game.SetOutFrom(SaveKeys.PointStart(point));
        Assert.True(Vector2.Distance(Spots.Starts[point].Spot.Point, game.Place) < 0.1f, $"The digger is at {game.Place}.");
        Assert.True(Vector2.Distance(pin, game.Place) < 1, $"The pin stands for {pin}, the digger is at {game.Place}.");

        game.GoTo(tent.X, tent.Y);
        game.Press(Key.Escape, seconds: 0.3f);
        game.ClickWhenShown("UseTent");
        game.WaitForScene(SceneIndex.Camp);
        game.OpenTheWorldMap();
        game.WaitUntil(() => game.CanReach(MapScript.ContinueButtonName), description: "the tent is on the map");
        Vector2 continuePin = game.WorldMap.GetWorldPosition(game.WorldMap.B_Continue_Map!.LocalPosition.XY);
        game.Click(MapScript.ContinueButtonName);
        game.ClickWhenShown("Day");
        game.WaitForScene(SceneIndex.Outdoor);
        Assert.True(Vector2.Distance(tent, game.Place) < 0.1f, $"The digger is at {game.Place}.");
        Assert.True(Vector2.Distance(continuePin, tent) < 1, $"The tent's pin stands for {continuePin}.");
    }

    /// <summary>
    /// The three cases are text that is no position, a coordinate that is not a number, and a
    /// well-formed position that lies off the map.
    /// </summary>
    [Theory]
    [InlineData("by the old oak")]
    [InlineData("NaN;4")]
    [InlineData("5000;4")]
    public void A_tent_that_is_stored_nowhere_on_the_map_is_left_off_it_and_said_so(string tent)
    {
        using var game = TestGame.InTheCamp(() => Settings.SetText(SaveKeys.TentPosition, tent));

        // Only what is logged while the map opens is recorded, so the complaint must come from
        // there, and it must quote the stored text.
        List<string> log = TestGame.Logged(game.OpenTheWorldMap);

        Assert.False(game.CanReach(MapScript.ContinueButtonName));
        Assert.Contains(log, line => line.Contains(tent, StringComparison.Ordinal));
        // The bad position must not spoil the rest of the map: the first point still leads to its
        // place at the origin.
        game.SetOutFrom(SaveKeys.PointStart(0));
        Assert.True(Vector2.Distance(Vector2.Zero, game.Place) < 0.1f, $"The digger is at {game.Place}.");
    }

    [Theory]
    [InlineData("", 2, false)]
    [InlineData("122", 2, true)]
    [InlineData("", 0, true)]
    public void The_map_warns_of_finds_still_in_the_backpack_and_of_no_tent(string bag, int tents, bool warns)
    {
        using var game = TestGame.InTheCamp(() =>
        {
            Settings.SetText(SaveKeys.BagValueCur, bag);
            Settings.SetInt(SaveKeys.TentValue, tents);
        });
        game.OpenTheWorldMap();
        Assert.Equal(warns, game.CanReach("Warnings"));
        if (!warns)
            return;

        game.Click("Warnings");
        // Each warning has a text of its own. The bag "122" with 2 tents shows only the first, and
        // an empty bag with 0 tents only the second.
        Assert.Equal((bag != "", tents == 0), (game.Texts.Contains(Word(5608)), game.Texts.Contains(Word(5609))));
    }

    [Fact]
    public void The_other_maps_are_still_to_come()
    {
        using var game = TestGame.InTheCamp();
        game.OpenTheWorldMap();
        game.Click("OtherMaps");
        // The second map can be pressed but only answers with a message, while the third is
        // disabled.
        Assert.Equal([true, true, false], new[] { "PlayMap0", "PlayMap1", "PlayMap2" }.Select(IsEnabled));

        game.Click("PlayMap1");
        Assert.Contains(Word(5618), game.Texts);
        game.Press(Key.Escape);
        game.Click("PlayMap0");
        Assert.True(game.CanReach(SaveKeys.PointStart(0)));

        bool IsEnabled(string control) => game.Controls.Single(reachable => reachable.Name == control).IsEnabled;
    }

    /// <summary>Without a lamp the night's button says what is missing, and neither it nor its key sets out.</summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(700, true)]
    [InlineData(708, true)]
    public void Only_a_player_with_a_lamp_sets_out_by_night(int lamp, bool hasLamp)
    {
        using var game = TestGame.InTheCamp(() =>
        {
            // For -1 nothing is stored at all, which must count as no lamp just as a stored 0
            // does.
            if (lamp >= 0)
                Settings.SetInt(SaveKeys.LampId, lamp);
        });
        game.OpenTheWorldMap();
        game.ClickWhenShown(SaveKeys.PointStart(0));
        game.WaitUntil(() => game.CanReach("Night"), description: "the question of day or night");

        ReachableControl night = game.Controls.Single(control => control.Name == "Night");
        Assert.Equal(hasLamp, night.IsEnabled);
        Assert.Equal(Word(hasLamp ? FlashlightChecker.ByNightWord : FlashlightChecker.NeedsLampWord), night.Text);
        if (hasLamp)
        {
            game.Press(Key.N);
            game.WaitForScene(SceneIndex.Outdoor);
            Assert.False(MainScript.instance!.IsDay);
            return;
        }

        game.Click("Night");
        game.Press(Key.N);
        // Long enough for a journey to show itself, had the button or the key begun one.
        game.Wait(3);
        Assert.Equal(SceneIndex.Camp, game.Scene);
        Assert.False(game.IsLoading);
        // The default of 1 lets a setting that was never written pass, so only a stored change,
        // such as the 0 of a night outing, would fail.
        Assert.Equal(1, Settings.GetInt(SaveKeys.DayStatus, 1));
    }
}
