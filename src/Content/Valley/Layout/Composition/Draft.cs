namespace Coilwalker.Content.Valley;

/// <summary>The valley while it is being composed: what has been placed so far, and where there is still room.</summary>
internal sealed class Draft
{
    private const float QueryReach = 3.5f;

    private readonly MapGrid<Prop> _props = new(cellSize: 6);
    private readonly MapGrid<Plot> _plots = new(cellSize: 12);
    private readonly MapGrid<Footprint> _clearings = new(cellSize: 12);

    public List<Prop> Props { get; } = [];

    public List<Plot> Plots { get; } = [];

    public List<Footprint> DayOnlyZones { get; } = [];

    public List<SoundZone> SoundZones { get; } = [];

    /// <summary>A frame of reference for arranging things, with chance of its own: changing one site moves no other.</summary>
    public Site At(Spot origin) => new(this, origin);

    public Site At(float x, float z, float heading = 0) => At(new Spot(x, z, heading));

    public Site At(Place place) => At(new Spot(place.Centre, 0));

    public void Add(Prop prop)
    {
        Props.Add(prop);
        _props.Add(prop, prop.Point, prop.Footprint.Reach + QueryReach);
    }

    public void Add(Plot plot)
    {
        Plots.Add(plot);
        _plots.Add(plot, plot.Area.Centre, plot.Area.Reach);
    }

    /// <summary>Packs what has been placed, once the valley is composed and is only asked about.</summary>
    public Draft Sealed()
    {
        _props.Seal();
        _plots.Seal();
        _clearings.Seal();
        return this;
    }

    /// <summary>Keeps the wild from growing in an area.</summary>
    public void Clear(Footprint area) => _clearings.Add(area, area.Centre, area.Reach);

    public ReadOnlySpan<Prop> PropsNear(Vector2 point) => _props.Near(point);

    public Plot? PlotAt(Vector2 point)
    {
        ReadOnlySpan<Plot> plots = _plots.Near(point);
        for (int i = plots.Length - 1; i >= 0; i--)
        {
            if (plots[i].Area.Contains(point))
                return plots[i];
        }

        return null;
    }

    public GroundKind GroundAt(Vector2 point)
    {
        if (Waters.DistanceTo(point) < 0)
            return GroundKind.Water;
        if (Roads.Nearest(point) is { FromEdge: < 0, Road: { } road })
            return road.Surface;
        if (PlotAt(point) is { } plot)
            return plot.Ground;
        if (Woods.At(point) is { Cover: > 0.4f, Wood: { } wood })
            return wood.Floor;

        return Woods.Dryness(point) > 0.5f ? GroundKind.Steppe : GroundKind.Meadow;
    }

    public bool IsBlocked(Vector2 point, float radius)
    {
        foreach (Prop prop in PropsNear(point))
        {
            if (prop.Size.IsSolid && prop.Footprint.DistanceTo(point) < radius)
                return true;
        }

        return false;
    }

    /// <summary>Whether something of this radius would stand clear of roads, water, solid things and the spots of people.</summary>
    public bool HasRoom(Vector2 point, float radius) =>
        !IsBlocked(point, radius) && Roads.Nearest(point).FromEdge > radius && Waters.DistanceTo(point) > radius
        && !IsKeptForSomebody(point, radius);

    /// <summary>Whether nobody tends the ground here.</summary>
    public bool IsWild(Vector2 point)
    {
        foreach (Footprint clearing in _clearings.Near(point))
        {
            if (clearing.Contains(point))
                return false;
        }

        return PlotAt(point) is null;
    }

    private static bool IsKeptForSomebody(Vector2 point, float radius)
    {
        foreach (Vector2 spot in KeptSpots.Near(point))
        {
            if (Vector2.Distance(spot, point) < radius + 1.5f)
                return true;
        }

        return false;
    }

    private static MapGrid<Vector2> KeptSpots { get; } = FileSpots();

    private static MapGrid<Vector2> FileSpots()
    {
        var grid = new MapGrid<Vector2>(cellSize: 12);
        foreach (Vector2 spot in Spots.All)
            grid.Add(spot, spot, reach: 8);

        return grid.Seal();
    }
}
