using Outcome = Coilwalker.Tests.RewardedVideoJourneys.Outcome;

namespace Coilwalker.Tests;

/// <summary>Selling finds at the counter, or an item in the shop, after a video: what each outcome of the video pays.</summary>
public sealed class VideoSaleJourneys
{
    public enum Sale
    {
        Finds,
        Item,
    }

    // 25 + 35 = 60 for the finds: 90 after the video and the dealer's 30. The bobble hat costs 300: 150, and 90 for the video.
    private const string Bag = "122;142";
    /// <summary>
    /// Serves both as the settings key that marks the hat as owned and as the name of its card.
    /// </summary>
    private const string Hat = "Hat801";

    private static int Coins => Settings.GetInt(SaveKeys.Score);

    private static List<int> BagList => MainScript.instance!.backpackScript!.bagValueCurList;

    private static TestGame InTheCamp(AdvertSettings adverts) => TestGame.InTheCamp(adverts, () =>
    {
        Settings.SetText(SaveKeys.BagValueCur, Bag);
        Settings.SetInt(Hat, 1);
    });

    /// <summary>Asks for the video of a sale, from the counter or from the shop's question.</summary>
    private static void AskForTheVideo(TestGame game, Sale sale)
    {
        game.WaitUntil(() => AdMediationApi.instance?.manager is not null);
        // One second outlasts the 0.5 seconds of loading, so the video is ready before it is asked
        // for, except in the case where it never loads.
        game.Wait(1);
        if (sale == Sale.Finds)
        {
            game.ClickWhenShown("Sell");
            game.ClickWhenShown("SellSelected");
        }
        else
        {
            game.OpenTheShop();
            game.Click("TabHat");
            game.ClickCard(Hat, "Photo");
            game.ClickWhenShown("Sell");
        }

        game.ClickWhenShown("SellForVideo");
    }

    /// <summary>What was paid and whether what was sold is gone, from the save.</summary>
    private static (int Coins, bool Sold) Result(Sale sale) =>
        (Coins, sale == Sale.Finds ? BagList.Count == 0 : !Settings.Has(Hat));

    [Theory]
    [InlineData(Sale.Finds, Outcome.Watched, 120, null)]
    [InlineData(Sale.Finds, Outcome.ClosedEarly, 0, null)]
    [InlineData(Sale.Finds, Outcome.NeverReady, 0, "VideoWait")]
    [InlineData(Sale.Finds, Outcome.Failed, 0, "VideoNotWatched")]
    [InlineData(Sale.Item, Outcome.Watched, 240, null)]
    [InlineData(Sale.Item, Outcome.ClosedEarly, 0, null)]
    [InlineData(Sale.Item, Outcome.NeverReady, 0, "VideoWait")]
    [InlineData(Sale.Item, Outcome.Failed, 0, "VideoNotWatched")]
    public void A_sale_for_a_video_pays_once_and_only_when_the_video_was_watched(Sale sale, Outcome outcome, int coins, string? windowShown)
    {
        // A negative loading time stands for a video that never becomes ready.
        using var game = InTheCamp(new AdvertSettings
        {
            PlaySeconds = 4,
            LoadSeconds = outcome == Outcome.NeverReady ? -1 : 0.5f,
            ShowFailure = outcome == Outcome.Failed ? "Nothing to show" : "",
        });

        AskForTheVideo(game, sale);
        if (outcome == Outcome.ClosedEarly)
            game.ClickWhenShown("CloseAdvert");
        // Eight seconds outlast the four of the video, so one that was not closed early has run to
        // its end.
        game.Wait(8);
        Assert.Equal(outcome == Outcome.Watched, game.CanReach("TakeReward"));
        if (outcome == Outcome.Watched)
        {
            game.Click("TakeReward");
            // Enter straight after the click is a second chance to take the reward. The exact sum
            // below proves that it pays nothing more.
            game.Press(Key.Enter);
        }

        // Payment and loss of the goods have to go together, so coins > 0 also says whether the
        // sale happened.
        Assert.Equal((coins, coins > 0), Result(sale));
        // Both windows are checked in each case. When windowShown is null, neither may be open.
        foreach (string window in (string[])["VideoWait", "VideoNotWatched"])
            Assert.Equal(window == windowShown, game.IsOpen(window));
        game.Restart();
        Assert.Equal((coins, coins > 0), Result(sale));
    }

    [Theory]
    [InlineData(Sale.Finds, true, 120)]
    [InlineData(Sale.Finds, false, 120)]
    [InlineData(Sale.Item, true, 240)]
    [InlineData(Sale.Item, false, 240)]
    public void A_sale_for_a_video_is_paid_once_though_the_take_button_was_never_pressed(Sale sale, bool quits, int coins)
    {
        using var game = InTheCamp(new AdvertSettings { PlaySeconds = 3, LoadSeconds = 0.5f });
        AskForTheVideo(game, sale);
        game.WaitUntil(() => game.CanReach("TakeReward"), description: "the receipt is shown");

        // Two ways to leave the receipt without taking the reward: ending the game, or loading the
        // camp anew.
        if (quits)
            game.Restart();
        else
            game.TravelTo(SceneIndex.Camp);

        Assert.Equal((coins, true), Result(sale));
        Assert.False(game.CanReach("TakeReward"));
        // A further restart shows that the payment is not made again from something left in the
        // save.
        game.Restart();
        Assert.Equal((coins, true), Result(sale));
    }
}
