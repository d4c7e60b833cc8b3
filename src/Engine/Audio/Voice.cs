namespace Coilwalker.Engine.Audio;

/// <summary>
/// One playing of a clip. The game follows it by the clock, so it behaves alike with and without speakers; the
/// speakers' thread follows it sample by sample and ends it in its own time.
/// </summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot)
{
    /// <summary>The share of the way to its level that a voice goes per sample: quick, but without a click.</summary>
    private const float Glide = 0.004f;

    private const float Inaudible = 1e-4f;

    private Vector2 _level;
    private Vector2? _heardLevel;
    private float _pitch = 1;
    private bool _loops;
    private double _cursor;

    public SoundSource Source { get; } = source;

    public SoundClip Clip => clip;

    public float Time { get; private set; }

    public bool IsStopped { get; private set; }

    public bool IsOver => IsStopped || Time >= clip.Length;

    public float Loudness => _level.X + _level.Y;

    public void Stop()
    {
        IsStopped = true;
        Silence();
    }

    public void Silence() => _level = Vector2.Zero;

    public void Advance(float seconds, SoundListener? listener, float masterVolume)
    {
        _pitch = MathF.Max(Source.Pitch, 0);
        _loops = Source.Loops && !isOneShot;
        Time += seconds * _pitch;
        if (_loops)
            Time %= clip.Length;

        float gain = Source.IsMuted ? 0 : masterVolume * volume * Source.Volume * (Source.Group?.Volume ?? 1);
        _level = gain * (Source.Range is var (near, far) ? Placement(listener, near, far) : Vector2.One);
    }

    /// <summary>Adds the next samples to a stereo buffer, and answers whether any are left.</summary>
    public bool MixInto(Span<Vector2> buffer)
    {
        double step = (double)_pitch * clip.SampleRate / SoundMixer.SampleRate;
        Vector2 target = _level;
        Vector2 level = _heardLevel ?? (_loops ? Vector2.Zero : target);
        _heardLevel = level;
        if (target == Vector2.Zero && level.X + level.Y < Inaudible)
        {
            _cursor += step * buffer.Length;
            return !IsStopped && (_loops || _cursor < clip.Length * clip.SampleRate);
        }

        // The main thread unpacks a clip as it becomes heard; until then it waits at its start.
        if (!clip.IsUnpacked)
            return !IsStopped;

        short[] samples = clip.Samples;
        if (samples.Length == 0)
            return false;

        foreach (ref Vector2 frame in buffer)
        {
            if (_cursor >= samples.Length && !_loops)
                return false;
            if (_cursor >= samples.Length)
                _cursor %= samples.Length;

            int index = (int)_cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : _loops ? samples[0] : 0;
            level += (target - level) * Glide;
            frame += level * (float.Lerp(samples[index], next, (float)(_cursor - index)) / short.MaxValue);
            _cursor += step;
        }

        _heardLevel = level;
        return true;
    }

    private Vector2 Placement(SoundListener? listener, float near, float far)
    {
        if (listener is null)
            return Vector2.Zero;

        Vector3 offset = Source.Owner.Position - listener.Owner.Position;
        float distance = offset.Length();
        float closeness = 1 - Maths.Fraction(near, far, distance);
        float side = 0.6f * Vector3.Dot(offset, listener.Owner.Right) / MathF.Max(distance, near + 1);
        return closeness * closeness * Vector2.Min(Vector2.One, new Vector2(1 - side, 1 + side));
    }
}
