namespace Coilwalker.Content.Modelling;

public sealed partial class Shape
{
    /// <summary>Finishes the shape.</summary>
    /// <param name="occlusion">How dark its nooks are baked, from 0 to 1. Big faces need <see cref="Subdivide"/> first.</param>
    /// <param name="onGround">Whether the ground at y = 0 shades it too.</param>
    /// <param name="bindPoses">Given for a shape with a <see cref="Skin(int)"/>.</param>
    public Mesh ToMesh(float occlusion = 0, bool onGround = false, Matrix4x4[]? bindPoses = null)
    {
        Vector3[] cornerNormals = CornerNormals();
        Dictionary<(Vertex Vertex, Vector3 Normal), int> places = new(_vertices.Length);
        int[] indices = new int[_indices.Length];
        for (int corner = 0; corner < indices.Length; corner++)
        {
            (Vertex, Vector3) key = (_vertices[_indices[corner]], cornerNormals[corner]);
            if (!places.TryGetValue(key, out indices[corner]))
                places[key] = indices[corner] = places.Count;
        }

        var vertices = new Vertex[places.Count];
        var normals = new Vector3[places.Count];
        foreach (((Vertex vertex, Vector3 normal), int place) in places)
            (vertices[place], normals[place]) = (vertex, normal);

        bool isMatt = vertices.All(vertex => vertex.Finish == default);
        var mesh = new Mesh
        {
            Positions = Array.ConvertAll(vertices, vertex => vertex.Position),
            Normals = normals,
            Colors = Array.ConvertAll(vertices, vertex => vertex.Color),
            Indices = indices,
            Finishes = isMatt ? null : Array.ConvertAll(vertices, vertex => vertex.Finish),
            Weights = bindPoses is null ? null : Array.ConvertAll(vertices, vertex => vertex.Weights),
            BindPoses = bindPoses,
        };
        if (occlusion > 0 && indices.Length > 0)
            Occlusion.Bake(mesh, occlusion, onGround);
        return mesh;
    }

    // Unlike Unit, this keeps the direction of a very short vector, such as the facing of a rivet's triangle.
    private static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.Up;

    /// <summary>Big faces outweigh small ones, so a bevel rounds an edge while the faces beside it stay flat.</summary>
    private Vector3[] CornerNormals()
    {
        var facings = new Vector3[TriangleCount];
        var pulls = new Vector3[_indices.Length];
        int[] firstAtJoint = new int[_vertices.Length];
        int[] nextAtJoint = new int[_indices.Length];
        Array.Fill(firstAtJoint, -1);
        for (int corner = 0; corner < _indices.Length; corner++)
        {
            ReadOnlySpan<int> triangle = _indices.AsSpan(corner - corner % 3, 3);
            Vertex vertex = _vertices[_indices[corner]];
            Vector3 toNext = _vertices[triangle[(corner + 1) % 3]].Position - vertex.Position;
            Vector3 toLast = _vertices[triangle[(corner + 2) % 3]].Position - vertex.Position;
            Vector3 facing = FacingOf(triangle);
            facings[corner / 3] = Direction(facing);
            pulls[corner] = facing * toNext.AngleTo(toLast);
            nextAtJoint[corner] = firstAtJoint[vertex.Joint];
            firstAtJoint[vertex.Joint] = corner;
        }

        var normals = new Vector3[_indices.Length];
        for (int corner = 0; corner < normals.Length; corner++)
        {
            Vertex vertex = _vertices[_indices[corner]];
            Vector3 sum = default;
            for (int other = firstAtJoint[vertex.Joint]; other >= 0; other = nextAtJoint[other])
            {
                if (Vector3.Dot(facings[corner / 3], facings[other / 3]) >= vertex.CreaseCosine)
                    sum += pulls[other];
            }

            Vector3 bend = vertex.Bend;
            normals[corner] = bend == Vector3.Zero ? Direction(sum) : Direction(Direction(sum) * (1 - bend.Length()) + bend);
        }

        return normals;
    }
}
