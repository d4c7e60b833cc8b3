namespace Coilwalker.Content.Interface;

/// <summary>The motion that all windows share.</summary>
public static class WindowMotion
{
    private const float OpeningSeconds = 0.16f;

    private static readonly Channel Alpha = Channel.Of<FadeGroup>(group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    /// <summary>It starts faint rather than unseen, so that a click is answered in the very next frame.</summary>
    public static MotionGraph Opening { get; } =
        MotionGraph.Playing(new MotionClip(OpeningSeconds, Track.Number(Track.Self, Alpha, (0, 0.3f), (OpeningSeconds, 1))));
}
