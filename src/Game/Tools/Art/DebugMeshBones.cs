namespace Coilwalker.Game.Tools;

/// <summary>Logs the bones that its object's skinned mesh is bound to, to find the slot that an import left empty.</summary>
public sealed class DebugMeshBones : Component
{
    public SceneObject? obj { get; private set; }

    protected override void OnCreated() => obj = Owner;

    protected override void OnStart()
    {
        if (obj?.Get<SkinnedVisual>() is not { } skin)
            return;

        Log.Info($"{obj} -> {skin.Bones.Count.ToText()}");
        foreach (SceneObject? bone in skin.Bones)
            Log.Info($"{obj} -> {bone?.Name ?? "null"}");
    }
}
