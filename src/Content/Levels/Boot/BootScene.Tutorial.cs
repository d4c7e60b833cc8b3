using Coilwalker.Content.Digging;
using Coilwalker.Content.Finds;

namespace Coilwalker.Content.Levels;

// The tutorial: the walking kit and the dig view in the meadow, the instructor's panel, the finger hints, and the
// binding of the seven steps to their handlers.
public sealed partial class BootScene
{
    private const int InstructorOrder = 30;

    private readonly SceneObject _windows = Ui.Canvas("Windows", order: 20);
    private readonly TutorialEvents _tutorial = new();
    private WalkingKit _walking = null!;

    private MainScript Main => _walking.Main;

    /// <summary>The words of the steps, in order; the first is said only when there is no step to say.</summary>
    private static int[] Steps(bool phone) =>
    [
        TutorialWords.Greeting,
        phone ? TutorialWords.WalkStick : TutorialWords.WalkKeys,
        phone ? TutorialWords.DetectorButton : TutorialWords.DetectorKey,
        TutorialWords.ListenForTone,
        phone ? TutorialWords.DigButton : TutorialWords.DigKey,
        phone ? TutorialWords.CoilFinger : TutorialWords.CoilMouse,
        TutorialWords.FindTheLoudest,
        phone ? TutorialWords.SpadeTap : TutorialWords.SpadeClick,
    ];

    private IEnumerable<SceneObject> Tutorial(SceneObject painting)
    {
        _walking = new WalkingKit(_scripts, withBuriedFinds: false);
        _scripts.Root.Add(new SetupTutorialScene { mainScript = Main, inputHandleManager = _walking.Hub, gamePlayUI = _walking.Hud.Rules });
        List<SceneObject> meadow = [.. Meadow()];
        Main.TakeDayAndNight([meadow[0]]);

        var view = new DigView(Main);
        SceneObject holes = AddDigging();
        SceneObject instructor = Instructor(out Animator animator);
        bool phone = Device.IsPhone;
        SceneObject canvas = InstructorCanvas(Films(phone, out Animator films), out SceneObject panel, out SceneObject text, out SceneObject ok);

        _tutorial.stepDescriptions = Steps(phone);
        _tutorial.copCheckers = [TutorialWords.FirstFind, TutorialWords.NothingThere, TutorialWords.DigCutShort];
        _tutorial.phrazeTutorialFinishedBundlesReady = TutorialWords.Closing;
        _tutorial.phrazeOutsideNotAllowed = TutorialWords.NotYet;
        _tutorial.phrazeOutsideAllowed = TutorialWords.OffYouGo;
        Action[] steps =
        [
            _tutorial.OnCheckJoystick, _tutorial.OnCheckDetectorPick, _tutorial.OnDetectorSound, _tutorial.OnDigPressed,
            _tutorial.OnCoilPressed, _tutorial.OncoilSound, _tutorial.OnDigCorrect,
        ];

        // Each step also puts its film on the instructor's screen.
        _tutorial.events = [.. steps.Index().Select(step => (Action)(() =>
        {
            step.Item();
            films.Play(FilmState(step.Index + 1));
        }))];
        (_tutorial.InstructorCanvas, _tutorial.InstructorPanel, _tutorial.textObj, _tutorial.buttonOK) = (canvas, panel, text, ok);
        _tutorial.instructorAnimator = animator;
        _tutorial.bg = painting;
        _walking.Hud.Canvas.With(new FadeGroup(), new BehindThePainting { Painting = painting.Require<Picture>() });
        _tutorial.languageSelectionCanvas = _scripts.Language.canvasForWindow;
        _tutorial.helpCoin = new Template(() => FindObjects.Find(FindType.TutorialCoin));
        _tutorial.detectorCamera = view.Camera;
        _tutorial.findWindow = Main.FindsInfo;
        BindControls(view);
        AddHints(canvas, view);

        _scripts.Root.Add(_tutorial);
        return [.. _walking.Roots, view.Camera, view.Canvas, holes, .. meadow, instructor, _windows, canvas];
    }

    private SceneObject AddDigging()
    {
        foreach (SceneObject window in FindWindow.Build(Main, new CoinsPool()))
            _windows.AddChild(window);

        // The meadow is no part of the map: what is dug here has no row in the finds database.
        Main.coinsInfoScript!.coinsPool = null;
        DigView.GiveSpade(Main, _scripts.Root);
        // In the winter holidays the hole is dug through the meadow's snow, with a bank of crust round it.
        SceneObject hole = HoleSnow.Over(new SceneObject("Hole") { Shown = false, LocalPosition = new Vector3(0, 0.012f, 0) }
            .With(new SpriteVisual(HolePictures.Stage[^1].Sprite) { Size = new Vector2(1.1f), Order = 1 }));
        Main.holePref = hole;
        Main.TakeDayAndNight(hole: hole);

        SceneObject holder = _walking.Hud.Panel.AddChild(HudSlot.Second.Holder("DigHolder"))
            .With(HudSlot.Second.Button("Dig", Icons.Shovel, DigWords.Spade, DigView.Key, Main._OnDigActivate));
        holder.Hide();
        _walking.Hud.Rules.buttonDig = holder;
        return new SceneObject("Holes").With(hole);
    }

    /// <summary>The controls that the steps hold back and give free, and the buttons and taps that they wait for.</summary>
    private void BindControls(DigView view)
    {
        GamePlayUI hud = _walking.Hud.Rules;
        Button dig = hud.buttonDig!.GetBelow<Button>(includeHidden: true)!;
        dig.Interactable = false;
        dig.OnClick += _tutorial._OnDigPressed;
        _tutorial.digButton = dig;

        Button leave = view.Canvas.Find("LeaveDigView")!.Require<Button>();
        Main.leaveDigViewButton = leave;
        _tutorial.exitDiggingButton = leave;
        _tutorial.shovelButton = view.Canvas.Find("ShovelTool")!.Require<Toggle>();
        view.Canvas.Find("DigGround")!.Require<Button>().OnClick += _tutorial._OnClickCoil;
        _tutorial.deactivateDetector = hud.buttons.buttonHolderDetector.holder;
        _tutorial.deactivateDetector.Hide();
        _tutorial.deactivateDetector2 = hud.buttons.buttonHolderDetector.NegativeElement.Require<Button>();
        _tutorial.joystickLeftUI = hud.roundLeftJoysickUI.Owner;
        _tutorial.joystickRightUI = hud.roundRightJoysickUI.Owner;
        _tutorial.leftJoystick = hud.roundLeftJoysickUI;
        // The meadow has no backpack to refuse a find, so the take button always closes the window.
        _windows.Find("Keep")!.Require<Button>().OnClick += () =>
        {
            _tutorial._OnButtonTakeCoin();
            Main.FindsInfo?.Hide();
        };
    }
}
