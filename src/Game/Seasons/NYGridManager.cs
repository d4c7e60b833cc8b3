/*
 * Runs a gift calendar from dates kept in Settings, from its day buttons to the final gold reward.
 * OnStart decides whether a calendar is running, over or yet to be made; InitButtons then spawns
 * the buttons in date order, the gold one last, and counts the ready and opened gifts. A press on
 * a ready day goes through CallInitGift to GiftOpening, which stores the day, while
 * updateCalendarView moves the counts and unlocks the gold button that leads to GetReward. These
 * steps share GridButtons, whose last entry must be the gold button, and the two counts.
 * GridButtonContainer keeps the date and look of one button.
 */
namespace Coilwalker.Game.Seasons;

/// <summary>
/// The winter gift calendar of the home camp: a gift a day for a number of days from the player's first visit in the
/// season, and a gold gift once the last day has come and every gift has been opened. It stays for five days more.
/// </summary>
public sealed class NYGridManager : Component
{
    public const string StartKey = "NYstartDate";
    public const string EndKey = "NYendDate";
    /// <summary>
    /// GiftOpening appends each opened day to this text, separated by semicolons; GetGiftState
    /// reads it back.
    /// </summary>
    public const string ReceivedDaysKey = "GiftReceivedDays";
    public const string RewardReceivedKey = "WinterEventRewardReceived";
    public const string StartedEvent = "WinterEventStarted";
    public const string FinishedEvent = "WinterEventFinished";

    /// <summary>The final button counts the opened gifts out of this many, whatever the calendar's length.</summary>
    public const int GiftsOnTheLabel = 13;

    /// <summary>
    /// Counted from EventDateEnd, which is itself the day after the gold gift's day.
    /// </summary>
    public const int DaysToTakeTheLastGift = 5;

    /// <summary>
    /// Worked out for ordinary days by GetGiftState; the gold button follows rules of its own in
    /// CreateLastButton.
    /// </summary>
    public enum GiftState
    {
        received,
        ready,
        notready,
    }

    /// <summary>The last day before the season in which a calendar may be made.</summary>
    public string startDateString { get; set; } = "";

    /// <summary>The first day after it.</summary>
    public string endDateString { get; set; } = "";

    /// <summary>
    /// Includes the gold gift's day, so 14 gives 13 ordinary gifts. The end date is stored on the
    /// first visit, but the buttons are counted from this value on every visit, so a change also
    /// reaches calendars already running.
    /// </summary>
    public int totalEventDays { get; set; } = 14;

    public int goldRewardForEvent { get; set; } = 1000;

    public SceneObject? calendar { get; set; }

    public Template? buttonGridTemplate { get; set; }

    public SceneObject? gridPanelParent { get; set; }

    public Sprite? spriteCurDay { get; set; }

    public Sprite? spriteLastDayGoldIcon { get; set; }

    public Sprite? spriteGiftReady { get; set; }

    public Sprite? spriteGiftReceived { get; set; }

    public Sprite? spriteGiftNotReady { get; set; }

    /// <summary>
    /// This and the next two are translation ids, turned into button texts by Word.
    /// </summary>
    public int ID_Received { get; set; }

    public int ID_NotReady { get; set; }

    public int ID_Ready { get; set; }

    public GiftOpening? giftOpening { get; set; }

    /// <summary>The badge's text; its parent is the badge.</summary>
    public Label? giftAmountNotification { get; set; }

    /// <summary>
    /// The way into the calendar: hidden while no calendar is open, and not pressable from the
    /// start of a gift until its toy is sent to the tree.
    /// </summary>
    public SceneObject? buttonGiftCanvas { get; set; }

    public IReadOnlyList<SceneObject> nightLights { get; set; } = [];

    /// <summary>Under the tree, one shown for each opened gift.</summary>
    public IReadOnlyList<SceneObject> giftBoxes { get; set; } = [];

    public SceneObject? RewardPanel { get; set; }

    public SceneObject? dimBG { get; set; }

    public SceneObject? WinterCanvas { get; set; }

