namespace Coilwalker.Game.Controls;

/// <summary>
/// Turns the player's input into what the character's controller consumes: a move and a look direction in every frame,
/// and commands from the HUD's buttons or from keys.
/// </summary>
[RunOrder(-20)]
public sealed partial class InputHandleManager : Component
{
    /// <summary>The window that a key opened and that holds the controls blocked for as long as it is shown.</summary>
    private SceneObject? _blockingWindow;

    public enum InputVariant
    {
        AndroidJoystick,
        KeyboardMouse,
    }

    /// <summary>The detector was taken out (true), or the player asked to put it away (false).</summary>
    public static event Action<bool>? OnDetectorState;

    public static InputHandleManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Keyboard and mouse neither move nor turn the character.</summary>
    public static bool IsBlockedMovement { get; set; }

    /// <summary>The detector stays as it is, and no vehicle can be entered.</summary>
    public static bool IsBlockedDetector { get; set; }

    /// <summary>Of the command keys only the action key works.</summary>
    public static bool IsBlockedKeyCodes { get; set; }

    /// <summary>False while the detector must stay in the hand: it cannot be put away by its button or its key.</summary>
    public static bool IsHoldDetectorButton { get; set; } = true;

    public InputVariant inputVariant { get; set; } = InputVariant.KeyboardMouse;

    /// <summary>The layout of the controls while driving.</summary>
    public int vehicleHandleVariant { get; set; } = 1;

    public Joystick? CurLeftJoystick { get; set; }

    public Joystick? CurRightJoystick { get; set; }

    public bool IsCanVehicle { get; set; }

    public bool IsSearching { get; set; }

    public bool IsDigMode { get; set; }

    private Character? HandleCharacter { get => field.OrNull(); set; }

    private CC_GamePlay? Controller => HandleCharacter?.Controller;

    private MainScript Main => field ??= Owner.Require<MainScript>();

    private GamePlayUI Hud => field ??= Owner.Require<GamePlayUI>();

    protected override void OnCreated()
    {
        Instance = this;

        // The flags outlive a scene, and whatever had set them is gone with it.
        IsBlockedMovement = IsBlockedDetector = IsBlockedKeyCodes = false;
        IsHoldDetectorButton = true;

        CharacterManager.OnMainCharacterCreated += GetCharacter;
        if (!Device.IsPhone)
            return;

        inputVariant = InputVariant.AndroidJoystick;
        vehicleHandleVariant = 2;
    }

    protected override void OnFrame()
    {
        if (Controller is not { } controller)
            return;

        FreeControlsOfClosedWindow();
        if (inputVariant == InputVariant.AndroidJoystick)
        {
            SteerBySticks(controller);
        }
        else
        {
            SteerByKeysAndMouse(controller);
            ReadCommandKeys();
        }
    }

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= GetCharacter;

    private void GetCharacter(SceneObject characterObj)
    {
        HandleCharacter = characterObj.Require<Character>();
        CharacterManager.OnMainCharacterCreated -= GetCharacter;
    }

    /// <summary>Holds the character still until the window is closed, whether by a key, by its button or by other code.</summary>
    public void BlockWhileShown(SceneObject window, bool blocksKeys)
    {
        _blockingWindow = window;
        IsBlockedMovement = true;
        IsBlockedKeyCodes = blocksKeys;
    }

    private void FreeControlsOfClosedWindow()
    {
        if (_blockingWindow is not { IsActive: false })
            return;

        _blockingWindow = null;
        IsBlockedMovement = IsBlockedKeyCodes = false;
    }
}
