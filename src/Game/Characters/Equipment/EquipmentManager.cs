namespace Coilwalker.Game.Characters;

/// <summary>Stores a character's items by kind. The first of each kind is its primary item, the one that the game uses.</summary>
public sealed class EquipmentManager : Component
{
    private readonly Dictionary<string, List<VisualEquipment>> _allEquipment = [];

    /// <summary>By the class name of the kind. No list is ever empty.</summary>
    public IReadOnlyDictionary<string, List<VisualEquipment>> AllEquipment => _allEquipment;

    private VisualEquimpmentController Vec => field ??= Owner.GetOrAdd<VisualEquimpmentController>();

    /// <summary>An item that could not be created, and is null, is passed through.</summary>
    public T? Equip<T>(T? item, bool equipAdditional = true)
        where T : VisualEquipment
    {
        item?.EquipAdditional = equipAdditional;
        item?.Owner.SetParent(Owner);
        return item;
    }

    public static void Equip(MeshEquipment item, AttachPoint socket, bool equipAdditional)
    {
        item.EquipAdditional = equipAdditional;
        item.Attach(socket);
    }

    /// <summary>The item stays in the scene; a caller that replaces it destroys it.</summary>
    public static T? Unequip<T>(T? item)
        where T : VisualEquipment
    {
        item?.Owner.SetParent(null);
        return item;
    }

    /// <summary>Destroys the primary item of a kind and puts on a new one, if the id names one.</summary>
    public T? Replace<T>(string VEID, bool equipAdditional = true)
        where T : VisualEquipment
    {
        Unequip(GetPrimary<T>())?.Owner.Destroy();
        return Equip(EquipmentCreator.CreateEquipmentFromBundle(VEID, Vec), equipAdditional) as T;
    }

    public T? GetPrimary<T>()
        where T : VisualEquipment => Get<T>(0);

    public T? GetSecondary<T>(int index)
        where T : VisualEquipment => index > 0 ? Get<T>(index) : null;

    public void SetPrimary(VisualEquipment item)
    {
        if (_allEquipment.TryGetValue(item.GetType().Name, out List<VisualEquipment>? kind) && kind.Remove(item))
            kind.Insert(0, item);
    }

    /// <summary>Forgets an item without taking it off.</summary>
    public void Remove<T>(int index)
        where T : VisualEquipment
    {
        if (Get<T>(index) is { } item)
            Remove(item);
    }

    internal void Add(VisualEquipment item)
    {
        string kind = item.GetType().Name;
        item.IsPrimary = _allEquipment.TryAdd(kind, []);
        _allEquipment[kind].Add(item);
        item.LinkToVEC(Vec);
    }

    internal void Remove(VisualEquipment item)
    {
        string kind = item.GetType().Name;
        if (_allEquipment.TryGetValue(kind, out List<VisualEquipment>? items) && items.Remove(item) && items.Count == 0)
            _allEquipment.Remove(kind);
    }

    protected override void OnCreated() => Vec.InitializeController();

    protected override void OnStart() => EquipSets();

    private void EquipSets() => Owner.Get<EquipmentSet>()?.EquipAllSets();

    private T? Get<T>(int index)
        where T : VisualEquipment =>
        _allEquipment.TryGetValue(typeof(T).Name, out List<VisualEquipment>? items) && index < items.Count
            ? (T)items[index]
            : null;
}
