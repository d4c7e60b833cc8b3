namespace Coilwalker.Game.Foundation;

// Fades run in real time, so that they also work while the game is paused.
public sealed partial class SceneLoading
{
    private const float SecondsPerStep = 0.01f;

    /// <summary>
    /// A frame that built a whole scene must not swallow the fade that follows it. Frames of up to 80 ms, as a slow
    /// machine draws the camp, still fade in real time, instead of stretching the fades to twice their length.
    /// </summary>
    private const float MostStepsPerFrame = 8;

    private const float TipStep = 0.05f;
    private const float SecondsPerTip = 10;

    private FadeGroup canvasGroup = null!;
    private FadeGroup canvasGroupContent = null!;
    private bool showHints;
    private bool showHintsEnd = true;

    private static float StepsInThisFrame => MathF.Min(Clock.RealDelta / SecondsPerStep, MostStepsPerFrame);

    public static void BlockRayCast(FadeGroup group, bool status) => group.BlocksPointer = status;

    /// <summary>Shows one tip after another over the scene, until the next load.</summary>
    public void ShowSliderOfHints()
    {
        showHints = true;
        ShowSections(1);
        if (showHintsEnd)
            StartRoutine(CycleTips());
    }

    private static FadeGroup TakeGroup(SceneObject? holder, string role)
    {
        FadeGroup? group = holder?.Get<FadeGroup>();
        if (group is null)
            Log.Error($"{role} CanvasGroup in ScreensLoader is NULL!");

        group ??= new FadeGroup();
        group.Alpha = 0;
        group.BlocksPointer = false;
        return group;
    }

    private static IEnumerable<Wait> Show(FadeGroup group, float step)
    {
        BlockRayCast(group, true);
        while (group.Alpha < 1)
        {
            group.Alpha += step * StepsInThisFrame;
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerable<Wait> Hide(FadeGroup group, float step)
    {
        while (group.Alpha > 0)
        {
            group.Alpha -= step * StepsInThisFrame;
            yield return Wait.NextFrame;
        }

        BlockRayCast(group, false);
    }

    private IEnumerable<Wait> CycleTips()
    {
        HideBg(true);
        showHintsEnd = false;
        while (showHints)
        {
            yield return Wait.For(Show(canvasGroup, step: 1));
            yield return Wait.For(Show(canvasGroupContent, TipStep));
            yield return Wait.RealSeconds(SecondsPerTip);
            yield return Wait.For(Hide(canvasGroupContent, TipStep));
            yield return Wait.For(Hide(canvasGroup, step: 1));
            HelpInfoScript.singleton?.ShowNewHint();
        }

        showHintsEnd = true;
    }
}
