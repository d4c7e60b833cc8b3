/*
 * Plays whole digs with mouse, keys or touch and checks the outcome in the window's texts, in the
 * stored settings and in the finds still in the ground. A test opens the dig view, takes the
 * spade, digs, rubs the find clean where it is needed and then keeps or discards it; that order
 * matters, as each step opens the way to the next. DigAt starts a dig at a pixel and leaves the
 * timing to the test, while DigUp brings a chosen find to its window. Several tests restart the
 * game to show that the result was saved and not just held in memory.
 */
using Coilwalker.Content.Digging;

namespace Coilwalker.Tests;

public sealed class DiggingJourneys
{
    /// <summary>
    /// Reads from the running game's language, so it can be called only after a game has started.
    /// </summary>
    private static string Word(int id) => LanguageScript.singleton!.GetTranslation(id);

    /// <summary>
    /// The key asks for the English name: type 7 looks up "Coin7Name_EN". A comparison with the
    /// texts on screen therefore holds only while the game is played in English.
    /// </summary>
    private static string FindName(int type) => XMLItems.xml.getCoinsData($"Coin{type.ToText()}Name_EN");

    /// <summary>
    /// Matches by row and not by type, so another find of the same type close by does not count.
    /// The pool is looked up on each call, which lets a find from before a restart be sought in the
    /// new scene by its old row and position.
    /// </summary>
    private static bool IsStillBuried(CoinScript find)
    {
        // A square two units wide around the find: one at (3, 7) is sought from (2, 6) to (4, 8).
        Rect around = Rect.Between(find.Owner.Position.XZ - Vector2.One, find.Owner.Position.XZ + Vector2.One);
        return Scenes.Find<CoinsPool>()!.GetCoins(around)!.Any(buried => buried.Row == find.Row);
    }

    /// <summary>
    /// The timing is part of the check: the name must be missing after 4.5 seconds and shown after
    /// 5, so the dig has to end in that half second.
    /// </summary>
    [Fact]
    public void A_find_too_deep_for_the_detector_is_dug_up_kept_and_its_hole_is_still_there_after_a_restart()
    {
        using var game = TestGame.OnTheMap();
        game.EnterTheDigView();
        float reach = Settings.GetFloat(MapID.Key(SaveKeys.DetectorDepth));
        // First throws when no find in view lies deeper than the detector reaches, so the test
        // cannot pass with a shallow one. Type, row and spot are then copied, to be compared after
        // the find has left the ground.
        CoinScript find = game.FindsInTheDigView().First(find => find.Depth > reach);
        (int type, FindRow row, Vector3 spot) = (find.id, find.Row, find.Owner.Position);
        game.TakeTheSpade();

        game.DigAt(game.PixelOver(spot));
        game.Wait(4.5f);
        Assert.DoesNotContain(FindName(type), game.Texts);
        game.Wait(0.5f);
        Assert.Contains(FindName(type), game.Texts);
        // The find is counted as soon as it is out of the ground, before the player decides to
        // keep it.
        Assert.Equal(1, Settings.GetInt(SaveKeys.FindCoin(type)));

        game.RubClean();
        Assert.True(game.Shows(CoinsInfoScript.IntoTheBackpackWord), "the window says where the find goes");
        game.Click("Keep");
        game.RunFrames();
        Assert.False(game.CanReach("Keep"));
        Assert.False(find.Owner.IsActive);
        Rect around = Rect.Between(spot.XZ - Vector2.One, spot.XZ + Vector2.One);
        Assert.DoesNotContain(row, Scenes.Find<CoinsPool>()!.GetCoins(around)!.Select(buried => buried.Row));
        Assert.Single(game.Reported(CoinsInfoScript.InteractionEvent), report => report["Status"] == "Accepted");
        // Holes are stored by world cell, so the key is worked out from the find's spot. Single
        // fails both when the hole is missing and when it was written twice.
        Vector2 hole = Assert.Single(OldDigs.Read(WorldCell.At(spot.XZ).Key));
        Assert.True(Vector2.Distance(hole, spot.XZ) < 0.26f);

        game.Restart();
        game.TravelTo(SceneIndex.Outdoor);
        // The pattern does not match null either, so the wait also covers the time before the grid
        // pool exists.
        game.WaitUntil(() => GridPool_v3.instance is { GridBuildProcess: false }, description: "the old holes are marked");
        // Compared with the hole as it was saved and not with the find's spot, which is why the
        // tolerance can be far smaller than the 0.26 above.
        Assert.Single(Scenes.FindAll<SpriteVisual>(), mark => mark.Owner.IsActive && Vector2.Distance(mark.Owner.Position.XZ, hole) < 0.01f);
    }

