/*
 * Plays through the shop in a running game: buying, refusing, wearing, selling, and how cards and
 * tabs are laid out and marked. A test starts in the camp with a prepared save, opens the shop,
 * acts mostly through clicks and keys, and then compares Settings, scene objects, shown texts and
 * reported events. The shop has to be open before a card is clicked, because the click needs the
 * card in view. Where lasting effects matter, the game is restarted or the save database is read
 * directly, since Settings alone would not prove that anything was written.
 */
using Microsoft.Data.Sqlite;

namespace Coilwalker.Tests;

public sealed class ShopJourneys
{
    /// <summary>
    /// Looks the word up in the running game's language table, so the expected texts are not tied
    /// to one language. It can be called only once a game has started, because the singleton is
    /// taken as present.
    /// </summary>
    private static string Word(int id) => LanguageScript.singleton!.TranslationWords[id];

    [Fact]
    public void A_better_detector_is_paid_for_stands_in_the_camp_and_is_carried_on_the_next_outing()
    {
        // 1400 is exactly the price, so this also proves that a balance equal to the price is
        // enough and leaves 0.
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 1400));
        game.OpenTheShop();

        game.Buy("Detector1");

        Assert.Equal((0, 1, 1), (Settings.GetInt("Score"), Settings.GetInt("DetectorId"), Settings.GetInt("Detector1")));
        Assert.Equal((0.15f, 70f), (Settings.GetFloat("DetectorDepth"), Settings.GetFloat("DetectorError")));
        // Assert.Single also proves that the former detector has left the scene and does not stand
        // beside the new one.
        Assert.Equal(1, Assert.Single(Scenes.FindAll<Detector>()).TemplateID);
        Assert.Equal(Word(ShopWords.InUse), game.Card("Detector1").Price!.Text);
        Assert.Equal(Word(ShopWords.Owned), game.Card("Detector0").Price!.Text);
        Assert.Contains("0", game.Texts);
        Dictionary<string, string> spend = Assert.Single(game.Reported("CurrencySpend"));
        Assert.Equal(("BuyProducts", "Detector1", "1400"), (spend["Source"], spend["ItemName"], spend["Count"]));

        // The shop has to be left before the map can be opened from the camp.
        game.Press(Key.Escape);
        game.OpenTheWorldMap();
        game.SetOutFrom(SaveKeys.PointStart(0));
        Assert.Equal(1, game.Digger.EM.GetPrimary<Detector>()!.TemplateID);
    }

    [Fact]
    public void A_tab_names_its_kind_while_the_pointer_is_over_it()
    {
        using var game = TestGame.InTheCamp();
        game.OpenTheShop();
        string detectors = Word(Content.Economy.ShopWindowWords.FirstKind), batteries = Word(Content.Economy.ShopWindowWords.FirstKind + 1);

        // Looks the control up anew at each call, so the position is the one the tab has at that
        // moment.
        Vector2 Place(string tab) => game.Controls.Single(control => control.Name == tab).Position;

        game.Move(Place("TabBattery"));
        game.Wait(0.1f);
        Assert.Contains(batteries, game.Texts);

        // Down into the grid of cards, off the tabs.
        game.Move(Place("TabDetector") - new Vector2(0, 300));
        game.Wait(0.1f);
        // With the pointer on neither tab, the word for detectors is shown and the one for
        // batteries, which only hovering brought up, has to be gone.
        Assert.Equal((true, false), (game.Texts.Contains(detectors), game.Texts.Contains(batteries)));
    }

    /// <summary>Read from the right, the kit stands at the right and the tabs, the kit's cards and the items' cards begin there.</summary>
    [Theory]
    [InlineData("EN", false)]
    [InlineData("AR", true)]
    public void The_shop_reads_from_the_side_its_language_begins(string language, bool fromTheRight)
    {
        // The language is put into the save before the launch, so the shop is built in it from the
        // start.
        using var game = TestGame.InTheCamp(() => Settings.SetText(SaveKeys.Language, language));
        game.OpenTheShop();
        game.Wait(0.2f);

        float X(SceneObject piece) => OnScreen.Bounds(piece).Centre.X;
        bool FirstOnTheRight(SceneObject first, SceneObject second) => X(first) > X(second);
        SceneObject Card(string item) => game.Card(item).Owner;
        SceneObject[] kit = [.. Scenes.Find("PlayerPage")!.Find("Grid")!.Children];

        // One expected value fits the four pairs, because in a language read from the right the
        // first of each pair has the larger X. Comparing arrays shows which pair is wrong.
        Assert.Equal(
            [fromTheRight, fromTheRight, fromTheRight, fromTheRight],
            new[]
            {
                FirstOnTheRight(Scenes.Find("PlayerPage")!, Scenes.Find("Catalogs")!),
                FirstOnTheRight(Scenes.Find("TabDetector")!, Scenes.Find("TabBattery")!),
                FirstOnTheRight(kit[0], kit[1]),
                FirstOnTheRight(Card("Detector0"), Card("Detector1")),
            });
    }

    /// <summary>The vehicles are compared across their grid: the quickest is the better, and so is the thriftiest engine.</summary>
    [Fact]
    public void Among_the_vehicles_the_fastest_and_the_one_that_burns_least_fuel_are_marked_better()
    {
        using var game = TestGame.InTheCamp();
        game.OpenTheShop();

        Color better = ShopScript.instance!.parametersColor[(int)Verdict.Better];
        string[] vehicles = ["Vehicle1700", "Vehicle1701", "Vehicle1702"];
        // Joins the names of the marked vehicles, so a tie gives two names and a missing mark
        // gives an empty text. Either fails the comparison with a single name.
        string MarkedBetter(int row) =>
            string.Join(" ", vehicles.Where(code => game.Card(code).ParametersBg[row].Color == better));

        Assert.Equal(("Vehicle1702", "Vehicle1701"), (MarkedBetter(0), MarkedBetter(2)));
    }

    [Fact]
    public void Too_few_coins_are_refused_and_change_nothing()
    {
        // One coin short of the price of 1400, the closest balance that has to be refused.
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 1399));
        game.OpenTheShop();

        game.Buy("Detector1");

        Assert.Contains(Word(Coilwalker.Content.Economy.ShopWindowWords.NotEnoughCoins), game.Texts);
        // Has is checked instead of a value of 0, because a refused purchase must not even create
        // the ownership key.
        Assert.Equal((1399, 0, false), (Settings.GetInt("Score"), Settings.GetInt("DetectorId"), Settings.Has("Detector1")));
        Assert.Empty(game.Reported("CurrencySpend"));
        game.Restart();
        Assert.Equal((1399, 0), (Settings.GetInt("Score"), Settings.GetInt("DetectorId")));
    }

    [Fact]
    public void A_hat_is_bought_and_worn_the_old_one_put_back_on_for_nothing_and_the_new_one_sold_for_half()
    {
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 300));
        game.OpenTheShop();
        game.Click("TabHat");

        game.Buy("Hat801");
        Assert.Equal((0, 801), (Settings.GetInt("Score"), Settings.GetInt("HatId")));
        // Other hats may be in the scene, so only those whose VEC equals the digger's are counted.
        // Hat801 has template 1 and Hat800 template 0.
        Assert.Equal(1, Assert.Single(Scenes.FindAll<Hat>(), hat => hat.VEC == game.Digger.VEC).TemplateID);

        game.ClickCard("Hat800", "Use");
        Assert.Equal((0, 800), (Settings.GetInt("Score"), Settings.GetInt("HatId")));
        Assert.Equal(0, Assert.Single(Scenes.FindAll<Hat>(), hat => hat.VEC == game.Digger.VEC).TemplateID);
        // The one report is from buying Hat801. A second would mean that putting the owned hat
        // back on was treated as a purchase.
        Assert.Single(game.Reported("CurrencySpend"));

        game.ClickCard("Hat801", "Photo");
        game.ClickWhenShown("Sell");
        game.ClickWhenShown("ConfirmSell");

        // Hat801 was not being worn when sold, so HatId stays 800. The 150 coins are half of the
        // price of 300.
        Assert.Equal((150, 800, false), (Settings.GetInt("Score"), Settings.GetInt("HatId"), Settings.Has("Hat801")));
        Assert.Equal("300", game.Card("Hat801").Price!.Text);
        Assert.Equal("150", Assert.Single(game.Reported("CurrencySource"))["Value"]);
        game.Restart();
        Assert.Equal((150, false), (Settings.GetInt("Score"), Settings.Has("Hat801")));
    }

    [Fact]
    public void A_purchase_is_not_on_the_disk_halfway_through_so_an_end_there_neither_gives_nor_takes()
    {
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 1400));
        game.OpenTheShop();
        (long? Score, long? DetectorId)? halfway = null;
        // The probe reads the disk while the purchase is still under way. The ??= keeps the first
        // reading, so later calls to the probe cannot overwrite it with the finished state.
        ShopScript.instance!.BuySuccessful!.Add(new Probe([]) { Then = call => halfway ??= OnDisk(game) });

        game.Buy("Detector1");

        // Halfway through, the disk still holds both old values. Coins taken without the detector,
        // or the detector without the payment, would show here as a mixed pair.
        Assert.Equal(((long?)1400, (long?)0), halfway);
        Assert.Equal(((long?)0, (long?)1), OnDisk(game));
    }

    [Fact]
    public void Every_listed_item_can_be_bought_for_its_price_and_is_then_owned_and_in_use()
    {
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 10_000_000));
        game.OpenTheShop();
        // Kinds and ids are collected before the first purchase, and hidden cards are included
        // because only one tab's grid is in view at a time.
        List<(string Kind, int Id)> listed =
        [
            .. from catalog in ShopScript.instance!.ProductCatalogs
               from card in catalog.Owner.GetAllBelow<ShopProduct>(includeHidden: true)
               select (card.tipe, card.id),
        ];
        // Guards against a pass without proof: with an empty list the loop below would find no
        // faults.
        Assert.True(listed.Count > 100, $"{listed.Count} items are listed");

        List<string> faults = [];
        int paidPurchases = 0;
        foreach ((string kind, int id) in listed)
        {
            string code = ShopKinds.Code(kind, id);
            ShopProduct card = game.Card(code);
            // An item already owned costs nothing to take up again, but a kind that is used up is
            // paid for each time, even when some are left.
            bool wasOwned = ShopKinds.IsOwned(kind, id, card.premium, card.patreon) && !ShopKinds.IsUsedUp(kind);
            // A missing price becomes -1, which neither a paid nor a free purchase can match, so
            // the item lands among the faults.
            int price = wasOwned ? 0 : XMLItems.xml.getShopData(code + "Price").ToInt() ?? -1;
            int tents = Settings.GetInt(SaveKeys.TentValue);
            int before = Settings.GetInt(SaveKeys.Score);

            // The purchase is made through the script instead of clicks, so cards on tabs that are
            // not open can be bought too. Buy has to come first, as GetPrice is not told which
            // item is meant.
            ShopScript.instance!.Buy(card.Owner, card, fromShop: true);
            ShopScript.instance.GetPrice();
            game.Wait(0.1f);
            paidPurchases += price > 0 ? 1 : 0;

            // Tents add up, so owning one proves nothing about this purchase. Their number has to
            // have grown.
            bool owned = kind == ShopKinds.Tent
                ? Settings.GetInt(SaveKeys.TentValue) > tents
                : ShopKinds.IsOwned(kind, id, card.premium, card.patreon);
            // A kind without an in-use key cannot be in use, so it passes this check.
            bool inUse = ShopKinds.InUseKey(kind) is null || ShopKinds.IsInUse(kind, id);
            int paid = before - Settings.GetInt(SaveKeys.Score);
            // Faults are gathered instead of asserted at once, so a single run names each item
            // that fails.
            if (paid != price || !owned || !inUse)
                faults.Add($"{code}: paid {paid} of {price}, owned {owned}, in use {inUse}");
        }

        Assert.Empty(faults);
        Assert.Equal(paidPurchases, game.Reported("CurrencySpend").Count);
    }

    /// <summary>What a game that ended now would find in its save.</summary>
    private static (long? Score, long? DetectorId) OnDisk(TestGame game)
    {
        // Opened read-only so that the check cannot alter the save, and without pooling so that
        // disposing the connection releases the file for the running game.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, "save.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        long? Read(string key)
        {
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = "SELECT value FROM settings WHERE key = $key";
            command.Parameters.AddWithValue("$key", key);
            // SQLite returns whole numbers as long. A missing row, or a value of another type,
            // becomes null, which differs from a stored 0.
            return command.ExecuteScalar() is long value ? value : null;
        }

        return (Read("Score"), Read("DetectorId"));
    }
}
