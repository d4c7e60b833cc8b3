namespace Coilwalker.Game.Controls;

/// <summary>Holds the vehicles of a scene.</summary>
public sealed class VehiclesEnableScript : Component
{
    public SceneObject? vehicles { get; init; }
}
