using Coilwalker.Server;

namespace Coilwalker.App;

/// <summary>The game server run inside the game, on loopback, so that accounts work without any setting up.</summary>
internal sealed class LocalServer(string dataFolder, TimeProvider clock) : IDisposable
{
    public const string FolderName = "server";

    /// <summary>Tried first, so that a link in a mail still leads here after a restart.</summary>
    private const int UsualPort = 8460;

    /// <summary>A server that takes longer to stop is left to end with the process.</summary>
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(10);

    private readonly Lazy<Task<GameServer>> _server = new(() => Task.Run(() => Start(dataFolder, clock)));

    /// <summary>Starts the server, off the main thread, if it is not running yet.</summary>
    public async Task<Uri> Address() => (await _server.Value).Address;

    public void Dispose()
    {
        if (_server.IsValueCreated)
            Task.WaitAny([Stop()], StopPatience);
    }

    private static async Task<GameServer> Start(string dataFolder, TimeProvider clock)
    {
        var options = new ServerOptions(Path.Combine(dataFolder, FolderName)) { Clock = clock, Log = Log.Warning, IsEmbedded = true };
        try
        {
            return await GameServer.StartAsync(options with { Urls = $"http://127.0.0.1:{UsualPort}" });
        }
        catch (IOException)
        {
            return await GameServer.StartAsync(options with { Urls = "http://127.0.0.1:0" });
        }
    }

    private async Task Stop() => await (await _server.Value.ConfigureAwait(false)).DisposeAsync().ConfigureAwait(false);
}
