/*
 * Walks the player one cell over and back in the scene whose cells are built from JSON, and counts
 * the objects under each cell's parent. Waiting for both the number of parents and the end of
 * gridBuildProcess matters, as a parent can be counted before its objects are.
 */
using Coilwalker.Content.Developer;

namespace Coilwalker.Tests;

public sealed class JsonCellsJourneys
{
    [Fact]
    public void Scenery_is_built_once_per_cell_and_a_cell_without_a_file_or_a_record_without_a_template_is_left_out()
    {
        using var game = new TestGame(new DriverOptions { Scene = JsonCellsScene.Name });
        game.Launch();
        GridPool_v2 cells = Scenes.Find<GridPool_v2>()!;
        game.WaitUntil(() => cells.gridParents.Count == 9 && !cells.gridBuildProcess, description: "the first nine cells are built");

        int Built() => cells.gridParents.Values.Sum(parent => parent.Children.Count);
        Assert.Equal(5, cells.gridParents["Grid_0_0"].Children.Count);
        // The cell still gets its parent, only with nothing under it.
        Assert.Empty(cells.gridParents["Grid_25_0"].Children);
        int first = Built();

        // One cell along X brings a new column of three cells into reach, so 9 becomes 12.
        cells.Player!.Position += new Vector3(WorldCell.Size, 0, 0);
        game.WaitUntil(() => cells.gridParents.Count == 12 && !cells.gridBuildProcess, description: "three more cells are built");
        int second = Built();
        cells.Player.Position -= new Vector3(WorldCell.Size, 0, 0);
        // The wait leaves time for a second build of the old cells, which would raise the count
        // above the one taken before the return.
        game.Wait(2);

        Assert.Equal(first + 12, second);
        Assert.Equal(second, Built());
        Assert.Equal(12, cells.gridParents.Count);
    }
}
