namespace Coilwalker.Game.Tools;

/// <summary>
/// A clean-up of a built scene that keeps one copy of each mesh: copies of every drawn part of the sources go into a
/// folder, the copies are sorted by mesh name, the repeats are dropped, and the survivors stand in a row, 10 metres
/// apart, with those painted in a set-aside material moved to a folder of their own.
/// </summary>
public sealed class FindUnicObjects : Component
{
    public const string FolderName = "TempObjectFolder";
    public const float Spacing = 10;

    public SceneObject?[] ObjectSource { get; set; } = [];

    public Material[] DisabledMat { get; set; } = [];

    /// <summary>Copies the sources whole, where they stand, and stops after sorting.</summary>
    public bool childDetechOnly { get; set; }

    public SceneObject? TempObjectFolder { get; private set; }

    public SceneObject? ScaningObject { get; private set; }

    public SceneObject? UnicFirst { get; private set; }

    public SceneObject? UnicSecond { get; private set; }

    public List<SceneObject> UnicFirstList { get; } = [];

    public void ScanSource()
    {
        SceneObject folder = TempObjectFolder = new SceneObject(FolderName).Spawn();
        foreach (SceneObject source in ObjectSource.OfType<SceneObject>())
            CopyParts(source, folder);

        OrderByName(folder);
        Log.Info($"{FolderName}: {folder.Children.Count.ToText()} copies");
        if (childDetechOnly)
            return;

        DropRepeats(folder);
        Log.Info($"{FolderName}: {folder.Children.Count.ToText()} left, one per mesh");
        SetAsideDisabled(folder);
    }

    private void CopyParts(SceneObject source, SceneObject folder)
    {
        ScaningObject = source;
        if (childDetechOnly)
        {
            SceneObject whole = source.Duplicate();
            (whole.LocalPosition, whole.LocalRotation) = (source.Position, source.Rotation);
            whole.Spawn(folder);
            return;
        }

        foreach (SceneObject part in source.Tree(includeHidden: true).Where(part => part.Get<MeshVisual>() is not null).ToList())
        {
            SceneObject copy = part.Duplicate();
            (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            copy.Name = part.Require<MeshVisual>().Mesh.Name;
            // The copy is not in the scene yet, so its children need only be cut loose.
            foreach (SceneObject child in copy.Children.ToList())
                child.SetParent(null);

            copy.Spawn(folder);
        }
    }

    private static void OrderByName(SceneObject folder)
    {
        foreach ((int index, SceneObject copy) in folder.Children.Order(ComparerByName.Instance).ToList().Index())
            copy.SiblingIndex = index;
    }

    /// <summary>Repeats leave the folder at once, so that each kept copy's place counts only those kept before it.</summary>
    private static void DropRepeats(SceneObject folder)
    {
        for (int index = 0; index < folder.Children.Count; index++)
        {
            SceneObject kept = folder.Children[index];
            string mesh = MeshName(kept);
            foreach (SceneObject repeat in folder.Children.Skip(index + 1).Where(other => MeshName(other) == mesh).ToList())
            {
                repeat.SetParent(null);
                repeat.Destroy();
            }

            kept.LocalPosition = new Vector3(Spacing * index, 0, 0);
        }
    }

    private void SetAsideDisabled(SceneObject folder)
    {
        UnicFirst = new SceneObject("UnicFirst").Spawn();
        UnicSecond = new SceneObject("UnicSecond").Spawn();
        foreach (SceneObject copy in folder.Children.ToList())
        {
            if (copy.Get<MeshVisual>() is not { } visual)
                continue;

            foreach (Material _ in DisabledMat.Where(material => material == visual.Material))
                UnicFirstList.Add(copy);
            if (DisabledMat.Contains(visual.Material))
                copy.SetParent(UnicFirst);
        }

        if (UnicFirstList.Count > 0)
            Log.Info($"UnicFirst: {UnicFirst.Children.Count.ToText()} in the set-aside materials");
    }

    private static string MeshName(SceneObject copy) => copy.Get<MeshVisual>()?.Mesh.Name ?? "";
}
