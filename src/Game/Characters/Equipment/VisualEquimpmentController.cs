namespace Coilwalker.Game.Characters;

/// <summary>Knows a character's bones and sockets, and keeps the list of the items that are linked to it.</summary>
public sealed class VisualEquimpmentController : Component
{
    private readonly List<VisualEquipment> _equipments = [];

    /// <summary>An item was linked (true) or unlinked (false).</summary>
    public event Action<VisualEquipment, bool>? OnEquipmentLinked;

    public int SkeletonID { get; private set; }

    public SceneObject? RootBone { get; private set; }

    public IReadOnlyList<SceneObject> Bones { get; private set; } = [];

    /// <summary>The sockets of the skeleton and of every linked item.</summary>
    public AttachPointHandler VECAPHandler => field ??= Owner.GetOrAdd<AttachPointHandler>();

    /// <summary>In the order in which they were linked.</summary>
    public IReadOnlyList<VisualEquipment> Equipments => _equipments;

    public bool IsInitialized { get; private set; }

    private EquipmentManager Manager => field ??= Owner.GetOrAdd<EquipmentManager>();

    public void InitializeController()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        if (FindRigTransform() is not { } rig)
            return;

        SkeletonID = rig.Get<Skeleton>()?.skeletonID ?? 0;
        RootBone = rig.Children is [var first, ..] ? first : null;
        Bones = [.. rig.Tree(includeHidden: true).Skip(1).Where(node => node.Get<Bone>() is not null)];
    }

    public void MoveToAP(MeshEquipment item, string socketName) => item.Attach(VECAPHandler.GetAttachPoint(socketName));

    /// <summary>Puts the item on the socket, and whatever hung there on the item's old one.</summary>
    public static void SwitchBetweenAPs(MeshEquipment item, AttachPoint socket)
    {
        if (socket.IsEngaged)
            socket.AttachedEquipment[0].Attach(item.AttachedTo);
        item.Attach(socket);
    }

    /// <summary>Shows or hides the items of exactly that kind.</summary>
    public void SetEquipmentActive<T>(bool value)
        where T : VisualEquipment => SetShown(kind => kind == typeof(T), value);

    /// <summary>Shows or hides the items of every kind that derives from that class.</summary>
    public void SetEquipmentsActive<T>(bool value)
        where T : VisualEquipment => SetShown(kind => kind.IsSubclassOf(typeof(T)), value);

    internal void Link(VisualEquipment item)
    {
        if (item.EquipAdditional)
            AddAdditional(item);

        _equipments.Add(item);
        VECAPHandler.InitializeAP(item.Owner);
        item.Owner.Layer = Layers.Player;
        Manager.Add(item);
        OnEquipmentLinked?.Invoke(item, true);
    }

    internal void Unlink(VisualEquipment item)
    {
        if (!_equipments.Remove(item))
            return;

        foreach (VisualEquipment additional in item.AdditionalEquipments)
        {
            Unlink(additional);
            additional.Owner.Destroy();
        }

        item.AdditionalEquipments.Clear();
        if (item is MeshEquipment { APH: { } itemSockets })
            VECAPHandler.RemovePointsOf(itemSockets);

        Manager.Remove(item);
        OnEquipmentLinked?.Invoke(item, false);
    }

    protected override void OnCreated() => InitializeController();

    private SceneObject? FindRigTransform() =>
        Owner.Children.FirstOrDefault(child => child.HasTag(Tags.CharacterRig) || child.Get<Skeleton>() is not null);

    private void AddAdditional(VisualEquipment item)
    {
        foreach (string veid in item.AdditionalEquipmentIDs)
        {
            if (EquipmentCreator.CreateEquipmentFromBundle(veid, this) is not { } additional)
                continue;

            item.AdditionalEquipments.Add(additional);
            additional.Owner.SetParent(Owner);
        }
    }

    private void SetShown(Func<Type, bool> isWanted, bool value)
    {
        foreach (VisualEquipment item in _equipments.Where(item => isWanted(item.GetType())))
            item.Owner.Shown = value;
    }
}
