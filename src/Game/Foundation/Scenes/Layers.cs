namespace Coilwalker.Game.Foundation;

/// <summary>The layers by which cameras and casts pick scene objects.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The player and everything that they carry.</summary>
    public const int Player = 8;

    public const int Ground = 9;

    /// <summary>Buried finds: all that a coil notices.</summary>
    public const int Finds = 10;

    public const int SoundZones = 12;

    public const int ToolsInDigMode = 13;

    /// <summary>The small plants of the ground.</summary>
    public const int Plants = 14;

    /// <summary>The body of an older car, which its own doors and knocks leave out.</summary>
    public const int OlderCars = 15;
}
