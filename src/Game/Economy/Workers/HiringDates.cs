namespace Coilwalker.Game.Economy;

/// <summary>The start times of the workers' jobs and their countdowns, by the device's clock or the server's.</summary>
public sealed class HiringDates : Component
{
    public static HiringDates? instance { get => field.OrNull(); private set; }

    public bool useNetworkTime { get; private set; }

    /// <summary>The countdowns on the map of dig points, by worker index.</summary>
    public digPosInfo?[] posInfo { get; set; } = new digPosInfo?[WorkerKeys.Slots];

    /// <summary>The length of each duration index, in seconds.</summary>
    public int[] timeHours { get; set; } = [];

    /// <summary>The last duration looked up.</summary>
    public int secondsDelay { get; private set; }

    public bool[] personChecked { get; } = new bool[WorkerKeys.Slots];

    public bool allPersonsChecked { get; private set; }

    /// <summary>The start time of worker i was stored since the camp was loaded.</summary>
    public bool[] PrefDateSaved { get; } = new bool[WorkerKeys.Slots];

    public DateTime[] _DateSaved { get; } = new DateTime[WorkerKeys.Slots];

    public DateTime _DateNow { get; private set; }

    public bool DateReceived { get; private set; }

    public bool DateSaved { get; private set; }

    [NotCopied]
    private readonly Routine?[] _countdowns = new Routine?[WorkerKeys.Slots];

    /// <summary>The length of a duration index, held within the list.</summary>
    public int Seconds(int indx) => timeHours.Length == 0 ? 0 : timeHours[Math.Clamp(indx, 0, timeHours.Length - 1)];

    public void SetTimerDelay(int indx, int personId)
    {
        secondsDelay = Seconds(indx);
        Settings.SetInt(WorkerKeys.Duration(personId), indx);
    }

    /// <summary>Records the start of a job now, and starts its countdown.</summary>
    public void SaveDateToPrefs(int personId)
    {
        PrefDateSaved[personId] = false;
        if (useNetworkTime)
        {
            StartRoutine(WebDateTime.SaveTimeIE((text, success) =>
            {
                if (success)
                    Begin(personId, text);
                else
                {
                    HiredWorkManager.instance?.ShowServerErrorPage();
                    Log.Warning("Error HTTP: " + text);
                }
            }));
        }
        else
            Begin(personId, WebDateTime.Write(Clock.Now));
    }

    public void enableTimerbyIndx(int personId, bool init = false)
    {
        _countdowns[personId]?.Stop();
        _countdowns[personId] = StartRoutine(enableTimerByIndxIE(personId));
    }

    public void SetTimerDefault()
    {
        DateReceived = DateSaved = false;
        foreach (Routine? countdown in _countdowns)
            countdown?.Stop();
    }

    /// <summary>What is left of the worker's job; zero without a start time, and negative once it is over.</summary>
    public TimeSpan GetCurrentTimeDiff(int personId)
    {
        if (!WebDateTime.TryRead(Settings.GetText(WorkerKeys.Start(personId)), out DateTime start))
            return TimeSpan.Zero;

        _DateSaved[personId] = start;
        secondsDelay = Seconds(Settings.GetInt(WorkerKeys.Duration(personId)));
        DateTime now = useNetworkTime ? _DateNow.AddSeconds(1) : Clock.Now;
        return TimeLeft(start, secondsDelay, now);
    }

    public static TimeSpan TimeLeft(DateTime start, int seconds, DateTime now) => start.AddSeconds(seconds) - now;

    /// <summary>Hours of the day, minutes and seconds; with the days in front when asked and there are any.</summary>
    public static string Countdown(TimeSpan left, bool withDays)
    {
        string clock = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
        return withDays && left.Days > 0 ? $"{left.Days.ToText()}.{clock}" : clock;
    }

