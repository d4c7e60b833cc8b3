using Coilwalker.Content.Levels;

namespace Coilwalker.Content.Developer;

// The older controls: two round sticks, the car button with its three icons, the detector's two and the banner.
public static partial class OlderCarScene
{
    /// <summary>"Turn on the spot".</summary>
    public const int TurnWord = 10000;

    private const float StickMargin = 60;

    private sealed record Hud(SceneObject Canvas, DualJoystickPlayerControllerMy Controller, LeftJoystick Left, RightJoystick Right);

    private static Hud HudFor(CarController cars)
    {
        SceneObject panel = Ui.Group("Panel");
        SceneObject sticks = panel.AddChild(Ui.Group("OlderSticks"));
        var left = OutdoorScene.OlderStick(sticks, "OlderWalkStick", knob => new LeftJoystick { joystickKnobImage = knob });
        var right = OutdoorScene.OlderStick(sticks, "OlderLookStick", knob => new RightJoystick { joystickKnobImage = knob });
        left.Owner.Pinned(Anchor.LowerLeft, StickMargin + 145, StickMargin + 145);
        right.Owner.Pinned(Anchor.LowerRight, -StickMargin - 145, StickMargin + 145);

        if (!Device.IsPhone)
        {
            // On a desktop the keys push the sticks, which stay out of sight.
            foreach (Picture picture in sticks.GetAllBelow<Picture>(includeHidden: true))
                picture.Color = Color.Clear;
            panel.AddChild(DrivingKeys());
        }

        SceneObject button = Ui.Button("CarButton", CarController.GetInWord, cars.ActionCar, icon: Icons.Wheel)
            .WithKey(Key.E).Sized(360, 96).Pinned(Anchor.LowerRight, -70, 600).Hidden();
        SceneObject icons = Ui.Row(Badge("GetIn", Icons.Wheel), Badge("GetOut", Icons.Person).Hidden(), Badge("DoorBlocked", Icons.Lock).Hidden())
            .Named("CarIcons").Spaced(12).Fitted().Pinned(Anchor.LowerRight, -70, 730);
        SceneObject detector = Ui.Column(Badge("TakeDetector", Icons.Detector), Badge("Searching", Icons.Magnifier).Hidden())
            .Named("DetectorIcons").Spaced(12).Fitted().Pinned(Anchor.UpperRight, -50, -50);
        panel.With(button, icons, detector);
        SceneObject banner = panel.AddChild(WalkingHud.MessageBanner());

        cars.carIcons = [.. icons.Children];
        cars.detectorIcons = [.. detector.Children];
        var older = new DualJoystickPlayerControllerMy
        {
            leftJoystick = left,
            rightJoystick = right,
            carButtonIn = button,
            MyText = button.GetBelow<Label>(includeHidden: true),
            InfoCopOnlyDay = banner,
        };
        cars.controllerMy = older;
        return new Hud(Ui.Canvas("OlderCarHud", 20, panel), older, left, right);
    }

    /// <summary>The keys that no button shows: the same walk the digger and drive the car.</summary>
    private static SceneObject DrivingKeys() =>
        KeyHints.Row("DrivingKeys", KeyHints.Caps(Key.LeftArrow, Key.RightArrow), TurnWord);

    /// <summary>A round brass badge with an icon on it.</summary>
    private static SceneObject Badge(string name, Sprite icon) =>
        Ui.Surface(name, Skins.RoundButton).Sized(104, 104).With(Ui.Picture(icon, 64));
}
