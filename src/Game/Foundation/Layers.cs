namespace Coilwalker.Game.Foundation;

/// <summary>The layers of scene objects that the rules rely on.</summary>
public static class Layers
{
    public const int Player = 8;
    public const int Ground = 9;
    public const int ToolsInDigMode = 13;
}
