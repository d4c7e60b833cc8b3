namespace Coilwalker.Engine.Graphics;

/// <summary>A sky, and the soft light that it sheds. The defaults are those of a fine afternoon.</summary>
public sealed record Sky
{
    public static Sky Fair { get; } = new();

    public Color Zenith { get; init; } = Color.Hex(0x4F93D6);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD5E6E6);

    public Color Clouds { get; init; } = Color.Hex(0xFFF8EC);

    /// <summary>From 0 for a clear sky to 1 for an overcast one.</summary>
    public float CloudCover { get; init; } = 0.45f;

    /// <summary>The brightness of the stars and the moon.</summary>
    public float Stars { get; init; }

    /// <summary>The light on surfaces that face up.</summary>
    public Color LightFromAbove { get; init; } = Color.Hex(0x97B0DE);

    public Color LightFromAround { get; init; } = Color.Hex(0xA2A8BC);

    public Color LightFromBelow { get; init; } = Color.Hex(0x8A8470);

    /// <summary>How far colours that only the sky and the sun light fade to grey, as they do for an eye at night.</summary>
    public float Pallor { get; init; }
}
