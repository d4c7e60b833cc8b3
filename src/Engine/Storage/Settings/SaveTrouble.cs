namespace Coilwalker.Engine.Storage;

/// <summary>Why the save could not be written, as far as the player can do something about it.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The disk has no room left.</summary>
    DiskFull,

    /// <summary>The file or its folder may not be written to.</summary>
    NotWritable,

    /// <summary>Something else refused, such as a failing disk.</summary>
    Other,
}
