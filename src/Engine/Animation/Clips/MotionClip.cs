namespace Coilwalker.Engine.Animation;

/// <summary>A stretch of authored motion.</summary>
public sealed class MotionClip(float seconds, params IReadOnlyList<Track> tracks) : Motion
{
    public float Seconds => seconds;

    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public IReadOnlyList<ClipCue> Cues { get; init; } = [];

    internal override IEnumerable<MotionClip> Clips => [this];

    internal override void Collect(Animator animator, float weight, List<(MotionClip, float)> mix) => mix.Add((this, weight));
}

/// <summary>Something that happens each time a clip passes a moment, whatever the weight of its layer.</summary>
public sealed record ClipCue(float Time, Action<Animator> Happen);
