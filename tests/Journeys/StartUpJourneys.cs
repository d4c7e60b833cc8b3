/*
 * Starts the game in many states, from an empty folder to a damaged save, and checks how far the
 * player gets and what is stored and reported. FirstStart launches without a save, InTheCamp
 * launches with prepared settings, and a plain TestGame lets a test lay its own file in the data
 * folder before Launch. Tests that change the files of a running game quit it first. Restarts then
 * show what was really written and which reports must not be sent twice.
 */
using Microsoft.Data.Sqlite;

namespace Coilwalker.Tests;

public sealed class StartUpJourneys
{
    /// <summary>
    /// The terms are agreed to by the player's own tick. A link that nothing on the computer opens gives its address to
    /// copy, and only the window on top shows the keys that would work.
    /// </summary>
    [Fact]
    public void The_consent_waits_for_the_players_tick_and_a_link_that_cannot_open_gives_its_address_to_copy()
    {
        using var game = TestGame.FirstStart();
        game.DeviceServices.OpensLinks = false;

        game.WaitUntil(() => game.CanReach("AcceptConsent"));
        // Time alone must not enable the button: after six seconds without a tick it is still off.
        game.Wait(6);
        Assert.False(game.Controls.Single(control => control.Name == "AcceptConsent").IsEnabled);
        // Exactly one text reads "Enter", so the hint for the key is shown once.
        Assert.Single(game.Texts, "Enter");

        game.Click("TermsOfUse");
        game.WaitUntil(() => game.CanReach("CopyAddress"), description: "the notice of the link");
        string page = OutsideServices.OwnPage(Outside.Addresses.TermsOfUse)!.AbsoluteUri;
        Assert.Contains(page, game.Texts);
        // The notice now lies on top, so the button beneath it is no longer among the controls.
        Assert.DoesNotContain("AcceptConsent", game.Controls.Select(control => control.Name));
        game.Click("CopyAddress");
        Assert.Equal(page, Device.Clipboard.Text);
        game.Press(Key.Escape);

        game.GiveConsent();
        game.WaitUntil(() => game.CanReach("Play"));
        // The fallback of -1 tells a stored 0 from a missing value.
        Assert.Equal(0, Settings.GetInt("ConsentAccept", fallback: -1));
        Assert.Single(game.Texts, "Enter");
    }

    [Fact]
    public void A_first_start_writes_a_new_game_and_Play_leads_to_the_camp_where_a_second_start_goes_straight()
    {
        using var game = TestGame.FirstStart();

        game.Wait(1);
        game.GiveConsent();
        game.ClickWhenShown("Play");
        game.ClickWhenShown("SkipTutorial");
        game.WaitUntil(() => game.Texts.Contains("Home camp"));
        // While the camp loads there is nothing to press, so a second click cannot start another
        // load.
        Assert.Empty(game.Controls);
        game.WaitForScene(SceneIndex.Camp);

        // The values of a new game as they lie in the store, each with its own kind: two whole
        // numbers and a fraction.
        Assert.Equal([0, 15, 0.1f], new[] { "Score", "BagValue", "DetectorDepth" }.Select(Settings.Find));
        Assert.True(Settings.GetFloat("FuelTime") > 0);
        Assert.Equal("False", Assert.Single(game.Reported("StartButtonPressed"))["isTutorialFinished"]);
        // The order counts as well as the names. Reports of sessions and language are left out, as
        // they are not part of this sequence.
        Assert.Equal(["FirstStart", "ConsentAccept", "StartButtonPressed", "Tutorial", "ShowHello", "FirstStartHomeScene"],
            game.ReportedNames().Where(name => name is not ("UserStartSession" or "UserEndSession" or "SetLanguage")));
        Assert.Equal(new() { ["Status"] = "Skipping", ["Time"] = "0" }, game.Reported("Tutorial").Single());
        string player = Settings.GetText("PlayerGUID");

        // The title's meadow has a controller of its own, which must not stay in charge of the camp.
        Assert.Equal(SceneIndex.Camp, MainScript.instance!.Owner.Scene!.BuildIndex);
        game.Restart();

        Assert.Equal(SceneIndex.Camp, MainScript.instance!.Owner.Scene!.BuildIndex);
        // A GUID written with its hyphens has 36 characters, and the restart must keep the same
        // one.
        Assert.Equal((36, player), (player.Length, Settings.GetText("PlayerGUID")));
        Assert.Single(game.Reported("FirstStartHomeScene"));
    }

