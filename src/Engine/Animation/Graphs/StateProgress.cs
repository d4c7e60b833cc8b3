namespace Coilwalker.Engine.Animation;

/// <summary>Where a layer stands.</summary>
/// <param name="Length">Seconds that one pass of the state takes.</param>
/// <param name="Progress">Passes played so far: it goes on growing beyond 1.</param>
public readonly record struct StateProgress(string Name, float Length, float Progress);
