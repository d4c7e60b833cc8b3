/*
 * Turns the first gamepad's state into the same input that the keyboard feeds, so a button arrives
 * as a key. The window calls it once per feed, after polling, and it keeps no state between calls.
 */
using Raylib_cs;

namespace Coilwalker.Desktop.Devices;

/// <summary>Reports the first gamepad: its left stick, and its buttons as the keys that they stand for.</summary>
internal static class Gamepad
{
    private const int First = 0;
    private const float DeadZone = 0.2f;

    private static readonly (GamepadButton Button, Key Key)[] Buttons =
    [
        (GamepadButton.RightFaceDown, Key.E),
        (GamepadButton.RightFaceLeft, Key.F),
        (GamepadButton.RightFaceUp, Key.Space),
        (GamepadButton.RightFaceRight, Key.Escape),
        (GamepadButton.RightTrigger1, Key.LeftShift),
        (GamepadButton.LeftTrigger1, Key.L),
        (GamepadButton.MiddleLeft, Key.I),
    ];

    public static void Feed(InputState input)
    {
        // Cleared before the check, so a pad that is unplugged leaves no old push behind.
        input.Stick = Vector2.Zero;
        if (!Raylib.IsGamepadAvailable(First))
            return;

        // Raylib counts down as positive on this axis; the minus makes up positive.
        var stick = new Vector2(
            Raylib.GetGamepadAxisMovement(First, GamepadAxis.LeftX),
            -Raylib.GetGamepadAxisMovement(First, GamepadAxis.LeftY));
        // Direction and strength are set apart: the strength is measured from the dead zone's
        // edge, not from the centre, so it does not jump there.
        input.Stick = stick.Unit * Maths.Fraction(DeadZone, 1, stick.Length());
        foreach ((GamepadButton button, Key key) in Buttons)
        {
            if (Raylib.IsGamepadButtonPressed(First, button))
                input.FeedKey(key, true);
            else if (Raylib.IsGamepadButtonReleased(First, button))
                input.FeedKey(key, false);
        }
    }
}