    /// <summary>The object of the HUD that the calendar button moves into, and its place among its children.</summary>
    public string hudParentName { get; set; } = "CanvasMain";

    public int hudSiblingIndex { get; set; } = 6;

    public Vector3 hudScale { get; set; } = new(0.2f, 0.2f, 1);

    public Vector3 GiftCanvasButtonPosition { get; private set; }

    /// <summary>
    /// Ordinary days that are ready but unopened, without the gold gift. InitButtons counts them
    /// and updateCalendarView takes one off for each gift opened.
    /// </summary>
    public int availableGifts { get; private set; }

    public int gotGifts { get; private set; }

    public DateTime EventDateStart { get; private set; }

    public DateTime EventDateEnd { get; private set; }

    public LanguageScript? langScript { get; private set; }

    /// <summary>
    /// In date order with the gold button at the end; LastDayHasCome and updateCalendarView find
    /// that button by its position.
    /// </summary>
    public List<SceneObject> GridButtons { get; } = [];

    /// <summary>
    /// Read from the clock at each use, so checks made after midnight see the new day although the
    /// buttons are not rebuilt.
    /// </summary>
    private static DateOnly Today => DateOnly.FromDateTime(Clock.Now);

    /// <summary>Its presence alone counts, so that a damaged record cannot let the gold gift be paid again.</summary>
    private static bool RewardTaken => Settings.Has(RewardReceivedKey);

    private static DateOnly DateOf(DateTime time) => DateOnly.FromDateTime(time);

    /// <summary>Day and month with two digits: 05.01.2025.</summary>
    public static string GetDateLabel(DateTime day) => CalendarDates.Label(day);

    /// <summary>
    /// Both bounds are excluded: with 19.12 and 15.01 a calendar can be made from 20.12 to 14.01.
    /// An unreadable bound gives false. It matters only for making a calendar; one that exists
    /// follows its own stored dates.
    /// </summary>
    public bool isEventDay() =>
        CalendarDates.Read(startDateString) is { } first && CalendarDates.Read(endDateString) is { } end && Today > first && Today < end;

    /// <summary>
    /// A missed day stays ready. If today is 24.12 and the stored list holds 20.12 and 22.12, then
    /// 21.12 is ready, 22.12 is received and 25.12 is notready.
    /// </summary>
    public GiftState GetGiftState(DateTime day)
    {
        DateOnly date = DateOf(day);
        string stored = Settings.GetText(ReceivedDaysKey);
        if (stored.Length == 0)
            return date > Today ? GiftState.notready : GiftState.ready;

        if (date > Today && date < DateOf(EventDateEnd))
            return GiftState.notready;

        // A day after the calendar's end, which the clock set forward may show, is never a gift.
        if (date > Today)
            return GiftState.notready;
        return CalendarDates.ReadAll(stored).Contains(date) ? GiftState.received : GiftState.ready;
    }

    public void CallInitGift(DateTime day)
    {
        // However the button was reached: a day's gift opens once, and only when it may.
        if (GetGiftState(day) != GiftState.ready || giftOpening is { IsBusy: true })
            return;

        // ToyPlacePressed switches it on again, through the event GiftOpening raises when the toy
        // is sent off.
        SetUsable(buttonGiftCanvas, false);
        ChangeButtonViewToReceived(day);
        giftOpening?.GoInitGift(day);
        updateCalendarView();
        dimBG?.Hide();
    }

    public void CallInitLastGift()
    {
        if (!RewardTaken)
        {
            calendar?.Hide();
            RewardPanel?.Show();
            dimBG?.Show();
        }
        else
        {
            dimBG?.Hide();
        }
    }

