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

    /// <summary>An opener that is still busy by then has found something to hand the link to.</summary>
    private static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(10);

    public Task<bool> Open(Uri link)
    {
        // The link is one argument of a named program, so nothing in it is ever read as a command.
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]) { RedirectStandardOutput = true };
        try
        {
            Process? process = Process.Start(opener);
            if (process is null)
                return Task.FromResult(false);

            // The opener of Windows gives no verdict; the others end with a failure when no program takes the link.
            if (OperatingSystem.IsWindows())
            {
                process.Dispose();
                return Task.FromResult(true);
            }

            return Verdict(process, link);
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Nothing on this computer opens {link}: {exception.Message}");
            return Task.FromResult(false);
        }
    }

    private static async Task<bool> Verdict(Process process, Uri link)
    {
        using (process)
        {
            using var patience = new CancellationTokenSource(LongestAnswer);
            try
            {
                await process.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            if (process.ExitCode == 0)
                return true;

            Log.Warning($"Nothing on this computer opens {link}: the opener ended with {process.ExitCode}.");
            return false;
        }
    }
}
