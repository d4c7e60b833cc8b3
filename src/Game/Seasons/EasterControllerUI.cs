/*
 * Shows the event's rows and pays their rewards one after another. ShowData reads the counts of
 * the five find types from EasterManager, passes them to each EasterItemUI and makes the first
 * unpaid row the current one. That row's get button, _ShowReward, takes the finds away, stores the
 * paid mark and calls ShowData again, which moves the window on to the next row. Which rows are
 * paid is kept in Settings under their check codes, not in the rows themselves.
 */
namespace Coilwalker.Game.Seasons;

/// <summary>The window of the spring event of fixed dates, whose rows are set in the scene and each need five finds.</summary>
public sealed class EasterControllerUI : EventWindowRules
{
    public const int FindsPerRow = 5;

    public EasterManager? manager { get; private set; }

    public EasterControllerSpawn? controllerSpawn { get; private set; }

    /// <summary>The parent of the rows.</summary>
    public SceneObject? easterItems { get; set; }

    /// <summary>The types of the first five finds of the spawner, read from their names.</summary>
    public List<int> findNames { get; } = [];

    public int[] findsCountValue { get; } = new int[FindsPerRow];

    public void ShowData()
    {
        if (manager is null)
        {
            Log.Info("EasterManager is NULL");
            return;
        }

        if (controllerSpawn is null)
        {
            Log.Info("EasterControllerSpawn is NULL");
            return;
        }

        // Cleared first, because SetStatus raises it again for a current row that is complete.
        ShowMarkerAttentionUI(false);
        // The names are read on the first call only and kept for later refreshes.
        if (findNames.Count == 0)
        {
            foreach (SceneObject find in controllerSpawn.EventFinds)
            {
                if (find.Name.ToInt() is not { } id)
                    Log.Error("Name Find to Event have mistake: " + find.Name);
                // A name that is no number takes its slot as 0, so that the finds after it keep
                // their places.
                findNames.Add(find.Name.ToInt() ?? 0);
            }
        }

        for (int slot = 0; slot < FindsPerRow; slot++)
            findsCountValue[slot] = manager.GetFindsCount(findNames.ElementAtOrDefault(slot));

        List<EasterItemUI> rows = [.. (easterItems?.Children ?? []).Select(row => row.Get<EasterItemUI>()).OfType<EasterItemUI>()];
        // This is -1 once all rows are paid, which makes them all Finished. With rows paid, paid,
        // unpaid, unpaid it is 2: rows 0 and 1 are Finished, 2 is InProgress and 3 is NotFinished.
        int current = rows.FindIndex(row => !row.IsPaid);
        foreach ((int index, EasterItemUI row) in rows.Index())
        {
            // The order of these calls matters: SetStatus reports to the window, reads the
            // IsComplete that SetCounts works out, and appends its word to the text that SetLevel
            // has written afresh.
            row.window = this;
            row.SetCounts(findsCountValue);
            row.SetLevel(index + 1);
            EasterItemStatus status = current < 0 || index < current ? EasterItemStatus.Finished
                : index == current ? EasterItemStatus.InProgress
                : EasterItemStatus.NotFinished;
            row.SetStatus(status);
            if (status == EasterItemStatus.InProgress)
                scrollToElement?.ScrollToIndex(index, 7);
        }
    }

    public void _DelAllFinds()
    {
        foreach (int id in EasterItemUI.HandedIn)
            Settings.SetInt(EasterManager.CountPrefix + id.ToText(), 0);
        ShowData();
    }

    /// <summary>
    /// Deletes only the paid marks of the codes listed, which must match the rows'
    /// keyToCheckExistence for those rows to open again.
    /// </summary>
    public void _DelAllRewards()
    {
        foreach (string code in (string[])["Tent404", "Lamp704", "Hat805", "Jacket905", "Pant1005", "Shoes1105", "Vehicle1702", "Quadcopter1902"])
            Settings.Delete(code + EasterManager.PaidSuffix);
        Settings.Flush();
        ShowData();
    }

    protected override void OnStart()
    {
        // Both components sit on the window's own object and must be fetched before ShowData,
        // which only logs and returns without them.
        manager = Owner.Get<EasterManager>();
        controllerSpawn = Owner.Get<EasterControllerSpawn>();
        ShowData();
        ShowMarkersOnce(EasterManager.MarkersShownKey);
        if (manager is not null)
            StartCountdown(manager.endDate);
    }

}

/// <summary>A row of the spring event of fixed dates: five needed counts, a check code and a reward.</summary>
public sealed class EasterItemUI : Component
{
    /// <summary>The types that the get button hands in, in the order of the row's needs.</summary>
    public static readonly int[] HandedIn = [267, 268, 269, 270, 271];

    public EasterControllerUI? window { get; set; }

    /// <summary>
    /// A slot without an entry counts as a need of 0.
    /// </summary>
    public int[] findsCountNeed { get; set; } = new int[EasterControllerUI.FindsPerRow];

    public IReadOnlyList<Label> findCountCurrent { get; set; } = [];

    /// <summary>The row's check code, and the name of its reward in the shop's table.</summary>
    public string keyToCheckExistence { get; set; } = "";

    public EasterRewardType easterRewardType { get; set; }

    public Label? levelText { get; set; }

    public Button? buttonGet { get; set; }

    public FadeGroup? canvasGroup { get; set; }

