namespace Coilwalker.Content.Valley;

/// <summary>
/// The old tent that the player came with stands on the camp's pitch, so that the camp is never without one; it makes
/// way whenever the rules put another tent there.
/// </summary>
internal sealed class HomeTent : Component
{
    public required SceneObject Pitch { get; init; }

    public required SceneObject RewardedPitch { get; init; }

    public required SceneObject Tent { get; init; }

    protected override void OnLateFrame() => Tent.Shown = !Pitch.Shown && !RewardedPitch.Shown;
}
