using Coilwalker.App;
using Coilwalker.Desktop;

try
{
    var options = GameOptions.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(GameOptions.Help + Environment.NewLine + GameOptions.DeveloperScenesHelp);
    else if (options.WantsVersion)
        Console.WriteLine($"Coilwalker {typeof(GameOptions).Assembly.GetName().Version!.ToString(3)}");
    else
        WindowedGame.Play(options);
    return 0;
}
catch (Exception exception) when (exception is StartUpException or HostException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
