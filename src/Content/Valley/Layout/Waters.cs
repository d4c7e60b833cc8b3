namespace Coilwalker.Content.Valley;

/// <summary>A level deck over the water, whose depth runs along its heading.</summary>
public sealed record Bridge(PropKind Kind, Footprint Deck);

/// <summary>The river, the ponds and the ways over them. The level ground ends at the brink; below it the bank slopes to the bed.</summary>
public static class Waters
{
    /// <summary>The height of the water's surface.</summary>
    public const float Level = -0.4f;

    /// <summary>Water farther away than this is not looked for.</summary>
    public const float Range = 24;

    private const float BedDepth = 1.5f;
    private const float WidestHalf = 11;

    /// <summary>The middle of the river, which flows from north to south.</summary>
    public static Route River { get; } = new(
        (-296, 640), (-318, 560), (-352, 514), (-372, 490), (-392, 466), (-432, 425), (-442, 372), (-408, 304), (-384, 244),
        (-385, 212), (-385, 190), (-386, 166), (-414, 120), (-428, 84), (-428, 60), (-426, 34), (-402, -4), (-420, -60),
        (-450, -115));

    public static IReadOnlyList<Footprint> Ponds { get; } =
    [
        Footprint.Disc(new Vector2(-138, 66), 9), Footprint.Disc(new Vector2(-606, 66), 13),
        Footprint.Disc(new Vector2(-700, 342), 19), Footprint.Disc(new Vector2(42, 528), 18),
        Footprint.Disc(new Vector2(-186, 492), 7), Footprint.Disc(new Vector2(-98, 330), 10),
        Footprint.Disc(new Vector2(-930, 22), 13), Footprint.Disc(new Vector2(-24, -22), 6),
    ];

    public static IReadOnlyList<Bridge> Bridges { get; } =
    [
        new(PropKind.StoneBridge, Footprint.Box(new Vector2(-385, 190), new Vector2(5, 20), 90)),
        new(PropKind.TimberBridge, Footprint.Box(new Vector2(-372, 490), new Vector2(4.4f, 20), -50)),
        new(PropKind.TimberBridge, Footprint.Box(new Vector2(-428, 60), new Vector2(4.4f, 20), 90)),
    ];

    private static readonly Vector2 Shallows = new(-432, 372);
    private static readonly MapGrid<Stretch> Grid = FileStretches();

    /// <summary>Metres from the brink, negative over the bank and the water, and at most <see cref="Range"/>.</summary>
    public static float DistanceTo(Vector2 point)
    {
        float fromMiddle = float.MaxValue;
        foreach (Stretch stretch in Grid.Near(point))
            fromMiddle = MathF.Min(fromMiddle, Vector2.DistanceSquared(stretch.Closest(point), point));

        float distance = fromMiddle < float.MaxValue ? MathF.Sqrt(fromMiddle) - 6.5f - 3 * Shallowness(point) : float.MaxValue;
        for (int i = 0; i < Ponds.Count; i++)
            distance = MathF.Min(distance, Ponds[i].DistanceTo(point));

        return distance > Range + 2 ? Range : MathF.Min(Range, distance + 2.6f * (Noise.At(point / 7, seed: 3) - 0.5f));
    }

    /// <summary>1 at the beach, where the river is wide and its sandy bed shelves gently, falling to 0 away from it.</summary>
    public static float Shallowness(Vector2 point) => Maths.Smooth(55, 25, Vector2.Distance(point, Shallows));

    /// <summary>The height of bank and bed: 0 at the brink and on land.</summary>
    public static float BedHeight(Vector2 point)
    {
        float inside = -DistanceTo(point);
        return inside <= 0 ? 0 : -BedDepth * Maths.Smooth(0, float.Lerp(3.5f, 9, Shallowness(point)), inside);
    }

    public static bool IsBridged(Vector2 point, float clearance = 0)
    {
        for (int i = 0; i < Bridges.Count; i++)
        {
            if (Bridges[i].Deck.DistanceTo(point) <= -clearance)
                return true;
        }

        return false;
    }

    private static MapGrid<Stretch> FileStretches()
    {
        var grid = new MapGrid<Stretch>(cellSize: 8);
        foreach (Stretch stretch in River.Stretches)
            grid.Add(stretch, stretch.Middle, Range + WidestHalf + 2);

        return grid.Seal();
    }
}
