using Coilwalker.Content.Levels;
using Coilwalker.Content.People;

namespace Coilwalker.Content.Developer;

/// <summary>
/// The set where the promotional films were shot: the digger in his camp, dressed in his best, shows the gear one model
/// after another, with his tent, a detector stand and his bags about him, and a globe that can be spun. The whole
/// catalogue counts as found here, and he can be set running on the spot.
/// </summary>
public static partial class PromoScene
{
    public const string Name = "Promo";

    /// <summary>The seconds that each model is shown for.</summary>
    public const float SecondsPerModel = 1.5f;

    private const int LastCoil = 510;

    public static SceneDefinition Definition { get; } = new(Name, Build) { Prepare = DiggerAssets.Prepare };

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("Promo film set", new Vector3(0.3f, 1.75f, -5.6f), new Vector3(9, 0, 0));
        bench.Camera.Add(new SoundListener());
        MainScript main = bench.Scripts.AddCentralController(isOutdoors: false, withBuriedFinds: false);
        Set set = Props();
        main.TentsScript!.TentOnStart = set.Tent;

        Hud hud = HudFor();
        var older = new DualJoystickPlayerControllerMy { Enabled = false, leftJoystick = hud.Left, rightJoystick = hud.Right };
        var video = new VideoScript { moveScript = older, Sphere = set.Globe, rotateStep = 1.2f };
        var demo = new CurItemActiveVideo
        {
            MainScript = main,
            DetectorsOnStartScene = set.DetectorStand,
            BagsOnStartScene = set.Bags,
            PinpointerTemplate2 = set.PinpointerOnShow,
            ShovelTemplateHand = set.ShovelInTheGround,
            ButtonPinpointer = hud.Pinpointer,
            B_Lamp_On = hud.LampOn,
            B_Lamp_Off = hud.LampOff,
            NightVision = [hud.NightVision],
            timeWait = SecondsPerModel,
        };

        bench.Button("Run", "Run on the spot, or stop", () => video.letsGo = !video.letsGo)
            .Button("Spin", "Spin the globe, or stop it", () => video.rotate = !video.rotate)
            .Button("LampOn", "Lamp on", () => demo.SetLampActive(true))
            .Button("LampOff", "Lamp off", () => demo.SetLampActive(false))
            .Button("NextCoil", "Put on the next coil", () => NextCoil(demo));
        bench.Add(
            [.. set.Roots, new SceneObject("Video") { LocalAngles = new Vector3(0, 200, 0) }.With(
                video, new DeveloperStart { act = () => Film(demo, older) })]);
        return [.. bench.Build(), hud.Canvas];
    }

    /// <summary>Once the digger has been made, he is brought to the set and the demonstration is put on him.</summary>
    private static void Film(CurItemActiveVideo demo, DualJoystickPlayerControllerMy older)
    {
        CharacterManager.OnMainCharacterCreated += Bring;

        void Bring(SceneObject digger)
        {
            CharacterManager.OnMainCharacterCreated -= Bring;
            digger.Position = Vector3.Zero;
            digger.Rotation = Quaternion.FromAngles(0, 180, 0);
            Character character = digger.Require<Character>();
            character.Animator.Graph = DiggerGraphs.Older;
            character.Animator.Rebind();

            older.rotationTarget = digger;
            older.animator = character.Animator;
            digger.Add(older);

            demo.Clothes = character.EM;
            demo.BagTemplate = digger.Find(Sockets.Bag);
            demo.ShovelTemplateBack = digger.Find(Sockets.ShovelOnBack);
            demo.PinpointerTemplate = digger.Find(Sockets.Pinpointer);
            demo.LampTemplate = digger.Find(Sockets.Lamp);
            demo.LampMain = CapLamp(digger.Find(Sockets.Lamp));
            digger.Add(demo);
        }
    }

    /// <summary>
    /// The beam of the cap's lamp, off until switched on, with the two side lights of the widest lamp. It stands beside
    /// the lamp's mount and not on it, as each new lamp takes the place of the mount's first child.
    /// </summary>
    private static Light? CapLamp(SceneObject? socket)
    {
        if (socket?.Parent is not { } head)
            return null;

        SceneObject lamp = head.AddChild(new SceneObject("LampMain") { Shown = false });
        lamp.LocalPosition = socket.LocalPosition + (socket.LocalRotation * new Vector3(0, 0, 0.1f));
        lamp.LocalRotation = socket.LocalRotation * Quaternion.FromAngles(20, 0, 0);
        var beam = lamp.Add(new Light(LightKind.Spot) { Color = Effects.Lighting.Lamplight, Range = 12 });
        foreach (float side in new[] { -25f, 25f })
        {
            lamp.AddChild(new SceneObject("SideLight") { LocalAngles = new Vector3(0, side, 0), Shown = false })
                .Add(new Light(LightKind.Spot) { Color = Effects.Lighting.Lamplight, Range = 6 });
        }

        return beam;
    }

    /// <summary>The stored coil moves on to the next one in the shop, after the last back to the detector's own.</summary>
    private static void NextCoil(CurItemActiveVideo demo)
    {
        string key = MapID.Key(SaveKeys.CoilId);
        int coil = Settings.GetInt(key, CurrentItem.OwnCoilId);
        Settings.SetInt(key, coil >= LastCoil ? CurrentItem.OwnCoilId : coil + 1);
        demo.SetCoil();
    }
}
