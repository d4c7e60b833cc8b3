using Microsoft.Data.Sqlite;

namespace Coilwalker.Engine.Storage;

public sealed partial class StoredSettings : IDisposable
{
    public const string FileName = "save.db";

    private readonly DataFolderLock _lock;
    private readonly SaveFile _file;
    private int _openTransactions;

    /// <exception cref="StartUpException">The folder cannot be written to, or another game is using it.</exception>
    public StoredSettings(string dataFolder)
    {
        _lock = new DataFolderLock(dataFolder);
        try
        {
            _file = OpenOrStartOver(Path.Combine(dataFolder, FileName), out _values);
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Where the save was moved because it could not be read at this start, or copied because some of it could not
    /// (<see cref="IsPartlyRead"/>); null when all was well.
    /// </summary>
    public string? DamagedSave { get; private set; }

    /// <summary>True when the save was read, but for some rows that had no key or no value.</summary>
    public bool IsPartlyRead { get; private set; }

    /// <summary>
    /// Writes the changed keys, all or none. If the disk refuses, that is logged and the next flush tries again.
    /// </summary>
    public void Flush()
    {
        if (_openTransactions > 0 || _changed.Count == 0)
            return;

        try
        {
            _file.Write(_changed, _values);
            _changed.Clear();
        }
        catch (SqliteException exception)
        {
            Log.Error($"The game could not be saved: {exception.Message}");
        }
    }

    /// <summary>
    /// Holds back every flush until the scope is disposed of, and flushes then: a purchase is saved whole or not at all.
    /// Scopes nest.
    /// </summary>
    public Scope Transaction()
    {
        _openTransactions++;
        return new Scope(this);
    }

    public void Dispose()
    {
        Flush();
        _file.Dispose();
        _lock.Dispose();
    }

    private SaveFile OpenOrStartOver(string path, out Dictionary<string, object> values)
    {
        try
        {
            SaveFile file = SaveFile.Open(path, out values);
            DamagedSave = file.CopyOfUnreadRows;
            IsPartlyRead = DamagedSave is not null;
            return file;
        }
        catch (InvalidDataException damage)
        {
            DamagedSave = SaveFile.SetAside(path);
            Log.Warning($"The save could not be read and was set aside as {DamagedSave}: {damage.Message}");
            return SaveFile.Open(path, out values);
        }
    }

    /// <summary>An open <see cref="Transaction"/>. As a ref struct it cannot be kept across a routine's wait.</summary>
    public readonly ref struct Scope(StoredSettings settings)
    {
        public void Dispose()
        {
            settings._openTransactions--;
            settings.Flush();
        }
    }
}
