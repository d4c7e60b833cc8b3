/*
 * Shows one stage of the running event as a row and pays its reward when the player claims it.
 * EventControllerUI.BuildEventStages makes the row, calls Init with the reward code and fills the
 * two lists of needed finds. On each refresh, EventControllerUI.ShowData first has the row recount
 * its finds, rewrite its label and look up whether it is paid, and only then passes it a status.
 * That order matters, because the status view reads the recounted result and appends to the fresh
 * label. Claiming changes the saved counts and then asks the window for another refresh, which
 * moves the current stage on.
 */
namespace Coilwalker.Game.Seasons;

/// <summary>The state of a stage row.</summary>
public enum EventItemStatus
{
    /// <summary>
    /// As an argument to SetStatusItemView it means "draw the present status again"; it is also the
    /// status of a row that has been given none yet.
    /// </summary>
    None,
    Finished,
    InProgress,
    NotFinished,
}

/// <summary>One stage of the event window: the finds it needs, the player's counts, its state and its reward.</summary>
public sealed class EventStageUI : Component
{
    public const int StageWord = 466;
    public const int FinishedWord = 467;
    public const int InProgressWord = 468;
    public const int NotFinishedWord = 469;

    public const string TentReward = "Tent404";
    public const int TentUsesOfReward = 10;

    public EventControllerUI? eventControllerUI { get; private set; }

    /// <summary>A hidden needed-find element of the row; its copies are made beside it.</summary>
    public EventFindUI? eventFindUI_Template { get; set; }

    /// <summary>
    /// Runs parallel to stageFindsUI: the same index must mean the same need, so add to both
    /// together.
    /// </summary>
    public List<EventFind> stageFinds { get; } = [];

    public List<EventFindUI> stageFindsUI { get; } = [];

    public Label? levelText { get; set; }

    public Button? buttonGet { get; set; }

    public FadeGroup? canvasGroup { get; set; }

    public EventItemStatus itemStatusCurrent { get; private set; }

    /// <summary>Every needed count is reached.</summary>
    public bool buttonGetStatus { get; private set; }

    /// <summary>Below the need, and meeting it.</summary>
    public IReadOnlyList<Color> colorTextNeedStatus { get; set; } = [Color.Hex(0xB03A2E), Color.Hex(0x2E7D32)];

    public string rewardProductCode { get; private set; } = "";

    public Picture? rewardIcon { get; set; }

    public string rewardName { get; private set; } = "";

    public string rewardDescription { get; private set; } = "";

    /// <summary>From 1.</summary>
    public int stage { get; set; }

    public bool finishedStatus { get; private set; }

    public bool nameSetup { get; private set; }

    /// <summary>Shown once the stage is paid.</summary>
    public IReadOnlyList<SceneObject> objectsOn { get; set; } = [];

    /// <summary>Hidden once the stage is paid.</summary>
    public IReadOnlyList<SceneObject> objectsOff { get; set; } = [];

    private static string Language => Settings.GetText(SaveKeys.Language, LanguageCodes.English);

    private static EventManagerMain? Manager => EventManagerMain.instance;

    /// <summary>
    /// Together with the reward code this must spell the same key as EventManagerMain.RewardKey,
    /// which the window uses to delete paid marks.
    /// </summary>
    private string EventNameText => Manager?.EventData.eventName.ToString() ?? "";

    /// <summary>Gives the reward: ten uses of a tent for "Tent404", otherwise the item itself.</summary>
    public static void ADD_BY_NAME(string name)
    {
        if (name == TentReward)
            ADD_Tent404();
        else
            Settings.SetInt(MapID.Key(name), 1);
        Settings.Flush();
    }

    public static void ADD_Tent404()
    {
        // Uses add up: a player with 3 left ends with 13, whereas other rewards are simply set to
        // 1.
        string key = MapID.Key(SaveKeys.TentValue);
        Settings.SetInt(key, Settings.GetInt(key) + TentUsesOfReward);
    }

    public void Init(string code)
    {
        rewardProductCode = code;
        string picture = XMLItems.xml.getShopData(code + "VEID");
        if (picture.Length > 0 && picture != XMLItems.Absent)
            rewardIcon?.Sprite = ResourceLoader.LoadIcon(picture);
    }

    public void SetFindCountsCurrent(EventControllerUI window)
    {
        eventControllerUI ??= window;
        // Starts true and is cleared by the first unmet need, so a stage that needs nothing counts
        // as met.
        buttonGetStatus = true;
        foreach ((int index, EventFind need) in stageFinds.Index())
        {
            int have = Manager?.GetFindsCount(need.findCode) ?? 0;
            bool isMet = have >= need.findCount;
            buttonGetStatus &= isMet;
            // The need has already been judged above, so a missing element loses only its display,
            // not its effect on the claim.
            if (stageFindsUI.ElementAtOrDefault(index) is not { } element)
                continue;

            element.countText?.Text = have.ToText() + "/" + need.findCount.ToText();
            element.countText?.Color = colorTextNeedStatus.ElementAtOrDefault(isMet ? 1 : 0);
            // A type of which the player holds none cannot be pressed for its description.
            element.button?.Interactable = have > 0;
        }

        rewardName = XMLItems.xml.getShopData(rewardProductCode + "Name_" + Language);
        rewardDescription = XMLItems.xml.getShopData(rewardProductCode + "Description_" + Language);
    }

