namespace Coilwalker.Content.Sounds;

/// <summary>A mono sound being made. Shaping methods change it in place and return it, so that they chain.</summary>
public sealed partial class Track(float seconds)
{
    public const int SampleRate = 32000;

    private float[] _samples = new float[(int)(seconds * SampleRate)];

    public float Seconds => _samples.Length / (float)SampleRate;

    /// <summary>An oscillator whose pitch follows the time, with the given strength for each of its harmonics.</summary>
    public static Track Tone(float seconds, Func<float, float> hertz, params float[] harmonics)
    {
        float[] strengths = harmonics.Length > 0 ? harmonics : [1];
        double phase = 0;
        return new Track(seconds).Process((time, _) =>
        {
            phase = (phase + hertz(time) / (double)SampleRate) % 1;
            float sum = 0;
            for (int index = 0; index < strengths.Length; index++)
                sum += strengths[index] * MathF.Sin(MathF.Tau * (float)phase * (index + 1));
            return sum;
        });
    }

    public static Track Tone(float seconds, float hertz, params float[] harmonics) => Tone(seconds, _ => hertz, harmonics);

    public static Track Hiss(float seconds, Dice dice) => new Track(seconds).Process((_, _) => dice.Spread(1));

    /// <summary>Scattered ticks of uneven strength: the raw stuff of gravel, leaves and fire.</summary>
    public static Track Grains(float seconds, float perSecond, Dice dice) =>
        new Track(seconds).Process((_, _) => dice.Happens(perSecond / SampleRate) ? dice.Spread(1) * dice.Fraction() : 0);

    /// <summary>Mixes another sound in. What does not fit wraps round to the start, as a loop needs.</summary>
    public Track Add(Track other, float at = 0, float gain = 1)
    {
        int start = (int)(at * SampleRate);
        for (int index = 0; index < other._samples.Length; index++)
            _samples[(start + index) % _samples.Length] += other._samples[index] * gain;
        return this;
    }

    /// <summary>Multiplies by a level that follows the time.</summary>
    public Track Shaped(Func<float, float> level) => Process((time, sample) => sample * level(time));

    /// <summary>Rises within the attack, then dies away to nothing at the end.</summary>
    public Track Struck(float attack = 0.002f, float steepness = 5) =>
        Shaped(time => Maths.Smooth(time / attack) * MathF.Exp(-steepness * time / Seconds) * Maths.Smooth(Seconds, 0.8f * Seconds, time));

    /// <summary>Fades in and out over so many seconds.</summary>
    public Track Faded(float rise, float fall) => Shaped(time => Maths.Smooth(time / rise) * Maths.Smooth((Seconds - time) / fall));

    /// <summary>Lets the level wander by itself, about <paramref name="rate"/> times a second.</summary>
    public Track Gusting(float rate, float depth, int seed) =>
        Shaped(time => 1 - depth + depth * Maths.Smooth(Noise.At(new Vector2(time * rate, 0), seed)));

    /// <summary>Scales the sound so that its loudest sample has this level.</summary>
    public Track Peaking(float level = 1)
    {
        float gain = level / MathF.Max(1e-9f, _samples.Max(MathF.Abs));
        return Shaped(_ => gain);
    }

    /// <summary>Shortens the sound by blending its end into its start, so that it repeats without a seam.</summary>
    public Track Looped(float overlapSeconds = 0.5f)
    {
        int overlap = (int)(overlapSeconds * SampleRate);
        int length = _samples.Length - overlap;
        for (int index = 0; index < overlap; index++)
        {
            float angle = 90f * index / overlap;
            _samples[index] = _samples[index] * Maths.Sin(angle) + _samples[length + index] * Maths.Cos(angle);
        }

        _samples = _samples[..length];
        return this;
    }

    public byte[] ToWav() => SoundFiles.WriteWav(_samples, SampleRate);

    /// <summary>Replaces each sample in turn, given its time and its value.</summary>
    public Track Process(Func<float, float, float> change)
    {
        for (int index = 0; index < _samples.Length; index++)
            _samples[index] = change(index / (float)SampleRate, _samples[index]);
        return this;
    }
}
