namespace Coilwalker.Game.Online;

/// <summary>The ground behind the HUD while the map view is on: a drag up or down there moves the camera distance.</summary>
public sealed class MapScaleArea : Component, IPressable, IDraggable
{
    private SetupGame? Window => MainScript.instance?.setupGame;

    public void OnPressed(PointerEvent pointer) => Window?.ScaleMapStart(pointer.Position);

    public void OnReleased(PointerEvent pointer)
    {
    }

    public void OnDragged(PointerEvent pointer) => Window?.ScaleMap(pointer.Position);
}
