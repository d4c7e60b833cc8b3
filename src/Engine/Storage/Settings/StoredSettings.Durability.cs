using Microsoft.Data.Sqlite;

namespace Coilwalker.Engine.Storage;

public sealed partial class StoredSettings : IDisposable
{
    public const string FileName = "save.db";

    /// <summary>How long a save that the disk refused waits before it is tried again.</summary>
    private const double RetrySeconds = 2;

    private readonly DataFolderLock _lock;
    private readonly SaveFile _file;
    private int _openTransactions;
    private double _lastTry;

    /// <exception cref="StartUpException">The folder cannot be written to, or another game is using it.</exception>
    public StoredSettings(string dataFolder)
    {
        _lock = new DataFolderLock(dataFolder);
        try
        {
            string path = Path.Combine(dataFolder, FileName);
            CheckWritable(path);
            _file = OpenOrStartOver(path, out _values);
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

    /// <summary>Why the last flush could not write the save; <see cref="SaveTrouble.None"/> once one has.</summary>
    public SaveTrouble Trouble { get; private set; }

    /// <summary>True when everything that has been written is on the disk.</summary>
    public bool IsSaved => _changed.Count == 0;

    /// <summary>
    /// Writes the changed keys, all or none. If the disk refuses, the changes are kept in memory, <see cref="Trouble"/>
    /// says why, and <see cref="RetryWhileTroubled"/> tries again until it works.
    /// </summary>
    public void Flush()
    {
        if (_openTransactions > 0 || _changed.Count == 0)
            return;

        try
        {
            _file.Write(_changed, _values);
            _changed.Clear();
            if (Trouble != SaveTrouble.None)
                Log.Info("The game is saved again.");
            Trouble = SaveTrouble.None;
        }
        catch (SqliteException exception)
        {
            // Said once, not at every retry; the player is told on the screen for as long as it lasts.
            if (Trouble == SaveTrouble.None)
                Log.Error($"The game could not be saved: {exception.Message}");
            Trouble = exception.SqliteErrorCode switch
            {
                SaveFile.Full => SaveTrouble.DiskFull,
                SaveFile.ReadOnly or SaveFile.CannotOpen or SaveFile.NoPermission => SaveTrouble.NotWritable,
                _ => SaveTrouble.Other,
            };
        }
    }

    /// <summary>Called every frame: while the disk refuses the save, tries it again every couple of seconds.</summary>
    public void RetryWhileTroubled(double realSeconds)
    {
        if (Trouble == SaveTrouble.None || realSeconds - _lastTry < RetrySeconds)
            return;

        _lastTry = realSeconds;
        Flush();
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

    // SQLite opens a file that it may not write for reading alone, and says so only when the first flush fails, so
    // the file is tried as the folder is.
    private static void CheckWritable(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"The save {path} cannot be written to.", exception);
        }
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
