/*
 * Turns the shape and look pictures into the arrays that Fill stores, and runs the crumbs that Rub
 * sheds through Drop. Crumbs are moved in OnLateFrame and painted by DrawCrumbs after the layer,
 * so they go on falling when nothing of it is left. Colours are stored in rows from the top, but
 * the cover and the crumbs' places count from the bottom, so code that goes from one to the other
 * has to flip y.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coilwalker.Engine.Interface;

// How the layer is laid on, and the crumbs that fall from the brush.
public sealed partial class ScratchSurface
{
    private const int MostCrumbs = 80;
    private const float Gravity = 2.4f;

    [NotCopied]
    private readonly List<Crumb> _crumbs = [];

    private int _crumbCount;

    private record struct Crumb(Vector2 Place, Vector2 Speed, float Size, float Life, uint Colour);

    protected override void OnLateFrame()
    {
        // Runs backwards so that removing a crumb does not skip the next. A crumb is a struct, so
        // the changed copy has to be written back.
        for (int index = _crumbs.Count - 1; index >= 0; index--)
        {
            Crumb crumb = _crumbs[index];
            crumb.Speed += new Vector2(0, -Gravity * Clock.Delta);
            crumb.Place += crumb.Speed * Clock.Delta;
            crumb.Life -= Clock.Delta;
            if (crumb.Life <= 0)
                _crumbs.RemoveAt(index);
            else
                _crumbs[index] = crumb;
        }
    }

    /// <summary>The pixels of a picture, resized to the layer's cells, as premultiplied RGBA from the top row.</summary>
    private static uint[] Pixels(Texture texture)
    {
        var info = new SKImageInfo(Resolution, Resolution, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint();
            canvas.DrawImage(texture.Image, SKRect.Create(Resolution, Resolution), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        // Copied out because the bitmap is disposed on return. Red is in the lowest byte and alpha
        // in the highest, as CoverOf and DrawCrumbs expect.
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    /// <summary>
    /// An empty array tells Drop and Compose to use their fixed colour.
    /// </summary>
    private static uint[] ReadColours(Texture? look) => look is null ? [] : Pixels(look);

    /// <summary>
    /// The shape's alpha, blurred outwards by the spread and cut off at a wandering level, so that the layer hugs the
    /// shape with a ragged edge. Rows are counted from the bottom.
    /// </summary>
    private static byte[] CoverOf(Texture? shape, int spread)
    {
        var cover = new byte[Resolution * Resolution];
        if (shape is null)
        {
            Array.Fill(cover, (byte)255);
            return cover;
        }

        uint[] pixels = Pixels(shape);
        var alpha = new float[cover.Length];
        for (int row = 0; row < Resolution; row++)
        {
            for (int x = 0; x < Resolution; x++)
                alpha[(Resolution - 1 - row) * Resolution + x] = (pixels[row * Resolution + x] >> 24) / 255f;
        }

        // A pass along the rows and then one along the columns average a square of 2 * spread + 1
        // cells a side.
        float[] soft = Blurred(Blurred(alpha, spread, across: true), spread, across: false);
        for (int cell = 0; cell < cover.Length; cell++)
        {
            var point = new Vector2(cell % Resolution, cell / Resolution);
            // With a spread of 8, a cell five out from a long straight edge averages 4 / 17, about
            // 0.235. It is covered where the noise is 0.5, as the level is then 0.23, but the
            // sixth, at 3 / 17, is not.
            float edge = 0.08f + 0.3f * Noise.Layered(point / 9, 3, seed: 11);
            cover[cell] = alpha[cell] > 0.5f || soft[cell] > edge ? (byte)255 : (byte)0;
        }

        return cover;
    }

    private static float[] Blurred(float[] values, int radius, bool across)
    {
        var result = new float[values.Length];
        for (int line = 0; line < Resolution; line++)
        {
            float sum = 0;
            // A running sum gains the cell entering the window and loses the one leaving it.
            // Starting a radius early fills the window before the first result is stored. Cells
            // outside count as 0 but still in the divisor, so values fall off towards the layer's
            // sides.
            for (int along = -radius; along < Resolution + radius; along++)
            {
                sum += At(along + radius) - At(along - radius - 1);
                if (along >= 0 && along < Resolution)
                    result[Index(along)] = sum / (2 * radius + 1);
            }

            int Index(int along) => across ? line * Resolution + along : along * Resolution + line;

            float At(int along) => along >= 0 && along < Resolution ? values[Index(along)] : 0;
        }

        return result;
    }

    /// <summary>Crumbs fall from where the brush took the layer off, more for more.</summary>
    private void Drop(Vector2 point, float share)
    {
        // A share of 0.001 drops one crumb and 0.006 three; above 0.0075 it is four, as long as
        // fewer than MostCrumbs are in the air.
        int count = Math.Min(4, (int)MathF.Ceiling(share * 400));
        for (int index = 0; index < count && _crumbs.Count < MostCrumbs; index++)
        {
            // The running number gives each crumb its own hashes, and the salts keep its place,
            // speed and size apart.
            _crumbCount++;
            float Spread(int salt) => Noise.Hash(_crumbCount, salt, 3) - 0.5f;
            Vector2 place = point + new Vector2(Spread(1), Spread(2)) * BrushRadius;
            // Flipped because colours run from the top, and clamped because a crumb can start
            // outside the square.
            int cell = Math.Clamp((int)((1 - place.Y) * Resolution), 0, Resolution - 1) * Resolution
                + Math.Clamp((int)(place.X * Resolution), 0, Resolution - 1);
            uint colour = _colours.Length > 0 ? _colours[cell] | 0xFF000000 : 0xFF2A4A6Bu;
            _crumbs.Add(new Crumb(place, new Vector2(Spread(3) * 0.8f, 0.2f + Spread(4) * 0.4f), 0.006f + 0.008f * (Spread(5) + 0.5f), 0.7f, colour));
        }
    }

    private void DrawCrumbs(Brush brush, SKRect square)
    {
        foreach (Crumb crumb in _crumbs)
        {
            uint colour = crumb.Colour;
            // Opaque until 0.5 of its life is left, then fading evenly: a crumb that starts with
            // 0.7 shows in full for the first 0.2.
            var tint = new Color((colour & 0xFF) / 255f, (colour >> 8 & 0xFF) / 255f, (colour >> 16 & 0xFF) / 255f, Maths.Clamp01(crumb.Life * 2));
            float x = square.Left + crumb.Place.X * square.Width;
            float y = square.Bottom - crumb.Place.Y * square.Height;
            brush.Canvas.DrawCircle(x, y, crumb.Size * square.Width, brush.Solid(tint * Color));
        }
    }
}
