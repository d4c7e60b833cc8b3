namespace Coilwalker.Engine.Graphics;

/// <summary>Draws a mesh bent by bones. Without bones it is drawn at rest, at its object's pose.</summary>
public sealed class SkinnedVisual(Mesh mesh) : MeshVisual(mesh)
{
    /// <summary>Metres by which a pose may move the mesh out of the box that it fills at rest.</summary>
    private const float Leeway = 1;

    public SceneObject? RootBone { get; set; }

    /// <summary>In the order of the mesh's bind poses.</summary>
    public IReadOnlyList<SceneObject> Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            if (!IsBent)
                return base.Bounds;

            Bounds atRest = Mesh.Bounds.Transformed(BoneMatrix(0));
            return Bounds.Around(atRest.Centre, atRest.Size + new Vector3(2 * Leeway));
        }
    }

    /// <summary>How many bones both the mesh and the skeleton have.</summary>
    public int BoneCount => Math.Min(Bones.Count, Mesh.BindPoses?.Length ?? 0);

    private bool IsBent => BoneCount > 0 && Mesh.Weights is not null;

    /// <summary>Takes a vertex that follows this bone from the mesh's space into the world.</summary>
    public Matrix4x4 BoneMatrix(int bone) => Mesh.BindPoses![bone] * Bones[bone].WorldMatrix;

    public override long? StillSince => IsBent ? null : base.StillSince;

    public override void Submit(DrawList list)
    {
        if (!IsBent)
            base.Submit(list);
        else if (IsSeenBy(list.View))
            list.BatchFor(Mesh, Material, Opacity, skin: this).Add(BoneMatrix(0), Color.White.WithAlpha(Opacity));
    }
}
