using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;
using Coilwalker.Content.Sounds;

namespace Coilwalker.Content.Digging;

/// <summary>
/// The close-up in which the player pinpoints and digs: an orthographic camera that looks straight down in front of the
/// digger, the tools that it holds under the pointer, and the strip of tools along the right edge.
/// </summary>
public sealed class DigView
{
    /// <summary>Half the height of the view in metres: the ground in view is about 2.4 m deep.</summary>
    public const float ViewSize = 1.2f;

    /// <summary>The key that goes down into the view and up out of it.</summary>
    public const Key Key = Key.Space;

    private const float ToolSize = 128;

    public DigView(MainScript main)
    {
        var camera = new Camera
        {
            IsOrthographic = true,
            OrthographicSize = ViewSize,
            Near = 0.05f,
            Far = 8,
            ShadowDistance = 8,
            LayerMask = Engine.Graphics.Camera.AllLayers & ~(1 << Layers.Plants),
        };
        Camera = new SceneObject("CameraDetector") { Shown = false, Angles = new Vector3(90, 0, 0) }
            .With(camera, new CameraDetectorMove());
        main.CameraDetector = Camera;
        main.cameraDetectorSize = ViewSize;
        main.cameraDetectorLocalPosition = new Vector3(0, FindCoins.ToolDepth + DigTools.AboveGround, 0.95f);

        // The holders undo the camera's downward look, so that the tools are modelled standing the right way up.
        Quaternion upright = Quaternion.FromAngles(-90, 0, 0);
        SceneObject detector = DigTools.Detector(out SceneObject coil);
        SceneObject pinpointer = DigTools.Pinpointer(out SceneObject pinpointerModel).Hidden();
        Holder = new SceneObject("DigDetectorHolder") { LocalRotation = upright, Layer = Layers.ToolsInDigMode }
            .With(detector, pinpointer);
        SceneObject shovel = DigTools.Shovel().With(new ShovelAnimation());
        shovel.LocalRotation = upright;

        Tools = new SceneObject("DigTools").With(Holder, shovel).With(DigTools.Switcher(Holder.Name, shovel.Name));
        Tools.With(new FindCoins { MyCamera = camera, MetalDetector = Holder }, new FindCoins { MyCamera = camera, MetalDetector = shovel });
        CameraSwitcher.SetLayerRecursively(Tools, Layers.ToolsInDigMode);
        Cursor = new SceneObject("DigCursor");

        main.CurItemActive.CoilDetector = coil;
        main.CurItemActive.PinpointerTemplate2 = pinpointerModel;
        main.MetalDetector = Holder;
        main.Pinpointer = pinpointer;
        main.Shovel = shovel;
        main.Cursor = Cursor;
        Canvas = Controls(main).Hidden();

        // The pinpointing detector rides at the tip of the tool, and its crosses come and go with the view.
        SceneObject crosses = new("PinCrosses");
        SceneObject field = DigViewDetector.Build(camera, crosses, out MetalDetectorScript digDetector);
        field.LocalPosition = detector.LocalPosition;
        Holder.AddChild(field);
        (digDetector.MaskPinpointerLeft, digDetector.MaskPinpointerRight) = (MaskLeft, MaskRight);
        digDetector.PinpointerMarker = PinpointerMarker;
        detector.AddChild(SignalLamps.Build(digDetector));
        SceneObject turf = DigTurf.Build();
        DigSnow.LayOver(turf);
        Camera.With(Tools, Cursor, crosses, turf).With(new Companion { Other = Canvas });
    }

    /// <summary>The dig camera, with the tools under it, so that they come and go with the view; its controls follow it.</summary>
    public SceneObject Camera { get; }

    public SceneObject Tools { get; }

    /// <summary>The dig-view detector's holder, whose first child is the detector and the second the pinpointer.</summary>
    public SceneObject Holder { get; }

    public SceneObject Cursor { get; }

    public SceneObject Canvas { get; }

    /// <summary>The masks that close in as the pinpointer nears a find, from the left and the right edge.</summary>
    public UiRect MaskLeft { get; private set; } = null!;

    public UiRect MaskRight { get; private set; } = null!;

    /// <summary>The marker of the pinpointer, which the detector shows over a find it has found.</summary>
    public UiRect PinpointerMarker { get; private set; } = null!;

    /// <summary>Says that the find just put in the bag is one a quest asks for; it goes with the dig view.</summary>
    public SceneObject QuestNotice { get; private set; } = null!;

    /// <summary>Gives the dig the stages of a hole and the sounds of the spade and of what it turns up.</summary>
    public static void GiveSpade(MainScript main, SceneObject soundsParent)
    {
        main.holeResourceSprite = [.. HolePictures.Stage.Select(stage => stage.Sprite)];
        main.sound_shovel = Clips.Spade.Takes;
        main.audioShowel = soundsParent.AddChild(new SceneObject("SpadeSounds")).Add<SoundSource>();
        main.CopSound = [Clips.Reveal, Clips.NothingFound];
    }

