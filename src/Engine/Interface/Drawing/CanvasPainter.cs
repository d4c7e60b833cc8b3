using SkiaSharp;

namespace Coilwalker.Engine.Interface;

/// <summary>Draws all canvases of the running world onto a Skia canvas of the screen's size, on the GPU or in memory.</summary>
public sealed class CanvasPainter : IDisposable
{
    private const float FaintestDrawn = 1 / 255f;

    /// <summary>Shadows and outlines reach this many pixels beyond their rectangle.</summary>
    private const float Overhang = 48;

    /// <summary>Wide enough for a line of any label at its own size.</summary>
    private static readonly Vector2 RoomAhead = new(1200, 120);

    private readonly Brush _brush = new();
    private readonly SKRoundRect _roundClip = new();
    private readonly List<SKImage> _firstDrawn = [];
    private readonly HashSet<uint> _drawn = [];
    private Matrix4x4 _worldToScreen;
    private bool _isGathering;

    public void Paint(SKCanvas target)
    {
        _brush.Canvas = target;
        int saved = target.Save();
        PaintCanvases();
        target.RestoreToCount(saved);
    }

    /// <summary>
    /// The pictures read from files that the next paint draws, and has not drawn since <see cref="ForgetDrawn"/>: Skia
    /// unpacks each as it first draws it, which can be done beforehand and side by side.
    /// </summary>
    public IReadOnlyList<SKImage> FirstDrawn()
    {
        _firstDrawn.Clear();
        _isGathering = true;
        PaintCanvases();
        _isGathering = false;
        return _firstDrawn;
    }

    /// <summary>The graphics card has let go of what was drawn: every picture is drawn for the first time again.</summary>
    public void ForgetDrawn() => _drawn.Clear();

    public bool HasPaintAhead => Canvases.PaintedAhead.Count > 0;

    /// <summary>
    /// Draws the graphics of what <see cref="CanvasSystem.PaintAhead"/> was given onto a canvas that nobody sees, as they
    /// would show if the part itself were shown, each in a box of its own size or one roomy enough not to squeeze its
    /// text, and forgets them.
    /// </summary>
    public void PaintAhead(SKCanvas target)
    {
        _brush.Canvas = target;
        _brush.Shade = new Shade(Alpha: 1);
        foreach (SceneObject part in Canvases.PaintedAhead)
            PaintAhead(part);

        Canvases.PaintedAhead.Clear();
    }

    public void Dispose()
    {
        _brush.Dispose();
        _roundClip.Dispose();
    }

    private void PaintCanvases()
    {
        var screen = new Rect(0, 0, Device.ScreenSize.X, Device.ScreenSize.Y);
        // What lies beneath a canvas that covers the screen is not painted, so that its pictures can leave the card.
        UiCanvas? cover = Canvases.Cover;
        bool isBeneath = cover is not null;
        foreach (UiCanvas canvas in Canvases.InOrder)
        {
            isBeneath &= canvas != cover;
            if (isBeneath || !canvas.IsSeen)
                continue;

            _worldToScreen = canvas.WorldToScreen;
            Paint(canvas.Owner, new Shade(Alpha: FadeGroup.AlphaOf(canvas.Owner.Parent)), screen);
        }
    }

    private void PaintAhead(SceneObject node)
    {
        foreach (Component component in node.Components)
        {
            if (component is not Graphic graphic)
                continue;

            Faults.Contain(graphic, this, NoteDrawn);
            Vector2 size = node.UiRect.LaidOut.Size;
            var box = SKRect.Create(MathF.Max(size.X, RoomAhead.X), MathF.Max(size.Y, RoomAhead.Y));
            _brush.Canvas.ResetMatrix();
            Faults.Contain(graphic, (Brush: _brush, Box: box), static (graphic, job) => graphic.Draw(job.Brush, job.Box));
        }

        // What stays hidden when the part shows, such as the other pages of a book, is left for when it does.
        for (int index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index].Shown)
                PaintAhead(node.Children[index]);
        }
    }

    private void Paint(SceneObject node, Shade shade, Rect visible)
    {
        shade *= new Shade(Alpha: node.GetEnabled<FadeGroup>()?.Alpha ?? 1) * (node.Get<Control>()?.Shade ?? Shade.None);
        if (shade.Alpha < FaintestDrawn)
            return;

        Mask? mask = node.GetEnabled<Mask>();
        Graphic? graphic = node.GetEnabled<Graphic>();
        if (mask is not null || graphic is not null)
        {
            var plane = new PlaneOnScreen(node, _worldToScreen);
            Rect area = node.UiRect.LaidOut;
            Rect bounds = plane.BoundsOf(area);
            bool isInView = plane.IsInFront && bounds.Grown(Overhang).Overlaps(visible);
            if (isInView)
                Draw(graphic, mask, plane, area, shade);
            else if (mask is not null)
                return;

            visible = mask is null ? visible : visible.Within(bounds);
        }

        for (int index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index].GoesWithParent)
                Paint(node.Children[index], shade, visible);
        }

        if (mask is not null && !_isGathering)
            _brush.Canvas.Restore();
    }

    private void Draw(Graphic? graphic, Mask? mask, in PlaneOnScreen plane, in Rect area, Shade shade)
    {
        if (_isGathering)
        {
            if (graphic is not null && graphic.Color.A * shade.Alpha >= FaintestDrawn)
                Faults.Contain(graphic, this, NoteDrawn);
            return;
        }

        var box = new SKRect(area.X, -area.Max.Y, area.Max.X, -area.Y);
        _brush.Canvas.SetMatrix(plane.ToSkia(Device.ScreenSize.Y));
        if (mask is not null)
            Clip(box, mask.CornerRadius);

        _brush.Shade = shade;
        if (graphic is not null && graphic.Color.A * shade.Alpha >= FaintestDrawn)
            Faults.Contain(graphic, (Brush: _brush, Box: box), static (graphic, job) => graphic.Draw(job.Brush, job.Box));
    }

    /// <summary>Reading the picture's file reads it as drawing it would, and a damaged one is reported alike.</summary>
    private static void NoteDrawn(Graphic graphic, CanvasPainter painter)
    {
        if (graphic.DrawnPicture?.Image is { IsLazyGenerated: true } image && painter._drawn.Add(image.UniqueId) && painter._isGathering)
            painter._firstDrawn.Add(image);
    }

    private void Clip(SKRect box, float cornerRadius)
    {
        _brush.Canvas.Save();
        _roundClip.SetRect(box, cornerRadius, cornerRadius);
        _brush.Canvas.ClipRoundRect(_roundClip, antialias: cornerRadius > 0);
    }
}
