/*
 * Sells finds at the dealer's counter and checks the receipt, the coins, the bag and the reported
 * events. A sale starts from the ticked slots or from one slot's own button, passes a question
 * window, runs for a while with IsSelling set, and ends in a receipt. The dealer adds half of the
 * finds' worth, rounded down, and a watched video adds another half. Bag and coins must change
 * together or not at all, so several tests restart the game and read the save again.
 */
using Coilwalker.Content.Sale;

namespace Coilwalker.Tests;

/// <summary>Selling finds at the dealer's counter in the camp, by pointer and keys, and what the save keeps of it.</summary>
public sealed class SaleJourneys
{
    // The prices in the finds table.
    private const int HoledTwentyFive = 7;
    /// <summary>
    /// These constants are ids in the finds table, as stored in the bag. The worth used in the sums
    /// below is 70 for id 7, 95 for 12, 25 for 122 and 35 for 142.
    /// </summary>
    private const int JubileeRocket = 12;
    private const int RustyKnife = 122;
    private const int RustyDoorKnob = 142;

    private static BackpackScript Bag => MainScript.instance!.backpackScript!;

    /// <summary>
    /// Built anew on each call from the counter's present children, so an index refers to the
    /// layout at that moment and shifts after a sale.
    /// </summary>
    private static List<SceneObject> SaleSlots =>
        [.. Bag.SaleItems!.Children.Where(slot => slot.Name == BackpackScript.SaleSlotCloneName)];

    /// <summary>
    /// The extra save step runs last, after the bag and the coins, and so can add to them or
    /// override them before the game starts.
    /// </summary>
    private static TestGame InTheCampWith(string bag, int coins, Action? save = null) => TestGame.InTheCamp(() =>
    {
        Settings.SetText(SaveKeys.BagValueCur, bag);
        Settings.SetInt(SaveKeys.Score, coins);
        save?.Invoke();
    });

    /// <summary>
    /// The slots repeat the same control names, so the control is matched by its owner inside the
    /// given slot and then clicked by position. It must become reachable first, or the wait fails.
    /// </summary>
    private static void ClickOn(TestGame game, SceneObject slot, string control)
    {
        SceneObject target = slot.Find(control)!;
        game.WaitUntil(() => game.Controls.Any(reachable => reachable.Owner == target), description: $"{control} can be reached");
        game.Click(game.Controls.Single(reachable => reachable.Owner == target).Position);
    }

    /// <summary>
    /// Filters by the name that shown rows carry, so other children of the container do not count
    /// as part of the receipt.
    /// </summary>
    private static IEnumerable<CheckLineScript> ShownRows() =>
        from row in Bag.checkBuildScript!.CheckRows!.Children
        where row.Name == CheckBuildScript.ShownRowName
        select row.Require<CheckLineScript>();

    /// <summary>The figures of the receipt's rows, then its total.</summary>
    private static List<string> ReceiptRows() =>
        [.. ShownRows().Select(row => row.lineValue!.Text), Bag.checkBuildScript!.lineCheckResult!.lineValue!.Text];

    /// <summary>
    /// Both conditions matter: the button shows that the receipt is up, and IsSelling that the sale
    /// has finished changing the bag and the coins.
    /// </summary>
    private static void WaitForTheReceipt(TestGame game) =>
        game.WaitUntil(() => game.CanReach("TakeReward") && !Bag.IsSelling, description: "the receipt is shown");

