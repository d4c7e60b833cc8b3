namespace Coilwalker.Tests;

/// <summary>The figures behind the workers' jobs: what they keep, what a sale pays, and how time and stamina are counted.</summary>
public sealed class WorkerRulesTests
{
    [Theory]
    [InlineData(5, 2, 0, 4)] // 3.5 rounds to 4, which leaves one place and a random part of 0.
    [InlineData(15, 2, 0, 10)] // 10.5 rounds to 10 ...
    [InlineData(15, 2, 4, 14)] // ... and the random part adds up to four.
    [InlineData(10, 1, 0, 6)]
    [InlineData(10, 1, 3, 9)]
    [InlineData(10, 4, 0, 10)] // From duration index 3 on, the whole backpack.
    [InlineData(1, 3, 0, 1)]
    public void A_job_keeps_a_share_of_the_backpack_that_grows_with_its_length(int backpack, int time, int random, int keep) =>
        Assert.Equal(keep, HiringPlaceForDig.KeepCount(backpack, time, limit => Math.Min(random, limit - 1)));

    [Theory]
    [InlineData(7, 1.5f, 10)] // 10.5 to the even 10
    [InlineData(9, 1.5f, 14)] // 13.5 to the even 14
    [InlineData(1500, 1, 1500)]
    [InlineData(0, 1.5f, 0)]
    public void A_sale_pays_the_prices_times_its_coefficient_rounded_to_even(int total, float coefficient, int coins) =>
        Assert.Equal(coins, HiredWorkManager.Credit(total, coefficient));

    [Theory]
    [InlineData(1500, 2)]
    [InlineData(999, 1)]
    [InlineData(0, 0)]
    public void A_sale_is_reported_by_its_thousands(int total, int level) => Assert.Equal(level, HiredWorkManager.RewardLevel(total));

    [Theory]
    [InlineData(25, 2)]
    [InlineData(10, 0)] // exactly one period gives nothing
    [InlineData(10.5, 1)]
    [InlineData(-600, 0)] // a date ahead of now, as while the worker is out
    [InlineData(7200, 720)]
    public void Stamina_comes_back_by_whole_periods_of_ten_seconds(double elapsed, int periods) =>
        Assert.Equal(periods, HiringMansStaminaChecker.Periods(TimeSpan.FromSeconds(elapsed), 10));

    [Theory]
    [InlineData(1, "00:00:59", true)]
    [InlineData(60, "00:00:00", true)] // at its end a job still runs ...
    [InlineData(61, "00:00:01", false)] // ... and a second later it is over
    public void A_job_of_a_minute_counts_down_to_its_end(int secondsLater, string shown, bool running)
    {
        var start = new DateTime(2026, 12, 29, 12, 0, 0);
        TimeSpan left = HiringDates.TimeLeft(start, 60, start.AddSeconds(secondsLater));
        Assert.Equal(running, left >= TimeSpan.Zero);
        Assert.Equal(shown, HiringDates.Countdown(left.Duration(), withDays: false));
    }

    [Fact]
    public void A_countdown_shows_days_only_where_asked()
    {
        TimeSpan left = TimeSpan.FromHours(27) + TimeSpan.FromSeconds(5);
        Assert.Equal("03:00:05", HiringDates.Countdown(left, withDays: false));
        Assert.Equal("1.03:00:05", HiringDates.Countdown(left, withDays: true));
    }

    [Fact]
    public void The_server_time_reads_back_to_the_instant_the_game_wrote_and_damage_is_refused()
    {
        var now = new DateTime(2026, 12, 29, 8, 5, 9);
        Assert.True(WebDateTime.TryRead(WebDateTime.Write(now), out DateTime read));
        Assert.Equal(now, read);
        Assert.False(WebDateTime.TryRead("31-02-26 10:00:00", out _));
        Assert.False(WebDateTime.TryRead("", out _));
    }

    [Theory]
    [InlineData(1, 1, 100, HiringGridItem.BusyMarker)] // busy wins over a reward
    [InlineData(0, 1, 100, HiringGridItem.RewardButton)]
    [InlineData(0, 0, 19, HiringGridItem.TiredButton)]
    [InlineData(0, 0, 20, HiringGridItem.SendButton)]
    public void A_row_shows_what_the_worker_can_do_now(int busy, int reward, int stamina, int shown)
    {
        using var world = new TestWorld();
        Settings.SetInt(WorkerKeys.Busy(2), busy);
        Settings.SetInt(WorkerKeys.Reward(2), reward);
        Assert.Equal(shown, HiredWorkManager.RowState(2, stamina, leastStamina: 20));
    }
}
