using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Quests;

/// <summary>
/// What the world map of the camp and the minimap of the valley share: the picture, its corners, in the world and on the
/// picture, for the rules to measure it by, and the names of the places written on it.
/// </summary>
internal static class MapPieces
{
    /// <summary>The corners in the order the rules measure them: the first, the north, the far and the east one.</summary>
    private static readonly Vector2[] Corners =
    [
        Boundary.Map.Min, new(Boundary.Map.Min.X, Boundary.Map.Max.Y), Boundary.Map.Max, new(Boundary.Map.Max.X, Boundary.Map.Min.Y),
    ];

    /// <summary>How far from the edges a name keeps, so that the longest is not cut off.</summary>
    private static readonly Vector2 NameRoom = new(120, 24);

    private static readonly Anchor[] PictureCorners = [Anchor.LowerLeft, Anchor.UpperLeft, Anchor.UpperRight, Anchor.LowerRight];

    /// <summary>As wide as asked, and as high as the valley's shape makes it.</summary>
    public static Vector2 SizeFor(float width) => new(width, width * Boundary.Map.Height / Boundary.Map.Width);

    /// <summary>The corners of the valley in the world.</summary>
    public static SceneObject WorldCorners(out IReadOnlyList<SceneObject> corners)
    {
        corners = [.. Corners.Select((corner, index) => new SceneObject($"WorldPoint{index}") { LocalPosition = corner.AtHeight() })];
        return new SceneObject("WorldPoints").With(corners);
    }

    /// <summary>The picture of the valley, with its corners as children. Its sprite comes from the bundles.</summary>
    public static SceneObject Picture(Vector2 size, SetupHomeScene setup, out IReadOnlyList<SceneObject> corners)
    {
        // Placed at once, and not only when the window is first shown, since the rules measure the map as the scene starts.
        corners = [.. PictureCorners.Select((anchor, index) => Corner($"MapPoint{index}", anchor, size))];
        SceneObject picture = Ui.Box("MapImage", size.X, size.Y).With(corners).With(new Picture());
        setup.mapImage = picture.Require<Picture>();
        return picture;
    }

    private static SceneObject Corner(string name, Anchor anchor, Vector2 size)
    {
        SceneObject corner = Ui.Box(name, 0, 0).Pinned(anchor);
        corner.LocalPosition = new Vector3((anchor.Point - new Vector2(0.5f)) * size, 0);
        return corner;
    }

    /// <summary>Where a place in the valley lies on a picture of that size, from the picture's middle.</summary>
    public static Vector2 OnPicture(Vector2 place, Vector2 size) => ((place - Boundary.Map.Min) / Boundary.Map.Size - new Vector2(0.5f)) * size;

    /// <summary>Names of places, written on the map in ink over a halo of paper.</summary>
    public static IEnumerable<SceneObject> PlaceNames(Vector2 size, Func<Place, bool> include) =>
        from pair in Places.All.Zip(MapWords.Places)
        where include(pair.First)
        let below = OnPicture(pair.First.Centre, size) + new Vector2(0, -pair.First.Radius * 0.35f * size.Y / Boundary.Map.Height)
        select Name(pair.Second, Vector2.Clamp(below, -size / 2 + NameRoom, size / 2 - NameRoom));

    /// <summary>A word on the map, such as the name of a place or of a marker.</summary>
    public static SceneObject Name(Caption word, Vector2 at, float fontSize = 24)
    {
        SceneObject name = Ui.Text(word, Lettering.Title with { Size = fontSize }).Sized(260, fontSize * 1.5f).Giving(out Label label);
        (label.Italic, label.OutlineColor, label.OutlineWidth) = (true, Theme.Paper.WithAlpha(0.9f), 3);
        name.UiRect.Pin(Anchor.MiddleCentre, at);
        return name.Named("PlaceName");
    }
}
