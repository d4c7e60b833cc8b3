namespace Coilwalker.Game.Quests;

/// <summary>
/// Leads a new player through the first find in the meadow of the title: walk, take out the detector, hear the find,
/// go down into the dig view, pinpoint, dig and take it. The instructor types each step, finger hints point at the
/// control to use, and the controls that are not needed yet are held back. Nothing of it is stored.
/// </summary>
public sealed partial class TutorialEvents : Component
{
    public const string HelpCoinName = "HELP_coin";

    public enum AnimStates
    {
        talking = 0,
        idle = 1,
        correct = 2,
        mistake = 3,
        attention = 4,
    }

    private int curStep;
    private TextTypingAnimation? _typing;

    /// <summary>The movement that the tutorial holds back, re-asserted in each frame, since a click on the ground frees it.</summary>
    private bool _holdStill;

    public static TutorialEvents? instance { get => field.OrNull(); private set; }

    /// <summary>The text of step n is entry n.</summary>
    public int[] stepDescriptions { get; set; } = [];

    /// <summary>After the find was taken, after digging up nothing, after a dig that ended otherwise.</summary>
    public int[] copCheckers { get; set; } = [];

    public int phrazeTutorialFinishedBundlesReady { get; set; }

    public int phrazeOutsideNotAllowed { get; set; }

    public int phrazeOutsideAllowed { get; set; }

    public int phrazeDownloadBundles { get; set; }

    public int phrazeTutorialFinishedBundlesNotReady { get; set; }

    /// <summary>Entry n - 1 starts step n.</summary>
    public Action[] events { get; set; } = [];

    public SceneObject? InstructorCanvas { get; set; }

    public SceneObject? InstructorPanel { get; set; }

    public SceneObject? buttonOK { get; set; }

    public SceneObject? textObj { get; set; }

    public Animator? instructorAnimator { get; set; }

    /// <summary>The painting of the title, which gives way to the meadow when the tutorial opens.</summary>
    public SceneObject? bg { get; set; }

    public SceneObject? dimBG { get; set; }

    public SceneObject? downloadBundlesAnimation { get; set; }

    public SceneObject? languageSelectionCanvas { get; set; }

    /// <summary>The title's name and buttons: the tutorial waits behind them until the player asks to be taught.</summary>
    public SceneObject? titleCanvas { get; set; }

    /// <summary>The title's Play button, which comes back with the closing phrase and leads to the camp.</summary>
    public SceneObject? buttonPlay { get; set; }

    public SceneObject? joystickLeftUI { get; set; }

    public SceneObject? joystickRightUI { get; set; }

    /// <summary>The walking stick, which is let go when the sticks are hidden.</summary>
    public Joystick? leftJoystick { get; set; }

    public Control? digButton { get; set; }

    public Control? exitDiggingButton { get; set; }

    public Control? shovelButton { get; set; }

    public SceneObject? deactivateDetector { get; set; }

    public Control? deactivateDetector2 { get; set; }

    public SceneObject? fingerJoystickAnimation { get; set; }

    public SceneObject? fingerDetectorAnimation { get; set; }

    public SceneObject? fingerDig { get; set; }

    public SceneObject? fingerCoil { get; set; }

    public SceneObject? fingerDigShovel { get; set; }

    public SceneObject? fingerTakeCoin { get; set; }

    /// <summary>The find that the dig view is sure to meet.</summary>
    public Template? helpCoin { get; set; }

    public SceneObject? detectorCamera { get; set; }

    public SceneObject? player { get; set; }

    /// <summary>The find window, whose closing by any means ends the wait for the take button.</summary>
    public SceneObject? findWindow { get; set; }

    public bool isNEWPLAYER { get; private set; }

    public bool isBundleChecked { get; private set; }

    public bool bundlesDownloaded { get; private set; }

    public bool downloadPressed { get; private set; }

    public bool joystickAllowed { get; private set; }

    public bool joystickMoved { get; private set; }

    public bool detectorPicked { get; private set; }

    public bool detectorSound { get; private set; }

    public bool digPressed { get; private set; }

    public bool coilClick { get; private set; }

    public bool coilFind { get; private set; }

    public bool digStarted { get; private set; }

