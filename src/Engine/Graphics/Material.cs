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

    /// <summary>Out in the weather: while snow lies (<see cref="Atmosphere.Snow"/>), it settles on what of this faces the sky.</summary>
    public bool IsOutdoors { get; init; }

    /// <summary>
    /// What the cold makes of its paint while snow lies: its colour drained to grey and then multiplied by this, as much
    /// as the alpha says. Growing things fade to straw and frost; the default keeps the paint.
    /// </summary>
    public Color Frosted { get; init; } = Color.White.WithAlpha(0);

    /// <summary>Drawn over everything before it, however far away it is.</summary>
    public bool IgnoresDepth { get; init; }
}
