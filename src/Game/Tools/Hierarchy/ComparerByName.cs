namespace Coilwalker.Game.Tools;

/// <summary>Orders scene objects by name, as a reader would sort them in the language of the machine.</summary>
public sealed class ComparerByName : IComparer<SceneObject>
{
    public static ComparerByName Instance { get; } = new();

    public int Compare(SceneObject? x, SceneObject? y) =>
        string.Compare(x?.Name, y?.Name, StringComparison.CurrentCulture);
}
