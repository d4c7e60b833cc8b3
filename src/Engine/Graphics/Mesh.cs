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

        // Split as the shadows first meet the mesh, which is while the game runs: so counted first, and built without lists.
        bool[] moves = new bool[Indices.Length / 3];
        int swaying = 0;
        for (int triangle = 0; triangle < moves.Length; triangle++)
        {
            ReadOnlySpan<int> corners = Indices.AsSpan(3 * triangle, 3);
            moves[triangle] = Finishes![corners[0]].Sway > 0 || Finishes[corners[1]].Sway > 0 || Finishes[corners[2]].Sway > 0;
            swaying += moves[triangle] ? 1 : 0;
        }

        int[] renumbered = new int[Positions.Length];
        return (Only(moves, moving: false, moves.Length - swaying, renumbered), Only(moves, moving: true, swaying, renumbered));
    }

    /// <summary>A mesh of just the triangles that do or do not move, and of the vertices they use.</summary>
    private Mesh? Only(bool[] moves, bool moving, int count, int[] renumbered)
    {
        if (count == 0)
            return null;

        Array.Fill(renumbered, -1);
        int[] kept = new int[3 * count];
        int corner = 0, used = 0;
        for (int triangle = 0; triangle < moves.Length; triangle++)
        {
            if (moves[triangle] != moving)
                continue;

            foreach (int index in Indices.AsSpan(3 * triangle, 3))
            {
                if (renumbered[index] < 0)
                    renumbered[index] = used++;
                kept[corner++] = renumbered[index];
            }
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

        T[] Pick<T>(T[] all)
        {
            var picked = new T[used];
            for (int index = 0; index < all.Length; index++)
            {
                if (renumbered[index] >= 0)
                    picked[renumbered[index]] = all[index];
            }

            return picked;
        }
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
