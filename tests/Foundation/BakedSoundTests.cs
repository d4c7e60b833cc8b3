using System.Reflection;
using Coilwalker.Content;
using Coilwalker.Content.Sounds;

namespace Coilwalker.Tests;

/// <summary>Listens to every baked effect on its own, as the mixer would play it.</summary>
public sealed class BakedSoundTests : IDisposable
{
    /// <summary>A hundredth of full scale: a step of more is heard as a click.</summary>
    private const int OffCentre = short.MaxValue / 100;

    private readonly TestWorld _world = new();

    public BakedSoundTests() => GameContent.Stock(Assets);

    public void Dispose() => _world.Dispose();

    /// <summary>Every take of every effect; a loop is named so.</summary>
    private static IEnumerable<SoundClip> Takes(bool loops) =>
        from property in typeof(Clips).GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(Effect) && property.Name.EndsWith("Loop", StringComparison.Ordinal) == loops
        from take in ((Effect)property.GetValue(null)!).Takes
        select take;

    [Fact]
    public void A_loop_meets_itself_no_sharper_than_it_bends_within()
    {
        List<SoundClip> loops = [.. Takes(loops: true)];

        Assert.True(loops.Count > 10);
        Assert.Empty(loops.Select(loop => SeamFault(loop.Samples) is { } fault ? $"{loop.Name}: {fault}" : null).OfType<string>());
    }

    [Fact]
    public void An_effect_begins_and_ends_on_the_centre_line_and_stays_below_full_scale()
    {
        Assert.Empty(
            from take in Takes(loops: false)
            let samples = take.Samples
            let peak = samples.Max(sample => Math.Abs((int)sample))
            where Math.Abs((int)samples[0]) > OffCentre || Math.Abs((int)samples[^1]) > OffCentre || peak > 0.95f * short.MaxValue
            select $"{take.Name}: begins at {samples[0]}, ends at {samples[^1]}, peaks at {peak}");
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(100.5f, true)]
    [InlineData(100.05f, true)]
    public void A_tone_cut_off_in_the_middle_of_a_wave_is_faulted_at_its_seam_and_heard_to_click(float cycles, bool isFaulty)
    {
        const int Length = SoundMixer.SampleRate / 2;
        short[] tone = [.. Enumerable.Range(0, Length).Select(index => (short)(8000 * MathF.Sin(MathF.Tau * cycles * index / Length)))];

        Assert.Equal(isFaulty, SeamFault(tone) is not null);
        IEnumerable<float> clicks = Audition.Of(Stereo([.. tone, .. tone, .. tone])).Clicks;
        Assert.Equal(isFaulty ? [0.5f, 1] : [], clicks.Select(second => MathF.Round(second * 20) / 20));
    }

    private static float[] Stereo(short[] mono) =>
        [.. mono.SelectMany(sample => new[] { sample / (float)short.MaxValue, sample / (float)short.MaxValue })];

    /// <summary>
    /// What is wrong where the end runs on into the start, if anything. The bend of the wave there may be no sharper than
    /// the sharpest within the loop, so a crackling fire may crackle at the seam but a smooth hum may not.
    /// </summary>
    private static string? SeamFault(short[] samples)
    {
        float sharpest = 0;
        for (int index = 1; index < samples.Length - 1; index++)
            sharpest = MathF.Max(sharpest, Bend(samples[index - 1], samples[index], samples[index + 1]));

        float seam = MathF.Max(Bend(samples[^2], samples[^1], samples[0]), Bend(samples[^1], samples[0], samples[1]));
        return seam > sharpest * 1.01f + 1 ? $"bends by {seam} at the seam, and by at most {sharpest} within" : null;
    }

    private static float Bend(short before, short at, short after) => MathF.Abs(after - 2f * at + before);
}
