namespace Coilwalker.Game.Economy;

/// <summary>
/// The receipt in the reward window: a row for what was earned, one for hints and one for a video where there were any,
/// the dealer's bonus, and the total. Every reward of coins is written out here, whoever pays it.
/// </summary>
public sealed class CheckBuildScript : Component
{
    /// <summary>The kinds of reward, which decide the bonus. They are also the names of rewarded actions.</summary>
    public const string SaleFinds = "SaleFinds";

    public const string SaleItems = "adSailItems";
    public const string QuestReward = "adReward";
    public const string HiredFinds = "adHired";

    /// <summary>The name of a row that is shown; the templates have other names.</summary>
    public const string ShownRowName = "line";

    private const int FindsSoldWord = 5210;
    private const int ItemSoldWord = 5211;
    private const int QuestRewardWord = 5212;
    private const int HiredFindsWord = 5213;
    private const int RewardWord = 5214;
    private const int BonusWord = 5217;

    /// <summary>The broker whose reward window this receipt is, and who is told what kind of reward it shows.</summary>
    public RewardedAdsScript? rewardedAdsScript { get; set; }

    /// <summary>Holds the rows that are shown.</summary>
    public SceneObject? CheckRows { get; set; }

    public CheckLineScript? lineCheckRewardStandart { get; set; }

    public CheckLineScript? lineCheckAds { get; set; }

    public CheckLineScript? lineCheckHelp { get; set; }

    /// <summary>The total, which is always there.</summary>
    public CheckLineScript? lineCheckResult { get; set; }

    /// <summary>
    /// What the dealer adds to a reward of that kind, on top of what was earned and the video's part. Gear sold back
    /// gets nothing on top: its question promises half the price, or that and the video's part, and a bonus besides
    /// would pay back more than the item cost.
    /// </summary>
    public static int Bonus(string? type, int standard, int help) => type switch
    {
        SaleFinds => standard / 2,
        QuestReward => standard + help,
        HiredFinds => (int)MathF.Round(1.5f * standard) - standard,
        _ => 0,
    };

    /// <summary>Writes the receipt out afresh and returns its total.</summary>
    /// <param name="type">The kind of reward, or null for plain coins.</param>
    public int SetCheck(int valueRewardStandart, int valueAds, int valueHelp, int valueHelpCount, string? type = null)
    {
        CleareList();
        int total = 0;
        if (valueRewardStandart > 0)
        {
            AddRow(lineCheckRewardStandart, valueRewardStandart.ToText(), StandardWord(type));
            total += valueRewardStandart;
        }

        if (valueHelp > 0)
        {
            lineCheckHelp?.helpCount?.Text = "(!" + valueHelpCount.ToText() + ")";
            AddRow(lineCheckHelp, "+ " + valueHelp.ToText());
            total += valueHelp;
        }

        if (valueAds > 0)
        {
            AddRow(lineCheckAds, "+ " + valueAds.ToText());
            total += valueAds;
        }

        // The coins of the videos' ladder are a gift already, and gear has no bonus.
        if (rewardedAdsScript?.curAdAction != RewardedActions.Coins && type != SaleItems)
        {
            int bonus = Bonus(type, valueRewardStandart, valueHelp);
            AddRow(lineCheckAds, "+ " + bonus.ToText(), BonusWord);
            total += bonus;
        }

        lineCheckResult?.lineValue?.Text = total.ToText();
        if (rewardedAdsScript is not null)
            rewardedAdsScript.windowRewardPlayerCoinsValue?.Text = total.ToText();
        if (type is not null)
            RewardedAdsScript.instance?.SetCurAdReward(type);
        return total;
    }

    /// <summary>Takes away the rows that are shown.</summary>
    public void CleareList()
    {
        foreach (SceneObject row in CheckRows?.Children.ToList() ?? [])
        {
            if (row.Name == ShownRowName)
            {
                // Gone from the list at once, as its place is wanted by the next rows in this frame.
                row.Hide();
                row.SetParent(null);
                row.Destroy();
            }
        }
    }

    private static int StandardWord(string? type) => type switch
    {
        SaleFinds => FindsSoldWord,
        SaleItems => ItemSoldWord,
        QuestReward => QuestRewardWord,
        HiredFinds => HiredFindsWord,
        _ => RewardWord,
    };

    private void AddRow(CheckLineScript? template, string value, int captionWord = 0)
    {
        if (template is null || CheckRows is null)
            return;

        template.lineValue?.Text = value;
        SceneObject row = template.Owner.Duplicate();
        row.Name = ShownRowName;
        row.Spawn(CheckRows);
        row.Get<CheckLineScript>()?.lineCaption?.overrideID = captionWord;
        row.Show();
    }
}
