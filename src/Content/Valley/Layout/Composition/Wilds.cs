/*
 * Grows the wild over the finished valley and the slopes around it. Grow makes three passes with
 * Sow, which walks a grid of jittered points and gives each one on untended ground to a planting
 * method, together with a Site at that point. Those methods choose by boundary, water, wood and
 * dryness, and place through Fit or Strew, so nothing lands on a road or a solid thing. Sounds are
 * added at the end from the props that stand.
 */
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

/// <summary>Fills whatever nobody tends with trees, undergrowth and small sights, so that no view is bare.</summary>
internal static class Wilds
{
    /// <summary>
    /// How far, in metres, the planting goes on past the walkable bounds on each side.
    /// </summary>
    private const float WoodedSlopes = 32;

    /// <summary>
    /// A kind listed twice is picked more often, here and in the lists below.
    /// </summary>
    private static readonly PropKind[] MeadowTrees = [Oak, Oak, Maple, Birch, Birch, GoldenBirch, Rowan, Apple, Poplar];
    private static readonly PropKind[] SteppeTrees = [Pine, Pine, DeadTree, Rowan, GoldenBirch];
    private static readonly PropKind[] SlopeTrees = [Spruce, Spruce, Pine, Oak, Birch];

    private static readonly PropKind[] MeadowPlants = [Bush, Bush, Rosehip, Lupins, Lupins, Burdock, Stones];
    private static readonly PropKind[] SteppePlants = [FeatherGrass, FeatherGrass, FeatherGrass, DryBush, Juniper, Stones];
    private static readonly PropKind[] LeafyPlants = [Fern, Fern, Bush, Mushrooms, Lupins];
    private static readonly PropKind[] PinePlants = [Fern, Fern, Fern, Juniper, Mushrooms, Stones];

    /// <summary>
    /// The count is the number of tries and also widens the disc they fall in, so fewer may stand.
    /// </summary>
    private static readonly Sight[] MeadowSights =
    [
        new(Haystack, 3, Lupins), new(Boulder, 4, Stones), new(FallenTrunk, 1, Mushrooms), new(Sheep, 6, Burdock), new(Cow, 3, Lupins),
        new(Stump, 2, Mushrooms), new(Hive, 4, Lupins), new(Boulder, 2, Rosehip), new(Cart, 1, Burdock), new(Oak, 1, Bush),
    ];

    private static readonly Sight[] SteppeSights =
    [
        new(Boulder, 5, Stones), new(Boulder, 2, Juniper), new(StandingStone, 2, FeatherGrass), new(Sheep, 5, DryBush),
        new(DeadTree, 1, DryBush), new(RuinWall, 1, Stones),
    ];

    private static readonly Sight[] WoodSights =
        [new(FallenTrunk, 2, Mushrooms), new(Stump, 3, Mushrooms), new(Anthill, 1, Fern), new(Boulder, 3, Fern), new(Timber, 1, Fern)];

    public static void Grow(Draft draft)
    {
        // Sights go first because they need the most room; trees and then undergrowth fill in
        // around them. The seeds differ so that the three grids are jittered differently.
        Sow(draft, spacing: 19, seed: 1, PlaceSight);
        Sow(draft, spacing: 6.4f, seed: 2, PlantTree);
        Sow(draft, spacing: 6.2f, seed: 3, PlantUndergrowth);
        // Runs over the whole draft, things placed by hand included. Drawn variants go from 0 to
        // 59, so about a quarter of the plants and stones that Rustle knows get a sound. It has to
        // follow the passes, or their props would be missed.
        draft.SoundZones.AddRange(draft.Props.Where(prop => prop.Variant % 4 == 0).SelectMany(Rustle));
    }

