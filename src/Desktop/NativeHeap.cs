using System.Runtime.InteropServices;

namespace Coilwalker.Desktop;

/// <summary>
/// The C heap, where the software renderer keeps textures and buffers. Freed blocks stay with the process until it
/// is asked to give them back, so a scene that replaces another would otherwise be paid for twice.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _canTrim = OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (!_canTrim)
            return;

        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc hands memory back by itself.
            _canTrim = false;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
