namespace Coilwalker.Game.Quests;

// The dialog of a quest, main or side: who asks, what they say, and which buttons it offers in each state.
public sealed partial class QuestScript
{
    /// <summary>The quest whose dialog is prepared: main below <see cref="FirstSideQuest"/>, side from it on.</summary>
    public int CurQuestIdMain { get; set; }

    /// <summary>The dialog's page and its reward page.</summary>
    public SceneObject? questDialogMain { get; set; }

    public SceneObject? questDialogEnd { get; set; }

    /// <summary>The take button, and the button that hands the find in for its reward.</summary>
    public SceneObject? TextButtonQuest { get; set; }

    public SceneObject? TextButtonQuestEnd { get; set; }

    /// <summary>The hand-in after a video, which pays the video's part on top of the doubled reward.</summary>
    public SceneObject? TextButtonQuestEnd2X { get; set; }

    /// <summary>The hand-in button's: the broker shows a video, and hands the find in if it is watched to the end.</summary>
    public void _OnButtonHandInForVideo() => (adsScript ?? RewardedAdsScript.instance)?.GetRewardedVideo(RewardedActions.Reward);

    public Picture? QuestCoinLogo { get; set; }

    public Label? QuestPersonName { get; set; }

    /// <summary>The dialog's headers, which name the quest's state.</summary>
    public IReadOnlyList<Label> TextQuestStatus { get; set; } = [];

    /// <summary>Backgrounds of the dialog; the first for a quest to do, the second for a find to hand in.</summary>
    public IReadOnlyList<SceneObject> questDialogBg { get; set; } = [];

    public Label? TextCurQuest { get; set; }

    /// <summary>The view that scrolls the dialog's text.</summary>
    public ScrollView? dialogScroll { get; set; }

    /// <summary>The size of the text's window while a quest is offered or taken.</summary>
    public Vector2 dialogTextSize { get; set; }

    /// <summary>The height of the text's window when the find is there to be handed in, and the thanks are short.</summary>
    public float dialogTextHeightFound { get; set; }

    /// <summary>The reward of the prepared quest as its button reads, and after a completion the amount paid.</summary>
    public int curQuestReward { get; private set; }

    /// <summary>Prepares the dialog of a main quest.</summary>
    public void SetQuestMain(int id)
    {
        CurQuestIdMain = id;
        SetQuest();
    }

    /// <summary>Prepares the dialog of the current main quest, and of no other: the chain is told by its stored number.</summary>
    public void SetQuest()
    {
        if (Main is not { itsMainGameScene: true })
            return;

        ComputeReward();
        int status = Status;
        if (QuestEntry.ReadAll(XMLItems.QuestsTable).Find(quest => quest.Id == Number) is { } quest)
        {
            Progress?.SaveProgress(SaveKeys.QuestTarget, quest.Target);
            if (status == Offered)
                Progress?.SaveProgress(SaveKeys.QuestPrice, quest.Price);
            ShowQuest(quest, status == Completed ? Offered : status);
        }

        PutTheDetectorAway();
    }

    /// <summary>Prepares the dialog of a side quest.</summary>
    public void SetQuestAdd(int id)
    {
        CurQuestIdMain = id;
        ComputeReward();
        if (QuestEntry.ReadAll(XMLItems.SideQuestsTable).Find(quest => quest.Id == id) is { } quest)
            ShowQuest(quest, Math.Min(SideState(id), Found));
        PutTheDetectorAway();
    }

    /// <summary>Shows one background of the dialog and hides the others.</summary>
    public void SetDialogBg(int index)
    {
        for (int background = 0; background < questDialogBg.Count; background++)
            questDialogBg[background].Shown = background == index;
    }

    private static void PutTheDetectorAway() => CharacterManager.MainCharacter?.Controller?.TryDeactivateDetector();

    /// <summary>Turns the window back from the reward page to the dialog's page, as it opens.</summary>
    public void ShowDialogPage()
    {
        questDialogMain?.Show();
        questDialogEnd?.Hide();
    }

    private void ShowQuest(QuestEntry quest, int state)
    {
        QuestCoinLogo?.Sprite = BundleResources.Load<Sprite>(quest.PhotoPath);
        LanguageScript.SetText(QuestPersonName, quest.Name);

        (int title, int label, string text) = state switch
        {
            Offered => (QuestWords.OfferedTitle, QuestWords.TakeQuest, quest.StartText),
            Taken => (QuestWords.TakenTitle, QuestWords.QuestTaken, quest.ContinueText),
            _ => (QuestWords.FoundTitle, QuestWords.QuestFound, quest.EndText),
        };
        foreach (Label header in TextQuestStatus)
            LanguageScript.SetText(header, Word(title));
        LanguageScript.SetText(TextButtonQuest?.GetBelow<Label>(includeHidden: true), Word(label));
        LanguageScript.SetText(TextCurQuest, text);
        SetDialogBg(state >= Found ? 1 : 0);

        TextButtonQuest?.Shown = state == Offered;
        TextButtonQuestEnd?.Shown = state >= Found;
        TextButtonQuestEnd2X?.Shown = state >= Found;
        curQuestReward = state >= Found ? PaidReward : 0;
        ArabicRtlText.Release(TextButtonQuestEnd?.GetBelow<Label>(includeHidden: true), PaidReward.ToText());
        ArabicRtlText.Release(TextButtonQuestEnd2X?.GetBelow<Label>(includeHidden: true), PaidRewardAfterVideo.ToText());
        SetQuestTextView(state);
    }

    /// <summary>Fits the window onto the dialog's text to the state of the quest, and shows the text from its beginning.</summary>
    public void SetQuestTextView(int status)
    {
        if (dialogScroll is null)
            return;

        SceneObject window = dialogScroll.Owner;
        Vector2 size = status == Found ? window.UiRect.Size with { Y = dialogTextHeightFound } : dialogTextSize;
        window.UiRect.Size = size;

        // The dialog's layout sizes the window by what it asks for.
        if (window.Get<LayoutItem>() is { } asked)
            (asked.Width, asked.Height) = (size.X, size.Y);
        dialogScroll.VerticalPosition = 1;
    }

    private static string Word(int id) => LanguageScript.singleton?.TranslationWords.GetValueOrDefault(id) ?? "";
}
