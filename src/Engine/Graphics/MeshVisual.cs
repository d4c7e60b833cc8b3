namespace Coilwalker.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshVisual(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Default;

    public bool CastsShadow { get; set; } = true;
}
