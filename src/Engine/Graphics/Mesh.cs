namespace Coilwalker.Engine.Graphics;

/// <summary>
/// Triangles that never change once made, so one mesh serves any number of objects and worlds. A triangle (a, b, c)
/// faces along cross(b − a, c − a), which is clockwise as seen from outside.
/// </summary>
public sealed class Mesh
{
    private Bounds? _bounds;
    private bool? _sways;
    private (Mesh? Still, Mesh? Swaying)? _swayParts;

    /// <summary>A white square of side 1 around the origin, to be read looking along +z.</summary>
    public static Mesh Quad { get; } = new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Colors = [Color.White, Color.White, Color.White, Color.White],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>What the tools that sort and swap meshes go by; empty for most.</summary>
    public string Name { get; init; } = "";

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    /// <summary>The paint at each vertex, with its baked shade.</summary>
    public required Color[] Colors { get; init; }

    public required int[] Indices { get; init; }

    /// <summary>How each vertex takes the light and the wind; null for a wholly matt, still mesh.</summary>
    public Finish[]? Finishes { get; init; }

    /// <summary>Texture coordinates from the bottom left; null for a mesh that takes no texture.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>The bones that move each vertex; null for a rigid mesh.</summary>
    public BoneWeights[]? Weights { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[]? BindPoses { get; init; }

    public Bounds Bounds => _bounds ??= Bounds.Of(Positions);

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Whether the wind moves any of it.</summary>
    public bool Sways => _sways ??= Finishes?.Any(finish => finish.Sway > 0) ?? false;

    /// <summary>The triangles that the wind leaves still, and those that it moves; null where there are none.</summary>
    public (Mesh? Still, Mesh? Swaying) SwayParts => _swayParts ??= SplitBySway();

    private (Mesh? Still, Mesh? Swaying) SplitBySway()
    {
        if (!Sways)
            return (this, null);

        List<int> still = [], swaying = [];
        for (int corner = 0; corner < Indices.Length; corner += 3)
        {
            ReadOnlySpan<int> triangle = Indices.AsSpan(corner, 3);
            bool moves = Finishes![triangle[0]].Sway > 0 || Finishes[triangle[1]].Sway > 0 || Finishes[triangle[2]].Sway > 0;
            (moves ? swaying : still).AddRange(triangle);
        }

        return (Only(still), Only(swaying));
    }

    /// <summary>A mesh of just these triangles and the vertices they use.</summary>
    private Mesh? Only(List<int> indices)
    {
        if (indices.Count == 0)
            return null;

        Dictionary<int, int> renumbered = [];
        List<int> used = [];
        int[] kept = new int[indices.Count];
        for (int corner = 0; corner < kept.Length; corner++)
        {
            if (renumbered.TryAdd(indices[corner], used.Count))
                used.Add(indices[corner]);
            kept[corner] = renumbered[indices[corner]];
        }

        return new Mesh
        {
            Name = Name,
            Positions = Pick(Positions),
            Normals = Pick(Normals),
            Colors = Pick(Colors),
            Indices = kept,
            Finishes = Finishes is null ? null : Pick(Finishes),
            Uvs = Uvs is null ? null : Pick(Uvs),
            Weights = Weights is null ? null : Pick(Weights),
            BindPoses = BindPoses,
        };

        T[] Pick<T>(T[] all) => [.. used.Select(index => all[index])];
    }

    /// <summary>The same triangles under another name; the two share their arrays.</summary>
    public Mesh Named(string name) => new()
    {
        Name = name,
        Positions = Positions,
        Normals = Normals,
        Colors = Colors,
        Indices = Indices,
        Finishes = Finishes,
        Uvs = Uvs,
        Weights = Weights,
        BindPoses = BindPoses,
    };
}

/// <summary>The qualities of a surface besides its colour, each from 0 to 1.</summary>
/// <param name="Shine">How strong its highlight is: 0 for cloth, 1 for polished metal.</param>
/// <param name="Glow">How much of its colour it gives off unlit, as a screen or an ember does.</param>
/// <param name="Sway">How far the wind moves it: 0 at a root, 1 at the tip of a reed.</param>
public readonly record struct Finish(float Shine = 0, float Glow = 0, float Sway = 0);

/// <summary>Up to four bones and their shares of a vertex, which add up to 1.</summary>
public readonly record struct BoneWeights(byte First, byte Second, byte Third, byte Fourth, Vector4 Shares)
{
    public static BoneWeights Only(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
