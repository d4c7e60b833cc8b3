using SkiaSharp;

namespace Coilwalker.Content.Interface;

/// <summary>An outline to fill or trace. A string is read as SVG path data; y runs downwards.</summary>
public sealed class Figure(SKPath path)
{
    public SKPath Path => path;

    public SKRect Bounds => path.TightBounds;

    public static implicit operator Figure(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"\"{pathData}\" is no path."));

    public static Figure operator +(Figure first, Figure second) => new(first.Path.Op(second.Path, SKPathOp.Union));

    public static Figure operator -(Figure whole, Figure hole) => new(whole.Path.Op(hole.Path, SKPathOp.Difference));

    public static Figure operator &(Figure first, Figure second) => new(first.Path.Op(second.Path, SKPathOp.Intersect));

    public static Figure Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Built(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Box(float left, float top, float width, float height, float radius = 0) =>
        Built(builder => builder.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    public static Figure Through(IEnumerable<Vector2> points, bool isClosed = true) =>
        Built(builder => builder.AddPoly(points.Select(point => (SKPoint)point).ToArray(), isClosed));

    /// <summary>Points alternately at the two radii, the first straight up.</summary>
    public static Figure Star(float x, float y, float outer, float inner, int points) =>
        Through(Enumerable.Range(0, 2 * points).Select(corner =>
        {
            float angle = 180f * corner / points;
            return new Vector2(x, y) + new Vector2(Maths.Sin(angle), -Maths.Cos(angle)) * (corner % 2 == 0 ? outer : inner);
        }));

    public Figure Moved(float x, float y) => Changed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Clockwise about a point, by default the middle of an icon.</summary>
    public Figure Turned(float degrees, float x = 50, float y = 50) => Changed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scaled(float scale, float x = 50, float y = 50) => Changed(SKMatrix.CreateScale(scale, scale, x, y));

    /// <summary>The area that a round pen of that width covers along this outline.</summary>
    public Figure Thick(float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return new Figure(pen.GetFillPath(path, resScale: 8).Simplify());
    }

    /// <summary>Larger by the margin all round, with rounded corners.</summary>
    public Figure Grown(float margin) => this + Thick(2 * margin);

    private static Figure Built(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Figure(builder.Detach());
    }

    private Figure Changed(SKMatrix matrix) => Built(builder =>
    {
        builder.FillType = path.FillType;
        builder.AddPath(path, matrix);
    });
}
