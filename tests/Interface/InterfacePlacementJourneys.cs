/*
 * Plays through the running game to check that shared pieces of the interface work where they are
 * placed. Each journey starts a game at the title, in the camp or on the map, presses keys and
 * buttons by name, waits, and then looks at the live scene objects. Those objects and singletons
 * exist only once the game has started, so they are fetched after it, and fetched again after a
 * restart.
 */
using Coilwalker.Content.Economy;
using Coilwalker.Content.Interface;
using Coilwalker.Content.Quests;
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

/// <summary>The shared pieces of the interface where the player meets them: the camp, its windows, the title and the valley.</summary>
public sealed class InterfacePlacementJourneys
{
    /// <summary>
    /// Looks the word up in the language set at the moment of the call, so a text fetched before a
    /// change of language no longer matches after it.
    /// </summary>
    private static string Word(int id) => LanguageScript.singleton!.GetTranslation(id);

    [Fact]
    public void In_the_camp_the_hint_line_says_that_the_vehicles_are_back_at_the_lay_by()
    {
        using var game = TestGame.InTheCamp();
        game.ClickWhenShown("Settings");
        game.ClickWhenShown("ResetVehicles");
        game.Wait(1.5f);

        Assert.Contains(Word(VehicleWords.ResetVehiclesDone), game.Texts);
        Assert.Equal(1, HintManager.instance!.hintCanvasGroup.Alpha, tolerance: 0.01);
        // The hint must also go away by itself; together with the wait above it has had 5.5
        // seconds.
        game.Wait(4);
        Assert.DoesNotContain(Word(VehicleWords.ResetVehiclesDone), game.Texts);
    }

    /// <summary>The map is unfolded with the rustle of paper, and folded with it again.</summary>
    [Fact]
    public void The_world_map_rustles_as_it_opens_and_as_it_closes()
    {
        using var game = TestGame.InTheCamp();
        MainScript main = MainScript.instance!;
        SoundClip rustle = main.UIsound[Coilwalker.Content.Sounds.SoundEvents.PageTurn];

        game.Press(Key.Enter);
        game.RunFrames();
        Assert.True(main.audioCur!.Clip == rustle && main.audioCur.IsPlaying, "the map rustles as it opens");

        game.Wait(2);
        // The first rustle has to be over before the map is closed, or the check after Escape
        // could pass on the sound of opening.
        Assert.False(main.audioCur.IsPlaying);
        game.Press(Key.Escape);
        game.RunFrames();
        Assert.True(main.audioCur.Clip == rustle && main.audioCur.IsPlaying, "the map rustles as it closes");
    }

    /// <summary>On a screen at least twice as wide as high the camp's windows scale by its height, so they keep their size.</summary>
    [Theory]
    [InlineData(2560, 1080, 1f)]
    [InlineData(1280, 720, null)]
    public void The_camps_canvases_scale_by_height_only_on_a_very_wide_screen(int width, int height, float? match)
    {
        using var game = TestGame.InTheCamp(options: new DriverOptions { ScreenSize = new(width, height) });
        ScreensScript screens = Scenes.Find<ScreensScript>()!;

        // A check of all canvases passes on an empty list, so there must be some. 2560 by 1080 is
        // 2.37 times as wide as high and matches by height; 1280 by 720 is 1.78 and sets no match.
        Assert.NotEmpty(screens.canvases);
        Assert.All(screens.canvases, canvas => Assert.Equal(match, canvas!.Match));
    }

    [Fact]
    public void The_camp_menu_speaks_the_new_language_at_once_and_from_the_right_in_Arabic()
    {
        using var game = TestGame.InTheCamp();
        Label shop = Scenes.Find("Shop")!.Find("Word")!.Require<Label>();
        Assert.Equal(Word(ShopWindowWords.Shop), shop.Text);

        LanguageScript.singleton!.SetLanguage("AR");
        game.Wait(0.5f);

        Assert.NotNull(shop.Owner.Get<ArabicRtlText>());
        // A fresh label made from the same word serves as the measure, so the menu's old label is
        // compared with what the interface itself makes of Arabic, not with text written out here.
        Label likeIt = Ui.Text(ShopWindowWords.Shop).Spawn().Require<Label>();
        game.RunFrames();
        Assert.Equal(likeIt.Text, shop.Text);
    }

    [Fact]
    public void The_settings_blur_the_game_behind_them_and_offer_vibration_only_on_a_phone()
    {
        using var game = TestGame.InTheCamp();
        game.ClickWhenShown("Settings");
        game.Wait(1);

        Assert.Equal(1, Scenes.Find<BlurPanel>()!.Owner.Require<Blur>().Strength, tolerance: 0.01);
        // Finding this switch proves that the settings are open; without it the missing vibration
        // switches would prove nothing.
        Assert.True(game.CanReach("DroneSound"));
        Assert.False(game.CanReach("VibrateWalking") || game.CanReach("VibrateDigging"));
    }