    [Fact]
    public void The_first_start_is_reported_once_the_services_are_ready_and_never_again()
    {
        using var game = TestGame.FirstStart();
        // The report is not sent before the services are ready, so the check waits for them.
        game.WaitUntil(() => AnaliticsData.IsCoreServicesReady(), description: "the core services are ready");
        game.Wait(1);

        Assert.NotEmpty(Assert.Single(game.Reported("FirstStart"))["start"]);
        string mobile = Path.Combine(game.DataFolder, Coilwalker.Services.LocalServices.ReportsFolder, Coilwalker.Services.LocalServices.MobileAnalyticsFile);
        // Reads the file itself, as the report must also reach the mobile analytics, once.
        Assert.Single(File.ReadAllLines(mobile), line => line.Contains("\"event\":\"FirstStart\"", StringComparison.Ordinal));

        game.Restart();
        game.Wait(2);
        Assert.Single(game.Reported("FirstStart"));
    }

    /// <summary>
    /// Ukrainian is on offer and is taken over without a question; German is not, so the player
    /// picks a language himself.
    /// </summary>
    [Theory]
    [InlineData("uk", null, "UA", "Грати")]
    [InlineData("de", "LanguageRU", "RU", "Играть")]
    public void The_language_is_the_systems_if_it_is_on_offer_and_else_the_players_choice(
        string system, string? choice, string code, string play)
    {
        using var game = TestGame.FirstStart(new DriverOptions { SystemLanguage = system });

        game.Wait(1);
        if (choice is not null)
            game.ClickWhenShown(choice);
        game.WaitUntil(() => game.Texts.Contains(play));

        Assert.Equal(code, Settings.GetText("Language"));
        // The second value tells whether the system decided: "True" for the first case, "False"
        // after a click.
        Assert.Equal([code, $"{choice is null}"], Assert.Single(game.Reported("SetLanguage")).Values);
    }

    [Fact]
    public void A_reset_keeps_only_the_account_and_a_player_without_a_language_can_still_get_back_in()
    {
        using var game = TestGame.InTheCamp(
            () =>
            {
                Settings.SetInt("Score", 500);
                Settings.SetInt("Detector3", 1);
                Settings.SetText("UserAccount", "dora");
                Settings.SetText("Language", "EN");
            },
            new DriverOptions { SystemLanguage = "de" });

        SaveAndLoad.instance!.DelProgress(saveTimeInGame: true);
        game.Quit();
        game.Launch();
        game.Wait(1);
        // The reset took the stored language too, and German is not on offer, so the choice must
        // appear before the camp can be reached.
        game.ClickWhenShown("LanguageEN");
        game.WaitForScene(SceneIndex.Camp);

        // The score is back at 0, the detector's key is gone altogether, and the account is
        // untouched.
        Assert.Equal([0, null, "dora"], new[] { "Score", "Detector3", "UserAccount" }.Select(Settings.Find));
        Assert.Equal((1, false), (Settings.GetInt("NeedResetAccountOnServer"), Settings.Has("ResetGame")));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_and_plays_on_with_a_new_game()
    {
        using var game = new TestGame();
        // Written before the launch, so that the game meets the damaged file on its first read.
        File.WriteAllText(Path.Combine(game.DataFolder, StoredSettings.FileName), "This was never a database.");

        game.Launch();
        game.Wait(7);

        Assert.Contains("Your save could not be read", game.Texts);
        // The message names the file in which the damaged save was put aside.
        Assert.Contains(game.Texts, text => text.Contains("save.damaged-1.db"));
        game.Click("Close");
        game.GiveConsent();
        game.ClickWhenShown("Play");
    }

    [Fact]
    public void A_row_left_empty_by_a_hand_edit_is_left_out_and_the_player_is_told_and_plays_on()
    {
        using var game = TestGame.InTheCamp(() => Settings.SetInt(SaveKeys.Score, 4321));
        // The game must let go of the database before the test edits it.
        game.Quit();
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open while the game starts.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, StoredSettings.FileName)};Pooling=False"))
        {
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            // Builds the table again without a ban on nulls, which SQLite then accepts even in a
            // text primary key. The old rows are copied over, and two are added: one without a key
            // and one without a value.
            command.CommandText = """
                CREATE TABLE edited AS SELECT * FROM settings;
                DROP TABLE settings;
                CREATE TABLE settings (key TEXT PRIMARY KEY, value);
                INSERT INTO settings SELECT * FROM edited;
                DROP TABLE edited;
                INSERT INTO settings VALUES (NULL, 1), ('Note', NULL);
                """;
            command.ExecuteNonQuery();
        }

