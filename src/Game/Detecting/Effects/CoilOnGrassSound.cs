namespace Coilwalker.Game.Detecting;

/// <summary>The swish of the coil through the grass, as loud as the coil is fast. Phones go without it.</summary>
public sealed class CoilOnGrassSound : Component
{
    private const float FadeRate = 5;

    private Vector3 previousPosition;

    public required SceneObject target { get; init; }

    public required SoundSource audioSource { get; init; }

    /// <summary>Metres a second that give the full volume.</summary>
    public float maxSpeed { get; init; } = 10;

    public float maxVolume { get; init; } = 1;

    protected override void OnStart()
    {
        if (Device.IsPhone)
            Owner.Destroy();
        previousPosition = target.Position;
    }

    protected override void OnFrame()
    {
        // While the game is paused there is no speed to measure.
        if (Clock.Delta <= 0)
            return;

        float speed = Vector3.Distance(target.Position, previousPosition) / Clock.Delta;
        audioSource.Volume = Maths.Mix(audioSource.Volume, maxVolume * Maths.Clamp01(speed / maxSpeed), Clock.Delta * FadeRate);
        previousPosition = target.Position;
    }
}
