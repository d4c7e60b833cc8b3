using System.Xml.Linq;

namespace Coilwalker.Game.Economy;

/// <summary>
/// The player's page of the camp: a header, the cards of the gear in use, how much of the collection has been found,
/// and the pop-ups that describe an item or a find. Past 15 % of the collection it asks for a rating, once.
/// </summary>
public sealed class PlayerInfoScript : Component
{
    public const int HeaderWord = 87;

    /// <summary>The share of the collection, in percent, beyond which the player is asked for a rating.</summary>
    private const float RatingThreshold = 15;

    public MainScript? MainScript => MainScript.instance;

    /// <summary>Prepared views of finds, named by their keys; may be empty.</summary>
    public SceneObject? CatalogCoinsViews { get; set; }

    public float LevelPlayer { get; private set; }

    public float LevelAll { get; private set; }

    public Label? PlayerProgressHeader { get; set; }

    /// <summary>Shows how many of the find types have been found.</summary>
    public Label? CollectionText { get; set; }

    public Slider? CollectionBar { get; set; }

    public ShopProduct? ItemBag { get; set; }

    public ShopProduct? ItemDetector { get; set; }

    public ShopProduct? ItemBattary { get; set; }

    public ShopProduct? ItemCoil { get; set; }

    public ShopProduct? ItemPinpointer { get; set; }

    public ShopProduct? ItemLamp { get; set; }

    public ShopProduct? ItemShovel { get; set; }

    public ItemPopUp? DescriptionsItem { get; set; }

    public ItemPopUp? DescriptionsCoin { get; set; }

    /// <summary>The share of the collection found, in percent; 0 where nothing is counted.</summary>
    public float CollectionPercent => LevelAll > 0 ? LevelPlayer * 100 / LevelAll : 0;

    public void SetPlayerParam()
    {
        LanguageScript.SetText(PlayerProgressHeader, LanguageScript.singleton?.TranslationWords.GetValueOrDefault(HeaderWord));
        ArabicRtlText.Release(CollectionText, $"{LevelPlayer.ToText()} / {LevelAll.ToText()}");
        CollectionBar?.Value = CollectionPercent / 100;
        if (CollectionPercent > RatingThreshold)
            MainScript?.ShowFeedback();
    }

    public void CoinsUpdater()
    {
        if (MainScript is { itsMainGameScene: true })
            return;

        if (CatalogCoinsViews is not { Children.Count: > 0 } views)
        {
            CountFinds();
        }
        else
        {
            foreach (SceneObject view in views.Children.Where(view => Settings.Find(MapID.Key(view.Name)) is 1))
                view.Children.ElementAtOrDefault(1)?.Hide();
        }

        SetPlayerParam();
    }

    /// <summary>An item card's pop-up, unless it has nothing to say.</summary>
    public void ShowItemDescription(ShopProduct card)
    {
        if (card.Description == "" || DescriptionsItem is not { } popUp)
            return;

        popUp.Fill(card.Logo?.Sprite, card.NameText, "", card.Description);
        popUp.Owner.Show();
    }

    /// <summary>A find card's pop-up.</summary>
    public void ShowCoinDescription(ShopProduct card)
    {
        CatalogFavorites.singleton?.curId = card.id;
        if (DescriptionsCoin is not { } popUp)
            return;

        popUp.Fill(card.Logo?.Sprite, card.NameText, card.price.ToText(), card.Description);
        popUp.Owner.Show();
    }

    /// <summary>The shop has built the card of an item in use; the panel's card of that kind shows the same.</summary>
    public void ShowInUse(ShopProduct card)
    {
        if (CardOf(card.productName) is not { } mine)
            return;

        mine.InitializationProductCardView(
            card.id, card.premium, card.patreon, card.productName, card.price, card.NameText, card.Description, card.PathToLoadLogoByVEID);
        mine.Logo?.Sprite = card.Logo?.Sprite;
        mine.Logo?.Color = Color.White;
        for (int row = 0; row < Math.Min(mine.Parameters.Count, card.Parameters.Count); row++)
        {
            mine.Parameters[row].Text = card.Parameters[row].Text;
            mine.ParametersName[row] = card.ParametersName[row];
        }
    }

    protected override void OnStart() => CoinsUpdater();

    private ShopProduct? CardOf(string kind) => kind switch
    {
        ShopKinds.Bag => ItemBag,
        ShopKinds.Detector => ItemDetector,
        ShopKinds.Battery => ItemBattary,
        ShopKinds.Coil => ItemCoil,
        ShopKinds.Pinpointer => ItemPinpointer,
        ShopKinds.Lamp => ItemLamp,
        ShopKinds.Shovel => ItemShovel,
        _ => null,
    };

    private void CountFinds()
    {
        string table = MapID.Key(XMLItems.FindsTable);
        foreach (XElement find in BundleResources.Load<TextAsset>(table).Rows("Coin"))
        {
            if (find.Text("id").ToInt() is not { } id)
                continue;

            LevelAll++;
            if (Settings.Find(MapID.Key(SaveKeys.FindCoin(id))) is 1)
                LevelPlayer++;
        }

        BundleResources.UnloadBundle(table);
    }
}