        game.Launch();
        game.WaitForScene(SceneIndex.Camp);
        Assert.Contains("Part of your save could not be read", game.Texts);
        Assert.Contains(game.Texts, text => text.Contains("save.damaged-1.db"));
        game.ClickWhenShown("Close");
        Assert.DoesNotContain("Part of your save could not be read", game.Texts);
        // The loss is limited to the two bad rows: the score beside them is still there.
        Assert.Equal(4321, Settings.GetInt(SaveKeys.Score));
    }

    [Fact]
    public void Stored_values_of_the_wrong_kind_are_logged_and_the_camp_is_reached_all_the_same()
    {
        using var game = TestGame.InTheCamp(() =>
        {
            Settings.SetText("Score", "lots");
            Settings.SetFloat("DayStatus", 1.5f);
        });

        // One error for each bad value. InTheCamp has already returned by now, so the camp was
        // reached in spite of them.
        Assert.Equal(2, game.TakeErrors().Count);
    }

    [Fact]
    public void A_period_of_play_is_counted_once_however_often_it_is_stopped()
    {
        using var game = TestGame.InTheCamp(options: new DriverOptions { Platform = Platform.Ios });
        World.Current.SetFocus(false);
        game.Wait(1);
        // Read after the first loss of focus, so the time played up to then is already in it.
        int before = Settings.GetInt("UserTimeInGame");

        World.Current.SetFocus(true);
        // One hour, two minutes and five seconds are 3600 + 120 + 5 = 3725 seconds, the amount
        // added below.
        game.Skip(new TimeSpan(1, 2, 5));
        game.RunFrames();
        World.Current.SetFocus(false);
        game.Wait(2);
        // The period is stopped a second time here and a third time by quitting, yet it must be
        // added once.
        World.Current.SetFocus(false);
        game.Quit();
        game.Launch();

        Assert.Equal(before + 3725, Settings.GetInt("UserTimeInGame"));
        // Only the beginning is compared, as the digits after the hundredths are left open.
        Assert.StartsWith("01:02:05.03", game.Reported("UserEndSession")[^1]["TimeQuantity"]);
    }

    [Fact]
    public void A_load_waits_for_the_tip_that_is_being_read()
    {
        using var game = TestGame.FirstStart();
        game.Wait(2);
        SceneLoading.singleton!.ShowSliderOfHints();

        game.Load(SceneIndex.Camp);
        game.Wait(9);
        // Nine seconds after the load was asked for, the game is still in the first scene, held
        // there by the tip.
        Assert.Equal(SceneIndex.Boot, game.Scene);

        // The load is not lost, merely put off: it goes through without being asked for again.
        game.WaitForScene(SceneIndex.Camp);
    }
}
