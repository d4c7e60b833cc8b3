using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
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

    private GameServer(ServerOptions options)
    {
        _options = options;
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls.Split(';'));
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestRequest);
        builder.Services.AddRoutingCore().Configure<FormOptions>(form => form.ValueCountLimit = 32);
        if (options.IsEmbedded)
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();

        _web = builder.Build();
        MapRoutes(new Database(options.DataFolder));
    }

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
            await server._web.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdownAsync() => _web.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _web.StopAsync(TimeSpan.FromSeconds(1));
        await _web.DisposeAsync();
    }

    private void MapRoutes(Database database)
    {
        var accounts = new AccountStore(database, _options.Clock);
        var tokens = new TokenStore(database, _options.Clock);
        var post = new PostOffice(_options, () => _options.PublicUrl ?? Address);
        var desk = new AccountDesk(accounts, tokens, post);
        var pages = new MailedLinks(accounts, tokens);
        var saves = new SaveDesk(new SaveStore(database), tokens);
        var rating = new Rating(database, tokens);

        Post("/registration/", desk.Register);
        Post("/enter/", desk.LogIn);
        Post("/lostpass/", desk.MailResetLink);
        Get(MailedLinks.ActivationPath, pages.Activate);
        Get(MailedLinks.ResetPath, pages.AskForNewPassword);
        Post(MailedLinks.ResetPath, pages.SetNewPassword);
        Get("/loadprefs/", saves.DecideOrDownload);
        Post("/loadprefs/", saves.Upload);
        Get("/playerrating/", rating.Table);
        Get("/GetTime.php", _ => _options.Clock.GetLocalNow().ToString("dd-MM-yy HH:mm:ss", CultureInfo.InvariantCulture));
    }

    private void Get(string path, Func<Call, string> answer) => _web.MapGet(path, http => Call.Serve(http, answer, _options.Log));

    private void Post(string path, Func<Call, string> answer) => _web.MapPost(path, http => Call.Serve(http, answer, _options.Log));

    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
