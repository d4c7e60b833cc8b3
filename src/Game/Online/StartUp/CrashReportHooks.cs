namespace Coilwalker.Game.Online;

/// <summary>Says in the log that crash reports start with the core, and lets a developer provoke one.</summary>
public sealed class CrashReportInit : Component
{
    public void Crash() => throw new InvalidOperationException("CRASH");

    protected override void OnStart() => Log.Info("Crash reports wait for the start-up manager to initialise the core.");
}

/// <summary>Lets a developer provoke a crash report that is easy to tell from a real one.</summary>
public sealed class CrashReportTest : Component
{
    public void Crash() => throw new InvalidOperationException("TEST ERROR v100");
}
