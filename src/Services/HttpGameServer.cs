namespace Coilwalker.Services;

/// <summary>Speaks to the game server over HTTP. Passwords travel this way, so only this machine is spoken to unencrypted.</summary>
/// <param name="address">Asked for at each request, as a server inside the game starts only when it is needed.</param>
public sealed class HttpGameServer(Func<Task<Uri>> address, SessionFile session, TimeSpan patience) : IGameServer
{
    private const int LargestReply = 8 * 1024 * 1024;

    private readonly Lazy<HttpClient> _http = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false })
        {
            Timeout = patience,
            MaxResponseContentBufferSize = LargestReply,
        });

    public Task<ServerReply> Get(string path, params IReadOnlyList<(string Name, string Value)> query)
    {
        IEnumerable<string> pairs = query.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value)}");
        return Task.Run(() => Send(HttpMethod.Get, query.Count == 0 ? path : $"{path}?{string.Join('&', pairs)}", null));
    }

    public Task<ServerReply> Post(string path, params IReadOnlyList<(string Name, string Value)> form) =>
        Task.Run(() => Send(HttpMethod.Post, path, new FormUrlEncodedContent(form.Select(pair => KeyValuePair.Create(pair.Name, pair.Value)))));

    public void ForgetSession() => session.Forget();

    public void Dispose()
    {
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private async Task<ServerReply> Send(HttpMethod method, string path, HttpContent? content)
    {
        try
        {
            Uri server = await address();
            if (server.Scheme != Uri.UriSchemeHttps && !server.IsLoopback)
                return new ServerReply("", "A server on another machine must be reached over HTTPS.");

            using var request = new HttpRequestMessage(method, server.AbsoluteUri.TrimEnd('/') + path) { Content = content };
            if (session.Cookie is { } cookie)
                request.Headers.TryAddWithoutValidation("Cookie", cookie);

            using HttpResponseMessage response = await _http.Value.SendAsync(request);
            string body = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
            if (response.Headers.TryGetValues("Set-Cookie", out IEnumerable<string>? cookies))
                session.Keep(cookies.First().Split(';')[0]);
            return new ServerReply(body);
        }
        catch (Exception failure)
        {
            // Sockets, time-outs, encodings, a server that would not start: to the game they are all "no answer".
            return new ServerReply("", failure.Message);
        }
    }
}
