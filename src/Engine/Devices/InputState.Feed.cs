/*
 * Stores input as it is reported and turns it into the frame's state. The Feed methods only
 * collect; BeginFrame, called once a frame, publishes pointer, wheel and text, then applies key
 * changes and, on a phone, updates the finger list. Keys go before fingers because finger 0 is
 * down while Key.Mouse0 is held.
 */
namespace Coilwalker.Engine.Devices;

// The host, or a scripted player, reports what happened between frames. It shows in the next frame.
public sealed partial class InputState
{
    private const int MouseFinger = 0;

    private readonly Queue<(Key Key, bool IsDown)> _keyChanges = new();
    private readonly List<Key> _repeats = [];
    /// <summary>
    /// Last reported place of each finger that is down, by id; TrackFingers derives the phases by
    /// comparing it with the previous frame's list.
    /// </summary>
    private readonly SortedList<int, Vector2> _touches = [];
    private Vector2 _nextPointer;
    private Vector2 _nextWheel;
    private string _nextText = "";

    public void FeedKey(Key key, bool isDown) => _keyChanges.Enqueue((key, isDown));

    public void FeedRepeat(Key key) => _repeats.Add(key);

    public void FeedPointer(Vector2 position) => _nextPointer = position;

    public void FeedWheel(Vector2 notches) => _nextWheel += notches;

    public void FeedText(string text) => _nextText += text;

    /// <summary>Puts down or moves a further finger, or lifts it with null. Finger 0 is the pointer with its first button.</summary>
    public void FeedFinger(int id, Vector2? position)
    {
        if (position is { } point)
            _touches[id] = point;
        else
            _touches.Remove(id);
    }

    internal void BeginFrame()
    {
        // Must come before Pointer is overwritten, as it needs the old position.
        PointerMovement = _nextPointer - Pointer;
        Pointer = _nextPointer;
        (Wheel, _nextWheel) = (_nextWheel, Vector2.Zero);
        (TypedText, _nextText) = (_nextText, "");
        ApplyKeyChanges();

        if (Device.IsPhone)
        {
            FeedFinger(MouseFinger, IsHeld(Key.Mouse0) ? Pointer : null);
            TrackFingers();
        }
    }

    /// <summary>
    /// Stops at the first key that has already changed in this frame, and later changes wait behind
    /// it to keep their order: A down, A up, B down gives A pressed, then in the next frame A
    /// released and B pressed.
    /// </summary>
    private void ApplyKeyChanges()
    {
        _pressed.Clear();
        _released.Clear();
        _repeated.Clear();
        foreach (Key key in _repeats)
            _repeated.Add(key);
        _repeats.Clear();

        // A key changes once a frame, so that a tap shorter than a frame is still seen as held for one.
        while (_keyChanges.TryPeek(out (Key Key, bool IsDown) change) && !WasPressed(change.Key) && !WasReleased(change.Key))
        {
            _keyChanges.Dequeue();
            // Add and Remove return false if the key is already in that state, so a repeated down
            // is used up without counting as a press.
            if (change.IsDown ? _held.Add(change.Key) : _held.Remove(change.Key))
                (change.IsDown ? _pressed : _released).Add(change.Key);
        }
    }

    private void TrackFingers()
    {
        // Lifted fingers were shown last frame; dropping them first lets the same id land again
        // now.
        _fingers.RemoveAll(static finger => finger.Phase == FingerPhase.Lifted);
        for (int index = 0; index < _fingers.Count; index++)
        {
            Finger finger = _fingers[index];
            bool isDown = _touches.TryGetValue(finger.Id, out Vector2 position);
            // A lifted finger has no reported position, so zero movement leaves it where it last
            // was.
            Vector2 movement = isDown ? position - finger.Position : Vector2.Zero;
            FingerPhase phase = !isDown ? FingerPhase.Lifted : movement.IsTiny ? FingerPhase.Resting : FingerPhase.Moved;
            _fingers[index] = new Finger(finger.Id, finger.Position + movement, movement, phase);
        }

        for (int index = 0; index < _touches.Count; index++)
        {
            if (!IsTracked(_touches.GetKeyAtIndex(index)))
                _fingers.Add(new Finger(_touches.GetKeyAtIndex(index), _touches.GetValueAtIndex(index), default, FingerPhase.Landed));
        }
    }

    private bool IsTracked(int id)
    {
        foreach (Finger finger in _fingers)
        {
            if (finger.Id == id)
                return true;
        }

        return false;
    }
}
