using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Coilwalker.Game.Detecting;

/// <summary>One row of the finds database as the game reads it: which row, what is buried there, and where.</summary>
public readonly record struct BuriedFind(FindRow Row, int Type, Vector2 Position);

/// <summary>
/// A map's buried finds, and every statement that the game runs on them. Each has a connection of its own, so any
/// thread may call; one that meets a busy file waits for it. Failures are the caller's to handle.
/// </summary>
public sealed partial class FindsDatabase(string path)
{
    private const string InList = "IN (SELECT value FROM json_each(@list))";

    /// <summary>Metres of z in a strip of the index by which areas are read, as <see cref="Strip"/> has it.</summary>
    private const int StripMetres = 8;

    /// <summary>
    /// Rows are indexed by the strip of z that they lie in and then by x, so an area is read as a few short runs however
    /// far the map reaches; an index that started with x or z would read a whole band across the map. It holds all that
    /// an area read returns, so the table itself is not visited.
    /// </summary>
    public const string AreaIndex =
        $"CREATE INDEX IF NOT EXISTS coins_by_strip ON coins ({Strip}, posX, posZ, coin_status, coin_id)";

    private const string Strip = "CAST(posZ / 8 AS INTEGER)";

    // Never "create": an empty file must not take the place of the shipped one.
    private readonly string _connection =
        new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ConnectionString;

    private volatile bool _hasAreaIndex;

    /// <summary>The finds still buried in an area. Its lower edges are outside it and its upper edges inside.</summary>
    public List<BuriedFind> Within(Rect area)
    {
        // A copy made by an older version of the game lacks the index; it is added once, and is a no-op ever after.
        if (!_hasAreaIndex)
        {
            ExecuteQuery(AreaIndex);
            _hasAreaIndex = true;
        }

        return Read(
            $"SELECT id, posX, posZ, coin_id FROM coins WHERE {Strip} {InList} "
            + "AND posX > @xMin AND posX <= @xMax AND posZ > @zMin AND posZ <= @zMax AND coin_status = 1",
            List(StripsOver(area)), ("@xMin", area.Min.X), ("@xMax", area.Max.X), ("@zMin", area.Min.Y), ("@zMax", area.Max.Y));
    }

    /// <summary>The first find of a type, buried or not.</summary>
    public BuriedFind? FirstOf(int type) =>
        Read("SELECT * FROM coins WHERE coin_id = @coinId LIMIT 1", ("@coinId", type)) is [var find] ? find : null;

    /// <summary>The rows that are gone: dug up, taken by a worker, or kept back for a quest.</summary>
    public List<FindRow> GoneRows() => GoneFinds().ConvertAll(find => find.Row);

    /// <inheritdoc cref="GoneRows"/>
    public List<BuriedFind> GoneFinds() => Read("Select * from coins where coin_status = 0");

    public void Remove(IEnumerable<FindRow> rows) => Write($"UPDATE coins SET coin_status = 0 WHERE id {InList}", List(rows));

    /// <summary>Makes exactly these rows gone and buries all the others.</summary>
    public void RemoveOnly(IEnumerable<FindRow> rows) =>
        Write($"UPDATE coins SET coin_status = id NOT {InList} WHERE coin_status = (id {InList})", List(rows));

    public void BuryAll() => Write("UPDATE coins SET coin_status = 1 WHERE coin_status <> 1");

    /// <summary>Buries the finds of some types and takes out those of others. A type in both lists is taken out.</summary>
    public void SetTypes(IEnumerable<int> buried, IEnumerable<int> gone) => Write(
        $"UPDATE coins SET coin_status = coin_id NOT IN (SELECT value FROM json_each(@gone)) WHERE coin_id {InList}",
        List(buried.Union(gone)), List(gone, "@gone"));

    /// <summary>How many rows a type has, buried or not.</summary>
    public long CountOf(int type)
    {
        using var connection = new SqliteConnection(_connection);
        connection.Open();
        using var command = new SqliteCommand("SELECT count(coin_id) FROM coins WHERE coin_id = @coinId", connection);
        command.Parameters.AddWithValue("@coinId", type);
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    /// <summary>Opens the file and closes it again; fails as a read would.</summary>
    public void Open()
    {
        using var connection = new SqliteConnection(_connection);
        connection.Open();
    }

    public void ExecuteQuery(string query, params ReadOnlySpan<(string Name, object Value)> parameters) => Read(query, parameters);

    /// <summary>A statement that changes statuses: the one kind of write that must be whole, which a test may cut off.</summary>
    private void Write(string query, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (DiskWrites.Pass())
            Read(query, parameters);
    }

    /// <summary>Every strip that holds some of the area: the database truncates towards zero, and so does this.</summary>
    private static IEnumerable<int> StripsOver(Rect area)
    {
        int first = StripOf(area.Min.Y);
        int last = StripOf(area.Max.Y);
        for (int strip = first; strip <= last; strip++)
            yield return strip;
    }

    /// <summary>In the database's double precision, and held within the map's reach so that a wild area cannot loop for ever.</summary>
    private static int StripOf(float z) => (int)Math.Clamp(Math.Truncate((double)z / StripMetres), -1e5, 1e5);

    /// <summary>One parameter however long the list, which may have more entries than a statement can have parameters.</summary>
    private static (string, object) List(IEnumerable<int> numbers, string name = "@list") =>
        (name, $"[{string.Join(',', numbers.Select(number => number.ToText()))}]");

    private static (string, object) List(IEnumerable<FindRow> rows) => List(rows.Select(row => row.Id));

    private List<BuriedFind> Read(string query, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        using var connection = new SqliteConnection(_connection);
        connection.Open();
        using var command = new SqliteCommand(query, connection);
        foreach ((string name, object value) in parameters)
            command.Parameters.AddWithValue(name, value);

        using SqliteDataReader rows = command.ExecuteReader();
        List<BuriedFind> finds = [];
        while (rows.Read())
            finds.Add(new BuriedFind(new FindRow(rows.GetInt32(0)), rows.GetInt32(3), new Vector2(rows.GetFloat(1), rows.GetFloat(2))));
        return finds;
    }
}
