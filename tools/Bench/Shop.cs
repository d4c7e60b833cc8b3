/*
 * Comes to the camp through the title, takes a baseline frame, then opens the shop with a real
 * mouse click and scrolls it with the wheel. Each step relies on the state the one before left
 * behind.
 */
namespace Coilwalker.Bench;

/// <summary>The camp's shop: the slowest frame while it opens and while its grid scrolls, and a frame while it is open.</summary>
internal static class Shop
{
    private const int SettlingFrames = 20;
    private const int TimedFrames = 25;

    public static void Measure(Report report)
    {
        using var camp = new BenchGame(report.Window, throughTitle: true);
        camp.WaitUntil(() => camp.CanReach("Shop"));
        camp.RunFrames(SettlingFrames);
        report.Add("frame in the camp", Report.MedianMilliseconds(TimedFrames, () => camp.RunFrames()), 40, "ms");

        camp.Move(camp.Controls.Last(control => control.Name == "Shop").Position);
        camp.Down(Key.Mouse0);
        // The frame that handles the press is timed on its own, with the button still down; the 20
        // frames after the release are then added, so the worst of 21 is reported.
        double opening = Report.Milliseconds(() => camp.RunFrames());
        camp.Up(Key.Mouse0);
        opening = Math.Max(opening, Slowest(camp, SettlingFrames));
        report.Add("slowest frame opening the shop", opening, 100, "ms");
        report.Add("frame in the camp with the shop open", Report.MedianMilliseconds(TimedFrames, () => camp.RunFrames()), 40, "ms");

        // The pointer must rest over the grid for the wheel to scroll it.
        camp.Move(camp.Controls.Last(control => control.Name == "Photo").Position);
        double scrolling = Enumerable.Range(0, 8).Max(_ => Report.Milliseconds(() => camp.Wheel(-1)));
        report.Add("slowest notch of the wheel over the shop's grid", scrolling, 100, "ms");
    }

    /// <summary>
    /// Needs at least one frame, since Max throws on an empty sequence.
    /// </summary>
    private static double Slowest(BenchGame game, int frames) =>
        Enumerable.Range(0, frames).Max(_ => Report.Milliseconds(() => game.RunFrames()));
}
