namespace Coilwalker.Game.Characters;

/// <summary>The player's choice within one kind of visible item, as the save names it.</summary>
/// <param name="ShopWord">The kind's word in the shop table and in the save.</param>
/// <param name="DefaultId">The item of a new game.</param>
public sealed record CurrentItem(string ShopWord, int DefaultId)
{
    /// <summary>The coil "item" that stands for whichever coil came with the detector.</summary>
    public const int OwnCoilId = 500;

    /// <summary>The id of a lamp or pinpointer that the player does not have.</summary>
    public const int NoneId = 0;

    /// <summary>The stored ids already warned of, as "key=id": many read the choice every frame, and one word is enough.</summary>
    private static readonly HashSet<string> WarnedOf = [];

    public static CurrentItem Detector { get; } = new("Detector", 0);

    public static CurrentItem Bag { get; } = new("Bag", 300);

    public static CurrentItem Coil { get; } = new("Coil", OwnCoilId);

    public static CurrentItem Pinpointer { get; } = new("Pinpointer", NoneId);

    public static CurrentItem Lamp { get; } = new("Lamp", NoneId);

    public static CurrentItem Hat { get; } = new("Hat", 800);

    public static CurrentItem Jacket { get; } = new("Jacket", 900);

    public static CurrentItem Pant { get; } = new("Pant", 1000);

    public static CurrentItem Shoes { get; } = new("Shoes", 1100);

    public static CurrentItem Shovel { get; } = new("Shovel", 1200);

    /// <summary>The stored id, or the default when there is none or the shop knows no such item.</summary>
    public int Id
    {
        get
        {
            string key = MapID.Key(ShopWord + "Id");
            int stored = Settings.GetInt(key, DefaultId);
            if (stored == DefaultId || Veid.Parse(VeidOf(stored)) is not null)
                return stored;

            bool isNews;
            lock (WarnedOf)
                isNews = WarnedOf.Add($"{key}={stored.ToText()}");
            if (isNews)
                Log.Warning($"The stored {key} {stored.ToText()} names no item; {DefaultId.ToText()} is used instead.");
            return DefaultId;
        }
    }

    public string VEID => VeidOf(Id);

    public static string CoilVeid(Detector? detector) => Coil.Id == OwnCoilId ? detector?.defaultCoil ?? "" : Coil.VEID;

    public string VeidOf(int id) => ShopValue(id, "VEID");

    public string ShopValue(string attribute) => ShopValue(Id, attribute);

    /// <summary>Null when the player has no such item.</summary>
    public VisualEquipment? Create(VisualEquimpmentController? vec = null) =>
        EquipmentCreator.CreateEquipmentFromBundle(VEID, vec);

    private string ShopValue(int id, string attribute) => XMLItems.xml.getShopData(ShopWord + id.ToText() + attribute);
}
