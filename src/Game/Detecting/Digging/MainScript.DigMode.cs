namespace Coilwalker.Game.Detecting;

// The dig view: a close-up of the ground in front of the digger, where he pinpoints with a tool under the pointer.
public sealed partial class MainScript
{
    public const int DetectorTool = 0;
    public const int PinpointerTool = 1;
    public const int ShovelTool = 2;

    /// <summary>The places of the detector's and the pinpointer's toggles among the tool switch's.</summary>
    public const int DetectorToggle = 0;

    public const int PinpointerToggle = 2;

    public const string HideOldTool = "hide_old_tool";
    public const string ShowNewTool = "show_new_tool";

    private const int LeaveSound = 1;

    /// <summary>What the dig view switched off on the digger, so that leaving switches on only that.</summary>
    private readonly List<Component> _hiddenBody = [];

    private Routine? _viewChange;
    private Routine? _toolChange;

    /// <summary>The holder of the dig view's detector, which is its first child; its parent carries the tool switch's animator.</summary>
    public SceneObject? MetalDetector { get; internal set; }

    public SceneObject? Pinpointer { get; internal set; }

    public SceneObject? Shovel { get; internal set; }

    /// <summary>The find window.</summary>
    public SceneObject? FindsInfo { get; internal set; }

    /// <summary>The toggles of the tool switch: the detector, the shovel and the pinpointer.</summary>
    public ToggleGroup? kopToggleGroup { get; internal set; }

    /// <summary>The tool that the dig view holds under the pointer.</summary>
    public int CurrentTool { get; private set; } = DetectorTool;

    public bool IsInDigView => CameraDetector is { IsActive: true };

    /// <summary>The dig view's way out; while it is held back, neither key leaves the view.</summary>
    public Control? leaveDigViewButton { get; internal set; }

    public bool CanLeaveDigView => leaveDigViewButton is not { Interactable: false };

    /// <summary>Fades into the dig view. A second press while the view changes is not counted.</summary>
    public void _OnDigActivate()
    {
        if (_viewChange is not { IsRunning: true } && !IsInDigView)
            _viewChange = StartRoutine(OnDigActivateIE());
    }

    /// <summary>Fades back to the walking view, and hides the notice that was on show there, if any.</summary>
    public void _OnDigDeactivate(SceneObject? notification)
    {
        if (_viewChange is not { IsRunning: true } && IsInDigView)
            _viewChange = StartRoutine(OnDigDeactivateIE(notification));
    }

    public void SetStatusView(bool status)
    {
        if (status)
            EnterDigView();
        else
            LeaveDigView();

        inputHandleManager?.IsDigMode = status;
        InputHandleManager.IsBlockedMovement = status;
        InputHandleManager.IsBlockedDetector = status;
        SaveAndLoad.MetalDetector[SaveAndLoad.WalkingDetectorSlot]?.AllNull();
    }

    /// <summary>Switches the tool at once: <see cref="DetectorTool"/>, <see cref="PinpointerTool"/>, or any other for the shovel.</summary>
    public void SetShovel(int tool)
    {
        bool detector = tool == DetectorTool;
        bool pinpointer = tool == PinpointerTool;
        MetalDetector?.Shown = detector || pinpointer;
        if ((detector || pinpointer) && MetalDetector?.Children is [var model, ..])
            model.Shown = detector;

        Pinpointer?.Shown = pinpointer;
        Shovel?.Shown = !detector && !pinpointer;
        CurrentTool = detector || pinpointer ? tool : ShovelTool;
        if (SaveAndLoad.MetalDetector[SaveAndLoad.DigModeDetectorSlot] is { } digDetector)
            (digDetector.IsOn, digDetector.IsPinpointer) = (detector || pinpointer, pinpointer);
        BatteryScript?.isConsumpting = detector;
    }

    /// <summary>The tool switch's buttons. On a desktop the tools are put down and taken up, and a running dig stops.</summary>
    public void _ToolsSwitcherInDigModeWithAnimation(int tool)
    {
        if (Device.IsPhone)
        {
            SetShovel(tool);
            return;
        }

        // The latest choice wins; a tool half put away is taken up as the new one.
        _toolChange?.Stop();
        _toolChange = StartRoutine(ToolsSwitcherInDigModeWithAnimationIE(tool));
    }

