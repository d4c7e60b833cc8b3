namespace Coilwalker.App;

/// <summary>What a host decides about one run of the game.</summary>
public sealed record SessionOptions
{
    public required DeviceInfo Device { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public long Seed { get; init; } = Environment.TickCount64;

    /// <summary>Takes the place of the game server's address in the service settings.</summary>
    public Uri? Server { get; init; }

    /// <summary>How long a request may take before it counts as unanswered.</summary>
    public TimeSpan PatienceWithServer { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The name or build index of a scene to open in place of the title, once that has got the game ready.</summary>
    public string? Scene { get; init; }

    /// <summary>Who opens links and vibrates; this computer itself, unless a scripted run has a device of its own.</summary>
    public IDeviceServices? DeviceServices { get; init; }
}
