namespace Coilwalker.Engine.Graphics;

/// <summary>Colours a mesh from maps that are laid over the world from above, with fine grain from a small repeating one.</summary>
public sealed record GroundMaterial : Material
{
    /// <summary>The x and z that the maps span, north up.</summary>
    public required Rect Area { get; init; }

    /// <summary>The colour of what grows or lies on the soil, and in alpha how much of the soil it leaves bare.</summary>
    public required Texture Cover { get; init; }

    /// <summary>How pale the soil is; the cover's grain, from blades by way of litter to grit; the phase of rows; their depth.</summary>
    public required Texture Soil { get; init; }

    /// <summary>The relief of blades, of litter and of grit, and a mottle that frays the borders between them.</summary>
    public required Texture Grain { get; init; }

    public required Color DarkSoil { get; init; }

    public required Color PlainSoil { get; init; }

    public required Color PaleSoil { get; init; }
}
