namespace Coilwalker.Content.Levels;

/// <summary>Everything that a scene needs for the player to walk in it: the managers, the follow camera and the HUD.</summary>
public sealed class WalkingKit
{
    /// <param name="withBuriedFinds">False where the finds of the map must not come up, as in the tutorial's meadow.</param>
    public WalkingKit(SceneScripts scripts, bool withBuriedFinds = true)
    {
        Main = scripts.AddCentralController(isOutdoors: true, withBuriedFinds);
        Hud = new WalkingHud(Hub, Camera);
        Main.CameraPlayer = Camera.Camera.Owner;
        Main.Dual_Joystick_Canvas = Hud.Canvas;

        var developerKeys = new DebugKeyboardJoystickHandle
        {
            leftJoystick = Hud.Rules.roundLeftJoysickUI,
            rightJoystick = Hud.Rules.roundRightJoysickUI,
            enableHandling = Device.IsDeveloper && Device.IsPhone,
        };
        scripts.Root.With(Hub, Hud.Rules, new PlaymodeUIManager(), developerKeys);
    }

    public MainScript Main { get; }

    public InputHandleManager Hub { get; } = new();

    public FollowCamera Camera { get; } = new();

    public WalkingHud Hud { get; }

    public IEnumerable<SceneObject> Roots => [Camera.Root, Hud.Canvas];
}
