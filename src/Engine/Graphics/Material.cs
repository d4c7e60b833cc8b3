namespace Coilwalker.Engine.Graphics;

/// <summary>How a mesh is drawn. Materials are shared: to change one object's look, give it a changed copy.</summary>
public sealed record Material
{
    /// <summary>Lit, opaque, and coloured by the mesh's own paint.</summary>
    public static Material Default { get; } = new();

    public Color Tint { get; init; } = Color.White;

    public Texture? Texture { get; init; }
}
