namespace Coilwalker.Content.Valley;

/// <summary>Where the map ends.</summary>
public static class Boundary
{
    /// <summary>The whole map, as its picture shows it.</summary>
    public static Rect Map { get; } = Rect.Between(new Vector2(-975, -50), new Vector2(100, 575));

    /// <summary>What the boundary fence encloses.</summary>
    public static Rect Walkable { get; } = Grown(-2);

    /// <summary>The map with the wooded slopes that are seen beyond the fence.</summary>
    public static Rect Scenery { get; } = Grown(60);

    /// <summary>Metres beyond the fence, negative inside it.</summary>
    public static float DistanceBeyond(Vector2 point)
    {
        Vector2 beyond = Vector2.Abs(point - Walkable.Centre) - Walkable.Size / 2;
        return MathF.Max(beyond.X, beyond.Y);
    }

    private static Rect Grown(float metres) => Rect.Between(Map.Min - new Vector2(metres), Map.Max + new Vector2(metres));
}
