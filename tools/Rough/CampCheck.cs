namespace Coilwalker.Rough;

/// <summary>
/// Whether the game that was just launched can be played: it comes to the camp, a new player by the title's buttons;
/// each window of the camp opens by its key and closes again; and an outing reaches the valley, where the detector
/// and the dig view work, and ends back in the camp.
/// </summary>
public static class CampCheck
{
    private const float Patience = 90;

    /// <summary>The keys of the camp's windows.</summary>
    private static readonly Key[] CampWindows = [Key.I, Key.T, Key.B, Key.C, Key.H, Key.P, Key.O, Key.V, Key.G, Key.Enter];

    /// <summary>What a new player clicks to get from the title to the camp.</summary>
    private static readonly string[] TitleButtons = ["LanguageEN", "AgreeToTerms", "AcceptConsent", "Close", "Play", "SkipTutorial"];

    /// <exception cref="RoughFault">Some part of that could not be done.</exception>
    public static void Run(GameDriver game)
    {
        ComeToTheCamp(game);
        foreach (Key key in CampWindows)
        {
            game.Press(key);
            game.Wait(1);
            Require(game, "Start", $"after the window of {key} in the camp");
        }

        game.Load(SceneIndex.Outdoor);
        game.WaitUntil(() => game.Scene == SceneIndex.Outdoor && !game.IsLoading && game.Player?.State == PlayerState.FreeRun, Patience);
        game.Press(Key.W, seconds: 1);
        game.Press(Key.F);
        game.Wait(1);
        game.Press(Key.Space);
        game.Wait(1);
        Require(game, "Exit", "after the dig view in the valley");
        game.Click(game.Controls.Last(control => control.Name == "Exit").Position);
        game.WaitUntil(() => game.CanReach("LeaveWithoutTent"), Patience);
        game.Click(game.Controls.Last(control => control.Name == "LeaveWithoutTent").Position);
        ComeToTheCamp(game);
    }

    /// <summary>The errors that a player would feel: all but the save's notes that a key held a value of the wrong kind.</summary>
    public static string? Faults(List<LogEntry> errors) =>
        errors.Where(error => error.Exception is not null || !error.Message.Contains(", but is read as a ", StringComparison.Ordinal))
            .Select(error => error.ToString()).ToList() is [_, ..] faults
            ? string.Join("\n", faults.Distinct())
            : null;

    private static void ComeToTheCamp(GameDriver game)
    {
        for (float waited = 0; !(game.Scene == SceneIndex.Camp && !game.IsLoading); waited += 0.5f)
        {
            if (waited > Patience)
                throw new RoughFault($"The camp was not reached; shown: {string.Join(" | ", game.Texts.Take(30))}");

            if (game.Scene == SceneIndex.Boot
                && game.Controls.LastOrDefault(control => TitleButtons.Contains(control.Name) && control.IsEnabled) is { } button)
                game.Click(button.Position);
            game.Wait(0.5f);
        }

        Require(game, "Start", "on arrival in the camp");
    }

    private static void Require(GameDriver game, string way, string when)
    {
        if (WayBack.Find(game) != way)
            throw new RoughFault($"There was no way on {when}: {WayBack.Describe(game)}");
    }
}
