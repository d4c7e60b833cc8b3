namespace Coilwalker.Game.Foundation;

/// <summary>The hint line of a scene: a short message that fades in, stays a while, and fades out.</summary>
public sealed class HintManager : Component
{
    private const float AlphaStep = 0.1f;
    private const float StepSeconds = 0.1f;
    private const float Unseen = 0.01f;

    public static HintManager? instance { get => field.OrNull(); private set; }

    public Label? hintText { get; init; }

    public required FadeGroup hintCanvasGroup { get; init; }

    /// <summary>The alpha at which the hint rests.</summary>
    public float alphaValue { get; init; } = 1;

    public void ShowHint(int wordId, float seconds) =>
        ShowHint(LanguageScript.singleton?.GetTranslation(wordId) ?? LanguageScript.MissingWord, seconds);

    public void ShowHint(string text, float seconds)
    {
        if (hintText is null)
            return;

        // The earlier hint's fading out would take the new one with it.
        StopRoutines();
        hintText.Text = text;
        StartRoutine(FadeInAndOut(seconds));
    }

    protected override void OnCreated() => instance = this;

    private IEnumerable<Wait> FadeInAndOut(float seconds)
    {
        hintCanvasGroup.Alpha = 0;
        while (hintCanvasGroup.Alpha < Maths.Clamp01(alphaValue))
        {
            hintCanvasGroup.Alpha += AlphaStep;
            yield return Wait.Seconds(StepSeconds);
        }

        yield return Wait.Seconds(seconds);
        while (hintCanvasGroup.Alpha > Unseen)
        {
            hintCanvasGroup.Alpha -= AlphaStep;
            yield return Wait.Seconds(StepSeconds);
        }

        hintCanvasGroup.Alpha = 0;
    }
}
