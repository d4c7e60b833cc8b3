using Coilwalker.Content.Vehicles;

namespace Coilwalker.Content.Levels;

// The scout drone, which is there only for a player who owns one; its flight removes it otherwise.
public sealed partial class OutdoorScene
{
    private void AddDrone() => _roots.Add(DroneKit.Build());
}
