namespace Coilwalker.Game.Foundation;

/// <summary>Gives a window the scene's opening fade, once there are words to show in it.</summary>
public sealed class FadeWindowOpeningEffect : Component
{
    private FadeGroup? canvasGroup;

    protected override void OnEnabled()
    {
        if (canvasGroup is null)
            StartRoutine(PrepareWhenTranslated());
    }

    private IEnumerable<Wait> PrepareWhenTranslated()
    {
        yield return Wait.Until(() => LanguageScript.IsInit);
        if (canvasGroup is not null || FadeWindowOpeningEffectInstanceData.instance is not { } shared)
            yield break;

        canvasGroup = Owner.GetOrAdd<FadeGroup>();
        Owner.Add(new Animator { Graph = shared.GetAnimatorController, UsesRealTime = true });
    }
}
