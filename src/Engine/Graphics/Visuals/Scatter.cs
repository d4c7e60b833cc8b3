namespace Coilwalker.Engine.Graphics;

/// <summary>Where one of many copies of a mesh stands, in the world.</summary>
public readonly record struct Placement(Vector3 Position, float Heading = 0, float Scale = 1)
{
    /// <summary>Multiplies the mesh's paint, so that no two neighbours are alike.</summary>
    public Color Tint { get; init; } = Color.White;

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(Heading))
        * Matrix4x4.CreateTranslation(Position);
}

/// <summary>
/// Draws thousands of copies of a mesh that never move, at the cost of those in view. Its own object's pose is ignored.
/// </summary>
public sealed class Scatter(Mesh mesh, IReadOnlyList<Placement> placements) : Visual
{
    private const float ChunkSize = 32;

    private readonly Dictionary<int, float> _fades = [];

    [NotCopied]
    private Chunk[]? _chunks;

    public Mesh Mesh { get; } = mesh;

    public IReadOnlyList<Placement> Placements { get; } = placements;

    public Material Material { get; init; } = Material.Default;

    /// <summary>A plainer mesh, drawn beyond <see cref="FarDistance"/> and into the shadow map.</summary>
    public Mesh? FarMesh { get; init; }

    public float FarDistance { get; init; } = 45;

    /// <summary>Small things are left out beyond this many metres from the camera.</summary>
    public float DrawDistance { get; init; } = float.MaxValue;

    public bool CastsShadow { get; init; } = true;

    /// <summary>Its copies never move, and fading one leaves its shadow as it was.</summary>
    public override long? StillSince => 0;

    public override bool Sways => (FarMesh ?? Mesh).Sways;

    public float OpacityOf(int index) => _fades.GetValueOrDefault(index, 1);

    /// <summary>Makes one copy see-through, or solid again with 1.</summary>
    public void Fade(int index, float opacity)
    {
        if (opacity < 1)
            _fades[index] = opacity;
        else
            _fades.Remove(index);
    }

    public override void Submit(DrawList list)
    {
        if (list.View.IsShadow && !CastsShadow)
            return;

        foreach (Chunk chunk in _chunks ??= SortIntoChunks())
        {
            if (!list.View.Sees(chunk.Bounds))
                continue;

            foreach (ref readonly Copy copy in chunk.Copies.AsSpan())
                Submit(list, copy);
        }
    }

    private void Submit(DrawList list, in Copy copy)
    {
        float distance = Vector3.Distance(list.View.Eye, copy.Instance.Position);
        if (distance > DrawDistance || !list.View.Sees(copy.Bounds))
            return;

        float opacity = list.View.IsShadow ? 1 : OpacityOf(copy.Index) * Opacity;
        if (opacity <= 0)
            return;

        Mesh? shown = list.View.PartOf(list.View.IsShadow || distance > FarDistance ? FarMesh ?? Mesh : Mesh);
        if (shown is not null)
            list.BatchFor(shown, Material, opacity).Add(copy.Instance with { Tint = copy.Instance.Tint.WithAlpha(opacity) });
    }

    /// <summary>
    /// Counts the copies of each chunk first, so that every copy is made once, straight into its chunk's array: the
    /// valley's scatters hold over a hundred thousand of them.
    /// </summary>
    private Chunk[] SortIntoChunks()
    {
        var chunkOf = new int[Placements.Count];
        var chunks = new Dictionary<Vector2, int>();
        var sizes = new List<int>();
        for (int index = 0; index < Placements.Count; index++)
        {
            Vector2 key = Vector2.Round(Placements[index].Position.XZ / ChunkSize);
            if (!chunks.TryGetValue(key, out int chunk))
            {
                chunks.Add(key, chunk = sizes.Count);
                sizes.Add(0);
            }

            chunkOf[index] = chunk;
            sizes[chunk]++;
        }

        Copy[][] copies = [.. sizes.Select(size => new Copy[size])];
        var filled = new int[copies.Length];
        for (int index = 0; index < Placements.Count; index++)
        {
            Placement placement = Placements[index];
            Matrix4x4 matrix = placement.Matrix;
            int chunk = chunkOf[index];
            copies[chunk][filled[chunk]++] = new Copy(index, new Instance(matrix, placement.Tint), Mesh.Bounds.Transformed(matrix));
        }

        return [.. copies.Select(members => new Chunk(BoundsOf(members), members))];
    }

    private static Bounds BoundsOf(Copy[] copies)
    {
        Bounds all = copies[0].Bounds;
        foreach (ref readonly Copy copy in copies.AsSpan(1))
            all = all.Including(copy.Bounds);
        return all;
    }

    private readonly record struct Copy(int Index, Instance Instance, Bounds Bounds);

    private readonly record struct Chunk(Bounds Bounds, Copy[] Copies);
}
