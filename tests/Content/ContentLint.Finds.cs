/*
 * Checks the table of finds against the catalogue, the pictures and the shop, so that a change to
 * the content that upsets the game's balance fails a test. Rows are read as XML, and queries
 * either collect sentences about bad rows for AssertNone or compare numbers taken from them.
 * Several tests slice the rows by the id constants of FindType, which works only because ids run
 * from 0 without gaps, as the first test demands.
 */
using System.Xml.Linq;
using Coilwalker.Content.Finds;

namespace Coilwalker.Tests;

// The finds table, its sections and its pictures.
public sealed partial class ContentLint
{
    private const int FirstEventFind = FindType.TutorialCoin + 1;
    private const float ReachOfFirstDetector = 0.1f;

    private static List<XElement> FindRows => [.. Table("xml/coins", "Coin")];

    [Fact]
    public void Finds_are_numbered_without_gaps_and_have_words_of_their_own()
    {
        Assert.Equal(Enumerable.Range(0, 277), FindRows.Select(find => Whole(find, "id")));
        // Rows are grouped by their text, so a group of two or more is a shared text and a null
        // key gathers rows without the attribute. Only the last row of each group is named.
        AssertNone(
            from code in Languages
            from attribute in (string[])["Name_" + code, "Description_" + code]
            from sharers in FindRows.GroupBy(find => find.Text(attribute))
            where sharers.Key is null || sharers.Count() > 1
            select $"{attribute} of find {sharers.Last().Text("id")} is missing or not its own");
    }

    [Fact]
    public void Every_find_is_on_a_page_of_the_catalogue_and_every_page_has_an_icon()
    {
        List<int> pages = [.. Table("xml/SectionsOfCatalogFinds", "Catalog").Select(page => Whole(page, "id"))];

        // The first page is left out because no find may name it. Each later page needs at least
        // one find, and the pages must be listed in ascending order.
        Assert.Equal(pages.Skip(1), FindRows.Select(find => Whole(find, "Section")).Distinct().Order());
        Assert.All(pages, page => Assert.True(Exists<Sprite>($"Icons/CatalogFinds/{page.ToText()}")));
    }

    [Fact]
    public void Every_find_has_a_picture() =>
        AssertNone(FindRows.Select(find => $"Finds/{find.Text("id")}").Where(path => !Exists<Sprite>(path)));

    [Theory]
    [InlineData(1, 99)]
    [InlineData(100, 499)]
    [InlineData(500, 999)]
    [InlineData(1000, 1999)]
    [InlineData(2000, 3499)]
    [InlineData(3500, 3999)]
    [InlineData(4000, int.MaxValue)]
    public void Every_band_of_the_price_awards_can_be_dug_up(int lowest, int highest) =>
        Assert.Contains(
            FindRows.Take(FindType.FirstSideTarget).Select(find => Whole(find, "Price")),
            price => price >= lowest && price <= highest);

    [Fact]
    public void The_signal_tells_iron_from_silver_and_gold() => AssertNone(
        from find in FindRows
        let words = find.Text("Name_EN")!.ToUpperInvariant().Split(' ')
        let signal = Whole(find, "Material")
        where signal is < 1 or > 99
            || words.Intersect(["IRON", "RUSTY", "STEEL"]).Any() && signal >= 30
            || words.Intersect(["SILVER", "GOLD", "GOLDEN"]).Any() && signal <= 80
        select $"{find.Text("Name_EN")} reads {signal.ToText()}");

    [Fact]
    public void The_first_detector_earns_a_modest_living_and_the_story_leads_ever_deeper()
    {
        List<XElement> shallow =
            [.. FindRows.Take(FindType.FirstSideTarget).Where(find => DepthOf(find) <= ReachOfFirstDetector)];
        List<float> story = [.. FindRows[FindType.FirstMainTarget..FindType.TutorialCoin].Select(DepthOf)];

        Assert.InRange(shallow.Average(find => Whole(find, "Price")), 40, 60);
        // Equal depths in a row pass, but a later story find may not be shallower than an earlier
        // one.
        Assert.Equal(story.Order(), story);
        Assert.All([story[2], DepthOf(FindRows[FindType.TutorialCoin])], depth => Assert.True(depth <= ReachOfFirstDetector));

        // The events read depths as whole numbers, and only 0 is within every player's reach.
        Assert.All(FindRows[FirstEventFind..], find => Assert.Equal("0", find.Text("Depth")));
    }

    [Fact]
    public void The_deepest_find_asks_for_the_best_detector_with_the_best_coil_so_that_the_last_steps_of_both_are_felt()
    {
        // The shop's detector depth is ten times its reach; a coil adds its percentage of that reach.
        float[] detectors = [.. Table("xml/shop", "Detector").Select(detector => (float)detector.Attribute("Depth")! / 10)];
        float[] coils = [.. Table("xml/shop", "Coil").Select(coil => (float)coil.Attribute("Depth")! / 100)];
        float deepest = FindRows.Take(FindType.FirstSideTarget).Max(DepthOf);

        // Counting from the end takes the shop's rows to run from worst to best. If the best
        // detector reached 2 and the last two coils added 20 and 30 percent, the deepest find
        // would have to lie between 2.401 and 2.6.
        Assert.InRange(deepest, detectors[^1] * (1 + coils[^2]) + 0.001f, detectors[^1] * (1 + coils[^1]));
        Assert.True(detectors[^2] * (1 + coils[^1]) < deepest, "the best coil on the second-best detector stops short of the deepest find");
    }

    /// <summary>
    /// The cast throws when the attribute is missing or not a whole number, so a broken row fails
    /// the test rather than counting as 0.
    /// </summary>
    private static int Whole(XElement row, string attribute) => (int)row.Attribute(attribute)!;

    private static float DepthOf(XElement find) => (float)find.Attribute("Depth")!;
}
