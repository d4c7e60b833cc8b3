namespace Coilwalker.Game.Characters;

/// <summary>An item that bends with the skeleton. It must be skinned to the skeleton's bones in depth-first order.</summary>
public class SkinnedMeshEquipment : VisualEquipment
{
    protected override void OnParentChanged()
    {
        MoveTo(null);
        Bind(null);
        if (Owner.GetAbove<VisualEquimpmentController>() is not { } controller)
            return;

        if (Owner.Parent != controller.Owner)
        {
            // That is another change of parent, which ends below.
            Owner.SetParent(controller.Owner);
            return;
        }

        // The bones place the vertices. The object itself goes along so that it is culled where it is drawn.
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        Bind(controller);
        MoveTo(controller);
    }

    private void Bind(VisualEquimpmentController? controller)
    {
        foreach (SkinnedVisual visual in Owner.GetAllBelow<SkinnedVisual>(includeHidden: true))
        {
            visual.RootBone = controller?.RootBone;
            visual.Bones = controller?.Bones ?? [];
        }
    }
}
