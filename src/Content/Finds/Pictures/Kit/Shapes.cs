using SkiaSharp;

namespace Coilwalker.Content.Finds;

/// <summary>The plain shapes that everything is cut from. Positions are centres.</summary>
internal static class Shapes
{
    // Coverage adds up, so that two halves that merely touch leave no seam.
    private static readonly SKPaint Ink = new() { IsAntialias = true, BlendMode = SKBlendMode.Plus };

    public static Shape Disc(float radius) => Disc(0, 0, radius);

    public static Shape Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY)
    {
        var bounds = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
        return new Shape(bounds, canvas => canvas.DrawOval(bounds, Ink));
    }

    public static Shape Box(float x, float y, float width, float height, float corner = 0)
    {
        var bounds = SKRect.Create(x - width / 2, y - height / 2, width, height);
        return new Shape(bounds, canvas => canvas.DrawRoundRect(bounds, corner, corner, Ink));
    }

    public static Shape Hoop(float radius, float wire) => Hoop(0, 0, radius, wire);

    public static Shape Hoop(float x, float y, float radius, float wire) => OvalHoop(x, y, radius, radius, wire);

    public static Shape OvalHoop(float x, float y, float radiusX, float radiusY, float wire) =>
        Stroke(Oval(x, y, radiusX, radiusY).Bounds, wire, (canvas, bounds, pen) => canvas.DrawOval(bounds, pen));

    public static Shape Frame(float x, float y, float width, float height, float corner, float wire) =>
        Stroke(Box(x, y, width, height).Bounds, wire, (canvas, bounds, pen) => canvas.DrawRoundRect(bounds, corner, corner, pen));

    /// <summary>The inside of a path.</summary>
    public static Shape Outline(string path)
    {
        SKPath parsed = Track.Parse(path);
        return new Shape(parsed.TightBounds, canvas => canvas.DrawPath(parsed, Ink));
    }

    /// <summary>A shape from its right half, which begins and ends on the vertical axis.</summary>
    public static Shape Symmetric(string half) => Outline(half).Paired();

    public static Shape Line(string path, float width)
    {
        SKPath parsed = Track.Parse(path);
        return Stroke(parsed.Bounds, width, (canvas, _, pen) => canvas.DrawPath(parsed, pen));
    }

    /// <summary>A line whose width changes along the way: a limb, a horn, a feather.</summary>
    public static Shape Taper(string path, float startWidth, float endWidth)
    {
        List<(Vector2 Point, float Angle)> stops = Track.Walk(path, 1);
        Vector2 Side(int index, float sign) =>
            stops[index].Point + Track.Polar(sign * float.Lerp(startWidth, endWidth, index / (stops.Count
                - 1f)) / 2, stops[index].Angle);

        IEnumerable<int> indices = Enumerable.Range(0, stops.Count);
        Shape body = Outline(Track.Through([.. indices.Select(i => Side(i, 1)), .. indices.Reverse().Select(i => Side(i, -1))]));
        (Vector2 first, Vector2 last) = (stops[0].Point, stops[^1].Point);
        return body + Disc(first.X, first.Y, startWidth / 2) + Disc(last.X, last.Y, endWidth / 2);
    }

    public static Shape Arc(float radius, float from, float to, float wire) => Line(Track.Arc(radius, from, to), wire);

    /// <summary>Winds outwards clockwise and ends at twelve o'clock.</summary>
    public static Shape Spiral(float radius, float turns, float wire) =>
        Line(Track.Through(Track.Sweep((int)(turns * 60), t => Track.Polar(radius * t, (t - 1) * turns * 360))), wire);

    public static Shape Star(int points, float outer, float inner) =>
        Outline(Track.Through(Enumerable.Range(0, points * 2).Select(i =>
            Track.Polar(i % 2 == 0 ? outer : inner, i * 180f / points))));

    public static Shape Polygon(int sides, float radius) => Star(sides, radius, radius * Maths.Cos(180f / sides));

    /// <summary>A disc whose radius wanders by up to <paramref name="unevenness"/>, differently for each seed.</summary>
    public static Shape Blob(float radius, float unevenness, int seed)
    {
        float Wander(float angle) => (Noise.Layered(Track.Polar(1.1f, angle), 3, seed) * 2 - 1) * unevenness;
        return Outline(Track.Through(Track.Sweep(120, t => Track.Polar(radius + Wander(t * 360), t * 360))));
    }

    /// <summary>A ring of beads that nearly touch.</summary>
    public static Shape Beads(float radius, float bead) => Disc(0, -radius, bead).Around((int)(radius * 2.6f / bead));

    /// <summary>A pointed leaf that grows upwards from the origin.</summary>
    public static Shape Leaf(float length, float width) => Outline("M0,0 Q1,-0.45 0,-1 Q-1,-0.45 0,0").Scaled(width, length);

    private static Shape Stroke(SKRect course, float width, Action<SKCanvas, SKRect, SKPaint> draw)
    {
        SKPaint pen = Ink.Clone();
        pen.Style = SKPaintStyle.Stroke;
        pen.StrokeWidth = width;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        return new Shape(SKRect.Inflate(course, width / 2, width / 2), canvas => draw(canvas, course, pen));
    }
}
