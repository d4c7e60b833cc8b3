/*
 * Keeps the data and widgets of a card that its maker fills through Show, or that looks up its own
 * name and description on enabling when autoTranslate is set. SetBuyedStatus stores the status
 * that BuyFromButton later checks before it calls the shop.
 */
namespace Coilwalker.Game.Tools;

/// <summary>One card of the row-count check: a type of find, its price, and how many rows it has.</summary>
public sealed class FindItemDB : Component
{
    public int id { get; set; }

    public Picture? Logo { get; set; }

    public Label? Name { get; set; }

    public Label? Price { get; set; }

    public Label? CountInBase { get; set; }

    public string Description { get; set; } = "";

    public ShopScript? ShopScript { get; set; }

    public Picture? imgBuyed { get; set; }

    public int statusBuyed { get; private set; }

    /// <summary>The price's place when the card cannot be bought, and its place when it can.</summary>
    public SceneObject[] buttonBuyedStatuses { get; set; } = [];

    public Button? curButton { get; set; }

    public Color inactiveColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public bool autoTranslate { get; set; }

    public string autoTranslateKey { get; set; } = "";

    public void Show(Sprite? logo, string name, string price, long count, string description)
    {
        Logo?.Sprite = logo;
        Name?.Text = name;
        Price?.Text = price;
        CountInBase?.Text = count.ToText();
        Description = description;
    }

    /// <summary>
    /// Statuses 1 and 2 mean the card can be bought: the price moves under holder 1 and is centred.
    /// Any other value, such as 0 or 3, puts it under holder 0, aligned right with 95 as the third
    /// margin. If that holder is missing, the price stays where it was.
    /// </summary>
    public void SetBuyedStatus(Sprite? buyedSprite, int status)
    {
        statusBuyed = status;
        imgBuyed?.Sprite = buyedSprite;
        bool canBuy = status is 1 or 2;
        SceneObject? holder = buttonBuyedStatuses.ElementAtOrDefault(canBuy ? 1 : 0);
        if (Price is { } price && holder is not null)
        {
            price.Owner.SetParent(holder, keepWorldPose: false);
            price.Owner.UiRect.Stretch(canBuy ? new Margins(20, 20, 20, 20) : new Margins(20, 20, 95, 20));
            price.Alignment = canBuy ? Anchor.MiddleCentre : Anchor.MiddleRight;
        }

        buttonBuyedStatuses.ElementAtOrDefault(0)?.Shown = !canBuy;
        buttonBuyedStatuses.ElementAtOrDefault(1)?.Shown = canBuy;
        imgBuyed?.Owner.Shown = canBuy;
    }

    public void BuyFromButton()
    {
        if (statusBuyed is 1 or 2)
            ShopScript?.BuyProgress();
    }

    /// <summary>
    /// Status 0 greys the logo, hides the price and disables the button; any other value undoes all
    /// three. statusBuyed is not touched.
    /// </summary>
    public void SetVisibleStatus(int status)
    {
        curButton?.Interactable = status != 0;
        Logo?.Color = status == 0 ? inactiveColor : Color.White;
        Price?.Owner.Shown = status != 0;
    }

    protected override void OnEnabled()
    {
        if (!autoTranslate)
            return;

        string language = Settings.GetText(SaveKeys.Language);
        // The id must be set before the card is enabled, as it is part of the key: prefix "c", id
        // 12 and language EN ask for "c12Name_EN".
        string key = autoTranslateKey + id.ToText();
        Name?.Text = XMLItems.xml.getCoinsData(key + "Name_" + language);
        Description = XMLItems.xml.getCoinsData(key + "Description_" + language);
    }
}
