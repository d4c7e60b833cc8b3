/*
 * Shows the details of one card and decides what the player may do with the item there. Buy copies
 * the card into the window and records it as the current product, which the buying and selling
 * code reads afterwards to know the item. It then settles the highlight, the buttons and the rows
 * of figures, in that order, and last of all the coin beside the price. Ownership and use are read
 * from the settings each time, while the figures and their verdicts are taken from the card
 * itself.
 */
namespace Coilwalker.Game.Economy;

// The details window of one card, from which it is bought, put in use or sold.
public sealed partial class ShopScript
{
    /// <summary>What a card turns while its details are open.</summary>
    public static readonly Color Highlight = new(1, 0.92156863f, 0.015686275f);

    /// <summary>The kinds whose in-use id the window compares with the card's.</summary>
    private static readonly string[] UsedKinds =
    [
        ShopKinds.Detector, ShopKinds.Battery, ShopKinds.Bag, ShopKinds.Shovel, ShopKinds.Coil, ShopKinds.Pinpointer,
        ShopKinds.Lamp, ShopKinds.Hat, ShopKinds.Jacket, ShopKinds.Pant, ShopKinds.Shoes, ShopKinds.Balloon,
        ShopKinds.Flippers, ShopKinds.Wetsuit, ShopKinds.Mask, ShopKinds.Vehicle, ShopKinds.Quadcopter,
    ];

    /// <summary>
    /// Both ends of the range of tent ids are included.
    /// </summary>
    private const int FirstTent = 400;
    private const int LastTent = 499;

    public SceneObject? Descriptions { get; set; }

    public Picture? DescriptionsLogo { get; set; }

    public Label? DescriptionsName { get; set; }

    public Label? DescriptionsValue { get; set; }

    public Label? DescriptionsPrice { get; set; }

    public SceneObject? descriptionsSell { get; set; }

    public SceneObject? DescriptionButtonPrice { get; set; }

    public SceneObject? DescriptionButtonOk { get; set; }

    public SceneObject? DescriptionButtonPriceCoinIcon { get; set; }

    /// <summary>The figures' side of the window, and the side of the text.</summary>
    public SceneObject? descriptionBodyLeft { get; set; }

    public Picture? descriptionBodyRight { get; set; }

    /// <summary>Per figure: its text, its label, its arrow and its row.</summary>
    public IReadOnlyList<Label> DescriptionParameters { get; set; } = [];

    public IReadOnlyList<Label> DescriptionNames { get; set; } = [];

    public IReadOnlyList<Picture> DescriptionImage { get; set; } = [];

    /// <summary>
    /// The length of this list sets how many figures the window goes through.
    /// </summary>
    public IReadOnlyList<SceneObject> DescriptionObject { get; set; } = [];

    /// <summary>The arrows: [0] worse, [1] better.</summary>
    public IReadOnlyList<Sprite> parametersSprite { get; set; } = [];

    /// <summary>A mark of the window, shown for an item that is not in use.</summary>
    public SceneObject? NotInUseMarker { get; set; }

    /// <summary>
    /// A purchase finds its table row by this number alone, without the kind, so an id must not
    /// occur under two kinds.
    /// </summary>
    public int CurIdProductBuy { get; private set; }

    /// <summary>The item code of the card that was opened last.</summary>
    public string curIdProductBuyName { get; private set; } = "";

    /// <summary>The card that was opened last.</summary>
    public ShopProduct? CurProduct { get; private set; }

    /// <summary>
    /// The body picture of the card that is lit up, or null when none is; one picture is kept, so
    /// one card at a time can be restored.
    /// </summary>
    public Picture? CurButtonForColor { get; private set; }

    /// <summary>Opens the details of a card.</summary>
    public void Buy(SceneObject card, ShopProduct product, bool fromShop)
    {
        // A card without a description has no details: the window closes and the current product
        // stays the one opened before.
        if (product.Description == "")
        {
            Descriptions?.Hide();
            return;
        }

        Descriptions?.Show();
        DescriptionsLogo?.Sprite = product.Logo?.Sprite;
        LanguageScript.SetText(DescriptionsName, product.NameText);
        CopyPrice(product);
        LanguageScript.SetText(DescriptionsValue, product.Description);

        (CurIdProductBuy, curIdProductBuyName, CurProduct) = (product.id, product.tipe + product.id.ToText(), product);
        MarkWhetherInUse(product);
        ChooseButtons(product);
        bool hasRows = ShowRows(product);
        SetDescriptionsWindow(hasRows);
        // ChooseButtons shows the coin for everything it treats as for sale, which includes a
        // quadcopter that is already owned. Its price text is then a word such as the owned state,
        // so the coin is taken away again here. This has to come after ChooseButtons, which would
        // otherwise switch it back on.
        DescriptionButtonPriceCoinIcon?.Shown = DescriptionButtonPriceCoinIcon.Shown && product.PriceWord is null;
    }

    /// <summary>The price and its coin, or the state of an owned item on its own.</summary>
    public void SetButtonDescriptionStatus(bool status)
    {
        DescriptionButtonPrice?.Show();
        DescriptionButtonPriceCoinIcon?.Shown = !status;
        DescriptionsPrice?.Alignment = status ? Anchor.MiddleCentre : Anchor.MiddleRight;
    }

    public void SetDescriptionsWindow(bool haveParameters)
    {
        descriptionBodyLeft?.Shown = haveParameters;
        // Only the picture of this side is switched; its scene object stays as it is.
        descriptionBodyRight?.Enabled = haveParameters;
    }

