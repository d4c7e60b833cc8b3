using System.Diagnostics;
using System.Globalization;

namespace Coilwalker.Bench;

/// <summary>
/// The peak memory that the system counts for a game in a process of its own: the playtest tool in a window of its
/// own, mixing its sound as speakers would, taken through the same round trips between camp and map as a player
/// would. Its resident high-water mark is read from the system, as a player's task manager reads it, and does not
/// share this process's libraries, heaps or earlier measurements.
/// </summary>
internal static class SystemPeak
{
    private const int RoundTrips = 20;
    private const double KibibytesInAMebibyte = 1024;

    public static void Measure(Report report)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("peak memory as the system counts it: only measured on Linux");
            return;
        }

        DirectoryInfo data = Directory.CreateTempSubdirectory("coilwalker-bench-");
        try
        {
            double peak = PeakOfAGame(data.FullName);
            report.Add($"peak memory as the system counts it, {RoundTrips} round trips", peak, 450, "MiB");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double PeakOfAGame(string dataFolder)
    {
        string playtest = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Playtest", "release", "Coilwalker.Playtest.dll"));
        var start = new ProcessStartInfo("dotnet", [playtest, "--data-dir", dataFolder, "--window", "--listen", "--scene", $"{SceneIndex.Camp}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process game = Process.Start(start) ?? throw new PlaytestException("The playtest tool did not start.");
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();

        Ask(game, "wait 10");
        for (int trip = 0; trip < RoundTrips; trip++)
        {
            Ask(game, $"load {SceneIndex.Outdoor}");
            Ask(game, "wait 12");
            Ask(game, $"load {SceneIndex.Camp}");
            Ask(game, "wait 8");
        }

        double peak = HighWaterMark(game.Id);
        game.StandardInput.Close();
        game.WaitForExit();
        return peak;
    }

    /// <summary>Sends a line and waits for its answer, so that the trips follow one another.</summary>
    private static void Ask(Process game, string line)
    {
        game.StandardInput.WriteLine(line);
        string answer = game.StandardOutput.ReadLine() ?? "nothing";
        if (!answer.Contains("\"ok\":true", StringComparison.Ordinal))
            throw new PlaytestException($"The playtest tool answered \"{line}\" with: {answer}");
    }

    /// <summary>The process's resident high-water mark, in MiB, as the system keeps it.</summary>
    private static double HighWaterMark(int process)
    {
        string line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        double kibibytes = double.Parse(line["VmHWM:".Length..].Replace("kB", "", StringComparison.Ordinal).Trim(), CultureInfo.InvariantCulture);
        return kibibytes / KibibytesInAMebibyte;
    }
}
