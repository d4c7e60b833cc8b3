namespace Coilwalker.Content.Valley;

/// <summary>One thing standing on the map.</summary>
/// <param name="Variant">Any number from 0: the models of a kind take turns.</param>
public sealed record Prop(PropKind Kind, Spot Spot, float Scale, int Variant)
{
    public Vector2 Point => Spot.Point;

    public PropSize Size => PropSizes.Of(Kind);

    public bool IsTree => Kind <= PropKind.DeadTree;

    /// <summary>The ground that it stands on: of a tree, the trunk.</summary>
    public Footprint Footprint { get; } = PropSizes.Of(Kind).At(Spot, Scale);

    /// <summary>How far beyond its footprint it darkens the ground.</summary>
    public float ShadeReach => Scale * (IsTree ? 2.6f : Math.Clamp(Size.Height * 0.4f, 0.2f, 1.3f));
}

/// <summary>The room that a kind of prop takes at scale 1, in metres. Only solid props stop the player and the spade.</summary>
public readonly record struct PropSize(float Width, float Depth, float Height, bool IsRound, bool IsSolid)
{
    public Footprint At(Spot spot, float scale) =>
        IsRound
            ? Footprint.Disc(spot.Point, Width * scale / 2)
            : Footprint.Box(spot.Point, new Vector2(Width, Depth) * scale, spot.Heading);
}