    /// <summary>When the window closes, the card that it lit up goes back to its usual colour.</summary>
    public void SetCurProductColor()
    {
        // The usual colour is the one for the verdict Same, not a colour remembered from before
        // the highlight.
        CurButtonForColor?.Color = ColorOf(Verdict.Same);
        CurButtonForColor = null;
    }

    private void CopyPrice(ShopProduct product)
    {
        // PriceWord is null while the card shows a number; otherwise it is the word that the card
        // shows in place of a price.
        if (product.PriceWord is null)
            ArabicRtlText.Release(DescriptionsPrice, product.price.ToText());
        else
            LanguageScript.SetText(DescriptionsPrice, LanguageScript.singleton?.TranslationWords.GetValueOrDefault(product.PriceWord.Value));
    }

    private void MarkWhetherInUse(ShopProduct product)
    {
        // The id is compared with the in-use id of every listed kind, not just its own. A kind
        // with nothing in use gives 0, and Vehicle always does, so an item with id 0 matches here
        // without being in use.
        bool isInUse = UsedKinds.Any(kind => InUseIdOrZero(kind) == product.id);
        if (!isInUse)
        {
            NotInUseMarker?.Show();
            // The card lit before is restored first, because the next line overwrites the only
            // reference to it.
            SetCurProductColor();
            CurButtonForColor = product.productBody;
            CurButtonForColor?.Color = Highlight;
            return;
        }

        // Id 0 matched only through the kinds with nothing in use, so it still gets the marker. A
        // hat 805 that is in use does not.
        NotInUseMarker?.Shown = product.id is 0 or (>= FirstTent and <= LastTent);
    }

    private void ChooseButtons(ShopProduct product)
    {
        string kind = product.tipe;
        // Tents and fuel count as not owned, so that they can be bought again.
        bool isOwned = ShopKinds.IsOwned(kind, product.id, product.premium, product.patreon) && !ShopKinds.IsUsedUp(kind);
        // These show the price button alone, with no way to sell; an owned quadcopter is handled
        // the same way.
        if (!isOwned || kind == ShopKinds.Quadcopter)
        {
            ShowButtons(sell: false, ok: false);
            SetButtonDescriptionStatus(false);
        }
        else if (kind == ShopKinds.Vehicle)
        {
            // An owned vehicle is never put in use, so it offers a sale and OK but no price
            // button.
            ShowButtons(sell: true, ok: true);
            DescriptionButtonPrice?.Hide();
        }
        else if (!ShopKinds.IsInUse(kind, product.id))
        {
            // Here the price button shows the owned state, and pressing it puts the item in use
            // for nothing. Items given from the start cannot be sold: Hat807 hides the sell
            // button, while a bought Hat805 shows it.
            descriptionsSell?.Shown = !ShopKinds.IsGiven(kind, product.id, product.premium, product.patreon);
            DescriptionButtonOk?.Hide();
            SetButtonDescriptionStatus(true);
        }
        else
        {
            // An item in use can be neither sold nor bought again, which leaves OK.
            ShowButtons(sell: false, ok: true);
            DescriptionButtonPrice?.Hide();
        }
    }

    private void ShowButtons(bool sell, bool ok)
    {
        descriptionsSell?.Shown = sell;
        DescriptionButtonOk?.Shown = ok;
    }

    /// <summary>
    /// Returns whether at least one figure is shown, which decides if the figures' side of the
    /// window appears.
    /// </summary>
    private bool ShowRows(ShopProduct product)
    {
        bool any = false;
        for (int row = 0; row < DescriptionObject.Count; row++)
        {
            // A card with fewer figures than the window has rows is treated as having Absent in
            // the rest.
            string text = product.Parameters.ElementAtOrDefault(row)?.Text ?? XMLItems.Absent;
            bool isShown = text != XMLItems.Absent;
            DescriptionObject[row].Shown = isShown;
            if (!isShown)
                continue;

            any = true;
            // Indexed without a check, like ParametersName below, so both must reach as far as the
            // last figure shown; labels and arrows may be missing.
            Label value = DescriptionParameters[row];
            value.Text = text;
            value.Alignment = product.PriceWord == ShopWords.InUse ? Anchor.MiddleLeft : Anchor.MiddleCentre;
            LanguageScript.SetDecoratedText(DescriptionNames.ElementAtOrDefault(row), Word(product.ParametersName[row]));
            ShowArrow(DescriptionImage.ElementAtOrDefault(row), product.ParametersBg.ElementAtOrDefault(row)?.Color);
        }

        return any;
    }

    private void ShowArrow(Picture? arrow, Color? verdict)
    {
        if (arrow is null)
            return;

        // The verdict is recovered from the colour that the card's background was given, so the
        // colours for Better and Worse must stay distinct from each other and from the rest. Any
        // other colour, or no background, means no arrow.
        Sprite? sprite = verdict is not { } colour ? null
            : IsAlike(colour, ColorOf(Verdict.Better)) ? parametersSprite.ElementAtOrDefault(1)
            : IsAlike(colour, ColorOf(Verdict.Worse)) ? parametersSprite.ElementAtOrDefault(0)
            : null;
        arrow.Sprite = sprite;
        arrow.Owner.Shown = sprite is not null;
    }

    /// <summary>
    /// Compares the squared distance over the four channels, so colours are alike when less than
    /// 0.00001 apart. Rounding noise of 0.0000001 passes, while a difference of 0.001 in one
    /// channel gives 0.000001 and fails.
    /// </summary>
    private static bool IsAlike(Color a, Color b) =>
        Sq(a.R - b.R) + Sq(a.G - b.G) + Sq(a.B - b.B) + Sq(a.A - b.A) < 1e-10f;

    private static float Sq(float x) => x * x;

    private static int InUseIdOrZero(string kind) => ShopKinds.InUseId(kind);
}
