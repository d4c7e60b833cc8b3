/*
 * Keeps the routines in the order of their start and resumes them phase by phase. Stopping only
 * marks a routine; the list shrinks at the end of Resume, so routines may start or stop others
 * while it runs.
 */
namespace Coilwalker.Engine.Core;

internal enum RoutinePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>Resumes the routines that are due, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.IsActive || owner.IsDestroyed)
        {
            // The caller gets a stopped routine instead of null, so waiting for it ends at once.
            Log.Warning($"{routine} was not started, because its object is hidden.");
            routine.Stop();
            return routine;
        }

        owner.MayHaveRoutines = true;
        // Listed before its first step, so that a StopAll during that step reaches it.
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAll(Component owner)
    {
        owner.MayHaveRoutines = false;
        foreach (Routine routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines started on the way have had their first step, and wait for the next round.
        int count = _routines.Count;
        for (int index = 0; index < count; index++)
        {
            // An earlier routine in this round may have stopped this one.
            if (_routines[index].IsRunning)
                _routines[index].Resume(phase);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
