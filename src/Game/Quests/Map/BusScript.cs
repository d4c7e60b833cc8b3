namespace Coilwalker.Game.Quests;

/// <summary>The bus that brought the player. It stands at the stop until the outing begins, then drives off and is gone.</summary>
public sealed class BusScript : Component
{
    public const float SecondsBeforeLeaving = 1;
    public const float SecondsInSight = 6;

    public static BusScript? singleton { get => field.OrNull(); private set; }

    /// <summary>Plays the drive away, which stands still until the bus leaves.</summary>
    public Animator? busAnimator { get; set; }

    public SoundSource? busAudio { get; set; }

    /// <summary>Called by the loading screen once the scene is ready.</summary>
    public void BusGo() => StartRoutine(Leave());

    protected override void OnCreated() => singleton = this;

    protected override void OnStart() => busAnimator?.Speed = 0;

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(SecondsBeforeLeaving);
        busAnimator?.Speed = 1;
        busAudio?.Play();
        Owner.Destroy(SecondsInSight);
    }
}
