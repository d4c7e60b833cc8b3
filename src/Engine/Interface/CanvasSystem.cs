namespace Coilwalker.Engine.Interface;

/// <summary>The canvases of a world: their order, their layout, and what lies under a pointer.</summary>
public sealed partial class CanvasSystem
{
    private readonly List<UiCanvas> _canvases = [];
    private readonly List<SceneObject> _paintedAhead = [];
    private int _layoutsSincePaintAhead;
    private bool _isLayoutStale;

    /// <summary>The field that the keyboard writes into.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>While this holds, keys are letters and not commands.</summary>
    public bool IsTyping => Focus is not null;

    /// <summary>A key has clicked a button in this frame, and should not do something else as well.</summary>
    public bool HasUsedShortcut { get; private set; }

    /// <summary>From back to front.</summary>
    internal List<UiCanvas> InOrder => _canvases;

    /// <summary>The parts that are shown now and that a piece which <see cref="RisesClear"/> must not cover.</summary>
    internal List<KeptClear> KeptClear { get; } = [];

    /// <summary>What <see cref="PaintAhead"/> was given since the last frame was drawn.</summary>
    internal List<SceneObject> PaintedAhead => _paintedAhead;

    /// <summary>
    /// Has every picture and text of a part of the interface drawn once out of sight with the next frame, shown or not,
    /// so that their pictures are unpacked and their letters ready before it first shows. Nothing of it runs or moves.
    /// </summary>
    public void PaintAhead(SceneObject part)
    {
        _paintedAhead.Add(part);
        _layoutsSincePaintAhead = 0;
    }

    internal PointerRouter Pointers { get; } = new();

    /// <summary>Whether anything that blocks pointers lies at that pixel.</summary>
    public bool IsOver(Vector2 pixel) => TopmostAt(pixel) is not null;

    public SceneObject? TopmostAt(Vector2 pixel)
    {
        for (int index = _canvases.Count - 1; index >= 0; index--)
        {
            UiCanvas canvas = _canvases[index];
            if (canvas.TakesPointer && canvas.IsSeen && Hit(canvas.Owner, canvas.WorldToScreen, pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Settles every rectangle. The frame does this just before drawing.</summary>
    public void LayOut()
    {
        // Without a window nothing paints, and what was to be painted ahead is let go.
        if (_paintedAhead.Count > 0 && ++_layoutsSincePaintAhead > 2)
            _paintedAhead.Clear();

        SortCanvases();
        _isLayoutStale = false;
        LayOutOnce();
        if (_isLayoutStale)
            LayOutOnce();
    }

    /// <summary>Something has answered a new size, perhaps by changing its own content.</summary>
    internal void RepeatLayout() => _isLayoutStale = true;

    internal void Add(UiCanvas canvas) => _canvases.Add(canvas);

    internal void Remove(UiCanvas canvas) => _canvases.Remove(canvas);

    internal void HandleInput()
    {
        Pointers.Route();
        HasUsedShortcut = Input.AnyKeyPressed && !IsTyping && PressShortcut();
    }

    private static SceneObject? Hit(SceneObject node, in Matrix4x4 worldToScreen, Vector2 pixel)
    {
        if (node.GetEnabled<FadeGroup>() is { BlocksPointer: false })
            return null;
        if (node.GetEnabled<Mask>() is not null && !Covers(node, worldToScreen, pixel))
            return null;

        for (int index = node.Children.Count - 1; index >= 0; index--)
        {
            SceneObject child = node.Children[index];
            if (child.GoesWithParent && Hit(child, worldToScreen, pixel) is { } hit)
                return hit;
        }

        return node.GetEnabled<Graphic>() is { BlocksPointer: true } && Covers(node, worldToScreen, pixel) ? node : null;
    }

    private static bool Covers(SceneObject node, in Matrix4x4 worldToScreen, Vector2 pixel)
    {
        var plane = new PlaneOnScreen(node, worldToScreen);
        return plane.IsInFront && node.UiRect.LaidOut.Contains(plane.ToLocal(pixel));
    }

    private static long RankOf(UiCanvas canvas) => canvas.SortingOrder + (canvas.Viewer is null ? uint.MaxValue : 0L);

    private void LayOutOnce()
    {
        for (int index = 0; index < _canvases.Count; index++)
        {
            UiCanvas canvas = _canvases[index];
            if (canvas.Root != canvas)
                continue;

            canvas.FitToScreen();
            LayoutPass.Run(canvas.Owner);
        }
    }

    // An insertion sort, because canvases of one rank must stay in the order in which they appeared.
    private void SortCanvases()
    {
        for (int index = 1; index < _canvases.Count; index++)
        {
            for (int place = index; place > 0 && RankOf(_canvases[place - 1]) > RankOf(_canvases[place]); place--)
                (_canvases[place - 1], _canvases[place]) = (_canvases[place], _canvases[place - 1]);
        }
    }
}
