namespace Coilwalker.Services;

/// <summary>
/// Keeps the server's session cookie in a file that only its user can read. The file also names the server, so that
/// the cookie is never shown to another.
/// </summary>
public sealed class SessionFile(string dataFolder, string serverName)
{
    public const string Name = "session";

    private readonly string _path = Path.Combine(dataFolder, Name);

    public string? Cookie => File.Exists(_path) && File.ReadAllLines(_path) is [var server, var cookie] && server == serverName ? cookie : null;

    public void Keep(string cookie)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };

        // On Windows the data folder is already private to its user.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Forget();
        using var file = new StreamWriter(_path, options);
        file.WriteLine(serverName);
        file.WriteLine(cookie);
    }

    public void Forget() => File.Delete(_path);
}
