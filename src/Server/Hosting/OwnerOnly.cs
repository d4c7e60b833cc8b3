namespace Coilwalker.Server;

/// <summary>
/// Keeps the server's files from the other users of its machine: the database holds addresses and sessions, and the
/// mails hold links that log in. Windows already gives a user's files to that user by their folder.
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode File = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Folder = File | UnixFileMode.UserExecute;

    /// <summary>Creates the folder for the owner alone; one that is there already keeps its rights.</summary>
    public static void CreateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else if (!Directory.Exists(folder))
            Directory.CreateDirectory(folder, Folder);
    }

    /// <summary>Creates the folder if need be, and gives it to the owner alone even when it was there before.</summary>
    public static string ProtectFolder(string folder)
    {
        CreateFolder(folder);
        if (!OperatingSystem.IsWindows())
            System.IO.File.SetUnixFileMode(folder, Folder);
        return folder;
    }

    public static void Protect(string file)
    {
        if (!OperatingSystem.IsWindows())
            System.IO.File.SetUnixFileMode(file, File);
    }

    /// <summary>A new file that nobody else may read, not even for the moment before its rights could be changed.</summary>
    public static FileStream CreateFile(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = File;
        return new FileStream(path, options);
    }
}
