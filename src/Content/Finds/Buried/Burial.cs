using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Finds;

/// <summary>
/// Decides what lies where. The map is ruled into small squares, each with at most one find and with dice of its own.
/// A row's id is the number of its square, so ids, which travel in cloud saves, survive changes to the scenery.
/// </summary>
internal sealed class Burial(List<FindType> types)
{
    private const float Square = 1.6f;
    private const long Seed = 0x5EED_C011;

    /// <summary>The ids below this are the quest targets', which are their types.</summary>
    private const int FirstOrdinaryRow = 1000;

    /// <summary>Finds keep this far from a quest's target, so that the spade cannot take the wrong one.</summary>
    private const float RoomForTargets = 1;

    private const int TimesCommonerAtHome = 9;
    private const float RoadSide = 4;

    /// <summary>
    /// Where the first detector spoke least often, the chance that a square of the place which the first dice left
    /// empty holds a find in the top layer after all. Drawn only after the first dice, it leaves every older row where
    /// and what it was, for the saves that name them.
    /// </summary>
    private static readonly Dictionary<Place, float> ShallowInEmptySquares = new()
    {
        [Places.Village] = 0.6f,
        [Places.Manor] = 0.6f,
        [Places.BirchGrove] = 0.3f,
    };

    /// <summary>The share of the finds in each layer. The first detector hears only the top one, wherever it is carried.</summary>
    private static readonly (float Bottom, float Share)[] Layers =
        [(0.1f, 0.24f), (0.2f, 0.25f), (0.35f, 0.26f), (0.5f, 0.13f), (0.8f, 0.08f), (float.MaxValue, 0.04f)];

    private static readonly Dictionary<Place, string> Homes = new()
    {
        [Places.BusStop] = "busstop",
        [Places.Village] = "village",
        [Places.Fields] = "fields",
        [Places.Chapel] = "chapel",
        [Places.Orchard] = "orchard",
        [Places.Mill] = "mill",
        [Places.Beach] = "beach",
        [Places.BirchGrove] = "birches",
        [Places.PineWood] = "pines",
        [Places.Manor] = "manor",
        [Places.Trenches] = "trenches",
        [Places.Mounds] = "mounds",
        [Places.Airfield] = "mounds",
    };

    /// <summary>For each home and layer, a hat of lots in which the types of that home lie several times.</summary>
    private readonly Dictionary<string, FindType[][]> _lots = Homes.Values.Distinct().Append("road").ToDictionary(
        home => home,
        home => types.Where(type => type.IsOrdinary)
            .SelectMany(type => Enumerable.Repeat(type, type.Home == home ? TimesCommonerAtHome : 1))
            .GroupBy(type => Array.FindIndex(Layers, layer => type.Depth <= layer.Bottom))
            .OrderBy(layer => layer.Key)
            .Select(layer => layer.ToArray())
            .ToArray());

    private readonly List<(int Row, FindType Type, Vector2 Point)> _targets =
    [
        .. Spots.SideQuests.Concat(Spots.MainQuests)
            .Select((site, index) => (FindType.FirstSideTarget + index, types[FindType.FirstSideTarget + index], site.Target)),
    ];

    public IEnumerable<(int Row, FindType Type, Vector2 Point)> Finds()
    {
        int columns = (int)(Boundary.Map.Width / Square);
        int rows = (int)(Boundary.Map.Height / Square);
        return _targets.Concat(
            from square in Enumerable.Range(0, columns * rows)
            let corner = Boundary.Map.Min + new Vector2(square / rows, square % rows) * Square
            let find = Bury(corner, new Dice(Seed + square))
            where find is not null
            select (FirstOrdinaryRow + square, find.Value.Type, find.Value.Point));
    }

    private static int PickLayer(float lot)
    {
        int layer = 0;
        while (layer < Layers.Length - 1 && (lot -= Layers[layer].Share) >= 0)
            layer++;
        return layer;
    }

    private (FindType Type, Vector2 Point)? Bury(Vector2 corner, Dice dice)
    {
        // Whole 64ths are exact in a float and in the file alike, and the margin keeps two finds from touching.
        Vector2 point = Vector2.Round((corner + new Vector2(dice.Between(0.15f, 0.85f), dice.Between(0.15f, 0.85f)) * Square) * 64) / 64;
        Place place = Places.Nearest(point);
        bool isInPlace = Vector2.Distance(place.Centre, point) < place.Radius;
        bool isByRoad = Roads.Nearest(point).FromEdge < RoadSide;

        // People lose things where they live and walk.
        bool isLived = isInPlace || isByRoad;
        bool isLost = dice.Happens(isLived ? 0.85f : 0.7f);
        if (!ValleyLayout.CanDigAt(point) || _targets.Exists(target => Vector2.Distance(target.Point, point) < RoomForTargets))
            return null;

        if (!isLost)
        {
            if (!isInPlace || !dice.Happens(ShallowInEmptySquares.GetValueOrDefault(place)))
                return null;
            return (dice.Pick(_lots[Home(place, isInPlace, isByRoad, dice)][0]), point);
        }

        return (dice.Pick(_lots[Home(place, isInPlace, isByRoad, dice)][PickLayer(dice.Fraction())]), point);
    }

    private static string Home(Place place, bool isInPlace, bool isByRoad, Dice dice) =>
        isByRoad && (!isInPlace || dice.Happens(0.4f)) ? "road" : Homes[place];
}
