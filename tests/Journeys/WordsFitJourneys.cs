namespace Coilwalker.Tests;

/// <summary>
/// Each language's words stay whole inside their boxes in the camp's windows. A text may shrink, but one that sticks
/// out even at its smallest was laid out for a shorter language.
/// </summary>
public sealed class WordsFitJourneys
{
    /// <summary>The camp's windows by their keys, as a player opens them from the menu.</summary>
    private static readonly Key[] Windows = [Key.B, Key.C, Key.H, Key.V, Key.P, Key.T, Key.I, Key.O, Key.Enter];

    [Theory]
    [InlineData(LanguageCodes.English)]
    [InlineData(LanguageCodes.Ukrainian)]
    [InlineData(LanguageCodes.Russian)]
    [InlineData(LanguageCodes.Arabic)]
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
}
