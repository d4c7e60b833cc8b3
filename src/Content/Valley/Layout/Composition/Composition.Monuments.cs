/*
 * Lays out the churchyard, the manor's estate and the barrows, one method to a place, in the frame
 * of the Site that Compose passes in. Ground goes down first, larger before smaller, since a later
 * plot covers an earlier one. Put places a thing without asking whether there is room, while Fit
 * and Strew look at what already stands and drop what lacks room, so moving them ahead of the
 * fixed pieces could let the two overlap.
 */
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

internal static partial class Composition
{
    private static void Churchyard(Site site)
    {
        site.Plot(GroundKind.Lawn, 0, 3, 42, 38);
        site.Plot(GroundKind.Paving, 0, -11, 2.6f, 14);
        site.Patch(GroundKind.Paving, 0, -6, 3.6f);
        site.Put(Chapel, 0, 0, heading: 180);
        // The three runs stop short of one another to leave ways in: 5.2 m at the front, 4 m on
        // the left from z 5 to 9, and 5 m at the back from x 5 to 10.
        site.Fence(StoneWall, (-2.6f, -15), (-20, -15), (-20, 5));
        site.Fence(StoneWall, (-20, 9), (-20, 21), (5, 21));
        site.Fence(StoneWall, (2.6f, -15), (20, -15), (20, 21), (10, 21));
        // This box spans x -20 to 20 and z -15 to 21, the same rectangle as the walls, so it has
        // to change along with them.
        site.ForbidByDay(0, 3, 40, 36);
        foreach (float side in (float[])[Left, Right])
        {
            site.Put(GatePost, side * 2.3f, -15, heading: 0, scale: 0.75f);
            site.Put(Lantern, side * 3.4f, -8.6f, heading: -side * 90);
            site.Put(Spruce, side * 17, 17);
            site.Put(side == Left ? Maple : Rowan, side * 14.5f, -3);
            site.Strew(Rosehip, 4, side * 8, -17, 3);
            site.Strew(Mallows, 4, side * 4, -2, 2);
        }

        // Nine rows of thirteen places, of which the three columns at x -3, -0.1 and 2.8 stay
        // empty for the path and chapel. About 72 in 100 of the other ninety are tried, and Fit
        // still drops those without room.
        for (float z = -11.5f; z < 19; z += 3.8f)
        {
            for (float x = -17.5f; x < 18; x += 2.9f)
            {
                if (MathF.Abs(x) > 4.5f && site.Dice.Happens(0.72f))
                    site.Fit(Grave, x + site.Dice.Spread(0.3f), z + site.Dice.Spread(0.3f), 180 + site.Dice.Spread(8));
            }
        }

        site.Strew(Lupins, 20, 0, 3, 19);
    }

    private static void Estate(Site site)
    {
        site.Clear(0, 4, 26);
        site.Patch(GroundKind.Lawn, 0, 0, 24);
        site.Patch(GroundKind.Paving, 0, 0, 9);
        site.Put(Manor, 0, 12, heading: 180);
        site.Put(Fountain, 0, -2);
        site.Put(Rotunda, -24, -24);
        foreach (float side in (float[])[Left, Right])
        {
            site.Put(Urn, side * 4.2f, 5.6f);
            site.Put(Urn, side * 3.4f, -9);
            site.Put(RuinWall, side * 13, 9, heading: 0);
            site.Put(RuinWall, side * 17, 12, heading: 90);
            site.Put(RuinWall, side * 12.5f, 19, heading: 10);
            site.Put(GatePost, side * 3, -30, heading: 0);
            site.Fence(StoneWall, (side * 3.4f, -30), (side * 16, -30));
            site.Put(Maple, side * 19, 3, scale: 1.1f);
            site.Strew(Column, 4, side * 12, 0, 5);
            site.Strew(Stones, 9, side * 11, 6, 7);
            site.Strew(Rosehip, 7, side * 11, -4, 8);
            site.Strew(Burdock, 6, side * 9, 6, 6);
            for (float z = -25; z < -10; z += 6)
                site.Fit(Poplar, side * 5.5f, z);
        }

        site.Put(Bench, 9.5f, -6, heading: 300);
        site.Strew(RuinWall, 7, 0, 20, 36);
        site.Strew(Column, 8, 0, 10, 40);
    }

    private static void Barrows(Site site)
    {
        site.Clear(6, -1, 14);
        site.Patch(GroundKind.Yard, 6, -1, 3);
        site.Put(Idol, 6, 0.5f, heading: 180, scale: 1.25f);
        // Ten stones, at 10, 46 and so on to 334 degrees, on a circle of 6.5 m about the cleared
        // centre (6, -1). Adding 180 to the angle turns each to face inward.
        for (float angle = 10; angle < 360; angle += 36)
            site.Fit(StandingStone, 6 + 6.5f * Maths.Sin(angle), -1 + 6.5f * Maths.Cos(angle), heading: angle + 180);

        // Offerings at the idol's feet, and juniper, which the grazing leaves, around the ring.
        site.Put(Urn, 4.6f, 1.6f, scale: 0.7f);
        site.Put(Stones, 7.4f, 1.8f, scale: 0.6f);
        site.Put(Mallows, 5.2f, 2.4f, scale: 0.6f);
        for (float angle = 40; angle < 360; angle += 72)
            site.Fit(Juniper, 6 + 10 * Maths.Sin(angle), -1 + 10 * Maths.Cos(angle));

        (float X, float Z, float Scale)[] mounds =
        [
            (9, 15.5f, 1.1f), (-14, -3, 1), (27, -8, 0.85f), (-22, 24, 1.2f), (-20, -26, 0.8f), (30, 32, 0.9f),
        ];
        foreach ((float x, float z, float scale) in mounds)
        {
            // The variant is pinned because Put would otherwise draw one, and variant 1 is kept
            // for the mound placed last.
            site.Put(Mound, x, z, heading: 180 + site.Dice.Spread(30), scale, variant: 0);
            site.Strew(StandingStone, 4, x, z, 11);
            site.Strew(FeatherGrass, 22, x, z, 12);
            site.Strew(Idol, 1, x, z - 8, 2);
        }

        // The seventh is on no old map, and has a door.
        site.Put(Mound, -36, 55, heading: 175, variant: 1);
    }
}
