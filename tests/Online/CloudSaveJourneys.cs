/*
 * Plays through what an account does with a save: upload, restore on another device, logout,
 * reset, rating and failed connections. The journeys with working accounts run against a game
 * server, either one started here or the test game's own, and the failures against a rude server
 * or an address that cannot be used. PlayAWhile and LoggedIn write the save that a game starts
 * from, and Progress and DugRows read back what has to survive.
 */
using Coilwalker.Content.Finds;
using Coilwalker.Server;
using Coilwalker.Services;

namespace Coilwalker.Tests;

public sealed class CloudSaveJourneys
{
    /// <summary>
    /// PlayAWhile sets each of these keys. A key added here needs a value there too, or the
    /// comparison between devices has nothing of its own to find.
    /// </summary>
    private static readonly string[] Progress = ["Score", "DetectorId", "Detector3", "DetectorDepth", "BagValueCur", "QuestNumber", "FindCoin12"];

    /// <summary>
    /// Looked up at each use, because the first test goes from one game to another and the others
    /// restart theirs.
    /// </summary>
    private static FindsDatabase Finds => FindsDatabase.OfMap("");

    /// <summary>Quest targets come and go with the quests.</summary>
    private static List<FindRow> DugRows =>
    [
        .. from find in Finds.GoneFinds()
           where find.Type is < FindType.FirstSideTarget or >= FindType.TutorialCoin
           select find.Row,
    ];

    [Fact]
    public async Task A_second_device_gets_the_coins_gear_bag_quests_and_a_hundred_thousand_dug_rows()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("coilwalker-server-");
        // Port 0 lets the system pick a free port, so the games have to take the address from the
        // started server.
        await using GameServer server =
            await GameServer.StartAsync(new ServerOptions(folder.FullName) { Urls = "http://127.0.0.1:0", IsEmbedded = true });
        var options = new DriverOptions { Server = server.Address };
        List<object?> progress;
        List<FindRow> dug;

        // The first game is disposed at the end of this block, before the second one starts.
        using (var first = TestGame.InTheCamp(PlayAWhile, options))
        {
            // Marks the rows straight in the database, before registering, so that the first
            // upload has to carry them.
            Finds.ExecuteQuery("UPDATE coins SET coin_status = 0 WHERE id IN (SELECT id FROM coins WHERE id >= 1000 ORDER BY id LIMIT 100000)");
            first.Register();
            (progress, dug) = ([.. Progress.Select(Settings.Find)], DugRows);
            Assert.True(first.Shows(AccountWords.Uploaded));
            Assert.Contains("Lucky Magpie", first.Texts);
        }

        using var second = TestGame.InTheCamp(options: options);
        // The second device has a dug row of its own. After the restore its list must equal the
        // first device's, row for row.
        Finds.ExecuteQuery("UPDATE coins SET coin_status = 0 WHERE id = (SELECT MAX(id) FROM coins)");
        second.LogIn();
        second.Restart();
        second.WaitForTheAccount();

