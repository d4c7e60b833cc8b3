using System.Buffers.Binary;
using System.Runtime.InteropServices;
using NVorbis;

namespace Coilwalker.Engine.Audio;

/// <summary>
/// The two sound formats of the content: 16-bit mono WAV for what is baked, mono Ogg Vorbis for voices. A recording of
/// the mix is written as stereo WAV.
/// </summary>
public static class SoundFiles
{
    private const int HeaderSize = 44;
    private const int SampleRateOffset = 24;
    private const int DataSizeOffset = 40;

    /// <param name="channels">Two for a stereo mix, its samples left and right in turn.</param>
    public static byte[] WriteWav(ReadOnlySpan<float> samples, int sampleRate, short channels = 1)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // Uncompressed.
        writer.Write(channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        foreach (float sample in samples)
            writer.Write(Quantise(sample));
        return file.ToArray();
    }

    /// <summary>
    /// Reads a file as <see cref="WriteWav"/> lays it out: its header now, its samples from a second opening when the
    /// clip is first heard. Most of the game's recordings are only heard near where they play, so most never are.
    /// </summary>
    public static SoundClip ReadWav(Func<Stream> open, string name)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        using (Stream file = open())
        {
            if (file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize || !header.StartsWith("RIFF"u8))
                throw new InvalidDataException($"{name} is not a WAV file.");
        }

        int sampleCount = BinaryPrimitives.ReadInt32LittleEndian(header[DataSizeOffset..]) / sizeof(short);
        if (sampleCount < 0)
            throw new InvalidDataException($"{name} has a damaged WAV header.");

        return new SoundClip(name, BinaryPrimitives.ReadInt32LittleEndian(header[SampleRateOffset..]), sampleCount, () => ReadSamples(open, sampleCount, name));
    }

    private static short[] ReadSamples(Func<Stream> open, int sampleCount, string name)
    {
        // Read straight into the samples, so that a long loop is not held twice on its way in.
        var samples = new short[sampleCount];
        try
        {
            using Stream file = open();
            file.ReadExactly(stackalloc byte[HeaderSize]);
            file.ReadAtLeast(MemoryMarshal.AsBytes(samples.AsSpan()), sampleCount * sizeof(short), throwOnEndOfStream: false);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ObjectDisposedException)
        {
            // What could not be read stays silent.
            Log.Error($"The sound {name} cannot be read: {exception.Message}");
        }

        return samples;
    }

    public static SoundClip ReadOgg(byte[] file, string name)
    {
        // Opening a decoder takes milliseconds and there are hundreds of lines, so the two numbers are read in place:
        // the rate from the first header, the count from the position that the last page records.
        int header = file.AsSpan().IndexOf("\u0001vorbis"u8);
        int lastPage = file.AsSpan().LastIndexOf("OggS\0"u8);
        if (header < 0 || lastPage < header || lastPage + 14 > file.Length)
            throw new InvalidDataException($"{name} is not an Ogg Vorbis file.");

        int sampleCount = (int)BitConverter.ToInt64(file, lastPage + 6);
        return new SoundClip(name, BitConverter.ToInt32(file, header + 12), sampleCount, () => Decode(file, sampleCount));
    }

    private static short[] Decode(byte[] file, int sampleCount)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        float[] samples = new float[sampleCount];
        reader.ReadSamples(samples, 0, samples.Length);
        return Array.ConvertAll(samples, Quantise);
    }

    private static short Quantise(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
