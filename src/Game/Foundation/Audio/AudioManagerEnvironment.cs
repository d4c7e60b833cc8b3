/*
 * Hands out clips for the sounds of the surroundings; the Play methods only choose a clip and
 * return it, and the caller, such as AudioTriggerZoneEnvironment, sounds it. Each kind has an
 * array and an index of its own, so drawing for one kind leaves the others' memory alone. All
 * draws go through Draw, which picks an index with GetRandomSound, stores it and returns the clip.
 * Callers reach the object through the static instance, set on creation.
 */
namespace Coilwalker.Game.Foundation;

/// <summary>Holds the clips of every kind of sound zone, and never draws the same one of a kind twice in a row.</summary>
public sealed class AudioManagerEnvironment : Component
{
    /// <summary>
    /// Set without a check for an earlier holder, so the one created last is the one callers get.
    /// </summary>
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

    // The clip of each kind that was drawn last; a scene may start them elsewhere than at the first.
    public int randomBushAudio { get; set; }

    public int randomGrassAudio { get; set; }

    public int randomStoneAudio { get; set; }

    public int randomBridgeAudio { get; set; }

    public int randomDayHouseAudio { get; set; }

    public int randomHorseAudio { get; set; }

    public int randomDryBushAudio { get; set; }

    public int randomNightHouseSoftAudio { get; set; }

    public int randomNightHouseHardAudio { get; set; }

    public int randomDayHouseMusicAudio { get; set; }

    /// <summary>Any index but the previous one, unless the list has no other.</summary>
    public static int GetRandomSound(int previous, IReadOnlyList<SoundClip> clips) =>
        (int)(((long)previous + Chance.Whole(1, clips.Count - 1)) % clips.Count + clips.Count) % clips.Count;

    /// <summary>
    /// The index goes in by value and comes back through the callback, because a property cannot be
    /// passed by ref. A new kind needs its own array and index, paired here in the same way.
    /// </summary>
    public SoundClip? PlayBushAudio() => Draw(bushSounds, randomBushAudio, drawn => randomBushAudio = drawn);

    public SoundClip? PlayGrassAudio() => Draw(grassSounds, randomGrassAudio, drawn => randomGrassAudio = drawn);

    public SoundClip? PlayStoneAudio() => Draw(stoneSounds, randomStoneAudio, drawn => randomStoneAudio = drawn);

    public SoundClip? PlayBridgeAudio() => Draw(bridgeSounds, randomBridgeAudio, drawn => randomBridgeAudio = drawn);

    public SoundClip? PlayDayHouseAudio() => Draw(dayHouseSounds, randomDayHouseAudio, drawn => randomDayHouseAudio = drawn);

    public SoundClip? PlayHorseAudio() => Draw(horseSounds, randomHorseAudio, drawn => randomHorseAudio = drawn);

    public SoundClip? PlayDryBushAudio() => Draw(dryBushSounds, randomDryBushAudio, drawn => randomDryBushAudio = drawn);

    public SoundClip? PlayNightHouseSoftAudio() =>
        Draw(nightHouseSoftSounds, randomNightHouseSoftAudio, drawn => randomNightHouseSoftAudio = drawn);

    public SoundClip? PlayNightHouseHardAudio() =>
        Draw(nightHouseHardSounds, randomNightHouseHardAudio, drawn => randomNightHouseHardAudio = drawn);

    public SoundClip? PlayDayHouseMusicAudio() =>
        Draw(dayHouseMusicSound, randomDayHouseMusicAudio, drawn => randomDayHouseMusicAudio = drawn);

    protected override void OnCreated() => instance = this;

    private static SoundClip? Draw(SoundClip[] clips, int last, Action<int> remember)
    {
        // An empty list must stop here, since GetRandomSound takes a remainder by the count and
        // would divide by zero.
        if (clips.Length == 0)
            return null;

        // Steps forward from the last index and wraps round: with four clips, a last index of 2
        // and a step of 3, 5 % 4 gives 1. The wrap also folds a starting index outside the array,
        // even a negative one, back into range.
        int drawn = GetRandomSound(last, clips);
        remember(drawn);
        return clips[drawn];
    }
}
