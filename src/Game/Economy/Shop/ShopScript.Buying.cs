using System.Xml.Linq;

namespace Coilwalker.Game.Economy;

// Buying an item, or putting an owned one in use for nothing. Either reaches the save whole or not at all.
public sealed partial class ShopScript
{
    private const int RefusalSound = 1;
    private const int PurchaseSound = 2;
    private const float PopUpSeconds = 1;

    /// <summary>Says that the coins are too few.</summary>
    public SceneObject? BuyError { get; set; }

    /// <summary>Says that the item has been bought.</summary>
    public SceneObject? BuySuccessful { get; set; }

    /// <summary>The price button of the details window.</summary>
    public void GetPrice()
    {
        if (CurProduct?.PriceWord is ShopWords.Owned or ShopWords.InUse)
        {
            BuyProcess(0);
            return;
        }

        if (XMLItems.xml.getShopData(curIdProductBuyName + "Price").ToInt() is { } price)
            BuyProcess(price);
    }

    /// <summary>For the developer's tools.</summary>
    public void BuyProgress() => GetPrice();

    /// <summary>Pays the price, which may be 0, and records the item. Too few coins change nothing.</summary>
    public void BuyProcess(int Price)
    {
        int score = Settings.GetInt(SaveKeys.Score);
        if (score < Price)
        {
            BuyError?.Show();
            MainScript?.ButtonSound(RefusalSound);
            return;
        }

        // Every key of the purchase is written before any of them is made durable, so that a game that ends halfway
        // through has neither paid for nothing nor been given the item for nothing.
        using StoredSettings.Scope wholeOrNotAtAll = Settings.Transaction();
        Descriptions?.Hide();
        int balance = score - Price;
        SaveAndLoad?.InfoPanel?.Text = balance.ToText();
        SetParameters(Price);
        ShopUpdater(XMLItems.xml.getShopData(curIdProductBuyName + "Category"));
        PlayerInfo?.SetPlayerParam();
        if (Price == 0)
            return;

        SaveAndLoad?.SaveProgress(SaveKeys.Score, balance);
        MainScript?.ButtonSound(PurchaseSound);
        AnaliticsData.progress.sendAnalitics("CurrencySpend", new()
        {
            ["Source"] = nameof(CurrencySpend.BuyProducts),
            ["ItemName"] = curIdProductBuyName,
            ["PlayDay"] = AnaliticsData.GetPlayDay(),
            ["Count"] = Price,
        });
    }

    /// <summary>Writes what the item brings: its in-use key, its figures and its owned flag.</summary>
    public void SetParameters(int Price)
    {
        string table = MapID.Key(XMLItems.ShopTable);
        if (BundleResources.Load<TextAsset>(table) is not { } asset)
            return;

        XElement? item = asset.Rows().FirstOrDefault(row => row.Text("id").ToInt() == CurIdProductBuy && row.Name.LocalName != "Shop");
        if (item is not null)
            new PurchaseRecord(item, SaveAndLoad).Write();
        BundleResources.UnloadBundle(table);

        Settings.Flush();
        StartRoutine(ShowBuySuccessful(Price));
    }

    public IEnumerable<Wait> ShowBuySuccessful(int Price)
    {
        if (Price == 0)
            yield break;

        BuySuccessful?.Show();
        yield return Wait.Seconds(PopUpSeconds);
        BuySuccessful?.Hide();
    }
}