    /// <summary>Each find's story gets a cell of its own height, between the worth and the buttons.</summary>
    [Fact]
    public void The_find_windows_story_is_given_room_for_each_find_and_never_runs_under_its_buttons()
    {
        // Room for ten, so that both finds can be kept one after the other.
        using var game = TestGame.OnTheMap(() => Settings.SetInt(MapID.Key(SaveKeys.BagValue), 10));
        game.EnterTheDigView();
        game.TakeTheSpade();
        // The two finds are fixed in a list before the first dig, because digging changes what
        // lies in view.
        foreach (CoinScript find in game.FindsInTheDigView().Take(2).ToList())
        {
            game.DigUp(find);
            game.RubCleanIfDirty();
            game.RunFrames();
            SceneObject story = Scenes.Find("FindsInfo")!.Find("Story")!;
            Label text = story.GetBelow<Label>()!;
            // Screen heights grow upwards here, so the corner with the greatest Y is the top; the
            // check of top against bottom below guards this reading.
            float top = story.UiRect.ToScreen(story.UiRect.Area.Max).Y;
            float bottom = story.UiRect.ToScreen(story.UiRect.Area.Min).Y;
            UiRect keep = Scenes.Find("FindsInfo")!.Find("Keep")!.UiRect;
            float buttons = keep.ToScreen(keep.Area.Max).Y;

            // The cell must be as high as this find's own text needs, within one unit, so one
            // fixed height for different stories would fail.
            Assert.Equal(text.HeightFor(690), story.UiRect.Size.Y, tolerance: 1);
            Assert.True(bottom > buttons, $"The story ends at {bottom}, below the buttons' top at {buttons}.");
            Assert.True(top > bottom);
            Assert.Equal(keep.Owner.Parent!.UiRect.ScreenCentre.X, story.UiRect.ScreenCentre.X, tolerance: 2);
            game.Click("Keep");
            game.RunFrames();
        }
    }

    /// <summary>
    /// The bag starts with one item, "5". With room for two the find is its second and last; with
    /// room for one there is no place left for it.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_find_is_rubbed_clean_by_the_pointer_and_kept_in_the_bag_unless_it_is_full(int capacity, bool isKept)
    {
        const string Before = "5";
        using var game = TestGame.OnTheMap(() =>
        {
            Settings.SetInt(MapID.Key(SaveKeys.BagValue), capacity);
            Settings.SetText(MapID.Key(SaveKeys.BagValueCur), Before);
        });
        game.EnterTheDigView();
        game.TakeTheSpade();
        CoinScript find = game.FindsInTheDigView().First();

        game.DigUp(find);
        game.RubClean();
        game.Click("Keep");
        game.RunFrames();

        // A kept find is appended after a semicolon: type 12 turns "5" into "5;12". A refused one
        // leaves the text untouched.
        string after = isKept ? $"{Before};{find.id.ToText()}" : Before;
        Assert.Equal(after, Settings.GetText(MapID.Key(SaveKeys.BagValueCur)));
        // Holds in both cases: the kept find has just filled the bag, or the bag was full from the
        // start.
        Assert.True(game.Main.BackpackItemFull!.IsActive, "The bag says that it is full, now or from the start.");
        if (!isKept)
        {
            game.Click("Close");
            game.RunFrames();
            Assert.True(game.CanReach("Keep"), "The find waits in its window.");
        }

        Rect around = Rect.Between(find.Owner.Position.XZ - Vector2.One, find.Owner.Position.XZ + Vector2.One);
        // A find is either in the bag or in the ground, so the two answers must be opposite.
        Assert.Equal(!isKept, Scenes.Find<CoinsPool>()!.GetCoins(around)!.Any(buried => buried.Row == find.Row));

        game.Restart();
        Assert.Equal(after, Settings.GetText(MapID.Key(SaveKeys.BagValueCur)));
    }

    [Fact]
    public void Digging_bare_ground_takes_the_whole_dig_ignores_a_second_tap_and_leaves_one_hole()
    {
        using var game = TestGame.OnTheMap();
        game.EnterTheDigView();
        game.TakeTheSpade();
        Vector2 bare = game.BareGround();

        game.DigAt(bare);
        game.Wait(1);
        // The second tap lands 120 pixels aside, one second into the dig. Had it started the dig
        // anew, the spade would still be busy at 5.5 seconds, when the dig must be over.
        game.DigAt(bare + new Vector2(120, 0));
        game.Wait(3.5f);
        Assert.True(game.Main.IsDigging);
        game.Wait(1);

        Assert.False(game.Main.IsDigging);
        Assert.Contains(Word(DigWords.Nothing), game.Texts);
        Assert.False(game.CanReach("Keep"));
        Assert.Single(Scenes.FindAll<SpriteVisual>(), hole => hole.Owner.IsActive && hole.Owner.Name.StartsWith("Hole(", StringComparison.Ordinal));
        Assert.Single(OldDigs.Read(WorldCell.At(game.Main.Kop_pos.XZ).Key));

        game.Press(Key.Space);
        Assert.False(game.Main.IsInDigView);
        // Walking shows that the controls are free again, which the closed view alone would not
        // prove.
        Vector2 walked = game.Travel(() => game.Press(Key.W, seconds: 0.5f));
        Assert.True(walked.Length() > 0.3f, $"{walked}");
    }

