namespace Coilwalker.Engine.Graphics;

public enum SpriteFacing
{
    /// <summary>In its object's x-y plane, to be read looking along +z.</summary>
    Upright,

    /// <summary>In its object's x-z plane with its top towards +z: a decal on the ground.</summary>
    Flat,

    Camera,
}

/// <summary>Draws a picture in the world, centred on its object.</summary>
public sealed class SpriteVisual(Sprite? sprite = null) : Visual
{
    public static Material Lit { get; } = new() { Blending = Blending.Transparent, IsTwoSided = true };

    public static Material Unlit { get; } = Lit with { IsUnlit = true };

    public static Material Glowing { get; } = Unlit with { Blending = Blending.Additive };

    private static readonly Matrix4x4 LaidFlat = Matrix4x4.CreateRotationX(MathF.PI / 2);

    public Sprite? Sprite { get; set => (field, Textured) = (value, null); } = sprite;

    /// <summary>Its texture is replaced by the sprite's.</summary>
    public Material Material { get; set => (field, Textured) = (value, null); } = Lit;

    public Color Color { get; set; } = Color.White;

    /// <summary>In metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public SpriteFacing Facing { get; set; }

    /// <summary>Among see-through things, a higher order is drawn over a lower one.</summary>
    public int Order { get; set; }

    private Material? Textured { get; set; }

    public override void Submit(DrawList list)
    {
        if (Sprite is null || list.View.IsShadow || !list.View.Sees(Owner.Position, (Size * Owner.Scale.XY).Length()))
            return;

        var sized = Matrix4x4.CreateScale(Size.X, Size.Y, 1);
        Matrix4x4 pose = Facing switch
        {
            SpriteFacing.Upright => sized * Owner.WorldMatrix,
            SpriteFacing.Flat => sized * LaidFlat * Owner.WorldMatrix,
            _ => list.View.Billboard(Owner.Position, Size * Owner.Scale.XY),
        };
        Textured ??= Material with { Texture = Sprite.Texture };
        list.BatchFor(Mesh.Quad, Textured, order: Order).Add(pose, Color.WithAlpha(Color.A * Opacity));
    }
}
