using Coilwalker.Services;

namespace Coilwalker.Rough;

/// <summary>
/// Logging in to the account after logging out of it, which brings its save back from the game's server in place of
/// the new game that the log-out left. What comes back is whatever a restore that is not cut short brings, so the
/// round ends with one of those (<see cref="Finish"/>), and the files after the kill must hold the new game or that.
/// </summary>
public sealed class RestoreErrand : Errand
{
    private const string Email = "digger@example.org";
    private const string Password = "long enough";

    private Ledger? _restored;

    public override string Name => "a restore";

    public override bool IsWhole(Ledger before, Ledger after) => after == _restored;

    public static bool IsLoggedIn(string dataFolder) => File.Exists(Path.Combine(dataFolder, SessionFile.Name));

    /// <summary>
    /// Before the errand, in a game of its own: into the account (made the first time), some play time so that its save
    /// is the one that wins, and out again.
    /// </summary>
    /// <param name="accountMade">Whether the account has been made in an earlier round; it is made now if not.</param>
    public static void LogOut(SteeredGame game, string dataFolder, bool accountMade)
    {
        if (!IsLoggedIn(dataFolder))
            LogIn(game, register: !accountMade);

        game.Ask("skip 600");
        game.Ask("wait 2");
        game.Ask("press P");
        game.ClickWhenReachable("LogOut", "the account's page is open");
        game.ClickWhenReachable("ConfirmLogOut", "the log-out asks to be confirmed");
        game.Ask("wait 2");
        game.Quit();
    }

    public override IEnumerable<Action> Steps(SteeredGame game, string dataFolder)
    {
        yield return () => game.Ask("press P");
        yield return () =>
        {
            game.ClickWhenReachable("LoginEmail", "the account's page is open");
            game.Ask($"type {Email}");
            game.Ask("click LoginPassword");
            game.Ask($"type {Password}");
        };
        yield return () => game.Ask("click LogIn");
        yield return () => game.Ask("wait 2");
        yield return () => game.Ask("wait 2");
        yield return () => WaitForTheCamp(game);
    }

    /// <summary>After the kill, in a game of its own: the log-in done again if it was cut short, and what it brought.</summary>
    public void Finish(SteeredGame game, string dataFolder)
    {
        if (!IsLoggedIn(dataFolder))
            LogIn(game, register: false);
        game.Ask("wait 4");
        WaitForTheCamp(game);
        game.Quit();
        _restored = Ledger.Read(dataFolder);
    }

    private static void LogIn(SteeredGame game, bool register)
    {
        game.Ask("press P");
        string email = register ? "NewEmail" : "LoginEmail";
        game.LookUntil(look => SteeredGame.CanReach(look, email), "the account's page is open");
        game.Ask($"click {email}");
        game.Ask($"type {Email}");
        game.Ask($"click {(register ? "NewPassword" : "LoginPassword")}");
        game.Ask($"type {Password}");
        if (register)
        {
            game.Ask("click Register");
            game.Ask("wait 0.2");
        }

        game.Ask("click LogIn");
        game.Ask("wait 4");
        WaitForTheCamp(game);
    }

    private static void WaitForTheCamp(SteeredGame game)
    {
        game.LookUntil(look => (int)look["scene"]! == SceneIndex.Camp && !(bool)look["loading"]!, "the camp is open again", 90);
        for (int window = 0; window < 5 && !SteeredGame.CanReach(game.Ask("look"), "Start"); window++)
            game.Ask("press Escape");
    }
}
