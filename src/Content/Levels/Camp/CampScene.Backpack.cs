using Coilwalker.Content.Backpack;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    private void AddBackpack()
    {
        BackpackWindow.AddTo(_scripts, _main, _windows);
        _menuButtons.AddChild(
            Ui.Button("Backpack", HudWords.Backpack, _main.GetBackpackItem, Tone.Quiet, icon: Icons.Bag).WithKey(WalkingHud.BackpackKey));
    }
}
