using Raylib_cs;

namespace Coilwalker.Desktop.Devices;

/// <summary>The clipboard that other programs share. It needs the window to be open.</summary>
public sealed class SystemClipboard : Clipboard
{
    public override string Text
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }
}
