/*
 * Builds a web host, maps the paths of the game and of the mailed links to handlers that share one
 * database and clock, and runs it. StartAsync is the way in: it constructs the server, which also
 * maps the routes, and then begins to listen. A request passes the forwarded headers if proxies
 * are named, then routing and the rate limiter, and ends in Call.Serve, which writes the text that
 * the handler returns. DisposeAsync stops it.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Coilwalker.Server;

/// <summary>The game server: accounts, cloud saves, the rating and the time. It runs alone or inside the game.</summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>Room for a list of every row of the finds database.</summary>
    private const int LargestRequest = 4 * 1024 * 1024;

    private readonly WebApplication _web;
    private readonly ServerOptions _options;
    private readonly MailLimits _limits;

    private GameServer(ServerOptions options)
    {
        // First, so that a damaged file stops the start before anything else is set going.
        var database = new Database(options.DataFolder);
        _options = options;
        _limits = new MailLimits();
        // The empty builder brings no web server, routing or logging, so what the server needs is
        // added below.
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls.Split(';'));
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestRequest);
        // A form with more than 32 values fails while it is read, which Call turns into a refused
        // request.
        builder.Services.AddRoutingCore().Configure<FormOptions>(form => form.ValueCountLimit = 32);
        builder.Services.AddLogging().AddRateLimiter(MailLimits.AddTo);
        builder.Services.Configure<ForwardedHeadersOptions>(TrustOnlyTheProxies);
        // Registered after the host's own console lifetime, so this one is used and Ctrl+C is not
        // caught.
        if (options.IsEmbedded)
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();

        _web = builder.Build();
        // Has to precede the rate limiter, which counts by the remote address that this step
        // rewrites; otherwise all callers behind a proxy would share one allowance.
        if (options.Proxies.Count > 0)
            _web.UseForwardedHeaders();
        // Routing picks the endpoint first, as the limiter reads its policy from there.
        _web.UseRouting();
        _web.UseRateLimiter();
        MapRoutes(database);
    }

    /// <summary>
    /// The list is filled when the host starts, so reading this earlier throws.
    /// </summary>
    public Uri Address => new(_web.Urls.First());

    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var server = new GameServer(options);
        try
        {
            await server._web.StartAsync();
            return server;
        }
        catch
        {
            // A failed start, such as on a port already taken, releases the host before the caller
            // sees the exception.
            await server._web.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdownAsync() => _web.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        // Running requests get one second to finish; the limits go last because handlers use them.
        await _web.StopAsync(TimeSpan.FromSeconds(1));
        await _web.DisposeAsync();
        _limits.Dispose();
    }

    private void MapRoutes(Database database)
    {
        var accounts = new AccountStore(database, _options.Clock);
        var tokens = new TokenStore(database, _options.Clock);
        var throttle = new LoginThrottle(database, _options.Clock);
        // The address is asked for at each mail, not now: routes are mapped before the server
        // listens.
        var post = new PostOffice(_options, () => _options.PublicUrl ?? Address);
        var desk = new AccountDesk(accounts, tokens, throttle, _limits, post);
        var pages = new MailedLinks(accounts, tokens, throttle);
        var saves = new SaveDesk(new SaveStore(database), tokens);
        var rating = new Rating(database, tokens);

        Post("/registration/", desk.Register).RequireRateLimiting(MailLimits.RegistrationsFromAddress);
        Post("/enter/", desk.LogIn);
        Post("/lostpass/", desk.MailResetLink).RequireRateLimiting(MailLimits.ResetsFromAddress);
        Get(MailedLinks.ActivationPath, pages.Activate);
        // The form posts to "./", which leads back to this same path, so both methods must stay on
        // it.
        Get(MailedLinks.ResetPath, pages.AskForNewPassword);
        Post(MailedLinks.ResetPath, pages.SetNewPassword);
        Get("/loadprefs/", saves.DecideOrDownload);
        Post("/loadprefs/", saves.Upload);
        Get("/playerrating/", rating.Table);
        // Local time by the options' clock, day before month; the invariant culture keeps the
        // separators the same on every machine.
        Get("/GetTime.php", _ => _options.Clock.GetLocalNow().ToString("dd-MM-yy HH:mm:ss", CultureInfo.InvariantCulture));
    }

    private IEndpointConventionBuilder Get(string path, Func<Call, string> answer) =>
        _web.MapGet(path, http => Call.Serve(http, answer, _options.Log));

    private IEndpointConventionBuilder Post(string path, Func<Call, string> answer) =>
        _web.MapPost(path, http => Call.Serve(http, answer, _options.Log));

    /// <summary>
    /// Believes the forwarded address and scheme only from the proxies that the options name. The framework would also
    /// believe any caller on this machine, and on a shared machine that caller could be anyone.
    /// </summary>
    private void TrustOnlyTheProxies(ForwardedHeadersOptions forwarding)
    {
        forwarding.ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto;
        forwarding.KnownProxies.Clear();
        forwarding.KnownIPNetworks.Clear();
        foreach (System.Net.IPAddress proxy in _options.Proxies)
            forwarding.KnownProxies.Add(proxy);
    }

    /// <summary>
    /// Both methods finish at once, so start and stop wait for nothing here and the owner ends the
    /// server through DisposeAsync.
    /// </summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
