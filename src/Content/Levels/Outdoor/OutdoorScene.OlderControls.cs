namespace Coilwalker.Content.Levels;

// The older two-stick controller rides on the digger switched off: its sticks wait hidden, and the settings window's
// map view tells it when the view is out. The map view also lays a surface behind the HUD for dragging the distance.
public sealed partial class OutdoorScene
{
    private const float OlderStickSize = 290;

    private void AddOlderControls()
    {
        SceneObject sticks = _walking.Hud.Panel.AddChild(Ui.Group("OlderSticks").Hidden());
        var left = OlderStick(sticks, "OlderWalkStick", knob => new LeftJoystick { joystickKnobImage = knob, mainScript = Main });
        var right = OlderStick(sticks, "OlderLookStick", knob => new RightJoystick { joystickKnobImage = knob, mainScript = Main });
        Main.lightColor = [Theme.Good];
        Main.controllerMy = new DualJoystickPlayerControllerMy
        {
            Enabled = false,
            leftJoystick = left,
            rightJoystick = right,
            InfoCopOnlyDay = _walking.Hud.Rules.InfoCopOnlyDay,
            BatteryScript = _scripts.Root.Get<BatteryScript>(),
            CameraPlayer = Main.CameraPlayer,
        };

        // With the panel for turning the view, behind everything else, so that the HUD's buttons stay within reach.
        SceneObject mapSurface = new SceneObject("MapViewSurface")
            .With(new Picture { Color = Theme.Ink.WithAlpha(0.1f), BlocksPointer = true }, new MapScaleArea())
            .Hidden();
        mapSurface.UiRect.Stretch();
        _walking.Hud.Panel.Find("Turning")!.AddChild(mapSurface);
        _scripts.Root.Require<BuildSetupWindow>().FoneMapController = mapSurface;
    }

    internal static T OlderStick<T>(SceneObject parent, string name, Func<Picture, T> make)
        where T : Joystick
    {
        SceneObject stick = parent.AddChild(Ui.Surface(name, Skins.RoundStick).Sized(OlderStickSize, OlderStickSize));
        stick.AddChild(Ui.Picture(Skins.RoundButton, 132).Named("Knob").Giving(out Picture knob));
        T joystick = make(knob);
        stick.UiRect.AnchorMin = stick.UiRect.AnchorMax = joystick.IsOnTheLeft ? Vector2.Zero : Vector2.UnitX;
        return stick.Add(joystick);
    }
}
