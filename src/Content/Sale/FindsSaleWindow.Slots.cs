/*
 * Builds the pockets of the dealer's album, the card in the sale question and the details panel on
 * the right. AddTo calls Slot, EmptySlot and Details, puts the two pockets into its grid and hands
 * them to the backpack, which it finds again by the name constants used here. The pockets start
 * hidden, and their elements are wired into a BagItem. Selling one find runs from the pocket's
 * button through SellAlone, which fills the card made by ChosenFind and then opens the shared
 * question window.
 */
using Words = Coilwalker.Content.Sale.SaleWords;

namespace Coilwalker.Content.Sale;

// The pockets of the album: a find on its card with a price tag, or an empty pocket; and the find that was tapped.
public static partial class FindsSaleWindow
{
    /// <summary>
    /// Shared with the grid in AddTo, so a pocket and its cell change size together; the card in
    /// the question is 60 wider, 260.
    /// </summary>
    private const float SlotWidth = 200;
    private const float SlotHeight = 306;
    /// <summary>
    /// ChosenFind gives the card this name, and SellAlone and AskAboutTheSelection look it up by
    /// the same name inside the question window.
    /// </summary>
    private const string ChosenFindName = "ChosenFind";

    /// <summary>
    /// The item comes first because the tick and the sell button call back into it; its picture,
    /// labels and marks can be filled in at the end, once the card has handed them out.
    /// </summary>
    private static SceneObject Slot(FindsSaleScript sale, BackpackScript backpack, SceneObject confirm)
    {
        var item = new BagItem { findsSaleScript = sale };
        SceneObject tick = Ui.Box("Pick", 58, 58, Ui.Picture(Glyphs.Tick, 64).Tinted(Theme.Good).Pinned(Anchor.MiddleCentre, 5, 5))
            .On(Skins.Well)
            .Pinned(Anchor.UpperRight, -8, -8);
        // The new state of the toggle is ignored here: SelectItem is called for ticking and
        // unticking alike.
        tick.With(new ClickSound(), new Toggle { Mark = tick.Find("Picture"), OnChange = _ => item.SelectItem() });

        SceneObject sellOne = Ui.Button("SellOne", Words.Sell, () => SellAlone(item, backpack, confirm), Tone.Other)
            .Sized(164, 58);
        // As tall as the sell button, 58, so that showing one in place of the other leaves the
        // rest of the card where it was.
        SceneObject promised = Ui.Row(Ui.Picture(Icons.Quest, 44), Ui.Text(Words.Promised, Lettering.Small with { Size = 22 }))
            .Named("Promised").Spaced(4).Tall(58).Hidden();
        SceneObject stamp = Ui.Box("SoldStamp", 176, 66, Ui.Text(Words.Sold, Lettering.Heading with { Color = Theme.Bad }).Stretched(6))
            .With(new Picture { Sprite = Skins.Card, Color = Color.White.WithAlpha(0.94f) })
            .Pinned(Anchor.MiddleCentre, 0, 50)
            .Hidden();

        SceneObject card = Ui.Card(BackpackScript.SaleSlotName,
                Ui.Picture(null, 118).Giving(out Picture picture),
                Ui.Paragraph(Caption.Blank, Lettering.Strong with { Size = 24 }).Tall(60).Filling().Giving(out Label name),
                Ui.Amount(Icons.Coin, Caption.Blank).Giving(out Label price),
                sellOne,
                promised,
                tick,
                stamp)
            .Spaced(4)
            .Padded(new Margins(12, 12, 12, 10))
            .Sized(SlotWidth, SlotHeight)
            .Clickable(null)
            .With(item)
            .Hidden();

        (item.logo, item.Name, item.Price, item.toggle) = (picture, name, price, tick.Require<Toggle>());
        (item.curButtonSell, item.questItem, item.soldMark) = (sellOne, promised, stamp);
        return card;
    }

