/*
 * Flattens the enabled mesh visuals of a tree into world space, as parallel vertex lists and one
 * list of triangle corners. Of walks the nodes, PoseOf chooses a matrix for each vertex, and Add
 * appends the posed mesh. One index reads the same vertex in all four vertex lists, so they must
 * grow together.
 */
namespace Coilwalker.Content.Modelling;

/// <summary>What the studio photographs: any number of meshes, posed and gathered into one list of triangles.</summary>
internal sealed class Subject
{
    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    public List<Color> Colors { get; } = [];

    public List<Finish> Finishes { get; } = [];

    public List<int> Indices { get; } = [];

    public static Subject Of(SceneObject tree)
    {
        var subject = new Subject();
        foreach (SceneObject node in tree.Tree())
        {
            foreach (MeshVisual visual in node.Components.OfType<MeshVisual>().Where(visual => visual.Enabled))
                subject.Add(visual.Mesh, visual.Material.Tint, PoseOf(visual, node.WorldMatrix));
        }

        return subject;
    }

    private static Func<int, Matrix4x4> PoseOf(MeshVisual visual, Matrix4x4 rigidPose)
    {
        // Without bones, weights or bind poses, the node's own matrix poses every vertex.
        if (visual is not SkinnedVisual { Bones.Count: > 0, Mesh: { Weights: { } weights, BindPoses: { } bindPoses } } skin)
            return _ => rigidPose;

        // Bind pose first, then the bone's world matrix; the node's matrix plays no part for a
        // skinned mesh.
        Matrix4x4[] bones = [.. bindPoses.Zip(skin.Bones, (bindPose, bone) => bindPose * bone.WorldMatrix)];
        return vertex =>
        {
            (byte first, byte second, byte third, byte fourth, Vector4 shares) = weights[vertex];
            return bones[first] * shares.X + bones[second] * shares.Y + bones[third] * shares.Z + bones[fourth] * shares.W;
        };
    }

    private void Add(Mesh mesh, Color tint, Func<int, Matrix4x4> poseOf)
    {
        // Taken before any vertex is added, so it is the offset that moves this mesh's indices
        // past the earlier ones.
        int first = Positions.Count;
        IEnumerable<int> indices = mesh.Indices.Select(index => index + first);
        // A mirroring pose flips the winding, and reversing the list flips it back: 0,1,2 becomes
        // 2,1,0. The first vertex's pose decides for the whole mesh.
        bool isMirrored = mesh.Indices.Length > 0 && poseOf(0).GetDeterminant() < 0;
        Indices.AddRange(isMirrored ? indices.Reverse() : indices);
        for (int vertex = 0; vertex < mesh.Positions.Length; vertex++)
        {
            Matrix4x4 pose = poseOf(vertex);
            Positions.Add(Vector3.Transform(mesh.Positions[vertex], pose));
            Normals.Add(Vector3.TransformNormal(mesh.Normals[vertex], pose).Unit);
            Colors.Add(mesh.Colors[vertex] * tint);
            Finishes.Add(mesh.Finishes?[vertex] ?? default);
        }
    }
}
