namespace Coilwalker.Game.Economy;

/// <summary>A worker in the valley turns his head and body to the player who comes near.</summary>
public sealed class CC_Hiring : Onlooker;
