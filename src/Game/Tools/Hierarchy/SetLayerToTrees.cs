namespace Coilwalker.Game.Tools;

/// <summary>
/// Hides the crowns of trees from the dig view: once <see cref="setLayers"/> is set, the first child of each child of
/// its object goes onto the layer that the dig view's camera leaves out.
/// </summary>
public sealed class SetLayerToTrees : Component
{
    /// <summary>The dig view looks past the small plants' layer.</summary>
    public const int NotVisibleInDigMode = Layers.Plants;

    public bool setLayers { get; set; }

    protected override void OnFrame()
    {
        if (!setLayers)
            return;

        setLayers = false;
        int moved = 0;
        foreach (SceneObject tree in Owner.Children.Where(tree => tree.Children.Count > 0))
        {
            tree.Children[0].Layer = NotVisibleInDigMode;
            moved++;
        }

        Log.Info($"Trees hidden from the dig view: {moved.ToText()}");
    }
}
