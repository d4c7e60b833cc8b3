namespace Coilwalker.Game.Quests;

// The quest list: the running quests in one tab, everything the finished main quests said in the other, and the page
// on which a picked row is read whole.
public sealed partial class QuestScript
{
    public const string MainRowName = "QuestMain";

    public const string SideRowName = "QuestAdd";

    /// <summary>The rows of the running quests; it holds the two templates, named as above.</summary>
    public SceneObject? List_Quests_Greed { get; set; }

    /// <summary>The rows of the finished main quests.</summary>
    public SceneObject? List_Quests_Greed_End { get; set; }

    public SceneObject? templateCurrentMainQuestInQuestsList { get; set; }

    public SceneObject? templateFinishedMainQuestInQuestsList { get; set; }

    public SceneObject? templateAddQuestInQuestsList { get; set; }

    /// <summary>The two tabs' pages and buttons, and the views that scroll them.</summary>
    public SceneObject? List_Quests { get; set; }

    public SceneObject? List_Quests_End { get; set; }

    public Picture? QuestsCurButton { get; set; }

    public Picture? QuestsEndButton { get; set; }

    public IReadOnlyList<ScrollView> scrolQuestsList { get; set; } = [];

    /// <summary>The detail panel.</summary>
    public Label? QuestListCurText { get; set; }

    public Picture? QuestListCurPhoto { get; set; }

    public Label? QuestListCurPersonName { get; set; }

    /// <summary>The badges of an open quest, of a found main quest's find and of a found side quest's find.</summary>
    public Sprite? QuestionMarkBg { get; set; }

    public Sprite? QuestionGoodBgMain { get; set; }

    public Sprite? QuestionGoodBg { get; set; }

    /// <summary>The colours of the picked tab and of the other.</summary>
    public Color PickedTab { get; set; } = Color.White;

    public Color OtherTab { get; set; } = Color.White;

    private HelpScriptCur? MainRow => templateCurrentMainQuestInQuestsList?.Get<HelpScriptCur>();

    /// <summary>Rebuilds the running main quest's row, then the finished list.</summary>
    public void SetQuestsListMain()
    {
        int status = Status;
        List<QuestEntry> chain = QuestEntry.ReadAll(XMLItems.QuestsTable);
        if (status is Taken or Found && chain.Find(quest => quest.Id == Number) is { } quest && MainRow is { } row)
        {
            bool found = status == Found;
            row.Fill(quest, found ? quest.EndText : quest.ContinueText, found ? QuestionGood : QuestionMark,
                found ? QuestionGoodBgMain : QuestionMarkBg);
            row.Owner.Show();
            AddMarkersToMapOld(row, found);
        }
        else
        {
            templateCurrentMainQuestInQuestsList?.Hide();
        }

        BuildFinishedList(chain);
    }

    /// <summary>Rebuilds the rows of the side quests that are taken or found.</summary>
    public void SetQuestsListAdd()
    {
        if (List_Quests_Greed is not { } list)
            return;

        foreach (SceneObject row in list.Children.Where(row => row.Name is not (MainRowName or SideRowName)).ToList())
            row.Destroy();

        if (templateAddQuestInQuestsList is not { } template)
            return;

        foreach (QuestEntry quest in QuestEntry.ReadAll(XMLItems.SideQuestsTable))
        {
            int state = SideState(quest.Id);
            bool isOnTheMap = state is Taken or Found || !Settings.Has(MapID.Key(SaveKeys.QuestAdd(quest.Id)));
            if (isOnTheMap)
                AddMarkersToMap(quest.Id, SaveKeys.QuestAdd(quest.Id), state);
            if (state is not (Taken or Found))
                continue;

            bool found = state == Found;
            SceneObject copy = template.Copy(list);
            copy.Name = quest.Id.ToText();
            copy.LocalScale = Vector3.One;
            HelpScriptCur row = copy.Require<HelpScriptCur>();
            row.Fill(quest, found ? quest.EndText : quest.StartText, found ? QuestionGood : QuestionMark,
                found ? QuestionGoodBg : QuestionMarkBg);
            AddMarkersToMapOld(row, found);
            copy.Show();
        }
    }

    /// <summary>Marks a side quest's giver on the minimap, by the state of the quest.</summary>
    private void AddMarkersToMap(int id, string name, int state)
    {
        if (QuestAddManagerScript?.Place(id) is { } person)
            MapScript.singleton?.SetAddQuestOnMiniMap(person.Owner.Position.X, person.Owner.Position.Z, name, state);
    }

    /// <summary>The help button of a row whose find is still to be dug up, and its help drawn where it was.</summary>
    private static void AddMarkersToMapOld(HelpScriptCur row, bool found)
    {
        row.helpButton?.Shown = row.OffersHelp;
        if (found || !row.OffersHelp || HelpScript.instance is not { } help)
            return;

        help.SetupButton(row.targetQuest, row.helpButton);
        help.Redraw(row.targetQuest, row.mainQuest);
    }

    /// <summary>Shows a picked row on the detail panel.</summary>
    public void ShowInfoText(HelpScriptCur row)
    {
        LanguageScript.SetText(QuestListCurText, row.questDescription);
        QuestListCurPhoto?.Sprite = row.personPhoto;
        LanguageScript.SetText(QuestListCurPersonName, row.personName);
    }

    /// <summary>Marks the picked tab, scrolls its page to the top and gives it its scroll bar.</summary>
    public void SetColorButton()
    {
        bool current = List_Quests is { IsActive: true };
        QuestsCurButton?.Color = current ? PickedTab : OtherTab;
        QuestsEndButton?.Color = current ? OtherTab : PickedTab;
        if (scrolQuestsList.ElementAtOrDefault(current ? 0 : 1) is { } view)
            view.VerticalPosition = 1;
    }

    /// <summary>Shows one tab's page and hides the other's.</summary>
    public void ShowTab(bool current)
    {
        List_Quests?.Shown = current;
        List_Quests_End?.Shown = !current;
        SetColorButton();
    }

    private void MarkMainRowFound()
    {
        if (MainRow is not { } row)
            return;

        row.helpButton?.Hide();
        row.statusBackground?.Sprite = QuestionGoodBgMain;
    }

    /// <summary>Three rows for every quest before the current one, what was asked, said on the way and said at the end; newest on top.</summary>
    private void BuildFinishedList(List<QuestEntry> chain)
    {
        if (List_Quests_Greed_End is not { } list || templateFinishedMainQuestInQuestsList is not { } template)
            return;

        foreach (SceneObject old in list.Children.Where(row => row != template).ToList())
            old.Destroy();

        int number = Number;
        foreach (QuestEntry quest in chain.TakeWhile(quest => quest.Id != number))
        {
            foreach (string text in new[] { quest.StartText, quest.ContinueText, quest.EndText })
            {
                SceneObject copy = template.Copy(list);
                copy.Name = quest.Id.ToText();
                copy.LocalScale = Vector3.One;
                copy.SiblingIndex = 0;
                HelpScriptCur row = copy.Require<HelpScriptCur>();
                row.Fill(quest, text, QuestionGood, QuestionGoodBgMain);
                row.helpButton?.Hide();
                copy.Show();
            }
        }

        templateCurrentMainQuestInQuestsList?.SiblingIndex = 0;
    }

    private IEnumerable<Wait> BuildListsOnceSetUp()
    {
        while (QuestAddManagerScript is { questsSetuped: false })
            yield return Wait.NextFrame;

        SetQuestsListMain();
        SetQuestsListAdd();
    }
}
