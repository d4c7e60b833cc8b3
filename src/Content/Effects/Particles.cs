/*
 * Defines the looks of the game's particles as shared styles. Small white pictures are painted
 * with SkiaSharp when the class is first used, wrapped in textures and materials, and then
 * coloured and set in motion by the styles. Several styles are copies of an earlier one with a few
 * values changed, so an edit to Smoke, Embers, Leaves or Snow reaches the styles built on it.
 * Static initialisers run from top to bottom, so a property must stay below those it reads, or it
 * would find them unset.
 */
using Coilwalker.Content.Baking;
using SkiaSharp;

namespace Coilwalker.Content.Effects;

/// <summary>The game's particles. Change a copy for a special case: <c>Particles.Smoke with { Rate = 2 }</c>.</summary>
public static class Particles
{
    /// <summary>
    /// The outlines and offsets in the painting methods are written for a 64 by 64 picture and do
    /// not scale with this number.
    /// </summary>
    private const int PictureSize = 64;
    private const float Half = PictureSize / 2f;

    /// <summary>A soft white disc, also good as the halo of a lantern.</summary>
    public static Sprite Halo { get; } = new(Paint(canvas => Blob(canvas, Half, Half, Half)));

    private static Material Puff { get; } = SpriteVisual.Lit with { Texture = Paint(PaintPuff), ReceivesShadows = false };

    /// <summary>
    /// Reuses the halo's texture instead of painting the disc again, so it must stay below Halo.
    /// </summary>
    private static Material Spark { get; } = SpriteVisual.Glowing with { Texture = Halo.Texture };

    private static Material Leaf { get; } = SpriteVisual.Lit with { Texture = Paint(PaintLeaf) };

    public static ParticleStyle Smoke { get; } = new()
    {
        Material = Puff,
        Rate = 3,
        Lifetime = 5,
        Size = 0.45f,
        Growth = 4,
        StartColor = Color.Hex(0xD8D4CE, 0.5f),
        EndColor = Color.Hex(0xF2F2F2, 0.15f),
        Velocity = new Vector3(0, 0.8f, 0),
        Spread = 0.08f,
        Acceleration = new Vector3(0.18f, 0, 0.08f),
        Flutter = 0.12f,
        Spin = 25,
    };

    public static ParticleStyle Fire { get; } = new()
    {
        Material = SpriteVisual.Unlit with { Texture = Paint(PaintFlame) },
        Rate = 26,
        Lifetime = 0.75f,
        Size = 0.55f,
        Growth = 0.3f,
        StartColor = Color.Hex(0xFFE680),
        EndColor = Color.Hex(0xF2400F),
        Area = new Vector3(0.32f, 0.05f, 0.32f),
        Velocity = new Vector3(0, 0.55f, 0),
        Spread = 0.06f,
        Acceleration = new Vector3(0, 1.3f, 0),
        Flutter = 0.06f,
    };

    /// <summary>Embers that rise from a fire.</summary>
    public static ParticleStyle Embers { get; } = new()
    {
        Material = Spark,
        Rate = 6,
        Lifetime = 2,
        Size = 0.06f,
        Growth = 0.5f,
        StartColor = Color.Hex(0xFFD070),
        EndColor = Color.Hex(0xFF5A1E),
        Area = new Vector3(0.3f, 0.1f, 0.3f),
        Velocity = new Vector3(0, 1.1f, 0),
        Spread = 0.25f,
        Flutter = 0.18f,
    };

    /// <summary>The shower from a welder's torch.</summary>
    public static ParticleStyle Sparks { get; } = Embers with
    {
        Rate = 45,
        Lifetime = 0.6f,
        StartColor = Color.Hex(0xFFF6D8),
        Area = Vector3.Zero,
        Spread = 1.6f,
        Acceleration = new Vector3(0, -7, 0),
        Flutter = 0,
    };

    /// <summary>
    /// Keeps Smoke's puff material, sideways acceleration, flutter and spin, so changing those in
    /// Smoke changes the dust as well.
    /// </summary>
    public static ParticleStyle Dust { get; } = Smoke with
    {
        Rate = 10,
        Lifetime = 1.2f,
        Size = 0.35f,
        Growth = 3,
        StartColor = Color.Hex(0xBFA57C, 0.5f),
        EndColor = Color.Hex(0xD9C7A3, 0.2f),
        Area = new Vector3(0.3f, 0, 0.3f),
        Velocity = new Vector3(0, 0.4f, 0),
        Spread = 0.3f,
    };

