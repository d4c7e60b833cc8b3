using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Coilwalker.Tests;

/// <summary>An X server without a monitor (Xvfb), which a test can look at and whose windows it can close.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    private readonly TempFolder _pictures = new();
    private readonly Process _server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _pictures.Path, "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ":" + _server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    public int CountColours()
    {
        // The server keeps its screen in a file: a header, a colour table, and then four bytes a pixel.
        byte[] dump = File.ReadAllBytes(_pictures["Xvfb_screen0"]);
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(Width * Height * 4))).ToArray().Distinct().Count();
    }

    /// <summary>Does to every window what a window manager does when its close button is clicked.</summary>
    public void CloseWindows()
    {
        nint display = XOpenDisplay(Display);
        _ = XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint windows, out int count);
        for (int index = 0; index < count; index++)
        {
            // An XClientMessageEvent, in the 24 words of an XEvent.
            nint[] message = new nint[24];
            message[0] = ClientMessage;
            message[4] = Marshal.ReadIntPtr(windows, index * nint.Size);
            message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
            message[6] = 32;
            message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
            _ = XSendEvent(display, message[4], propagate: false, mask: 0, message);
        }

        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _pictures.Dispose();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out int count);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);
}
