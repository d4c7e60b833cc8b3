namespace Coilwalker.Game.Economy;

/// <summary>
/// The shop of the camp: a tab for each kind of item and a grid of cards under each, built from the shop's table. Each
/// figure of a card is compared with the item of its kind in use. Buying, putting in use and selling are in the other
/// files of the class.
/// </summary>
public sealed partial class ShopScript : Component
{
    public static ShopScript? instance { get => field.OrNull(); private set; }

    public MainScript? MainScript => MainScript.instance;

    public SaveAndLoad? SaveAndLoad => SaveAndLoad.instance;

    /// <summary>The tab buttons, by the index of their kind.</summary>
    public IReadOnlyList<Picture> CatButtons { get; set; } = [];

    /// <summary>The tab's face: [0] normal, [1] chosen.</summary>
    public IReadOnlyList<Sprite> ButtonsSkin { get; set; } = [];

    /// <summary>The tab's caption: [0] normal, [1] chosen.</summary>
    public IReadOnlyList<Color> textMenuColors { get; set; } = [Color.White, Color.White];

    /// <summary>One per kind, by the same index. The first child of each is its grid of cards.</summary>
    public IReadOnlyList<ScrollView> ProductCatalogs { get; set; } = [];

    /// <summary>A card, with its <see cref="ShopProduct"/>.</summary>
    public Template? Product { get; set; }

    /// <summary>The one scroll bar, which the shown kind takes.</summary>
    public ScrollBar? scrollShop { get; set; }

    /// <summary>By <see cref="Verdict"/>: 0 worse, 1 the card in use, 2 not used, 3 the same, 4 better.</summary>
    public IReadOnlyList<Color> parametersColor { get; set; } = [Color.White, Color.White, Color.White, Color.White, Color.White];

    /// <summary>The best value of each figure while the vehicles are coloured.</summary>
    public float[] parametersMax { get; private set; } = [0, 0, 0];

    /// <summary>The kind of the tab that is shown.</summary>
    public int CurrentCategory { get; private set; }

    public PlayerInfoScript? PlayerInfo => MainScript?.PlayerInfoScript;

    public Color ColorOf(Verdict verdict) => parametersColor.ElementAtOrDefault((int)verdict);

    /// <summary>Chooses tab n and shows its kind.</summary>
    public void SetSkinButton(int n)
    {
        for (int tab = 0; tab < CatButtons.Count; tab++)
        {
            int look = tab == n ? 1 : 0;
            CatButtons[tab].Sprite = ButtonsSkin.ElementAtOrDefault(look) ?? CatButtons[tab].Sprite;
            CatButtons[tab].Owner.GetBelow<Label>()?.Color = textMenuColors.ElementAtOrDefault(look);
        }

        ShowProductCatalog(n);
    }

    public void ShowProductCatalog(int n)
    {
        CurrentCategory = n;
        for (int kind = 0; kind < ProductCatalogs.Count; kind++)
        {
            ScrollView catalog = ProductCatalogs[kind];
            catalog.Owner.Shown = kind == n;
            if (kind != n)
                continue;

            catalog.VerticalBar = scrollShop ?? catalog.VerticalBar;
            catalog.VerticalPosition = 1;
        }
    }

    /// <summary>Shows or hides one tab. A build only ever shows them, once an item of the kind is listed.</summary>
    public void EnableCategory(int curCat, bool status) => CatButtons.ElementAtOrDefault(curCat)?.Owner.Shown = status;

    protected override void OnCreated()
    {
        instance = this;
        Listen(() => LanguageScript.onLanguageChanged += Rebuild, () => LanguageScript.onLanguageChanged -= Rebuild);
    }

    protected override void OnStart()
    {
        FixOldVehicles();
        ShopUpdater(null);
        SetSkinButton(CurrentCategory);
    }

    private void Rebuild(SceneObject _) => ShopUpdater(null);
}
