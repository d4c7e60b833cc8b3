using Coilwalker.Content.Backpack;

namespace Coilwalker.Content.Levels;

// The bag window, which the HUD's button and its key open, and the card on which dirty finds are cleaned.
public sealed partial class OutdoorScene
{
    private void AddBackpack()
    {
        BackpackWindow.AddTo(_scripts, Main, _windows);
        _roots.Add(Cleaning.CleaningCard.AddTo(_scripts));
        EraserManager cleaning = _scripts.Root.Require<EraserManager>();
        (cleaning.findInfoCanvas, cleaning.shovel) = (Main.FindsInfo, Main.Shovel);
    }
}
