using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

// A hat is blocked level, with its rim at y = 0, and then tipped back onto the head.
internal static partial class Hats
{
    private const int Sides = 16;

    private static Girth Rim => new(0, 0.142f, 0.152f);

    private static Shape Worn(Shape hat) => hat.Turn(x: -13).Move(0, 0.048f, -0.006f);

    private static DressForm Dome(float height) => new(Sides, Curves.Trace(5, along =>
    {
        float width = along < 1 ? MathF.Pow(Maths.Cos(90 * along), 0.8f) : 0;
        return new Girth(height * Maths.Sin(90 * along), Rim.RadiusX * width, Rim.RadiusZ * width);
    }));

    /// <summary>A crown with a flat top, which is that share of the rim across.</summary>
    private static DressForm Drum(float height, float top) => new(Sides,
        Rim,
        new(height - 0.02f, Rim.RadiusX * top, Rim.RadiusZ * top),
        new(height - 0.004f, Rim.RadiusX * (top - 0.14f), Rim.RadiusZ * (top - 0.14f)),
        new(height, 0, 0));

    /// <summary>Closes the hat from below, for when it is seen off the head.</summary>
    private static Shape Lining() =>
        Shapes.Lathe(Sides, new(0, 0.03f), new(0.99f, 0.002f)).Scale(Rim.RadiusX, 1, Rim.RadiusZ).Paint(Palette.Bark);

    private static Shape Brim(float width, float droop, int rings = 2) =>
        Thick(Shapes.Sheet(Sides, rings, (u, v) => OnRim(360 * u, width * (1 - v) - 0.004f) + Vector3.Up * droop * (1 - v)));

    private static Shape Peak(float length) => Thick(Shapes.Sheet(8, 2, (u, v) =>
    {
        float across = 2 * u - 1;
        float reach = (1 - v) * length * MathF.Sqrt(1 - across * across);
        return OnRim(66 * across, -0.004f) + new Vector3(0, 0.006f - reach * (0.06f + 0.34f * across * across), reach);
    }));

    /// <summary>Covers the ears and the nape.</summary>
    private static Shape Flaps()
    {
        Func<float, float> length = Curves.Ramp(0.08f, 0.155f, 0.15f, 0.1f, 0.085f, 0.085f, 0.085f);
        Shape outside = Shapes.Sheet(12, 3, (u, v) =>
            OnRim(62 + 236 * u, 0.013f * Maths.Sin(170 * v)) - Vector3.Up * length(1 - MathF.Abs(2 * u - 1)) * (1 - v)).Smooth();
        return outside + outside.Scale(0.95f, 1, 0.95f).InsideOut();
    }

    private static Vector3 OnRim(float angle, float beyond) =>
        new((Rim.RadiusX + beyond) * Maths.Sin(angle), 0, (Rim.RadiusZ + beyond) * Maths.Cos(angle));

    private static Shape Thick(Shape sheet) => (sheet + sheet.Move(0, -0.003f, 0).InsideOut()).Smooth();
}
