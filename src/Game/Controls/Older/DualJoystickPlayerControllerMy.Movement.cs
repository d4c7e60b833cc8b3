namespace Coilwalker.Game.Controls;

// The movement in each physics step, straight from the two sticks.
public sealed partial class DualJoystickPlayerControllerMy
{
    /// <summary>A stick pushed beyond this holds its colour and is not let go of by the finger alone.</summary>
    private const float HardPush = 0.9f;

    /// <summary>Metres a physics step while running with the left stick idle, below and from a speed of 10.</summary>
    private const float RunStep = 0.13f, FastRunStep = 0.2f;

    private const float FastSpeed = 10;

    protected override void OnPhysicsStep()
    {
        if (workRoutineCar || rigidBody is null || leftJoystick is null || rightJoystick is null || rotationTarget is null)
            return;

        Vector2 left = leftJoystick.GetInputDirection();
        Vector2 right = rightJoystick.GetInputDirection();
        (leftJoystickInput, rightJoystickInput) = (new Vector3(left, 0), new Vector3(right, 0));
        float across = Math.Clamp(2 * left.X, -1, 1);
        float along = Math.Clamp(2 * left.Y, -1, 1);
        bool isLeftIdle = left == Vector2.Zero;
        bool isRightIdle = right == Vector2.Zero;

        if (isLeftIdle)
            animator?.Set("isRunning", false);
        else
            OnStartMoving?.Invoke();

        if (isLeftIdle && runActive)
        {
            Translate(rotationTarget.Forward * (moveSpeed < FastSpeed ? RunStep : FastRunStep));
            speed = moveSpeed;
            AfterMove();
        }
        else if (!isLeftIdle && isRightIdle)
        {
            Walk(across, along);
            AfterMove();
        }

        Vector2 look = right;
        if (!isRightIdle)
        {
            look = Look(right);
            if (!isLeftIdle)
                WalkWhileLooking(across, along);
        }

        animator?.Set("posX", look.X);
        animator?.Set("posZ", look.Y);
        rotate = right.Length();
        animator?.Set("isRotate", rotate > 0);
        PlayerCorrector();
    }

    /// <summary>
    /// The direction of a deflection, from its angle: (d·|cos a|, 0, f·|sin a|). The digger's object turns as a whole,
    /// so this is taken in the world's axes, as it was when only the body model under an unturned object was turned.
    /// </summary>
    public static Vector3 Heading(float across, float along)
    {
        float angle = Maths.Atan2(along, across);
        return new Vector3(across * MathF.Abs(Maths.Cos(angle)), 0, along * MathF.Abs(Maths.Sin(angle)));
    }

    private void Walk(float across, float along)
    {
        Vector3 heading = Heading(across, along);
        leftJoystickInput = heading * moveSpeed;
        TurnTowards(heading, Clock.Delta * rotationSpeed);
        Translate(leftJoystickInput * Clock.Delta);
        speed = leftJoystickInput.Length();
    }

    private void AfterMove()
    {
        if (!carIn)
            animator?.Set("isRunning", true);
        animator?.Set("speed", speed);
    }

    /// <summary>Turns the body towards the right stick, and tells the stick how hard it is pushed.</summary>
    private Vector2 Look(Vector2 right)
    {
        Vector3 heading = Heading(right.X, right.Y);
        TurnTowards(heading, Clock.Delta * rotationSpeed);
        BlockJoystick(right);
        return heading.XZ;
    }

    /// <summary>With both sticks pushed the digger faces the right one and walks along the left, unless the map view is open.</summary>
    private void WalkWhileLooking(float across, float along)
    {
        Vector3 heading = Heading(across, along);
        leftJoystickInput = heading * moveSpeed;
        speed = leftJoystickInput.Length();
        animator?.Set("moveX", heading.X);
        animator?.Set("moveZ", heading.Z);
        if (CameraPlayerStatus)
            return;

        if (!carIn)
            animator?.Set("isRunning", true);
        Translate(leftJoystickInput * Clock.Delta);
    }

    private void BlockJoystick(Vector2 right)
    {
        rotateStateImage = right.Length() > HardPush;
        Color knob = rotateStateImage && rightJoystick?.mainScript?.lightColor is [var lit, ..] ? lit : Color.White;
        rightJoystick?.joystickKnobImage?.Color = knob;
    }

    private void TurnTowards(Vector3 heading, float fraction)
    {
        if (!heading.IsTiny && rotationTarget is { } body)
            body.LocalRotation = body.LocalRotation.Mix(Quaternion.Facing(heading, Vector3.Up), fraction);
    }

    private void Translate(Vector3 step) => rigidBody!.Owner.Position += step;
}
