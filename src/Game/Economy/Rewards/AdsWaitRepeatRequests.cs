namespace Coilwalker.Game.Economy;

/// <summary>While the waiting panel is open, it asks the broker every frame whether the video can be shown now.</summary>
public sealed class AdsWaitRepeatRequests : Component
{
    public RewardedAdsScript? rewardedAdsScript { get; private set; }

    protected override void OnCreated() => rewardedAdsScript = Scenes.Find(MainScript.ObjectName)?.Get<RewardedAdsScript>();

    protected override void OnFrame()
    {
        rewardedAdsScript ??= RewardedAdsScript.instance;
        rewardedAdsScript?.CheckRewardVideoPreparing();
    }
}
