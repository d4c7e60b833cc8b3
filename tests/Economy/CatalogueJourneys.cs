/*
 * Walks through the camp's catalogue of finds: the order and locking of its cards, the collection
 * level and the list of favourites. Tests seed the save with found finds and a favourites list
 * before launch, then open the catalogue, click cards and stars, and read the pages back through
 * PageOf. Favourites are stored as ids joined by semicolons, and a starred find leaves its own
 * section for the favourites section. That section can be reached just while it has something in
 * it.
 */
namespace Coilwalker.Tests;

public sealed class CatalogueJourneys
{
    /// <summary>
    /// The section's key in the catalogue's dictionary, and the number in the name of its tab,
    /// Catalog1.
    /// </summary>
    private const int Coins = 1;

    /// <summary>
    /// Null when the key is absent or holds something other than text, so a removed list differs
    /// from an empty one.
    /// </summary>
    private static string? Favourites => Settings.Find(CatalogFavorites.Key) as string;

    /// <summary>
    /// Has to run before the launch, since the catalogue is built from these flags.
    /// </summary>
    private static void Found(params int[] finds)
    {
        foreach (int find in finds)
            Settings.SetInt(SaveKeys.FindCoin(find), 1);
    }

    [Fact]
    public void Found_finds_stand_first_in_colour_and_open_and_the_others_follow_locked_in_table_order()
    {
        using var game = TestGame.InTheCamp(() => Found(7, 12, 3));
        game.OpenTheCatalogue();
        game.Click("Catalog1");

        // The tutorial's coin is found from the start, and is the last coin of the table.
        List<int> page = game.PageOf(Coins);
        // Found finds run from the highest id down, whatever order they were saved in; the locked
        // ones run upwards and skip 3 and 7, which already stand in front.
        Assert.Equal([266, 12, 7, 3], page[..4]);
        Assert.Equal([0, 1, 2, 4, 5, 6, 8], page[4..11]);
        ShopProduct found = game.Catalogue.foundFinds[12], locked = game.Catalogue.findsCatalogViewDictionary[Coins].catalogFindsGreed!
            .Children.Single(card => card.Name == "Coin0").Require<ShopProduct>();
        Assert.Equal((true, true, false), (found.curButton!.Interactable, found.Price!.Owner.IsActive, found.LockMark!.IsActive));
        Assert.Equal((false, false, true), (locked.curButton!.Interactable, locked.Price!.Owner.IsActive, locked.LockMark!.IsActive));
        Assert.NotEqual(Color.White, locked.Logo!.Color);
        Assert.DoesNotContain(0, game.Catalogue.foundFinds.Keys);

        // A click on a locked card must not open the panel that carries the star.
        game.Click("Coin0");
        Assert.False(game.CanReach("Favourite"));
        game.OpenFind(12);
        Assert.Contains(XMLItems.xml.getCoinsData("Coin12Description_EN"), game.Texts);
    }

    /// <summary>
    /// The tutorial coin adds one to the count, and the percentage is cut, not rounded: 41 of 277
    /// is 14.8 and gives 14, while 42 of 277 is 15.2 and gives 15.
    /// </summary>
    [Theory]
    [InlineData(40, 14)]
    [InlineData(41, 15)]
    public void The_collection_level_is_the_whole_percent_of_all_kinds_found(int foundBesidesTheTutorialCoin, int level)
    {
        using var game = TestGame.InTheCamp(() => Found([.. Enumerable.Range(0, foundBesidesTheTutorialCoin)]));

        Assert.Equal(277, game.Catalogue.TotalCount);
        Assert.Equal(level, Settings.GetInt(SaveKeys.LevelPlayer));
        game.OpenTheCatalogue();
        Assert.Contains($"{level.ToText()} %", game.Texts);
    }

