/*
 * Bakes the shop icons: Cookbook hands Recipes over with the source folders, and each recipe pairs
 * a key and number with a model builder and a camera shot varied from Showroom.
 */
using Coilwalker.Content.Baking;
using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Vehicles;

/// <summary>The shop's pictures of the vehicles and the drones.</summary>
public static class VehicleIcons
{
    private const string VehicleKey = "Vehicle";
    private const string DroneKey = "Quadcopter";

    public static Cookbook Cookbook =>
        new("vehicle-icons", ["src/Content/Vehicles/Models", "src/Content/Gear", "src/Content/Modelling"], Recipes);

    private static Shot Showroom => GearIcons.Standing with { Yaw = 42, Pitch = 24, Margin = 0.03f };

    /// <summary>
    /// The vehicle numbers 0 to 2 run in the order of the ids 1700 to 1702; the drones count from 0
    /// under their own key.
    /// </summary>
    private static IEnumerable<Recipe> Recipes() =>
    [
        GearIcons.Icon(VehicleKey, 0, () => TrackedVehicleModel.Build(VehicleKey), Showroom),
        GearIcons.Icon(VehicleKey, 1, () => BalloonModel.Build(VehicleKey), Showroom with { Pitch = 8, HasFloor = false }),
        GearIcons.Icon(VehicleKey, 2, () => AugerModel.Build(VehicleKey), Showroom),
        .. Enumerable.Range(0, DroneModels.Count).Select(number =>
            GearIcons.Icon(DroneKey, number, () => DroneModels.Build(number, DroneKey), Showroom with { Yaw = 28, Pitch = 46 })),
    ];
}
