using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>One level of a <see cref="DressForm"/>: an oval about (x, z).</summary>
internal readonly record struct Girth(float Y, float RadiusX, float RadiusZ, float X = 0, float Z = 0);

/// <summary>
/// A tailor's dummy for one part of the body. A place on it is an angle (0 in front, 90 on the right) and a height, and
/// everything cut from it has the same facets, so a pocket lies exactly on its jacket.
/// </summary>
/// <param name="girths">From the bottom up.</param>
internal sealed partial class DressForm(int sides, params Girth[] girths)
{
    /// <summary>How far the ovals swell towards rectangles; 0.1 is a rounded box.</summary>
    public float Squareness { get; init; }

    public float Bottom => girths[0].Y;

    public float Top => girths[^1].Y;

    private float FacetAngle => 360f / sides;

    /// <summary>The point that floats <paramref name="lift"/> above the surface.</summary>
    public Vector3 At(float angle, float y, float lift = 0)
    {
        float edge = MathF.Floor(angle / FacetAngle) * FacetAngle;
        return Lifted(edge).Mix(Lifted(edge + FacetAngle), (angle - edge) / FacetAngle);

        Vector3 Lifted(float corner) => lift == 0 ? OnOval(corner, y) : OnOval(corner, y) + NormalAt(corner, y) * lift;
    }

    /// <summary>The surface all round between two heights.</summary>
    public Shape Shell(float from, float to, float lift = 0) => Print(0, 360, from, to, lift);

    public Shape Shell() => Shell(Bottom, Top);

    /// <summary>The surface all round, in a grid of coloured cells: for checks, stripes and knitting.</summary>
    public Shape Weave(float from, float to, int rows, Func<int, int, Color> cell, int columnsPerFacet = 1, float lift = 0)
    {
        int columns = sides * columnsPerFacet;
        return Shapes.Sheet(columns, rows, (u, v) => At(u * 360, float.Lerp(from, to, v), lift)).Smooth(80).PaintFaces(centre =>
            cell((int)(AngleOf(centre) / 360 * columns), (int)(Maths.Fraction(from, to, centre.Y) * rows)));
    }

    public float AngleOf(Vector3 point)
    {
        Girth girth = GirthAt(point.Y);
        return Maths.Wrap(Maths.Atan2((point.X - girth.X) * girth.RadiusZ, (point.Z - girth.Z) * girth.RadiusX), 360);
    }

    private Vector3 NormalAt(float angle, float y)
    {
        Vector3 rising = OnOval(angle, y + 0.012f) - OnOval(angle, y - 0.012f);
        Vector3 around = OnOval(angle + 5, y) - OnOval(angle - 5, y);
        return around.IsTiny ? Vector3.Up * MathF.Sign(y - (Bottom + Top) / 2) : Vector3.Cross(around.Unit, rising.Unit).Unit;
    }

    private Vector3 OnOval(float angle, float y)
    {
        Girth girth = GirthAt(y);
        float swell = 1 + Squareness * MathF.Pow(Maths.Sin(2 * angle), 2);
        var spoke = new Vector3(girth.RadiusX * Maths.Sin(angle), 0, girth.RadiusZ * Maths.Cos(angle));
        return new Vector3(girth.X, girth.Y, girth.Z) + spoke * swell;
    }

    private Girth GirthAt(float y)
    {
        int upper = 1;
        while (upper < girths.Length - 1 && girths[upper].Y < y)
            upper++;

        (Girth low, Girth high) = (girths[upper - 1], girths[upper]);
        float share = Maths.Fraction(low.Y, high.Y, y);
        return new Girth(Mix(low.Y, high.Y), Mix(low.RadiusX, high.RadiusX), Mix(low.RadiusZ, high.RadiusZ),
            Mix(low.X, high.X), Mix(low.Z, high.Z));

        float Mix(float from, float to) => float.Lerp(from, to, share);
    }

    private float[] EdgesBetween(float from, float to) =>
        Stops(from, to, Enumerable.Range(-sides, 3 * sides).Select(edge => edge * FacetAngle));

    private float[] LevelsBetween(float from, float to) => Stops(from, to, girths.Select(girth => girth.Y));

    private static float[] Stops(float from, float to, IEnumerable<float> all) =>
        [from, .. all.Where(stop => stop > from + 1e-3f && stop < to - 1e-3f), to];
}
