namespace Coilwalker.Engine.Interface;

/// <summary>Fades a whole tree, and decides whether pointers meet it and whether its controls answer.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool BlocksPointer { get; set; } = true;

    public bool Interactable { get; set; } = true;

    /// <summary>The alpha that all the groups from the root down leave to an object.</summary>
    internal static float AlphaOf(SceneObject? node) =>
        node is null ? 1 : (node.GetEnabled<FadeGroup>()?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool AllowsUse(SceneObject? node) =>
        node is null || (node.GetEnabled<FadeGroup>() is not { Interactable: false } && AllowsUse(node.Parent));
}
