namespace Coilwalker.Engine.Audio;

/// <summary>A mono recording. Its length is known at once; its samples are unpacked only if it is ever heard.</summary>
public sealed class SoundClip(string name, int sampleRate, int sampleCount, Func<short[]> unpack)
{
    private readonly Lazy<short[]> _samples = new(unpack);

    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    /// <summary>In seconds.</summary>
    public float Length { get; } = sampleCount / (float)sampleRate;

    public short[] Samples => _samples.Value;

    public bool IsUnpacked => _samples.IsValueCreated;

    /// <summary>Unpacks the samples now, so that the speakers' thread never has to.</summary>
    public void Unpack() => _ = _samples.Value;
}
