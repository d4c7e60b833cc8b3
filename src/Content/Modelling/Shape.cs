namespace Coilwalker.Content.Modelling;

/// <summary>
/// A painted surface on the workbench. It never changes: every operation gives a new shape, so a part can be used many
/// times and on any thread. Begin with <see cref="Shapes"/>, join with + and end with <see cref="ToMesh"/>.
/// </summary>
public sealed partial class Shape
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Shape(Vertex[] vertices, int[] indices) => (_vertices, _indices) = (vertices, indices);

    public static Shape Empty { get; } = new([], []);

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds => Bounds.Of(Array.ConvertAll(_vertices, vertex => vertex.Position));

    public static Shape operator +(Shape first, Shape second) => Merge(first, second);

    public static Shape Merge(params IEnumerable<Shape> parts)
    {
        Shape[] all = [.. parts];
        var vertices = new Vertex[all.Sum(part => part._vertices.Length)];
        int[] indices = new int[all.Sum(part => part._indices.Length)];
        (int vertexCount, int indexCount) = (0, 0);
        foreach (Shape part in all)
        {
            int first = vertexCount;
            foreach (Vertex vertex in part._vertices)
                vertices[vertexCount++] = vertex with { Joint = vertex.Joint + first };
            foreach (int index in part._indices)
                indices[indexCount++] = index + first;
        }

        return new Shape(vertices, indices);
    }

    /// <summary>Keeps the triangles whose centre passes the test, which cuts domes, visors and openings.</summary>
    public Shape Where(Func<Vector3, bool> keep) =>
        new(_vertices, [.. _indices.Chunk(3).Where(triangle => keep(CentreOf(triangle))).SelectMany(triangle => triangle)]);

    public Shape InsideOut()
    {
        int[] indices = [.. _indices];
        Array.Reverse(indices);
        return new Shape(_vertices, indices);
    }

    /// <summary>Gives a sheet a back.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Shades smoothly across edges that bend by less than the angle. A new shape has 50 degrees.</summary>
    public Shape Smooth(float creaseAngle = 180)
    {
        float cosine = Maths.Cos(creaseAngle);
        return Change(vertex => vertex with { CreaseCosine = cosine });
    }

    /// <summary>
    /// Leans the shading of each point towards a direction, by a share from 0 to 1: a heap of leaves whose normals lean
    /// away from the heart of their clump takes the light as one soft mass, while their edges still break its outline.
    /// </summary>
    public Shape Bent(Func<Vector3, Vector3> towards, float share) =>
        Change(vertex => vertex with { Bend = towards(vertex.Position).Unit * Math.Clamp(share, 0, 1) });

    /// <summary>Shows every facet.</summary>
    public Shape Flat() => Smooth(1);

    /// <summary>Ties each vertex to bones by its position.</summary>
    public Shape Skin(Func<Vector3, BoneWeights> weights) => Change(vertex => vertex with { Weights = weights(vertex.Position) });

    public Shape Skin(int bone) => Skin(_ => BoneWeights.Only(bone));

    private Shape Change(Func<Vertex, Vertex> change) => new(Array.ConvertAll(_vertices, change.Invoke), _indices);

    private Vector3 CentreOf(ReadOnlySpan<int> triangle) =>
        (_vertices[triangle[0]].Position + _vertices[triangle[1]].Position + _vertices[triangle[2]].Position) / 3;

    /// <summary>Points out of the triangle, and is twice as long as its area.</summary>
    private Vector3 FacingOf(ReadOnlySpan<int> triangle)
    {
        Vector3 first = _vertices[triangle[0]].Position;
        return Vector3.Cross(_vertices[triangle[1]].Position - first, _vertices[triangle[2]].Position - first);
    }
}
