/*
 * Times the start of a game and the writing of its save, handing each figure out as it is
 * enumerated. Both methods are iterators, so nothing runs before the caller asks for the next
 * measurement. Flush saves through the running game's SaveAndLoad instance, so a game must already
 * be up.
 */
using System.Diagnostics;
using Coilwalker.Game.Detecting;

namespace Coilwalker.Bench;

/// <summary>The measurements, each made on the real game. They share one run, in this order.</summary>
internal static class Benchmarks
{
    /// <summary>Without a window, and with the loading screen's fades counted at their full length.</summary>
    public static IEnumerable<Measurement> Launch(GameDriver game)
    {
        game.Launch(() =>
        {
            NewGame.Write();
            Settings.SetInt(SaveKeys.GoPlay, 1);
        });
        // Counted from the start of the process, so runtime start-up and whatever ran before this
        // call are included.
        double seconds = (TimeProvider.System.GetLocalNow() - Process.GetCurrentProcess().StartTime).TotalSeconds;
        yield return new Measurement("launch to first frame, without drawing", seconds, 1.5, "s");

        // A frame computed faster than FrameSeconds still counts as a full FrameSeconds, and a
        // slower one counts its real time.
        while (game.Scene != SceneIndex.Camp || game.IsLoading)
            seconds += Math.Max(GameDriver.FrameSeconds, Time(() => game.RunFrames()).TotalSeconds);
        yield return new Measurement("launch to the camp, returning player, without drawing", seconds, 5, "s");
    }

    public static IEnumerable<Measurement> Flush()
    {
        // Must be taken before the holes are recorded, as it sets the budget for the second
        // figure.
        double newGame = MedianFlush();
        var dice = new Dice(1);
        using (Settings.Transaction())
        {
            for (int hole = 0; hole < 20_000; hole++)
                OldDigs.Record(new Vector2(dice.Between(-975, 100), dice.Between(-50, 575)));
        }

        yield return new Measurement("one flush with 20,000 holes (twice a new game's)", MedianFlush(), 2 * newGame, "ms");
    }

    private static double MedianFlush()
    {
        const int Flushes = 301;
        // Each save stores a different score, 1 to 301, and index 150 of the sorted times is the
        // exact middle.
        return Enumerable.Range(1, Flushes)
            .Select(coins => Time(() => SaveAndLoad.instance!.SaveProgress(SaveKeys.Score, coins)).TotalMilliseconds)
            .Order()
            .ElementAt(Flushes / 2);
    }

    private static TimeSpan Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }
}
