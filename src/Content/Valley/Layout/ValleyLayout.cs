namespace Coilwalker.Content.Valley;

/// <summary>
/// What lies and stands where in the valley. The ground, the scenery, the buried finds and the map picture are all made
/// from these answers, which are the same on every run and safe to ask for on any thread.
/// </summary>
public static class ValleyLayout
{
    private static readonly Draft Composed = Composition.Compose();

    public static IReadOnlyList<Prop> Props => Composed.Props;

    /// <summary>Later plots lie over earlier ones, and roads over all.</summary>
    public static IReadOnlyList<Plot> Plots => Composed.Plots;

    /// <summary>Where the villagers allow no searching by day.</summary>
    public static IReadOnlyList<Footprint> DayOnlyZones => Composed.DayOnlyZones;

    public static IReadOnlyList<SoundZone> SoundZones => Composed.SoundZones;

    /// <summary>Includes every prop whose footprint comes within three metres of the point.</summary>
    public static ReadOnlySpan<Prop> PropsNear(Vector2 point) => Composed.PropsNear(point);

    public static Plot? PlotAt(Vector2 point) => Composed.PlotAt(point);

    public static GroundKind GroundAt(Vector2 point) => Composed.GroundAt(point);

    /// <summary>0 wherever the player can walk; lower in the water, and higher on the hills beyond the fence.</summary>
    public static float HeightAt(Vector2 point)
    {
        const float HillFoot = 4;
        float beyond = Boundary.DistanceBeyond(point);
        if (beyond <= HillFoot)
            return Waters.BedHeight(point);

        // The river and the highway leave through cuttings.
        float cutting = Maths.Smooth(1, Waters.Range, Waters.DistanceTo(point))
            * Maths.Smooth(1, Roads.Range, Roads.Nearest(point).FromEdge);
        float hill = Maths.Smooth(HillFoot, 55, beyond) * (6 + 12 * Noise.Layered(point / 45, 2, seed: 8));
        return hill * cutting + Waters.BedHeight(point);
    }

    /// <summary>Whether a body of the given radius, at most three metres, can stand here, on land or on a bridge.</summary>
    public static bool CanStandAt(Vector2 point, float radius = 0.4f) =>
        Boundary.DistanceBeyond(point) < -radius
        && (Waters.DistanceTo(point) > radius || Waters.IsBridged(point, radius))
        && !Composed.IsBlocked(point, radius);

    /// <summary>Whether a find here could be walked to and dug up.</summary>
    public static bool CanDigAt(Vector2 point)
    {
        const float ElbowRoom = 0.8f;
        return CanStandAt(point, ElbowRoom) && !Waters.IsBridged(point, -ElbowRoom);
    }

    /// <summary>How much of the sky the things around a point hide from the ground, from 0 to 1.</summary>
    public static float ShadeAt(Vector2 point)
    {
        float light = 1;
        foreach (Prop prop in PropsNear(point))
        {
            float closeness = Maths.Smooth(prop.ShadeReach, 0, prop.Footprint.DistanceTo(point));
            light *= 1 - closeness * (prop.Size.IsSolid ? 0.7f : 0.45f);
        }

        return 1 - light;
    }
}
