namespace Coilwalker.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose. Visuals that share a mesh and a material cost one draw call together.</summary>
public class MeshVisual(Mesh mesh) : Visual
{
    [NotCopied]
    private (Mesh? Mesh, int PoseVersion, Bounds Bounds) _placed;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Default;

    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around the mesh, in the world.</summary>
    public virtual Bounds Bounds
    {
        get
        {
            if (_placed.Mesh != Mesh || _placed.PoseVersion != Owner.PoseVersion)
                _placed = (Mesh, Owner.PoseVersion, Mesh.Bounds.Transformed(Owner.WorldMatrix));
            return _placed.Bounds;
        }
    }

    public override void Submit(DrawList list)
    {
        if (IsSeenBy(list.View))
            list.BatchFor(Mesh, Material, Opacity).Add(Owner.WorldMatrix, Color.White.WithAlpha(Opacity));
    }

    protected bool IsSeenBy(Viewpoint view) => (view.IsShadow ? CastsShadow : Opacity > 0) && view.Sees(Bounds);
}
