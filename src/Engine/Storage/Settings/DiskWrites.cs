namespace Coilwalker.Engine.Storage;

/// <summary>
/// Every write that the save and the finds database make durable passes here first, so that a test can cut the game
/// off at any one of them, as a system does when it kills the process: that write and all later ones never reach the
/// disk, while the game in memory goes on as if they had.
/// </summary>
public static class DiskWrites
{
    private static int _count;
    private static int _lastToPass = int.MaxValue;

    /// <summary>How many writes have been asked for since the process started.</summary>
    public static int Count => Volatile.Read(ref _count);

    /// <summary>Whether the write about to be made may reach the disk.</summary>
    public static bool Pass() => Interlocked.Increment(ref _count) <= Volatile.Read(ref _lastToPass);

    /// <summary>Lets so many more writes through and no others, until the returned scope is disposed of.</summary>
    public static Cut CutAfter(int writes)
    {
        Volatile.Write(ref _lastToPass, Count + writes);
        return default;
    }

    /// <summary>A cut in force; disposing of it lets every write through again.</summary>
    public readonly struct Cut : IDisposable
    {
        public void Dispose() => Volatile.Write(ref _lastToPass, int.MaxValue);
    }
}
