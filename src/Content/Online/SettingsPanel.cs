using Coilwalker.Content.Levels;
using Words = Coilwalker.Content.Online.SettingsWords;

namespace Coilwalker.Content.Online;

/// <summary>
/// The settings of a scene: the button that opens them, and a canvas for the window, the frame-rate counter and the
/// request for a rating. The window itself is made from a template when the scene starts.
/// </summary>
public sealed partial class SettingsPanel
{
    private const int SortingOrder = 70;
    private const float ColumnWidth = 500;
    private const float RowHeight = 64;

    private readonly FeedbackScript _feedback;

    /// <summary>Only with the developer's option, beside the controller: fills the bag without digging.</summary>
    private readonly SetParametersForTest? _tester;
    private SetupGame _setup = null!;

    public SettingsPanel(MainScript main)
    {
        SceneObject counter = Ui.Text(Caption.Blank, Lettering.Strong.Outlined with { Size = 26 })
            .Named("FPScounter").Sized(160, 40).Pinned(Anchor.UpperCentre, 0, -8).Giving(out Label figure).Hidden();
        counter.Add(new FpsCounter { Text = figure });

        if (Device.IsDeveloper)
            _tester = main.Owner.Add(new SetParametersForTest());

        SceneObject noConnection = AccountPanel.NoConnectionWindow();
        _feedback = new FeedbackScript { mainScript = main, noInternetWindow = noConnection };
        main.Feedback = _feedback.rateImpressions = RatingWindow(_feedback);
        Canvas = Ui.Canvas("SettingsCanvas", SortingOrder, counter, main.Feedback, noConnection).With(_feedback);
        Builder = new BuildSetupWindow
        {
            setupGameWindow = new Template(Window),
            canvasForWindow = Canvas,
            feedbackScript = _feedback,
            FPScounter = counter,
        };
    }

    /// <summary>A root of the scene.</summary>
    public SceneObject Canvas { get; }

    /// <summary>Belongs on the scene's "Scripts" object, beside the controller.</summary>
    public BuildSetupWindow Builder { get; }

    /// <summary>A round button for the camp's corner.</summary>
    public SceneObject RoundButton() => Ui.RoundButton("Settings", Icons.Gear, Builder.OpenSetupWindow, 96);

    /// <summary>A button for the walking HUD, with its key and its word; the key opens it as it does in the camp.</summary>
    public SceneObject HudButton()
    {
        SceneObject button = HudSlot.Extra.Button("Settings", Icons.Gear, Words.Settings, Key.O, Builder.OpenSetupWindow);
        button.Require<Button>().Shortcut = Key.O;
        return button;
    }

    private static SceneObject Section(int title, params IEnumerable<SceneObject> rows) =>
        Ui.Column(rows.Prepend(Ui.Heading(title))).Spaced(8).Wide(ColumnWidth).Filling();

    private static SceneObject Switch(string name, int caption, Action handler) =>
        Ui.Checkbox(name, caption, _ => handler()).Tall(RowHeight);

    private static SceneObject Sliding(string name, int caption, float min, float max, Action handler, out Slider slider, out Label value)
    {
        SceneObject row = Ui.Line(
            Ui.Paragraph(caption, Lettering.Body with { Size = 28 }).Aligned(Anchor.MiddleLeft).Wide(170),
            Ui.Slider(name, min, max, min, _ => handler()).Growing().Giving(out slider),
            Ui.Text(Caption.Blank, Lettering.Strong with { Size = 28 }).Wide(100).Giving(out value));
        slider.WholeNumbers = true;
        return row.Spaced(14).Tall(RowHeight);
    }

    private SceneObject Window()
    {
        _setup = new SetupGame();
        SceneObject window = Ui.Window("SettingsWindow", Words.Settings, new Vector2(1760, 940),
            Ui.Row(GameSection(), SoundSection(), MoreSection()).Spaced(50).Filling().Growing().With(new ReadingOrder()),
            Ui.Text(Caption.Blank, Lettering.Small).Tall(30).Filling().Giving(out Label version));
        _setup.versionApp = version;
        window.Closable(_setup.CloseWindow).With(_setup);

        // The game behind the window goes out of focus as it opens, so that the window reads as a pause.
        window.AddChild(Ui.Group("OutOfFocus").With(new Blur(), new FadeGroup { BlocksPointer = false }, new BlurPanel())).SiblingIndex = 0;
        window.AddChild(ResetQuestion());
        window.AddChild(DeveloperPanel());
        return window;
    }
}
