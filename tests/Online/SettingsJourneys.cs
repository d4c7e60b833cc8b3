/*
 * Works the settings window as a player does, in the camp and in the valley, and checks that each
 * control reaches the save and the running game. Most journeys prepare a save, open the window,
 * click, and compare the stored key with the live object that it governs. Some look again after a
 * restart or a change of scene, because a value can be right in memory and wrong in the save, or
 * the reverse. Others cover the layout, starting over, the developer's panel and the outside
 * links.
 */
namespace Coilwalker.Tests;

public sealed class SettingsJourneys
{
    /// <summary>Each switch, the key that it writes, and what that key holds after one click on a new game.</summary>
    private static readonly (string Control, string Key, int After)[] Switches =
    [
        ("ShowFrameRate", SetupGame.FpsKey, 1),
        ("Comments", MonologsScript.CommentsKey, 0),
        ("Subtitles", MonologueSubtitles.ShownKey, 0),
        ("OldHoles", OldDigs.ShownKey, 0),
        ("ShovelAnimation", SetupGame.RPEF_SHOVEL_ANIMATION, 0),
        ("SoundOn", SetupGame.AudioListenerKey, 0),
        ("DroneSound", SetupGame.PREF_QUADCOPTER_SOUND, 0),
        ("VibrateWalking", SetupGame.Vibro1Key, 0),
        ("VibrateDigging", SetupGame.Vibro2Key, 0),
        ("Statistics", SaveKeys.ConsentAccept, 0),
    ];

    /// <summary>
    /// With no chat and no support mail, the links follow the statistics' switch at once, and the view's figure
    /// stands on one line in the figures' column, as the other sliders' do.
    /// </summary>
    [Theory]
    [InlineData("EN")]
    [InlineData("AR")]
    public void The_settings_keep_no_gap_for_hidden_buttons_and_give_the_view_its_figure_on_one_line(string language)
    {
        using var game = TestGame.InTheCamp(
            () => Settings.SetText(SaveKeys.Language, language), new DriverOptions { ScreenSize = new(1024, 768) });
        game.ClickWhenShown("Settings");
        game.Wait(0.5f);
        Assert.False(game.CanReach("Chat") || game.CanReach("WriteToUs"));

        Rect statistics = OnScreen.Bounds(Scenes.Find("Statistics")!), terms = OnScreen.Bounds(Scenes.Find("TermsOfUse")!);
        // A value below 0 would mean that the two overlap, and one above 20 that hidden buttons
        // still take up room.
        Assert.InRange(statistics.Min.Y - terms.Max.Y, 0, 20);

        // A slider's parent is its row, which also holds the figure.
        SceneObject view = Scenes.Find("CameraDistance")!.Parent!, music = Scenes.Find("Music")!.Parent!;
        Label figure = Scenes.Find<SetupGame>()!.VolumeCameraValue;
        Assert.Equal("41 %", figure.Text);
        // The third child of the music's row is its figure, whose column sets the width to match.
        Assert.Equal(OnScreen.Bounds(music.Children[2]).Width, OnScreen.Bounds(figure.Owner).Width, 0.5f);
        // A label that wants more width than its column has would wrap onto a second line.
        Assert.True(figure.PreferredWidth <= figure.Owner.UiRect.Size.X, $"{figure.Text} fits its column");
        Assert.Same(view, figure.Owner.Parent);
    }

