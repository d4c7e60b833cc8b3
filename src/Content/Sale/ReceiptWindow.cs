using Words = Coilwalker.Content.Sale.SaleWords;

namespace Coilwalker.Content.Sale;

/// <summary>
/// The reward window: a shop's slip of paper with a row for each part of a reward and the total under a rule, the
/// button that takes the coins, and a shower of coins that flies from it to the purse each time it opens. Every reward
/// of coins is shown here, whoever pays it.
/// </summary>
public static class ReceiptWindow
{
    private const float RowWidth = 560;

    /// <summary>The window, hidden, which becomes the broker's reward window.</summary>
    /// <param name="purse">Where the coins fly to; where there is none, they fly nowhere.</param>
    public static SceneObject Build(RewardedAdsScript broker, SceneObject? purse)
    {
        var receipt = new CheckBuildScript { rewardedAdsScript = broker };
        SceneObject window = Ui.Dialog("RewardCoins", Rewards.RewardWords.YourReward, 800,
                Slip(receipt, out Label total),
                Ui.Button("TakeReward", Words.TakeTheCoins, broker.AddRewardFromAds, icon: Icons.Coins).WithKey(Key.Enter))
            .With(receipt)
            .Hidden();
        if (purse is not null)
            window.AddChild(CoinShower(purse));

        (broker.windowRewardPlayerCoins, broker.windowRewardPlayerCoinsValue) = (window, total);
        return window;
    }

    /// <summary>The slip of paper itself, whose rows the receipt writes out: also on a page that pays by itself.</summary>
    public static SceneObject Slip(CheckBuildScript receipt, out Label total)
    {
        SceneObject rows = Ui.Column(
                Row("Standard", Words.Reward, out CheckLineScript standard),
                Row("Video", Words.ForTheVideo, out CheckLineScript video),
                Row("Hints", Words.Hints, out CheckLineScript hints, counted: true))
            .Named("Rows").Spaced(10).Filling();

        SceneObject totalRow = Ui.Line(
                Ui.Text(Words.Total, Lettering.Heading).Aligned(Anchor.MiddleLeft).Growing(),
                Ui.Amount(Icons.Coins, Caption.Blank, Lettering.Heading).Giving(out total))
            .Named("Result");

        (receipt.CheckRows, receipt.lineCheckRewardStandart, receipt.lineCheckAds, receipt.lineCheckHelp) = (rows, standard, video, hints);
        receipt.lineCheckResult = new CheckLineScript { lineValue = total };
        totalRow.Add(receipt.lineCheckResult);
        return Ui.Column(rows, Ui.Divider(), totalRow)
            .Named("Slip").Spaced(16).Wide(RowWidth + 64).Padded(new Margins(32, 26)).On(Skins.Paper);
    }

    private static SceneObject CoinShower(SceneObject purse)
    {
        SceneObject coin = Ui.Picture(Icons.Coin, 64).Named("FlyingCoin").Pinned(Anchor.MiddleCentre)
            .With(new CoinAnim { finalPoint = purse.Find("Picture") ?? purse })
            .Hidden();
        return Ui.Box("CoinShower", 0, 0, Ui.Box("Spout", 0, 0, coin).With(new CoinAnimManager { coinObject = coin }))
            .Pinned(Anchor.MiddleCentre, 0, -60);
    }

    /// <summary>A template of a row, hidden; the receipt shows copies of it, and may word a copy otherwise.</summary>
    private static SceneObject Row(string name, int captionWord, out CheckLineScript line, bool counted = false)
    {
        SceneObject caption = Ui.Text(Caption.Blank, Lettering.Body).Aligned(Anchor.MiddleLeft).Growing();
        SceneObject row = Ui.Line(caption)
            .With(counted ? [Ui.Text(Caption.Blank, Lettering.Small).Named("HelpCount")] : [])
            .With(Ui.Amount(Icons.Coin, Caption.Blank, Lettering.Strong).Giving(out Label value))
            .Named(name).Tall(48);
        line = new CheckLineScript
        {
            lineValue = value,
            helpCount = counted ? row.Find("HelpCount")!.Require<Label>() : null,
            lineCaption = caption.Add(new GetCurrentTextLang { ID = captionWord }),
        };
        row.Add(line);
        return row.Hidden();
    }
}
