using Coilwalker.Game.Economy;
using Words = Coilwalker.Content.Economy.CatalogueWords;

namespace Coilwalker.Content.Economy;

// The pieces that the builder copies: an index tab, a page, and a find mounted on the page.
public sealed partial class CatalogueWindow
{
    private const float CardWidth = 236;
    private const float CardHeight = 318;
    private const float PhotoSize = 188;

    /// <summary>A find still to find stays legible: a brown shape on a faded mount, rather than a greyed-out button.</summary>
    private static readonly ControlLook CardLook = ControlLook.Usual with { Disabled = new Shade(0.96f, 0.45f, 0.8f) };

    /// <summary>An index tab: the section's drawing and its name, on a strip that turns to canvas while it is open.</summary>
    private SceneObject SectionTab()
    {
        SceneObject chosen = Ui.Surface("Chosen", Skins.GreenButton).Stretched().Hidden();
        var toggle = new Toggle { Mark = chosen };
        SceneObject tab = Ui.Line(
                chosen,
                Ui.Picture(null, 62).Giving(out Picture icon),
                Ui.Text(Caption.Blank, Lettering.Strong with { Size = 28 }).Aligned(Anchor.MiddleLeft).Growing().Giving(out Label name))
            .Named("Section").Spaced(14).Padded(new Margins(18, 6)).Tall(84).On(Skins.PaperButton);
        return tab.With(new ClickSound(), toggle, new FindsCatalogSection
        {
            sectionName = name,
            sectionIcon = icon,
            sectionToggle = toggle,
            sectionNameColor = [Theme.Cream, Theme.Ink],
        }).Hidden();
    }

    /// <summary>A section's page: its finds in rows, which scroll under the catalogue's one bar.</summary>
    private SceneObject Page(ScrollBar bar)
    {
        SceneObject grid = Ui.Grid(CardWidth, CardHeight).Aligned(Anchor.UpperCentre).With(new ReadingOrder());
        SceneObject page = Ui.Scrolling("Page", grid).Stretched();
        ScrollView scroll = page.Require<ScrollView>();
        return page.With(new FindsCatalogView
        {
            catalogFindsGreed = grid,
            catalogFindItemTemplate = new Template(Card),
            catalogViewScrollRect = scroll,
            scrollbarCatalogView = bar,
        }).Hidden();
    }

    /// <summary>A find on its mount, with its name and worth; one still to find is a dark shape with a lock.</summary>
    private SceneObject Card()
    {
        var product = new ShopProduct { autoTranslate = true, inactiveColor = Theme.Pencil.WithAlpha(0.8f) };
        SceneObject photo = Ui.Box("Photo", PhotoSize, PhotoSize,
            Ui.Surface("Mount", Skins.Well).Stretched(),
            Ui.Picture(null, PhotoSize - 28).Pinned(Anchor.MiddleCentre).Giving(out Picture logo),
            Ui.Picture(Icons.Lock, 52).Named("Lock").Pinned(Anchor.UpperRight, -6, -6).As(out SceneObject lockMark).Hidden());
        logo.NeedsSprite = false;

        SceneObject card = Ui.Column(
                photo,
                Ui.Paragraph(Caption.Blank, Lettering.Strong with { Size = 23 }).Tall(58).Filling().Giving(out Label name),
                Ui.Amount(Icons.Coin, Caption.Blank, Lettering.Strong with { Size = 24 }).Giving(out Label price))
            .Named("Card").Spaced(6).Padded(new Margins(16, 16, 16, 12)).On(Skins.Card)
            .Clickable(() => _builder.ShowFindDescription(product))
            .With(product);
        (product.Logo, product.Name, product.Price, product.LockMark) = (logo, name, price, lockMark);
        product.curButton = card.Require<Button>();
        product.curButton.Look = CardLook;
        return card.Hidden();
    }

    /// <summary>The page of one found find, with its star.</summary>
    private SceneObject FindPage()
    {
        SceneObject page = Ui.Dialog("CatalogueFind", Caption.Blank,
                Ui.Box("Find", 320, 320,
                    Ui.Surface("Glow", Skins.Glow).Tinted(Theme.Brass.WithAlpha(0.45f)).Stretched(new Margins(-20, -20)),
                    Ui.Picture(null, 300).Pinned(Anchor.MiddleCentre).Giving(out Picture picture)),
                Ui.Amount(Icons.Coin, Caption.Blank, Lettering.Strong with { Size = 34 }).Giving(out Label price).As(out SceneObject priceRow),
                Ui.Paragraph(Caption.Blank).Filling().Giving(out Label description),
                FavouriteStar.Build())
            .Closable()
            .Hidden();
        Label name = page.Find("Title")!.Require<Label>();
        var view = new ItemPopUp { Picture = picture, Name = name, Price = price, PriceRow = priceRow, Description = description };
        _builder.DescriptionsFind = view;
        return page.With(view);
    }
}
