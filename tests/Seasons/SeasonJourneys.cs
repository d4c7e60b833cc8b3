using Coilwalker.Content.Seasons;

namespace Coilwalker.Tests;

public sealed class SeasonJourneys
{
    private static DriverOptions On(int year, int month, int day) => new() { Now = new DateTime(year, month, day, 11, 0, 0) };

    [Fact]
    public void Outside_the_seasons_no_event_runs_and_the_camp_has_no_winter()
    {
        using var game = TestGame.OnTheMap(options: On(2026, 8, 20));
        Assert.Null(EventManagerMain.instance);
        Assert.False(game.CanReach("WinterEventButton") || game.CanReach("SpringEventButton"));

        game.TravelTo(SceneIndex.Camp);
        Assert.Null(Scenes.Find("homeScene_Winter(Clone)"));
        Assert.False(game.CanReach("GiftsButton"));
    }

    [Fact]
    public void Kept_winter_finds_are_counted_and_a_stage_pays_its_reward_once_even_after_the_clock_goes_back()
    {
        using var game = TestGame.OnTheMap(options: On(2026, 12, 29));
        EventManagerMain manager = EventManagerMain.instance!;
        Assert.Equal(EventName.NY2025, manager.EventData.eventName);
        int tents = Settings.GetInt(SaveKeys.TentValue);
        for (int find = 0; find < 4; find++)
            manager.AddNewFind(272);
        Assert.Equal(4, Settings.GetInt("NY2025272"));

        game.ClickWhenShown("WinterEventButton");
        game.WaitUntil(() => game.CanReach("TakeReward"), description: "the window is open");
        Assert.Single(game.Controls, control => control.Owner.Name == "TakeReward" && control.IsEnabled);
        game.Click(game.Controls.First(control => control.Owner.Name == "TakeReward" && control.IsEnabled).Position);
        game.RunFrames(2);
        Assert.Equal(tents + 10, Settings.GetInt(SaveKeys.TentValue));
        Assert.Equal(1, Settings.GetInt("Tent404NY2025"));
        Assert.Equal(1, Settings.GetInt("NY2025272"));
        Assert.Single(game.Reported("EventGetRewardStage_1_NY2025"));
        Assert.Single(game.Reported("EventFinishStage_1_NY2025"));

        // The paid stage's button is gone, and a call that reaches it anyway pays nothing.
        Scenes.FindAll<EventStageUI>()[0]._GetReward();
        Assert.Equal(tents + 10, Settings.GetInt(SaveKeys.TentValue));

        game.Skip(TimeSpan.FromDays(-3));
        game.TravelTo(SceneIndex.Outdoor);
        Assert.Equal(tents + 10, Settings.GetInt(SaveKeys.TentValue));
        Assert.Single(game.Reported("EventFinishStage_1_NY2025"));
    }

    [Fact]
    public void Every_gift_of_the_calendar_is_opened_day_by_day_and_the_gold_one_is_paid_once()
    {
        using var game = TestGame.InTheCamp(options: On(2026, 12, 29));
        int coins = Settings.GetInt(SaveKeys.Score);
        for (int day = 0; day < WinterCamp.DaysOfTheCalendar - 1; day++)
        {
            NYGridManager calendar = Scenes.Find<NYGridManager>()!;
            GiftOpening gifts = Scenes.Find<GiftOpening>()!;
            calendar.CallInitGift(Clock.Now.Date);
            game.WaitUntil(() => gifts.buttonOpen!.IsActive, description: "the box has landed");
            gifts._OnOpenGift();
            game.WaitUntil(() => gifts.buttonPlace!.IsActive, description: "the toy is out");
            gifts._OnPlaceToy();
            game.WaitUntil(() => gifts.toyFinishFlying, description: "the toy is on the tree");

            // The same day cannot be opened twice.
            calendar.CallInitGift(Clock.Now.Date);
            Assert.True(gifts.toyFinishFlying);
            game.Skip(TimeSpan.FromDays(1));
            game.TravelTo(SceneIndex.Camp);
        }

        Assert.Equal(13, Settings.GetText("GiftReceivedDays").Split(';').Length);
        Assert.Equal(13, Enumerable.Range(0, 18).Count(slot => Settings.Has("treeSlot" + slot)));
        Scenes.Find<NYGridManager>()!.CallInitLastGift();
        game.ClickWhenShown("TakeGold");
        Assert.Equal(coins + WinterCamp.GoldOfTheLastGift, Settings.GetInt(SaveKeys.Score));
        Scenes.Find<NYGridManager>(includeHidden: true)!.GetReward();
        Assert.Equal(coins + WinterCamp.GoldOfTheLastGift, Settings.GetInt(SaveKeys.Score));

        game.TravelTo(SceneIndex.Camp);
        Assert.False(game.CanReach("GiftsButton"));
    }
}
