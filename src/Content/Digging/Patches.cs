namespace Coilwalker.Content.Digging;

/// <summary>
/// A smooth, seeded field of values from 0 to 1 over a picture, for what grows or lies in patches rather than evenly:
/// the clearings in a sward, the damp hollows of a soil. Two scales are laid over each other so that no patch has the
/// shape of its neighbour.
/// </summary>
internal sealed class Patches
{
    private readonly float[,] _coarse;
    private readonly float[,] _fine;
    private readonly float _spacing;

    /// <param name="size">The extent of the picture, in its own units.</param>
    /// <param name="spacing">About how far apart the middles of two patches lie.</param>
    public Patches(Vector2 size, float spacing, long seed)
    {
        var dice = new Dice(seed);
        _spacing = spacing;
        _coarse = Lattice(size / spacing, dice);
        _fine = Lattice(size / spacing * 2.7f, dice);
    }

    /// <summary>The value at a point of the picture.</summary>
    public float At(Vector2 point)
    {
        // Stretched out from the middle, so that clear patches and thick ones both occur, and not only a grey mean.
        return Math.Clamp(0.5f + (Gentle(point) - 0.5f) * 1.8f, 0, 1);
    }

    /// <summary>The value at a point before it is stretched: it never levels off, so it serves as the height of a surface.</summary>
    public float Gentle(Vector2 point) =>
        0.7f * Sample(_coarse, point / _spacing) + 0.3f * Sample(_fine, point / _spacing * 2.7f);

    private static float[,] Lattice(Vector2 cells, Dice dice)
    {
        var lattice = new float[(int)MathF.Ceiling(cells.X) + 2, (int)MathF.Ceiling(cells.Y) + 2];
        for (int x = 0; x < lattice.GetLength(0); x++)
        {
            for (int y = 0; y < lattice.GetLength(1); y++)
                lattice[x, y] = dice.Fraction();
        }

        return lattice;
    }

    private static float Sample(float[,] lattice, Vector2 at)
    {
        at = Vector2.Clamp(at, Vector2.Zero, new Vector2(lattice.GetLength(0) - 1.001f, lattice.GetLength(1) - 1.001f));
        int x = (int)at.X;
        int y = (int)at.Y;
        float across = Ease(at.X - x);
        float down = Ease(at.Y - y);
        float top = Maths.Mix(lattice[x, y], lattice[x + 1, y], across);
        float bottom = Maths.Mix(lattice[x, y + 1], lattice[x + 1, y + 1], across);
        return Maths.Mix(top, bottom, down);
    }

    private static float Ease(float fraction) => fraction * fraction * (3 - 2 * fraction);
}
