namespace Coilwalker.Game.Characters;

/// <summary>
/// Swings the coil from side to side. A target point travels on an arc in front of the right shoulder; the rig's
/// controls are placed so that the arm and the shaft point at it, and the rig does the bending.
/// </summary>
public sealed partial class DetectorMovementController : Component
{
    private const float SpeedChangeRate = 5;
    private const float DegreesPerBooster = 5;

    private float _curAutoSpeed;

    /// <summary>0 at the left end and 1 at the right. It outlasts a stop, so the next sweep goes on from there.</summary>
    private float _autoSearchPhase;

    private int _phaseDir = 1;
    private float _previousAngle;

    public Character Character { get; private set; } = null!;

    public Detector? CurDetector { get; private set; }

    public Coil? CurCoil { get; private set; }

    public bool IsReadyToSearch { get; private set; }

    /// <summary>False freezes the angle, while the arm still tracks the target.</summary>
    public bool IsAuto { get; set; } = true;

    /// <summary>From the pivot to the target point.</summary>
    public float autoRadius { get; set; } = 1.5f;

    public float autoHorizontalAngle { get; set; }

    /// <summary>The target's elevation as seen from the pivot.</summary>
    public float autoVerticalAngle { get; set; } = -50;

    /// <summary>The sweep's angle from the character's facing, as of the last physics step.</summary>
    public float curAutoHorizontalAngle { get; private set; }

    public void Init(Detector? detector, Coil? coil)
    {
        Character = Owner.Require<Character>();
        CurDetector = detector;
        CurCoil = coil;
        _arm ??= FindArm();

        // Switching the detector in the middle of a sweep must not jerk the arm to the front.
        if (!IsReadyToSearch)
            _previousAngle = curAutoHorizontalAngle = autoHorizontalAngle;
    }

    public void SetReadyToSearch(bool value)
    {
        IsReadyToSearch = value;
        if (value)
            _phaseDir = 1;
    }

    protected override void OnPhysicsStep()
    {
        _previousAngle = curAutoHorizontalAngle;
        if (IsReadyToSearch && IsAuto)
            Sweep(Character.Abilities!);
    }

    protected override void OnFrame()
    {
        // Between two physics steps, as the body is, or the arm would stutter against it.
        if (IsReadyToSearch && _arm is not null && CurDetector is not null)
            PlaceArm(_arm, CurDetector, Maths.Mix(_previousAngle, curAutoHorizontalAngle, Clock.StepFraction));
    }

    private void Sweep(CharacterAbilities abilities)
    {
        _curAutoSpeed = Maths.Mix(_curAutoSpeed, abilities.detectorSpeed, Maths.Smooth(SpeedChangeRate * Clock.Delta));

        if (_autoSearchPhase <= 0)
            _phaseDir = 1;
        else if (_autoSearchPhase >= 1)
            _phaseDir = -1;

        _autoSearchPhase = Maths.Approach(_autoSearchPhase, _phaseDir, _curAutoSpeed * Clock.Delta);
        float boost = DegreesPerBooster * abilities.amplitudeBooster;
        float eased = Maths.Smooth(_autoSearchPhase);
        curAutoHorizontalAngle = Maths.Mix(abilities.leftAngle - boost, abilities.rightAngle + boost, eased);
    }
}
