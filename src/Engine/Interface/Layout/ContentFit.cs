namespace Coilwalker.Engine.Interface;

/// <summary>Sizes the object's rectangle to its label or to what its layout holds.</summary>
public sealed class ContentFit : Component
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; } = true;

    /// <summary>Beyond this the content has to wrap, shrink or scroll.</summary>
    public Vector2 Limit { get; set; } = new(float.MaxValue);

    internal void Apply(UiRect rect)
    {
        if (Owner.GetEnabled<IMeasurable>() is not { } content)
            return;

        Vector2 size = rect.Size;
        if (FitsWidth)
            size.X = MathF.Min(content.PreferredWidth, Limit.X);
        if (FitsHeight)
            size.Y = MathF.Min(content.HeightFor(size.X), Limit.Y);
        rect.Size = size;
    }
}
