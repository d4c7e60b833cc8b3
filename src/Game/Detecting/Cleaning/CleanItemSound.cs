namespace Coilwalker.Game.Detecting;

/// <summary>The scrape of dirt being rubbed off a find, as loud as the rubbing is quick, and gone soon after it stops.</summary>
public sealed class CleanItemSound : Component
{
    private const float BlendRate = 10;

    [NotCopied]
    private Vector3 previousPosition;

    [NotCopied]
    private bool inProgress;

    /// <summary>Follows the rubbing finger.</summary>
    public required SceneObject target { get; init; }

    public required SoundSource audioSource { get; init; }

    public required EraseProgress EraseProgress { get; init; }

    /// <summary>Units a second of the target that give the full volume.</summary>
    public float maxSpeed { get; init; } = 10;

    public float maxVolume { get; init; } = 1;

    protected override void OnStart() => previousPosition = target.LocalPosition;

    protected override void OnEnabled() => EraseProgress.OnProgress += Rubbed;

    protected override void OnDisabled()
    {
        EraseProgress.OnProgress -= Rubbed;
        audioSource.Volume = 0;
    }

    protected override void OnFrame()
    {
        // While the game is paused there is no speed to measure.
        if (Clock.Delta <= 0)
            return;

        float blend = Maths.Clamp01(Clock.Delta * BlendRate);
        float wanted = 0;
        if (inProgress)
        {
            float speed = Vector3.Distance(target.LocalPosition, previousPosition) / Clock.Delta / maxSpeed;
            wanted = maxVolume * Maths.Clamp01(speed);
            previousPosition = target.LocalPosition;
        }

        audioSource.Volume += blend * (wanted - audioSource.Volume);
        inProgress = false;
    }

    private void Rubbed(float remaining) => inProgress = true;
}
