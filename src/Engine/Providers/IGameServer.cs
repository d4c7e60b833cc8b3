namespace Coilwalker.Engine.Providers;

/// <summary>The body of the server's answer or, when none came whole and with a good status, what went wrong.</summary>
public sealed record ServerReply(string Body, string? Error = null);

/// <summary>The way to the game server. A request always ends with a reply, within a time limit, and never throws.</summary>
public interface IGameServer : IDisposable
{
    Task<ServerReply> Get(string path, params IReadOnlyList<(string Name, string Value)> query);

    Task<ServerReply> Post(string path, params IReadOnlyList<(string Name, string Value)> form);

    /// <summary>Drops the cookie by which the server knows that this device has logged in.</summary>
    void ForgetSession();
}

/// <summary>Lets a routine wait for the server.</summary>
public static class ServerRequests
{
    /// <summary>Waits for the reply and hands it over as part of the routine, so never after the routine's object has gone.</summary>
    public static Wait Then(this Task<ServerReply> request, Action<ServerReply> handle) => Wait.For(Steps(request, handle));

    private static IEnumerable<Wait> Steps(Task<ServerReply> request, Action<ServerReply> handle)
    {
        ServerReply? reply = null;
        Jobs.Follow(request, arrived => reply = arrived);
        yield return Wait.Until(() => reply is not null);
        handle(reply!);
    }
}
