namespace Coilwalker.Game.Quests;

/// <summary>One row of the quest list: whose quest it is, what they said, and where it stands.</summary>
public sealed class HelpScriptCur : Component
{
    /// <summary>True on the row of the running main quest and on the finished rows.</summary>
    public bool mainQuest { get; set; }

    public int idQuest { get; private set; }

    public int targetQuest { get; private set; }

    /// <summary>The help key of the row's target.</summary>
    public string curHelpName => QuestScript.HelpPrefix + targetQuest.ToText();

    public RewardedAdsScript? rewardedAdsScript { get; set; }

    public HelpScript? helpScript { get; set; }

    /// <summary>The row's help button; none until help can be had. Its five children are the glyphs of the levels.</summary>
    public SceneObject? helpButton { get; set; }

    /// <summary>Shown in place of the help button while no video can be had; its parts say why.</summary>
    public SceneObject? helpButtonWarning { get; set; }

    public SceneObject? helpButtonWarningNoInternet { get; set; }

    public SceneObject? helpButtonWarningNoAds { get; set; }

    /// <summary>The messages of a video not watched to the end and of no connection.</summary>
    public SceneObject? AdsNoWatch { get; set; }

    public SceneObject? AdsNoInternet { get; set; }

    public Picture? photo { get; set; }

    public Label? description { get; set; }

    /// <summary>The status badge and the glyph on it.</summary>
    public Picture? statusBackground { get; set; }

    public Picture? statusGlyph { get; set; }

    /// <summary>What the detail panel shows when the row is picked.</summary>
    public Sprite? personPhoto { get; set; }

    public string personName { get; set; } = "";

    public string questDescription { get; set; } = "";

    /// <summary>The row's own button: shows it whole on the detail panel.</summary>
    public void _ShowInfo() => QuestScript.instance?.ShowInfoText(this);

    public void SetCurQuest(int quest, int target) => (idQuest, targetQuest) = (quest, target);

    /// <summary>
    /// Help is for a find still to be dug up: the row's quest is taken and its find not yet in the bag. A finished
    /// quest's find is out of play, and a found one is in the bag.
    /// </summary>
    public bool OffersHelp => idQuest < QuestScript.FirstSideQuest
        ? idQuest == QuestScript.Number && QuestScript.Status == QuestScript.Taken
        : QuestScript.SideState(idQuest) == QuestScript.Taken;

    /// <summary>The help button: the exact spot once all levels are had, which is free; else a video for the next level.</summary>
    public void GetHelp()
    {
        if (!OffersHelp)
        {
            Log.Info($"Quest {idQuest.ToText()} is not running, so its row offers no help.");
            return;
        }

        string key = MapID.Key(curHelpName);
        if (Settings.Has(key) && Settings.GetInt(key) == MapScript.LastHelpLevel)
            ShowHelp(true);
        else
            (rewardedAdsScript ?? RewardedAdsScript.instance)?.ShowRewardedVideo(this);
    }

    /// <summary>What the video brought: the next help, or the message that it was not watched to the end.</summary>
    public void ShowHelp(bool granted)
    {
        if (!granted)
        {
            RunOnce(NotWatched());
            return;
        }

        if ((helpScript ?? HelpScript.instance) is not { } help)
            return;

        help.GetHelp(idQuest, targetQuest, mainQuest);
        help.SetupButton(targetQuest, helpButton);
    }

    /// <summary>Fills the row and what it hands to the detail panel.</summary>
    public void Fill(QuestEntry quest, string text, Sprite? glyph, Sprite? badge)
    {
        SetCurQuest(quest.Id, quest.Target);
        personPhoto = BundleResources.Load<Sprite>(quest.PhotoPath);
        photo?.Sprite = personPhoto;
        personName = quest.Name;
        questDescription = text;
        LanguageScript.SetText(description, text);
        statusBackground?.Sprite = badge;
        statusGlyph?.Sprite = glyph;
    }

    // The row may be a template that is hidden; the broker's own object runs the message's time instead.
    private void RunOnce(IEnumerable<Wait> steps)
    {
        if (Owner.IsActive)
            StartRoutine(steps);
        else
            (rewardedAdsScript ?? RewardedAdsScript.instance)?.StartRoutine(steps);
    }

    private IEnumerable<Wait> NotWatched()
    {
        RewardedAdsScript? broker = rewardedAdsScript ?? RewardedAdsScript.instance;
        SceneObject? notWatched = AdsNoWatch ?? broker?.windowAdsNoWatchActions;
        notWatched?.Show();
        yield return Wait.RealSeconds(2);
        notWatched?.Hide();
        (AdsNoInternet ?? broker?.windowAdsNoInternet)?.Hide();
    }
}
