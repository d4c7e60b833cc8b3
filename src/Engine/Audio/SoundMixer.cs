using System.Runtime.InteropServices;

namespace Coilwalker.Engine.Audio;

/// <summary>Keeps track of all that is playing, and mixes it for the speakers if there are any.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = 44100;

    private const int MostHeard = 32;

    /// <summary>Above this level the mix is squeezed gently, so that a pile of sounds never clips.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> _playing = [];
    private readonly List<Voice> _heard = [];
    private readonly HashSet<SoundClip> _unpacked = [];
    private readonly Lock _speakers = new();

    /// <summary>Raised on the main thread for every clip that a source begins to play.</summary>
    public event Action<SoundSource, SoundClip>? Began;

    public float Volume { get; set; } = 1;

    /// <summary>Set by a host that will keep calling <see cref="Mix"/>.</summary>
    public bool HasSpeakers { get; set; }

    internal List<SoundListener> Listeners { get; } = [];

    private SoundListener? Listener => Listeners is [.., var last] ? last : null;

    /// <summary>Fills a buffer with the next samples, left and right in turn. May be called from the speakers' thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_speakers)
        {
            for (int index = _heard.Count - 1; index >= 0; index--)
            {
                if (!_heard[index].MixInto(MemoryMarshal.Cast<float, Vector2>(stereo)))
                    _heard.RemoveAt(index);
            }
        }

        foreach (ref float sample in stereo)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + 0.28f * MathF.Tanh((MathF.Abs(sample) - Knee) / 0.28f), sample);
        }
    }

    internal Voice Begin(Voice voice)
    {
        voice.Advance(0, Listener, Volume);
        UnpackIfHeard(voice);
        _playing.Add(voice);
        if (HasSpeakers)
        {
            lock (_speakers)
                _heard.Add(voice);
        }

        Began?.Invoke(voice.Source, voice.Clip);
        return voice;
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (Voice voice in _playing)
        {
            if (voice.Source == source && !voice.IsOver)
                return true;
        }

        return false;
    }

    internal void Stop(SoundSource source)
    {
        foreach (Voice voice in _playing)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal void Advance(float realSeconds)
    {
        lock (_speakers)
        {
            _playing.RemoveAll(static voice => voice.IsOver);
            foreach (Voice voice in _playing)
                voice.Advance(realSeconds, Listener, Volume);

            if (_playing.Count > MostHeard)
                SilenceTheLeastImportant();
        }

        // Outside the lock, so that the speakers play on while a long loop is unpacked.
        foreach (Voice voice in _playing)
            UnpackIfHeard(voice);
    }

    /// <summary>A clip's samples are unpacked on the main thread once it is first heard, and kept while it is played.</summary>
    private void UnpackIfHeard(Voice voice)
    {
        if (voice.Loudness > 0 && !voice.Clip.IsUnpacked)
        {
            voice.Clip.Unpack();
            _unpacked.Add(voice.Clip);
        }
    }

    /// <summary>
    /// Lets the samples of every clip that no voice plays go, as a scene is left: the last scene's music and loops are
    /// not held beside the next one's, and a clip is unpacked again if it is heard again.
    /// </summary>
    public void ForgetSilentClips()
    {
        lock (_speakers)
        {
            HashSet<SoundClip> played = [.. _playing.Select(voice => voice.Clip), .. _heard.Select(voice => voice.Clip)];
            _unpacked.RemoveWhere(clip =>
            {
                if (played.Contains(clip))
                    return false;
                clip.Forget();
                return true;
            });
        }
    }

    private void SilenceTheLeastImportant()
    {
        _playing.Sort(static (one, other) => Rank(one).CompareTo(Rank(other)));
        for (int index = MostHeard; index < _playing.Count; index++)
            _playing[index].Silence();

        static (bool, int, float) Rank(Voice voice) => (voice.Loudness == 0, voice.Source.Priority, -voice.Loudness);
    }
}
