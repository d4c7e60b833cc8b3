using SkiaSharp;

namespace Coilwalker.Engine.Interface;

/// <summary>How a sprite without borders meets a rectangle of another shape.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>Keeps its shape and shows whole.</summary>
    Inside,

    /// <summary>Keeps its shape and is cropped.</summary>
    Cover,
}

/// <summary>The way in which a partly filled picture grows.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,
    Clockwise,
}

/// <summary>A tinted sprite, or without one a plain rectangle. A sprite with borders is stretched between them only.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite { get; set; }

    public PictureFit Fit { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Draws nothing while there is no sprite, as a slot that is filled later should.</summary>
    public bool NeedsSprite { get; set; }

    /// <summary>Its sprite has no see-through pixels, so that at full strength nothing behind it shows.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>
    /// Its sprite has no see-through pixels this far, in the canvas's units, inside its edges: a window's page, whose
    /// frame and corners may be ragged. The world is not drawn behind that part of it.
    /// </summary>
    public float OpaqueInside { get; set; } = -1;

    internal override Texture? DrawnPicture => Fill > 0 ? Sprite?.Texture : null;

    protected internal override void Draw(Brush brush, SKRect box)
    {
        if (Fill <= 0 || box.Width <= 0 || box.Height <= 0 || (NeedsSprite && Sprite is null))
            return;

        bool isPartial = Fill < 1;
        if (isPartial)
            ClipToFill(brush.Canvas, box);

        if (Sprite is null)
            brush.Canvas.DrawRect(box, brush.Solid(Color));
        else if (Sprite.Border == Vector4.Zero)
            DrawWhole(brush, Sprite, box);
        else
            NineSlices.Draw(brush, Sprite, box, Color);

        if (isPartial)
            brush.Canvas.Restore();
    }

    private static SKRect Centred(SKRect outer, Vector2 shape)
    {
        Vector2 size = shape * MathF.Min(outer.Width / shape.X, outer.Height / shape.Y);
        return SKRect.Create(outer.MidX - size.X / 2, outer.MidY - size.Y / 2, size.X, size.Y);
    }

    private void DrawWhole(Brush brush, Sprite sprite, SKRect box)
    {
        var whole = SKRect.Create(sprite.Size.X, sprite.Size.Y);
        brush.Dip(Color);
        brush.Stamp(
            sprite.Texture.Image,
            Fit == PictureFit.Cover ? Centred(whole, new Vector2(box.Width, box.Height)) : whole,
            Fit == PictureFit.Inside ? Centred(box, sprite.Size) : box);
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        if (FillDirection != FillDirection.Clockwise)
        {
            canvas.ClipRect(FillDirection == FillDirection.Rightwards
                ? box with { Right = box.Left + box.Width * Fill }
                : box with { Top = box.Bottom - box.Height * Fill });
            return;
        }

        using var outline = new SKPathBuilder();
        outline.MoveTo(box.MidX, box.MidY);
        outline.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * Fill, forceMoveTo: false);
        using SKPath wedge = outline.Detach();
        canvas.ClipPath(wedge);
    }
}
