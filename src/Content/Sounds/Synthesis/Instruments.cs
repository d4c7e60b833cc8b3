namespace Coilwalker.Content.Sounds;

/// <summary>Things that are struck, plucked, blown and rubbed. Each comes out at about full level.</summary>
internal static class Instruments
{
    /// <summary>The pitch of a note named like "A4" or "F#3".</summary>
    public static float Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note.Contains('#') ? 1 : 0);
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    public static float[] Sawtooth(int harmonics) => [.. Enumerable.Range(1, harmonics).Select(harmonic => 1f / harmonic)];

    /// <summary>A body that rings at several frequencies, the higher ones fainter and shorter.</summary>
    public static Track Resonator(float seconds, float hertz, params float[] ratios)
    {
        var sum = new Track(seconds);
        foreach ((int index, float ratio) in ratios.Index().Where(mode => mode.Item * hertz < 0.45f * Track.SampleRate))
            sum.Add(Track.Tone(seconds, hertz * ratio).Struck(0.0015f, 5 + 4 * index), gain: 1f / (1 + 1.5f * index));
        return sum.Peaking();
    }

    public static Track Chime(float hertz, float seconds = 0.9f) => Resonator(seconds, hertz, 1, 2, 4.07f, 5.4f);

    public static Track Clink(float hertz, float seconds = 0.3f) => Resonator(seconds, hertz, 1, 1.47f, 2.32f, 2.91f);

    public static Track Knock(float hertz, float seconds = 0.08f) => Resonator(seconds, hertz, 1, 2.4f, 3.9f);

    public static Track ChurchBell(float hertz) => Resonator(2.2f, hertz, 1, 0.5f, 1.19f, 1.5f, 2, 2.66f);

    public static Track Thud(float hertz, float seconds = 0.15f) =>
        Track.Tone(seconds, time => hertz * (1 + MathF.Exp(-40 * time))).Struck(0.003f);

    /// <summary>A gut string.</summary>
    public static Track Pluck(float hertz, float seconds = 2)
    {
        var sum = new Track(seconds);
        for (int harmonic = 1; harmonic <= 7; harmonic++)
        {
            float strength = MathF.Sin(harmonic * 0.62f) / (harmonic * MathF.Sqrt(harmonic));
            sum.Add(Track.Tone(seconds, hertz * harmonic).Struck(0.004f, 2.5f + 2 * harmonic), gain: strength);
        }

        return sum.Peaking();
    }

    /// <summary>A shepherd's pipe, whose vibrato comes in as the note is held.</summary>
    public static Track Pipe(float hertz, float seconds, Dice dice) =>
        Track.Tone(seconds, time => hertz * (1 + 0.005f * Maths.Smooth(0.2f, 0.7f, time) * Wave(5, time)), 1, 0.18f, 0.09f)
            .Add(Track.Hiss(seconds, dice).Around(hertz * 2, 6), gain: 0.25f)
            .Faded(0.07f, 0.18f);

    /// <summary>Two reeds tuned a little apart, as in an accordion.</summary>
    public static Track Reeds(float hertz, float seconds) =>
        Track.Tone(seconds, hertz, Sawtooth(6)).Add(Track.Tone(seconds, hertz * 1.006f, Sawtooth(6))).Faded(0.03f, 0.06f).Peaking();

    public static Track Rustle(float seconds, float hertz, float grainsPerSecond, Dice dice) =>
        Track.Grains(seconds, grainsPerSecond, dice).Add(Track.Hiss(seconds, dice), gain: 0.03f).Around(hertz, 0.8f).Peaking();

    public static Track Swish(float seconds, float fromHertz, float toHertz, Dice dice) =>
        Track.Hiss(seconds, dice).Around(time => float.Lerp(fromHertz, toHertz, time / seconds), 1.4f)
            .Faded(seconds / 2, seconds / 2)
            .Peaking();

    /// <summary>Wood that sticks and slips.</summary>
    public static Track Creak(float seconds, float hertz, Dice dice)
    {
        float bend = dice.Between(0.2f, 0.7f);
        return Track.Tone(seconds, time => hertz * (1 + bend * time / seconds + 0.05f * Wave(11, time)), Sawtooth(24))
            .Voiced(620, 1450)
            .Faded(seconds / 3, seconds / 3);
    }

    /// <summary>Plays notes one after another at an even pace.</summary>
    public static Track Run(string notes, float secondsApart, Func<float, Track> instrument)
    {
        Track[] sounds = [.. notes.Split(' ').Select(note => instrument(Hertz(note)))];
        var run = new Track(sounds.Length * secondsApart + sounds.Max(sound => sound.Seconds));
        foreach ((int index, Track sound) in sounds.Index())
            run.Add(sound, index * secondsApart);
        return run.Peaking();
    }

    /// <summary>Strews so many sounds over a track at random moments and levels.</summary>
    public static Track Strewn(this Track track, int count, float within, float gain, Dice dice, Func<Track> sound)
    {
        for (int index = 0; index < count; index++)
            track.Add(sound(), dice.Between(0, within), gain * dice.Between(0.35f, 1));
        return track;
    }

    public static float Wave(float hertz, float time) => MathF.Sin(MathF.Tau * hertz * time);
}
