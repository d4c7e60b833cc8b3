namespace Coilwalker.Game.Characters;

// Speed, velocity and heading. The states call these in the physics step.
public sealed partial class CC_GamePlay
{
    private const float Acceleration = 5;

    /// <summary>Each metre a second shortens a turn by this many seconds, so a runner turns more sharply.</summary>
    private const float TurnSecondsPerSpeed = 1 / 50f;

    private float _angleVelocitySpeed;

    /// <summary>Where the player wants to go: horizontal, and up to 1 long.</summary>
    public Vector3 HandledMoveDirection { get; set; }

    /// <summary>Where the player wants to face, or the throttle while driving.</summary>
    public Vector3 HandledLookDirection { get; set; }

    /// <summary>Full speed, however little the stick is tilted.</summary>
    public bool IsHoldRun { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>The animator is in its set of steps that go any way while the body faces one.</summary>
    public bool IsFixedDirection { get; private set; }

    public bool IsFixedLookDirection { get; set; }

    /// <summary>The direction that <see cref="Move"/> takes.</summary>
    public Vector3 curMoveDirVector { get; set; }

    public float CurMaxSpeed { get; set; }

    public float TargetSpeed { get; private set; }

    public float CurSpeed { get; set; }

    /// <summary>The smoothing time of a turn, in seconds.</summary>
    public float CurTurnSpeed { get; set; }

    public float CurAngle { get; set; }

    public float TargetAngle { get; private set; }

    /// <summary>From the character's facing to the move input, in −180..180.</summary>
    public float handleAngle { get; private set; }

    public void Move()
    {
        if (IsHoldRun)
            curMoveDirVector = curMoveDirVector.Unit;
        MoveCharacter(curMoveDirVector);
    }

    public void MoveCharacter(Vector3 direction)
    {
        Vector2 level = Vector2.Clamp(direction.XZ, -Vector2.One, Vector2.One);
        if (level.LengthSquared() > 1)
            level = level.Unit;
        Character.Rigidbody.Velocity = level.AtHeight() * CurSpeed;
    }

    public void Turn(Vector3 direction)
    {
        TargetAngle = direction.Heading;
        float seconds = CurTurnSpeed - CurSpeed * TurnSecondsPerSpeed;
        float nearest = CurAngle + Maths.Turn(CurAngle, TargetAngle);
        CurAngle = Maths.Damp(CurAngle, nearest, ref _angleVelocitySpeed, seconds, Clock.Delta);
        Character.Animator.Set(DiggerMotion.TurnAngle, Maths.Turn(CurAngle, TargetAngle));
        Owner.Rotation = Quaternion.FromAngles(0, CurAngle, 0);
    }

    internal void TurnUnlessZero(Vector3 direction)
    {
        if (!direction.IsTiny)
            Turn(direction);
    }

    internal void SwitchDirectionSet(bool isFixed)
    {
        if (IsFixedDirection == isFixed)
            return;

        IsFixedDirection = isFixed;
        Character.Animator.Fire(isFixed ? DiggerMotion.FixedDirection : DiggerMotion.FreeDirection);
    }

    protected override void OnFrame()
    {
        handleAngle = HandledMoveDirection.IsTiny ? 0 : Maths.Turn(Owner.Forward.Heading, HandledMoveDirection.Heading);
        Character.Animator.Set(DiggerMotion.Velocity, CurSpeed / DiggerMotion.SpeedPerVelocity);
    }

    protected override void OnPhysicsStep()
    {
        TargetSpeed = IsHoldRun ? CurMaxSpeed : HandledMoveDirection.Length() * CurMaxSpeed;
        CurSpeed = Maths.Mix(CurSpeed, TargetSpeed, Acceleration * Clock.Delta);
    }
}
