namespace Coilwalker.Desktop.Rendering;

/// <summary>
/// What the lamps of a picture can light. A lamp's light ends at its range, so a copy that lies beyond every lamp's
/// reach is drawn by the variant of its shader that leaves the lamps out: on a software renderer, one welder's arc in
/// the village cost as much as all the rest of the ground's shading.
/// </summary>
internal sealed class LampReach
{
    /// <summary>Leaves and flags sway in the wind, and lamps swing on their hooks; the reach allows for it.</summary>
    private const float Slack = 1;

    private readonly (Vector3 Position, float Range)[] _lamps = new (Vector3, float)[SceneUniforms.MostLamps];
    private int _count;

    public bool IsEmpty => _count == 0;

    public void Take(in SceneUniforms scene)
    {
        _count = scene.LampCount;
        for (int index = 0; index < _count; index++)
        {
            SceneUniforms.Lamp lamp = scene.Lamps[index];
            _lamps[index] = (lamp.Position, 1 / MathF.Sqrt(lamp.InverseRangeSquared) + Slack);
        }
    }

    /// <summary>Whether any lamp's light can fall on any of these copies of a mesh.</summary>
    public bool ReachesAny(in Bounds bounds, ReadOnlySpan<Instance> copies)
    {
        foreach (ref readonly Instance copy in copies)
        {
            if (Reaches(bounds, copy))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Puts the copies that a lamp can reach at the front of <paramref name="parted"/> and the rest at its end, and
    /// answers how many are reached. <paramref name="parted"/> is as long as <paramref name="copies"/>.
    /// </summary>
    public int Part(in Bounds bounds, ReadOnlySpan<Instance> copies, Span<Instance> parted)
    {
        (int reached, int beyond) = (0, copies.Length);
        foreach (ref readonly Instance copy in copies)
        {
            if (Reaches(bounds, copy))
                parted[reached++] = copy;
            else
                parted[--beyond] = copy;
        }

        return reached;
    }

    /// <summary>Whether any lamp's light can fall on this copy of a mesh.</summary>
    public bool Reaches(in Bounds bounds, in Instance copy)
    {
        Vector3 centre = bounds.Centre;
        Vector3 half = bounds.Size / 2;
        Vector3 middle = copy.Right * centre.X + copy.Up * centre.Y + copy.Forward * centre.Z + copy.Position;
        Vector3 extent = Vector3.Abs(copy.Right) * half.X + Vector3.Abs(copy.Up) * half.Y + Vector3.Abs(copy.Forward) * half.Z;
        for (int index = 0; index < _count; index++)
        {
            (Vector3 position, float range) = _lamps[index];
            Vector3 outside = Vector3.Max(Vector3.Abs(position - middle) - extent, Vector3.Zero);
            if (outside.LengthSquared() <= range * range)
                return true;
        }

        return false;
    }
}
