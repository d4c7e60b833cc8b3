using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coilwalker.Content.Finds;

/// <summary>One number for every pixel of a rectangle of the picture: a coverage, a height, a shadow.</summary>
internal sealed partial class Field(SKRectI area)
{
    /// <summary>The pixels round the edge of a coverage that always stay empty.</summary>
    public const int Border = 8;

    public SKRectI Area => area;

    public int Width { get; } = area.Width;

    public int Height { get; } = area.Height;

    public float[] Values { get; } = Blank(area.Width * area.Height);

    /// <summary>The value at a place counted from the area's own corner; 0 outside.</summary>
    public float this[int x, int y]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => (uint)x < (uint)Width && (uint)y < (uint)Height ? Values[y * Width + x] : 0;
    }

    /// <summary>How much of each pixel the shape covers.</summary>
    public static Field Cover(Shape shape, SKRectI area)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.ClipRect(SKRect.Create(Border, Border, area.Width - 2 * Border, area.Height - 2 * Border));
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

    /// <summary>Two box blurs each way. Rows run over into one another, which the empty border makes harmless.</summary>
    public Field Blurred(float radius)
    {
        int reach = Math.Max(1, Maths.Round(radius / 2));
        float[] rented = ArrayPool<float>.Shared.Rent(Values.Length);
        Span<float> scratch = rented.AsSpan(0, Values.Length);
        var result = new Field(area);
        Smear(Values, scratch, reach, stride: 1);
        Smear(scratch, result.Values, reach, stride: Width);
        Smear(result.Values, scratch, reach, stride: 1);
        Smear(scratch, result.Values, reach, stride: Width);
        ArrayPool<float>.Shared.Return(rented);
        return result;
    }

    /// <summary>What the silhouette sweeps over as it slides down, and half as far to the right.</summary>
    public Field Extruded(int pixels)
    {
        var result = new Field(area);
        for (int step = 1; step <= pixels; step++)
        {
            Span<Vector<float>> target = Lanes(result.Values.AsSpan(step * Width + step / 2));
            Span<Vector<float>> source = Lanes(Values);
            for (int index = 0; index < target.Length; index++)
                target[index] = Vector.MaxNative(target[index], source[index]);
        }

        return result;
    }

    private static void Smear(Span<float> from, Span<float> to, int reach, int stride)
    {
        float share = 1f / (2 * reach + 1);
        to.Clear();
        for (int shift = -reach * stride; shift <= reach * stride; shift += stride)
        {
            int length = from.Length - Math.Abs(shift);
            Span<Vector<float>> source = Lanes(from.Slice(Math.Max(shift, 0), length));
            Span<Vector<float>> target = Lanes(to.Slice(Math.Max(-shift, 0), length));
            for (int index = 0; index < target.Length; index++)
                target[index] += source[index] * share;
        }
    }

    private static Span<Vector<float>> Lanes(Span<float> values) => MemoryMarshal.Cast<float, Vector<float>>(values);

    /// <summary>Fresh pages that are read before they are written fault twice, which slows the bake badly.</summary>
    private static float[] Blank(int length)
    {
        float[] values = GC.AllocateUninitializedArray<float>(length);
        Array.Clear(values);
        return values;
    }
}
