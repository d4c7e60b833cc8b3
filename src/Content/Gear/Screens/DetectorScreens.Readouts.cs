/*
 * Builds the two kinds of detector screen, a needle meter and an LCD, from a ScreenPlan that says
 * which readouts to show. Each value goes through Readout, which makes a DetectorIndicator whose
 * children are the segments it chooses among or lights. Anything else, such as grooves, unlit
 * digits or the resting needle, must therefore be a sibling of the readout and never its child.
 * Meter and Lcd also connect the DetectorDisplay that they are given to the parts it drives.
 */
using static Coilwalker.Game.Detecting.DetectorIndicator;

namespace Coilwalker.Content.Gear;

// The parts that a screen is laid out from. Each readout's segments are its only children, in the order of its scale.
public static partial class DetectorScreens
{
    /// <summary>What each band of signal usually is, in the order of the bands.</summary>
    private static readonly int[] MetalWords =
        [DetectorWords.Iron, DetectorWords.Lead, DetectorWords.Brass, DetectorWords.Copper, DetectorWords.Silver];

    /// <summary>A needle meter's face, drawn at full size and shrunk into its case, so that it hides less of the ground.</summary>
    private const float FaceScale = 0.72f;

    /// <summary>
    /// The needle does not turn: there is one fixed needle for each of eleven positions, and the
    /// indicator picks among them.
    /// </summary>
    private static SceneObject Meter(ScreenPlan plan, DetectorDisplay display)
    {
        const int Positions = 11;
        Vector2 pivot = FromFace(Skins.DialCentre);
        // Spreads the needles evenly over the sweep: position 0 stands at -DialSweep, 5 upright at
        // 0 and 10 at +DialSweep.
        SceneObject needle = Readout("Needle", IndicatorTypeOfMeasure.VDI, IndicatorType.SliderHandle,
            Enumerable.Range(0, Positions).Select(position => Needle(pivot, -Skins.DialSweep + 2 * Skins.DialSweep * position / (Positions - 1))));
        // Fills the face, so that the needles, which are placed from the readout's centre, are in
        // effect placed from the face's centre.
        needle.Stretched();
        // Stands where position 0 does, but outside the readout, so that it does not count as a
        // twelfth segment.
        SceneObject resting = Needle(pivot, -Skins.DialSweep).Named("Resting");

        // FromFace takes half of 400 by 220 as the centre, so this size and its 200 and 110 must
        // change together. The hub comes last, to cover the feet of the needles.
        SceneObject face = Ui.Box("Face", 400, 220, resting, needle, Hub(pivot)).With(new Picture { Sprite = Skins.DialFace });
        face.LocalScale = new Vector3(FaceScale, FaceScale, 1);
        SceneObject battery = Gauge(Icons.Battery, Bars("Battery", IndicatorTypeOfMeasure.BATTERY, plan.BatterySegments, plan.Figures));
        // Without a depth gauge the row holds only the battery, and closes up around it.
        SceneObject gauges = Ui.Row(Present(
                plan.ShowsDepth ? Gauge(Icons.Depth, Bars("Depth", IndicatorTypeOfMeasure.DEPTH, 5, plan.Figures, rising: true)) : null,
                battery))
            .Spaced(36).Fitted().Pinned(Anchor.LowerCentre, 0, 12);
        gauges.LocalScale = new Vector3(FaceScale, FaceScale, 1);
        // Gets both the readout and the resting needle, so that it can tell them apart without
        // searching the tree.
        return Ui.Group("Meter", face.Pinned(Anchor.UpperCentre, 0, -12), gauges)
            .With(new MeterAtRest { Needles = needle, Resting = resting, BatteryGauge = battery, Display = display });
    }

