/*
 * Prepares a save in-process, quits that game, and runs the executable on the same data folder
 * while reading its standard error. The folder lives until the BenchGame is disposed, which
 * happens after the child has been killed and has exited.
 */
using System.Diagnostics;

namespace Coilwalker.Bench;

/// <summary>Starts the real executable for a returning player, and times the scenes as its log announces them.</summary>
internal static class Launch
{
    /// <summary>
    /// Limits the wait for each single log line, not the whole launch; a longer silence ends in a
    /// TimeoutException.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Measure(Report report)
    {
        using var game = new BenchGame(save: () => Settings.SetInt(SaveKeys.GoPlay, 1));
        string camp = Scenes.Active.Name;
        game.Quit();

        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Coilwalker"))
        {
            ArgumentList = { "--developer", "--size", "1280x720", "--data-dir", game.DataFolder },
            RedirectStandardError = true,
        };
        var watch = Stopwatch.StartNew();
        using Process process = Process.Start(start)!;
        try
        {
            // This text matches whichever scene is announced first. The next call reads on from
            // there, so the two waits must keep this order.
            report.Add("launch to the first frame", SecondsUntil("Showing the scene"), 1.5, "s");
            report.Add("launch to the camp", SecondsUntil($"Showing the scene {camp}"), 5, "s");
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }

        double SecondsUntil(string announcement)
        {
            while (process.StandardError.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult() is { } line)
            {
                if (line.Contains(announcement))
                    return watch.Elapsed.TotalSeconds;
            }

            // Reached when the log stream closes before the announcement appears.
            throw new PlaytestException($"The game ended without '{announcement}' in its log.");
        }
    }
}
