namespace Coilwalker.Game.Economy;

/// <summary>
/// Adds up what the four clothes in use give, and tells whether they allow an item that asks for some of it. The shop's
/// table may give clothes these attributes; where it gives none, everything is 0 and every item can be worn.
/// </summary>
public sealed class ItemsStatsManager
{
    private static readonly string[] Clothes = [ShopKinds.Hat, ShopKinds.Jacket, ShopKinds.Pant, ShopKinds.Shoes];

    private ItemsStatsManager() { }

    public static ItemsStatsManager? instance { get; private set; }

    public Stats curStats { get; private set; }

    /// <summary>The one manager, with its sums worked out afresh.</summary>
    public static ItemsStatsManager manager
    {
        get
        {
            instance ??= new ItemsStatsManager();
            instance.Recompute();
            return instance;
        }
    }

    public static Stats getStat(string slot, int id) => Read(slot + id.ToText(), "");

    public bool isEquipable(string key, int id)
    {
        Stats required = Read(key + id.ToText(), "Req");
        Stats has = curStats;
        Log.Info($"<color=red>ReqStr={required.strength} ReqDex={required.dexterity} ReqStam={required.stamina} " +
            $"ReqChar={required.charisma} ReqInt={required.intelligence}</color>");
        Log.Info($"<color=green>Str={has.strength} Dex={has.dexterity} Stam={has.stamina} " +
            $"Char={has.charisma} Int={has.intelligence}</color>");
        return has.strength >= required.strength && has.dexterity >= required.dexterity && has.stamina >= required.stamina
            && has.charisma >= required.charisma && has.intelligence >= required.intelligence;
    }

    private static Stats Read(string item, string prefix)
    {
        int Of(string attribute) => XMLItems.xml.getShopData(item + prefix + attribute).ToInt() ?? 0;
        return new Stats(Of("Str"), Of("Dex"), Of("Stam"), Of("Char"), Of("Int"));
    }

    private void Recompute() => curStats = Clothes
        .Select(kind => getStat(kind, Settings.Find(MapID.Key(kind + "Id")) is int id ? id : 0))
        .Aggregate(default(Stats), (sum, stats) => sum + stats);

    /// <summary>What clothes give, or what an item asks for.</summary>
    public readonly record struct Stats(int strength, int dexterity, int stamina, int charisma, int intelligence)
    {
        public static Stats operator +(Stats a, Stats b) => new(
            a.strength + b.strength,
            a.dexterity + b.dexterity,
            a.stamina + b.stamina,
            a.charisma + b.charisma,
            a.intelligence + b.intelligence);
    }
}
