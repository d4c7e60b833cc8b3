namespace Coilwalker.Desktop.Rendering;

/// <summary>Something of a picture's lighting that ends somewhere, such as a lamp's light or the shadow map's edge.</summary>
internal interface IReach
{
    /// <summary>Whether it can fall on anything within this box.</summary>
    bool Reaches(in WorldBox box);
}

/// <summary>A copy's bounds in the world, as a box along the world's axes.</summary>
internal readonly record struct WorldBox(Vector3 Middle, Vector3 Extent)
{
    /// <summary>Leaves and flags sway in the wind, and lamps swing on their hooks; every box allows for it.</summary>
    public const float Slack = 1;

    public static WorldBox Of(in Bounds bounds, in Instance copy)
    {
        Vector3 centre = bounds.Centre;
        Vector3 half = bounds.Size / 2;
        Vector3 middle = copy.Right * centre.X + copy.Up * centre.Y + copy.Forward * centre.Z + copy.Position;
        Vector3 extent = Vector3.Abs(copy.Right) * half.X + Vector3.Abs(copy.Up) * half.Y + Vector3.Abs(copy.Forward) * half.Z;
        return new WorldBox(middle, extent + new Vector3(Slack));
    }
}

/// <summary>What the light of the moment reaches: the lamps' light, and the shadow map.</summary>
internal readonly struct LightReach(LampReach lamps, ShadowReach shadows) : IReach
{
    public bool Reaches(in WorldBox box) => lamps.Reaches(box) || shadows.Reaches(box);
}

internal static class Reaches
{
    /// <summary>Whether it can fall on any of these copies of a mesh.</summary>
    public static bool Any<TReach>(this TReach reach, in Bounds bounds, ReadOnlySpan<Instance> copies)
        where TReach : IReach
    {
        foreach (ref readonly Instance copy in copies)
        {
            if (reach.Reaches(WorldBox.Of(bounds, copy)))
                return true;
        }

        return false;
    }

    /// <summary>Moves the copies that it can reach to the front, in place, and answers how many they are.</summary>
    public static int Part<TReach>(this TReach reach, in Bounds bounds, Span<Instance> copies)
        where TReach : IReach
    {
        (int reached, int beyond) = (0, copies.Length);
        while (reached < beyond)
        {
            if (reach.Reaches(WorldBox.Of(bounds, copies[reached])))
                reached++;
            else
                (copies[reached], copies[beyond - 1]) = (copies[--beyond], copies[reached]);
        }

        return reached;
    }
}
