namespace Coilwalker.Game.Foundation;

/// <summary>The tags by which the rules tell scene objects apart.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>The object that carries the scene's managers.</summary>
    public const string MainScripts = "MainScripts";

    /// <summary>The trigger within which a vehicle can be entered; the vehicle is its parent.</summary>
    public const string Vehicle = "Vehicle";

    /// <summary>A trigger within which searching is forbidden by day.</summary>
    public const string OnlyDay = "OnlyDay";

    /// <summary>A tree, which fades away when it hides the player.</summary>
    public const string Environment = "Environment";

    /// <summary>A collider of a building. Its parent is what turns see-through.</summary>
    public const string EnvironmentBuildings = "EnvironmentBuildings";

    /// <summary>A collider of anything else whose parent turns see-through.</summary>
    public const string Transparent = "Transparent";

    /// <summary>A buried find.</summary>
    public const string Coins = "Coins";

    public const string CharacterRig = "CharacterRig";
    public const string GlobalScripts = "GlobalScripts";
    public const string GamePlayUI = "GamePlayUI";
    public const string Cars = "Cars";
}
