namespace Coilwalker.Game.Controls;

/// <summary>Lets the dig view drift a little when the pointer nears an edge of the screen.</summary>
public sealed class CameraDetectorMove : Component
{
    private const float Speed = 2;

    /// <summary>The tools lie along the right edge, and reaching for one must not move the view.</summary>
    private const float ToolStripPixels = 160;

    private Vector3 _startCameraPos;

    public float shift { get; init; } = 0.5f;

    protected override void OnEnabled() => _startCameraPos = Owner.Position;

    protected override void OnFrame()
    {
        Vector2 pointer = InputCompat.mousePosition.XY;
        Vector2 screen = Device.ScreenSize;
        Vector2 push = pointer.X < screen.X - ToolStripPixels
            ? new Vector2(Push(pointer.X, screen.X), Push(pointer.Y, screen.Y))
            : Vector2.Zero;

        Vector3 goal = (_startCameraPos.XZ + push * shift).AtHeight(Owner.Position.Y);
        Owner.Position = Owner.Position.Approach(goal, Speed * Clock.Delta);
    }

    private static int Push(float position, float length) =>
        position < MathF.Floor(length / 10) ? -1 : position > length * 0.8f ? 1 : 0;
}
