namespace Coilwalker.Game.Controls;

// The six command keys, whose codes the HUD holds because it shows them on its buttons.
public sealed partial class InputHandleManager
{
    private void ReadCommandKeys()
    {
        if (Canvases.IsTyping)
            return;

        if (InputCompat.GetKeyDown(Hud.DetectorKC) && !IsDigMode && !IsBlockedKeyCodes && !IsBlockedDetector)
            OnDetectorKey();
        if (InputCompat.GetKeyDown(Hud.ActionKC))
            _OnActionButtonPressed();
        if (IsBlockedKeyCodes)
            return;

        if (InputCompat.GetKeyDown(Hud.HoldRunKC))
            _OnHoldRun(!_isHoldRun);
        if (InputCompat.GetKeyDown(Hud.FlashKC))
            _OnFlashOn(!_isFlash);
        if (InputCompat.GetKeyDown(Hud.InventoryKC))
            OnInventoryKey();
        if (InputCompat.GetKeyDown(Hud.DigKC) && IsSearching)
            OnDigKey();
    }

    /// <summary>The key goes into the dig view and out of it at once, without the fades of the buttons.</summary>
    private void OnDigKey()
    {
        bool entering = !IsDigMode;
        _OnDigActivate(entering);
        Main.SetStatusView(entering);
    }

    private void OnDetectorKey()
    {
        if (IsSearching)
            _OnDetectorButtonOffPressed();
        else
            _OnDetectorButtonOnPressed();
    }

    private void OnInventoryKey()
    {
        if (Main.BackpackItem is not { } backpack)
            return;

        if (backpack.IsActive)
        {
            backpack.Hide();
            return;
        }

        _OnInventoryButtonPressed();
        BlockWhileShown(backpack, blocksKeys: false);
    }

    private void _OnActionButtonPressed()
    {
        if (IsCanVehicle && Hud.IsVehicle)
            _OnVehicleButtonExitPressed();
        else if (IsCanVehicle)
            _OnVehicleButtonEnterPressed();
        else
            _OnQuestDialogButton();
    }
}
