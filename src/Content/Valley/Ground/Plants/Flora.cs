/*
 * Picks the plant for a spot from its turf, its depth of water and a number drawn by the caller.
 * StandsOf turns the turf into a list of stands, and At walks down it, taking each stand's share
 * off the luck until that falls below zero. A list's order is therefore its order of precedence,
 * and what luck is left at the end means bare ground.
 */
namespace Coilwalker.Content.Valley;

/// <summary>What grows where.</summary>
internal static class Flora
{
    /// <summary>
    /// The shares add up to more than 1, so where drifts overlap the earlier plants crowd out the
    /// later: daisies and buttercups at their thickest leave no room for the rest. Tufts come last
    /// and fill the gaps.
    /// </summary>
    private static readonly Stand[] Meadow =
    [
        new(Plants.Daisies, 0.5f, Drift: 7, Rarity: 0.66f),
        new(Plants.Buttercups, 0.5f, Drift: 6, Rarity: 0.73f),
        new(Plants.Poppies, 0.4f, Drift: 10, Rarity: 0.78f),
        new(Plants.Cornflowers, 0.35f, Drift: 8, Rarity: 0.78f),
        new(Plants.Sage, 0.25f, Drift: 5, Rarity: 0.82f),
        new(Plants.LongGrass, 0.7f, Drift: 3.5f, Rarity: 0.58f),
        new(Plants.Dock, 0.012f),
        new(Plants.Pebbles, 0.004f),
        new(Plants.Tuft, 0.55f, Drift: 2.5f, Rarity: 0.25f),
    ];

    private static readonly Stand[] Lawn = [new(Plants.Daisies, 0.2f, Drift: 4, Rarity: 0.75f), new(Plants.ShortGrass, 0.22f)];

    private static readonly Stand[] Steppe =
    [
        new(Plants.FeatherGrass, 0.3f, Drift: 7, Rarity: 0.55f),
        new(Plants.Sage, 0.3f, Drift: 9, Rarity: 0.8f),
        new(Plants.Poppies, 0.45f, Drift: 16, Rarity: 0.82f),
        new(Plants.Pebbles, 0.015f),
        new(Plants.Tuft, 0.25f),
    ];

    private static readonly Stand[] Wood =
    [
        new(Plants.Fern, 0.3f, Drift: 5, Rarity: 0.62f),
        new(Plants.Toadstools, 0.007f),
        new(Plants.Dock, 0.025f),
        new(Plants.Pebbles, 0.008f),
        new(Plants.Tuft, 0.3f, Drift: 4, Rarity: 0.35f),
    ];

    private static readonly Stand[] Stubble = [new(Plants.Poppies, 0.006f), new(Plants.ShortGrass, 0.3f)];

    private static readonly Stand[] Verge = [new(Plants.Dock, 0.05f), new(Plants.Pebbles, 0.05f), new(Plants.ShortGrass, 0.5f)];

    private static readonly Stand[] Dirt = [new(Plants.Pebbles, 0.035f), new(Plants.Dock, 0.005f)];

    /// <summary>
    /// The flagstones split 0.95 evenly, however many kinds there are, which leaves one spot in
    /// twenty empty.
    /// </summary>
    private static readonly Stand[] Paving = [.. Plants.Flagstones.Select(flag => new Stand(flag, 0.95f / Plants.Flagstones.Count))];

    private static readonly Stand[] Shore =
    [
        new(Plants.Reeds, 0.95f, Drift: 6, Rarity: 0.42f),
        new(Plants.Lilies, 0.45f, Drift: 5, Rarity: 0.66f),
        new(Plants.Pebbles, 0.25f),
    ];

    /// <summary>The plant, if any, that takes root at a spot with <paramref name="depth"/> metres of water over it.</summary>
    /// <param name="luck">From 0 to 1.</param>
    public static Plant? At(Vector2 point, Turf turf, float depth, float luck)
    {
        int seed = 0;
        foreach ((Plant plant, float share, float drift, float rarity) in StandsOf(turf))
        {
            // Counted before the depth test, so that a plant's drifts stay put whichever others
            // are skipped. Moving a stand within its list moves its drifts.
            seed++;
            if (depth < plant.Depth.Least || depth > plant.Depth.Most)
                continue;

            // A drift of 0 must not reach the division. Otherwise the share grows from nothing
            // where the noise equals the rarity to full at 0.2 above it: for meadow daisies, from
            // 0 at 0.66 to 0.5 at 0.86.
            luck -= drift == 0 ? share : share * Maths.Smooth(rarity, rarity + 0.2f, Noise.At(point / drift, seed));
            // On dirt, if the depth suits both, a luck of 0.02 gives pebbles (0.035), 0.037 gives
            // dock (the next 0.005), and 0.5 nothing.
            if (luck < 0)
                return plant;
        }

        return null;
    }

    /// <summary>
    /// The verge has to be tested first, or the plain habitats would catch its turf. Closed meadow
    /// worn by a share of 0.4 is still Meadow but 0.4 bare, so it gets the verge; past a half it
    /// becomes Dirt. Barren ground, such as sand or asphalt, falls through to the empty list.
    /// </summary>
    private static Stand[] StandsOf(Turf turf) => turf.Habitat switch
    {
        Habitat.Meadow or Habitat.Steppe or Habitat.Wood when turf.Bare > 0.3f => Verge,
        Habitat.Meadow => Meadow,
        Habitat.Lawn => Lawn,
        Habitat.Steppe => Steppe,
        Habitat.Wood => Wood,
        Habitat.Stubble => Stubble,
        Habitat.Dirt => Dirt,
        Habitat.Paving => Paving,
        Habitat.Shore => Shore,
        _ => [],
    };

    /// <param name="Share">The share of the spots that the plant takes where it is thickest.</param>
    /// <param name="Drift">Metres across the drifts that it grows in; 0 for a plant that is spread evenly.</param>
    /// <param name="Rarity">From 0 to 1: the higher, the fewer the drifts.</param>
    private readonly record struct Stand(Plant Plant, float Share, float Drift = 0, float Rarity = 0);
}
