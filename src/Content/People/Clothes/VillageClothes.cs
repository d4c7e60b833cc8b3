/*
 * Builds tops, skirts, aprons and accessories as shapes in the colours the caller chooses. A
 * method puts together pieces measured in angles and heights on Trunk, Arm, Skirt or Leg, paints
 * them, and binds them to the body last, through Top, OnTrunk or OnLegs. Garments are worn over
 * each other, so the small offsets from the body decide which layer lies on top. Bib and Stockings
 * are shared parts: Bib comes back unpainted and unbound for its caller to finish, while Stockings
 * are complete.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Forms;
using static Coilwalker.Content.People.Tailoring;

namespace Coilwalker.Content.People;

/// <summary>What is worn in the valley and not sold in the shop. Any top goes with any trousers, skirt or apron.</summary>
internal static class VillageClothes
{
    public static Shape Shirt(Color color) =>
        Top(Bodice(color) + Collar(color * 1.04f) + Placket(color * 0.9f, Hem, 1.34f) + Buttons(Palette.Cream, 4, 1, 1.29f),
            RolledSleeve(color));

    /// <summary>
    /// Fifteen rows make the first and the last one coloured, so the stripes end against the plain
    /// cream shoulders. The sleeve starts with cream instead, to set off the coloured cuff, and its
    /// eighth row is coloured where it meets the plain upper arm.
    /// </summary>
    public static Shape StripedShirt(Color stripe) => Top(
        Trunk.Weave(Hem, 1.325f, 15, (_, row) => row % 2 == 0 ? stripe : Palette.Cream)
            + Trunk.Shell(1.325f, Trunk.Top).Paint(Palette.Cream),
        Arm.Weave(1.03f, 1.3f, 8, (_, row) => row % 2 == 0 ? Palette.Cream : stripe)
            + Arm.Shell(1.3f, Arm.Top).Paint(Palette.Cream)
            + Arm.Band(0.99f, 1.035f, 0.007f, 0.022f).Paint(stripe));

    /// <summary>White linen with cross-stitch on the breast and the sleeves.</summary>
    public static Shape Embroidered(Color thread)
    {
        // A lathe of only four sides gives a flat, four-cornered stitch. The turn makes it face
        // outwards, where the lathe's axis would otherwise point up.
        Shape stitch = Shapes.Lathe(4, new(0.016f, 0), new(0, 0.001f)).Turn(x: 90);
        // Seven stitches climb from 1.12 to 1.324 on one side of the buttons, and the mirror makes
        // the other row.
        Shape breast = Shapes.Many(7, row => Trunk.Pin(stitch, 11, 1.12f + 0.034f * row, 0.003f)).MirrorX();
        Shape armlet = Arm.Weave(1.17f, 1.245f, 3, (column, row) => (column + row) % 2 == 0 ? thread : Palette.Cream, 2, 0.003f);
        return Top(Bodice(Palette.Cream, trim: thread) + (breast + NeckRoll(0.054f, 0.012f)).Paint(thread),
            Sleeve(Palette.Cream, thread) + armlet);
    }

    public static Shape Waistcoat(Color cloth, Color shirt)
    {
        // The watch chain sags from the buttons at angle 0 to its lowest point of 1 at 14 degrees,
        // then rises to the pocket side.
        Shape chain = Trunk.Ribbon(0.005f, 0.008f, (0, 1.03f), (14, 1), (28, 1.005f), (36, 1.04f)).Metal(Palette.Gold);
        return Top(
            Bodice(cloth) + Neckline(shirt, 1.17f) + Collar(shirt) + Buttons(Palette.Brass, 4, 0.9f, 1.14f) + chain,
            RolledSleeve(shirt));
    }

    /// <summary>A jacket with lapels over a shirt, or with a lower hem an overcoat.</summary>
    public static Shape Coat(Color cloth, Color shirt, float hem = 0.76f)
    {
        // The lapel is drawn on one side only and mirrored together with the pocket when the coat
        // is assembled. It starts at 1.13, just under the shirt opening at 1.14, where the front
        // seam also ends.
        Shape lapel = Trunk.Ribbon(0.034f, 0.008f, (3, 1.13f), (13, 1.18f), (27, 1.27f), (38, 1.325f), (62, 1.36f))
            .Paint(cloth * 0.8f);
        // The lining lies 0.004 inside the cloth with its faces turned inwards, so a look up under
        // the hem finds dark cloth. It ends at 0.88, so the hem has to be lower than that.
        Shape lining = Trunk.Shell(hem, 0.88f, -0.004f).InsideOut().Paint(cloth * 0.5f);
        Shape pocket = Trunk.Patch(28, 62, 0.88f, 0.905f).Paint(cloth * 0.8f);
        return Top(
            Bodice(cloth, hem) + lining + Neckline(shirt, 1.14f) + Collar(shirt, 0.7f) + (lapel + pocket).MirrorX()
                + Trunk.Seam(0, hem, 1.14f, 0.006f).Paint(cloth * 0.6f) + Buttons(Palette.Brass, 3, 0.92f, 1.1f, 6),
            Sleeve(cloth));
    }

    public static Shape Cassock()
    {
        Color black = Palette.Charcoal;
        Shape cross = Shapes.Box(0.013f, 0.085f, 0.008f) + Shapes.Box(0.052f, 0.013f, 0.008f).Move(0, 0.014f, 0);
        // Half a chain, mirrored, meets in the middle at 1.2. The cross is pinned at 1.16 and is
        // 0.085 tall, so its upper end at about 1.2 touches the chain.
        Shape chain = Trunk.Ribbon(0.005f, 0.004f, (0, 1.2f), (16, 1.27f), (36, 1.36f)).MirrorX();
        Shape robe = Bodice(black) + (Skirt.Shell() + NeckRoll(0.054f, 0.016f)).Cloth(black);
        return Top(robe + (chain + Trunk.Pin(cross, 0, 1.16f, 0.008f)).Metal(Palette.Gold), Sleeve(black)) + Stockings(black);
    }

    /// <summary>Pleated, with a border, over stockings.</summary>
    public static Shape LongSkirt(Color cloth, Color border, float hem = 0.3f)
    {
        // Steps of 22.5 degrees make 16 pleats. The even number lets light and dark alternate
        // right round without two alike meeting. A face at 30 degrees is in pleat 1 and is
        // darkened.
        Shape pleats = Skirt.Shell(hem, Skirt.Top)
            .PaintFaces(centre => cloth * ((int)(Skirt.AngleOf(centre) / 22.5f) % 2 == 0 ? 1 : 0.88f));
        // The two lower borders are measured from the hem, so they move with it; the waistband
        // stays at its own height.
        Shape trim = Skirt.Band(hem, hem + 0.035f, 0.004f, 0.04f) + Skirt.Shell(hem + 0.06f, hem + 0.072f, 0.003f)
            + Skirt.Band(0.95f, Skirt.Top, 0.005f);
        return (pleats + trim.Paint(border)).OnTrunk() + Stockings(Palette.Plaster * 0.85f);
    }

    public static Shape Apron(Color cloth, bool hasBib = false)
    {
        // The offsets rise from 0.009 for the lap to 0.012 for the hemline and 0.014 for the
        // pocket, so that each lies clear of the one beneath.
        Shape lap = Skirt.Print(-45, 45, 0.5f, 0.97f, 0.009f) + Skirt.Band(0.945f, 0.975f, 0.01f);
        Shape hemline = Skirt.Print(-45, 45, 0.52f, 0.545f, 0.012f) + Skirt.Patch(-18, 18, 0.72f, 0.82f, 0.014f);
        Shape bow = Trunk.Pin(Shapes.Ellipsoid(0.035f, 0.018f, 0.012f, 6).Move(0.03f, 0, 0).MirrorX(), 180, 0.96f, 0.02f);
        return ((lap + bow + (hasBib ? Bib() : Shape.Empty)).Cloth(cloth) + hemline.Paint(cloth * 0.82f)).OnTrunk();
    }

    public static Shape Dungarees(Color cloth)
    {
        Shape waist = Trunk.Band(0.82f, 1.02f, 0.012f, 0.04f);
        Shape pocket = Trunk.Patch(-18, 18, 1.08f, 1.17f, 0.014f).Paint(cloth * 0.85f);
        Shape buttons = Trunk.Pin(Button(0.011f), 29, 1.2f, 0.016f).MirrorX().Metal(Palette.Brass);
        // The trousers come already bound to seat and legs, so only the upper parts are bound
        // here. The pocket's offset of 0.014 keeps it in front of the bib at 0.011, and the
        // buttons sit where the braces begin.
        return Trousers.Plain(cloth) + ((waist + Bib()).Cloth(cloth) + pocket + buttons).OnTrunk();
    }

    /// <summary>Over the shoulders, and down to a point in front and behind.</summary>
    public static Shape Shawl(Color wool, Color fringe)
    {
        // Wool and fringe are two spans of the same drape that share the border at 0.14, so they
        // join without a gap.
        return (Drape(0.14f, 1).Cloth(wool) + Drape(0, 0.14f).Paint(fringe)).OnTrunk();

        static Shape Drape(float from, float to) => Shapes.Sheet(16, from == 0 ? 1 : 5, (u, v) =>
        {
            // The squared cosine is 1 in front and behind and 0 at the sides, so the edge hangs at
            // 1.11 in the two points and at 1.3 over the arms.
            float edge = 1.3f - 0.19f * MathF.Pow(MathF.Abs(Maths.Cos(360 * u)), 2);
            // The sine climbs quickly from the edge and levels off towards the neck. The fringe,
            // up to 0.14, therefore takes about 22 percent of the height, not 14.
            Vector3 point = Trunk.At(360 * u, float.Lerp(edge, Trunk.Top, Maths.Sin(90 * float.Lerp(from, to, v))), 0.016f);
            // Points further out than 0.08 are spread sideways, by up to 38 percent from 0.17 on,
            // to clear the shoulders and whatever is worn there.
            return point with { X = point.X * (1 + 0.38f * Maths.Smooth(0.08f, 0.17f, MathF.Abs(point.X))) };
        }).Smooth();
    }

    public static Shape Tie(Color silk) =>
        (Trunk.Seam(0, 1.15f, 1.35f, 0.028f, 0.011f) + Trunk.Pin(Button(0.018f), 0, 1.345f, 0.012f)).Paint(silk).OnTrunk();

    public static Shape BowTie(Color silk) =>
        Trunk.Pin(Shapes.Cone(0.02f, 0.042f, 0.005f, 5).Turn(z: 90).Move(0.02f, 0, 0).MirrorX(), 0, 1.345f, 0.024f)
            .Paint(silk).OnTrunk();

    public static Shape Kerchief(Color color) => Neckerchief(color).OnTrunk();

    public static Shape Beads(Color color)
    {
        // The beads run from -48 to 48 degrees along a parabola, at 1.35 at both ends and 1.3 in
        // the middle.
        Vector3[] thread = Curves.Trace(12, along => Trunk.At(96 * along - 48, 1.3f + 0.2f * MathF.Pow(along - 0.5f, 2), 0.012f));
        return Shapes.Boulder(0).Scale(0.011f).Smooth().At(thread).Enamel(color).OnTrunk();
    }

    /// <summary>On the right hip, with its strap across the breast.</summary>
    public static Shape Satchel(Color hide)
    {
        // The angles run on past -180 instead of wrapping, so the ribbon carries on round the
        // back. It ends at -270, which is 90 degrees, near its start on the right hip.
        Shape strap = Trunk.Ribbon(0.03f, 0.018f,
            (66, 0.93f), (40, 1), (20, 1.08f), (-5, 1.18f), (-27, 1.27f), (-45, 1.325f), (-80, 1.355f),
            (-135, 1.325f), (-153, 1.27f), (-175, 1.18f), (-200, 1.08f), (-225, 1), (-270, 0.93f));
        Shape flap = Shapes.Box(0.216f, 0.085f, 0.078f, 0.012f).Move(0, 0.048f, 0).Hide(hide * 0.75f);
        Shape bag = Shapes.Box(0.21f, 0.17f, 0.07f, 0.018f).Hide(hide) + flap + Buckle(0.03f).Move(0, 0.01f, 0.042f);
        // The strap bends with the trunk, but the bag follows the hips alone and so stays stiff.
        return strap.Paint(hide * 0.75f).OnTrunk() + Trunk.Pin(bag, 48, 0.87f, 0.045f).On(Joint.Hips);
    }

    /// <summary>
    /// Each ribbon is 7 degrees wide and the step is 9, which leaves a gap of 2. The medal hangs at
    /// -48.5, the middle of the first ribbon, and steps along with it.
    /// </summary>
    public static Shape Medals() => Shapes.Many(3, index =>
            Trunk.Patch(-52 + 9 * index, -45 + 9 * index, 1.2f, 1.23f, 0.01f).Paint(index == 1 ? Palette.Blue : Palette.Red)
            + Trunk.Pin(Button(0.012f), -48.5f + 9 * index, 1.188f, 0.01f).Metal(Palette.Gold))
        .OnTrunk();

    private static Shape Bib()
    {
        // One brace runs from the front at 29 degrees over the shoulder to the back at 168, and
        // the mirror adds the other.
        Shape brace = Trunk.Ribbon(0.026f, 0.014f,
            (29, 1.19f), (30, 1.27f), (38, 1.325f), (64, 1.346f), (116, 1.346f),
            (145, 1.325f), (156, 1.27f), (162, 1.18f), (166, 1.08f), (168, 0.97f));
        return Trunk.Print(-34, 34, 0.96f, 1.22f, 0.011f) + brace.MirrorX();
    }

    /// <summary>
    /// They lie 0.012 inside the leg's surface, to stay beneath what is worn over them, and reach
    /// 0.56, well above the default skirt hem of 0.3.
    /// </summary>
    private static Shape Stockings(Color color) => Leg.Shell(Leg.Bottom, 0.56f, -0.012f).Paint(color).OnLegs();
}
