namespace Coilwalker.Game.Controls;

/// <summary>Turns the view with a finger, on a panel behind the rest of the HUD.</summary>
public sealed class CameraRotationAndroid : CameraRotation, IPressable, IDraggable
{
    void IPressable.OnPressed(PointerEvent pointer) => Tap();

    void IPressable.OnReleased(PointerEvent pointer) => EndDrag();

    void IDraggable.OnDragBegan(PointerEvent pointer) => BeginDrag(pointer.Position);

    void IDraggable.OnDragged(PointerEvent pointer) => Drag(pointer.Position);
}
