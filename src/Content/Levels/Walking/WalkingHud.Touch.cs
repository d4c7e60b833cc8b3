/*
 * Builds the controls that the constructor of WalkingHud puts on its panel: sticks, pedals, the
 * upright zoom slider and the two layers for turning the view. Stick and Pedals hang what they
 * build under the shared Sticks group and leave it hidden. Each maker returns the component or
 * holder that the constructor hands to the GamePlayUI rules. ZoomSlider reads _hub when the slider
 * moves and adds itself to Panel, so both must be set before it is called.
 */
namespace Coilwalker.Content.Levels;

// Sticks, pedals and the zoom for fingers, and turning the view by finger or mouse.
public sealed partial class WalkingHud
{
    private const float StickSize = 290;
    private const float DefaultZoom = 40;

    /// <summary>From its own bottom corner to the middle of a stick.</summary>
    private static readonly Vector2 StickPlace = new(215, 205);

    /// <summary>A resting thumb moves nothing, and the last fifth of the travel is all full speed.</summary>
    private static readonly Curve StickResponse = Curve.Through((0.12f, 0), (0.45f, 0.4f), (0.8f, 1));

    /// <summary>Holds every stick and pedal.</summary>
    public SceneObject Sticks { get; } = Ui.Group("Sticks");

    /// <summary>
    /// The picture is fully clear yet blocks the pointer, so the group can catch a finger without
    /// being seen. The stick frames go to the rotation component along with the two hints.
    /// </summary>
    private static SceneObject TurnByFinger(SceneObject pivot, SceneObject[] sticks)
    {
        SceneObject first = Hint(Icons.Hand, HudWords.TurnByFinger), second = Hint(Icons.Compass, HudWords.TurnBackByFinger);
        return Ui.Group("TurnByFinger", first, second).With(
            new Picture { Color = Color.Clear, BlocksPointer = true },
            new CameraRotationAndroid
            {
                cameraPlayer = pivot,
                StickFrames = sticks,
                demoHandRotation = first,
                demoDoubleClick = second,
            });
    }

    private static SceneObject TurnByMouse(SceneObject pivot)
    {
        SceneObject first = Hint(Icons.Mouse, HudWords.TurnByWheel), second = Hint(Icons.Compass, HudWords.TurnBackByWheel);
        return Ui.Group("TurnByMouse", first, second)
            .With(new CameraRotationWeb { cameraPlayer = pivot, demoHandRotation = first, demoDoubleClick = second });
    }

    /// <summary>
    /// Every hint is pinned to the same place at the top, so two shown at once would cover each
    /// other.
    /// </summary>
    private static SceneObject Hint(Sprite icon, int word) =>
        Ui.Row(Ui.Picture(icon, 44), Ui.Text(word, Lettering.Body.Light with { Size = 25 }))
            .Named("Hint").Spaced(12).Padded(new Margins(22, 8, 28, 8)).With(new Picture { Sprite = Skins.Plate })
            .Fitted(widest: 900).Pinned(Anchor.UpperCentre, 0, -32).Hidden();

    /// <summary>
    /// The type argument decides the side as well as the behaviour, because the joystick itself
    /// tells whether it is on the left.
    /// </summary>
    private Joystick Stick<T>(string name, Sprite bed)
        where T : ShapedJoystick, new()
    {
        SceneObject stick = Sticks.AddChild(Ui.Surface(name, bed).Sized(StickSize, StickSize).With(new KeptClear()).Hidden());
        stick.AddChild(Ui.Picture(Skins.RoundButton, 132).Named("Knob").Giving(out Picture knob));

        var joystick = new T { joystickKnobImage = knob, inputVectorMagnitudeCorrection = StickResponse };
        // Anchor and offset must agree: a left stick sits at (215, 205) from the lower left
        // corner, a right one at (-215, 205) from the lower right.
        stick.UiRect.AnchorMin = stick.UiRect.AnchorMax = joystick.IsOnTheLeft ? Vector2.Zero : Vector2.UnitX;
        stick.UiRect.Offset = joystick.IsOnTheLeft ? StickPlace : StickPlace with { X = -StickPlace.X };
        return stick.Add(joystick);
    }

    /// <summary>
    /// The buttons have no click action; the handle's yValue of 1 or -1 tells the direction.
    /// Forward must be passed first, since the constructor takes the positive element for moving
    /// forward.
    /// </summary>
    private UIElementHolder Pedals()
    {
        SceneObject forward = Ui.RoundButton("DriveForward", Glyphs.Up, onClick: null, 160).With(new VehicleHandleButton { yValue = 1 });
        SceneObject backward = Ui.RoundButton("DriveBackward", Glyphs.Down, onClick: null, 160).With(new VehicleHandleButton { yValue = -1 });
        SceneObject holder = Ui.Column(forward, backward).Named("Pedals").Fitted().Pinned(Anchor.LowerRight, -130, 50).With(new KeptClear()).Hidden();
        return new UIElementHolder(Sticks.AddChild(holder), forward, backward);
    }

    /// <summary>It stands upright at the left edge, with the farthest view at its top.</summary>
    private Slider ZoomSlider()
    {
        SceneObject slider = Ui.Slider("Zoom", 0, 99, DefaultZoom, _ => _hub._SetCameraZoom()).Wide(300);
        slider.LocalAngles = new Vector3(0, 0, 90);
        // After the quarter turn the slider's width of 300 is its height, so the holder is 56 wide
        // and 300 high.
        Panel.AddChild(Ui.Box("ZoomHolder", 56, 300, slider).Pinned(Anchor.MiddleLeft, 36, 30));
        return slider.Require<Slider>();
    }
}
