/*
 * Plays the tutorial from a first start by simulated keys, mouse and touch, checking what stands
 * on the screen and what the game reports. The keyboard journey and the phone journey reach the
 * dig view by different controls, then both hand over to PinpointDigAndLeave, which needs that
 * view open with its ground reachable. That method ends in the camp, where
 * SetOutAndDoTheFirstQuest carries the same game on through the first quest. Two shorter journeys
 * leave the path on purpose, to hear the instructor's remarks and to see the arrow that leads back
 * to the coin.
 */
using Coilwalker.Content.Gear;
using Coilwalker.Content.Levels;
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

public sealed class TutorialJourneys
{
    /// <summary>
    /// F takes out the detector and Space goes down to dig, so pressing these early would carry the
    /// tutorial past a step if it listened at the wrong time.
    /// </summary>
    private static readonly Key[] Hammered = [Key.F, Key.Space, Key.Escape, Key.E, Key.I];

    [Fact]
    public void A_new_player_digs_the_first_coin_by_keys_and_mouse_whatever_else_is_pressed_and_goes_on_to_the_first_quests_reward()
    {
        using var game = TestGame.FirstStart();
        game.Wait(1);
        game.GiveConsent();
        game.ClickWhenShown("Play");
        Assert.False(game.CanReach("Backpack"), "the walking HUD waits behind the title's painting");
        game.ClickWhenShown("Close");
        game.WaitUntil(() => game.CanReach("InstructorOk"));
        game.WaitUntil(() => game.CanReach("Backpack"), description: "the HUD comes up as the painting gives way");
        // The instructor's first panel is still open here. The click on InstructorOk that follows
        // succeeds if none of these presses closed it or moved the tutorial on.
        Hammer(game);

        game.Click("InstructorOk");
        game.Down(Key.W);
        game.Wait(1);
        game.Up(Key.W);
        game.Press(Key.F);
        game.WaitUntil(() => game.CanReach("DetectorOff"));
        // F is left out because it would put the detector away again, and DetectorOff, which shows
        // that the detector is out, would rightly vanish.
        Hammer(game, Key.F);
        Assert.True(game.CanReach("DetectorOff"));
        AssertTheMeterRestsAndMoves(game);

        game.GoTo(0.9f, 5.6f);
        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith("Hear that?", StringComparison.Ordinal)));
        game.Press(Key.Space);
        game.WaitUntil(() => game.CanReach("DigGround"));
        // These keys work outside the dig view, Space even opened it, but inside they must not
        // leave it. The second of waiting afterwards gives a wrongly started departure time to
        // show.
        foreach (Key key in new[] { Key.Space, Key.Escape, Key.F })
            game.Press(key);
        game.Wait(1);
        Assert.True(game.CanReach("DigGround"));

        PinpointDigAndLeave(game);
    }

    [Fact]
    public void The_instructor_has_a_word_for_a_player_who_strays_to_the_stones_or_the_stump()
    {
        using var game = TestGame.FirstStart();
        game.StartTheTutorial();
        game.ClickWhenShown("InstructorOk");
        game.Down(Key.W);
        game.Wait(1);
        game.Up(Key.W);

        // Each entry is a place to walk to, as x and z, and the opening words expected there. Both
        // are visited in one game, so the second remark must also come after the first has been
        // given.
        foreach ((float x, float z, string said) in new[] { (-6f, 12f, "Boundary stones."), (6f, -6f, "An old pear tree") })
        {
            game.GoTo(x, z);
            game.WaitUntil(() => game.Texts.Any(text => text.StartsWith(said, StringComparison.Ordinal)), description: $"the instructor says '{said}'");
        }
    }

    [Fact]
    public void A_player_who_wanders_off_is_shown_the_way_back_to_the_coin_until_he_comes_back()
    {
        using var game = TestGame.FirstStart();
        game.StartTheTutorial();
        game.ClickWhenShown("InstructorOk");
        WayBackToTheCoin way = Scenes.Find<WayBackToTheCoin>()!;
        game.Wait(0.5f);
        Assert.False(way.Arrow.Shown, "no way back is shown at the start, a few steps from the coin");

        game.GoTo(12, -8);
        game.Wait(0.5f);
        Assert.True(way.Arrow.Shown, "the way back shows far from the coin");
        // Height is dropped from both vectors so that the comparison is of compass direction
        // alone. A dot product of unit vectors above 0.99 allows about 8 degrees of error.
        Vector3 pointing = way.Arrow.Forward with { Y = 0 };
        Vector3 toTheCoin = (way.Coin.Position - way.Arrow.Position) with { Y = 0 };
        Assert.True(Vector3.Dot(pointing.Unit, toTheCoin.Unit) > 0.99f, "the chevrons point at the coin");

        // One unit off on both axes is about 1.4 from the coin: near enough for the arrow to go,
        // without standing on the spot itself.
        game.GoTo(way.Coin.Position.X + 1, way.Coin.Position.Z - 1);
        game.Wait(0.5f);
        Assert.False(way.Arrow.Shown, "the way back goes by the coin");
    }

    [Fact]
    public void A_new_player_on_a_phone_walks_by_the_stick_and_by_taps_alone_digs_the_first_coin_and_does_the_first_quest()
    {
        using var game = TestGame.FirstStart(new DriverOptions { Platform = Platform.Android });
        game.StartTheTutorial();
        game.WaitUntil(() => game.CanReach("InstructorOk"));
        game.WaitUntil(() => game.Texts.Any(text => text.EndsWith("push it to walk about.", StringComparison.Ordinal)));
        // Non-breaking spaces become plain ones before the search. Otherwise a text that joins the
        // key names with them would slip through and the check would pass wrongly.
        Assert.DoesNotContain(game.Texts, text => text.Replace('\u00A0', ' ').Contains("W A S D", StringComparison.Ordinal));
        AssertFilmShown(game, "Walking");

        game.Click("InstructorOk");
        // The finger is Mouse0: it lands on the stick, slides 60 pixels up and stays there for a
        // second. The move must come before the press, or the touch would begin off the stick.
        Vector2 stick = game.Controls.First(control => control.Name == "WalkStick").Position;
        game.Move(stick);
        game.Down(Key.Mouse0);
        game.Move(stick + new Vector2(0, 60));
        game.Wait(1);
        game.Up(Key.Mouse0);
        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith("Good. Now take out the detector: tap", StringComparison.Ordinal)));
        AssertFilmShown(game, "TakingOut");

        game.Click("InstructorOk");
        game.ClickWhenShown("DetectorOn");
        game.WaitUntil(() => game.CanReach("DetectorOff"));
        game.Wait(2);
        game.GoTo(0.9f, 5.6f);
        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith("Hear that?", StringComparison.Ordinal)));
        AssertFilmShown(game, "GoingDown");
        game.Click("InstructorOk");
        game.ClickWhenShown("Dig");
        game.WaitUntil(() => game.CanReach("DigGround"));
        PinpointDigAndLeave(game);
    }

    /// <summary>The meadow's meter shows its needle lying at rest, and no battery gauge, as no battery is fitted there.</summary>
    private static void AssertTheMeterRestsAndMoves(TestGame game)
    {
        // Single also asserts that the scene holds exactly one such meter.
        MeterAtRest meter = Scenes.FindAll<MeterAtRest>().Single();
        game.RunFrames();
        Assert.Equal((true, false), (meter.Resting.IsActive, meter.BatteryGauge.Shown));

        // The reading is handed straight to the display, so the needle's lift is tested without
        // having to bring the coil near the coin.
        DetectorDisplay.instance!.ShowDetectorDisplayParameters(50, 0);
        game.RunFrames();
        Assert.False(meter.Resting.IsActive, "a reading lifts the needle");
        Assert.Single(meter.Needles.Children, needle => needle.IsActive);
    }

    /// <summary>Each step's film is the one in front, and it moves.</summary>
    private static void AssertFilmShown(TestGame game, string film)
    {
        SceneObject screens = Scenes.FindAll<CamImageReference>().Single().Owner;
        // The wait outlasts the fade between films, which is why full opacity can be demanded
        // below.
        game.Wait(1.2f);
        IReadOnlyList<SceneObject> films = screens.Find("Screens")!.Children;
        // The last child is taken as the one in front, so the check relies on the newest film
        // being moved to the end of the list.
        SceneObject front = films[^1];
        Assert.Equal((film, true), (front.Name, front.IsActive));
        Assert.True(films.Count(other => other.Shown) <= 2, "the film before fades under it, and older ones are gone");
        Assert.True(front.Require<FilmPlayer>().isPlaying);
        Assert.Equal(1, front.Require<FadeGroup>().Alpha);
    }

    /// <summary>From the dig view: the coil, the spade, the take button, the closing words, the camp, and the first quest.</summary>
    private static void PinpointDigAndLeave(TestGame game)
    {
        // The same control serves twice: this click places the coil and finds the coin, and once
        // the spade is taken the clicks in the loop dig.
        game.Click("DigGround");
        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith("There it is!", StringComparison.Ordinal)));
        game.Click("ShovelTool");
        game.Wait(0.5f);
        // Digging stops as soon as the coin can be kept. The limit of 20 strokes, about 14
        // seconds, turns a coin that won't come up into a failed assertion instead of an endless
        // loop.
        for (int stroke = 0; stroke < 20 && !game.CanReach("Keep"); stroke++)
        {
            game.Click("DigGround");
            game.Wait(0.7f);
        }

        // The meadow's coin goes into no backpack, so nothing may promise it a buyer.
        Assert.True(game.Shows(CoinsInfoScript.KeepsakeWord), "the window says the coin is a keepsake");
        Assert.False(game.Shows(CoinsInfoScript.IntoTheBackpackWord));
        game.Click("Keep");
        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith("Your first coin!", StringComparison.Ordinal)));
        game.Click("InstructorOk");
        game.ClickWhenShown("Play");
        game.WaitForScene(SceneIndex.Camp);

        // Exactly one report may say Finished; a second one fails here as surely as none.
        Dictionary<string, string> finished = Assert.Single(game.Reported("Tutorial"), report => report["Status"] == "Finished");
        Assert.True(int.Parse(finished["Time"], System.Globalization.CultureInfo.InvariantCulture) > 0);
        // The whole sequence is compared, so a step reported twice, left out or out of turn fails.
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7"], game.Reported("TutorialStep").Select(step => step["step"]));
        // Distinct keeps first appearances in order, so a status may repeat but a new one may not
        // turn up early. The strings must match the reported spelling, "Diggin" included.
        Assert.Equal(["Start", "Diggin", "Finished", "Skipping"], game.Reported("Tutorial").Select(report => report["Status"]).Distinct());
        Assert.Equal(1, Settings.GetInt("goPlay"));
        SetOutAndDoTheFirstQuest(game);
    }

    /// <summary>
    /// From the camp where the tutorial leaves a new player: the world map, the bus stop by day, the first giver, his
    /// quest, the circle of help round its find, the find dug and handed in, and the coins.
    /// </summary>
    private static void SetOutAndDoTheFirstQuest(TestGame game)
    {
        QuestSite first = Spots.MainQuests[0];
        // The first quest's target number names its help circle on the map and is also what gets
        // dug up below.
        int target = QuestEntry.ReadAll(XMLItems.QuestsTable)[0].Target;

        // The camp greets a newcomer first.
        game.ClickWhenShown("Close");
        game.OpenTheWorldMap();
        game.SetOutFrom(SaveKeys.PointStart(0));
        Assert.True(Vector2.Distance(Spots.Starts[0].Spot.Point, game.Place) < 0.1f, $"The digger is at {game.Place}.");

        game.TalkTo(first.Giver.Point);
        game.ClickWhenShown("TakeQuest");
        game.RunFrames(2);
        Assert.True(game.IsOpen("Minimap"), "taking the quest opens the map on its help");
        SceneObject ring = MapScript.singleton!.HelpCircles3D!.Children.Single(child => child.Name == target.ToText());
        float radius = ring.Require<QuestZone>().sphereCollider!.Radius;
        // Measured on the ground plane. The find may lie anywhere within the circle and needn't be
        // at its centre.
        Assert.True(Vector2.Distance(ring.Position.XZ, first.Target) <= radius, "the find lies in the circle");
        game.CloseTheWindow();

        game.GoTo(ring.Position.X, ring.Position.Z);
        game.DigUpAndKeep(target, first.Target);
        // Read after the dig and just before the hand-in, so that the rise checked below comes
        // from the quest's pay.
        int coins = Settings.GetInt(SaveKeys.Score);
        game.TalkTo(first.Giver.Point);
        game.ClickWhenShown("HandIn");
        Assert.True(Settings.GetInt(SaveKeys.Score) > coins, "the quest pays");
        Assert.Equal(1, Settings.GetInt(MapID.Key(SaveKeys.QuestNumber)));
        game.CloseTheWindow();

        string[] milestones = ["FirstStartHomeScene", "FirstStartButtonPressed", "FirstStartMainScene", "GetFirstQuest", "CompletedFirstQuest"];
        // Other reports are filtered out but order and repeats are kept, so each milestone must
        // have come once, in this order, since the first start.
        Assert.Equal(milestones, game.ReportedNames().Where(milestones.Contains));
    }

    /// <summary>Every key of the game in turn, as an impatient player might press them; none may skip or stop a step.</summary>
    private static void Hammer(TestGame game, params Key[] except)
    {
        foreach (Key key in Hammered.Except(except))
        {
            game.Press(key);
            game.Wait(0.3f);
        }
    }
}
