namespace Coilwalker.Game.Foundation;

/// <summary>The build indexes of the three scenes between which the player travels.</summary>
public static class SceneIndex
{
    /// <summary>The title, which also holds the tutorial.</summary>
    public const int Boot = 0;

    public const int Camp = 1;
    public const int Outdoor = 2;
}
