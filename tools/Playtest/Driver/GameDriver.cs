using System.Runtime.CompilerServices;
using Coilwalker.Services;
using Microsoft.Extensions.Time.Testing;

namespace Coilwalker.Playtest;

/// <summary>
/// Plays the real game by script. Time moves only when it is told to, in even frames, and work on other threads is
/// waited for, so a script gives the same result on every machine.
/// </summary>
public partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    private static readonly TimeSpan PatienceWithWorkers = TimeSpan.FromSeconds(120);

    private readonly List<LogEntry> _errors = [];
    private readonly Action _drawUnmeasured;
    private GameSession? _session;

    /// <summary>Nothing runs until <see cref="Launch"/>.</summary>
    public GameDriver(string dataFolder, DriverOptions options)
    {
        DataFolder = dataFolder;
        Options = options;
        WallClock = new FakeTimeProvider(new DateTimeOffset(options.Now.Ticks, TimeSpan.Zero));
        _drawUnmeasured = DrawUnmeasured;
        Log.Written += RecordError;
    }

    public string DataFolder { get; }

    /// <summary>A change takes effect at the next launch.</summary>
    public DriverOptions Options { get; set; }

    public FakeTimeProvider WallClock { get; }

    public PretendDevice DeviceServices { get; } = new();

    public FrameMeter Meter { get; } = new();

    /// <summary>Draws each frame, for a run with a window.</summary>
    public Action? Draw { get; set; }

    /// <summary>Starts the game and runs its first frame, or all the frames that it takes to open the scene asked for.</summary>
    /// <param name="beforeFirstFrame">A chance to prepare the stored settings.</param>
    public void Launch(Action? beforeFirstFrame = null)
    {
        RuleStatics.Reset();
        _session = new GameSession(new SessionOptions
        {
            Device = new DeviceInfo
            {
                DataFolder = DataFolder,
                PackagedFolder = Options.PackagedFolder,
                Platform = Options.Platform,
                SystemLanguage = Options.SystemLanguage,
                IsDeveloper = Options.IsDeveloper,
                ScreenSize = Options.ScreenSize,
            },
            WallClock = WallClock,
            Seed = Options.Seed,
            Server = Options.Server,
            PatienceWithServer = Options.PatienceWithServer,
            Scene = Options.Scene,
            DeviceServices = DeviceServices,
        });

        Sound.HasSpeakers = Options.Listens;
        beforeFirstFrame?.Invoke();
        RunFrames();
        if (Options.Scene is not null)
            WaitUntil(() => DownloadBundlesScript.RequestedScene is null && !Scenes.IsLoading);
    }

    /// <summary>Ends the game as closing its window does. It can be launched again on the same data.</summary>
    public void Quit()
    {
        _session?.Dispose();
        _session = null;
    }

    public void RunFrames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Jobs.Settle(PatienceWithWorkers);
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Meter.Resume();
            World.Current.RunFrame(FrameSeconds, _drawUnmeasured);
            Meter.EndFrame();
            Listen();
        }
    }

    public void Wait(float seconds) => RunFrames(Maths.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds; it is a failure if that takes longer than so much game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float withinSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new PlaytestException($"After {withinSeconds} s it still does not hold that {description}");
            RunFrames();
        }
    }

    /// <summary>Moves the wall clock alone, forward or back.</summary>
    public void Skip(TimeSpan span) => WallClock.AdjustTime(WallClock.GetUtcNow() + span);

    /// <summary>Returns and forgets the errors that have been logged.</summary>
    public List<LogEntry> TakeErrors()
    {
        lock (_errors)
        {
            List<LogEntry> taken = [.. _errors];
            _errors.Clear();
            return taken;
        }
    }

    public virtual void Dispose()
    {
        Quit();
        Log.Written -= RecordError;
    }

    private void DrawUnmeasured()
    {
        Meter.Pause();
        Draw?.Invoke();
        Meter.Resume();
    }

    private void RecordError(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;

        lock (_errors)
            _errors.Add(entry);
    }
}
