namespace Coilwalker.Engine.Core;

/// <summary>A loaded scene: objects that came together and will go together.</summary>
public sealed class Scene(string name, int buildIndex = SceneDefinition.NoBuildIndex)
{
    public string Name { get; } = name;

    public int BuildIndex { get; } = buildIndex;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
