/*
 * Synthesises animal calls from tones and hiss, for the outdoor clips to place, echo and level.
 * Pitched calls bend a tone through a function of time, and the throaty ones start from a sawtooth
 * or hiss that Voiced shapes around two frequencies. Where a method takes dice, the draws follow
 * the order of the code, so adding or moving one changes the later ones.
 */
using static Coilwalker.Content.Sounds.Instruments;

namespace Coilwalker.Content.Sounds;

/// <summary>The calls of the valley's animals.</summary>
internal static class Creatures
{
    /// <summary>A small bird's phrase: a falling or rising trill and a closing flourish.</summary>
    public static Track Songbird(Dice dice)
    {
        int notes = dice.Whole(3, 9);
        float pace = dice.Between(0.07f, 0.17f);
        float pitch = dice.Between(2300, 3900);
        // Slide bends the pitch within each chirp, while drift shifts it from one note to the
        // next.
        float slide = dice.Spread(0.3f);
        float drift = dice.Spread(0.03f);
        // With 5 notes at a pace of 0.1 s the track lasts 1.1 s, and the flourish fills 0.55 to
        // 0.75 s.
        var song = new Track((notes + 3) * pace + 0.3f);
        // Each chirp fills 70% of its slot, which leaves a gap between notes. The level rises from
        // 0.4 to 1 over the first four.
        for (int note = 0; note < notes; note++)
            song.Add(Chirp(pace * 0.7f, pitch * (1 + drift * note), slide), note * pace, Maths.Mix(0.4f, 1, note / 3f));
        // The negated slide makes the flourish bend the opposite way to the trill.
        return song.Add(Chirp(0.2f, pitch * dice.Between(0.8f, 1.2f), -slide), (notes + 0.5f) * pace);
    }

    public static Track Cuckoo() =>
        new Track(0.9f)
            .Add(Track.Tone(0.16f, 690, 1, 0.06f).Faded(0.03f, 0.08f))
            .Add(Track.Tone(0.3f, 555, 1, 0.06f).Faded(0.04f, 0.2f), 0.34f);

    /// <summary>
    /// Squaring the 15.4 Hz wave doubles its pulses to 30.8 a second, so 0.13 s holds four of them.
    /// </summary>
    public static Track Cricket(float hertz) =>
        Track.Tone(0.13f, hertz).Shaped(time => MathF.Pow(Wave(15.4f, time), 2)).Faded(0.02f, 0.02f);

    public static Track Owl() =>
        new Track(2.2f)
            .Add(Track.Tone(0.45f, time => 400 - 60 * time, 1, 0.1f).Faded(0.08f, 0.2f))
            .Add(Track.Tone(0.9f, time => 395 - 50 * time, 1, 0.1f).Shaped(time => 0.8f + 0.2f * Wave(9, time)).Faded(0.1f, 0.5f), 1.1f);

    /// <summary>
    /// It takes 48 harmonics of so low a tone to reach the upper voice frequency: 34 Hz * 48 is
    /// 1632 Hz, just above 1500.
    /// </summary>
    public static Track Frog(Dice dice) =>
        Track.Tone(0.28f, dice.Between(34, 48), Sawtooth(48)).Voiced(dice.Between(600, 800), 1500).Faded(0.08f, 0.1f);

    /// <summary>
    /// The pitch leaps by about a third in the first 0.07 s, then falls to 0.3 of its start at 0.2
    /// s. It would hit zero at 0.25 s, so the bark cannot simply be lengthened.
    /// </summary>
    public static Track Bark(float hertz, Dice dice) =>
        Track.Tone(0.2f, time => hertz * (1 + 0.5f * Wave(3, time) - 2 * time), Sawtooth(12))
            .Add(Track.Hiss(0.2f, dice), gain: 0.7f)
            .Voiced(620, 1250)
            .Struck(0.015f, 3);

    public static Track Cluck(float hertz, float seconds = 0.09f) =>
        Track.Tone(seconds, time => hertz * (1 + 0.3f * time / seconds), Sawtooth(10)).Voiced(850, 1700).Struck(0.008f, 2);

    /// <summary>
    /// The breath in lasts 1 s, and after a pause the breath out hisses from 1.3 to 2.4 s.
    /// </summary>
    public static Track Snore(Dice dice) =>
        new Track(2.6f)
            .Add(Track.Tone(1, time => 30 + 14 * time, Sawtooth(40)).Voiced(330, 900).Faded(0.5f, 0.25f))
            .Add(Swish(1.1f, 1300, 700, dice), 1.3f, 0.25f);

    /// <summary>
    /// As time also multiplies the falling rate inside Wave, the flutter slows twice as fast as it
    /// reads: from 30 to about 19 beats a second at 0.7 s.
    /// </summary>
    public static Track Snort(Dice dice) =>
        Track.Hiss(0.7f, dice).Voiced(420, 1100).Shaped(time => 0.55f + 0.45f * Wave(30 - 8 * time, time)).Struck(0.05f, 2.5f);

    public static Track Whinny(Dice dice)
    {
        float start = dice.Between(850, 1000);
        // Both the vibrato and the tremor grow with time, so the call starts steady and ends
        // shaking. At 1.2 s the tremor's lowest level is 0.04, still above zero.
        return Track.Tone(1.2f, time => (start - 430 * time) * (1 + 0.12f * time * Wave(10, time)), Sawtooth(7))
            .Voiced(950, 1900)
            .Shaped(time => 1 - 0.4f * time * (1 + Wave(10, time)))
            .Faded(0.08f, 0.4f);
    }

    /// <summary>
    /// Dividing by the length makes the full slide arrive at the chirp's end, however short it is.
    /// </summary>
    private static Track Chirp(float seconds, float hertz, float slide) =>
        Track.Tone(seconds, time => hertz * (1 + slide * time / seconds + 0.015f * Wave(70, time))).Faded(seconds / 3, seconds / 2);
}
