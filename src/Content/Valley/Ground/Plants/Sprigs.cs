namespace Coilwalker.Content.Valley;

/// <summary>Puts together the tiny meshes of grass, flowers and pebbles, triangle by triangle: each one counts here.</summary>
internal sealed class Sprigs(int seed)
{
    private readonly List<(Vector3 Position, Vector3 Normal, Color Color, float Sway)> _corners = [];
    private readonly List<int> _indices = [];

    public Dice Dice { get; } = new(seed);

    /// <summary>Repeats a step at points spread over a disc.</summary>
    public Sprigs Spread(int count, float radius, Action<Sprigs, Vector3> add)
    {
        for (int index = 0; index < count; index++)
            add(this, Dice.InDisc(radius).AtHeight());
        return this;
    }

    /// <summary>One pointed blade. It is lit as the ground is, so that it seems to grow out of it.</summary>
    public Vector3 Blade(Vector3 root, float height, float width, float lean, Color foot, Color tip)
    {
        Vector3 across = Dice.InDisc(1).Unit.AtHeight() * width / 2;
        Vector3 top = root + (Dice.InDisc(1).Unit * lean * Dice.Between(0.3f, 1)).AtHeight(1) * height * Dice.Between(0.65f, 1);
        Fan([(root - across, foot), (top, tip), (root + across, foot)]);
        return top;
    }

    /// <summary>A flat, slightly tilted disc: a flower's head or a lily pad.</summary>
    public void Disc(Vector3 centre, float radius, int sides, Color color, float tilt = 25)
    {
        var turn = Quaternion.FromAngles(Dice.Spread(tilt), Dice.Between(0, 360), 0);
        Fan([.. Ring(sides).Select(point => (centre + turn * point * radius, color))]);
    }

    /// <summary>A long diamond from one point to another: a frond, an ear, a spike of blossom.</summary>
    public void Leaf(Vector3 from, Vector3 to, float width, Color foot, Color tip)
    {
        Vector3 across = Vector3.Cross(to - from, Vector3.Up + Dice.InDisc(0.4f).AtHeight()).Unit * width / 2;
        Vector3 belly = from.Mix(to, 0.45f) + Vector3.Up * width * 0.3f;
        Fan([(from, foot), (belly - across, foot.Mix(tip, 0.5f)), (to, tip), (belly + across, foot.Mix(tip, 0.8f))]);
    }

    /// <summary>A low stone with a flat top, or with a point if it has none.</summary>
    public void Stone(Vector3 centre, float radius, float height, float top, Color color)
    {
        const int Sides = 5;
        var turn = Quaternion.FromAngles(0, Dice.Between(0, 360), 0);
        Vector3[] rim = [.. Ring(Sides).Select(point => turn * point * radius * Dice.Between(0.8f, 1.1f))];
        int first = _corners.Count;
        foreach (Vector3 point in rim)
        {
            _corners.Add((centre + point, point.Unit + Vector3.Up * 0.6f, color * 0.75f, 0));
            _corners.Add((centre + point * top + Vector3.Up * height, point.Unit * 0.2f + Vector3.Up, color, 0));
        }

        for (int side = 0; side < Sides; side++)
        {
            (int here, int next) = (first + 2 * side, first + 2 * ((side + 1) % Sides));
            _indices.AddRange(here, next, next + 1, here, next + 1, here + 1);
            if (side is > 0 and < Sides - 1)
                _indices.AddRange(first + 1, here + 1, next + 1);
        }
    }

    /// <summary>
    /// A flagstone set into the ground: an uneven outline whose worn edge dips below the ground, and a face that rises
    /// only a finger's breadth above it and catches the light as the ground does, so it lies in the paving, not on it.
    /// </summary>
    public void Flag(Vector3 centre, float radius, int sides, Color color)
    {
        var turn = Quaternion.FromAngles(0, Dice.Between(0, 360), 0);
        Vector3[] rim = [.. Ring(sides).Select(point => turn * point * radius * Dice.Between(0.82f, 1.08f))];
        Color face = color * Dice.Between(0.9f, 1.06f);
        int first = _corners.Count;
        foreach (Vector3 point in rim)
        {
            _corners.Add((centre + point - Vector3.Up * 0.012f, point.Unit * 0.35f + Vector3.Up, face * 0.62f, 0));
            _corners.Add((centre + point * 0.9f + Vector3.Up * 0.016f, point.Unit * 0.08f + Vector3.Up, face.Mix(color, 0.5f) * Dice.Between(0.93f, 1.02f), 0));
        }

        for (int side = 0; side < sides; side++)
        {
            (int here, int next) = (first + 2 * side, first + 2 * ((side + 1) % sides));
            _indices.AddRange(here, next, next + 1, here, next + 1, here + 1);
            if (side > 0 && side < sides - 1)
                _indices.AddRange(first + 1, here + 1, next + 1);
        }
    }

    public Mesh ToMesh() => new()
    {
        Positions = [.. _corners.Select(corner => corner.Position)],
        Normals = [.. _corners.Select(corner => corner.Normal.Unit)],
        Colors = [.. _corners.Select(corner => corner.Color)],
        Finishes = [.. _corners.Select(corner => new Finish(Sway: corner.Sway))],
        Indices = [.. _indices],
    };

    private static IEnumerable<Vector3> Ring(int sides) =>
        Enumerable.Range(0, sides).Select(side => new Vector3(Maths.Sin(360f * side / sides), 0, Maths.Cos(360f * side / sides)));

    private void Fan((Vector3 Position, Color Color)[] outline)
    {
        int first = _corners.Count;
        foreach ((Vector3 position, Color color) in outline)
            _corners.Add((position, Vector3.Up, color, Maths.Clamp01(position.Y * 1.3f)));
        for (int corner = 2; corner < outline.Length; corner++)
            _indices.AddRange(first, first + corner - 1, first + corner);
    }
}
