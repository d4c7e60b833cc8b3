namespace Coilwalker.Game.Characters;

/// <summary>A rigid item. On a character it hangs on a socket: its default one, unless it is put on another.</summary>
public class MeshEquipment : VisualEquipment
{
    private const float DroppedHeight = 0.2f;

    public string DefaultAttachPoint { get; init; } = "";

    /// <summary>The sockets to try, in order, on a character that lacks the default one.</summary>
    public IReadOnlyList<string> PossibleAttachPoints { get; init; } = [];

    /// <summary>The registry of the item's own sockets, if it has any.</summary>
    public AttachPointHandler? APH { get; private set; }

    public AttachPoint? AttachedTo => Owner.Parent?.Get<AttachPoint>();

    public bool IsAttachedToAP => AttachedTo is not null;

    /// <summary>Without a socket the item stays where it is.</summary>
    public void Attach(AttachPoint? socket)
    {
        if (socket is not null)
            Owner.SetParent(socket.Owner);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        APH = Owner.Get<AttachPointHandler>();
        APH?.InitializeAP(Owner);
    }

    protected override void OnParentChanged()
    {
        VisualEquimpmentController? controller = Owner.GetAbove<VisualEquimpmentController>();
        if (controller != VEC)
            MoveTo(controller);

        if (Owner.Parent is null)
            Drop();
        else if (controller is not null && !IsAttachedToAP)
            Attach(controller.VECAPHandler.ChooseAttachPoint(this));
    }

    private void Drop() => Owner.Position = Owner.Position with { Y = DroppedHeight };
}
