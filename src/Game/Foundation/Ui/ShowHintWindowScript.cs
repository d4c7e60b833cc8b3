namespace Coilwalker.Game.Foundation;

/// <summary>Fades a hint window in whenever it is shown, also while the game is paused.</summary>
public sealed class ShowHintWindowScript : Component
{
    private const int Steps = 25;
    private const float AlphaStep = 0.04f;
    private const float StepSeconds = 0.01f;

    /// <summary>Made unseen when this component is disabled.</summary>
    public FadeGroup? curWindow { get; init; }

    protected override void OnEnabled()
    {
        if (Owner.Get<FadeGroup>() is { } group)
            StartRoutine(FadeIn(group));
    }

    protected override void OnDisabled() => curWindow?.Alpha = 0;

    private static IEnumerable<Wait> FadeIn(FadeGroup group)
    {
        for (int step = 0; step < Steps; step++)
        {
            group.Alpha = step * AlphaStep;
            yield return Wait.RealSeconds(StepSeconds);
        }
    }
}
