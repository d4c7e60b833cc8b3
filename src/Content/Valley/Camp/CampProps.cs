/*
 * Lists the camp's props in two groups, with positions in metres from the camp's origin.
 * CampScenery shifts them into the world and sets them on the relief, so no height is given here.
 * Its Prepare walks the same lists to make the models ahead.
 */
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

/// <summary>What stands around the camp, and what is seen from it.</summary>
internal static class CampProps
{
    /// <summary>
    /// Lupins, mallows, ferns and mushrooms placed here are also gathered into CampScenery's Blooms
    /// by their kind.
    /// </summary>
    public static IEnumerable<Prop> Near =>
    [
        Put(Oak, 7.6f, 8.2f, 40, 1.15f), Put(Spruce, 10.5f, 13, 0, 1.1f), Put(GoldenBirch, -7.3f, 6.5f, 20, 1.05f),
        Put(Birch, -9.6f, 9, 100, 1.1f), Put(Spruce, -13, 13, 0, 1.2f), Put(Rowan, 6.6f, 11.5f, 0, 0.9f),
        Put(Rails, -5.6f, 9.4f, 172), Put(Rails, -3.1f, 9.6f, 180), Put(Rails, 2, 9.6f, 183), Put(Rails, 4.5f, 9.4f, 186),
        Put(Signpost, 0.9f, 8.6f, 190, 0.9f), Put(Rosehip, -6.4f, 8.2f), Put(Bush, 6, 5.6f), Put(Rosehip, 5.4f, 8.2f, 90, 0.9f, variant: 1),
        Put(FallenTrunk, -2.9f, 1.9f, -20, 0.72f), Put(Stump, -3.1f, -0.3f, 0, 0.8f), Put(Woodpile, -4.6f, 4.2f, 165, 0.8f),
        Put(Boulder, -5, 1.6f, 0, 0.7f), Put(Barrel, 4.1f, 2, 0, 0.9f), Put(Lantern, 3.2f, 1.3f, 265, 1),
        Put(Lupins, 2.7f, -1.2f, 0, 0.75f), Put(Lupins, 3.3f, -0.2f, 50, 0.8f, variant: 1), Put(Lupins, -4, -1, 0, 0.8f, variant: 2),
        Put(Lupins, -2.6f, 7.4f, 0, 0.9f), Put(Mallows, 3.2f, 8.8f), Put(Mallows, -4.6f, 8.9f, 0, 0.9f, variant: 1),
        Put(Fern, 2.1f, -1.9f, 0, 0.6f), Put(Fern, -3.2f, -1.7f, 0, 0.7f), Put(Mushrooms, -2.65f, -0.75f, 0, 0.6f),
        Put(Stones, 0.9f, -1.6f, 0, 0.45f), Put(Stones, -1.2f, 4, 0, 0.6f),
    ];

    /// <summary>
    /// CampGrowth keeps trees 9 m away from each of these points, so moving a prop also moves its
    /// clearing. The bridge takes its z from the river's course, about 110.2 at x = -2.
    /// </summary>
    public static IEnumerable<Prop> Far =>
    [
        Put(Chapel, -9, 132, 215, 1.3f), Put(Windmill, 20, 142, 200, 1.3f), Put(Barn, 30, 136, 170),
        Put(Cottage, -20, 124, 160, variant: 0), Put(Cottage, -29, 119, 200, variant: 1), Put(Cottage, 2, 126, 190, variant: 4),
        Put(Cottage, -36, 128, 150, variant: 5), Put(StoneBridge, -2, Hilltop.RiverAt(-2), -35, 0.9f),
    ];

    private static Prop Put(PropKind kind, float x, float z, float heading = 0, float scale = 1, int variant = 0) =>
        new(kind, new Spot(x, z, heading), scale, variant);
}
