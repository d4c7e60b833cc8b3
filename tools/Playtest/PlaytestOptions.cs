/*
 * Turns the argument array into one immutable options record. Parse takes names off a queue: the
 * bare flags are applied on the spot, and any other name takes the next argument as its value and
 * goes to With, which returns a changed copy, or null for what it does not accept. Each copy
 * replaces the one before, so a repeated option keeps its last value.
 */
using System.Globalization;

namespace Coilwalker.Playtest;

/// <summary>The tool's command line.</summary>
internal sealed record PlaytestOptions : DriverOptions
{
    private const string Usage =
        "Usage: Playtest --data-dir DIR [--window] [--size 1280x720] [--seed N] [--now 2026-12-25T10:00] "
        + "[--platform desktop|android|ios] [--system-language en] [--server URL] [--scene NAME] [--developer] [--listen]";

    public string DataFolder { get; init; } = "";

    public bool HasWindow { get; init; }

    /// <exception cref="StartUpException">An option is unknown, or its value makes no sense.</exception>
    public static PlaytestOptions Parse(string[] arguments)
    {
        var options = new PlaytestOptions { Now = TimeProvider.System.GetUtcNow().UtcDateTime };
        var unread = new Queue<string>(arguments);
        while (unread.TryDequeue(out string? name))
        {
            // An unknown name also takes the next argument before it is refused, so the message
            // quotes both; a name at the very end has no value, and Trim drops the space left
            // behind.
            options = name switch
            {
                "--window" => options with { HasWindow = true },
                "--developer" => options with { IsDeveloper = true },
                "--listen" => options with { Listens = true },
                _ => (unread.TryDequeue(out string? value) ? options.With(name, value) : null)
                    ?? throw new StartUpException($"Cannot understand '{$"{name} {value}".Trim()}'. {Usage}"),
            };
        }

        return options.DataFolder != "" ? options : throw new StartUpException(Usage);
    }

    /// <summary>
    /// A failed guard falls through to the last arm, so "--seed abc" gives null just as an unknown
    /// name does.
    /// </summary>
    private PlaytestOptions? With(string name, string value) => name switch
    {
        "--data-dir" => this with { DataFolder = value },
        "--system-language" => this with { SystemLanguage = value },
        "--scene" => this with { Scene = value },
        "--seed" when long.TryParse(value, CultureInfo.InvariantCulture, out long seed) => this with { Seed = seed },
        "--now" when DateTime.TryParse(value, CultureInfo.InvariantCulture, out DateTime now) => this with { Now = now },
        "--server" => this with { Server = GameOptions.ParseServer(value) },
        "--platform" => this with { Platform = GameOptions.ParsePlatform(value) },
        "--size" => this with { ScreenSize = GameOptions.ParseSize(value) },
        _ => null,
    };
}
