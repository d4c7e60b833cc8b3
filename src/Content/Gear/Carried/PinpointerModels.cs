/*
 * Builds the pinpointers along the z axis, with the handle behind the origin and the probe in
 * front. Barrel takes its start and end along z, so parts meet where those numbers agree. Probe
 * and Lamps are shared by the three builders, and the lamp count of 1, 3 or 5 is the main thing
 * they vary there.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>The pinpointers: centred on the origin, with the tip towards +z and the buttons up.</summary>
internal static class PinpointerModels
{
    public static IReadOnlyList<GearModel> All { get; } = GearModel.All(Bradawl, Woodpecker, ConductorsBaton);

    private static Shape Bradawl() =>
        Barrel(0.02f, -0.11f, 0, 0.007f).Enamel(Blue)
        + Barrel(0.022f, -0.105f, -0.098f).Repeat(3, new(0, 0, 0.012f)).Paint(Rubber)
        + Probe(0.011f).Enamel(Charcoal) + Barrel(0.015f, 0, 0.014f).Metal(Steel)
        + Lamps(1, 0.019f) + Stud(0.01f).Move(0, 0.018f, -0.05f).Enamel(Cream);

    /// <summary>
    /// The bands on the probe start at 0.04, 0.058 and 0.076, and are 0.0005 larger in radius so
    /// that they show.
    /// </summary>
    private static Shape Woodpecker() =>
        Cushion(0.046f, 0.042f, 0.13f, 0.6f).Move(0, 0, -0.04f).Enamel(Charcoal)
        + Barrel(0.022f, -0.115f, -0.085f, 0.008f).Enamel(Red)
        + Probe(0.013f).Enamel(Cream) + Barrel(0.0135f, 0.04f, 0.047f).Repeat(3, new(0, 0, 0.018f)).Enamel(Charcoal)
        + Lamps(3, 0.02f) + Stud(0.009f).Move(0, 0.019f, -0.066f).Enamel(Red);

    private static Shape ConductorsBaton() =>
        Barrel(0.02f, -0.1f, 0.005f, 0.005f).Enamel(Walnut)
        + Barrel(0.023f, -0.1f, -0.088f, 0.003f).Repeat(2, new(0, 0, 0.1f)).Metal(Gold)
        + Sphere(0.018f, 10).Move(0, 0, -0.11f).Metal(Gold)
        + Probe(0.009f).Enamel(Cream)
        + Tube(Curves.Helix(new(0, 0, 0.01f), new(0, 0, 0.085f), 0.011f, 5), 0.0025f, 4).Metal(Copper)
        + Sphere(0.011f, 8).Move(0, 0, 0.11f).Lit(BlueScreen) + Lamps(5, 0.019f);

    /// <summary>
    /// Starts at -0.01, so that its rear end is buried in the handle, and ends at 0.115. The bevel
    /// grows with the radius and keeps the tip equally blunt on thick and thin probes.
    /// </summary>
    private static Shape Probe(float radius) => Barrel(radius, -0.01f, 0.115f, radius * 0.6f, 10);

    /// <summary>One for each find that it can mark.</summary>
    private static Shape Lamps(int count, float height) =>
        Stud(0.006f).Move(0, height, -0.014f).Repeat(count, new(0, 0, -0.015f)).Lit(AmberScreen);
}
