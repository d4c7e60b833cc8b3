using Coilwalker.Content.Baking;

namespace Coilwalker.Content.Valley;

/// <summary>
/// The map of the valley as it is drawn in a field notebook: washes of colour for the ground, inked roads and water, a
/// stamp for every tree and house, and a compass. It is drawn from the same answers as the scenery, so it cannot lie.
/// </summary>
public sealed partial class ValleyMap(Sketch sketch)
{
    /// <summary>Units of the picture per metre.</summary>
    public const float Resolution = 2;

    private static readonly string[] Sources =
        ["src/Content/Valley/Map", "src/Content/Valley/Layout", InterfaceBooks.ArtFolder, InterfaceBooks.PaletteFile];

    private readonly Dice _dice = new(1987);

    public static Vector2 Size => Boundary.Map.Size * Resolution;

    /// <summary>Baked at one pixel a unit, into the bundle where the scenes look for the map's picture.</summary>
    public static Artwork Picture => new(SetupHomeScene.MapImagePath, Size, sketch => new ValleyMap(sketch).Paint())
    {
        Density = 1,
        IsPainting = true,
    };

    public static Cookbook Book { get; } = new("worldmap", Sources, () => [Picture.Recipe]);

    /// <summary>Where a place in the valley is on the picture, whose y runs downwards from the north edge.</summary>
    public static Vector2 OnPicture(Vector2 place) =>
        new((place.X - Boundary.Map.Min.X) * Resolution, (Boundary.Map.Max.Y - place.Y) * Resolution);

    private void Paint()
    {
        PaintPaper();
        PaintGround();
        PaintFields();
        PaintWater();
        PaintRoads();
        PaintTrees();
        PaintBuildings();
        PaintFrame();
        sketch.Grain(Figure.Box(0, 0, Size.X, Size.Y), new Vector2(2.5f), 0.05f);
    }

    private static Figure Along(IEnumerable<Vector2> places) => Figure.Through(places.Select(OnPicture), isClosed: false);

    private static Figure Ring(Footprint area, float grow = 0) => area.IsRound
        ? Figure.Disc(OnPicture(area.Centre).X, OnPicture(area.Centre).Y, (area.Size.X / 2 + grow) * Resolution)
        : Figure.Through(
            new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(1, 1), new Vector2(-1, 1) }
                .Select(corner => OnPicture(area.ToMap(corner * (area.Size / 2 + new Vector2(grow))))));
}
