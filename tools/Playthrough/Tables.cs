using System.Xml.Linq;

namespace Coilwalker.Playthrough;

/// <summary>One row of the shop, as its card shows it.</summary>
public sealed record Ware(string Kind, int Id, int Price)
{
    /// <summary>The card's name, such as "Detector3".</summary>
    public string Code => Kind + Id.ToText();
}

// What the player can read in the shop and the catalogue: prices, and how deep each find lay once it is dug.
public sealed partial class Bot
{
    private readonly List<Ware> _wares = [];
    private readonly Dictionary<int, float> _depths = [];

    /// <summary>How deep the detector reaches now, with its coil, in metres.</summary>
    public static float Reach => CurItemActive.EffectiveParameters().Depth;

    /// <summary>The kinds of find buried all over the valley, neither a quest's nor a season's, that the detector reaches now.</summary>
    public int KindsWithinReach => _depths.Count(pair =>
        pair.Value > 0 && pair.Value <= Reach && !_story.Concat(_sideQuests).Any(quest => quest.Target == pair.Key));

    private void ReadTheTables()
    {
        string shop = MapID.Key(XMLItems.ShopTable);
        foreach (XElement row in BundleResources.Load<TextAsset>(shop).Rows())
        {
            if (row.Text("id")?.ToInt() is { } id && row.Text("Price")?.ToInt() is { } price)
                _wares.Add(new Ware(row.Name.LocalName, id, price));
        }

        BundleResources.UnloadBundle(shop);
        string finds = MapID.Key(XMLItems.FindsTable);
        foreach (XElement row in BundleResources.Load<TextAsset>(finds).Rows())
        {
            if (row.Text("id")?.ToInt() is { } id && row.Text("Depth")?.ToFloat() is { } depth)
                _depths[id] = depth;
        }

        BundleResources.UnloadBundle(finds);
    }

    /// <summary>The next step up a ladder of the shop from what is in use, or null at its top.</summary>
    private Ware? NextUp(string kind, string inUseKey)
    {
        int inUse = Settings.GetInt(MapID.Key(inUseKey));
        return _wares
            .Where(ware => ware.Kind == kind && ware.Id > inUse && ware.Price > 0)
            .OrderBy(ware => ware.Id)
            .FirstOrDefault();
    }
}
