namespace Coilwalker.Tests;

/// <summary>
/// Each language's words stay whole inside their boxes in the camp's windows. A text may shrink, but one that sticks
/// out even at its smallest was laid out for a shorter language.
/// </summary>
public sealed class WordsFitJourneys
{
    /// <summary>The camp's windows by their keys, as a player opens them from the menu.</summary>
    private static readonly Key[] Windows = [Key.B, Key.C, Key.H, Key.V, Key.P, Key.T, Key.I, Key.O, Key.Enter];

    public static TheoryData<string> Languages { get; } =
        [LanguageCodes.English, LanguageCodes.Ukrainian, LanguageCodes.Russian, LanguageCodes.Arabic];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_camp_window_and_every_shop_tab_keeps_its_words_inside_their_boxes(string language)
    {
        using var game = TestGame.InTheCamp(() => Settings.SetText(SaveKeys.Language, language));
        game.Wait(1);
        List<string> overflowing = [];

        foreach (Key window in Windows)
        {
            game.Press(window);
            game.Wait(0.5f);
            Assert.True(game.Controls.Any(control => control.Name == "Close"), $"{window} opens a window");
            if (window == Key.B)
            {
                foreach (string tab in game.Controls.Select(control => control.Name).Where(name => name.StartsWith("Tab", StringComparison.Ordinal)).ToList())
                {
                    game.Click(tab);
                    overflowing.AddRange(game.OverflowingTexts.Select(text => $"{tab}: {text}"));
                }
            }

            overflowing.AddRange(game.OverflowingTexts.Select(text => $"{window}: {text}"));
            game.Press(Key.Escape);
            game.Wait(0.5f);
        }

        Assert.Empty(overflowing);
    }

    /// <summary>The words under the way home and the settings stand beside the battery's and the fuel's gauges.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_words_in_the_walking_HUDs_corner_keep_clear_of_each_other_and_of_the_gauges(string language)
    {
        using var game = TestGame.OnTheMap(
            () =>
            {
                Settings.SetText(SaveKeys.Language, language);
                Settings.SetInt("Vehicle1700", 1);
            },
            new DriverOptions { ScreenSize = new(1024, 768) });
        SceneObject[] gauges = [Scenes.Find("BatteryGauge")!, Scenes.Find("FuelGauge")!];
        Assert.All(gauges, gauge => Assert.True(gauge.IsActive, $"{gauge.Name} is shown"));

        Rect[] words = [.. new[] { "Exit", "Settings" }.Select(name => OnScreen.Words(WordUnder(name)))];
        Assert.False(words[0].Overlaps(words[1]), $"{words[0]} meets {words[1]}.");
        foreach (SceneObject gauge in gauges)
        {
            Rect plate = OnScreen.Bounds(gauge);
            Assert.All(words, word => Assert.False(word.Overlaps(plate), $"{word} meets {gauge.Name} at {plate}."));
        }
    }

    /// <summary>The word beneath a round button, which also holds its key's cap.</summary>
    private static Label WordUnder(string button) =>
        Scenes.Find("Hud")!.Find(button)!.Children.Single(child => child.Name == "Text").Require<Label>();
}
