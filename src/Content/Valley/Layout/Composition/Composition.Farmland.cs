/*
 * Lays out the farm and the orchard at fixed places, and fills open country with strips of crops.
 * Farmland steps through a turned grid in each district, asks IsArable whether a strip has room
 * and lets Field furnish it. It looks at what the draft already holds, so places that fields must
 * not cover have to be laid before it runs.
 */
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

internal static partial class Composition
{
    private static void Farm(Site site)
    {
        site.Clear(-4, 4, 24);
        site.Patch(GroundKind.Yard, -7, 6, 9);
        site.Put(Barn, -13, 12, heading: 150);
        site.Put(Windmill, 12, 8, heading: 195);
        site.Put(Sacks, 9, 5.4f);
        site.Put(Cart, -12, 2.5f, heading: 60, variant: 0);
        site.Put(Tractor, -3.5f, 11.5f, heading: 200);
        site.Put(Lantern, -7.4f, 8.6f, heading: 150);
        site.Put(Haystack, -21, 6);
        site.Strew(Bale, 5, -18, 0, 4);
        site.Strew(Hen, 5, -8, 4, 4);
        site.At(17, -9, heading: 20).Plot(GroundKind.Wheat, 0, 0, 20, 20);
        // The paddock has its own origin and heading; three head means one placed horse and two
        // strewn.
        Paddock(site.At(-24, 27, heading: -10), Horse, head: 3);
    }

    /// <summary>Lays a patchwork of strips over each district, leaving out those that would cover anything else.</summary>
    private static void Farmland(Draft draft)
    {
        (Spot Centre, int Columns, int Rows)[] districts =
        [
            (new Spot(-20, 150, 18), 6, 4), (new Spot(-20, 330, -8), 7, 5), (new Spot(-270, 160, -24), 4, 3),
            (new Spot(-270, 375, 12), 5, 3), (new Spot(-200, 0, 6), 6, 2), (new Spot(-500, 240, 10), 3, 2),
            (new Spot(-670, 255, -14), 4, 2), (new Spot(-490, -10, 0), 3, 2),
        ];
        var strip = new Vector2(27, 34);
        const float Headland = 7;
        foreach ((Spot centre, int columns, int rows) in districts)
        {
            for (int cell = 0; cell < columns * rows; cell++)
            {
                // Counts cells from the middle of the district, so that it lies evenly about its
                // centre: six columns run from -2.5 to 2.5, which at 27 + 7 m each is 85 m either
                // way. The 2f keeps the halves.
                var place = new Vector2(cell % columns - (columns - 1) / 2f, cell / columns - (rows - 1) / 2f);
                Vector2 offset = place * (strip + new Vector2(Headland));
                // Every other column is pushed 11 m along, so that the strips do not line up in
                // rows.
                Spot spot = centre.Offset(offset.X, offset.Y + cell % columns % 2 * 11);
                // Tests 2 m more on each side than is sown, which still fits in the 7 m between
                // neighbours.
                if (IsArable(draft, Footprint.Box(spot.Point, strip + new Vector2(4), spot.Heading)))
                    Field(draft.At(spot), strip);
            }
        }
    }

    /// <summary>
    /// Tries 7 by 7 points from edge to edge, corners included, since (0 to 6, less 3) / 6 runs
    /// from -0.5 to 0.5. For a strip with its margin they are about 5.2 by 6.3 m apart, and one bad
    /// point rules it out.
    /// </summary>
    private static bool IsArable(Draft draft, Footprint area) =>
        Enumerable.Range(0, 49)
            .Select(sample => area.ToMap(area.Size * new Vector2(sample % 7 - 3, sample / 7 - 3) / 6))
            .All(point => draft.IsWild(point) && Waters.DistanceTo(point) > 4 && Woods.At(point).Wood is null
                && Boundary.DistanceBeyond(point) < -2);

