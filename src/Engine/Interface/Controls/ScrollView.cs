namespace Coilwalker.Engine.Interface;

/// <summary>
/// Moves content that is larger than its parent, by the wheel or by dragging, with a glide after a flick. The content's
/// parent is the window onto it, and carries the mask.
/// </summary>
public sealed class ScrollView : Component, IDraggable, IScrollable
{
    private const float WheelStep = 130;
    private const float Friction = 6;
    private const float RestingSpeed = 5;

    [NotCopied]
    private Vector2 _velocity;

    [NotCopied]
    private bool _isHeld;

    public required UiRect Content { get; set; }

    public bool ScrollsVertically { get; set; } = true;

    public bool ScrollsHorizontally { get; set; }

    /// <summary>Follows this view while it is shown, and hides when everything fits. Several views may share one.</summary>
    public ScrollBar? VerticalBar { get; set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Excess.Y > 0 ? 1 - Scrolled.Y / Excess.Y : 1;
        set => JumpTo(1, 1 - value);
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Excess.X > 0 ? Scrolled.X / Excess.X : 0;
        set => JumpTo(0, value);
    }

    /// <summary>Whether the content is higher than the window onto it.</summary>
    public bool Overflows => Excess.Y > 0.5f;

    private UiRect Window => (Content.Owner.Parent ?? Owner).UiRect;

    private Vector2 Axes => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    private Vector2 Excess => Vector2.Max(Content.Size * Content.Owner.LocalScale.XY - Window.Size, Vector2.Zero);

    /// <summary>How much of the content is hidden at the left and at the top.</summary>
    private Vector2 Scrolled
    {
        get
        {
            Vector2 offset = Content.Offset;
            Rect window = Window.Area;
            Vector2 pivot = window.Min + Vector2.Lerp(Content.AnchorMin, Content.AnchorMax, Content.Pivot) * window.Size + offset;
            Vector2 topLeft = pivot + new Vector2(Content.Area.X, Content.Area.Max.Y) * Content.Owner.LocalScale.XY;
            return new Vector2(window.X - topLeft.X, topLeft.Y - window.Max.Y);
        }
        set
        {
            Vector2 change = (Vector2.Clamp(value, Vector2.Zero, Excess) - Scrolled) * Axes;
            if (change.LengthSquared() > 1e-4f)
                Content.Offset += new Vector2(-change.X, change.Y);
        }
    }

    void IScrollable.OnWheelTurned(Vector2 notches)
    {
        _velocity = Vector2.Zero;
        Scrolled -= (ScrollsVertically ? notches : new Vector2(notches.X + notches.Y, 0)) * WheelStep;
    }

    void IDraggable.OnDragBegan(PointerEvent pointer) => _isHeld = true;

    void IDraggable.OnDragged(PointerEvent pointer)
    {
        Vector2 moved = Window.ScreenToLocal(pointer.Position) - Window.ScreenToLocal(pointer.Position - pointer.Movement);
        var step = new Vector2(-moved.X, moved.Y);
        Scrolled += step;
        _velocity = step / MathF.Max(Clock.RealDelta, 1e-3f);
    }

    void IDraggable.OnDragEnded(PointerEvent pointer) => _isHeld = false;

    protected override void OnDisabled() => (_velocity, _isHeld) = (Vector2.Zero, false);

    protected override void OnLateFrame()
    {
        // A finger that has come to rest before it lifts must leave no glide.
        _velocity *= MathF.Exp(-Friction * Clock.RealDelta * (_isHeld ? 5 : 1));
        if (_velocity.Length() < RestingSpeed)
            _velocity = Vector2.Zero;

        Scrolled += _isHeld ? Vector2.Zero : _velocity * Clock.RealDelta;
        VerticalBar?.Follow(this, Window.Size.Y / (Window.Size.Y + Excess.Y));
    }

    private void JumpTo(int axis, float fraction)
    {
        LayoutPass.Run(Content.Owner);
        _velocity = Vector2.Zero;
        Scrolled = Scrolled.WithElement(axis, fraction * Excess[axis]);
    }
}
