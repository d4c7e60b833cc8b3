namespace Coilwalker.Game.Tools;

/// <summary>Readies an imported character for its template: lists every part of it, and marks the object of its bones.</summary>
public sealed class CharacterTemplateImporter : Component
{
    /// <summary>Every descendant, depth first, each before its children.</summary>
    public List<SceneObject> includedTransform { get; private set; } = [];

    public void InitObjects(SceneObject root)
    {
        includedTransform = [.. root.Tree(includeHidden: true).Skip(1)];
        Log.Info($"{root.Name}: {includedTransform.Count.ToText()} parts");
    }

    /// <summary>Characters find their bones through the skeleton's mark, so a model without it wears nothing.</summary>
    public static void SetupSkeletonParametrs(SceneObject skeleton)
    {
        skeleton.GetOrAdd<Skeleton>();
        Log.Info($"{skeleton.Name} is marked as a skeleton");
    }

    protected override void OnStart() => InitObjects(Owner);
}
