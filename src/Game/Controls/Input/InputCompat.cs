/*
 * Answers questions about the current frame by reading Input and Device; the only state kept is
 * the buffer behind touches. Button numbers, key codes and key names are first turned into a Key
 * by KeyCodes, then go through the Key overloads, where Key.None reads as false. Axes are worked
 * out from those same key checks, the stick, the pointer and the wheel.
 */
namespace Coilwalker.Game.Controls;

/// <summary>The rules' view of keys, pointer, gamepad and fingers in the current frame.</summary>
public static class InputCompat
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";

    private const float MouseAxisSensitivity = 0.1f;
    /// <summary>
    /// The stick must pass this in size: 0.19 reads as 0, while 0.2 comes through as 0.2, without
    /// rescaling.
    /// </summary>
    private const float StickDeadZone = 0.19f;

    private static TouchRecord[] touchBuffer = [];

    /// <summary>Pixels from the bottom left, with z = 0.</summary>
    public static Vector3 mousePosition => new(Input.Pointer, 0);

    public static Vector2 mouseScrollDelta => Input.Wheel;

    public static bool touchSupported => Device.IsPhone;

    public static int touchCount => Input.Fingers.Count;

    /// <summary>A shared buffer, which the next call rewrites.</summary>
    public static TouchRecord[] touches
    {
        get
        {
            // Replaces the array only when the finger count has changed, so one kept by a caller
            // is either overwritten or left behind with old fingers.
            Array.Resize(ref touchBuffer, touchCount);
            for (int index = 0; index < touchBuffer.Length; index++)
                touchBuffer[index] = GetTouch(index);
            return touchBuffer;
        }
    }

    /// <summary>
    /// The index is a place in this frame's list, not a fingerId.
    /// </summary>
    public static TouchRecord GetTouch(int index) => TouchRecord.Of(Input.Fingers[index]);

    public static bool GetMouseButton(int button) => GetKey(KeyCodes.OfButton(button));

    public static bool GetMouseButtonDown(int button) => GetKeyDown(KeyCodes.OfButton(button));

    public static bool GetMouseButtonUp(int button) => GetKeyUp(KeyCodes.OfButton(button));

    public static bool GetKey(Key key) => key != Key.None && Input.IsHeld(key);

    public static bool GetKeyDown(Key key) => key != Key.None && Input.WasPressed(key);

    public static bool GetKeyUp(Key key) => key != Key.None && Input.WasReleased(key);

    /// <summary>
    /// Code 97 is A and 323 is pointer button 0; 65, the upper-case letter, finds no key and gives
    /// false.
    /// </summary>
    public static bool GetKey(int code) => GetKey(KeyCodes.Numbered(code));

    public static bool GetKeyDown(int code) => GetKeyDown(KeyCodes.Numbered(code));

    public static bool GetKeyUp(int code) => GetKeyUp(KeyCodes.Numbered(code));

    /// <summary>
    /// The name is looked up afresh on each call, so polling an unknown one warns each time.
    /// </summary>
    public static bool GetKey(string name) => GetKey(KeyCodes.Named(name));

    public static bool GetKeyDown(string name) => GetKeyDown(KeyCodes.Named(name));

    public static bool GetKeyUp(string name) => GetKeyUp(KeyCodes.Named(name));

    /// <summary>No axis is smoothed, so this is <see cref="GetAxisRaw"/>.</summary>
    public static float GetAxis(string axis) => GetAxisRaw(axis);

    public static float GetAxisRaw(string axis) => axis switch
    {
        Horizontal => KeysOrStick(Either(Key.RightArrow, Key.D) - Either(Key.LeftArrow, Key.A), Input.Stick.X),
        Vertical => KeysOrStick(Either(Key.UpArrow, Key.W) - Either(Key.DownArrow, Key.S), Input.Stick.Y),
        MouseX => Input.PointerMovement.X * MouseAxisSensitivity,
        MouseY => Input.PointerMovement.Y * MouseAxisSensitivity,
        MouseScrollWheel => Input.Wheel.Y * MouseAxisSensitivity,
        _ => Unsupported(axis),
    };

    /// <summary>
    /// Two keys for one direction count once: D with the right arrow gives 1, not 2.
    /// </summary>
    private static int Either(Key one, Key other) => GetKey(one) || GetKey(other) ? 1 : 0;

    /// <summary>
    /// Keys win over the stick, but A and D together cancel to 0 and let it through.
    /// </summary>
    private static float KeysOrStick(int keys, float stick) => keys != 0 ? keys : MathF.Abs(stick) > StickDeadZone ? stick : 0;

    private static float Unsupported(string axis)
    {
        Log.Warning($"InputCompat: unsupported axis '{axis}'");
        return 0;
    }
}
