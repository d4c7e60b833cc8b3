namespace Coilwalker.Playtest;

/// <summary>The device, time and chance of a scripted run.</summary>
public record DriverOptions
{
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public long Seed { get; init; } = 1;

    /// <summary>The wall clock at the start. The scripted player lives in UTC.</summary>
    public DateTime Now { get; init; } = new(2026, 8, 20, 10, 0, 0);

    public Platform Platform { get; init; }

    public string SystemLanguage { get; init; } = "en";

    public bool IsDeveloper { get; init; }

    public Uri? Server { get; init; }

    /// <inheritdoc cref="SessionOptions.PatienceWithServer"/>
    public TimeSpan PatienceWithServer { get; init; } = TimeSpan.FromSeconds(15);

    /// <inheritdoc cref="SessionOptions.Scene"/>
    public string? Scene { get; init; }

    /// <summary>Whether the game is heard as if it had speakers, so that what they would play can be recorded.</summary>
    public bool Listens { get; init; }

    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
}
