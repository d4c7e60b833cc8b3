namespace Coilwalker.Content.Modelling;

/// <summary>Flat figures to extrude, spin or draw along a path. Angles run from +x towards +y.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(radius, radius, sides);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 12) =>
        Array.ConvertAll(Arc(1, 0, 360, sides)[..^1], point => point * new Vector2(radiusX, radiusY));

    /// <summary>Includes both ends.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps = 6) =>
        Curves.Trace(steps, along => Polar(radius, float.Lerp(from, to, along)));

    public static Vector2[] Rectangle(float width, float height, float cornerRadius = 0, int steps = 2)
    {
        float x = width / 2 - cornerRadius;
        float y = height / 2 - cornerRadius;
        return
        [
            .. Arc(cornerRadius, 0, 90, steps).Moved(x, y),
            .. Arc(cornerRadius, 90, 180, steps).Moved(-x, y),
            .. Arc(cornerRadius, 180, 270, steps).Moved(-x, -y),
            .. Arc(cornerRadius, 270, 360, steps).Moved(x, -y),
        ];
    }

    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(tip => Polar(tip % 2 == 0 ? radius : innerRadius, 90 + tip * 180f / points))];

    /// <summary>Completes the right half of a figure with its mirror image.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    public static Vector2 Polar(float radius, float angle) => new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * radius;

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, point => point + new Vector2(x, y));

    /// <summary>Stands the outline up in space, as x and y.</summary>
    public static Vector3[] AtDepth(this Vector2[] outline, float z) => Array.ConvertAll(outline, point => new Vector3(point, z));

    /// <summary>Lays the outline flat in space, as x and z.</summary>
    public static Vector3[] AtHeight(this Vector2[] outline, float y) => Array.ConvertAll(outline, point => point.AtHeight(y));

    /// <summary>Rounds every corner of a closed outline, starting at most <paramref name="reach"/> from it.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float reach, int steps = 3)
    {
        Vector3[] corners = outline.AtDepth(0);
        Vector3[] rounded = Curves.Rounded(reach, [corners[^1], .. corners, corners[0]], steps);
        return Array.ConvertAll(rounded[1..^1], point => point.XY);
    }

    /// <summary>Moves every edge of an anticlockwise outline inwards.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance) => [.. outline.Select((point, index) =>
    {
        Vector2 arriving = (point - Neighbour(outline, index, outline.Length - 1)).Unit;
        Vector2 leaving = (Neighbour(outline, index, 1) - point).Unit;
        Vector2 along = (arriving + leaving).Unit;

        // The limit keeps a sharp tip from shooting out through the far side.
        return point + new Vector2(-along.Y, along.X) * distance / MathF.Max(Vector2.Dot(along, leaving), 0.4f);
    })];

    internal static Vector2[] Anticlockwise(this Vector2[] outline)
    {
        float area = outline.Select((point, index) => Vector2.Cross(point, outline[(index + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    private static Vector2 Neighbour(Vector2[] outline, int index, int stride) =>
        Enumerable.Range(1, outline.Length)
            .Select(step => outline[(index + step * stride) % outline.Length])
            .FirstOrDefault(point => !(point - outline[index]).IsTiny, outline[index]);
}
