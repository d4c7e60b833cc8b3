using System.Xml.Linq;

namespace Coilwalker.Game.Quests;

/// <summary>One quest of a quest table: what it asks for, what it pays, who gives it and what they say.</summary>
public sealed record QuestEntry(int Id, int Target, int Price, string Photo, XElement Row)
{
    public const string Element = "Quest";

    /// <summary>Where the givers' portraits are, by the name in <see cref="Photo"/>.</summary>
    public const string PhotoFolder = "Portraits/";

    public string Name => Said("Name_");

    public string StartText => Said("StartText_");

    public string ContinueText => Said("ContinueText_");

    public string EndText => Said("EndText_");

    public string PhotoPath => PhotoFolder + Photo;

    /// <summary>The quests of a table, in its order; the table is released afterwards. A row that is not a quest is logged and left out.</summary>
    public static List<QuestEntry> ReadAll(string table)
    {
        string path = MapID.Key(table);
        List<QuestEntry> quests = [];
        foreach (XElement row in BundleResources.Load<TextAsset>(path).Rows(Element))
        {
            if (row.Text("id") is null)
                continue;

            if (Parse(row) is { } quest)
                quests.Add(quest);
            else
                Log.Warning($"The table {path} has a quest whose id, Target or Price is not a whole number: {row}");
        }

        BundleResources.UnloadBundle(path);
        return quests;
    }

    /// <summary>The text in the player's language.</summary>
    public string Said(string stem) => Row.Text(stem + Settings.GetText(SaveKeys.Language, LanguageCodes.English)) ?? "";

    private static QuestEntry? Parse(XElement row) =>
        (row.Text("id").ToInt(), row.Text("Target").ToInt(), row.Text("Price").ToInt()) is ({ } id, { } target, { } price)
            ? new QuestEntry(id, target, price, row.Text("Photo") ?? id.ToText(), row)
            : null;
}
