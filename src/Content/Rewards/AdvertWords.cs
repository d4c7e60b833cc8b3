/*
 * Numbers the advert's captions: AdvertStage builds its labels from them, and AdvertPlayer changes
 * the spoken line by setting another as WordId.
 */
namespace Coilwalker.Content.Rewards;

/// <summary>The captions of the valley's own advert.</summary>
public static class AdvertWords
{
    public const int Advert = 5000;
    public const int RewardIn = 5001;
    public const int FromTheHives = 5002;
    public const int GoldenAsAugust = 5003;
    public const int AfterTheField = 5004;
    public const int Brand = 5005;
    public const int WhereToBuy = 5006;
    public const int RewardEarned = 5007;
}