    private static SceneObject Lcd(ScreenPlan plan, DetectorDisplay display)
    {
        Color figures = plan.Figures;
        // The glass is centred and 56 smaller than the plan each way, which leaves a rim of 28 on
        // every side.
        Vector2 glass = plan.Size - new Vector2(56, 56);
        SceneObject screen = Ui.Box("Glass", glass.X, glass.Y)
            .With(new Picture { Sprite = Skins.DetectorGlass }, new ColorDetectorElement { colorTypes = ColorDetectorElement.ColorTypes.Major });

        // With a scale along the bottom edge, the middle readouts move up to make room for it.
        screen.AddChild(Digits("Signal", IndicatorTypeOfMeasure.VDI, 118, figures).Pinned(Anchor.MiddleLeft, 22, plan.ShowsScale ? 14 : 0));
        // The digits begin at 22 and are 2 * 118 * 0.62 = 146 wide, so they end near 168; starting
        // at 186 keeps the metal's name clear of them.
        if (plan.ShowsMetal)
            screen.AddChild(Metals(figures).Pinned(Anchor.MiddleLeft, 186, plan.ShowsScale ? 36 : 20));

        screen.AddChild(Ui.Row(Present(Ui.Picture(Icons.Battery, 38),
                Bars("Battery", IndicatorTypeOfMeasure.BATTERY, plan.BatterySegments, figures),
                plan.ShowsBatteryFigures ? Digits("BatteryFigures", IndicatorTypeOfMeasure.BATTERY, 30, figures) : null))
            .Spaced(8).Fitted().Pinned(Anchor.UpperLeft, 18, -10));

        if (plan.ShowsDepth)
        {
            screen.AddChild(Ui.Column(
                    Ui.Row(Present(Ui.Picture(Icons.Depth, 40),
                        plan.ShowsDepthFigures ? Digits("DepthFigures", IndicatorTypeOfMeasure.DEPTH, 44, figures) : null)).Spaced(6),
                    Bars("Depth", IndicatorTypeOfMeasure.DEPTH, 5, figures, rising: true))
                .Spaced(6).Fitted().Pinned(Anchor.MiddleRight, -22, plan.ShowsScale ? 14 : 0));
        }

        // 44 less than the glass leaves 22 free at either end.
        if (plan.ShowsScale)
            screen.AddChild(Scale(plan, glass.X - 44).Pinned(Anchor.LowerCentre, 0, 14));

        // The two words share one place, and the display has one in its list for discrimination
        // off and the other in its list for on. A plan that does not discriminate leaves both
        // lists as they were.
        if (plan.Discriminates)
        {
            SceneObject all = Word(DetectorWords.AllMetal, figures);
            SceneObject noIron = Word(DetectorWords.NoIron, figures);
            display.EnabledWhenDiscrimOff = [all];
            display.EnabledWhenDiscrimOn = [noIron];
            screen.AddChild(Ui.Group("Discrimination", all, noIron).Sized(220, 40).Pinned(Anchor.UpperRight, -18, -8));
        }

        return screen.Pinned(Anchor.MiddleCentre);
    }

    /// <summary>A readout of two digits over the faint eights of the unlit segments.</summary>
    private static SceneObject Digits(string name, IndicatorTypeOfMeasure measure, float size, Color colour)
    {
        Lettering lettering = Lettering.Strong with { Size = size, Color = colour };
        // Each digit gets a fixed cell of 0.62 of the letter size, so a readout does not shift as
        // its value changes.
        float width = size * 0.62f;
        SceneObject digit(string side, Anchor anchor, Color tint) =>
            Ui.Text(Caption.Blank, lettering with { Color = tint }).Named(side).Sized(width, size * 1.05f).Pinned(anchor);

        // Tens come before units, as the indicator knows its digits only by their order.
        SceneObject readout = Readout(name, measure, IndicatorType.SliderText, [
            digit("Tens", Anchor.MiddleLeft, colour).With(new ColorDetectorElement { colorTypes = ColorDetectorElement.ColorTypes.Minor }),
            digit("Units", Anchor.MiddleRight, colour).With(new ColorDetectorElement { colorTypes = ColorDetectorElement.ColorTypes.Minor }),
        ]);
        // Drawn first and so behind the lit digits. Its lettering is the same, so the eights line
        // up with them.
        SceneObject unlit = Ui.Text("88", lettering with { Color = colour.WithAlpha(0.1f) }).Named("Unlit").Stretched();
        return Ui.Box(name + "Place", 2 * width, size * 1.05f, unlit, readout.Sized(2 * width, size * 1.05f).Pinned(Anchor.MiddleCentre));
    }

    /// <summary>The name of the metal that a signal most likely means.</summary>
    private static SceneObject Metals(Color colour)
    {
        SceneObject readout = Readout("Metal", IndicatorTypeOfMeasure.VDI, IndicatorType.SliderHandle,
            MetalWords.Select(word => Word(word, colour).Stretched()));
        // One value for each entry of MetalWords, in the same order: 10 goes with iron, 50 with
        // brass, 90 with silver. They are the middles of five bands, each 20 wide, between 0 and
        // 100, so adding a word means adding a value.
        readout.Get<DetectorIndicator>()!.indicatorScales = [10, 30, 50, 70, 90];
        return readout.Sized(230, 46);
    }

