/*
 * Builds what the player meets before the meadow: the painting on one canvas, and on another the
 * game's name, the play button, the skip question, the consent window and the unpacking overlay.
 * The methods here only lay out and connect; the behaviour is in _boot and in ConsentScript, which
 * receive the very objects that go into the canvas. TitleCanvas fills the fields of _boot first
 * and then places the same objects, so a part that is replaced must be replaced in both.
 */
namespace Coilwalker.Content.Levels;

public sealed partial class BootScene
{
    /// <summary>
    /// The lower order lies underneath: the painting at -10, the title at 10, then the find windows
    /// at 20 and the instructor at 30.
    /// </summary>
    private const int PaintingOrder = -10;
    private const int TitleOrder = 10;

    private const float PlayButtonLift = 150;

    /// <summary>The painting has a canvas of its own under everything else, so that it can give way to the 3D picture.</summary>
    /// <summary>Opaque, so that the meadow behind it is not drawn until the painting fades away.</summary>
    private static SceneObject TitlePainting()
    {
        SceneObject painting = Ui.Backdrop("Painting", Paintings.Title);
        painting.Require<Picture>().IsOpaque = true;
        return Ui.Canvas("TitlePainting", PaintingOrder, painting);
    }

    private SceneObject TitleCanvas()
    {
        _boot.buttonPlay = PlayButton();
        _boot.panelSkipTutorial = SkipQuestion();
        _boot.loadingOverlay = ExtractionOverlay();

        SceneObject version = Ui.Text(Caption.Blank, Lettering.Small.Light).Sized(200, 36).Aligned(Anchor.MiddleRight);
        // The version text is inside this group, so hiding _boot.title hides it along with the
        // name.
        _boot.title = Ui.Group("Name",
            GameName().Pinned(Anchor.UpperCentre, 0, -70),
            version.Pinned(Anchor.LowerRight, -28, 16).With(new VersionGame()));
        // Later children lie over earlier ones, so the overlay comes last to cover the windows
        // too. Only the name and the play button are kept within the safe area; the rest are
        // children of the canvas itself and can reach its edges.
        return Ui.Canvas("Title", TitleOrder,
        [
            Ui.Group("SafeArea",
                _boot.title,
                _boot.buttonPlay).With(new SafeAreaPanel()),
            _boot.panelSkipTutorial,
            ConsentWindow(),
            .. SaveNotice.Windows(),
            _boot.loadingOverlay,
        ]);
    }

    /// <summary>
    /// The logo takes the upper 249 of 320 units, which leaves 71 below it for the strap. The strap
    /// is fitted to its words, so a translated tagline changes its width.
    /// </summary>
    private static SceneObject GameName() => Ui.Box("GameName", 1080, 320,
        Ui.Surface("Logo", Paintings.GameName).Sized(1080, 249).Pinned(Anchor.UpperCentre),
        Ui.Row(Ui.Text(StartUpWords.Tagline, Lettering.Heading.Light with { Size = 32 }))
            .Padded(new Margins(44, 13, 44, 11)).On(Skins.Strap).Fitted().Pinned(Anchor.LowerCentre, 0, 6));

    private SceneObject PlayButton()
    {
        SceneObject play = Ui.Button("Play", StartUpWords.Play, _boot._StartDownload).Giving(out Label caption);
        (caption.FontSize, caption.Family) = (54, FontFamily.Serif);
        // High enough to clear the dig view's progress bar, which is still open when the lesson ends.
        return play.Sized(400, 116).Pinned(Anchor.LowerCentre, 0, PlayButtonLift).WithKey(Key.Enter).With(new ScaleTween());
    }

    /// <summary>
    /// Yes and No answer the question whether to skip: Enter goes to _OnButtonYes and skips, Escape
    /// goes to _OnButtonNo and stays for the tutorial. It starts hidden.
    /// </summary>
    private SceneObject SkipQuestion() => Ui.Dialog("SkipQuestion", StartUpWords.SkipTutorialTitle,
        Ui.Picture(Icons.Detector),
        Ui.Paragraph(StartUpWords.SkipTutorialQuestion),
        Ui.Row(
            Ui.Button("Close", StartUpWords.StayForTutorial, _boot._OnButtonNo, Tone.Other).WithKey(Key.Escape),
            Ui.Button("SkipTutorial", StartUpWords.SkipTutorial, _boot._OnButtonYes).WithKey(Key.Enter))).Hidden();

