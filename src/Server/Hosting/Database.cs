using Microsoft.Data.Sqlite;

namespace Coilwalker.Server;

/// <summary>The server's SQLite file. Statements are interpolated strings whose holes become bound parameters.</summary>
internal sealed class Database
{
    public const string FileName = "server.db";

    private readonly string _connection;

    /// <exception cref="DamagedDatabaseException">The file is there but is not a whole database.</exception>
    public Database(string folder)
    {
        OwnerOnly.CreateFolder(folder);
        string file = Path.Combine(folder, FileName);
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        _connection = settings.ConnectionString;
        bool isThere = File.Exists(file);
        if (isThere)
            Check(file);

        Run($"""
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY, email TEXT NOT NULL UNIQUE, password TEXT NOT NULL, language TEXT NOT NULL,
                active INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS tokens (
                digest TEXT PRIMARY KEY, purpose TEXT NOT NULL, account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                expires INTEGER NOT NULL, missed_reset INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS failed_logins (account INTEGER, address TEXT NOT NULL, at INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS failed_logins_by_address ON failed_logins (address);
            CREATE INDEX IF NOT EXISTS failed_logins_by_account ON failed_logins (account);
            CREATE TABLE IF NOT EXISTS saves (
                account INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, date TEXT NOT NULL, seconds_played INTEGER NOT NULL,
                money INTEGER NOT NULL, finds INTEGER NOT NULL, percent INTEGER NOT NULL, text TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS save_writers (
                account INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, session TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS dug_lists (
                account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE, map TEXT NOT NULL, text TEXT NOT NULL,
                PRIMARY KEY (account, map));
            """);
        OwnerOnly.Protect(file);
    }

    /// <summary>Runs one or more statements as one transaction, and answers how many rows they changed.</summary>
    public int Run(FormattableString statements) => Use(statements, command => command.ExecuteNonQuery());

    public List<T> Read<T>(FormattableString query, Func<SqliteDataReader, T> read) => Use(query, command =>
    {
        using SqliteDataReader reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    });

    /// <summary>
    /// Refuses a file that has lost its accounts: going on would answer every login as if nobody had one, and create a
    /// fresh database over what a copy could still restore. An emptied file is damaged too, as the server never leaves one.
    /// </summary>
    private void Check(string file)
    {
        if (new FileInfo(file).Length == 0)
            throw new DamagedDatabaseException(file, "it is empty");

        List<string> findings;
        try
        {
            findings = Read($"PRAGMA quick_check(1)", row => row.GetString(0));
        }
        catch (SqliteException fault)
        {
            throw new DamagedDatabaseException(file, fault.Message);
        }

        if (findings is not ["ok"])
            throw new DamagedDatabaseException(file, string.Join(' ', findings).ReplaceLineEndings(" "));
    }

    private T Use<T>(FormattableString text, Func<SqliteCommand, T> execute)
    {
        using var connection = new SqliteConnection(_connection);
        connection.Open();
        using SqliteTransaction transaction = connection.BeginTransaction();
        using SqliteCommand command = connection.CreateCommand();
        foreach ((int index, object? value) in text.GetArguments().Index())
            command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value);
        object[] names = [.. command.Parameters.Cast<SqliteParameter>().Select(parameter => parameter.ParameterName)];
        command.CommandText = string.Format(null, text.Format, names);

        T result = execute(command);
        transaction.Commit();
        return result;
    }
}

/// <summary>The server's database file cannot be used as it is. Its message is one line, for the operator.</summary>
public sealed class DamagedDatabaseException(string file, string finding)
    : Exception($"{file} is damaged ({finding}). Put a good copy in its place, or move it away to begin with no accounts.");
