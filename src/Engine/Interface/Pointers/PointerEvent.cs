namespace Coilwalker.Engine.Interface;

/// <summary>What the mouse or one finger is doing. Positions are pixels from the bottom left.</summary>
/// <param name="Id">Tells fingers apart; the mouse is 0.</param>
/// <param name="Movement">Since the last frame.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Movement, Vector2 PressPosition);

// An event goes to the nearest object, from the one that was hit upwards, with a component that wants it.

/// <summary>Whoever is pressed is released too, wherever the pointer has gone meanwhile.</summary>
public interface IPressable
{
    void OnPressed(PointerEvent pointer);

    void OnReleased(PointerEvent pointer);
}

/// <summary>A click is a press and a release on the same object, with no dragging of another in between.</summary>
public interface IClickable
{
    void OnClicked(PointerEvent pointer);
}

/// <summary>A drag begins once the pressed pointer has moved a few pixels.</summary>
public interface IDraggable
{
    void OnDragBegan(PointerEvent pointer) { }

    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}

/// <summary>
/// Is swept by a held pointer wherever it passes over, however the press began, so that a stroke which starts beside
/// it takes effect once it gets there. Only a drag of something else keeps it off.
/// </summary>
public interface ISweepable
{
    void OnSwept(PointerEvent pointer);
}

/// <summary>Unlike the other events, these reach every object from the one that was hit upwards.</summary>
public interface IHoverable
{
    void OnPointerEntered(PointerEvent pointer);

    void OnPointerLeft(PointerEvent pointer);
}

/// <summary>Follows the mouse wheel while the pointer is over it.</summary>
public interface IScrollable
{
    void OnWheelTurned(Vector2 notches);
}
