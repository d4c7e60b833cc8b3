namespace Coilwalker.Game.Controls;

/// <summary>A stick whose value follows a response curve, so that a resting thumb moves nothing.</summary>
public abstract class ShapedJoystick : Joystick
{
    /// <summary>From the length of the deflection to the length of the value.</summary>
    public Curve inputVectorMagnitudeCorrection { get; init; } = Curve.Linear;

    public override Vector2 GetInputDirection() => inputVector.Unit * inputVectorMagnitudeCorrection.At(inputVector.Length());
}

/// <summary>The stick that walks and drives.</summary>
public sealed class LeftJoystickAdvanced : ShapedJoystick
{
    public override bool IsOnTheLeft => true;

    protected override void Release()
    {
        base.Release();
        joystickKnobImage.Color = Color.White;
    }
}

/// <summary>The stick that turns a searcher, and steers some vehicles.</summary>
public sealed class RightJoystickAdvanced : ShapedJoystick
{
    public override bool IsOnTheLeft => false;
}
