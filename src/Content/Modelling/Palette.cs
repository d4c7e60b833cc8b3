/*
 * Holds the named colours that models are painted with, grouped by material. Each is built from
 * its own red, green and blue hex value and none is derived from another, so their order is free
 * and a change to one leaves the rest alone. It does reach everything painted with that name,
 * though. Occlusion multiplies a mesh's colours, so in nooks a colour comes out darker and cooler
 * than it is here.
 */
namespace Coilwalker.Content.Modelling;

/// <summary>
/// The colours that all models share. Shade and mix them rather than add new ones, so the world stays of a piece.
/// </summary>
public static class Palette
{
    // Growing things
    public static readonly Color Grass = Color.Hex(0x7FA04A);
    public static readonly Color Leaf = Color.Hex(0x5C8A3C);
    public static readonly Color Moss = Color.Hex(0x5F7038);
    /// <summary>
    /// The cool one among the greens of this group: its blue is above its red, while in the others
    /// blue is the lowest channel.
    /// </summary>
    public static readonly Color Pine = Color.Hex(0x35604A);
    public static readonly Color Sage = Color.Hex(0x93A67C);
    public static readonly Color Straw = Color.Hex(0xDDB964);

    // Earth and building
    public static readonly Color Soil = Color.Hex(0x6B4A33);
    /// <summary>
    /// Very close to Timber; they differ mainly in blue, 0x4C against 0x3F, so side by side they
    /// hardly separate.
    /// </summary>
    public static readonly Color Clay = Color.Hex(0xA9744C);
    public static readonly Color Sand = Color.Hex(0xE0C893);
    public static readonly Color Stone = Color.Hex(0x9C988C);
    public static readonly Color Slate = Color.Hex(0x5D6673);
    public static readonly Color Brick = Color.Hex(0xB05A3E);
    public static readonly Color Plaster = Color.Hex(0xEFE4CB);

    // Wood
    public static readonly Color Bark = Color.Hex(0x5E4634);
    public static readonly Color Walnut = Color.Hex(0x6E452B);
    public static readonly Color Timber = Color.Hex(0xA8763F);
    /// <summary>
    /// The pale, warm wood, not the grey of cinders.
    /// </summary>
    public static readonly Color Ash = Color.Hex(0xD6B27A);
    public static readonly Color Driftwood = Color.Hex(0x8F8371);

    // Cloth and hide
    public static readonly Color Canvas = Color.Hex(0xCDBB8E);
    public static readonly Color Khaki = Color.Hex(0x9C8C5A);
    public static readonly Color Olive = Color.Hex(0x6B7040);
    public static readonly Color Denim = Color.Hex(0x46648C);
    public static readonly Color Leather = Color.Hex(0x8A5230);
    public static readonly Color Rope = Color.Hex(0xC4A56B);

    // Metal
    public static readonly Color Iron = Color.Hex(0x565B63);
    /// <summary>
    /// Iron, Steel and Silver climb from dark to light with blue slightly ahead; the metals after
    /// them are warm.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0xA9B2BA);
    public static readonly Color Silver = Color.Hex(0xD9DEE2);
    public static readonly Color Brass = Color.Hex(0xCFA348);
    public static readonly Color Gold = Color.Hex(0xF0C04A);
    public static readonly Color Copper = Color.Hex(0xC4744A);
    public static readonly Color Rust = Color.Hex(0x9A4F2B);

    // Paint
    public static readonly Color Cream = Color.Hex(0xF4EBD3);
    public static readonly Color Charcoal = Color.Hex(0x33363D);
    /// <summary>
    /// The darkest colour here, and still not pure black.
    /// </summary>
    public static readonly Color Rubber = Color.Hex(0x26272C);
    public static readonly Color Red = Color.Hex(0xC4432F);
    public static readonly Color Wine = Color.Hex(0x7E2F38);
    public static readonly Color Orange = Color.Hex(0xE5822E);
    public static readonly Color Yellow = Color.Hex(0xEDBB35);
    public static readonly Color Green = Color.Hex(0x3F7D55);
    public static readonly Color Teal = Color.Hex(0x2F8C8A);
    public static readonly Color Sky = Color.Hex(0x86B8D6);
    public static readonly Color Blue = Color.Hex(0x356BAA);
    public static readonly Color Navy = Color.Hex(0x28395C);
    public static readonly Color Plum = Color.Hex(0x69467A);

    // Light
    public static readonly Color Glass = Color.Hex(0x9CCBD6);
    /// <summary>
    /// This and Flame are the only entries with a channel at full strength, their red.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFE2A0);
    public static readonly Color Flame = Color.Hex(0xFF9A36);
}
