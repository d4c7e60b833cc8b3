/*
 * Opens the sound device and lets it pull samples from the mixer through a native callback. The
 * constructor starts the flow and Dispose ends it. The mixer is held in a static field, so the
 * process can serve one at a time.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Coilwalker.Desktop.Devices;

/// <summary>Plays a mixer's output on the default sound device. Without one, the game simply stays silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The device's callback carries no argument of ours.
    private static SoundMixer? _mixer;

    /// <summary>
    /// Stays null when there was no device, which tells Dispose that there is nothing to close.
    /// </summary>
    private readonly AudioStream? _stream;

    public Speakers(SoundMixer mixer)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; the game runs silent.");
            return;
        }

        // Set before the stream plays, since the callback reads it.
        _mixer = mixer;
        mixer.HasSpeakers = true;
        _stream = Raylib.LoadAudioStream(SoundMixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
        Raylib.PlayAudioStream(_stream.Value);
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;

        // The stream goes first, so that the callback has ended before the mixer is let go.
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    /// <summary>
    /// A frame holds one float per channel, so 512 frames make a span of 1024.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => _mixer?.Mix(new Span<float>(samples, (int)frames * Channels));
}
