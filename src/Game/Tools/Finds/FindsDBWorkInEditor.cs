/*
 * Runs one pass in OnStart: it opens the current map's database, then builds cards under an empty
 * CatalogCoinsViews, or only marks the cards when some are already there. MakeCards counts the
 * rows of each type in the finds table and gathers two report texts, which OnStart logs after
 * SortCards has ordered the cards. The DELETE statements are only logged, not run here. The two
 * description methods stand apart from this pass and copy a card's contents to a panel.
 */
using System.Data.Common;
using System.Text;

namespace Coilwalker.Game.Tools;

/// <summary>
/// Counts the rows of each type of find in the map's database as the authoring scene starts. A type with too many gets
/// a card, and a statement that takes out half of its rows is printed for the author to run by hand.
/// </summary>
public sealed class FindsDBWorkInEditor : Component
{
    /// <summary>A type with this many rows or more wants trimming.</summary>
    public const int TooMany = 3000;

    public const float DescriptionWidth = 690;

    public MainScript? MainScript { get; set; }

    public SceneObject? CatalogCoinsViews { get; set; }

    public Template? CoinItem { get; set; }

    public List<FindItemDB> cards { get; } = [];

    public BagDescriptions? DescriptionsItem { get; set; }

    public BagDescriptions? DescriptionsCoin { get; set; }

    public GridLayout? GreedDescriptionText { get; set; }

    /// <summary>
    /// One "id-count" line for each card made, each with a line break before it, so type 12 with
    /// 3500 rows adds "12-3500".
    /// </summary>
    public string findsArray { get; private set; } = "";

    public string SQLArray { get; private set; } = "";

    public int LevelPlayer { get; private set; }

    /// <summary>
    /// Counts the table rows with a numeric id. Each of them also raises either LevelPlayer, when
    /// it gets a card, or Untrimmed.
    /// </summary>
    public int LevelAll { get; private set; }

    /// <summary>The types that need no trimming.</summary>
    public int Untrimmed { get; private set; }

    public void ShowItemDescription(FindItemDB script)
    {
        if (DescriptionsItem is not { } panel)
            return;

        panel.Logo?.Sprite = script.Logo?.Sprite;
        panel.Name?.Text = script.Name?.Text ?? "";
        panel.Description?.Text = script.Description;
        // An empty description does not open the panel, but its contents have already been
        // replaced by then.
        if (script.Description.Length > 0)
            panel.Owner.Show();
    }

    public void ShowCoinDescription(FindItemDB script)
    {
        if (DescriptionsCoin is not { } panel)
            return;

        panel.Logo?.Sprite = script.Logo?.Sprite;
        panel.Name?.Text = script.Name?.Text ?? "";
        panel.Price?.Text = script.Price?.Text ?? "";
        panel.Description?.Text = script.Description;
        // Must follow the new text, because the cell's height is taken from what that text needs.
        if (GreedDescriptionText is { } grid && panel.Description is { } text)
            grid.CellSize = new Vector2(DescriptionWidth, text.PreferredHeight);
    }

    protected override void OnStart()
    {
        FindsDatabase database;
        try
        {
            database = FindsDatabase.OfMap(MapID.getInstance().CurMapScene);
            database.Open();
            Log.Info("DB is Connected");
        }
        catch (Exception failure) when (failure is DbException or IOException or UnauthorizedAccessException)
        {
            Log.Error("The finds database cannot be opened: " + failure.Message);
            return;
        }

        // A missing MainScript does not stop the pass; only one marked as the main game scene
        // does.
        if (MainScript is { itsMainGameScene: true })
            return;

        if (CatalogCoinsViews is { } parent && parent.Children.Count == 0)
            MakeCards(database, parent);
        else
            MarkCards();

        SortCards();
        // Empties the list only; the card objects stay under CatalogCoinsViews.
        cards.Clear();
        Log.Info(findsArray);
        Log.Info(SQLArray);
        Log.Info("needCleare: " + (CatalogCoinsViews?.Children.Count ?? 0));
        Log.Info("dontNeedCleare: " + Untrimmed);
    }

    /// <summary>
    /// A failed count is logged and returned as 0, which is below TooMany, so the type lands in
    /// Untrimmed and the pass goes on with the next one.
    /// </summary>
    private static long CountRows(FindsDatabase database, int type)
    {
        try
        {
            return database.CountOf(type);
        }
        catch (Exception failure) when (failure is DbException or IOException or InvalidCastException)
        {
            Log.Error($"The rows of type {type} cannot be counted: {failure.Message}");
            return 0;
        }
    }

    private void MakeCards(FindsDatabase database, SceneObject parent)
    {
        string language = Settings.GetText(SaveKeys.Language);
        var finds = new StringBuilder(findsArray);
        var trims = new StringBuilder(SQLArray);
        foreach (var row in BundleResources.Load<TextAsset>(MapID.getInstance().SB(XMLItems.FindsTable)).Rows("Coin"))
        {
            if (row.Attribute("id")?.Value is not { } idText || idText.ToInt() is not { } id)
                continue;

            LevelAll++;
            long count = CountRows(database, id);
            // 2999 rows make no card and 3000 do. Without a CoinItem template every type counts as
            // untrimmed, whatever its rows.
            if (count < TooMany || CoinItem is null)
            {
                Untrimmed++;
                continue;
            }

            SceneObject made = CoinItem.Build();
            // The name carries the count: SortCards parses it as a number and MarkCards builds its
            // settings key from it.
            made.Name = count.ToText();
            FindItemDB card = made.Require<FindItemDB>();
            card.id = id;
            card.Show(
                BundleResources.Load<Sprite>(MainScript.FindPicture(id)),
                row.Attribute("Name_" + language)?.Value ?? "",
                row.Attribute("Price")?.Value ?? "",
                count,
                row.Attribute("Description_" + language)?.Value ?? "");
            made.Spawn(parent);
            cards.Add(card);

            finds.Append('\n').Append(idText).Append('-').Append(count.ToText());
            // The half is rounded down, so 3001 rows give LIMIT 1500. The inner select has no
            // order, which leaves the choice of rows to the database.
            trims.Append("\nDELETE FROM coins WHERE id in (SELECT id FROM coins WHERE coin_id = ").Append(idText)
                .Append(" LIMIT ").Append((count / 2).ToText()).Append(')');
            LevelPlayer++;
        }

        findsArray = finds.ToString();
        SQLArray = trims.ToString();
    }

    /// <summary>A card whose count is stored as done has its second child hidden.</summary>
    private void MarkCards()
    {
        foreach (SceneObject card in CatalogCoinsViews?.Children ?? [])
        {
            if (Settings.GetInt(MapID.Key(card.Name)) == 1 && card.Children.ElementAtOrDefault(1) is { } second)
                second.Hide();
        }
    }

    /// <summary>The largest count first.</summary>
    private void SortCards()
    {
        if (CatalogCoinsViews is not { } parent)
            return;

        // Sorted into a list of its own first, since setting SiblingIndex rearranges the children
        // being read. A name that is not a number counts as 0 and goes after the positive counts;
        // equal counts keep their order.
        List<SceneObject> sorted = [.. parent.Children.OrderByDescending(card => card.Name.ToInt() ?? 0)];
        foreach ((int index, SceneObject card) in sorted.Index())
            card.SiblingIndex = index;
    }
}
