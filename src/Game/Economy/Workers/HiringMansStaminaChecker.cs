using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coilwalker.Game.Economy;

/// <summary>
/// The workers' stamina, between 0 and 100: spent by jobs, regained with time, also while the game is closed, and at once
/// after a video. Each value is stored with the moment from which it regenerates.
/// </summary>
public sealed class HiringMansStaminaChecker : Component
{
    public const int Full = 100;

    /// <summary>The value of a slot whose worker is not hired.</summary>
    public const int NotHired = -999;

    /// <summary>What the spend button takes.</summary>
    private const int Spent = 20;

    public static HiringMansStaminaChecker? instance { get => field.OrNull(); private set; }

    /// <summary>Seconds of one period of regeneration.</summary>
    public int staminaCD { get; set; } = 10;

    /// <summary>Stamina gained per whole period.</summary>
    public int staminaAmount { get; set; } = 10;

    public int amountOfMercenaries { get; set; } = WorkerKeys.Slots;

    /// <summary>A further pause after each check of one worker.</summary>
    public int seconds { get; set; }

    /// <summary>What the video for a tired worker gives.</summary>
    public int ads_stamina_bonus { get; set; } = 100;

    public List<int> stamina_Values { get; } = [.. Enumerable.Repeat(NotHired, WorkerKeys.Slots)];

    public List<bool> timerIndxOn { get; } = [.. Enumerable.Repeat(false, WorkerKeys.Slots)];

    public List<Label?> staminaTextRefs { get; } = [.. Enumerable.Repeat<Label?>(null, WorkerKeys.Slots)];

    /// <summary>The worker for whom the video was asked.</summary>
    public int tiredManId { get; private set; } = -1;

    public HiredWorkManager? hiredManager { get; private set; }

    public bool useNetworkTime { get; private set; }

    /// <summary>The longest that a stored date may lie ahead: a job's end; anything later comes of a clock put back.</summary>
    public int LongestWait { get; set; } = int.MaxValue;

    [NotCopied]
    private readonly Routine?[] _loops = new Routine?[WorkerKeys.Slots];

    public int ValueOf(int indx) => indx >= 0 && indx < stamina_Values.Count ? stamina_Values[indx] : NotHired;

    public void SetTextRef(int indx, Label? text)
    {
        if (indx >= 0 && indx < staminaTextRefs.Count)
            staminaTextRefs[indx] = text;
    }

    public void ChangeStamina(int indx, int value, int secondsDelay)
    {
        // A full worker is stored too, and at once: a rest bought with a video would otherwise fall back to the last
        // record, which the next start rebuilds him from. His date counts for nothing until he is sent again, which
        // stores a date of its own, so it need not wait for the server's time.
        stamina_Values[indx] = Math.Clamp(stamina_Values[indx] + value, 0, Full);
        if (stamina_Values[indx] == Full)
            saveStaminaToPrefs(indx, Full, WebDateTime.Write(Clock.Now));
        else if (useNetworkTime)
        {
            StartRoutine(WebDateTime.SaveTimeIE((text, success) =>
            {
                if (!success)
                {
                    ServerFailed();
                    return;
                }

                WebDateTime.TryRead(text, out DateTime now);
                saveStaminaToPrefs(indx, stamina_Values[indx], secondsDelay == 0 ? text : WebDateTime.Write(now.AddSeconds(secondsDelay)));
            }));
        }
        else
            saveStaminaToPrefs(indx, stamina_Values[indx], WebDateTime.Write(Clock.Now.AddSeconds(secondsDelay)));

        RunDisplay();
    }

    /// <summary>Adds what the worker regained since his stored date.</summary>
    public void checkStamina(int indx)
    {
        if (Read(indx) is not { } item || !WebDateTime.TryRead(item.date, out DateTime since))
            return;

        if (!useNetworkTime)
        {
            Regain(indx, since, Clock.Now);
            return;
        }

        StartRoutine(WebDateTime.SaveTimeIE((text, success) =>
        {
            if (success && WebDateTime.TryRead(text, out DateTime now))
            {
                _serverSilent = false;
                Regain(indx, since, now);
            }
            else
                ServerFailed();
        }));
    }

    /// <summary>Whole periods in the time between; nothing for a time that is not longer than one period, or negative.</summary>
    public static int Periods(TimeSpan elapsed, int periodSeconds) =>
        periodSeconds <= 0 || elapsed.TotalSeconds <= periodSeconds ? 0 : (int)(elapsed.Ticks / TimeSpan.TicksPerSecond) / periodSeconds;

    public void saveStaminaToPrefs(int indx, int value, string date) =>
        Settings.SetText(WorkerKeys.Stamina(indx), JsonSerializer.Serialize(new StaminaItem { indx = indx, value = value, date = date }));

    /// <summary>Writes every hired worker's stamina into his row, waiting for rows that are not built yet.</summary>
    public IEnumerable<Wait> UpdateStaminaValues()
    {
        for (int i = 0; i < amountOfMercenaries; i++)
        {
            if (stamina_Values[i] == NotHired)
                continue;

            int slot = i;
            yield return Wait.Until(() => staminaTextRefs[slot] is not null);
            staminaTextRefs[i]!.Text = $"{stamina_Values[i].ToText()}/{(hiredManager?.GetPersonMaxStamina(i) ?? 0).ToText()}";
        }
    }

