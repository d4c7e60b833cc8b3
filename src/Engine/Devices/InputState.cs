namespace Coilwalker.Engine.Devices;

/// <summary>Keys, pointer, fingers and gamepad in the current frame. Positions are pixels from the bottom left.</summary>
public sealed partial class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _released = [];
    private readonly HashSet<Key> _repeated = [];
    private readonly List<Finger> _fingers = [];

    /// <summary>The mouse, or on a phone the first finger.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerMovement { get; private set; }

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>The gamepad's left stick, each axis from −1 to 1; y is positive forward.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>The characters typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    public IReadOnlyList<Finger> Fingers => _fingers;

    public bool AnyKeyPressed => _pressed.Count > 0;

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WasPressed(Key key) => _pressed.Contains(key);

    public bool WasReleased(Key key) => _released.Contains(key);

    /// <summary>Pressed, or repeating because it is held, as text editing wants it.</summary>
    public bool WasStruck(Key key) => _pressed.Contains(key) || _repeated.Contains(key);
}
