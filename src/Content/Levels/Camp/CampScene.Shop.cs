/*
 * Adds the shop's button to the bottom row and its window as a root canvas of its own.
 */
using Coilwalker.Content.Economy;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    private void AddShop()
    {
        var shop = new ShopWindow(_main);
        _menuButtons.AddChild(MenuItem(Place("Shop", Icons.Shop, shop.Open), ShopWindowWords.Shop, Key.B));
        _roots.Add(shop.Canvas);
    }
}
