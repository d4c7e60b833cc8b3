using System.Text.RegularExpressions;

namespace Coilwalker.Game.Foundation;

/// <summary>
/// The read-only data tables in the current language, flattened so that any value is one lookup: the key is the
/// element's name, its id and the attribute's name run together, as in "Fuel1801Time".
/// </summary>
public sealed partial class XMLItems
{
    /// <summary>What a lookup of an absent key gives, so that it can be parsed as a number.</summary>
    public const string Absent = "0";

    private static readonly Dictionary<string, string> shopData = [];
    private static readonly Dictionary<string, string> coinsData = [];
    private static readonly Dictionary<string, string> questsData = [];
    private static readonly Dictionary<string, string> catalogData = [];
    private static readonly Dictionary<string, string> subtitlesData = [];

    private static XMLItems? instance;

    /// <summary>The tables, read first if one of them is still empty and there is new hope of filling it.</summary>
    public static XMLItems xml =>
        instance is not null && (IsComplete || instance._readUnder == Conditions.Now) ? instance : instance = new XMLItems();

    private static bool IsComplete =>
        shopData.Count > 0 && coinsData.Count > 0 && questsData.Count > 0 && catalogData.Count > 0 && subtitlesData.Count > 0;

    /// <summary>Reads every table again, as a change of language requires.</summary>
    public static void updateShopData() => instance = new XMLItems();

    public static void CleareData()
    {
        foreach (Dictionary<string, string> map in new[] { shopData, coinsData, questsData, catalogData, subtitlesData })
            map.Clear();
        instance = null;
    }

    /// <summary>Shortens the array by moving its last element into the gap.</summary>
    public static void RemoveAt<T>(ref T[] array, int index)
    {
        array[index] = array[^1];
        Array.Resize(ref array, array.Length - 1);
    }

    /// <summary>The finds table has been read.</summary>
    public bool HasFinds => coinsData.Count > 0;

    public string getShopData(string key) => shopData.GetValueOrDefault(key, Absent);

    public string getCoinsData(string key) => coinsData.GetValueOrDefault(key, Absent);

    public string getQuestsData(string key) => questsData.GetValueOrDefault(key, Absent);

    public string getCatalogData(string key) => catalogData.GetValueOrDefault(key, Absent);

    public string getSubtitlesData(string key) => subtitlesData.GetValueOrDefault(key, "");

    /// <summary>True when <i>no</i> quest entry whose key matches the pattern holds the value.</summary>
    public bool checkQuestsData(string key, string keyValue) =>
        !questsData.Any(entry => entry.Value == keyValue && Regex.IsMatch(entry.Key, key, RegexOptions.Singleline));
}
