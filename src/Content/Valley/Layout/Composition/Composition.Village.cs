/*
 * Builds the village: a row of homesteads along two roads, then the square with its green and
 * pond. Village turns each entry of its table into a Site at the roadside, facing the street, and
 * passes its number to Homestead, which varies the yard by it and hands the back of the plot to
 * Garden. Nested sites roll dice of their own, seeded by where they stand, so a change in one
 * leaves the draws of the others alone.
 */
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

internal static partial class Composition
{
    /// <summary>
    /// Multiplying an x or a turn by one of these mirrors it, so the values must stay -1 and 1.
    /// </summary>
    private const float Left = -1;
    private const float Right = 1;

    private static void Village(Draft draft)
    {
        (Road Street, float Along, float Side)[] homes =
        [
            (Roads.OldRoad, 42, Right), (Roads.OldRoad, 66, Right), (Roads.OldRoad, 90, Right), (Roads.OldRoad, 114, Right),
            (Roads.OldRoad, 78, Left), (Roads.OldRoad, 102, Left), (Roads.OldRoad, 128, Left), (Roads.OldRoad, 196, Right),
            (Roads.OldRoad, 220, Right), (Roads.OldRoad, 232, Left), (Roads.OldRoad, 262, Right), (Roads.OldRoad, 258, Left),
            (Roads.FieldRoad, 44, Left), (Roads.FieldRoad, 48, Right),
        ];
        // The site is moved 4.6 m from the line of the road and turned back towards it: on the
        // right the turn is -90, on the left 90. The number is the place in the table, so a home
        // inserted in the middle changes the fence, side, cottage and sounds of those after it.
        foreach ((int number, (Road street, float along, float side)) in homes.Index())
            Homestead(draft.At(street.Route.At(along).Offset(side * 4.6f, 0, turn: -side * 90)), number);

        Square(draft.At(Places.Village));
    }

    private static void Square(Site site)
    {
        site.Clear(0, 2, 20);
        // The yard comes first because the lawns and paving lie partly within it, and the plot
        // added last is the one that counts.
        site.Patch(GroundKind.Yard, 3, 3, 12);
        site.Patch(GroundKind.Lawn, 10.5f, -3, 2.6f);
        site.Patch(GroundKind.Lawn, -8, -10, 3.2f);
        site.Patch(GroundKind.Paving, -4, 7, 5.5f);
        site.Put(Stall, -5, 10, heading: 180);
        site.Put(Sacks, -7.6f, 10.4f);
        site.Put(AppleCrates, -2.4f, 10.6f);
        site.Put(Barrel, -8.4f, 11.8f);
        site.Put(Maple, -11, 14, scale: 1.15f);
        site.Put(Well, -4.5f, -4.5f, heading: 190);
        site.Put(Lantern, -1, 6.4f, heading: 120);
        site.Put(Lantern, 9, -0.8f, heading: 200);
        site.Put(Bench, -13, 10.6f, heading: 170);
        site.Put(FlowerBed, -10, 9.6f);
        site.Put(Workshop, 14.6f, 10, heading: 200);
        site.Put(Tractor, 20, 4.6f, heading: 235);
        site.Put(Barrel, 10.4f, 9.4f);
        site.Put(Crates, 9.8f, 11);
        site.Put(StorkNest, 2.5f, -7);
        site.Put(Cart, -12, -4, heading: 70, variant: 1);
        site.Strew(Hen, 4, -1, -6, 3);
        Green(site.At(6.5f, -11));

        // A carter's horse waits at the trough while he is at the stall.
        site.Put(Trough, -8.6f, 1.6f, heading: 95);
        site.Put(Horse, -10.2f, 2.4f, heading: 95);
        site.Sound(ZoneSound.Horse, -10, 2, 5);

        // A frame for the water's edge, so that the willows, bench and geese can be moved together
        // by changing this one origin.
        Site pond = site.At(-8, -26);
        pond.Put(Willow, -9, 8.5f);
        pond.Put(Willow, 11, -5, scale: 0.9f);
        pond.Put(Bench, 6.6f, 10, heading: 210);
        pond.Strew(Goose, 7, -2, 12, 3.5f);
    }

