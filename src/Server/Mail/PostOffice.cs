using System.Net;
using System.Net.Mail;
using System.Net.Mime;
using System.Text;

namespace Coilwalker.Server;

/// <summary>Sends mail through the mail server or, when none is set, writes it as .eml files into the data folder.</summary>
/// <param name="home">The address that links begin with. It never comes from a request, which could name any host.</param>
internal sealed class PostOffice(ServerOptions options, Func<Uri> home)
{
    private const int PatienceMilliseconds = 8000;

    public bool ReallySends => options.MailServer is not null;

    public bool Send(string recipient, string subject, string text, string? link = null)
    {
        try
        {
            string body = link is null ? text : $"{text}\r\n\r\n{home().AbsoluteUri.TrimEnd('/')}{link}\r\n";
            using var message = new MailMessage(options.MailFrom, recipient, subject, body)
            {
                SubjectEncoding = Encoding.UTF8,
                BodyEncoding = Encoding.UTF8,
                BodyTransferEncoding = TransferEncoding.EightBit,
            };
            using SmtpClient client = options.MailServer is { } server ? ClientOf(server) : FolderClient();
            client.Send(message);
            return true;
        }
        catch (Exception exception) when (exception is SmtpException or IOException or UnauthorizedAccessException or FormatException)
        {
            options.Log($"A mail could not be sent: {exception.Message}");
            return false;
        }
    }

    private static SmtpClient ClientOf(Uri server) => new(server.Host, server.IsDefaultPort ? 25 : server.Port)
    {
        EnableSsl = !server.IsLoopback,
        Timeout = PatienceMilliseconds,
        Credentials = server.UserInfo.Length == 0
            ? null
            : new NetworkCredential(Uri.UnescapeDataString(server.UserInfo), Environment.GetEnvironmentVariable("COILWALKER_MAIL_PASSWORD")),
    };

    private SmtpClient FolderClient() => new()
    {
        DeliveryMethod = SmtpDeliveryMethod.SpecifiedPickupDirectory,
        PickupDirectoryLocation = Directory.CreateDirectory(Path.Combine(options.DataFolder, "mail")).FullName,
    };
}
