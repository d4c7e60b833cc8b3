using Coilwalker.Game.Economy;
using Words = Coilwalker.Content.Economy.ShopWindowWords;

namespace Coilwalker.Content.Economy;

/// <summary>
/// The camp's shop: the player's kit down the left, a tab for each kind of item across the top, and the kind's cards
/// below, in a grid that scrolls. The windows of one card lie over it. Read from the right, all of it is mirrored:
/// the kit stands at the right, and the tabs and the cards begin there.
/// </summary>
public sealed partial class ShopWindow
{
    private const int SortingOrder = 40;

    /// <summary>Each kind's tab icon, in the order of the tabs.</summary>
    private static readonly Sprite[] KindIcons =
    [
        Icons.Detector, Icons.Battery, Icons.Bag, Icons.Shovel, Icons.Tent, Icons.Coil, Icons.Pinpointer, Icons.Lamp,
        Icons.Hat, Icons.Jacket, Icons.Trousers, Icons.Boot, Icons.Balloon, Icons.Boot, Icons.Jacket, Icons.Magnifier,
        Icons.Rover, Icons.FuelCan, Icons.Drone,
    ];

    private readonly ShopScript _shop = new();
    private readonly PlayerInfoScript _info = new();
    private readonly SceneObject _window;

    public ShopWindow(MainScript main)
    {
        main.PlayerInfoScript = _info;
        SetColours();
        _window = Ui.Window("ShopWindow", Words.Shop, new Vector2(1800, 960),
                Ui.Row(PlayerPage(), Ui.Divider().Sized(2, 0).Filling(), Counter()).Spaced(30).Filling().Growing().With(new ReadingOrder()))
            .Closable(Close)
            .With(new PaintedAhead())
            .Hidden();
        Canvas = Ui.Canvas("ShopCanvas", SortingOrder, _window, Details(), SaleDialog(), NotEnoughCoins(), ItemPopUp(), BoughtNote())
            .With(_shop, _info);
    }

    /// <summary>A root of the scene.</summary>
    public SceneObject Canvas { get; }

    private void SetColours()
    {
        _shop.parametersColor =
            [Color.Hex(0xF3C9B4), Color.Hex(0xD8EBC4), Color.White, Color.White, Color.Hex(0xC6E6A9)];
        _shop.ButtonsSkin = [Skins.PaperButton, Skins.GreenButton];
        _shop.textMenuColors = [Theme.Ink, Theme.Cream];
    }

    /// <summary>The tabs, the name of the chosen kind and a grid for each kind, of which one is shown.</summary>
    private SceneObject Counter()
    {
        List<Picture> tabs = [];
        List<Button> tabButtons = [];
        List<ScrollView> catalogs = [];
        SceneObject tabRow = Ui.Row().Named("Tabs").Spaced(6).With(new ReadingOrder());
        SceneObject pages = Ui.Column().Named("Catalogs").Spaced(0).Filling().Growing();
        SceneObject heading = Ui.Text(Caption.Blank, Lettering.Heading).Tall(52).Filling().Giving(out Label kindName);
        for (int kind = 0; kind < ShopKinds.All.Length; kind++)
        {
            int index = kind;
            SceneObject tab = Ui.Box("Tab" + ShopKinds.All[kind], 78, 78,
                    Ui.Picture(KindIcons[kind], 56).Pinned(Anchor.MiddleCentre),
                    Ui.Text(Caption.Blank).Hidden())
                .On(Skins.PaperButton)
                .Clickable(() => ChooseKind(index, kindName))
                .Hidden();
            tabs.Add(tab.Require<Picture>());
            tabButtons.Add(tab.Require<Button>());
            tabRow.AddChild(tab);

            SceneObject grid = Ui.Grid(272, 500).Named(ShopKinds.All[kind]).Aligned(Anchor.UpperCentre).With(new ReadingOrder());
            SceneObject page = Ui.Scrolling("Catalog" + ShopKinds.All[kind], grid).Hidden();
            catalogs.Add(page.Require<ScrollView>());
            pages.AddChild(page);
        }

        (_shop.CatButtons, _shop.ProductCatalogs, _shop.Product) = (tabs, catalogs, new Template(Card));
        WordLabel kindWord = kindName.Owner.Add(new WordLabel { WordId = Words.FirstKind });
        var names = new TabNames { Tabs = tabButtons, Heading = kindWord, FirstWord = Words.FirstKind, Chosen = () => _shop.CurrentCategory };
        return Ui.Column(tabRow.Fitted(), heading, pages).Spaced(10).Filling().Growing().With(names);
    }

    private void ChooseKind(int kind, Label kindName)
    {
        _shop.SetSkinButton(kind);
        kindName.Owner.Require<WordLabel>().WordId = Words.FirstKind + kind;
    }

    /// <summary>What the camp's menu button does.</summary>
    public void Open()
    {
        _window.Show();
        _info.SetPlayerParam();
        _shop.SetSkinButton(_shop.CurrentCategory);
    }

    private void Close()
    {
        _shop.Descriptions?.Hide();
        _shop.SetCurProductColor();
        _window.Hide();
    }
}
