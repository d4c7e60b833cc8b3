/*
 * Builds trousers as coloured shapes, measured in angles and heights on Leg and Seat. A cut models
 * a single leg with its pockets, seams and patches, and Pair then adds the seat and binds both
 * parts to the body, so whatever belongs on both legs must be in the leg before that call. ForSale
 * holds the cuts as functions, so listing them models nothing. DiggerAssets takes a cut's position
 * in that list as its garment id, so inserting or moving an entry changes other ids, and position
 * 0 belongs to the first outfit.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Forms;
using static Coilwalker.Content.People.Tailoring;

namespace Coilwalker.Content.People;

/// <summary>The shop's trousers. Below the knee they all stay slim enough to go into boots.</summary>
internal static class Trousers
{
    /// <summary>By template id, from the cheapest up.</summary>
    public static IReadOnlyList<Func<Shape>> ForSale { get; } =
    [
        () => Jeans(),
        () => Tracksuit(Palette.Navy),
        () => Corduroys(Color.Hex(0x8C5A32)),
        () => WorkTrousers(Color.Hex(0xB99055)),
        () => Cargoes(Palette.Olive),
        () => Camouflage(),
        () => TweedBreeches(),
        () => MountainTrousers(),
        () => RidingBreeches(),
    ];

    /// <summary>Only a bare waist shows this, so it is left off until the trousers are photographed by themselves.</summary>
    public static Shape Waistband() =>
        Seat.Band(0.93f, 0.962f, 0.005f, 0.02f).Hide(Palette.Walnut) + Seat.Pin(Buckle(0.034f), 0, 0.946f, 0.008f)
        + Shapes.Cylinder(1, 0.004f).Scale(0.132f, 1, 0.096f).Move(0, 0.95f, 0).Paint(Palette.Charcoal);

    /// <summary>
    /// The turn-up is the same colour darkened to 85 percent, so a caller passes one colour.
    /// Dungarees build on this cut.
    /// </summary>
    public static Shape Plain(Color color) => Pair(color, Leg.Shell().Cloth(color) + TurnUp(color * 0.85f));

    public static Shape Jeans()
    {
        Color denim = Palette.Denim;
        // The fade blends in at most 30 percent of sky blue. It is a product of two ramps, so a
        // point must be both far enough forward and high enough up: behind 0.03 or below a height
        // of 0.25 the denim keeps its own colour.
        Shape leg = Leg.Shell().Cloth(denim).Repaint((point, paint) =>
            paint.Mix(Palette.Sky, 0.3f * Maths.Smooth(0.03f, 0.08f, point.Z) * Maths.Smooth(0.25f, 0.5f, point.Y)));
        // Angles run round the leg in degrees from the front, so 90 is the outer side. The seam
        // starts at 0.15, just where the turn-up ends.
        Shape seam = Leg.Seam(90, 0.15f, 0.86f, 0.004f).Paint(Palette.Straw * 0.8f);
        // The patch is on the right knee only, so it is added after Pair and has to bring its own
        // skinning. Its weight passes from the thigh at height 0.52 to the shin at 0.4, which lets
        // it bend with the knee.
        Shape patch = Leg.Patch(-34, 30, 0.42f, 0.52f, 0.003f).Paint(Palette.Brick)
            .Skin(point => Skinning.Between(Joint.RightThigh, Joint.RightShin, Maths.Smooth(0.52f, 0.4f, point.Y)));
        return Pair(denim, leg + seam + TurnUp(Palette.Sky * 0.9f) + BackPocket(denim * 0.85f)) + patch;
    }

    public static Shape Tracksuit(Color color)
    {
        Shape stripes = Leg.Seam(90, 0.15f, 0.87f, 0.03f).Paint(Palette.Cream)
            + Leg.Seam(90, 0.15f, 0.87f, 0.012f, 0.005f).Paint(Palette.Red);
        return Pair(color, Leg.Shell().Cloth(color).Shine(0.15f) + stripes + TurnUp(Palette.Charcoal));
    }

    public static Shape Corduroys(Color color)
    {
        // Even columns are lightened and odd ones darkened, so the ribs run up the leg. The row
        // plays no part.
        Shape wales = Leg.Weave(Leg.Bottom, Leg.Top, 11, (column, _) => color * (column % 2 == 0 ? 1.05f : 0.88f), 2);
        return Pair(color, wales + TurnUp(color * 1.25f));
    }

    public static Shape WorkTrousers(Color color)
    {
        Shape pad = Leg.Patch(-50, 50, 0.39f, 0.54f, 0.011f).Paint(Palette.Charcoal);
        Shape rule = Leg.Patch(80, 118, 0.57f, 0.68f).Paint(color * 0.8f)
            + Leg.Patch(92, 106, 0.68f, 0.74f).Paint(Palette.Yellow);
        return Pair(color, Leg.Shell().Cloth(color) + pad + rule + TurnUp(color * 0.8f) + BackPocket(color * 0.85f));
    }

    public static Shape Cargoes(Color color) => Pair(color,
        Leg.Shell().Cloth(color) + Leg.Pocket(82, 72, 0.54f, 0.69f, color, 0.016f)
            + Leg.Print(-54, 54, 0.4f, 0.52f).Paint(color * 0.85f)
        + TurnUp(color * 0.75f) + BackPocket(color * 0.85f));

    private static Shape Camouflage()
    {
        Color[] blotches = [Palette.Pine * 0.8f, Palette.Moss, Palette.Khaki, Palette.Bark];
        // The noise picks a blotch for each face. Its range of 0.2 to 0.8 is stretched to 0 to 1,
        // and the factor 3.99 instead of 4 keeps the top value at index 3, the last colour. Noise
        // of 0.5 gives 1.995 and so index 1, moss.
        Shape leg = Leg.Weave(Leg.Bottom, Leg.Top, 16, (_, _) => Color.White).PaintFaces(centre =>
            blotches[(int)(Maths.Fraction(0.2f, 0.8f, Noise.At(centre / 0.06f)) * 3.99f)]);
        return Pair(Palette.Moss, leg + Leg.Pocket(82, 66, 0.55f, 0.68f, Palette.Moss, 0.013f) + TurnUp(Palette.Pine * 0.7f));
    }

    private static Shape TweedBreeches()
    {
        Color tweed = Color.Hex(0x9A8666);
        // The breeches stop at 0.37 and the sock at 0.36. The cream band from 0.345 to 0.38 covers
        // the gap between them.
        Shape breeches = Flared(Leg.Weave(0.37f, Leg.Top, 10, Checks(tweed, tweed * 0.72f)), 0.45f, 0.016f);
        // Ten columns are 36 degrees each, and every ring of points is turned 18 degrees, half a
        // column, past the one below. That stagger slants the edges into the sides of diamonds.
        Shape sock = Shapes.Sheet(10, 5, (u, v) =>
            Leg.At(360 * u + 18 * Maths.Round(v * 5), float.Lerp(Leg.Bottom, 0.36f, v), -0.003f))
            .Smooth().RepaintFaces((centre, _, _) => IsDiamond(centre) ? Palette.Wine : Palette.Green);
        return Pair(tweed, breeches + sock + Leg.Band(0.345f, 0.38f, 0.005f).Paint(Palette.Cream));

        static bool IsDiamond(Vector3 centre)
        {
            // The 5 is the number of rows in the sock's sheet, and the heights are its ends; all
            // must change together. Even rows colour the faces centred in their lower half, odd
            // rows those in their upper half, so coloured faces meet across a row's edge. Rows
            // 1.67 and 2.33 are both wine, while 1.33 and 2.67 are green.
            float row = Maths.Fraction(Leg.Bottom, 0.36f, centre.Y) * 5;
            return (row % 1 < 0.5f) == ((int)row % 2 == 0);
        }
    }

    private static Shape MountainTrousers()
    {
        Color shell = Palette.Teal;
        Shape panels = Leg.Patch(-72, 72, 0.38f, 0.56f, 0.004f) + Leg.Print(130, 250, 0.68f, 0.87f)
            + Leg.Shell(0.105f, 0.24f, 0.003f);
        Shape zips = Leg.Ribbon(0.008f, 0.004f, (30, 0.72f), (54, 0.68f), (84, 0.62f))
            + Leg.Seam(90, 0.11f, 0.36f, 0.008f, 0.006f);
        return Pair(shell, Leg.Shell().Cloth(shell).Shine(0.15f) + panels.Paint(Palette.Charcoal) + zips.Paint(Palette.Orange));
    }

    private static Shape RidingBreeches()
    {
        Color twill = Color.Hex(0xE2D2A8);
        Shape facing = Leg.Print(216, 330, 0.3f, 0.7f, 0.003f).Hide(Palette.Leather);
        Shape braid = Leg.Seam(90, 0.4f, 0.87f, 0.016f, 0.004f).Paint(Palette.Wine);
        Shape buttons = Shapes.Many(4, index => Leg.Pin(Button(), 80, 0.2f + 0.05f * index)).Metal(Palette.Gold);
        // Facing and braid go through the flare with the cloth, or it would swell over them. The
        // buttons sit from 0.2 to 0.35, below the flare's lower end at 0.49, so they can be added
        // afterwards.
        return Pair(twill, Flared(Leg.Shell().Cloth(twill) + facing + braid, 0.65f, 0.034f) + buttons + TurnUp(Palette.Leather));
    }

    /// <summary>
    /// The seat gets one flat colour, so a patterned cut passes the colour that suits its cloth
    /// best, as the camouflage does with moss.
    /// </summary>
    private static Shape Pair(Color seat, Shape leg) => Seat.Shell().Cloth(seat).OnTrunk() + leg.OnLegs();

    private static Shape TurnUp(Color color) => Leg.Band(Leg.Bottom, 0.15f, 0.005f).Paint(color);

    private static Shape BackPocket(Color color) => Leg.Patch(140, 196, 0.73f, 0.81f, 0.004f).Paint(color);

    /// <summary>Puffs a leg out on its outer side about a height.</summary>
    private static Shape Flared(Shape leg, float height, float amount) => leg.Warp(point =>
    {
        // Only points with a positive X beyond 0.05 move, so the leg must be flared before Pair
        // makes two of it.
        float outer = Maths.Smooth(0.05f, 0.16f, point.X);
        // The push is full at the given height and gone 0.16 above or below it. With height 0.65
        // and amount 0.034, a point on the far outer side at 0.73 is halfway down the ramp and
        // moves 0.017.
        return point + Vector3.Right * amount * outer * Maths.Smooth(0.16f, 0, MathF.Abs(point.Y - height));
    });
}
