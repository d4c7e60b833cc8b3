using System.Xml.Linq;

namespace Coilwalker.Game.Quests;

// The vehicles that the player owns: where they stand in the scene, and where they were left.
public sealed partial class MapScript
{
    public const string VehicleModelFolder = "Models/Vehicles/Vehicle";

    private const string VehicleKind = "Vehicle";
    private const string PositionSuffix = "Position";

    /// <summary>Above this a vehicle is flying, not standing.</summary>
    private const float AirborneHeight = 0.5f;

    /// <summary>Holds the owned vehicles of the scene, each named by its item code.</summary>
    public SceneObject? cars { get; set; }

    /// <summary>The scene's tank, whose gauge shows only while the player has a vehicle here.</summary>
    public FuelScript? fuelScript { get; set; }

    /// <summary>A rebuild of the vehicles is running; another waits for it to end.</summary>
    public bool showBayedVehiclesProcess { get; private set; }

    /// <summary>Puts every owned vehicle where it was left. A second call waits for the first to end.</summary>
    public void ShowBayedVehicles() => StartRoutine(RebuildVehicles(keepPlaces: true));

    /// <param name="keepPlaces">Those already in the scene stay where they are now, rather than where they were left.</param>
    private IEnumerable<Wait> RebuildVehicles(bool keepPlaces)
    {
        // The driver sits in one of them, and would go with it.
        while (showBayedVehiclesProcess || CharacterManager.MainCharacter?.Controller is { IsDriving: true })
            yield return Wait.EndOfFrame;

        if (cars is null)
            yield break;

        showBayedVehiclesProcess = true;
        if (keepPlaces)
            LeaveVehicles();
        CharacterManager.MainCharacter?.Controller?.LeaveVehicleReach();
        foreach (SceneObject car in cars.Children)
            car.Destroy();
        yield return Wait.EndOfFrame;

        string table = MapID.Key(XMLItems.ShopTable);
        foreach (XElement row in BundleResources.Load<TextAsset>(table).Rows(VehicleKind))
        {
            string code = VehicleKind + row.Text("id");
            if (Settings.GetInt(code) == 1)
                PlaceVehicle(code);
        }

        BundleResources.UnloadBundle(table);
        fuelScript?.curFuelTimeBody?.Shown = cars.Children.Any(car => !car.IsDestroyed);
        yield return Wait.EndOfFrame;

        // The old vehicles are only gone at the end of the frame.
        CarReal = [.. cars.Children.Where(car => !car.IsDestroyed)];
        CarMiniMap = new SceneObject?[CarReal.Count];
        StartRoutine(MarkVehicles());
    }

    private void PlaceVehicle(string code)
    {
        if (BundleResources.Load<Template>(VehicleModelFolder + code[VehicleKind.Length..]) is not { } model)
        {
            Log.Warning($"The player owns {code}, but there is no model of it to put on the map.");
            return;
        }

        SceneObject vehicle = model.Build();
        vehicle.Name = code;
        string text = Settings.GetText(code + PositionSuffix);
        string[] stored = text.Split(';');
        if (stored is [var x, var z, var yaw, ..] && x.ToFloat() is { } east && z.ToFloat() is { } north && yaw.ToFloat() is { } heading)
        {
            vehicle.LocalPosition = vehicle.LocalPosition with { X = east, Z = north };
            vehicle.LocalAngles = vehicle.LocalAngles with { Y = heading };
        }
        else if (text != "")
        {
            Log.Warning($"The place where {code} was left does not read (\"{text}\"); it stands at its own place.");
        }

        vehicle.Spawn(cars);
    }

    /// <summary>
    /// Forgets where the vehicles were left, and puts those of the scene back at their own places. Where the scene
    /// holds none, as in the camp, the places of every vehicle in the shop are forgotten.
    /// </summary>
    public void ForgetVehiclePlaces()
    {
        if (cars is null)
        {
            string table = MapID.Key(XMLItems.ShopTable);
            foreach (XElement row in BundleResources.Load<TextAsset>(table).Rows(VehicleKind))
                Settings.Delete(VehicleKind + row.Text("id") + PositionSuffix);
            BundleResources.UnloadBundle(table);
            return;
        }

        foreach (SceneObject car in cars.Children)
            Settings.Delete(car.Name + PositionSuffix);
        StartRoutine(RebuildVehicles(keepPlaces: false));
    }

    /// <summary>On the map, where the vehicles are driven, the places they were left in are kept for the next outing.</summary>
    public void LeaveVehicles()
    {
        if (MainScript is not { itsMainGameScene: true } || cars is null)
            return;

        foreach (SceneObject car in cars.Children)
        {
            // A balloon still in the air may be over water or a roof; it is found where it last stood instead.
            Vector3 place = car.Position;
            if (place.Y > AirborneHeight)
                continue;

            Settings.SetText(car.Name + PositionSuffix, $"{place.X.ToText()};{place.Z.ToText()};{car.Angles.Y.ToText()}");
        }
    }
}
