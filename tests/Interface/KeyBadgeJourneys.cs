namespace Coilwalker.Tests;

/// <summary>A key's cap on a button sits beside the button's words and never over them, in every camp window.</summary>
public sealed class KeyBadgeJourneys
{
    /// <summary>The camp's windows by their keys, as a player opens them from the menu.</summary>
    private static readonly Key[] Windows = [Key.B, Key.C, Key.H, Key.V, Key.P, Key.T, Key.I, Key.O, Key.Enter];

    public static TheoryData<string, int, int> Screens { get; } = new()
    {
        { LanguageCodes.English, 1280, 720 },
        { LanguageCodes.Arabic, 1280, 720 },
        { LanguageCodes.English, 1024, 768 },
        { LanguageCodes.Arabic, 1024, 768 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_shown_key_cap_covers_a_word_of_its_button(string language, int width, int height)
    {
        using var game = TestGame.InTheCamp(
            () => Settings.SetText(SaveKeys.Language, language), new DriverOptions { ScreenSize = new(width, height) });
        game.Wait(1);
        List<string> covered = [.. Covered("camp")];

        foreach (Key window in Windows)
        {
            game.Press(window);
            game.Wait(0.5f);
            covered.AddRange(Covered(window.ToString()));
            game.Press(Key.Escape);
            game.Wait(0.5f);
        }

        Assert.Empty(covered);
    }

    /// <summary>Each shown cap that meets the letters of a word on the same button.</summary>
    private static IEnumerable<string> Covered(string where)
    {
        foreach (KeyBadge badge in Scenes.FindAll<KeyBadge>())
        {
            if (!badge.Owner.IsActive || badge.Owner.Require<FadeGroup>().Alpha < 0.5f || badge.Owner.GetAbove<Control>() is not { } button)
                continue;
            Rect cap = OnScreen.Bounds(badge.Owner);
            IEnumerable<Label> words = button.Owner.GetAllBelow<Label>()
                .Where(label => label.Owner.IsActive && label.Text != "" && label.Owner.GetAbove<KeyBadge>() is null);
            foreach (Label word in words)
            {
                if (cap.Overlaps(OnScreen.Words(word)))
                    yield return $"{where}: the key of {button.Owner.Name} covers \"{word.Text}\"";
            }
        }
    }
}
