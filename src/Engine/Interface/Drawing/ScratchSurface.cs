using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coilwalker.Engine.Interface;

/// <summary>
/// A layer that the pointer rubs away, such as dirt caked on a find. It lies where <see cref="ScratchTexture"/> is
/// opaque, spreading a little beyond its outline, and shows <see cref="Look"/>. Each pass of the pointer takes off a
/// share of what is left under it, unevenly, so that the layer comes away in flakes. A held pointer rubs wherever it
/// passes over the layer, whether the press began on it or beside it.
/// </summary>
public sealed partial class ScratchSurface : Graphic, IPressable, ISweepable
{
    /// <summary>Cells of the layer along each side.</summary>
    public const int Resolution = 256;

    /// <summary>How far beyond the square, in its sides, the pointer still rubs its edge.</summary>
    private const float Reach = 0.1f;

    [NotCopied]
    private byte[] _cover = [];

    [NotCopied]
    private uint[] _colours = [];

    [NotCopied]
    private SKImage? _image;

    private long _full;
    private long _left;
    private bool _isStale;
    private Vector2? _lastPoint;

    /// <summary>Raised after a pass that took something off, with the share of the layer that is left.</summary>
    public event Action<float>? Rubbed;

    /// <summary>Its alpha gives the shape of the layer; null covers the whole square.</summary>
    public Texture? ScratchTexture { get; set; }

    /// <summary>What the layer looks like, stretched over the square.</summary>
    public Texture? Look { get; set; }

    /// <summary>Of the side of the square.</summary>
    public float BrushRadius { get; set; } = 0.1f;

    /// <summary>How much of what lies under the middle of the brush one pass takes off.</summary>
    public float Strength { get; set; } = 0.45f;

    /// <summary>How far the layer spreads beyond the shape's outline, in cells.</summary>
    public int Spread { get; set; } = 8;

    /// <summary>A rectangle pinned at the middle of this one, which is moved to wherever the brush rubs.</summary>
    public UiRect? Follower { get; set; }

    /// <summary>From 1 when nothing has been rubbed off to 0 when nothing is left.</summary>
    public float Remaining => _full == 0 ? 0 : _left / (float)_full;

    /// <summary>Where the pointer last rubbed, in fractions of the square from its bottom left.</summary>
    public Vector2? LastPoint => _lastPoint;

    /// <summary>Lays the whole layer on afresh.</summary>
    public void Fill()
    {
        _colours = ReadColours(Look);
        _cover = CoverOf(ScratchTexture, Spread);
        _full = _left = _cover.Sum(cell => (long)cell);
        _crumbs.Clear();
        _isStale = true;
    }

    /// <summary>Takes the whole layer off at once.</summary>
    public void Clear()
    {
        Array.Clear(_cover);
        _left = 0;
        _isStale = true;
    }

    /// <summary>One pass of the brush along a line, in fractions of the square from its bottom left.</summary>
    public void Rub(Vector2 from, Vector2 to)
    {
        if (_cover.Length == 0)
            return;

        float radius = BrushRadius * Resolution;
        float length = Vector2.Distance(from, to) * Resolution;
        int steps = Math.Max(1, (int)MathF.Ceiling(length / (radius * 0.35f)));
        long before = _left;

        // The first point of a stroke was rubbed by the previous pass already.
        for (int step = from == to ? 0 : 1; step <= steps; step++)
            Stamp(Vector2.Lerp(from, to, step / (float)steps) * Resolution, radius, Strength / MathF.Sqrt(steps));

        _lastPoint = to;
        if (Follower is not null)
            Follower.Offset = (to - new Vector2(0.5f)) * Side;
        if (_left == before)
            return;

        _isStale = true;
        Drop(to, (before - _left) / (float)_full);
        Rubbed?.Invoke(Remaining);
    }

    void IPressable.OnPressed(PointerEvent pointer)
    {
        if (Place(pointer) is { } point)
            Rub(point, point);
    }

    void IPressable.OnReleased(PointerEvent pointer) { }

    void ISweepable.OnSwept(PointerEvent pointer)
    {
        if (Place(pointer) is not { } point)
            return;

        // A stroke that comes in from beside the layer rubs from the edge it crossed, not only from where it is now.
        Vector2 previous = EntryInReach(Fraction(pointer with { Position = pointer.Position - pointer.Movement }), point);
        Rub(previous, point);
    }

