namespace Coilwalker.Content.Vehicles;

/// <summary>Puts the drones' models, with their turning rotors, where the flight loads them from.</summary>
public static class DroneAssets
{
    public const int FirstDroneId = 1900;

    /// <summary>Degrees a second; fast enough for the blades to blur into a disc at the frame rate the game keeps.</summary>
    private const float RotorSpeed = 1400;

    public static void Stock(AssetLibrary assets)
    {
        foreach (int number in Enumerable.Range(0, DroneModels.Count))
        {
            assets.Bundled.AddTemplate(
                QuadcopterView.ModelFolder + (FirstDroneId + number).ToText(),
                () => WithTurningRotors(DroneModels.Build(number, "Quadcopter")));
        }
    }

    /// <summary>Neighbouring rotors turn opposite ways, as a real drone's do, so that it does not spin.</summary>
    private static SceneObject WithTurningRotors(SceneObject drone)
    {
        if (drone.Find(VehicleParts.Rotors) is { } rotors)
        {
            foreach ((int index, SceneObject rotor) in rotors.Children.Index())
                rotor.Add(new QuadcoterBlade { axis = new Vector3(0, index % 2 == 0 ? 1 : -1, 0), rotationSpeed = RotorSpeed });
        }

        return drone;
    }
}
