namespace Coilwalker.Game.Detecting;

// The scene's settings window, through which other rules read the player's choices.
public sealed partial class MainScript
{
    /// <summary>Null in a scene without settings, and until its window has been made.</summary>
    public SetupGame? setupGame { get; set; }
}
