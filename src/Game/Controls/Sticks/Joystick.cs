namespace Coilwalker.Game.Controls;

/// <summary>
/// An on-screen stick. Its knob shows the deflection, and a finger that pulls past the rim takes the whole stick along,
/// within its own half of the screen. It is pivoted at its centre, so that it can turn with the view.
/// </summary>
public abstract class Joystick : Component, IPressable, IDraggable
{
    public Picture joystickKnobImage { get; init; } = null!;

    public bool joystickStaysInFixedPosition { get; init; }

    /// <summary>The knob travels the stick's size divided by this.</summary>
    public int joystickHandleDistance { get; init; } = 4;

    public abstract bool IsOnTheLeft { get; }

    /// <summary>The deflection along the stick's own axes; after a drag it is at most 1 long.</summary>
    protected Vector2 inputVector { get; private set; }

    public virtual Vector2 GetInputDirection() => inputVector;

    /// <summary>Deflects the stick without a finger, and without a limit.</summary>
    public void SetInputDirection(float x, float y)
    {
        inputVector = new Vector2(x, y);
        joystickKnobImage.Owner.UiRect.Offset = inputVector * Owner.UiRect.Size / joystickHandleDistance;
    }

    public void OnPressed(PointerEvent pointer) => OnDragged(pointer with { Movement = Vector2.Zero });

    public void OnDragged(PointerEvent pointer)
    {
        Rect area = Owner.UiRect.Area;
        Vector2 pull = (Owner.UiRect.ScreenToLocal(pointer.Position) - area.Centre) / (area.Size / 2);
        bool isPastTheRim = pull.LengthSquared() > 1;
        Vector2 deflection = isPastTheRim ? pull.Unit : pull;
        SetInputDirection(deflection.X, deflection.Y);

        if (isPastTheRim && !joystickStaysInFixedPosition)
            Follow(pointer.Movement);
    }

    public virtual void OnReleased(PointerEvent pointer) => Release();

    protected virtual void Release() => SetInputDirection(0, 0);

    protected override void OnStart()
    {
        if (Owner.Get<Picture>() is { } background)
            background.BlocksPointer = true;
        else
            Log.Error("There is no joystick image attached to this script.");
    }

    // A stick that is hidden under a finger never hears of its release, and the character would walk on for ever.
    protected override void OnDisabled() => Release();

    // Worked out in the parent's plane, so that the stick keeps to the finger and to its half of the screen whether its
    // canvas lies over the screen or stands before the walking camera.
    private void Follow(Vector2 movement)
    {
        if (Owner.Parent?.Get<UiRect>() is not { } parent)
            return;

        Vector2 screen = Device.ScreenSize;
        float middle = MathF.Floor(screen.X / 2);
        Vector2 here = Owner.UiRect.ToScreen(Vector2.Zero);
        Vector2 shift = parent.ScreenToLocal(here + movement) - parent.ScreenToLocal(here);
        Vector2 halfSize = Owner.UiRect.Size * Owner.LocalScale.XY / 2;
        Vector2 min = parent.ScreenToLocal(new Vector2(IsOnTheLeft ? 0 : middle, 0)) + halfSize;
        Vector2 max = parent.ScreenToLocal(new Vector2(IsOnTheLeft ? middle : screen.X, screen.Y)) - halfSize;
        Vector3 position = Owner.LocalPosition;
        Owner.LocalPosition = new Vector3(Vector2.Max(Vector2.Min(position.XY + shift, max), min), position.Z);
    }
}
