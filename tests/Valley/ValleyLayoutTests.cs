/*
 * Checks the valley's map, largely by walking it. WalkEverywhere flood-fills from the first start
 * spot in half-unit cells, and three tests look up their points in the array it returns. PointOf
 * and CellOf translate between cells and map points. The remaining tests question the grid index,
 * the quest targets and the roads directly.
 */
using Coilwalker.Content.Valley;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Tests;

public sealed class ValleyLayoutTests
{
    private const float Step = 0.5f;

    [Fact]
    public void A_sealed_map_grid_answers_as_it_did_while_filling()
    {
        var grid = new MapGrid<int>(cellSize: 10);
        Vector2 corner = Boundary.Scenery.Min;
        Vector2[] points = [corner + new Vector2(5, 5), corner + new Vector2(14, 5), corner + new Vector2(500, 300), corner - new Vector2(50)];
        for (int item = 0; item < 40; item++)
            grid.Add(item, corner + new Vector2(item * 3, 5 + item % 4), reach: item % 5);

        // The answers are copied into arrays before Seal, so the later comparison is with what the
        // filling grid really said.
        int[][] filling = [.. points.Select(point => grid.Near(point).ToArray())];
        grid.Seal();

        Assert.Equal(filling, points.Select(point => grid.Near(point).ToArray()));
        Assert.NotEmpty(filling[0]);
        // The items end at 117 east of the corner with a reach of at most 4, so nothing comes near
        // the point at 500.
        Assert.Empty(filling[2]);
        Assert.Throws<InvalidOperationException>(() => grid.Add(99, corner, 1));
    }

    [Fact]
    public void Every_spot_can_be_walked_to_from_the_bus_stop()
    {
        bool[,] reached = WalkEverywhere();

        Assert.Empty(Spots.All.Where(spot => !reached[CellOf(spot).Column, CellOf(spot).Row]).ToList());
    }

    [Fact]
    public void No_diggable_ground_is_fenced_in()
    {
        bool[,] reached = WalkEverywhere();
        var dice = new Dice(1);
        IEnumerable<Vector2> samples = Enumerable.Range(0, 400_000)
            .Select(_ => PointOf(dice.Index(reached.GetLength(0)), dice.Index(reached.GetLength(1))));

        // A failure lists the offending points. The cells are drawn at random, so a very small
        // enclosed patch can be missed.
        Assert.Empty(samples.Where(point => ValleyLayout.CanDigAt(point) && !reached[CellOf(point).Column, CellOf(point).Row]).ToList());
    }

    [Fact]
    public void Quest_targets_can_be_dug_by_day()
    {
        IEnumerable<Vector2> targets = Spots.MainQuests.Concat(Spots.SideQuests).Select(quest => quest.Target);

        Assert.Empty(targets.Where(target =>
            !ValleyLayout.CanDigAt(target) || ValleyLayout.DayOnlyZones.Any(zone => zone.DistanceTo(target) < 1.5f)).ToList());
    }

    [Fact]
    public void Nothing_stands_in_the_middle_of_a_road_and_every_crossing_has_a_bridge()
    {
        IEnumerable<Vector2> middles = Roads.All
            .SelectMany(road => Enumerable.Range(0, (int)road.Route.Length).Select(along => road.Route.At(along).Point));

        // Negative distances lie inside the boundary, so road points less than 2 from the edge or
        // beyond it are left out.
        Assert.Empty(middles.Where(point => Boundary.DistanceBeyond(point) < -2 && !ValleyLayout.CanStandAt(point)).ToList());
    }

    [Fact]
    public void Every_kind_of_sound_zone_can_be_walked_into_somewhere()
    {
        bool[,] reached = WalkEverywhere();

        // Tries eight points, 45 degrees apart, at nine tenths of the radius. The boundary test
        // comes first because a point off the map has no cell in the array.
        bool CanBeEntered(SoundZone zone) => Enumerable.Range(0, 8)
            .Select(eighth => zone.Centre + Outlines.Polar(zone.Radius * 0.9f, eighth * 45))
            .Any(point => Boundary.DistanceBeyond(point) < 0 && reached[CellOf(point).Column, CellOf(point).Row]);

        HashSet<ZoneSound> heard = [.. ValleyLayout.SoundZones.Where(CanBeEntered).Select(zone => zone.Sound)];
        Assert.Equal(Enum.GetValues<ZoneSound>(), heard.Order());
    }

    private static bool[,] WalkEverywhere()
    {
        var reached = new bool[(int)(Boundary.Map.Width / Step), (int)(Boundary.Map.Height / Step)];
        var frontier = new Queue<(int Column, int Row)>([CellOf(Spots.Starts[0].Spot.Point)]);
        (int, int)[] steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];
        while (frontier.TryDequeue(out (int Column, int Row) from))
        {
            foreach ((int east, int north) in steps)
            {
                (int column, int row) = (from.Column + east, from.Row + north);
                // There is no bounds check: the walk stays in the array because CanStandAt refuses
                // ground before the map's edge.
                if (reached[column, row] || !ValleyLayout.CanStandAt(PointOf(column, row)))
                    continue;

                // Marked on entering the queue, not on leaving it, so a cell is not queued twice.
                reached[column, row] = true;
                frontier.Enqueue((column, row));
            }
        }

        return reached;
    }

    private static Vector2 PointOf(int column, int row) => Boundary.Map.Min + new Vector2(column, row) * Step;

    /// <summary>
    /// Rounds to the nearest cell, which undoes PointOf: 3.3 from the map's edge is 6.6 steps, so
    /// cell 7, whose point lies at 3.5.
    /// </summary>
    private static (int Column, int Row) CellOf(Vector2 point) =>
        (Maths.Round((point.X - Boundary.Map.X) / Step), Maths.Round((point.Y - Boundary.Map.Y) / Step));
}
