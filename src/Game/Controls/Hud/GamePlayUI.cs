namespace Coilwalker.Game.Controls;

/// <summary>Keeps the HUD in step with the character: which sticks and buttons are shown, and the message banner.</summary>
public sealed partial class GamePlayUI : Component
{
    /// <summary>The state of the banner's animator that brings a message in, holds it and takes it away.</summary>
    public const string MessageState = "InfoCopOnlyDay";

    public Key ActionKC { get; init; }

    public Key DetectorKC { get; init; }

    public Key DigKC { get; init; }

    public Key FlashKC { get; init; }

    public Key InventoryKC { get; init; }

    public Key HoldRunKC { get; init; }

    public required GamePlayUIInterface buttons { get; init; }

    /// <summary>Where the detector's screen is put.</summary>
    public required SceneObject uiHolder { get; init; }

    public required CameraController cameraController { get; init; }

    /// <summary>Holds the zoom on every platform, though only phones show it.</summary>
    public required Slider zoomSlider { get; init; }

    /// <summary>The message banner.</summary>
    public required SceneObject InfoCopOnlyDay { get; init; }

    public SceneObject? buttonDig { get; set; }

    public SceneObject? buttonOnDescrim { get; set; }

    /// <summary>The screen of the carried detector, shown while searching.</summary>
    public SceneObject? displayUIHolder { get; private set; }

    public SceneObject? rotationCameraAndroid { get; init; }

    public SceneObject? rotationCameraWeb { get; init; }

    public Character? HandleCharacter { get; private set; }

    private InputHandleManager Hub => field ??= Owner.Require<InputHandleManager>();

    private bool UsesSticks => Hub.inputVariant == InputHandleManager.InputVariant.AndroidJoystick;

    /// <summary>There is no queue: a new message replaces the one on show.</summary>
    public void ShowMessage(string message)
    {
        LanguageScript.SetDecoratedText(InfoCopOnlyDay.GetBelow<Label>(includeHidden: true), message);
        InfoCopOnlyDay.Require<Animator>().Play(MessageState);
    }

    protected override void OnCreated()
    {
        CharacterManager.OnMainCharacterCreated += GetCharacter;
        rotationCameraAndroid?.Shown = UsesSticks;
        rotationCameraWeb?.Shown = !UsesSticks;
    }

    protected override void OnStart()
    {
        // The slider starts at the stored zoom, or it would undo the player's choice at once.
        zoomSlider.SetSilently(Settings.GetFloat(SaveKeys.VolumeCameraValue, zoomSlider.Value));
        cameraController.SetSliderZoom(zoomSlider.Value);
        zoomSlider.Owner.Shown = UsesSticks;

        vehicleJoystickUIHolder.Shown = UsesSticks;
        ShowWalkingSticks(withLookStick: false);
        BatteryValue?.Text = "100%";
    }

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= GetCharacter;

    private void GetCharacter(SceneObject characterObj)
    {
        CharacterManager.OnMainCharacterCreated -= GetCharacter;
        HandleCharacter = characterObj.Require<Character>();
        buttons.buttonHolderFlash.SetHolderVisivle(HandleCharacter.EM.GetPrimary<Flash>() is not null);
        BuildDetectorScreen();

        // The character and the HUD go with their scene together, so nothing needs unsubscribing.
        CC_GamePlay controller = HandleCharacter.Controller!;
        controller.OnFreeRunStateActivated += ShowFreeRunUI;
        controller.OnSearchingStateActivated += ShowSearchingUI;
        controller.OnDrivingStateActivated += ShowVehicleUI;
        controller.OnVehicleAEMAvailable += ShowVehicleButtonHolder;

        // The character may have been set down within reach of a vehicle before the HUD was listening.
        ShowVehicleButtonHolder(controller.Vehicle is { HasAccessEntryManipulation: true });
    }

    private void ShowFreeRunUI(bool value)
    {
        ShowWalkingSticks(withLookStick: false);
        buttons.buttonHolderRunHold.SetHolderVisivle(value);
        cameraController.TargetFollowType = CameraController.FollowType.ByLookDirecton;
    }

    private void ShowSearchingUI(bool value)
    {
        ShowWalkingSticks(withLookStick: value);
        buttons.buttonHolderDetector.SwitchButtons(value);
        displayUIHolder?.Shown = value;

        // The first detector cannot tell metals apart.
        buttonOnDescrim?.Shown = value && CurrentItem.Detector.Id != CurrentItem.Detector.DefaultId;
        buttonDig?.Shown = value;
        SetStatusBatteryCur(value);
        cameraController.TargetFollowType = CameraController.FollowType.ByFixedDistanceMoveDirection;
        Hub.IsSearching = value;
    }

    private void ShowVehicleButtonHolder(bool value)
    {
        buttons.buttonHolderVehicle.SetHolderVisivle(value);
        Hub.IsCanVehicle = value;
    }
}
