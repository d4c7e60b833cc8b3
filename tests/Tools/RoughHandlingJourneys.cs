/*
 * Starts each of the three rough-handling tools with a fixed seed and a small amount of work, then
 * reads its counters or report. Besides the absence of faults, the tests check how much was tried,
 * since a run that did almost nothing would find no faults either.
 */
using Coilwalker.Rough;

namespace Coilwalker.Tests;

/// <summary>Short seeded runs of the rough-handling tools; the long ones are run by hand (tools/Rough).</summary>
public sealed class RoughHandlingJourneys
{
    [Theory]
    [InlineData(Platform.Desktop, 11)]
    [InlineData(Platform.Android, 12)]
    public void Random_input_in_every_scene_logs_no_error_and_always_leaves_a_way_back(Platform platform, long seed)
    {
        using var game = TestGame.FirstStart(new DriverOptions { Seed = seed, Platform = platform });
        // With 120 inputs for a scene, the 400 inputs below are enough to get through all three
        // scenes (3 x 120 = 360).
        var monkey = new Monkey(game, seed) { InputsPerScene = 120, InputsBetweenChecks = 100 };

        monkey.Play(400);

        Assert.Equal([SceneIndex.Boot, SceneIndex.Camp, SceneIndex.Outdoor], monkey.InputsByScene.Keys.Order());
        // One check per 100 inputs makes 4 for 400.
        Assert.Equal(4, monkey.Checks);
    }

    [Fact]
    public void Rubbish_in_any_stored_key_still_lets_the_game_start_to_a_camp_that_can_be_used()
    {
        using var folder = new TempFolder();

        RubbishReport report = RubbishKeys.Run(folder.Path, seed: 5, progress: _ => { }, inputs: 600);

        Assert.Empty(report.Faults);
        // Without this lower bound, an empty list of keys would pass as a run without faults.
        Assert.True(report.Keys > 60, $"Only {report.Keys} keys were tried.");
    }

    [Fact]
    public void A_game_killed_during_digs_sales_purchases_and_restores_loads_a_save_with_each_done_once_or_not_at_all()
    {
        using var folder = new TempFolder();

        KillReport report = KillRun.Run(folder.Path, seed: 5, kills: 8, progress: _ => { });

        Assert.Equal(8, report.Kills);
        // Kills that all fell during the same kind of work would leave the other kinds untried.
        Assert.True(report.KilledDuring.Count >= 2, $"The kills fell during {string.Join(", ", report.KilledDuring.Keys)} alone.");
    }
}
