using System.Xml.Linq;
using Coilwalker.Content;

namespace Coilwalker.Tests;

/// <summary>
/// Walks the real content and checks that whatever one piece names, another provides. Each check gathers all its
/// complaints before it fails. An area adds its own in a partial file.
/// </summary>
public sealed partial class ContentLint : IDisposable
{
    private readonly TestWorld _world = new();

    public ContentLint() => GameContent.Stock(Assets);

    private static string[] Languages => field ??= [.. Table("xml/Languages", "Language").Select(row => row.Text("Code")!)];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_table_is_well_formed() =>
        Assert.All(BundleResources.LoadAll<TextAsset>("xml"), table => XDocument.Parse(table.Text));

    [Fact]
    public void An_attribute_in_one_language_is_there_in_all() => AssertNone(
        from table in BundleResources.LoadAll<TextAsset>("xml")
        from row in table.Rows()
        from stem in row.Attributes().Select(StemOfTranslated).OfType<string>().Distinct()
        from code in Languages
        where string.IsNullOrWhiteSpace(row.Text(stem + code))
        select $"{table.Name} lacks {stem}{code} in {row.Name} {row.FirstAttribute}");

    [Fact]
    public void Every_icon_of_a_tip_exists() => AssertNone(
        from tip in Table("xml/LoadingTips", "Word")
        let icon = tip.Text("IconID") ?? ""
        where icon != "" && !Exists<Sprite>(icon)
        select $"There is no picture {icon}");

    private static bool Exists<T>(string path) => Assets.BuiltIn.Has(path, typeof(T)) || Assets.Bundled.Has(path, typeof(T));

    private static IEnumerable<XElement> Table(string path, string rowName) =>
        Assets.Bundled.Require<TextAsset>(path).Rows(rowName);

    /// <summary>"Name_" for "Name_EN", "" for "EN", and null for an attribute that has no language.</summary>
    private static string? StemOfTranslated(XAttribute attribute) =>
        attribute.Name.LocalName is [.. var stem and ("" or [.., '_']), 'E', 'N'] ? stem : null;

    private static void AssertNone(IEnumerable<string> complaints)
    {
        if (complaints.Distinct().ToList() is [_, ..] found)
            Assert.Fail(string.Join('\n', found));
    }
}