    [Fact]
    public void Everything_is_ticked_at_first_and_a_sale_pays_the_prices_and_half_again_which_a_restart_keeps()
    {
        // 70 + 95 + 25 + 35 = 225; the dealer adds 112.
        using var game = InTheCampWith("7;12;122;142", coins: 40, () => Settings.SetInt(BackpackScript.SaleCountKey, 2));
        game.ClickWhenShown("Sell");
        game.ClickWhenShown("SellSelected");
        game.ClickWhenShown("SellNow");
        WaitForTheReceipt(game);

        Assert.Equal(["225", "+ 112", "337"], ReceiptRows());
        Assert.Subset(new HashSet<string>(game.Texts), new HashSet<string> { "Finds sold", "Dealer's bonus", "Total" });
        Assert.Equal(40 + 337, Settings.GetInt(SaveKeys.Score));
        Assert.Equal("377", MainScript.instance!.SaveAndLoad.InfoPanel!.Text);
        Assert.Empty(SaleSlots);
        game.Press(Key.Enter);
        Assert.False(game.CanReach("TakeReward"));
        // With nothing left at the counter, the sell button stays visible but is disabled.
        Assert.False(game.Controls.Single(control => control.Name == "SellSelected").IsEnabled);

        // The reports give the worth of the finds, 225, without the dealer's 112.
        Assert.Equal(("225", "NO"), (game.Reported("SaleFinds")[0]["SaleMoney"], game.Reported("SaleFinds")[0]["ViewAds"]));
        Assert.Equal(("SellFinds_NoADS", "225"), (game.Reported("CurrencySource")[0]["Source"], game.Reported("CurrencySource")[0]["Count"]));
        // The stored count starts at 2, so this sale is the third and sends the extra report.
        Assert.Equal("3", game.Reported("EveryThirdSale").Single()["NumberSales"]);

        game.Restart();
        Assert.Equal((377, 3), (Settings.GetInt(SaveKeys.Score), Settings.GetInt(BackpackScript.SaleCountKey)));
        Assert.Empty(Bag.bagValueCurList);
        Assert.False(Settings.Has(SaveKeys.BagValueCur));
    }

    [Fact]
    public void Untick_finds_stay_in_the_bag_in_their_order()
    {
        using var game = InTheCampWith("7;12;122;7;142", coins: 0);
        game.ClickWhenShown("Sell");
        // Slots 1 and 3 hold the 12 and the second 7. A click on Pick unticks them, since
        // everything starts ticked.
        ClickOn(game, SaleSlots[1], "Pick");
        ClickOn(game, SaleSlots[3], "Pick");
        game.ClickWhenShown("SellSelected");
        // The question shows a single find just when one was chosen by its own button, not for a
        // sale of ticked finds.
        Assert.False(game.CanReach("ChosenFind"));
        game.ClickWhenShown("SellNow");
        WaitForTheReceipt(game);

        // 70 + 25 + 35 = 130, and 65 on top.
        Assert.Equal(195, Settings.GetInt(SaveKeys.Score));
        Assert.Equal([JubileeRocket, HoledTwentyFive], Bag.bagValueCurList);
        game.Restart();
        Assert.Equal("12;7", Settings.GetText(SaveKeys.BagValueCur));
    }

    [Fact]
    public void Selling_one_chosen_find_sells_that_one_alone_however_much_else_is_ticked()
    {
        using var game = InTheCampWith("12;7;122;7;142", coins: 5);
        game.ClickWhenShown("Sell");
        // Waits for the ticks, so that the sale of one find is tried while the others are ticked
        // as well.
        game.WaitUntil(() => SaleSlots.All(slot => slot.Require<BagItem>().toggle!.IsOn));
        ClickOn(game, SaleSlots[1], "SellOne");

        // The question shows the find, and a tap on it brings it up beside the album.
        game.ClickWhenShown("ChosenFind");
        BagDescriptions details = Bag.SaleItemDescriptions!.Require<BagDescriptions>();
        Assert.Equal((HoledTwentyFive, true), (details.Id, details.Owner.IsActive));
        Assert.Contains(details.Name!.Text, game.Texts);
        game.ClickWhenShown("SellNow");
        WaitForTheReceipt(game);

        Assert.Equal(5 + 70 + 35, Settings.GetInt(SaveKeys.Score));
        // Slot 1 was the first 7. The later 7 keeps its place, so the sale goes by slot and not
        // merely by id.
        Assert.Equal([JubileeRocket, RustyKnife, HoledTwentyFive, RustyDoorKnob], Bag.bagValueCurList);
        game.Press(Key.Enter);

        // A find chosen alone and then not sold is forgotten: the next sale is of what is ticked.
        ClickOn(game, SaleSlots[0], "SellOne");
        game.Press(Key.Escape);
        // Brings the ticks to a known state, all on, before slot 3, the door knob, is taken out.
        game.ClickWhenShown("SelectAll");
        ClickOn(game, SaleSlots[3], "Pick");
        game.ClickWhenShown("SellSelected");
        Assert.False(game.CanReach("ChosenFind"));
        game.ClickWhenShown("SellNow");
        WaitForTheReceipt(game);

        // 95 + 25 + 70 = 190, and 95 on top.
        Assert.Equal(110 + 285, Settings.GetInt(SaveKeys.Score));
        Assert.Equal([RustyDoorKnob], Bag.bagValueCurList);
        game.Restart();
        Assert.Equal((395, "142"), (Settings.GetInt(SaveKeys.Score), Settings.GetText(SaveKeys.BagValueCur)));
    }

