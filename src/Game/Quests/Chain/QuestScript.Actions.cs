namespace Coilwalker.Game.Quests;

// The dialog's one action: take the quest, or hand its find in and be paid.
public sealed partial class QuestScript
{
    /// <summary>The reward of the last completion, and the banner that says that it is done.</summary>
    public Label? QuestionGold { get; set; }

    public SceneObject? QuestFinish { get; set; }

    /// <summary>The dialog's buttons.</summary>
    public const int FromTheDialog = 1;

    /// <summary>The hand-in after a video.</summary>
    public const int AfterVideo = 2;

    /// <summary>1 from the dialog's buttons, 2 when the reward was granted after a video.</summary>
    public void GoQuest(int k)
    {
        // A video only ever hands a find in: one that ends after its quest has moved on takes nothing.
        if (k == AfterVideo && PreparedState() != Found)
        {
            Log.Info($"A video for the reward of quest {CurQuestIdMain.ToText()} ended while it had no find to hand in.");
            return;
        }

        ComputeReward();
        if (CurQuestIdMain < FirstSideQuest)
            GoMainQuest(k);
        else
            GoSideQuest(k);

        StartRoutine(SetStatusCurQuestMain());
        Progress?.SetupCoinQuestStatuses();
    }

    private void GoMainQuest(int k)
    {
        switch (Status)
        {
            case Offered:
                Progress?.SaveProgress(SaveKeys.QuestStatus, Taken);
                SetQuest();
                StartRoutine(ShowQuestStatusPlayer());
                ButtonDialog?.Hide();
                Main?.ButtonSound(TakeSound);
                SendQuestEvent(CurQuestIdMain, "Started");
                ShowFirstHelp(CurQuestIdMain, Settings.GetInt(MapID.Key(SaveKeys.QuestTarget)), true);
                break;
            case Found:
                CompleteMain(k);
                break;
        }

        SetQuestsListMain();
    }

    private void GoSideQuest(int k)
    {
        int id = CurQuestIdMain;
        switch (SideState(id))
        {
            case Offered:
                Progress?.SaveProgress(SaveKeys.QuestAdd(id), Taken);
                QuestAddManagerScript?.SetStatusQuest(SaveKeys.QuestAdd(id), Taken);
                QuestStatusPlayer?.Show();
                Main?.ButtonSound(TakeSound);
                SendQuestEvent(id, "Started");
                SetQuestAdd(id);
                ShowFirstHelp(id, SideTarget(id), false);
                break;
            case Found:
                CompleteSide(id, k);
                break;
        }

        SetQuestsListAdd();
    }

    /// <summary>The quest is done, its find handed over and its reward paid: all of it reaches the save at once.</summary>
    private void CompleteMain(int k)
    {
        int target = Settings.GetInt(MapID.Key(SaveKeys.QuestTarget));
        using (Settings.Transaction())
        {
            Progress?.SaveProgress(SaveKeys.QuestNumber, Number + 1);
            HandOver(target, k);
            Progress?.SaveProgress(SaveKeys.QuestTarget, NoTarget);
            Progress?.SaveProgress(SaveKeys.QuestStatus, Completed);
            Progress?.SaveProgress(SaveKeys.QuestPrice, 0);
        }

        MapScript.singleton?.DelHelp(target.ToText(), false);
        QuestStatusPerson?.Owner.Hide();
        ButtonDialog?.Hide();
        CanvasQuestNext?.Show();
        StartRoutine(ShowQuestStatusPlayer());
        ShowReward(k);
        ButtonDialog?.Get<ButtonDialogQuestScript>()?.curQuest = Number;
    }

    private void CompleteSide(int id, int k)
    {
        QuestAddScript? character = QuestAddManagerScript?.Place(id);
        int target = character?.TargetQuest ?? SideTarget(id);
        using (Settings.Transaction())
        {
            Progress?.SaveProgress(SaveKeys.QuestAdd(id), Done);
            HandOver(target, k);
        }

        MapScript.singleton?.DelHelp(target.ToText(), false);
        character?.QuestStatusPerson?.Owner.Hide();
        character?.DelQuest = true;
        ButtonDialog?.Hide();
        ShowReward(k);
    }

    /// <summary>A quest just taken: its first help is free, and the map that shows it opens in the dialog's place.</summary>
    private static void ShowFirstHelp(int id, int target, bool main)
    {
        if (HelpScript.instance is not { } help)
            return;

        InputHandleManager.Instance?.questDialogWindow?.Hide();
        help.GetHelp(id, target, main);
    }

    private int SideTarget(int id) =>
        QuestAddManagerScript?.Place(id)?.TargetQuest ?? XMLItems.xml.getQuestsData("Quest" + id.ToText() + "Target").ToInt() ?? 0;

    /// <summary>The state of the quest whose dialog is prepared.</summary>
    private int PreparedState() => CurQuestIdMain < FirstSideQuest ? Status : SideState(CurQuestIdMain);

    /// <summary>The find leaves the bag and the reward arrives, both inside the caller's transaction.</summary>
    private void HandOver(int target, int k)
    {
        curQuestReward = k == AfterVideo ? PaidRewardAfterVideo : PaidReward;
        Main?.DelCoin(target);
        Main?.backpackScript?.SaveBagValue();
        Progress?.SetPlayerScoreCoins(curQuestReward);
    }

    private void ShowReward(int k)
    {
        StartRoutine(ShowQuestFinish());
        if (QuestionGold is { } gold)
        {
            ArabicRtlText.Release(gold, "+" + curQuestReward.ToText());
            gold.Owner.Show();
            gold.Owner.Get<QuestGoldAnimScript>()?.GoldAnim();
        }

        questDialogMain?.Hide();
        questDialogEnd?.Show();
        (adsScript ?? RewardedAdsScript.instance)?.SetRewardValue(curQuestReward, RewardedActions.Reward);
        WriteReceipt(k);
        foreach (Label header in TextQuestStatus)
            LanguageScript.SetText(header, Word(QuestWords.FoundTitle));
        Main?.ButtonSound(QuestEndSound);
        SendRewardEvents(k);
        SendQuestEvent(CurQuestIdMain, "Completed");
        CompletedFirstQuest(CurQuestIdMain);
    }

    private const int QuestEndSound = 5;
}
