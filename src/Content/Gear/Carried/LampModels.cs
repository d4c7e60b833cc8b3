/*
 * Builds the lamps from simple solids, with the back of the body near z = 0 against the chest and
 * the light at the front. The builders take no input and return a new shape, and the list hands
 * them to GearModel.All as functions. Lenses and grilles are modelled facing up, and Upright
 * stands them to face +z at a given spot, so their depth has to agree with the front of the
 * housing behind them. Bowl and Bail are shared helpers for reflectors and carrying handles.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>The lamps: clipped to the chest at the origin, and shining along +z.</summary>
internal static class LampModels
{
    public static IReadOnlyList<GearModel> All { get; } = GearModel.All(
        CandleTin, PocketTorch, SentrysTorch, BicycleLamp, StormLantern, MinersCarbide, GlowWorms, LittleLighthouse, CatsEyes);

    private static Shape CandleTin()
    {
        // The profile has no points on the axis, so this is an open tube. Faces centred at z =
        // 0.026 or beyond are dropped to make the window. The test is made about the tin's own
        // axis, so it must come before the final move forward.
        Shape wall = Lathe(14, new(0.04f, -0.05f), new(0.04f, 0.05f)).Where(centre => centre.Z < 0.026f);
        Shape ends = Cone(0.04f, 0.02f, 0.012f, 14).Move(0, 0.06f, 0) + Cylinder(0.04f, 0.004f, 14).Move(0, -0.05f, 0);
        Shape candle = Cylinder(0.012f, 0.04f, 8).Move(0, -0.03f, 0).Paint(Cream).Glow(0.5f)
            + Ellipsoid(0.01f, 0.02f, 0.01f, 8).Taper(0.3f).Move(0, 0.01f, 0).Gradient(Flame, Lamplight).Glow();
        // Two rings at -0.05 and 0.05 cover the seams where the wall meets its ends.
        Shape rims = Torus(0.04f, 0.004f, 14, 4).Move(0, -0.05f, 0).Repeat(2, new(0, 0.1f, 0)).Metal(Steel);
        // The wall is a single layer, so a copy turned inside out gives the inside its own pale,
        // glowing paint, with the same window already cut. The move by 0.042 brings the round back
        // of the tin to the chest.
        return ((wall + ends).Enamel(Red) + wall.InsideOut().Paint(Straw).Glow(0.6f) + candle + rims + Bail(0.04f, 0.05f, Iron))
            .Move(0, 0, 0.042f);
    }

    /// <summary>
    /// The body is 0.034 deep and centred on 0.017, so it runs from z = 0 to 0.034; the lens and
    /// grille depths come from that front.
    /// </summary>
    private static Shape PocketTorch() =>
        Box(0.07f, 0.11f, 0.034f, 0.01f, 2).Move(0, 0, 0.017f).Enamel(Blue)
        + Lens(0.025f, Silver, Lamplight).Upright(0, 0.02f, 0.036f)
        + Grille(0.044f, 3).Paint(Silver).Upright(0, -0.03f, 0.034f)
        + Box(0.01f, 0.022f, 0.014f, 0.003f).Move(0.037f, 0.01f, 0.017f).Enamel(Red);

    /// <summary>
    /// The tube goes up the body and bends forward at y = 0.04, and the head, lens and collar must
    /// keep to that height. The grip is four rings 0.013 apart, from -0.072 to -0.033.
    /// </summary>
    private static Shape SentrysTorch() =>
        Tube(Curves.Rounded(0.025f, [new(0, -0.075f, 0.022f), new(0, 0.04f, 0.022f), new(0, 0.04f, 0.065f)]), 0.021f, 10)
            .Enamel(Olive)
        + Barrel(0.029f, 0.052f, 0.075f, 0.003f).Move(0, 0.04f, 0).Enamel(Olive * 0.8f)
        + Lens(0.024f, Iron, Lamplight).Upright(0, 0.04f, 0.076f)
        + Cylinder(0.024f, 0.007f, 10).Move(0, -0.072f, 0.022f).Repeat(4, new(0, 0.013f, 0)).Paint(Rubber)
        + Box(0.012f, 0.026f, 0.014f, 0.003f).Move(0.022f, 0, 0.022f).Enamel(Red);

    /// <summary>
    /// The reflector opens at z = 0.09, where the lens sits, and its radius of 0.045 leaves a rim
    /// of 0.003 around the glass.
    /// </summary>
    private static Shape BicycleLamp() =>
        Bowl(0.045f, 0.09f).Metal(Silver) + Lens(0.042f, Silver, Lamplight).Upright(0, 0, 0.09f)
        + Silhouette([new(0.015f, 0.02f), new(0.09f, 0.043f), new(0.088f, 0.058f), new(0.04f, 0.046f)], 0.008f, 0.002f)
            .Enamel(Red)
        + Box(0.016f, 0.04f, 0.045f, 0.004f).Move(0, -0.042f, 0.025f).Metal(Iron);

    private static Shape StormLantern()
    {
        // Left open at the top, where the globe reaches down to -0.047 and fills the hole.
        Shape tank = Lathe(12, new(0, -0.075f), new(0.043f, -0.075f), new(0.04f, -0.05f), new(0.02f, -0.038f));
        Shape cap = Lathe(12, new(0, 0.03f), new(0.032f, 0.03f), new(0.018f, 0.042f), new(0.018f, 0.058f), new(0, 0.064f));
        Vector3[] pipe = [new(0.036f, -0.055f, 0), new(0.047f, -0.03f, 0), new(0.045f, 0.045f, 0), new(0.01f, 0.05f, 0)];
        Shape globe = Ellipsoid(0.031f, 0.042f, 0.031f).Move(0, -0.005f, 0).Gradient(Flame, Lamplight).Glow();
        // A flat ring is tilted by 25 degrees and mirrored, which gives two wires that cross
        // around the globe, 0.001 clear of it.
        Shape guard = Torus(0.032f, 0.002f, 12, 3).Turn(z: 25).MirrorX().Move(0, -0.005f, 0).Metal(Iron);
        return ((tank + cap + Tube(Curves.Rounded(0.015f, pipe), 0.005f, 5).MirrorX()).Enamel(Green) + globe + guard
            + Bail(0.044f, 0.045f, Brass)).Move(0, 0, 0.044f);
    }

    /// <summary>
    /// The body's profile starts and ends on the axis, which closes it at both ends. The reflector
    /// starts at 0.055 and is 0.03 deep, hence the lens at 0.085.
    /// </summary>
    private static Shape MinersCarbide() =>
        Lathe(12, new(0, -0.075f), new(0.032f, -0.075f), new(0.032f, -0.03f), new(0.036f, -0.028f), new(0.036f, -0.018f),
            new(0.029f, -0.016f), new(0.029f, 0.04f), new(0.01f, 0.055f), new(0.012f, 0.068f), new(0, 0.07f))
            .Move(0, 0, 0.034f).Metal(Brass)
        + Bowl(0.044f, 0.03f).Move(0, 0.018f, 0.055f).Metal(Copper)
        + Lens(0.042f, Brass, Lamplight).Upright(0, 0.018f, 0.085f);

    /// <summary>
    /// One lens is repeated across and then upwards, giving two rows of three at x = -0.031, 0 and
    /// 0.031 and y = -0.016 and 0.016.
    /// </summary>
    private static Shape GlowWorms() =>
        Box(0.115f, 0.082f, 0.04f, 0.014f, 2).Move(0, 0, 0.02f).Enamel(Yellow)
        + Box(0.1f, 0.068f, 0.01f, 0.004f).Move(0, 0, 0.038f).Paint(Rubber)
        + Lens(0.012f, Silver, BlueScreen).Upright(-0.031f, -0.016f, 0.044f).Repeat(3, new(0.031f, 0, 0))
            .Repeat(2, new(0, 0.032f, 0))
        + Box(0.005f, 0.014f, 0.028f).Move(-0.03f, 0.042f, 0.02f).Repeat(5, new(0.015f, 0, 0)).Metal(Iron);

    /// <summary>
    /// The red bands are 0.018 long and 0.036 apart, so the cream between them is as wide as they
    /// are. They are 0.002 larger in radius than the tower, or they would be lost inside it.
    /// </summary>
    private static Shape LittleLighthouse() =>
        Barrel(0.05f, 0.005f, 0.09f, 0.008f, 14).Enamel(Cream)
        + Barrel(0.052f, 0.018f, 0.036f, sides: 14).Repeat(2, new(0, 0, 0.036f)).Enamel(Red)
        + Lens(0.047f, Gold, Lamplight).Upright(0, 0, 0.092f)
        + Rod(new(-0.047f, 0, 0.106f), new(0.047f, 0, 0.106f), 0.0025f, sides: 4).Around(2, Vector3.Forward)
            .Turn(z: 45).MirrorX().Metal(Gold)
        + Cone(0.02f, 0.022f, 0.008f, 8).Move(0, 0.058f, 0.045f).Metal(Gold)
        + Tube(Outlines.Arc(0.06f, 175, 365, 8).AtDepth(0.045f), 0.006f, 5).Metal(Gold);

    private static Shape CatsEyes()
    {
        // Built on the axis with its depths stepped: hood to 0.1, lens at 0.101, and the slit of
        // the pupil in front at 0.106.
        Shape eye = Barrel(0.024f, 0.02f, 0.085f, 0.003f).Enamel(Charcoal) + Barrel(0.029f, 0.07f, 0.1f, 0.004f).Paint(Rubber)
            + Lens(0.023f, Steel, Color.Hex(0x6BF07A)).Upright(0, 0, 0.101f)
            + Ellipsoid(0.004f, 0.017f, 0.003f, 6).Move(0, 0, 0.106f).Paint(Rubber);
        Shape ear = Cone(0.016f, 0.028f, sides: 4).Move(0.038f, 0.04f, 0.025f).Enamel(Olive);
        // The eye is moved aside first, while the ear is already in place, and then one mirror
        // makes both pairs.
        return Box(0.115f, 0.06f, 0.05f, 0.014f, 2).Move(0, 0, 0.025f).Enamel(Olive) + (eye.Move(0.031f, 0, 0) + ear).MirrorX()
            + Knob(0.01f, Red).Move(0, 0.028f, 0.025f);
    }

    /// <summary>
    /// A quarter circle of radius 1 is raised so that its bottom is at 0 before it is scaled; the
    /// rim then lands exactly at the depth. The turn lays the opening towards +z, with the bottom
    /// at the origin.
    /// </summary>
    private static Shape Bowl(float radius, float depth) =>
        Lathe(14, Outlines.Arc(1, -90, 0, 4)).Move(0, 1, 0).Scale(radius, depth, radius).Turn(x: 90);

    /// <summary>
    /// The height is where the ends of the half circle meet the lamp, so the top is higher by the
    /// radius: 0.05 and 0.04 reach 0.09.
    /// </summary>
    private static Shape Bail(float radius, float height, Color metal) =>
        Tube(Outlines.Arc(radius, 0, 180, 8).Moved(0, height).AtDepth(0), 0.003f, 4).Metal(metal);
}
