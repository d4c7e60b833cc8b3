namespace Coilwalker.Game.Quests;

// The title's bundle check, as the instructor keeps in step with it: a returning player is sent on to the camp, with
// tips to read while the bundles are unpacked; a new one is told what to do once the instructor is on the screen.
public sealed partial class TutorialEvents
{
    public void BundlesUpdate()
    {
        Log.Info("EVENT: bundles update");
        isBundleChecked = true;
    }

    public void BundlesOk()
    {
        Log.Info("EVENT: bundles OK");
        isBundleChecked = true;
    }

    public void BundlesDownloading()
    {
        Log.Info("EVENT: bundles downloading");
        if (!downloadPressed)
            StartRoutine(DownloadPressed());
    }

    public void ButtonDownloadPressed() => StartRoutine(DownloadPressed());

    public void BundlesDownloaded()
    {
        bundlesDownloaded = true;
        if (isNEWPLAYER)
            return;

        Log.Info("bundles downloaded - run game");
        SceneLoading.singleton?.LoadNextScene(SceneIndex.Camp);
    }

    private IEnumerable<Wait> DownloadPressed()
    {
        if (!isNEWPLAYER)
        {
            SceneLoading.singleton?.ShowSliderOfHints();
            yield break;
        }

        while (textObj is not { IsActive: true })
            yield return Wait.NextFrame;

        downloadPressed = true;
        SetAnimatorState(AnimStates.correct);
        if (curStep < stepDescriptions.Length)
            _typing?.DrawText(stepDescriptions[curStep]);
        SetAnimatorState(AnimStates.talking);
        buttonOK?.Show();
        downloadBundlesAnimation?.Hide();
        dimBG?.Hide();
    }
}
