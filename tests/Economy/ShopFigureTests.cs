/*
 * Checks the figures that a shop card shows against the values stored for the item in use, and how
 * a sale's payment is split. The figure tests write the stored side into Settings first, then have
 * StatRow.Of build rows from an XML element and compare one row's text and verdict. The sale test
 * calls ShopScript.SalePrices directly and needs no settings.
 */
using System.Xml.Linq;

namespace Coilwalker.Tests;

public sealed class ShopFigureTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A figure of a card against a stored value of the item in use.</summary>
    [Theory]
    [InlineData("""<Detector Depth="2.234" Error="80"/>""", "DetectorDepth", 0.1f, 0, "+0.12", Verdict.Better)]
    [InlineData("""<Detector Depth="2.25" Error="80"/>""", "DetectorDepth", 0.1f, 0, "+0.12", Verdict.Better)]
    [InlineData("""<Detector Depth="1" Error="70"/>""", "DetectorError", 80f, 1, "-10", Verdict.Better)]
    [InlineData("""<Detector Depth="1" Error="90"/>""", "DetectorError", 80f, 1, "+10", Verdict.Worse)]
    [InlineData("""<Shovel Speed="42"/>""", "ShovelSpeed", 5f, 0, "-0.8", Verdict.Better)]
    [InlineData("""<Shovel Speed="50"/>""", "ShovelSpeed", 4.2f, 0, "+0.8", Verdict.Worse)]
    [InlineData("""<Coil Depth="4" Error="10" Diameter="200"/>""", "CoilDiameter", 180f, 2, "+20мм", Verdict.Better)]
    [InlineData("""<Coil Depth="4" Error="10" Diameter="200"/>""", "CoilDepth", 8f, 0, "-4%", Verdict.Worse)]
    [InlineData("""<Flippers Speed="10"/>""", "FlippersSpeed", 10f, 0, "1", Verdict.Same)]
    [InlineData("""<Lamp Depth="0.7" Diameter="45"/>""", "LampDepth", 0.7f, 0, "0.7", Verdict.Same)]
    [InlineData("""<Lamp Depth="0.8" Diameter="45"/>""", "LampDepth", 0.7f, 0, "+0.1", Verdict.Better)]
    [InlineData("""<Tent Value="3"/>""", "TentValue", 9f, 0, "3", Verdict.Better)]
    public void A_figure_shows_its_difference_with_the_item_in_use_and_whether_that_is_better(
        string item, string storedKey, float stored, int row, string text, Verdict verdict)
    {
        Settings.SetFloat(storedKey, stored);
        Settings.SetInt("BagValue", 15);

        // The element's name doubles as the kind of item, and row picks one of the figures of that
        // kind.
        StatRow figure = StatRow.Of(XElement.Parse(item).Name.LocalName, XElement.Parse(item))[row];

        // A shovel speed of 42 counts as 4.2, so against a stored 5 it shows -0.8. Equal values
        // show the plain figure without a sign.
        Assert.Equal((text, verdict), (figure.Text, figure.Verdict));
    }

    [Theory]
    [InlineData(12, 8, "-4", Verdict.Better)]
    [InlineData(4, 8, "+4", Verdict.Worse)]
    public void A_drone_that_finds_sooner_is_better(int stored, int timeToFind, string text, Verdict verdict)
    {
        Settings.SetInt("QuadcopterTimeToFind", stored);

        StatRow figure = StatRow.Of("Quadcopter", new XElement("Quadcopter", new XAttribute("TimeToFind", timeToFind)))[0];

        Assert.Equal((text, verdict), (figure.Text, figure.Verdict));
    }

    /// <summary>
    /// Half of 101 is 50.5, which rounds to the even 50. The bonus tops the payment up to price
    /// times k: 10 * 0.8 = 8, less the standard 5, leaves 3, and at k = 0.5 nothing is left to add.
    /// </summary>
    [Theory]
    [InlineData(101, 0.8f, 50, 30)]
    [InlineData(10, 0.8f, 5, 3)]
    [InlineData(300, 0.5f, 150, 0)]
    public void A_sale_pays_half_the_price_rounded_to_even_and_a_video_adds_to_that(int price, float k, int standard, int bonus) =>
        Assert.Equal((standard, bonus), ShopScript.SalePrices(price, k));
}
