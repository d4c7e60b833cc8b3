/*
 * Names the main parts of the valley as discs and tells which of them a point belongs to. Nearest
 * takes the distance to each centre less that place's radius, so the figure is negative inside a
 * disc, and where discs overlap, as Village and Fields do, the point goes to the one it is deepest
 * in. A point far outside them all still gets a place.
 */
namespace Coilwalker.Content.Valley;

/// <summary>A named part of the valley.</summary>
public sealed record Place(string Name, Vector2 Centre, float Radius);

/// <summary>The places of the valley.</summary>
public static class Places
{
    public static Place BusStop { get; } = new(nameof(BusStop), new Vector2(0, 0), 40);

    public static Place Village { get; } = new(nameof(Village), new Vector2(-130, 92), 90);

    public static Place Fields { get; } = new(nameof(Fields), new Vector2(-28, 240), 100);

    public static Place Chapel { get; } = new(nameof(Chapel), new Vector2(-215, 255), 45);

    public static Place Orchard { get; } = new(nameof(Orchard), new Vector2(-300, 40), 55);

    public static Place Mill { get; } = new(nameof(Mill), new Vector2(-376, 196), 45);

    public static Place Beach { get; } = new(nameof(Beach), new Vector2(-420, 372), 45);

    public static Place BirchGrove { get; } = new(nameof(BirchGrove), new Vector2(-180, 478), 90);

    public static Place PineWood { get; } = new(nameof(PineWood), new Vector2(-625, 445), 110);

    public static Place Manor { get; } = new(nameof(Manor), new Vector2(-570, 104), 60);

    public static Place Trenches { get; } = new(nameof(Trenches), new Vector2(-790, 170), 70);

    public static Place Mounds { get; } = new(nameof(Mounds), new Vector2(-858, 430), 70);

    public static Place Airfield { get; } = new(nameof(Airfield), new Vector2(-930, 526), 30);

    /// <summary>
    /// Initialisers run from top to bottom, so this list must stay below the places, or it would
    /// hold nulls. Nearest searches only this list, and on a tie the earlier entry wins.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } =
        [BusStop, Village, Fields, Chapel, Orchard, Mill, Beach, BirchGrove, PineWood, Manor, Trenches, Mounds, Airfield];

    /// <summary>The place whose edge is nearest, or that the point is deepest in.</summary>
    public static Place Nearest(Vector2 point) => All.MinBy(place => Vector2.Distance(place.Centre, point) - place.Radius)!;
}
