namespace Coilwalker.Game.Detecting;

/// <summary>The seasonal events that have finds of their own.</summary>
public enum EventName
{
    None,
    Easter,
    NY2025,
}

/// <summary>A find that lies in the ground near the player.</summary>
public sealed class CoinScript : Component
{
    /// <summary>Its row in the finds database, which names this one buried thing.</summary>
    public int idGlobal { get; set; }

    /// <inheritdoc cref="idGlobal"/>
    public FindRow Row => new(idGlobal);

    /// <summary>Its type in the finds table, which names what it is.</summary>
    public int id { get; set; }

    /// <summary>The signal value that a perfect detector would read, from 0 to 100.</summary>
    public int Material { get; set; }

    /// <summary>Metres below the surface.</summary>
    public float Depth { get; set; }

    public EventName EventName { get; set; }
}
