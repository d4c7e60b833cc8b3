namespace Coilwalker.Game.Foundation;

/// <summary>The tags by which the rules find scene objects and tell them apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string CharacterRig = "CharacterRig";
    public const string MainScripts = "MainScripts";
    public const string GlobalScripts = "GlobalScripts";
    public const string GamePlayUI = "GamePlayUI";

    /// <summary>A buried find.</summary>
    public const string Coins = "Coins";

    /// <summary>The trigger within which a vehicle can be entered.</summary>
    public const string Vehicle = "Vehicle";

    public const string Cars = "Cars";
    public const string OnlyDay = "OnlyDay";
    public const string Environment = "Environment";
    public const string EnvironmentBuildings = "EnvironmentBuildings";
    public const string Transparent = "Transparent";
}
