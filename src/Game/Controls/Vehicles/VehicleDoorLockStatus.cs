namespace Coilwalker.Game.Controls;

/// <summary>An exit point of a vehicle: free unless something solid stands in its trigger.</summary>
public sealed class VehicleDoorLockStatus : Component
{
    /// <summary>What never stands in the way: the player, the ground, finds, sound zones, the dig view's tools and plants.</summary>
    private static readonly LayerSet Ignored = LayerSet.Of(
        Layers.Player, Layers.Ground, Layers.Finds, Layers.SoundZones, Layers.ToolsInDigMode, Layers.Plants, 16);

    /// <summary>The solid colliders now inside the exit point.</summary>
    public List<Collider>? colCollisonCount { get; private set; }

    /// <summary>Nothing that counts is inside. A collider that has gone since it came in no longer counts.</summary>
    public bool CanExit => colCollisonCount is null || !colCollisonCount.Any(collider => collider.IsRunning);

    protected override void OnStart() => Owner.Shown = true;

    protected override void OnEnabled() => colCollisonCount = [];

    protected override void OnDisabled() => colCollisonCount = null;

    protected override void OnTriggerEntered(Collider other)
    {
        if (Counts(other) && colCollisonCount is { } inside && !inside.Contains(other))
            inside.Add(other);
    }

    protected override void OnTriggerLeft(Collider other) => colCollisonCount?.Remove(other);

    // A trigger of something else is no wall, and the vehicle's own colliders never meet its exit points.
    private bool Counts(Collider other) =>
        !other.IsTrigger && !Ignored.Has(other.Owner.Layer) && !other.Owner.IsWithin(Owner.Root);
}
