namespace Coilwalker.Game.Quests;

/// <summary>The animator triggers by which the rules make villagers gesture.</summary>
public static class VillagerTriggers
{
    /// <summary>A wave, when the player comes near.</summary>
    public const string Hello = "hi";
}
