using Coilwalker.Content.Sale;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    /// <summary>The dealer's counter, which buys the finds of the bag. It needs the backpack, and the purse to pay into.</summary>
    private void AddSale()
    {
        SceneObject purse = _main.StartScene!.Find("Coins")!;
        FindsSaleScript sale = FindsSaleWindow.AddTo(_main, _main.backpackScript!, _windows, purse);
        _menuButtons.AddChild(FindsSaleWindow.MenuButton(sale));
    }
}
