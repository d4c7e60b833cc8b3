/*
 * Builds the shoes and boots, each as one Shape summed from coloured parts. The builders lay parts
 * such as Upper, Sole and Shaft on the Foot and Leg forms, then place the sum with one OnLegs
 * call, which Laced leaves to its callers. Where parts overlap, the one with the larger lift off
 * the form lies outside. ForSale holds builders and not shapes, so nothing is modelled until an
 * entry is invoked, and moving an entry changes what an id yields.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Forms;
using static Coilwalker.Content.People.Tailoring;

namespace Coilwalker.Content.People;

/// <summary>The shop's shoes and boots. A boot's shaft goes over any of the trousers.</summary>
internal static class Footwear
{
    /// <summary>
    /// Shafts sit at this lift, straps at 0.014 and rims at 0.016, all derived from it. The lace
    /// ladder's 0.015 and the buckle's 0.017 are written out, so raising this value means raising
    /// them too.
    /// </summary>
    private const float OverTrousers = 0.011f;

    /// <summary>By template id, from the cheapest up.</summary>
    public static IReadOnlyList<Func<Shape>> ForSale { get; } =
    [
        () => Plimsolls(Palette.Brick),
        () => Galoshes(),
        () => Trainers(),
        () => RubberBoots(Palette.Green),
        () => LacedBoots(Color.Hex(0xC78E45), Palette.Walnut, 0.19f),
        () => LacedBoots(Palette.Charcoal, Palette.Driftwood, 0.29f),
        () => HikingBoots(),
        () => RidingBoots(Color.Hex(0x6A3020)),
        () => FlyingBoots(),
    ];

    public static Shape Plimsolls(Color canvas) =>
        (Upper().Cloth(canvas) + Sole(Palette.Cream) + ToeCap().Paint(Palette.Cream) + Laces(Palette.Cream)
            + Sock(Palette.Plaster))
        .OnLegs();

    public static Shape Brogues(Color hide) =>
        (Upper().Hide(hide) + Sole(Palette.Rubber) + ToeCap().Hide(hide * 0.8f) + Sock(Palette.Slate)).OnLegs();

    /// <summary>
    /// The cloth shell covers the enamel from 0.09 up, and the red band borders it. Shaft and Rim
    /// need the same height, here 0.2, for the trim to end where the shaft does.
    /// </summary>
    public static Shape Galoshes() =>
        (Upper().Enamel(Palette.Rubber) + Sole(Palette.Charcoal) + Foot.Band(0.08f, 0.09f, 0.003f).Paint(Palette.Red)
            + Foot.Shell(0.09f, Foot.Top, 0.002f).Cloth(Palette.Driftwood) + Shaft(0.2f).Cloth(Palette.Driftwood)
            + Rim(0.2f).Fleece(Palette.Plaster)).OnLegs();

    public static Shape RubberBoots(Color rubber) =>
        ((Upper() + Shaft(0.35f)).Enamel(rubber) + Sole(Palette.Straw * 0.8f) + Rim(0.35f).Enamel(Palette.Straw)
            + ToeCap().Enamel(rubber * 0.8f)).OnLegs();

    public static Shape LacedBoots(Color hide, Color laces, float height) => Laced(hide, laces, height).OnLegs();

    public static Shape RidingBoots(Color hide) =>
        ((Upper() + Shaft(0.38f)).Hide(hide).Shine(0.45f) + Sole(Palette.Rubber)
            + Rim(0.38f, 0.06f).Hide(hide.Mix(Palette.Timber, 0.6f))
            + BuckledStrap(0.14f, hide * 0.6f)).OnLegs();

    private static Shape Trainers()
    {
        Shape flash = Foot.Print(52, 150, 0.04f, 0.056f) + Foot.Print(210, 308, 0.04f, 0.056f);
        Shape heel = Foot.Print(150, 210, 0.024f, 0.11f).Paint(Palette.Blue);
        return (Upper().Paint(Palette.Silver) + Sole(Color.White) + Foot.Band(0, 0.009f, 0.008f).Paint(Palette.Blue)
            + flash.Paint(Palette.Orange) + heel + Laces(Palette.Blue) + Sock(Color.White)).OnLegs();
    }

    private static Shape HikingBoots()
    {
        Shape rand = Foot.Shell(0.024f, 0.046f, 0.004f).Paint(Palette.Charcoal);
        // Ten lugs 36 degrees apart, each 16 wide, leave gaps of 20. Their lift of 0.011 carries
        // them past the sole's edge at 0.005.
        Shape lugs = Shapes.Many(10, index => Foot.Patch(index * 36 - 8, index * 36 + 8, 0, 0.018f, 0.011f))
            .Paint(Palette.Yellow);
        return (Laced(Color.Hex(0x7C6248), Palette.Red, 0.2f) + rand + lugs + Rim(0.235f, 0.035f).Cloth(Palette.Red)).OnLegs();
    }

    private static Shape FlyingBoots()
    {
        Color hide = Color.Hex(0x74401F);
        // Takes the place of Rim: it starts 0.02 below the shaft's end at 0.32, which hides that
        // edge, and rises 0.045 above it.
        Shape fleece = Leg.Band(0.3f, 0.365f, 0.026f).Fleece(Color.Hex(0xF0DDB4));
        return ((Upper() + Shaft(0.32f)).Hide(hide) + Sole(Palette.Rubber) + ToeCap().Metal(Palette.Brass) + fleece
            + BuckledStrap(0.14f, hide * 0.55f) + BuckledStrap(0.23f, hide * 0.55f)).OnLegs();
    }

    private static Shape Laced(Color hide, Color laces, float height)
    {
        // The cast rounds down: 0.29 gives 6.92, so 6 rungs. The last rung ends at 0.1 + 0.026 *
        // rungs, which is at least 0.01 below the top. A height under 0.136 gives no rungs.
        int rungs = (int)((height - 0.11f) / 0.026f);
        Shape ladder = Shapes.Many(rungs, rung => Leg.Print(-24, 24, 0.118f + 0.026f * rung, 0.126f + 0.026f * rung, 0.015f));
        return (Upper() + Shaft(height)).Hide(hide) + Sole(Palette.Rubber) + ToeCap().Hide(hide * 0.82f)
            + Rim(height).Hide(hide * 0.6f) + Laces(laces) + ladder.Paint(laces);
    }

    private static Shape Upper() => Foot.Shell(0.024f, Foot.Top);

    /// <summary>
    /// The band reaches 0.026 and so overlaps the upper, which starts at 0.024. The polygon closes
    /// the underside at height 0, and its negative angles set the winding.
    /// </summary>
    private static Shape Sole(Color color) =>
        (Foot.Band(0, 0.026f, 0.005f, 0.004f) + Shapes.Polygon([.. Curves.Trace(12, along => Foot.At(-360 * along, 0))]))
            .Paint(color);

    private static Shape ToeCap() => Foot.Print(-45, 45, 0.024f, 0.072f, 0.003f);

    private static Shape Laces(Color color) =>
        Shapes.Many(3, rung => Foot.Print(-26, 26, 0.078f + 0.009f * rung, 0.082f + 0.009f * rung, 0.004f)).Paint(color);

    /// <summary>
    /// Fills the opening of the shoes that have no Shaft.
    /// </summary>
    private static Shape Sock(Color color) =>
        Shapes.Cylinder(0.041f, 0.06f, 8).Move(Anatomy.PlaceOf(Joint.RightFoot) + new Vector3(0, 0.05f, -0.002f)).Paint(color);

    /// <summary>Starts inside the upper, so that the ankle bends without a gap.</summary>
    private static Shape Shaft(float height) =>
        Leg.Shell(Leg.Bottom, height, OverTrousers)
        + Shapes.Sheet(10, 1, (u, v) =>
            Leg.At(360 * u, Leg.Bottom, float.Lerp(-0.006f, OverTrousers, v)) - Vector3.Up * 0.04f * (1 - v));

    private static Shape Rim(float top, float depth = 0.022f) => Leg.Band(top - depth, top, OverTrousers + 0.005f);

    private static Shape BuckledStrap(float height, Color hide) =>
        Leg.Shell(height - 0.01f, height + 0.01f, OverTrousers + 0.003f).Paint(hide)
            + Leg.Pin(Buckle(0.028f), 80, height, 0.017f);
}
