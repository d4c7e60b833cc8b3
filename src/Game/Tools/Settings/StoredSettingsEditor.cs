namespace Coilwalker.Game.Tools;

/// <summary>
/// Sets, shows and clears stored settings by hand: one key of a chosen kind, or the shop-item keys named after an
/// item's code. It rewrites the save, so it works only on the developer scenes' own data folder.
/// </summary>
public sealed class StoredSettingsEditor : Component
{
    /// <summary>The ending of a shop-item key, after the part of the item's code before its first "_".</summary>
    public const string ShopKeyEnding = "ShopId";

    public enum PrefType
    {
        INT = 0,
        FLOAT = 1,
        STRING = 2,
    }

    public PrefType type { get; set; }

    public string prefKey { get; set; } = "";

    public string prefValue { get; set; } = "";

    public string shopID { get; set; } = "";

    public List<string> shopIDs { get; set; } = [];

    /// <summary>Detector_3 gives DetectorShopId, and Tent, with no "_", TentShopId.</summary>
    public static string ShopKey(string shopID) => shopID.Split('_', 2)[0] + ShopKeyEnding;

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/> as the kind says; a number that does not read stores nothing.</summary>
    public static void SetOnePref(PrefType type, string key, string value)
    {
        if (!MayRewrite())
            return;

        switch (type)
        {
            case PrefType.INT when value.ToInt() is { } whole:
                Settings.SetInt(key, whole);
                break;
            case PrefType.FLOAT when value.ToFloat() is { } number:
                Settings.SetFloat(key, number);
                break;
            case PrefType.INT or PrefType.FLOAT:
                Log.Warning($"'{value}' is not a number of the kind {type}, so {key} is left as it was.");
                return;
            default:
                Settings.SetText(key, value);
                break;
        }

        Settings.Flush();
        Log.Info($"{key} = {value}");
    }

    public static void DebugOnePref(PrefType type, string key) => Log.Info(type switch
    {
        PrefType.INT => $"{key}: {Settings.GetInt(key).ToText()}",
        PrefType.FLOAT => $"{key}: {Settings.GetFloat(key).ToText()}",
        _ => $"{key}: {Settings.GetText(key)}",
    });

    /// <summary>Stores <see cref="shopID"/> under its shop-item key.</summary>
    public void SetOnePref() => SetShopPref(shopID);

    public void ClearOnePref() => Clear(shopID);

    public void SetAllPrefs()
    {
        foreach (string id in shopIDs.Where(id => id != ""))
            SetShopPref(id);
    }

    public void DebugPrefs()
    {
        foreach (string key in shopIDs.Where(id => id != "").Select(ShopKey).Where(Settings.Has))
            Log.Info($"{key}: {Settings.Find(key)}");
    }

    public void ClearPrefs()
    {
        foreach (string id in shopIDs.Where(id => id != ""))
            Clear(id);
    }

    /// <summary>The save is the player's unless the developer scenes made the data folder afresh.</summary>
    internal static bool MayRewrite()
    {
        if (Device.IsThrowAway)
            return true;

        Log.Warning("The stored settings are rewritten only in the developer scenes' own data folder.");
        return false;
    }

    private static void SetShopPref(string id)
    {
        if (id != "")
            SetOnePref(PrefType.STRING, ShopKey(id), id);
    }

    private static void Clear(string id)
    {
        if (id == "" || !MayRewrite())
            return;

        Settings.Delete(ShopKey(id));
        Settings.Flush();
        Log.Info($"{ShopKey(id)} cleared");
    }
}
