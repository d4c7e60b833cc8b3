/*
 * Defines the valley's ambience: long loops for day, night, water, fire and music, and short
 * sounds in several takes for plants, stones, animals and houses. Backgrounds come from Wind or
 * filtered hiss, and the calls laid over them come from Creatures, Tunes and Instruments. In the
 * day, night and river loops the background is made longer by the seconds passed to Looped, so
 * that it matches the span of the sounds added afterwards.
 */
using static Coilwalker.Content.Sounds.Instruments;

namespace Coilwalker.Content.Sounds;

public static partial class Clips
{
    /// <summary>
    /// The wind's 42 s less the 2 s given to Looped match the 40 s of calls. Run serves here only
    /// as a timer: its three notes are ignored, and three cuckoos sound 1.1 s apart from 17 s on.
    /// </summary>
    public static Effect DayLoop { get; } = new(dice =>
        Wind(42, dice).Looped(2).Peaking(0.3f)
            .Add(new Track(40).Strewn(24, 40, 0.3f, dice, () => Creatures.Songbird(dice))
                .Add(Run("A4 A4 A4", 1.1f, _ => Creatures.Cuckoo()), 17, 0.1f)
                .Ringing(1.3f, 0.7f, loops: true))
            .Peaking(0.25f));

    public static Effect NightLoop { get; } = new(dice =>
    {
        Track calls = new Track(30).Add(Creatures.Owl(), 11, 0.35f);
        // Three crickets, each with its pitch, its number of chirps in 30 s and its loudness. The
        // differing counts keep them from chirping in step: 66 chirps come every 0.45 s, but 51
        // every 0.59 s.
        foreach ((float hertz, int chirps, float gain) in new[] { (4100f, 66, 0.16f), (4450f, 83, 0.09f), (3750f, 51, 0.07f) })
        {
            // Rendered once for each cricket and reused for all its chirps, which differ only in
            // moment and level.
            Track chirp = Creatures.Cricket(hertz);
            // Spacing by 30 * index / chirps puts the chirp after the last one exactly at the
            // loop's start, so the rhythm carries across the seam. The noise changes slowly with
            // the index, and the pitch as its second coordinate gives each cricket its own swells.
            for (int index = 0; index < chirps; index++)
                calls.Add(chirp, 30f * index / chirps + dice.Between(0, 0.03f), gain * Noise.At(new Vector2(index / 7f, hertz)));
        }

        return Wind(32, dice).Below(600).Looped(2).Peaking(0.2f).Add(calls.Ringing(1.4f, 0.7f, loops: true)).Peaking(0.2f);
    });

    /// <summary>
    /// 700 bubbles over 10 s make 70 a second, each 0.05 s long, so three or four overlap on
    /// average and merge into a babble.
    /// </summary>
    public static Effect RiverLoop { get; } = new(dice =>
        Track.Hiss(11, dice).Around(900, 0.5f).Gusting(5, 0.35f, 4).Looped(1).Peaking(0.5f)
            .Strewn(700, 10, 0.2f, dice, () => Bubble(dice.Between(350, 1500)))
            .Peaking(0.3f));

    public static Effect FrogsLoop { get; } = new(dice =>
        new Track(14).Strewn(20, 14, 1, dice, () => Creatures.Frog(dice)).Ringing(0.8f, 0.5f, loops: true).Peaking(0.2f));

    /// <summary>
    /// Multiplying the noise's second coordinate by the bee's number gives each of the four its own
    /// wandering pitch.
    /// </summary>
    public static Effect BeesLoop { get; } = new(dice =>
        Enumerable.Range(0, 4)
            .Aggregate(new Track(7), (swarm, bee) => swarm.Add(
                Track.Tone(7, time => 195 + 60 * Noise.At(new Vector2(time * 1.5f, 9 * bee)), Sawtooth(9)).Gusting(0.8f, 0.9f, bee)))
            .Looped(1)
            .Peaking(0.14f));

    /// <summary>
    /// The roar is brought to 0.4 before the crackle joins at full level, so the crackle stands out
    /// whatever the raw hiss measured.
    /// </summary>
    public static Effect FireLoop { get; } = new(dice =>
        Track.Hiss(9, dice).Below(240).Gusting(6, 0.6f, 5).Peaking(0.4f)
            .Add(Track.Grains(9, 16, dice).Around(1900, 2).Peaking())
            .Add(Rustle(9, 4200, 160, dice), gain: 0.25f)
            .Looped(1)
            .Peaking(0.4f));

