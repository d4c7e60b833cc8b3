/*
 * Models the jackets, each from a trunk and one sleeve that Top joins. The builders take bodices,
 * sleeves, collars and fastenings from Tailoring and add their own trimmings on the Trunk and Arm
 * forms, where 0 degrees is the front and 180 the back. Parts drawn for one side go through
 * MirrorX, so a badge added outside that call stays on one side. Lift, and not the order of
 * addition, decides which part lies on top.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Forms;
using static Coilwalker.Content.People.Tailoring;

namespace Coilwalker.Content.People;

/// <summary>The shop's jackets. Those that take a colour are worn about the valley too.</summary>
internal static class Jackets
{
    /// <summary>By template id, from the cheapest up.</summary>
    public static IReadOnlyList<Func<Shape>> ForSale { get; } =
    [
        () => Hoodie(Color.Hex(0xE0A22E)),
        () => Flannel(Palette.Red, Color.Hex(0x3A2528)),
        () => Jumper(Palette.Cream * 0.94f, Palette.Red),
        () => DenimJacket(),
        () => AnglersWaistcoat(),
        () => Quilted(Palette.Orange, Palette.Slate),
        () => FieldJacket(Color.Hex(0x4C6340)),
        () => SafariJacket(),
        () => FlyingJacket(),
    ];

    public static Shape Hoodie(Color color)
    {
        Shape hood = NeckRoll(0.082f, 0.03f).Move(0, -0.004f, -0.012f)
            + Shapes.Ellipsoid(0.105f, 0.06f, 0.058f, 10).Turn(x: 25).Move(0, 1.35f, -0.098f);
        Shape cord = Trunk.Seam(11, 1.2f, 1.35f, 0.008f, 0.008f).Paint(Palette.Cream)
            + Trunk.Pin(Button(0.008f), 11, 1.198f, 0.008f).Paint(Palette.Walnut);
        // Only the ribbon is mirrored, since the patch is already even about the front.
        Shape pouch = Trunk.Patch(-40, 40, 0.98f, 1.085f).Cloth(color * 0.92f)
            + Trunk.Ribbon(0.01f, 0.01f, (39, 1), (27, 1.082f)).MirrorX().Paint(color * 0.62f);
        Shape elbow = Arm.Print(144, 216, 0.985f, 1.085f).Paint(color.Mix(Palette.Leather, 0.6f));
        return Top(Bodice(color) + hood.Smooth().Cloth(color * 0.95f) + cord.MirrorX() + pouch, Sleeve(color) + elbow);
    }

    public static Shape Flannel(Color ground, Color stripe)
    {
        // The checked weave and the plain shell must meet at one height, here 1.325, and 1.3 on
        // the sleeve. The sleeve's weave starts at 0.85, hidden by the cuff, which reaches 0.855.
        Shape body = Trunk.Weave(Hem, 1.325f, 9, Checks(ground, stripe)) + Trunk.Shell(1.325f, Trunk.Top).Paint(ground * 0.8f);
        Shape sleeve = Arm.Weave(0.85f, 1.3f, 9, Checks(ground, stripe)) + Arm.Shell(1.3f, Arm.Top).Paint(ground * 0.8f);
        Shape front = Placket(ground * 0.85f, Hem, 1.29f) + Buttons(Palette.Cream, 4, 1.01f, 1.26f)
            + Neckline(Palette.Cream, 1.28f);
        return Top(body + Trunk.Band(Hem, Hem + 0.012f, 0.002f, 0.03f).Paint(stripe) + front + Collar(ground),
            sleeve + Cuff(ground));
    }

    public static Shape Jumper(Color wool, Color pattern)
    {
        // The strands swing 5 degrees about 14 in opposite phase, so they cross where the cosine
        // is zero. The second is lifted 0.002 more, so that it passes over the first and does not
        // share its surface.
        Shape cable = Shapes.Many(2, strand => Trunk.Ribbon(0.011f, 0.004f + 0.002f * strand,
            Curves.Trace(8, along => (14 + 5 * Maths.Cos(1440 * along + 180 * strand), float.Lerp(0.87f, 1.19f, along)))));
        // The sleeve's band repeats these heights and rows, so the pattern seems to run on from
        // trunk to arm. Change both together.
        Shape yoke = Trunk.Weave(1.2f, 1.27f, 3, Snowflakes, columnsPerFacet: 2, lift: 0.003f);
        // The lift of 0.005 hides the hem band that Bodice adds at 0.003.
        Shape ribbing = Trunk.Weave(Hem, 0.88f, 1, (column, _) => wool * (0.76f + 0.14f * (column % 2)), 3, 0.005f);
        Shape armBand = Arm.Weave(1.2f, 1.27f, 3, Snowflakes, columnsPerFacet: 2, lift: 0.003f);
        return Top(
            Bodice(wool) + cable.MirrorX().Paint(wool * 0.8f) + yoke + ribbing + NeckRoll(0.058f, 0.024f).Paint(wool * 0.92f),
            Sleeve(wool, pattern) + armBand);

        Color Snowflakes(int column, int row) => (column + row) % 2 == 0 ? pattern : wool;
    }

    public static Shape Quilted(Color shell, Color sleeves)
    {
        // Odd rows stand out at 0.011 and even rows sink to -0.001, which makes seven baffles. The
        // shade follows them, as 1260 is 14 * 90 degrees: at row 1 the sine is 1 and the factor
        // 1.02, at row 2 they are 0 and 0.84. Rounding keeps float error out of the row number. A
        // new row count must change each 14 and the 1260.
        Shape baffles = Shapes.Sheet(16, 14, (u, v) =>
                Trunk.At(360 * u, float.Lerp(Hem, 1.35f, v), Maths.Round(v * 14) % 2 == 1 ? 0.011f : -0.001f))
            .Smooth().Paint(point => shell * (0.84f + 0.18f * MathF.Abs(Maths.Sin(1260 * Maths.Fraction(Hem, 1.35f, point.Y)))));
        Shape neck = Trunk.Shell(1.345f, Trunk.Top) + NeckRoll(0.066f, 0.026f).Scale(1, 1, 1.05f);
        // Lifted past the baffles' 0.011, which would otherwise cover it.
        Shape zip = Trunk.Seam(0, Hem, 1.35f, 0.014f, 0.013f).Paint(Palette.Charcoal);
        Shape badge = Trunk.Pin(Button(0.017f), 20, 1.235f, 0.01f).Paint(Palette.Cream);
        return Top(
            (baffles + neck.Paint(shell * 0.92f)).Shine(0.2f) + Trunk.Band(Hem - 0.01f, Hem + 0.01f, 0.003f, 0.03f).Paint(sleeves)
                + zip + badge,
            Sleeve(sleeves, shell) + Arm.Band(1.27f, 1.3f, 0.007f).Paint(shell * 0.85f)
                + Arm.Shell(1.3f, Arm.Top, 0.005f).Paint(shell));
    }

    public static Shape FieldJacket(Color waxed)
    {
        Color cord = Palette.Walnut;
        // The lower pocket, centred on 40 and 36 wide, spans 22 to 58 degrees. Its flap takes the
        // top 34 per cent, from 0.8626 to 0.9, and reaches one degree further on each side.
        Shape pockets = Trunk.Pocket(40, 36, 0.79f, 0.9f, waxed, 0.014f) + Trunk.Pocket(29, 28, 1.11f, 1.22f, waxed);
        Shape yoke = Trunk.Print(50, 310, 1.25f, 1.36f, 0.003f).Paint(waxed * 0.8f);
        // The placket starts at 0.76 to match the hem given to Bodice, so the two change together.
        Shape front = Placket(waxed * 0.8f, 0.76f, 1.3f) + Buttons(Palette.Brass, 5, 0.82f, 1.25f)
            + Neckline(Palette.Wine, 1.28f);
        return Top(
            Bodice(waxed, 0.76f).Shine(0.18f) + pockets.MirrorX() + yoke + front + Collar(cord, 1.35f),
            Sleeve(waxed, cord).Shine(0.18f) + Arm.Patch(144, 216, 0.985f, 1.085f, 0.004f).Hide(cord));
    }

    public static Shape DenimJacket()
    {
        Color denim = Color.Hex(0x5F86B4);
        // Mirroring turns the half ring at 1.25 into one that runs round the back. The seam at 28
        // degrees ends at 1.15, under the pocket that starts at 1.14.
        Shape seams = Trunk.Seam(28, 0.87f, 1.15f, 0.004f) + Trunk.Seam(150, 0.87f, 1.25f, 0.004f)
            + Trunk.Print(10, 180, 1.25f, 1.255f);
        Shape open = Trunk.Print(-9, 9, Hem, 1.3f, 0.005f).Paint(Palette.Cream) + Neckline(Palette.Cream)
            + Trunk.Seam(12, Hem, 1.3f, 0.022f, 0.007f).MirrorX().Paint(denim * 0.82f);
        Shape trimmings = seams.Paint(Palette.Straw) + Trunk.Pocket(33, 26, 1.14f, 1.235f, denim);
        return Top(
            Bodice(denim).Mottle(Palette.Sky, 0.07f, 0.4f) + open + trimmings.MirrorX() + Collar(denim * 0.9f, 1.2f)
                + Buttons(Palette.Copper, 5, 0.87f, 1.24f, 12, 0.008f),
            Sleeve(denim, Palette.Sky) + Arm.Pin(Button(0.024f).Scale(1, 1, 0.4f), 90, 1.2f).Paint(Palette.Red));
    }

    public static Shape AnglersWaistcoat()
    {
        Color shirt = Color.Hex(0x7FA9B5);
        Color vest = Palette.Khaki;
        // The flaps of the two small breast pockets span 9.5 to 28.5 and 30.5 to 51.5 degrees, so
        // they do not touch.
        Shape pockets = Trunk.Pocket(27, 32, 0.99f, 1.1f, vest, 0.013f) + Trunk.Pocket(19, 17, 1.14f, 1.22f, vest)
            + Trunk.Pocket(41, 19, 1.14f, 1.22f, vest) + Trunk.Pocket(34, 38, 0.84f, 0.905f, vest);
        Shape fly = Trunk.Pin(Shapes.Ellipsoid(0.006f, 0.016f, 0.005f, 5).Turn(z: 30), 22, 1.27f, 0.008f).Paint(Palette.Red);
        // The zip ends at 1.2, where the open neck begins. The sleeve is the shirt's, with the
        // vest only from 1.305 up, so the garment looks sleeveless.
        return Top(
            Bodice(vest, trim: Palette.Olive) + pockets.MirrorX() + Neckline(shirt, 1.2f) + Zip(Hem, 1.2f) + Collar(shirt) + fly,
            Sleeve(shirt) + Arm.Band(1.29f, 1.305f, 0.005f).Paint(Palette.Olive)
                + Arm.Shell(1.305f, Arm.Top, 0.004f).Paint(vest));
    }

    private static Shape SafariJacket()
    {
        Color drill = Color.Hex(0xD8C08A);
        Shape pockets = Trunk.Pocket(38, 38, 0.775f, 0.895f, drill, 0.013f) + Trunk.Pocket(29, 28, 1.11f, 1.225f, drill);
        Shape epaulette = Trunk.Seam(90, 1.325f, 1.37f, 0.036f, 0.011f).Paint(drill * 0.8f);
        // The placket starts at the 0.75 given to Bodice and ends at 1.26, just above the
        // neckline's lowest point at 1.24.
        Shape front = Placket(drill * 0.88f, 0.75f, 1.26f) + Buttons(Palette.Walnut, 5, 0.8f, 1.22f) + Neckline(Palette.Cream);
        Shape flash = Arm.Pin(Shapes.Extrude(Outlines.Star(4, 0.026f, 0.009f), 0.006f), 90, 1.21f, 0.002f).Metal(Palette.Brass);
        return Top(
            Bodice(drill, 0.75f) + (pockets + epaulette).MirrorX() + front + Collar(drill * 1.04f, 1.4f)
                + Neckerchief(Palette.Teal),
            Sleeve(drill, Palette.Leather) + flash);
    }

    private static Shape FlyingJacket()
    {
        Color hide = Color.Hex(0x74401F);
        Color fleece = Color.Hex(0xF0DDB4);
        // The sixth power keeps the collar level about the neck and drops it only near its ends: a
        // quarter of the way along it has sunk by 0.0016, at the front by the full 0.1. The ramp
        // thins the tube at the front and makes it thickest at the nape.
        Shape collar = Shapes.Tube(
            [.. Curves.Trace(10, along => Trunk.At(14 + 332 * along, 1.355f - 0.1f * MathF.Pow(2 * along - 1, 6), 0.018f))],
            Curves.Ramp(0.014f, 0.034f, 0.034f, 0.04f, 0.034f, 0.034f, 0.014f), 6);
        Shape scarf = NeckRoll(0.056f, 0.021f).Move(0, 0.012f, 0) + Trunk.Patch(-3, 15, 1.1f, 1.36f, 0.02f);
        Shape wing = Shapes.Extrude([new(0, -0.008f), new(0.026f, -0.002f), new(0.036f, 0.01f), new(0, 0.006f)], 0.005f);
        // MirrorX makes the two wings of one badge. The pin comes after it, so the badge sits on
        // one side only.
        Shape wings = Trunk.Pin(wing.MirrorX() + Button(), 36, 1.17f, 0.02f).Metal(Palette.Gold);
        Shape seams = (Trunk.Seam(50, 0.87f, 1.3f, 0.012f) + Trunk.Seam(150, 0.87f, 1.3f, 0.012f)).MirrorX().Paint(hide * 0.6f);
        Shape trim = collar + Trunk.Band(Hem - 0.015f, Hem + 0.03f, 0.012f, 0.03f);
        return Top(
            Trunk.Shell(Hem, Trunk.Top).Hide(hide) + trim.Fleece(fleece) + scarf.Cloth(Color.White) + wings + seams
                + Trunk.Seam(-6, Hem, 1.28f, 0.011f, 0.005f).Metal(Palette.Brass),
            Arm.Shell().Hide(hide) + Arm.Band(Wrist, Wrist + 0.05f, 0.012f, 0.02f).Fleece(fleece)
                + Arm.Band(1.13f, 1.145f, 0.003f).Paint(hide * 0.6f));
    }
}
