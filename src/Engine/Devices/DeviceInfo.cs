namespace Coilwalker.Engine.Devices;

/// <summary>The platform is a value, so the phone branches also run in the desktop window, with the mouse as a finger.</summary>
public enum Platform
{
    Desktop,
    Android,
    Ios,
}

/// <summary>The device that the game runs on, as the host describes it.</summary>
public sealed class DeviceInfo
{
    /// <summary>The player's writable folder: the save, the finds database, reports.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only files that ship with the game.</summary>
    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public Platform Platform { get; init; }

    public bool IsPhone => Platform is Platform.Android or Platform.Ios;

    /// <summary>The two-letter code of the system's language, such as "en" or "uk".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Started with <c>--developer</c>.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>
    /// The data folder is the developer scenes' own, emptied at each start: the tools that wipe or rewrite the save work
    /// only on such a folder, never on a player's.
    /// </summary>
    public bool IsThrowAway { get; init; }

    /// <summary>Pictures of the screen asked for, which a host with a window takes.</summary>
    public ScreenCaptures Captures { get; } = new();

    /// <summary>In pixels. The host keeps it in step with the window.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Pixels lost to notches and rounded corners at the left (x), bottom (y), right (z) and top (w).</summary>
    public Vector4 ScreenInsets { get; set; }

    public Rect SafeArea =>
        Rect.Between(new Vector2(ScreenInsets.X, ScreenInsets.Y), ScreenSize - new Vector2(ScreenInsets.Z, ScreenInsets.W));

    public Clipboard Clipboard { get; set; } = new();

    /// <summary>The name, maker and version of the graphics device, as its driver gives them; empty without a window.</summary>
    public (string Name, string Vendor, string Version) Graphics { get; set; } = ("", "", "");

    /// <summary>The host draws no more frames a second than this.</summary>
    public int TargetFrameRate { get; set; } = 30;

    /// <summary>The screen is not to dim or lock while the game runs, since a player may watch it without touching it.</summary>
    public bool KeepsScreenAwake { get; set; }
}
