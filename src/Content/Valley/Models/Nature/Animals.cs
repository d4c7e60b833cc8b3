/*
 * Models animals from tapering tubes and a few solids, with the feet at y = 0 and the head towards
 * +z. Paired parts are built at positive x and mirrored, and parts of one colour are painted
 * together before others join them. Horse, Cow and Sheep end in Restless, which sets how far each
 * point sways by its distance along z; the birds do not pass through it. Colours, or the sheep's
 * pose, depend on whether the variant is zero.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>The livestock. Heads and tails are given to the wind, which keeps them gently moving.</summary>
internal static class Animals
{
    private static readonly Color Pink = Color.Hex(0xE2A796);

    public static Shape Horse(int variant)
    {
        Color coat = variant == 0 ? Leather.Mix(Copper, 0.35f) : Cream.Mix(Stone, 0.3f);
        Color mane = variant == 0 ? Bark * 0.6f : Stone;
        // The path runs from rump to chest. Since it lies on x = 0, the scaling narrows the body
        // without shifting it.
        Shape body = Limb([new(0, 1.16f, -0.8f), new(0, 1.15f, -0.55f), new(0, 1.08f, 0), new(0, 1.14f, 0.45f), new(0, 1.16f, 0.68f)],
            8, 0.17f, 0.35f, 0.35f, 0.33f, 0.16f).Scale(0.85f, 1, 1);
        Shape neck = Limb([new(0, 1.18f, 0.42f), new(0, 1.55f, 0.76f), new(0, 1.84f, 0.95f)], 6, 0.29f, 0.19f, 0.13f).Scale(0.75f, 1, 1);
        Shape head = Limb([new(0, 1.88f, 0.88f), new(0, 1.76f, 1.08f), new(0, 1.52f, 1.32f)], 6, 0.11f, 0.15f, 0.085f).Scale(0.8f, 1, 1);
        Shape ears = Cone(0.045f, 0.17f, sides: 4).Move(0.075f, 2.03f, 0.92f).MirrorX();
        // Mane and tail form one shape because they share a colour.
        Shape hair = Strap(Curves.Through([new(0, 1.45f, 0.3f), new(0, 1.76f, 0.65f), new(0, 1.97f, 0.92f)], 2), 0.07f, 0.17f)
            + Limb([new(0, 1.32f, -0.76f), new(0, 1.15f, -0.98f), new(0, 0.5f, -1.02f)], 5, 0.05f, 0.12f, 0.03f);
        Shape blaze = Beam(new(0, 1.89f, 1.13f), new(0, 1.61f, 1.35f), 0.06f, 0.02f).Paint(Cream);
        Shape legs = Legs(0.17f, 0.48f, -0.55f, 1, 0.14f, coat, Charcoal);
        // The coat is painted before the blaze, eyes and legs are added; painting the whole would
        // wipe out their own colours. Sway starts 0.6 from the middle, beyond the hooves at 0.48
        // and -0.55.
        return Restless((body + neck + head + ears).Paint(coat) + hair.Paint(mane) + blaze + Eyes(0.11f, 1.82f, 1.09f) + legs, 0.5f);
    }

    public static Shape Cow(int variant)
    {
        Color patches = variant == 0 ? Charcoal : Rust;
        // The body is subdivided before it is painted, because the patches are chosen point by
        // point and need faces small enough to show them. The variant also goes to the noise,
        // besides picking the patch colour.
        Shape body = Limb([new(0, 0.98f, -0.85f), new(0, 0.95f, -0.65f), new(0, 0.88f, 0), new(0, 0.95f, 0.5f), new(0, 0.9f, 0.85f)],
                8, 0.22f, 0.39f, 0.44f, 0.36f, 0.2f).Subdivide(0.3f)
            .Paint(point => Noise.At(point * 2.2f, variant) > 0.52f ? patches : Cream);
        Shape head = Limb([new(0, 1.02f, 0.8f), new(0, 0.88f, 1.02f), new(0, 0.62f, 1.2f)], 6, 0.17f, 0.2f, 0.13f).Paint(patches)
            + Ellipsoid(0.14f, 0.1f, 0.11f, 6).Move(0, 0.59f, 1.22f).Paint(Pink)
            + Limb([new(0.12f, 1.06f, 1), new(0.27f, 1.12f, 1.03f), new(0.28f, 1.26f, 1.08f)], 4, 0.04f, 0.03f, 0.005f).Paint(Ash).MirrorX()
            + Ellipsoid(0.12f, 0.05f, 0.03f, 4).Move(0.27f, 0.97f, 0.95f).Paint(patches).MirrorX();
        Shape udder = Sphere(0.17f, 6).Move(0, 0.5f, -0.35f).Paint(Pink);
        Shape tail = Limb([new(0, 1.15f, -0.85f), new(0, 0.9f, -0.98f), new(0, 0.4f, -0.98f)], 4, 0.03f, 0.02f, 0.05f).Paint(patches);
        return Restless(body + head + udder + tail + Legs(0.22f, 0.48f, -0.6f, 0.8f, 0.14f, Cream, Charcoal), 0.6f);
    }

    public static Shape Sheep(Dice dice, int variant)
    {
        // The muzzle's height sets the pose: variant 0 holds its head up, others graze. Head, ears
        // and the tuft of wool are all placed relative to it, so they move together.
        float muzzle = variant == 0 ? 0.62f : 0.16f;
        // The lump is roughened while still round and then stretched, so the bumps stretch with
        // it. The dice choose the roughening.
        Shape fleece = Boulder().Roughen(0.14f, 0.35f, dice.Index(99)).Scale(0.36f, 0.33f, 0.5f).Move(0, 0.56f, 0).Smooth()
            .Gradient(Canvas, Cream * 1.04f) + Boulder(0).Scale(0.14f).Move(0, muzzle + 0.26f, 0.5f).Smooth().Paint(Cream);
        Shape head = Limb([new(0, muzzle + 0.22f, 0.46f), new(0, muzzle + 0.13f, 0.6f), new(0, muzzle, 0.72f)], 5, 0.09f, 0.12f, 0.06f)
            + Ellipsoid(0.1f, 0.03f, 0.045f, 4).Move(0.16f, muzzle + 0.18f, 0.54f).MirrorX();
        return Restless(fleece + head.Paint(Charcoal * 1.2f) + Legs(0.15f, 0.24f, -0.26f, 0.4f, 0.06f, Charcoal, Charcoal), 0.35f);
    }

    /// <summary>
    /// The belly comes down to about 0.14 and the legs reach 0.18, so they end inside the body. The
    /// hen's are set the same way.
    /// </summary>
    public static Shape Goose() =>
        (Limb([new(0, 0.42f, -0.34f), new(0, 0.3f, -0.12f), new(0, 0.3f, 0.1f), new(0, 0.38f, 0.2f)], 6, 0.02f, 0.16f, 0.16f, 0.08f)
            + Limb([new(0, 0.35f, 0.16f), new(0, 0.55f, 0.2f), new(0, 0.7f, 0.19f)], 5, 0.07f, 0.04f, 0.045f)
            + Ellipsoid(0.055f, 0.055f, 0.075f, 5).Move(0, 0.71f, 0.22f)).Paint(Cream * 1.04f)
        + Rod(new(0, 0.7f, 0.27f), new(0, 0.68f, 0.39f), 0.035f, 0.012f, 4).Paint(Orange) + BirdLegs(0.18f);

    public static Shape Hen(int variant)
    {
        Color plumage = variant == 0 ? Copper : Cream;
        return (Limb([new(0, 0.32f, -0.16f), new(0, 0.22f, -0.04f), new(0, 0.25f, 0.09f), new(0, 0.4f, 0.14f)], 6, 0.05f, 0.13f, 0.1f, 0.045f)
                + Sphere(0.055f, 5).Move(0, 0.42f, 0.15f)).Paint(plumage)
            + Silhouette([new(-0.1f, 0.28f), new(-0.16f, 0.47f), new(-0.25f, 0.42f), new(-0.24f, 0.3f)], 0.04f).Paint(plumage * 0.7f)
            + Ellipsoid(0.018f, 0.045f, 0.055f, 4).Move(0, 0.485f, 0.15f).Paint(Red)
            + Rod(new(0, 0.42f, 0.19f), new(0, 0.4f, 0.26f), 0.02f, 0, 3).Paint(Yellow) + BirdLegs(0.13f);
    }

    /// <summary>
    /// The goose's own legs, scaled and lifted, span 0.35 to about 0.55 and merge with the upper
    /// part of the long ones. The dark rear is chosen after scaling but before lifting, so its
    /// limit of -0.2 is in scaled units.
    /// </summary>
    public static Shape Stork() =>
        Goose().Scale(1.1f).Repaint((point, paint) => point.Z < -0.2f ? Charcoal : paint).Move(0, 0.35f, 0) + BirdLegs(0.55f);

    /// <summary>
    /// The radii are spread from the path's start to its end, so they must be listed in the same
    /// direction as the points.
    /// </summary>
    private static Shape Limb(Vector3[] path, int sides, params float[] radii) => Tube(path, Curves.Ramp(radii), sides).Smooth();

    /// <summary>
    /// Makes a front and a hind leg on one side and mirrors both, giving four.
    /// </summary>
    private static Shape Legs(float apart, float front, float back, float height, float girth, Color coat, Color hoof) =>
        Many(2, pair =>
        {
            float z = pair == 0 ? front : back;
            // Pair is 0 in front and 1 behind, so only the hind leg bends back at mid-height. On
            // the horse that is 0.14 * 0.6 = 0.084.
            Vector3[] path = [new(apart, height, z), new(apart, height * 0.5f, z - pair * girth * 0.6f), new(apart, height * 0.1f, z), new(apart, 0, z)];
            return Limb(path, 5, girth, girth * 0.48f, girth * 0.4f, girth * 0.55f).Paint(point => point.Y < height * 0.05f ? hoof : coat);
        }).MirrorX();

    private static Shape BirdLegs(float height) => Stick(new(0.05f, 0, 0), new(0.05f, height, 0), 0.014f, Orange, 3).MirrorX();

    private static Shape Eyes(float x, float y, float z) => Sphere(0.025f, 4).Move(x, y, z).Paint(Rubber).MirrorX();

    /// <summary>
    /// The weight is 0 up to bodyLength + 0.1 from the middle, then grows by one per unit up to 1.
    /// The horse's muzzle at z = 1.32 gets 1.32 - 0.5 - 0.1 = 0.72. As both directions count alike,
    /// bodyLength is a half-length, and feet must stand within it to stay planted.
    /// </summary>
    private static Shape Restless(Shape animal, float bodyLength) =>
        animal.Sway(point => Maths.Clamp01(MathF.Abs(point.Z) - bodyLength - 0.1f));
}
