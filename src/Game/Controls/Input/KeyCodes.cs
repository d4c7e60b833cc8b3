namespace Coilwalker.Game.Controls;

/// <summary>Finds a key by its classic number or name. What stands for no key is <see cref="Key.None"/>.</summary>
internal static class KeyCodes
{
    private const int FirstPointerButton = 323;

    public static Key OfButton(int button) => button is >= 0 and <= 4 ? Key.Mouse0 + button : Key.None;

    /// <summary>Printable keys go by the code of their character, letters by the lower-case one.</summary>
    public static Key Numbered(int code) => code switch
    {
        >= 'a' and <= 'z' => Key.A + (code - 'a'),
        >= '0' and <= '9' => Key.Digit0 + (code - '0'),
        '\b' => Key.Backspace,
        '\t' => Key.Tab,
        '\r' => Key.Enter,
        '\e' => Key.Escape,
        ' ' => Key.Space,
        '`' => Key.Backquote,
        '-' => Key.Minus,
        '=' => Key.Equals,
        '[' => Key.LeftBracket,
        ']' => Key.RightBracket,
        '\\' => Key.Backslash,
        ';' => Key.Semicolon,
        '\'' => Key.Quote,
        ',' => Key.Comma,
        '.' => Key.Period,
        '/' => Key.Slash,
        273 => Key.UpArrow,
        274 => Key.DownArrow,
        275 => Key.RightArrow,
        276 => Key.LeftArrow,
        303 => Key.RightShift,
        304 => Key.LeftShift,
        305 => Key.RightCtrl,
        306 => Key.LeftCtrl,
        307 => Key.RightAlt,
        308 => Key.LeftAlt,
        _ => OfButton(code - FirstPointerButton),
    };

    /// <summary>Ignores case and blanks, and warns of a name that stands for no key.</summary>
    public static Key Named(string name)
    {
        string plain = name.Replace(" ", "").ToLowerInvariant();
        string ours = plain switch
        {
            "left" or "right" or "up" or "down" => plain + "arrow",
            [>= '0' and <= '9'] => "digit" + plain,
            "return" => "enter",
            "menu" => "contextmenu",
            _ => plain.Replace("alpha", "digit").Replace("keypad", "numpad").Replace("control", "ctrl")
                .Replace("windows", "meta").Replace("command", "meta").Replace("apple", "meta"),
        };

        // The parser would also take a bare number, or a list of names.
        if (ours is [>= 'a' and <= 'z', ..] && !ours.Contains(',') && Enum.TryParse(ours, ignoreCase: true, out Key key))
            return key;

        Log.Warning($"InputCompat: unknown key name '{name}'");
        return Key.None;
    }
}
