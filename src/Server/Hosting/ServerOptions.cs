using System.Globalization;
using System.Net;

namespace Coilwalker.Server;

/// <summary>How the server is set up.</summary>
public sealed record ServerOptions(string DataFolder)
{
    public const string SecureMailScheme = "smtps";

    public const string Usage = """
        Usage: Coilwalker.Server --data-dir DIR [options]
          --urls URLS         where to listen (default http://127.0.0.1:5080); put an HTTPS proxy in front for other machines
          --proxy ADDRESS     the IP address of that proxy, whose X-Forwarded-For is believed; may be given more than once
          --public-url URL    the address that links in mails begin with (default: the first one listened on)
          --mail-server URL   smtp://user@host:587 (STARTTLS) or smtps://user@host:465 (TLS from the start);
                              its password is read from COILWALKER_MAIL_PASSWORD
          --mail-from ADDRESS the sender of mails
        Without a mail server, accounts are active at once and mails are written to DIR/mail.
        """;

    public string Urls { get; init; } = "http://127.0.0.1:5080";

    public Uri? PublicUrl { get; init; }

    public Uri? MailServer { get; init; }

    public string MailFrom { get; init; } = "post@coilwalker.invalid";

    /// <summary>The proxies in front of the server. Without one, every caller is taken to be where it connects from.</summary>
    public IReadOnlyList<IPAddress> Proxies { get; init; } = [];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Takes a line for each fault. It is never given a password, a session or a link.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>Inside the game's process the server leaves Ctrl+C and other signals to the game.</summary>
    public bool IsEmbedded { get; init; }

    /// <summary>Null when the arguments make no sense.</summary>
    public static ServerOptions? Parse(string[] arguments)
    {
        ServerOptions? options = new("");
        foreach (string[] pair in arguments.Chunk(2))
        {
            options = options is null ? null : pair switch
            {
                ["--data-dir", var folder] => options with { DataFolder = folder },
                ["--urls", var urls] => options with { Urls = urls },
                ["--proxy", var text] when IPAddress.TryParse(text, out IPAddress? proxy) => options with { Proxies = [.. options.Proxies, proxy] },
                ["--public-url", var text] when Absolute(text) is { } url => options with { PublicUrl = url },
                ["--mail-server", var text] when Absolute(text) is { Scheme: "smtp" or SecureMailScheme } url => options with { MailServer = url },
                ["--mail-from", var address] => options with { MailFrom = address },
                _ => null,
            };
        }

        return options is { DataFolder.Length: > 0 } ? options : null;
    }

    /// <summary>What is wrong with <see cref="Urls"/>, in a line, or null when the server can listen there.</summary>
    public string? FaultOfUrls()
    {
        foreach (string url in Urls.Split(';'))
        {
            BindingAddress address;
            try
            {
                address = BindingAddress.Parse(url);
            }
            catch (FormatException)
            {
                return $"--urls: {url} is not an address to listen on, such as http://127.0.0.1:5080.";
            }

            if (address.Scheme != Uri.UriSchemeHttp)
                return $"--urls: {url} does not begin with http://; for HTTPS, put a proxy in front of the server.";
            if (!address.IsUnixPipe && address.Port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
                return $"--urls: {url} names the port {address.Port.ToString(CultureInfo.InvariantCulture)}, which does not exist.";
        }

        return null;
    }

    private static Uri? Absolute(string text) => Uri.TryCreate(text, UriKind.Absolute, out Uri? url) ? url : null;
}
