/*
 * Drives an iterator from one wait to the next. Begin runs the first steps at once; after that
 * Resume is called with a phase, and IsDue decides whether the stored wait has ended. Nested steps
 * lie on a stack, and the topmost iterator is the one that advances. An exception from a step or a
 * condition stops the routine and is reported, so it does not reach the caller.
 */
namespace Coilwalker.Engine.Core;

/// <summary>Work of a component that spans frames: an iterator that yields what it waits for.</summary>
public sealed class Routine
{
    /// <summary>Frame times are floats, so a wait of whole frames must not miss its end by a rounding error.</summary>
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;
    /// <summary>
    /// Keeps a timed, conditional or next-frame wait from ending in the frame in which it began.
    /// </summary>
    private long _waitingSinceFrame;
    private double _deadline;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Drops the remaining steps, including any <c>finally</c> blocks among them.</summary>
    public void Stop() => IsRunning = false;

    public override string ToString() => $"A routine of {Owner}";

    internal void Begin() => Run(null);

    internal void Resume(RoutinePhase phase) => Run(phase);

    private void Run(RoutinePhase? phase)
    {
        try
        {
            if (phase is null || IsDue(phase.Value))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Faults.Report(exception, this);
        }
    }

    /// <summary>
    /// The third case turns away other phases and the starting frame, so the cases below it are
    /// tested only in the Frame phase of a later frame.
    /// </summary>
    private bool IsDue(RoutinePhase phase) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep,
        _ when phase != RoutinePhase.Frame || Clock.Frame == _waitingSinceFrame => false,
        WaitKind.GameTime => Clock.Time >= _deadline - Tolerance,
        WaitKind.RealTime => Clock.RealTime >= _deadline - Tolerance,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait()
    {
        // A finished iterator is popped and the one beneath goes on in the same call, as does a
        // step whose condition already holds. Any other wait ends the loop.
        while (IsRunning && _steps.TryPeek(out IEnumerator<Wait>? steps))
        {
            if (!steps.MoveNext())
                _steps.Pop().Dispose();
            else if (steps.Current.Subject is IEnumerable<Wait> nested)
                _steps.Push(nested.GetEnumerator());
            else if (steps.Current.Subject is not Func<bool> condition || !condition())
            {
                BeginWaiting(steps.Current);
                return;
            }
        }

        Stop();
    }

    private void BeginWaiting(Wait wait)
    {
        _wait = wait;
        _waitingSinceFrame = Clock.Frame;
        // The deadline is on the clock that IsDue will compare: 1.5 seconds asked for at time 10
        // gives 11.5.
        _deadline = (wait.Kind == WaitKind.RealTime ? Clock.RealTime : Clock.Time) + wait.Duration;
    }
}