    private static void Field(Site site, Vector2 size)
    {
        // Repeats serve as weights: stubble has three chances in eight, wheat two and the others
        // one each.
        GroundKind crop = site.Dice.Pick(
        [
            GroundKind.Wheat, GroundKind.Wheat, GroundKind.Stubble, GroundKind.Stubble, GroundKind.Stubble,
            GroundKind.Sunflowers, GroundKind.Ploughed, GroundKind.Cabbages,
        ]);
        Vector2 half = size / 2;
        site.Plot(crop, 0, 0, size.X, size.Y);
        // Things are strewn within half the strip's width, its shorter side, so the circle does
        // not spill over the edges.
        if (crop == GroundKind.Stubble)
            site.Strew(site.Dice.Pick([Bale, Sheaves, Sheaves, Haystack]), 11, 0, 0, half.X);
        else
            site.Strew(Scarecrow, 2, 0, 0, half.X);

        if (crop == GroundKind.Ploughed)
            site.Strew(Pumpkins, 30, 0, 0, half.X - 1);

        site.Fit(site.Dice.Pick([Cart, Haystack, Sacks, Boulder]), site.Dice.Spread(half.X), -half.Y - 2);
        if (site.Dice.Happens(0.5f))
            site.Fence(site.Dice.Pick([Rails, Wattle, StoneWall]), (-half.X, half.Y + 1), (-half.X + 15, half.Y + 1));

        // The tree is picked once for the whole hedge, then competes with the shrubs for each
        // place, with one chance in five. Steps of 2 to 4.5 m put 8 to 17 places along a 34 m
        // strip, 3 m outside its edge and so in the gap between fields.
        PropKind hedgeTree = site.Dice.Pick([Poplar, Poplar, Birch, Rowan]);
        for (float z = -half.Y; z < half.Y; z += site.Dice.Between(2, 4.5f))
            site.Fit(site.Dice.Pick([hedgeTree, Bush, Bush, Rosehip, Lupins]), half.X + 3 + site.Dice.Spread(0.8f), z);
    }

    private static void Orchard(Site site)
    {
        site.Plot(GroundKind.Lawn, 0, 2, 84, 62);
        // The two fences follow the lawn's edges, x from -42 to 42 and z from -29 to 33, round two
        // opposite corners; the other two stay open. Resize the lawn and they must follow.
        site.Fence(Wattle, (-42, -14), (-42, 33), (-10, 33));
        site.Fence(Wattle, (42, 20), (42, -29), (6, -29));
        site.Patch(GroundKind.Yard, 1, 7, 4.5f);
        site.Put(Shed, 1, 10.5f, heading: 175, scale: 1.2f);
        site.Put(Table, 5.6f, 6.5f, heading: 20);
        site.Put(AppleCrates, -2, 8.6f);
        site.Put(Lantern, 3.8f, 9, heading: 180);
        site.Put(Cart, -7, -4, heading: 100, variant: 1);
        // Rows of four by whole-number division: hives 0 to 3 stand at z 6.5, and 4 to 6 stand 2.4
        // m behind, shifted by 1 m.
        for (int hive = 0; hive < 7; hive++)
            site.Put(Hive, -6 - hive % 4 * 2.1f - hive / 4, 6.5f + hive / 4 * 2.4f, heading: 180 + site.Dice.Spread(14), variant: hive);

        // Eight rows of eleven places, 7.5 m apart.
        for (float z = -25; z < 32; z += 7.5f)
        {
            for (float x = -38; x < 40; x += 7.5f)
            {
                site.Fit(Apple, x + site.Dice.Spread(0.7f), z + site.Dice.Spread(0.7f));
                // Extras are set off from the grid point and not from the strayed tree, about 3.4
                // m away, so they fall between the trunks.
                if (site.Dice.Happens(0.3f))
                    site.Fit(site.Dice.Pick([AppleCrates, AppleCrates, Hive, Lupins, Sheep]), x + 2.6f, z - 2.2f);
            }
        }
    }
}
