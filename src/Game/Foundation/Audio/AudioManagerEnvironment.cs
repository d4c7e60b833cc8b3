using static Coilwalker.Game.Foundation.AudioTriggerZoneEnvironment;

namespace Coilwalker.Game.Foundation;

/// <summary>Holds the clips of every kind of sound zone, and never draws the same one of a kind twice in a row.</summary>
public sealed class AudioManagerEnvironment : Component
{
    private readonly Dictionary<triggerTypes, int> _lastDrawn = [];

    public static AudioManagerEnvironment? instance { get => field.OrNull(); private set; }

    public SoundClip[] bushSounds { get; init; } = [];

    public SoundClip[] grassSounds { get; init; } = [];

    public SoundClip[] stoneSounds { get; init; } = [];

    public SoundClip[] bridgeSounds { get; init; } = [];

    public SoundClip[] dayHouseSounds { get; init; } = [];

    public SoundClip[] horseSounds { get; init; } = [];

    public SoundClip[] dryBushSounds { get; init; } = [];

    public SoundClip[] nightHouseSoftSounds { get; init; } = [];

    public SoundClip[] nightHouseHardSounds { get; init; } = [];

    public SoundClip[] dayHouseMusicSound { get; init; } = [];

    /// <summary>Any index but the previous one, unless the list has no other.</summary>
    public static int GetRandomSound(int previous, IReadOnlyList<SoundClip> clips) =>
        (previous + Chance.Whole(1, clips.Count - 1)) % clips.Count;

    public SoundClip? PlayBushAudio() => Draw(triggerTypes.bush, bushSounds);

    public SoundClip? PlayGrassAudio() => Draw(triggerTypes.grass, grassSounds);

    public SoundClip? PlayStoneAudio() => Draw(triggerTypes.stone, stoneSounds);

    public SoundClip? PlayBridgeAudio() => Draw(triggerTypes.bridge, bridgeSounds);

    public SoundClip? PlayDayHouseAudio() => Draw(triggerTypes.dayHouse, dayHouseSounds);

    public SoundClip? PlayHorseAudio() => Draw(triggerTypes.horse, horseSounds);

    public SoundClip? PlayDryBushAudio() => Draw(triggerTypes.dryBush, dryBushSounds);

    public SoundClip? PlayNightHouseSoftAudio() => Draw(triggerTypes.nightHouseSoft, nightHouseSoftSounds);

    public SoundClip? PlayNightHouseHardAudio() => Draw(triggerTypes.nightHouseHard, nightHouseHardSounds);

    public SoundClip? PlayDayHouseMusicAudio() => Draw(triggerTypes.dayHouseMusic, dayHouseMusicSound);

    protected override void OnCreated() => instance = this;

    private SoundClip? Draw(triggerTypes kind, SoundClip[] clips) =>
        clips.Length == 0 ? null : clips[_lastDrawn[kind] = GetRandomSound(_lastDrawn.GetValueOrDefault(kind), clips)];
}