    [Fact]
    public void On_a_phone_a_star_marks_the_coming_map_until_the_list_has_been_seen_and_the_list_fades_in_each_time()
    {
        using var game = TestGame.InTheCamp(options: new DriverOptions { Platform = Platform.Android });
        game.ClickWhenShown("Start");
        game.ClickWhenShown("OtherMaps");
        SceneObject list = Scenes.Find<PanelFader>()!.Owner;
        SceneObject star = list.GetBelow<MoveTween>(includeHidden: true)!.Owner;
        game.Wait(1);
        Assert.True(star.IsActive, "the star is shown");
        Assert.Equal(1, list.Require<FadeGroup>().Alpha, tolerance: 0.01);
        // The star bobs, so its height a moment later must differ. Two readings exactly one round
        // apart would look the same.
        float height = star.UiRect.Offset.Y;
        game.Wait(0.3f);
        Assert.NotEqual(height, star.UiRect.Offset.Y);

        // Calls the button's action directly; closing the list is what stores that the new maps
        // have been seen.
        list.Find("Sheet")!.Find("Close")!.Require<Button>().OnClick!();
        Assert.Equal(1, Settings.GetInt(WorldMapWindow.NewMapsSeenKey));
        game.Click("OtherMaps");
        game.Wait(1);
        Assert.Equal(1, list.Require<FadeGroup>().Alpha, tolerance: 0.01);

        game.Restart();
        game.ClickWhenShown("Start");
        game.ClickWhenShown("OtherMaps");
        // Hidden objects are searched too, because the star is expected to be there but inactive,
        // and a plain search could come back with nothing.
        Assert.False(Scenes.Find<PanelFader>()!.Owner.GetBelow<MoveTween>(includeHidden: true)!.Owner.IsActive);
    }

    [Fact]
    public void The_title_keeps_the_screen_awake_opens_our_terms_and_keeps_one_speaker_for_the_whole_run()
    {
        using var game = TestGame.FirstStart();
        game.ClickWhenShown("TermsOfUse");
        Uri page = Assert.Single(game.DeviceServices.OpenedLinks);
        Assert.True(page.IsFile);
        Assert.Contains("<h1>Terms of use</h1>", File.ReadAllText(page.LocalPath));
        Assert.True(Device.KeepsScreenAwake);

        game.GiveConsent();
        game.ClickWhenShown("Play");
        game.ClickWhenShown("SkipTutorial");
        game.WaitForScene(SceneIndex.Camp);
        game.Load(SceneIndex.Boot);
        // The camp is still the current scene when the load is asked for, so waiting for the camp
        // straight away could end before the title had been made again.
        game.WaitUntil(() => game.Scene == SceneIndex.Boot, description: "the title is made again");
        game.WaitForScene(SceneIndex.Camp);

        // The title has now been built twice in one run, and a speaker made each time would leave
        // two at the root.
        Assert.Single(Scenes.Roots, root => root.Name == "InterfaceSpeaker");
    }

    [Fact]
    public void The_walking_HUD_stands_before_the_walking_camera_and_is_seen_only_while_that_camera_runs()
    {
        using var game = TestGame.OnTheMap();
        // Fetched before the dig view opens, as the checks below need this very camera after
        // another has taken over.
        Camera walking = Camera.Main!;
        UiCanvas hud = Scenes.FindTagged(Tags.GamePlayUI)!.Require<UiCanvas>();
        Assert.Same(walking, hud.Camera);
        Assert.True(game.CanReach("Backpack"));

        game.EnterTheDigView();
        game.Wait(1);
        Assert.False(walking.Owner.IsActive, "the dig view has taken over");
        // Shown by hand, so that the HUD's being out of reach can only come from its camera being
        // off and not from the HUD being hidden.
        hud.Owner.Show();
        game.RunFrames();
        Assert.False(game.CanReach("Backpack"), "the HUD is not seen through the dig view's camera");

        game.LeaveTheDigView();
        game.WaitUntil(() => game.CanReach("Backpack"), description: "the HUD is back with the walking camera");
    }

    [Fact]
    public void The_boards_of_a_jetty_knock_under_the_digger()
    {
        using var game = TestGame.OnTheMap();
        Vector3 jetty = ValleyLayout.Props.First(prop => prop.Kind == PropKind.Jetty).Spot.Position;
        SoundSource boards = Scenes.Find<SoundStepScript>()!.Owner.Require<SoundSource>();
        // The boards must be silent beforehand, or their sound after the step would not show that
        // the jetty set it off.
        Assert.False(boards.IsPlaying);

        game.GoTo(jetty.X, jetty.Z);
        game.Wait(0.2f);
        Assert.True(boards.IsPlaying);
    }
}
