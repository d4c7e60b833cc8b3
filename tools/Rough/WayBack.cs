using Coilwalker.Game.Quests;

namespace Coilwalker.Rough;

/// <summary>
/// Whether a player who is lost can still get home: with Escape, and failing that the windows' close buttons, a few
/// times over, and failing that the frontmost button of what is left (or the dirt on a find, rubbed), he must come to a
/// control that leads on: setting out from the camp, back to the camp from the valley,
/// or Play (and what comes before it) on the title.
/// </summary>
public static class WayBack
{
    private const int Tries = 8;

    /// <summary>The dirt on a find that has just come up, which nothing but rubbing takes away.</summary>
    private const string DirtyCard = "Dirt";

    /// <summary>Controls that lead on from a place where the player is not stuck.</summary>
    private static readonly string[] WaysOn = ["Start", "Exit", "Play", "AcceptConsent", "AgreeToTerms", "SkipTutorial", "LanguageEN"];

    /// <summary>The control that was reached, or null if none was.</summary>
    public static string? Find(GameDriver game)
    {
        for (int attempt = 0; attempt < 3 * Tries; attempt++)
        {
            WaitForLoading(game);
            // The lesson holds back what it does not teach yet, Escape too, and its end leads on to Play.
            if (TutorialEvents.instance?.InstructorCanvas is { IsActive: true })
                return "the lesson";
            if (game.Controls.FirstOrDefault(control => WaysOn.Contains(control.Name) && control.IsEnabled) is { } way)
                return way.Name;

            if (attempt < Tries || !ClickLast(game, attempt < 2 * Tries ? "Close" : null))
                game.Press(Key.Escape);
            game.Wait(1);
        }

        return null;
    }

    /// <summary>What the player sees, for the report of one who is stuck.</summary>
    public static string Describe(GameDriver game) =>
        $"no way back after {Tries} presses of Escape, as many close buttons and as many other buttons. "
        + $"The player is {game.Player?.ToString() ?? "absent"}; in reach: "
        + string.Join(", ", game.Controls.Select(control => control.Name))
        + "; shown: " + string.Join(" | ", game.Texts.Take(40));

    /// <summary>To and fro over the card, with the button pressed on it, as a player cleans a find.</summary>
    private static void Rub(GameDriver game, Vector2 centre)
    {
        game.Move(centre);
        game.Down(Key.Mouse0);
        for (int row = -12; row <= 12; row++)
        {
            foreach (float across in new[] { -1f, 1f })
                game.Move(centre + new Vector2(across * 170, row * 14));
        }

        game.Up(Key.Mouse0);
        game.RunFrames();
    }

    private static void WaitForLoading(GameDriver game)
    {
        for (int second = 0; second < 90 && game.IsLoading; second++)
            game.Wait(1);
    }

    /// <summary>Clicks the frontmost control of that name, or of any name; a dirty find's card is rubbed instead.</summary>
    private static bool ClickLast(GameDriver game, string? name)
    {
        if (game.Controls.LastOrDefault(control => (name is null || control.Name == name) && control.IsEnabled) is not { } last)
            return false;

        if (last.Name == DirtyCard)
            Rub(game, last.Position);
        else
            game.Click(last.Position);
        return true;
    }
}
