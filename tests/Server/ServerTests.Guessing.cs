/*
 * Checks how the server slows down password guessing, per calling address, and when it believes an
 * address that a caller claims. Each test starts its own server, with its own proxy setting, on
 * the folder and clock that it shares with the one from InitializeAsync. Time passes only when a
 * test advances that clock, so the waits are exact.
 */
using System.Net;
using Coilwalker.Server;

namespace Coilwalker.Tests;

public sealed partial class ServerTests
{
    private const string Stranger = "203.0.113.66";
    private const string Guess = "wrong guess";

    [Fact]
    public async Task A_stranger_who_guesses_waits_longer_each_time_and_the_owner_still_gets_in()
    {
        // The callers connect over loopback, so loopback must be a named proxy for their "from"
        // addresses to count as different.
        await using GameServer server = await GameServer.StartAsync(Options with { Proxies = [IPAddress.Loopback] });
        var owner = new ServerCaller(server.Address, from: "198.51.100.20");
        var stranger = new ServerCaller(server.Address, from: Stranger);
        await owner.Post("/registration/", $"email={Ann}&pass={Password}");

        // The thirty guesses run at once, so the limit of five must hold for parallel requests
        // too.
        string[] guesses = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => stranger.LogIn(Ann, Guess)));

        Assert.Equal(5, guesses.Count(reply => reply == "invalid_pass"));
        // While the stranger is held off even the right password is refused, so the reply gives
        // nothing away.
        Assert.Equal("too_many_attempts", await stranger.LogIn(Ann, Password));
        Assert.Equal("ok", await owner.LogIn(Ann, Password));
        // Minutes add up: a guess is let through at 1, refused at 2, let through at 3, refused at
        // 6 and let through at 7. That fits waits of 1, 2 and 4 minutes, each counted from the
        // last guess let through.
        foreach ((int minutes, string reply) in new[] { (1, "invalid_pass"), (1, "too_many_attempts"), (1, "invalid_pass"), (3, "too_many_attempts"), (1, "invalid_pass") })
        {
            _clock.Advance(TimeSpan.FromMinutes(minutes));
            Assert.Equal(reply, await stranger.LogIn(Ann, Guess));
        }

        Assert.Equal("ok", await owner.LogIn(Ann, Password));
    }

    [Fact]
    public async Task One_address_that_tries_many_accounts_is_held_off_too()
    {
        await using GameServer server = await GameServer.StartAsync(Options with { Proxies = [IPAddress.Loopback] });
        var owner = new ServerCaller(server.Address, from: "198.51.100.20");
        var stranger = new ServerCaller(server.Address, from: Stranger);
        await owner.Post("/registration/", $"email={Ann}&pass={Password}");

        List<string> replies = [];
        foreach (int player in Enumerable.Range(0, 30))
            replies.Add(await stranger.LogIn($"player{player}@example.org", Guess));

        Assert.Equal("too_many_attempts", replies[^1]);
        // The stranger has not tried Ann's account before, so this refusal can only come from the
        // count kept for the address.
        Assert.Equal("too_many_attempts", await stranger.LogIn(Ann, Guess));
        Assert.Equal("ok", await owner.LogIn(Ann, Password));
    }

    /// <summary>Anyone can write the header, so believing it from others would give a stranger a new address each time.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("192.0.2.1")]
    public async Task A_forwarded_address_counts_only_from_the_named_proxy(string? proxy)
    {
        await using GameServer server = await GameServer.StartAsync(Options with { Proxies = proxy is null ? [] : [IPAddress.Parse(proxy)] });
        await new ServerCaller(server.Address).Post("/registration/", $"email={Ann}&pass={Password}");

        List<string> replies = [];
        foreach (int address in Enumerable.Range(1, 6))
            replies.Add(await new ServerCaller(server.Address, from: $"203.0.113.{address}").LogIn(Ann, Guess));

        Assert.Equal([.. Enumerable.Repeat("invalid_pass", 5), "too_many_attempts"], replies);
    }
}
