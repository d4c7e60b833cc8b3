using Coilwalker.Game.Economy;

namespace Coilwalker.Bench;

/// <summary>
/// The camp's finds catalogue, with a hundred kinds found and three favourites: the slowest frame while it opens, while a
/// section is opened and while its page scrolls, and a frame while it is open.
/// </summary>
internal static class Catalogue
{
    private const int SettlingFrames = 20;
    private const int TimedFrames = 25;
    private const int FoundKinds = 100;

    public static void Measure(Report report)
    {
        using var camp = new BenchGame(report.Window, () =>
        {
            for (int find = 0; find < FoundKinds; find++)
                Settings.SetInt(SaveKeys.FindCoin(find * 2), 1);
            Settings.SetText(CatalogFavorites.Key, "2;40;122");
        }, throughTitle: true);
        camp.WaitUntil(() => camp.CanReach("Catalogue"));
        camp.RunFrames(SettlingFrames);

        report.Add("slowest frame opening the catalogue", Click(camp, "Catalogue"), 100, "ms");
        report.Add("frame in the camp with the catalogue open", Report.MedianMilliseconds(TimedFrames, () => camp.RunFrames()), 40, "ms");
        report.Add("slowest frame opening the catalogue's coins", Click(camp, "Catalog1"), 100, "ms");

        camp.Move(camp.Controls.Last(control => control.Name.StartsWith("Coin", StringComparison.Ordinal)).Position);
        double scrolling = Enumerable.Range(0, 12).Max(_ => Report.Milliseconds(() => camp.Wheel(-1)));
        report.Add("slowest notch of the wheel over the catalogue's coins", scrolling, 100, "ms");
    }

    /// <summary>The slowest frame from the press of a control until its effect has settled.</summary>
    private static double Click(BenchGame game, string control)
    {
        game.Move(game.Controls.Last(candidate => candidate.Name == control).Position);
        game.Down(Key.Mouse0);
        double slowest = Report.Milliseconds(() => game.RunFrames());
        game.Up(Key.Mouse0);
        return Enumerable.Range(0, SettlingFrames).Aggregate(slowest, (worst, _) => Math.Max(worst, Report.Milliseconds(() => game.RunFrames())));
    }
}
