namespace Coilwalker.Game.Foundation;

/// <summary>Questions about the interface that the controls ask.</summary>
public static class Helpers
{
    /// <summary>Whether a press would land on the interface rather than on the world.</summary>
    public static bool IsOverUI() => Canvases.IsOver(InputCompat.mousePosition.XY);
}
