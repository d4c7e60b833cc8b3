namespace Coilwalker.Game.Detecting;

/// <summary>
/// The window of a dug-up find: what it is and what it is worth, and the choice to keep it or to throw it away.
/// Either way its row in the finds database is gone, so it never comes back.
/// </summary>
public sealed partial class CoinsInfoScript : Component
{
    public const string InteractionEvent = "FindsInteraction";

    /// <summary>The refusal to throw away what a quest asks for.</summary>
    public const int QuestFindWord = 60;

    public const int QuestFindButtonWord = 61;

    /// <summary>The window's own title, for a find of the map.</summary>
    public const int FindTitleWord = 4207;

    /// <summary>Under a find of the map: where keeping it puts it.</summary>
    public const int IntoTheBackpackWord = 13410;

    /// <summary>Under a find of a seasonal event, whose title then heads the window.</summary>
    public const int IntoTheCollectionWord = 13411;

    /// <summary>Under a find where there is no backpack, as in the tutorial's meadow: nothing promises it a buyer.</summary>
    public const int KeepsakeWord = 13412;

    public MainScript? mainScript { get; set; }

    public CoinsPool? coinsPool { get; set; }

    public Label? coinName { get; set; }

    public Label? coinDescription { get; set; }

    public Label? coinPrice { get; set; }

    public Picture? coinImage { get; set; }

    /// <summary>The window's title, which names the event whose collection an event's find goes to.</summary>
    public Label? windowTitle { get; set; }

    /// <summary>The line that says where the find goes when it is kept.</summary>
    public Label? destination { get; set; }

    /// <summary>The find on show, until it is kept or thrown away.</summary>
    public DugFind? Shown { get; private set; }

    /// <summary>The object of the find on show.</summary>
    public SceneObject? coinCur => Shown?.Object;

    /// <summary>Its row in the finds database.</summary>
    public int coinGlobal => Shown?.Row.Id ?? 0;

    public SceneObject? QuestCoinErrorWindow { get; set; }

    public Label? QuestCoinErrorMessageText { get; set; }

    public Label? QuestCoinErrorButtonText { get; set; }

    /// <summary>Rings when the window opens, with the voice of the find's section of the catalogue.</summary>
    public SoundEvent? soundEvent { get; private set; }

    private static string Language => Settings.GetText(SaveKeys.Language, LanguageCodes.English);

    public void GetCoinParameters(DugFind find)
    {
        string prefix = "Coin" + find.Type.ToText();
        SetFromTable(coinName, prefix + "Name_" + Language);
        SetFromTable(coinDescription, prefix + "Description_" + Language);
        SetFromTable(coinPrice, prefix + "Price");
        Achivements.instance?.FoundCoinAchivements(XMLItems.xml.getCoinsData(prefix + "Price").ToInt() ?? 0);
        coinImage?.Sprite = find.Picture;
        Shown = find;
        ShowWhereItGoes(find);

        string section = XMLItems.xml.getCoinsData(prefix + "Section");
        if (soundEvent is not null && XMLItems.xml.getCatalogData("Catalog" + section + "SoundKey").ToInt() is { } sound)
            soundEvent.soundEventNumber = [sound];
    }

    /// <summary>The keep button: into the bag, and gone from the ground. The window stays for its button to close.</summary>
    public void SaveCoin()
    {
        if (Shown is not { } find || !find.Object.Exists())
            return;

        // While an event runs, its finds are counted for it and never go into the bag; they have no row to disable.
        // The analytics hear of the bag's finds alone.
        if (find.IsSeasonal && EventManagerMain.instance is { } season)
        {
            find.Object.Hide();
            Shown = null;
            season.AddNewFind(find.Type);
            return;
        }

        // The bag and the find's row are two files: the row's change is noted in the bag's own flush and written after
        // it, so that a game that dies in between writes it at its next start and the find is never dug twice.
        using (Settings.Transaction())
        {
            // A full bag says so and keeps the find in the window.
            if (mainScript?.CheckNewCoinInBag(find.Type) == false)
                return;

            // Without a pool the find is none of the map's, as in the tutorial's meadow.
            if (coinsPool is not null)
                FindsJournal.NoteGone([find.Row]);
        }

        FindsJournal.Write();
        SendAnalyticsFindsInteraction("Accepted");
        find.Object.Hide();
        Shown = null;
    }

