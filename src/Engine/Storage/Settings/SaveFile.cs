using Microsoft.Data.Sqlite;

namespace Coilwalker.Engine.Storage;

/// <summary>The SQLite file behind the stored settings: one row per key, whose value keeps its kind.</summary>
internal sealed class SaveFile : IDisposable
{
    public const int NoPermission = 3;
    public const int ReadOnly = 8;
    public const int Full = 13;
    public const int CannotOpen = 14;

    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int UnknownTableOrColumn = 1;

    private readonly SqliteConnection _connection;
    private readonly string _path;

    private SaveFile(string path)
    {
        _path = path;
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    /// <summary>
    /// Where the file was copied as it was, because some of its rows had no key or no value and were left out; null
    /// when every row was read.
    /// </summary>
    public string? CopyOfUnreadRows { get; private set; }

    /// <summary>Opens or creates the file and reads every value.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    /// <exception cref="StartUpException">The file may be sound, but cannot be used now.</exception>
    public static SaveFile Open(string path, out Dictionary<string, object> values)
    {
        var file = new SaveFile(path);
        try
        {
            values = file.ReadAll();
            return file;
        }
        catch (Exception exception) when (exception is SqliteException or InvalidDataException)
        {
            file.Dispose();
            if (exception is SqliteException { SqliteErrorCode: not (Corrupt or NotADatabase or UnknownTableOrColumn) })
                throw new StartUpException($"The save {path} cannot be opened: {exception.Message}", exception);
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    /// <summary>Moves a damaged file and its journal to a name that is still free, and returns that.</summary>
    public static string SetAside(string path)
    {
        string aside = FreeDamagedName(path);
        foreach (string suffix in new[] { "-wal", "-shm", "" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    private static string CopyAside(string path)
    {
        string aside = FreeDamagedName(path);
        foreach (string suffix in new[] { "-wal", "" }.Where(suffix => File.Exists(path + suffix)))
            File.Copy(path + suffix, aside + suffix);
        return aside;
    }

    private static string FreeDamagedName(string path) =>
        Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number.ToText()}.db"))
            .First(candidate => !File.Exists(candidate));

    /// <summary>
    /// Writes the keys in one transaction, which is on the disk when this returns. A key without a value is deleted.
    /// </summary>
    public void Write(IEnumerable<string> keys, IReadOnlyDictionary<string, object> values)
    {
        if (!DiskWrites.Pass())
            return;

        using SqliteTransaction transaction = _connection.BeginTransaction();
        foreach (string key in keys)
        {
            using SqliteCommand command = Command(values.TryGetValue(key, out object? value)
                ? "INSERT OR REPLACE INTO settings (key, value) VALUES ($key, $value)"
                : "DELETE FROM settings WHERE key = $key");
            command.Parameters.AddWithValue("$key", key);
            if (value is not null)
                command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private Dictionary<string, object> ReadAll()
    {
        _connection.Open();
        if (Run("PRAGMA quick_check(1)") is string and not "ok" and var damage)
            throw new InvalidDataException($"{damage}");

        Run("CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, value NOT NULL)");
        Dictionary<string, object> values = [];
        int unread = 0;
        using (SqliteCommand query = Command("SELECT key, value FROM settings"))
        using (SqliteDataReader rows = query.ExecuteReader())
        {
            while (rows.Read())
            {
                // A table made by another tool may lack our constraints, and a hand edit may have left a hole.
                if (rows.IsDBNull(0) || rows.IsDBNull(1))
                {
                    unread++;
                    continue;
                }

                values[rows.GetString(0)] = rows.GetValue(1) switch
                {
                    long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
                    double real => (float)real,
                    _ => rows.GetString(1),
                };
            }
        }

        // The player is told, and the file as it was is kept, before the rows that could not be read are dropped:
        // otherwise they would be left out again at every start.
        if (unread > 0)
        {
            CopyOfUnreadRows = CopyAside(_path);
            Run("DELETE FROM settings WHERE key IS NULL OR value IS NULL");
            Log.Warning($"{unread.ToText()} rows of the save had no key or no value and were left out; the file as it was is kept as {CopyOfUnreadRows}.");
        }

        // With a write-ahead log a flush is one append and one sync, however large the save has grown.
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = FULL");
        return values;
    }

    private object? Run(string statement)
    {
        using SqliteCommand command = Command(statement);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string statement)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = statement;
        return command;
    }
}