    /// <summary>
    /// The speed is stored before the launch and the dig is timed on bare ground, so no find's
    /// window comes into it.
    /// </summary>
    [Theory]
    [InlineData(5f, 4.5f, 5.5f)]
    [InlineData(2.6f, 1.5f, 3f)]
    public void The_spade_in_use_sets_how_long_a_dig_takes(float speed, float shortest, float longest)
    {
        using var game = TestGame.OnTheMap(() => Settings.SetFloat(MapID.Key(SaveKeys.ShovelSpeed), speed));
        game.EnterTheDigView();
        game.TakeTheSpade();

        game.DigAt(game.BareGround());
        float dug = 0;
        // Counts the dig in steps of a tenth of a second. The limit of ten seconds turns a dig
        // without end into a failed range and not a test that hangs.
        for (; game.Main.IsDigging && dug < 10; dug += 0.1f)
            game.Wait(0.1f);

        Assert.InRange(dug, shortest, longest);
    }

    [Fact]
    public void A_discarded_find_leaves_its_window_and_the_ground_for_good_and_never_reaches_the_bag()
    {
        using var game = TestGame.OnTheMap();
        // Taken before the dig, as the bag must hold exactly this text afterwards and again after
        // the restart.
        string bag = Settings.GetText(MapID.Key(SaveKeys.BagValueCur));
        game.EnterTheDigView();
        game.TakeTheSpade();
        CoinScript find = game.FindsInTheDigView().First();

        game.DigUp(find);
        game.RubClean();
        game.Click("Discard");
        game.RunFrames();

        Assert.False(game.CanReach("Keep"));
        Assert.False(find.Owner.IsActive);
        Assert.False(IsStillBuried(find));
        Assert.Equal(bag, Settings.GetText(MapID.Key(SaveKeys.BagValueCur)));
        game.Restart();
        // The pool that IsStillBuried asks belongs to the map, so the game has to be back there
        // first.
        game.TravelTo(SceneIndex.Outdoor);
        Assert.False(IsStillBuried(find));
        Assert.Equal(bag, Settings.GetText(MapID.Key(SaveKeys.BagValueCur)));
    }

    [Fact]
    public void On_a_phone_the_whole_dig_is_done_by_touch_and_the_walking_controls_come_back_after_it()
    {
        using var game = TestGame.OnTheMap(options: new DriverOptions { Platform = Platform.Android });
        game.TakeOutTheDetector();
        game.Wait(0.5f);
        Vector2 stick = game.PixelOf("WalkStick");
        // Measured with the detector out, as it will be again after the dig, so that the two paces
        // can be compared.
        float searchingPace = game.Travel(() => game.DragAndHold(stick, stick + 50 * Vector2.UnitY, 1)).Length();
        game.Click("Dig");
        game.WaitUntil(() => game.Main.IsInDigView, description: "the dig view is open");

        // The button goes in through a fade, which the keyboard's key skips.
        game.Wait(1);
        Assert.False(game.CanReach("WalkStick"));

        game.TakeTheSpade();
        CoinScript find = game.FindsInTheDigView().First();
        game.Click(game.PixelOver(find.Owner.Position));
        game.WaitUntil(() => !game.Main.IsDigging, description: "the dig is over");
        game.RunFrames(3);
        game.RubClean();
        game.Click("Keep");
        game.RunFrames();
        // Only the end is compared, because this test does not set what the bag held before.
        Assert.EndsWith(find.id.ToText(), Settings.GetText(MapID.Key(SaveKeys.BagValueCur)));

        game.Click("LeaveDigView");
        game.WaitUntil(() => !game.Main.IsInDigView, description: "the dig view is closed");
        game.Wait(1);
        Assert.True(game.CanReach("WalkStick"));
        Assert.False(game.CanReach("ShovelTool"));
        float pace = game.Travel(() => game.DragAndHold(stick, stick + 50 * Vector2.UnitY, 1)).Length();
        // The lower limit matters: two walks that went nowhere would have equal paces too.
        Assert.True(pace > 0.1f && Math.Abs(pace - searchingPace) < 0.05f, $"{pace} after, {searchingPace} before");
    }
}
