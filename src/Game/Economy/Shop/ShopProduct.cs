namespace Coilwalker.Game.Economy;

/// <summary>
/// One card of the shop: a picture, a name, up to three figures and a button that buys the item or puts it in use. The
/// card works out for itself whether the player owns it. The player-info panel uses the same card for its items.
/// </summary>
public sealed partial class ShopProduct : Component
{
    public const int NotOwned = 0;
    public const int Owned = 1;
    public const int InUse = 2;

    public int id { get; set; }

    /// <summary>The kind word that the card was made with.</summary>
    public string productName { get; set; } = "";

    /// <summary>The kind word that the shop sets once the card is made; the details window reads it.</summary>
    public string tipe { get; set; } = "";

    public int price { get; set; }

    public int premium { get; set; }

    public int patreon { get; set; }

    public string Description { get; set; } = "";

    /// <summary>The name as the table gives it, before it is laid out.</summary>
    public string NameText { get; private set; } = "";

    /// <summary>The item's equipment id, of which the picture is a photograph.</summary>
    public string PathToLoadLogoByVEID { get; set; } = "";

    public Picture? Logo { get; set; }

    public Label? Name { get; set; }

    public Label? Price { get; set; }

    /// <summary>The shop that made the card.</summary>
    public ShopScript? ShopScript { get; set; }

    /// <summary>The figures: their texts, their backgrounds, which show the verdict, and their labels' words.</summary>
    public IReadOnlyList<Label> Parameters { get; set; } = [];

    public IReadOnlyList<Picture> ParametersBg { get; set; } = [];

    public int[] ParametersName { get; set; } = [0, 0, 0];

    /// <summary>The labels of the figures, which show <see cref="ParametersName"/>.</summary>
    public IReadOnlyList<Label> ParametersLabel { get; set; } = [];

    /// <summary>The badge of an owned item, or of the one in use.</summary>
    public Picture? imgBuyed { get; set; }

    public int statusBuyed { get; private set; }

    /// <summary>[0] the price with its coin, [1] the owned item's button. Each holds a picture and a button.</summary>
    public IReadOnlyList<SceneObject> buttonBuyedStatuses { get; set; } = [];

    /// <summary>The price text's margins in each holder: room for the coin in the first, none in the second.</summary>
    public IReadOnlyList<Margins> priceInsets { get; set; } = [];

    /// <summary>The badge: [0] owned, [1] in use.</summary>
    public IReadOnlyList<Sprite> boughtSprites { get; set; } = [];

    public Picture? productBody { get; set; }

    public Picture? productButtonBuy { get; set; }

    public IReadOnlyList<Sprite> productBodySprites { get; set; } = [];

    public IReadOnlyList<Sprite> productButtonBuySprites { get; set; } = [];

    /// <summary>The colour of the state text of an owned item.</summary>
    public Color ownedColor { get; set; } = new(0.8980392f, 0.8509804f, 0.54901963f);

    /// <summary>The word that the price text shows instead of a price, if it does.</summary>
    public int? PriceWord { get; private set; }

    /// <summary>The item code, such as "Hat805".</summary>
    public string Code => ShopKinds.Code(productName, id);

    public void InitializationProductCardView(
        int itemId, int isPremium, int isPatreon, string kind, int itemPrice, string name, string description, string iconId)
    {
        (id, premium, patreon, productName, price, Description, PathToLoadLogoByVEID, NameText) =
            (itemId, isPremium, isPatreon, kind, itemPrice, description, iconId, name);
        LanguageScript.SetText(Name, name);
        ChecBoughtStatusView();
        SetupProductCardView();
    }

    public void ChecBoughtStatusView()
    {
        if (ShopKinds.IsUsedUp(productName) || !ShopKinds.IsOwned(productName, id, premium, patreon))
            SetBoughtStatusView(null, NotOwned);
        else if (ShopKinds.InUseId(productName) != id)
            SetBoughtStatusView(boughtSprites.ElementAtOrDefault(0), Owned);
        else
            SetBoughtStatusView(boughtSprites.ElementAtOrDefault(1), InUse);
    }

    /// <summary>The price goes into the buy holder, the state of an owned item into the other.</summary>
    public void SetBoughtStatusView(Sprite? badge, int status)
    {
        statusBuyed = status;
        if (buttonBuyedStatuses is [var buy, var owned, ..])
        {
            buy.Shown = status == NotOwned;
            owned.Shown = status != NotOwned;
            Price?.Owner.SetParent(status == NotOwned ? buy : owned, keepWorldPose: false);
            Price?.Owner.UiRect.Stretch(priceInsets.ElementAtOrDefault(status == NotOwned ? 0 : 1));
            Price?.Alignment = status == NotOwned ? Anchor.MiddleRight : Anchor.MiddleCentre;
        }

        imgBuyed?.Sprite = badge;
        imgBuyed?.Owner.Shown = status != NotOwned;
    }

    public void SetupProductCardView()
    {
        if (productBody is null || productButtonBuy is null)
            return;

        productBody.Sprite = productBodySprites.FirstOrDefault() ?? productBody.Sprite;
        productButtonBuy.Sprite = productButtonBuySprites.FirstOrDefault() ?? productButtonBuy.Sprite;
        if (PathToLoadLogoByVEID != "" && Logo is { Sprite: null } logo)
            logo.Sprite = ResourceLoader.LoadIcon(PathToLoadLogoByVEID);
        SetPriceText(SetButtonBuyVisible());
    }

    /// <summary>The price or the state, and whether the owned item's button can be pressed.</summary>
    public string SetButtonBuyVisible()
    {
        if (productName == ShopKinds.Vehicle && ShopKinds.IsOwned(productName, id, premium, patreon))
            return State(ShopWords.Bought, canUse: false);
        if (ShopKinds.IsUsedUp(productName))
            return PriceText(canUse: false);
        if (ShopKinds.IsInUse(productName, id))
            return State(ShopWords.InUse, canUse: false);
        if (statusBuyed == Owned)
            return State(ShopWords.Owned, canUse: true);
        return PriceText(canUse: false);
    }

    /// <summary>The card's buttons: a card for sale opens the details; an owned one is put in use at once.</summary>
    public void BuyFromButton()
    {
        int status = statusBuyed;
        ShopScript?.Buy(Owner, this, fromShop: true);
        if (status is Owned or InUse)
            ShopScript?.GetPrice();
    }

    /// <summary>The card's picture opens the details whatever the state, which is where an owned item is sold.</summary>
    public void ShowDetails() => ShopScript?.Buy(Owner, this, fromShop: true);

    private string State(int word, bool canUse)
    {
        EnableOwnedButton(canUse);
        Price?.Color = ownedColor;
        PriceWord = word;
        return LanguageScript.singleton?.GetTranslation(word) ?? LanguageScript.MissingWord;
    }

    private string PriceText(bool canUse)
    {
        EnableOwnedButton(canUse);
        PriceWord = null;
        return price.ToText();
    }

    private void EnableOwnedButton(bool canUse)
    {
        if (buttonBuyedStatuses.ElementAtOrDefault(1) is not { } holder)
            return;

        holder.Get<Picture>()?.Enabled = canUse;
        holder.Get<Button>()?.Interactable = canUse;
    }

    private void SetPriceText(string text)
    {
        if (PriceWord is null)
            ArabicRtlText.Release(Price, text);
        else
            LanguageScript.SetDecoratedText(Price, text);
    }
}
