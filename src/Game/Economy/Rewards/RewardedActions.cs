namespace Coilwalker.Game.Economy;

/// <summary>The names of the rewarded actions, which buttons and other rules hand to the broker.</summary>
public static class RewardedActions
{
    public const string Help = "adHelp";
    public const string Battery = "adBattery";
    public const string Fuel = "adFuel";
    public const string Tent = "adTent";
    public const string Reward = "adReward";
    public const string Coins = "adCoins";
    public const string SaleCoins = "adSailCoins";
    public const string SaleItems = "adSailItems";
    public const string Hired = "adHired";
    public const string Tired = "adTired";

    public static IReadOnlyList<string> All { get; } = [Help, Battery, Fuel, Tent, Reward, Coins, SaleCoins, SaleItems, Hired, Tired];

    /// <summary>
    /// The actions that are granted only after a video has been watched to the end. A quest's reward with the video's
    /// part is one of them: it pays half as much again as the plain hand-in.
    /// </summary>
    public static bool NeedsVideo(string action) => action is Coins or SaleItems or SaleCoins or Reward;
}
