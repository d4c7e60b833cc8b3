namespace Coilwalker.Engine.Animation;

/// <summary>What an animator plays, and when. Each layer is laid over those before it.</summary>
public sealed class MotionGraph(params IReadOnlyList<MotionLayer> layers)
{
    public IReadOnlyList<MotionLayer> Layers => layers;

    /// <summary>A graph that plays one motion from the start.</summary>
    public static MotionGraph Playing(Motion motion) => new(new MotionLayer(new MotionState("Playing", motion)));
}

/// <summary>A machine that is in one of its states at a time, beginning with the first.</summary>
public sealed class MotionLayer(params IReadOnlyList<MotionState> states)
{
    public IReadOnlyList<MotionState> States => states;

    /// <summary>The first one whose conditions hold is taken.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>The weight that the layer begins with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>The names of the only objects that the layer may drive; null for all.</summary>
    public IReadOnlyCollection<string>? Mask { get; init; }
}

/// <summary>A state without a motion lets the layers below show through, or else the pose at rest.</summary>
public sealed record MotionState(string Name, Motion? Motion = null)
{
    public IStateBehaviour? Behaviour { get; init; }
}
