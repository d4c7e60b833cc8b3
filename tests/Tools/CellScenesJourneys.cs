/*
 * Plays the cell streaming scene in a running game: the walker starts at the origin, the cells
 * around it load, clicks take it east, and the set of loaded cells is compared again.
 */
using Coilwalker.Content.Developer;

namespace Coilwalker.Tests;

public sealed class CellScenesJourneys
{
    [Fact]
    public void The_cell_scenes_around_the_walker_are_loaded_and_those_left_behind_unload_themselves()
    {
        using var game = new TestGame(new DriverOptions { Scene = CellScenesScene.Name });
        game.Launch();
        GridsPool loader = Scenes.Find<GridsPool>()!;
        game.WaitUntil(() => Cells().Count == 8 && !loader.gridBuildProcess, description: "eight cells are loaded");

        Assert.DoesNotContain("Grid_25_25", Cells());
        Assert.Equal(Color.Hex(0x8DAA5E), Scenes.Find("0_0_meadow")!.Get<MeshVisual>()!.Material.Tint);

        Assert.Equal(Vector3.Zero, loader.Player!.Position);
        game.Click("WalkEast");
        game.Wait(2);
        game.Click("WalkEast");
        game.Wait(2);
        game.Click("WalkEast");
        game.Wait(4);

        // The cells within reach of x = 75 are there, and those more than 40 metres away are gone.
        Assert.Equal(["Grid_50_-25", "Grid_50_0", "Grid_50_25", "Grid_75_-25", "Grid_75_0", "Grid_75_25"], Cells().Order());

        // Reads the loaded scenes afresh on each call, so the wait above sees cells arrive. With
        // the walker at x = 75, Grid_50_25 is about 35 metres off and stays, while Grid_25_0 is 50
        // off and goes.
        List<string> Cells() => [.. Scenes.Loaded.Select(scene => scene.Name).Where(name => name.StartsWith("Grid_", StringComparison.Ordinal))];
    }
}
