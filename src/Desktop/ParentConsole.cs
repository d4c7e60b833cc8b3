using System.Runtime.InteropServices;

namespace Coilwalker.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so it opens no console window of its own. Started from a terminal, it
/// writes its help, its version and its complaints into that terminal all the same, by joining the terminal's console.
/// </summary>
public static partial class ParentConsole
{
    /// <summary>The console of the process that started this one.</summary>
    private const int OfTheParent = -1;

    private const int StandardOutput = -11;
    private const int StandardError = -12;

    /// <summary>Call before anything is written. Output that is already sent into a file or a pipe stays there.</summary>
    public static void Join()
    {
        if (!OperatingSystem.IsWindows())
            return;

        // A windowed program is given no handles unless its output was sent somewhere, which then stays as it is.
        bool outputGiven = IsGiven(StandardOutput), errorGiven = IsGiven(StandardError);
        if ((outputGiven && errorGiven) || AttachConsole(OfTheParent) == 0)
            return;

        // Started from a terminal: the streams that had nowhere to go are opened again on its console.
        if (!outputGiven)
            Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
        if (!errorGiven)
            Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
    }

    private static bool IsGiven(int which) => GetStdHandle(which) is not (0 or -1);

    [LibraryImport("kernel32.dll")]
    private static partial int AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
