namespace Coilwalker.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose. Visuals that share a mesh and a material cost one draw call together.</summary>
public class MeshVisual(Mesh mesh) : Visual
{
    [NotCopied]
    private (Mesh? Mesh, int PoseVersion, Bounds Bounds) _placed;

    [NotCopied]
    private (ShadowLook Look, long Since) _still;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Default;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Among see-through things, a higher order is drawn over a lower one.</summary>
    public int Order { get; set; }

    /// <summary>A plainer mesh that the shadow map takes in place of <see cref="Mesh"/>, for a large thing that moves.</summary>
    public Mesh? ShadowMesh { get; set; }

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

    public override long? StillSince
    {
        get
        {
            // What is first asked about counts as having stood there all along: if it moves, it is soon asked again.
            var look = new ShadowLook(ShadowMesh ?? Mesh, Material, CastsShadow, Owner.Layer, Owner.PoseVersion);
            if (look != _still.Look)
                _still = (look, _still.Look.Mesh is null ? 0 : Clock.Frame);
            return _still.Since;
        }
    }

    public override bool Sways => (ShadowMesh ?? Mesh).Sways;

    public override void Submit(DrawList list)
    {
        if (IsSeenBy(list.View) && list.View.PartOf(list.View.IsShadow ? ShadowMesh ?? Mesh : Mesh) is { } shown)
            list.BatchFor(shown, Material, Opacity, Order).Add(Owner.WorldMatrix, Color.White.WithAlpha(Opacity));
    }

    protected bool IsSeenBy(Viewpoint view) => (view.IsShadow ? CastsShadow : Opacity > 0) && view.Sees(Bounds);

    /// <summary>All that decides the shadow of a mesh at its object's pose.</summary>
    private readonly record struct ShadowLook(Mesh Mesh, Material Material, bool CastsShadow, int Layer, int PoseVersion);
}