    /// <summary>A bar of segments, lit up to the value. Rising bars grow taller along the row, as depth does.</summary>
    private static SceneObject Bars(string name, IndicatorTypeOfMeasure measure, int count, Color colour, bool rising = false)
    {
        const float Height = 30;
        // For five rising segments the heights are 10, 15, 20, 25 and 30. The last is always the
        // full height, as its segment + 2 equals count + 1.
        IEnumerable<SceneObject> segments = Enumerable.Range(0, count).Select(segment =>
            Ui.Patch($"Segment{segment.ToText()}", colour).Sized(14, rising ? Height * (segment + 2) / (count + 1) : Height)
                .With(new ColorDetectorElement { colorTypes = ColorDetectorElement.ColorTypes.Minor }));
        SceneObject readout = Readout(name, measure, IndicatorType.SliderFillable, segments);
        readout.With(new StackLayout { IsRow = true, Spacing = 5, Alignment = Anchor.LowerLeft });
        // Each segment takes 14 and a gap of 5; the last needs no gap, so five segments measure
        // 90.
        return Ui.Box(name + "Place", count * 19 - 5, Height, Groove(count * 19 + 7), readout.Stretched());
    }

    /// <summary>The signal along the whole width, in the colours of its bands on a dark screen.</summary>
    private static SceneObject Scale(ScreenPlan plan, float width)
    {
        int count = plan.ScaleSegments;
        // Shares out what the gaps leave: ten segments in a width of 300 have nine gaps of 4
        // between them and are 26.4 wide each.
        float segmentWidth = (width - 4 * (count - 1)) / count;
        IEnumerable<SceneObject> segments = Enumerable.Range(0, count).Select(segment =>
        {
            // Integer division spreads the bands over the segments: with 5 bands and 20 segments,
            // segment 7 gets band 35 / 20 = 1. The index stays below the number of bands, since
            // segment is always less than count.
            Color colour = plan.IsDark ? Skins.SignalBands[segment * Skins.SignalBands.Length / count] : plan.Figures;
            return Ui.Patch($"Segment{segment.ToText()}", colour).Sized(segmentWidth, 16);
        });
        SceneObject readout = Readout("Scale", IndicatorTypeOfMeasure.VDI, IndicatorType.SliderFillable, segments);
        readout.With(new StackLayout { IsRow = true, Spacing = 4, Alignment = Anchor.MiddleLeft });
        return Ui.Box("ScalePlace", width, 16, Groove(width + 8), readout.Stretched());
    }

    /// <summary>
    /// The order of the segments becomes the order of the children, so callers pass them from the
    /// lowest value to the highest.
    /// </summary>
    private static SceneObject Readout(string name, IndicatorTypeOfMeasure measure, IndicatorType type, IEnumerable<SceneObject> segments) =>
        new SceneObject(name).With(new UiRect(), new DetectorIndicator { indicatorTypeOfMeasure = measure, indicatorType = type })
            .With(segments);

    /// <summary>
    /// OfType passes over nulls, so a caller can write an optional piece as a conditional that ends
    /// in null.
    /// </summary>
    private static IEnumerable<SceneObject> Present(params SceneObject?[] pieces) => pieces.OfType<SceneObject>();

    /// <summary>The faint track that unlit segments leave.</summary>
    private static SceneObject Groove(float width) => Ui.Patch("Groove", Color.Black.WithAlpha(0.08f)).Sized(width, 0).Stretched();

    private static SceneObject Word(int word, Color colour) =>
        Ui.Text(word, Lettering.Strong with { Size = 28, Color = colour })
            .With(new ColorDetectorElement { colorTypes = ColorDetectorElement.ColorTypes.Minor });

    private static SceneObject Gauge(Sprite icon, SceneObject bars) => Ui.Row(Ui.Picture(icon, 40), bars).Spaced(8);

    private static SceneObject Needle(Vector2 pivot, float degrees)
    {
        SceneObject needle = Ui.Patch("Needle", Theme.Bad).Sized(6, Skins.DialRadius - 6).Pinned(Anchor.MiddleCentre, pivot.X, pivot.Y);
        // With its pivot at the middle of the lower edge, the needle is both placed and turned by
        // its foot.
        needle.UiRect.Pivot = new Vector2(0.5f, 0);
        // Positive angles turn anticlockwise on screen, so the sign is switched to make larger
        // values lean right.
        needle.LocalAngles = new Vector3(0, 0, -degrees);
        return needle;
    }

    /// <summary>
    /// Sits on the same pivot as the needles, so it stays over their feet at every position.
    /// </summary>
    private static SceneObject Hub(Vector2 pivot) =>
        Ui.Picture(Skins.Dot, 28).Tinted(Theme.Ink).Pinned(Anchor.MiddleCentre, pivot.X, pivot.Y);

    /// <summary>From the face's pixels, which run down from its upper left corner, to the kit's units about its centre.</summary>
    private static Vector2 FromFace(Vector2 pixel) => new(pixel.X - 200, 110 - pixel.Y);
}
