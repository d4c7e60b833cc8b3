using System.Xml.Linq;

namespace Coilwalker.Game.Foundation;

public sealed partial class XMLItems
{
    public const string ShopTable = "xml/shop";
    public const string FindsTable = "xml/coins";
    public const string QuestsTable = "xml/quests";
    public const string SideQuestsTable = "xml/questsAdd";
    public const string CatalogTable = "xml/SectionsOfCatalogFinds";
    public const string SubtitlesTable = "xml/MonologueSubtitles";

    private const int LanguageSuffixLength = 3;

    private static readonly string[] VoiceLanguages = ["ua", "ru"];

    private readonly Conditions _readUnder = Conditions.Now;
    private readonly HashSet<string> allLang = [];

    private XMLItems()
    {
        if (LanguageScript.singleton?.textAssetLanguages is not { } languages)
            return;

        allLang.UnionWith(languages.Rows().Select(row => row.Text("Code")).OfType<string>().Select(code => "_" + code));
        SetDataFromXml(questsData, QuestsTable);
        SetDataFromXml(questsData, SideQuestsTable, clear: false);
        SetDataFromXml(catalogData, CatalogTable);
        SetDataFromXml(subtitlesData, SubtitlesTable);
        SetDataFromXml(coinsData, FindsTable);
        SetDataFromXml(shopData, ShopTable);
    }

    private void SetDataFromXml(Dictionary<string, string> map, string path, bool clear = true)
    {
        if (clear)
            map.Clear();

        foreach (XElement row in BundleResources.Load<TextAsset>(path).Rows())
        {
            string prefix = row.Name.LocalName;
            foreach (XAttribute attribute in row.Attributes())
            {
                string name = attribute.Name.LocalName;
                if (name == "id")
                    prefix += attribute.Value;
                else if (name == "TriggerKey")
                    prefix = attribute.Value;
                else
                {
                    foreach (string key in KeysOf(path, prefix, name).Where(key => !map.TryAdd(key, attribute.Value)))
                        Log.Error($"The table {path} gives {key} a second time; the first value is kept.");
                }
            }
        }

        BundleResources.UnloadBundle(path);
    }

    /// <summary>None for an attribute in another language.</summary>
    private IEnumerable<string> KeysOf(string path, string prefix, string attribute)
    {
        string language = _readUnder.Language;

        // A caption is in the player's language whichever voice speaks the clip, since some speakers have only one.
        if (path == SubtitlesTable)
            return attribute == language ? [.. VoiceLanguages.Select(voice => prefix.Replace("_*_", $"_{voice}_")).Distinct()] : [];

        string key = prefix + attribute;
        string suffix = key[Math.Max(0, key.Length - LanguageSuffixLength)..];
        return allLang.Contains(suffix) && suffix[1..] != language ? [] : [key];
    }

    /// <summary>
    /// All that decides what a reading yields. While it stays the same, a missing or broken table is not worth another
    /// try, which would otherwise be made, at the cost of all six, for every single lookup.
    /// </summary>
    private readonly record struct Conditions(bool HasLanguageList, bool AreBundlesReady, string Language)
    {
        public static Conditions Now => new(
            LanguageScript.singleton?.textAssetLanguages is not null,
            BundleResources.IsReady,
            Settings.GetText(SaveKeys.Language));
    }
}
