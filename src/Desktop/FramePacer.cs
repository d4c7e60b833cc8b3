using System.Diagnostics;
using Raylib_cs;

namespace Coilwalker.Desktop;

/// <summary>Holds the game to its frame rate, and measures how long each frame really took.</summary>
public sealed class FramePacer
{
    private long _frameStart = Stopwatch.GetTimestamp();

    private double Elapsed => Stopwatch.GetElapsedTime(_frameStart).TotalSeconds;

    /// <summary>Waits out the rest of the frame and answers its length in seconds. A rate of 0 or less is no cap.</summary>
    public float NextFrame(int framesPerSecond)
    {
        if (framesPerSecond > 0 && 1.0 / framesPerSecond - Elapsed is > 0 and var rest)
            Raylib.WaitTime(rest);

        float length = (float)Elapsed;
        _frameStart = Stopwatch.GetTimestamp();
        return length;
    }
}
