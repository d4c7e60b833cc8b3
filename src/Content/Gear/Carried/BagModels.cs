/*
 * Builds the bags out of simple solids joined with +, with x across the wearer, y up and z away
 * from the back. The private builders take no input and return a fresh shape, and many share the
 * helpers at the end for cloth bodies, pockets, straps, loops and rolls. Those helpers put the
 * back of a part near z = 0 or centre it on its own origin, so the builders place parts by adding
 * up half sizes. The list wraps each builder in a function that makes the bag and then gives it
 * its half turn.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>
/// The bags. Each is modelled growing towards +z from the wearer's back, and then turned about to face backwards.
/// </summary>
internal static class BagModels
{
    /// <summary>
    /// The lambda puts off the modelling until the GearModel calls it. The half turn is made here
    /// once for the whole list, so a new bag must be modelled towards +z like the rest and must not
    /// turn itself.
    /// </summary>
    public static IReadOnlyList<GearModel> All { get; } =
    [
        .. new[] { Haversack, SoldiersSack, Basket, Satchel, Rambler, RollTop, ExpeditionFrame, WalkingMuseum }
            .Select(bag => new GearModel(() => bag().Turn(y: 180))),
    ];

    /// <summary>
    /// The flap is 0.155 deep against 0.14 for the body, and both start at z = 0, so it stands
    /// 0.015 proud in front. The straps are given 0.156 to lie just outside it; a deeper flap would
    /// swallow them.
    /// </summary>
    private static Shape Haversack() =>
        Sack(0.28f, 0.31f, 0.14f, Canvas).Move(0, -0.02f, 0)
        + Sack(0.295f, 0.14f, 0.155f, Green).Move(0, 0.075f, 0)
        + Sack(0.288f, 0.07f, 0.148f, Leather).Move(0, -0.15f, 0)
        + BuckledStrap(0.147f, 0.156f, -0.03f, Leather).Move(0.07f, 0, 0).MirrorX()
        + Pocket(0.09f, 0.12f, Canvas, Green).Turn(y: 90).Move(0.128f, -0.06f, 0.07f).MirrorX()
        + Patch().Turn(z: 12).Move(0, -0.065f, 0.141f)
        + Loop(0.14f, Leather);

    private static Shape SoldiersSack()
    {
        // Points are radius and height, from the closed bottom on the axis up to the open neck,
        // which is narrowest at 0.14 where the cord goes.
        Vector2[] profile =
        [
            new(0, -0.22f), new(0.13f, -0.2f), new(0.165f, -0.08f), new(0.125f, 0.06f), new(0.04f, 0.14f), new(0.07f, 0.2f),
        ];
        // The last point is added after the curve is made, so it stays a sharp fold: the surface
        // drops from the rim at 0.2 to the axis at 0.17 and closes the mouth with a shallow
        // hollow. Sixteen sides give two to each of the eight pleats in Gather, so the two numbers
        // belong together.
        Shape sack = Lathe(16, [.. Curves.Profile(profile, 2), new(0, 0.17f)]).Warp(Gather).Smooth()
            .Paint(Olive).Mottle(Khaki, 0.1f, 0.5f);
        Shape cord = Torus(0.048f, 0.009f, 10, 4).Move(0, 0.135f, 0).Repeat(2, new(0, 0.016f, 0))
            + Tube(Curves.Through([new(0, 0.14f, 0.05f), new(0.03f, 0.09f, 0.125f), new(0.045f, 0.01f, 0.165f)]), 0.007f, 4)
                .MirrorX();
        // The sack is turned as a round body and then flattened, so its radius of 0.165 becomes
        // about 0.102 in depth. The pocket joins after the scaling and keeps its own thickness.
        return (sack + cord.Paint(Rope)).Scale(1, 1, 0.62f).Move(0, 0, 0.09f)
            + Pocket(0.15f, 0.12f, Olive, Khaki).Move(0, -0.1f, 0.17f);

        // The cloth puckers more and more towards the cord.
        static Vector3 Gather(Vector3 point)
        {
            // Heading is in degrees, so multiplying by 8 gives eight waves in a full turn. The
            // factor touches x and z but not y, which leaves the heights of the profile alone.
            float pleat = 1 + 0.16f * Maths.Cos(point.Heading * 8) * Maths.Fraction(-0.1f, 0.15f, point.Y);
            return point * new Vector3(pleat, 1, pleat);
        }
    }

    private static Shape Basket()
    {
        const int Courses = 11;
        const int Stakes = 10;
        // Odd courses are turned by half a stake, as in brickwork: stake 3 stands at 108 degrees
        // in course 0 and at 126 in course 1. The strip is moved out to its radius before it is
        // turned, or it would spin on the spot.
        Shape weave = Many(Courses, course =>
            Many(Stakes, stake => Box(0.078f, 0.028f, 0.02f).Smooth()
                .Move(0, course * 0.03f - 0.2f, Radius(course))
                .Turn(y: (stake + course % 2 * 0.5f) * 360 / Stakes)
                .Paint(course is 7 or 8 ? Rust : Straw.Mix(Timber, Noise.Hash(course, stake) * 0.6f))));
        // Takes its two radii from the first and last course, so it follows the flare of the weave
        // and fills the gaps between the strips.
        Shape lining = Cone(Radius(0), 0.32f, Radius(Courses - 1)).Move(0, -0.055f, 0).Paint(Timber);
        // Sixteen sectors of 22.5 degrees take turns in colour. Adding 360 keeps the number
        // positive before the cast, which cuts towards zero: headings of -10 and 10 would both
        // give 0 and join into one wide red sector, but now give 15 and 16.
        Shape cloth = Ellipsoid(0.15f, 0.055f, 0.15f, 16).Move(0, 0.12f, 0)
            .PaintFaces(centre => (int)((centre.Heading + 360) / 22.5f) % 2 == 0 ? Red : Cream);
        Shape mushroom =
            (Cone(0.016f, 0.07f, 0.012f, 6).Paint(Cream) + Ellipsoid(0.04f, 0.022f, 0.04f, 8).Move(0, 0.04f, 0).Paint(Clay))
            .Turn(z: -22).Move(0.09f, 0.18f, 0.13f);
        // Flattens the round basket to fit the back. The mushroom is added outside the brackets
        // and so stays round.
        return (weave + lining + cloth + Torus(0.16f, 0.02f).Move(0, 0.125f, 0).Paint(Timber))
            .Scale(1, 1, 0.62f).Move(0, 0, 0.1f) + mushroom;

        // Grows from 0.115 at course 0 to 0.155 at course 10.
        static float Radius(int course) => 0.115f + course * 0.004f;
    }

    /// <summary>
    /// The flap's top is at 0.045 + 0.085 = 0.13, so the straps run at 0.132 and the paper roll,
    /// with a radius of 0.032, rests at 0.163.
    /// </summary>
    private static Shape Satchel() =>
        Box(0.32f, 0.32f, 0.14f, 0.025f, 2).Move(0, -0.04f, 0.07f).Enamel(Leather)
        + Box(0.33f, 0.17f, 0.155f, 0.03f, 2).Move(0, 0.045f, 0.075f).Enamel(Walnut)
        + BuckledStrap(0.132f, 0.154f, -0.09f, Clay).Move(0.09f, 0, 0).MirrorX()
        + Box(0.07f, 0.04f, 0.006f, 0.002f).Move(0, 0.03f, 0.154f).Metal(Brass)
        + (Roll(0.032f, 0.42f, Plaster) + Roll(0.035f, 0.02f, Red).Move(0.09f, 0, 0).MirrorX()).Turn(z: 4).Move(0, 0.163f, 0.08f);

    /// <summary>
    /// Pockets are modelled facing +z. The quarter turn points the side ones along x, and the
    /// mirror has to come after the move, since it is the offset that sets the pair apart.
    /// </summary>
    private static Shape Rambler() =>
        Sack(0.29f, 0.42f, 0.16f, Red).Move(0, -0.035f, 0)
        + Sack(0.3f, 0.09f, 0.17f, Charcoal).Move(0, -0.21f, 0)
        + Sack(0.3f, 0.13f, 0.18f, Wine).Move(0, 0.125f, 0)
        + BuckledStrap(0.192f, 0.18f, 0.01f, Charcoal).Move(0.07f, 0, 0).MirrorX()
        + Pocket(0.2f, 0.15f, Red, Wine).Move(0, -0.1f, 0.15f)
        + Pocket(0.11f, 0.17f, Red, Wine).Turn(y: 90).Move(0.14f, -0.08f, 0.08f).MirrorX()
        + Loop(0.185f, Charcoal);

    private static Shape RollTop()
    {
        // Five points step up from -0.16 to 0.04 while x swings between -0.08 and 0.08. The zigzag
        // is mirrored below, and the two together make the crossed lacing.
        Vector3[] lacing =
            [.. Enumerable.Range(0, 5).Select(turn => new Vector3(turn % 2 * 0.16f - 0.08f, -0.16f + turn * 0.05f, 0.2f))];
        Shape bottle = Cylinder(0.033f, 0.17f, 10, 0.012f).Metal(Silver)
            + Cylinder(0.018f, 0.03f, 8).Move(0, 0.095f, 0).Enamel(Orange)
            + Cylinder(0.037f, 0.08f, 10).Move(0, -0.05f, 0).Paint(Navy);
        // The rolled top reaches 0.2 + 0.04 = 0.24, and the single strap clears it at 0.244. Move
        // the roll and the strap must move too.
        return Cushion(0.31f, 0.46f, 0.19f).Taper(1.05f, 0.7f).Move(0, -0.03f, 0.095f).Enamel(Teal)
            + Sack(0.32f, 0.11f, 0.2f, Navy).Move(0, -0.21f, 0)
            + Roll(0.04f, 0.34f, Teal * 0.85f).Move(0, 0.2f, 0.11f)
            + BuckledStrap(0.244f, 0.172f, 0.08f, Orange)
            + Cushion(0.21f, 0.25f, 0.05f).Move(0, -0.06f, 0.175f).Paint(Navy)
            + Tube(lacing, 0.005f, 4).MirrorX().Paint(Yellow)
            + bottle.Move(0.18f, -0.1f, 0.1f);
    }

    private static Shape ExpeditionFrame()
    {
        Vector3[] frame =
            [new(-0.17f, -0.33f, 0.02f), new(-0.17f, 0.26f, 0.02f), new(0.17f, 0.26f, 0.02f), new(0.17f, -0.33f, 0.02f)];
        // The profile climbs the outside, crosses the rim at 0.06 and comes back down inside to
        // 0.01 on the axis, which leaves a hollow mug with a floor.
        Shape mug = Lathe(10, new(0, 0), new(0.03f, 0), new(0.034f, 0.06f), new(0.028f, 0.06f), new(0, 0.01f)).Enamel(Cream)
            + Torus(0.018f, 0.005f, 8, 4).Turn(x: 90).Move(-0.04f, 0.03f, 0).Enamel(Blue);
        // The lid's top is at 0.13 + 0.065 = 0.195, and both the straps at 0.197 and the rope coil
        // from 0.2 upwards are set by it. The bedroll hangs under the sack, whose bottom is at
        // -0.19.
        return Tube(Curves.Rounded(0.06f, frame), 0.012f, 6).Metal(Silver)
            + Sack(0.32f, 0.38f, 0.2f, Pine)
            + Sack(0.335f, 0.13f, 0.215f, Khaki).Move(0, 0.13f, 0)
            + BuckledStrap(0.197f, 0.215f, 0.02f, Leather).Move(0.085f, 0, 0).MirrorX()
            + Pocket(0.115f, 0.13f, Green, Khaki).Move(0.066f, -0.085f, 0.19f).MirrorX()
            + Pocket(0.12f, 0.2f, Green, Khaki).Turn(y: 90).Move(0.155f, -0.04f, 0.11f).MirrorX()
            + (Roll(0.068f, 0.42f, Orange) + Roll(0.072f, 0.022f, Leather).Move(0.11f, 0, 0).MirrorX()).Move(0, -0.255f, 0.1f)
            + Tube(Curves.Helix(new(0, 0.2f, 0.13f), new(0, 0.24f, 0.13f), 0.065f, 2.5f, 10), 0.011f, 4).Smooth().Paint(Rope)
            + mug.Turn(z: -60).Move(0.17f, 0.09f, 0.19f);
    }

    private static Shape WalkingMuseum()
    {
        // The front face is at 0.008, half the thickness, and the label and knob are set on it
        // before the drawer is copied, so they go with every copy.
        Shape drawer = Box(0.135f, 0.08f, 0.016f, 0.004f).Enamel(Timber)
            + Decal(0.05f, 0.02f).Paint(Cream).Upright(0, 0.018f, 0.008f)
            + Stud(0.012f).Metal(Gold).Upright(0, -0.014f, 0.008f);
        Shape corner = Box(0.05f, 0.05f, 0.05f, 0.012f).Metal(Brass).Move(0.148f, 0, 0.168f).MirrorX();
        Shape pediment = Extrude(Outlines.Symmetric(new(0.185f, 0), new(0.185f, 0.018f), new(0, 0.085f)), 0.21f, 0.006f)
            .Enamel(Wine)
            + Dial(0.022f, Gold).Upright(0, 0.038f, 0.105f);
        // The cabinet's front is at 0.095 + 0.09 = 0.185, so drawers centred on 0.187 stick out by
        // a centimetre. Mirroring and then repeating four times makes eight of them.
        return Box(0.335f, 0.44f, 0.18f, 0.012f).Move(0, -0.05f, 0.095f).Enamel(Walnut)
            + drawer.Move(0.074f, -0.185f, 0.187f).MirrorX().Repeat(4, new(0, 0.092f, 0))
            + corner.Move(0, -0.252f, 0)
            + Rod(new(0.163f, -0.24f, 0.183f), new(0.163f, 0.17f, 0.183f), 0.011f).Metal(Brass).MirrorX()
            + pediment.Move(0, 0.165f, 0.1f)
            + Torus(0.035f, 0.006f, 10, 4).Turn(z: 90).Move(0.174f, 0.03f, 0.095f).Metal(Brass).MirrorX();
    }

    /// <summary>
    /// Moving by half the depth puts the back on z = 0 and the front at about the depth, which lets
    /// callers compare a strap's front with the sack's depth directly.
    /// </summary>
    private static Shape Sack(float width, float height, float depth, Color cloth) =>
        Cushion(width, height, depth).Roughen(0.005f, 0.06f).Move(0, 0, depth / 2).Paint(cloth).Mottle(cloth * 0.86f, 0.08f);

    /// <summary>
    /// Centred on its origin, so callers sink the rear half into the bag. The flap covers from 0.12
    /// to 0.52 of the height above the middle and so laps just over the top edge.
    /// </summary>
    private static Shape Pocket(float width, float height, Color cloth, Color flap) =>
        Cushion(width, height, 0.08f, sides: 8).Paint(cloth)
        + Cushion(width * 1.08f, height * 0.4f, 0.092f, sides: 8).Move(0, height * 0.32f, 0).Paint(flap)
        + Stud(0.01f).Metal(Brass).Upright(0, height * 0.26f, 0.044f);

    /// <summary>Runs over the top of a bag and down its front to a buckle.</summary>
    private static Shape BuckledStrap(float top, float front, float end, Color color)
    {
        // Both top and front must lie a little outside the bag or the strap is hidden. The last
        // point bends back by 0.012, which tucks the tail in below the buckle.
        Vector3[] path =
            [new(0, top, 0.03f), new(0, top, front), new(0, end + 0.04f, front), new(0, end - 0.03f, front - 0.012f)];
        // A ring of four sides is a square standing on its corner, and the 45 degrees bring its
        // sides level.
        Shape buckle = Torus(0.023f, 0.005f, 4, 4).Turn(y: 45).Metal(Brass).Upright(0, end + 0.02f, front + 0.003f);
        return Strap(Curves.Rounded(0.04f, path, 2), 0.026f, 0.007f).Paint(color) + buckle;
    }

    /// <summary>
    /// One stitch is mirrored into two and then copied to four sides, which makes eight. They are
    /// 0.008 thick against 0.006 for the cloth, and so show above it.
    /// </summary>
    private static Shape Patch() =>
        Box(0.055f, 0.055f, 0.006f).Paint(Brick)
        + Box(0.003f, 0.014f, 0.008f).Move(0.012f, 0.027f, 0).MirrorX().Around(4, Vector3.Forward).Paint(Cream);

    /// <summary>
    /// The ends of the half circle sit 0.01 below the given height, so that they are buried in the
    /// bag.
    /// </summary>
    private static Shape Loop(float height, Color color) =>
        Tube(Outlines.Arc(0.035f, 0, 180, 5).Moved(0, height - 0.01f).AtDepth(0.03f), 0.006f, 4).Paint(color);

    /// <summary>Something rolled up and lying across the back.</summary>
    private static Shape Roll(float radius, float length, Color color) =>
        (Cylinder(radius, length, 10, MathF.Min(radius, length) * 0.15f).Paint(color)
            + Torus(radius * 0.5f, radius * 0.08f, 8, 3).Paint(color * 0.6f).At(new(0, length / 2, 0), new(0, -length / 2, 0)))
        .Turn(z: 90);
}
