using SkiaSharp;

namespace Coilwalker.Content.Valley;

/// <summary>
/// The fine grain of the ground: a repeating square of about seven metres, dabbed in greys around a half. It has nothing
/// larger than a tussock in it, because that is what would give the repeats away.
/// </summary>
internal sealed class GrainPicture : IDisposable
{
    private const int Size = 1024;

    /// <summary>
    /// It is painted at twice the size that it is kept at. At the usual zoom a metre of the valley's ground covers some
    /// 50 pixels of a 1280 by 720 screen and some 75 of a 1920 by 1080 one, about the kept picture's 73 texels; only the
    /// closest zoom would show the finer copy, barely, and it filled memory.
    /// </summary>
    private const int KeptSize = Size / 2;

    private readonly SKBitmap _bitmap = new(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPath _leaf = SKPath.ParseSvgPathData("M0 0 Q0.3 -0.75 1 0 Q0.3 0.75 0 0");
    private readonly SKPath _blade = SKPath.ParseSvgPathData("M0 0.4 Q0.5 0.5 1 -0.7 Q0.45 -0.3 0 -0.4");
    private readonly SKCanvas _canvas;
    private readonly Dice _dice;

    private GrainPicture(int seed)
    {
        _dice = new Dice(seed);
        _canvas = new SKCanvas(_bitmap);
        _canvas.Clear(Grey(0.5f));
    }

    public static byte[] Make()
    {
        float[] blades = Paint(seed: 1, picture => picture.Blades());
        float[] litter = Paint(seed: 2, picture => picture.Litter());
        float[] grit = Paint(seed: 3, picture => picture.Grit());
        return DataPictures.Encode(KeptSize, KeptSize, (column, row) =>
        {
            var sum = Vector4.Zero;
            for (int y = 2 * row; y < 2 * row + 2; y++)
            {
                for (int x = 2 * column; x < 2 * column + 2; x++)
                {
                    int pixel = y * Size + x;
                    float mottle = 0.5f * Repeating(x, y, 16) + 0.33f * Repeating(x, y, 37) + 0.17f * Repeating(x, y, 83);
                    sum += new Vector4(blades[pixel], litter[pixel], grit[pixel], 0.5f + 1.4f * (mottle - 0.5f));
                }
            }

            return sum / 4;
        });
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[_canvas, _blade, _leaf, _paint, _bitmap])
            part.Dispose();
    }

    private static float[] Paint(int seed, Action<GrainPicture> paint)
    {
        using var picture = new GrainPicture(seed);
        paint(picture);
        float[] greys = [.. picture._bitmap.Pixels.Select(pixel => pixel.Red / 255f)];
        float excess = greys.Average() - 0.5f;
        return [.. greys.Select(grey => grey - excess)];
    }

    private static SKColor Grey(float value, float alpha = 1) => new Color(value, value, value, alpha);

    /// <summary>Smooth noise that meets itself at the picture's edges.</summary>
    private static float Repeating(int x, int y, int cells)
    {
        Vector2 point = new Vector2(x, y) * cells / Size;
        (int column, int row) = ((int)point.X, (int)point.Y);
        float across = Maths.Smooth(point.X - column);
        return float.Lerp(Edge(row), Edge(row + 1), Maths.Smooth(point.Y - row));

        float Edge(int line) =>
            float.Lerp(Noise.Hash(column, line % cells, cells), Noise.Hash((column + 1) % cells, line % cells, cells), across);
    }

    /// <summary>Tussocks: each a dark heart with paler blades fanning out of it.</summary>
    private void Blades()
    {
        for (int tussock = 0; tussock < 2000; tussock++)
        {
            Vector2 heart = Anywhere();
            float light = _dice.Between(0.3f, 0.64f);
            float lean = _dice.Between(0, 360);
            Dab(null, heart, new Vector2(_dice.Between(11, 20)), 0, Grey(light - 0.28f, 0.5f));
            for (int blade = 0; blade < 9; blade++)
            {
                var size = new Vector2(_dice.Between(18, 40), _dice.Between(5, 8));
                Dab(_blade, heart + _dice.InDisc(9), size, lean + _dice.Spread(85), Grey(light + _dice.Between(-0.06f, 0.2f)));
            }
        }
    }

    private void Litter()
    {
        for (int leaf = 0; leaf < 11000; leaf++)
        {
            (Vector2 place, float angle) = (Anywhere(), _dice.Between(0, 360));
            var size = new Vector2(_dice.Between(14, 26), _dice.Between(11, 17));
            Dab(_leaf, place + new Vector2(1.5f), size * 1.1f, angle, Grey(0.1f, 0.35f));
            Dab(_leaf, place, size, angle, Grey(_dice.Happens(0.08f) ? 0.9f : _dice.Between(0.3f, 0.68f)));
        }

        for (int twig = 0; twig < 70; twig++)
            Dab(_blade, Anywhere(), new Vector2(_dice.Between(40, 80), 4), _dice.Between(0, 360), Grey(0.12f));
    }

    private void Grit()
    {
        for (int scuff = 0; scuff < 3000; scuff++)
        {
            var size = new Vector2(_dice.Between(8, 30), _dice.Between(5, 14));
            Dab(null, Anywhere(), size, _dice.Between(0, 180), Grey(_dice.Between(0.36f, 0.64f), 0.45f));
        }

        for (int speck = 0; speck < 22000; speck++)
            Dab(null, Anywhere(), new Vector2(_dice.Between(0.6f, 1.6f)), 0, Grey(_dice.Between(0.25f, 0.75f), 0.5f));

        for (int pebble = 0; pebble < 900; pebble++)
        {
            (Vector2 place, float angle) = (Anywhere(), _dice.Between(0, 180));
            Vector2 size = new Vector2(1, _dice.Between(0.6f, 0.9f)) * (2.5f + 7 * MathF.Pow(_dice.Fraction(), 4));
            Dab(null, place + new Vector2(0.35f * size.X), size * 1.15f, angle, Grey(0.15f, 0.55f));
            Dab(null, place, size, angle, Grey(_dice.Between(0.55f, 0.8f)));
        }
    }

    private Vector2 Anywhere() => new(_dice.Between(0, Size), _dice.Between(0, Size));

    /// <summary>Draws a shape, or else an oval, again on the far side of any edge that it crosses.</summary>
    private void Dab(SKPath? shape, Vector2 place, Vector2 size, float angle, SKColor color)
    {
        _paint.Color = color;
        for (int copy = 0; copy < 9; copy++)
        {
            Vector2 at = place + new Vector2(copy % 3 - 1, copy / 3 - 1) * Size;
            if (!Vector2.LessThanAll(Vector2.Abs(at - new Vector2(Size / 2)), new Vector2(Size / 2 + size.X + size.Y)))
                continue;

            _canvas.ResetMatrix();
            _canvas.Translate(at.X, at.Y);
            _canvas.RotateDegrees(angle);
            _canvas.Scale(size.X, size.Y);
            if (shape is null)
                _canvas.DrawCircle(0, 0, 1, _paint);
            else
                _canvas.DrawPath(shape, _paint);
        }
    }
}
