/*
 * Checks which achievement awards are announced and what the stored record keeps. Every test
 * spawns the achievements script through Spawned, calls the method for a sale, a find or a
 * discard, and compares the names gathered in _awarded from the static event with the expected
 * ones. Stored reads the record back from the settings, so the counters are checked as saved and
 * not just in memory. The world has to exist before the script is spawned, and the event handler
 * has to be removed afterwards.
 */
namespace Coilwalker.Tests;

public sealed class AchievementTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _awarded = [];

    /// <summary>
    /// The event is static and outlives the test, so Dispose must take this handler off again or
    /// later tests would keep feeding an old list.
    /// </summary>
    public AchievementTests() => Achivements.OnAchivementReceived += _awarded.Add;

    public void Dispose()
    {
        Achivements.OnAchivementReceived -= _awarded.Add;
        _world.Dispose();
    }

    /// <summary>
    /// Sale and running total are banded separately, and lower bands are not awarded along the way:
    /// 9000 + 51000 = 60000 gives the 20k sale award and the 50k total award, nothing below them.
    /// </summary>
    [Theory]
    [InlineData(0, 999, new string[0])]
    [InlineData(0, 1000, new[] { "single_sell_coin_1k" })]
    [InlineData(9000, 51000, new[] { "single_sell_coin_20k", "total_sell_coin_50k" })]
    [InlineData(5000, 5000, new[] { "single_sell_coin_5k", "total_sell_coin_10k" })]
    [InlineData(999_000, 1000, new[] { "single_sell_coin_1k", "total_sell_coin_1kk" })]
    public void A_sale_gives_the_award_of_its_own_band_and_of_the_band_that_the_total_reaches(int before, int sale, string[] awards)
    {
        Achivements achievements = Spawned();
        achievements.data.total_sell_amount = before;

        achievements.SellingAchivements(sale);

        Assert.Equal(awards, _awarded);
        Assert.Equal(before + sale, Stored().total_sell_amount);
    }

    [Theory]
    [InlineData(99, null)]
    [InlineData(100, "found_coin_price_100")]
    [InlineData(3999, "found_coin_price_3500")]
    [InlineData(4000, "found_coin_price_4000")]
    public void A_find_gives_the_award_of_its_price_band(int price, string? award)
    {
        Spawned().FoundCoinAchivements(price);

        Assert.Equal(award is null ? [] : [award], _awarded);
    }

    [Fact]
    public void Each_award_is_given_once_and_a_rusty_knife_is_counted_once_for_each_row()
    {
        Achivements achievements = Spawned();
        for (int discard = 0; discard < 11; discard++)
            achievements.DropCoinAchivements();
        // Row % 9 runs through 0 to 8 and then repeats 0, so ten calls count nine knives. Row 77
        // below is the tenth distinct one and brings the award.
        for (int row = 0; row < 10; row++)
            achievements.FoundSpecificItemAchivements(Achivements.rusty_knife_ID, row % 9);

        Assert.Equal(["coins_dropped_10"], _awarded);
        Assert.Equal(9, achievements.data.total_rusty_knifes_found);

        achievements.FoundSpecificItemAchivements(Achivements.rusty_knife_ID, 77);
        Assert.Equal(["coins_dropped_10", "found_rusty_knifes_10"], _awarded);
        // The counter goes on past the award: eleven discards are stored although the award came
        // at ten.
        Assert.Equal(11, Stored().total_dropped_coins);
    }

    [Theory]
    [InlineData("""{"total_dropped_coins":4,"car_hit_1":true}""", 4, true)]
    [InlineData("""{"total_dropped_coins":"four"}""", 0, false)]
    [InlineData("not a record", 0, false)]
    public void A_stored_record_fills_what_it_names_and_a_damaged_one_starts_afresh(string stored, int dropped, bool hit)
    {
        // The text must be in place before Spawned, which reads it.
        Settings.SetText(Achivements.JSON_PREF_NAME, stored);

        Achivements achievements = Spawned();

        Assert.Equal((dropped, hit, false), (achievements.data.total_dropped_coins, achievements.data.car_hit_1, achievements.data.coins_dropped_10));
        // In these cases a count of 0 occurs just for the damaged records, so it also tells when a
        // warning is expected. One field of the wrong type discards the whole record.
        Assert.Equal(dropped == 0, _world.TakeLogged(LogLevel.Warning).Any(line => line.Contains("achievements")));
    }

    private static Achivements Spawned()
    {
        var achievements = new Achivements();
        new SceneObject("Scripts").With(achievements).Spawn();
        return achievements;
    }

    private static AchivementsData Stored() =>
        System.Text.Json.JsonSerializer.Deserialize<AchivementsData>(Settings.GetText(Achivements.JSON_PREF_NAME))!;
}
