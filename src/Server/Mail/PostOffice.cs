using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using MailKit;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Coilwalker.Server;

/// <summary>Sends mail through the mail server or, when none is set, writes it as .eml files into the data folder.</summary>
/// <param name="home">The address that links begin with. It never comes from a request, which could name any host.</param>
internal sealed class PostOffice(ServerOptions options, Func<Uri> home)
{
    public const string PasswordVariable = "COILWALKER_MAIL_PASSWORD";
    public const string FolderName = "mail";

    private const int PatienceMilliseconds = 8000;
    private const int ImplicitTlsPort = 465;

    public bool ReallySends => options.MailServer is not null;

    public bool Send(string recipient, string subject, string text, string? link = null)
    {
        try
        {
            string body = link is null ? text : $"{text}\r\n\r\n{home().AbsoluteUri.TrimEnd('/')}{link}\r\n";
            using MimeMessage message = Compose(recipient, subject, body);
            if (options.MailServer is { } server)
                Deliver(server, message);
            else
                Keep(message);
            return true;
        }
        catch (Exception exception) when (IsMailFault(exception))
        {
            // The messages of the mail library name the server and its answer, never the password.
            options.Log($"A mail could not be sent: {exception.Message}");
            return false;
        }
    }

    private MimeMessage Compose(string recipient, string subject, string body)
    {
        var text = new TextPart("plain") { ContentTransferEncoding = ContentEncoding.EightBit };
        text.SetText(Encoding.UTF8, body);
        var message = new MimeMessage { Subject = subject, Body = text };
        message.From.Add(MailboxAddress.Parse(options.MailFrom));
        message.To.Add(MailboxAddress.Parse(recipient));
        return message;
    }

    /// <summary>
    /// Port 465, or the smtps scheme, speaks TLS from the first byte; any other port has to offer STARTTLS, as the password
    /// and the links must not cross the network in the clear. Only a relay on this machine may be spoken to plainly.
    /// </summary>
    private static void Deliver(Uri server, MimeMessage message)
    {
        bool isImplicit = server.Scheme == ServerOptions.SecureMailScheme || server.Port == ImplicitTlsPort;
        int port = server.Port > 0 ? server.Port : isImplicit ? ImplicitTlsPort : 25;
        SecureSocketOptions security = isImplicit ? SecureSocketOptions.SslOnConnect
            : server.IsLoopback ? SecureSocketOptions.None
            : SecureSocketOptions.StartTls;

        using var client = new SmtpClient { Timeout = PatienceMilliseconds };
        client.Connect(server.Host, port, security);
        if (server.UserInfo.Length > 0)
            client.Authenticate(Uri.UnescapeDataString(server.UserInfo), Environment.GetEnvironmentVariable(PasswordVariable) ?? "");
        client.Send(message);
        try
        {
            client.Disconnect(quit: true);
        }
        catch (Exception exception) when (IsMailFault(exception))
        {
            // The server has taken the mail; how it says goodbye does not matter.
        }
    }

    private void Keep(MimeMessage message)
    {
        string folder = OwnerOnly.ProtectFolder(Path.Combine(options.DataFolder, FolderName));
        string name = $"{options.Clock.GetUtcNow().ToUnixTimeMilliseconds()}-{RandomNumberGenerator.GetHexString(8, lowercase: true)}.eml";
        using FileStream file = OwnerOnly.CreateFile(Path.Combine(folder, name));
        message.WriteTo(file);
    }

    private static bool IsMailFault(Exception exception) => exception is CommandException or ProtocolException
        or AuthenticationException or SslHandshakeException or ParseException or NotSupportedException
        or IOException or SocketException or TimeoutException or OperationCanceledException or UnauthorizedAccessException;
}
