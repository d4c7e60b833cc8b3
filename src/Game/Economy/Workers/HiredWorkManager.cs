namespace Coilwalker.Game.Economy;

/// <summary>
/// The worker panel of the camp: the list of hired workers, the page on which one is sent to dig, the map of those who
/// are out with their countdowns, the reward page, and the two pages that say the time server cannot be reached. It
/// lives beside the scene's rules, so that its routines run while the window is closed.
/// </summary>
public sealed partial class HiredWorkManager : Component
{
    public const int ListPage = 0;
    public const int ChoosePage = 1;
    public const int MapPage = 2;
    public const int RewardPage = 3;
    public const int NoInternetPage = 4;
    public const int ServerErrorPage = 5;

    public delegate void HireManagerEvent();

    public static event HireManagerEvent? onRewardReady;

    public static event HireManagerEvent? onRewardTake;

    public static event HireManagerEvent? onWorkerSent;

    public static HiredWorkManager? instance { get => field.OrNull(); private set; }

    /// <summary>Every time of the workers comes from the game server.</summary>
    public bool useNetworkTime { get; set; }

    /// <summary>The stamina of one step of duration, and the least a worker needs to be sent.</summary>
    public int staminaPerHourWork { get; set; } = 20;

    /// <summary>What the sale after a video multiplies the prices by.</summary>
    public float ads_reward_bonus { get; set; } = 1.5f;

    /// <summary>By page index.</summary>
    public SceneObject[] pages { get; set; } = [];

    /// <summary>The window that holds the pages.</summary>
    public SceneObject? hiringPanel { get; set; }

    /// <summary>Shown in place of the panel while nobody is hired.</summary>
    public SceneObject? textNoHiredPersonFinded { get; set; }

    public SceneObject? grid { get; set; }

    public Template? rowTemplate { get; set; }

    public HiringPersonDescription? hiringPersonsDescriptionPage { get; set; }

    /// <summary>The counts of workers out, idle and with finds waiting.</summary>
    public Label[] workerIconValues { get; set; } = [];

    public List<HiredPerson> hiredPersons { get; private set; } = [];

    /// <summary>One row per worker index; empty entries until the list is built.</summary>
    public HiringGridItem?[] hiringGridItemsArray { get; private set; } = [];

    public int curPage { get; private set; }

    /// <summary>The worker whose choose-place or reward page is open.</summary>
    public int hiredManId { get; private set; } = -1;

    public bool isPersonsListInit { get; private set; }

    public HiringMansStaminaChecker? hiringStaminaChecker { get; private set; }

    /// <summary>Whether a worker of the roster has been hired, by any value of his flag.</summary>
    public bool IsAnyoneHired => Enumerable.Range(0, hiredPersons.Count).Any(i => Settings.Has(WorkerKeys.Hired(i)));

    public static bool isWorkerBusy(int indx) => WorkerKeys.IsBusy(indx);

    /// <summary>Opens the panel at the list, after asking the server for the time when the panel counts by it.</summary>
    public void _OnButtonOpenPanel()
    {
        if (!IsAnyoneHired)
        {
            hiringPanel?.Hide();
            textNoHiredPersonFinded?.Show();
            return;
        }

        textNoHiredPersonFinded?.Hide();
        hiringPanel?.Show();
        _opening?.Stop();
        _opening = StartRoutine(Opening());
    }

    public void OpenPage(int indx)
    {
        foreach (SceneObject page in pages)
            page.Hide();
        if (indx >= 0 && indx < pages.Length)
            pages[indx].Show();
        curPage = indx;
    }

    public void _OnButtonOpenPage(int indx) => OpenPage(indx);

    /// <summary>Unless the page that says the device is offline already explains it.</summary>
    public void ShowServerErrorPage()
    {
        if (curPage != NoInternetPage)
            OpenPage(ServerErrorPage);
    }

    public void SetButtonsHireDependOnStatus(bool init = false)
    {
        for (int i = 0; i < hiringGridItemsArray.Length; i++)
        {
            if (hiringGridItemsArray[i] is not { } row || !WorkerKeys.IsHired(i))
                continue;

            row.SetButtonStatus(RowState(i, StaminaOf(i), staminaPerHourWork));
            row.SetStamina(StaminaOf(i), GetPersonMaxStamina(i));
        }

        CallEventDependOnWorkersStatus();
    }

    public void UpdateWorkersStatus(bool init = false) => SetButtonsHireDependOnStatus(init);

    /// <summary>Which of a row's four entries shows: busy wins over a reward, which wins over tiredness.</summary>
    public static int RowState(int i, int stamina, int leastStamina) =>
        WorkerKeys.IsBusy(i) ? HiringGridItem.BusyMarker
        : WorkerKeys.HasReward(i) ? HiringGridItem.RewardButton
        : stamina < leastStamina ? HiringGridItem.TiredButton
        : HiringGridItem.SendButton;

