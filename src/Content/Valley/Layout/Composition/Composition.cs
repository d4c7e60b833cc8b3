/*
 * Runs the whole composition and holds the parts that belong to no single place: bridges, the
 * boundary fence and the roadsides. Compose makes one Draft, which the steps fill in turn and
 * which Sealed packs at the end. Each step works in a Site taken from that draft, and sees what
 * the earlier ones placed.
 */
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

/// <summary>Composes the valley: first its places by hand, then the farmland, and last the wild in the room that is left.</summary>
internal static partial class Composition
{
    /// <summary>
    /// The order matters. Later plots cover earlier ones, Fit avoids only what is already there,
    /// and Wilds must come last to know which ground is tended. Nothing should be added after
    /// Sealed.
    /// </summary>
    public static Draft Compose()
    {
        var draft = new Draft();
        BusStop(draft.At(Places.BusStop));
        Village(draft);
        Farm(draft.At(Places.Fields));
        Churchyard(draft.At(Places.Chapel));
        Orchard(draft.At(Places.Orchard));
        Millyard(draft.At(Places.Mill));
        Beach(draft.At(Places.Beach));
        Glade(draft.At(Places.BirchGrove));
        Forestry(draft.At(Places.PineWood));
        Estate(draft.At(Places.Manor));
        Trenches(draft.At(Places.Trenches));
        Barrows(draft.At(Places.Mounds));
        Airfield(draft.At(Places.Airfield));
        Crossings(draft);
        BoundaryFence(draft);
        Farmland(draft);
        Roadsides(draft);
        Wilds.Grow(draft);
        return draft.Sealed();
    }

    private static void Crossings(Draft draft)
    {
        foreach ((PropKind kind, Footprint deck) in Waters.Bridges)
        {
            Site bridge = draft.At(new Spot(deck.Centre, deck.Heading));
            bridge.Put(kind, 0, 0, heading: 0);
            bridge.Clear(0, 0, 14);
            // The lanterns stand at opposite corners, (3.2, 10.8) and (-3.2, -10.8), each turned
            // to the way across. The sounds cover 2.5 to 7.5 m from the middle at either end.
            foreach (float end in (float[])[-1, 1])
            {
                bridge.Sound(ZoneSound.Bridge, 0, end * 5, 2.5f);
                bridge.Put(Lantern, end * 3.2f, end * 10.8f, heading: end * -90);
            }
        }
    }

    private static void BoundaryFence(Draft draft)
    {
        (Vector2 min, Vector2 max) = (Boundary.Walkable.Min, Boundary.Walkable.Max);
        Site map = draft.At(0, 0);
        // The first corner is repeated to close the ring, as Fence only joins neighbours in the
        // list. Panels that would stand on a road or in water are left out.
        map.Fence(Rails, (min.X, min.Y), (max.X, min.Y), (max.X, max.Y), (min.X, max.Y), (min.X, min.Y));
        // The places along the edges are written by hand, so the roadblocks do not follow a road
        // that is moved.
        map.Put(Roadblock, -3.5f, min.Y, heading: 0);
        map.Put(Roadblock, max.X, 83.5f, heading: 90);
    }

    /// <summary>Telegraph poles as far as the mill, milestones beyond it, and a signpost wherever a way branches off.</summary>
    private static void Roadsides(Draft draft)
    {
        Route oldRoad = Roads.OldRoad.Route;
        for (float along = 22; along < 420; along += 26)
            draft.At(oldRoad.At(along)).Fit(Pole, -3.2f, 0, heading: 0);

        for (float along = 250; along < oldRoad.Length; along += 70)
            draft.At(oldRoad.At(along)).Fit(Milestone, 3.4f, 0, heading: -90);

        // Skips by position, so the order of Roads.All decides which two ways get no signpost or
        // wayside. A way of 300 m gets waysides at 90 and 260; one of 90 m or less gets none.
        foreach (Road road in Roads.All.Skip(2))
        {
            draft.At(road.Route.At(6)).Fit(Signpost, road.Width / 2 + 1.3f, 0);
            for (float along = 90; along < road.Route.Length; along += 170)
                Wayside(draft.At(road.Route.At(along).Offset(road.Width / 2 + 2.2f, 0, turn: -90)));
        }
    }

    /// <summary>
    /// Each thing is fitted by itself, so the rowan may stand where the shrine or bench found no
    /// room.
    /// </summary>
    private static void Wayside(Site site)
    {
        site.Fit(site.Dice.Happens(0.5f) ? Shrine : Bench, 0, 0, heading: 0);
        site.Fit(Rowan, 2, -2.6f);
        site.Strew(Lupins, 4, -1, -1, 2);
    }
}
