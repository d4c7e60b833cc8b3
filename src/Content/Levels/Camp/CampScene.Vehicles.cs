using Coilwalker.Content.Valley;
using Coilwalker.Content.Vehicles;

namespace Coilwalker.Content.Levels;

// The player's vehicle, parked behind the fire. The camp is no place to drive, so it stands there as a model alone.
public sealed partial class CampScene
{
    /// <summary>A crawler or an auger fits behind the fire better than the balloon, which is shown only when it is all there is.</summary>
    private static readonly (int Id, Func<string, SceneObject> Model)[] ParkingOrder =
    [
        (VehicleTemplates.TrackedId, TrackedVehicleModel.Build),
        (VehicleTemplates.AugerId, AugerModel.Build),
        (VehicleTemplates.BalloonId, BalloonModel.Build),
    ];

    private void AddParkedVehicle()
    {
        foreach ((int id, Func<string, SceneObject> model) in ParkingOrder)
        {
            if (Settings.GetInt(ShopKinds.Code(ShopKinds.Vehicle, id)) != 1)
                continue;

            SceneObject parked = model("ParkedVehicle");
            parked.LocalPosition = CampScenery.Parking;
            parked.LocalAngles = new Vector3(0, 205, 0);
            _roots.Add(parked);
            return;
        }
    }
}
