/*
 * Sets out the bus stop, the field across the highway and the lane beyond, all at fixed places
 * measured from the site's own origin. Site.At gives a site with an origin and heading of its own,
 * so whatever is laid through it moves and turns as one. Paddock relies on this and is shared with
 * the farm.
 */
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

internal static partial class Composition
{
    /// <summary>The first thing that a player sees, composed for a view to the north from the origin.</summary>
    private static void BusStop(Site site)
    {
        site.Clear(0, 2, 17);
        site.Clear(-7, -20, 13);
        site.Patch(GroundKind.Yard, 0.6f, 1, 3.6f);
        site.Patch(GroundKind.Yard, -3, -16, 6.5f);
        // Turned by the same 160 degrees as the shelter that stands on it, so the two must be
        // moved and turned together.
        site.At(-2.2f, 4.6f, heading: 160).Plot(GroundKind.Paving, 0, 0.8f, 5.6f, 4.2f);

        site.Put(Shelter, -2.2f, 5.2f, heading: 160);
        site.Put(StopSign, 3, 3.6f, heading: 175);
        site.Put(Lantern, 1.5f, 6.6f, heading: 130);
        site.Put(Luggage, 1.3f, 4.2f, heading: 200);
        site.Put(Bicycle, -5.4f, 4.2f, heading: 70);
        site.Put(FlowerBed, -7.2f, 2.2f);
        site.Put(Churns, 2.2f, -4.2f);
        site.Put(Bench, -8.6f, -0.4f, heading: 125);
        site.Put(Signpost, 4.4f, 7, heading: 200);
        site.Put(Birch, -7.4f, 7.2f, scale: 1.05f);
        site.Put(GoldenBirch, -10.6f, 5.2f, scale: 0.9f);
        site.Put(Rowan, -14, 1);
        site.Fence(Wattle, (-12.2f, -0.6f), (-10.2f, 3.2f), (-6, 6.2f));
        site.Strew(Mallows, 5, -9.6f, 2.2f, 1.6f);
        site.Strew(Rosehip, 3, -3, 8, 2.2f);
        site.Strew(Lupins, 5, -5, -6.4f, 2.4f);
        site.Strew(Burdock, 2, 1, -7, 1.5f);
        site.Put(Hen, -3.6f, -1.8f);
        site.Put(Hen, -2.7f, -2.5f);
        site.Put(Stump, -8.4f, -7.6f);
        site.Put(Mushrooms, -7.6f, -7.9f);

        // Across the highway.
        site.At(22.5f, 0, heading: 12).Plot(GroundKind.Sunflowers, 0, 0, 21, 38);
        // The rails go 4.2 m east in 20 m north, about 12 degrees, and so run along the near side
        // of the sunflowers, which are turned by 12.
        site.Fence(Rails, (8.6f, -12), (10.4f, -2), (12.8f, 8));
        site.Put(Scarecrow, 15, 5, heading: 220);
        site.Put(StorkNest, 13.6f, 11.6f);
        site.Put(Milestone, 9.4f, -3.4f, heading: 250);

        // Up the lane.
        site.Put(Well, 1, 16.5f, heading: 170);
        site.Put(Trough, -1.6f, 16.4f, heading: 10);
        site.Put(Poplar, 6, 20);
        site.Put(Poplar, 9, 27);
        site.Put(Cart, -15, 11, heading: 115, variant: 0);
        site.Put(Haystack, -21, 7);
        site.Put(Haystack, -24.5f, 9.5f, scale: 0.8f);
        site.Put(Willow, -31, -17);
        site.Strew(Goose, 5, -19, -14, 3);
        Paddock(site.At(-3, 29, heading: 15), Horse, head: 1);
    }

    /// <summary>A railed pasture, open towards the south.</summary>
    private static void Paddock(Site site, PropKind animal, int head)
    {
        // Reaches almost to the corners of the fence, which are 9.2 m from the centre.
        site.Clear(0, 0, 9);
        site.Patch(GroundKind.Mud, 0, -5.5f, 2);
        // The line starts and ends 2 m to either side of the middle, which leaves a gateway 4 m
        // wide with the mud in it.
        site.Fence(Rails, (-2, -6), (-7, -6), (-7, 6), (7, 6), (7, -6), (2, -6));
        site.Put(Trough, -4.5f, 4.6f, heading: 0);
        site.Put(Bale, 5, 4.2f);
        site.Put(animal, 1.5f, -1, heading: 240);
        // One animal has a fixed place and only the rest are strewn: none for a head of 1, two for
        // 3. The head must be at least 1. A radius of 5 keeps them within the rails, the nearest
        // of which are 6 m away.
        site.Strew(animal, head - 1, 0, 0, 5);
        if (animal == Horse)
            site.Sound(ZoneSound.Horse, 1.5f, -1, 9);
    }
}
