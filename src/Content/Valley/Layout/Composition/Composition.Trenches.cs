/*
 * Lays out the old battlefield: three trenches and the wrecks and guns by hand, then traps, dead
 * trees and craters strewn widely around them. The trenches run far outside the cleared disc, but
 * their mud plots keep the wild off as well.
 */
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

internal static partial class Composition
{
    private static void Trenches(Site site)
    {
        site.Clear(0, 0, 16);
        Trench(site.At(-30, 4, heading: 4), bays: 7);
        Trench(site.At(-36, 30, heading: -5), bays: 8);
        Trench(site.At(-26, -38, heading: 8), bays: 4);
        site.Put(Bunker, 12, 11, heading: 190);
        site.Put(Bunker, -24, 38, heading: 170);
        site.Put(TankWreck, 11, -6, heading: 305);
        site.Put(TankWreck, -40, -8, heading: 60);
        site.Put(Cannon, -7, -5, heading: 215);
        site.Put(Cannon, 22, 40, heading: 170);
        site.Put(AmmoBoxes, -4.6f, -4.2f);
        site.Put(DeadTree, -12, -3);
        site.Patch(GroundKind.Mud, 11, -6, 4.5f);
        site.Fence(BarbedWire, (-22, -11), (-2, -14));
        site.Fence(BarbedWire, (18, -10), (38, -7));
        site.Strew(TankTrap, 40, 0, -12, 48);
        site.Strew(AmmoBoxes, 16, 0, 14, 40);
        site.Strew(DeadTree, 22, 0, 0, 65);
        site.Strew(Crater, 60, 0, 0, 65);
        site.Put(Crater, 2, -11);
    }

    /// <summary>A zigzag of mud between two breastworks, running to the right, with a way out of every other bay.</summary>
    private static void Trench(Site site, int bays)
    {
        const float Bay = 7.5f;
        const float Swing = 2.6f;
        for (int bay = 0; bay < bays; bay++)
        {
            // About 19.1 degrees, with the sign alternating. Each stretch turns about its own
            // middle, so bay 0 ends and bay 1 begins some 1.2 m ahead of the line; the 2 m added
            // to the mud closes the corner.
            float slant = Maths.Atan2(Swing, Bay) * (bay % 2 == 0 ? -1 : 1);
            Site stretch = site.At((bay + 0.5f) * Bay, 0, slant);
            stretch.Plot(GroundKind.Mud, 0, 0, Bay + 2, 4.6f);
            // Fence sets a panel's heading to that of its run less 90, so this side is run from
            // right to left and the other from left to right to make both face the trench.
            stretch.Fence(Parapet, (Bay / 2, 1.8f), (-Bay / 2, 1.8f));
            // In odd bays the run starts one panel later, which leaves the way out.
            stretch.Fence(Parapet, (-Bay / 2 + bay % 2 * PropSizes.Panel, -1.8f), (Bay / 2, -1.8f));
        }
    }
}
