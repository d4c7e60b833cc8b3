namespace Coilwalker.Engine.Devices;

/// <summary>A key by its place on the keyboard, or a pointer button: 0 left (or a finger), 1 right, 2 middle.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Numpad0, Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9, NumpadPlus,
    NumpadMinus, NumpadEnter,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete, Insert, Home, End, PageUp, PageDown, LeftArrow, RightArrow,
    UpArrow, DownArrow, LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt, LeftMeta, RightMeta,
    ContextMenu, CapsLock, NumLock, Backquote, Minus, Equals, LeftBracket, RightBracket, Backslash, Semicolon,
    Quote, Comma, Period, Slash,
    Mouse0, Mouse1, Mouse2, Mouse3, Mouse4,
}