    public bool digFinished { get; private set; }

    public bool isFindSomething { get; private set; }

    public bool isFindNothing { get; private set; }

    public bool coinReceived { get; private set; }

    public bool helpCoinSpawned { get; private set; }

    public bool isTutorialFinished { get; private set; }

    public DateTime tutorialStartedTime { get; private set; } = DateTime.MinValue;

    public DateTime tutorialFinishedTime { get; private set; } = DateTime.MinValue;

    /// <summary>0 before the tutorial opens, 1 to 7 its steps, 8 once the find was taken, 9 after the closing phrase.</summary>
    public int CurStep => curStep;

    /// <summary>Whole seconds from the start to the end of the tutorial, or to now while it runs; 0 before it starts.</summary>
    public int GetTimePassed()
    {
        if (tutorialStartedTime == DateTime.MinValue)
            return 0;

        DateTime end = tutorialFinishedTime == DateTime.MinValue ? Clock.Now : tutorialFinishedTime;
        return (int)(end - tutorialStartedTime).TotalSeconds;
    }

    /// <summary>The title's Play button is up for a new player: the boot flow's overlays go.</summary>
    public void ShowFingerOnFirstStep(SceneObject? target)
    {
        downloadBundlesAnimation?.Hide();
        dimBG?.Hide();
    }

    /// <summary>A returning player sees no instructor.</summary>
    public void HideFirstStepHints()
    {
        downloadBundlesAnimation?.Hide();
        dimBG?.Hide();
        InstructorCanvas?.Hide();
        bg?.Hide();
    }

    /// <summary>The instructor says a word: what a talk area asks for.</summary>
    public void SayIt(int wordId)
    {
        InstructorPanel?.Show();
        SetAnimatorState(AnimStates.talking);
        _typing?.DrawText(wordId);
    }

    public void _OnButtonOk()
    {
        switch (curStep)
        {
            case 0:
                GoNextStep();
                tutorialStartedTime = Clock.Now;
                SendTutorialEvent("Start");
                break;
            case 8:
                _typing?.DrawText(phrazeTutorialFinishedBundlesReady);
                curStep = 9;
                buttonPlay?.Show();
                break;
            default:
                InstructorPanel?.Hide();
                break;
        }
    }

    public void _OnDetectorButtonPressed() => detectorPicked = true;

    public void _OnDigPressed() => digPressed = true;

    public void _OnClickCoil() => coilClick = true;

    public void _OnButtonTakeCoin() => coinReceived = true;

    protected override void OnCreated()
    {
        instance = this;
        Listen(
            () => MetalDetectorScript.OnFindDetector += OnDetectorHeardFind,
            () => MetalDetectorScript.OnFindDetector -= OnDetectorHeardFind);
        Listen(
            () => MetalDetectorScript.OnFindDig += OnDigDetectorHeardFind,
            () => MetalDetectorScript.OnFindDig -= OnDigDetectorHeardFind);
        Listen(
            () => SetupTutorialScene.OnStartMoving += OnStartMoving,
            () => SetupTutorialScene.OnStartMoving -= OnStartMoving);
        Listen(
            () => MainScript.OnStartDig += OnStartDig,
            () => MainScript.OnStartDig -= OnStartDig);
        Listen(
            () => MainScript.OnFinishDig += OnFinishDig,
            () => MainScript.OnFinishDig -= OnFinishDig);
        Listen(
            () => MainScript.OnDigUpSomething += OnDigUpSomething,
            () => MainScript.OnDigUpSomething -= OnDigUpSomething);
        Listen(
            () => MainScript.OnDigUpNothing += OnDigUpNothing,
            () => MainScript.OnDigUpNothing -= OnDigUpNothing);
        Listen(
            () => ExitArea.OnExitArea += TryToExit,
            () => ExitArea.OnExitArea -= TryToExit);
        downloadBundlesAnimation?.Hide();
        dimBG?.Hide();
        if (textObj is null)
        {
            Log.Warning("textObj is NULL");
            return;
        }

        _typing = textObj.Get<TextTypingAnimation>();
        if (!Settings.Has(SaveKeys.GoPlay))
        {
            isNEWPLAYER = true;
            Log.Info("new player detected");
        }

        HoldStill(true);
    }

