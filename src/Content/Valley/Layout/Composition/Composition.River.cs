/*
 * Lays out the millyard and the bathing beach in the frame of the Site each is given. Both set the
 * ground and the fixed pieces before strewing, so that the strewn things find their room around
 * what stands. Strewing also keeps clear of water, roads and the spots kept for people, which Put
 * does not check.
 */
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

internal static partial class Composition
{
    private static void Millyard(Site site)
    {
        site.Clear(5, 2, 15);
        site.Patch(GroundKind.Yard, 7, 0, 6.5f);
        site.Put(Mill, -0.4f, 6, heading: 180);
        // A heading or variant left out is drawn from the site's own dice, so adding or moving
        // such a call changes the draws that follow it in this yard, but not those of other sites.
        site.Put(Sacks, 3.6f, 1.8f);
        site.Put(Sacks, 4, 4.4f);
        site.Put(Barrel, 3.6f, 6.4f);
        site.Put(Cart, 11, 2.6f, heading: 235, variant: 2);
        site.Put(Shed, 10, 9, heading: 195);
        site.Put(Woodpile, 14, 6.5f, heading: 30);
        site.Put(Willow, 1.5f, -14);
        site.Put(Willow, -19, 7);
        site.Put(Bench, 6, -10.4f, heading: 0);
        site.Fence(Wattle, (6, 12), (15, 11), (17, 4));
        site.Strew(Goose, 5, 3, -11, 2.6f);
        site.Strew(Mallows, 4, 7, 10, 2);
        site.Sound(ZoneSound.DayHouse, 0, 4, 9);
    }

    private static void Beach(Site site)
    {
        // No Clear is needed on the sand, since the wild also keeps off any plot. The three discs
        // overlap into one strand from z -35 to 37, and where they reach into the water the ground
        // still counts as water.
        site.Patch(GroundKind.Sand, -8, 0, 20);
        site.Patch(GroundKind.Sand, -2, -22, 13);
        site.Patch(GroundKind.Sand, -7, 24, 13);
        site.Put(Jetty, -14.5f, 3, heading: -90);
        site.Put(Boat, -9.4f, 8, heading: -65, variant: 0);
        site.Put(Boat, -8, -3.5f, heading: -110, variant: 1);
        site.Put(Boat, -17, 5.6f, heading: -80, variant: 2);
        site.Put(Lantern, -9.6f, 1.4f, heading: 0);
        site.Put(NetRack, -2, 8.5f, heading: 165);
        site.Put(Shed, 4, 9, heading: 200);
        site.Put(Barrel, 1.4f, 7.4f);
        site.Put(Crates, 6.8f, 6.6f);
        site.Put(Campfire, 0.5f, 1.5f);
        site.Put(FallenTrunk, 3, 2.6f, heading: 110, scale: 0.8f);
        site.Put(Parasol, -1, -13, heading: 240, variant: 0);
        site.Put(Parasol, -5, 18, heading: 280, variant: 1);
        site.Put(Willow, 11, 13);

        // Somebody's afternoon: a bicycle against the shed, lunch under the parasol, the day's gear by the jetty.
        site.Put(Bicycle, 8.2f, 4.4f, heading: 20);
        site.Put(Table, 2.2f, -10.6f, heading: 15);
        site.Put(Bench, 2.6f, -8.9f, heading: 15);
        site.Put(Crates, -11.6f, 0.2f, heading: 30);
        site.Put(Barrel, -11.2f, -1.6f);
        site.Put(Sacks, -10.4f, 5.6f, heading: 70);
        site.Strew(Stones, 10, -15, 0, 12);
        site.Strew(Stones, 16, -5, 0, 24);
        site.Strew(FeatherGrass, 22, 6, 0, 18);
        site.Strew(Boulder, 4, -4, 0, 30);
        site.Strew(FallenTrunk, 3, -4, 0, 30);
    }
}
