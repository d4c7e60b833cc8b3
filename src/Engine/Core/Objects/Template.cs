namespace Coilwalker.Engine.Core;

/// <summary>A recipe for a tree of scene objects that the rules create while the game runs.</summary>
public sealed class Template(Func<SceneObject> build)
{
    internal const string CopySuffix = "(Clone)";

    /// <summary>A dormant specimen, for reading the template's name and values. It is never spawned.</summary>
    public SceneObject Specimen => field ??= build();

    /// <summary>A fresh dormant tree, to be adjusted before it is spawned.</summary>
    public SceneObject Build()
    {
        SceneObject tree = build();
        tree.Name += CopySuffix;
        return tree;
    }

    public SceneObject Spawn(SceneObject? parent = null) => Build().Spawn(parent);

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        SceneObject tree = Build();
        tree.LocalPosition = position;
        tree.LocalRotation = rotation;
        return tree.Spawn();
    }
}
