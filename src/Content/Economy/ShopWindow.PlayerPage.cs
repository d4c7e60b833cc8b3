using Coilwalker.Game.Economy;
using Words = Coilwalker.Content.Economy.ShopWindowWords;

namespace Coilwalker.Content.Economy;

// The player's page: the gear in use, each on a small card that tells more when clicked, and the collection so far.
public sealed partial class ShopWindow
{
    private SceneObject PlayerPage()
    {
        ShopProduct detector = KitCard(Icons.Detector, out SceneObject a), battery = KitCard(Icons.Battery, out SceneObject b);
        ShopProduct coil = KitCard(Icons.Coil, out SceneObject c), pinpointer = KitCard(Icons.Pinpointer, out SceneObject d);
        ShopProduct lamp = KitCard(Icons.Lamp, out SceneObject e), shovel = KitCard(Icons.Shovel, out SceneObject f);
        ShopProduct bag = KitCard(Icons.Bag, out SceneObject g);
        (_info.ItemDetector, _info.ItemBattary, _info.ItemCoil, _info.ItemPinpointer) = (detector, battery, coil, pinpointer);
        (_info.ItemLamp, _info.ItemShovel, _info.ItemBag) = (lamp, shovel, bag);

        SceneObject page = Ui.Column(
            Ui.Heading(Caption.Blank).Filling().Giving(out Label header),
            Ui.Grid(190, 150, a, b, c, d, e, f, g).Spaced(10).With(new ReadingOrder()),
            Ui.Line(
                Ui.Picture(Icons.Book, 54),
                Ui.Text(Words.FindsCollected, Lettering.Body with { Size = 26 }).Aligned(Anchor.MiddleLeft).Growing(),
                Ui.Text(Caption.Blank, Lettering.Strong with { Size = 26 }).Wide(130).Aligned(Anchor.MiddleRight).Giving(out Label count)),
            Ui.Bar("Collection", Theme.Brass).Giving(out Slider bar));
        (_info.PlayerProgressHeader, _info.CollectionText, _info.CollectionBar) = (header, count, bar);
        return page.Named("PlayerPage").Spaced(14).Wide(400).Filling();
    }

    /// <summary>A small card of one piece of gear in use. The shop fills it when it builds that item's card.</summary>
    /// <summary>Until then it shows a faint drawing of its kind: the player may have no lamp yet.</summary>
    private ShopProduct KitCard(Sprite kind, out SceneObject card)
    {
        var product = new ShopProduct { ownedColor = Theme.Ink };
        card = Ui.Card("KitCard",
                Ui.Picture(kind, 92).Tinted(Color.White.WithAlpha(0.3f)).Giving(out Picture logo),
                Ui.Text(Caption.Blank, Lettering.Strong with { Size = 22 }).Tall(30).Filling().Giving(out Label name))
            .Clickable(() => _info.ShowItemDescription(product))
            .With(product);
        (product.Logo, product.Name) = (logo, name);
        return product;
    }
}
