/*
 * Hashes lattice points and blends between neighbours, so the same point and seed repeat without
 * stored state. The 2D form blends four corners, the 3D form blends two such slices, and Layered
 * sums 2D calls.
 */
namespace Coilwalker.Engine.Mathematics;

/// <summary>Repeatable smooth noise in 0..1, with features about one unit across.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every lattice point.</summary>
    public static float Hash(int x, int y, int z = 0)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        // Keeps 24 bits, which a float holds exactly, so the result can be 0 but stays below 1.
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }

    public static float At(Vector2 point, int seed = 0)
    {
        // Floor, unlike a plain cast, keeps cells even below zero: -0.25 falls in cell -1, 0.75
        // across.
        int x = (int)MathF.Floor(point.X);
        int y = (int)MathF.Floor(point.Y);
        float across = Maths.Smooth(point.X - x);
        float near = float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), across);
        float far = float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), across);
        return float.Lerp(near, far, Maths.Smooth(point.Y - y));
    }

    public static float At(Vector3 point, int seed = 0)
    {
        int z = (int)MathF.Floor(point.Z);
        // Slices share the seed's slot in the hash, so seed 1 at z = 0 equals seed 0 at z = 1013.
        int slice = z + seed * 1013;
        return float.Lerp(At(point.XY, slice), At(point.XY, slice + 1), Maths.Smooth(point.Z - z));
    }

    /// <summary>Sums ever finer and fainter layers, each turned against the last so that no grid shows.</summary>
    public static float Layered(Vector2 point, int layers, int seed = 0)
    {
        float sum = 0;
        float total = 0;
        float strength = 1;
        for (int layer = 0; layer < layers; layer++)
        {
            sum += At(point, seed + layer * 57) * strength;
            total += strength;
            strength /= 2;
            // Doubles the frequency and turns by about 37°: (1, 0) becomes (1.6, -1.2), of length
            // 2.
            point = new Vector2(1.6f * point.X + 1.2f * point.Y, 1.6f * point.Y - 1.2f * point.X);
        }

        // Brings the sum back to 0..1; three layers divide by 1.75. Needs at least one layer.
        return sum / total;
    }
}
