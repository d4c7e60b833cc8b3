/*
 * Builds one card of the shop's grid, together with the ShopProduct that drives it. Counter wraps
 * Card in the Template it gives to _shop.Product, so a call has to yield a complete, independent
 * card. Card makes the product first, builds the visible parts around its handlers, then hands
 * those parts back to the product's fields. StatLine supplies the rows of figures, which Card
 * later looks up by child name.
 */
using Coilwalker.Game.Economy;

namespace Coilwalker.Content.Economy;

// One card of the grid: a photograph of the item on its album page, its name, its figures, and its button.
public sealed partial class ShopWindow
{
    /// <summary>
    /// Details builds the same number of lines, so changing this changes both the card and the
    /// details window.
    /// </summary>
    private const int Rows = 3;
    private const float RowHeight = 44;

    /// <summary>
    /// The third inset is 95 instead of 20 to keep the price clear of the coin, which is 50 wide
    /// and pinned at the right of the buy button.
    /// </summary>
    private static readonly Margins PriceInShop = new(20, 4, 95, 4);
    private static readonly Margins StateInShop = new(20, 4, 20, 4);

    private SceneObject Card()
    {
        // The product has to exist before the parts, because the photo and both buttons take its
        // methods as click handlers.
        var product = new ShopProduct
        {
            productBodySprites = [Skins.Card],
            productButtonBuySprites = [Skins.BrassButton],
            boughtSprites = [Icons.Done, Icons.Star],
            priceInsets = [PriceInShop, StateInShop],
            ownedColor = Theme.Cloth,
        };

        SceneObject photo = Ui.Box("Photo", 236, 176,
                Ui.Surface("Mount", Skins.Well).Stretched(),
                Ui.Picture(null, 164).Pinned(Anchor.MiddleCentre).Giving(out Picture logo),
                Ui.Picture(null, 54).Named("Badge").Pinned(Anchor.UpperRight, 10, 10).Giving(out Picture badge).Hidden())
            .With(new Picture { Color = Color.Clear })
            .Clickable(product.ShowDetails);
        badge.NeedsSprite = false;

        // The spread runs StatLine once for each row and keeps the results. A bare Select would
        // build new lines on each of the later passes over rows, and the product would then hold
        // labels that are not on the card.
        SceneObject[] rows = [.. Enumerable.Range(0, Rows).Select(_ => StatLine())];
        SceneObject buy = Ui.Box("Buy", 236, 72,
                Ui.Picture(Icons.Coin, 50).Pinned(Anchor.MiddleRight, -24, 2))
            .On(Skins.BrassButton).Clickable(product.BuyFromButton).Giving(out Picture buyFace);
        // Lies in the same 236 by 72 box as the buy button and calls the same handler. It starts
        // hidden, so a new card has the buy button in view.
        SceneObject use = Ui.Box("Use", 236, 72).On(Skins.PaperButton).Clickable(product.BuyFromButton).Hidden();
        SceneObject price = Ui.Text(Caption.Blank, Lettering.Strong with { Size = 30 }).Stretched(PriceInShop).Giving(out Label priceText);
        buy.AddChild(price);

        // The width of 236 plus 18 of padding on either side makes 272, the cell width of the
        // grids in Counter.
        SceneObject card = Ui.Column(
                photo,
                Ui.Text(Caption.Blank, Lettering.Strong with { Size = 27 }).Tall(40).Filling().Giving(out Label name),
                Ui.Column(rows).Spaced(6).Filling(),
                Ui.Spacer(),
                Ui.Box("Buttons", 236, 72, buy.Stretched(), use.Stretched()).Filling())
            .Named("Card").Spaced(10).Padded(new Margins(18, 18, 18, 20)).On(Skins.Card).Giving(out Picture body)
            .With(product).Hidden();

        (product.Logo, product.imgBuyed, product.Name, product.Price) = (logo, badge, name, priceText);
        (product.productBody, product.productButtonBuy, product.buttonBuyedStatuses) = (body, buyFace, [buy, use]);
        // This list and the two below are read from the same rows in the same order, so one index
        // means one row in all three. "Value" and "Label" must match the names set in StatLine.
        product.Parameters = [.. rows.Select(row => row.Find("Value")!.Require<Label>())];
        product.ParametersBg = [.. rows.Select(row => row.Require<Picture>())];
        product.ParametersLabel = [.. rows.Select(row => row.Find("Label")!.Require<Label>())];
        return card;
    }

    /// <summary>A figure on a band whose colour tells how it compares.</summary>
    private static SceneObject StatLine()
    {
        SceneObject line = Ui.Line(
            // A long name in some languages takes two lines, which keeps it larger than shrinking it onto one would.
            Ui.Paragraph(Caption.Blank, Lettering.Small with { Size = 22, Color = Theme.Ink }).Named("Label").Aligned(Anchor.MiddleLeft).Growing()
                .Giving(out Label name),
            Ui.Text("0", Lettering.Strong with { Size = 24 }).Named("Value").Aligned(Anchor.MiddleRight).Wide(110));
        name.LineHeight = 1.1f;
        return line.Spaced(6).Padded(new Margins(12, 0)).Tall(RowHeight).With(new Picture { Sprite = Skins.Rounded }).Hidden();
    }
}
