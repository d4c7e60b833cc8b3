namespace Coilwalker.Engine.Interface;

/// <summary>How a control and everything on it is shaded in each of its states.</summary>
public sealed record ControlLook(Shade Hovered, Shade Pressed, Shade Disabled)
{
    public static ControlLook Usual { get; } = new(new Shade(1.09f), new Shade(0.86f), new Shade(0.95f, 0.15f, 0.62f));

    /// <summary>For a control that is only an area, such as a backdrop that closes its window.</summary>
    public static ControlLook Unchanging { get; } = new(Shade.None, Shade.None, Shade.None);
}

/// <summary>Something that the player operates. Pointers find it through a blocking graphic on it or below it.</summary>
public abstract class Control : Component, IPressable, IHoverable
{
    public bool Interactable { get; set; } = true;

    public ControlLook Look { get; set; } = ControlLook.Usual;

    /// <summary>Interactable itself, and not switched off by a group above.</summary>
    public bool IsUsable => IsRunning && Interactable && FadeGroup.AllowsUse(Owner);

    [field: NotCopied]
    public bool IsHovered { get; private set; }

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    internal Shade Shade => !Interactable ? Look.Disabled : IsPressed ? Look.Pressed : IsHovered ? Look.Hovered : Shade.None;

    void IPressable.OnPressed(PointerEvent pointer)
    {
        IsPressed = IsUsable;
        if (IsPressed)
            OnGrabbed(pointer);
    }

    void IPressable.OnReleased(PointerEvent pointer) => IsPressed = false;

    void IHoverable.OnPointerEntered(PointerEvent pointer) => IsHovered = true;

    void IHoverable.OnPointerLeft(PointerEvent pointer) => IsHovered = false;

    /// <summary>A pointer has gone down on the control while it is usable.</summary>
    protected virtual void OnGrabbed(PointerEvent pointer) { }

    protected override void OnCreated()
    {
        if (Owner.Get<Graphic>() is { } face)
            face.BlocksPointer = true;
    }

    protected override void OnDisabled() => IsHovered = IsPressed = false;
}
