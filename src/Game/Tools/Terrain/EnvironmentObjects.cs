namespace Coilwalker.Game.Tools;

/// <summary>Marks an object as part of the environment; it has no behaviour.</summary>
public sealed class EnvironmentObject : Component;

/// <summary>Flattens a placed object: its grandchildren come together under one new object as it starts.</summary>
public sealed class EvironmentParam : Component
{
    public SceneObject[] targetObjects { get; set; } = [];

    public void SetParameters()
    {
        foreach (SceneObject target in targetObjects)
            target.Add<EnvironmentObject>();
    }

    protected override void OnStart()
    {
        List<SceneObject> grandchildren = [.. Owner.Children.SelectMany(child => child.Children)];
        if (grandchildren.Count == 0)
            return;

        SceneObject together = new SceneObject("Environment").Spawn(Owner);
        foreach (SceneObject grandchild in grandchildren)
            grandchild.SetParent(together);
    }
}

/// <summary>Takes away the boxes that helped to place an object's parts, and then itself.</summary>
public sealed class HelperRCColliderDestroy : Component
{
    public void ClearFromHelpCollider()
    {
        foreach (SceneObject child in Owner.Children)
            child.Get<BoxCollider>()?.DestroyNow();
        DestroyNow();
    }
}
