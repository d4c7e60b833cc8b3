namespace Coilwalker.Game.Tools;

/// <summary>A block of a gear atlas, kept for one kind of item.</summary>
public sealed record AtlasPart
{
    /// <summary>The item kind it is for, as <see cref="VisualEquipment.TypeKey"/> has it.</summary>
    public string atlasPartItemType { get; init; } = "";

    public Color color { get; init; } = Color.White;

    /// <summary>Its lower left corner in the atlas, in pixels.</summary>
    public Vector2 startUVPosition { get; init; }

    public Vector2 pixelSize { get; init; }

    public Mesh? modifiedMesh { get; set; }

    public Texture? modifiedTexture { get; set; }

    public bool hasConnect { get; set; }
}
