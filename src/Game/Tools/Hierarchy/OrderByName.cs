namespace Coilwalker.Game.Tools;

/// <summary>Puts a list of objects in the order of their names among their siblings, and empties the list.</summary>
public sealed class OrderByName : Component
{
    public List<SceneObject> ObjectsToOrder { get; set; } = [];

    public void OrderObjects()
    {
        List<SceneObject> ordered = [.. ObjectsToOrder.Order(ComparerByName.Instance)];
        foreach ((int index, SceneObject item) in ordered.Index())
            item.SiblingIndex = index;
        Log.Info("Ordered by name: " + string.Join(", ", ordered.Select(item => $"{item.Name} {item.SiblingIndex.ToText()}")));
        ObjectsToOrder = [];
    }
}

/// <summary>Sorts its list of objects by their names, leaving the objects where they are.</summary>
public sealed class SortingByInHierarchy : Component
{
    public List<SceneObject> sortingObjects { get; set; } = [];

    public void SortObjectsByName()
    {
        sortingObjects.Sort(ComparerByName.Instance);
        Log.Info("Sorted: " + string.Join(", ", sortingObjects.Select(item => item.Name)));
    }
}
