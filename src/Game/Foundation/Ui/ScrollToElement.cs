namespace Coilwalker.Game.Foundation;

/// <summary>Glides a list to one of its evenly spaced entries.</summary>
public sealed class ScrollToElement : Component
{
    private const float CloseEnough = 0.01f;

    public required ScrollView scrollRect { get; init; }

    public float smoothSpeed { get; init; } = 5;

    public void ScrollToIndex(int index, int count)
    {
        if (!Owner.IsActive)
            return;

        // Two glides to different entries would pull against each other for ever.
        StopRoutines();
        StartRoutine(Glide(Maths.Clamp01(1 - (float)index / count)));
    }

    private IEnumerable<Wait> Glide(float target)
    {
        while (MathF.Abs(scrollRect.VerticalPosition - target) > CloseEnough)
        {
            scrollRect.VerticalPosition = Maths.Mix(scrollRect.VerticalPosition, target, smoothSpeed * Clock.Delta);
            yield return Wait.NextFrame;
            if (!scrollRect.Overflows)
                yield break;
        }
    }
}
