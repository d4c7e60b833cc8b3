namespace Coilwalker.Game.Economy;

/// <summary>
/// The page of one section: a grid of finds that scrolls. The page that is shown takes the catalogue's one scroll bar
/// and opens at the top.
/// </summary>
public sealed class FindsCatalogView : Component
{
    public const string FindKey = "Coin";
    public const string PictureFolder = "Finds/";

    /// <summary>The grid of cards.</summary>
    public SceneObject? catalogFindsGreed { get; set; }

    /// <summary>A card, with its <see cref="ShopProduct"/>.</summary>
    public Template? catalogFindItemTemplate { get; set; }

    public ScrollView? catalogViewScrollRect { get; set; }

    public ScrollBar? scrollbarCatalogView { get; set; }

    /// <summary>The last card made.</summary>
    public ShopProduct? shopProduct { get; private set; }

    /// <summary>Makes the card of one find, in the favourites' grid when one is given, and puts a found find first.</summary>
    public ShopProduct? AddFindToCurrentCatalog(string findId, string sectionId, bool found, SceneObject? favorites)
    {
        if (catalogFindItemTemplate is null || catalogFindsGreed is null)
            return null;

        SceneObject card = catalogFindItemTemplate.Spawn(favorites ?? catalogFindsGreed);
        card.Name = FindKey + findId;
        shopProduct = card.Require<ShopProduct>();
        shopProduct.autoTranslateKey = FindKey;
        shopProduct.SetFind(findId.ToInt() ?? 0, sectionId.ToInt() ?? 0, BundleResources.Load<Sprite>(PictureFolder + findId));
        card.Show();
        shopProduct.SetVisibleStatus(found);
        if (found)
            card.SiblingIndex = 0;
        return shopProduct;
    }

    protected override void OnEnabled()
    {
        if (catalogViewScrollRect is not { } view)
            return;

        view.VerticalBar = scrollbarCatalogView ?? view.VerticalBar;
        view.VerticalPosition = 1;
    }

    protected override void OnDisabled()
    {
        if (catalogViewScrollRect is { } view && view.VerticalBar == scrollbarCatalogView)
            view.VerticalBar = null;
    }
}
