namespace Coilwalker.Game.Quests;

/// <summary>Somebody who only greets the player and says a line of their own, at most every twelve seconds.</summary>
public sealed class QuestsHello : Component
{
    /// <summary>The voice line that this person speaks.</summary>
    public int curPersonNumber { get; set; }

    public Animator? Animator { get; private set; }

    public SoundSource? audioSource { get; private set; }

    public float monologDelay { get; set; } = 12;

    public float lastMonologPlayedTime { get; private set; } = -12;

    protected override void OnStart()
    {
        Animator = Owner.GetBelow<Animator>(includeHidden: true);
        audioSource = Owner.GetBelow<SoundSource>(includeHidden: true);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.Player) || Animator is null)
            return;

        Animator.Fire(VillagerTriggers.Hello);
        if (audioSource is null || Clock.Time - lastMonologPlayedTime <= monologDelay)
            return;

        lastMonologPlayedTime = (float)Clock.Time;
        MonologsScript.instance?.MonologsPlay(curPersonNumber, audioSource);
    }
}
