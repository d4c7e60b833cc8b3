using System.Text;
using Coilwalker.Playtest;

Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
Log.Written += entry => Console.Error.WriteLine(entry);
try
{
    var options = PlaytestOptions.Parse(args);
    using var game = new GameDriver(options.DataFolder, options);
    game.Launch();

    var commands = new CommandReader(game);
    while (Console.ReadLine() is { } line)
        Console.WriteLine(commands.Answer(line));
    return 0;
}
catch (Exception exception) when (exception is StartUpException or PlaytestException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
