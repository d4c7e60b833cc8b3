/*
 * Translates key codes in one pure switch, which the keyboard asks both when a key goes down and
 * while it is held. The answer for a code must stay the same between the two, because the second
 * time it is used without a check for null.
 */
using Raylib_cs;

namespace Coilwalker.Desktop.Devices;

/// <summary>Raylib's key codes as the game's keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Ranges are mapped by offset, so C, two after A, becomes Key.A + 2; both enums must keep
    /// these runs in the same order. A code without a name or a namesake gives null.
    /// </summary>
    public static Key? Find(KeyboardKey code) => code switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (code - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (code - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Numpad0 + (code - KeyboardKey.Kp0),
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (code - KeyboardKey.F1),
        KeyboardKey.KpAdd => Key.NumpadPlus,
        KeyboardKey.KpSubtract => Key.NumpadMinus,
        KeyboardKey.KpEnter => Key.NumpadEnter,
        KeyboardKey.Left => Key.LeftArrow,
        KeyboardKey.Right => Key.RightArrow,
        KeyboardKey.Up => Key.UpArrow,
        KeyboardKey.Down => Key.DownArrow,
        KeyboardKey.LeftControl => Key.LeftCtrl,
        KeyboardKey.RightControl => Key.RightCtrl,
        KeyboardKey.LeftSuper => Key.LeftMeta,
        KeyboardKey.RightSuper => Key.RightMeta,
        KeyboardKey.KeyboardMenu => Key.ContextMenu,
        KeyboardKey.Grave => Key.Backquote,
        KeyboardKey.Equal => Key.Equals,
        KeyboardKey.Apostrophe => Key.Quote,

        // The rest have the same name on both sides, or no use in the game.
        _ => Enum.TryParse(Enum.GetName(code), out Key key) ? key : null,
    };
}
