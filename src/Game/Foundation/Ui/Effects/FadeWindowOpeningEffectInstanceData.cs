namespace Coilwalker.Game.Foundation;

/// <summary>Holds the fade that the windows of a scene open with.</summary>
public sealed class FadeWindowOpeningEffectInstanceData : Component
{
    public static FadeWindowOpeningEffectInstanceData? instance { get => field.OrNull(); private set; }

    public required MotionGraph fadeAnimatorController { get; init; }

    public MotionGraph GetAnimatorController => fadeAnimatorController;

    protected override void OnCreated() => instance = this;
}