    public void UpdateDateNow()
    {
        if (!useNetworkTime)
        {
            (_DateNow, DateReceived) = (Clock.Now, true);
            return;
        }

        StartRoutine(WebDateTime.SaveTimeIE((text, success) =>
        {
            if (success && WebDateTime.TryRead(text, out DateTime now))
                (_DateNow, DateReceived) = (now, true);
            else
            {
                HiredWorkManager.instance?.ShowServerErrorPage();
                PlatformManager.methods.CrashReportLogError("[Hiring] Error HTTP:" + text);
                Log.Warning("Error HTTP: " + text);
            }
        }));
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        useNetworkTime = HiredWorkManager.instance?.useNetworkTime ?? false;
        for (int i = 0; i < WorkerKeys.Slots; i++)
        {
            if (WorkerKeys.IsHired(i) && WorkerKeys.IsBusy(i))
                enableTimerbyIndx(i);
            else
                personChecked[i] = true;
        }

        StartRoutine(Watcher());
    }

    private void Begin(int personId, string start)
    {
        using (Settings.Transaction())
        {
            Settings.SetText(WorkerKeys.Start(personId), start);
            Settings.SetInt(WorkerKeys.Busy(personId), 1);
            Settings.SetInt(WorkerKeys.Reward(personId), 0);
        }

        PrefDateSaved[personId] = true;
        WebDateTime.TryRead(start, out _DateSaved[personId]);
        enableTimerbyIndx(personId);
    }

    private IEnumerable<Wait> Watcher()
    {
        while (personChecked.Any(checkedYet => !checkedYet))
            yield return Wait.NextFrame;
        allPersonsChecked = true;
    }

    private IEnumerable<Wait> enableTimerByIndxIE(int i)
    {
        posInfo.ElementAtOrDefault(i)?.DrawTime(Countdown(TimeSpan.FromSeconds(secondsDelay), withDays: true));
        while (!DateReceived)
        {
            // Until the server has answered once, it is asked again now and then.
            UpdateDateNow();
            double askAgain = Clock.Time + 5;
            yield return Wait.Until(() => DateReceived || Clock.Time >= askAgain);
        }

        while (true)
        {
            // A job whose start was never heard of, or whose start lies ahead of the clock (which was put back), starts
            // again from now rather than staying out for good.
            if (!WebDateTime.TryRead(Settings.GetText(WorkerKeys.Start(i)), out DateTime start) || start > CurrentTime.AddMinutes(1))
            {
                yield return Wait.For(Restart(i));
                continue;
            }

            TimeSpan left = GetCurrentTimeDiff(i);
            if (left < TimeSpan.Zero)
                break;

            yield return Wait.Seconds(1);
            left = GetCurrentTimeDiff(i);
            posInfo.ElementAtOrDefault(i)?.DrawTime(Countdown(left < TimeSpan.Zero ? TimeSpan.Zero : left, withDays: false));
            UpdateDateNow();
            yield return Wait.Until(() => DateReceived);
        }

        posInfo.ElementAtOrDefault(i)?.DrawTime(digPosInfo.Finish);
        using (Settings.Transaction())
        {
            Settings.SetInt(WorkerKeys.Reward(i), 1);
            Settings.SetInt(WorkerKeys.Busy(i), 0);
        }

        HiredWorkManager.instance?.SetButtonsHireDependOnStatus();
        NPC_Creator.instance?.UnhideNPCByIndx(i);
        personChecked[i] = true;
    }

    private DateTime CurrentTime => useNetworkTime ? _DateNow : Clock.Now;

    /// <summary>Stamps the start of a job now; with the server, waits until it answers.</summary>
    private IEnumerable<Wait> Restart(int i)
    {
        Log.Warning($"Worker {i.ToText()}'s job had no start time that makes sense, \"{Settings.GetText(WorkerKeys.Start(i))}\"; it starts now.");
        if (!useNetworkTime)
        {
            Settings.SetText(WorkerKeys.Start(i), WebDateTime.Write(Clock.Now));
            yield break;
        }

        bool stamped = false;
        while (!stamped)
        {
            yield return Wait.For(WebDateTime.SaveTimeIE((text, success) =>
            {
                if (success)
                    Settings.SetText(WorkerKeys.Start(i), text);
                stamped = success;
            }));
            if (!stamped)
                yield return Wait.Seconds(5);
        }
    }
}
