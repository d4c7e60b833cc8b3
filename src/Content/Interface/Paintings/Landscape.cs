using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

/// <summary>The valley as a painting of 1920 by 1080, from the sky forwards. The pictures differ in hour and foreground.</summary>
internal sealed partial class Landscape(Sketch sketch, Hour hour)
{
    private const float Width = 1920;
    private const float Height = 1080;
    private const float Horizon = 600;

    private static readonly Vector2 Sun = new(1400, 470);
    private static readonly Color Lamplight = Color.Hex(0xFFC95E);
    private static readonly Color Shade = Color.Hex(0x24484C);
    private static readonly Color Sunny = Color.Hex(0xD9D660);
    private static readonly Color Snow = Color.Hex(0xF6F7F4);
    private static readonly Color SnowShade = Color.Hex(0xA7BBD2);
    private static readonly Color Twigs = Color.Hex(0x6A5A50);

    private readonly Dice _dice = new(1913);

    /// <summary>How far away the layer is that is being painted.</summary>
    private float _distance;

    public void PaintValley()
    {
        sketch.InkWidth = 0;
        PaintSky();
        PaintFarHills();
        PaintFields();
        PaintRiver();
        PaintVillageHill();
        PaintOrchardHill();
    }

    /// <summary>The tooth of the paper, which ties the layers together.</summary>
    public void Varnish() => sketch.Grain(Box(0, 0, Width, Height), new Vector2(3.5f), 0.035f);

    private static Figure Below(Func<float, float> ridge) => Through(
        Enumerable.Range(0, 241).Select(step => new Vector2(8 * step, ridge(8 * step))).Concat([new(Width, Height), new(0, Height)]));

    private static float Swell(float x, float middle, float reach) => MathF.Exp(-MathF.Pow((x - middle) / reach, 2));

    private static float Waves(float x, float length, int seed) => Noise.At(new Vector2(x / length, 0.5f), seed);

    private Color Seen(Color colour) => hour.Seen(colour, _distance);

    private void Fill(Figure figure, Color colour) => sketch.Fill(figure, Seen(colour).WithAlpha(colour.A));

    private void Line(Figure figure, Color colour, float width) => sketch.Line(figure, Seen(colour).WithAlpha(colour.A), width);

    /// <summary>A rounded mass that is lit from the right, where the sun is.</summary>
    private void Mass(Figure figure, Color colour, float depth)
    {
        Fill(figure, colour.Mix(Shade, 0.38f));
        sketch.Within(figure, () => Fill(figure.Moved(depth, -depth * 0.7f), colour));
    }

    /// <summary>A lying of snow, lit from the right, over a shape.</summary>
    private void SnowCap(Figure figure, float depth)
    {
        Fill(figure, Snow.Mix(SnowShade, 0.45f));
        sketch.Within(figure, () => Fill(figure.Moved(depth, -depth * 0.7f), Snow));
    }

    /// <summary>Snow over a slope: bright where it faces the sun, blue in the hollows, with the drifts' soft dabs.</summary>
    private void SnowField(Figure land, float top, float bottom)
    {
        sketch.Wash(land, new Vector2(0, top), new Vector2(0, bottom), Seen(Snow.Mix(Sunny, 0.08f)), Seen(Snow), Seen(Snow.Mix(SnowShade, 0.5f)));
        sketch.Within(land, () =>
        {
            for (int drift = 0; drift < 260; drift++)
            {
                var dab = Oval(_dice.Between(0, Width), land.Bounds.Top + _dice.Between(0, 330), _dice.Between(14, 60), _dice.Between(2, 6));
                Fill(dab, (_dice.Happens(0.5f) ? SnowShade : Color.Hex(0xFFFFFF)).WithAlpha(0.28f));
            }
        });
    }

    /// <summary>Loose strokes of lighter and darker paint over a slope.</summary>
    private void Dab(Figure land, Color colour, int strokes, float size) => sketch.Within(land, () =>
    {
        for (int stroke = 0; stroke < strokes; stroke++)
        {
            var dab = Oval(_dice.Between(0, Width), land.Bounds.Top + _dice.Between(0, 330), size * _dice.Between(2, 6), size * 0.4f);
            Fill(dab, colour.Mix(_dice.Happens(0.55f) ? Sunny : Shade, 0.45f).WithAlpha(0.22f));
        }
    });
}
