using Coilwalker.Content.Levels;
using Coilwalker.Content.People;
using Coilwalker.Content.Sounds;

namespace Coilwalker.Content.Developer;

/// <summary>
/// The older car on a village green, with the digger walking by the older two-stick controller: he walks up to its
/// door, gets in by the car button (E), drives it by the same sticks (WASD and the arrows, or the sticks themselves on a
/// phone), and gets out again by the door, unless something stands in front of it. The flying car beside it takes him
/// up into the haze instead.
/// </summary>
public static partial class OlderCarScene
{
    public const string Name = "OlderCar";

    /// <summary>Where the digger is brought when he has been made, a few steps from the car's door.</summary>
    public static readonly Vector3 DiggerStart = new(-5, 0, -0.1f);

    public static SceneDefinition Definition { get; } = new(Name, Build) { Prepare = DiggerAssets.Prepare };

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("Older car", new Vector3(-1, 7.5f, -11), new Vector3(30, 0, 0));
        var follow = new CameraFollow { distance = 10, height = 6.5f, heightDamping = 4, rotationDamping = 0 };
        bench.Camera.With(follow, new SoundListener());

        // Up in the haze of a flight the camera clears to the haze's own colour.
        bench.Camera.Require<Camera>().BackdropColor = Effects.Lighting.DaySky.Horizon;
        MainScript main = bench.Scripts.AddCentralController(isOutdoors: false, withBuriedFinds: false);
        var cars = new CarController { engine = Clips.OldCarEngineLoop, impact = [Clips.Impacts[0], Clips.Impacts[1]] };
        bench.Scripts.Root.Add(cars);

        Hud hud = HudFor(cars);
        SceneObject car = Car(cars, hud.Controller);
        SceneObject skiff = Skiff(cars, hud.Controller);
        bench.Scripts.Root.Add(new DebugKeyboardJoystickHandle { leftJoystick = hud.Left, rightJoystick = hud.Right, enableHandling = true });
        main.controllerMy = hud.Controller;
        main.lightColor = [Theme.Good];

        bench.Button("ActionCar", "Get in or out  (E)", cars.ActionCar)
            .Button("LampsOn", "Lamps on, in or by a car", () => cars.LampAction(true))
            .Button("LampsOff", "Lamps off, in or by a car", () => cars.LampAction(false));
        bench.Add(
            [.. Green(), car, skiff, new SceneObject("Setup").With(new DeveloperStart { act = () => SeatTheDigger(cars, hud.Controller, follow) })]);
        return [.. bench.Build(), hud.Canvas];
    }

    /// <summary>The digger is made where the camp would have him; he is brought to the green and given the older controls.</summary>
    private static void SeatTheDigger(CarController cars, DualJoystickPlayerControllerMy older, CameraFollow follow)
    {
        CharacterManager.OnMainCharacterCreated += Bring;

        void Bring(SceneObject digger)
        {
            CharacterManager.OnMainCharacterCreated -= Bring;
            digger.Position = DiggerStart;
            digger.Rotation = Quaternion.FromAngles(0, 90, 0);
            Character character = digger.Require<Character>();

            // The older controller moves him by hand, and the simulation then puts him back out of whatever he ran into.
            character.Rigidbody.IsKinematic = false;
            character.Animator.Graph = DiggerGraphs.Older;
            character.Animator.Rebind();
            Dress(character);

            older.rotationTarget = digger;
            older.animator = character.Animator;
            older.MainScript = MainScript.instance;
            older.leftJoystick!.mainScript = older.rightJoystick!.mainScript = MainScript.instance;
            digger.Add(older);
            cars.body = digger;
            cars.vehiclePhisics = digger.AddChild(new SceneObject("VehiclePhysics"));
            follow.target = digger;
        }
    }

    /// <summary>The clothes, bag and shovel of the save, as the camp would put them on.</summary>
    private static void Dress(Character character)
    {
        EquipmentManager kit = character.EM;
        kit.Replace<Hat>(CurrentItem.Hat.VEID, equipAdditional: false);
        kit.Replace<Jacket>(CurrentItem.Jacket.VEID);
        kit.Replace<Pants>(CurrentItem.Pant.VEID);
        kit.Replace<Shoes>(CurrentItem.Shoes.VEID);
        kit.Replace<Bag>(CurrentItem.Bag.VEID);
    }
}
