using System.Xml.Linq;

namespace Coilwalker.Game.Economy;

/// <summary>
/// Puts the finds catalogue together once a scene: a tab and a page for each section of the table, and on each page a
/// card for every find of that section, those already dug up first and in colour, the others locked. Favourites stand on
/// the first page. Counting the finds also gives the player's collection level, which the loading screen shows.
/// </summary>
public sealed partial class FindsCatalogBuilder : Component
{
    public const string SectionKey = "Catalog";
    public const int FavoritesSection = 0;

    private const int ShownStatus = 1;

    public static FindsCatalogBuilder? singleton { get => field.OrNull(); private set; }

    /// <summary>Holds the section tabs.</summary>
    public SceneObject? findsCatalogSectionsMenu { get; set; }

    /// <summary>A tab, with its <see cref="FindsCatalogSection"/>.</summary>
    public Template? findsCatalogSectionTemplate { get; set; }

    [field: NotCopied]
    public ToggleGroup? findsCatalogSectionsTogglesGroup { get; private set; }

    [field: NotCopied]
    public bool firstSectionIsActive { get; private set; } = true;

    /// <summary>Holds the pages.</summary>
    public SceneObject? catalogSectionsForFinds { get; set; }

    /// <summary>A page, with its <see cref="FindsCatalogView"/>.</summary>
    public Template? catalogFindsTemplate { get; set; }

    [field: NotCopied]
    public Dictionary<int, FindsCatalogSection> findsCatalogSections { get; } = [];

    [field: NotCopied]
    public Dictionary<int, FindsCatalogView> findsCatalogViewDictionary { get; } = [];

    /// <summary>The cards of the finds found, by find id.</summary>
    [field: NotCopied]
    public Dictionary<int, ShopProduct> foundFinds { get; } = [];

    /// <summary>The own section of each find found.</summary>
    [field: NotCopied]
    public Dictionary<int, int> foundFindsSection { get; } = [];

    /// <summary>Find types found, and all find types, as of the build.</summary>
    public int FoundCount { get; private set; }

    public int TotalCount { get; private set; }

    /// <summary>The grid of the favourites' page, when there is one.</summary>
    public SceneObject? FavoritesGrid => findsCatalogViewDictionary.GetValueOrDefault(FavoritesSection)?.catalogFindsGreed;

    /// <summary>Found types × 100 / all types, in whole percent; 0 with no types at all.</summary>
    public static int CollectionLevel(int found, int total) => total > 0 ? found * 100 / total : 0;

    public void CreateSectionOfCatalog()
    {
        findsCatalogViewDictionary.Clear();
        findsCatalogSectionsTogglesGroup = findsCatalogSectionsMenu?.Add<ToggleGroup>();

        string table = MapID.Key(XMLItems.CatalogTable);
        if (BundleResources.Load<TextAsset>(table) is not { } sections)
            return;

        string language = Settings.GetText(SaveKeys.Language);
        foreach (XElement row in sections.Rows(SectionKey))
        {
            if (row.Text("id").ToInt() is not { } id || row.Text("Status").ToInt() != ShownStatus)
                continue;

            AddSection(id, row.Text(language) ?? "", row.Text("SoundKey").ToInt() ?? 0);
        }

        BundleResources.UnloadBundle(table);
        AddFindsToCatalogSections();
    }

    /// <summary>Makes the page of a section and files it under the section's id.</summary>
    public FindsCatalogView? SetupFindsCatalogView(int sectionId)
    {
        if (catalogFindsTemplate is null || catalogSectionsForFinds is null)
            return null;

        FindsCatalogView view = catalogFindsTemplate.Spawn(catalogSectionsForFinds).Require<FindsCatalogView>();
        view.Owner.Name = SectionKey + sectionId.ToText();
        findsCatalogViewDictionary[sectionId] = view;
        return view;
    }

    /// <summary>Fills the pages with cards and stores the collection level.</summary>
    public void AddFindsToCatalogSections()
    {
        string table = MapID.Key(XMLItems.FindsTable);
        if (BundleResources.Load<TextAsset>(table) is not { } finds)
            return;

        List<int> favorites = CatalogFavorites.Stored();
        (FoundCount, TotalCount) = (0, 0);
        foreach (XElement row in finds.Rows(FindsCatalogView.FindKey))
        {
            if (row.Text("id") is not { } idText || idText.ToInt() is not { } id)
                continue;

            TotalCount++;
            bool found = Settings.Find(MapID.Key(SaveKeys.FindCoin(id))) is 1;
            FoundCount += found ? 1 : 0;
            string section = row.Text("Section") ?? "";
            if (findsCatalogViewDictionary.GetValueOrDefault(section.ToInt() ?? -1) is not { } view)
                continue;

            SceneObject? favoritesGrid = favorites.Contains(id) ? FavoritesGrid : null;
            if (view.AddFindToCurrentCatalog(idText, section, found, favoritesGrid) is { } card && found)
                AddFindToDictionary(id, card.catalogSection, card);
        }

        BundleResources.UnloadBundle(table);
        Settings.SetInt(SaveKeys.LevelPlayer, CollectionLevel(FoundCount, TotalCount));
        Settings.Flush();
        CheckFavoriteSection(FavoritesSection);
    }

    public void AddFindToDictionary(int findId, int sectionId, ShopProduct card)
    {
        foundFinds[findId] = card;
        foundFindsSection[findId] = sectionId;
    }

    protected override void OnCreated() => singleton ??= this;

    protected override void OnStart() => CreateSectionOfCatalog();

    private void AddSection(int id, string name, int sound)
    {
        if (findsCatalogSectionTemplate is null || findsCatalogSectionsMenu is null || findsCatalogSectionsTogglesGroup is null)
            return;

        SceneObject tab = findsCatalogSectionTemplate.Spawn(findsCatalogSectionsMenu);
        tab.Name = SectionKey + id.ToText();
        if (SetupFindsCatalogView(id) is not { } view)
            return;

        FindsCatalogSection section = tab.Require<FindsCatalogSection>();
        section.SetCatalogSectionParameters(id, name, findsCatalogSectionsTogglesGroup, firstSectionIsActive, sound, view);
        tab.Show();
        findsCatalogSections[id] = section;
        firstSectionIsActive = false;
    }
}
