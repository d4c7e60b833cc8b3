namespace Coilwalker.Game.Economy;

// Selling an owned item back for half its price. Its in-use keys stay as they are.
public sealed partial class ShopScript
{
    /// <summary>The share of the price that a sale pays without a video.</summary>
    public const float PlainSale = 0.5f;

    /// <summary>The share of the price that a sale after a video pays.</summary>
    private const float VideoSaleFactor = 0.8f;

    /// <summary>The sale's question and window.</summary>
    public SceneObject? SellDialog { get; set; }

    public Label? sellDescription { get; set; }

    public Label? sellPriceStandart { get; set; }

    /// <summary>The price after a video, on the window and on its button.</summary>
    public Label? sellPriceAds { get; set; }

    public Label? sellPriceAdsButton { get; set; }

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

    /// <summary>Sells the item of the details window; k above a half adds the bonus of a video.</summary>
    public void Sell(float k)
    {
        // Only what the player really has, and is not using, can be sold: never the same item twice.
        if (CurProduct is not { } item || !Settings.Has(curIdProductBuyName) || ShopKinds.IsInUse(item.tipe, item.id))
            return;

        (int standard, int bonus) = SalePrices(ItemPrice, k);
        Log.Info("k: " + k.ToText() + "; price: " + standard.ToText() + "; rewardValue: " + bonus.ToText());
        AnaliticsData.progress.sendAnalitics("CurrencySource", new()
        {
            ["Source"] = k > PlainSale ? nameof(CurrencySource.SellProduct_ADS) : nameof(CurrencySource.SellProduct_NoADS),
            ["PlayDay"] = AnaliticsData.GetPlayDay(),
            ["Value"] = standard + bonus,
        });
        TakeSale(standard + bonus);
    }

    /// <summary>The plain sell button.</summary>
    public void SellWithoutVideo() => Sell(PlainSale);

    /// <summary>Pays for the item and takes it back, in one write of the save.</summary>
    public void TakeSale(int total)
    {
        using (Settings.Transaction())
        {
            SaveAndLoad?.SetPlayerScoreCoins(total);
            DeleteItemFromPrefs();
        }

        SellDialog?.Hide();
        Descriptions?.Hide();
        SetCurProductColor();
        ShopUpdater(null);
        PlayerInfo?.SetPlayerParam();
    }

    /// <summary>The item of the details window is no longer owned.</summary>
    public void DeleteItemFromPrefs() => Settings.Delete(curIdProductBuyName);

    private int ItemPrice => XMLItems.xml.getShopData(curIdProductBuyName + "Price").ToInt() ?? 0;
}
