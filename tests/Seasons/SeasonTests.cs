/*
 * Checks the date rules behind the seasons and the calendar by calling them directly, without
 * starting a game. SeasonDays and CalendarDates work on plain days, and Countdown on a time span,
 * so the cases need no clock or saved settings.
 */
namespace Coilwalker.Tests;

public sealed class SeasonTests
{
    /// <summary>
    /// The columns are today, the season's first month and day, its end month and day, then the
    /// expected year and month of each. The expected days are not repeated, as they equal the
    /// season's own.
    /// </summary>
    public static TheoryData<string, int, int, int, int, int, int, int, int> Seasons => new()
    {
        // The winter season runs over the new year and ends as 20 January begins.
        { "2026-12-29", 12, 15, 1, 20, 2026, 12, 2027, 1 },
        { "2027-01-19", 12, 15, 1, 20, 2026, 12, 2027, 1 },
        { "2027-01-20", 12, 15, 1, 20, 2027, 12, 2028, 1 },
        { "2026-08-20", 12, 15, 1, 20, 2026, 12, 2027, 1 },
        // The spring season lies within one year.
        { "2027-05-01", 4, 10, 5, 20, 2027, 4, 2027, 5 },
        { "2027-05-20", 4, 10, 5, 20, 2028, 4, 2028, 5 },
    };

    [Theory]
    [MemberData(nameof(Seasons))]
    public void A_season_gives_the_days_of_the_one_that_runs_or_else_of_the_next(
        string today, int firstMonth, int firstDay, int endMonth, int endDay, int firstYear, int expectedFirstMonth, int endYear, int expectedEndMonth)
    {
        var season = new SeasonDays(firstMonth, firstDay, endMonth, endDay);
        (DateOnly first, DateOnly end) = season.Around(DateOnly.Parse(today));
        Assert.Equal(new DateOnly(firstYear, expectedFirstMonth, firstDay), first);
        Assert.Equal(new DateOnly(endYear, expectedEndMonth, endDay), end);
    }

    /// <summary>
    /// Missing zeros and outer spaces are accepted. A text that names no real day, such as 30
    /// February, gives null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("2025-1-5", "2025-01-05")]
    [InlineData(" 2024-12-6 ", "2024-12-06")]
    [InlineData("2025-2-30", null)]
    [InlineData("2025-01", null)]
    [InlineData("yesterday", null)]
    [InlineData("", null)]
    public void A_stored_day_is_read_and_a_damaged_one_names_no_day(string stored, string? day) =>
        Assert.Equal(day is null ? null : DateOnly.Parse(day), CalendarDates.Read(stored));

    [Fact]
    public void Days_are_stored_without_and_labelled_with_leading_zeros()
    {
        Assert.Equal("2025-1-5", CalendarDates.Stored(new DateOnly(2025, 1, 5)));
        Assert.Equal("05.01.2025", CalendarDates.Label(new DateTime(2025, 1, 5)));
        // ReadAll splits at semicolons and drops the entry it cannot read, keeping the others in
        // order.
        Assert.Equal([new DateOnly(2024, 12, 5), new DateOnly(2024, 12, 6)], CalendarDates.ReadAll("2024-12-5;junk;2024-12-6"));
    }

    /// <summary>
    /// Only the days go without padding: 12 days and 9 seconds read "12:00:00:09".
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, "1:02:03:04")]
    [InlineData(12, 0, 0, 9, "12:00:00:09")]
    public void The_time_left_reads_days_hours_minutes_and_seconds(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, EventControllerUI.Countdown(new TimeSpan(days, hours, minutes, seconds)));
}
