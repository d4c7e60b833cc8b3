using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

/// <summary>Long walks over the valley with the detector out, counting what its screen shows.</summary>
public sealed class DetectorSignalJourneys(ITestOutputHelper output)
{
    private const int Walks = 12;
    private const float WalkSeconds = 20;

    /// <summary>Where each walk begins: open ground with nothing in the way for as far as the walk goes to the north.</summary>
    private static IEnumerable<Vector2> StartingPoints()
    {
        var dice = new Dice(7);
        Rect map = Boundary.Walkable;
        while (true)
        {
            Vector2 start = new(dice.Between(map.Min.X + 5, map.Max.X - 5), dice.Between(map.Min.Y + 5, map.Max.Y - 40));
            if (Enumerable.Range(0, 36).All(metre => ValleyLayout.CanStandAt(start + new Vector2(0, metre), 1.2f)))
                yield return start;
        }
    }

    /// <summary>Readings per minute of walking, and the walking time, with the detector and the coil that the save names.</summary>
    private (float PerMinute, float Seconds) Measure(Action save)
    {
        int readings = 0;
        void Count(int vdi, int depth) => readings += vdi != 0 || depth != 0 ? 1 : 0;

        using var game = TestGame.OnTheMap(() =>
        {
            // The walk is longer than a battery lasts.
            Settings.SetFloat(SaveKeys.BatteryTime, 1000);
            save();
        });
        game.TakeOutTheDetector();
        MetalDetectorScript.showOnDetectorDisplayParameters += Count;
        foreach (Vector2 start in StartingPoints().Take(Walks))
        {
            game.GoTo(start.X, start.Y);
            game.Press(Key.W, seconds: WalkSeconds);
        }

        MetalDetectorScript.showOnDetectorDisplayParameters -= Count;
        float seconds = Walks * WalkSeconds;
        output.WriteLine($"{readings} readings in {seconds} s of walking");
        return (readings * 60 / seconds, seconds);
    }

    [Fact]
    public void The_first_detector_gives_about_a_signal_every_ten_seconds_and_a_deeper_one_more()
    {
        (float starter, _) = Measure(() => { });
        (float deeper, _) = Measure(() =>
        {
            Settings.SetInt(SaveKeys.DetectorId, 6);
            Settings.SetFloat(SaveKeys.DetectorDepth, 0.4f);
            Settings.SetFloat(SaveKeys.DetectorError, 36);
        });
        output.WriteLine($"per minute: starter {starter:0.0}, detector 6 {deeper:0.0}");

        Assert.InRange(starter, 3, 12);
        Assert.True(deeper > 1.5f * starter, $"{deeper} per minute against {starter}");
    }
}
