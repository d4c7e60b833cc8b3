using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Coilwalker.Game.Tools;

/// <summary>
/// Writes the finds and cells laid out in an authoring scene into the finds database, one row each. A job starts when
/// its flag is set while the scene runs, and answers in the log.
/// </summary>
public sealed class db_controller : Component
{
    public const string FileName = "coins_db.bytes";
    public const string EditorFolder = "StreamingAssets";

    private const string InsertFind = "INSERT INTO coins(posX, posZ, coin_id, coin_material, coin_depth, coin_status) "
        + "values(@posX, @posZ, @coin_id, @coin_material, @coin_depth, @coin_status)";

    private const string InsertCell = "INSERT INTO grids(posX, posZ, nameGrid) values(@posX, @posZ, @nameGrid)";

    private SqliteConnection? _connection;

    /// <summary>The parent of the find objects to insert.</summary>
    public SceneObject? Coins { get; set; }

    /// <summary>The parent of the cell objects to insert.</summary>
    public SceneObject? Grids { get; set; }

    public bool TestConnect { get; set; }

    public bool SetDBCoins { get; set; }

    public bool setDBGrids { get; set; }

    // The row being inserted.
    public float posX { get; private set; }

    public float posZ { get; private set; }

    public int coin_id { get; private set; }

    public int coin_material { get; private set; }

    public float coin_depth { get; private set; }

    public int coin_status { get; private set; }

    /// <summary>The database that the tools write: the map's file without suffix, in the editor's folder of the data.</summary>
    public static string DatabasePath => Path.Combine(Device.DataFolder, EditorFolder, FileName);

    public bool IsConnected => _connection is { State: System.Data.ConnectionState.Open };

    /// <summary>Opens the database, made from the shipped file when it is not there, and leaves it open for the inserts.</summary>
    public void Connection()
    {
        try
        {
            string path = DatabasePath;
            if (!File.Exists(path))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.Copy(Path.Combine(Device.PackagedFolder, FileName), path);
                File.SetAttributes(path, FileAttributes.Normal);
            }

            if (!IsConnected)
            {
                _connection?.Dispose();
                _connection = new SqliteConnection(
                    new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ConnectionString);
                _connection.Open();
            }

            if (IsConnected)
                Log.Info(path + "- is Connected");
        }
        catch (Exception failure) when (failure is DbException or IOException or UnauthorizedAccessException)
        {
            Log.Error("The finds database cannot be opened: " + failure.Message);
            Disconnect();
        }

        TestConnect = false;
        Log.Info("Тест закончен!");
    }

    public void Disconnect()
    {
        _connection?.Dispose();
        _connection = null;
    }

    /// <summary>A row for each child of <see cref="Coins"/>, in order, at its place and with its find's values.</summary>
    public void SetDB()
    {
        SetDBCoins = false;
        Log.Info("Начали добавление в базу!");
        int inserted = InsertAll(Coins, InsertFind, child =>
        {
            CoinScript? find = child.Get<CoinScript>();
            posX = child.Position.X;
            posZ = child.Position.Z;
            coin_id = find?.id ?? 0;
            coin_material = find?.Material ?? 0;
            coin_depth = find?.Depth ?? 0;
            coin_status = 1;
            return [("@posX", posX), ("@posZ", posZ), ("@coin_id", coin_id), ("@coin_material", coin_material),
                ("@coin_depth", coin_depth), ("@coin_status", coin_status)];
        });
        Log.Info("Добавили все записи!" + inserted);
    }

    /// <summary>A row for each child of <see cref="Grids"/>, named as the child is.</summary>
    public void SetDBGrids()
    {
        setDBGrids = false;
        Log.Info("Начали добавление setDBGrids в базу!");
        int inserted = InsertAll(Grids, InsertCell, child =>
            [("@posX", child.Position.X), ("@posZ", child.Position.Z), ("@nameGrid", child.Name)]);
        Log.Info("Добавили все записи setDBGrids!" + inserted);
    }

    protected override void OnFrame()
    {
        if (TestConnect)
            Connection();
        if (SetDBCoins)
            SetDB();
        if (setDBGrids)
            SetDBGrids();
    }

    protected override void OnDestroyed() => Disconnect();

    /// <summary>The values go in as parameters, so a name such as "O'Brien's field" is a name and not a statement.</summary>
    private int InsertAll(SceneObject? parent, string statement, Func<SceneObject, (string Name, object Value)[]> values)
    {
        Connection();
        int inserted = 0;
        if (_connection is { } connection && IsConnected)
        {
            try
            {
                foreach (SceneObject child in parent?.Children ?? [])
                {
                    using var command = new SqliteCommand(statement, connection);
                    foreach ((string name, object value) in values(child))
                        command.Parameters.AddWithValue(name, value);
                    command.ExecuteNonQuery();
                    inserted++;
                }
            }
            catch (DbException failure)
            {
                Log.Error($"The insert stopped after {inserted} rows: {failure.Message}");
            }
        }

        Disconnect();
        return inserted;
    }
}
