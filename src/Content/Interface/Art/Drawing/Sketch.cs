using SkiaSharp;

namespace Coilwalker.Content.Interface;

/// <summary>The picture kit: the few strokes that all drawn art is made of, so that it looks like the work of one hand.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    /// <summary>The width of the ink line round a <see cref="Part"/>.</summary>
    public float InkWidth { get; set; } = 3.4f;

    public void Fill(Figure figure, Color colour, float blur = 0) => Draw(figure, new SKPaint { Color = colour }, blur);

    /// <summary>Fills with colours that run evenly from the figure's top to its bottom.</summary>
    public void Wash(Figure figure, params Color[] colours) =>
        Wash(figure, new Vector2(0, figure.Bounds.Top), new Vector2(0, figure.Bounds.Bottom), colours);

    public void Wash(Figure figure, Vector2 from, Vector2 to, params Color[] colours) =>
        Draw(figure, new SKPaint { Shader = SKShader.CreateLinearGradient(from, to, Plain(colours), SKShaderTileMode.Clamp) });

    /// <summary>Light that fades to nothing at the radius.</summary>
    public void Glow(float x, float y, float radius, Color colour)
    {
        SKColor[] fading = Plain([.. new[] { 1, 0.56f, 0.25f, 0.06f, 0 }.Select(share => colour.WithAlpha(colour.A * share))]);
        var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, fading, SKShaderTileMode.Clamp);
        Draw(Figure.Disc(x, y, radius), new SKPaint { Shader = shader });
    }

    public void Line(Figure figure, Color colour, float width, float blur = 0) => Draw(figure, Pen(colour, width), blur);

    public void Dashes(Figure figure, Color colour, float width, float dash, float gap)
    {
        SKPaint pen = Pen(colour, width);
        pen.PathEffect = SKPathEffect.CreateDash([dash, gap], 0);
        Draw(figure, pen);
    }

    /// <summary>A solid piece of an icon: inked round, lit from the upper left, with a crescent of shade below.</summary>
    public void Part(Figure figure, Color colour)
    {
        float depth = Math.Clamp(MathF.Min(figure.Bounds.Width, figure.Bounds.Height) / 9, 1, 5);
        Line(figure, Theme.Ink, 2 * InkWidth);
        Fill(figure, colour.Mix(Theme.Shadow, 0.3f));
        Within(figure, () =>
        {
            Wash(figure.Moved(-depth * 0.7f, -depth), colour.Mix(Theme.Sunlight, 0.3f), colour, colour);
            Fill(figure - figure.Moved(depth * 0.3f, depth * 0.45f), Theme.Sunlight.WithAlpha(0.45f));
        });
    }

    /// <summary>A stick or cord with the same ink and light as a <see cref="Part"/>.</summary>
    public void Rod(Figure spine, Color colour, float width) => Part(spine.Thick(width), colour);

    /// <summary>Speckles a figure like paper or paint. The larger the size, the coarser the grain along that axis.</summary>
    public void Grain(Figure figure, Vector2 size, float strength) => Draw(figure, new SKPaint
    {
        Shader = SKShader.CreatePerlinNoiseFractalNoise(1 / size.X, 1 / size.Y, numOctaves: 2, seed: 7),
        BlendMode = SKBlendMode.SrcATop,
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, Theme.Ink.R,
            0, 0, 0, 0, Theme.Ink.G,
            0, 0, 0, 0, Theme.Ink.B,
            3 * strength, 0, 0, 0, -1.2f * strength,
        ]),
    });

    public void Within(Figure figure, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(figure.Path, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws with the origin at that point. A negative scale mirrors left and right.</summary>
    public void At(float x, float y, float scale, Action draw, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale, MathF.Abs(scale));
        draw();
        canvas.Restore();
    }

    private static SKColor[] Plain(Color[] colours) => [.. colours.Select(colour => (SKColor)colour)];

    private static SKPaint Pen(Color colour, float width) =>
        new() { Color = colour, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private void Draw(Figure figure, SKPaint paint, float blur = 0)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            canvas.DrawPath(figure.Path, paint);
        }
    }
}
