/*
 * Reads the options, then prints the help, prints the version or plays the game; help wins over
 * version. The exit code is 1 after an unsaved quit or a start-up or host failure, and 0
 * otherwise, while other exceptions escape.
 */
using Coilwalker.App;
using Coilwalker.Desktop;

ParentConsole.Join();
try
{
    var options = GameOptions.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(GameOptions.Help + Environment.NewLine + GameOptions.DeveloperScenesHelp);
    else if (options.WantsVersion)
        Console.WriteLine($"Coilwalker {typeof(GameOptions).Assembly.GetName().Version!.ToString(3)}");
    else if (!WindowedGame.Play(options))
    {
        Console.Error.WriteLine("The game quit without its last changes, which could not be saved.");
        return 1;
    }

    return 0;
}
catch (Exception exception) when (exception is StartUpException or HostException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
