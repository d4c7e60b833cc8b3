/*
 * Plays one windowed game back and forth between camp and map, timing the first way out and then
 * watching the process's memory. Growth is judged against trip 5 instead of the start, so what the
 * first trips load and keep is not counted.
 */
using System.Diagnostics;

namespace Coilwalker.Bench;

/// <summary>The way from the camp to the map, and the memory that twenty round trips leave behind.</summary>
internal static class Travels
{
    private const int RoundTrips = 20;
    private const int TripsToSettle = 5;
    private const double Mebibyte = 1 << 20;

    /// <summary>Less than this is the allocators' own breathing.</summary>
    private const double GrowthAllowed = 16;

    public static void Measure(Report report)
    {
        using var game = new BenchGame(report.Window);
        report.Add("camp to walking on the map", Report.Milliseconds(() => GoOut(game)) / 1000, 4, "s");

        double settled = 0;
        for (int trip = 1; trip <= RoundTrips; trip++)
        {
            // GoOut leaves the game on the map, so each trip begins with the way back.
            game.TravelTo(SceneIndex.Camp);
            GoOut(game);
            if (trip == TripsToSettle)
                settled = MemoryInUse();
        }

        using var process = Process.GetCurrentProcess();
        // The peak covers the process's whole life, including anything measured earlier.
        report.Add($"peak memory after {RoundTrips} round trips", process.PeakWorkingSet64 / Mebibyte, 450, "MiB");
        report.Add($"growth since trip {TripsToSettle}", MemoryInUse() - settled, GrowthAllowed, "MiB");
    }

    private static void GoOut(BenchGame game)
    {
        game.TravelTo(SceneIndex.Outdoor);
        game.WaitUntil(() => game.Player?.State == PlayerState.FreeRun);
    }

    private static double MemoryInUse()
    {
        // Garbage is collected first so that it does not pass for growth; the working set also
        // includes memory outside the managed heap.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet / Mebibyte;
    }
}
