/*
 * Swaps the on-screen sticks between walking and driving, and hands the current pair to Hub, whose
 * stick steering reads them. Entering a vehicle picks the pair from the vehicle's type and Hub's
 * layout number. Leaving makes the same choice with shown false, which hides that pair, and then
 * puts the walking sticks back. The hiding therefore needs the controller to hold the vehicle
 * still, and the layout number to be the one used on entering.
 */
namespace Coilwalker.Game.Controls;

// Which of the sticks are shown and read, on foot and in each vehicle.
public sealed partial class GamePlayUI
{
    /// <summary>Holds every stick and pedal. Only phones show it.</summary>
    public required SceneObject vehicleJoystickUIHolder { get; init; }

    public required Joystick roundLeftJoysickUI { get; init; }

    public required Joystick roundRightJoysickUI { get; init; }

    public required Joystick crossLeftJoysickUI { get; init; }

    public required Joystick verticalLeftJoysickUI { get; init; }

    public required Joystick verticalRightJoysickUI { get; init; }

    public required Joystick horizontalRightJoysickUI { get; init; }

    /// <summary>The pedals, which drive for as long as they are held.</summary>
    public required Control VehicleMoveForward { get; init; }

    /// <inheritdoc cref="VehicleMoveForward"/>
    public required Control VehicleMoveBackward { get; init; }

    public bool IsVehicle { get; private set; }

    /// <summary>The look stick stays hidden on foot, so that a beginner has one stick to think about.</summary>
    public static bool IsBlockedShowingManipulationRightJoystick { get; set; }

    private void ShowWalkingSticks(bool withLookStick)
    {
        SetLeftJoystick(roundLeftJoysickUI, true);
        // A hidden look stick is still handed to Hub, replacing the one from the vehicle.
        SetRightJoystick(roundRightJoysickUI, withLookStick && !IsBlockedShowingManipulationRightJoystick);
    }

    private void ShowVehicleUI(bool value)
    {
        IsVehicle = value;
        // A layout with another left stick would otherwise leave this one on screen; a layout that
        // uses it shows it again below.
        roundLeftJoysickUI.Owner.Hide();
        if (HandleCharacter?.Controller?.Vehicle is { } vehicle)
        {
            // The auger has one stick that both drives and steers.
            vehicle.HandleVariant = vehicle.Type == VehicleType.Auger ? 3 : Hub.vehicleHandleVariant;
            ShowVehicleSticks(vehicle.Type, Hub.vehicleHandleVariant, value);
        }

        // Must follow the hiding above: the balloon shares the round left stick, which would
        // otherwise end up hidden on foot.
        if (!value)
            ShowWalkingSticks(withLookStick: false);
        buttons.buttonHolderDetector.SetHolderVisivle(!value);
        buttons.buttonHolderVehicle.SwitchButtons(value);
    }

    /// <summary>
    /// An auger in layout 2 shows the cross stick, while the vertical right one is assigned but
    /// stays hidden, as usesRight is false.
    /// </summary>
    private void ShowVehicleSticks(VehicleType type, int layout, bool shown)
    {
        (Joystick? left, Joystick? right, bool usesRight) = (type, layout) switch
        {
            (VehicleType.AirBaloon, 1 or 2) => (roundLeftJoysickUI, roundRightJoysickUI, false),
            (VehicleType.Track, 1) => (verticalLeftJoysickUI, horizontalRightJoysickUI, true),
            (VehicleType.Track, 2) => (roundLeftJoysickUI, roundRightJoysickUI, false),
            (VehicleType.Track, 3) => (roundLeftJoysickUI, horizontalRightJoysickUI, false),
            (VehicleType.Auger, 1 or 2 or 3) => (crossLeftJoysickUI, verticalRightJoysickUI, false),
            _ => (null, null, false),
        };
        // A pair of type and layout that is not listed leaves Hub's sticks and the camera as they
        // were.
        if (left is null || right is null)
            return;

        SetLeftJoystick(left, shown);
        SetRightJoystick(right, shown && usesRight);
        buttons.buttonHolderVehicleMovementV2.SetHolderVisivle(shown && (type, layout) is (VehicleType.Track, 2));
        cameraController.TargetFollowType = type == VehicleType.AirBaloon
            ? CameraController.FollowType.ByMoveDirection
            : CameraController.FollowType.ByFixedDistanceMoveDirection;
    }

    private void SetLeftJoystick(Joystick stick, bool active)
    {
        Hub.CurLeftJoystick = stick;
        stick.Owner.Shown = active;
    }

    private void SetRightJoystick(Joystick stick, bool active)
    {
        Hub.CurRightJoystick = stick;
        stick.Owner.Shown = active;
    }
}
