/*
 * Samples the land's height on a grid over one square and turns it into a mesh for the ground and,
 * where any of it lies under water, one for the surface. Model decides which are needed; Slopes
 * and Surface share its grid of points, so a vertex number means the same place in both, and
 * Triangles drops what cannot be seen.
 */
namespace Coilwalker.Content.Valley;

/// <summary>One square of terrain. Its meshes are measured from <paramref name="Origin"/>, its south-west corner.</summary>
/// <param name="Ground">Null where the square is level, as nearly all are.</param>
internal sealed record TerrainTile(Vector3 Origin, Bounds Bounds, Mesh? Ground, Mesh? Water)
{
    private const int Steps = 14;
    /// <summary>
    /// 14 steps need 15 points a side: 225 points and at most 392 triangles.
    /// </summary>
    private const int Side = Steps + 1;

    /// <summary>Metres of water through which the bed no longer shows.</summary>
    private const float Murk = 0.85f;

    /// <summary>It overlaps its neighbours by a hair, or pinholes would show along the finer edges of sloping tiles.</summary>
    public static Mesh LevelMesh(float size)
    {
        const float Overlap = 0.01f;
        return new Mesh
        {
            Positions = [.. Mesh.Quad.Positions.Select(corner => (corner.XY * (size + Overlap) + new Vector2(size / 2)).AtHeight())],
            Normals = [.. Enumerable.Repeat(Vector3.Up, 4)],
            Colors = Mesh.Quad.Colors,
            Indices = Mesh.Quad.Indices,
        };
    }

    public static TerrainTile Model(Land land, Vector2 corner)
    {
        Vector3 origin = corner.AtHeight(land.HeightAt(corner));
        // The points stay on the stack until the tile proves uneven or wet, so level tiles cost no
        // array.
        Span<Vector3> points = stackalloc Vector3[Side * Side];
        for (int index = 0; index < points.Length; index++)
        {
            Vector2 offset = new Vector2(index % Side, index / Side) * land.TileSize / Steps;
            points[index] = offset.AtHeight(land.HeightAt(corner + offset) - origin.Y);
        }

        Bounds relief = Bounds.Of(points);
        var bounds = new Bounds(origin + relief.Min, origin + relief.Max);
        bool isWet = bounds.Min.Y < land.WaterLevel;
        // An exact zero will do: heights are measured from the corner's own, so on level ground
        // each difference is exactly 0.
        if (relief.Size.Y == 0 && !isWet)
            return new TerrainTile(origin, bounds, null, null);

        Vector3[] positions = points.ToArray();
        // The top is raised to the water's level, or a view that holds only the surface above a
        // deep bed would cull the tile.
        return new TerrainTile(
            origin,
            bounds with { Max = bounds.Max with { Y = MathF.Max(bounds.Max.Y, land.WaterLevel) } },
            Slopes(land, origin, positions),
            isWet ? Surface(land, origin, positions) : null);
    }

    /// <summary>
    /// Bed whose three corners all lie deeper than Murk is left out, as the water hides it.
    /// </summary>
    private static Mesh Slopes(Land land, Vector3 origin, Vector3[] positions) => new()
    {
        Positions = positions,
        Normals = [.. positions.Select(position => NormalAt(land, (origin + position).XZ))],
        Colors = [.. positions.Select(_ => Color.White)],
        Indices = Triangles(vertex => origin.Y + positions[vertex].Y > land.WaterLevel - Murk),
    };

    /// <summary>
    /// The bed's grid, flattened to the water's level. The first texture coordinate is depth as a
    /// share of Murk: 0 at the shore, 0.5 at 0.425 m, 1 where the bed is lost to sight, and
    /// negative over dry ground. The second is the current.
    /// </summary>
    private static Mesh Surface(Land land, Vector3 origin, Vector3[] bed)
    {
        float level = land.WaterLevel - origin.Y;
        return new Mesh
        {
            Positions = [.. bed.Select(point => point with { Y = level })],
            Normals = [.. bed.Select(_ => Vector3.Up)],
            Colors = [.. bed.Select(_ => Color.White)],
            Uvs = [.. bed.Select(point => new Vector2((level - point.Y) / Murk, land.CurrentAt((origin + point).XZ)))],
            Indices = Triangles(vertex => bed[vertex].Y < level),
        };
    }

    /// <summary>
    /// Compares heights 0.4 m to either side: ground that rises 0.1 m eastwards over those 0.8 m
    /// gives (-0.1, 0.8, 0) before scaling, leaning back from the slope. Reading the land and not
    /// the tile's triangles lets neighbouring tiles agree along their shared edge.
    /// </summary>
    private static Vector3 NormalAt(Land land, Vector2 point)
    {
        const float Reach = 0.4f;
        return new Vector3(Fall(Vector2.UnitX * Reach), 2 * Reach, Fall(Vector2.UnitY * Reach)).Unit;

        float Fall(Vector2 step) => land.HeightAt(point - step) - land.HeightAt(point + step);
    }

    /// <summary>The triangles of the grid of which at least one corner shows.</summary>
    private static int[] Triangles(Func<int, bool> shows) =>
    [
        .. from square in Enumerable.Range(0, Steps * Steps)
           let first = square / Steps * Side + square % Steps
           from triangle in (int[][])[[first, first + Side, first + Side + 1], [first, first + Side + 1, first + 1]]
           where triangle.Any(shows)
           from vertex in triangle
           select vertex,
    ];
}
