namespace Coilwalker.Engine.Core;

/// <summary>Runs work off the main thread and hands each result back on it, in a later frame.</summary>
public sealed class WorkerJobs
{
    private readonly List<(Task Task, Action Deliver)> _running = [];

    /// <summary>The work must not touch scene objects or stored settings. If it throws, that is logged instead.</summary>
    public void Run<T>(Func<T> work, Action<T> deliver) => Follow(Task.Run(work), deliver);

    /// <summary>Runs work that has no result to deliver.</summary>
    public Task Run(Action work)
    {
        var task = Task.Run(work);
        _running.Add((task, () => task.GetAwaiter().GetResult()));
        return task;
    }

    /// <summary>Delivers the result of a task that is already under way, such as a request.</summary>
    public void Follow<T>(Task<T> task, Action<T> deliver) => _running.Add((task, () => deliver(task.GetAwaiter().GetResult())));

    /// <summary>Blocks until the work under way has ended, so that a scripted run does not depend on the machine.</summary>
    public void Settle(TimeSpan patience)
    {
        if (_running.Count > 0)
            Task.WaitAny([Task.WhenAll(_running.Select(job => job.Task))], patience);
    }

    internal void DeliverResults()
    {
        // Work that a delivery starts waits for the next frame, however quickly it ends.
        int count = _running.Count;
        for (int index = 0; index < count; index++)
        {
            (Task task, Action deliver) = _running[index];
            if (!task.IsCompleted)
                continue;

            _running.RemoveAt(index--);
            count--;
            Faults.Contain(deliver, "A worker job");
        }
    }
}
