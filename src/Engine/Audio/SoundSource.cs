namespace Coilwalker.Engine.Audio;

/// <summary>Plays clips. A source that is disabled or hidden falls silent and plays nothing.</summary>
public sealed class SoundSource : Component
{
    [NotCopied]
    private Voice? _main;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>2 is twice as fast and an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public SoundGroup? Group { get; set; }

    /// <summary>From 0 to 256. When too many sounds play at once, those with the larger numbers go unheard.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Full within the near distance and silent beyond the far one; null is heard alike everywhere.</summary>
    public (float Near, float Far)? Range { get; set; }

    /// <summary>True while the clip or any one-shot of this source is playing.</summary>
    public bool IsPlaying => World.Current.Sound.IsPlaying(this);

    /// <summary>Seconds into <see cref="Clip"/>; 0 when it is not playing.</summary>
    public float TimePlayed => _main is { IsOver: false } voice ? voice.Time : 0;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _main?.Stop();
        _main = IsRunning && Clip is not null ? World.Current.Sound.Begin(new Voice(this, Clip, 1, isOneShot: false)) : null;
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (IsRunning && clip is not null)
            World.Current.Sound.Begin(new Voice(this, clip, volume, isOneShot: true));
    }

    public void Stop() => World.Current.Sound.Stop(this);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