    /// <summary>On a phone, which alone can vibrate, so that every switch is there.</summary>
    [Fact]
    public void Every_switch_reaches_the_save_and_the_game_and_holds_after_a_restart()
    {
        using var game = TestGame.InTheCamp(options: new DriverOptions { Platform = Platform.Android });
        // Pins the starting values, so that the clicks below are known to change something.
        Assert.Equal((1, 1, 30), (Settings.GetInt(OldDigs.ShownKey), Settings.GetInt(SetupGame.PREF_QUADCOPTER_SOUND), Device.TargetFrameRate));
        game.ClickWhenShown("Settings");

        // Stays at -1 if the event is never raised.
        int droneKeyWhenTold = -1;
        // Reads the key while the event is being raised, so the new value has to be stored before
        // the listeners are told.
        SetupGame.OnQuadcopterSoundChange += () => droneKeyWhenTold = Settings.GetInt(SetupGame.PREF_QUADCOPTER_SOUND);
        foreach ((string control, string key, int after) in Switches)
        {
            game.Click(control);
            // The default of -1 makes a key that was never written fail, even where 0 is expected.
            Assert.True(after == Settings.GetInt(key, -1), $"{control} stores {key}");
        }

        game.Wait(1);
        Assert.Equal(0, droneKeyWhenTold);
        Assert.Equal(0, Sound.Volume);
        // With the frame rate switched on, two texts on the screen show this figure.
        Assert.Equal(2, game.Texts.Count(text => text == "30 fps"));
        SetupGame setup = MainScript.instance!.setupGame!;
        Assert.False(setup.vibro1Active || setup.vibro2Active || setup.personComments);

        game.Restart();
        // The restart builds the game anew, so silence here has to come from the saved key.
        Assert.Equal(0, Sound.Volume);
        Assert.False(MainScript.instance!.setupGame!.vibro1Active);
    }

    [Fact]
    public void The_sliders_apply_and_store_their_values_and_the_music_is_kept_on_closing()
    {
        using var game = TestGame.InTheCamp();
        game.ClickWhenShown("Settings");

        // A click in the middle of each slider.
        game.Click("FrameRate");
        game.Click("Music");
        game.Click("PinpointerVolume");
        game.Click("CameraDistance");
        Assert.Equal(70, Device.TargetFrameRate);
        Assert.Equal(70, Settings.GetInt(SetupGame.TargetFrameRateKey));
        Assert.Equal(50, Settings.GetInt(SetupGame.VolumePinpointerKey));
        // The middle of this slider falls between two whole steps, hence a range.
        Assert.InRange(Settings.GetFloat(SaveKeys.VolumeCameraValue), 49, 50);
        Assert.Equal(0.5f, MainScript.instance!.musicAudio!.Volume, 0.01f);
        // The music follows its slider at once, but its key is written only when the window
        // closes.
        Assert.False(Settings.Has(SaveKeys.EnvironmentVolume));

        game.Click("Close");
        Assert.Equal(0.5f, Settings.GetFloat(SaveKeys.EnvironmentVolume), 0.01f);
    }

    [Fact]
    public void Outdoors_the_key_opens_the_settings_whose_camera_distance_moves_the_camera_and_the_wheel_moves_the_slider()
    {
        // Starts far from the middle, so that the click has to move the slider.
        using var game = TestGame.OnTheMap(() => Settings.SetFloat(SaveKeys.VolumeCameraValue, 10));
        GamePlayUI hud = MainScript.instance!.GamePlayUI!;
        // The key works through the button, so the button has to be there first.
        game.WaitUntil(() => game.CanReach("Settings"), description: "the settings button is shown");
        game.Press(Key.O);
        Assert.True(game.CanReach("CameraDistance"), "the key on the button opens the window, as in the camp");
        game.Click("CameraDistance");

        float chosen = Settings.GetFloat(SaveKeys.VolumeCameraValue);
        Assert.InRange(chosen, 49, 50);
        // The window's slider and the one on the game's own display have to agree exactly.
        Assert.Equal(chosen, hud.zoomSlider.Value);
        // The figure shown is one above the stored value: 49 reads as 50 %.
        Assert.Contains($"{chosen + 1} %", string.Join("|", game.Texts));

        game.Click("Close");
        // Now the other way round: moving the display's slider has to store its value without the
        // settings window.
        hud.zoomSlider.Value = 80;
        Assert.Equal(80, Settings.GetFloat(SaveKeys.VolumeCameraValue));
    }

