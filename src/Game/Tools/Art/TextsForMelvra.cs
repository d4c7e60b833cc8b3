/*
 * Runs once at start: it gathers an "id: description" line from the finds table's rows into one
 * string, which is kept in textAsset and logged.
 */
using System.Text;
using System.Xml.Linq;

namespace Coilwalker.Game.Tools;

/// <summary>Logs every find's Russian description under its id, as one text for the translators.</summary>
public sealed class TextsForMelvra : Component
{
    public const string DescriptionAttribute = "Description_RU";

    public string textAsset { get; private set; } = "";

    protected override void OnStart()
    {
        var text = new StringBuilder();
        TextAsset? finds = BundleResources.Load<TextAsset>(XMLItems.FindsTable);
        foreach (XElement row in finds.Rows(FindsCatalogView.FindKey))
        {
            // A row with a null id is skipped, but a null description appends nothing, leaving a
            // line such as "7: ".
            if (row.Text("id") is { } id)
                text.Append(id).Append(": ").Append(row.Text(DescriptionAttribute)).Append('\n');
        }

        textAsset = text.ToString();
        Log.Info(textAsset);
    }
}
