using Coilwalker.Services;
using Microsoft.Extensions.Time.Testing;

namespace Coilwalker.Tests;

/// <summary>An empty world for tests of the platform layer. An error that the test does not take fails it.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("coilwalker-");
    private readonly List<LogEntry> _log = [];

    /// <param name="throwAwayData">The data folder counts as the developer scenes' own, which their tools may wipe.</param>
    public TestWorld(Platform platform = Platform.Desktop, bool throwAwayData = false, params SceneDefinition[] scenes)
    {
        // Statics outlive a test, so they are reset before the new world is built. Recording
        // starts before it too, so that errors during its construction count.
        RuleStatics.Reset();
        Log.Written += Record;
        World = new World(new WorldSetup
        {
            Device = new DeviceInfo { DataFolder = _dataFolder.FullName, Platform = platform, IsThrowAway = throwAwayData },
            Outside = LocalServices.In(_dataFolder.FullName, WallClock, new ServiceSettings(), NoServer(), new NoScreen()),
            WallClock = WallClock,
            Scenes = scenes,
        });
    }

    public World World { get; }

    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2026, 8, 20, 10, 0, 0, TimeSpan.Zero));

    public void RunFrames(int count = 1, float frameSeconds = FrameSeconds)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Jobs.Settle(TimeSpan.FromSeconds(30));
            // The clock moves by the frame's own length, so wall time and game time stay in step.
            WallClock.Advance(TimeSpan.FromSeconds(frameSeconds));
            World.RunFrame(frameSeconds);
        }
    }

    /// <summary>
    /// Rounds to whole frames: 1 second runs 30, while 0.01 seconds is 0.3 of a frame and runs
    /// none.
    /// </summary>
    public void RunSeconds(float seconds) => RunFrames(Maths.Round(seconds / FrameSeconds));

    /// <summary>Returns and forgets the messages of one level.</summary>
    public List<string> TakeLogged(LogLevel level)
    {
        // Reading and removing share one lock, so an entry logged in between cannot be removed
        // unread.
        lock (_log)
        {
            List<string> messages = [.. _log.Where(entry => entry.Level == level).Select(entry => entry.Message)];
            _log.RemoveAll(entry => entry.Level == level);
            return messages;
        }
    }

    /// <summary>
    /// The world closes while recording is still on, so its closing errors count. The check comes
    /// last because a failed assertion throws and would skip the cleaning up.
    /// </summary>
    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        _dataFolder.Delete(recursive: true);
        if (_log.Where(entry => entry.Level == LogLevel.Error).ToList() is [_, ..] errors)
            Assert.Fail(string.Join('\n', errors));
    }

    private HttpGameServer NoServer() =>
        new(() => throw new IOException("An empty world has no server."), new SessionFile(_dataFolder.FullName, ""), TimeSpan.MaxValue);

    private sealed class NoScreen : IAdStage
    {
        public void Play(float seconds, float closableAfter, Action clicked, Action<bool> ended) =>
            throw new NotSupportedException("An empty world has no screen for adverts.");
    }

    /// <summary>
    /// The lock lets entries arrive from other threads while a test takes some.
    /// </summary>
    private void Record(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
    }
}
