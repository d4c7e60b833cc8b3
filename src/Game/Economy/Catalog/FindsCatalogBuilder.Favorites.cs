namespace Coilwalker.Game.Economy;

// The favourites' page: a find moves there and back at once, and the page's tab is shown only while it has a card.
public sealed partial class FindsCatalogBuilder
{
    /// <summary>Moves a found find's card, first, onto the favourites' page or back onto its own.</summary>
    public void SetFindToSection(int findId, bool favorite)
    {
        if (!foundFinds.TryGetValue(findId, out ShopProduct? card) || !card.Exists())
            return;

        int target = favorite ? FavoritesSection : foundFindsSection.GetValueOrDefault(findId);
        if (findsCatalogViewDictionary.GetValueOrDefault(target)?.catalogFindsGreed is not { } grid)
            return;

        card.Owner.SetParent(grid, keepWorldPose: false);
        card.Owner.SiblingIndex = 0;
        CheckFavoriteSection(target);
    }

    /// <summary>
    /// Shows the favourites' tab while it has cards. Without any, its tab is hidden and the given section is opened in
    /// its place; where that is the favourites' own, the first other section is, so that a page is always open.
    /// </summary>
    public void CheckFavoriteSection(int sectiondId)
    {
        if (findsCatalogSections.GetValueOrDefault(FavoritesSection) is not { } favorites)
            return;

        if (FavoritesGrid is { Children.Count: > 0 })
        {
            favorites.Owner.Show();
            return;
        }

        // A hidden tab leaves its group, so it is closed while it can still give way.
        favorites.sectionToggle?.IsOn = false;
        favorites.Owner.Hide();
        FindsCatalogSection? open = sectiondId != FavoritesSection
            ? findsCatalogSections.GetValueOrDefault(sectiondId)
            : findsCatalogSections.Values.FirstOrDefault(section => section.sectionId != FavoritesSection);
        open?.sectionToggle?.IsOn = true;
    }
}
