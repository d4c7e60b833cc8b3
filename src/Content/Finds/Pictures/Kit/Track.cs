using SkiaSharp;

namespace Coilwalker.Content.Finds;

/// <summary>Reads and walks paths written in SVG's path notation.</summary>
internal static class Track
{
    public static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");

    /// <summary>Evenly spaced stops along the path, with the direction of travel in degrees from the x axis.</summary>
    public static List<(Vector2 Point, float Angle)> Walk(string path, float spacing, float start = 0)
    {
        using SKPath parsed = Parse(path);
        using var measure = new SKPathMeasure(parsed, forceClosed: false, resScale: 16);
        List<(Vector2, float)> stops = [];
        do
        {
            for (float distance = start; distance <= measure.Length; distance += spacing)
            {
                measure.GetPositionAndTangent(distance, out SKPoint point, out SKPoint tangent);
                stops.Add((new Vector2(point.X, point.Y), Maths.Atan2(tangent.Y, tangent.X)));
            }
        }
        while (measure.NextContour());

        return stops;
    }

    /// <summary>The path through the points, in straight steps.</summary>
    public static string Through(IEnumerable<Vector2> points) =>
        "M" + string.Join(' ', points.Select(point => $"{point.X.ToText("F2")},{point.Y.ToText("F2")}"));

    /// <summary>The point at a distance from the origin, at an angle clockwise from twelve o'clock.</summary>
    public static Vector2 Polar(float radius, float angle) => new Vector2(Maths.Sin(angle), -Maths.Cos(angle)) * radius;

    public static string Arc(float radius, float from, float to) =>
        Through(Sweep(120, t => Polar(radius, float.Lerp(from, to, t))));

    /// <summary>Samples a curve at equal steps from 0 to 1, both included.</summary>
    public static IEnumerable<Vector2> Sweep(int steps, Func<float, Vector2> curve) =>
        Enumerable.Range(0, steps + 1).Select(step => curve(step / (float)steps));
}
