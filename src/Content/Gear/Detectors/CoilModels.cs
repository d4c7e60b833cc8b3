/*
 * Builds the search coils, ten for the shop and one for each detector design. A coil is drawn flat
 * around y = 0 from three kinds of part: Winding for a rim, Plate for a solid disc and Spokes for
 * struts. Mounted then adds the hub, lowers the two together and puts the hinge at the origin, so
 * the builders must not lower the coil themselves. The order of the list matters, because
 * OwnCoilOf works out positions in it.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>Search coils. Each lies level with its nose towards +z, and hangs from a hinge at the origin.</summary>
internal static class CoilModels
{
    /// <summary>
    /// The height of the coil's middle below the hinge.
    /// </summary>
    private const float Level = -0.034f;
    /// <summary>
    /// The height of a winding's section, whatever its width, so rims of different widths lie level
    /// with each other.
    /// </summary>
    private const float Thickness = 0.026f;

    /// <summary>The shop's coils, and then the one that comes with each detector.</summary>
    public static IReadOnlyList<GearModel> All { get; } =
    [
        .. GearModel.All(Saucer, Pancake, PlumStone, Cartwheel, Butterfly, Pretzel, Cobweb, Clover, Honeycomb, Sunflower),
        .. DetectorDesigns.All.Select(design => new GearModel(() => OwnCoil(design))),
    ];

    /// <summary>
    /// Counts back from the end, so the designs' coils must stay last and in the order of the
    /// designs. With ten shop coils, detector 0 gives 10 and detector 3 gives 13. The number is not
    /// checked.
    /// </summary>
    public static int OwnCoilOf(int detector) => All.Count - DetectorDesigns.All.Count + detector;

    private static Shape OwnCoil(DetectorDesign design)
    {
        (float width, float length) = (design.CoilSize.X, design.CoilSize.Y);
        Vector2[] rim = Outlines.Ellipse(width, length, 20);
        // Without spokes the plate gets a second winding 0.045 inside the rim. Spokes are made 1
        // long, far longer than the coil, and then pulled in to the rim.
        Shape inside = design.CoilSpokes == 0
            ? Plate(rim, design.Body) + Winding(rim.Inset(0.045f), 0.012f, design.Trim).Move(0, -0.002f, 0)
            : Spokes(design.CoilSpokes, 1, 0.018f, design.Trim).Warp(point => Stretch(point, width, length));
        return Mounted(Winding(rim, 0.034f, design.Body) + inside, design.Trim);

        // Only the outer ends of the spokes follow the rim, so that the spokes keep their width.
        static Vector3 Stretch(Vector3 point, float width, float length)
        {
            // A spoke's corners lie near 0 or near 1 from the centre, so 0.5 tells the two ends
            // apart. An outer end loses its direction times 1 minus the half size: with a length
            // of 0.13, a spoke along z is drawn back by 0.87 and ends at 0.13.
            Vector2 end = point.XZ.Length() > 0.5f ? point.XZ.Unit : Vector2.Zero;
            return point - (end * new Vector2(1 - width, 1 - length)).AtHeight();
        }
    }

    private static Shape Saucer() => Mounted(
        Plate(Outlines.Circle(0.09f, 18), Cream) + Winding(Outlines.Circle(0.09f, 18), 0.026f, Cream)
        + Stud(0.009f).Enamel(Blue).Move(0.06f, 0.008f, 0).Around(10), Blue);

    private static Shape Pancake() => Mounted(
        Plate(Outlines.Circle(0.115f, 20), Straw) + Winding(Outlines.Circle(0.115f, 20), 0.026f, Timber)
        + Many(2, ring => Winding(Outlines.Circle(0.06f + ring * 0.024f, 18), 0.008f, Clay).Move(0, -0.002f, 0)), Yellow);

    private static Shape PlumStone()
    {
        Vector2[] rim = Outlines.Symmetric(new(0, -0.19f), new(0.095f, -0.06f), new(0.095f, 0.06f), new(0, 0.19f)).Rounded(0.05f);
        // The second pair of spokes is turned to lie across, moved to z = 0.05 and mirrored to
        // -0.05, which gives two thin crossbars.
        return Mounted(Winding(rim, 0.032f, Plum) + Spokes(2, 0.16f, 0.034f, Plum)
            + Spokes(2, 0.09f, 0.014f, Sage).Scale(1, 0.6f, 1).Turn(y: 90).Move(0, 0, 0.05f).MirrorZ(), Sage);
    }

    private static Shape Cartwheel() => Mounted(
        Winding(Outlines.Circle(0.13f, 20), 0.028f, Red) + Winding(Outlines.Circle(0.147f, 20), 0.01f, Iron)
        + Spokes(8, 0.13f, 0.016f, Ash), Red);

    private static Shape Butterfly()
    {
        // The right wing, starting 0.01 from the middle, where the body covers the gap between the
        // wings.
        Vector2[] corners = [new(0.01f, -0.08f), new(0.11f, -0.18f), new(0.16f, -0.08f), new(0.1f, -0.01f), new(0.18f, 0.07f),
                             new(0.17f, 0.19f), new(0.01f, 0.08f)];
        Vector2[] wing = corners.Rounded(0.055f, steps: 2);
        Shape eyespot = Spot(0.027f, 0.01f).Paint(Cream) + Spot(0.014f, 0.011f).Paint(Blue);
        // The colour goes from yellow to red with distance from the hinge's axis, halfway at about
        // 0.11. The smaller eyespot is scaled before it is put in place, or its position would
        // shrink too.
        Shape skin = Plate(wing, Orange).Paint(point => Yellow.Mix(Red, point.Length() * 4.5f)) + eyespot.Put(0.105f, 0.085f)
            + eyespot.Scale(0.7f, 1, 0.7f).Put(0.085f, -0.09f);
        return Mounted((Winding(wing, 0.018f, Charcoal) + skin).MirrorX()
            + Spokes(2, 0.11f, 0.03f, Charcoal).Scale(1, 1.8f, 1), Charcoal);
    }

    private static Shape Pretzel() => Mounted(
        Winding(Outlines.Ellipse(0.095f, 0.125f, 18), 0.03f, Copper).Turn(y: 22).Put(0.065f, 0.02f).MirrorX()
        + Winding(Outlines.Ellipse(0.11f, 0.08f, 18), 0.03f, Clay).Move(0, 0.006f, -0.075f), Cream);

    /// <summary>
    /// Spokes stand 36 degrees apart, and the half step of 18 brings them to the corners of the
    /// ten-sided rings.
    /// </summary>
    private static Shape Cobweb() => Mounted(
        Winding(Outlines.Circle(0.17f, 10), 0.026f, Charcoal) + Spokes(10, 0.17f, 0.009f, Silver).Turn(y: 18)
        + Many(3, ring => Winding(Outlines.Circle(0.07f + ring * 0.033f, 10), 0.007f, Silver).Scale(1, 0.5f, 1)), Red);

    private static Shape Clover()
    {
        // The leaf starts at the origin, so that the four copies meet under the hub.
        Vector2[] leaf = Outlines.Symmetric(new(0, 0), new(0.092f, 0.12f), new(0.05f, 0.2f), new(0, 0.16f)).Rounded(0.04f);
        return Mounted((Winding(leaf, 0.022f, Green) + Spokes(1, 0.16f, 0.01f, Gold)).Around(4).Turn(y: 45), Gold);
    }

    private static Shape Honeycomb()
    {
        Shape cell = Winding(Outlines.Circle(0.072f, 6), 0.02f, Yellow);
        Shape honey = Plate(Outlines.Circle(0.066f, 6), Flame).Scale(1, 0.5f, 1).Glow(0.6f);
        // A hexagon of radius 0.072 measures about 0.0624 from its centre to a side, so cells
        // 0.125 out touch the middle one side to side. Three copies of the honey fill every second
        // cell.
        return Mounted(cell.Put(0, 0.125f).Around(6) + honey.Put(0, 0.125f).Around(3)
            + Plate(Outlines.Circle(0.07f, 6), Rubber), Gold);
    }

    private static Shape Sunflower()
    {
        Shape petal = Slab(Outlines.Symmetric(new(0, 0.07f), new(0.027f, 0.14f), new(0, 0.205f)), 0.014f, 0.004f).Metal(Gold);
        // Each seed turns a further 137.5 degrees, the golden angle, and moves out by 0.0016, from
        // 0.045 to 0.085. That spreads them in spirals and keeps them on the disc of 0.1.
        Shape seeds = Many(26, seed => Stud(0.007f).Move(0.045f + seed * 0.0016f, 0.008f, 0).Turn(y: seed * 137.5f));
        return Mounted(Winding(Outlines.Circle(0.205f, 24), 0.02f, Pine) + petal.Around(16)
            + Plate(Outlines.Circle(0.1f, 16), Walnut) + seeds.Lit(AmberScreen), Gold);
    }

    /// <summary>
    /// The first point is given again at the end, since the loft follows the path as an open line
    /// and would leave a gap.
    /// </summary>
    private static Shape Winding(Vector2[] plan, float width, Color color) =>
        Loft([.. plan.AtHeight(0), plan[0].AtHeight()], _ => Section(width)).Smooth(65).Enamel(color);

    /// <summary>
    /// Half of the section: a flat underside, upright sides up to a quarter of the thickness, then
    /// a slope in to half the width.
    /// </summary>
    private static Vector2[] Section(float width) =>
        Outlines.Symmetric(new(width / 2, -Thickness / 2), new(width / 2, Thickness / 4), new(width / 4, Thickness / 2));

    private static Shape Plate(Vector2[] plan, Color color) => Slab(plan, 0.018f).Enamel(color);

    /// <summary>
    /// The box is moved out by half its length, so the spokes start at the centre and the length is
    /// the coil's radius.
    /// </summary>
    private static Shape Spokes(int count, float length, float width, Color color) =>
        Box(width, 0.016f, length).Move(0, 0, length / 2).Around(count).Enamel(color);

    private static Shape Mounted(Shape coil, Color hub)
    {
        Shape ear = Silhouette(Outlines.Symmetric(new(0.03f, Level), new(0.016f, 0.01f), new(0, 0.017f)), 0.008f)
            .Move(0.021f, 0, 0);
        Shape bolt = Rod(new(-0.032f, 0, 0), new(0.032f, 0, 0), 0.006f, sides: 6)
            + Rod(new(0.028f, 0, 0), new(0.04f, 0, 0), 0.013f);
        // The coil and hub go down to the level, while the ears and bolt stay around the origin.
        // The ears reach down to the same level and so join the two.
        return (coil + Cylinder(0.04f, 0.028f, bevel: 0.006f).Enamel(hub)).Move(0, Level, 0)
            + ear.MirrorX().Enamel(Charcoal) + bolt.Metal(Steel);
    }
}
