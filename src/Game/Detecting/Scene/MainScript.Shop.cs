namespace Coilwalker.Game.Detecting;

// The camp's shop and the player's page, which other rules refresh through the controller.
public sealed partial class MainScript
{
    /// <summary>Null outdoors.</summary>
    public PlayerInfoScript? PlayerInfoScript { get; set; }
}
