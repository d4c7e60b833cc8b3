namespace Coilwalker.Playtest;

/// <summary>
/// Judges a recorded mix as an ear would: how loud it gets, and where it clicks. A click is a jump from one sample to the
/// next that stands far out of the sound around it: a clip that begins or ends off its centre line, or a loop whose
/// ends do not meet.
/// </summary>
/// <param name="Peak">The loudest sample of either side, where 1 is full scale.</param>
/// <param name="Loudness">The root mean square of both sides.</param>
/// <param name="Clicks">The seconds into the recording at which a click is heard.</param>
public sealed record Audition(float Seconds, float Peak, float Loudness, IReadOnlyList<float> Clicks)
{
    /// <summary>A click is judged within this much sound, in samples of one side: ten milliseconds.</summary>
    private const int Window = SoundMixer.SampleRate / 100;

    /// <summary>How much sharper than the sound around it a jump must be, and how large, to be heard as a click.</summary>
    private const float Sharpness = 14;

    private const float Audible = 0.004f;

    /// <param name="stereo">Left and right in turn, at the mixer's rate.</param>
    public static Audition Of(ReadOnlySpan<float> stereo)
    {
        int length = stereo.Length / 2;
        float peak = 0;
        double energy = 0;
        foreach (float sample in stereo)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
            energy += sample * sample;
        }

        List<float> clicks = [];
        for (int side = 0; side < 2; side++)
            clicks.AddRange(ClicksOf(Side(stereo, side)));

        return new Audition(
            (float)length / SoundMixer.SampleRate,
            peak,
            (float)Math.Sqrt(energy / Math.Max(stereo.Length, 1)),
            [.. clicks.Order().Distinct()]);
    }

    private static float[] Side(ReadOnlySpan<float> stereo, int side)
    {
        var samples = new float[stereo.Length / 2];
        for (int index = 0; index < samples.Length; index++)
            samples[index] = stereo[2 * index + side];
        return samples;
    }

    /// <summary>
    /// The bend of the wave at each sample is compared with the bend around it, a window either side. Smooth tones bend
    /// gently and noise bends everywhere alike, but a step bends once, hard.
    /// </summary>
    private static IEnumerable<float> ClicksOf(float[] samples)
    {
        int windows = samples.Length / Window;
        var sharpest = new float[windows];
        var roughness = new float[windows];
        for (int window = 0; window < windows; window++)
        {
            double sum = 0;
            for (int index = Math.Max(window * Window, 1); index < Math.Min((window + 1) * Window, samples.Length - 1); index++)
            {
                float bend = MathF.Abs(samples[index + 1] - 2 * samples[index] + samples[index - 1]);
                sharpest[window] = MathF.Max(sharpest[window], bend);
                sum += bend * bend;
            }

            roughness[window] = (float)Math.Sqrt(sum / Window);
        }

        // A click on the border of two windows is heard once.
        bool clicked = false;
        for (int window = 1; window < windows - 1; window++)
        {
            float around = MathF.Max(roughness[window - 1], roughness[window + 1]);
            bool clicks = sharpest[window] > Audible && sharpest[window] > Sharpness * MathF.Max(around, roughness[window] / 3);
            if (clicks && !clicked)
                yield return MathF.Round((float)window * Window / SoundMixer.SampleRate, 2);
            clicked = clicks;
        }
    }
}
