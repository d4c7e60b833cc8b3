namespace Coilwalker.Engine.Core;

/// <summary>Everything that a world is handed from outside: its device, its time, its chance and its content.</summary>
public sealed record WorldSetup
{
    public required DeviceInfo Device { get; init; }

    public required OutsideServices Outside { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public long Seed { get; init; }

    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
}