    public static ParticleStyle Leaves { get; } = new()
    {
        Material = Leaf,
        Rate = 3,
        Lifetime = 8,
        Size = 0.16f,
        StartColor = Color.Hex(0xE3C04A),
        EndColor = Color.Hex(0xD08A35),
        Area = new Vector3(20, 1, 20),
        Velocity = new Vector3(0.4f, -0.7f, 0.2f),
        Spread = 0.15f,
        Flutter = 0.5f,
        Spin = 200,
    };

    /// <summary>
    /// Replaces the puff's picture with the round halo but keeps the rest of that material.
    /// Lifetime, Spread and Flutter come from Leaves: at 1.4 downwards for a lifetime of 8, a flake
    /// falls about 11, a leaf at 0.7 about half that.
    /// </summary>
    public static ParticleStyle Snow { get; } = Leaves with
    {
        Material = Puff with { Texture = Halo.Texture },
        Rate = 70,
        Size = 0.12f,
        StartColor = Color.White,
        EndColor = Color.White,
        Area = new Vector3(36, 1, 36),
        Velocity = new Vector3(0.3f, -1.4f, 0.1f),
        Spin = 0,
    };

    /// <summary>
    /// Its upward speed of 0.03 nearly cancels any fall, so it drifts sideways. Only the start
    /// colour is changed, so it ends in Snow's white.
    /// </summary>
    public static ParticleStyle Thistledown { get; } = Snow with
    {
        Rate = 5,
        StartColor = Color.Hex(0xFFFBE0),
        Area = new Vector3(30, 2, 30),
        Velocity = new Vector3(0.55f, 0.03f, 0.25f),
    };

    /// <summary>
    /// Each call paints a new texture, so the results are kept in static properties and shared.
    /// </summary>
    private static Texture Paint(Action<SKCanvas> paint) => new(PictureFiles.Draw(PictureSize, PictureSize, paint));

    private static void Blob(SKCanvas canvas, float x, float y, float radius)
    {
        // With no positions given, the colours are spread evenly: for a radius of 32, opaque at
        // the centre, 0.4 at 16 and clear at 32. The last colour is white with no alpha, so the
        // edge fades without darkening.
        SKColor[] falloff = [Color.White, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    private static void PaintPuff(SKCanvas canvas)
    {
        // Draws five overlapping blobs, at 0, 72, 144, 216 and 288 degrees, with radii growing
        // from 16 to 20 so that the outline is uneven. The furthest reach is 11 + 20 = 31 from the
        // centre, just inside the half width of 32.
        for (int angle = 0; angle < 360; angle += 72)
            Blob(canvas, Half + 11 * Maths.Cos(angle), Half + 11 * Maths.Sin(angle), 16 + angle / 72f);
    }

    /// <summary>
    /// The tip is at y 5 and the base curves down to about 57, which leaves the blur some room
    /// before the picture's edge.
    /// </summary>
    private static void PaintFlame(SKCanvas canvas) =>
        Fill(canvas, "M34 5 C30 20 14 28 15 43 C16 62 48 62 49 43 C50 28 37 22 34 5", softness: 2);

    /// <summary>
    /// The two sides mirror each other about x 32, and the path ends where it starts, at the tip.
    /// </summary>
    private static void PaintLeaf(SKCanvas canvas) => Fill(canvas, "M32 4 C54 22 52 46 32 60 C12 46 10 22 32 4", softness: 0.5f);

    /// <summary>
    /// Paints in white, as Blob does, so that the texture carries only the shape and the styles
    /// supply the colour. Softness is the blur's sigma in pixels.
    /// </summary>
    private static void Fill(SKCanvas canvas, string outline, float softness)
    {
        // An outline that cannot be parsed gives null, and DrawPath then throws. As this runs in
        // the static initialisers, one bad outline would make the whole class unusable.
        using var path = SKPath.ParseSvgPathData(outline);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        using var paint = new SKPaint { Color = Color.White, IsAntialias = true, MaskFilter = blur };
        canvas.DrawPath(path, paint);
    }
}
