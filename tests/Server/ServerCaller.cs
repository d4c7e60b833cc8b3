using System.Text;

namespace Coilwalker.Tests;

/// <summary>Speaks to the server as one device does, cookie included. A refusal reads as the name of its status.</summary>
/// <param name="from">The address that a proxy in front of the server would say that the device calls from.</param>
internal sealed class ServerCaller(Uri server, string? from = null)
{
    public const string Date = "2026-08-20 10:00:00";

    // Asking first lets an oversized request be refused before its body is sent.
    private readonly HttpClient _http = Client(server, from);

    public async Task<string> Get(string path) => await Read(await _http.GetAsync(path));

    public async Task<string> Post(string path, string form) =>
        await Read(await _http.PostAsync(path, new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded")));

    public Task<string> LogIn(string email, string password) => Post("/enter/", $"email={email}&pass={password}");

    public Task<string> Decide(string email, int secondsPlayed, string more = "") =>
        Get($"/loadprefs/?email_last_update={email}&date_last_update={Date}&user_time_in_game={secondsPlayed}{more}");

    public Task<string> Download(string email, string key) => Get($"/loadprefs/?email={email}&key_prefs={key}");

    public Task<string> Upload(string email, string key, string value, int secondsPlayed) => Post(
        "/loadprefs/",
        $"email={email}&key_prefs={key}&value_prefs={value}&date={Date}&lvl=2&coins_find=2&money=5&user_time_in_game={secondsPlayed}");

    private static HttpClient Client(Uri server, string? from)
    {
        var http = new HttpClient { BaseAddress = server, DefaultRequestHeaders = { ExpectContinue = true } };
        if (from is not null)
            http.DefaultRequestHeaders.Add("X-Forwarded-For", from);
        return http;
    }

    private static async Task<string> Read(HttpResponseMessage reply) =>
        reply.IsSuccessStatusCode ? await reply.Content.ReadAsStringAsync() : reply.StatusCode.ToString();
}
