namespace Coilwalker.Game.Quests;

/// <summary>The button by which one talks to a giver; it remembers whose dialog it opens.</summary>
public sealed class ButtonDialogQuestScript : Component
{
    public QuestScript? QuestScript { get; set; }

    /// <summary>The quest whose dialog the button opens: main below 200, side from 200 on.</summary>
    public int curQuest { get; set; }

    /// <summary>Prepares the dialog of the remembered quest.</summary>
    public void GetCurQuestInfo()
    {
        if ((QuestScript ?? QuestScript.instance) is not { } quests)
            return;

        quests.ShowDialogPage();
        if (curQuest < QuestScript.FirstSideQuest)
            quests.SetQuestMain(curQuest);
        else
            quests.SetQuestAdd(curQuest);
    }
}
