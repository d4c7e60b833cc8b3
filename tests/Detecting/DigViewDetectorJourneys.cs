using Coilwalker.Content.Gear;

namespace Coilwalker.Tests;

public sealed class DigViewDetectorJourneys
{
    [Fact]
    public void The_dig_views_detector_sounds_over_a_find_shows_its_cross_and_pins_it()
    {
        using var game = TestGame.OnTheMap(() => Settings.SetInt(SaveKeys.PinpointerId, 600));
        game.TakeOutTheDetector();
        game.Wait(1);
        SceneObject find = Scenes.FindAll<CoinScript>()
            .First(coin => coin.Depth <= MainScript.instance!.SaveAndLoad.MetalDetector[1]!.DetectorDepth).Owner;
        SceneObject crosses = new SceneObject("Crosses").Spawn();
        SceneObject tool = DigViewDetector.Build(Scenes.Find<Camera>()!, crosses, out MetalDetectorScript detector);
        tool.Position = find.Position + new Vector3(0.02f, 0, 0);
        tool.Spawn();
        game.RunFrames();
        detector.pointerLevel = 1;
        detector.IsOn = detector.IsPinpointer = true;

        game.Wait(0.5f);

        Assert.True(detector.audioCur!.IsPlaying);
        Assert.True(detector.radarCross!.Shown);
        Assert.Equal([find], detector.CurPinnedTargets);
        crosses.Hide();
        Assert.Empty(detector.CurPinnedTargets);
        Assert.DoesNotContain(detector.PointerCrosses, cross => cross.IsPinned);
    }

    [Fact]
    public void With_the_sound_off_the_lamps_on_the_shaft_light_up_as_the_coil_nears_a_find()
    {
        using var game = TestGame.OnTheMap(() => Settings.SetInt(SetupGame.VolumePinpointerKey, 0));
        game.TakeOutTheDetector();
        game.Wait(1);
        SceneObject find = Scenes.FindAll<CoinScript>()
            .First(coin => coin.Depth <= MainScript.instance!.SaveAndLoad.MetalDetector[1]!.DetectorDepth).Owner;
        SceneObject tool = DigViewDetector.Build(Scenes.Find<Camera>()!, new SceneObject("Crosses").Spawn(), out MetalDetectorScript detector);
        SignalLamps lamps = tool.AddChild(SignalLamps.Build(detector)).Require<SignalLamps>();
        tool.Position = find.Position + new Vector3(1, 0, 0);
        tool.Spawn();
        game.RunFrames();
        detector.IsOn = true;

        List<int> lit = [];
        foreach (float across in new[] { 1f, 0.3f, 0.2f, 0.1f, 0.03f, 0 })
        {
            tool.Position = find.Position + new Vector3(across, 0, 0);
            game.Wait(0.3f);
            lit.Add(lamps.Shown);
            Assert.Equal(lit[^1], lamps.Lamps.Count(lamp => lamp.Shown));
        }

        Assert.Equal(0, detector.audioCur!.Volume);
        Assert.Equal(0, lit[0]);
        Assert.Equal(lit.Order(), lit);
        Assert.True(lit[1] > 0 && lit[2] > lit[1] && lit[3] > lit[2], $"the lamps rise steadily: {string.Join(", ", lit)}");
        Assert.Equal(lamps.Lamps.Count, lit[^1]);

        detector.IsOn = false;
        game.Wait(0.3f);
        Assert.Equal(0, lamps.Shown);
    }

    /// <summary>The shop's figure and the number of crosses are one: one for the first model, and one more for each better one.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(600, 1)]
    [InlineData(601, 2)]
    [InlineData(602, 3)]
    [InlineData(int.MaxValue, 20)]
    public void The_dig_view_marks_as_many_finds_as_the_pinpointer_promises(int pinpointer, int crosses)
    {
        using var game = TestGame.OnTheMap(() =>
        {
            Settings.SetInt(SaveKeys.PinpointerId, pinpointer);
            Settings.SetInt(SaveKeys.PinpointerPoints, 5);
        });

        Assert.Equal(crosses, MainScript.instance!.SaveAndLoad.MetalDetector[SaveAndLoad.DigModeDetectorSlot]!.pointerLevel);
        if (pinpointer is >= 600 and <= 602)
            Assert.Equal(crosses.ToText(), CurrentItem.Pinpointer.ShopValue("Points"));
    }
}
