namespace Coilwalker.Game.Controls;

/// <summary>Turns the view with the middle mouse button held.</summary>
public sealed class CameraRotationWeb : CameraRotation
{
    private const int MiddleButton = 2;
    private const float DragThreshold = 4;

    /// <summary>Where the button went down, until the pointer leaves that spot.</summary>
    private Vector2? _pressedAt;

    private bool _isDragging;

    protected override void OnFrame()
    {
        Vector2 pointer = InputCompat.mousePosition.XY;
        if (InputCompat.GetMouseButtonDown(MiddleButton))
        {
            Tap();
            _pressedAt = pointer;
        }

        // The second press of a double click is no drag, or it would stop the very return that it has asked for.
        if (_pressedAt is { } start && Vector2.Distance(start, pointer) > DragThreshold)
        {
            BeginDrag(start);
            (_pressedAt, _isDragging) = (null, true);
        }

        if (_isDragging)
            Drag(pointer);

        if (!InputCompat.GetMouseButton(MiddleButton))
        {
            EndDrag();
            (_pressedAt, _isDragging) = (null, false);
        }
    }
}
