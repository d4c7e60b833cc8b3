namespace Coilwalker.Game.Economy;

// Selling an owned item back for half its price, or for more after a video. Its in-use keys stay as they are.
public sealed partial class ShopScript
{
    /// <summary>The share of the price that a sale pays without a video.</summary>
    public const float PlainSale = 0.5f;

    /// <summary>
    /// A sale after a video whose coins have not been taken yet: the item's code and the coins, joined by ";". It is in
    /// the save from the moment the video has been watched, so that the take button, or failing that the next scene,
    /// pays for the item and takes it back exactly once.
    /// </summary>
    public const string PendingSaleKey = "ItemSalePending";

    /// <summary>The sale's question and window.</summary>
    public SceneObject? SellDialog { get; set; }

    public Label? sellDescription { get; set; }

    public Label? sellPriceStandart { get; set; }

    /// <summary>The price after a video, on the window and on its button.</summary>
    public Label? sellPriceAds { get; set; }

    public Label? sellPriceAdsButton { get; set; }

    private static float VideoSaleFactor => RewardedAdsScript.instance?.rewardShopSaleKItems ?? PlainSale;

    /// <summary>The standard price and the video's bonus of a sale with the factor k.</summary>
    public static (int Standard, int Bonus) SalePrices(int price, float k)
    {
        int standard = (int)Math.Round(price * 0.5, MidpointRounding.ToEven);
        int bonus = (int)Math.Round((k - PlainSale) * 2 * standard, MidpointRounding.ToEven);
        return (standard, bonus);
    }

    /// <summary>The sell button of the details window.</summary>
    public void ShowSellInfo()
    {
        (int standard, int bonus) = SalePrices(ItemPrice, VideoSaleFactor);
        string name = XMLItems.xml.getShopData(curIdProductBuyName + "Name_" + Settings.GetText(SaveKeys.Language));
        string question = LanguageScript.singleton?.TranslationWords.GetValueOrDefault(ShopWords.SellQuestion) ?? "";
        LanguageScript.SetText(sellDescription, question.Replace(ShopWords.ItemBlank, name));
        ArabicRtlText.Release(sellPriceStandart, standard.ToText());
        ArabicRtlText.Release(sellPriceAds, (standard + bonus).ToText());
        ArabicRtlText.Release(sellPriceAdsButton, (standard + bonus).ToText());
        SellDialog?.Show();
    }

    /// <summary>The sale's button for a video.</summary>
    public void SellAfterVideo() => RewardedAdsScript.instance?.GetRewardedVideo(RewardedActions.SaleItems);

    /// <summary>
    /// Sells the item of the details window once its video has been watched: the receipt goes into the reward window,
    /// and its take button pays. k above a half adds the bonus of a video.
    /// </summary>
    public void Sell(float k)
    {
        if (!IsForSale())
            return;

        (int standard, int bonus) = SalePrices(ItemPrice, k);
        RewardedAdsScript? rewards = RewardedAdsScript.instance;
        CheckBuildScript? receipt = rewards?.windowRewardPlayerCoins?.Get<CheckBuildScript>();
        int total = receipt?.SetCheck(standard, bonus, 0, 0, CheckBuildScript.SaleItems) ?? standard + bonus;

        // A sale of an earlier video that was never taken is paid first, so that neither is lost.
        TakeSale();
        Settings.SetText(PendingSaleKey, curIdProductBuyName + ";" + total.ToText());
        Settings.Flush();
        rewards?.SetRewardValue(total, RewardedActions.SaleItems);
        SellDialog?.Hide();
        rewards?.windowRewardPlayerCoins?.Show();

        Log.Info("k: " + k.ToText() + "; price: " + standard.ToText() + "; rewardValue: " + bonus.ToText());
        Report(k, standard + bonus);
    }

    /// <summary>The plain sell button: half the price, paid at once.</summary>
    public void SellWithoutVideo()
    {
        if (!IsForSale())
            return;

        (int standard, _) = SalePrices(ItemPrice, PlainSale);
        TakeSale();
        Settings.SetText(PendingSaleKey, curIdProductBuyName + ";" + standard.ToText());
        Report(PlainSale, standard);
        TakeSale();
    }

    /// <summary>
    /// Pays for the item of the sale that waits, and takes it back, in one write of the save; with none waiting it
    /// does nothing, so that a second press pays nothing more.
    /// </summary>
    public void TakeSale()
    {
        if (!SettleStoredSale(SaveAndLoad))
            return;

        SellDialog?.Hide();
        Descriptions?.Hide();
        SetCurProductColor();
        ShopUpdater(null);
        PlayerInfo?.SetPlayerParam();
    }

    /// <summary>
    /// Settles a sale that waits in the save: the scene that starts after one whose take button was never pressed
    /// calls it, and the shop need not be there. A record that cannot be read is logged and dropped.
    /// </summary>
    public static bool SettleStoredSale(SaveAndLoad? progress)
    {
        if (Settings.Find(PendingSaleKey) is not { } stored)
            return false;

        if (stored is not string text || text.Split(';') is not [{ Length: > 0 } code, { } figure] || figure.ToInt() is not { } coins)
        {
            Log.Warning($"{PendingSaleKey} holds \"{stored}\", which is no sale of an item; it is dropped.");
            Settings.Delete(PendingSaleKey);
            return false;
        }

        using (Settings.Transaction())
        {
            Settings.Delete(PendingSaleKey);

            // Only what is still owned is paid for, so that no item is ever sold twice.
            if (Settings.Has(code))
            {
                Settings.Delete(code);
                if (progress is not null)
                    progress.SetPlayerScoreCoins(coins);
                else
                    Settings.SetInt(SaveKeys.Score, Settings.GetInt(SaveKeys.Score) + coins);
            }
        }

        return true;
    }

    /// <summary>The item of the details window is no longer owned.</summary>
    public void DeleteItemFromPrefs() => Settings.Delete(curIdProductBuyName);

    private int ItemPrice => XMLItems.xml.getShopData(curIdProductBuyName + "Price").ToInt() ?? 0;

    /// <summary>Only what the player really has, and is not using, can be sold: never the same item twice.</summary>
    private bool IsForSale() =>
        CurProduct is { } item && Settings.Has(curIdProductBuyName) && !ShopKinds.IsInUse(item.tipe, item.id);

    private static void Report(float k, int value) => AnaliticsData.progress.sendAnalitics("CurrencySource", new()
    {
        ["Source"] = k > PlainSale ? nameof(CurrencySource.SellProduct_ADS) : nameof(CurrencySource.SellProduct_NoADS),
        ["PlayDay"] = AnaliticsData.GetPlayDay(),
        ["Value"] = value,
    });
}