    public void RunDisplay()
    {
        _display?.Stop();
        _display = StartRoutine(UpdateStaminaValues());
    }

    public void FinishShowAds()
    {
        if (tiredManId < 0)
        {
            Log.Info("<color=red>tired man id not saved!</color>");
            return;
        }

        ChangeStamina(tiredManId, ads_stamina_bonus, 0);
        hiredManager?.OpenPage(HiredWorkManager.ListPage);
        hiredManager?.SetButtonsHireDependOnStatus();
    }

    public void _OnButtonTiredPress(int id) => tiredManId = id;

    public void _OnButtonSpend(int indx)
    {
        stamina_Values[indx] -= Spent;
        if (useNetworkTime)
        {
            StartRoutine(WebDateTime.SaveTimeIE((text, success) =>
            {
                if (success)
                    saveStaminaToPrefs(indx, stamina_Values[indx], text);
                else
                    ServerFailed();
            }));
        }
        else
            saveStaminaToPrefs(indx, stamina_Values[indx], WebDateTime.Write(Clock.Now));

        foreach (Routine? loop in _loops)
            loop?.Stop();
        Array.Clear(_loops);
        for (int i = 0; i < timerIndxOn.Count; i++)
            timerIndxOn[i] = false;
        _supervisor?.Stop();
        _supervisor = StartRoutine(timerOverall());

        // The developer who pressed it wants to see the tired worker at once.
        RunDisplay();
        hiredManager?.SetButtonsHireDependOnStatus();
    }

    protected override void OnCreated()
    {
        instance = this;
        Listen(
            () => RewardedAdsScript.OnTiredAdReward += FinishShowAds,
            () => RewardedAdsScript.OnTiredAdReward -= FinishShowAds);
    }

    protected override void OnStart()
    {
        for (int i = 0; i < amountOfMercenaries; i++)
            stamina_Values[i] = !Settings.Has(WorkerKeys.Hired(i)) ? NotHired : Read(i)?.value is { } stored ? Math.Clamp(stored, 0, Full) : Full;

        hiredManager = HiredWorkManager.instance;
        useNetworkTime = hiredManager?.useNetworkTime ?? false;
        _supervisor = StartRoutine(timerOverall());
    }

    /// <summary>The stored record, or null when there is none or it is damaged, which counts as a rested worker.</summary>
    private static StaminaItem? Read(int indx)
    {
        string stored = Settings.GetText(WorkerKeys.Stamina(indx));
        if (stored.Length == 0)
            return null;

        try
        {
            return JsonSerializer.Deserialize<StaminaItem>(stored);
        }
        catch (JsonException)
        {
            Log.Warning($"The stamina of worker {indx.ToText()} is stored as \"{stored}\", which cannot be read; he counts as rested.");
            Settings.Delete(WorkerKeys.Stamina(indx));
            return null;
        }
    }

    private void Regain(int indx, DateTime since, DateTime now)
    {
        // A date further ahead than any job can end was written before the clock was put back: it counts from now.
        if ((since - now).TotalSeconds > LongestWait)
        {
            Log.Warning($"Worker {indx.ToText()}'s stamina counts from {WebDateTime.Write(since)}, which lies too far ahead; it counts from now.");
            saveStaminaToPrefs(indx, stamina_Values[indx], WebDateTime.Write(now));
            return;
        }

        int periods = Periods(now - since, staminaCD);
        if (periods > 0)
            ChangeStamina(indx, staminaAmount * periods, 0);
    }

    /// <summary>Said once for each time the server goes silent, though every check asks it again.</summary>
    private void ServerFailed()
    {
        hiredManager?.ShowServerErrorPage();
        if (!_serverSilent)
            Log.Warning("ERROR SERVER TIMER");
        _serverSilent = true;
    }

    private IEnumerable<Wait> timerByIndx(int i)
    {
        timerIndxOn[i] = true;
        while (stamina_Values[i] <= 99)
        {
            yield return Wait.Seconds(1);
            checkStamina(i);
            yield return Wait.Seconds(seconds);
        }

        timerIndxOn[i] = false;
    }

    private IEnumerable<Wait> timerOverall()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            for (int i = 0; i < amountOfMercenaries; i++)
            {
                if (stamina_Values[i] == NotHired || stamina_Values[i] >= Full || timerIndxOn[i])
                {
                    yield return Wait.Seconds(0.5f);
                    continue;
                }

                yield return Wait.NextFrame;
                _loops[i] = StartRoutine(timerByIndx(i));
                Log.Info("running stamina checker for id:" + i.ToText());
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [NotCopied]
    private Routine? _display;

    [NotCopied]
    private bool _serverSilent;

    [NotCopied]
    private Routine? _supervisor;

    /// <summary>The stored form of one worker's stamina.</summary>
    public sealed class StaminaItem
    {
        [JsonPropertyOrder(0)]
        public int indx { get; set; }

        [JsonPropertyOrder(1)]
        public int value { get; set; }

        /// <summary>From when the value regenerates; ahead of now while the worker is out.</summary>
        [JsonPropertyOrder(2)]
        public string date { get; set; } = "";
    }
}