    public void _DelCoin() => DelCoinInFindWindow(dirty: false);

    public void _DelCoinDirty() => DelCoinInFindWindow(dirty: true);

    /// <summary>Throws the find away, unless a quest asks for it.</summary>
    public void DelCoinInFindWindow(bool dirty) => Discard(dirty ? "DeletedDirty" : "Deleted");

    /// <summary>The same, without telling the analytics.</summary>
    public void DelCoin() => Discard(status: null);

    public void _SendAnalyticsFindDiscarded() => SendAnalyticsFindsInteraction("Discarded");

    public void _SendAnalyticsFindDiscardedDirty() => SendAnalyticsFindsInteraction("DiscardedDirty");

    public void SendAnalyticsFindsInteraction(string status)
    {
        if (Shown is not { } find)
        {
            Log.Warning("+++ CoinCur is null, cannot send analytics for FindsInteraction.");
            return;
        }

        AnaliticsData.progress.sendAnalitics(InteractionEvent, new()
        {
            ["FindID"] = find.Type,
            ["FindPrice"] = XMLItems.xml.getCoinsData("Coin" + find.Type.ToText() + "Price").ToInt() ?? 0,
            ["Status"] = status,
            ["ItsQuest"] = QuestScript.instance is not null && QuestScript.ItsQuestFind(find.Type),
        });
    }

    protected override void OnStart() => soundEvent = mainScript?.FindsInfo?.Get<SoundEvent>();

    /// <summary>
    /// Says where keeping the find puts it, as <see cref="SaveCoin"/> decides: an event's find goes to the event's
    /// collection and never into the bag, so a player must not look for it there.
    /// </summary>
    private void ShowWhereItGoes(DugFind find)
    {
        if (LanguageScript.singleton is not { } words)
            return;

        int title = FindTitleWord;
        int where = mainScript?.backpackScript is null ? KeepsakeWord : IntoTheBackpackWord;
        if (find.IsSeasonal && EventManagerMain.instance is { } season)
            (title, where) = (season.EventData.titleTranslationId, IntoTheCollectionWord);

        LanguageScript.SetDecoratedText(windowTitle, words.GetTranslation(title));
        LanguageScript.SetDecoratedText(destination, words.GetTranslation(where));
    }

    private static void SetFromTable(Label? label, string key)
    {
        string text = XMLItems.xml.getCoinsData(key);
        if (text != XMLItems.Absent)
            LanguageScript.SetText(label, text);
    }

    private void Discard(string? status)
    {
        if (Shown is not { } find || !find.Object.Exists())
            return;

        if (!XMLItems.xml.checkQuestsData("Target", find.Type.ToText()))
        {
            RefuseToDiscard();
            return;
        }

        if (status is not null)
            SendAnalyticsFindsInteraction(status);

        mainScript?.FindsInfo?.Hide();
        find.Object.Hide();
        Shown = null;
        if (!find.IsSeasonal)
            coinsPool?.DisableCoin(find.Row.Id);
        Achivements.instance?.DropCoinAchivements();
    }

    private void RefuseToDiscard()
    {
        if (LanguageScript.singleton is { } words)
        {
            LanguageScript.SetDecoratedText(QuestCoinErrorMessageText, words.GetTranslation(QuestFindWord));
            LanguageScript.SetDecoratedText(QuestCoinErrorButtonText, words.GetTranslation(QuestFindButtonWord));
        }

        QuestCoinErrorWindow?.Show();
    }
}
