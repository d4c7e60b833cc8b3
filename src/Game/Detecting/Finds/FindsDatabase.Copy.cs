using Microsoft.Data.Sqlite;

namespace Coilwalker.Game.Detecting;

/// <summary>
/// The player's own copy of a map's finds: made from the shipped file on first use, and checked once a run, so that a
/// copy that a crash, a full disk or a stray hand has spoilt is laid out afresh instead of emptying the valley for good.
/// </summary>
public sealed partial class FindsDatabase
{
    /// <summary>The columns of the finds, in the order the reads take them by position.</summary>
    private static readonly string[] Columns = ["id", "posX", "posZ", "coin_id", "coin_material", "coin_depth", "coin_status"];

    /// <summary>Guards the copies, as a map's database may be asked for from a worker's statement too.</summary>
    private static readonly Lock Copying = new();

    /// <summary>The copies that have passed their check in this run, by path.</summary>
    private static readonly HashSet<string> Checked = [];

    /// <summary>The maps whose copy was laid out afresh and still wants what the save knows was dug.</summary>
    private static readonly HashSet<string> Refreshed = [];

    /// <summary>Where the last damaged copy was put; null while none was found in this run.</summary>
    public static string? DamagedCopy { get; private set; }

    public static string FileName(string mapSuffix) => $"coins_db{mapSuffix}.bytes";

    /// <summary>The player's own copy, which records what they have dug. It is made from the shipped file on first use.</summary>
    public static FindsDatabase OfMap(string mapSuffix)
    {
        string copy = Path.Combine(Device.DataFolder, FileName(mapSuffix));
        lock (Copying)
        {
            if (!File.Exists(copy))
            {
                CopyShipped(mapSuffix, copy);
            }
            else if (!Checked.Contains(copy) && DamageOf(copy) is { } damage)
            {
                DamagedCopy = SetAside(copy);
                Log.Warning($"The finds database could not be read and was set aside as {DamagedCopy}: {damage}");
                CopyShipped(mapSuffix, copy);
                Refreshed.Add(mapSuffix);
            }

            Checked.Add(copy);
        }

        return new FindsDatabase(copy);
    }

    /// <summary>True once for a map whose copy was laid out afresh, for the caller to put back what the save knows.</summary>
    public static bool TakeRefreshed(string mapSuffix)
    {
        lock (Copying)
            return Refreshed.Remove(mapSuffix);
    }

    /// <summary>Marks as gone the one row of each of these types that has no other row: such a find is that row.</summary>
    public void RemoveSoleRowsOf(IEnumerable<int> types) => Write(
        $"UPDATE coins SET coin_status = 0 WHERE coin_id {InList} "
        + "AND coin_id IN (SELECT coin_id FROM coins GROUP BY coin_id HAVING count(*) = 1)",
        List(types));

    private static void CopyShipped(string mapSuffix, string copy)
    {
        string unfinished = copy + ".part";
        try
        {
            // Streamed rather than copied, as a shipped file's read-only flag must not come along.
            using FileStream shipped = File.OpenRead(Path.Combine(Device.PackagedFolder, FileName(mapSuffix)));
            using FileStream part = File.Create(unfinished);
            shipped.CopyTo(part);
            part.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // A copy cut short would hold on to the very room that the save needs on a full disk.
            File.Delete(unfinished);
            throw;
        }

        // The journal of a lost copy would be played back into the new one.
        File.Delete(copy + "-journal");
        File.Move(unfinished, copy, overwrite: true);
    }

    /// <summary>What is wrong with a copy, or null when it holds the finds whole. A busy file is not damaged.</summary>
    private static string? DamageOf(string copy)
    {
        try
        {
            var database = new FindsDatabase(copy);
            using var connection = new SqliteConnection(database._connection);
            connection.Open();
            if (Scalar(connection, "PRAGMA quick_check") is not "ok" and var problem)
                return $"its check says {problem}";

            List<string> columns = [];
            using (var command = new SqliteCommand("SELECT name FROM pragma_table_info('coins')", connection))
            using (SqliteDataReader rows = command.ExecuteReader())
            {
                while (rows.Read())
                    columns.Add(rows.GetString(0));
            }

            if (!columns.SequenceEqual(Columns))
                return "it has no table of finds as the game reads them";

            // An emptied table reads as a valley with nothing in it, which no release ships.
            return Scalar(connection, "SELECT count(*) FROM (SELECT 1 FROM coins LIMIT 1)") is 0L ? "it holds no finds" : null;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return failure.Message;
        }
    }

    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static object? Scalar(SqliteConnection connection, string query)
    {
        using var command = new SqliteCommand(query, connection);
        return command.ExecuteScalar();
    }

    /// <summary>Moves the copy, with a journal it may have, to a name of its own beside it, and returns that name.</summary>
    private static string SetAside(string copy)
    {
        string aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(copy, $"damaged-{number.ToText()}.bytes"))
            .First(candidate => !File.Exists(candidate));
        foreach (string suffix in new[] { "-journal", "" }.Where(suffix => File.Exists(copy + suffix)))
            File.Move(copy + suffix, aside + suffix);
        return aside;
    }
}
