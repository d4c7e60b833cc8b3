using SkiaSharp;

namespace Coilwalker.Engine.Interface;

/// <summary>
/// Shows what lies behind it out of focus, tinted by its colour. The blurred picture is taken once, when the object
/// appears: blurring every frame would cost a machine without a GPU more than the whole scene does.
/// </summary>
public sealed class Blur : Graphic
{
    private const int Reduction = 6;
    private const float Radius = 2.2f;

    [NotCopied]
    private SKImage? _backdrop;

    [NotCopied]
    private Vector2 _takenAtSize;

    /// <summary>From 0, sharp, to 1.</summary>
    public float Strength { get; set; } = 1;

    protected internal override void Draw(Brush brush, SKRect box)
    {
        Vector2 screen = Device.ScreenSize;
        if (_takenAtSize != screen && brush.Canvas.Surface is { } surface)
        {
            _backdrop?.Dispose();
            (_backdrop, _takenAtSize) = (Take(surface), screen);
        }

        if (_backdrop is null)
            return;

        SKRect onScreen = brush.Canvas.TotalMatrix.MapRect(box);
        brush.Canvas.ResetMatrix();
        brush.Dip(Color.WithAlpha(Color.A * Strength));
        brush.Stamp(_backdrop, SKMatrix.CreateScale(1f / Reduction, 1f / Reduction).MapRect(onScreen), onScreen);
    }

    protected override void OnDisabled()
    {
        _backdrop?.Dispose();
        (_backdrop, _takenAtSize) = (null, Vector2.Zero);
    }

    private static SKImage Take(SKSurface screen)
    {
        using SKImage snapshot = screen.Snapshot();
        using SKImage sharp = snapshot.ToRasterImage();
        var size = new SKImageInfo(sharp.Width / Reduction + 1, sharp.Height / Reduction + 1);
        using var small = SKSurface.Create(size);
        using var filter = SKImageFilter.CreateBlur(Radius, Radius, SKShaderTileMode.Clamp, null, size.Rect);
        using var paint = new SKPaint { ImageFilter = filter };
        small.Canvas.DrawImage(sharp, size.Rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return small.Snapshot();
    }
}
