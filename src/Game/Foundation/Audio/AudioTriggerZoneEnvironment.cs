/*
 * Turns the player's entry into a trigger into one clip played on the object's own sound source.
 * OnStart finds that source, and OnTriggerEntered then filters the entry, starts the rest period
 * and asks AudioManagerEnvironment for a clip of the zone's kind. The manager remembers the last
 * clip, so zones of the same kind share that memory. DelayWait holds delayWait up while the rest
 * lasts, and entries are ignored meanwhile.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>A bush, a bridge or a house that makes one sound of its kind when the player comes into it.</summary>
public sealed class AudioTriggerZoneEnvironment : Component
{
    private SoundSource? audioSource;
    private float delayCur;
    private bool delayWait;

    public enum triggerTypes
    {
        /// <summary>
        /// Yields no clip. Being the first value, it is also what a zone has when triggerType is
        /// not given.
        /// </summary>
        none,
        bush,
        grass,
        stone,
        bridge,
        dayHouse,
        horse,
        dryBush,
        nightHouseSoft,
        nightHouseHard,
        dayHouseMusic,
    }

    public triggerTypes triggerType { get; init; }

    /// <summary>Seconds for which the zone rests after an entry.</summary>
    public float delay { get; init; }

    protected override void OnStart()
    {
        // A zone without a source removes itself. Only a sphere collider is turned into a trigger
        // here; other shapes keep their own setting.
        audioSource = Owner.Get<SoundSource>();
        if (audioSource is null)
            Destroy();
        else
            Owner.Get<SphereCollider>()?.IsTrigger = true;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (delayWait || audioSource is null || !other.HasTag(Tags.Player) || AudioManagerEnvironment.instance is not { } manager)
            return;

        // The rest begins before the draw, so an entry that yields no clip starts it too.
        if (delay > 0)
            StartRoutine(DelayWait());

        if (Draw(manager, other) is { } clip)
        {
            // The source may have been switched off, as AudioPriority does with the one on its own
            // object.
            audioSource.Enabled = true;
            audioSource.PlayOnce(clip);
        }
    }

    private static bool IsSearching(Collider player) => player.Owner.Get<StatesController>()?.CurrentActiveState is SearchingState;

    /// <summary>
    /// A stone zone whose player is not searching falls through to the last arm and gives null, as
    /// none does.
    /// </summary>
    private SoundClip? Draw(AudioManagerEnvironment manager, Collider player) => triggerType switch
    {
        triggerTypes.bush => manager.PlayBushAudio(),
        triggerTypes.grass => manager.PlayGrassAudio(),

        // It is the coil that knocks against the stones.
        triggerTypes.stone when IsSearching(player) => manager.PlayStoneAudio(),
        triggerTypes.bridge => manager.PlayBridgeAudio(),
        triggerTypes.dayHouse => manager.PlayDayHouseAudio(),
        triggerTypes.horse => manager.PlayHorseAudio(),
        triggerTypes.dryBush => manager.PlayDryBushAudio(),
        triggerTypes.nightHouseSoft => manager.PlayNightHouseSoftAudio(),
        triggerTypes.nightHouseHard => manager.PlayNightHouseHardAudio(),
        triggerTypes.dayHouseMusic => manager.PlayDayHouseMusicAudio(),
        _ => null,
    };

    private IEnumerable<Wait> DelayWait()
    {
        delayWait = true;
        // Counts down by frame time, so the rest ends on the first frame at which the whole delay
        // has been used up.
        for (delayCur = delay; delayCur > 0; delayCur -= Clock.Delta)
            yield return Wait.EndOfFrame;
        delayWait = false;
    }
}
