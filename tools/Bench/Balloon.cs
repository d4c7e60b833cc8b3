/*
 * Writes a save with the balloon's vehicle flag set and the player beside it, boards with E, and
 * then moves the balloon over each place while frames are drawn. Drawing starts only after the
 * climb, so loading and boarding render nothing. The visits then yield the slowest place and the
 * highest draw-call count.
 */
using Coilwalker.Content.Valley;
using Coilwalker.Content.Vehicles;
using Coilwalker.Game.Controls;

namespace Coilwalker.Bench;

/// <summary>Frames from the hovering balloon at full zoom-out, the widest view of the valley there is, over every place.</summary>
internal static class Balloon
{
    private const float FullZoom = 99;

    public static void Measure(Report report)
    {
        Spot home = VehicleTemplates.HomeOf(VehicleTemplates.BalloonId);
        using var game = new BenchGame(save: () =>
        {
            Settings.SetFloat(SaveKeys.VolumeCameraValue, FullZoom);
            Settings.SetInt($"Vehicle{VehicleTemplates.BalloonId.ToText()}", 1);
            Settings.SetText(SaveKeys.StartPlayerPosition, MainScript.PositionText(home.Point + new Vector2(2, 0)));
        });
        game.TravelTo(SceneIndex.Outdoor);
        game.WaitUntil(() => game.Player?.State == PlayerState.FreeRun);
        game.Wait(seconds: 1);
        game.Press(Key.E);
        game.WaitUntil(() => game.Player?.State == PlayerState.Driving);
        SceneObject balloon = Scenes.Find<VehicleAirBalloonController>()!.Owner;
        // The tour keeps the balloon's height at this moment, so moving on earlier would take the
        // views from lower down.
        game.WaitUntil(() => balloon.Position.Y > 9.9f);
        game.Draw = report.Window.Draw;

        Visits visits = new Visits(game, report.Window).Tour(place =>
        {
            // Only the ground position changes; the camera is set to the same point instead of
            // being left to catch up.
            balloon.Position = place.Centre.AtHeight(balloon.Position.Y);
            CameraController.SetCameraPosition(balloon.Position);
        });

        (string slowest, double milliseconds) = visits.Slowest();
        report.Add($"frame from the balloon at full zoom-out ({slowest})", milliseconds, 40, "ms");
        report.Add("most draw calls from the balloon", visits.MostDrawCalls, 300);
    }
}