    /// <summary>
    /// The sale takes time, and both ways of leaving come while it is running. Nothing may be
    /// stored halfway: the bag keeps its eight finds, the coins stay at 300 and the sale is not
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sale_cut_short_by_the_end_of_the_game_or_of_the_scene_changes_neither_bag_nor_coins(bool quits)
    {
        const string bag = "7;12;122;142;7;12;122;142";
        using var game = InTheCampWith(bag, coins: 300);
        game.ClickWhenShown("Sell");
        game.ClickWhenShown("SellSelected");
        game.ClickWhenShown("SellNow");
        // Makes sure that the interruption below really falls within the sale.
        Assert.True(Bag.IsSelling);

        if (quits)
        {
            game.Restart();
        }
        else
        {
            // At once, with no loading screen to wait behind.
            Scenes.Load(Scenes[SceneIndex.Camp]);
            game.WaitForScene(SceneIndex.Camp);
        }

        Assert.Equal((300, bag), (Settings.GetInt(SaveKeys.Score), Settings.GetText(SaveKeys.BagValueCur)));
        Assert.Equal(8, Bag.bagValueCurList.Count);
        Assert.Equal(0, Settings.GetInt(BackpackScript.SaleCountKey));
    }

    [Fact]
    public void A_promised_find_stays_in_the_bag_and_hides_its_sale_controls()
    {
        using var game = InTheCampWith("122;142", coins: 0, () =>
            Assets.Bundled.Add(XMLItems.QuestsTable, () => new TextAsset("quests", """<Quests><Quest id="0" Target="142"/></Quests>""")));
        game.ClickWhenShown("Sell");
        // The mark appears once the promised finds are known, which comes after the slots are
        // built, hence the wait.
        game.WaitUntil(() => SaleSlots[1].Find("Promised")!.Shown);
        Assert.False(SaleSlots[1].Find("SellOne")!.Shown);

        game.ClickWhenShown("SellSelected");
        game.ClickWhenShown("SellNow");
        WaitForTheReceipt(game);

        // The door knob was not sold although everything was to be sold: the knife's 25 and half
        // of it, 12, are the whole payment.
        Assert.Equal(25 + 12, Settings.GetInt(SaveKeys.Score));
        Assert.Equal([RustyDoorKnob], Bag.bagValueCurList);
    }

