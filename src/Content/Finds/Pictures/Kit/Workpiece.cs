/*
 * Builds a picture as a square sheet of spots that record material, slope, shadow and shelter.
 * Each operation turns a Shape into a pixel field through Cover, derives heights or blurs from it,
 * and hands a small edit to Work, which applies it to the shared Spots array. Plate, Solid, Turn
 * and Hollow lay material over what is there, while the others mostly adjust the slope and shading
 * already present, so the order of calls decides the result. The array is rented, and Dispose ends
 * its use.
 */
using System.Buffers;
using SkiaSharp;

namespace Coilwalker.Content.Finds;

/// <summary>A find in the making: a sheet of unlit spots on which parts are laid, back to front, and then worked.</summary>
internal sealed class Workpiece(SKMatrix toPixels, Grain grain) : IDisposable
{
    /// <summary>Larger than the finished picture, so that scaling down smooths the highlights.</summary>
    public const int Size = 512;

    /// <summary>
    /// Pixels added around a shape's bounds, so that blurs, offset shadows and the side of a plate
    /// have somewhere to fall. Plate limits its extrusion to 16, two less than this.
    /// </summary>
    private const int Margin = 18;

    private readonly float _pixelsPerUnit = toPixels.MapVector(1, 0).Length;

    /// <summary>
    /// The spot is passed by reference so that edits land in the array itself. The coordinates
    /// count from the field's corner, not the sheet's.
    /// </summary>
    private delegate void Touch(ref Spot spot, int x, int y);

    public Spot[] Spots { get; } = RentSpots();

    /// <summary>
    /// Spots must not be used after this, since the pool may hand the same array to another renter.
    /// </summary>
    public void Dispose() => ArrayPool<Spot>.Shared.Return(Spots);

    public void Plate(Shape shape, Stuff stuff, float thickness)
    {
        Field cover = Cover(shape, stuff);
        Field face = cover.Blurred(4).Map(value => 5 * Maths.Smooth(0.3f, 1, value));
        // The shadow has to come before the overlays, so that it darkens what lies beneath and the
        // new part then covers it.
        CastShadow(cover);

        // The plate is seen a little from below and from the right, where its side shows.
        Field side = cover.Extruded((int)MathF.Min(thickness * _pixelsPerUnit, Margin - 2));
        Field flank = side.Blurred(2);
        Work(side, (ref spot, x, y) => spot.Overlay(stuff, side[x, y], new Vector2(0.5f, 1) + flank.LeanAt(x, y), shadow: 0.5f));
        Work(cover, (ref spot, x, y) => spot.Overlay(stuff, cover[x, y], face.LeanAt(x, y)));
    }

    /// <summary>Lays a part whose heights follow from its silhouette.</summary>
    public void Solid(Shape shape, Stuff stuff, Func<Field, Field> raise, float steepness)
    {
        Field cover = Cover(shape, stuff);
        Field heights = raise(cover);
        CastShadow(cover);
        Work(cover, (ref spot, x, y) => spot.Overlay(stuff, cover[x, y], heights.LeanAt(x, y) * steepness));
    }

    public void Turn(Turning turning, SKMatrix placement, Stuff stuff)
    {
        Field cover = Cover(turning.Silhouette.Transformed(placement), stuff);
        SKMatrix forward = placement.PostConcat(toPixels);
        Matrix3x2 toLathe = AsMatrix(forward.Invert());
        // Dividing by the scale leaves the turn but not the enlargement, so a lean keeps its
        // steepness at any picture size. The translation does not matter, because TransformNormal
        // ignores it.
        Matrix3x2 toPicture = AsMatrix(forward) * (1 / forward.MapVector(1, 0).Length);
        // The leans are stored first and laid later, because blurring needs the neighbours of a
        // spot as well as the spot itself.
        var (across, down) = (new Field(cover.Area), new Field(cover.Area));
        Work(cover, (ref _, x, y) =>
        {
            Vector2 point = Vector2.Transform(new Vector2(x + cover.Area.Left + 0.5f, y + cover.Area.Top + 0.5f), toLathe);
            Vector2 lean = Vector2.TransformNormal(turning.LeanAt(point), toPicture);
            across.Values[y * cover.Width + x] = lean.X;
            down.Values[y * cover.Width + x] = lean.Y;
        });

        // Sharp shoulders would show stair steps.
        (across, down) = (across.Blurred(1), down.Blurred(1));
        CastShadow(cover);
        Work(cover, (ref spot, x, y) => spot.Overlay(stuff, cover[x, y], new Vector2(across[x, y], down[x, y])));
    }

