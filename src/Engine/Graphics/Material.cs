namespace Coilwalker.Engine.Graphics;

public enum Blending
{
    Opaque,

    /// <summary>Solid where the alpha is over a half, and absent elsewhere.</summary>
    CutOut,

    Transparent,

    /// <summary>Adds its light to what is behind it, as flames and halos do.</summary>
    Additive,
}

/// <summary>How a mesh is drawn. Materials are shared: to change one object's look, give it a changed copy.</summary>
public record Material
{
    /// <summary>Lit, opaque, and coloured by the mesh's own paint.</summary>
    public static Material Default { get; } = new();

    /// <summary>What the artists' inventories list it by; empty for most.</summary>
    public string Name { get; init; } = "";

    public Color Tint { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Shows its colours as they are, by day and by night.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Both sides are drawn, and both are lit as the front is.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>Far cheaper, and just as good for triangles as small as blades of grass.</summary>
    public bool IsLitPerVertex { get; init; }

    public bool ReceivesShadows { get; init; } = true;

    /// <summary>Drawn over everything before it, however far away it is.</summary>
    public bool IgnoresDepth { get; init; }
}