    /// <summary>A returning player sees it for a moment too, so only the bar and what is on it speak of unpacking.</summary>
    private SceneObject ExtractionOverlay()
    {
        // The texts are children of the bar but stand outside it, so they move with it. The
        // heading, 56 high and raised by 76, leaves a gap of 20 above the bar; the details, 36
        // high and lowered by 48, leave 12 below it.
        SceneObject progress = Ui.Bar("Progress", Theme.Brass).Sized(900, 34).Pinned(Anchor.MiddleCentre, 0, -170).With(
            Ui.Text(StartUpWords.Unpacking, Lettering.Heading.Light).Sized(900, 56).Pinned(Anchor.UpperCentre, 0, 76),
            Detail(Anchor.LowerLeft).Giving(out Label file),
            Detail(Anchor.LowerRight).Giving(out Label count));
        (_boot.progressSlider, _boot.progressText, _boot.progressMb) = (progress.Require<Slider>(), file, count);

        SceneObject overlay = Ui.Backdrop("Unpacking", Paintings.Endpaper).With(
            Ui.Surface("Logo", Paintings.GameName).Sized(1080, 249).Pinned(Anchor.MiddleCentre, 0, 110),
            progress);
        // Keeps clicks and taps from reaching the play button and the windows that the overlay
        // covers.
        overlay.Require<Picture>().BlocksPointer = true;
        return overlay;

        // One corner serves for both alignment and place, so the two texts grow towards each other
        // from the ends. Two widths of 440 make 880, which fits the bar's 900 without overlap.
        static SceneObject Detail(Anchor corner) =>
            Ui.Text(Caption.Blank, Lettering.Small.Light).Sized(440, 36).Aligned(corner).Pinned(corner, 0, -48);
    }

    /// <summary>
    /// The controls and the script need each other, so the window is built first, with no action on
    /// its accept button; then the script is given the controls, and last the controls are given
    /// their handlers.
    /// </summary>
    private SceneObject ConsentWindow()
    {
        SceneObject window = Ui.Dialog("Consent", StartUpWords.ConsentTitle, width: 960,
            Ui.Prose(StartUpWords.ConsentIntroduction),
            Ui.Divider(),
            Ui.Line(
                Ui.Text(StartUpWords.Age),
                Ui.Slider("Age", min: 6, max: 99, value: 25).Growing().Giving(out Slider age),
                Ui.Text(Caption.Blank, Lettering.Title).Wide(70).Giving(out Label ageText)),
            Ui.Checkbox("AgreeToTerms", StartUpWords.AcceptTerms).Giving(out Toggle terms),
            Ui.Checkbox("AllowStatistics", StartUpWords.AllowStatistics).Giving(out Toggle statistics),
            Ui.Row(
                LinkTo("TermsOfUse", StartUpWords.TermsOfUse, Outside.Addresses.TermsOfUse),
                LinkTo("PrivacyPolicy", StartUpWords.PrivacyPolicy, Outside.Addresses.PrivacyPolicy)).Spaced(48).With(new ReadingOrder()),
            Ui.Button("AcceptConsent", StartUpWords.Continue, null).Wide(360).WithKey(Key.Enter).Giving(out Button accept));

        // The terms come first in togglesConsent and the statistics second; the script knows them
        // only by that order.
        ConsentScript consent = _scripts.Root.Add(new ConsentScript
        {
            downloadBundlesScript = _boot,
            consentWindow = window,
            ageTextValue = ageText,
            ageSlider = age,
            togglesConsent = [terms, statistics],
            acceptButton = accept,
        });
        // Set before OnChange is attached, so that this setting cannot itself call the script.
        age.WholeNumbers = true;
        age.OnChange = _ => consent._SetAgeFromSlider();
        // Only the terms run the check when they change; ticking the statistics calls nothing, and
        // the script can read that box from togglesConsent.
        terms.OnChange = _ => consent._AcceptCheck();
        accept.OnClick = consent._Accept;
        return window;
    }

    /// <summary>Words that open a page of ours in the device's browser.</summary>
    private static SceneObject LinkTo(string name, int caption, string address)
    {
        // Each link has its own opener, which is both called by the click and attached to the
        // link's object.
        var opener = new OpenUrlScript();
        return Ui.Link(name, caption, () => opener.OpenUrl(address)).With(opener);
    }
}
