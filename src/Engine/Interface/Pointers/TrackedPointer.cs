/*
 * Compares each new position and held state of one pointer with those of the call before, and
 * sends the differences as events. Update moves the hover first and then takes at most one of
 * press, drag and release. Press picks the targets by walking up from the object that was hit; the
 * drag and the release go to these, wherever the pointer is by then. Send delivers the events to
 * the running components of one object.
 */
namespace Coilwalker.Engine.Interface;

/// <summary>Turns the positions of one pointer into enters, presses, drags and clicks.</summary>
internal sealed class TrackedPointer(int id)
{
    private const float DragThreshold = 8;

    private PointerEvent _now = new(id, default, default, default);
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private SceneObject? _clicked;
    private SceneObject? _dragged;
    private bool _isDown;
    private bool _isDragging;

    public void Update(Vector2 position, bool isDown, bool hovers)
    {
        bool lands = isDown && !_isDown;
        // A landing has no movement: a finger last seen at (10, 10) that lands at (300, 200) would
        // otherwise report a leap of (290, 190).
        _now = _now with { Position = position, Movement = lands ? default : position - _now.Position };
        SceneObject? hit = Canvases.TopmostAt(position);
        Hover(hovers ? hit : null);

        if (lands)
            Press(hit);
        else if (isDown)
            Drag(hit);
        else if (_isDown)
            Release(hit);
        // Written last, because the branches above still need the state of the previous call.
        _isDown = isDown;
    }

    private static SceneObject? Nearest<T>(SceneObject? hit)
        where T : class => (hit?.GetEnabledAbove<T>() as Component)?.Owner;

    private void Hover(SceneObject? hit)
    {
        SceneObject? previous = _hovered;
        if (previous == hit)
            return;

        _hovered = hit;
        // Both loops climb only as far as the first ancestor that holds both hits: from A/B to
        // A/C, B is left and C entered, while A hears nothing.
        for (SceneObject? node = previous; node is not null && hit?.IsWithin(node) != true; node = node.Parent)
            Send<IHoverable>(node, static (target, pointer) => target.OnPointerLeft(pointer));
        for (SceneObject? node = hit; node is not null && previous?.IsWithin(node) != true; node = node.Parent)
            Send<IHoverable>(node, static (target, pointer) => target.OnPointerEntered(pointer));
    }

    private void Press(SceneObject? hit)
    {
        _now = _now with { PressPosition = _now.Position };
        // A press outside the field being edited ends the editing before the press reaches its own
        // target.
        if (Canvases.Focus is { } field && hit?.IsWithin(field.Owner) != true)
            Faults.Contain(field, static field => field.EndEditing());

        (_pressed, _clicked, _dragged) = (Nearest<IPressable>(hit), Nearest<IClickable>(hit), Nearest<IDraggable>(hit));
        Send<IPressable>(_pressed, static (target, pointer) => target.OnPressed(pointer));
    }

    private void Drag(SceneObject? hit)
    {
        if (_now.Movement == Vector2.Zero)
            return;

        // Comes before the check for a drag target, so that a press which hit nothing draggable
        // can still sweep.
        Sweep(hit);
        if (_dragged is null)
            return;

        if (!_isDragging)
        {
            // What is both pressed and dragged, such as a stick or a slider, follows from the first pixel.
            bool dragsAnother = _dragged != _pressed;
            // Measured from the press and not from the last frame, so slow movement adds up: (5,
            // 5) away is about 7.1 and waits, (6, 6) is about 8.5 and begins the drag.
            if (dragsAnother && Vector2.Distance(_now.Position, _now.PressPosition) < DragThreshold)
                return;

            _isDragging = true;
            Send<IDraggable>(_dragged, static (target, pointer) => target.OnDragBegan(pointer));
            if (dragsAnother)
                LetGo();
        }

        Send<IDraggable>(_dragged, static (target, pointer) => target.OnDragged(pointer));
    }

    private void Sweep(SceneObject? hit)
    {
        SceneObject? swept = Nearest<ISweepable>(hit);
        if (swept is null || _isDragging && _dragged != swept)
            return;

        Send<ISweepable>(swept, static (target, pointer) => target.OnSwept(pointer));
    }

    private void Release(SceneObject? hit)
    {
        // LetGo clears _clicked, so it is read beforehand; the release thus goes out ahead of the
        // click. If a drag has taken over, it is null here, and Send does nothing for a null
        // object.
        SceneObject? clicked = _clicked;
        LetGo();
        if (clicked == Nearest<IClickable>(hit))
            Send<IClickable>(clicked, static (target, pointer) => target.OnClicked(pointer));
        if (_isDragging)
            Send<IDraggable>(_dragged, static (target, pointer) => target.OnDragEnded(pointer));
        (_dragged, _isDragging) = (null, false);
    }

    private void LetGo()
    {
        Send<IPressable>(_pressed, static (target, pointer) => target.OnReleased(pointer));
        // Forgetting both means that a drag which has taken over leaves no second release and no
        // click for later.
        _pressed = _clicked = null;
    }

    private void Send<T>(SceneObject? node, Action<T, PointerEvent> call)
        where T : class
    {
        // The count is read on each turn, so the index stays in range even if a handler removes
        // components.
        for (int index = 0; index < node?.Components.Count; index++)
        {
            if (node.Components[index] is T target && node.Components[index].IsRunning)
                Faults.Contain(target, _now, call);
        }
    }
}
