/*
 * Checks that the camp's thermometer, the loading card's temperature and the snow change together
 * at the edges of winter. The game starts in the camp for the first reading, then travels outdoors
 * for the other two.
 */
using System.Globalization;

namespace Coilwalker.Tests;

public sealed class WinterWeatherJourneys
{
    /// <summary>The last summer's day, the first and the last day of the snow, and the day after it has gone.</summary>
    [Theory]
    [InlineData("2026-08-20T10:00", false)]
    [InlineData("2026-12-15T10:00", true)]
    [InlineData("2027-01-19T10:00", true)]
    [InlineData("2027-01-20T10:00", false)]
    public void The_camps_thermometer_and_the_loading_card_read_frost_exactly_while_snow_lies(string now, bool frosty)
    {
        using var game = TestGame.InTheCamp(options: new DriverOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        string reading = Assert.Single(game.Texts, text => text.EndsWith(" °C", StringComparison.Ordinal));
        // The last three characters, the space and "°C", are cut off before the number is read.
        int camp = reading[..^3].ToInt()!.Value;
        // The temperatures vary, so each is checked against its season's range and not one value.
        if (frosty)
            Assert.InRange(camp, RandomTemperature.WinterLowest, RandomTemperature.WinterHighest);
        else
            Assert.InRange(camp, RandomTemperature.Lowest, RandomTemperature.Highest);

        game.TravelTo(SceneIndex.Outdoor);
        int card = Scenes.Find<SceneLoading>(includeHidden: true)!.mapTemperature!.Text.ToInt()!.Value;
        if (frosty)
            Assert.InRange(card, SceneLoading.WinterLowest, SceneLoading.WinterHighest);
        else
            Assert.InRange(card, SceneLoading.Lowest, SceneLoading.Highest);
        Assert.Equal(frosty ? 1 : 0, Atmosphere.Current!.Snow);
    }
}
