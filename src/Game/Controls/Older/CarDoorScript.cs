namespace Coilwalker.Game.Controls;

/// <summary>
/// The trigger at a car's door. The digger coming to it makes its car, the door's grandparent, the current one; anything
/// else standing in it blocks the way out.
/// </summary>
public sealed class CarDoorScript : Component
{
    public DualJoystickPlayerControllerMy? controllerMy { get; set; }

    public CarController? carController { get; set; }

    public bool fly { get; set; }

    /// <summary>Where the digger steps out; the door's own object when not set.</summary>
    public SceneObject? doorCur { get; set; }

    /// <summary>The car's solid body, which rides on the digger while he drives.</summary>
    public SceneObject? Phisics { get; set; }

    public IReadOnlyList<SceneObject> lamps { get; set; } = [];

    private SceneObject DoorObject => doorCur ?? Owner;

    protected override void OnTriggerEntered(Collider other)
    {
        if (carController is null)
            return;

        if (other.Owner.Layer != Layers.Player)
        {
            carController.SetDoorBlock(true);
            return;
        }

        carController.ShowCarButton(true);
        carController.SetCurCar(DoorObject.Parent?.Parent, fly, DoorObject, Phisics, lamps);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Owner.Layer != Layers.Player)
            carController?.SetDoorBlock(true);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (carController is null)
            return;

        if (other.Owner.Layer != Layers.Player)
        {
            carController.SetDoorBlock(false);
            return;
        }

        carController.ShowCarButton(false);
        carController.SetCurCar(null, false, null, null, null);
    }
}
