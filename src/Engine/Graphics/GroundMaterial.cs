namespace Coilwalker.Engine.Graphics;

/// <summary>
/// Colours a mesh from maps that are laid over the world from above, with fine grain from a small repeating picture.
/// The four channels of each texture are separate data, so their images must not be premultiplied.
/// </summary>
public sealed record GroundMaterial : Material
{
    /// <summary>The x and z that the maps span.</summary>
    public required Rect Area { get; init; }

    /// <summary>The colour of what grows or lies on the soil, and in alpha how much daylight reaches it.</summary>
    public required Texture Cover { get; init; }

    /// <summary>How bare the soil is, how pale it is, how much of the cover is dead litter, and the rows ploughed into it.</summary>
    public required Texture Soil { get; init; }

    /// <summary>The relief of blades, of soil and of litter, and a mottle that frays the borders between them.</summary>
    public required Texture Grain { get; init; }

    /// <summary>Metres after which the grain repeats.</summary>
    public float GrainSize { get; init; } = 6;

    public Color DarkSoil { get; init; }

    public Color PaleSoil { get; init; }
}
