/*
 * Plays the receiving side of an SMTP exchange on the local machine, so a test can read what was
 * sent. A sender connects to Address while the test awaits Receive, which serves one connection
 * per call.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Coilwalker.Tests;

/// <summary>Just enough of a mail server to take one message at a time, or to turn it away.</summary>
internal sealed class Mailbox : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address is only meaningful once the constructor
    /// has started the listener.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public Mailbox() => _listener.Start();

    public Uri Address => new($"smtp://{_listener.LocalEndpoint}");

    public async Task<string> Receive(bool accept)
    {
        using TcpClient sender = await _listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(sender.GetStream());
        using var writer = new StreamWriter(sender.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        await writer.WriteLineAsync(accept ? "220 ready" : "554 closed");
        if (!accept)
            return "";

        // Each line before DATA is simply approved, and null means that the sender hung up.
        while (await reader.ReadLineAsync() is not ("DATA" or null))
            await writer.WriteLineAsync("250 ok");
        await writer.WriteLineAsync("354 go on");

        var message = new StringBuilder();
        while (await reader.ReadLineAsync() is { } line and not ".")
            message.AppendLine(line);
        await writer.WriteLineAsync("250 taken");
        return message.ToString();
    }

    public void Dispose() => _listener.Dispose();
}
