namespace Coilwalker.Engine.Interface;

/// <summary>Tells how much of a <see cref="ScratchSurface"/> is still covered, each time a pass of the brush changes it.</summary>
public sealed class EraseProgress : Component
{
    public required ScratchSurface Surface { get; init; }

    /// <summary>With the share that is still covered: 1 untouched, 0 rubbed clean.</summary>
    public event Action<float>? OnProgress;

    /// <summary>The share reported last, or 1 since the last reset.</summary>
    public float Progress { get; private set; } = 1;

    public void ResetProgress() => Progress = 1;

    protected override void OnEnabled() => Surface.Rubbed += Report;

    protected override void OnDisabled() => Surface.Rubbed -= Report;

    private void Report(float remaining)
    {
        Progress = remaining;
        OnProgress?.Invoke(remaining);
    }
}
