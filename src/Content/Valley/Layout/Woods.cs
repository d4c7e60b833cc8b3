namespace Coilwalker.Content.Valley;

/// <summary>A stand of trees with a ragged edge. A kind that is listed twice is twice as common.</summary>
public sealed record Wood(Vector2 Centre, Vector2 Radii, GroundKind Floor, PropKind[] Trees);

/// <summary>The woods, and the dry grassland of the west.</summary>
public static class Woods
{
    private static readonly PropKind[] Birches = [PropKind.Birch, PropKind.Birch, PropKind.Birch, PropKind.GoldenBirch];
    private static readonly PropKind[] Conifers = [PropKind.Pine, PropKind.Pine, PropKind.Spruce];
    private static readonly PropKind[] Oaks = [PropKind.Oak, PropKind.Oak, PropKind.Maple, PropKind.Rowan, PropKind.Birch];

    private static readonly Wood[] Stands =
    [
        new(new Vector2(-180, 478), new Vector2(115, 85), GroundKind.Leaves, Birches),
        new(new Vector2(-630, 450), new Vector2(135, 125), GroundKind.Needles, Conifers),
        new(new Vector2(-560, 300), new Vector2(55, 60), GroundKind.Needles, Conifers),
        new(new Vector2(-660, 20), new Vector2(90, 55), GroundKind.Leaves, Oaks),
        new(new Vector2(-490, 130), new Vector2(32, 42), GroundKind.Leaves, Oaks),
        new(new Vector2(-310, 250), new Vector2(40, 42), GroundKind.Leaves, Oaks),
        new(new Vector2(50, 480), new Vector2(60, 95), GroundKind.Leaves, Oaks),
        new(new Vector2(-90, -34), new Vector2(60, 22), GroundKind.Leaves, Birches),
        new(new Vector2(-910, 60), new Vector2(70, 90), GroundKind.Needles, Conifers),
        new(new Vector2(-670, 160), new Vector2(40, 30), GroundKind.Leaves, Birches),
        new(new Vector2(76, 10), new Vector2(28, 52), GroundKind.Leaves, Oaks),
    ];

    public static IReadOnlyList<Wood> All => Stands;

    /// <summary>The wood at a point, and how deep in it the point lies: from 0 at its edge to 1 some metres in.</summary>
    public static (Wood? Wood, float Cover) At(Vector2 point)
    {
        const float Raggedness = 0.22f;
        const float FringeWidth = 10;
        foreach (Wood wood in Stands)
        {
            float inside = 1 - ((point - wood.Centre) / wood.Radii).Length();
            if (inside < -Raggedness)
                continue;

            inside += Raggedness * (2 * Noise.Layered(point / 30, 2, seed: 11) - 1);
            if (inside > 0)
                return (wood, Maths.Clamp01(inside * MathF.Min(wood.Radii.X, wood.Radii.Y) / FringeWidth));
        }

        return (null, 0);
    }

    /// <summary>0 in the green meadows, rising to 1 in the pale steppe around the trenches and the mounds.</summary>
    public static float Dryness(Vector2 point) =>
        point.X > -660 ? 0 : Maths.Smooth(-715, -775, point.X + 100 * (Noise.At(point / 60, seed: 5) - 0.5f));
}
