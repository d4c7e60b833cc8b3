namespace Coilwalker.Engine.Core;

/// <summary>How to make a scene. <paramref name="Build"/> returns its dormant roots with every reference set.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    public const int NoBuildIndex = -1;

    /// <summary>Scenes without an index are loaded by name.</summary>
    public int BuildIndex { get; init; } = NoBuildIndex;

    /// <summary>Heavy groundwork, such as modelling, that a background load does first on a worker thread.</summary>
    public Action? Prepare { get; init; }
}