    /// <summary>Tells the camp's worker button whether finds wait, workers are out, or nothing goes on.</summary>
    public static void CallEventDependOnWorkersStatus()
    {
        IEnumerable<int> slots = Enumerable.Range(0, WorkerKeys.Slots);
        if (slots.Any(WorkerKeys.HasReward))
            onRewardReady?.Invoke();
        else if (slots.Any(WorkerKeys.IsBusy))
            onWorkerSent?.Invoke();
        else
            onRewardTake?.Invoke();
    }

    /// <summary>Ends a worker's job once his finds are sold. He stays hired, and keeps his stamina.</summary>
    public void ResetPrefsForWorkerId(int id)
    {
        using (Settings.Transaction())
        {
            foreach (string key in WorkerKeys.Job(id))
                Settings.Delete(key);
        }

        ClearRewardSlots();
        OpenPage(ListPage);
        HiringPlaceForDig.instance?.findsList.Clear();
        MoveCursor.instance?.ResetParent();
    }

    public void _OnButtonOpenPersonInfo(int id)
    {
        if (Person(id) is { } person)
            hiringPersonsDescriptionPage?.OpenDescription(person.personName, person.personInfo, person.price.ToText(), person.icon);
    }

    public string GetPersonName(int indx) => Person(indx)?.personName ?? "";

    public int GetPersonMaxStamina(int indx) => Person(indx)?.staminaMax ?? 0;

    public Sprite? GetPersonIcon(int indx)
    {
        PlatformManager.methods.CrashReportLog(
            $"GetPersonIcon.hiredPersons.Length : {hiredPersons.Count.ToText()} | received indx: {indx.ToText()}");
        return Person(indx)?.icon;
    }

    protected override void OnCreated()
    {
        instance = this;
        hiredPersons = GetInfoMercenaries.xml.getData();
        hiringGridItemsArray = new HiringGridItem?[hiredPersons.Count];
        Listen(
            () => RewardedAdsScript.OnHiredAdReward += FinishShowAds,
            () => RewardedAdsScript.OnHiredAdReward -= FinishShowAds);
    }

    protected override void OnStart()
    {
        CallEventDependOnWorkersStatus();
        hiringStaminaChecker = HiringMansStaminaChecker.instance;
        _mapHome = mapImageInput?.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (hiringPanel is not { IsActive: true })
            return;

        SetStatusIconValues();
        if (useNetworkTime && !Outside.Device.IsOnline && curPage != NoInternetPage)
            OpenPage(NoInternetPage);
    }

    private HiredPerson? Person(int i) => i >= 0 && i < hiredPersons.Count ? hiredPersons[i] : null;

    private int StaminaOf(int i) => HiringMansStaminaChecker.instance?.ValueOf(i) ?? HiringMansStaminaChecker.Full;

    private IEnumerable<Wait> Opening()
    {
        MoveCursor.instance?.ResetParent();
        if (useNetworkTime)
        {
            string? failure = null;
            yield return Wait.For(WebDateTime.SaveTimeIE((text, success) => failure = success ? null : text));
            if (failure is not null)
            {
                Log.Warning("Time server ERROR: " + failure);
                OpenPage(ServerErrorPage);
                yield break;
            }
        }

        OpenPage(ListPage);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (!isPersonsListInit)
        {
            ShowPersonsList();
            yield return Wait.NextFrame;
        }

        SetButtonsHireDependOnStatus();
        DrawDigPositionsMap();
    }

    private void ShowPersonsList()
    {
        for (int i = 0; i < hiredPersons.Count; i++)
        {
            if (!WorkerKeys.IsHired(i) || rowTemplate is null || grid is null)
                continue;

            HiredPerson person = hiredPersons[i];
            HiringGridItem row = rowTemplate.Spawn(grid).Require<HiringGridItem>();
            row.InitItem(person.icon, person.personName, person.price, person.backpack, person.staminaMax);
            hiringStaminaChecker?.SetTextRef(i, row.curStaminaRef());
            hiringGridItemsArray[i] = row;

            int id = i;
            row.getHireButton()?.OnClick = () => _OnButtonChoosePerson(id);
            row.getRewardButton()?.OnClick = () => _OnButtonShowReward(id);
            row.getTiredButton()?.OnClick = () => _OnButtonTired(id);
            row.buttonInfo?.OnClick = () => _OnButtonOpenPersonInfo(id);
            row.buttonSpend?.OnClick = () => hiringStaminaChecker?._OnButtonSpend(id);
        }

        hiringStaminaChecker?.RunDisplay();
        isPersonsListInit = true;
    }

    private void SetStatusIconValues()
    {
        int busy = 0, rewards = 0, idle = 0;
        for (int i = 0; i < hiredPersons.Count; i++)
        {
            if (Settings.GetInt(WorkerKeys.Hired(i)) == 0)
                continue;

            if (WorkerKeys.IsBusy(i))
                busy++;
            else if (WorkerKeys.HasReward(i))
                rewards++;
            else
                idle++;
        }

        int[] counts = [busy, idle, rewards];
        for (int k = 0; k < Math.Min(counts.Length, workerIconValues.Length); k++)
            workerIconValues[k].Text = counts[k].ToText();
    }

    [NotCopied]
    private Routine? _opening;
}
