/*
 * Paints an opaque square of soil and keeps it in a static property, so that later readers share
 * one texture. Paint first works out the whole field of heights, because Soil shades a pixel by
 * comparing its neighbours. It then colours the bitmap pixel by pixel and draws pebbles and
 * rootlets over that. The one seed feeds both the noise and the dice.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coilwalker.Content.Cleaning;

/// <summary>
/// Caked soil, painted once when first wanted: lumps of clay lit from the upper left, damp and dry patches, grit,
/// pebbles and rootlets. It is as large as a scratch surface's layer.
/// </summary>
public static class DirtLook
{
    private const int Size = ScratchSurface.Resolution;

    private static readonly Vector3 Dry = new(0.56f, 0.43f, 0.29f);
    private static readonly Vector3 Damp = new(0.25f, 0.17f, 0.11f);
    private static readonly Vector3 Clay = new(0.62f, 0.40f, 0.24f);
    private static readonly Vector3 Sand = new(0.80f, 0.72f, 0.56f);

    public static Texture Texture => field ??= Paint(seed: 5);

    private static Texture Paint(int seed)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        float[] lumps = Heights(seed);
        // The span is the bitmap's own memory, four bytes to a pixel and no gap between rows, so
        // writing here colours the bitmap.
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
                pixels[y * Size + x] = Packed(Soil(lumps, x, y, seed));
        }

        using (var canvas = new SKCanvas(bitmap))
        {
            // Pebbles and rootlets draw from the same dice in turn, so one more throw anywhere
            // shifts everything drawn after it.
            var dice = new Dice(seed);
            for (int index = 0; index < 11; index++)
                Pebble(canvas, dice);
            for (int index = 0; index < 6; index++)
                Rootlet(canvas, dice);
        }

        // The bitmap is still mutable, so the image takes its own copy of the pixels and outlives
        // the bitmap's disposal.
        return new Texture(SKImage.FromBitmap(bitmap)) { Name = "Dirt" };
    }

    private static float[] Heights(int seed)
    {
        var heights = new float[Size * Size];
        for (int cell = 0; cell < heights.Length; cell++)
        {
            var point = new Vector2(cell % Size, cell / Size) / Size;
            // Broad lumps, plus finer ones at a fifth of their strength.
            heights[cell] = Noise.Layered(point * 5, 5, seed) + 0.2f * Noise.Layered(point * 19, 2, seed + 3);
        }

        return heights;
    }

    private static Vector3 Soil(float[] lumps, int x, int y, int seed)
    {
        var point = new Vector2(x, y) / Size;
        float height = lumps[y * Size + x];
        // At the borders a pixel stands in for its missing neighbour, which keeps the index inside
        // the row.
        float across = lumps[y * Size + Math.Min(x + 1, Size - 1)] - lumps[y * Size + Math.Max(x - 1, 0)];
        float down = lumps[Math.Min(y + 1, Size - 1) * Size + x] - lumps[Math.Max(y - 1, 0) * Size + x];

        float wet = Maths.Fraction(0.3f, 0.75f, Noise.Layered(point * 3 + new Vector2(10), 3, seed + 1));
        Vector3 colour = Vector3.Lerp(Dry, Damp, wet);
        colour = Vector3.Lerp(colour, Clay, 0.6f * Maths.Fraction(0.78f, 0.98f, height));

        // The light comes from the upper left, so slopes that face it are brighter; hollows hold shadow.
        float light = 1 + 6 * (-across - down) + 0.4f * (height - 0.6f);
        // Level ground at height 0.6 gives a light of 1. A fall of 0.02 both across and down gives
        // 1.24, and one of 0.1 would give 2.2 but stops at 1.3, so steep lumps don't burn out.
        colour *= Math.Clamp(light, 0.7f, 1.3f);

        float grain = Noise.Hash(x, y, seed);
        if (grain > 0.96f)
            colour = Vector3.Lerp(colour, Sand, 0.7f);
        else if (grain < 0.03f)
            colour *= 0.65f;
        return colour;
    }

    private static uint Packed(Vector3 colour)
    {
        uint Channel(float value) => (uint)Math.Clamp(value * 255, 0, 255);
        // Red goes in the lowest byte, which little-endian memory puts first, as Rgba8888 wants.
        // Half red alone is 127, or 0xFF00007F. The clamp keeps a bright channel from spilling
        // into the next.
        return 0xFF000000 | Channel(colour.Z) << 16 | Channel(colour.Y) << 8 | Channel(colour.X);
    }

    private static void Pebble(SKCanvas canvas, Dice dice)
    {
        float x = dice.Between(8, Size - 8);
        float y = dice.Between(8, Size - 8);
        float width = dice.Between(3, 9);
        float height = width * dice.Between(0.55f, 0.9f);
        float grey = dice.Between(0.38f, 0.6f);
        // The falling factors warm the grey: 0.5 gives 127, 117 and 102.
        var stone = new SKColor((byte)(grey * 255), (byte)(grey * 235), (byte)(grey * 205));

        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        // The turn is about the pebble's own centre, and Restore undoes it before the next one is
        // drawn.
        canvas.RotateDegrees(dice.Between(0, 180), x, y);
        paint.Color = new SKColor(30, 20, 12, 150);
        canvas.DrawOval(x + 1.5f, y + 1.5f, width, height, paint);
        paint.Color = stone;
        canvas.DrawOval(x, y, width, height, paint);
        paint.Color = new SKColor(255, 250, 235, 110);
        canvas.DrawOval(x - width * 0.3f, y - height * 0.35f, width * 0.4f, height * 0.3f, paint);
        canvas.Restore();
    }

    private static void Rootlet(SKCanvas canvas, Dice dice)
    {
        var start = new SKPoint(dice.Between(0, Size), dice.Between(0, Size));
        using var path = new SKPathBuilder();
        path.MoveTo(start);
        SKPoint end = start + new SKPoint(dice.Spread(70), dice.Spread(70));
        // The bend and the end are both measured from the start, so a rootlet may run off the
        // edge, where the canvas cuts it.
        path.QuadTo(start + new SKPoint(dice.Spread(50), dice.Spread(50)), end);
        using SKPath curve = path.Detach();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = dice.Between(0.8f, 1.8f),
            Color = new SKColor(196, 170, 128, 210),
        };
        canvas.DrawPath(curve, paint);
    }
}
