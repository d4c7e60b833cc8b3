namespace Coilwalker.Engine.Graphics;

/// <summary>A texture as a flat picture.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>Pixels at the left (x), bottom (y), right (z) and top (w) that keep their size when it is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Pixels per unit of the interface at which the borders are drawn.</summary>
    public float Density { get; init; } = 1;

    /// <summary>Units by which a bordered sprite reaches beyond its rectangle, to make room for its shadow.</summary>
    public float Overhang { get; init; }

    /// <summary>What lies between the borders is repeated rather than stretched, so that grain and stitches keep their size.</summary>
    public bool Repeats { get; init; }

    public string Name => Texture.Name;

    public Vector2 Size => Texture.Size;
}