    /// <summary>Lights the toggle at that place among those shown, without switching the tool again.</summary>
    public void SetStartVisibleTogle(int index)
    {
        if (kopToggleGroup is null)
            return;

        List<Toggle> shown = [.. kopToggleGroup.Owner.Tree().Select(node => node.Get<Toggle>()).OfType<Toggle>()];
        shown.ElementAtOrDefault(index)?.SetSilently(true);
    }

    private IEnumerable<Wait> OnDigActivateIE()
    {
        CameraSwitcher? switcher = CameraSwitcher.instance;
        if (switcher is not null)
        {
            StartRoutine(switcher.FadeMainCameraTransition(0, 1));
            yield return Wait.Until(() => !switcher.inProcess);
        }

        SetStatusView(true);
        ButtonSound(0);
        inputHandleManager?._OnDigActivate(true);
        if (switcher is not null)
            StartRoutine(switcher.FadeDigModeTransition(1, 0));
    }

    private IEnumerable<Wait> OnDigDeactivateIE(SceneObject? notification)
    {
        CameraSwitcher? switcher = CameraSwitcher.instance;
        if (switcher is not null)
        {
            StartRoutine(switcher.FadeDigModeTransition(0, 1));
            yield return Wait.Until(() => !switcher.inProcess);
        }

        SetStatusView(false);
        ButtonSound(0);
        BatteryScript?.isConsumpting = true;
        notification?.Hide();
        inputHandleManager?._OnDigActivate(false);
        if (switcher is not null)
            StartRoutine(switcher.FadeMainCameraTransition(1, 0));
    }

    private void EnterDigView()
    {
        if (Player is { } player)
            HideBody(player);

        CameraPlayer?.Hide();
        Dual_Joystick_Canvas?.Hide();
        CameraDetector?.Show();
        controllerMy?.PlayerCorrector();
        controllerMy?.SetGoState();
        FindsInfo?.Hide();

        bool hasPinpointer = CurItemActive.ButtonPinpointer is { Shown: true };
        SetShovel(hasPinpointer ? PinpointerTool : DetectorTool);
        SetStartVisibleTogle(hasPinpointer ? PinpointerToggle : DetectorToggle);
    }

    private void LeaveDigView()
    {
        CharacterManager.MainCharacter?.Owner.Get<Collider>()?.Enabled = true;
        ButtonSound(LeaveSound);
        foreach (Component part in _hiddenBody.Where(part => !part.IsDestroyed))
            part.Enabled = true;
        _hiddenBody.Clear();

        CameraPlayer?.Show();
        Dual_Joystick_Canvas?.Show();
        CameraDetector?.Hide();
        MetalDetector?.Show();
        Shovel?.Hide();

        // The dig key and a flat battery leave without a notice to hide; a quest's notice must not greet the next dig.
        QuestScript.instance?.QuestionGoodOnCoin?.Hide();
    }

    /// <summary>The dig camera hangs where the digger's head would be in its way.</summary>
    private void HideBody(SceneObject player)
    {
        player.Get<Collider>()?.Enabled = false;
        IEnumerable<Visual> body = player.GetAllBelow<Visual>()
            .Where(visual => visual is MeshVisual or SkinnedVisual && visual.Enabled);
        foreach (Visual part in body)
        {
            part.Enabled = false;
            _hiddenBody.Add(part);
        }
    }

    private IEnumerable<Wait> ToolsSwitcherInDigModeWithAnimationIE(int tool)
    {
        SetStatusCop(true);
        if (MetalDetector?.Parent?.Get<Animator>() is not { } animator)
        {
            Log.Warning("Animator for switch tools is empty!");
            SetShovel(tool);
            yield break;
        }

        animator.Fire(HideOldTool);

        // The trigger is taken on the animator's next step; only then is the putting away the state in play.
        yield return Wait.NextFrame;
        yield return Wait.Seconds(animator.CurrentState().Length);
        SetShovel(tool);
        animator.Fire(ShowNewTool);
    }
}
