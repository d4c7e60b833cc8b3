namespace Coilwalker.Engine.Interface;

/// <summary>Binds handlers to the pointer events of an object, for what is neither a button nor worth a class.</summary>
public sealed class PointerRelay : Component, IPressable, IHoverable
{
    public Action? OnPress { get; set; }

    public Action? OnRelease { get; set; }

    public Action? OnEnter { get; set; }

    public Action? OnLeave { get; set; }

    void IPressable.OnPressed(PointerEvent pointer) => OnPress?.Invoke();

    void IPressable.OnReleased(PointerEvent pointer) => OnRelease?.Invoke();

    void IHoverable.OnPointerEntered(PointerEvent pointer) => OnEnter?.Invoke();

    void IHoverable.OnPointerLeft(PointerEvent pointer) => OnLeave?.Invoke();
}
