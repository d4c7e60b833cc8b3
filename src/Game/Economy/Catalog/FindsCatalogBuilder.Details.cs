namespace Coilwalker.Game.Economy;

// A found find's card opens it on a page of its own, whose star makes it a favourite.
public sealed partial class FindsCatalogBuilder
{
    /// <summary>The page of one find.</summary>
    public ItemPopUp? DescriptionsFind { get; set; }

    /// <summary>Opens a card's find, and points the favourites at it, so that the page's star acts on this find.</summary>
    public void ShowFindDescription(ShopProduct card)
    {
        if (!card.IsFound || DescriptionsFind is not { } popUp)
            return;

        CatalogFavorites.singleton?.SetCurIdFind(card.id);
        popUp.Fill(card.Logo?.Sprite, card.NameText, card.price.ToText(), card.Description);
        popUp.Owner.Show();
    }
}
