/*
 * Parses the command line, runs the command it names on a data folder and prints the report that
 * comes back. Progress and the report go to standard output, log entries above or below Info and
 * failure messages to standard error. The exit code is 0 after a report, 1 for a RoughFault and 2
 * for a StartUpException.
 */
using System.Globalization;
using Coilwalker.Rough;

// Rough handling of the real game. Each command fails, with what it did, on the first fault that it finds.
const string Usage = """
    Usage: Rough COMMAND [--seed N] [--platform desktop|android] [--data-dir DIR]
      monkey [--inputs N]   random keys, pointer moves, clicks, drags and touches in every scene
      rubbish [--only K,..] [--played DIR] [--each yes]
                            rubbish in each stored key in turn, and the game must still start to a usable camp; --only
                            names the keys and kinds of rubbish to try, to look again at a fault, --played adds the
                            keys of another game's data folder (that of a kills run, say) to those of the monkey's play,
                            and --each launches once for every key alone instead of for as many keys at once as will go
      kills [--kills N]     the game killed in the middle of digs, sales, purchases and restores; the save must agree
    """;

Log.Written += entry =>
{
    if (entry.Level != LogLevel.Info)
        Console.Error.WriteLine(entry);
};

try
{
    var options = RoughOptions.Parse(args);
    // Without --data-dir the run gets a new temporary folder, so it meets no save of an earlier
    // run.
    string data = options.DataFolder ?? Directory.CreateTempSubdirectory("coilwalker-rough-").FullName;
    string report = options.Command switch
    {
        "monkey" => MonkeyRun.Play(data, options.Seed, options.Platform, options.Count ?? 1000, Console.WriteLine),
        "kills" => KillRun.Run(data, options.Seed, options.Count ?? 10, Console.WriteLine).ToString(),
        "rubbish" => RubbishKeys.Run(
            data, options.Seed, Console.WriteLine, only: options.Only, alsoFrom: options.Played, each: options.Each).ToString(),
        _ => throw new StartUpException(Usage),
    };
    Console.WriteLine(report);
    return 0;
}
catch (StartUpException exception)
{
    // An empty message is how the parser asks for the usage text; any other is printed as it
    // stands.
    Console.Error.WriteLine(exception.Message == "" ? Usage : exception.Message);
    return 2;
}
catch (RoughFault fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

/// <summary>The tool's command line.</summary>
internal sealed record RoughOptions(string Command)
{
    public long Seed { get; init; } = 1;

    /// <summary>
    /// Set by --inputs and --kills alike; null leaves the command its own default, 1000 inputs or
    /// 10 kills.
    /// </summary>
    public int? Count { get; init; }

    public Platform Platform { get; init; }

    public string? DataFolder { get; init; }

    /// <summary>
    /// Keys and kinds of rubbish share this list and both are filtered by it, so a trial needs one
    /// of each in it, as in "someKey,minus one".
    /// </summary>
    public string[]? Only { get; init; }

    public string? Played { get; init; }

    public bool Each { get; init; }

    public static RoughOptions Parse(string[] arguments)
    {
        // After the command, options must come in name and value pairs: "monkey --seed 5" leaves
        // two and passes, "monkey --seed" leaves one and fails, as does an empty line.
        if (arguments is not [var command, .. var rest] || rest.Length % 2 != 0)
            throw new StartUpException("");

        var options = new RoughOptions(command);
        for (int index = 0; index < rest.Length; index += 2)
        {
            string value = rest[index + 1];
            // Each option replaces the record with a changed copy, so a repeated option keeps its
            // last value.
            options = rest[index] switch
            {
                "--seed" => options with { Seed = long.Parse(value, CultureInfo.InvariantCulture) },
                "--inputs" or "--kills" => options with { Count = int.Parse(value, CultureInfo.InvariantCulture) },
                "--platform" => options with { Platform = Coilwalker.App.GameOptions.ParsePlatform(value) },
                "--data-dir" => options with { DataFolder = value },
                "--only" => options with { Only = value.Split(',') },
                "--played" => options with { Played = value },
                "--each" => options with { Each = value == "yes" },
                _ => throw new StartUpException(""),
            };
        }

        return options;
    }
}
