namespace Coilwalker.Game.Quests;

// Where the giver of the current quest stands, and the next giver beside the next point.
public sealed partial class QuestScript
{
    /// <summary>Moves the giver to the point of the stored quest and dresses him as its giver; the next one waits at the next point.</summary>
    public void SetQuestPosition()
    {
        int number = Number;
        int points = QuestsPoints?.Children.Count ?? 0;
        List<QuestEntry> chain = QuestEntry.ReadAll(XMLItems.QuestsTable);
        if (number >= 0 && number < points)
        {
            QuestPerson?.Show();
            StandAt(Owner, QuestsPoints!.Children[number]);
            Dress(QuestPerson, chain.Find(quest => quest.Id == number));
            SetQuestMain(number);
            StartRoutine(ShowQuestStatusPlayer());
            if (Status == Completed)
                Progress?.SaveProgress(SaveKeys.QuestStatus, Offered);
            QuestPersonNext?.Hide();
        }
        else
        {
            QuestPerson?.Hide();
            ButtonDialog?.Hide();
            isQuest = false;
        }

        if (number + 1 >= 0 && number + 1 < points && QuestPersonNext is { } next)
        {
            next.Show();
            StandAt(next, QuestsPoints!.Children[number + 1]);
            Dress(next, chain.Find(quest => quest.Id == number + 1));
            CanvasQuestNext?.Hide();
        }
    }

    private static void StandAt(SceneObject body, SceneObject point)
    {
        body.Position = point.Position;
        body.Rotation = point.Rotation;
    }

    /// <summary>Shows the figure of the quest's giver and hides the others.</summary>
    private static void Dress(SceneObject? body, QuestEntry? quest)
    {
        if (body is null || quest is null)
            return;

        foreach (SceneObject figure in body.Children.Where(child => child.Name.StartsWith(FigurePrefix, StringComparison.Ordinal)))
            figure.Shown = figure.Name == FigurePrefix + quest.Photo;
    }

    /// <summary>The figures under the giver's body are named so, followed by the name of their portrait.</summary>
    public const string FigurePrefix = "Giver_";
}
