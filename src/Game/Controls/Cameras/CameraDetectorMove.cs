namespace Coilwalker.Game.Controls;

/// <summary>
/// Lets the dig view drift a little when the pointer nears an edge of the screen, so that a find just beyond the view
/// can be reached without standing up. It drifts along the view's own right and up, whichever way the digger faces.
/// </summary>
public sealed class CameraDetectorMove : Component
{
    /// <summary>Metres per second.</summary>
    private const float Speed = 2;

    /// <summary>The tools lie along the right edge, and reaching for one must not move the view.</summary>
    private const float ToolStripPixels = 160;

    private Vector3 _startCameraPos;
    private Vector3 _startLocalPosition;

    public float shift { get; init; } = 0.5f;

    protected override void OnEnabled()
    {
        _startCameraPos = Owner.Position;
        _startLocalPosition = Owner.LocalPosition;
    }

    /// <summary>The view hangs from the digger, and it must be over his feet again the next time it opens.</summary>
    protected override void OnDisabled() => Owner.LocalPosition = _startLocalPosition;

    protected override void OnFrame()
    {
        Vector2 pointer = InputCompat.mousePosition.XY;
        Vector2 screen = Device.ScreenSize;

        // A finger leaves its last place behind when it is lifted, and the view must not go on drifting after a tap.
        bool isPointing = !Device.IsPhone || InputCompat.touchCount > 0;
        Vector2 push = isPointing && pointer.X < screen.X - ToolStripPixels
            ? new Vector2(Push(pointer.X, screen.X), Push(pointer.Y, screen.Y))
            : Vector2.Zero;

        Vector3 aside = Flat(Owner.Rotation * Vector3.Right) * push.X + Flat(Owner.Rotation * Vector3.Up) * push.Y;
        Vector3 goal = _startCameraPos + aside * shift;
        Owner.Position = Owner.Position.Approach(goal.XZ.AtHeight(Owner.Position.Y), Speed * Clock.Delta);
    }

    private static int Push(float position, float length) =>
        position < MathF.Floor(length / 10) ? -1 : position > length * 0.8f ? 1 : 0;

    private static Vector3 Flat(Vector3 direction) =>
        direction.XZ.LengthSquared() > 0 ? Vector2.Normalize(direction.XZ).AtHeight(0) : Vector3.Zero;
}