    /// <summary>
    /// Does nothing until the gold day has come and no ordinary gift is left. Without buttons
    /// LastDayHasCome is false, so the calendar must have been built in this visit.
    /// </summary>
    public void GetReward()
    {
        // Paid once: the flag is checked here too, not only by the button that leads here.
        if (RewardTaken || !LastDayHasCome() || availableGifts > 0)
            return;

        // The payment and the flag that blocks a second one belong to the same transaction, so
        // keep them together.
        using (Settings.Transaction())
        {
            SaveAndLoad.instance?.SetPlayerScoreCoins(goldRewardForEvent);
            Settings.SetInt(RewardReceivedKey, 1);
        }

        RewardPanel?.Hide();
        dimBG?.Hide();
        WinterCanvas?.Hide();
        buttonGiftCanvas?.Hide();
        AnaliticsData.progress.sendAnalitics(FinishedEvent, new() { ["Date"] = Clock.Now });
    }

    public void ToyPlacePressed() => SetUsable(buttonGiftCanvas, true);

    /// <summary>
    /// Ordinary gifts come first, with their number. Once they are gone, the badge shows 1 for the
    /// gold gift from the day before EventDateEnd: with an end of 03.01, from 02.01 on. Between
    /// those cases it is hidden.
    /// </summary>
    public void ShowAvailableGiftsNotification()
    {
        SceneObject? badge = giftAmountNotification?.Owner.Parent;
        if (RewardTaken)
        {
            badge?.Hide();
        }
        else if (availableGifts > 0)
        {
            giftAmountNotification?.Text = availableGifts.ToText();
            badge?.Show();
        }
        else if (Today >= DateOf(EventDateEnd).AddDays(-1))
        {
            giftAmountNotification?.Text = "1";
            badge?.Show();
        }
        else
        {
            badge?.Hide();
        }
    }

    /// <summary>
    /// With 3 opened gifts the boxes at 0, 1 and 2 show; gifts beyond the number of boxes change
    /// nothing.
    /// </summary>
    public void UpdateGiftsUnderTreeView()
    {
        foreach ((int index, SceneObject box) in giftBoxes.Index())
            box.Shown = index < gotGifts;
    }

    public void SetLightDayNight()
    {
        string key = MapID.Key(SaveKeys.DayStatus);
        // With no stored status it counts as day.
        bool isNight = Settings.Has(key) && Settings.GetInt(key, 1) != 1;
        foreach (SceneObject light in nightLights)
            light.Shown = isNight;
        Owner.Get<Garland>()?.TurnGarland(isNight);
    }

    protected override void OnCreated()
    {
        // The event is static and not tied to this component's life, so the handler is given
        // together with the way to detach it.
        Listen(() => GiftOpening.OnButtonPlace += ToyPlacePressed, () => GiftOpening.OnButtonPlace -= ToyPlacePressed);
    }

    protected override void OnStart()
    {
        // Must come before InitButtons, which takes its words from here. Without a script the
        // calendar still works, with empty texts.
        langScript = LanguageScript.singleton;
        if (langScript is null)
            Log.Error("language script not found");

        if (RewardTaken)
            buttonGiftCanvas?.Hide();

        DateOnly? start = CalendarDates.Read(Settings.GetText(StartKey));
        DateOnly? end = CalendarDates.Read(Settings.GetText(EndKey));
        if (start is { } first && end is { } last)
        {
            (EventDateStart, EventDateEnd) = (first.ToDateTime(TimeOnly.MinValue), last.ToDateTime(TimeOnly.MinValue));
            // A calendar begun on 20.12 ends on 03.01 and stays open until 08.01 begins, which
            // leaves time for the gold gift of 02.01.
            if (Clock.Now > EventDateStart && Clock.Now < EventDateEnd.AddDays(DaysToTakeTheLastGift))
                InitButtons();
            else
                buttonGiftCanvas?.Hide();
        }
        else if (Settings.Has(StartKey))
        {
            // A calendar whose days cannot be read is closed: it is not made again, so that nothing is paid twice.
            Log.Warning($"The winter calendar's days '{Settings.GetText(StartKey)}' to '{Settings.GetText(EndKey)}' cannot be read.");
            buttonGiftCanvas?.Hide();
        }
        else
        {
            Log.Info("First time login, generate EVENT");
            if (isEventDay())
                InitEventDates();
            else
                buttonGiftCanvas?.Hide();
        }

        SetLightDayNight();
        StartRoutine(setupGiftCanvasButton());
    }

