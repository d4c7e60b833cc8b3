namespace Coilwalker.Game.Quests;

// What a quest pays. Help to find the target lowers the reward, and handing the find in pays twice the rest.
public sealed partial class QuestScript
{
    /// <summary>The help keys begin so, followed by the target's id. Per map.</summary>
    public const string HelpPrefix = "Help";

    public int curBasePriceQuest { get; private set; }

    /// <summary>The reward that the hand-in button shows, before it is doubled.</summary>
    public int curPriceQuest { get; private set; }

    public int curHelpBonusQuest { get; private set; }

    /// <summary>How much help was had, for the receipt: 0 to 3.</summary>
    public int curHelpCountQuestInCheck { get; private set; }

    /// <summary>What completing the prepared quest pays: the doubled reward, made of two halves of the price and the bonus.</summary>
    public int PaidReward => 2 * curHelpBonusQuest + 2 * (curBasePriceQuest / 2);

    /// <summary>What a hand-in after a video pays: the doubled reward and the video's part, one more half and bonus.</summary>
    public int PaidRewardAfterVideo => PaidReward + VideoPart;

    private int VideoPart => curHelpBonusQuest + curBasePriceQuest / 2;

    /// <summary>The quest's receipt on the reward page, which writes out what was paid.</summary>
    public CheckBuildScript? checkBuildScript { get; set; }

    /// <summary>The scene's broker, which hears of the reward and grants the hand-in after a video.</summary>
    public RewardedAdsScript? adsScript { get; set; }

    /// <summary>The receipt of a completion: the half, the help's bonus, the video's part after a video, and the dealer's bonus.</summary>
    private void WriteReceipt(int k)
    {
        int half = curBasePriceQuest / 2;
        int video = k == AfterVideo ? VideoPart : 0;
        int total = checkBuildScript?.SetCheck(half, video, curHelpBonusQuest, curHelpCountQuestInCheck, CheckBuildScript.QuestReward)
            ?? curQuestReward;
        if (total != curQuestReward)
            Log.Warning($"The quest's receipt says {total.ToText()} where {curQuestReward.ToText()} was paid.");
    }

    /// <summary>
    /// The reward shown for a price under the help level stored at that key, which also sets the bonus and the count of
    /// help. A level that is none pays like the last.
    /// </summary>
    public int GetResultReward(int price, string helpKey)
    {
        int half = curBasePriceQuest / 2;
        int level = Settings.Has(helpKey) ? Settings.GetInt(helpKey) : 0;
        (float share, float bonus, int count) = level switch
        {
            0 => (1f, 1f, 0),
            1 => (0.9f, 0.8f, 1),
            2 => (0.7f, 0.4f, 2),
            _ => (0.5f, 0f, 3),
        };
        if (level is < 0 or > 3)
            Log.Warning($"The help level {level.ToText()} under {helpKey} is none; the quest pays as after all help.");

        curHelpBonusQuest = Even(half * bonus);
        curHelpCountQuestInCheck = count;
        return level == 0 ? price : Even(price * share);
    }

    /// <summary>To the nearest whole number, a tie going to the even one, as the single-precision product stands.</summary>
    private static int Even(float product) => (int)Math.Round((double)product, MidpointRounding.ToEven);

    /// <summary>The reward parts of the quest whose dialog is prepared, from the flattened quest tables.</summary>
    private void ComputeReward()
    {
        string prefix = "Quest" + CurQuestIdMain.ToText();
        curBasePriceQuest = XMLItems.xml.getQuestsData(prefix + "Price").ToInt() ?? 0;
        string helpKey = MapID.Key(HelpPrefix + XMLItems.xml.getQuestsData(prefix + "Target"));
        curPriceQuest = GetResultReward(curBasePriceQuest, helpKey);
    }
}
