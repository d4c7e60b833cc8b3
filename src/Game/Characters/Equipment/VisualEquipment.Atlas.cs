using Coilwalker.Game.Tools;

namespace Coilwalker.Game.Characters;

// What the texture atlas of the character's gear needs of an item: the look that it is made from, and the block of the
// atlas that it was given.
public abstract partial class VisualEquipment
{
    public Mesh? OriginalMesh { get; set; }

    public Material? OriginalMaterial { get; set; }

    public Texture? OriginalTexture { get; set; }

    /// <summary>Set by whoever prepares the items for the atlas; connecting does not set it.</summary>
    public AtlasPart? AtlasPart { get; set; }

    public bool IsConnectedToAtlas { get; set; }
}
