/*
 * Builds three fuel containers from lathed, extruded and simple solids, each with its foot at
 * zero. Jerrycan alone takes a paint and is public, so the list wraps it in a lambda that fixes
 * Red, while the other builders are passed as they are.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>Fuel, as the shop shows it and the vehicles carry it. Each stands on the origin.</summary>
internal static class FuelModels
{
    public static IReadOnlyList<GearModel> All { get; } = GearModel.All(ParaffinTin, () => Jerrycan(Red), FarmDrum);

    public static Shape Jerrycan(Color paint)
    {
        Vector2[] side =
            [new(-0.17f, 0), new(0.17f, 0), new(0.17f, 0.36f), new(0.09f, 0.43f), new(-0.12f, 0.4f), new(-0.17f, 0.45f)];
        // The ribs are 0.166 and 0.17 deep against the can's 0.15, so they show on both faces;
        // mirroring the slanted bar makes the cross.
        Shape ribs = Box(0.31f, 0.026f, 0.166f, 0.01f).Turn(z: 45).MirrorX() + Box(0.1f, 0.11f, 0.17f, 0.012f);
        Vector3[] handle = [new(-0.15f, 0.42f, 0), new(-0.13f, 0.475f, 0), new(0.04f, 0.475f, 0), new(0.07f, 0.42f, 0)];
        // The cap's 40 degrees set it nearly square to the cut corner, which falls 0.07 over a run
        // of 0.08, about 41 degrees.
        return Extrude(side.Rounded(0.03f, 2), 0.15f, 0.016f).Enamel(paint) + ribs.Move(0, 0.195f, 0).Enamel(paint * 0.85f)
            + Tube(Curves.Rounded(0.02f, handle, 2), 0.011f, 5).Move(0, 0, -0.04f).Repeat(3, new(0, 0, 0.04f)).Enamel(paint)
            + Cylinder(0.032f, 0.06f, 8, 0.006f).Turn(z: -40).Move(0.14f, 0.415f, 0).Metal(Steel);
    }

    private static Shape ParaffinTin() =>
        Lathe(20, new(0, 0), new(0.11f, 0), new(0.11f, 0.2f), new(0.03f, 0.27f), new(0.03f, 0.3f), new(0, 0.3f)).Metal(Steel)
        + Cylinder(0.112f, 0.13f, 20).Move(0, 0.1f, 0).Enamel(Teal)
        + Torus(0.11f, 0.006f, 20).Repeat(2, new(0, 0.2f, 0)).Metal(Steel)
        + Cylinder(0.036f, 0.025f, bevel: 0.005f).Move(0, 0.305f, 0).Enamel(Red)
        + Rod(new(0.07f, 0.2f, 0), new(0.19f, 0.31f, 0), 0.02f, 0.009f).Metal(Steel)
        + Tube(Outlines.Arc(0.07f, 60, 265, 8).Moved(-0.105f, 0.17f).AtDepth(0), 0.009f, 6).Metal(Iron)
        + Drop(0.035f, Cream).Move(0, 0.085f, 0.11f).Turn(y: 25);

    /// <summary>
    /// The hoops lie at 0, 0.268, 0.536 and 0.804, so the label, from 0.27 to 0.53, just fits
    /// between the middle two.
    /// </summary>
    private static Shape FarmDrum() =>
        Cylinder(0.28f, 0.8f, 24).Standing().Subdivide(0.12f).Enamel(Blue).Mottle(Rust, 0.12f, 0.3f)
        + Cylinder(0.283f, 0.26f, 24).Move(0, 0.4f, 0).Enamel(Cream)
        + Torus(0.28f, 0.016f, 24).Repeat(4, new(0, 0.268f, 0)).Enamel(Blue)
        + Drop(0.07f, Red).Move(0, 0.37f, 0.28f).Turn(y: 30)
        + HandPump().Move(-0.1f, 0.8f, 0);

    private static Shape HandPump() =>
        Tube(Curves.Rounded(0.05f, [new(0, 0, 0), new(0, 0.24f, 0), new(0.2f, 0.24f, 0.1f), new(0.2f, 0.16f, 0.1f)]), 0.02f)
            .Metal(Steel)
        + Cylinder(0.045f, 0.12f, bevel: 0.01f).Move(0, 0.1f, 0).Enamel(Red);

    /// <summary>
    /// From a tip two radii up, the tangents touch the circle at 30 and 150 degrees. The arc runs
    /// from 150 to 390, which is 30 again, so the straight sides meet it without a corner.
    /// </summary>
    private static Shape Drop(float radius, Color color) =>
        Extrude([.. Outlines.Arc(radius, 150, 390, 10), new(0, radius * 2)], radius * 0.25f).Enamel(color);
}
