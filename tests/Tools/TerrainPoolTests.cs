/*
 * Checks the pool of ground tiles that follows the player, and the file that stores where things
 * were placed. The pool tests spawn a TerrainPool through Spawned and compare map coordinates with
 * world positions before and after the player moves on. The file test writes entries, reads them
 * back, and then damages the file in two ways before deleting it.
 */
namespace Coilwalker.Tests;

public sealed class TerrainPoolTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The map is 500 wide around zero and its tiles are 50 wide and counted from 1, so tile 1
    /// spans -250 to -200 and tile 6 spans 0 to 50. That puts -249 on tile 1, 25 on tile 6 and 249
    /// on tile 10.
    /// </summary>
    [Theory]
    [InlineData(25, 25, 6, 6)]
    [InlineData(-249, -249, 1, 1)]
    [InlineData(249, 1, 10, 6)]
    [InlineData(0, 25, 6, 6)] // on a border: the tile found last
    [InlineData(300, 25, 6, 6)] // off the map: the same
    public void A_point_lies_on_the_tile_whose_open_square_holds_it(float x, float z, int column, int row)
    {
        TerrainPool pool = Spawned(new TerrainPool { mapWidth = 500, mapHeight = 500, terrainPartWidth = 50, terrainPartHeight = 50 });
        // This first lookup makes (6, 6) the tile found last, which is the answer expected for a
        // point on a border or off the map.
        pool.WorldToMap(new Vector3(25, 0, 25));

        Assert.Equal(new Vector2(column, row), pool.WorldToMap(new Vector3(x, 0, z)));
        // The way back gives the middle of the tile: -250 + 5 x 50 + 25 = 25.
        Assert.Equal(new Vector3(25, 0, 25), pool.MapToWorld(6, 6));
    }

    [Fact]
    public void The_tiles_that_fall_behind_move_to_the_front_and_those_around_the_player_stay()
    {
        TerrainPool pool = Spawned(new TerrainPool
        {
            mapWidth = 500, mapHeight = 500, terrainPartWidth = 50, terrainPartHeight = 50,
            pref = new Template(() => new SceneObject("Tile").With(new TerrainParam())),
        });
        pool.StartPosition(new Vector3(25, 0, 25));
        // With the start on tile (6, 6), this corner of the three by three tiles is (7, 7). The
        // object is held here because its place in the array may change.
        SceneObject ahead = pool.terPart[2, 2]!;

        // The second step is diagonal, so a column and a row fall behind together. The tiles must
        // end on columns 7 to 9 and rows 6 to 8.
        pool.UpdateTerrains(7, 6);
        pool.UpdateTerrains(8, 7);

        // Both sides are sorted, as it matters only that the nine tiles cover the nine squares
        // once each, not which tile took which.
        Assert.Equal(
            [.. from x in Enumerable.Range(7, 3) from y in Enumerable.Range(6, 3) select (x, y)],
            pool.terPart.Cast<SceneObject>().Select(tile => (tile.Get<TerrainParam>()!.mapCoordX, tile.Get<TerrainParam>()!.mapCoordY)).Order());
        Assert.All(pool.terPart.Cast<SceneObject>(), tile => Assert.Equal(
            pool.MapToWorld(tile.Get<TerrainParam>()!.mapCoordX, tile.Get<TerrainParam>()!.mapCoordY), tile.Position));

        // A tile that was ahead and stays within reach keeps its place.
        Assert.Equal("(7,7)", ahead.Name);
        Assert.Equal((8, 7), (pool.curX, pool.curY));
    }

    [Fact]
    public void The_placement_file_is_read_back_as_written_and_a_broken_one_is_logged_and_skipped()
    {
        // The entries have negative and broken numbers, one with two children and one with none,
        // and ids that are not in rising order, so a reader that sorted them would be noticed.
        TerrainPositionFile.Entry[] written =
        [
            new(3, 6, 7, 12.5f, -30.25f, 90, [new("Bush", 1.1f, 0.9f, new Vector3(0, 270, 0)), new("Sprig", 1, 1, Vector3.Zero)]),
            new(1, 1, 1, -240, -240, 0, []),
        ];
        TerrainPositionFile.Write(written);

        List<TerrainPositionFile.Entry> read = TerrainPositionFile.Read()!;

        Assert.Equal(written.Select(Flat), read.Select(Flat));
        Assert.Contains("<countOfObject CountOfObject=\"2\" />", File.ReadAllText(TerrainPositionFile.FilePath));

        // The damage is twofold: an id that is no number, and the last 30 characters cut off,
        // which leaves the XML unclosed. The whole file then reads as an empty list.
        File.WriteAllText(TerrainPositionFile.FilePath, File.ReadAllText(TerrainPositionFile.FilePath).Replace("ID=\"1\"", "ID=\"one\"")[..^30]);
        Assert.Empty(TerrainPositionFile.Read()!);
        // This file is well formed, so only the entry with the unreadable id is dropped. Entry 2
        // is read although it has no map coordinates, rotation or children.
        File.WriteAllText(TerrainPositionFile.FilePath, "<TerrainPosition.xml><Object ID=\"x\" WorldX=\"1\" WorldZ=\"2\" /><Object ID=\"2\" WorldX=\"1\" WorldZ=\"2\" /><countOfObject /></TerrainPosition.xml>");
        Assert.Equal([2], TerrainPositionFile.Read()!.Select(entry => entry.ID));
        // The two bad reads together leave two warnings.
        Assert.Equal(2, _world.TakeLogged(LogLevel.Warning).Count);

        File.Delete(TerrainPositionFile.FilePath);
        // No file at all gives null, which callers can tell from the empty list of a damaged one.
        Assert.Null(TerrainPositionFile.Read());
    }

    /// <summary>
    /// Writes an entry out as text so that its children are compared by what they hold.
    /// </summary>
    private static string Flat(TerrainPositionFile.Entry entry) =>
        $"{entry.ID} {entry.MapX} {entry.MapY} {entry.WorldX} {entry.WorldZ} {entry.RotationY} " + string.Join(';', entry.Children);

    private static TerrainPool Spawned(TerrainPool pool)
    {
        new SceneObject(Pool.Holder).With(pool).Spawn();
        return pool;
    }
}
