namespace Coilwalker.Engine.Core;

/// <summary>The three kinds of time: game time, which can be slowed or paused; real time; and the wall clock.</summary>
public sealed class GameClock(TimeProvider wall)
{
    public const float PhysicsStep = 0.02f;

    /// <summary>After a longer stall the game slows down rather than trying to catch up.</summary>
    private const float LongestFrame = 0.2f;

    private float _frameDelta;
    private double _unsimulated;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Game time that this frame covers; inside a physics step, the length of the step.</summary>
    public float Delta => IsInPhysicsStep ? PhysicsStep : _frameDelta;

    /// <summary>Seconds of real time since the start.</summary>
    public double RealTime { get; private set; }

    public float RealDelta { get; private set; }

    public bool IsInPhysicsStep { get; private set; }

    /// <summary>How far the frame is between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)(_unsimulated / PhysicsStep));

    /// <summary>The local date and time on the player's wall.</summary>
    public DateTime Now => wall.GetLocalNow().DateTime;

    public DateTime UtcNow => wall.GetUtcNow().UtcDateTime;

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        _frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Time += _frameDelta;
        _unsimulated += _frameDelta;
    }

    /// <summary>Enters the next physics step that the frame owes, or leaves the last one and answers false.</summary>
    internal bool NextPhysicsStep()
    {
        IsInPhysicsStep = _unsimulated >= PhysicsStep - 1e-6;
        if (IsInPhysicsStep)
            _unsimulated -= PhysicsStep;
        return IsInPhysicsStep;
    }
}