    private void InitEventDates()
    {
        // Carries the time of day on this first visit and midnight on later ones; day comparisons
        // go through DateOf, so both behave alike.
        EventDateStart = Clock.Now;
        EventDateEnd = Clock.Now.AddDays(totalEventDays);
        Settings.SetText(StartKey, CalendarDates.Stored(EventDateStart));
        Settings.SetText(EndKey, CalendarDates.Stored(EventDateEnd));
        Settings.Flush();
        InitButtons();
        AnaliticsData.progress.sendAnalitics(StartedEvent, new() { ["Date"] = EventDateStart });
    }

    private void InitButtons()
    {
        (availableGifts, gotGifts) = (0, 0);
        DateTime day = EventDateStart;
        // With 14 days this makes 13 buttons, from 20.12 to 01.01 for example, and leaves day at
        // 02.01 for the gold button.
        for (int index = 0; index < totalEventDays - 1; index++, day = day.AddDays(1))
        {
            if (NewButton(day) is not { } button)
                break;

            GiftState state = GetGiftState(day);
            switch (state)
            {
                case GiftState.received:
                    ShowReceived(button);
                    gotGifts++;
                    break;
                case GiftState.ready:
                    // The loop variable is shared by all the click handlers, which would see its
                    // final value; the copy gives each button its own day.
                    DateTime thatDay = day;
                    button.SetButtonPressable(true);
                    button.Owner.Require<Button>().OnClick = () => CallInitGift(thatDay);
                    button.Owner.Add(new CooldownVideoRewardOnButton());
                    button.SetButtonImage(spriteGiftReady);
                    button.SetButtonText(Word(ID_Ready));
                    availableGifts++;
                    break;
                default:
                    button.SetButtonImage(spriteGiftNotReady);
                    button.SetButtonPressable(false);
                    button.SetButtonText(Word(ID_NotReady));
                    break;
            }

            if (DateOf(day) == Today)
                button.Owner.Get<Picture>()?.Sprite = spriteCurDay;
            GridButtons.Add(button.Owner);
        }

        // Comes after the loop because the gold button's state depends on the finished
        // availableGifts count.
        CreateLastButton(day);
        UpdateGiftsUnderTreeView();
        ShowAvailableGiftsNotification();
    }

    private GridButtonContainer? NewButton(DateTime day)
    {
        if (buttonGridTemplate is null || gridPanelParent is null)
            return null;

        var button = buttonGridTemplate.Spawn(gridPanelParent).Require<GridButtonContainer>();
        button.SetButtonTextDate(GetDateLabel(day));
        button.SetDateVariable(day);
        return button;
    }

    /// <summary>
    /// Chooses in order: too early, already taken, ordinary gifts still unopened, or ready to take.
    /// </summary>
    private void CreateLastButton(DateTime day)
    {
        if (NewButton(day) is not { } button)
            return;

        button.SetIconImage(spriteLastDayGoldIcon);
        if (Today < DateOf(day))
        {
            button.SetButtonImage(spriteGiftNotReady);
            button.SetButtonPressable(false);
            button.SetButtonText(Word(ID_NotReady));
        }
        else if (RewardTaken)
        {
            ShowReceived(button);
        }
        else if (availableGifts > 0)
        {
            button.SetButtonImage(spriteGiftReceived);
            button.SetButtonPressable(false);
            button.SetButtonText(OpenedOutOf());
        }
        else
        {
            // A fresh button was never switched off, so only its text and click need setting.
            MakeLastReady(button, keepLook: true);
        }

        GridButtons.Add(button.Owner);
    }

    /// <summary>
    /// With keepLook false it also undoes the disabled look that CreateLastButton gave the button
    /// earlier in the visit.
    /// </summary>
    private void MakeLastReady(GridButtonContainer button, bool keepLook)
    {
        button.SetButtonText(Word(ID_Ready));
        button.Owner.Require<Button>().OnClick = CallInitLastGift;
        if (keepLook)
            return;

        button.SetButtonPressable(true);
        button.SetButtonImage(spriteGiftReady);
    }

