namespace Coilwalker.Engine.Interface;

public sealed partial class CanvasSystem
{
    /// <summary>Rounding in the layout may leave the edge of a full-screen picture this far short of the screen's.</summary>
    private const float EdgeSlack = 1;

    /// <summary>
    /// Whether an opaque picture that is a canvas's own fills the whole screen at full strength, so that nothing of the
    /// world can be seen behind the interface. Read it after the layout.
    /// </summary>
    public bool HidesTheWorld => Cover is not null;

    /// <summary>
    /// The frontmost canvas whose own picture fills the whole screen at full strength: nothing painted before it can be
    /// seen. Null when there is none. Read it after the layout.
    /// </summary>
    internal UiCanvas? Cover
    {
        get
        {
            Rect screen = new Rect(0, 0, Device.ScreenSize.X, Device.ScreenSize.Y).Grown(-EdgeSlack);
            for (int index = _canvases.Count - 1; index >= 0; index--)
            {
                if (_canvases[index].IsSeen && Fills(_canvases[index], screen))
                    return _canvases[index];
            }

            return null;
        }
    }

    /// <summary>How deep below a canvas a window's page may lie.</summary>
    private const int PageDepth = 4;

    /// <summary>
    /// The largest part of the screen, in pixels, that a window's opaque page covers at full strength, where the world
    /// need not be drawn; empty when there is none. Read it after the layout.
    /// </summary>
    public Rect Covered
    {
        get
        {
            Rect largest = default;
            foreach (UiCanvas canvas in _canvases)
            {
                if (canvas.IsSeen)
                    FindPage(canvas, canvas.Owner, PageDepth, ref largest);
            }

            return largest;
        }
    }

    private static void FindPage(UiCanvas canvas, SceneObject node, int depth, ref Rect largest)
    {
        if (!node.IsActive || FadeGroup.AlphaOf(node) < 1)
            return;

        if (node.GetEnabled<Picture>() is { OpaqueInside: >= 0, Fill: >= 1 } page && page.Color.A >= 1)
        {
            var plane = new PlaneOnScreen(node, canvas.WorldToScreen);
            Rect inside = plane.BoundsOf(node.UiRect.LaidOut.Grown(-page.OpaqueInside));
            if (plane.IsInFront && plane.IsUpright && inside.Width * inside.Height > largest.Width * largest.Height)
                largest = inside;
            return;
        }

        if (depth == 0)
            return;

        for (int index = 0; index < node.Children.Count; index++)
            FindPage(canvas, node.Children[index], depth - 1, ref largest);
    }

    /// <summary>The canvas's own picture, or that of its first child, as a backdrop is laid out.</summary>
    private static bool Fills(UiCanvas canvas, Rect screen) =>
        Fills(canvas, canvas.Owner, screen)
        || (canvas.Owner.Children.FirstOrDefault() is { IsActive: true } backdrop && Fills(canvas, backdrop, screen));

    private static bool Fills(UiCanvas canvas, SceneObject root, Rect screen)
    {
        if (root.GetEnabled<Picture>() is not { IsOpaque: true, Fill: >= 1 } picture || picture.Color.A < 1)
            return false;
        if ((picture.Sprite is not null && picture.Fit == PictureFit.Inside) || FadeGroup.AlphaOf(root) < 1)
            return false;

        var plane = new PlaneOnScreen(root, canvas.WorldToScreen);
        Rect covered = plane.BoundsOf(root.UiRect.LaidOut);
        return plane.IsInFront && covered.Min.X <= screen.Min.X && covered.Min.Y <= screen.Min.Y
            && covered.Max.X >= screen.Max.X && covered.Max.Y >= screen.Max.Y;
    }
}
