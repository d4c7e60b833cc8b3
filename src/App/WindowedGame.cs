using System.Runtime.InteropServices;
using Coilwalker.Desktop;
using Coilwalker.Desktop.Devices;

namespace Coilwalker.App;

/// <summary>Runs the game for a player: in a window, with sound, in real time.</summary>
internal static class WindowedGame
{
    private const string IconPath = "Interface/AppIcon";

    /// <returns>False when the player quit with changes that could not be saved.</returns>
    public static bool Play(GameOptions options)
    {
        Log.Written += entry =>
        {
            if (options.IsDeveloper || entry.Level != LogLevel.Info)
                Console.Error.WriteLine(entry);
        };

        // The session comes first, so that a data folder that cannot be used opens no window.
        var session = new GameSession(SessionFor(options));
        using (session)
        {
            using var window = GameWindow.Open(options.Size);
            using var speakers = new Speakers(Sound);
            if (Assets.BuiltIn.Load<Texture>(IconPath) is { } icon)
                window.SetIcon(icon.Image);

            // Ctrl+C and the system's shutting down end the game as closing the window does, with the save written.
            using var interruption = QuitOn(PosixSignal.SIGINT, session.World);
            using var termination = QuitOn(PosixSignal.SIGTERM, session.World);
            RunFrames(session, window);
        }

        // What the last calls of the rules wrote as the game ended was flushed when the session was disposed of.
        return session.World.Settings.IsSaved;
    }

    private static void RunFrames(GameSession session, GameWindow window)
    {
        World world = session.World;
        var pacer = new FramePacer();
        Action draw = window.Draw;
        Scene? shown = null;
        float seconds = 0;
        bool wasClosing = false;
        while (!world.WantsToQuit)
        {
            // Closing the window asks once; the game stays if its save cannot be written, to say so.
            bool closing = window.WantsToClose;
            if (closing && !wasClosing)
                world.Quit();
            wasClosing = closing;

            window.Feed(world);
            world.RunFrame(seconds, draw);
            if (shown != world.Scenes.Active)
                Log.Info($"Showing the scene {(shown = world.Scenes.Active).Name}.");
            if (world.Clock.Frame == 1)
                session.WakeLocalServer();
            seconds = pacer.NextFrame(world.Device.TargetFrameRate);
        }
    }

    private static SessionOptions SessionFor(GameOptions options) => new()
    {
        Device = new DeviceInfo
        {
            DataFolder = Path.GetFullPath(options.DataFolder),
            Platform = options.Platform,
            SystemLanguage = SystemLanguage.Find(),
            IsDeveloper = options.IsDeveloper,
            Clipboard = new SystemClipboard(),
        },
        Server = options.Server,
        Scene = options.Scene,
    };

    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        world.Quit();
    });
}
