/*
 * Converts between Entry records and an XML document whose root holds one Object element per entry
 * and, last, a count element. Write and Read depend on that order, since Read drops the last
 * element unseen. Read passes each other element to Parse, which uses Number for every numeric
 * attribute and rejects an entry only when its type or position is missing. Callers can tell an
 * absent file (null) from an empty or broken one (an empty list).
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Coilwalker.Game.Tools;

/// <summary>
/// "TerrainPosition.xml": the environment objects that the placement tool has laid, each with the scale and turn of its
/// parts. It is written into the data folder's resources and read back from there, or from the bundles when absent.
/// </summary>
public static class TerrainPositionFile
{
    public const string AssetName = "TerrainPosition";
    public const string FileName = AssetName + ".xml";
    public const string Folder = "Resources";

    public static string FilePath => Path.Combine(Device.DataFolder, Folder, FileName);

    public static void Write(IEnumerable<Entry> entries)
    {
        // The entries are used twice, for the elements and for the count, so a lazy query is run
        // once here and both see the same objects.
        List<Entry> all = [.. entries];
        var document = new XDocument(new XElement(
            FileName,
            all.Select(entry => new XElement(
                "Object",
                new XAttribute("ID", entry.ID.ToText()),
                new XAttribute("MapX", entry.MapX.ToText()),
                new XAttribute("MapY", entry.MapY.ToText()),
                new XAttribute("WorldX", entry.WorldX.ToText()),
                new XAttribute("WorldZ", entry.WorldZ.ToText()),
                new XAttribute("RotationY", entry.RotationY.ToText()),
                entry.Children.Select(child => new XElement(
                    "ObjectChild",
                    new XAttribute("ScaleWidth", child.ScaleWidth.ToText()),
                    new XAttribute("ScaleHieght", child.ScaleHieght.ToText()),
                    new XAttribute("InnerRotationX", child.InnerRotation.X.ToText()),
                    new XAttribute("InnerRotationY", child.InnerRotation.Y.ToText()),
                    new XAttribute("InnerRotationZ", child.InnerRotation.Z.ToText()),
                    child.Name)))),
            new XElement("countOfObject", new XAttribute("CountOfObject", all.Count == 0 ? "" : all.Count.ToText()))));
        // Save does not create folders, so the folder is made first; this does nothing when it
        // exists.
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        document.Save(FilePath);
    }

    /// <summary>The entries, or null when there is no file. A broken file or entry is logged and left out.</summary>
    public static List<Entry>? Read()
    {
        // A file in the data folder wins over the bundled asset, so a freshly written layout is
        // the one read back.
        string? text = File.Exists(FilePath) ? File.ReadAllText(FilePath) : BundleResources.Load<TextAsset>(AssetName)?.Text;
        if (text is null)
            return null;

        XElement root;
        try
        {
            root = XDocument.Parse(text).Root!;
        }
        catch (XmlException failure)
        {
            Log.Warning($"{FileName} is broken and was skipped: {failure.Message}");
            return [];
        }

        List<Entry> entries = [];
        // The last element is the count that Write appends, not an entry. Anything added to the
        // format after it would make the count be parsed as an entry and logged as unreadable.
        foreach (XElement element in root.Elements().SkipLast(1))
        {
            if (Parse(element) is { } entry)
                entries.Add(entry);
            else
                Log.Warning($"{FileName} has an entry that cannot be read, which was skipped: {element.ToString(SaveOptions.DisableFormatting)}");
        }

        return entries;
    }

    private static Entry? Parse(XElement element)
    {
        // These three are required, as an object cannot be chosen or positioned without them; the
        // other values fall back to defaults.
        if (Number(element, "ID") is not { } id || Number(element, "WorldX") is not { } x || Number(element, "WorldZ") is not { } z)
            return null;

        List<Child> children = [];
        foreach (XElement child in element.Elements("ObjectChild"))
        {
            // A missing scale becomes 1 and a missing turn 0, which leaves the part at unit size
            // and unturned.
            children.Add(new Child(
                child.Value,
                Number(child, "ScaleWidth") ?? 1,
                Number(child, "ScaleHieght") ?? 1,
                new Vector3(Number(child, "InnerRotationX") ?? 0, Number(child, "InnerRotationY") ?? 0, Number(child, "InnerRotationZ") ?? 0)));
        }

        return new Entry(
            (int)id,
            (int)(Number(element, "MapX") ?? 0),
            (int)(Number(element, "MapY") ?? 0),
            x,
            z,
            Number(element, "RotationY") ?? 0,
            children);
    }

    /// <summary>
    /// Gives null for a missing attribute, text that is no number, NaN or infinity. The invariant
    /// culture makes "0.5" read the same on a device whose language uses a decimal comma.
    /// </summary>
    private static float? Number(XElement element, string attribute) =>
        float.TryParse(element.Attribute(attribute)?.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : null;

    /// <summary>
    /// LoadTemplates and TerrainPool both position objects by WorldX and WorldZ; TerrainPool works
    /// out the tile again instead of taking MapX and MapY.
    /// </summary>
    public sealed record Entry(int ID, int MapX, int MapY, float WorldX, float WorldZ, float RotationY, IReadOnlyList<Child> Children);

    public sealed record Child(string Name, float ScaleWidth, float ScaleHieght, Vector3 InnerRotation);
}
