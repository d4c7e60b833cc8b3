namespace Coilwalker.Content.Levels;

/// <summary>What is on the screen while the player walks, and the component that keeps it in step with him.</summary>
public sealed partial class WalkingHud
{
    public const Key ActionKey = Key.E;
    public const Key DetectorKey = Key.F;
    public const Key DigKey = Key.Space;
    public const Key LampKey = Key.L;
    public const Key BackpackKey = Key.I;
    public const Key RunKey = Key.LeftShift;

    private const float MessageSeconds = 4.5f;

    /// <summary>Metres before the walking camera, a little beyond its near plane.</summary>
    private const float HudDistance = 1.5f;

    /// <summary>The message banner stands below the battery's and the fuel's gauges, which reach this far down.</summary>
    private const float MessageTop = -204;

    /// <summary>
    /// With a mouse the row of buttons reaches the middle of a screen 1920 units wide, where the widest detector's
    /// screen met the lamp: the detector's screen stands this far left of the middle.
    /// </summary>
    private const float ScreenShiftWithMouse = -60;

    private readonly InputHandleManager _hub;

    public WalkingHud(InputHandleManager hub, FollowCamera camera)
    {
        _hub = hub;
        Panel = Ui.Group("Panel").With(new SafeAreaPanel());

        // First, so that the panel for turning the view lies behind everything else that can be touched.
        SceneObject turning = Panel.AddChild(Ui.Group("Turning"));
        Panel.AddChild(Sticks);
        Joystick walk = Stick<LeftJoystickAdvanced>("WalkStick", Skins.RoundStick);
        Joystick look = Stick<RightJoystickAdvanced>("LookStick", Skins.RoundStick);
        UIElementHolder pedals = Pedals();

        Rules = new GamePlayUI
        {
            ActionKC = ActionKey,
            DetectorKC = DetectorKey,
            DigKC = DigKey,
            FlashKC = LampKey,
            InventoryKC = BackpackKey,
            HoldRunKC = RunKey,
            cameraController = camera.Controller,
            buttons = Buttons(pedals),
            zoomSlider = ZoomSlider(),
            uiHolder = Panel.AddChild(Ui.Box("DisplayHolder", 1920, 1080).Pinned(Anchor.LowerCentre, Device.IsPhone ? 0 : ScreenShiftWithMouse)),
            InfoCopOnlyDay = Panel.AddChild(MessageBanner()),
            rotationCameraAndroid = turning.AddChild(TurnByFinger(camera.Root, [walk.Owner, look.Owner])),
            rotationCameraWeb = turning.AddChild(TurnByMouse(camera.Root)),
            vehicleJoystickUIHolder = Sticks,
            roundLeftJoysickUI = walk,
            roundRightJoysickUI = look,
            crossLeftJoysickUI = Stick<LeftJoystickAdvanced>("CrossStick", Skins.CrossStick),
            verticalLeftJoysickUI = Stick<LeftJoystickAdvanced>("LeftThrottleStick", Skins.UprightStick),
            verticalRightJoysickUI = Stick<RightJoystickAdvanced>("RightThrottleStick", Skins.UprightStick),
            horizontalRightJoysickUI = Stick<RightJoystickAdvanced>("SteeringStick", Skins.LevelStick),
            VehicleMoveForward = pedals.PositiveElement.Require<Button>(),
            VehicleMoveBackward = pedals.NegativeElement.Require<Button>(),
        };

        if (!Device.IsPhone)
            Panel.AddChild(WalkingKeys(Rules));
        Canvas = Ui.Canvas("Hud", order: 0, Panel).With(new CameraAssigner());
        Canvas.Tag = Tags.GamePlayUI;

        // The HUD belongs to the walking view: it stands before the walking camera and goes with it, so the dig view and
        // any other view never show it, even for the frame before the rules hide it.
        UiCanvas canvas = Canvas.Require<UiCanvas>();
        (canvas.Mode, canvas.Distance) = (CanvasMode.Camera, HudDistance);
    }

    public SceneObject Canvas { get; }

    /// <summary>As large as the screen; other parts of the game pin their gauges and buttons to it.</summary>
    public SceneObject Panel { get; }

    public GamePlayUI Rules { get; }

