/*
 * Builds hair and beards as shapes in the skull-centred space that HeadModel.Of later warps and
 * moves into place. Hair and Whiskers choose pieces by the face, add them up and colour the sum in
 * Dye. Scalps, locks and the jawline find their points through Skull.At from an angle, a height
 * and a lift off the surface, where angle 0 is the middle of the face and 180 the nape. Edges with
 * a slightly negative lift sink into the skin, so hair has no open rim.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Forms;

namespace Coilwalker.Content.People;

/// <summary>Hair and beards, about the centre of the skull. Above the ears all hair lies flat enough to go under a hat.</summary>
internal static class Barber
{
    /// <summary>
    /// Ponytail is the default arm, so a hairdo added to the enum without an arm of its own also
    /// gets a ponytail.
    /// </summary>
    public static Shape Hair(Face face) => Dye(face, face.Hair switch
    {
        Hairdo.Tousled => ShortBack() + Fringe() + NapeTufts(),
        Hairdo.Parted => ShortBack() + Lock((-30, 0.125f), (48, 0.045f), 0.034f) + Lock((-32, 0.12f), (-66, 0.03f), 0.026f),
        Hairdo.Balding => Tonsure(),
        Hairdo.Curly => ShortBack() + Curls(),
        Hairdo.Bob => LongBack() + Curtains() + BobEnds(),
        Hairdo.Bun => LongBack() + Curtains() + Shapes.Sphere(0.056f, 10).Move(0, -0.03f, -0.16f),
        Hairdo.Plaits => LongBack() + Curtains() + Plait().MirrorX(),
        _ => LongBack() + Fringe() + Ponytail(),
    });

    /// <summary>
    /// None and Stubble both give an empty shape, since HeadModel.Skin paints stubble on the skin.
    /// The enum needs its namespace here because this method hides its name.
    /// </summary>
    public static Shape Whiskers(Face face) => Dye(face, face.Whiskers switch
    {
        People.Whiskers.Moustache => Moustache(0.011f, endHeight: -0.058f),
        People.Whiskers.Walrus => Moustache(0.016f, endHeight: -0.112f),
        People.Whiskers.Goatee => Moustache(0.008f, endHeight: -0.078f) + Point(0.028f, 0.06f),
        People.Whiskers.Beard => Moustache(0.013f, endHeight: -0.09f) + Jawline(),
        People.Whiskers.LongBeard => Moustache(0.015f, endHeight: -0.1f) + Jawline() + Point(0.066f, 0.15f),
        _ => Shape.Empty,
    });

    /// <summary>
    /// The noise changes about six times faster across than up and down (55 against 9), which draws
    /// the colour into upright streaks.
    /// </summary>
    private static Shape Dye(Face face, Shape hair) => hair.Smooth().Paint(point =>
        face.HairColor * (0.8f + 0.38f * Noise.At(new Vector3(point.X * 55, point.Y * 9, point.Z * 55))));

    private static Shape ShortBack() =>
        Scalp(Curves.Ramp(0.08f, 0.08f, 0.072f, 0.045f, -0.045f, 0.002f, -0.045f, -0.075f, -0.09f, -0.095f, -0.098f));

    private static Shape LongBack() =>
        Scalp(Curves.Ramp(0.085f, 0.075f, 0.058f, 0.03f, -0.02f, -0.005f, -0.07f, -0.095f, -0.105f, -0.11f, -0.11f));

    /// <param name="hairline">Its height from the middle of the forehead round to the nape.</param>
    private static Shape Scalp(Func<float, float> hairline) => Shapes.Sheet(20, 6, (u, v) =>
    {
        // Folds u so that both halves match: 0 and 1 give the forehead, 0.5 the nape.
        float edge = hairline(1 - MathF.Abs(2 * u - 1));
        // Stays 0 up to v = 1/6, so the first two rows share the hairline's height, one sunk and
        // one raised, and give the hair a thick edge.
        float climb = Maths.Sin(90 * Maths.Fraction(1 / 6f, 1, v));
        return Skull.At(360 * u, float.Lerp(edge, Skull.Top, climb), v == 0 ? -0.002f : 0.012f);
    });

    private static Shape Tonsure() => Shapes.Sheet(12, 3, (u, v) =>
    {
        // 0 at both ends of the band and 1 at the nape, where the lower edge dips from -0.02 to
        // -0.09.
        float behind = Maths.Sin(180 * u);
        return Skull.At(72 + 216 * u, float.Lerp(-0.02f - 0.07f * behind, 0.045f, v),
            v is 0 or 1 || u is 0 or 1 ? -0.002f : 0.02f);
    });

    /// <summary>A flattened strand that lies along the skull and ends in a point.</summary>
    private static Shape Lock((float Angle, float Y) root, (float Angle, float Y) tip, float width, float flick = 0.008f)
    {
        Func<float, float> fullness = Curves.Ramp(0.7f, 1, 0.75f, 0.04f);
        // The angle moves evenly but the height lags, 0.375 of the way at half length, so a strand
        // sweeps sideways before it falls. The flick lifts its tip.
        Vector3[] path = Curves.Trace(3, along => Skull.At(
            float.Lerp(root.Angle, tip.Angle, along), float.Lerp(root.Y, tip.Y, along * (0.5f + along / 2)),
                0.008f + flick * along));
        return Shapes.Loft(path, along => Outlines.Ellipse(width * fullness(along), 0.01f * fullness(along), 4), path[0]);
    }

    private static Shape Fringe() =>
        Lock((-28, 0.11f), (-52, 0.03f), 0.024f) + Lock((-22, 0.115f), (-14, 0.046f), 0.026f)
        + Lock((-8, 0.115f), (14, 0.043f), 0.028f) + Lock((14, 0.115f), (40, 0.04f), 0.027f)
        + Lock((42, 0.1f), (66, 0.012f), 0.024f);

    private static Shape NapeTufts() =>
        (Lock((112, 0), (120, -0.07f), 0.026f, 0.022f) + Lock((138, -0.02f), (146, -0.1f), 0.03f, 0.024f)
            + Lock((166, -0.03f), (170, -0.112f), 0.03f, 0.024f)).MirrorX();

    private static Shape Curtains() => Lock((2, 0.112f), (70, -0.005f), 0.034f).MirrorX();

    private static Shape Curls() => Shapes.Many(22, index =>
    {
        // The golden angle keeps successive curls from lining up in columns.
        float angle = index * 137.5f;
        // Curls start at 0.085 over the forehead but reach down to -0.055 at the nape.
        float lowest = 0.015f + 0.07f * Maths.Cos(angle);
        return Shapes.Boulder(0).Scale(0.036f).Move(Skull.At(angle, float.Lerp(lowest, 0.135f, index % 4 / 3.6f), 0.004f));
    });

    private static Shape BobEnds()
    {
        // Printing from 62 to 298 degrees leaves the face open.
        var fall = new DressForm(16, new(-0.125f, 0.11f, 0.115f), new(-0.095f, 0.152f, 0.155f), new(0.04f, 0.135f, 0.143f));
        return fall.Print(62, 298, fall.Bottom, fall.Top).TwoSided();
    }

    /// <summary>
    /// Beads tilt by turns to look braided, and the square root brings them forward over the
    /// shoulder early: z is -0.02, then 0.0475, and ends at 0.115.
    /// </summary>
    private static Shape Plait() => Shapes.Many(5, index =>
        Shapes.Ellipsoid(0.027f - 0.002f * index, 0.034f, 0.026f - 0.002f * index, 6).Turn(z: index % 2 == 0 ? 22 : -22)
            .Move(0.118f - 0.003f * index, -0.085f - 0.043f * index, -0.02f + 0.135f * MathF.Sqrt(index / 4f)));

    private static Shape Ponytail() => Shapes.Tube(
        Curves.Through([new(0, 0, -0.125f), new(0, -0.01f, -0.185f), new(0, -0.1f, -0.205f), new(0.01f, -0.21f, -0.18f)], 2),
        Curves.Ramp(0.018f, 0.036f, 0.04f, 0.026f, 0.003f), 6);

    /// <summary>
    /// Models one half and mirrors it. Only the last point uses endHeight: above -0.076 the tips
    /// curl up, below it they droop.
    /// </summary>
    private static Shape Moustache(float thickness, float endHeight)
    {
        Vector3[] path =
            [Skull.At(0, -0.066f, 0.008f), Skull.At(10, -0.069f, 0.01f), Skull.At(21, -0.076f, 0.011f),
                Skull.At(31, endHeight, 0.016f)];
        return Shapes.Tube(path, Curves.Ramp(thickness * 0.65f, thickness, thickness * 0.85f, 0.002f), 5).MirrorX();
    }

    private static Shape Jawline() => Shapes.Sheet(12, 4, (u, v) =>
    {
        float aside = MathF.Abs(2 * u - 1);
        // The upper edge rises from -0.07 at the chin to -0.02 at the sides.
        float y = float.Lerp(Skull.Bottom, -0.07f + 0.05f * aside * aside, v * (0.4f + 0.6f * v));
        return Skull.At(164 * u - 82, y, v == 1 || aside == 1 ? -0.001f : 0.013f + 0.02f * (1 - v) * (1 - v));
    });

    /// <summary>
    /// Tilted about its root before the move, so the root stays at the chin.
    /// </summary>
    private static Shape Point(float width, float length) =>
        Shapes.Lathe(8, new(0, -length), new(width * 0.6f, -length * 0.65f), new(width, -length * 0.15f), new(0, 0.012f))
            .Scale(1, 1, 0.6f).Turn(x: -16).Move(0, -0.122f, 0.098f);
}
