using System.Runtime.InteropServices;

namespace Coilwalker.Desktop;

/// <summary>
/// The C heap, where the software renderer keeps textures and buffers. Freed blocks stay with the process until it
/// is asked to give them back, so a scene that replaces another would otherwise be paid for twice.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>glibc's own name for the size from which a block is mapped apart from the heap.</summary>
    private const int MmapThreshold = -3;

    /// <summary>glibc's own name for how much free room at the heap's top it keeps before handing it back.</summary>
    private const int TrimThreshold = -1;

    /// <summary>glibc's own name for how many heaps threads may share out between them.</summary>
    private const int ArenaMax = -8;

    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// The renderer takes and gives back several megabytes each frame. Handing the free top back as soon as it passes
    /// glibc's usual 128 KiB, only to fault it in again at the next frame, cost 10 ms a frame in the camp; what is free
    /// is handed back at a change of scene and once a minute instead.
    /// </summary>
    private const int FreeTopKept = 32 << 20;

    private static bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Maps textures and other blocks of a megabyte or more apart from the heap, so that freeing one hands it back at
    /// once instead of leaving a hole among smaller blocks still in use. Without this, glibc would raise the size for
    /// such blocks to the largest one freed so far. The software renderer's threads share one heap with the game's,
    /// rather than each keeping holes of its own: that saved 10 MiB, and the frames took no longer. Called before the
    /// renderer starts its threads.
    /// </summary>
    public static void Arrange()
    {
        if (!_canTrim)
            return;

        try
        {
            mallopt(MmapThreshold, LargeBlock);
            mallopt(TrimThreshold, FreeTopKept);
            mallopt(ArenaMax, 1);
        }
        catch (EntryPointNotFoundException)
        {
            _canTrim = false;
        }
    }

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

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
