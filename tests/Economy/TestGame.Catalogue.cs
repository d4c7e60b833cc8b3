namespace Coilwalker.Tests;

public sealed partial class TestGame
{
    public FindsCatalogBuilder Catalogue => FindsCatalogBuilder.singleton!;

    public void OpenTheCatalogue()
    {
        ClickWhenShown("Catalogue");
        WaitUntil(() => CanReach("Catalog1"), description: "the catalogue is open");
    }

    /// <summary>The find ids of a section's page, in the order in which they stand.</summary>
    public List<int> PageOf(int section) =>
        [.. Catalogue.findsCatalogViewDictionary[section].catalogFindsGreed!.Children.Select(card => card.Require<ShopProduct>().id)];

    /// <summary>Opens a find from its card, which has to be in view on the open page.</summary>
    public void OpenFind(int find)
    {
        ClickWhenShown($"Coin{find.ToText()}");
        WaitUntil(() => CanReach("Favourite"), description: "the find's page is open");
    }

    /// <summary>The star of the info panel that is open.</summary>
    public bool IsStarred =>
        Scenes.FindAll<CatalogFavoritesToggleAction>().Single(star => star.Owner.IsActive).curToggle!.IsOn;
}
