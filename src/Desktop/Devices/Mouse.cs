using Raylib_cs;

namespace Coilwalker.Desktop.Devices;

/// <summary>Reports the pointer, its buttons and its wheel.</summary>
/// <remarks>
/// Raylib keeps no queue of clicks, so one that begins and ends between two polls, as a touchpad's tap does, would be
/// lost. But it keeps each button's state twice, as a button and as a touch, and every real event writes both. So
/// before a poll we turn one of the two the wrong way: if they agree again afterwards, something happened.
/// </remarks>
internal sealed class Mouse
{
    private const uint ReplayedRelease = 5;
    private const uint ReplayedPress = 6;

    private readonly bool[] _isHeld = new bool[Key.Mouse4 - Key.Mouse0 + 1];

    /// <summary>Call just before polling.</summary>
    public unsafe void Arm()
    {
        for (int button = 0; button < _isHeld.Length; button++)
        {
            var opposite = new AutomationEvent { Type = _isHeld[button] ? ReplayedRelease : ReplayedPress };
            opposite.Params[0] = button;
            Raylib.PlayAutomationEvent(opposite);
        }
    }

    public void Feed(InputState input, Vector2 pixels)
    {
        Vector2 share = Raylib.GetMousePosition() / Math.Max(Raylib.GetScreenHeight(), 1);
        input.FeedPointer(new Vector2(share.X, 1 - share.Y) * pixels.Y);
        input.FeedWheel(Raylib.GetMouseWheelMoveV());
        for (int button = 0; button < _isHeld.Length; button++)
        {
            bool isDown = Raylib.IsMouseButtonDown((MouseButton)button);
            bool isUntouched = isDown && Raylib.IsMouseButtonUp((MouseButton)button);
            if (isUntouched)
                continue;

            if (isDown == _isHeld[button])
                input.FeedKey(Key.Mouse0 + button, !isDown);
            input.FeedKey(Key.Mouse0 + button, _isHeld[button] = isDown);
        }
    }
}
