using Coilwalker.Content.Sale;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    /// <summary>The dealer's counter, which buys the finds of the bag. It needs the backpack, and the reward window to pay through.</summary>
    private void AddSale()
    {
        FindsSaleScript sale = FindsSaleWindow.AddTo(_main, _main.backpackScript!, _windows, _rewards!.Broker);
        _menuButtons.AddChild(MenuItem(Place("Sell", Icons.PriceTag, () => FindsSaleWindow.Open(sale)), SaleWords.Sell, Key.T));
    }
}
