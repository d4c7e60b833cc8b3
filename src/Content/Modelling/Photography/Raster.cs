/*
 * Fills a grid with the smallest z and its triangle at each sample, all within the constructor;
 * later calls only read. Each three indices form a triangle, which Draw tests against the samples
 * in its bounding box. Shares weighs the corners, which decides both coverage and depth, and
 * callers can ask for the same weights again. The points and indices are held by reference, so
 * changing them afterwards would make Shares disagree with the stored grid.
 */
namespace Coilwalker.Content.Modelling;

/// <summary>Finds the nearest triangle at every sample of a grid. Points are x and y in samples, and z for depth.</summary>
internal sealed class Raster
{
    public const int Nothing = -1;

    private readonly Vector3[] _points;
    private readonly List<int> _indices;
    private readonly int _width, _height;
    private readonly float[] _depths;
    private readonly int[] _triangles;

    public Raster(int width, int height, Vector3[] points, List<int> indices, bool drawsBacks)
    {
        (_width, _height, _points, _indices) = (width, height, points, indices);
        _depths = new float[width * height];
        _triangles = new int[width * height];
        Array.Fill(_depths, float.PositiveInfinity);
        Array.Fill(_triangles, Nothing);
        for (int first = 0; first < indices.Count; first += 3)
            Draw(first, drawsBacks);
    }

    /// <summary>The place in the indices at which the triangle seen there begins.</summary>
    public int TriangleAt(int x, int y) => _triangles[y * _width + x];

    /// <summary>
    /// The casts turn a negative coordinate into a huge one, so one comparison per axis rejects
    /// both sides; outside reads as infinitely far.
    /// </summary>
    public float DepthAt(int x, int y) =>
        (uint)x < _width && (uint)y < _height ? _depths[y * _width + x] : float.PositiveInfinity;

    /// <summary>How much each corner of a triangle counts at a sample.</summary>
    public Vector3 Shares(int first, int x, int y) =>
        Shares(_points[_indices[first]].XY, _points[_indices[first + 1]].XY, _points[_indices[first + 2]].XY, x, y);

    private static Vector3 Shares(Vector2 a, Vector2 b, Vector2 c, int x, int y)
    {
        // Samples lie at cell centres. For corners (0,0), (4,0), (0,4) and sample 0,0 the areas
        // 12, 2, 2 give shares 0.75, 0.125, 0.125.
        var sample = new Vector2(x + 0.5f, y + 0.5f);
        (a, b, c) = (a - sample, b - sample, c - sample);
        var areas = new Vector3(Vector2.Cross(b, c), Vector2.Cross(c, a), Vector2.Cross(a, b));
        return areas / (areas.X + areas.Y + areas.Z);
    }

    private void Draw(int first, bool drawsBacks)
    {
        (Vector3 a, Vector3 b, Vector3 c) =
            (_points[_indices[first]], _points[_indices[first + 1]], _points[_indices[first + 2]]);
        float area = Vector2.Cross(b.XY - a.XY, c.XY - a.XY);
        // Zero area must leave here, as Shares would divide by it.
        if (area == 0 || (area > 0 && !drawsBacks))
            return;

        Vector3 min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        // A triangle wholly off the grid ends with min above max, so the loops never run.
        Vector3 max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(_width - 1, _height - 1, 0));
        var depths = new Vector3(a.Z, b.Z, c.Z);
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                Vector3 shares = Shares(a.XY, b.XY, c.XY, x, y);
                float depth = Vector3.Dot(shares, depths);
                int sample = y * _width + x;
                // Dividing by the signed total makes inside shares positive for either winding. On
                // equal depth the earlier triangle stays.
                if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < _depths[sample])
                    (_depths[sample], _triangles[sample]) = (depth, first);
            }
        }
    }
}
