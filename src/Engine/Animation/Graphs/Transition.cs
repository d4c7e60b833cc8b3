namespace Coilwalker.Engine.Animation;

/// <summary>A cross-fade from one state to another, taken as soon as all of the conditions that it sets hold.</summary>
/// <param name="From">The name of a state, or <see cref="AnyState"/>.</param>
public sealed record Transition(string? From, string To)
{
    /// <summary>With a trigger, this also restarts the target state while it is playing.</summary>
    public const string? AnyState = null;

    /// <summary>Must have been fired, and is used up.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>How much of the state must have played: 1 waits for its end.</summary>
    public float After { get; init; }

    public float FadeSeconds { get; init; }
}
