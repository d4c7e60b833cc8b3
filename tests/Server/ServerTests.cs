/*
 * Drives a real server over HTTP through its accounts, saves, password resets and mails. Every
 * test gets a new folder, a clock that stands still and a server started by InitializeAsync; tests
 * that need other settings start a second one from a changed copy of Options. SignUp gives a
 * caller with a live session, and Mails reads what the server wrote in place of sending.
 */
using System.Net;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Coilwalker.Server;
using Microsoft.Extensions.Time.Testing;

namespace Coilwalker.Tests;

public sealed partial class ServerTests : IAsyncLifetime
{
    private const string Ann = "ann@example.org";
    private const string Password = "long enough";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("coilwalker-server-");
    /// <summary>
    /// The server reads its time from here, so it moves only when a test advances it.
    /// </summary>
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 8, 20, 10, 5, 0, TimeSpan.Zero));
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test method runs.
    /// </summary>
    private GameServer _server = null!;

    /// <summary>
    /// Port 0 lets the system choose a free port, so two servers can run side by side; callers must
    /// take the address from the started server.
    /// </summary>
    private ServerOptions Options => new(_folder.FullName) { Urls = "http://127.0.0.1:0", Clock = _clock, IsEmbedded = true, Log = _ => { } };

    public async ValueTask InitializeAsync() => _server = await GameServer.StartAsync(Options);

    /// <summary>
    /// The server goes first, because its database lies in the folder that is deleted next.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await _server.DisposeAsync();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Registration_checks_its_fields_and_the_file_never_holds_the_password()
    {
        var device = new ServerCaller(_server.Address);

        // An address with a display name is refused, and so is a password of seven characters.
        // Capitals do not make a new address: ANN meets the account of ann.
        Assert.Equal("invalid_email", await device.Post("/registration/", $"email=Ann <{Ann}>&pass={Password}"));
        Assert.Equal("invalid_pass", await device.Post("/registration/", $"email={Ann}&pass=1234567"));
        Assert.Equal("ok", await device.Post("/registration/", $"email={Ann}&pass={Password}&lang=UA"));
        Assert.Equal("mail_already_exists", await device.Post("/registration/", $"email=ANN@example.org&pass={Password}"));
        Assert.Equal("user_not_exist", await device.LogIn("bob@example.org", Password));
        Assert.DoesNotContain(Password, File.ReadAllText(Path.Combine(_folder.FullName, "server.db")));
        Assert.Equal("20-08-26 10:05:00", await device.Get("/GetTime.php"));
    }

    [Fact]
    public async Task A_save_is_reached_only_through_a_session_of_its_own_account()
    {
        ServerCaller ann = await SignUp(Ann);
        ServerCaller bob = await SignUp("bob@example.org");
        await ann.Upload(Ann, "prefs", "Score:5:int!", secondsPlayed: 100);
        await bob.Upload("bob@example.org", "prefs", "Score:5:int!", secondsPlayed: 100);

        foreach (ServerCaller intruder in new[] { bob, new ServerCaller(_server.Address) })
        {
            // Bob's session and no session at all get the same answer, the one that an unknown
            // account gets.
            Assert.Equal("user_not_exist", await intruder.Download(Ann, "prefs"));
            Assert.Equal("user_not_exist", await intruder.Upload(Ann, "prefs", "Score:0:int!", secondsPlayed: 900));
            Assert.Equal("user_not_exist", await intruder.Decide(Ann, secondsPlayed: 1, "&needResetAccount=need"));
        }

        // The score is still 5, so neither the refused upload nor the refused reset changed
        // anything. The server adds the date entry to what was uploaded.
        Assert.Equal($"Score:5:int!PrefsFromServerDate:{ServerCaller.Date}:string!", await ann.Download(Ann, "prefs"));
        Assert.Equal("rating!1;Lucky Magpie;5;0;2;1!2;Muddy Mole;5;0;2;0!", await ann.Get($"/playerrating/?email={Ann}"));
    }

    [Fact]
    public async Task A_shorter_game_replaces_a_longer_one_only_by_a_reset_which_reaches_the_other_devices_too()
    {
        ServerCaller phone = await SignUp(Ann);
        var laptop = new ServerCaller(_server.Address);
        await laptop.LogIn(Ann, Password);
        await phone.Upload(Ann, "prefs", "Score:5:int!", secondsPlayed: 100);
        await phone.Upload(Ann, "coinsMap", "5,17", secondsPlayed: 100);

        // The stored save has 100 seconds: a device with 1 must take it, one with 100 is level,
        // and one with 101 may replace it.
        Assert.Equal("update_from_server", await phone.Decide(Ann, secondsPlayed: 1));
        Assert.Equal("update_not_need", await phone.Decide(Ann, secondsPlayed: 100));
        Assert.Equal("update_from_device", await phone.Decide(Ann, secondsPlayed: 101));
        Assert.Equal("invalid_base", await phone.Upload(Ann, "prefs", "Score:0:int!", secondsPlayed: 1));
        Assert.Equal("5,17", await laptop.Download(Ann, "coinsMap"));

        // The reset turns the answer for 1 second round, and the upload refused above is now
        // accepted. The old dug list does not outlive it.
        Assert.Equal("update_from_device", await phone.Decide(Ann, secondsPlayed: 1, "&needResetAccount=need"));
        Assert.Equal("ok", await phone.Upload(Ann, "prefs", "Score:0:int!", secondsPlayed: 1));
        Assert.Equal("empty", await phone.Download(Ann, "coinsMap"));
        // By seconds alone the laptop's 100 would beat the stored 1; after a reset it must take
        // the server's save all the same.
        Assert.Equal("update_from_server", await laptop.Decide(Ann, secondsPlayed: 100));
    }

    [Fact]
    public async Task The_dug_list_of_a_save_that_lost_is_refused()
    {
        ServerCaller phone = await SignUp(Ann);
        var laptop = new ServerCaller(_server.Address);
        await laptop.LogIn(Ann, Password);
        await phone.Upload(Ann, "prefs", "Score:5:int!", secondsPlayed: 100);
        await phone.Upload(Ann, "coinsMap", "5,17", secondsPlayed: 100);

        // The laptop's prefs lose with 50 seconds against 100, and its list must not slip in by
        // itself. Claiming 500 does not help either, since no prefs with 500 have been accepted.
        Assert.Equal("invalid_base", await laptop.Upload(Ann, "prefs", "Score:9:int!", secondsPlayed: 50));
        Assert.Equal("invalid_base", await laptop.Upload(Ann, "coinsMap", "3", secondsPlayed: 50));
        Assert.Equal("invalid_base", await laptop.Upload(Ann, "coinsMap", "3", secondsPlayed: 500));

        Assert.Equal("5,17", await laptop.Download(Ann, "coinsMap"));
        Assert.Equal("ok", await laptop.Upload(Ann, "prefs", "Score:9:int!", secondsPlayed: 500));
        Assert.Equal("ok", await laptop.Upload(Ann, "coinsMap", "3", secondsPlayed: 500));
        // Now the phone's save is the one that lost, so its list is refused in turn.
        Assert.Equal("invalid_base", await phone.Upload(Ann, "coinsMap", "5,17,18", secondsPlayed: 100));
        Assert.Equal("3", await phone.Download(Ann, "coinsMap"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_database_and_the_mails_are_for_their_owner_alone()
    {
        // The attribute above only informs the platform analyser; this is what skips the test at
        // run time.
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows gives a user's files to that user by their folder.");
        await SignUp(Ann);
        await new ServerCaller(_server.Address).Post("/lostpass/", $"email={Ann}");

        const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.Equal(Owner, File.GetUnixFileMode(Path.Combine(_folder.FullName, "server.db")));
        // A folder also needs the execute bit, without which its owner could not open the files in
        // it.
        Assert.Equal(Owner | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.Combine(_folder.FullName, "mail")));
        Assert.All(_folder.GetFiles("mail/*.eml"), mail => Assert.Equal(Owner, mail.UnixFileMode));
    }

    /// <summary>
    /// At 59 minutes the link sets the new password and ends the session. At 61 it does nothing:
    /// the new password is wrong, and the old session still answers "empty", as no save was
    /// uploaded.
    /// </summary>
    [Theory]
    [InlineData(59, "ok", "user_not_exist")]
    [InlineData(61, "invalid_pass", "empty")]
    public async Task A_reset_link_works_once_within_an_hour_and_ends_old_sessions(int minutes, string login, string oldSession)
    {
        ServerCaller device = await SignUp(Ann);
        await device.Post("/lostpass/", $"email={Ann}&lang=AR");
        string mails = string.Concat(Mails());
        string token = Regex.Match(mails, "/reset/\\?token=(\\w+)").Groups[1].Value;
        _clock.Advance(TimeSpan.FromMinutes(minutes));

        await device.Post("/reset/", $"token={token}&pass=second-password");
        // The second use must fail: if it worked, the login with second-password below would be
        // refused.
        await device.Post("/reset/", $"token={token}&pass=third-password");

        // This has to come before the login, which would give the device a new session.
        Assert.Equal(oldSession, await device.Download(Ann, "prefs"));
        Assert.Equal(login, await device.LogIn(Ann, "second-password"));
    }

    [Fact]
    public async Task With_a_mail_server_an_account_waits_for_its_link_and_an_unsent_mail_frees_the_address()
    {
        using var mailbox = new Mailbox();
        await using GameServer server = await GameServer.StartAsync(Options with { MailServer = mailbox.Address });
        var device = new ServerCaller(server.Address);

        // The mailbox must be listening before the request, because the server answers only once
        // it knows whether the mail was taken.
        Task refusal = mailbox.Receive(accept: false);
        Assert.Equal("invalid_mail", await device.Post("/registration/", $"email={Ann}&pass={Password}"));
        await refusal;

        Task<string> mail = mailbox.Receive(accept: true);
        // The same address is accepted again, so the failed attempt left no account behind.
        Assert.Equal("ok", await device.Post("/registration/", $"email={Ann}&pass={Password}"));
        Assert.Equal("user_not_activated", await device.LogIn(Ann, Password));
        await device.Get(Regex.Match(await mail, "http://\\S+").Value);
        Assert.Equal("ok", await device.LogIn(Ann, Password));
    }

    [Fact]
    public async Task A_mail_server_named_smtps_is_spoken_to_in_TLS_from_the_first_byte()
    {
        using var mailbox = new Mailbox();
        await using GameServer server = await GameServer.StartAsync(Options with { MailServer = new Uri($"smtps://{mailbox.Address.Authority}") });

        // Authority keeps the mailbox's host and port, so only the scheme differs from the test
        // above.
        Task<string> plain = mailbox.Receive(accept: true);
        Assert.Equal("invalid_mail", await new ServerCaller(server.Address).Post("/registration/", $"email={Ann}&pass={Password}"));

        // The mailbox speaks plainly, so the greeting that it is still writing meets a closed line at best.
        string received = await plain.ContinueWith(task => task.IsCompletedSuccessfully ? task.GetAwaiter().GetResult() : "", TaskScheduler.Default);
        // A receive that failed was turned into an empty text above, so it passes just like one
        // that ended without a mail.
        Assert.Empty(received);
    }

    [Fact]
    public async Task Malformed_and_oversized_requests_are_refused()
    {
        ServerCaller device = await SignUp(Ann);

        // For a refused request the caller returns the name of the HTTP status in place of the
        // body.
        Assert.Equal(nameof(HttpStatusCode.BadRequest), await device.Upload(Ann, "prefs", "rubbish", secondsPlayed: 1));
        Assert.Equal(nameof(HttpStatusCode.BadRequest), await device.Upload(Ann, "coinsMap", "1,2); DROP TABLE saves", secondsPlayed: 1));
        Assert.Equal(nameof(HttpStatusCode.BadRequest), await device.Get($"/loadprefs/?email_last_update={Ann}&user_time_in_game=x"));
        Assert.Equal(nameof(HttpStatusCode.RequestEntityTooLarge), await device.Post("/enter/", "pass=" + new string('x', 5_000_000)));
        // The prefs come first, since a list is taken only with the seconds of an accepted save.
        // The list is about 2 million characters long, so the size limit must lie between that and
        // the 5 million refused above.
        Assert.Equal("ok", await device.Upload(Ann, "prefs", "Score:5:int!", secondsPlayed: 1));
        Assert.Equal("ok", await device.Upload(Ann, "coinsMap", string.Join(',', Enumerable.Range(1, 300_000)), secondsPlayed: 1));
    }

    /// <summary>
    /// The folder may not exist before the first mail, and listing it would then throw. The order
    /// of the files is not defined.
    /// </summary>
    private string[] Mails() =>
        Directory.Exists(Path.Combine(_folder.FullName, "mail"))
            ? [.. _folder.GetFiles("mail/*.eml").Select(file => File.ReadAllText(file.FullName))]
            : [];

    /// <summary>
    /// Only the login is asserted, so a failed registration shows up there. It works without
    /// activation because Options names no mail server.
    /// </summary>
    private async Task<ServerCaller> SignUp(string email)
    {
        var device = new ServerCaller(_server.Address);
        await device.Post("/registration/", $"email={email}&pass={Password}");
        Assert.Equal("ok", await device.LogIn(email, Password));
        return device;
    }
}
