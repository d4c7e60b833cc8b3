using System.Diagnostics;

namespace Coilwalker.Playtest;

public sealed record FrameStats(int Frames, double LogicMsMedian, double LogicMsP99, long AllocatedBytesPerFrame);

/// <summary>Measures the time and the allocations of the game's logic in each frame, leaving the drawing out.</summary>
public sealed class FrameMeter
{
    private readonly List<double> _milliseconds = [];
    private readonly Stopwatch _watch = new();
    private long _allocated;

    public void Resume()
    {
        _allocated -= GC.GetAllocatedBytesForCurrentThread();
        _watch.Start();
    }

    public void Pause()
    {
        _watch.Stop();
        _allocated += GC.GetAllocatedBytesForCurrentThread();
    }

    public void EndFrame()
    {
        Pause();
        _milliseconds.Add(_watch.Elapsed.TotalMilliseconds);
        _watch.Reset();
    }

    /// <summary>The figures of the frames since the last call.</summary>
    public FrameStats Take()
    {
        _milliseconds.Sort();
        int frames = _milliseconds.Count;
        var stats = new FrameStats(frames, Percentile(0.5), Percentile(0.99), _allocated / Math.Max(1, frames));
        _milliseconds.Clear();
        _allocated = 0;
        return stats;

        double Percentile(double share) => frames == 0 ? 0 : Math.Round(_milliseconds[(int)(share * frames)], 3);
    }
}
