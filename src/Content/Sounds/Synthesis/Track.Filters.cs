/*
 * Filters a sound by pitch and gives it echoes. Below, Above and Around differ only in which
 * output of Filter they pick, and Voiced mixes two such bands of one sound. Ringing instead feeds
 * the dry sound through six delay lines and sums them.
 */
namespace Coilwalker.Content.Sounds;

public sealed partial class Track
{
    private const float Flat = 0.707f;

    private static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0617f];

    public Track Below(float hertz) => Filter(_ => hertz, Flat, (low, _, _) => low);

    public Track Above(float hertz) => Filter(_ => hertz, Flat, (_, _, high) => high);

    /// <summary>Keeps a band of frequencies, the narrower the higher the sharpness.</summary>
    public Track Around(float hertz, float sharpness = 1) => Around(_ => hertz, sharpness);

    /// <summary>
    /// At its centre the band comes out louder by the sharpness, so the division restores the
    /// input's level.
    /// </summary>
    public Track Around(Func<float, float> hertz, float sharpness) => Filter(hertz, sharpness, (_, band, _) => band / sharpness);

    /// <summary>Gives a buzz the two resonances of a mouth.</summary>
    public Track Voiced(float first, float second)
    {
        // Around overwrites its own track, so the second resonance needs a copy made first. The
        // extra millisecond keeps rounding from making the copy a sample short, which would wrap
        // the last sample to its start.
        Track upper = new Track(Seconds + 0.001f).Add(this).Around(second, 5);
        return Around(first, 4).Add(upper, gain: 0.6f).Peaking();
    }

    /// <summary>Adds the reflections of a room or a valley. A loop's tail is carried round to its start.</summary>
    public Track Ringing(float decaySeconds, float share, bool loops = false)
    {
        float[] dry = _samples;
        int tail = (int)(decaySeconds * SampleRate);
        _samples = loops ? [.. dry] : [.. dry, .. new float[tail]];
        foreach (float delay in EchoSeconds)
        {
            float[] line = new float[(int)(delay * SampleRate)];
            // An echo falls to a thousandth in decaySeconds: with a delay of 0.05 and a decay of 1
            // it goes round 20 times at 0.708.
            float feedback = MathF.Pow(0.001f, delay / decaySeconds);
            float dulled = 0;
            for (int index = 0; index < dry.Length + tail; index++)
            {
                // The slot holds what was written one delay ago, so it is read before being
                // overwritten below.
                ref float echo = ref line[index % line.Length];
                _samples[index % _samples.Length] += echo * share / EchoSeconds.Length;
                dulled += (echo - dulled) * 0.6f;
                echo = (index < dry.Length ? dry[index] : 0) + dulled * feedback;
            }
        }

        return this;
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private Track Filter(Func<float, float> hertz, float sharpness, Func<float, float, float, float> pick)
    {
        float bandState = 0;
        float lowState = 0;
        return Process((time, sample) =>
        {
            // The frequency must stay below half the sample rate, 16000, where the tangent runs
            // away.
            float warp = MathF.Tan(MathF.PI * hertz(time) / SampleRate);
            float band = (bandState + warp * (sample - lowState)) / (1 + warp * (warp + 1 / sharpness));
            float low = lowState + warp * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return pick(low, band, sample - band / sharpness - low);
        });
    }
}