    [Fact]
    public void A_starred_find_moves_to_the_favourites_and_back_and_the_last_one_taken_off_removes_the_list()
    {
        using var game = TestGame.InTheCamp(() =>
        {
            Found(7, 12);
            Settings.SetText(CatalogFavorites.Key, "12");
        });
        game.OpenTheCatalogue();
        Assert.True(game.CanReach("Catalog0"));
        Assert.Equal([12], game.PageOf(FindsCatalogBuilder.FavoritesSection));

        game.Click("Catalog1");
        game.OpenFind(7);
        Assert.False(game.IsStarred);
        game.Click("Favourite");
        // A new star goes to the end of the stored text, yet its card stands first on the page.
        Assert.Equal("12;7", Favourites);
        Assert.Equal([7, 12], game.PageOf(FindsCatalogBuilder.FavoritesSection));
        Assert.DoesNotContain(7, game.PageOf(Coins));

        game.Press(Key.Escape);
        game.Click("Catalog0");
        game.OpenFind(7);
        Assert.True(game.IsStarred);
        game.Click("Favourite");
        Assert.Equal("12", Favourites);
        game.Press(Key.Escape);

        game.OpenFind(12);
        game.Click("Favourite");
        // Taking off the last star removes the key, which also closes the favourites tab and moves
        // the selection to the coins section.
        Assert.False(Settings.Has(CatalogFavorites.Key));
        game.Press(Key.Escape);
        Assert.False(game.CanReach("Catalog0"));
        Assert.True(game.Catalogue.findsCatalogSections[Coins].sectionToggle!.IsOn);
        // Finds that come back are put in front, the latest first, so 12 and 7 stand before 266
        // here, unlike in a freshly built page.
        Assert.Equal([12, 7, 266], game.PageOf(Coins)[..3]);

        // The restart rebuilds the catalogue from the save and shows that no favourite lingers
        // there.
        game.Restart();
        Assert.Empty(game.PageOf(FindsCatalogBuilder.FavoritesSection));
    }

    /// <summary>
    /// One bad entry voids the whole list, even the readable 12, in contrast to the stored bag,
    /// where bad entries are skipped singly. The next star overwrites the damaged text.
    /// </summary>
    [Theory]
    [InlineData("12;x")]
    [InlineData("12;;7")]
    public void A_damaged_favourites_list_counts_as_none_and_a_new_star_starts_a_new_list(string stored)
    {
        using var game = TestGame.InTheCamp(() =>
        {
            Found(7, 12);
            Settings.SetText(CatalogFavorites.Key, stored);
        });
        game.OpenTheCatalogue();

        Assert.Empty(game.PageOf(FindsCatalogBuilder.FavoritesSection));
        Assert.False(game.CanReach("Catalog0"));
        game.OpenFind(12);
        Assert.False(game.IsStarred);
        game.Click("Favourite");
        Assert.Equal("12", Favourites);
    }

    [Fact]
    public void The_star_of_the_bags_panel_follows_each_find_tapped_while_the_panel_stays_open()
    {
        using var game = TestGame.InTheCamp(() =>
        {
            Settings.SetText(SaveKeys.BagValueCur, "122;142");
            Settings.SetText(CatalogFavorites.Key, "142");
        });
        game.ClickWhenShown("Backpack");
        // Both slots bear the same name, so they are told apart by position and clicked at their
        // screen centres.
        List<SceneObject> slots = [.. MainScript.instance!.backpackScript!.BackpackItems!.Children.Where(slot => slot.Name == "BItem(Clone)")];

        game.Click(slots[0].UiRect.ScreenCentre);
        game.RunFrames(2);
        Assert.False(game.IsStarred);
        // The panel is still open from the first find, so its star has to be refreshed on the tap
        // and not just when the panel opens.
        game.Click(slots[1].UiRect.ScreenCentre);
        game.RunFrames(2);
        Assert.True(game.IsStarred);

        game.Click("Favourite");
        Assert.False(Settings.Has(CatalogFavorites.Key));
    }

    [Fact]
    public void A_find_starred_in_the_find_window_is_among_the_favourites_in_the_camp()
    {
        using var game = TestGame.OnTheMap();
        game.EnterTheDigView();
        CoinScript find = game.FindsInTheDigView().First();
        game.TakeTheSpade();
        game.DigUp(find);
        game.RubClean();

        game.ClickWhenShown("Favourite");
        // The star is stored at once, before the find is kept.
        Assert.Equal(find.id.ToText(), Favourites);
        game.Click("Keep");

        game.TravelTo(SceneIndex.Camp);
        Assert.Equal([find.id], game.PageOf(FindsCatalogBuilder.FavoritesSection));
    }
}