    public void SetupStageName(int number) => SetLevelCurrent(number);

    /// <summary>Sets the label alone.</summary>
    public void SetLevelCurrent(int number)
    {
        // Replaces the whole text, which also drops the status that SetStatusItemView appended on
        // the previous refresh.
        if (LanguageScript.singleton is { } words)
            levelText?.Text = words.GetTranslation(StageWord) + " " + number.ToText() + ":";
    }

    public bool GetFinishedStatus() => finishedStatus = CheckExistence();

    /// <summary>Whether the stage's reward has been paid.</summary>
    public bool CheckExistence() => Settings.Has(rewardProductCode + EventNameText);

    public void SetStatusItemView(EventItemStatus status)
    {
        if (status != EventItemStatus.None)
            itemStatusCurrent = status;

        (float opacity, bool usable, int word) = itemStatusCurrent switch
        {
            EventItemStatus.Finished => (0.5f, false, FinishedWord),
            EventItemStatus.InProgress => (1f, buttonGetStatus, InProgressWord),
            EventItemStatus.NotFinished => (0.5f, false, NotFinishedWord),
            _ => (1f, false, 0),
        };
        // Reached only while no status has been given; the row then keeps its look.
        if (word == 0)
            return;

        canvasGroup?.Alpha = opacity;
        buttonGet?.Interactable = usable;
        // Appends, so calling this twice without SetLevelCurrent in between would show the status
        // twice.
        if (LanguageScript.singleton is { } words)
            levelText?.Text += " (" + words.GetTranslation(word).ToLowerInvariant() + ")";

        if (itemStatusCurrent == EventItemStatus.Finished)
        {
            foreach (SceneObject off in objectsOff)
                off.Hide();
            foreach (SceneObject on in objectsOn)
                on.Show();
        }
        else if (itemStatusCurrent == EventItemStatus.InProgress && buttonGetStatus)
        {
            // ShowData turns the marker off before it goes through the rows, so it stays on only
            // if the current stage can be claimed.
            eventControllerUI?.ShowMarkerAttentionUI(true);
            // Each refresh comes through here while the reward waits, hence a send-once event
            // keyed by stage and event.
            SenAnalytics_FinishStage();
        }
    }

    public void SenAnalytics_FinishStage() =>
        AnaliticsData.progress.SendOnce("EventFinishStage_" + stage.ToText() + "_" + EventNameText);

    public void _ShowDataReward()
    {
        ClickSound();
        eventControllerUI?.ShowDataWindow(rewardIcon?.Sprite, rewardName, rewardDescription);
    }

    public void _ShowDataFind(int id)
    {
        ClickSound();
        string prefix = "Coin" + id.ToText();
        eventControllerUI?.ShowDataWindow(
            BundleResources.Load<Sprite>(MainScript.FindPicture(id)),
            XMLItems.xml.getCoinsData(prefix + "Name_" + Language),
            XMLItems.xml.getCoinsData(prefix + "Description_" + Language));
    }

    /// <summary>Hands the stage's finds in and pays its reward, once.</summary>
    public void _GetReward()
    {
        // Only the current stage with every count reached can be paid, and only once, however the button is reached.
        if (Manager is not { } manager || itemStatusCurrent != EventItemStatus.InProgress || !buttonGetStatus || CheckExistence())
            return;

        ClickSound();
        // Taking the finds, marking the stage paid and giving the reward belong together: one
        // without the others would cost finds for nothing or allow a second payment.
        using (Settings.Transaction())
        {
            // Only the needed number is taken, so a surplus counts towards later stages: 12 held
            // against a need of 10 leaves 2.
            foreach (EventFind need in stageFinds)
                manager.DelFind(need.findCode, need.findCount);
            Settings.SetInt(rewardProductCode + EventNameText, 1);
            ADD_BY_NAME(rewardProductCode);
        }

        eventControllerUI?.ShowRewardWindow(rewardIcon?.Sprite, rewardName);
        // Needed after the payment: it recounts the finds, turns this row to Finished and makes
        // the next unpaid row current.
        eventControllerUI?.ShowData();
        AnaliticsData.progress.sendAnalitics("EventGetRewardStage_" + stage.ToText() + "_" + EventNameText);
    }

    protected override void OnEnabled()
    {
        // Waits for the translations and then labels the row a single time; later changes to the
        // label come from ShowData.
        if (!LanguageScript.IsInit || nameSetup)
            return;

        SetLevelCurrent(stage);
        SetStatusItemView(EventItemStatus.None);
        nameSetup = true;
    }

    private static void ClickSound() => MainScript.instance?.ButtonSound(0);
}
