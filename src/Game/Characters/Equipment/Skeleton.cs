namespace Coilwalker.Game.Characters;

/// <summary>Marks the child of a character that holds its bones; its own first child is the root bone.</summary>
public sealed class Skeleton : Component
{
    /// <summary>Selects the clothes that fit.</summary>
    public int skeletonID { get; set; }
}

/// <summary>Marks an object of a skeleton that skinned items bind to.</summary>
public sealed class Bone : Component;
