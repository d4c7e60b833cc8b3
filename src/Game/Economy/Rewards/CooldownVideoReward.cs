/*
 * Runs one countdown under a single key for the buttons in curButton. VideoRewardedShowEnd sets
 * the deadline, OnFrame covers the buttons with the time left until it passes, and StopCooldown
 * clears it and uncovers them. OnStart must run before a wait begins, because cooldownArray is all
 * zeros until then.
 */
namespace Coilwalker.Game.Economy;

/// <summary>A short wait after a rewarded video, shown on every button that registered with it and blocking them.</summary>
public sealed class CooldownVideoReward : Component
{
    public enum CooldownName
    {
        CooldownVideoRewarded,
    }

    private const string Key = nameof(CooldownName.CooldownVideoRewarded);

    public static CooldownVideoReward? instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Days, hours, minutes and seconds: the default waits ten seconds.
    /// </summary>
    public string cooldown { get; init; } = "00:00:00:10";

    public (int Days, int Hours, int Minutes, int Seconds) cooldownArray { get; private set; }

    public List<CooldownVideoRewardOnButton> curButton { get; } = [];

    public CooldownName cooldownName => CooldownName.CooldownVideoRewarded;

    public void VideoRewardedShowEnd() => Cooldowns.Start(Key, cooldownArray);

    public void SetCooldown(bool isOn)
    {
        if (isOn)
            VideoRewardedShowEnd();
        else
            StopCooldown();
    }

    /// <summary>
    /// A button added twice is kept once, so one removal is enough.
    /// </summary>
    public void AddButtonToCooldown(CooldownVideoRewardOnButton button)
    {
        if (!curButton.Contains(button))
            curButton.Add(button);
    }

    public void RemoveButtonFromCooldown(CooldownVideoRewardOnButton button) => curButton.Remove(button);

    protected override void OnCreated() => instance = this.KeepFirst(instance);

    protected override void OnStart() => cooldownArray = Cooldowns.Parse(cooldown);

    protected override void OnFrame()
    {
        if (Cooldowns.Remaining(Key) is not { } left)
            return;

        if (left <= TimeSpan.Zero)
        {
            StopCooldown();
            return;
        }

        // Repeated each frame, so a button that registers midway is covered too.
        foreach (CooldownVideoRewardOnButton button in curButton.Where(button => button.Exists()))
            button.ShowWait(Cooldowns.MinutesText(left));
    }

    private void StopCooldown()
    {
        // Left in place, the passed deadline would release the buttons again on every frame.
        Cooldowns.Stop(Key);
        foreach (CooldownVideoRewardOnButton button in curButton.Where(button => button.Exists()))
            button.Release();
    }
}
