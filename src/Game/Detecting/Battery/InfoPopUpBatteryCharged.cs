/*
 * Plays the whole notice as one routine started on creation; the group takes input only from the
 * end of the first wait until the fade-out is over, and stays in place, transparent, afterwards.
 */
namespace Coilwalker.Game.Detecting;

/// <summary>Says that the battery has been charged: it fades in after a moment, stays a while, and fades away.</summary>
public sealed class InfoPopUpBatteryCharged : Component
{
    public const float DISPLAY_DURATION = 5;

    /// <summary>Of opacity, per second.</summary>
    public const float FADE_SPEED = 5;

    private const float Delay = 2;

    public FadeGroup canvasGroup => field ??= Owner.GetOrAdd<FadeGroup>();

    protected override void OnCreated()
    {
        SetPresent(false);
        canvasGroup.Alpha = 0;
        StopRoutines();
        StartRoutine(Display());
    }

    private IEnumerable<Wait> Display()
    {
        yield return Wait.Seconds(Delay);
        SetPresent(true);
        // Frame time sets the step: a frame of 0.02 seconds adds 0.1, so the fade lasts about 0.2
        // seconds.
        for (float alpha = 0; alpha < 1; alpha += FADE_SPEED * Clock.Delta)
        {
            canvasGroup.Alpha = alpha;
            yield return Wait.NextFrame;
        }

        // The loop ends before writing the value that reached 1, so full opacity is set here.
        canvasGroup.Alpha = 1;
        yield return Wait.Seconds(DISPLAY_DURATION);
        for (float alpha = 1; alpha > 0; alpha -= FADE_SPEED * Clock.Delta)
        {
            canvasGroup.Alpha = alpha;
            yield return Wait.NextFrame;
        }

        canvasGroup.Alpha = 0;
        SetPresent(false);
    }

    private void SetPresent(bool isPresent) => (canvasGroup.Interactable, canvasGroup.BlocksPointer) = (isPresent, isPresent);
}
