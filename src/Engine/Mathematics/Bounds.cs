/*
 * Stores two corners and derives the rest per axis, relying on Min not exceeding Max.
 */
namespace Coilwalker.Engine.Mathematics;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// An empty span gives a zero box at the origin; otherwise growth starts at the first point, so
    /// the origin is not drawn in.
    /// </summary>
    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        Bounds bounds = points.IsEmpty ? default : new(points[0], points[0]);
        foreach (Vector3 point in points)
            bounds = bounds.Including(new Bounds(point, point));
        return bounds;
    }

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that only share a face count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest aligned box that holds this one once it has been transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 size = Size;
        // Sums the absolute reach of the three turned edges: a 2×1×1 box turned 45° about y
        // becomes (2 + 1) × 0.707 ≈ 2.12 wide in x.
        Vector4 extent = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Around(Vector3.Transform(Centre, matrix), extent.AsVector3());
    }
}
