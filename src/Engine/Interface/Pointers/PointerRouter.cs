/*
 * Feeds each pointer's present position and state to a tracker of its own, kept by id because
 * presses and drags last over many calls of Route, and then hands a turned wheel to the nearest
 * scrollable under the pointer.
 */
namespace Coilwalker.Engine.Interface;

/// <summary>Follows the mouse, or each finger on a phone.</summary>
internal sealed class PointerRouter
{
    private readonly Dictionary<int, TrackedPointer> _pointers = [];

    public void Route()
    {
        if (!Device.IsPhone)
            Track(0).Update(Input.Pointer, Input.IsHeld(Key.Mouse0), hovers: true);

        for (int index = 0; index < Input.Fingers.Count; index++)
        {
            Finger finger = Input.Fingers[index];
            // A lifted finger is passed on as up and without hover, so its tracker both releases
            // and leaves what it was on.
            bool isDown = finger.Phase != FingerPhase.Lifted;
            Track(finger.Id).Update(finger.Position, isDown, hovers: isDown);
        }

        if (Input.Wheel != Vector2.Zero && Canvases.TopmostAt(Input.Pointer)?.GetEnabledAbove<IScrollable>() is { } view)
            Faults.Contain(view, static view => view.OnWheelTurned(Input.Wheel));
    }

    private TrackedPointer Track(int id) =>
        _pointers.TryGetValue(id, out TrackedPointer? known) ? known : _pointers[id] = new TrackedPointer(id);
}