    private static void SellAlone(BagItem item, BackpackScript backpack, SceneObject confirm)
    {
        // During a sale the press does nothing at all: the chosen find stays as it was and the
        // question isn't opened.
        if (backpack.IsSelling)
            return;

        // The find is made the current one before the question opens, as Decline and
        // AskAboutTheSelection clear that choice again. The card is then filled field by field,
        // since BagItemSale is another type than BagItem. If the card isn't found, the question
        // still opens, without it.
        item.SellCurFind();
        if (confirm.Find(ChosenFindName) is { } card && card.Get<BagItemSale>() is { } chosen)
        {
            (chosen.id, chosen.name, chosen.price, chosen.description, chosen.sound) = (item.id, item.name, item.price, item.description, item.sound);
            // Skipped when the card has no picture; when the pocket has none, the card's sprite is
            // set to null, so no earlier find's picture lingers.
            chosen.logo?.Sprite = item.logo?.Sprite;
            chosen.descriptions = item.descriptions;
            LanguageScript.SetText(card.Find("Name")?.Get<Label>(), item.name);
            card.Show();
        }

        confirm.Show();
    }

    /// <summary>
    /// In the question before a sale of one find, that find on a card. A tap brings it up beside the album, so that the
    /// player can read what he is about to part with.
    /// </summary>
    private static SceneObject ChosenFind()
    {
        // Made before the card, whose tap is bound to this very instance; the picture exists after
        // the card is built, so it is set last.
        var chosen = new BagItemSale();
        SceneObject card = Ui.Card(ChosenFindName,
                Ui.Picture(null, 118).Giving(out Picture picture),
                Ui.Text(Caption.Blank, Lettering.Strong with { Size = 24 }).Named("Name").Tall(40).Filling())
            .Wide(SlotWidth + 60)
            .Clickable(chosen.InfoCoin)
            .With(chosen)
            .Hidden();
        chosen.logo = picture;
        return card;
    }

    /// <summary>
    /// The same size as a filled pocket, so both kinds fit the grid's one cell size.
    /// </summary>
    private static SceneObject EmptySlot() =>
        Ui.Box(BackpackScript.EmptySaleSlotName, SlotWidth, SlotHeight,
                Ui.Picture(Icons.Coin, 90).Tinted(Theme.Pencil.WithAlpha(0.16f)).Pinned(Anchor.MiddleCentre, 0, 30))
            .With(new Picture { Sprite = Skins.Well, Color = Color.White.WithAlpha(0.5f) })
            .Hidden();

    /// <summary>
    /// Lays two stretched columns over each other: the invitation, visible at first, and the hidden
    /// find with the panel on it. AddTo looks the second up by the name "Find", so that name must
    /// stay.
    /// </summary>
    private static SceneObject Details(BagDescriptions panel)
    {
        SceneObject invitation = Ui.Column(
                Ui.Spacer(),
                Ui.Picture(Icons.Magnifier, 150).Tinted(Color.White.WithAlpha(0.6f)),
                Ui.Paragraph(Device.IsPhone ? Backpack.BackpackWords.TapAFind : Backpack.BackpackWords.ClickAFind, Lettering.Body with { Color = Theme.Pencil }).Filling(),
                Ui.Spacer())
            .Named("Invitation").Stretched();

        SceneObject find = Ui.Column(
                Ui.Picture(null, 280).Giving(out Picture logo),
                Ui.Heading(Caption.Blank).Filling().Giving(out Label name),
                Ui.Amount(Icons.Coin, Caption.Blank, Lettering.Heading).Giving(out Label price),
                Ui.Line(
                    Ui.Picture(Icons.Detector, 44),
                    Ui.Text(Caption.Blank, Lettering.Body).Aligned(Anchor.MiddleLeft).Growing().Giving(out Label material),
                    Ui.Text(Caption.Blank, Lettering.Strong).Wide(70).Aligned(Anchor.MiddleRight).Giving(out Label signal))
                    .Named("Metal").Spaced(12),
                Ui.Divider(),
                Ui.Prose(Caption.Blank).Growing().Giving(out Label description))
            .Named("Find").Spaced(14).Stretched().On(Skins.Paper).Padded(new Margins(28, 24)).With(panel).Hidden();

        (panel.Logo, panel.Name, panel.Price, panel.Material, panel.Signal, panel.Description) =
            (logo, name, price, material, signal, description);
        return Ui.Box("Details", DetailsWidth, 600, invitation, find).Filling();
    }
}
