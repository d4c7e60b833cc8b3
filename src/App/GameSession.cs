using Coilwalker.Content;
using Coilwalker.Content.Developer;
using Coilwalker.Content.Rewards;
using Coilwalker.Game;
using Coilwalker.Game.Foundation;
using Coilwalker.Services;

namespace Coilwalker.App;

/// <summary>
/// Puts one run of the game together: the world, its content and the outside services. The first frame opens the
/// title. The executable, the playtest tool and the tests differ only in who runs the frames.
/// </summary>
public sealed class GameSession : IDisposable
{
    private LocalServer? _localServer;

    /// <exception cref="StartUpException">The data folder cannot be used, or the scene asked for does not exist.</exception>
    public GameSession(SessionOptions options)
    {
        SceneDefinition? requested = options.Scene is { } name ? FindScene(name) : null;
        if (requested is not null && DeveloperScenes.Holds(requested))
            options = options with { Device = ThrowAwayData.For(options.Device) };

        World = new World(new WorldSetup
        {
            Device = options.Device,
            Outside = ServicesFor(options),
            WallClock = options.WallClock,
            Seed = options.Seed,
            Scenes = GameContent.Scenes,
        });

        Log.Written += ReportFault;
        GameContent.Stock(World.Assets);
        GameStart.RunHooks();
        DownloadBundlesScript.RequestedScene = requested;
        World.Scenes.Load(World.Scenes[SceneIndex.Boot]);
    }

    /// <summary>The user's own data folder: XDG data, Application Support or AppData.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Coilwalker");

    public World World { get; }

    /// <summary>Starts the game's own server, if it uses one, without waiting for the first request to do so.</summary>
    public void WakeLocalServer() => _localServer?.Address();

    /// <summary>Quits as closing the window does.</summary>
    public void Dispose()
    {
        World.Dispose();
        World.Outside.Server.Dispose();
        _localServer?.Dispose();
        Log.Written -= ReportFault;
    }

    /// <summary>The cell scenes that a developer scene loads beside itself are not opened alone, nor listed.</summary>
    private static SceneDefinition FindScene(string name)
    {
        List<SceneDefinition> openable = [.. GameContent.Scenes.Except(DeveloperScenes.Parts)];
        return openable.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? openable.FirstOrDefault(scene => scene.BuildIndex >= 0 && scene.BuildIndex == name.ToInt())
            ?? throw new StartUpException($"There is no scene {name}; choose from {string.Join(", ", openable.Select(scene => scene.Name))}.");
    }

    private OutsideServices ServicesFor(SessionOptions options)
    {
        string folder = options.Device.DataFolder;
        ServiceSettings addresses = ServiceSettingsFile.Read(folder);
        addresses.Server = options.Server?.AbsoluteUri ?? addresses.Server;
        if (addresses.Server.Length == 0)
            _localServer = new LocalServer(folder, options.WallClock);

        var server = new HttpGameServer(
            () => _localServer?.Address() ?? Task.FromResult(new Uri(addresses.Server)),
            new SessionFile(folder, addresses.Server),
            options.PatienceWithServer);
        IDeviceServices device = options.DeviceServices ?? new DesktopDevice();
        return LocalServices.In(folder, options.WallClock, addresses, server, new AdvertStage()) with
        {
            Device = _localServer is null ? new ServerBoundDevice(device, server) : device,
        };
    }

    private void ReportFault(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            World.Outside.CrashReports.Record(entry.Message, entry.Exception);
    }
}