    [Fact]
    public void Outdoors_the_detector_slider_turns_the_carried_detector_up_or_down_at_once()
    {
        using var game = TestGame.OnTheMap(() => Settings.SetInt(SetupGame.VolumeDetectorKey, 10));
        game.TakeOutTheDetector();
        SoundSource speaker = DetectorDisplay.instance!.Owner.Require<SoundSource>();
        // The key holds a percentage and the speaker a fraction, so 10 becomes 0.1.
        Assert.Equal(0.1f, speaker.Volume, 0.01f);

        game.WaitUntil(() => game.CanReach("Settings"), description: "the settings button is shown");
        game.Press(Key.O);
        game.Click("DetectorVolume");

        // Checked with the window still open, because the change must not wait for it to close.
        Assert.Equal(0.5f, speaker.Volume, 0.01f);
        Assert.Equal(50, Settings.GetInt(SetupGame.VolumeDetectorKey));
    }

    [Fact]
    public void Starting_over_asks_first_then_resets_the_game_and_the_account_but_not_the_terms()
    {
        using var game = TestGame.InTheCamp(() =>
        {
            Settings.SetInt(SaveKeys.Score, 500);
            Settings.SetText(SaveKeys.BagValueCur, "122;142");
        });
        game.ClickWhenShown("Settings");
        game.Click("StartOver");
        // The first click only asks, so nothing may be lost yet.
        Assert.Equal(500, Settings.GetInt(SaveKeys.Score));

        game.ClickWhenShown("ConfirmStartOver");
        Assert.Equal(0, Settings.GetInt(SaveKeys.Score));
        // Leaves a mark for the account, whose copy on the server has to be reset as well.
        Assert.Equal(1, Settings.GetInt(SaveKeys.NeedResetAccountOnServer));
        Assert.True(TermsOfUseScript.IsAccepted);
        // The bag in memory must be empty before the scene reloads. It is checked again
        // afterwards, on whichever instance is current then, because it could be filled again from
        // an old save.
        Assert.Empty(MainScript.instance!.backpackScript!.bagValueCurList);
        game.WaitForScene(SceneIndex.Camp);
        Assert.Empty(MainScript.instance!.backpackScript!.bagValueCurList);
        Assert.Equal("", Settings.GetText(SaveKeys.BagValueCur));
    }

