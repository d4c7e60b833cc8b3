namespace Coilwalker.Game.Controls;

/// <summary>
/// The earlier player controller, which moved the digger's body straight from two older sticks and switched the
/// detector between his back and his hands. <see cref="CC_GamePlay"/> steers him now; this one rides along switched
/// off, because the dig view, the settings window's map view and the older car still call on it. Its operations work
/// whether it is enabled or not; only its movement in each physics step needs it enabled.
/// </summary>
public sealed partial class DualJoystickPlayerControllerMy : Component
{
    /// <summary>How far the right stick's resting place is shifted, left and up, when the scene starts.</summary>
    private static readonly Vector2 RightStickShift = new(-200, 200);

    /// <summary>Raised in every physics step in which the left stick is deflected.</summary>
    public static event Action? OnStartMoving;

    public LeftJoystick? leftJoystick { get; set; }

    public RightJoystick? rightJoystick { get; set; }

    public float moveSpeed { get; set; } = 6;

    public float moveSpeedMax { get; set; } = 6;

    public int rotationSpeed { get; set; } = 6;

    /// <summary>The body that is turned.</summary>
    public SceneObject? rotationTarget { get; set; }

    public Animator? animator { get; set; }

    public PhysicsBody? rigidBody { get; private set; }

    public Vector3 leftJoystickInput { get; private set; }

    public Vector3 rightJoystickInput { get; private set; }

    /// <summary>[0] the detector in the hands, [1] the detector on the back.</summary>
    public SceneObject[] MetalDetector { get; set; } = [];

    /// <summary>[0] the shovel shown while searching, [1] the shovel on the back.</summary>
    public SceneObject[] Shovel { get; set; } = [];

    public SceneObject? DigButton { get; set; }

    public SceneObject? DescrimButton { get; set; }

    public SceneObject? DisplayDetector { get; set; }

    /// <summary>The message banner.</summary>
    public SceneObject? InfoCopOnlyDay { get; set; }

    public SceneObject? buttonRunActive { get; set; }

    public SceneObject? buttonRunDeactive { get; set; }

    public BatteryScript? BatteryScript { get; set; }

    public MainScript? MainScript { get; set; }

    public SceneObject? CameraPlayer { get; set; }

    public SceneObject? MapImage { get; set; }

    /// <summary>The older car's button, shown while a car's door is within reach.</summary>
    public SceneObject? carButtonIn { get; set; }

    /// <summary>The text on <see cref="carButtonIn"/>: getting in or out.</summary>
    public Label? MyText { get; set; }

    /// <summary>The current speed, for the animator and the older car's engine.</summary>
    public float speed { get; private set; }

    /// <summary>How far the right stick is pushed.</summary>
    public float rotate { get; private set; }

    /// <summary>The map view is open: neither stick moves the digger.</summary>
    public bool CameraPlayerStatus { get; set; }

    /// <summary>Read and cleared by the settings window's map view: the view was last moved by a finger.</summary>
    public bool CameraPlayerTouch { get; set; }

    /// <summary>The right stick is pushed beyond nine tenths.</summary>
    public bool rotateStateImage { get; private set; }

    /// <summary>The left stick is held for a move of the controller's own; cleared by <see cref="SetGoState"/>.</summary>
    public bool goStateImage { get; set; }

    public Vector2 rightJoystickPos { get; private set; }

    public float angle { get; private set; }

    /// <summary>A detector switch is under way, and a second one is not taken.</summary>
    public bool detectorActive { get; private set; }

    /// <summary>Seated in the older car.</summary>
    public bool carIn { get; private set; }

    /// <summary>The car's way in or out owns the body.</summary>
    public bool workRoutineCar { get; set; }

    public bool runActive { get; private set; }

    public bool inVehicle { get; set; }

    /// <summary>Puts the body model back on the digger's centre, where its own motion may have carried it.</summary>
    public void PlayerCorrector()
    {
        // Only a model below the digger is moved back; his own object stays where he walked.
        if (animator is { } body && body.Owner != Owner)
            body.Owner.LocalPosition = Vector3.Zero;
    }

    /// <summary>Lets go of the left stick.</summary>
    public void SetGoState()
    {
        goStateImage = false;
        leftJoystick?.SetStatusGo();
    }

    public void SetmoveSpeed(float value) => moveSpeed = value;

    public void SetCarIn(bool value) => carIn = value;

    public bool GetCarIn() => carIn;

    public void SetWorkRoutineCar(bool value) => workRoutineCar = value;

    public void SetRunStatus(bool status)
    {
        runActive = status;
        buttonRunActive?.Shown = !status;
        buttonRunDeactive?.Shown = status;
    }

    public void SetButtonRunStatus(bool status)
    {
        if (buttonRunActive is null || buttonRunDeactive is null || inVehicle)
            return;

        buttonRunActive.Shown = status;
        buttonRunDeactive.Hide();
        runActive = false;
    }

    /// <summary>Puts the text on the banner and plays its animation, as the HUD's own messages do.</summary>
    public void ShowMessage(string text)
    {
        if (InfoCopOnlyDay is not { } banner)
            return;

        if (banner.GetBelow<Label>(includeHidden: true) is { } label)
            LanguageScript.SetDecoratedText(label, text);
        (banner.Get<Animator>() ?? banner.GetBelow<Animator>(includeHidden: true))?.Play(GamePlayUI.MessageState);
    }

    public void OnPointerUpMy() => rightJoystick?.OnPointerUpMy();

    protected override void OnCreated()
    {
        rigidBody = Owner.Get<PhysicsBody>();
        if (rigidBody is null)
            Log.Error($"{nameof(DualJoystickPlayerControllerMy)} requires a rigid body on {Owner.Name}.");
        if (leftJoystick is null)
            Log.Error("The left joystick is not attached.");
        if (rightJoystick is null)
            Log.Error("The right joystick is not attached.");
        if (rotationTarget is null)
            Log.Warning("The target rotation game object is not attached.");
        if (rightJoystick is not null)
            rightJoystickPos = rightJoystick.Owner.Position.XY + RightStickShift;
    }
}
