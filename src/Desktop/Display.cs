using System.Runtime.InteropServices;
using Raylib_cs;

namespace Coilwalker.Desktop;

/// <summary>The screen that the window opens on.</summary>
internal static unsafe class Display
{
    private static nint _display;
    private static delegate* unmanaged<nint, int> _resetScreenSaver;

    public static Vector2 UsualSize => new(1280, 720);

    /// <summary>Raylib crashes when it cannot reach a display, so on Linux we try the door first.</summary>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;

        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad(GlLoader.LinuxLibrary, out _))
            throw new HostException("Cannot open a window: X11 or OpenGL is missing (on Debian, install libx11-6 and libgl1).");

        // Pictures may be shown from a thread of their own, which shares the window's connection.
        ((delegate* unmanaged<int>)NativeLibrary.GetExport(x11, "XInitThreads"))();
        nint display = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(null);
        if (display == 0)
            throw new HostException("Cannot open a window: there is no display. Start the game from a desktop session.");

        // The connection stays open, because a bare X server resets itself whenever its last client leaves.
        _display = display;
        _resetScreenSaver = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XResetScreenSaver");
    }

    /// <summary>Counts as the user's activity for the screen saver, as a touch of the mouse would.</summary>
    public static void PutOffScreenSaver()
    {
        if (_display != 0)
            _resetScreenSaver(_display);
    }

    /// <summary>On a dense screen the usual size would be a postage stamp.</summary>
    public static void GrowWindowToDensity()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Vector2 size = UsualSize * Raylib.GetWindowScaleDPI().X;
        if (OperatingSystem.IsMacOS() || size.X <= UsualSize.X || !Vector2.LessThanAll(size, screen))
            return;

        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
