/*
 * Follows rewarded videos for coins from the button to the credit, with adverts whose loading,
 * length and failure are set by AdvertSettings. Tests wait for the advert to be ready, start it
 * with WatchForCoins, and then check the coins, the windows left on the ladder, the notice shown
 * and the events reported. The ladder has five windows, a watched video uses up one, and a stored
 * cooldown refills them. Time is moved by Wait while the game runs and by Skip across longer
 * spans.
 */
namespace Coilwalker.Tests;

public sealed class RewardedVideoJourneys
{
    public enum Outcome
    {
        Watched,
        ClosedEarly,
        NeverReady,
        Failed,
    }

    private static int Coins => Settings.GetInt(SaveKeys.Score);

    /// <summary>
    /// Only a watched video pays and uses a window. The report order differs too: a failed video
    /// reports its result before ADSWatch, a watched one after it.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Watched, 50, 4, "VideoReward", "UserAdPresed UserAdShowAds ADSWatch UserAdReward:True CurrencySource")]
    [InlineData(Outcome.ClosedEarly, 0, 5, null, "UserAdPresed UserAdShowAds ADSWatch")]
    [InlineData(Outcome.NeverReady, 0, 5, "VideoWait", "UserAdPresed ADSWatch")]
    [InlineData(Outcome.Failed, 0, 5, "VideoNotWatched", "UserAdPresed UserAdShowAds UserAdReward:False ADSWatch")]
    public void Each_outcome_of_a_video_for_coins_grants_only_what_was_watched(
        Outcome outcome, int coins, int windowsLeft, string? windowShown, string reports)
    {
        var adverts = new AdvertSettings
        {
            PlaySeconds = 6,
            LoadSeconds = outcome == Outcome.NeverReady ? -1 : 0.5f,
            ShowFailure = outcome == Outcome.Failed ? "Nothing to show" : "",
        };
        using var game = TestGame.InTheCamp(adverts);
        game.WaitUntil(() => AdMediationApi.instance?.manager is not null);
        // Longer than the half second of loading, so the advert is ready in every case but
        // NeverReady.
        game.Wait(1);

        game.WatchForCoins();
        if (outcome == Outcome.ClosedEarly)
            game.ClickWhenShown("CloseAdvert");
        // Outlasts the six seconds of play, so a video left alone runs to its end.
        game.Wait(8);
        if (game.CanReach("TakeReward"))
            game.Click("TakeReward");

        Assert.Equal(coins, Coins);
        // The fallback 5 stands for a ladder that has not been touched and has no stored number
        // yet.
        Assert.Equal(windowsLeft, Settings.GetInt(CooldownScript.AvailableKey, 5));
        foreach (string window in (string[])["VideoWait", "VideoNotWatched"])
            Assert.Equal(window == windowShown, game.IsOpen(window));

        string[] videoReports = ["UserAdPresed", "UserAdShowAds", "ADSWatch", "UserAdReward", "CurrencySource"];
        List<Dictionary<string, string>> results = game.Reported("UserAdReward");
        // The result is read just when a UserAdReward name turns up, so outcomes without that
        // report do not fail on the empty list.
        Assert.Equal(
            reports,
            string.Join(' ', game.ReportedNames().Where(videoReports.Contains)
                .Select(name => name == "UserAdReward" ? name + ":" + results[0]["result"] : name)));
        Assert.Equal(RewardedActions.Coins, Assert.Single(game.Reported(RewardedAdsScript.AdsWatchEvent))["Name"]);
    }

    [Fact]
    public void Coins_of_a_watched_video_are_credited_once_though_the_game_closes_before_the_take_button()
    {
        using var game = TestGame.InTheCamp(new AdvertSettings { PlaySeconds = 3, LoadSeconds = 0.5f });
        game.WaitUntil(() => AdMediationApi.instance?.IsReadyAd() == true);
        game.WatchForCoins();
        game.WaitUntil(() => game.CanReach("TakeReward"));

        // Closing before the take button leaves the reward pending. The first restart pays it
        // without asking; the second must find nothing left to pay.
        game.Restart();
        Assert.Equal(50, Coins);
        Assert.False(game.CanReach("TakeReward"));

        game.Restart();
        Assert.Equal(50, Coins);
    }

    [Fact]
    public void The_ladder_refills_an_hour_after_its_first_video_also_across_a_restart()
    {
        using var game = TestGame.InTheCamp(new AdvertSettings { PlaySeconds = 2, LoadSeconds = 0.5f });
        game.WaitUntil(() => AdMediationApi.instance?.IsReadyAd() == true);
        game.WatchForCoins();
        game.WaitUntil(() => game.CanReach("TakeReward"));
        game.Click("TakeReward");

        // The half-minute pause between two videos keeps the next window shut.
        Assert.False(game.CanReach("WatchVideo1"));
        // Outlasts the half-minute pause between videos, after which the second window opens.
        game.Wait(31);
        game.Click("WatchVideo1");
        game.WaitUntil(() => game.CanReach("TakeReward"));
        game.Click("TakeReward");
        // The second window pays 75 against the first one's 50, and two of the five windows are
        // now used.
        Assert.Equal(50 + 75, Coins);
        Assert.Equal(3, Settings.GetInt(CooldownScript.AvailableKey));

        game.Quit();
        game.Skip(TimeSpan.FromMinutes(30));
        game.Restart();
        Assert.Equal(3, Settings.GetInt(CooldownScript.AvailableKey));
        // The hour runs from the first video and goes on while the game is closed, so after some
        // 30 minutes about half of it is left. The pattern allows for the seconds spent playing.
        Assert.Matches(@"^00:(29|30):\d\d$", Scenes.Find<CooldownScript>(includeHidden: true)!.cooldownCoinsValue[1].Text);

        // 30 + 31 minutes pass the hour, so the ladder is full again and its deadline is removed.
        game.Skip(TimeSpan.FromMinutes(31));
        game.Wait(1);
        Assert.Equal(5, Settings.GetInt(CooldownScript.AvailableKey));
        Assert.False(Settings.Has(nameof(CooldownScript.CooldownName.CooldownCoins)));
    }

    [Fact]
    public void Offline_a_reward_shows_the_no_connection_window_for_two_seconds_and_grants_nothing()
    {
        using var game = TestGame.InTheCamp(new AdvertSettings { LoadSeconds = 0.5f });
        // Cut off after the launch, so the check has to be made when the button is pressed and not
        // once at the start.
        game.DeviceServices.IsOnline = false;

        game.WatchForCoins();
        Assert.True(game.IsOpen("VideoNoConnection"));
        game.Wait(2.2f);

        Assert.False(game.IsOpen("VideoNoConnection"));
        Assert.False(game.IsOpen("AdvertCanvas"));
        // The press is not even reported, and the ladder keeps its five windows.
        Assert.Empty(game.Reported(RewardedAdsScript.UserAdPressedEvent));
        Assert.Equal(5, Settings.GetInt(CooldownScript.AvailableKey, 5));
    }
}
