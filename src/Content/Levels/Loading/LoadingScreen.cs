/*
 * Builds the loading screen's tree of objects and wires its widgets into two scripts on the root:
 * SceneLoading for the destination and kit, HelpInfoScript for the tip. Build creates both scripts
 * first, because Destination and Tip write the labels and pictures they make into the script
 * passed to them. Both panels then go under one content object, whose Animator swings the compass
 * once SceneLoading's start trigger fires.
 */
using Coilwalker.Content.Seasons;

namespace Coilwalker.Content.Levels;

/// <summary>The screen that covers every change of scene, with the destination, the player's kit and a tip.</summary>
public static class LoadingScreen
{
    public const string TipsTable = "xml/LoadingTips";
    /// <summary>
    /// LanguageChooser adds one to this, giving 1001, so a change here moves both and keeps their
    /// order.
    /// </summary>
    public const int SortingOrder = 1000;

    private const float PageWidth = 1560;
    /// <summary>
    /// Tip gives the compass this name and Swing's track picks its target by it, so both have to
    /// use the constant.
    /// </summary>
    private const string Needle = "Compass";

    /// <summary>The compass in the corner swings for as long as the journey takes.</summary>
    private static readonly MotionGraph Travelling = new(new MotionLayer(new MotionState("Idle"), new MotionState("Travel", Swing()))
    {
        // Idle has no clip, so the compass rests until the trigger fires; the trigger's name is
        // taken from SceneLoading so that the two cannot drift apart.
        Transitions = [new(Transition.AnyState, "Travel") { Trigger = SceneLoading.StartTrigger }],
    });

    public static Template Template => new(Build);

    private static SceneObject Build()
    {
        var screen = new SceneLoading { Winter = SeasonalEvents.Winter };
        var tips = new HelpInfoScript { textAsset = Assets.BuiltIn.Require<TextAsset>(TipsTable) };
        // These same two panels become the content's children below, so the array has to be filled
        // before the group is built.
        screen.visualSections = [Tip(tips).Pinned(Anchor.MiddleCentre, 0, -430), Destination(screen).Pinned(Anchor.MiddleCentre, 0, 78)];

        SceneObject content = Ui.Group("Content", screen.visualSections).With(new FadeGroup());
        screen.loadingAnimator = content.Add(new Animator { Graph = Travelling, UsesRealTime = true });
        var background = new Picture { Sprite = Paintings.Endpaper, Fit = PictureFit.Cover, BlocksPointer = true, IsOpaque = true };
        return new SceneObject("LoadingScreen")
            .With(new UiCanvas { SortingOrder = SortingOrder }, background, new FadeGroup(), screen, tips)
            .With(content);
    }

    private static SceneObject Destination(SceneLoading screen)
    {
        SceneObject view = Ui.Box("View", 0, 540,
            Ui.Backdrop("Header", null).Giving(out Picture header),
            Ui.Surface("Frame", Skins.Frame).Stretched(),
            Ui.Row(
                Ui.Picture(null, 48).Giving(out Picture sunOrMoon),
                Ui.Text(Caption.Blank, Lettering.Strong.Light).Giving(out Label time),
                Ui.Picture(Icons.Thermometer, 46),
                Ui.Row(Ui.Text(Caption.Blank, Lettering.Strong.Light).Giving(out Label degrees), Ui.Text("°C", Lettering.Strong.Light)).Spaced(2))
                .Spaced(10).Padded(new Margins(22, 8)).On(Skins.Plate).Fitted().Pinned(Anchor.LowerRight, -22, 22));

        SceneObject kit = Ui.Line(
            Figure(Icons.Star, StartUpWords.Level, out Label level),
            Figure(Icons.Depth, StartUpWords.Depth, out Label depth),
            Figure(Icons.Bag, StartUpWords.Bag, out Label bag),
            Figure(Icons.Battery, StartUpWords.Battery, out Label battery),
            Figure(Icons.Tent, StartUpWords.Tents, out Label tents));

        // The heights are tight: 790 less 56 of padding at each end leaves 678, and the view's
        // 540, the gap of 26 and the figures' 108 take 674 of it.
        SceneObject page = Ui.Column(view.Filling(), kit).Named("Destination").Sized(PageWidth, 790).Spaced(26).Padded(56).On(Skins.Notebook);
        page.With(Ui.Banner(Caption.Blank).Giving(out Label name).Fitted(widest: 900).Pinned(Anchor.UpperCentre, 0, 36));

        (screen.mapName, screen.mapIcon, screen.mapTimeIcon, screen.mapTime, screen.mapTemperature) = (name, header, sunOrMoon, time, degrees);
        (screen.playerProgress, screen.playerDetector, screen.playerBag) = (level, depth, bag);
        (screen.playerBattery, screen.playerTent) = (battery, tents);
        return page;
    }

    /// <summary>
    /// The five figures ask for 1000 of the 1448 units inside the page's padding, and Growing lets
    /// them share what is left.
    /// </summary>
    private static SceneObject Figure(Sprite icon, int word, out Label value) => Ui.Row(
            Ui.Picture(icon, 76),
            Ui.Column(Ui.Text(word, Lettering.Small), Ui.Text(Caption.Blank, Lettering.Heading).Giving(out value)).Spaced(-4))
        .Spaced(14).Padded(8).Sized(200, 108).Growing().On(Skins.Well);

    private static SceneObject Tip(HelpInfoScript tips)
    {
        SceneObject strip = Ui.Line(
            Ui.Box("IconFrame", 104, 104, Ui.Picture(null).Giving(out Picture icon)).On(Skins.Well),
            Ui.Paragraph(Caption.Blank, Lettering.Body.Light).Aligned(Anchor.MiddleLeft).Growing().Giving(out Label text),
            Ui.Column(Ui.Picture(Icons.Compass, 72).Named(Needle), Ui.Text(StartUpWords.Loading, Lettering.Small.Light)).Spaced(0).Wide(190));
        (tips.hintsImg, tips.HelpInfo) = (icon, text);
        return strip.Named("Tip").Spaced(28).Padded(new Margins(26, 18)).Sized(PageWidth, 152).On(Skins.Cloth);
    }

    /// <summary>
    /// The last key repeats the first, at -20 degrees, so the loop starts again without a jump.
    /// </summary>
    private static MotionClip Swing() =>
        new(1.6f, Track.Turn(Needle, (0, new Vector3(0, 0, -20)), (0.8f, new Vector3(0, 0, 20)), (1.6f, new Vector3(0, 0, -20)))) { Loops = true };
}
