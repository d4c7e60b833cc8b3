namespace Coilwalker.Game.Controls;

// The six command keys, whose codes the HUD holds because it shows them on its buttons.
public sealed partial class InputHandleManager
{
    /// <summary>The tutorial's step in which the coil pinpoints; until it is over the detector stays in the hand.</summary>
    private const int PinpointingStep = 5;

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
            _OnLampButton(!_isFlash);
        if (InputCompat.GetKeyDown(Hud.InventoryKC))
            OnInventoryKey();
        if (InputCompat.GetKeyDown(Hud.DigKC) && IsSearching)
            OnDigKey();
    }

    /// <summary>
    /// The key goes into the dig view and out of it at once, without the fades of the buttons. It does only what the
    /// button of the moment could do, so that a key cannot skip a step that the buttons hold back.
    /// </summary>
    private void OnDigKey()
    {
        bool entering = !IsDigMode;
        if (entering ? Hud.buttonDig?.GetBelow<Control>() is { Interactable: false } : !Main.CanLeaveDigView)
            return;

        _OnDigActivate(entering);
        Main.SetStatusView(entering);
        if (entering)
            TutorialEvents.instance?._OnDigPressed();
    }

    /// <summary>In the tutorial the key waits for its step, and the detector stays out until the find is pinpointed.</summary>
    private void OnDetectorKey()
    {
        if (TutorialEvents.instance is { CurStep: var step } && (step == 0 || (IsSearching && step <= PinpointingStep)))
            return;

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
        else if (HiredWorkManagerWorldMap.instance is { DialogButton.IsActive: true } hiring)
            hiring._OnButtonShowDialogPanel();
        else
            _OnQuestDialogButton();
    }
}
