/*
 * Runs the game server from parsed options until shutdown, exiting with 0 after that, 2 for
 * unusable options and 1 for a listed exception.
 */
using System.Data.Common;
using Coilwalker.Server;

if (ServerOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine(ServerOptions.Usage);
    return args is ["--help"] ? 0 : 2;
}

if (options.FaultOfUrls() is { } fault)
{
    Console.Error.WriteLine($"The server cannot start: {fault}");
    return 2;
}

try
{
    // Declared inside the try, so a listed exception from disposal also ends in exit code 1.
    await using GameServer server = await GameServer.StartAsync(options);
    Console.WriteLine($"Coilwalker's server is listening on {server.Address}");
    await server.WaitForShutdownAsync();
    return 0;
}
catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DbException or FormatException
    or DamagedDatabaseException)
{
    Console.Error.WriteLine($"The server cannot start: {exception.Message.ReplaceLineEndings(" ")}");
    return 1;
}