    /// <summary>An opening: the far wall catches the light, and the near rim shades the rest.</summary>
    public void Hollow(Shape shape, Stuff stuff)
    {
        Field cover = Cover(shape);
        Field depths = cover.Inflated();
        Field open = cover.Blurred(12);
        // The lean is negated because the inflated field describes a bump. Reading the blurred
        // opening up and to the left puts the deepest shade by that rim: a value of 0 gives a
        // shadow of 0.9, and 1 gives 0.25.
        Work(cover, (ref spot, x, y) =>
            spot.Overlay(stuff, cover[x, y], -depths.LeanAt(x, y) * 0.7f, shadow: 0.9f - 0.65f * open[x - 4, y - 7]));
    }

    public void Emboss(Shape shape, Stuff? stuff, float boldness)
    {
        Field cover = Cover(shape);
        Field nearby = cover.Blurred(9);

        // Broad devices level off, as on a coin, while thin lines keep their full roundness.
        float limit = 7 * _pixelsPerUnit * boldness;
        // A height equal to the limit becomes 0.62 of it, while a very small one grows to about
        // 1.12 times itself.
        Field heights = cover.Inflated().Map(height => height / (1 + height / limit) + height * 0.12f);
        // Working over the blurred field rather than the cover also reaches the surroundings,
        // which are darkened and sheltered, while the raised part itself gets a fixed shelter of
        // -0.45.
        Work(nearby, (ref spot, x, y) =>
        {
            float inside = cover[x, y];
            spot.Lean += heights.LeanAt(x, y) * 0.9f;
            spot.Shelter = float.Lerp(spot.Shelter + nearby[x, y] * 1.5f, -0.45f, inside);
            spot.Shadow *= 1 - inside * 0.5f;
            spot.Darken(nearby[x - 2, y - 3] * (1 - inside) * 0.8f);
            if (stuff is not null)
                spot.Coat(stuff, inside);
        });
    }

    public void Engrave(Shape shape)
    {
        Field cover = Cover(shape);
        Field groove = cover.Blurred(2);
        Work(groove, (ref spot, x, y) =>
        {
            spot.Lean -= groove.LeanAt(x, y) * 3;
            spot.Shelter += cover[x, y] * 0.6f;
            spot.Darken(cover[x, y] * 0.72f);
        });
    }

    public void Inlay(Shape shape, Stuff stuff)
    {
        Field cover = Cover(shape);
        Field bed = cover.Blurred(2);
        Work(bed, (ref spot, x, y) =>
        {
            spot.Lean -= bed.LeanAt(x, y) * 0.8f;
            spot.Coat(stuff, cover[x, y]);
        });
    }

    public void Bulge(Shape shape, float steepness)
    {
        Field cover = Cover(shape);
        Field heights = cover.Inflated().Blurred(6);
        Work(heights, (ref spot, x, y) => spot.Lean += heights.LeanAt(x, y) * steepness);
    }

    private static Spot[] RentSpots()
    {
        // The pool may return a longer array holding old values, hence the clearing, and
        // Spots.Length must not be taken for the sheet's area.
        Spot[] spots = ArrayPool<Spot>.Shared.Rent(Size * Size);
        Array.Clear(spots);
        return spots;
    }

    /// <summary>
    /// Matrix3x2 multiplies row vectors, so the skews swap places against SKMatrix's reading order.
    /// Perspective is dropped.
    /// </summary>
    private static Matrix3x2 AsMatrix(SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    private Field Cover(Shape shape, Stuff? stuff = null)
    {
        Shape placed = shape.Transformed(toPixels);
        SKRectI area = SKRectI.Round(SKRect.Inflate(placed.Bounds, Margin, Margin));
        // Clipping to the sheet keeps the indexes that Work computes inside the array, even for a
        // shape that overhangs the edge.
        Field cover = Field.Cover(placed, SKRectI.Intersect(area, SKRectI.Create(Size, Size)));
        return stuff is { Pitting: > 0.5f } ? grain.Corrode(cover, stuff.Pitting * 3.5f) : cover;
    }

    private void CastShadow(Field cover)
    {
        Field soft = cover.Blurred(9);
        Work(soft, (ref spot, x, y) =>
        {
            // Reading from up and to the left moves the shadow 2 pixels right and 4 down.
            spot.Darken(soft[x - 2, y - 4] * 0.85f);
            spot.Shelter += soft[x, y] * 0.6f;
        });
    }

    /// <summary>Touches every spot where the field is not zero, passing its place within the field.</summary>
    private void Work(Field where, Touch touch)
    {
        SKRectI area = where.Area;
        (int left, int top) = (area.Left, area.Top);
        for (int y = 0; y < where.Height; y++)
        {
            for (int x = 0; x < where.Width; x++)
            {
                if (where.Values[y * where.Width + x] > 0)
                    touch(ref Spots[(top + y) * Size + left + x], x, y);
            }
        }
    }
}
