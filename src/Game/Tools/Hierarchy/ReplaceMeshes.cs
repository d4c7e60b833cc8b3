namespace Coilwalker.Game.Tools;

/// <summary>
/// Swaps the meshes of a built scene for mended ones: every drawn part under the roots whose mesh has the name of a
/// mended mesh gets that mesh and its materials, and "_fixed" after its name.
/// </summary>
public sealed class ReplaceMeshes : Component
{
    public const string FixedEnding = "_fixed";

    public SceneObject?[] objectMeshesToReplace { get; set; } = [];

    public SceneObject?[] fixedObjects { get; set; } = [];

    /// <returns>How many parts were given a mended mesh.</returns>
    public int Replace()
    {
        Dictionary<string, MeshVisual> mended = [];
        foreach (MeshVisual visual in fixedObjects.OfType<SceneObject>().Select(entry => entry.Get<MeshVisual>()).OfType<MeshVisual>())
            mended.TryAdd(visual.Mesh.Name, visual);

        int replaced = 0;
        foreach (SceneObject root in objectMeshesToReplace.OfType<SceneObject>())
        {
            foreach (SceneObject part in root.Tree(includeHidden: true).ToList())
            {
                if (part.Get<MeshVisual>() is not { } old || !mended.TryGetValue(old.Mesh.Name, out MeshVisual? fix))
                    continue;

                // A fresh visual, so that nothing of the old one's settings outlives the swap.
                old.DestroyNow();
                part.Add(new MeshVisual(fix.Mesh) { Material = fix.Material, CastsShadow = fix.CastsShadow });
                part.Name += FixedEnding;
                replaced++;
            }
        }

        Log.Info($"Meshes replaced: {replaced.ToText()}");
        return replaced;
    }
}
