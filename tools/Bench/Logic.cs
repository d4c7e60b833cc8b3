namespace Coilwalker.Bench;

/// <summary>The rules alone, with nothing drawn; and what a searching frame allocates, with and without its drawing.</summary>
internal static class Logic
{
    public static void Measure(Report report)
    {
        using var game = new BenchGame();
        game.StartSearching();
        Walk(game, seconds: 10);
        FrameStats searching = Walk(game, seconds: 20);
        report.Add("logic while searching, median", searching.LogicMsMedian, 1, "ms");
        report.Add("logic while searching, 99th percentile", searching.LogicMsP99, 4, "ms");
        report.Add("allocation per frame while searching", searching.AllocatedBytesPerFrame, 1024, "B");

        game.Draw = report.Window.Draw;
        game.Wait(seconds: 2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        int frames = Walk(game, seconds: 10).Frames;
        report.Add("the same with drawing", (GC.GetAllocatedBytesForCurrentThread() - before) / frames, 1024, "B");
        game.Draw = null;

        game.Press(Key.F);
        game.WaitUntil(() => game.Player?.State == PlayerState.FreeRun);
        game.Down(Key.LeftShift);
        FrameStats running = Walk(game, seconds: 60);
        report.Add("logic while running, median", running.LogicMsMedian, 1, "ms");
        report.Add("logic while running, 99th percentile", running.LogicMsP99, 4, "ms");
    }

    /// <summary>Goes north-west, into the valley, and sidesteps now and then so as not to stay stuck at a wall.</summary>
    private static FrameStats Walk(BenchGame game, int seconds)
    {
        game.Meter.Take();
        for (int leg = 0; leg < seconds / 5; leg++)
            game.Press(leg % 2 == 0 ? Key.W : Key.A, seconds: 5);
        return game.Meter.Take();
    }
}
