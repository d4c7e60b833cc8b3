namespace Coilwalker.Tests;

/// <summary>A spoken line's caption covers none of the HUD, and the detector's screen none of its buttons, on every screen.</summary>
public sealed class CaptionPlaceJourneys
{
    /// <summary>Longer than any line, so that it has to wrap.</summary>
    private const string LongLine =
        "Once upon a time a digger walked the whole valley from the bus stop to the mill, and back again by the old road, without a single coin to show for it.";

    /// <summary>A night with the lamp's button shown and the widest of the detectors' screens.</summary>
    private static void NightWithTheWidestScreen()
    {
        Settings.SetInt(SaveKeys.DayStatus, 0);
        Settings.SetInt(SaveKeys.LampId, 700);
        Settings.SetInt("Lamp700", 1);
        Settings.SetInt(SaveKeys.DetectorId, 16);
        Settings.SetInt("Detector16", 1);
    }

    [Theory]
    [InlineData(1280, 720, Platform.Desktop)]
    [InlineData(2560, 1080, Platform.Desktop)]
    [InlineData(1024, 768, Platform.Desktop)]
    [InlineData(1560, 720, Platform.Android)]
    public void A_long_caption_wraps_and_keeps_clear_of_the_buttons_and_the_detectors_screen(int width, int height, Platform platform)
    {
        using var game = TestGame.OnTheMap(NightWithTheWidestScreen, new DriverOptions { ScreenSize = new(width, height), Platform = platform });
        SceneObject hud = Scenes.Find("Hud")!;
        Assert.True(Scenes.Find("LampOnHolder") is not null, "the lamp's button is shown");

        // After the night's greeting, which would cut across a line spoken earlier.
        game.Wait(4);
        MonologsScript.instance!.MonologsPlay(VoiceLines.NightBegins);
        MonologueSubtitles subtitles = MonologueSubtitles.singleton!;
        Label caption = subtitles.textSubtitles;
        LanguageScript.SetDecoratedText(caption, LongLine);
        game.Wait(0.5f);
        Assert.Equal(1, subtitles.canvasGroup.Alpha);
        SceneObject plate = Scenes.Find("Caption")!;
        float unit = MathF.Min(width / 1920f, height / 1080f);
        Assert.True(OnScreen.Bounds(plate).Width <= 760 * unit + 1, $"The caption is {OnScreen.Bounds(plate).Width / unit} units wide.");
        Assert.True(OnScreen.Bounds(caption.Owner).Height > 70 * unit, "a long line wraps");
        AssertClear(plate, hud, "walking");

        game.TakeOutTheDetector();
        game.Wait(0.5f);
        SceneObject screen = DetectorDisplay.instance!.Owner;
        Assert.True(screen.IsActive);
        Assert.True(subtitles.canvasGroup.Alpha == 1, "the line is still being spoken");
        AssertClear(plate, hud, "searching");
        AssertClear(screen, hud, "the detector's screen");
    }

    /// <summary>The digger's remark on a find rises above the find window's choice and the cleaning card's hint.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_caption_keeps_clear_of_the_find_windows_buttons_and_the_cleaning_cards_hint(int width, int height)
    {
        using var game = TestGame.OnTheMap(options: new DriverOptions { ScreenSize = new(width, height) });
        game.EnterTheDigView();
        game.TakeTheSpade();
        game.DigUp(game.FindsInTheDigView().First());
        MonologsScript.instance!.MonologsPlay(VoiceLines.NightBegins);
        LanguageScript.SetDecoratedText(MonologueSubtitles.singleton!.textSubtitles, LongLine);
        game.Wait(2);
        SceneObject plate = Scenes.Find("Caption")!;

        if (Scenes.Find("Cleaning") is { IsActive: true } card)
        {
            Assert.False(OnScreen.Bounds(plate).Overlaps(OnScreen.Bounds(card.Find("Hint")!)), "The caption covers the card's hint.");
            game.RubClean();
            game.Wait(1);
        }

        SceneObject choice = Scenes.Find("FindsInfo")!.Find("Keep")!.Parent!;
        Assert.True(Scenes.Find("FindsInfo")!.IsActive);
        Assert.False(OnScreen.Bounds(plate).Overlaps(OnScreen.Bounds(choice)), $"The caption at {OnScreen.Bounds(plate)} covers the choice at {OnScreen.Bounds(choice)}.");
    }

    /// <summary>Every graphic of the HUD that can be seen, but for the piece and what it holds, lies clear of the piece.</summary>
    private static void AssertClear(SceneObject piece, SceneObject hud, string when)
    {
        Rect area = OnScreen.Bounds(piece);
        List<string> covered =
        [
            .. from node in hud.Tree()
               where !node.IsWithin(piece) && !piece.IsWithin(node) && node.Get<Graphic>() is { Enabled: true, Color.A: > 0 }
               let rect = OnScreen.Bounds(node)
               where rect.Width < Device.ScreenSize.X / 2 && rect.Overlaps(area)
               select node.Path,
        ];
        Assert.True(covered.Count == 0, $"{piece.Name} at {area}, {when}, covers {string.Join(", ", covered)}.");
    }
}
