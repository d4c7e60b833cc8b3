/*
 * Bakes a ready SQLite file of buried finds and hands it over as bytes. The recipe runs Bake,
 * which has Fill write a temporary database, then reads the file back and deletes it, even when
 * filling fails. Fill holds its inserts in one transaction, so its first and last commands belong
 * together.
 */
using Coilwalker.Content.Baking;
using Microsoft.Data.Sqlite;

namespace Coilwalker.Content.Finds;

/// <summary>Bakes the valley's database of buried finds.</summary>
public static class FindsDatabaseBook
{
    public const string Schema = """
        CREATE TABLE coins (
            id INTEGER PRIMARY KEY, posX REAL, posZ REAL, coin_id INTEGER, coin_material INTEGER, coin_depth REAL, coin_status INTEGER);
        CREATE TABLE grids (posX REAL, posZ REAL, nameGrid TEXT);
        """;

    public static Cookbook Cookbook =>
        new("buried", ["src/Content/Finds/Buried", "src/Content/Valley/Layout", FindType.Table], () => [new(FindsDatabase.FileName(""), Bake)])
        {
            Packing = Packing.Loose,
        };

    private static byte[] Bake()
    {
        string file = Path.GetTempFileName();
        try
        {
            // Without pooling, the end of this block truly closes the file, which the read and the
            // delete below depend on.
            using (var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()))
                Fill(database);
            return File.ReadAllBytes(file);
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static void Fill(SqliteConnection database)
    {
        database.Open();
        using var layOut = new SqliteCommand($"{Schema} BEGIN", database);
        layOut.ExecuteNonQuery();

        using var insert = new SqliteCommand("INSERT INTO coins VALUES (@id, @x, @z, @type, @material, @depth, 1)", database);
        foreach ((int row, FindType type, Vector2 point) in new Burial(FindType.ReadAll()).Finds())
        {
            // The command is used again for each find, so the last row's values must go before new
            // ones of the same names come.
            insert.Parameters.Clear();
            insert.Parameters.AddRange(new SqliteParameter[]
            {
                new("@id", row), new("@x", point.X), new("@z", point.Y),
                new("@type", type.Id), new("@material", type.Material), new("@depth", type.Depth),
            });
            insert.ExecuteNonQuery();
        }

        // The index is made once the rows are in, which is quicker than keeping it up to date row by row.
        using var finish = new SqliteCommand($"{FindsDatabase.AreaIndex}; COMMIT; VACUUM", database);
        // VACUUM cannot run inside a transaction, so it has to follow COMMIT.
        finish.ExecuteNonQuery();
    }
}
