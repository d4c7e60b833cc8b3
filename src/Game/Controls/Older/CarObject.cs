namespace Coilwalker.Game.Controls;

/// <summary>Marks an older car, and holds the script of its door.</summary>
public sealed class CarObject : Component
{
    public CarDoorScript? carDoorScript { get; set; }
}
