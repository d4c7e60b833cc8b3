using System.ComponentModel;
using System.Diagnostics;

namespace Coilwalker.Services;

/// <summary>The computer that the game is played on.</summary>
public sealed class DesktopDevice : IDeviceServices
{
    /// <summary>The stand-in services live on this machine, so they are in reach without any network.</summary>
    public bool IsOnline => true;

    /// <summary>A computer has nothing to shake.</summary>
    public void Vibrate() { }

    public void Open(Uri link)
    {
        // The link is one argument of a named program, so nothing in it is ever read as a command.
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Nothing on this computer opens {link}: {exception.Message}");
        }
    }
}
