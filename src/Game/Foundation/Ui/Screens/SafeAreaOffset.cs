/*
 * Shifts a UI rectangle by the screen's insets on the chosen sides. Creation records the
 * rectangle's offset as the base, and each later change of safe area or screen size recomputes the
 * offset from that base, so insets never pile up.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>Moves a rectangle clear of the screen's notches and rounded corners.</summary>
public sealed class SafeAreaOffset : Component
{
    private Vector2 initialAnchoredPosition;
    private Rect lastSafeArea;
    private Vector2 lastScreenSize;

    public bool applyLeft { get; init; } = true;

    public bool applyRight { get; init; }

    public bool applyTop { get; init; }

    public bool applyBottom { get; init; }

    public float additionalLeftOffset { get; init; }

    public float additionalRightOffset { get; init; }

    public float additionalTopOffset { get; init; }

    public float additionalBottomOffset { get; init; }

    public bool HasSafeAreaChanged() => lastSafeArea != Device.SafeArea || lastScreenSize != Device.ScreenSize;

    /// <summary>Takes the present position as the one that the insets are added to.</summary>
    public void ResetToInitialPosition()
    {
        // Call this only after placing the rectangle afresh: an offset that already holds the
        // insets would get them added again.
        initialAnchoredPosition = Owner.UiRect.Offset;
        ApplySafeAreaOffset();
    }

    public void ApplySafeAreaOffset()
    {
        (lastSafeArea, lastScreenSize) = (Device.SafeArea, Device.ScreenSize);
        if (Owner.GetAbove<UiCanvas>() is not { } canvas)
            return;

        // Pixels become canvas units here. With a safe area starting at x = 90 and a scale factor
        // of 1.5, near.X is 60; an additional left offset of 10 then moves the rectangle 70 to the
        // right.
        Vector2 near = lastSafeArea.Min / canvas.ScaleFactor;
        Vector2 far = (lastScreenSize - lastSafeArea.Max) / canvas.ScaleFactor;
        Owner.UiRect.Offset = initialAnchoredPosition + new Vector2(
            (applyLeft ? near.X + additionalLeftOffset : 0) - (applyRight ? far.X + additionalRightOffset : 0),
            (applyBottom ? near.Y + additionalBottomOffset : 0) - (applyTop ? far.Y + additionalTopOffset : 0));
    }

    protected override void OnCreated() => ResetToInitialPosition();

    protected override void OnFrame()
    {
        if (HasSafeAreaChanged())
            ApplySafeAreaOffset();
    }
}
