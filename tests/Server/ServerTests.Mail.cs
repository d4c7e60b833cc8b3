/*
 * Checks the limits on requests that send mail, by comparing the replies with the mail files in
 * the data folder. The clock stands still throughout, so all twenty requests of a test fall within
 * the same hour.
 */
using System.Text.RegularExpressions;

namespace Coilwalker.Tests;

public sealed partial class ServerTests
{
    [Fact]
    public async Task Twenty_requests_for_a_reset_send_a_few_mails_and_leave_one_live_link()
    {
        ServerCaller device = await SignUp(Ann);

        List<string> replies = [];
        foreach (int _ in Enumerable.Range(0, 20))
            replies.Add(await device.Post("/lostpass/", $"email={Ann}&lang=RU"));

        // A mail without a reset link gives an empty match, which is dropped, so only reset mails
        // are counted.
        string[] links = [.. Mails().Select(mail => Regex.Match(mail, "/reset/\\?token=\\w+").Value).Where(link => link.Length > 0)];
        Assert.InRange(links.Length, 1, 3);
        Assert.Equal(links.Length, replies.Count(reply => reply == "ok"));
        Assert.Equal(20 - links.Length, replies.Count(reply => reply == "too_many_attempts"));
        string[] pages = await Task.WhenAll(links.Select(device.Get));
        // Several links may have been mailed, but just one still opens the form for a new
        // password.
        Assert.Single(pages, page => page.Contains("<form", StringComparison.Ordinal));
    }

    /// <summary>
    /// The form ends in "email=" so that each request can append another player; only the calling
    /// address repeats.
    /// </summary>
    [Theory]
    [InlineData("/registration/", $"pass={Password}&email=")]
    [InlineData("/lostpass/", "email=")]
    public async Task One_address_is_answered_only_a_few_times_an_hour(string path, string form)
    {
        var device = new ServerCaller(_server.Address);

        List<string> replies = [];
        foreach (int player in Enumerable.Range(0, 20))
            replies.Add(await device.Post(path, $"{form}player{player}@example.org"));

        Assert.InRange(replies.Count(reply => reply != "too_many_attempts"), 1, 5);
        Assert.Equal(replies.Count(reply => reply == "ok"), Mails().Length);
        Assert.Equal("too_many_attempts", replies[^1]);
    }
}
