namespace Coilwalker.Game.Quests;

/// <summary>Makes the title's meadow a place to learn in: hands the digger his detectors, and says when he first moves.</summary>
public sealed class SetupTutorialScene : Component
{
    private const float StillSquared = 1e-10f;

    /// <summary>Raised in every frame in which the player steers the digger.</summary>
    public static event Action? OnStartMoving;

    public MainScript? mainScript { get; set; }

    public InputHandleManager? inputHandleManager { get; set; }

    public GamePlayUI? gamePlayUI { get; set; }

    public SceneObject? character { get; private set; }

    protected override void OnCreated()
    {
        mainScript ??= Owner.Get<MainScript>();
        inputHandleManager ??= Owner.Get<InputHandleManager>();
        gamePlayUI ??= Owner.Get<GamePlayUI>();
        mainScript?.isTutorial = true;
        CharacterManager.OnMainCharacterCreated += GetCharacterObject;
    }

    protected override void OnStart() => GamePlayUI.IsBlockedShowingManipulationRightJoystick = true;

    protected override void OnFrame()
    {
        if (character?.Get<Character>()?.Controller is not { } controller || inputHandleManager is not { } hub)
            return;

        Vector3 move;
        if (hub.inputVariant == InputHandleManager.InputVariant.KeyboardMouse)
        {
            move = controller.HandledMoveDirection;
        }
        else
        {
            // A stick that was hidden while held still holds its last direction, which must not count.
            if (hub.CurLeftJoystick is { } hidden && !hidden.Owner.IsActive)
            {
                hidden.SetInputDirection(0, 0);
                controller.HandledMoveDirection = Vector3.Zero;
            }

            move = (hub.CurLeftJoystick?.GetInputDirection() ?? Vector2.Zero).AtHeight();
        }

        if (move.LengthSquared() >= StillSquared)
            OnStartMoving?.Invoke();
    }

    protected override void OnDestroyed()
    {
        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;
        mainScript?.isTutorial = false;
        GamePlayUI.IsBlockedShowingManipulationRightJoystick = false;
    }

    private void GetCharacterObject(SceneObject characterObj)
    {
        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;
        if (mainScript is null)
            Outside.CrashReports.Note("GetCharacterObject: mainScript == null");
        else if (mainScript.Owner.Get<SaveAndLoad>() is null)
            Outside.CrashReports.Note("GetCharacterObject: mainScript.SaveAndLoad == null");

        character = characterObj;
        if (mainScript?.Owner.Get<SaveAndLoad>()?.MetalDetector is not { Length: >= 2 } slots)
            return;

        if (characterObj.Get<EquipmentManager>()?.GetPrimary<Detector>()?.Coil?.MDScript is { } walking)
        {
            walking.MainScript = mainScript;
            slots[SaveAndLoad.WalkingDetectorSlot] = walking;
        }

        // The dig view's own detector is found by its name, as on the map, and rests until the view opens.
        slots[SaveAndLoad.DigModeDetectorSlot] ??= Scenes.FindAll<MetalDetectorScript>(includeHidden: true)
            .FirstOrDefault(detector => detector.Owner.Name == MetalDetectorScript.DigModeObjectName);
        if (slots[SaveAndLoad.DigModeDetectorSlot] is { } digMode)
        {
            digMode.MainScript ??= mainScript;
            digMode.IsOn = false;
        }
    }
}
