/*
 * Keeps one shared SKPaint and sets it up for whatever is drawn next. Solid serves shapes that the
 * caller draws on the canvas itself, Dip followed by Stamp serves images, and each setup
 * overwrites the last, so a Solid call between Dip and Stamp loses the tint. Both read Shade when
 * they are called, so it has to be set before them. Tints become colour filters, kept for reuse
 * until the store fills up or the brush is disposed.
 */
using SkiaSharp;

namespace Coilwalker.Engine.Interface;

/// <summary>What graphics draw with: the Skia canvas, and one paint that is set up for each stroke.</summary>
public sealed class Brush : IDisposable
{
    private const int MostFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint _paint = new();
    private readonly Dictionary<(Color Tint, float Saturation), SKColorFilter> _filters = [];
    private SKCanvas? _canvas;

    public SKCanvas Canvas
    {
        get => _canvas ?? throw new InvalidOperationException("Nothing is being painted.");
        internal set => _canvas = value;
    }

    public Shade Shade { get; internal set; }

    /// <summary>The paint for a plain colour, or with a width for a line of it. It holds until the next call.</summary>
    public SKPaint Solid(Color color, float lineWidth = 0)
    {
        _paint.ColorFilter = null;
        _paint.Color = Shade.Apply(color);
        _paint.IsAntialias = lineWidth > 0;
        _paint.IsStroke = lineWidth > 0;
        _paint.StrokeWidth = lineWidth;
        _paint.StrokeJoin = SKStrokeJoin.Round;
        return _paint;
    }

    /// <summary>Prepares the <see cref="Stamp"/> calls that follow.</summary>
    public void Dip(Color tint)
    {
        // Only the alpha goes into the paint's colour; the rest of the tint goes into the filter.
        // Solid also takes the last filter off the paint, before FilterFor may dispose it.
        Solid(Color.White.WithAlpha(tint.A));
        Color gain = (tint * Shade.Brightness).WithAlpha(1);
        if (gain != Color.White || Shade.Saturation < 1)
            _paint.ColorFilter = FilterFor(gain, Shade.Saturation);
    }

    public void Stamp(SKImage image, SKRect source, SKRect target) => Canvas.DrawImage(image, source, target, Smooth, _paint);

    public void Dispose()
    {
        _paint.Dispose();
        ForgetFilters();
    }

    private SKColorFilter FilterFor(Color tint, float saturation)
    {
        if (_filters.TryGetValue((tint, saturation), out SKColorFilter? known))
            return known;
        if (_filters.Count >= MostFilters)
            ForgetFilters();

        // Brightness is already in the tint, so only saturation is applied here. Each of the first
        // three matrix columns is what one tinted primary turns into; the last row keeps the
        // image's alpha.
        var drain = new Shade(Saturation: saturation);
        Color red = drain.Apply(new Color(tint.R, 0, 0));
        Color green = drain.Apply(new Color(0, tint.G, 0));
        Color blue = drain.Apply(new Color(0, 0, tint.B));
        return _filters[(tint, saturation)] = SKColorFilter.CreateColorMatrix(
        [
            red.R, green.R, blue.R, 0, 0,
            red.G, green.G, blue.G, 0, 0,
            red.B, green.B, blue.B, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    private void ForgetFilters()
    {
        foreach (SKColorFilter filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
