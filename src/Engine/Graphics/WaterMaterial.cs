namespace Coilwalker.Engine.Graphics;

/// <summary>
/// Rippling water. A vertex's u is the depth under it, from 0 at the shore to 1 where the bed no longer shows, and its v is
/// the current towards −z in metres a second. The texture is an atlas of caustics: a page of 4 × 4 frames in each colour.
/// </summary>
public sealed record WaterMaterial : Material
{
    public WaterMaterial() => Blending = Blending.Transparent;

    /// <summary>Ripples are made from the mottle in its alpha.</summary>
    public required Texture Grain { get; init; }

    public required Color Shallows { get; init; }

    public required Color Deeps { get; init; }
}
