namespace Coilwalker.Game.Controls;

/// <summary>The trigger around a car's body: whatever it runs into knocks, with the two knocks in turn.</summary>
public sealed class CarBodyScript : Component
{
    /// <summary>The name of a door's trigger, which rides with the body and is no knock.</summary>
    public const string DoorName = "Door";

    public CarController? carController { get; set; }

    /// <summary>The knock that was played last.</summary>
    public int n { get; private set; }

    protected override void OnStart() => carController ??= Scenes.Find(MainScript.ObjectName)?.Get<CarController>();

    protected override void OnTriggerEntered(Collider other)
    {
        // The digger walking up to his car is no knock either, nor what he carries; his object has a name of its own.
        if (other.Owner.Name is DoorName or Tags.Player || other.Owner.Layer == Layers.Player)
            return;

        n = 1 - n;
        carController?.PlayImpact(n);
    }
}
