/*
 * Puts the backpack in the shared windows canvas; AddSale reads backpackScript afterwards, so this
 * step goes first.
 */
using Coilwalker.Content.Backpack;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    private void AddBackpack()
    {
        BackpackWindow.AddTo(_scripts, _main, _windows);
        _menuButtons.AddChild(MenuItem(Place("Backpack", Icons.Bag, _main.GetBackpackItem), HudWords.Backpack, WalkingHud.BackpackKey));
    }
}
