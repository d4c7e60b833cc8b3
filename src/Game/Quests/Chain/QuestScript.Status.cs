namespace Coilwalker.Game.Quests;

// The marks that tell the player where a quest stands: over the giver, beside the player, on the dialog's button and
// on a find that a quest waits for; and the moment a quest's find reaches the bag.
public sealed partial class QuestScript
{
    /// <summary>The glyph over the giver, which faces the camera.</summary>
    public SpriteVisual? QuestStatusPerson { get; set; }

    /// <summary>The glyph beside the player, which recalls a quest that is running.</summary>
    public SceneObject? QuestStatusPlayer { get; set; }

    /// <summary>The glyph on the dialog's button.</summary>
    public Picture? QuestStatusDialog { get; set; }

    /// <summary>The mark on a find that a quest waits for, in the find window.</summary>
    public SceneObject? QuestionGoodOnCoin { get; set; }

    /// <summary>The glyphs of a quest to do and of a find to hand in.</summary>
    public Sprite? QuestionMark { get; set; }

    public Sprite? QuestionGood { get; set; }

    /// <summary>The giver's glyph for a quest that is taken, then for one that is offered.</summary>
    public IReadOnlyList<Sprite> questionMarkSprite { get; set; } = [];

    /// <summary>True when any quest of either table asks for that type, whatever its state.</summary>
    public static bool ItsQuestFind(int id) => !XMLItems.xml.checkQuestsData("Target", id.ToText());

    /// <summary>A find of that type has just gone into the bag: the quests that wait for it have it now.</summary>
    public void SetStatusCurQuest(int id)
    {
        MapScript.singleton?.DelHelp(id.ToText(), false);

        string targetKey = MapID.Key(SaveKeys.QuestTarget);
        if (Settings.Has(targetKey) && Settings.GetInt(targetKey) == id && Status is Offered or Taken)
        {
            Progress?.SaveProgress(SaveKeys.QuestStatus, Found);
            StartRoutine(ShowQuestStatusPlayer());
            ShowFindQuestsCoin();
            MarkMainRowFound();
        }

        foreach (QuestAddScript character in SideCharacters.Where(character => character.TargetQuest == id))
            SideTargetFound(character);
    }

    /// <summary>True when a side quest is running, which the glyph beside the player recalls.</summary>
    public bool CheckListButton() => SideCharacters.Any(character => SideState(character.CurId) is Taken or Found);

    public void ShowFindQuestsCoin()
    {
        QuestionGoodOnCoin?.Show();
        AnaliticsData.progress.SendOnce("FindFirstQuestsCoin");
    }

    /// <summary>Starts the marks' routine again; for the scene's bindings.</summary>
    public void SetQuestStatusPlayer() => StartRoutine(ShowQuestStatusPlayer());

    private IEnumerable<QuestAddScript> SideCharacters =>
        QuestAddManagerScript?.QuestsPointsAdd?.Children.Select(place => place.Get<QuestAddScript>()).OfType<QuestAddScript>() ?? [];

    /// <summary>After loading, what is already in the bag counts as found, once the side characters stand.</summary>
    private IEnumerable<Wait> SetStatusCurQuestMain()
    {
        while (QuestAddManagerScript is { questsSetuped: false })
            yield return Wait.NextFrame;

        List<int> bag = Main?.backpackScript?.bagValueCurList ?? [];
        if (bag.Count == 0)
            yield break;

        if (bag.Contains(Settings.GetInt(MapID.Key(SaveKeys.QuestTarget))) && Status is Offered or Taken)
        {
            Progress?.SaveProgress(SaveKeys.QuestStatus, Found);
            SetDialogBg(1);
            foreach (Label header in TextQuestStatus)
                LanguageScript.SetText(header, Word(QuestWords.FoundTitle));
        }

        foreach (QuestAddScript character in SideCharacters.Where(character => bag.Contains(character.TargetQuest)))
            SideTargetFound(character);
    }

    /// <summary>The side character's target is in the bag: his mark says so, and a quest of his that runs is found.</summary>
    private void SideTargetFound(QuestAddScript character)
    {
        character.QuestStatusPerson?.Sprite = QuestAddManagerScript?.QuestFinish;
        if (SideState(character.CurId) != Taken)
            return;

        ShowFindQuestsCoin();
        Progress?.SaveProgress(SaveKeys.QuestAdd(character.CurId), Found);
        SetQuestsListAdd();
    }

    private IEnumerable<Wait> ShowQuestFinish()
    {
        QuestFinish?.Show();
        yield return Wait.Seconds(1);
        QuestFinish?.Hide();
    }

    private IEnumerable<Wait> ShowQuestStatusPlayer()
    {
        if (QuestStatusPlayer is null)
            yield break;

        yield return Wait.Seconds(1);
        switch (Status)
        {
            case Offered:
                QuestStatusPlayer.Hide();
                ShowMarks(questionMarkSprite.ElementAtOrDefault(1) ?? QuestionMark, QuestionMark, found: false);
                break;
            case Taken:
                QuestStatusPlayer.Show();
                ShowMarks(questionMarkSprite.ElementAtOrDefault(0) ?? QuestionMark, QuestionMark, found: false);
                break;
            case Found:
                QuestStatusPlayer.Show();
                ShowMarks(QuestionGood, QuestionGood, found: true);
                break;
        }

        if (CheckListButton())
            QuestStatusPlayer.Show();
    }

    private void ShowMarks(Sprite? overGiver, Sprite? onButton, bool found)
    {
        if (QuestStatusPerson is { } glyph && QuestPerson is { Shown: true })
        {
            glyph.Owner.Show();
            glyph.Sprite = overGiver;
        }

        QuestStatusDialog?.Sprite = onButton;
        if (ButtonDialog?.Children.FirstOrDefault()?.Children is [var open, var done, ..])
        {
            open.Shown = !found;
            done.Shown = found;
        }
    }

    private static void SendQuestEvent(int id, string status) => AnaliticsData.progress.sendAnalitics("Quest", new()
    {
        ["ID"] = id,
        ["Status"] = status,
        ["PlayDay"] = AnaliticsData.GetPlayDay(),
    });

    private static void CompletedFirstQuest(int id) => AnaliticsData.progress.SendOnce("CompletedFirstQuest", new()
    {
        ["ID"] = id,
        ["Status"] = "Finished",
        ["PlayDay"] = AnaliticsData.GetPlayDay(),
    });

    private void SendRewardEvents(int k)
    {
        AnaliticsData.progress.sendAnalitics("QuestRewarded", new()
        {
            ["UseAds"] = k == 2,
            ["Amount"] = curQuestReward,
            ["QuestID"] = CurQuestIdMain,
            ["Time"] = Clock.Now,
        });
        AnaliticsData.progress.sendAnalitics("CurrencySource", new()
        {
            ["Source"] = (k == 2 ? CurrencySource.Quest_ADS : CurrencySource.Quest_NoADS).ToString(),
            ["PlayDay"] = AnaliticsData.GetPlayDay(),
            ["Count"] = curQuestReward,
        });
    }
}
