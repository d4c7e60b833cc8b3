using Coilwalker.Content.Valley;
using Coilwalker.Game.Controls;

namespace Coilwalker.Bench;

/// <summary>Whole frames, drawn and shown: every place of the valley is visited, and the slowest is reported.</summary>
internal static class Frames
{
    private const float DefaultZoom = 40;
    private const float FullZoom = 99;
    private const int FirstLamp = 701;
    private const int WarmUpFrames = 12;

    /// <summary>
    /// A fresh run compiles its code again and fills the ground around the player for its first few seconds; the tour
    /// begins once that is done, as it is for a player a minute into an outing.
    /// </summary>
    private const int SettlingFrames = 150;
    private const int TimedFrames = 25;

    public static void Measure(Report report)
    {
        Tour(report, "searching", DefaultZoom, isDay: true, budget: 30);
        Tour(report, "at full zoom-out", FullZoom, isDay: true, budget: 40);
        Tour(report, "at night with the lamp", DefaultZoom, isDay: false, budget: 40);

        using (var camp = new BenchGame(report.Window))
            report.Add("frame in the camp", Time(camp), 40, "ms");

        Crossing(report);
    }

    /// <summary>
    /// Running for a minute across the valley, where the ground, the plants and the finds of each new cell are made as
    /// it comes near: no frame may stall for long, which is taken as three frames of the default rate.
    /// </summary>
    private static void Crossing(Report report)
    {
        const int LegFrames = 150;
        using var game = new BenchGame(save: () => Settings.SetFloat(SaveKeys.VolumeCameraValue, DefaultZoom));
        game.StartSearching();
        game.Press(Key.F);
        game.WaitUntil(() => game.Player?.State == PlayerState.FreeRun);
        game.Draw = report.Window.Draw;
        game.RunFrames(SettlingFrames);

        List<double> frames = [];
        game.Down(Key.LeftShift);
        for (int leg = 0; leg < 12; leg++)
        {
            // North-west into the valley, sidestepping now and then so as not to stay stuck at a wall.
            Key way = leg % 2 == 0 ? Key.W : Key.A;
            game.Down(way);
            for (int frame = 0; frame < LegFrames; frame++)
                frames.Add(Report.Milliseconds(() => game.RunFrames()));
            game.Up(way);
        }

        game.Up(Key.LeftShift);
        report.Add("slowest frame running across the valley", frames.Max(), 100, "ms");
    }

    private static void Tour(Report report, string view, float zoom, bool isDay, double budget)
    {
        using var game = new BenchGame(save: () =>
        {
            Settings.SetFloat(SaveKeys.VolumeCameraValue, zoom);
            Settings.SetInt(MapID.Key(SaveKeys.DayStatus), isDay ? 1 : 0);
            Settings.SetInt(MapID.Key(SaveKeys.LampId), FirstLamp);
        });
        game.StartSearching();
        game.Draw = report.Window.Draw;
        game.RunFrames(SettlingFrames);

        Visits visits = new Visits(game, report.Window).Tour(place =>
        {
            game.GoTo(place.Centre.X, place.Centre.Y);
            CameraController.SetCameraPosition(place.Centre.AtHeight());
        });

        (string slowest, double milliseconds) = visits.Slowest();
        report.Add($"frame {view} ({slowest})", milliseconds, budget, "ms");
        report.Add($"most draw calls {view}", visits.MostDrawCalls, 300);
    }

    private static double Time(BenchGame game)
    {
        game.RunFrames(WarmUpFrames);
        return Report.MedianMilliseconds(TimedFrames, () => game.RunFrames());
    }
}
