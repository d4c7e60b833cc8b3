using System.Data.Common;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Coilwalker.Server;

/// <summary>One request: its fields, from the form or the query, and its session cookie. The answer is plain text.</summary>
internal sealed class Call(HttpContext http, IFormCollection? form)
{
    private const string SessionCookie = "session";

    public string? Session => http.Request.Cookies[SessionCookie];

    /// <summary>Where the call comes from, as <see cref="AddressOf"/> gives it.</summary>
    public string Address => AddressOf(http);

    /// <summary>The empty text when the field is absent.</summary>
    public string this[string field] => (form is null ? http.Request.Query[field] : form[field]).FirstOrDefault() ?? "";

    public static async Task Serve(HttpContext http, Func<Call, string> answer, Action<string> log)
    {
        http.Response.ContentType = "text/plain; charset=utf-8";
        http.Response.Headers.CacheControl = "no-store";
        try
        {
            IFormCollection? form = HttpMethods.IsPost(http.Request.Method) ? await ReadForm(http.Request) : null;
            await http.Response.WriteAsync(answer(new Call(http, form)));
        }
        catch (BadHttpRequestException refusal)
        {
            http.Response.StatusCode = refusal.StatusCode;
        }
        catch (DbException fault)
        {
            log($"{http.Request.Path} failed in the database: {fault.Message}");
            await http.Response.WriteAsync(Replies.InvalidBase);
        }
    }

    /// <summary>
    /// The caller's address, or the one that a named proxy says it forwards for. An IPv6 caller counts by its network, as
    /// one line is usually given a whole /64 and could take a new address for every request.
    /// </summary>
    public static string AddressOf(HttpContext http)
    {
        IPAddress address = http.Connection.RemoteIpAddress ?? IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();

        byte[] network = address.GetAddressBytes();
        Array.Clear(network, 8, 8);
        return new IPAddress(network) + "/64";
    }

    /// <summary>A field that has to be a whole number; anything else refuses the request.</summary>
    public long Number(string field) =>
        long.TryParse(this[field], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number)
            ? number
            : throw Malformed(field);

    public static BadHttpRequestException Malformed(string field) => new($"The field {field} makes no sense.");

    public void BeginSession(string token, TimeSpan lifetime) =>
        http.Response.Cookies.Append(SessionCookie, token, new CookieOptions
        {
            HttpOnly = true,
            SameSite = SameSiteMode.Strict,
            Secure = http.Request.IsHttps || http.Request.Headers["X-Forwarded-Proto"] == "https",
            MaxAge = lifetime,
        });

    /// <summary>Answers a browser instead of the game.</summary>
    public string Page(string language, string body)
    {
        http.Response.ContentType = "text/html; charset=utf-8";
        return $"""
            <!doctype html>
            <html dir="{(language == "AR" ? "rtl" : "ltr")}">
            <meta name="viewport" content="width=device-width"><meta name="referrer" content="no-referrer">
            <title>Coilwalker</title>
            <body style="font: 18px sans-serif; background: #f1e6cc; color: #3b2f22; max-width: 28em; margin: 4em auto; padding: 1em">
            <h1>Coilwalker</h1>
            {body}
            </body>
            </html>
            """;
    }

    private static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        if (request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) != true)
            throw new BadHttpRequestException("Only forms are accepted.", StatusCodes.Status415UnsupportedMediaType);

        try
        {
            return await request.ReadFormAsync();
        }
        catch (Exception exception) when (exception is InvalidDataException or NotSupportedException)
        {
            throw new BadHttpRequestException(exception.Message);
        }
    }
}
