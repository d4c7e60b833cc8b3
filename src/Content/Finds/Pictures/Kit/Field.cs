using SkiaSharp;

namespace Coilwalker.Content.Finds;

/// <summary>One number for every pixel of a rectangle of the picture: a coverage, a height, a shadow.</summary>
internal sealed partial class Field(SKRectI area)
{
    public SKRectI Area => area;

    public int Width { get; } = area.Width;

    public int Height { get; } = area.Height;

    public float[] Values { get; } = new float[area.Width * area.Height];

    /// <summary>The value at a place counted from the area's own corner; 0 outside.</summary>
    public float this[int x, int y] => (uint)x < (uint)Width && (uint)y < (uint)Height ? Values[y * Width + x] : 0;

    /// <summary>How much of each pixel the shape covers.</summary>
    public static Field Cover(Shape shape, SKRectI area)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        shape.Draw(canvas);

        var cover = new Field(area);
        ReadOnlySpan<byte> bytes = bitmap.GetPixelSpan();
        for (int index = 0; index < cover.Values.Length; index++)
            cover.Values[index] = bytes[index] / 255f;
        return cover;
    }

    public float Sample(float x, float y)
    {
        (int left, int top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        float upper = float.Lerp(this[left, top], this[left + 1, top], x - left);
        float lower = float.Lerp(this[left, top + 1], this[left + 1, top + 1], x - left);
        return float.Lerp(upper, lower, y - top);
    }

    /// <summary>Read as heights: which way the surface faces, and how steeply.</summary>
    public Vector2 LeanAt(int x, int y) => new Vector2(this[x - 1, y] - this[x + 1, y], this[x, y - 1] - this[x, y + 1]) / 2;

    public Field Map(Func<float, float> change)
    {
        var result = new Field(area);
        float blank = change(0);
        for (int index = 0; index < Values.Length; index++)
            result.Values[index] = Values[index] == 0 ? blank : change(Values[index]);
        return result;
    }

    public Field Blurred(float radius)
    {
        int reach = Math.Max(1, Maths.Round(radius / 2));
        var result = new Field(area);
        var scratch = new Field(area);
        Smear(this, scratch, reach, Height, Width);
        Smear(scratch, result, reach, Width, Height);
        Smear(result, scratch, reach, Height, Width);
        Smear(scratch, result, reach, Width, Height);
        return result;
    }

    /// <summary>Averages along rows and writes them as columns, so that two calls blur both ways.</summary>
    private static void Smear(Field from, Field to, int reach, int rows, int length)
    {
        float share = 1f / (2 * reach + 1);
        float[] target = to.Values;
        for (int row = 0; row < rows; row++)
        {
            ReadOnlySpan<float> line = from.Values.AsSpan(row * length, length);
            float sum = 0;
            for (int index = -reach; index < length; index++)
            {
                if (index + reach < length)
                    sum += line[index + reach];
                if (index > reach)
                    sum -= line[index - reach - 1];
                if (index >= 0)
                    target[index * rows + row] = sum < 1e-4f ? 0 : sum * share;
            }
        }
    }
}
