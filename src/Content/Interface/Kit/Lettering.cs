namespace Coilwalker.Content.Interface;

/// <summary>A way of writing. The first few are for paper; <see cref="Light"/> and <see cref="Outlined"/> turn them for other ground.</summary>
public sealed record Lettering(float Size, Color Color)
{
    public static Lettering Title { get; } = new(46, Theme.Ink) { Family = FontFamily.Serif, IsBold = true };

    public static Lettering Heading { get; } = Title with { Size = 36 };

    public static Lettering Body { get; } = new(30, Theme.Ink);

    /// <summary>For names, figures and the captions of buttons.</summary>
    public static Lettering Strong { get; } = Body with { IsBold = true };

    public static Lettering Small { get; } = new(24, Theme.Pencil);

    public FontFamily Family { get; init; }

    public bool IsBold { get; init; }

    public bool IsOutlined { get; init; }

    /// <summary>For cloth, leather and dark plates.</summary>
    public Lettering Light => this with { Color = Theme.Cream };

    /// <summary>For text straight over the world.</summary>
    public Lettering Outlined => Light with { IsOutlined = true };

    private bool IsDark => Color.G < 0.6f;

    internal Label NewLabel() => new()
    {
        FontSize = Size,
        Color = Color,
        Family = Family,
        Bold = IsBold,
        TagTint = IsDark ? Theme.HighlightOnPaper : Color.White,
        ShadowColor = IsDark ? Color.Clear : Theme.Shadow.WithAlpha(0.55f),
        OutlineColor = Theme.Ink,
        OutlineWidth = IsOutlined ? 1.5f + Size / 20 : 0,
    };
}
