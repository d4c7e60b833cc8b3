namespace Coilwalker.Game.Controls;

/// <summary>The word ids of the vehicles, the fuel and their windows.</summary>
public static class VehicleWords
{
    public const int NoWayOut = Vehicle.NoWayOutHint;
    public const int GetOutFirst = 107;
    public const int TankEmpty = 9000;
    public const int TankEmptyText = 9001;
    public const int RefuelForVideo = 9002;
    public const int ResetVehicles = 9004;
    public const int ResetVehiclesDone = 9005;
}
