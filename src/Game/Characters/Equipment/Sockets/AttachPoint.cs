namespace Coilwalker.Game.Characters;

/// <summary>A socket. A rigid item that becomes its child snaps onto its position and axes.</summary>
public sealed class AttachPoint : Component
{
    /// <summary>The character whose registry lists the socket; null while only its own item's does.</summary>
    public VisualEquimpmentController? VEC { get; internal set; }

    public IReadOnlyList<MeshEquipment> AttachedEquipment =>
        [.. Owner.Children.Select(child => child.Get<MeshEquipment>()).OfType<MeshEquipment>()];

    public bool IsEngaged => Owner.Children is [var first, ..] && first.Get<MeshEquipment>() is not null;

    protected override void OnChildrenChanged()
    {
        foreach (MeshEquipment item in AttachedEquipment)
        {
            item.Owner.LocalPosition = Vector3.Zero;
            item.Owner.LocalRotation = Quaternion.Identity;
        }
    }
}
