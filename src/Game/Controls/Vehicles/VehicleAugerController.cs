namespace Coilwalker.Game.Controls;

/// <summary>An auger that only stands on show: it has the seat, the doors and the lamps of every vehicle, and no motion.</summary>
public sealed class VehicleAugerController : Vehicle
{
    protected override void OnStart() => Init();
}

/// <summary>Holds the vehicles of a scene.</summary>
public sealed class VehiclesEnableScript : Component
{
    public SceneObject? vehicles { get; init; }
}
