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

    [Theory]
    [InlineData(SaveKeys.PinpointerId, int.MaxValue)]
    [InlineData(SaveKeys.PinpointerPoints, int.MaxValue)]
    public void A_damaged_save_cannot_give_the_dig_view_endless_crosses(string key, int stored)
    {
        using var game = TestGame.OnTheMap(() =>
        {
            Settings.SetInt(SaveKeys.PinpointerId, 602);
            Settings.SetInt(key, stored);
        });

        Assert.InRange(MainScript.instance!.SaveAndLoad.MetalDetector[SaveAndLoad.DigModeDetectorSlot]!.pointerLevel, 0, 20);
    }
}
