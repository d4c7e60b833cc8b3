using Coilwalker.Content.Levels;

namespace Coilwalker.Content.Developer;

// The few controls that the film set shows: the pinpointer's button, the lamp's pair, and the night-vision tint.
public static partial class PromoScene
{
    private static Hud HudFor()
    {
        SceneObject panel = Ui.Group("Panel");

        // The older controller wants its sticks, though nobody steers the digger here.
        SceneObject sticks = panel.AddChild(Ui.Group("OlderSticks").Hidden());
        var left = OutdoorScene.OlderStick(sticks, "OlderWalkStick", knob => new LeftJoystick { joystickKnobImage = knob });
        var right = OutdoorScene.OlderStick(sticks, "OlderLookStick", knob => new RightJoystick { joystickKnobImage = knob });

        SceneObject tint = panel.AddChild(Ui.Patch("NightVision", Color.Hex(0x58FF7A, 0.22f)).Stretched().Hidden());
        SceneObject buttons = panel.AddChild(Ui.Column(
                Badge("Pinpointer", Icons.Pinpointer, Skins.RoundButton).Hidden(),
                Badge("LampOn", Icons.Lamp, Skins.RoundButton).Hidden(),
                Badge("LampOff", Icons.Lamp, Skins.RoundButtonLit).Hidden())
            .Named("GearButtons").Spaced(14).Fitted().Pinned(Anchor.UpperRight, -50, -50));
        return new Hud(
            Ui.Canvas("PromoHud", 20, panel), left, right, buttons.Children[0], buttons.Children[1], buttons.Children[2], tint);
    }

    private static SceneObject Badge(string name, Sprite icon, Sprite skin) =>
        Ui.Surface(name, skin).Sized(104, 104).With(Ui.Picture(icon, 64));
}
