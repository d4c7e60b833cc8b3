namespace Coilwalker.Game.Foundation;

/// <summary>Fades a panel in when it is shown, and out when it is closed or shown a second time.</summary>
public sealed class PanelFader : Component
{
    /// <summary>The panel has been faded in.</summary>
    public bool fadedState { get; set; }

    public float fadeDuration { get; init; } = 0.4f;

    public void OnClose() => FadeTo(isSeen: false);

    protected override void OnEnabled() => FadeTo(isSeen: !fadedState);

    // A hidden panel is seen no more, so that the next showing fades it in again rather than out.
    protected override void OnDisabled() => fadedState = false;

    private void FadeTo(bool isSeen)
    {
        if (Owner.Get<FadeGroup>() is not { } group)
            return;

        StartRoutine(Fade(group, group.Alpha, isSeen ? 1 : 0));
        fadedState = isSeen;
    }

    private IEnumerable<Wait> Fade(FadeGroup group, float start, float end)
    {
        for (float counter = 0; counter < fadeDuration;)
        {
            counter += Clock.Delta;
            group.Alpha = Maths.Mix(start, end, counter / fadeDuration);
            yield return Wait.NextFrame;
        }
    }
}
