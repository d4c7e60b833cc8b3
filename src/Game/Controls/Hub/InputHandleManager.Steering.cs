namespace Coilwalker.Game.Controls;

// From sticks, keys and the mouse to the two directions of the character's controller.
public sealed partial class InputHandleManager
{
    private const float ZoomPerNotch = -10;

    /// <summary>The mouse button that is down went down on the interface, so it is not steering.</summary>
    private bool _isPressOnUI;

    private static Vector3 Level(Joystick? stick) => (stick?.GetInputDirection() ?? Vector2.Zero).AtHeight();

    /// <summary>From the character towards the spot of ground under the pointer; zero when the pointer is on the sky.</summary>
    private static Vector3 TowardsPointer(Vector3 from)
    {
        if (Camera.Main?.RayThrough(InputCompat.mousePosition.XY) is not { Direction.Y: < 0 } ray)
            return Vector3.Zero;

        Vector3 spot = ray.At(-ray.Origin.Y / ray.Direction.Y);
        return (spot - from).XZ.Unit.AtHeight();
    }

    private void SteerBySticks(CC_GamePlay controller)
    {
        controller.HandledMoveDirection = Level(CurLeftJoystick);
        controller.HandledLookDirection =
            Hud.IsVehicle && vehicleHandleVariant != 1 ? Vector3.Forward * Throttle() : Level(CurRightJoystick);
    }

    /// <summary>The pedals: held forwards gives 1, backwards -1, both or neither 0.</summary>
    private float Throttle() => Pedal(Hud.VehicleMoveForward, 1) + Pedal(Hud.VehicleMoveBackward, -1);

    private static float Pedal(Control pedal, int drive) =>
        pedal.Owner.Get<VehicleHandleButton>() is { } handle ? handle.GetInputVector().Y : pedal.IsPressed ? drive : 0;

    private void SteerByKeysAndMouse(CC_GamePlay controller)
    {
        if (!IsDigMode)
            NoteMousePress();

        if (IsDigMode || IsBlockedMovement || Canvases.IsTyping)
        {
            controller.HandledMoveDirection = controller.HandledLookDirection = Vector3.Zero;
            return;
        }

        ZoomByWheel();
        (controller.HandledMoveDirection, controller.HandledLookDirection) = Hud.IsVehicle && controller.Vehicle is { Type: not VehicleType.AirBaloon }
            ? ReadDriving()
            : ReadDirections(controller.Owner);
    }

    private void NoteMousePress()
    {
        if (!InputCompat.GetMouseButtonDown(0) && !InputCompat.GetMouseButtonDown(1) && !InputCompat.GetMouseButtonDown(2))
            return;

        // A click on a button of the HUD must not switch the walking keys off, so it leaves the flag alone.
        _isPressOnUI = Helpers.IsOverUI();
        if (!_isPressOnUI)
            IsBlockedMovement = false;
    }

    private void ZoomByWheel()
    {
        if (InputCompat.mouseScrollDelta.IsTiny || Helpers.IsOverUI())
            return;

        Hud.zoomSlider.Value += InputCompat.mouseScrollDelta.Y * ZoomPerNotch;
        _SetCameraZoom();
    }

    /// <summary>On the ground the keys drive as the vehicle faces: up and down for the throttle, left and right to steer.</summary>
    private static (Vector3 Move, Vector3 Look) ReadDriving()
    {
        float steer = InputCompat.GetAxis(InputCompat.Horizontal);
        float drive = InputCompat.GetAxis(InputCompat.Vertical);
        return (new Vector3(steer, 0, drive), new Vector3(steer, 0, 0));
    }

    private (Vector3 Move, Vector3 Look) ReadDirections(SceneObject character)
    {
        var axes = new Vector3(InputCompat.GetAxis(InputCompat.Horizontal), 0, InputCompat.GetAxis(InputCompat.Vertical));
        Vector3 keys = Hud.cameraController.Owner.Rotation * axes.Unit;
        bool hasKeys = axes != Vector3.Zero;
        bool left = !_isPressOnUI && InputCompat.GetMouseButton(0);
        bool right = !_isPressOnUI && InputCompat.GetMouseButton(1);
        Vector3 pointer = left || right ? TowardsPointer(character.Position) : Vector3.Zero;

        Vector3 move = hasKeys ? keys : left ? pointer : Vector3.Zero;
        if (!IsSearching)
            return (move, hasKeys ? Vector3.Zero : move);

        // A searcher faces the pointer with the right button, or with either while the keys do the walking.
        // With both buttons he keeps his facing and steps towards the pointer.
        return (move, left && right ? character.Forward : right || hasKeys ? pointer : Vector3.Zero);
    }
}
