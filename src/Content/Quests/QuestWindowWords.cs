namespace Coilwalker.Content.Quests;

/// <summary>The words of the quest dialog, the reward page, the quest list and their buttons on the HUD.</summary>
public static class QuestWindowWords
{
    public const int Talk = 6000;
    public const int HandIn = 6001;
    public const int QuestComplete = 6002;
    public const int RewardPaid = 6003;
    public const int ThankYou = 6004;
    public const int Quests = 6005;
    public const int Current = 6006;
    public const int Finished = 6007;
    public const int PickARow = 6008;
}
