using System.Xml;
using System.Xml.Linq;

namespace Coilwalker.Game.Foundation;

/// <summary>Reads the game's XML tables, all of which keep their values in attributes.</summary>
public static class XmlTable
{
    /// <summary>
    /// The elements at every depth, in document order, each with its attributes but without its children. Where the
    /// text is broken, that is logged and the table ends. A missing table has no rows.
    /// </summary>
    public static IEnumerable<XElement> Rows(this TextAsset? table)
    {
        if (table is null)
            yield break;

        using var reader = XmlReader.Create(new StringReader(table.Text.TrimStart('\uFEFF')));
        while (ReadRow(reader, table) is { } row)
            yield return row;
    }

    /// <summary>The rows with that element name.</summary>
    public static IEnumerable<XElement> Rows(this TextAsset? table, string name) => table.Rows().Where(row => row.Name == name);

    /// <summary>The attribute's value, or null when the row has none.</summary>
    public static string? Text(this XElement row, string attribute) =>
        row.Attributes().FirstOrDefault(candidate => candidate.Name.LocalName == attribute)?.Value;

    private static XElement? ReadRow(XmlReader reader, TextAsset table)
    {
        try
        {
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element)
                    continue;

                var row = new XElement(reader.LocalName);
                while (reader.MoveToNextAttribute())
                    row.SetAttributeValue(reader.LocalName, reader.Value);
                return row;
            }
        }
        catch (XmlException exception)
        {
            Log.Error($"The table {table.Name} is broken: {exception.Message}");
        }

        return null;
    }
}