    protected override void OnEnabled() => isBundleChecked = bundlesDownloaded = true;

    protected override void OnStart() => StartRoutine(Opening());

    protected override void OnFrame()
    {
        if (_holdStill)
            InputHandleManager.IsBlockedMovement = true;
    }

    private void OnDetectorHeardFind() => detectorSound = true;

    private void OnDigDetectorHeardFind() => coilFind = true;

    private void OnStartMoving()
    {
        if (joystickAllowed)
            joystickMoved = true;
    }

    private void OnStartDig() => digStarted = true;

    private void OnFinishDig() => digFinished = true;

    private void OnDigUpSomething() => isFindSomething = true;

    private void OnDigUpNothing() => isFindNothing = true;

    private void HoldStill(bool still)
    {
        _holdStill = still;
        InputHandleManager.IsBlockedMovement = still;
    }

    private IEnumerable<Wait> Opening()
    {
        bg?.Show();
        while (!isBundleChecked)
            yield return Wait.EndOfFrame;

        // A returning player only passes through the title on his way to the camp: there is nobody to place or teach.
        if (!isNEWPLAYER)
            yield break;

        // The digger is dressed over several frames; whether or not that succeeds, the tutorial goes on.
        while (MainScript.instance is { IsBuildingCharacter: true })
            yield return Wait.NextFrame;

        player ??= CharacterManager.MainCharacter?.Owner;
        if (player is null)
            Log.Warning("Player is NULL");
        else
            player.Position = Vector3.Zero;

        while (languageSelectionCanvas is { IsActive: true } || titleCanvas is { IsActive: true })
            yield return Wait.NextFrame;

        yield return Wait.Seconds(2);
        Log.Info("first time running game");
        InstructorCanvas?.Show();
        StartRoutine(FadeOutBackground());
        InstructorPanel?.Show();
        buttonOK?.Show();
        if (stepDescriptions.Length >= 2)
        {
            curStep = 1;
            tutorialStartedTime = Clock.Now;
            SendTutorialEvent("Start");
            _typing?.DrawText(stepDescriptions[1]);
            events.ElementAtOrDefault(0)?.Invoke();
        }
        else if (stepDescriptions.Length == 1)
        {
            _typing?.DrawText(stepDescriptions[0]);
        }

        SetAnimatorState(AnimStates.talking);
    }

    private IEnumerable<Wait> FadeOutBackground()
    {
        if (bg?.Get<Picture>() is not { } picture)
        {
            bg?.Hide();
            yield break;
        }

        for (float alpha = 1; alpha > 0; alpha -= 0.02f)
        {
            picture.Color = picture.Color.WithAlpha(alpha);
            yield return Wait.NextFrame;
        }

        bg.Hide();
    }

    private void GoNextStep()
    {
        curStep++;
        InstructorPanel?.Show();
        if (curStep >= stepDescriptions.Length)
            return;

        _typing?.DrawText(stepDescriptions[curStep]);
        events.ElementAtOrDefault(curStep - 1)?.Invoke();
        SetAnimatorState(AnimStates.talking);
    }

    private void TryToExit()
    {
        InstructorPanel?.Show();
        if (isTutorialFinished)
        {
            _typing?.DrawText(phrazeOutsideAllowed);
            SetAnimatorState(AnimStates.talking);
        }
        else
        {
            _typing?.DrawText(phrazeOutsideNotAllowed);
            SetAnimatorState(AnimStates.mistake);
        }
    }

    private void SetAnimatorState(AnimStates state)
    {
        if (instructorAnimator is null)
        {
            Log.Warning("instructorAnimator is NULL");
            return;
        }

        string? trigger = state switch
        {
            AnimStates.talking => "talk",
            AnimStates.correct => "good",
            AnimStates.mistake => "bad",
            AnimStates.attention => "attention",
            _ => null,
        };
        if (trigger is not null)
            instructorAnimator.Fire(trigger);
    }

    private void SendTutorialEvent(string status) =>
        AnaliticsData.progress.sendAnalitics("Tutorial", new() { ["Status"] = status, ["Time"] = GetTimePassed() });
}
