namespace Coilwalker.Game.Foundation;

/// <summary>Reports when the player starts and stops playing, and adds each period to the stored time played.</summary>
public sealed class UserTimeInGameScript : Component
{
    /// <summary>Null between periods, so that none is counted twice.</summary>
    private DateTime? startTime;

    /// <summary>How much of the running period is in the stored total already.</summary>
    private int _secondsCounted;

    /// <summary>
    /// Set for the rest of a frame: a phone tells of focus and of pausing together, and only the first may act.
    /// </summary>
    private bool process;

    public static UserTimeInGameScript? userTimeInGameScript { get => field.OrNull(); private set; }

    public static void SetUserTimeInGame(int seconds) =>
        Settings.SetInt(SaveKeys.UserTimeInGame, Math.Max(0, Settings.GetInt(SaveKeys.UserTimeInGame)) + seconds);

    public void SetProcess(bool isBusy) => process = isBusy;

    /// <summary>Brings the stored total up to date without ending the period.</summary>
    public void CountTimeSoFar()
    {
        if (Clock.Now - startTime is not { } span)
            return;

        // The wall clock may have been set back meanwhile.
        int uncounted = Math.Max(0, (int)span.TotalSeconds - _secondsCounted);
        _secondsCounted += uncounted;
        SetUserTimeInGame(uncounted);
    }

    public void StartTimer()
    {
        if (process)
            return;

        startTime = Clock.Now;
        _secondsCounted = 0;
        AnaliticsData.progress.sendAnalitics("UserStartSession", new() { ["Time"] = startTime });
        StartRoutine(StayBusyForThisFrame());
    }

    public void StopTimer()
    {
        if (process || EndPeriod() is not { } span)
            return;

        AnaliticsData.progress.sendAnalitics("UserEndSession", new() { ["Time"] = Clock.Now, ["TimeQuantity"] = span });
        StartRoutine(StayBusyForThisFrame());
    }

    protected override void OnCreated() => userTimeInGameScript = this.KeepFirst(userTimeInGameScript);

    protected override void OnStart() => StartTimer();

    protected override void OnFocusChanged(bool hasFocus) => SetPlaying(hasFocus);

    protected override void OnPauseChanged(bool isPaused) => SetPlaying(!isPaused);

    protected override void OnQuit() => StopTimer();

    protected override void OnDestroyed() => EndPeriod();

    private void SetPlaying(bool isPlaying)
    {
        if (isPlaying)
            StartTimer();
        else
            StopTimer();
    }

    /// <summary>Adds the running period to the total and returns its length; null when there is none.</summary>
    private TimeSpan? EndPeriod()
    {
        CountTimeSoFar();
        TimeSpan? span = Clock.Now - startTime;
        startTime = null;
        return span;
    }

    private IEnumerable<Wait> StayBusyForThisFrame()
    {
        process = true;
        yield return Wait.EndOfFrame;
        process = false;
    }
}