    /// <summary>
    /// Entry 0 colours a count that is too low, entry 1 one that is enough.
    /// </summary>
    public IReadOnlyList<Color> colorTextNeedStatus { get; set; } = [Color.Hex(0xB03A2E), Color.Hex(0x2E7D32)];

    public Picture? rewardIcon { get; set; }

    public string rewardName { get; private set; } = "";

    public string rewardDescription { get; private set; } = "";

    public EasterItemStatus itemStatusCurrent { get; private set; } = EasterItemStatus.NotFinished;

    public bool IsComplete { get; private set; }

    /// <summary>
    /// The mark's existence counts and not its value, so undoing it takes Settings.Delete; storing
    /// 0 would leave the row paid.
    /// </summary>
    public bool IsPaid => Settings.Has(keyToCheckExistence + EasterManager.PaidSuffix);

    private static string Language => Settings.GetText(SaveKeys.Language, LanguageCodes.English);

    /// <summary>Whether the plain key of the check code exists.</summary>
    public bool CheckExistence() => Settings.Has(keyToCheckExistence);

    public void SetCounts(IReadOnlyList<int> have)
    {
        // Starts true and is cleared by any slot that falls short: counts of 5, 5, 5, 5 and 2
        // against needs of 3 each leave it false.
        IsComplete = true;
        for (int slot = 0; slot < EasterControllerUI.FindsPerRow; slot++)
        {
            int count = have.ElementAtOrDefault(slot), need = findsCountNeed.ElementAtOrDefault(slot);
            IsComplete &= count >= need;
            if (findCountCurrent.ElementAtOrDefault(slot) is { } label)
            {
                label.Text = count.ToText() + "/" + need.ToText();
                label.Color = colorTextNeedStatus.ElementAtOrDefault(count >= need ? 1 : 0);
            }
        }

        // Looked up again on each refresh, so the texts follow the stored language.
        rewardName = XMLItems.xml.getShopData(keyToCheckExistence + "Name_" + Language);
        rewardDescription = XMLItems.xml.getShopData(keyToCheckExistence + "Description_" + Language);
    }

    public void SetLevel(int number)
    {
        if (LanguageScript.singleton is { } words)
            levelText?.Text = words.GetTranslation(EventStageUI.StageWord) + " " + number.ToText() + ":";
    }

    /// <summary>
    /// Leaves the get button usable only in the current row with all its needs met; the other rows
    /// are shown at half opacity.
    /// </summary>
    public void SetStatus(EasterItemStatus status)
    {
        itemStatusCurrent = status;
        (float opacity, bool usable, int word) = status switch
        {
            EasterItemStatus.Finished => (0.5f, false, EventStageUI.FinishedWord),
            EasterItemStatus.InProgress => (1f, IsComplete, EventStageUI.InProgressWord),
            _ => (0.5f, false, EventStageUI.NotFinishedWord),
        };
        canvasGroup?.Alpha = opacity;
        buttonGet?.Interactable = usable;
        if (LanguageScript.singleton is { } words)
            levelText?.Text += " (" + words.GetTranslation(word).ToLowerInvariant() + ")";
        if (status == EasterItemStatus.InProgress && IsComplete)
            window?.ShowMarkerAttentionUI(true);
    }

    public void _ShowDataFind(int id)
    {
        MainScript.instance?.ButtonSound(0);
        // For type 267 the texts are found under Coin267Name_ and Coin267Description_, each
        // followed by the language.
        string prefix = "Coin" + id.ToText();
        window?.ShowDataWindow(
            BundleResources.Load<Sprite>(MainScript.FindPicture(id)),
            XMLItems.xml.getCoinsData(prefix + "Name_" + Language),
            XMLItems.xml.getCoinsData(prefix + "Description_" + Language));
    }

    public void _ShowDataReward()
    {
        MainScript.instance?.ButtonSound(0);
        window?.ShowDataWindow(rewardIcon?.Sprite, rewardName, rewardDescription);
    }

    /// <summary>The get button: hands the five finds in and pays the row's reward, once.</summary>
    public void _ShowReward()
    {
        // Status and completeness date from the last ShowData, while IsPaid reads Settings at this
        // moment, so a second press pays nothing.
        if (itemStatusCurrent != EasterItemStatus.InProgress || !IsComplete || IsPaid)
            return;

        MainScript.instance?.ButtonSound(0);
        // Taking the finds, marking the row paid and giving the reward belong together as one
        // change.
        using (Settings.Transaction())
        {
            if (EasterManager.instance is { } manager)
            {
                // Slot 0 takes findsCountNeed[0] finds of type 267, slot 1 takes from 268, and so
                // on. The counts shown come from findNames instead, so the scene's first five
                // finds have to be named 267 to 271 in this order for both to agree.
                foreach ((int slot, int id) in HandedIn.Index())
                    manager.DelFind(id, findsCountNeed.ElementAtOrDefault(slot));
            }

            Settings.SetInt(keyToCheckExistence + EasterManager.PaidSuffix, 1);
            // The reward is asked for by the name of the enum member, so renaming a member changes
            // the request.
            if (easterRewardType != EasterRewardType.None)
                EventStageUI.ADD_BY_NAME(easterRewardType.ToString());
        }

        window?.ShowRewardWindow(rewardIcon?.Sprite, rewardName);
        // Must follow the storing of the paid mark, since ShowData finds the next current row by
        // it.
        window?.ShowData();
    }

}
