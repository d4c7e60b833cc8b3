namespace Coilwalker.Game.Controls;

/// <summary>A pedal of the touch HUD: while it is held, it drives forwards (<see cref="yValue"/> 1) or backwards (-1).</summary>
public sealed class VehicleHandleButton : Component, IPressable
{
    public int yValue { get; init; }

    public Vector2 inputVector { get; private set; }

    /// <summary>True while the pedal is held down.</summary>
    public bool IsReleased { get; private set; }

    public Vector2 GetInputVector() => IsReleased ? new Vector2(0, yValue) : Vector2.Zero;

    void IPressable.OnPressed(PointerEvent pointer)
    {
        inputVector = new Vector2(0, yValue);
        IsReleased = true;
    }

    void IPressable.OnReleased(PointerEvent pointer)
    {
        IsReleased = false;
        inputVector = Vector2.Zero;
    }

    protected override void OnDisabled() => (IsReleased, inputVector) = (false, Vector2.Zero);
}
