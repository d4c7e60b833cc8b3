/*
 * Builds the windows that lie over the shop: an item's details, the question before a sale, the
 * two notes about a purchase, and the pop-up for gear in use. The constructor calls each builder
 * once and puts the results on the canvas. A builder returns its window hidden and stores it, or
 * the parts that change, in fields of _shop or _info. Captions left blank here are filled through
 * those fields, so one window serves many items.
 */
using Coilwalker.Game.Economy;
using Words = Coilwalker.Content.Economy.ShopWindowWords;

namespace Coilwalker.Content.Economy;

// The windows of one card: its details, the sale's question, and the notes after a purchase or a refusal.
public sealed partial class ShopWindow
{
    private SceneObject Details()
    {
        // These lists and the two below run in parallel: each pass of the loop adds one entry to
        // all four, so index 0 in each belongs to the first line. Adding to one alone would pair
        // figures with the wrong names or arrows.
        List<Label> values = [], names = [];
        List<Picture> arrows = [];
        List<SceneObject> lines = [];
        for (int row = 0; row < Rows; row++)
        {
            // The arrow has no sprite yet; the two it can take are set in parametersSprite at the
            // end of the method.
            SceneObject line = Ui.Line(
                    Ui.Text(Caption.Blank, Lettering.Body with { Size = 28 }).Aligned(Anchor.MiddleLeft).Growing().Giving(out Label name),
                    Ui.Text(Caption.Blank, Lettering.Strong with { Size = 30 }).Wide(120).Giving(out Label value),
                    Ui.Picture(null, 40).Tinted(Theme.Ink).Giving(out Picture arrow))
                .Spaced(10).Padded(new Margins(16, 0)).Tall(56).On(Skins.Rounded).Tinted(Theme.Paper);
            (values, names, arrows, lines) = ([.. values, value], [.. names, name], [.. arrows, arrow], [.. lines, line]);
        }

        // The figures become descriptionBodyLeft and the text's picture descriptionBodyRight,
        // though the column in the dialog stacks them one above the other.
        SceneObject figures = Ui.Column(lines).Named("Figures").Spaced(10).Wide(420);
        SceneObject text = Ui.Column(
                Ui.Prose(Caption.Blank).Growing().Giving(out Label description))
            .Named("Text").Spaced(14).Padded(new Margins(20, 14)).Filling().Growing()
            .With(new Picture { Sprite = Skins.Paper, Color = Theme.Paper });

        SceneObject priceButton = Ui.Button("Price", Caption.Blank, _shop.GetPrice, icon: Icons.Coin).WithKey(Key.Enter);
        // Looks for the coin as a picture below the button, hidden ones included. If the search
        // finds nothing, or only the button's own face, the button itself stands in, so the field
        // is never null, but what is then done to the coin is done to the whole button.
        SceneObject coin = priceButton.GetBelow<Picture>(includeHidden: true) is { } face && face.Owner != priceButton
            ? face.Owner : priceButton;
        SceneObject dialog = Ui.Dialog("Details", Caption.Blank, 1240,
                Ui.Row(
                    Ui.Box("Photo", 300, 300, Ui.Surface("Mount", Skins.Well).Stretched(), Ui.Picture(null, 260).Pinned(Anchor.MiddleCentre).Giving(out Picture logo)),
                    Ui.Column(figures, text).Spaced(16).Filling().Growing()).Spaced(30).Filling(),
                Ui.Row(
                    Ui.Button("Sell", Words.SellBack, _shop.ShowSellInfo, Tone.Quiet).As(out SceneObject sell),
                    priceButton,
                    Ui.Button("Ok", Words.Ok, HideDetails, Tone.Other).As(out SceneObject ok)))
            .Closable(HideDetails)
            .Hidden();
        // Added after the dialog is built, because the sheet it is pinned to is made inside
        // Ui.Dialog and can only be found by name.
        dialog.Find("Sheet")!.AddChild(Ui.Picture(Icons.Coins, 90).Named("ForSale").Pinned(Anchor.UpperLeft, 30, -20).As(out SceneObject marker));

        // The dialog makes its own title label, so it is fetched by name rather than given out
        // like the others. It becomes DescriptionsName, which is why the dialog's caption is
        // blank.
        Label title = dialog.Find("Title")!.Require<Label>();
        _shop.Descriptions = dialog;
        (_shop.DescriptionsLogo, _shop.DescriptionsName, _shop.DescriptionsValue) = (logo, title, description);
        _shop.DescriptionsPrice = priceButton.GetBelow<Label>()!;
        (_shop.descriptionsSell, _shop.DescriptionButtonOk, _shop.DescriptionButtonPrice) = (sell, ok, priceButton);
        (_shop.DescriptionButtonPriceCoinIcon, _shop.NotInUseMarker) = (coin, marker);
        (_shop.descriptionBodyLeft, _shop.descriptionBodyRight) = (figures, text.Require<Picture>());
        (_shop.DescriptionParameters, _shop.DescriptionNames, _shop.DescriptionImage, _shop.DescriptionObject) =
            (values, names, arrows, lines);
        // Down has index 0 and Up index 1.
        _shop.parametersSprite = [Glyphs.Down, Glyphs.Up];
        return dialog;
    }

