using Coilwalker.Content.Sounds;
using Coilwalker.Content.Vehicles;

namespace Coilwalker.Content.Developer;

// The two older cars as the older rules want them: a body, the trigger that knocks, and a door.
public static partial class OlderCarScene
{
    /// <summary>The car's nose points along its own −x, so a car turned by 90 degrees faces +z.</summary>
    public const float CarHeading = 90;

    private const float DoorAside = 1.35f;

    /// <summary>Where the flying car is parked, and which way its nose points.</summary>
    public static readonly Vector3 SkiffPlace = new(6.5f, 0, -3.5f);

    private const float SkiffHeading = 180;

    /// <summary>Where the digger steps out, beside the driver's seat, in the car's own axes.</summary>
    public static readonly Vector3 DoorPlace = new(0.1f, 0, -DoorAside);

    private static readonly LayerSet NotTheCarNorTheGround = LayerSet.AllBut(Layers.OlderCars, Layers.Ground);

    private static SceneObject Car(CarController cars, DualJoystickPlayerControllerMy older)
    {
        SceneObject model = OlderCarModel.Build("Model");
        model.LocalAngles = new Vector3(0, -90, 0);
        SceneObject car = Furnished(
            new SceneObject("OlderCar") { LocalAngles = new Vector3(0, CarHeading, 0) },
            model,
            new Vector3(OlderCarModel.Length, 1.3f, OlderCarModel.Width),
            DoorPlace,
            Door(cars, older, fly: false),
            new SoundSource { Clip = Clips.OldCarEngineLoop, Loops = true, Volume = 0.75f, Range = (3, 45) });
        SceneObject[] pivots = [.. model.Find(OlderCarModel.FrontWheels)!.Children];
        SceneObject[] wheels = [.. pivots.Select(pivot => pivot.Children[0]), .. model.Find(OlderCarModel.RearWheels)!.Children];
        return car.With(new CarWheels { wheels = wheels, steering = pivots, radius = OlderCarModel.WheelRadius, nose = -Vector3.UnitX });
    }

    /// <summary>The flying car, whose nose points along its own −z; its pilot stands in it, to be seen.</summary>
    private static SceneObject Skiff(CarController cars, DualJoystickPlayerControllerMy older)
    {
        SceneObject model = OlderSkiffModel.Build("Model");
        model.LocalAngles = new Vector3(0, 180, 0);
        return Furnished(
            new SceneObject("OlderSkiff") { LocalPosition = SkiffPlace, LocalAngles = new Vector3(0, SkiffHeading, 0) },
            model,
            new Vector3(1.6f, 0.9f, OlderSkiffModel.Length),
            new Vector3(1.3f, 0, 0),
            Door(cars, older, fly: true),
            new SoundSource { Clip = Clips.DroneEngineLoop, Loops = true, Volume = 0.5f, Range = (3, 45) });
    }

    /// <summary>
    /// The body, the knocks and the door of an older car. The body has no physics of its own: standing, it is in the way
    /// of others; driven, it is part of the digger's body and stops him.
    /// </summary>
    private static SceneObject Furnished(SceneObject car, SceneObject model, Vector3 body, Vector3 doorPlace, CarDoorScript door, SoundSource engine)
    {
        SceneObject physics = new SceneObject("Physics") { Layer = Layers.OlderCars }.With(
            new BoxCollider { Size = body, Centre = new Vector3(0, 0.15f + (body.Y / 2), 0) });
        SceneObject knocks = new SceneObject("BodyTrigger") { Layer = Layers.OlderCars }.With(
            new BoxCollider
            {
                IsTrigger = true,
                Size = body + new Vector3(0.3f, -0.2f, 0.2f),
                Centre = new Vector3(0, 0.1f + (body.Y / 2), 0),
                Meets = NotTheCarNorTheGround,
            },
            new CarBodyScript { carController = door.carController });
        door.Phisics = physics;
        door.lamps = [model.Find(VehicleParts.Lights)!];
        SceneObject doors = new SceneObject("Doors").With(
            new SceneObject(CarBodyScript.DoorName) { Layer = Layers.OlderCars, LocalPosition = doorPlace }.With(
                new SphereCollider { IsTrigger = true, Radius = 0.6f, Centre = new Vector3(0, 0.9f, 0), Meets = NotTheCarNorTheGround },
                new SoundSource { Volume = 0.9f, Range = (3, 40) },
                door));
        car.Tag = Tags.Cars;
        return car.With(engine, new CarObject { carDoorScript = door }).With(model, physics, knocks, doors);
    }

    private static CarDoorScript Door(CarController cars, DualJoystickPlayerControllerMy older, bool fly) =>
        new() { controllerMy = older, carController = cars, fly = fly };
}
