namespace Coilwalker.Game.Controls;

// What the HUD's buttons are bound to. Before the character exists, all of them do nothing.
public sealed partial class InputHandleManager
{
    private bool _isHoldRun;
    private bool _isFlash;

    public void _OnDetectorButtonOnPressed()
    {
        if (Controller is not { Character: var character } controller)
            return;
        if (character.EM.GetPrimary<Detector>() is null || character.EM.GetPrimary<Shovel>() is null)
            return;

        if (Main.BatteryScript is { CurBatteryPower: <= 0 })
        {
            Hud.batteryLow?.Show();
            return;
        }

        if (controller.IsHoldRun)
            _OnHoldRun(false);

        if (!character.Abilities!.CanSearch)
            Main.DayForbidDig();
        else if (controller.TryActivateDetector())
            TookOutDetector();
    }

    public void _OnDetectorButtonOffPressed()
    {
        if (Controller is not { } controller || IsBlockedDetector || !IsHoldDetectorButton)
            return;

        controller.TryDeactivateDetector();
        OnDetectorState?.Invoke(false);
    }

    private static void TookOutDetector()
    {
        OnDetectorState?.Invoke(true);
        TutorialEvents.instance?._OnDetectorButtonPressed();
    }

    public void _OnHoldRun(bool value)
    {
        if (Controller is not { } controller)
            return;

        controller.TryHoldRun(value);
        Hud.buttons.buttonHolderRunHold.SwitchButtons(value);
        _isHoldRun = value;
    }

    /// <summary>The lamp on foot, and the headlights while driving.</summary>
    public void _OnFlashOn(bool value)
    {
        if (Controller is not { } controller)
            return;

        controller.TryVehicleLithsOn(value);
        controller.TryFlashOn(value);
        Hud.buttons.buttonHolderFlash.SwitchButtons(value);
        _isFlash = value;
    }

    /// <summary>
    /// The player's own switch, by the lamp's button or its key: the lamp, and what the scene makes of it, which for the
    /// night-vision lamp is the whole picture. The dig view and the vehicles switch only the lamp.
    /// </summary>
    public void _OnLampButton(bool value)
    {
        if (Controller is null)
            return;

        _OnFlashOn(value);
        Main.CurItemActive.SetLampActive(value);
    }

    public void _OnInventoryButtonPressed() => Main.GetBackpackItem();

    /// <summary>The dig view has a light and a detector of its own, so the carried ones rest while it is open.</summary>
    public void _OnDigActivate(bool value)
    {
        if (Main.IsLightActivated)
            _OnFlashOn(!value);
        HandleCharacter?.Owner.Get<DetectorMovementController>()?.CurDetector?.SetOn(!value);
    }

    public void _OnVehicleButtonEnterPressed()
    {
        if (Controller is not { } controller || IsBlockedDetector)
            return;

        _OnFlashOn(false);
        controller.TryEnterVehicle();
    }

    public void _OnVehicleButtonExitPressed() => Controller?.TryExitVehicle();

    public void _SetCameraZoom() => Hud.cameraController.SetSliderZoom(Hud.zoomSlider.Value);
}