    protected internal override void Draw(Brush brush, SKRect box)
    {
        if (_isStale)
            Compose();

        SKRect square = Square(box);
        if (_image is not null && _left > 0)
        {
            brush.Dip(Color);
            brush.Stamp(_image, SKRect.Create(Resolution, Resolution), square);
        }

        DrawCrumbs(brush, square);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BlocksPointer = true;
    }

    protected override void OnDestroyed() => _image?.Dispose();

    private float Side => Owner.Require<UiRect>().Area.Size is var size ? MathF.Min(size.X, size.Y) : 0;

    private static SKRect Square(SKRect box)
    {
        float side = MathF.Min(box.Width, box.Height);
        return SKRect.Create(box.MidX - side / 2, box.MidY - side / 2, side, side);
    }

    /// <summary>Null outside the square's reach.</summary>
    private Vector2? Place(PointerEvent pointer)
    {
        Vector2 point = Fraction(pointer);
        return IsInReach(point) ? point : null;
    }

    /// <summary>In fractions of the square from its bottom left, inside it or not.</summary>
    private Vector2 Fraction(PointerEvent pointer)
    {
        UiRect rect = Owner.Require<UiRect>();
        Rect area = rect.Area;
        float side = MathF.Min(area.Size.X, area.Size.Y);
        Vector2 local = rect.ScreenToLocal(pointer.Position) - (area.Centre - new Vector2(side / 2));
        return local / side;
    }

    private static bool IsInReach(Vector2 point) =>
        point.X is >= -Reach and <= 1 + Reach && point.Y is >= -Reach and <= 1 + Reach;

    /// <summary>Where the line from one point to another, which ends in reach, comes into reach.</summary>
    private static Vector2 EntryInReach(Vector2 from, Vector2 to)
    {
        float along = 0;
        along = MathF.Max(along, Crossing(from.X, to.X));
        along = MathF.Max(along, Crossing(from.Y, to.Y));
        return Vector2.Lerp(from, to, Maths.Clamp01(along));

        // How far along the line one coordinate comes into reach; 0 when it starts there.
        static float Crossing(float from, float to)
        {
            if (from < -Reach)
                return (-Reach - from) / (to - from);
            if (from > 1 + Reach)
                return (1 + Reach - from) / (to - from);
            return 0;
        }
    }

    private void Stamp(Vector2 centre, float radius, float strength)
    {
        int left = Math.Max(0, (int)(centre.X - radius));
        int right = Math.Min(Resolution - 1, (int)(centre.X + radius));
        int bottom = Math.Max(0, (int)(centre.Y - radius));
        int top = Math.Min(Resolution - 1, (int)(centre.Y + radius));
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                float reach = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre) / radius;
                int cell = y * Resolution + x;
                if (reach >= 1 || _cover[cell] == 0)
                    continue;

                // Some grains cling harder than others: that gives the ragged edges of dirt coming away.
                float grip = 0.35f + 1.3f * Noise.Hash(x, y, 7);
                float taken = strength * (1 - reach * reach) * grip;
                int kept = (int)(_cover[cell] * Maths.Clamp01(1 - taken));
                kept = kept < 40 ? 0 : kept;
                _left -= _cover[cell] - kept;
                _cover[cell] = (byte)kept;
            }
        }
    }

    private void Compose()
    {
        _isStale = false;
        using var bitmap = new SKBitmap(new SKImageInfo(Resolution, Resolution, SKColorType.Rgba8888, SKAlphaType.Premul));
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int row = 0; row < Resolution; row++)
        {
            // The cover counts rows from the bottom, a picture from the top.
            int from = (Resolution - 1 - row) * Resolution;
            for (int x = 0; x < Resolution; x++)
                pixels[row * Resolution + x] = Faded(_colours.Length == 0 ? 0xFF2A4A6Bu : _colours[row * Resolution + x], _cover[from + x]);
        }

        _image?.Dispose();
        _image = SKImage.FromBitmap(bitmap);
    }

    private static uint Faded(uint colour, byte cover)
    {
        if (cover == 255)
            return colour;

        uint Scaled(int shift) => ((colour >> shift & 0xFF) * cover / 255) << shift;
        return Scaled(0) | Scaled(8) | Scaled(16) | Scaled(24);
    }
}
