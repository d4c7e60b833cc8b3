namespace Coilwalker.Game.Controls;

/// <summary>
/// The older left stick, which the older two-stick controller moves by. Its value is the raw deflection. While that
/// controller holds the stick for a move of its own, letting go leaves the stick as it is.
/// </summary>
public sealed class LeftJoystick : Joystick
{
    public override bool IsOnTheLeft => true;

    /// <summary>Through it the stick reaches the older controller.</summary>
    public MainScript? mainScript { get; set; }

    /// <summary>Lets go: the knob goes back to the middle and loses its colour.</summary>
    public void SetStatusGo()
    {
        SetInputDirection(0, 0);
        joystickKnobImage?.Color = Color.White;
    }

    protected override void Release()
    {
        if (mainScript?.Controller is { goStateImage: true })
            return;

        SetStatusGo();
    }
}

/// <summary>The older right stick, which turns the digger. While it is pushed hard, letting go leaves it as it is.</summary>
public sealed class RightJoystick : Joystick
{
    public override bool IsOnTheLeft => false;

    /// <summary>Through it the stick reaches the older controller, and the colour of a stick pushed hard.</summary>
    public MainScript? mainScript { get; set; }

    /// <summary>Lets go, whatever the controller is doing.</summary>
    public void OnPointerUpMy() => SetInputDirection(0, 0);

    protected override void Release()
    {
        if (mainScript?.Controller is { rotateStateImage: true })
            return;

        SetInputDirection(0, 0);
    }
}
