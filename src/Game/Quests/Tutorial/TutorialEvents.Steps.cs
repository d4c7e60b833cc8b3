/*
 * Leads the player from moving about to a first find, each handler setting up controls and finger
 * hints and then handing WaitFor a flag to poll. Once the flag is true, a closing action changes
 * the hints and calls GoNextStep; the flags of steps 1 to 6 are only read here. The steps depend
 * on their order, since controls locked in one are released in a later one. Step 7 has no single
 * flag: DigCheck repeats until a dig brings up a find, then TakeFind ends the tutorial.
 */
namespace Coilwalker.Game.Quests;

// The seven steps. Each handler opens its step, and a routine waits frame by frame for what the player must do.
public sealed partial class TutorialEvents
{
    public void OnCheckJoystick()
    {
        StepStarted(1);
        fingerJoystickAnimation?.Show();
        HoldStill(false);
        joystickAllowed = true;
        StartRoutine(WaitFor(() => joystickMoved, () =>
        {
            deactivateDetector?.Show();
            fingerJoystickAnimation?.Hide();
            SetAnimatorState(AnimStates.correct);
            GoNextStep();
        }));
    }

    public void OnCheckDetectorPick()
    {
        StepStarted(2);
        deactivateDetector?.Show();
        fingerDetectorAnimation?.Show();
        StartRoutine(WaitFor(() => detectorPicked, () =>
        {
            fingerDetectorAnimation?.Hide();
            SetAnimatorState(AnimStates.correct);
            GoNextStep();
        }));
    }

    public void OnDetectorSound()
    {
        StepStarted(3);
        // Stays locked through step 4; step 5 gives back both this button and the hold flag.
        deactivateDetector2?.Interactable = false;
        InputHandleManager.IsHoldDetectorButton = false;
        StartRoutine(WaitFor(() => detectorSound, () =>
        {
            digButton?.Interactable = true;
            // Lasts until the dig button is pressed, when step 4 lifts it and shows the sticks
            // again.
            HoldStill(true);
            joystickLeftUI?.Hide();
            joystickRightUI?.Hide();

            // A stick held as it was hidden would otherwise go on walking him.
            leftJoystick?.SetInputDirection(0, 0);
            SetAnimatorState(AnimStates.attention);
            fingerDig?.Show();
            GoNextStep();
        }));
    }

    public void OnDigPressed()
    {
        StepStarted(4);
        StartRoutine(WaitFor(() => digPressed, () =>
        {
            SpawnHelpCoin();
            joystickLeftUI?.Show();
            joystickRightUI?.Show();
            HoldStill(false);
            SetAnimatorState(AnimStates.correct);
            fingerDig?.Hide();
            fingerCoil?.Show();
            // Both stay locked while the coil is used: the shovel returns at the end of step 6,
            // the exit only after the find's window is done with.
            exitDiggingButton?.Interactable = false;
            shovelButton?.Interactable = false;
            GoNextStep();
        }));
    }

    public void OnCoilPressed()
    {
        StepStarted(5);
        deactivateDetector2?.Interactable = true;
        InputHandleManager.IsHoldDetectorButton = true;
        StartRoutine(WaitFor(() => coilClick, () =>
        {
            SetAnimatorState(AnimStates.correct);
            fingerCoil?.Hide();
            GoNextStep();
        }));
    }

    public void OncoilSound()
    {
        StepStarted(6);
        StartRoutine(WaitFor(() => coilFind, () =>
        {
            shovelButton?.Interactable = true;
            SetAnimatorState(AnimStates.attention);
            fingerDigShovel?.Show();
            GoNextStep();
        }));
    }

    public void OnDigCorrect()
    {
        StepStarted(7);
        StartRoutine(DigCheck());
    }

    /// <summary>Puts the find where the dig view looks, once, so that pinpointing cannot miss it.</summary>
    public void SpawnHelpCoin()
    {
        // A missing reference returns before the flag is set, so a later call can still place the
        // find.
        if (helpCoinSpawned || helpCoin is null || detectorCamera is null)
            return;

        helpCoinSpawned = true;
        SceneObject find = helpCoin.Spawn();
        find.Name = HelpCoinName;
        // Only the height is replaced: a camera at (3, 5, -2) puts the find at (3, 0, -2).
        find.Position = new Vector3(detectorCamera.Position.X, 0, detectorCamera.Position.Z);
    }

    private static void StepStarted(int step) =>
        AnaliticsData.progress.sendAnalitics("TutorialStep", new() { ["step"] = step });

    /// <summary>
    /// Tests before the first wait, so a condition already met goes straight on to the action.
    /// There is no time limit, and each call runs its own action once.
    /// </summary>
    private static IEnumerable<Wait> WaitFor(Func<bool> done, Action then)
    {
        while (!done())
            yield return Wait.NextFrame;
        then();
    }

    private IEnumerable<Wait> DigCheck()
    {
        while (true)
        {
            // Clears the last round's result before waiting, so that an old find or finish cannot
            // settle the new dig.
            digStarted = digFinished = isFindSomething = isFindNothing = false;
            yield return Wait.EndOfFrame;
            while (!digStarted)
                yield return Wait.NextFrame;
            while (!digFinished)
                yield return Wait.NextFrame;

            if (isFindSomething)
            {
                fingerDigShovel?.Hide();
                InstructorPanel?.Hide();
                StartRoutine(TakeFind());
                SendTutorialEvent("Diggin");
                yield break;
            }

            SendTutorialEvent("Diggin");
            InstructorPanel?.Show();
            SetAnimatorState(AnimStates.mistake);
            // Entry 1 answers a dig that found nothing, entry 2 one that ended with neither
            // result; entry 0 is kept for success in TakeFind.
            _typing?.DrawText(copCheckers.ElementAtOrDefault(isFindNothing ? 1 : 2));
        }
    }

    /// <summary>Waits for the take button, or for the window to be closed some other way, which must not strand the player.</summary>
    private IEnumerable<Wait> TakeFind()
    {
        fingerTakeCoin?.Show();
        yield return Wait.NextFrame;
        // Without a window to watch, only coinReceived ends the wait. The frame waited beforehand
        // delays the first look at whether the window is hidden.
        while (!coinReceived && findWindow is not { IsActive: false })
            yield return Wait.NextFrame;

        fingerTakeCoin?.Hide();
        InstructorPanel?.Show();
        SetAnimatorState(AnimStates.correct);
        _typing?.DrawText(copCheckers.ElementAtOrDefault(0));
        isTutorialFinished = true;
        tutorialFinishedTime = Clock.Now;
        SendTutorialEvent("Finished");
        // The last step is counted here directly, without GoNextStep.
        curStep++;
        exitDiggingButton?.Interactable = true;
    }
}
