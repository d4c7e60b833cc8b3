namespace Coilwalker.Game.Characters;

// Finding a vehicle within reach, and getting in and out.
public sealed partial class CC_GamePlay
{
    /// <summary>A request to get in was accepted.</summary>
    public static event Action? OnVehicleEnter;

    /// <summary>Whether a vehicle can be entered or left now.</summary>
    public event Action<bool>? OnVehicleAEMAvailable;

    public event Action<Collider>? OnControllerEnterTrigger;

    public event Action<Collider>? OnControllerExitTrigger;

    /// <summary>The vehicle within reach, or the one being driven.</summary>
    public IVehicle? Vehicle { get; set; }

    public void TryEnterVehicle()
    {
        if (StatesController.NextBaseState == DrivingState || IsDriving || Vehicle is not { HasAccessEntryManipulation: true })
            return;

        StatesController.OnEventTransitionComplete -= CanIn;
        StatesController.OnEventTransitionComplete += CanIn;
        StatesController.ActivateNextBaseState(DrivingState);
        OnVehicleEnter?.Invoke();
    }

    /// <summary>The switch itself waits until the vehicle lets the character out.</summary>
    public void TryExitVehicle()
    {
        if (!IsDriving || Vehicle is not { HasAccessEntryManipulation: true })
            return;

        StatesController.SetNextBaseState(FreeRunState);
        Vehicle.TryExit(Character);
    }

    public void TryVehicleLithsOn(bool value)
    {
        if (IsDriving)
            Vehicle?.SetLightsOn(value);
    }

    /// <summary>Forgets the vehicle within reach, as when walking away from it.</summary>
    public void LeaveVehicleReach()
    {
        if (IsDriving || Vehicle is null)
            return;

        OnVehicleAEMAvailable?.Invoke(false);
        Vehicle = null;
    }

    internal void CanOut()
    {
        StatesController.ActivateTransition();

        // The vehicle chose which way the character faces, and the next turn has to start from there.
        CurAngle = Owner.Forward.Heading;
    }

    internal void VehicleAEMChange(bool value) => OnVehicleAEMAvailable?.Invoke(value);

    protected override void OnTriggerEntered(Collider other)
    {
        OnControllerEnterTrigger?.Invoke(other);
        if (!other.HasTag(Tags.Vehicle))
            return;

        Vehicle = other.Owner.Parent?.Get<IVehicle>();
        if (Vehicle is not null)
            OnVehicleAEMAvailable?.Invoke(Vehicle.HasAccessEntryManipulation);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        OnControllerExitTrigger?.Invoke(other);
        if (!other.HasTag(Tags.Vehicle))
            return;

        OnVehicleAEMAvailable?.Invoke(false);
        Vehicle = null;
    }

    /// <summary>The character may have walked out of reach while putting the tools away.</summary>
    private void CanIn()
    {
        StatesController.OnEventTransitionComplete -= CanIn;
        if (StatesController.NextBaseState == DrivingState && Vehicle is null)
            StatesController.SetNextBaseState(FreeRunState);
    }
}