    private SceneObject Controls(MainScript main)
    {
        // First, so that it lies behind the tools and the masks, and takes only the taps that nothing else takes.
        SceneObject ground = Ui.Group("DigGround").With(new Picture { Color = Color.Clear, BlocksPointer = true })
            .Clickable(main.SetCop);
        ground.Require<ClickSound>().Enabled = false;

        SceneObject maskLeft = Mask("MaskLeft", Anchor.MiddleLeft).Giving(out UiRect left).Hidden();
        SceneObject maskRight = Mask("MaskRight", Anchor.MiddleRight).Giving(out UiRect right).Hidden();
        (MaskLeft, MaskRight) = (left, right);
        PinpointerMarker = Ui.Picture(Icons.Target, 150).Named("PinpointerMarker").Hidden().UiRect;
        main.PinpointerMarker = PinpointerMarker.Owner;

        var group = new ToggleGroup();
        SceneObject pinpointerToggle = Tool("PinpointerTool", Icons.Pinpointer, DigWords.Pinpointer, group, main, MainScript.PinpointerTool);
        SceneObject tools = Ui.Column(
                Tool("DetectorTool", Icons.Detector, DigWords.Detector, group, main, MainScript.DetectorTool),
                Tool("ShovelTool", Icons.Shovel, DigWords.Spade, group, main, MainScript.ShovelTool).As(out SceneObject shovelTool),
                pinpointerToggle)
            .Named("Tools").Spaced(58).With(group, new KeptClear()).Fitted().Pinned(Anchor.MiddleRight, -26, 40);
        main.kopToggleGroup = group;
        main.CurItemActive.ButtonPinpointer = pinpointerToggle;

        QuestNotice = Ui.Note("QuestTargetFound", Ui.Row(Ui.Picture(Icons.Quest, 64), Ui.Paragraph(DigWords.QuestTarget, Lettering.Strong)).Spaced(16))
            .Fitted(widest: 1040).Pinned(Anchor.UpperCentre, 0, -40).Hidden();
        SceneObject leave = Ui.RoundButton("LeaveDigView", Glyphs.Back, () => main._OnDigDeactivate(QuestNotice), 104)
            .WithKeyHint(Key).Pinned(Anchor.UpperRight, -26, -26);
        SceneObject progress = Ui.Column(
                Ui.Text(Device.IsPhone ? DigWords.TapToDig : DigWords.ClickToDig, Lettering.Strong.Outlined with { Size = 26 }),
                Ui.Row(Ui.Picture(Icons.Shovel, 48).As(out SceneObject shovelPicture), Ui.Bar("DigProgress", Palette.Soil.Mix(Palette.Clay, 0.5f)).Sized(420, 26).Giving(out Slider bar))
                    .Spaced(14).Padded(new Margins(22, 10)).On(Skins.Cloth))
            .Named("Progress").Spaced(6).With(new KeptClear()).Fitted().Pinned(Anchor.LowerCentre, 0, 34);
        bar.Max = main.timeCop;

        // The player's own spade, once the rules have its picture.
        main.CurItemActive.ShovelSpriteCur =
            [.. shovelTool.GetAllBelow<Picture>().Where(picture => picture.Sprite == Icons.Shovel), shovelPicture.Require<Picture>()];
        main.visualCop = bar;

        SceneObject nothing = Ui.Note("FindsInfoNool", Ui.Row(Ui.Picture(Icons.Shovel, 56), Ui.Paragraph(DigWords.Nothing, Lettering.Strong)).Spaced(16))
            .Fitted(widest: 760).Pinned(Anchor.MiddleCentre, 0, 120).Hidden();
        main.FindsInfoNool = nothing;

        return Ui.Canvas("DigView", 5, ground, maskLeft, maskRight, PinpointerMarker.Owner, tools, leave, progress, nothing, QuestNotice);
    }

    private static SceneObject Mask(string name, Anchor edge) =>
        Ui.Patch(name, Color.Hex(0x140F0A, 0.55f)).Sized(440, 2400).Pinned(edge);

    private static SceneObject Tool(string name, Sprite icon, int word, ToggleGroup group, MainScript main, int tool) =>
        Ui.RoundToggle(name, icon, group, isOn => SwitchTo(main, tool, isOn), ToolSize).With(
            Ui.Text(word, Lettering.Strong.Outlined with { Size = 23 }).Sized(ToolSize + 40, 36).Pinned(Anchor.LowerCentre, 0, -36));

    private static void SwitchTo(MainScript main, int tool, bool isOn)
    {
        if (isOn)
            main._ToolsSwitcherInDigModeWithAnimation(tool);
    }
}
