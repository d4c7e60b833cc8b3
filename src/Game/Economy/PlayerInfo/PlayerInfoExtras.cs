namespace Coilwalker.Game.Economy;

/// <summary>Marks the player-info panel's items; it does nothing of its own.</summary>
public sealed class PlayerInfoItems : Component;

/// <summary>What a start point of the map costs, and the text that opens it, for the scene to show.</summary>
public sealed class PointStartInfoScript : Component
{
    public int Price { get; set; }

    public Label? openPointText { get; set; }
}
