namespace Coilwalker.Engine.Storage;

/// <summary>Claims a data folder for one running game. The system lets go of it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream _file;

    public DataFolderLock(string folder)
    {
        CheckWritable(folder);
        try
        {
            _file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new StartUpException($"Another copy of the game is already running on the data folder {folder}.", exception);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(folder, exception);
        }
    }

    public void Dispose() => _file.Dispose();

    // Failing to take the lock does not say why, so the folder is tried first with a file that nobody else can hold.
    private static void CheckWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, exception);
        }
    }

    private static StartUpException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be written to.", cause);
}
