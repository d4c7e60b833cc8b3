/*
 * A single loop drives the buttons in the shared list: each pass takes one readiness answer from
 * the video service and calls Release or ShowWait accordingly. Adding or removing a button only
 * edits the list, so a new button changes at the next pass.
 */
namespace Coilwalker.Game.Economy;

/// <summary>Once a second, frees the registered rewarded-video buttons while a video is ready, and covers them while none is.</summary>
public sealed class WaitReadyAdsOnButton : Component
{
    public static WaitReadyAdsOnButton? instance { get => field.OrNull(); private set; }

    public List<CooldownVideoRewardOnButton> curButton { get; } = [];

    /// <summary>The cover that is put on each registered button.</summary>
    public Template? cooldownVisualToButtonTemplate { get; init; }

    public AdMediationApi? adMediationApi { get; private set; }

    public void AddButtonToCooldown(CooldownVideoRewardOnButton button)
    {
        if (!curButton.Contains(button))
            curButton.Add(button);
    }

    public void RemoveButtonFromCooldown(CooldownVideoRewardOnButton button) => curButton.Remove(button);

    protected override void OnCreated() => instance = this.KeepFirst(instance);

    protected override void OnStart()
    {
        // A component that is not the instance starts no loop.
        if (instance == this)
            StartRoutine(Poll());
    }

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            // The wait comes first so that the continue below still passes through it; otherwise a
            // missing service would spin here without end.
            yield return Wait.RealSeconds(1);
            adMediationApi ??= Scenes.Find(AdMediationApi.ObjectName)?.Get<AdMediationApi>();
            if (adMediationApi is null)
                continue;

            bool isReady = adMediationApi.IsReadyAd();
            // Buttons that no longer exist leave the list before any is touched; one without a
            // cooldownCountObject stays registered but is passed over.
            curButton.RemoveAll(button => !button.Exists());
            foreach (CooldownVideoRewardOnButton button in curButton.Where(button => button.cooldownCountObject is not null))
            {
                if (isReady)
                    button.Release();
                else
                    button.ShowWait();
            }
        }
    }
}
