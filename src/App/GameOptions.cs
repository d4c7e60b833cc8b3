/*
 * Turns the program's arguments into one immutable record of settings. Parse starts from the
 * defaults and works through the arguments in order, replacing the record by a changed copy for
 * each option, while the smaller parsers check the text of a value. Each refusal is a
 * StartUpException, whose message the program prints before it exits with 1. Help and version are
 * only flags here; the caller acts on them.
 */
using Coilwalker.Content.Developer;

namespace Coilwalker.App;

/// <summary>The game's command line.</summary>
public sealed record GameOptions
{
    public const string Help = """
        Usage: Coilwalker [options]

          --data-dir DIR       keep the save and the reports in this folder
          --size 1280x720      the size of the window, in pixels
          --platform NAME      desktop, android or ios; on the phones, the mouse is a finger
          --server URL         the address of the game server
          --scene NAME         open this scene in place of the title
          --developer          turn the developer's keys on
          --version            print the version
          --help               print this text
        """;

    /// <summary>
    /// Inclusive limit for either side of the window: 16384 passes, 16385 is refused.
    /// </summary>
    private const int LargestSide = 16384;

    /// <summary>The scenes that only <c>--scene</c> opens; they keep their data apart from the player's.</summary>
    public static string DeveloperScenesHelp =>
        $"Developer scenes, on a save of their own that each start empties:{Environment.NewLine}{DeveloperScenes.Listing}";

    public string DataFolder { get; init; } = GameSession.DefaultDataFolder;

    public Vector2? Size { get; init; }

    /// <summary>
    /// Without --platform this is the enum's zero value, as no initialiser sets another.
    /// </summary>
    public Platform Platform { get; init; }

    public Uri? Server { get; init; }

    public string? Scene { get; init; }

    public bool IsDeveloper { get; init; }

    public bool WantsHelp { get; init; }

    public bool WantsVersion { get; init; }

    /// <exception cref="StartUpException">An option is unknown, or its value is missing or makes no sense.</exception>
    public static GameOptions Parse(IEnumerable<string> arguments)
    {
        var options = new GameOptions();
        var unread = new Queue<string>(arguments);
        while (unread.TryDequeue(out string? name))
        {
            // A repeated option replaces the earlier value, so the last one wins.
            options = name switch
            {
                "--data-dir" => options with { DataFolder = Value() },
                "--size" => options with { Size = ParseSize(Value()) },
                "--platform" => options with { Platform = ParsePlatform(Value()) },
                "--server" => options with { Server = ParseServer(Value()) },
                "--scene" => options with { Scene = Value() },
                "--developer" => options with { IsDeveloper = true },
                "--version" => options with { WantsVersion = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new StartUpException($"Unknown option {name}; --help lists them."),
            };

            // Takes the next argument off the queue for the option being read. A value that starts
            // with two dashes counts as missing, so "--size --developer" stops with an error in
            // place of swallowing --developer.
            string Value() => unread.TryDequeue(out string? value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new StartUpException($"The option {name} needs a value.");
        }

        return options;
    }

    /// <summary>
    /// The text must split into exactly two numbers, both above zero: 1280x720 gives the vector
    /// (1280, 720), while 1280x720x2 has three parts and 0x720 a zero side, so both are refused.
    /// </summary>
    public static Vector2 ParseSize(string text) =>
        text.Split('x').Select(NumberText.ToInt).ToArray() is [> 0 and <= LargestSide and var width, > 0 and <= LargestSide and var height]
            ? new Vector2(width, height)
            : throw new StartUpException($"The size {text} is not like 1280x720.");

    public static Platform ParsePlatform(string text) => text switch
    {
        "desktop" => Platform.Desktop,
        "android" => Platform.Android,
        "ios" => Platform.Ios,
        _ => throw new StartUpException($"The platform {text} is not desktop, android or ios."),
    };

    /// <summary>
    /// Uri puts the scheme in lower case, so HTTPS in capitals passes too.
    /// </summary>
    public static Uri ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? server) && server.Scheme is "http" or "https"
            ? server
            : throw new StartUpException($"The server {text} is not an http or https address.");
}