    internal static SceneObject MessageBanner()
    {
        const string Note = "Note";
        var opacity = Channel.Of<FadeGroup>(group => group.Alpha, (group, alpha) => group.Alpha = alpha);
        var comeAndGo = new MotionClip(
            MessageSeconds,
            new Track(Note, Channel.Shown, time => new Vector4(time < MessageSeconds ? 1 : 0)),
            Track.Number(Note, opacity, (0, 0), (0.2f, 1), (MessageSeconds - 0.5f, 1), (MessageSeconds, 0)),
            Track.Resize(Note, (0, new Vector3(0.85f)), (0.15f, new Vector3(1.03f)), (0.3f, Vector3.One)));

        SceneObject note = Ui.Row(Ui.Picture(Icons.Warning, 60), Ui.Paragraph(Caption.Blank, Lettering.Strong).Growing())
            .Named(Note).Padded(new Margins(32, 20)).On(Skins.Paper).Wide(820).Fitted().Pinned(Anchor.UpperCentre, 0, MessageTop)
            .With(new FadeGroup { BlocksPointer = false }).Hidden();
        var states = new MotionLayer(new MotionState("Idle"), new MotionState(GamePlayUI.MessageState, comeAndGo));
        return Ui.Group("Message", note).With(new Animator { Graph = new MotionGraph(states), UsesRealTime = true });
    }

    /// <summary>The keys that no button shows.</summary>
    private static SceneObject WalkingKeys(GamePlayUI rules)
    {
        SceneObject row = KeyHints.Row("WalkingKeys", Ui.Picture(Icons.Mouse, 44), HudWords.Zoom);
        row.Find(KeyHints.WalkName)!.Add(new WalkOrSteer { Hud = rules });
        return row;
    }

    private GamePlayUIInterface Buttons(UIElementHolder pedals)
    {
        Panel.AddChild(HudSlot.Backpack.Holder("BackpackHolder"))
            .With(HudSlot.Backpack.Button("Backpack", Icons.Bag, HudWords.Backpack, BackpackKey, _hub._OnInventoryButtonPressed));

        var buttons = new GamePlayUIInterface
        {
            buttonHolderDetector = Pair(HudSlot.Detector, Icons.Detector, DetectorKey,
                ("DetectorOn", HudWords.Search, _hub._OnDetectorButtonOnPressed),
                ("DetectorOff", HudWords.PutAway, _hub._OnDetectorButtonOffPressed)),
            buttonHolderRunHold = Pair(HudSlot.Second, Icons.Run, RunKey,
                ("RunOn", HudWords.Run, () => _hub._OnHoldRun(true)),
                ("RunOff", HudWords.Stop, () => _hub._OnHoldRun(false))),
            buttonHolderFlash = Pair(HudSlot.Lamp, Icons.Lamp, LampKey,
                ("LampOn", HudWords.Lamp, () => _hub._OnLampButton(true)),
                ("LampOff", HudWords.Lamp, () => _hub._OnLampButton(false))),
            buttonHolderVehicle = Pair(HudSlot.Vehicle, Icons.Wheel, ActionKey,
                ("EnterVehicle", HudWords.GetIn, _hub._OnVehicleButtonEnterPressed),
                ("LeaveVehicle", HudWords.GetOut, _hub._OnVehicleButtonExitPressed)),
            buttonHolderVehicleMovementV2 = pedals,
        };
        buttons.buttonHolderFlash.SetHolderVisivle(false);
        buttons.buttonHolderVehicle.SetHolderVisivle(false);
        return buttons;
    }

    /// <summary>To the player it is one button, which is lit while its thing is on.</summary>
    private UIElementHolder Pair(
        HudSlot slot, Sprite icon, Key key, (string Name, int Word, Action Do) on, (string Name, int Word, Action Do) off)
    {
        SceneObject unlit = slot.Button(on.Name, icon, on.Word, key, on.Do);
        SceneObject lit = slot.Button(off.Name, icon, off.Word, key, off.Do).Hidden();
        lit.Require<Picture>().Sprite = Skins.RoundButtonLit;
        return new UIElementHolder(Panel.AddChild(slot.Holder($"{on.Name}Holder").With(unlit, lit)), unlit, lit);
    }
}
