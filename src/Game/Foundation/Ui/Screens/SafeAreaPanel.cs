namespace Coilwalker.Game.Foundation;

/// <summary>Stretches a rectangle over the part of the screen that is clear of notches. The paddings are pixels.</summary>
public sealed class SafeAreaPanel : Component
{
    private Rect lastSafeArea;
    private Vector2 lastScreenSize;

    public float additionalLeftPadding { get; init; }

    public float additionalRightPadding { get; init; }

    public float additionalTopPadding { get; init; }

    public float additionalBottomPadding { get; init; }

    public bool HasSafeAreaChanged() => lastSafeArea != Device.SafeArea || lastScreenSize != Device.ScreenSize;

    public void ApplySafeArea()
    {
        (lastSafeArea, lastScreenSize) = (Device.SafeArea, Device.ScreenSize);

        // A minimised window has no size to take fractions of.
        if (lastScreenSize.X * lastScreenSize.Y > 0)
        {
            Owner.UiRect.Stretch(
                (lastSafeArea.Min + new Vector2(additionalLeftPadding, additionalBottomPadding)) / lastScreenSize,
                (lastSafeArea.Max - new Vector2(additionalRightPadding, additionalTopPadding)) / lastScreenSize);
        }
    }

    protected override void OnCreated() => ApplySafeArea();

    protected override void OnFrame()
    {
        if (HasSafeAreaChanged())
            ApplySafeArea();
    }
}
