namespace Coilwalker.Game.Economy;

// Selling finds at the dealer's counter in the camp.
public sealed partial class BackpackScript
{
    /// <summary>How many sales of finds the player has made.</summary>
    public const string SaleCountKey = "SaleCount";

    [NotCopied]
    private Routine? _sale;

    public FindsSaleScript? findsSaleScript { get; set; }

    /// <summary>Asks whether to sell, and how.</summary>
    public SceneObject? SaleConfirmWindow { get; set; }

    /// <summary>The receipt in the reward window, which a sale ends by showing.</summary>
    public CheckBuildScript? checkBuildScript { get; set; }

    public bool IsSelling => _sale is { IsRunning: true };

    /// <summary>
    /// Sells the ticked finds, or only the one chosen, for their prices times <paramref name="k"/>, and shows the
    /// receipt. A second call while a sale runs is ignored, so a double click cannot pay twice.
    /// </summary>
    public void Sale(float k)
    {
        if (!IsSelling)
            _sale = StartRoutine(SaleCorutine(k));
    }

    /// <summary>The plain sale, without a video.</summary>
    public void SaleStandard() => Sale(1);

    /// <summary>Pays what the receipt says, and stores the bag that is left.</summary>
    public void SaleEndProcess(int receiptTotal)
    {
        if ((SaveAndLoad ?? SaveAndLoad.instance) is { } progress)
            progress.SetPlayerScoreCoins(receiptTotal);
        else
            Settings.SetInt(SaveKeys.Score, Settings.GetInt(SaveKeys.Score) + receiptTotal);
        SaveBagValue();
    }

    /// <summary>Counts the sale, and reports every third.</summary>
    public void SaleFindsAnalytics()
    {
        int sales = Settings.GetInt(SaleCountKey) + 1;
        Settings.SetInt(SaleCountKey, sales);
        if (sales % 3 == 0)
        {
            AnaliticsData.progress.sendAnalitics("EveryThirdSale", new()
            {
                ["NumberSales"] = sales,
                ["PlayDay"] = AnaliticsData.GetPlayDay(),
            });
        }
    }

    /// <summary>
    /// Goes through the sale slots one a frame and marks what is sold, but changes nothing until all are seen: the bag,
    /// the coins and the count of sales then reach the save together, so a sale cut short by leaving the camp or by
    /// the game's end leaves both as they were.
    /// </summary>
    private IEnumerable<Wait> SaleCorutine(float k)
    {
        // The chosen find is sold alone, and only once, whatever else is ticked.
        int chosen = curFindsIDSell;
        SaleConfirmWindow?.Hide();

        List<int> sold = [];
        int sum = 0;
        foreach (SceneObject child in SaleItems?.Children.ToList() ?? [])
        {
            if (child.Name != SaleSlotCloneName || child.Get<BagItem>() is not { } slot)
                continue;

            bool wanted = chosen == NoFindToSell ? slot.toggle?.IsOn ?? slot.selected : slot.id == chosen && sold.Count == 0;
            if (wanted && CheckCoin(slot.id.ToText()) && IsStillInTheBag(slot.id, sold))
            {
                sum += slot.price.ToInt() ?? 0;
                sold.Add(slot.id);
                slot.ShowSold();
            }

            yield return Wait.EndOfFrame;
        }

        int coins = (int)(k * sum);
        int total = checkBuildScript?.SetCheck(sum, coins - sum, 0, coins, CheckBuildScript.SaleFinds)
            ?? coins + CheckBuildScript.Bonus(CheckBuildScript.SaleFinds, sum, 0);
        Report(k, coins);
        if (sold.Count > 0)
            Achivements.instance?.SellingAchivements(sum);
        CommitSale(sold, total);

        checkBuildScript?.Owner.Show();
        saleItemsScroll?.VerticalPosition = 1;
        if (sold.Count > 0)
            SaleItemDescriptions?.Hide();
        CleareCurFind();
        findsSaleScript?.ResetSelectedStatus();
        UpdateBackpackItem(true);
    }

    /// <summary>A slot that does not mirror the bag, as when a find left it meanwhile, sells nothing.</summary>
    private bool IsStillInTheBag(int id, List<int> sold) =>
        bagValueCurList.Count(find => find == id) > sold.Count(find => find == id);

    private void CommitSale(List<int> sold, int total)
    {
        List<int> kept = [.. bagValueCurList];
        foreach (int id in sold)
            kept.Remove(id);

        using StoredSettings.Scope wholeOrNotAtAll = Settings.Transaction();
        bagValueCurList = kept;
        SaleEndProcess(total);
        SaleFindsAnalytics();
    }

    private static void Report(float k, int coins)
    {
        bool afterVideo = k != 1;
        AnaliticsData.progress.sendAnalitics("SaleFinds", new()
        {
            ["SaleMoney"] = coins,
            ["ViewAds"] = afterVideo ? "YES" : "NO",
        });
        AnaliticsData.progress.sendAnalitics("CurrencySource", new()
        {
            ["Source"] = afterVideo ? CurrencySource.SellFinds_ADS : CurrencySource.SellFinds_NoADS,
            ["PlayDay"] = AnaliticsData.GetPlayDay(),
            ["Count"] = coins,
        });
    }
}
