// One class keeps one namespace: this part of the scene's controller lies with the shop, which it serves.
namespace Coilwalker.Game.Detecting;

// The camp's shop and the player's page, which other rules refresh through the controller.
public sealed partial class MainScript
{
    /// <summary>Null outdoors.</summary>
    public PlayerInfoScript? PlayerInfoScript { get; internal set; }
}