    private void ShowReceived(GridButtonContainer button)
    {
        button.SetButtonImage(null);
        button.SetButtonPressable(false);
        button.SetButtonText(Word(ID_Received));
    }

    /// <summary>
    /// With 3 gifts unopened it reads 10/13.
    /// </summary>
    private string OpenedOutOf() => (GiftsOnTheLabel - availableGifts).ToText() + "/" + GiftsOnTheLabel.ToText();

    private void ChangeButtonViewToReceived(DateTime day)
    {
        if (GridButtons.Select(button => button.Get<GridButtonContainer>())
            .FirstOrDefault(button => button is not null && DateOf(button.GetDateVariable()) == DateOf(day)) is { } found)
            ShowReceived(found);
    }

    /// <summary>
    /// Adjusts the counts in memory instead of rebuilding the buttons, so it must run once for each
    /// opened gift.
    /// </summary>
    private void updateCalendarView()
    {
        calendar?.Hide();
        availableGifts = Math.Max(0, availableGifts - 1);
        gotGifts++;
        UpdateGiftsUnderTreeView();
        ShowAvailableGiftsNotification();

        if (GridButtons.LastOrDefault()?.Get<GridButtonContainer>() is not { } last || Today < DateOf(last.GetDateVariable()))
            return;

        if (availableGifts > 0)
            last.SetButtonText(OpenedOutOf());
        else
            MakeLastReady(last, keepLook: false);
    }

    private bool LastDayHasCome() => GridButtons.LastOrDefault()?.Get<GridButtonContainer>() is { } last && Today >= DateOf(last.GetDateVariable());

    private IEnumerable<Wait> setupGiftCanvasButton()
    {
        yield return Wait.EndOfFrame;
        if (buttonGiftCanvas is not { } button || Scenes.Find(hudParentName) is not { } hud)
            yield break;

        // Position and offset are read before the move and written back after it, so the button
        // keeps its layout under the new parent.
        Vector3 position = button.LocalPosition;
        Vector2 anchored = button.Get<UiRect>()?.Offset ?? Vector2.Zero;
        button.SetParent(hud, keepWorldPose: false);
        // The button is already among the children here, so Count - 1 is the last valid place:
        // with 4 children, 6 becomes 3.
        button.SiblingIndex = Math.Min(hudSiblingIndex, hud.Children.Count - 1);
        button.LocalPosition = position;
        button.Get<UiRect>()?.Offset = anchored;
        button.LocalRotation = Quaternion.Identity;
        button.LocalScale = hudScale;
    }

    private string Word(int id) => langScript?.GetTranslation(id) ?? "";

    private static void SetUsable(SceneObject? holder, bool usable) => holder?.Get<Button>()?.Interactable = usable;
}

/// <summary>One day of the winter calendar: its gift, its take area, its words and its date.</summary>
public sealed class GridButtonContainer : Component
{
    public Picture? giftIcon { get; set; }

    public Picture? buttonTake { get; set; }

    public Label? buttonText { get; set; }

    public Label? dateText { get; set; }

    /// <summary>
    /// Identifies the button's day when the manager looks for a button to mark as received.
    /// </summary>
    public DateTime date { get; private set; }

    public void SetDateVariable(DateTime day) => date = day;

    public DateTime GetDateVariable() => date;

    public void SetButtonText(string text) => buttonText?.Text = text;

    public void SetButtonTextDate(string text) => dateText?.Text = text;

    public void SetIconImage(Sprite? picture) => giftIcon?.Sprite = picture;

    /// <summary>None switches the take area off and pales the gift.</summary>
    public void SetButtonImage(Sprite? picture)
    {
        if (picture is null)
        {
            // The picture alone goes: the words on it stay.
            buttonTake?.Enabled = false;
            // Setting a picture later does not bring back full opacity; a received day stays pale.
            giftIcon?.Color = new Color(1, 1, 1, 0.5f);
            return;
        }

        buttonTake?.Enabled = true;
        buttonTake?.Sprite = picture;
    }

    public void SetButtonPressable(bool usable) => Owner.Get<Button>()?.Interactable = usable;
}
