/*
 * Tells the height, current, buildings and look of the valley's ground at a point. TurfAt starts
 * from wild land and hands one Turf on through plots, road, shore and shade, each step working on
 * the last one's result, so their order decides what hides what. Nothing is kept between calls;
 * the plots sit in a grid that is filled and sealed once, before the first query.
 */
namespace Coilwalker.Content.Valley;

/// <summary>The valley's ground, painted from its layout in layers: wild land, plots, shores, roads, shade.</summary>
public sealed class ValleyLand : Land
{
    private const float PlotFringe = 1.2f;
    private const float WheelFromCentre = 0.9f;

    private static readonly MapGrid<Plot> Plots = FilePlots();

    public override string Name => "Valley";

    public override Rect Area => Boundary.Scenery;

    public override float WaterLevel => Waters.Level;

    public override float HeightAt(Vector2 point) => ValleyLayout.HeightAt(point);

    public override float CurrentAt(Vector2 point) => Waters.Ponds.Any(pond => pond.DistanceTo(point) < 8) ? 0.08f : 0.7f;

    public override bool IsBuiltOn(Vector2 point)
    {
        foreach (Prop prop in ValleyLayout.PropsNear(point))
        {
            if (!prop.IsTree && prop.Size.IsSolid && prop.Footprint.DistanceTo(point) < 0.1f)
                return true;
        }

        return Waters.IsBridged(point, clearance: -0.6f);
    }

    public override Turf TurfAt(Vector2 point)
    {
        Turf turf = Wild(point);
        // One noise value, about -0.5 to 0.5, roughens the edges of plots, road and shore alike.
        float fray = Noise.At(point / 1.7f, seed: 30) - 0.5f;
        foreach (Plot plot in Plots.Near(point))
        {
            // Fields have ruled edges; yards and beaches just peter out.
            float fringe = plot.Area.IsRound && plot.Ground != GroundKind.Paving ? PlotFringe : PlotFringe / 3;
            // Half at the plot's edge when fray is 0. With fray at -0.5 and a fringe of 1.2, the
            // turf still reaches 2.4 metres outside.
            float share = Maths.Smooth(fringe, -fringe, plot.Area.DistanceTo(point) + 2 * fray * fringe);
            if (share <= 0)
                continue;

            Vector2 local = plot.Area.ToLocal(point);
            Turf ground = plot.Ground == GroundKind.Airstrip
                ? Turfs.Airstrip(point, local, plot.Area.Size / 2)
                : Turfs.Of(plot.Ground, point, local.X);
            turf = turf.Mix(ground, share);
        }

        turf = WithRoad(turf, point, fray);
        return WithShore(turf, point, fray).Shaded(0.75f * ValleyLayout.ShadeAt(point));
    }

    private static Turf Wild(Vector2 point)
    {
        Turf turf = Turfs.Meadow(point);
        if (Woods.Dryness(point) is > 0 and var dryness)
            turf = turf.Mix(Turfs.Steppe(point), dryness);
        // Matches only where there is a wood, whose floor then goes over any steppe.
        if (Woods.At(point) is ({ } wood, var cover))
            turf = turf.Mix(Turfs.Of(wood.Floor, point), Maths.Smooth(cover));
        return turf;
    }

    private static Turf WithRoad(Turf turf, Vector2 point, float fray)
    {
        RoadSample road = Roads.Nearest(point);
        // No wear gets this far: the widest, beside asphalt, ends at 1.9 + 0.35 = 2.25 metres from
        // the edge.
        if (road.Road is null || road.FromEdge > 3)
            return turf;

        float dust = 0.6f + 0.14f * Turfs.Patches(point, 3, seed: 31);
        float edge = road.FromEdge + 0.7f * fray;
        switch (road.Road.Surface)
        {
            case GroundKind.Asphalt:
                // The worn verge uses the frayed edge, the asphalt the plain one, so its border
                // stays straight.
                return turf.Worn(Maths.Smooth(1.9f, 0.6f, edge), dust)
                    .Mix(Turfs.Of(GroundKind.Asphalt, point), Maths.Smooth(0.35f, -0.35f, road.FromEdge));

            case GroundKind.Track:
                // Wheels keep two pale ruts bare; between them the grass comes and goes.
                float rut = Maths.Smooth(0.65f, 0.1f, MathF.Abs(road.FromCentre - WheelFromCentre));
                // Spares 45 to 95 per cent of the wear in the middle of the track, and none from
                // 0.65 metres out.
                float crown = Maths.Smooth(0.65f, 0.1f, road.FromCentre) * (0.45f + 0.5f * Turfs.Patches(point, 6, seed: 32));
                return turf.Worn(Maths.Smooth(0.7f, -1.1f, edge) * (1 - crown), dust - 0.08f + 0.14f * rut);

            default:
                return turf.Worn(0.85f * Maths.Smooth(0.9f, -0.8f, edge), dust + 0.02f);
        }
    }

    private static Turf WithShore(Turf turf, Vector2 point, float fray)
    {
        float fromBrink = Waters.DistanceTo(point);
        if (fromBrink > 6)
            return turf;

        float sandiness = Waters.Shallowness(point);
        // Greener grass near water, but still Meadow, so that Flora plants meadow flowers in it
        // and not a lawn's. Roads and plots of other habitats keep their look.
        if (turf.Habitat is Habitat.Meadow or Habitat.Steppe)
            turf = turf.Mix(Turfs.Of(GroundKind.Lawn, point) with { Habitat = Habitat.Meadow }, 0.8f * Maths.Smooth(6, 0, fromBrink));

        // The bank is darkest where the water laps at it.
        float wetness = Maths.Smooth(0.25f, 0, MathF.Abs(Waters.BedHeight(point) - Waters.Level));
        // From 0.6 on a steep bank to 0.88 on sand, less up to 0.2 where the bed is level with the
        // water.
        float tone = float.Lerp(0.6f, 0.88f, sandiness) - 0.2f * wetness;
        // Sandy banks turn Barren, on which Flora plants nothing; the others become Shore, with
        // its reeds.
        return turf.Worn(Maths.Smooth(0.4f, -1.6f, fromBrink + 1.5f * fray), tone, sandiness > 0.6f ? Habitat.Barren : Habitat.Shore);
    }

    private static MapGrid<Plot> FilePlots()
    {
        var grid = new MapGrid<Plot>(cellSize: 16);
        // The margin of 2.4 metres matches the farthest that TurfAt lets a frayed edge reach; a
        // smaller one could cut plots off at cell borders.
        foreach (Plot plot in ValleyLayout.Plots)
            grid.Add(plot, plot.Area.Centre, plot.Area.Reach + 2 * PlotFringe);
        return grid.Seal();
    }
}
