namespace Coilwalker.Engine.Interface;

/// <summary>The upright bar of a scroll view: its handle shows how much is in view, and can be dragged.</summary>
public sealed class ScrollBar : Control, IDraggable
{
    private const float ShortestHandle = 0.08f;

    [NotCopied]
    private ScrollView? _view;

    /// <summary>Where on the handle it was taken, in fractions of the track.</summary>
    private float _grip;

    /// <summary>Stretched over a part of its parent's height.</summary>
    public required UiRect Handle { get; init; }

    private float HandleLength => Handle.AnchorMax.Y - Handle.AnchorMin.Y;

    void IDraggable.OnDragged(PointerEvent pointer) => Follow(pointer);

    internal void Follow(ScrollView view, float shareInView)
    {
        _view = view;
        Owner.Shown = view.Overflows;
        if (!Owner.Shown)
            return;

        float length = MathF.Max(shareInView, ShortestHandle);
        float bottom = view.VerticalPosition * (1 - length);
        (Handle.AnchorMin, Handle.AnchorMax) = (new Vector2(0, bottom), new Vector2(1, bottom + length));
    }

    protected override void OnGrabbed(PointerEvent pointer)
    {
        float aboveBottom = HeightOf(pointer) - Handle.AnchorMin.Y;
        _grip = aboveBottom >= 0 && aboveBottom <= HandleLength ? aboveBottom : HandleLength / 2;
        Follow(pointer);
    }

    private void Follow(PointerEvent pointer) =>
        _view.OrNull()?.VerticalPosition = Maths.Fraction(0, 1 - HandleLength, HeightOf(pointer) - _grip);

    private float HeightOf(PointerEvent pointer)
    {
        UiRect track = (Handle.Owner.Parent ?? Owner).UiRect;
        return (track.ScreenToLocal(pointer.Position).Y - track.Area.Y) / track.Area.Height;
    }
}
