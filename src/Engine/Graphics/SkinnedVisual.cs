namespace Coilwalker.Engine.Graphics;

/// <summary>Draws a mesh bent by bones. Without bones it is drawn at rest, at its object's pose.</summary>
public sealed class SkinnedVisual(Mesh mesh) : MeshVisual(mesh)
{
    public SceneObject? RootBone { get; set; }

    /// <summary>In the order of the mesh's bind poses.</summary>
    public IReadOnlyList<SceneObject> Bones { get; set; } = [];
}
