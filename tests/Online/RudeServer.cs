using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Coilwalker.Tests;

/// <summary>Tells the time properly, so that the game counts as online, and answers every other request as it is told to.</summary>
internal sealed class RudeServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    /// <param name="body">Null never answers.</param>
    /// <param name="missingBytes">How much of the promised body is never sent.</param>
    public RudeServer(string? body, int missingBytes = 0)
    {
        _listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Answer(await _listener.AcceptTcpClientAsync(), body, missingBytes);
        });
    }

    public Uri Address => new($"http://{_listener.LocalEndpoint}");

    public void Dispose() => _listener.Dispose();

    private static async Task Answer(TcpClient client, string? body, int missingBytes)
    {
        using var reader = new StreamReader(client.GetStream());
        if ((await reader.ReadLineAsync())!.Contains("/GetTime.php"))
            (body, missingBytes) = ("20-08-26 10:00:00", 0);

        if (body is null)
        {
            await reader.ReadToEndAsync();
            return;
        }

        string head = $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length + missingBytes}\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(head + body));
    }
}
