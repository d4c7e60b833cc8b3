namespace Coilwalker.Game.Foundation;

/// <summary>Makes a looping sound of the scenery important while the player is near it, and unimportant or silent otherwise.</summary>
public sealed class AudioPriority : Component
{
    private SoundSource? audioSource;

    public int priorityLow { get; init; } = 256;

    public int priorityHight { get; init; } = 128;

    /// <summary>Silences the source while the player is away.</summary>
    public bool audioSourceDisable { get; init; }

    protected override void OnStart()
    {
        audioSource = Owner.Get<SoundSource>();
        if (audioSource is null)
            Destroy();
        else if (audioSourceDisable)
            audioSource.Enabled = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (audioSource is null || !other.HasTag(Tags.Player))
            return;

        audioSource.Priority = priorityHight;
        audioSource.Enabled = true;
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (audioSource?.Priority != priorityHight)
            OnTriggerEntered(other);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (audioSource is null || !other.HasTag(Tags.Player))
            return;

        audioSource.Priority = priorityLow;
        if (audioSourceDisable)
            audioSource.Enabled = false;
    }
}
