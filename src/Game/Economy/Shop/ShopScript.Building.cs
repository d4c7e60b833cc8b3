/*
 * Fills the shop's grids with cards made from the rows of the shop table. ShopUpdater empties the
 * chosen grids, loads the table and hands each listed row to AddCard, which finds the grid by the
 * kind's position in ShopKinds.All, has InstantiateProduct spawn the card, and then fills its
 * figures and marks an item in use. A grid's name carries state from one build to the next: it
 * becomes the item's category when a card is made, and a later build of one category finds its
 * grid by that name.
 */
using System.Xml.Linq;

namespace Coilwalker.Game.Economy;

// The cards, built from the table in its order.
public sealed partial class ShopScript
{
    /// <summary>The name of a grid's own children that are not cards, which a build leaves alone.</summary>
    public const string KeptChild = "Product";

    /// <summary>Builds the cards of every kind again, or only those of the kind whose category has that name.</summary>
    public void ShopUpdater(string? onlyThisCategory)
    {
        List<SceneObject> grids =
        [
            .. from catalog in ProductCatalogs
               let grid = catalog.Owner.Children.FirstOrDefault()
               where grid is not null && (onlyThisCategory is null || grid.Name == onlyThisCategory)
               select grid,
        ];
        // The old cards must go before new ones are spawned, or each rebuild would add a second
        // set. If the table then fails to load, the grids stay empty.
        shopUpdateRemoveOld(grids);

        string table = MapID.Key(XMLItems.ShopTable);
        if (BundleResources.Load<TextAsset>(table) is not { } asset)
            return;

        string language = Settings.GetText(SaveKeys.Language);
        foreach (XElement item in asset.Rows())
        {
            // A row with no Status counts the same as one with "0": it gets no card.
            if (item.Text("Status") is null or "0")
                continue;
            if (onlyThisCategory is not null && item.Text("Category") != onlyThisCategory)
                continue;

            AddCard(item, language);
        }

        BundleResources.UnloadBundle(table);
    }

    public ShopProduct? InstantiateProduct(
        SceneObject grid, string idText, string priceText, string name, string description, string productName, int premium, int patreon)
    {
        if (Product is null)
            return null;

        // The prefab is spawned straight into the grid, so the cards stand in the order of the
        // table's rows.
        SceneObject card = Product.Spawn(grid);
        grid.Name = XMLItems.xml.getShopData(productName + idText + "Category");
        int id = idText.ToInt() ?? 0;
        card.Name = ShopKinds.Code(productName, id);

        ShopProduct product = card.Require<ShopProduct>();
        // Set before the card is initialised, as its buttons reach Buy and GetPrice through this
        // reference.
        product.ShopScript = this;
        string icon = XMLItems.xml.getShopData(productName + idText + "VEID");
        product.InitializationProductCardView(id, premium, patreon, productName, priceText.ToInt() ?? 0, name, description, icon);
        return product;
    }

    /// <summary>Takes the old cards out of the grids.</summary>
    public void shopUpdateRemoveOld(IEnumerable<SceneObject> shops)
    {
        foreach (SceneObject grid in shops)
        {
            // The list is copied first, so that destroying a child cannot disturb the walk over
            // the children.
            foreach (SceneObject child in grid.Children.Where(child => child.Name != KeptChild).ToList())
                child.Destroy();
        }
    }

    private void AddCard(XElement item, string language)
    {
        string kind = item.Name.LocalName;
        int index = ShopKinds.IndexOf(kind);
        // ProductCatalogs must keep the order of ShopKinds.All, since the same index serves both.
        // An element that is no kind gives -1 and is passed over, as is a kind whose catalog has
        // no grid.
        if (index < 0 || ProductCatalogs.ElementAtOrDefault(index)?.Owner.Children.FirstOrDefault() is not { } grid)
            return;

        EnableCategory(index, true);
        IReadOnlyList<StatRow> rows = StatRow.Of(kind, item);
        ShopProduct? card = InstantiateProduct(
            grid,
            item.Text("id") ?? "",
            item.Text("Price") ?? "",
            item.Text("Name_" + language) ?? "",
            item.Text("Description_" + language) ?? "",
            kind,
            item.Text("Premium").ToInt() ?? 0,
            item.Text("Patreon").ToInt() ?? 0);
        if (card is null)
            return;

        FillRows(card, rows);
        // A tent is never marked as in use, and a vehicle cannot be, because it has no in-use key.
        if (kind != ShopKinds.Tent && ShopKinds.IsInUse(kind, card.id))
            MarkInUse(card, kind);
        if (kind == ShopKinds.Vehicle)
        {
            // Each vehicle replaces the flags of the one before, one flag per figure.
            _lessIsBetter = [.. rows.Select(row => row.LessIsBetter)];
            SetColorParameters(grid, rows.Count);
        }

        card.Owner.Show();
        // The details window builds the item code from this word and the id, so a card without it
        // could not be bought or sold.
        card.tipe = kind;
    }

    /// <summary>
    /// Writes every figure of the card, used or not. With two rows and three figures, the third
    /// gets the Absent text and a hidden background, and the details window later leaves out a
    /// figure by that same text.
    /// </summary>
    private void FillRows(ShopProduct card, IReadOnlyList<StatRow> rows)
    {
        for (int row = 0; row < card.Parameters.Count; row++)
        {
            bool isUsed = row < rows.Count;
            StatRow stat = isUsed ? rows[row] : default;
            card.Parameters[row].Text = isUsed ? stat.Text : XMLItems.Absent;
            card.ParametersName[row] = stat.LabelWord;
            if (card.ParametersBg.ElementAtOrDefault(row) is { } background)
            {
                background.Color = ColorOf(stat.Verdict);
                background.Owner.Shown = isUsed;
            }

            if (isUsed && card.ParametersLabel.ElementAtOrDefault(row) is { } label)
                LanguageScript.SetDecoratedText(label, Word(stat.LabelWord));
        }
    }

    private void MarkInUse(ShopProduct card, string kind)
    {
        card.productBody?.Color = ColorOf(kind == ShopKinds.Balloon ? Verdict.Better : Verdict.InUse);
        PlayerInfo?.ShowInUse(card);
    }

    private static string Word(int word) => LanguageScript.singleton?.GetTranslation(word) ?? LanguageScript.MissingWord;
}
