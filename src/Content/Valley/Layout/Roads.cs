namespace Coilwalker.Content.Valley;

/// <summary>A way across the valley. Its <paramref name="Surface"/> is asphalt, a rutted track or a footpath.</summary>
public sealed record Road(GroundKind Surface, float Width, Route Route);

/// <summary>How a point lies to the road whose edge is nearest.</summary>
/// <param name="FromCentre">Metres from the middle of the road, for drawing ruts.</param>
/// <param name="Along">Metres from the start of the road.</param>
public readonly record struct RoadSample(Road? Road, float FromCentre, float Along)
{
    /// <summary>Metres from the road's edge, negative on the road.</summary>
    public float FromEdge => Road is null ? Roads.Range : FromCentre - Road.Width / 2;
}

/// <summary>The roads and paths.</summary>
public static class Roads
{
    /// <summary>Roads farther away than this are not looked for.</summary>
    public const float Range = 8;

    /// <summary>Cuts across the south-east corner; the bus comes down it from the north.</summary>
    public static Road Highway { get; } = new(GroundKind.Asphalt, 5.4f, new Route(
        (160, 96), (100, 84), (62, 70), (28, 46), (12, 20), (6.5f, 0), (3, -20), (-4, -50), (-14, -110)));

    /// <summary>The road of two thousand years: from the bus stop through the village and over the mill bridge to the mounds.</summary>
    public static Road OldRoad { get; } = Track(3.8f,
        (8, 9), (-4, 12), (-20, 20), (-42, 36), (-70, 58), (-100, 78), (-130, 92), (-165, 104), (-205, 116), (-255, 138),
        (-310, 170), (-350, 189), (-370, 190), (-400, 190), (-420, 190), (-455, 196), (-510, 184), (-570, 190), (-640, 214),
        (-710, 226), (-770, 250), (-815, 310), (-838, 380), (-850, 420));

    public static Road FieldRoad { get; } = Track(3.2f,
        (-130, 92), (-122, 125), (-98, 165), (-60, 205), (-28, 240), (-10, 300), (-24, 370), (-70, 425), (-130, 452),
        (-190, 462), (-260, 452), (-320, 452), (-348, 470), (-360, 480), (-384, 500), (-397, 510), (-440, 520), (-510, 495),
        (-570, 460), (-625, 440), (-700, 445), (-770, 462), (-825, 446), (-850, 420));

    public static Road ChapelRoad { get; } = Track(3, (-205, 116), (-210, 160), (-206, 200), (-215, 226), (-215, 238));

    public static Road OrchardRoad { get; } = Track(3,
        (-165, 104), (-186, 72), (-240, 46), (-300, 40), (-360, 54), (-398, 60), (-412, 60), (-444, 60), (-458, 60),
        (-500, 48), (-548, 44), (-567, 54), (-570, 72), (-570, 96));

    public static IReadOnlyList<Road> All { get; } =
    [
        Highway, OldRoad, FieldRoad, ChapelRoad, OrchardRoad,
        Path((-215, 226), (-252, 236), (-290, 296), (-345, 345), (-385, 362), (-408, 372)),
        Path((-206, 200), (-174, 240), (-160, 320), (-178, 390), (-166, 430), (-190, 462), (-200, 510), (-168, 548)),
        Path((-580, 102), (-640, 90), (-710, 110), (-766, 146), (-790, 170), (-786, 212), (-770, 250)),
        Path((-560, 104), (-538, 116), (-526, 150), (-510, 184)),
        Path((-570, 190), (-580, 260), (-612, 340), (-606, 400), (-625, 440), (-650, 500), (-630, 548)),
        Path((-455, 196), (-446, 270), (-478, 350), (-476, 440), (-510, 495)),
        Path((-850, 420), (-862, 440), (-872, 474), (-900, 503), (-926, 519)),
        Path((28, 46), (32, 110), (12, 180), (-28, 240)),
        Path((-24, 370), (18, 428), (30, 480), (36, 506)),
        Path((-1, -2), (-16, -8), (-60, -14), (-140, -6), (-214, 12), (-240, 46)),
        Path((-766, 146), (-812, 104), (-868, 78), (-920, 36)),
        Path((-815, 310), (-760, 330), (-722, 318), (-660, 300), (-612, 340)),
        Path((-790, 170), (-860, 196), (-918, 260), (-912, 340), (-880, 370), (-838, 380)),
        Path((-160, 320), (-100, 312), (-56, 322), (-10, 300)),
    ];

    private static readonly MapGrid<(Road Road, Stretch Stretch)> Grid = FileStretches();

    public static RoadSample Nearest(Vector2 point)
    {
        RoadSample nearest = default;
        foreach ((Road road, Stretch stretch) in Grid.Near(point))
        {
            Vector2 closest = stretch.Closest(point);
            float fromCentre = Vector2.Distance(closest, point);
            if (fromCentre - road.Width / 2 < nearest.FromEdge)
                nearest = new RoadSample(road, fromCentre, stretch.Along + Vector2.Distance(stretch.From, closest));
        }

        return nearest;
    }

    private static Road Track(float width, params ReadOnlySpan<(float, float)> through) =>
        new(GroundKind.Track, width, new Route(through));

    private static Road Path(params ReadOnlySpan<(float, float)> through) => new(GroundKind.Path, 1.5f, new Route(through));

    private static MapGrid<(Road, Stretch)> FileStretches()
    {
        var grid = new MapGrid<(Road, Stretch)>(cellSize: 8);
        foreach (Road road in All)
        {
            foreach (Stretch stretch in road.Route.Stretches)
                grid.Add((road, stretch), stretch.Middle, Range + road.Width);
        }

        return grid;
    }
}
