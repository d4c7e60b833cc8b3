using Microsoft.Data.Sqlite;

namespace Coilwalker.Server;

/// <summary>The server's SQLite file. Statements are interpolated strings whose holes become bound parameters.</summary>
internal sealed class Database
{
    private readonly string _connection;

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "server.db"), Pooling = false };
        _connection = settings.ConnectionString;
        Run($"""
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY, email TEXT NOT NULL UNIQUE, password TEXT NOT NULL, language TEXT NOT NULL,
                active INTEGER NOT NULL, failures INTEGER NOT NULL DEFAULT 0, locked_until INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS tokens (
                digest TEXT PRIMARY KEY, purpose TEXT NOT NULL, account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                expires INTEGER NOT NULL, missed_reset INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS saves (
                account INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, date TEXT NOT NULL, seconds_played INTEGER NOT NULL,
                money INTEGER NOT NULL, finds INTEGER NOT NULL, percent INTEGER NOT NULL, text TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS dug_lists (
                account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE, map TEXT NOT NULL, text TEXT NOT NULL,
                PRIMARY KEY (account, map));
            """);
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

    private T Use<T>(FormattableString text, Func<SqliteCommand, T> execute)
    {
        using var connection = new SqliteConnection(_connection);
        connection.Open();
        using SqliteTransaction transaction = connection.BeginTransaction();
        using SqliteCommand command = connection.CreateCommand();
        foreach ((int index, object? value) in text.GetArguments().Index())
            command.Parameters.AddWithValue($"$p{index}", value);
        object[] names = [.. command.Parameters.Cast<SqliteParameter>().Select(parameter => parameter.ParameterName)];
        command.CommandText = string.Format(null, text.Format, names);

        T result = execute(command);
        transaction.Commit();
        return result;
    }
}
