/*
 * Walks the digger at the bench and the other solid props around the bus stop from four sides and
 * measures how close he gets to each footprint. The test picks the props and the free starting
 * points, and WalkAt does a single approach and returns the smallest distance. Approaches that end
 * too close are collected and reported together.
 */
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

public sealed class PropObstacleJourneys
{
    /// <summary>Closer than this to a prop's footprint, the digger would stand inside its model.</summary>
    private const float Skin = 0.15f;

    /// <summary>
    /// The Y of these two-dimensional ways is the Z of the world, which W and S move along.
    /// </summary>
    private static readonly (Key Key, Vector2 Way)[] Ways =
        [(Key.W, Vector2.UnitY), (Key.S, -Vector2.UnitY), (Key.D, Vector2.UnitX), (Key.A, -Vector2.UnitX)];

    [Fact]
    public void Walking_or_running_into_the_bus_stops_bench_or_anything_solid_beside_it_stops_the_digger()
    {
        using var game = TestGame.OnTheMap();
        // Single throws unless exactly one bench is near that point, so a change in the layout is
        // noticed here.
        Prop bench = ValleyLayout.PropsNear(new Vector2(-8.6f, -0.4f)).ToArray().Single(prop => prop.Kind == PropKind.Bench);
        IEnumerable<Prop> busStop = ValleyLayout.Props.Where(prop => prop.Size.IsSolid && !prop.IsTree && prop.Point.Length() < 16);

        List<string> walkedInto = [];
        foreach (Prop prop in busStop)
        {
            foreach ((Key key, Vector2 way) in Ways)
            {
                // He starts 1.5 beyond the prop's reach on the side opposite to his way: for W,
                // that is at a smaller Y than the prop.
                Vector2 start = prop.Point - way * (prop.Footprint.Reach + 1.5f);
                // A side where something else already stands offers no free start and is skipped.
                if (!ValleyLayout.CanStandAt(start, radius: 0.5f))
                    continue;

                // Only the bench is run at; the other props are approached at a walk.
                float nearest = WalkAt(game, prop, start, key, run: prop == bench);
                if (nearest < Skin)
                    walkedInto.Add($"{prop.Kind} at {prop.Point} from {key}: {nearest:0.00} m");
            }
        }

        Assert.Empty(walkedInto);
    }

    /// <summary>How near to the prop's footprint the digger comes while he heads straight at it for a second and a half.</summary>
    private static float WalkAt(TestGame game, Prop prop, Vector2 start, Key key, bool run)
    {
        game.GoTo(start.X, start.Y);
        game.Wait(0.3f);
        float nearest = float.MaxValue;
        if (run)
            game.Down(Key.LeftShift);
        game.Down(key);
        // Fifteen steps of 0.1 s make the second and a half. The smallest distance is kept because
        // he may slide along the prop and be farther away by the end.
        for (int step = 0; step < 15; step++)
        {
            game.Wait(0.1f);
            nearest = MathF.Min(nearest, prop.Footprint.DistanceTo(game.Place));
        }

        // The keys are released before returning, so that the next approach does not begin with
        // one still held down.
        game.Up(key);
        if (run)
            game.Up(Key.LeftShift);
        return nearest;
    }
}
