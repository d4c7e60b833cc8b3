/*
 * Surrounds the playable land with colliders that have no model. Build gathers the floor, the
 * map's ends, the banks, the bridge rails and the day-only zones under one object. Banks follow
 * the water's edge and break off at bridges, where the rails take over, so the two have to agree
 * on where a bridge lies. Floor, banks and rails are solid, the day-only zones are triggers, and
 * each map end has one of both.
 */
namespace Coilwalker.Content.Valley;

/// <summary>The unseen limits: the ground underfoot, the map's end, the water's edge, and where nobody may dig by day.</summary>
internal static class Barriers
{
    /// <summary>
    /// Also sets how far bank walls and bridge rails are shifted, so that one face, not the middle,
    /// lies on the edge they guard.
    /// </summary>
    private const float Thickness = 0.6f;
    private const float BankHeight = 1.2f;
    private const float BankStep = 2;

    /// <summary>Not even the balloon gets over the end of the map.</summary>
    private const float SkyHigh = 400;

    public static SceneObject Build() => new SceneObject("Barriers").With([Floor(), .. MapEnds(), .. Banks(), .. BridgeRails(), .. DayOnlyZones()]);

    private static SceneObject Floor()
    {
        // Centred at minus half its depth, the box has its top at height 0.
        const float Depth = 10;
        return new SceneObject("Floor") { Layer = Layers.Ground, LocalPosition = Boundary.Scenery.Centre.AtHeight(-Depth / 2) }
            .With(new BoxCollider { Size = Boundary.Scenery.Size.AtHeight(Depth) });
    }

    private static IEnumerable<SceneObject> MapEnds()
    {
        const float WallThickness = 4;
        const float Warning = 0.6f;
        Rect map = Boundary.Walkable;
        foreach (Vector2 outwards in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            Vector2 edge = map.Centre + outwards * map.Size / 2;
            // On a map 100 by 60, the eastern edge is at 50 from the centre and the length is 68:
            // the depth plus a wall's thickness at both ends, so that the corners are closed.
            Vector2 length = (Vector2.One - Vector2.Abs(outwards)) * (map.Size + new Vector2(2 * WallThickness));
            // The solid wall lies wholly outside the edge, from 50 to 54 in that example. The
            // trigger straddles the edge, so a walker enters it 0.6 before being stopped.
            yield return Slab("Boundary", edge + outwards * WallThickness / 2, length + Vector2.Abs(outwards) * WallThickness, isTrigger: false);
            yield return Slab(CharacterAbilities.EndOfMap, edge, length + Vector2.Abs(outwards) * 2 * Warning, isTrigger: true);
        }

        static SceneObject Slab(string name, Vector2 centre, Vector2 size, bool isTrigger) =>
            new SceneObject(name) { LocalPosition = centre.AtHeight() }
                .With(new BoxCollider { Size = size.AtHeight(SkyHigh), IsTrigger = isTrigger });
    }

    private static IEnumerable<SceneObject> Banks()
    {
        IEnumerable<Spot> downstream = Enumerable.Range(0, (int)(Waters.River.Length / BankStep)).Select(step => Waters.River.At(step * BankStep));
        IEnumerable<Spot>[] shores =
        [
            downstream.Select(spot => spot.Offset(0, 0, turn: 90)),
            downstream.Select(spot => spot.Offset(0, 0, turn: -90)),
            .. Waters.Ponds.Select(AllAround),
        ];
        // Neighbouring points become the ends of one wall. The points are put in an array because
        // pairing reads them twice. A piece with both ends bridged is dropped; with one, that end
        // is drawn back, which is possible only because the other is clear.
        return from shore in shores
               let brink = shore.Select(Brink).ToArray()
               from piece in brink.Zip(brink.Skip(1))
               where !Waters.IsBridged(piece.First) || !Waters.IsBridged(piece.Second)
               select Wall(OffTheBridge(piece.First, piece.Second), OffTheBridge(piece.Second, piece.First));

        static IEnumerable<Spot> AllAround(Footprint pond)
        {
            // One spot more than there are steps repeats the first heading at 360 and closes the
            // ring. A pond 10 across gives 15 steps of 24 degrees.
            int steps = (int)(pond.Size.X * MathF.PI / BankStep);
            return Enumerable.Range(0, steps + 1).Select(step => new Spot(pond.Centre, 360f * step / steps));
        }
    }

    /// <summary>Wades out of the water along a heading, to where the middle of a wall belongs.</summary>
    private static Vector2 Brink(Spot start)
    {
        // Distances are negative in the water, so the walk settles at -0.3, with the wall's
        // landward face at the waterline. From -3, heading straight for the shore, the first
        // stride is 2.16, and each one leaves a fifth of the error.
        for (int stride = 0; stride < 8; stride++)
            start = start.Offset(0, -0.8f * (Waters.DistanceTo(start.Point) + Thickness / 2));

        return start.Point;
    }

    /// <summary>
    /// Moves a tenth of the remaining way at a time. The other end must be off the bridge, or the
    /// loop might never finish.
    /// </summary>
    private static Vector2 OffTheBridge(Vector2 end, Vector2 otherEnd)
    {
        while (Waters.IsBridged(end))
            end = Vector2.Lerp(end, otherEnd, 0.1f);

        return end;
    }

    /// <summary>
    /// Beside a deck 3 wide the rails are centred at 1.8 either way, so their inner faces are flush
    /// with its sides.
    /// </summary>
    private static IEnumerable<SceneObject> BridgeRails() =>
        from bridge in Waters.Bridges
        from side in (float[])[-1, 1]
        let corner = new Vector2(side * (bridge.Deck.Size.X + Thickness), bridge.Deck.Size.Y) / 2
        select Wall(bridge.Deck.ToMap(corner), bridge.Deck.ToMap(corner with { Y = -corner.Y }));

    /// <summary>
    /// The box is long along its own Z, which the rotation turns from one end towards the other;
    /// half the height as position puts its foot at 0.
    /// </summary>
    private static SceneObject Wall(Vector2 from, Vector2 to) =>
        new SceneObject("Bank") { LocalPosition = ((from + to) / 2).AtHeight(BankHeight / 2), LocalRotation = Quaternion.Facing((to - from).AtHeight()) }
            .With(new BoxCollider { Size = new Vector3(Thickness, BankHeight, Vector2.Distance(from, to)) });

    private static IEnumerable<SceneObject> DayOnlyZones() => ValleyLayout.DayOnlyZones.Select(zone =>
        new SceneObject("OnlyDay") { Tag = Tags.OnlyDay, LocalPosition = zone.Centre.AtHeight(), LocalAngles = Vector3.Up * zone.Heading }
            .With(new BoxCollider { Size = zone.Size.AtHeight(4), IsTrigger = true, Meets = LayerSet.Of(Layers.Player) }));
}
