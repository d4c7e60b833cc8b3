/*
 * Draws the label from text blobs that are kept between frames. Draw compares the shaped text, the
 * box size and the type settings with _typesetFor, and calls Typeset when they differ; it then
 * paints shadow, outline and text, in this order, from the same Runs. Typeset fits the text,
 * places each glyph and packs those of one typeface and colour into a blob. The label owns the
 * blobs, so ForgetRuns disposes them before a new layout and when the label is destroyed.
 */
using SkiaSharp;

namespace Coilwalker.Engine.Interface;

public sealed partial class Label
{
    /// <summary>How far the baseline lies below the middle of a line, in ems: capitals then look centred.</summary>
    private const float BaselineDrop = 0.35f;

    /// <summary>
    /// Shaped returns the same object until its source changes, so comparing it by reference is
    /// enough. Colours, outline and shadow are left out because they are applied when finished
    /// blobs are painted.
    /// </summary>
    [NotCopied]
    private (ShapedText Text, SKSize Room, float Size, float LineHeight, Anchor Alignment, bool Wraps) _typesetFor;

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; }

    /// <summary>With y upwards, as everywhere in the interface.</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, -2);

    /// <summary>Multiplies the colours that tags ask for, so that a highlight made for dark ground reads on paper too.</summary>
    public Color TagTint { get; set; } = Color.White;

    [field: NotCopied]
    private List<(SKTextBlob Blob, Color? Color)> Runs => field ??= [];

    protected internal override void Draw(Brush brush, SKRect box)
    {
        var wanted = (Shaped, box.Size, FontSize, LineHeight, Alignment, Wraps);
        if (_typesetFor != wanted)
        {
            _typesetFor = wanted;
            Typeset(new Vector2(box.Width, box.Height));
        }

        // The canvas has y downwards, hence the sign: the default offset of (0, -2) puts the
        // shadow 2 lower.
        if (ShadowColor.A > 0)
            DrawAll(brush, box.Location + new SKPoint(ShadowOffset.X, -ShadowOffset.Y), ShadowColor, 0);
        // A stroke is centred on the glyph's edge, so half of it lies inside, under the text that
        // is drawn last. Twice the width leaves OutlineWidth showing outside.
        if (OutlineWidth > 0)
            DrawAll(brush, box.Location, OutlineColor, 2 * OutlineWidth);
        // Without a colour of its own the product is null and the label's colour applies; a tag's
        // colour still fades with the label's alpha.
        foreach ((SKTextBlob blob, Color? own) in Runs)
            brush.Canvas.DrawText(blob, box.Left, box.Top, brush.Solid(own * TagTint.WithAlpha(Color.A) ?? Color));
    }

    protected override void OnDestroyed() => ForgetRuns();

    private void DrawAll(Brush brush, SKPoint corner, Color color, float lineWidth)
    {
        SKPaint paint = brush.Solid(color.WithAlpha(color.A * Color.A), lineWidth);
        foreach ((SKTextBlob blob, _) in Runs)
            brush.Canvas.DrawText(blob, corner.X, corner.Y, paint);
    }

    private void Typeset(Vector2 room)
    {
        ForgetRuns();
        // Has to run just before Lines is read, because the measuring methods fill the same list
        // for other widths.
        float size = Fit(Shaped, room);
        // Shares out the spare height. With room for 100 and 40 of text, a Point.Y of 1 gives 0,
        // 0.5 gives 30 and 0 gives 60.
        float top = (room.Y - Lines.Count * LineHeight * size) * (1 - Alignment.Point.Y);
        List<(Glyph Glyph, SKPoint Place)> placed = [];
        foreach (TextLine line in Lines)
        {
            // Several lines of Arabic are ragged on the left, never on the right.
            float lean = line.IsRightToLeft && Lines.Count > 1 && Alignment.Point.X == 0 ? 1 : Alignment.Point.X;
            // At size 30 and a line height of 1.32, the baseline lies (0.66 + 0.35) * 30 = 30.3
            // below the top of the line.
            var pen = new Vector2((room.X - line.Width * size) * lean, top + (LineHeight / 2 + BaselineDrop) * size);
            for (int index = line.Start; index < line.End; index++)
            {
                Glyph glyph = Shaped.Glyphs[index];
                placed.Add((glyph, pen + glyph.Nudge * size));
                pen.X += glyph.Advance * size;
            }

            top += LineHeight * size;
        }

        // Every glyph has its own place by now, so grouping may ignore reading order.
        foreach (var run in placed.GroupBy(entry => (entry.Glyph.Typeface, entry.Glyph.Color)))
        {
            using var font = new SKFont(run.Key.Typeface.Face, size) { Subpixel = true, Hinting = SKFontHinting.None };
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. run.Select(entry => entry.Glyph.Id)], font, [.. run.Select(entry => entry.Place)]);
            if (builder.Build() is { } blob)
                Runs.Add((blob, run.Key.Color));
        }
    }

    private void ForgetRuns()
    {
        foreach ((SKTextBlob blob, _) in Runs)
            blob.Dispose();
        Runs.Clear();
    }
}
