/*
 * Drives a running game with its clock set to chosen days, to check the winter and spring events,
 * the bus stop's decor, the snow and the camp's gift calendar. A test starts its own TestGame on
 * the map or in the camp, sometimes with a delegate that seeds saved values. It then clicks
 * controls or calls a handler directly, and waits on conditions or runs frames so the game can
 * respond. Results are read from static state such as Settings, Scenes, Clock and the event
 * managers, so the game must be started before they are looked at. Amounts that a reward changes
 * are read first, so the checks hold whatever the starting balance.
 */
using System.Globalization;
using Coilwalker.Content.Seasons;

namespace Coilwalker.Tests;

public sealed class SeasonJourneys
{
    /// <summary>
    /// Eleven in the morning keeps the date well clear of midnight. Tests of the exact boundary
    /// pass a full time string instead.
    /// </summary>
    private static DriverOptions On(int year, int month, int day) => new() { Now = new DateTime(year, month, day, 11, 0, 0) };

    /// <summary>
    /// The rows sit on the edges: 19 January at 23:59 still runs and 20 January at 00:01 does not,
    /// so the end day is exclusive. NY2025 also names the winter of 2026 to 2027, so the year in
    /// the name does not limit when the event runs.
    /// </summary>
    [Theory]
    [InlineData("2026-08-20T11:00", EventName.None)]
    [InlineData("2026-12-15T00:00", EventName.NY2025)]
    [InlineData("2027-01-19T23:59", EventName.NY2025)]
    [InlineData("2027-01-20T00:01", EventName.None)]
    [InlineData("2027-04-10T00:00", EventName.Easter)]
    [InlineData("2027-05-20T09:00", EventName.None)]
    public void An_event_runs_from_its_first_day_until_its_end_day_begins_in_any_year(string now, EventName running)
    {
        using var game = TestGame.OnTheMap(options: new DriverOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        // With no event running there may be no manager at all, and that counts as None here.
        Assert.Equal(running, EventManagerMain.instance?.EventData.eventName ?? EventName.None);
        Assert.Equal(running == EventName.NY2025, game.CanReach("WinterEventButton"));
        Assert.Equal(running == EventName.Easter, game.CanReach("SpringEventButton"));
        // EasterManager belongs to the spring event of fixed dates, so it must be missing even on
        // 10 April 2027, when the yearly Easter event runs.
        Assert.Null(EasterManager.instance);
        Assert.Equal(running == EventName.NY2025 ? 1 : 0, Atmosphere.Current!.Snow);
    }

    /// <summary>What stands at the bus stop on each day: the running event's pieces, and the fixed spring's own.</summary>
    public static TheoryData<string, string[], string[]> Dressings => new()
    {
        { "2026-08-20T11:00", [], ["FairNotice", "Bow", "EasterPennants"] },
        { "2026-12-25T10:00", ["FairNotice", "Bow", "FirGarland", "Bulbs", "Snowman"], ["EggGarland", "EggStand", "EggBasket", "EasterPennants"] },
        { "2027-04-15T10:00", ["FairNotice", "Bow", "EggGarland", "EggStand"], ["FirGarland", "Snowman", "EggBasket", "EasterPennants"] },
        { "2024-05-01T10:00", ["FairNotice", "Bow", "EggGarland", "EggStand", "EggBasket", "EasterPennants"], ["FirGarland", "Snowman"] },
    };

    [Theory]
    [MemberData(nameof(Dressings))]
    public void The_bus_stop_dresses_up_for_the_event_that_runs_and_for_no_other(string now, string[] shown, string[] absent)
    {
        using var game = TestGame.OnTheMap(options: new DriverOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        // Pieces made from a template carry "(Clone)" in their names, so it is cut off before they
        // are compared with the plain names in the table.
        List<string> seen = [.. Scenes.Find("SeasonalDecor")!.Tree().Select(piece => piece.Name.Replace("(Clone)", "", StringComparison.Ordinal))];
        // Except leaves the expected pieces that are missing, and Intersect the unwanted ones that
        // are there. A piece named in neither list passes unnoticed.
        Assert.Empty(shown.Except(seen));
        Assert.Empty(absent.Intersect(seen));

        // Nothing buried lies under the pieces that stand on the ground, where the spade could not reach it.
        foreach (Vector3 spot in new[] { SeasonalDecor.FigureSpot, SeasonalDecor.NoticeSpot })
        {
            // The square around the spot only gathers candidates, and the distance check then
            // narrows them to a circle of radius 0.8. A find 0.7 away on both axes is in the
            // square but about 0.99 off, so it is allowed.
            Vector2 reach = new(0.8f);
            Assert.DoesNotContain(
                FindsDatabase.OfMap("").Within(Rect.Between(spot.XZ - reach, spot.XZ + reach)),
                find => Vector2.Distance(find.Position, spot.XZ) < reach.X);
        }
    }

    [Fact]
    public void With_the_developer_switch_the_event_windows_count_a_find_and_wipe_their_counts_and_rewards()
    {
        // The seeded values give the wipe something to remove: one winter reward marked as paid
        // and four spring finds of kind 267.
        using var game = TestGame.OnTheMap(
            () =>
            {
                Settings.SetInt("Tent404NY2025", 1);
                Settings.SetInt(EasterManager.CountPrefix + "267", 4);
            },
            new DriverOptions { Now = new DateTime(2026, 12, 29, 11, 0, 0), IsDeveloper = true });
        game.ClickWhenShown("WinterEventButton");
        game.WaitUntil(() => game.CanReach("AddFind"), description: "the window is open");
        // Several controls may share this name, so the first is clicked by position. It belongs to
        // find 272, whose count is checked next.
        game.Click(game.Controls.First(control => control.Name == "AddFind").Position);
        game.RunFrames(2);
        // A winter count is stored under the event's name followed directly by the find's id, here
        // NY2025 and 272.
        Assert.Equal(1, Settings.GetInt("NY2025272"));

        game.Click("DelAllFinds");
        game.Click("DelAllRewards");
        game.RunFrames(2);
        Assert.Equal(0, Settings.GetInt("NY2025272"));
        // A wiped count only has to read as zero, but the reward's key has to be gone altogether.
        Assert.False(Settings.Has("Tent404NY2025"));

        // The spring window of fixed dates has the same two, whether or not its days have come.
        EasterControllerUI spring = Scenes.Find<EasterControllerUI>(includeHidden: true)!;
        // In December this window is not open to clicks, so it is looked up among the hidden
        // objects and its handler is called directly. The four seeded finds must drop to zero.
        spring._DelAllFinds();
        Assert.Equal(0, Settings.GetInt(EasterManager.CountPrefix + "267"));
    }

    [Fact]
    public void The_spring_event_of_fixed_dates_runs_in_its_own_days_and_pays_a_row_from_its_own_counts()
    {
        // Five finds are enough for one payment of the row but not for two: it takes three, which
        // leaves 5 - 3 = 2.
        using var game = TestGame.OnTheMap(
            () => Settings.SetInt(EasterManager.CountPrefix + "267", 5),
            new DriverOptions { Now = new DateTime(2024, 5, 1, 11, 0, 0) });
        Assert.NotNull(EasterManager.instance);
        Assert.Equal(EventName.Easter, EventManagerMain.instance!.EventData.eventName);
        int tents = Settings.GetInt(SaveKeys.TentValue);

        game.ClickWhenShown("EasterButton");
        // The window can show buttons for rows that are not yet payable, so the wait is for an
        // enabled one and not just for the window.
        game.WaitUntil(() => game.Controls.Any(control => control.Owner.Name == "TakeReward" && control.IsEnabled), description: "a row can be paid");
        game.Click(game.Controls.First(control => control.Owner.Name == "TakeReward" && control.IsEnabled).Position);
        game.RunFrames(2);
        Assert.Equal(2, Settings.GetInt(EasterManager.CountPrefix + "267"));
        Assert.Equal(1, Settings.GetInt("Tent404" + EasterManager.PaidSuffix));
        Assert.Equal(tents + 10, Settings.GetInt(SaveKeys.TentValue));
        // With two finds left no row can be paid, so no enabled button may remain.
        Assert.DoesNotContain(game.Controls, control => control.Owner.Name == "TakeReward" && control.IsEnabled);
    }

    /// <summary>
    /// The rows take a summer day, the first day of snow and the end day, on which the snow is
    /// already gone.
    /// </summary>
    [Theory]
    [InlineData(2026, 8, 20, false)]
    [InlineData(2026, 12, 15, true)]
    [InlineData(2027, 1, 20, false)]
    public void Snow_lies_in_the_camp_in_the_winter_season_alone(int year, int month, int day, bool isWinter)
    {
        using var game = TestGame.InTheCamp(options: On(year, month, day));
        Assert.Equal(isWinter ? 1 : 0, Atmosphere.Current!.Snow);
    }

    [Fact]
    public void Outside_the_winter_the_camp_has_no_calendar()
    {
        using var game = TestGame.InTheCamp(options: On(2026, 8, 20));
        // Neither the winter scene nor its button exists in August, and no start day has been
        // saved. A visit out of season must therefore not begin a calendar.
        Assert.Null(Scenes.Find("homeScene_Winter(Clone)"));
        Assert.False(game.CanReach("GiftsButton"));
        Assert.False(Settings.Has(NYGridManager.StartKey));
    }

    /// <summary>Each case is a save as a player might leave it, with the clock as it then stands.</summary>
    public static TheoryData<string, string, string, string, bool> Calendars => new()
    {
        // A calendar of damaged days is closed, not made again.
        { "2026-12-29T11:00", "2026-13-40", "junk", "", false },
        // The clock set back before the calendar's first day hides it.
        { "2026-12-20T11:00", "2026-12-29", "2027-1-12", "", false },
        // Damaged opened days are passed over; the others stay opened.
        { "2026-12-31T11:00", "2026-12-29", "2027-1-12", "2026-12-29;;2026-2-31;x", true },
        // Five days after the end the calendar is gone, even with the gold gift not taken.
        { "2027-01-17T11:00", "2026-12-29", "2027-1-12", "", false },
    };

    [Theory]
    [MemberData(nameof(Calendars))]
    public void A_damaged_or_set_back_calendar_neither_breaks_the_camp_nor_opens_a_gift_twice(
        string now, string start, string end, string opened, bool isShown)
    {
        using var game = TestGame.InTheCamp(
            () =>
            {
                // Start, end and opened days are stored as text, so a case can hold any damaged
                // value. The two tree slots are damaged as well: slot 0 holds words where a number
                // belongs, and slot 1 the number 99.
                Settings.SetText(NYGridManager.StartKey, start);
                Settings.SetText(NYGridManager.EndKey, end);
                Settings.SetText(NYGridManager.ReceivedDaysKey, opened);
                Settings.SetText(GiftOpening.SlotKey + "0", "a bauble");
                Settings.SetInt(GiftOpening.SlotKey + "1", 99);
            },
            new DriverOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        game.RunFrames(3);
        Assert.Equal(isShown, game.CanReach("GiftsButton"));
        // Toys are numbered from zero, so a negative entry is an empty slot. Both damaged slots
        // must read as empty rather than as a toy.
        Assert.DoesNotContain(Scenes.FindAll<GiftOpening>(includeHidden: true).SelectMany(gifts => gifts.toysSlots), toy => toy >= 0);
        if (!isShown)
            return;

        NYGridManager calendar = Scenes.Find<NYGridManager>()!;
        // By 31 December the gifts of the 29th, 30th and 31st have come due. Only the 29th is
        // validly marked as opened, since "2026-2-31" and "x" name no day, so two are left.
        Assert.Equal(2, calendar.availableGifts);
        calendar.CallInitGift(new DateTime(2026, 12, 29));
        // Asking for the 29th again must leave the stored text exactly as it was, damaged entries
        // included.
        Assert.Equal(opened, Settings.GetText(NYGridManager.ReceivedDaysKey));
    }

    [Fact]
    public void A_winter_find_dug_up_and_kept_is_counted_for_the_event_and_not_put_in_the_bag()
    {
        using var game = TestGame.OnTheMap(options: On(2026, 12, 29));
        game.EnterTheDigView();
        game.WaitUntil(() => Scenes.FindAll<CoinScript>().Any(IsPlacedEventFind), description: "the event's finds are laid out");
        CoinScript find = Scenes.FindAll<CoinScript>().First(IsPlacedEventFind);
        Assert.Equal(EventName.NY2025, find.EventName);
        // Distance is measured on the ground plane, so height plays no part. The find must lie
        // within 20 of the digger.
        Assert.InRange(Vector2.Distance(find.Owner.Position.XZ, game.Digger.Owner.Position.XZ), 0, 15 + 5);
        // The find is moved to just beside the digger, so that the spade reaches it without a
        // walk.
        find.Owner.Position = game.Digger.Owner.Position.XZ.AtHeight() + new Vector3(0.3f, 0, 0.8f);
        // The bag is read before the dig, so that the later comparison proves that keeping the
        // find left it unchanged.
        string bag = Settings.GetText(MapID.Key(SaveKeys.BagValueCur));

        game.TakeTheSpade();
        game.DigUp(find);
        game.RubClean();
        game.WaitUntil(() => game.CanReach("Keep"), description: "the find window is open");
        Assert.True(game.Shows(CoinsInfoScript.IntoTheCollectionWord), "the window says where the find goes");
        Assert.False(game.Shows(CoinsInfoScript.IntoTheBackpackWord));
        Assert.Equal(LanguageScript.singleton!.GetTranslation(SeasonWords.WinterTitle), game.Main.coinsInfoScript!.windowTitle!.Text);
        game.ClickWhenShown("Keep");
        game.RunFrames();
        // The find is counted under the event's name and its own id, while the bag, checked next,
        // stays as it was.
        Assert.Equal(1, Settings.GetInt("NY2025" + find.id.ToText()));
        Assert.Equal(bag, Settings.GetText(MapID.Key(SaveKeys.BagValueCur)));
        Assert.False(find.Owner.IsActive);
        Assert.Empty(game.Reported(CoinsInfoScript.InteractionEvent));

        // A find counts as laid out when it belongs to an event, is active and stands more than 1
        // short of Aside in X. Finds waiting at Aside are thereby left out.
        static bool IsPlacedEventFind(CoinScript find) =>
            find.EventName != EventName.None && find.Owner.IsActive && find.Owner.Position.X < EventControllerSpawn.Aside.X - 1;
    }

    [Fact]
    public void Kept_winter_finds_are_counted_and_a_stage_pays_its_reward_once_even_after_the_clock_goes_back()
    {
        using var game = TestGame.OnTheMap(options: On(2026, 12, 29));
        EventManagerMain manager = EventManagerMain.instance!;
        Assert.Equal(EventName.NY2025, manager.EventData.eventName);
        int tents = Settings.GetInt(SaveKeys.TentValue);
        // Four finds are one more than a stage takes, so the payment must subtract three and leave
        // one instead of clearing the count.
        for (int find = 0; find < 4; find++)
            manager.AddNewFind(272);
        Assert.Equal(4, Settings.GetInt("NY2025272"));

        game.ClickWhenShown("WinterEventButton");
        game.WaitUntil(() => game.CanReach("TakeReward"), description: "the window is open");
        // Single also proves that the four finds make just one stage payable.
        Assert.Single(game.Controls, control => control.Owner.Name == "TakeReward" && control.IsEnabled);
        game.Click(game.Controls.First(control => control.Owner.Name == "TakeReward" && control.IsEnabled).Position);
        game.RunFrames(2);
        Assert.Equal(tents + 10, Settings.GetInt(SaveKeys.TentValue));
        Assert.Equal(1, Settings.GetInt("Tent404NY2025"));
        Assert.Equal(1, Settings.GetInt("NY2025272"));
        Assert.Single(game.Reported("EventGetRewardStage_1_NY2025"));
        Assert.Single(game.Reported("EventFinishStage_1_NY2025"));

        // The paid stage's button is gone, and a call that reaches it anyway pays nothing.
        Scenes.FindAll<EventStageUI>()[0]._GetReward();
        Assert.Equal(tents + 10, Settings.GetInt(SaveKeys.TentValue));

        // Three days back is 26 December, still inside the season, so the event runs again when
        // the map is entered. The saved reward must keep the stage from paying or reporting a
        // second time.
        game.Skip(TimeSpan.FromDays(-3));
        game.TravelTo(SceneIndex.Outdoor);
        Assert.Equal(tents + 10, Settings.GetInt(SaveKeys.TentValue));
        Assert.Single(game.Reported("EventFinishStage_1_NY2025"));
    }

    [Fact]
    public void A_gift_holds_the_camp_until_its_toy_is_hung_and_the_toy_is_still_on_the_tree_after_a_restart()
    {
        using var game = TestGame.InTheCamp(options: On(2026, 12, 29));
        game.ClickWhenShown("GiftsButton");
        // The calendar has many controls of this name, and the enabled one is the gift that can be
        // opened today.
        game.WaitUntil(() => game.Controls.Any(control => control.Name == "Day(Clone)" && control.IsEnabled), description: "today's gift can be opened");
        game.Click(game.Controls.First(control => control.Name == "Day(Clone)" && control.IsEnabled).Position);
        game.WaitUntil(() => game.CanReach("OpenGift"), description: "the box has landed");
        AssertTheCampIsHeld();

        game.Click("OpenGift");
        game.WaitUntil(() => game.CanReach("PlaceToy"), description: "the toy is out");
        AssertTheCampIsHeld();

        game.Click("PlaceToy");
        GiftOpening gifts = Scenes.Find<GiftOpening>()!;
        game.WaitUntil(() => gifts.toyFinishFlying, description: "the toy is on the tree");
        // Single returns the one matching child, and its name is kept to compare with the tree
        // after the restart.
        string hung = Assert.Single(gifts.Owner.Children, child => child.Name.StartsWith("toy_", StringComparison.Ordinal)).Name;
        // The shop opens again once the toy hangs, which shows that the hold has ended.
        game.ClickWhenShown("Shop");
        Assert.NotNull(Scenes.Find("ShopWindow"));

        game.Restart();
        // The restart builds new scene objects, so GiftOpening is looked up afresh. The comparison
        // with a list of one also rules out a second toy.
        Assert.Equal([hung], Scenes.Find<GiftOpening>()!.Owner.Children.Select(child => child.Name).Where(name => name.StartsWith("toy_", StringComparison.Ordinal)));
        Assert.Equal("2026-12-29", Settings.GetText(NYGridManager.ReceivedDaysKey));

        // Neither a pointer nor a key reaches the camp's menu behind the gift.
        void AssertTheCampIsHeld()
        {
            // CanReach covers the pointer. The key presses are then judged by their result, as
            // neither window may exist afterwards.
            Assert.False(game.CanReach("Shop"));
            Assert.False(game.CanReach("GiftsButton"));
            game.Press(Key.B);
            game.Press(Key.G);
            Assert.Null(Scenes.Find("ShopWindow"));
            Assert.Null(Scenes.Find("Calendar"));
        }
    }

    [Fact]
    public void The_gold_of_the_last_day_counts_up_in_whole_coins_when_its_window_opens()
    {
        using var game = TestGame.InTheCamp(options: On(2027, 1, 11));
        // The call opens the gold gift directly, without the daily gifts having been opened first.
        Scenes.Find<NYGridManager>()!.CallInitLastGift();
        Label figure = Scenes.Find("GoldGift")!.Find("Amount")!.GetBelow<Label>()!;

        List<int> shown = [];
        for (int frame = 0; frame < 75; frame++)
        {
            game.RunFrames();
            // NumberStyles.None accepts digits only, so a sign, a separator or a fraction in the
            // label would throw and fail the test.
            shown.Add(int.Parse(figure.Text, NumberStyles.None, CultureInfo.InvariantCulture));
        }

        // The first sample is taken after one frame, when the count may already have moved a
        // little, hence the tolerance.
        Assert.Equal(0, shown[0], tolerance: 50);
        // A list that equals its own sorted copy never falls from one frame to the next.
        Assert.Equal(shown.Order(), shown);
        // At the 30th frame the figure must still be on its way, and by the 75th it must have
        // reached the full amount.
        Assert.InRange(shown[29], 1, WinterCamp.GoldOfTheLastGift - 1);
        Assert.Equal(WinterCamp.GoldOfTheLastGift, shown[^1]);
    }

    [Fact]
    public void Every_gift_of_the_calendar_is_opened_day_by_day_and_the_gold_one_is_paid_once()
    {
        using var game = TestGame.InTheCamp(options: On(2026, 12, 29));
        int coins = Settings.GetInt(SaveKeys.Score);
        // The last day holds the gold, so the loop stops one short of it and opens 13 toys.
        for (int day = 0; day < WinterCamp.DaysOfTheCalendar - 1; day++)
        {
            // Both objects are fetched on each pass, because travelling to the camp at the end of
            // the last one loads its scene again.
            NYGridManager calendar = Scenes.Find<NYGridManager>()!;
            GiftOpening gifts = Scenes.Find<GiftOpening>()!;
            calendar.CallInitGift(Clock.Now.Date);
            game.WaitUntil(() => gifts.buttonOpen!.IsActive, description: "the box has landed");
            gifts._OnOpenGift();
            game.WaitUntil(() => gifts.buttonPlace!.IsActive, description: "the toy is out");
            gifts._OnPlaceToy();
            game.WaitUntil(() => gifts.toyFinishFlying, description: "the toy is on the tree");

            // The same day cannot be opened twice.
            calendar.CallInitGift(Clock.Now.Date);
            // The flag still being true shows that the second call did not start another gift.
            Assert.True(gifts.toyFinishFlying);
            game.Skip(TimeSpan.FromDays(1));
            game.TravelTo(SceneIndex.Camp);
        }

        Assert.Equal(13, Settings.GetText("GiftReceivedDays").Split(';').Length);
        // Thirteen taken slots out of the 18 looked at show that no toy was put in the place of
        // another.
        Assert.Equal(13, Enumerable.Range(0, 18).Count(slot => Settings.Has("treeSlot" + slot)));
        Scenes.Find<NYGridManager>()!.CallInitLastGift();
        game.ClickWhenShown("TakeGold");
        Assert.Equal(coins + WinterCamp.GoldOfTheLastGift, Settings.GetInt(SaveKeys.Score));
        // Taking the gold may have hidden the manager, so hidden objects are searched too. The
        // direct call must not pay a second time.
        Scenes.Find<NYGridManager>(includeHidden: true)!.GetReward();
        Assert.Equal(coins + WinterCamp.GoldOfTheLastGift, Settings.GetInt(SaveKeys.Score));

        game.TravelTo(SceneIndex.Camp);
        Assert.False(game.CanReach("GiftsButton"));
        // The space after the year ends the date, so whatever time follows it is not compared.
        // Single also proves that the start was reported once over all the visits.
        Assert.StartsWith("12/29/2026 ", Assert.Single(game.Reported("WinterEventStarted"))["Date"]);
        // Thirteen skipped days after 29 December make this 11 January 2027.
        string today = Clock.Now.ToString("MM/dd/yyyy ", System.Globalization.CultureInfo.InvariantCulture);
        Assert.StartsWith(today, Assert.Single(game.Reported("WinterEventFinished"))["Date"]);
    }
}
