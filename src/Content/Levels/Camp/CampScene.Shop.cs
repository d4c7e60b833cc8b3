using Coilwalker.Content.Economy;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    private void AddShop()
    {
        var shop = new ShopWindow(_main);
        _menuButtons.AddChild(shop.Button);
        _roots.Add(shop.Canvas);
    }
}
