/*
 * Tests the demo overlay twice: as bare objects in a small world, where an already ended demo has
 * to hide itself, and in its full scene, where the texts change language and breaking off leaves a
 * trace in the settings and the analytics file.
 */
using Coilwalker.Content.Developer;

namespace Coilwalker.Tests;

public sealed class DemoOverlayTests
{
    [Fact]
    public void An_ended_demo_hides_itself_and_a_dismissed_first_panel_does_not_open_by_itself()
    {
        using var world = new TestWorld();
        // Must be stored before the spawn, so that the demo finds itself ended when it starts.
        Settings.SetInt(DemoScript.EndKey, 1);
        SceneObject panel = new SceneObject("Demo5") { Shown = false };
        var demo = new DemoScript { demos = [null, null, null, null, null, panel], Arrow = new SceneObject("Arrow") { Shown = false } };
        SceneObject overlay = new SceneObject("Demo").With(demo).With(panel, demo.Arrow).Spawn();
        world.RunSeconds(3);

        Assert.False(overlay.Shown);
        Assert.True(demo.DemoEnd);
        // Once the demo has ended, even a direct request to show the arrow has no effect.
        demo.ArrowShow(true);
        Assert.False(demo.Arrow.Shown);
    }

    [Fact]
    public void The_demo_switches_its_own_texts_between_two_languages_and_breaking_it_off_is_reported()
    {
        using var game = new TestGame(new DriverOptions { Scene = DemoOverlayScene.Name });
        game.Launch();
        DemoGameScript setUp = Scenes.Find<DemoGameScript>()!;
        // Kept before the first switch, because the same label is overwritten. The Russian and
        // Ukrainian texts begin alike, so the last check compares with the English one.
        string english = setUp.langs[1].Text;

        setUp.SetCurLang("RU");
        Assert.StartsWith("Фермер знает", setUp.langs[1].Text, StringComparison.Ordinal);
        Assert.Contains('\n', setUp.langs[1].Text);
        Assert.All(setUp.nextButtons, button => Assert.Equal("Дальше", button.Text));
        setUp.SetCurLang("UK");
        Assert.StartsWith("Фермер знает", setUp.langs[1].Text, StringComparison.Ordinal);
        Assert.NotEqual(english, setUp.langs[1].Text);

        game.Click("BreakOff");
        game.Wait(1);

        Assert.Equal(1, Settings.GetInt(DemoScript.EndKey));
        string reports = Path.Combine(Device.DataFolder, Coilwalker.Services.LocalServices.ReportsFolder, Coilwalker.Services.LocalServices.ProductAnalyticsFile);
        Assert.Contains(File.ReadAllLines(reports), line => line.Contains("\"TrainingEnd\"", StringComparison.Ordinal) && line.Contains("\"InterruptedTraining\":\"True\"", StringComparison.Ordinal));
    }
}
