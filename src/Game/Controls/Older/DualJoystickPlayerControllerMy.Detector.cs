namespace Coilwalker.Game.Controls;

// Taking the detector from the back into the hands and putting it back, and the places where it must stay away.
public sealed partial class DualJoystickPlayerControllerMy
{
    public const int ForbiddenByDayWord = 75;
    public const int EndOfMapWord = 108;

    private const string EquipState = "Equip";
    private const int EquipLayer = 1;

    /// <summary>The switch is made once the taking-up has played this share of its length.</summary>
    private const float EquipShare = 0.4f;

    /// <summary>A request made within this time of a switch is not taken.</summary>
    private const float SwitchSeconds = 1;

    /// <summary>An animation that never reaches its point must not hold the detector for ever.</summary>
    private const float LongestEquipWait = 2;

    private const float SpeedRamp = 0.1f;
    private const float SlowestSearch = 1;

    private bool IsOnTheBack => MetalDetector is [_, { Shown: true }, ..];

    private bool IsInTheHands => MetalDetector is [{ Shown: true }, ..];

    public void SetDetectorCurButton(bool status) => SetDetectorCur(status);

    /// <summary>Takes the detector into the hands (true) or puts it on the back (false). Ignored while a switch is under way.</summary>
    public void SetDetectorCur(bool status)
    {
        if (detectorActive)
            return;

        detectorActive = true;
        StartRoutine(SwitchDetector(status));
    }

    /// <summary>The switch itself, once the animation has come to it.</summary>
    public void GetDetector(bool status)
    {
        StartRoutine(FreeTheSwitchLater());
        if (MetalDetector.Length < 2 || (IsOnTheBack && !status))
            return;

        if (IsOnTheBack)
        {
            (MetalDetector[0].Shown, MetalDetector[1].Shown) = (true, false);
            StartRoutine(RampSpeed(-SpeedRamp, SlowestSearch));
            ShowSearchingControls(true);
            SetButtonRunStatus(false);
            return;
        }

        (MetalDetector[0].Shown, MetalDetector[1].Shown) = (false, true);
        StartRoutine(RampSpeed(SpeedRamp, moveSpeedMax));
        ShowSearchingControls(false);
        rightJoystick?.OnPointerUpMy();
        SetButtonRunStatus(!status);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (MetalDetector.Length == 0)
            return;

        if (other.HasTag(Tags.OnlyDay))
            RefuseByDay();
        else if (other.Owner.Name == CharacterAbilities.EndOfMap)
            ShowMessage(Word(EndOfMapWord));
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (MetalDetector.Length > 0 && other.HasTag(Tags.OnlyDay))
            RefuseByDay();
    }

    private void RefuseByDay()
    {
        if (!IsInTheHands || MainScript is not { Day: 1 })
            return;

        SetDetectorCurButton(false);
        ShowMessage(Word(ForbiddenByDayWord));
        MonologsScript.instance?.MonologsPlay(VoiceLines.NotByDay);
    }

    private static string Word(int id) => LanguageScript.singleton?.GetTranslation(id) ?? "";

    private void ShowSearchingControls(bool shown)
    {
        rightJoystick?.Owner.Shown = shown;
        DigButton?.Shown = shown;
        DescrimButton?.Shown = shown;
        DisplayDetector?.Shown = shown;
        if (Shovel is [var inHand, var onBack, ..])
            (inHand.Shown, onBack.Shown) = (shown, !shown);
    }

    private IEnumerable<Wait> SwitchDetector(bool status)
    {
        if (MetalDetector.Length < 2)
        {
            // Nothing to switch, and nothing to wait for either.
            detectorActive = false;
            yield break;
        }

        if (IsOnTheBack && !status)
        {
            GetDetector(false);
            GetDetector(false);
            yield return Wait.NextFrame;
            yield break;
        }

        for (float waited = 0; waited < LongestEquipWait && !HasEquipped(); waited += Clock.Delta)
            yield return Wait.NextFrame;

        GetDetector(status);
    }

    /// <summary>Without an animator, or one that has no layer for it, there is nothing to wait for.</summary>
    private bool HasEquipped()
    {
        if (animator is not { LayerCount: > EquipLayer } body)
            return true;

        StateProgress state = body.CurrentState(EquipLayer);
        return state.Name == EquipState && state.Progress >= EquipShare;
    }

    private IEnumerable<Wait> FreeTheSwitchLater()
    {
        yield return Wait.Seconds(SwitchSeconds);
        detectorActive = false;
    }

    /// <summary>One step a frame, for as long as the next step keeps the speed within the limit.</summary>
    private IEnumerable<Wait> RampSpeed(float step, float limit)
    {
        while (step < 0 ? moveSpeed + step >= limit : moveSpeed + step <= limit)
        {
            moveSpeed += step;
            yield return Wait.NextFrame;
        }
    }
}