    [Fact]
    public void Starting_over_in_the_valley_sends_the_giver_back_to_the_first_quest_point_and_empties_the_bag()
    {
        using var game = TestGame.OnTheMap(() =>
        {
            Settings.SetInt(SaveKeys.QuestNumber, 3);
            Settings.SetText(SaveKeys.BagValueCur, "122;142");
        });
        QuestScript quests = QuestScript.instance!;
        // Quest 3 has to place the giver elsewhere, or finding him at the first point later would
        // prove nothing.
        Assert.NotEqual(quests.QuestsPoints!.Children[0].Position, quests.Owner.Position);
        game.ClickWhenShown("Settings");
        game.Click("StartOver");
        game.ClickWhenShown("ConfirmStartOver");

        // Checked before the wait, while the valley's own objects are still in use.
        Assert.Equal(quests.QuestsPoints.Children[0].Position, quests.Owner.Position);
        Assert.Empty(MainScript.instance!.backpackScript!.bagValueCurList);
        game.WaitForScene(SceneIndex.Camp);
        Assert.Equal(0, Settings.GetInt(SaveKeys.QuestNumber));
        Assert.Equal("", Settings.GetText(SaveKeys.BagValueCur));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_has_the_panel_that_sets_the_purse(bool isDeveloper)
    {
        using var game = TestGame.InTheCamp(options: new DriverOptions { IsDeveloper = isDeveloper });
        game.ClickWhenShown("Settings");
        Assert.Equal(isDeveloper, game.CanReach("Developer"));
        // For an ordinary player the missing button is the whole test.
        if (!isDeveloper)
            return;

        game.Click("Developer");
        AdminScript admin = Scenes.Find<AdminScript>()!;
        game.ClickWhenShown("NewScore");
        game.Type("lots");
        game.Click("SetScore");
        // Text that is no number is refused: it stays in the field and the purse stays at 0.
        Assert.Equal(("lots", 0), (admin.NewScore.Text, Settings.GetInt(SaveKeys.Score)));

        // The refused text is still there and has to go before the number is typed.
        admin.NewScore.Text = "";
        game.Click("NewScore");
        game.Type("1234");
        game.Click("SetScore");
        Assert.Equal(1234, Settings.GetInt(SaveKeys.Score));
        Assert.Contains("1234", game.Texts);
    }

    /// <summary>
    /// The first case has room for exactly one find, so adding it fills the bag. The second starts
    /// with three finds in a bag for three.
    /// </summary>
    [Theory]
    [InlineData("", 1, false)]
    [InlineData("7;7;7", 3, true)]
    public void A_developer_in_the_valley_puts_a_find_of_an_ordinary_type_in_the_bag_unless_it_is_full(string bag, int capacity, bool full)
    {
        List<string> said = [];
        void Hear(LogEntry entry) => said.Add(entry.Message);
        // The log's event outlives the game, so the handler is taken off in the finally block even
        // when an assertion fails.
        Log.Written += Hear;
        try
        {
            using var game = TestGame.OnTheMap(
                () =>
                {
                    Settings.SetText(SaveKeys.BagValueCur, bag);
                    Settings.SetInt(SaveKeys.BagValue, capacity);
                },
                new DriverOptions { IsDeveloper = true });
            game.ClickWhenShown("Settings");
            game.ClickWhenShown("Developer");
            game.ClickWhenShown("AddFind");

            List<int> inTheBag = MainScript.instance!.backpackScript!.bagValueCurList;
            Assert.Equal(full ? 3 : 1, inTheBag.Count);
            // In the full bag the last id is the 7 that was there before, which lies in the range
            // too.
            Assert.InRange(inTheBag[^1], 0, 198);
            // The save keeps the ids joined by semicolons and must match the list in memory, order
            // included.
            Assert.Equal(inTheBag, Settings.GetText(SaveKeys.BagValueCur).Split(';').Select(id => id.ToInt()!.Value));
            Assert.Equal(!full, said.Contains(SetParametersForTest.AddedLine));
            Assert.True(MainScript.instance.BackpackItemFull!.IsActive, "the bag is full now, or was already");
        }
        finally
        {
            Log.Written -= Hear;
        }
    }

    [Theory]
    [InlineData(nameof(ServiceSettings.SupportMail), "WriteToUs")]
    [InlineData(nameof(ServiceSettings.ChatInvite), "Chat")]
    [InlineData(nameof(ServiceSettings.TermsOfUse), "TermsOfUse")]
    [InlineData(nameof(ServiceSettings.PrivacyPolicy), "PrivacyPolicy")]
    public void A_button_without_its_address_is_not_there(string address, string button)
    {
        using var game = TestGame.InTheCamp(() =>
        {
            // Give comes first, since it would otherwise write over the address that is blanked
            // next.
            OperatorAddresses.Give();
            // The theory passes the property's name, so one test can blank each address in turn.
            typeof(ServiceSettings).GetProperty(address)!.SetValue(Outside.Addresses, "");
        });
        game.ClickWhenShown("Settings");

        Assert.False(game.CanReach(button));
        // The other three have to remain, which shows that only the button without an address is
        // gone.
        Assert.Equal(3, new[] { "WriteToUs", "Chat", "TermsOfUse", "PrivacyPolicy" }.Count(game.CanReach));
        Assert.True(game.CanReach("StartOver"));
        Assert.False(game.CanReach("Rate"), "a computer has no store");
    }

    [Fact]
    public void The_letter_to_support_carries_the_whole_description_encoded()
    {
        using var game = TestGame.InTheCamp(OperatorAddresses.Give);
        game.ClickWhenShown("Settings");
        game.Click("WriteToUs");

        string link = Assert.Single(game.DeviceServices.OpenedLinks).AbsoluteUri;
        string start = $"mailto:{Outside.Addresses.SupportMail}?subject={FeedbackScript.MailSubject}&body=";
        Assert.StartsWith(start, link);
        string body = link[start.Length..];
        // Left unencoded, these characters could end the body early or break the link.
        Assert.DoesNotContain(body, character => character is ' ' or '\n' or '&' or '#' or '?');
        // The description is built again for the comparison, so it has to come out the same at
        // each call.
        Assert.Equal(FeedbackScript.GetSystemInfo(), Uri.UnescapeDataString(body));
        Assert.Contains("\nProcessor count: ", FeedbackScript.GetSystemInfo());
    }
}
