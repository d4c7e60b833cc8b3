/*
 * Turns rows of points, polygons and single triangles into one indexed mesh. Points go through
 * Weld, which returns the index of a vertex already at that place or adds a new one, and the
 * private AddTriangle drops what welding has collapsed. A caller adds its pieces to one builder
 * and takes the result from ToShape at the end.
 */
namespace Coilwalker.Content.Modelling;

/// <summary>Collects the triangles of one shape, welding points that meet so that seams and poles close by themselves.</summary>
internal sealed class SurfaceBuilder
{
    private const float WeldsPerMetre = 20_000;

    private readonly Dictionary<Vector3, int> _welds = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Shape ToShape() => new([.. _vertices], [.. _indices]);

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c) => AddTriangle(Weld(a), Weld(b), Weld(c));

    /// <summary>Joins rows of equal length. The surface faces along cross(along a row, from row to row).</summary>
    public void AddRows(IEnumerable<Vector3[]> rows, bool areRings)
    {
        int[]? below = null;
        foreach (Vector3[] row in rows)
        {
            int[] above = Array.ConvertAll(row, Weld);
            // A ring also joins its last column to column 0, an open row does not: 4 points make 4
            // quads in a ring but 3 in a row.
            for (int column = 0; below is not null && column < row.Length - (areRings ? 0 : 1); column++)
            {
                int next = (column + 1) % row.Length;
                AddTriangle(below[column], below[next], above[next]);
                AddTriangle(below[column], above[next], above[column]);
            }

            below = above;
        }
    }

    /// <summary>Fills a roughly flat ring, which may be concave, by clipping one ear after another.</summary>
    public void AddPolygon(IEnumerable<Vector3> ring)
    {
        List<int> left = [.. ring.Select(Weld).Distinct()];
        Vector3 facing = default;
        // The cross products of a fan from corner 0 add up to the face's direction, even if the
        // outline is concave, because the surplus parts cancel out.
        for (int index = 1; index + 1 < left.Count; index++)
            facing += Vector3.Cross(At(index) - At(0), At(index + 1) - At(0));

        while (left.Count >= 3)
        {
            // If no corner passes, this gives 0, so a corner still goes in every round and the
            // loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            AddTriangle(left[ear], left[(ear + 1) % left.Count], left[(ear + 2) % left.Count]);
            left.RemoveAt((ear + 1) % left.Count);
        }

        Vector3 At(int index) => _vertices[left[index % left.Count]].Position;

        bool Turns(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), facing) > 0;

        bool IsEar(int first)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (At(first), At(first + 1), At(first + 2));
            for (int other = first + 3; other < first + left.Count; other++)
            {
                if (!Turns(b, a, At(other)) && !Turns(c, b, At(other)) && !Turns(a, c, At(other)))
                    return false;
            }

            return Turns(a, b, c);
        }
    }

    private void AddTriangle(int a, int b, int c)
    {
        // At a pole a whole row welds to one index, and half of each quad there has no area.
        if (a != b && b != c && c != a)
            _indices.AddRange(a, b, c);
    }

    private int Weld(Vector3 point)
    {
        // The grid is 0.05 mm: x = 0.50001 and x = 0.50002 both round to 10,000, and the first
        // point's position is kept.
        Vector3 key = Vector3.Round(point * WeldsPerMetre);
        if (_welds.TryAdd(key, _vertices.Count))
            _vertices.Add(new Vertex(point, _vertices.Count));
        return _welds[key];
    }
}