    /// <summary>
    /// Six knocks a second apart fill the 6 s, so the beat continues when the clip repeats. The
    /// creaks end by 1.6 and 4.3 s, which leaves the seam free of them.
    /// </summary>
    public static Effect MillLoop { get; } = new(dice =>
        new Track(6).Add(Creak(1.1f, 52, dice), 0.5f).Add(Creak(0.7f, 66, dice), 3.6f, 0.6f)
            .Add(Run("A2 A2 A2 A2 A2 A2", 1, hertz => Knock(hertz, 0.2f).Add(Swish(0.2f, 1400, 700, dice), gain: 0.4f)), gain: 0.7f)
            .Peaking(0.25f));

    public static Effect Bush { get; } = new(4, (_, dice) => Rustle(0.7f, 2800, 3200, dice).Gusting(9, 0.6f, dice.Index(99)).Faded(0.12f, 0.4f).Peaking(0.3f));

    public static Effect Grass { get; } = new(4, (_, dice) => Swish(0.55f, dice.Between(2400, 3000), 4400, dice).Peaking(0.14f));

    public static Effect DryBush { get; } = new(4, (_, dice) =>
        Rustle(0.6f, 3600, 420, dice).Strewn(3, 0.4f, 0.6f, dice, () => Knock(dice.Between(1300, 2200), 0.02f)).Faded(0.05f, 0.3f).Peaking(0.3f));

    public static Effect Stone { get; } = new(4, (_, dice) =>
        new Track(0.3f).Strewn(3, 0.16f, 1, dice, () => Knock(dice.Between(1500, 2500), 0.05f)).Peaking(0.25f));

    public static Effect Bridge { get; } = new(4, (_, dice) => Creak(dice.Between(0.4f, 0.7f), dice.Between(55, 90), dice).Add(Knock(130, 0.15f)).Peaking(0.3f));

    public static Effect Horse { get; } = new(3, (take, dice) => (take == 0 ? Creatures.Whinny(dice) : Creatures.Snort(dice)).Ringing(0.6f, 0.3f).Peaking(0.35f));

    /// <summary>Hens in the yard, or somebody splitting wood behind the house.</summary>
    public static Effect DayHouse { get; } = new(4, (take, dice) => (take % 2 == 0
        ? Run("F4 F4 G4 F4", dice.Between(0.17f, 0.24f), hertz => Creatures.Cluck(hertz))
        : Run("D3 E3 D3", dice.Between(0.7f, 0.9f), hertz => Knock(hertz * 2, 0.14f))).Ringing(0.7f, 0.4f).Peaking(0.25f));

    public static Effect NightHouseSoft { get; } = new(3, (_, dice) => Creatures.Snore(dice).Below(1200).Peaking(0.22f));

    /// <summary>
    /// Take 0 barks twice and take 2 four times. The pitch is drawn inside the lambda, so every
    /// bark in a row differs, between about 235 and 301 Hz.
    /// </summary>
    public static Effect NightHouseHard { get; } = new(3, (take, dice) =>
        Run(string.Join(' ', Enumerable.Repeat("C4", 2 + take)), 0.34f, hertz => Creatures.Bark(hertz * dice.Between(0.9f, 1.15f), dice))
            .Ringing(0.9f, 0.5f)
            .Peaking(0.35f));

    /// <summary>An accordion being practised behind a closed window.</summary>
    public static Effect DayHouseMusic { get; } = new(3, (take, _) => Tunes.Polka(take).Below(1400).Ringing(0.5f, 0.4f).Peaking(0.2f));

    public static Effect MusicLoop { get; } = new(dice => Tunes.ValleyWaltz(dice).Ringing(2.2f, 0.7f, loops: true).Peaking(0.35f));

    /// <summary>
    /// The low wind is brought to full level before the leaves are added, so their gain of 0.3 is a
    /// share of a known level.
    /// </summary>
    private static Track Wind(float seconds, Dice dice) =>
        Track.Hiss(seconds, dice).Around(time => 220 + 380 * Noise.At(new Vector2(time * 0.25f, 0), 6), 0.9f).Peaking()
            .Add(Rustle(seconds, 3300, 6000, dice).Gusting(0.3f, 0.9f, 7), gain: 0.3f)
            .Gusting(0.25f, 0.7f, 6);

    /// <summary>
    /// The pitch climbs by 45% in 0.05 s, from 1000 to 1450 Hz for example, which makes it a drip
    /// and not a click.
    /// </summary>
    private static Track Bubble(float hertz) => Track.Tone(0.05f, time => hertz * (1 + 9 * time)).Struck(0.004f, 3);
}
