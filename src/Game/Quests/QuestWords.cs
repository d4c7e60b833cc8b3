namespace Coilwalker.Game.Quests;

/// <summary>The words that the quests' rules put on their dialog and list themselves.</summary>
public static class QuestWords
{
    /// <summary>The dialog's header for a quest that is offered, taken, and whose find is in the bag.</summary>
    public const int OfferedTitle = 125;

    public const int TakenTitle = 126;

    public const int FoundTitle = 78;

    /// <summary>The take button's label for a quest that is offered, taken, and whose find is in the bag.</summary>
    public const int TakeQuest = 91;

    public const int QuestTaken = 92;

    public const int QuestFound = 93;
}