    /// <summary>The village green at the corner of the square: an old oak with a bench in its shade, and mallows.</summary>
    private static void Green(Site site)
    {
        site.Patch(GroundKind.Lawn, 0, 0, 4.6f);
        site.Put(Oak, 0.6f, -0.8f, scale: 1.2f);
        site.Put(Bench, -1.8f, 2.1f, heading: 15);
        site.Strew(Mallows, 4, 1.5f, 1.5f, 2.4f);
    }

    /// <summary>A cottage with its yard and garden, behind a gate at the origin that opens ahead on to the street.</summary>
    private static void Homestead(Site site, int number)
    {
        // Neighbours mirror one another, so that no two yards in a view are alike.
        float side = number % 2 == 0 ? Left : Right;
        PropKind fence = number % 3 == 1 ? Wattle : Pickets;
        // The lawn runs from z 0.5 at the street to -22.5 at the back fence and is 20 m wide, so
        // homes 24 m apart on the same side of a straight road have 4 m between them.
        site.Plot(GroundKind.Lawn, 0, -11, 20, 23);
        site.Plot(GroundKind.Yard, 0, -3.5f, 2.6f, 11);
        site.Patch(GroundKind.Yard, -side * 3, -7, 3.4f);
        // The fences leave a 3 m gate in front, a gap of 2.5 m on either side between yard and
        // garden, and 5 m open at the back.
        site.Fence(fence, (-1.5f, 0), (-10, 0), (-10, -10));
        site.Fence(fence, (1.5f, 0), (10, 0), (10, -10));
        site.Fence(Wattle, (-10, -12.5f), (-10, -22.5f), (-2.5f, -22.5f));
        site.Fence(Wattle, (10, -12.5f), (10, -22.5f), (2.5f, -22.5f));

        site.Put(Cottage, side * 4.6f, -6, heading: 0, variant: number);
        site.Put(Lantern, -side * 2, 0.6f, heading: side * 90);
        site.Put(Bench, side * 4.5f, 0.7f, heading: 0);
        site.Put(Shed, -side * 7, -9, heading: side * 20);
        site.Put(Woodpile, side * 5, -8.9f, heading: 180);
        site.Put(number % 3 == 0 ? Rowan : Apple, -side * 7.2f, -2.8f);
        // The dice are seeded by the site's position to the nearest 10 cm, so a yard gets the same
        // things each time until its home is moved.
        site.Put(site.Dice.Pick([Washing, Table, Well, Cart]), -side * 3.6f, -4.2f, heading: 70);
        site.Put(site.Dice.Pick([Barrel, Churns, Crates]), side * 0.4f, -8.8f);
        // Six flowers, at x 2.6 to 9.1, on the cottage's side of the path and just inside the
        // front fence.
        for (float x = 2.6f; x < 9.5f; x += 1.3f)
            site.Put(site.Dice.Pick([Mallows, Mallows, Lupins, Rosehip]), side * x, -1.1f - site.Dice.Between(0, 0.6f), scale: 0.85f);

        site.Strew(Hen, 3, -side * 3, -8, 3);
        site.Strew(Burdock, 2, -side * 8, 1.2f, 1);
        Garden(site.At(0, -17), side);

        // Homes 1, 5, 9 and 13 have music by day. The night sound goes by odd and even, and shares
        // the same disc.
        site.Sound(number % 4 == 1 ? ZoneSound.DayHouseMusic : ZoneSound.DayHouse, side * 4, -3, 9);
        site.Sound(number % 2 == 0 ? ZoneSound.NightHouseSoft : ZoneSound.NightHouseHard, side * 4, -3, 9);
    }

    private static void Garden(Site site, float side)
    {
        // The beds lie side by side without touching: for a home on the right, cabbages from x 1.5
        // to 8.5, and the others from -4.7 to -1.3 and from -8.8 to -5.2.
        site.Plot(GroundKind.Cabbages, side * 5, 0, 7, 8);
        site.Plot(site.Dice.Happens(0.5f) ? GroundKind.Sunflowers : GroundKind.Ploughed, -side * 7, 0, 3.6f, 8);
        site.Plot(GroundKind.Ploughed, -side * 3, 0, 3.4f, 8);
        site.Strew(Pumpkins, 5, -side * 3, 0, 2.6f);
        site.Put(site.Dice.Pick([Scarecrow, Hive, Barrel]), side * 0.8f, -2, heading: 0);
        // A metre deeper than the beds at front and back, yet still within the fences, which stand
        // at x 10 either way and 5.5 m behind this origin.
        site.ForbidByDay(0, 0, 19, 10);
    }
}
