namespace Coilwalker.Engine.Interface;

/// <summary>
/// A text in a rectangle. It wraps, and shrinks until it fits. Arabic may come as it is stored or already shaped into
/// visual order; either way its lines are broken from the right.
/// </summary>
public sealed partial class Label : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.95f;

    [NotCopied]
    private ShapedText? _shaped;

    [NotCopied]
    private (string Text, ShapedText Unbroken)? _original;

    public string Text { get; set => field = value ?? ""; } = "";

    public FontFamily Family { get; set; }

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    public float FontSize { get; set; } = 30;

    /// <summary>How small the text may get in order to fit, as a fraction of its size; 1 forbids shrinking.</summary>
    public float SmallestScale { get; set; } = 0.5f;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.32f;

    public Anchor Alignment { get; set; } = Anchor.MiddleCentre;

    public bool Wraps { get; set; } = true;

    /// <summary>Off for what a player has typed.</summary>
    public bool ReadsTags { get; set; } = true;

    public string PlainText => ReadsTags ? RichText.Strip(Text) : Text;

    public float PreferredWidth => Measured.Width * FontSize;

    /// <summary>At the rectangle's present width.</summary>
    public float PreferredHeight => HeightFor(Owner.UiRect.Size.X);

    [field: NotCopied]
    private List<TextLine> Lines => field ??= [];

    private ShapedText Shaped => _shaped?.Source == SourceOf(Text) ? _shaped : _shaped = new ShapedText(SourceOf(Text));

    private ShapedText Measured => _original is var (text, unbroken) && text == Text ? unbroken : Shaped;

    /// <summary>
    /// Says that the present text is <paramref name="unbroken"/> with line breaks put in for the present rectangle.
    /// Layouts then measure the original; otherwise a label that was once narrow would never ask for more room.
    /// </summary>
    public void MeasureAs(string unbroken) => _original = (Text, new ShapedText(SourceOf(unbroken)));

    public float HeightFor(float width)
    {
        Measured.Break(Wraps ? width / FontSize : float.MaxValue, Lines);
        return Lines.Count * LineHeight * FontSize;
    }

    /// <summary>How wide another text would be in this label's font, on one line.</summary>
    public float WidthOf(string text, float fontSize) => new ShapedText(SourceOf(text)).Width * fontSize;

    /// <summary>The font size at which another text would be drawn in the present rectangle.</summary>
    public float SizeThatFits(string text) => Fit(new ShapedText(SourceOf(text)), Owner.UiRect.Size);

    private TextSource SourceOf(string text) => new(text, Family, Bold, Italic, ReadsTags);

    /// <summary>
    /// Whether the text sticks out of its rectangle, or breaks inside a word, even at the smallest size it may take:
    /// a window whose texts do this was laid out too tight for some language.
    /// </summary>
    public bool Overflows
    {
        get
        {
            Vector2 room = Owner.UiRect.Size;
            return PlainText.Trim() != "" && !Fits(Shaped, room, Fit(Shaped, room));
        }
    }

    /// <summary>Leaves the lines of the size that it returns in <see cref="Lines"/>.</summary>
    private float Fit(ShapedText text, Vector2 room)
    {
        float smallest = FontSize * SmallestScale;
        for (float size = FontSize; ; size = MathF.Max(size * ShrinkStep, smallest))
        {
            if (Fits(text, room, size) || size <= smallest)
                return size;
        }
    }

    private bool Fits(ShapedText text, Vector2 room, float size)
    {
        bool fitsAcross = Wraps
            ? text.Break(room.X / size, Lines)
            : text.Break(float.MaxValue, Lines) && text.Width * size <= room.X + 0.1f;

        // The air above the first line and below the last may stick out.
        float height = ((Lines.Count - 1) * LineHeight + 1) * size;
        return fitsAcross && height <= room.Y + 0.01f;
    }
}
