namespace Coilwalker.Engine.Interface;

/// <summary>
/// Gives an object a rectangle that follows its parent's. The object's local position is the rectangle's pivot, so
/// moving, scaling or turning the object works as it does anywhere else.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _offset;
    private Vector2 _placedAt;

    /// <summary>Raised by the layout pass when the size is not what it was.</summary>
    public event Action? Resized;

    /// <summary>The anchor box's bottom left corner, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that the rectangle is placed, scaled and turned by, in fractions of its own size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger than the anchor box the rectangle is; with both anchors at one point, its size.</summary>
    public Vector2 ExtraSize { get; set; } = new(100);

    /// <summary>Where the pivot is, measured from the same fraction of the anchor box.</summary>
    public Vector2 Offset
    {
        get
        {
            Place();
            return _offset;
        }
        set => Change(ref _offset, value);
    }

    public Vector2 Size
    {
        get => (AnchorMax - AnchorMin) * ParentArea.Size + ExtraSize;
        set => ExtraSize = value - (AnchorMax - AnchorMin) * ParentArea.Size;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => AreaOf(Size);

    /// <summary>The middle of the rectangle on the screen, in pixels from the bottom left.</summary>
    public Vector2 ScreenCentre => ToScreen(Area.Centre);

    /// <summary>The area as of the last layout pass.</summary>
    [field: NotCopied]
    internal Rect LaidOut { get; private set; }

    /// <summary>Out of sight in a list. What lies below it has not been laid out, and is neither drawn nor hit.</summary>
    [field: NotCopied]
    internal bool IsScrolledAway { get; set; }

    private Rect ParentArea => IsAttached && Owner.Parent?.Get<UiRect>() is { } parent ? parent.Area : default;

    private PlaneOnScreen OnScreen => new(Owner, Owner.GetAbove<UiCanvas>()?.WorldToScreen ?? Matrix4x4.Identity);

    /// <summary>Fills the parent, but for the margins.</summary>
    public UiRect Stretch(Margins margins = default) => Stretch(Vector2.Zero, Vector2.One, margins);

    /// <summary>Fills the part of the parent between two corners given in fractions, but for the margins.</summary>
    public UiRect Stretch(Vector2 min, Vector2 max, Margins margins = default)
    {
        (AnchorMin, AnchorMax, ExtraSize) = (min, max, -margins.Total);
        Offset = new Vector2(margins.Left, margins.Bottom) - margins.Total * Pivot;
        return this;
    }

    /// <summary>Puts that place of this rectangle at the same place of the parent, moved by the offset.</summary>
    public UiRect Pin(Anchor anchor, Vector2 offset = default)
    {
        Vector2 size = Size;
        AnchorMin = AnchorMax = Pivot = anchor.Point;
        (ExtraSize, Offset) = (size, offset);
        return this;
    }

    public Vector2 ToScreen(Vector2 localPoint) => OnScreen.ToScreen(localPoint);

    /// <summary>The point of the object's own plane that is seen at that pixel.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => OnScreen.ToLocal(pixel);

    /// <summary>Takes the size and the top left corner that a layout gives, with y counted downwards.</summary>
    internal void Occupy(Vector2 topLeft, Vector2 size, in Rect parentArea)
    {
        if (AnchorMin != Vector2.UnitY || AnchorMax != Vector2.UnitY)
            AnchorMin = AnchorMax = Vector2.UnitY;

        ExtraSize = size;
        _offset = new Vector2(topLeft.X, -topLeft.Y - size.Y) + size * Pivot;
        _placedAt = Owner.LocalPosition.XY;
        Place(parentArea);
    }

    internal void LayOut(in Rect parentArea)
    {
        Place(parentArea);
        Vector2 previous = LaidOut.Size;
        LaidOut = AreaOf((AnchorMax - AnchorMin) * parentArea.Size + ExtraSize);
        if (LaidOut.Size == previous || Resized is null)
            return;

        Faults.Contain(Resized, this);
        Canvases.RepeatLayout();
    }

    protected override void OnCreated() => Place();

    protected override void OnParentChanged() => Place();

    private Rect AreaOf(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    private void Change(ref Vector2 part, Vector2 value)
    {
        Place();
        part = value;
        Place();
    }

    private void Place()
    {
        if (IsAttached)
            Place(ParentArea);
    }

    private void Place(in Rect parentArea)
    {
        Vector2 origin = parentArea.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parentArea.Size;
        Vector3 position = Owner.LocalPosition;

        // Somebody has moved the object itself since it was last placed, and the offset follows.
        if (position.XY != _placedAt)
            _offset = position.XY - origin;

        _placedAt = origin + _offset;
        Owner.LocalPosition = new Vector3(_placedAt, position.Z);
    }
}