    /// <summary>
    /// The type decides the bonus: SaleFinds and adHired add half of the standard sum, 35 / 2 = 17,
    /// while adSailItems has no such row and a null type shows + 0. A part that is zero gets no
    /// row, and the total is the sum of the rows, as in 40 + 20 + 40 + 60 = 160.
    /// </summary>
    [Theory]
    [InlineData(35, 0, 0, 0, "SaleFinds", new[] { "35", "+ 17" }, 52)]
    [InlineData(35, 17, 0, 52, "SaleFinds", new[] { "35", "+ 17", "+ 17" }, 69)]
    [InlineData(0, 0, 0, 0, "SaleFinds", new[] { "+ 0" }, 0)]
    [InlineData(100, 0, 0, 0, "adSailItems", new[] { "100" }, 100)]
    [InlineData(150, 90, 0, 0, "adSailItems", new[] { "150", "+ 90" }, 240)]
    [InlineData(35, 0, 0, 0, "adHired", new[] { "35", "+ 17" }, 52)]
    [InlineData(40, 40, 20, 3, "adReward", new[] { "40", "+ 20", "+ 40", "+ 60" }, 160)]
    [InlineData(90, 0, 0, 90, null, new[] { "90", "+ 0" }, 90)]
    public void A_receipt_has_a_row_for_each_part_and_the_bonus_of_its_kind(
        int standard, int video, int help, int helpCount, string? type, string[] rows, int total)
    {
        using var game = TestGame.InTheCamp();
        CheckBuildScript receipt = Bag.checkBuildScript!;
        // Fills the receipt with a different one first, so rows left over from an earlier receipt
        // would show up in the comparison.
        receipt.SetCheck(1, 1, 1, 1, "adReward");

        Assert.Equal(total, receipt.SetCheck(standard, video, help, helpCount, type));
        Assert.Equal([.. rows, total.ToText()], ReceiptRows());
        // Rows without a help count yield null and are dropped, so the result is null unless help
        // was given. SingleOrDefault would also fail on two such rows.
        Assert.Equal(help > 0 ? "(!3)" : null, ShownRows().Select(row => row.helpCount?.Text).OfType<string>().SingleOrDefault());
    }

    [Fact]
    public void A_sale_after_a_video_pays_half_as_much_again_on_top_and_says_so()
    {
        // 25 + 35 = 60: 90 for the video's sale, and the dealer's 30.
        using var game = InTheCampWith("122;142", coins: 0);
        game.ClickWhenShown("Sell");
        game.ClickWhenShown("SellSelected");

        // What the video's reward does when it has been watched.
        Bag.Sale(1.5f);
        WaitForTheReceipt(game);

        Assert.Equal(["60", "+ 30", "+ 30", "120"], ReceiptRows());
        Assert.Equal(120, Settings.GetInt(SaveKeys.Score));
        // Here the reported sum includes the video's extra, 90, but again not the dealer's bonus.
        Assert.Equal(("90", "YES"), (game.Reported("SaleFinds")[0]["SaleMoney"], game.Reported("SaleFinds")[0]["ViewAds"]));
        Assert.Equal("SellFinds_ADS", game.Reported("CurrencySource")[0]["Source"]);
        // It is the first sale of this save, so the report for the third one must stay away.
        Assert.Empty(game.Reported("EveryThirdSale"));
    }

    [Fact]
    public void The_counter_asks_the_player_to_wait_until_the_promised_finds_are_known_and_only_then_ticks_the_finds()
    {
        // Launches the game step by step, to catch the short time when the slots exist but the
        // promised finds are not yet known.
        using var game = new TestGame();
        game.Launch(() =>
        {
            GameDriver.WriteReturningPlayer();
            Settings.SetText(SaveKeys.BagValueCur, "12;122");
        });
        game.WaitUntil(() => game.Scene == SceneIndex.Camp && SaleSlots.Count == 2, description: "the counter has its slots");
        Assert.False(SaveAndLoad.QuestsFindsPrepared);

        // The counter has not been opened yet, so the search must include hidden objects.
        FindsSaleScript sale = Scenes.Find<FindsSaleScript>(includeHidden: true)!;
        FindsSaleWindow.Open(sale);
        game.RunFrames(2);
        Assert.True(sale.waitDataText!.IsActive);
        // Nothing may be ticked yet, or a promised find could be sold before the game knows that
        // it is promised.
        Assert.All(SaleSlots, slot => Assert.False(slot.Require<BagItem>().toggle!.IsOn));

        game.WaitUntil(() => SaveAndLoad.QuestsFindsPrepared, description: "the promised finds are known");
        game.RunFrames(2);
        Assert.False(sale.waitDataText.IsActive);
        // The ticks arrive by themselves while the window stays open, without opening it again.
        Assert.All(SaleSlots, slot => Assert.True(slot.Require<BagItem>().toggle!.IsOn));
    }
}