    /// <summary>
    /// Serves both the Ok button and the dialog's own closing. Close, which shuts the whole shop,
    /// repeats these two calls, so a step added here is probably needed there too.
    /// </summary>
    private void HideDetails()
    {
        _shop.Descriptions?.Hide();
        _shop.SetCurProductColor();
    }

    /// <summary>The sale's question: half the price at once, or more after a video, side by side.</summary>
    private SceneObject SaleDialog()
    {
        // Two offers of 400 with 30 between them take 830 of the 1000. The KeepIt button uses a
        // lambda that reads _shop.SellDialog when clicked, since that field is only set once the
        // dialog is complete.
        SceneObject dialog = Ui.Dialog("SellQuestion", Words.SellBack, 1000,
                Ui.Paragraph(Caption.Blank).Filling().Giving(out Label question),
                Ui.Row(
                        Offer("PlainOffer", Words.RightAway, out Label standard,
                            Ui.Button("ConfirmSell", Words.Sell, _shop.SellWithoutVideo, Tone.Danger)),
                        Offer("VideoOffer", Words.AfterAVideo, out Label afterVideo,
                            Ui.Button("SellForVideo", Caption.Blank, _shop.SellAfterVideo, Tone.Other, Icons.Video)
                                .Giving(out Label onButton).WithKey(Key.V)))
                    .Named("Offers").Spaced(30).With(new ReadingOrder()),
                Ui.Button("KeepIt", Words.KeepIt, () => _shop.SellDialog?.Hide(), Tone.Quiet))
            .Closable()
            .Hidden();
        (_shop.SellDialog, _shop.sellDescription, _shop.sellPriceStandart) = (dialog, question, standard);
        (_shop.sellPriceAds, _shop.sellPriceAdsButton) = (afterVideo, onButton);
        return dialog;
    }

    /// <summary>One way of selling: when, for how much, and its button.</summary>
    private static SceneObject Offer(string name, int when, out Label price, SceneObject button) => Ui.Card(name,
            Ui.Text(when, Lettering.Strong).Tall(44).Filling(),
            Ui.Amount(Icons.Coin, Caption.Blank, Lettering.Title).Giving(out price),
            button)
        .Spaced(14).Padded(new Margins(24, 20)).Wide(400);

    /// <summary>
    /// The assignment takes in the whole chain, so BuyError holds the same finished, hidden dialog
    /// that is returned for the canvas.
    /// </summary>
    private SceneObject NotEnoughCoins() => _shop.BuyError = Ui.Dialog("NotEnoughCoins", Words.NotEnoughCoins,
            Ui.Picture(Icons.Coins, 150),
            Ui.Paragraph(Words.NotEnoughCoinsAdvice))
        .Closable()
        .Hidden();

    /// <summary>
    /// Stored and returned in one expression, like NotEnoughCoins. It has neither a button nor
    /// Closable, so it goes away only when BuySuccessful is hidden.
    /// </summary>
    private SceneObject BoughtNote() => _shop.BuySuccessful = Ui.Group("Bought",
            Ui.Note("BoughtNote", Ui.Amount(Icons.Done, Words.Bought, Lettering.Title)).Fitted().Pinned(Anchor.MiddleCentre))
        .Hidden();

    /// <summary>
    /// Belongs to _info rather than _shop: the gear cards of the player's page call
    /// _info.ShowItemDescription when clicked.
    /// </summary>
    private SceneObject ItemPopUp()
    {
        SceneObject popUp = Ui.Dialog("ItemPopUp", Caption.Blank,
                Ui.Picture(null, 220).Giving(out Picture picture),
                Ui.Amount(Icons.Coin, Caption.Blank).Giving(out Label price).As(out SceneObject priceRow),
                Ui.Prose(Caption.Blank).Giving(out Label description))
            .Closable()
            .Hidden();
        Label name = popUp.Find("Title")!.Require<Label>();
        // PriceRow is the coin and the number together, while Price is only the label, so the row
        // can be hidden as a whole.
        var view = new ItemPopUp { Picture = picture, Name = name, Price = price, PriceRow = priceRow, Description = description };
        // Both fields hold the same view, so they share one window, and what is written through
        // one replaces what the other showed.
        _info.DescriptionsItem = _info.DescriptionsCoin = view;
        return popUp.With(view);
    }
}
