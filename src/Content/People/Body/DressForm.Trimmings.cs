using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

internal sealed partial class DressForm
{
    private const float Film = 0.002f;

    /// <summary>A piece of the surface with no thickness, for a stripe or a panel of another colour.</summary>
    public Shape Print(float fromAngle, float toAngle, float from, float to, float lift = Film)
    {
        float[] angles = EdgesBetween(fromAngle, toAngle);
        float[] levels = LevelsBetween(from, to);
        return Grid(angles.Length, levels.Length, (column, row) => At(angles[column], levels[row], lift)).Smooth(80);
    }

    /// <summary>A piece that stands proud of the surface, with walls.</summary>
    public Shape Patch(float fromAngle, float toAngle, float from, float to, float lift = 0.008f)
    {
        float[] angles = [fromAngle, .. EdgesBetween(fromAngle, toAngle), toAngle];
        float[] levels = [from, .. LevelsBetween(from, to), to];
        return Grid(angles.Length, levels.Length, (column, row) =>
        {
            bool isRim = column == 0 || row == 0 || column == angles.Length - 1 || row == levels.Length - 1;
            return At(angles[column], levels[row], isRim ? -Film : lift);
        });
    }

    /// <summary>A raised ring, such as a cuff or a belt. Its walls go <paramref name="depth"/> under the surface.</summary>
    public Shape Band(float from, float to, float lift = 0.006f, float depth = 0.012f)
    {
        float[] levels = [from, .. LevelsBetween(from, to), to];
        return Grid(sides + 1, levels.Length, (column, row) =>
            At(column * FacetAngle, levels[row], row == 0 || row == levels.Length - 1 ? -depth : lift));
    }

    /// <summary>A flat ribbon through places on the surface: a seam, a lace or a strap.</summary>
    public Shape Ribbon(float width, float lift, params (float Angle, float Y)[] places) =>
        Grid(2, places.Length, (column, row) =>
        {
            (float angle, float y) = places[row];
            (float Angle, float Y) before = places[Math.Max(row - 1, 0)];
            (float Angle, float Y) after = places[Math.Min(row + 1, places.Length - 1)];
            Vector3 across = Vector3.Cross(NormalAt(angle, y), At(after.Angle, after.Y) - At(before.Angle, before.Y)).Unit;
            return At(angle, y, lift) + across * width * (0.5f - column);
        }).Smooth();

    /// <summary>A ribbon straight up the form.</summary>
    public Shape Seam(float angle, float from, float to, float width, float lift = 0.003f) =>
        Ribbon(width, lift, [.. LevelsBetween(from, to).Select(y => (angle, y))]);

    /// <summary>Lays a shape on the surface, with its +z pointing out.</summary>
    public Shape Pin(Shape shape, float angle, float y, float lift = 0) =>
        shape.Turn(Quaternion.Facing(NormalAt(angle, y))).Move(At(angle, y, lift));

    private static Shape Grid(int columns, int rows, Func<int, int, Vector3> point) =>
        Shapes.Sheet(columns - 1, rows - 1, (u, v) => point(Maths.Round(u * (columns - 1)), Maths.Round(v * (rows - 1))));
}
