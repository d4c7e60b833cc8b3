/*
 * Starts the game, with a window if asked for, and answers commands from standard input line by
 * line until the input ends; start-up, host and playtest exceptions give exit code 1.
 */
using System.Text;
using Coilwalker.Desktop;
using Coilwalker.Playtest;

Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
Log.Written += entry => Console.Error.WriteLine(entry);
try
{
    var options = PlaytestOptions.Parse(args);
    using GameWindow? window = options.HasWindow ? GameWindow.Open(options.ScreenSize) : null;
    // Declared after the window, so disposed before it, while Draw's target still exists.
    using var game = new GameDriver(options.DataFolder, options) { Draw = window is null ? null : window.Draw };
    game.Launch();

    var commands = new CommandReader(game, window);
    while (Console.ReadLine() is { } line)
        Console.WriteLine(commands.Answer(line));
    return 0;
}
catch (Exception exception) when (exception is StartUpException or HostException or PlaytestException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