        Assert.Equal(progress, Progress.Select(Settings.Find));
        Assert.Equal(100_000, dug.Count);
        Assert.Equal(dug, DugRows);
        // The volume of the music belongs to the device, so a restore must not bring a value for
        // it.
        Assert.False(Settings.Has(SaveKeys.EnvironmentVolume));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Logging_out_leaves_a_new_game_and_logging_in_brings_the_old_one_back()
    {
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 4321));
        string session = Path.Combine(game.DataFolder, SessionFile.Name);
        game.Skip(TimeSpan.FromMinutes(10));
        game.Register();
        // Only the owner may read or write the session file. Windows has no such mode to ask for.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(session));

        game.Click("LogOut");
        game.ClickWhenShown("ConfirmLogOut");
        game.Restart();
        Assert.Equal(0, Settings.GetInt(SaveKeys.Score));
        Assert.False(File.Exists(session));

        // The new game greets its player like any other.
        game.ClickWhenShown("Close");
        // The local score is 0 by now, so 4321 can only come back from the server.
        game.LogIn();
        Assert.Equal(4321, Settings.GetInt(SaveKeys.Score));
    }

    [Fact]
    public void A_reset_replaces_the_longer_played_save_on_the_server_and_its_dug_rows()
    {
        using var game = TestGame.InTheCamp(PlayAWhile);
        // Gives the upload a dug row, without which the empty list at the end would prove nothing.
        Finds.Remove([Finds.FirstOf(122)!.Value.Row]);
        game.Register();

        // The save on the server has 5000 in its play time. The reset has to win although the new
        // game has been played for less.
        SaveAndLoad.instance!.DelProgress(saveTimeInGame: true);
        game.Restart();
        game.WaitForTheAccount();

        Assert.Equal(0, Settings.GetInt(SaveKeys.Score));
        // Entries read key:value:type and end in an exclamation mark, so this prefix shows that
        // the account's copy holds the new score as well.
        Assert.StartsWith("Score:0:int!", AccountScript.GetPrefsFromCache());
        Assert.Empty(DugRows);
    }

    [Fact]
    public void The_rating_counts_the_finds_that_the_player_dug_and_not_those_held_back_for_the_quests()
    {
        // The first quest's find has been dug and handed in; the other quests' finds are still held back.
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.FindCoin(235), 1));
        // Confirms the starting point: this find counts as gone before the test digs another.
        Assert.Contains(FindsFixture.RowOf(235), Finds.GoneRows());
        Finds.Remove([Finds.FirstOf(122)!.Value.Row]);
        game.Register();

        // The rating that the panel shows again is the one that the upload of the login changed.
        game.Click("Close");
        game.ClickWhenShown("Account");
        game.WaitForTheAccount();
        UserRatingScript own = Assert.Single(Scenes.FindAll<UserRatingScript>(includeHidden: true), row => row.name.Text == "Lucky Magpie");
        // Find 235 and the find 122 removed above make two.
        Assert.Equal("2", own.itemsFound.Text);
    }

    /// <summary>
    /// The second case promises 52 bytes and sends 12. The last two begin with a sound score of 1,
    /// so applying entries before the whole text has been checked would overwrite 4321.
    /// </summary>
    [Theory]
    [InlineData(null, 0, AccountWords.NoAnswer)]
    [InlineData("Score:1:int!", 40, AccountWords.NoAnswer)]
    [InlineData("<html>Welcome to the hotel's network</html>", 0, AccountWords.NoAnswer)]
    [InlineData("Score:1:int!DetectorId:x:int!", 0, AccountWords.DamagedCloudSave)]
    [InlineData("Score:1:int!PrefsFromServerDate:2026-01-01 10!", 0, AccountWords.DamagedCloudSave)]
    public void A_slow_dying_or_babbling_server_gets_a_message_and_changes_nothing(string? body, int missingBytes, int word)
    {
        using var server = new RudeServer(body, missingBytes);
        // Only the silent server uses up the whole patience, so that case gets a short one.
        var options = new DriverOptions { Server = server.Address, PatienceWithServer = TimeSpan.FromSeconds(body is null ? 2 : 15) };
        using var game = TestGame.InTheCamp(LoggedIn, options);

        game.WaitForTheAccount();

        Assert.Equal(LanguageScript.singleton!.GetTranslation(word), AccountScript.instance!.messageFromServerLoadPrefs.Text.Text);
        Assert.Equal((4321, 3), (Settings.GetInt(SaveKeys.Score), Settings.GetInt(SaveKeys.DetectorId)));
    }

    /// <summary>
    /// Nothing is expected to listen on port 1. The second address is plain HTTP to another
    /// machine, whereas the other journeys use plain HTTP on the loopback address.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1")]
    [InlineData("http://coilwalker.example")]
    public void A_server_that_is_down_or_not_encrypted_counts_as_no_connection(string address)
    {
        using var game = TestGame.InTheCamp(options: new DriverOptions { Server = new Uri(address) });

        game.LogIn();

        Assert.True(game.Shows(Content.Online.AccountPanelWords.NoConnectionAdvice));
        Assert.False(Settings.Has(SaveKeys.UserAccount));
    }

    /// <summary>
    /// With an account already in the save, the game contacts the server without a login being
    /// typed.
    /// </summary>
    private static void LoggedIn()
    {
        PlayAWhile();
        Settings.SetText(SaveKeys.UserAccount, TestGame.Email);
    }

    private static void PlayAWhile()
    {
        foreach ((string key, int value) in new[] { ("Score", 4321), ("DetectorId", 3), ("Detector3", 1), ("QuestNumber", 3), ("FindCoin12", 1) })
            Settings.SetInt(key, value);
        Settings.SetInt(SaveKeys.UserTimeInGame, 5000);
        Settings.SetFloat(SaveKeys.DetectorDepth, 0.25f);
        Settings.SetText(SaveKeys.BagValueCur, "12;122");
    }
}
