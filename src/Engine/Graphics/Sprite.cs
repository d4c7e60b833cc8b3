namespace Coilwalker.Engine.Graphics;

/// <summary>A texture as a flat picture.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>Pixels at the left (x), bottom (y), right (z) and top (w) that keep their size when it is stretched.</summary>
    public Vector4 Border { get; init; }

    public string Name => Texture.Name;

    public Vector2 Size => Texture.Size;
}
