namespace Coilwalker.Game.Tools;

/// <summary>
/// Makes fences light to carry: once <see cref="startFixed"/> is set, each post and rail (the grandchildren of
/// <see cref="fences"/>) loses its box collider and stops taking shadows.
/// </summary>
public sealed class FencesFixed : Component
{
    public SceneObject? fences { get; set; }

    public bool startFixed { get; set; }

    protected override void OnFrame()
    {
        if (!startFixed)
            return;

        startFixed = false;
        int mended = 0;
        foreach (SceneObject part in (fences?.Children ?? []).SelectMany(fence => fence.Children))
        {
            part.Get<BoxCollider>()?.Destroy();
            if (part.Get<MeshVisual>() is { } visual)
                visual.Material = visual.Material with { ReceivesShadows = false };
            mended++;
        }

        Log.Info($"Fence parts fixed: {mended.ToText()}");
    }
}
