namespace Coilwalker.Engine.Interface;

/// <summary>One shape of a font. Lengths are in ems, so that a text is shaped once for all sizes.</summary>
internal readonly record struct Glyph(Typeface Typeface, ushort Id, float Advance, Vector2 Nudge, Color? Color, char Character);

/// <summary>A stretch of glyphs that is drawn as one line.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool IsRightToLeft);

/// <summary>Everything that decides which glyphs a text becomes.</summary>
internal readonly record struct TextSource(string Text, FontFamily Family, bool Bold, bool Italic, bool ReadsTags);

/// <summary>A text as glyphs in visual order, ready to be broken into lines of any width.</summary>
internal sealed class ShapedText
{
    /// <summary>A rectangle that was fitted to a text must hold it in spite of rounding.</summary>
    private const float Slack = 0.002f;

    private readonly List<TextLine> _paragraphs = [];

    public ShapedText(TextSource source)
    {
        Source = source;
        (string plain, TextStyle[] styles) = source.ReadsTags && source.Text.Contains('<')
            ? RichText.Parse(source.Text)
            : (source.Text, new TextStyle[source.Text.Length]);

        foreach (Range paragraph in plain.AsSpan().Split('\n'))
            AddParagraph(plain[paragraph].TrimEnd('\r'), styles[paragraph]);
    }

    public TextSource Source { get; }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>Of the widest paragraph, unbroken.</summary>
    public float Width { get; private set; }

    /// <summary>Fills <paramref name="lines"/> in reading order. False when a word had to be cut to fit.</summary>
    public bool Break(float width, List<TextLine> lines)
    {
        lines.Clear();
        bool wordsAreWhole = true;
        foreach (TextLine paragraph in _paragraphs)
        {
            if (paragraph.Width <= width + Slack)
                lines.Add(paragraph);
            else
                wordsAreWhole &= Break(paragraph, width + Slack, lines);
        }

        return wordsAreWhole;
    }

    private bool Break(TextLine paragraph, float width, List<TextLine> lines)
    {
        // Counting glyphs in reading order lets one loop serve both directions.
        int count = paragraph.End - paragraph.Start;
        bool wordsAreWhole = true;
        for (int first = 0; first < count;)
        {
            int end = first, lastGap = first;
            for (float used = 0; end < count && (end == first || used + At(end).Advance <= width); end++)
            {
                used += At(end).Advance;
                if (end + 1 == count || At(end + 1).Character == ' ' || At(end).Character == '-')
                    lastGap = end + 1;
            }

            wordsAreWhole &= lastGap > first;
            end = lastGap > first ? lastGap : end;
            lines.Add(paragraph.IsRightToLeft
                ? LineOf(paragraph.End - end, paragraph.End - first, true)
                : LineOf(paragraph.Start + first, paragraph.Start + end, false));
            for (first = end; first < count && At(first).Character == ' ';)
                first++;
        }

        return wordsAreWhole;

        Glyph At(int place) => Glyphs[paragraph.IsRightToLeft ? paragraph.End - 1 - place : paragraph.Start + place];
    }

    private void AddParagraph(string line, TextStyle[] styles)
    {
        // Arabic that holds contextual forms has been put into visual order already, and must stay as it is.
        bool isVisual = line.Any(ArabicLetters.IsShaped);
        bool isLogical = !isVisual && line.Any(ArabicLetters.IsLetter);
        if (isLogical)
        {
            List<(char Character, int Source)> visual = ArabicShaper.Arrange(line);
            line = string.Concat(visual.Select(entry => entry.Character));
            styles = [.. visual.Select(entry => styles[entry.Source])];
        }

        int firstGlyph = Glyphs.Count;
        for (int start = 0, end; start < line.Length; start = end)
        {
            Typeface face = FaceAt(line, start, styles[start]);
            for (end = start + 1; end < line.Length && (char.IsLowSurrogate(line[end]) || FaceAt(line, end, styles[end]) == face);)
                end++;
            face.Shape(line, start..end, styles, Glyphs);
        }

        _paragraphs.Add(LineOf(firstGlyph, Glyphs.Count, isVisual || isLogical));
        Width = MathF.Max(Width, _paragraphs[^1].Width);
    }

    private Typeface FaceAt(string line, int index, TextStyle style)
    {
        int character = char.IsSurrogatePair(line, index) ? char.ConvertToUtf32(line, index) : line[index];
        return Typeface.For(Source.Family, Source.Bold || style.Bold, Source.Italic || style.Italic, character);
    }

    private TextLine LineOf(int start, int end, bool isRightToLeft)
    {
        float width = 0;
        for (int index = start; index < end; index++)
            width += Glyphs[index].Advance;
        return new TextLine(start, end, width, isRightToLeft);
    }
}
