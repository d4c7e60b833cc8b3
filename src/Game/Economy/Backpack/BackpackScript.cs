namespace Coilwalker.Game.Economy;

/// <summary>
/// The finds that the player has kept, in the order they were put in, and the slots of the bag window that show them.
/// In the camp it fills the slots of the sale window too. The list is the truth during a scene; the save gets it on
/// every change through the progress writer and when the scene closes.
/// </summary>
public sealed partial class BackpackScript : Component
{
    /// <summary>What <see cref="curFindsIDSell"/> holds while no single find is chosen for sale.</summary>
    public const int NoFindToSell = 1000000;

    public const string SlotName = "BItem";
    public const string EmptySlotName = "BItemNool";
    public const string SaleSlotName = "BagSaleItem";
    public const string EmptySaleSlotName = "BagSaleItemNool";

    /// <summary>The name that the sale recognises its slots by.</summary>
    public const string SaleSlotCloneName = SaleSlotName + "(Clone)";

    public MainScript? MainScript { get; set; }

    /// <summary>Holds the bag window's slots, and the two templates among them.</summary>
    public SceneObject? BackpackItems { get; set; }

    public SceneObject? BItem { get; set; }

    public SceneObject? BItemNool { get; set; }

    /// <summary>The info panel of the bag window.</summary>
    public SceneObject? BackpackItemDescriptions { get; set; }

    /// <summary>Holds the sale window's slots, in the camp only.</summary>
    public SceneObject? SaleItems { get; set; }

    public SceneObject? SaleItem { get; set; }

    public SceneObject? SaleNool { get; set; }

    public SceneObject? SaleItemDescriptions { get; set; }

    public SaveAndLoad? SaveAndLoad { get; set; }

    public ScrollView? saleItemsScroll { get; set; }

    /// <summary>Shows how full the bag is, such as 3/15.</summary>
    public Label? BagValueUI { get; set; }

    /// <summary>The find chosen for a single sale.</summary>
    public int curFindsIDSell { get; set; } = NoFindToSell;

    /// <summary>Find type ids in the order they were put in; the same one may be there several times.</summary>
    [field: NotCopied]
    public List<int> bagValueCurList { get; private set; } = [];

    /// <summary>The bag as the slots show it.</summary>
    [field: NotCopied]
    public List<int> bagValueLastUpdateList { get; private set; } = [];

    [field: NotCopied]
    public bool backpackSlotsCreated { get; private set; }

    /// <summary>The bag as it was last read from the save or written to it.</summary>
    [NotCopied]
    private List<int> _stored = [];

    private static string BagKey => MapID.Key(SaveKeys.BagValueCur);

    /// <summary>No bag comes near this. A save that says more is damaged, and would have its slots built for ever.</summary>
    private const int MostRoom = 1000;

    private static int Capacity => Math.Clamp(Settings.GetInt(MapID.Key(SaveKeys.BagValue)), 0, MostRoom);

    /// <summary>Reads the bag from the save. A piece that names no find is left out, and said so in the log.</summary>
    public void SetBagValue()
    {
        bagValueCurList = ReadBag(Settings.GetText(BagKey));
        _stored = [.. bagValueCurList];
    }

    /// <summary>Stores the bag; an empty one removes its key.</summary>
    public void SaveBagValue()
    {
        _stored = [.. bagValueCurList];
        if (bagValueCurList.Count == 0)
        {
            Settings.Delete(BagKey);
            Settings.Flush();
            UpdateBackpackItem(false);
            return;
        }

        string text = string.Join(';', bagValueCurList.Select(id => id.ToText()));
        if ((SaveAndLoad ?? SaveAndLoad.instance) is { } progress)
            progress.SaveProgress(SaveKeys.BagValueCur, text);
        else
            Settings.SetText(BagKey, text);
    }

    /// <summary>True when the find may be sold or thrown away: it is no quest's target.</summary>
    public bool CheckCoin(string id) => XMLItems.xml.checkQuestsData("Target", id);

    public bool CheckCoinInBag(int id) => bagValueCurList.Contains(id);

    /// <summary>Takes one of that find out, and refreshes the fill label; the slots follow at the next full refresh.</summary>
    public void DelBagValue(int id)
    {
        bagValueCurList.Remove(id);
        UpdateBackpackItem(false);
    }

    /// <summary>Takes one of that find out, and nothing else.</summary>
    public void DelFindFromBag(int id) => bagValueCurList.Remove(id);

    public void SellCurFind(int id) => curFindsIDSell = id;

    public void CleareCurFind() => curFindsIDSell = NoFindToSell;

    protected override void OnCreated() => SetBagValue();

    protected override void OnStart() => UpdateBackpackItem(true);

    /// <summary>A bag that has not changed is not written again, so that what another writer stored meanwhile stays.</summary>
    protected override void OnDestroyed()
    {
        if (!bagValueCurList.SequenceEqual(_stored))
            SaveBagValue();
    }

    /// <summary>The bag in a stored text of ids joined by ";".</summary>
    internal static List<int> ReadBag(string stored)
    {
        List<int> bag = [];
        if (stored == "")
            return bag;

        foreach (string piece in stored.Split(';'))
        {
            if (piece.ToInt() is { } id && IsFind(id))
                bag.Add(id);
            else
                Log.Warning($"The bag's record \"{piece}\" names no find and is left out of the bag.");
        }

        return bag;
    }

    /// <summary>Without the finds table at hand, any id that could be one is taken on trust.</summary>
    private static bool IsFind(int id) =>
        id >= 0 && (!XMLItems.xml.HasFinds || XMLItems.xml.getCoinsData(FindKey(id, "Section")) != XMLItems.Absent);

    internal static string FindKey(int id, string suffix) => "Coin" + id.ToText() + suffix;
}
