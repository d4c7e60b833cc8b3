using Microsoft.Data.Sqlite;

namespace Coilwalker.Rough;

/// <summary>
/// What the files of a data folder hold, which is all that outlives a kill: the coins, the bag, the tents and the finds
/// that are gone from the ground, of those that no quest puts in play or out of it.
/// </summary>
public sealed record Ledger(int Coins, string Bag, int Tents, int Gone)
{
    public const string FindsFile = "coins_db.bytes";

    /// <summary>
    /// A quest's find lies once in the valley, and the quests put it in play and out of it as the story goes; every
    /// other kind lies in many places.
    /// </summary>
    private const string PlentifulKinds = "SELECT coin_id FROM coins GROUP BY coin_id HAVING count(*) > 1";

    public int BagCount => Bag == "" ? 0 : Bag.Split(';').Length;

    /// <summary>Reads the files, also while a game has them open.</summary>
    public static Ledger Read(string dataFolder)
    {
        using SqliteConnection save = Open(Path.Combine(dataFolder, StoredSettings.FileName));
        using SqliteConnection finds = Open(Path.Combine(dataFolder, FindsFile));
        return new Ledger(
            Whole(Value(save, SaveKeys.Score)),
            Value(save, SaveKeys.BagValueCur) as string ?? "",
            Whole(Value(save, SaveKeys.TentValue)),
            Whole(Scalar(finds, $"SELECT count(*) FROM coins WHERE coin_status = 0 AND coin_id IN ({PlentifulKinds})")));
    }

    /// <summary>The row of the buried find that lies at that point, or null.</summary>
    public static long? RowAt(string dataFolder, float x, float z)
    {
        using SqliteConnection finds = Open(Path.Combine(dataFolder, FindsFile));
        using SqliteCommand query = finds.CreateCommand();
        query.CommandText = "SELECT id FROM coins WHERE coin_status = 1 AND abs(posX - $x) < 0.01 AND abs(posZ - $z) < 0.01";
        query.Parameters.AddWithValue("$x", x);
        query.Parameters.AddWithValue("$z", z);
        return query.ExecuteScalar() as long?;
    }

    /// <summary>Whether the ledger counts finds of that kind when they are gone.</summary>
    public static bool IsPlentiful(string dataFolder, int type)
    {
        using SqliteConnection finds = Open(Path.Combine(dataFolder, FindsFile));
        return Whole(Scalar(finds, $"SELECT count(*) FROM coins WHERE coin_id = {type.ToText()}")) > 1;
    }

    public static bool IsGone(string dataFolder, long row)
    {
        using SqliteConnection finds = Open(Path.Combine(dataFolder, FindsFile));
        return Whole(Scalar(finds, $"SELECT coin_status FROM coins WHERE id = {row.ToText()}")) == 0;
    }

    public override string ToString() => $"{Coins} coins, bag [{Bag}], {Tents} tents, {Gone} finds gone from the ground";

    private static int Whole(object? stored) => stored is long whole ? (int)whole : 0;

    private static SqliteConnection Open(string file)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    private static object? Value(SqliteConnection save, string key)
    {
        using SqliteCommand query = save.CreateCommand();
        query.CommandText = "SELECT value FROM settings WHERE key = $key";
        query.Parameters.AddWithValue("$key", key);
        return query.ExecuteScalar();
    }

    private static object? Scalar(SqliteConnection connection, string statement)
    {
        using SqliteCommand query = connection.CreateCommand();
        query.CommandText = statement;
        return query.ExecuteScalar();
    }
}
