/*
 * Puts together the account window, its dialogs and the camp's button around one AccountScript,
 * _account. The constructor runs the page builders, which store their controls in _account, and
 * then attaches _account to the canvas together with a checker for the connection. Pressing the
 * button runs Open, which shows the window and passes control to _account.
 */
using Words = Coilwalker.Content.Online.AccountPanelWords;

namespace Coilwalker.Content.Online;

/// <summary>The account's window and the camp's button that opens it.</summary>
public sealed partial class AccountPanel
{
    private const int SortingOrder = 60;
    private const float MessageHeight = 104;

    private readonly AccountScript _account = new();
    private readonly SceneObject _window;

    /// <summary>
    /// The order matters, because later steps read what earlier ones stored: the window contains
    /// _account.wait, and the canvas needs _logOutQuestion from HomePage and the Offline badge from
    /// MenuButton.
    /// </summary>
    public AccountPanel()
    {
        _account.internetErrorWindows = NoConnectionWindow();
        _account.wait = Ui.Picture(Glyphs.Again, 56).Tinted(Theme.Leather).Pinned(Anchor.UpperLeft, 70, -44).With(Spinning()).Hidden();
        _window = Ui.Window("AccountWindow", Words.Account, new Vector2(1440, 900), EntryPage(), LostPasswordPage(), HomePage(), _account.wait)
            .Closable()
            .Hidden();
        Button = MenuButton();
        Canvas = Ui.Canvas("AccountCanvas", SortingOrder, _window, _logOutQuestion, _account.internetErrorWindows)
            .With(_account, new InternetChecker { accountScript = _account, internetOffline = _account.accountStatus.Offline });
    }

    /// <summary>A root of the scene.</summary>
    public SceneObject Canvas { get; }

    /// <summary>Wears a badge that tells whether the player is logged in.</summary>
    public SceneObject Button { get; }

    public static SceneObject NoConnectionWindow() =>
        Ui.Dialog("NoConnection", Words.NoConnection, Ui.Picture(Icons.Cloud), Ui.Paragraph(Words.NoConnectionAdvice)).Closable().Hidden();

    /// <summary>
    /// The turn runs from 0 to −360 degrees, which look the same, so the loop starts again without
    /// a jump.
    /// </summary>
    private static Animator Spinning() => new()
    {
        Graph = MotionGraph.Playing(new MotionClip(1, Track.Turn(Track.Self, (0, default), (1, new(0, 0, -360)))) { Loops = true }),
    };

    /// <summary>A note with a lamp, which the rules turn green or red.</summary>
    private static SceneObject Message(out MessageBox box)
    {
        SceneObject note = Ui.Line(
            Ui.Picture(Skins.Dot, 26).Giving(out Picture lamp),
            Ui.Paragraph(Caption.Blank, Lettering.Strong with { Size = 26 }).Aligned(Anchor.MiddleLeft).Growing().Giving(out Label text));
        // The box gets the lamp and the text it has to change, and is then attached to the note
        // itself, which starts out hidden.
        box = new MessageBox { Picture = lamp, Text = text };
        return note.Named("Message").Padded(new Margins(22, 8)).Tall(MessageHeight).On(Skins.Well).With(box).Hidden();
    }

    private SceneObject MenuButton()
    {
        // All three badges are made hidden and pinned to the same corner, so no more than one
        // should be shown at a time.
        _account.accountStatus = (Badge("LoggedOut", Icons.Question), Badge("LoggedIn", Icons.Done), Badge("Offline", Icons.Warning));
        return Ui.RoundButton("Account", Icons.Cloud, Open, 96)
            .With(_account.accountStatus.LoggedOut, _account.accountStatus.LoggedIn, _account.accountStatus.Offline);

        static SceneObject Badge(string name, Sprite icon) => Ui.Picture(icon, 38).Named(name).Pinned(Anchor.LowerRight, 4, -4).Hidden();
    }

    /// <summary>
    /// GoInAccount runs at every opening, not just the first.
    /// </summary>
    private void Open()
    {
        _window.Show();
        _account.GoInAccount();
    }
}
