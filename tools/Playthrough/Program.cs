/*
 * Plays the bot in a temporary data folder within the given limits, then prints its report; a bot
 * that gets stuck is still reported on, with exit code 1.
 */
using Coilwalker.Playthrough;

// Usage: Playthrough [--seed N] [--outings N] [--quests N] [--minutes N] [--report FILE]
Dictionary<string, string> options = [];
// Options are read in pairs, so a last name without a value is dropped.
for (int index = 0; index + 1 < args.Length; index += 2)
    options[args[index].TrimStart('-')] = args[index + 1];

int? Whole(string name) => options.TryGetValue(name, out string? text) ? text.ToInt() : null;

// The limits' clock starts here, so making the bot counts towards the minutes.
var limits = new Limits
{
    Outings = Whole("outings"),
    Quests = Whole("quests"),
    RealTime = Whole("minutes") is { } minutes ? TimeSpan.FromMinutes(minutes) : null,
};
string data = Directory.CreateTempSubdirectory("coilwalker-playthrough-").FullName;
using var bot = new Bot(data, new DriverOptions { Seed = Whole("seed") ?? 1 });
bot.Journal.Written = Console.WriteLine;
int result = 0;
try
{
    bot.Play(limits);
}
catch (PlaytestException stuck)
{
    Console.WriteLine($"The bot got stuck: {stuck.Message}");
    result = 1;
}

string report = bot.Journal.Report(bot);
Console.WriteLine(report);
if (options.TryGetValue("report", out string? file))
    File.WriteAllText(file, report);
foreach (LogEntry error in bot.TakeErrors().DistinctBy(error => error.Message))
    Console.Error.WriteLine(error.Message);

bot.Quit();
Directory.Delete(data, recursive: true);
return result;
