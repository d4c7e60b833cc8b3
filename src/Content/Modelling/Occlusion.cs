/*
 * Bakes soft shadows into the vertex colours of a mesh. Bake builds one grid for the mesh, in
 * which the constructor marks each cell that a triangle passes through. CoverAt then sends rays
 * from each vertex through that grid and returns how much of its view is blocked, and Bake tints
 * the colour by that share. All distances inside the grid are in cells, so points go through
 * ToGrid first.
 */
namespace Coilwalker.Content.Modelling;

/// <summary>Darkens the nooks of a mesh. Rays step through a coarse grid of cells, which is quick enough for load time.</summary>
internal sealed class Occlusion
{
    private const int CellsAlongLongestSide = 56;
    /// <summary>
    /// The last sample lies 8.5 × 1.1 = 9.35 cells from the start, about a sixth of the longest
    /// side; anything farther casts no shade.
    /// </summary>
    private const int StepsPerRay = 9;
    private const float StepInCells = 1.1f;

    // A ray starts clear of the cells that hold its own surface.
    private const float ClearanceInCells = 1.6f;

    private static readonly Color CoolShade = new(0.2f, 0.22f, 0.32f);
    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, 32).Select(index => OnSphere(index, 32))];

    private readonly Vector3 _corner;
    private readonly float _cellSize;
    private readonly int _width, _height, _depth;
    private readonly bool[] _solid;
    private readonly float _groundLevel;

    private Occlusion(Mesh mesh, bool onGround)
    {
        Vector3 size = mesh.Bounds.Size;
        _corner = mesh.Bounds.Min;
        _cellSize = MathF.Max(MathF.Max(size.X, size.Y), size.Z) / CellsAlongLongestSide;
        (_width, _height, _depth) = ((int)(size.X / _cellSize) + 1, (int)(size.Y / _cellSize) + 1, (int)(size.Z / _cellSize) + 1);
        // The extra cell on each axis holds the far face: on the longest side the last point has
        // coordinate 56 and needs a 57th cell.
        _solid = new bool[_width * _height * _depth];
        // The ground is at height zero of the model, not at its lowest point. Without ground,
        // negative infinity makes the height test in CoverAt fail for every sample.
        _groundLevel = onGround ? ToGrid(Vector3.Zero).Y : float.NegativeInfinity;
        for (int first = 0; first < mesh.Indices.Length; first += 3)
            Fill(Corner(first), Corner(first + 1), Corner(first + 2));

        Vector3 Corner(int index) => ToGrid(mesh.Positions[mesh.Indices[index]]);
    }

    /// <summary>
    /// Changes the colours in place by multiplying, so a second bake would darken the mesh again. A
    /// glow of 1 cancels the shade, and a mesh without finishes counts as not glowing.
    /// </summary>
    public static void Bake(Mesh mesh, float strength, bool onGround)
    {
        var grid = new Occlusion(mesh, onGround);
        for (int index = 0; index < mesh.Positions.Length; index++)
        {
            float lit = mesh.Finishes?[index].Glow ?? 0;
            float shade = grid.CoverAt(mesh.Positions[index], mesh.Normals[index]) * strength * (1 - lit);
            mesh.Colors[index] *= Color.White.Mix(CoolShade, shade);
        }
    }

    /// <summary>
    /// Equal steps in height cover equal areas of a sphere, and the golden angle keeps neighbours
    /// from lining up. With 32 directions the heights run from 0.96875 down to -0.96875.
    /// </summary>
    private static Vector3 OnSphere(int index, int count)
    {
        const float GoldenAngle = 137.50776f;
        float height = 1 - (2 * index + 1f) / count;
        float radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * Maths.Cos(index * GoldenAngle), height, radius * Maths.Sin(index * GoldenAngle));
    }

    private Vector3 ToGrid(Vector3 point) => (point - _corner) / _cellSize;

    /// <summary>
    /// The signs are tested before the casts, because a cast would turn -0.5 into 0 and put an
    /// outside point in the first cell. Within the array x runs fastest, then y, then z.
    /// </summary>
    private int CellAt(Vector3 point) =>
        point.X < 0 || point.Y < 0 || point.Z < 0 || point.X >= _width || point.Y >= _height || point.Z >= _depth
            ? -1
            : ((int)point.Z * _height + (int)point.Y) * _width + (int)point.X;

    /// <summary>
    /// Samples the triangle in rows from the apex to the opposite edge, less than 0.72 cells apart;
    /// an edge 10 cells long gives 15 rows. The added 1 avoids a division by zero and lets a tiny
    /// triangle still mark its cell.
    /// </summary>
    private void Fill(Vector3 apex, Vector3 left, Vector3 right)
    {
        int rows = (int)(MathF.Max(Vector3.Distance(apex, left), Vector3.Distance(apex, right)) * 1.4f) + 1;
        for (int row = 0; row <= rows; row++)
        {
            Vector3 from = Vector3.Lerp(apex, left, (float)row / rows);
            Vector3 to = Vector3.Lerp(apex, right, (float)row / rows);
            int columns = (int)(Vector3.Distance(from, to) * 1.4f) + 1;
            for (int column = 0; column <= columns; column++)
            {
                if (CellAt(Vector3.Lerp(from, to, (float)column / columns)) is >= 0 and var cell)
                    _solid[cell] = true;
            }
        }
    }

    /// <summary>The share of the sky that is hidden from a point; near things count for more than far ones.</summary>
    private float CoverAt(Vector3 position, Vector3 normal)
    {
        Vector3 start = ToGrid(position) + normal * ClearanceInCells;
        (float hidden, float total) = (0, 0);
        foreach (Vector3 direction in Directions)
        {
            float weight = Vector3.Dot(direction, normal);
            // Leaves out rays behind the surface and those within about six degrees of it, which
            // would soon strike the surface itself.
            if (weight < 0.1f)
                continue;

            total += weight;
            for (int step = 0; step < StepsPerRay; step++)
            {
                Vector3 point = start + direction * ((step + 0.5f) * StepInCells);
                if (point.Y < _groundLevel || (CellAt(point) is >= 0 and var cell && _solid[cell]))
                {
                    // Only the first hit counts. At the first step it hides the ray's full weight,
                    // at the ninth about 0.38 of it.
                    hidden += weight * (1 - 0.7f * step / StepsPerRay);
                    break;
                }
            }
        }

        return hidden / total;
    }
}
