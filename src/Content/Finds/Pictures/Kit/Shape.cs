using SkiaSharp;

namespace Coilwalker.Content.Finds;

/// <summary>
/// A flat silhouette. Shapes are added, cut and repeated like paper. x runs right and y down, a find is about 200 units
/// across, and angles are degrees clockwise from twelve o'clock.
/// </summary>
internal sealed class Shape(SKRect bounds, Action<SKCanvas> draw)
{
    private static readonly SKPaint Eraser = new() { BlendMode = SKBlendMode.DstOut };
    private static readonly SKPaint Stencil = new() { BlendMode = SKBlendMode.DstIn };

    public SKRect Bounds => bounds;

    public static Shape operator +(Shape first, Shape second) => Union([first, second]);

    public static Shape operator -(Shape shape, Shape cut) => shape.Masked(cut, Eraser);

    public static Shape operator &(Shape shape, Shape window) => shape.Masked(window, Stencil);

    public static Shape Union(IEnumerable<Shape> shapes)
    {
        List<Shape> parts = [.. shapes];
        SKRect all = parts.Select(part => part.Bounds).Aggregate(SKRect.Union);
        return new Shape(all, canvas => parts.ForEach(part => part.Draw(canvas)));
    }

    public void Draw(SKCanvas canvas) => draw(canvas);

    public Shape At(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Scaled(float factor) => Scaled(factor, factor);

    public Shape Scaled(float across, float down) => Transformed(SKMatrix.CreateScale(across, down));

    public Shape Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    public Shape Mirrored() => Scaled(-1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies turned evenly about the origin.</summary>
    public Shape Around(int count) => Fan(count, 0, 360 - 360f / count);

    /// <summary>Copies turned about the origin, from one angle to another.</summary>
    public Shape Fan(int count, float from, float to) =>
        Union(Enumerable.Range(0, count).Select(index => Turned(float.Lerp(from, to, index / (count - 1f)))));

    /// <summary>Copies a step apart, centred on the original.</summary>
    public Shape Row(int count, float stepX, float stepY = 0) =>
        Union(Enumerable.Range(0, count).Select(index => index - (count - 1) / 2f).Select(n => At(n * stepX, n * stepY)));

    /// <summary>Copies strung on a path, each with its x axis along it.</summary>
    public Shape Along(string path, float spacing, float start = 0) =>
        Union(Track.Walk(path, spacing, start).Select(stop => Turned(stop.Angle).At(stop.Point.X, stop.Point.Y)));

    public Shape Transformed(SKMatrix matrix) => new(matrix.MapRect(bounds), canvas =>
    {
        canvas.Save();
        canvas.Concat(matrix);
        draw(canvas);
        canvas.Restore();
    });

    private Shape Masked(Shape mask, SKPaint mode) => new(bounds, canvas =>
    {
        SKRect layer = SKRect.Inflate(bounds, 2, 2);
        canvas.SaveLayer(layer, null);
        draw(canvas);
        canvas.SaveLayer(layer, mode);
        mask.Draw(canvas);
        canvas.Restore();
        canvas.Restore();
    });
}