    /// <summary>Visits one wild point in every square of a grid.</summary>
    private static void Sow(Draft draft, float spacing, int seed, Action<Site, Vector2> plant)
    {
        Vector2 corner = Boundary.Walkable.Min - new Vector2(WoodedSlopes);
        // The count stays fractional and the loops run while below it, so a part square at the far
        // edge is still visited: 100 m of valley plus 64 m of slopes at a spacing of 6.4 gives
        // 25.6, hence 26 columns.
        Vector2 squares = (Boundary.Walkable.Size + new Vector2(2 * WoodedSlopes)) / spacing;
        for (int row = 0; row < squares.Y; row++)
        {
            for (int column = 0; column < squares.X; column++)
            {
                // Hashed from the square and the seed, so a point stays where it is from run to
                // run. Negating the seed gives z a value apart from that of x.
                var jitter = new Vector2(Noise.Hash(column, row, seed), Noise.Hash(column, row, -seed));
                Vector2 point = corner + (new Vector2(column, row) + 0.8f * jitter) * spacing;
                if (draft.IsWild(point))
                    plant(draft.At(new Spot(point, 0)), point);
            }
        }
    }

    private static void PlaceSight(Site site, Vector2 point)
    {
        // Sights keep at least 7 m inside the boundary; the distance is negative within it.
        if (Boundary.DistanceBeyond(point) > -7)
            return;

        Sight[] sights = Woods.At(point).Wood is not null ? WoodSights : Woods.Dryness(point) > 0.5f ? SteppeSights : MeadowSights;
        Sight sight = site.Dice.Pick(sights);
        site.Strew(sight.Subject, sight.Count, 0, 0, 1.5f + sight.Count * 0.7f);
        site.Strew(sight.Trimming, 4, 0, 0, 3.4f);
    }

    private static void PlantTree(Site site, Vector2 point)
    {
        (Wood? wood, float cover) = Woods.At(point);
        // Noise stretched over 26 m gathers the trees into copses. In a meadow the chance is 0.07
        // with copse at 0 and 0.52 with it at 1; on the steppe, 0.03 and 0.18.
        float copse = Maths.Smooth(0.6f, 0.8f, Noise.At(point / 26, seed: 21));
        (PropKind[] kinds, float chance) = point switch
        {
            _ when Boundary.DistanceBeyond(point) > 1 => (SlopeTrees, 0.7f),
            _ when Waters.DistanceTo(point) < 6 => ([Willow, Willow, Birch], 0.25f),
            _ when wood is not null => (wood.Trees, 0.35f + 0.45f * cover),
            _ when Woods.Dryness(point) > 0.5f => (SteppeTrees, 0.03f + 0.15f * copse),
            _ => (MeadowTrees, 0.07f + 0.45f * copse),
        };
        // The chance is only that of trying: Fit still leaves the tree out if it lacks room.
        if (site.Dice.Happens(chance))
            site.Fit(site.Dice.Pick(kinds), 0, 0);
    }

    private static void PlantUndergrowth(Site site, Vector2 point)
    {
        // Undergrowth stops 12 m up the slopes, while trees go on to the end. Three squares in ten
        // within that are left bare.
        if (Boundary.DistanceBeyond(point) > 12 || site.Dice.Happens(0.3f))
            return;

        // Without a wood the floor is null and falls to the last arm, as does a wood with any
        // other floor, and dryness decides.
        PropKind[] plants = Woods.At(point).Wood?.Floor switch
        {
            GroundKind.Needles => PinePlants,
            GroundKind.Leaves => LeafyPlants,
            _ => Woods.Dryness(point) > 0.5f ? SteppePlants : MeadowPlants,
        };
        // One kind is picked for the whole square, so that plants stand in small clumps.
        site.Strew(site.Dice.Pick(plants), site.Dice.Whole(1, 3), 0, 0, 1.6f);
    }

    /// <summary>
    /// Kinds that make no sound yield an empty list, which SelectMany drops.
    /// </summary>
    private static IEnumerable<SoundZone> Rustle(Prop prop) => prop.Kind switch
    {
        Bush or Rosehip => [new SoundZone(ZoneSound.Bush, prop.Point, 0.9f)],
        DryBush => [new SoundZone(ZoneSound.DryBush, prop.Point, 0.9f)],
        FeatherGrass or Burdock => [new SoundZone(ZoneSound.Grass, prop.Point, 0.7f)],
        Stones => [new SoundZone(ZoneSound.Stone, prop.Point, 0.8f)],
        _ => [],
    };

    /// <summary>A few things of a kind that catch the eye, among smaller ones.</summary>
    private sealed record Sight(PropKind Subject, int Count, PropKind Trimming);
}
