using System.Diagnostics;

namespace Coilwalker.Tests;

/// <summary>
/// A small file system of its own, mounted over a folder, which a test can fill to the last byte and free again. It
/// needs the right to mount, which a test without it is skipped for.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string _folder;
    private readonly string _filler;

    private SmallDisk(string folder)
    {
        _folder = folder;
        _filler = Path.Combine(folder, "filler");
    }

    /// <summary>Mounts a disk of so many megabytes over the folder, or returns null where this system does not allow it.</summary>
    public static SmallDisk? Over(string folder, int megabytes) =>
        OperatingSystem.IsLinux() && Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m,mode=700", "tmpfs", folder)
            ? new SmallDisk(folder)
            : null;

    /// <summary>Writes a file until the disk has no room left, or only so many megabytes.</summary>
    public void Fill(int leavingMegabytes = 0)
    {
        byte[] block = new byte[4096];
        using var filler = new FileStream(_filler, FileMode.Append, FileAccess.Write, FileShare.None, 1, FileOptions.WriteThrough);
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
        }

        filler.SetLength(Math.Max(0, filler.Length - leavingMegabytes * 1024L * 1024));
    }

    public void Free() => File.Delete(_filler);

    public void Dispose() => Run("umount", "-l", _folder);

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using Process process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
