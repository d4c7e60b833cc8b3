/*
 * Records about a minute of play and judges the sound itself along with the names of the clips
 * that began. The digger first walks with the detector out, then puts it away and walks on.
 */
namespace Coilwalker.Tests;

/// <summary>What a player hears while out on the map, recorded as the speakers would play it.</summary>
public sealed class SoundscapeJourneys(ITestOutputHelper output)
{
    [Fact]
    public void A_minute_of_searching_has_the_day_steps_and_tones_in_it_and_neither_clips_nor_clicks()
    {
        List<string> began = [];
        using var game = TestGame.OnTheMap(
            () =>
            {
                Settings.SetFloat(SaveKeys.BatteryTime, 1000);
                // Subscribed before the launch, so that sounds begun during the start are caught
                // as well.
                Sound.Began += (_, clip) => began.Add(clip.Name);
            },
            new DriverOptions { Listens = true });

        game.StartRecording();
        game.TakeOutTheDetector();
        // Four legs of 11.4 seconds make 45.6; the last walk brings it to 57.6, and the waits
        // between fill up the range checked below.
        for (int leg = 0; leg < 4; leg++)
        {
            game.Press(Key.W, seconds: 11);
            game.Press(Key.D, seconds: 0.4f);
        }

        game.Press(Key.F);
        game.WaitFor(PlayerState.FreeRun);
        game.Press(Key.W, seconds: 12);
        Audition heard = Audition.Of(game.StopRecording());

        output.WriteLine($"peak {heard.Peak}, loudness {heard.Loudness}, clicks at {string.Join(", ", heard.Clicks)}");
        output.WriteLine($"clips begun: {string.Join(", ", began.Distinct())}");
        Assert.InRange(heard.Seconds, 55, 70);
        Assert.Contains(began, name => name.StartsWith("DayLoop", StringComparison.Ordinal));
        Assert.Contains(began, name => name.StartsWith("step_", StringComparison.Ordinal));
        Assert.Contains(began, name => name.StartsWith("DetectorTones", StringComparison.Ordinal));
        // The lower limit catches a silent recording, the upper one a mix that is too loud.
        Assert.InRange(heard.Loudness, 0.01f, 0.3f);
        Assert.True(heard.Peak < 0.9f, $"peak {heard.Peak}");
        Assert.Empty(heard.Clicks);
    }
}
