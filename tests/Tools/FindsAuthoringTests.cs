/*
 * Runs three authoring tools inside a fresh TestWorld and reads back what each one leaves behind.
 * A test first fills the database or builds a small tree of scene objects, then spawns the tool
 * with its references already set and runs frames so that the tool can do its work. The last two
 * tools act on flags, which are raised after the spawn and before the frames. Results are checked
 * in the tool's own fields, in the finds database through Rows, and in the info messages taken
 * from the world.
 */
using Microsoft.Data.Sqlite;

namespace Coilwalker.Tests;

public sealed class FindsAuthoringTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_type_of_3000_rows_or_more_gets_a_card_and_a_statement_that_takes_out_half_of_them()
    {
        var database = FindsDatabase.OfMap("");
        foreach ((int type, int rows) in new[] { (5, 3000), (6, 2999), (8, 3001) })
        {
            // Rows that the map already holds for this type go first, so that its count is exactly
            // the number inserted below.
            database.ExecuteQuery("DELETE FROM coins WHERE coin_id = @type", ("@type", type));
            database.ExecuteQuery(
                "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < @rows) "
                + "INSERT INTO coins(posX, posZ, coin_id, coin_material, coin_depth, coin_status) SELECT i, 0, @type, 50, 0.1, 1 FROM n",
                ("@rows", rows), ("@type", type));
        }

        var counts = new FindsDBWorkInEditor
        {
            CatalogCoinsViews = new SceneObject("Cards"),
            CoinItem = new Template(() => new SceneObject("Card").With(new FindItemDB())),
        };
        new SceneObject("Authoring").With(counts.CatalogCoinsViews, new SceneObject("Checker").With(counts)).Spawn();
        _world.RunFrames();

        // The cards stand with type 8 before type 5, while the two texts below list type 5 first,
        // so the two orders are checked apart.
        Assert.Equal(["3001", "3000"], counts.CatalogCoinsViews.Children.Select(card => card.Name));
        Assert.Equal([8, 5], counts.CatalogCoinsViews.Children.Select(card => card.Get<FindItemDB>()!.id));
        Assert.Equal(2, counts.LevelPlayer);
        Assert.Equal(counts.LevelAll - 2, counts.Untrimmed);
        Assert.Equal("\n5-3000\n8-3001", counts.findsArray);
        // Half is taken in whole numbers: 3000 and 3001 both give LIMIT 1500, so the odd row of
        // type 8 is kept.
        Assert.Equal(
            "\nDELETE FROM coins WHERE id in (SELECT id FROM coins WHERE coin_id = 5 LIMIT 1500)"
            + "\nDELETE FROM coins WHERE id in (SELECT id FROM coins WHERE coin_id = 8 LIMIT 1500)",
            counts.SQLArray);
        Assert.Contains("needCleare: 2", _world.TakeLogged(LogLevel.Info));
    }

    [Fact]
    public void Laid_out_finds_and_cells_become_rows_and_a_name_with_quotes_is_only_a_name()
    {
        SceneObject finds = new("Laid");
        finds.AddChild(new SceneObject("3") { LocalPosition = new Vector3(12.5f, 0, -4) }.With(new CoinScript { id = 3, Material = 61, Depth = 0.2f }));
        finds.AddChild(new SceneObject("9") { LocalPosition = new Vector3(-7, 0, 30.25f) }.With(new CoinScript { id = 9, Material = 12, Depth = 0.05f }));
        SceneObject cells = new("Cells");
        // The quote and bracket in this name would end a text value if the name were pasted into a
        // statement. It has to come back from the grids table character for character, with the
        // coins table still there to be read.
        cells.AddChild(new SceneObject("O'Brien's field'); DROP TABLE coins; --") { LocalPosition = new Vector3(25, 0, 50) });
        var tool = new db_controller { Coins = finds, Grids = cells };
        new SceneObject("Tools").With(tool).With(finds, cells).Spawn();

        tool.SetDBCoins = true;
        tool.setDBGrids = true;
        _world.RunFrames();

        using var connection = new SqliteConnection($"Data Source={db_controller.DatabasePath}");
        connection.Open();
        // The newest two rows are picked by descending id, so other rows in the table do no harm,
        // and are then turned back into the order of insertion. AsEnumerable is needed because
        // Reverse on the list itself works in place and returns nothing. Rounding hides the tail
        // that 0.2f gets when it is widened to a double.
        Assert.Equal(
            ["12.5 -4 3 61 0.2 1", "-7 30.25 9 12 0.05 1"],
            Rows(connection, "SELECT posX, posZ, coin_id, coin_material, round(coin_depth, 3), coin_status FROM coins ORDER BY id DESC LIMIT 2").AsEnumerable().Reverse());
        Assert.Equal(["25 50 O'Brien's field'); DROP TABLE coins; --"], Rows(connection, "SELECT posX, posZ, nameGrid FROM grids"));
        Assert.False(tool.IsConnected);
        Assert.Contains("Добавили все записи!2", _world.TakeLogged(LogLevel.Info));
    }

    [Fact]
    public void Group_jobs_set_in_the_same_frame_run_in_their_order()
    {
        SceneObject group = new("Group");
        for (int find = 0; find < 3; find++)
            group.AddChild(new SceneObject(find.ToText()).With(new BoxCollider(), new MeshVisual(Mesh.Quad)));
        // Three finds in one group and one in the other give the total of 4 that is checked below.
        var work = new EditorWork { Coins = [group, new SceneObject("Other").With(new SceneObject("a"))] };
        new SceneObject("Work").With(work).With(work.Coins).Spawn();

        // The clean-up comes first, so the ground tests that are added after it stay, while the old boxes go.
        work.SetScriptStatus = true;
        work.DeleteTrashOnCoins = true;
        work.CoinsCount = true;
        _world.RunFrames();

        Assert.All(group.Children, find => Assert.NotNull(find.Get<EditorTrigger>()));
        Assert.All(group.Children, find => Assert.Null(find.Get<BoxCollider>()));
        Assert.Equal(4, work.CoinsAll);
        // The tool lowers each flag itself, so one setting stands for one run of the job.
        Assert.False(work.SetScriptStatus || work.DeleteTrashOnCoins || work.CoinsCount);
        Assert.Equal(["Закончили!", "Group: 3", "Other: 1", "Всего: 4", "Закончили!"], _world.TakeLogged(LogLevel.Info));
    }

    /// <summary>
    /// Turns each row into one line of text with a space between its columns. The invariant culture
    /// keeps the point in 12.5 whatever the machine's language, and a database null becomes an
    /// empty text.
    /// </summary>
    private static List<string> Rows(SqliteConnection connection, string query)
    {
        using var command = new SqliteCommand(query, connection);
        using SqliteDataReader reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
            rows.Add(string.Join(' ', Enumerable.Range(0, reader.FieldCount).Select(column => Convert.ToString(reader.GetValue(column), System.Globalization.CultureInfo.InvariantCulture))));
        return rows;
    }
}
