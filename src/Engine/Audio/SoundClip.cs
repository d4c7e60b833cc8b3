namespace Coilwalker.Engine.Audio;

/// <summary>
/// A mono recording. Its length is known at once; its samples are unpacked only if it is ever heard, and may be let go
/// again while nothing plays it, to be unpacked anew when it is next heard.
/// </summary>
public sealed class SoundClip(string name, int sampleRate, int sampleCount, Func<short[]> unpack)
{
    private short[]? _samples;

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    /// <summary>In seconds.</summary>
    public float Length { get; } = sampleCount / (float)sampleRate;

    /// <summary>Unpacked on the main thread; the speakers' thread reads them only once they are.</summary>
    public short[] Samples => _samples ??= unpack();

    public bool IsUnpacked => _samples is not null;

    /// <summary>Unpacks the samples now, so that the speakers' thread never has to.</summary>
    public void Unpack() => _ = Samples;

    /// <summary>Lets the samples go; the mixer does this only while no voice plays the clip.</summary>
    internal void Forget() => _samples = null;
}
