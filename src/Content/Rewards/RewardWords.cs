namespace Coilwalker.Content.Rewards;

/// <summary>The captions of the video rewards' windows.</summary>
public static class RewardWords
{
    public const int CoinsForVideos = 5010;
    public const int LadderRules = 5011;
    public const int Watch = 5012;
    public const int YourReward = 5013;
    public const int Take = 5014;
    public const int NoConnection = 5015;
    public const int NoConnectionAdvice = 5016;
    public const int NotWatched = 5017;
    public const int NotWatchedAdvice = 5018;
    public const int FindingAVideo = 5019;
    public const int NoVideoYet = 5020;
    public const int SpareTent = 5021;

    /// <summary>Beneath the camp's button of video coins.</summary>
    public const int ForAVideo = 8100;
}
