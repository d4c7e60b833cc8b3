namespace Coilwalker.Engine.Interface;

/// <summary>Something that knows how large it would like to be. Widths are settled first, then heights.</summary>
public interface IMeasurable
{
    float PreferredWidth { get; }

    float HeightFor(float width);
}

/// <summary>Tells the parent's layout how to treat this object.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Taken in place of the width that the content asks for.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    public float MinWidth { get; set; }

    /// <summary>As wide as its column, or as high as its row.</summary>
    public bool FillsAcross { get; set; }

    /// <summary>This object's share of the room that is left over along a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>The object keeps its own anchors, like a background or a badge.</summary>
    public bool IsIgnored { get; set; }

    internal static bool TakesPart(SceneObject node) =>
        node.Shown && node.Get<UiRect>() is not null && node.Get<LayoutItem>() is not { IsIgnored: true };

    internal static float WidthOf(SceneObject node)
    {
        LayoutItem? item = node.Get<LayoutItem>();
        float wanted = item?.Width ?? node.GetEnabled<IMeasurable>()?.PreferredWidth ?? node.UiRect.ExtraSize.X;
        return MathF.Max(wanted, item?.MinWidth ?? 0);
    }

    internal static float HeightOf(SceneObject node, float width) =>
        node.Get<LayoutItem>()?.Height ?? node.GetEnabled<IMeasurable>()?.HeightFor(width) ?? node.UiRect.ExtraSize.Y;

    internal static float GrowthOf(SceneObject node) => node.Get<LayoutItem>()?.Grow ?? 0;
}
