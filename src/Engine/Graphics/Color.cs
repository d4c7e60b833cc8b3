/*
 * Holds a colour as four floats and does its arithmetic through Vector4, converting to Skia's
 * colour type where one is expected. Parts may leave 0 to 1 in between, since only that conversion
 * clamps them.
 */
using SkiaSharp;

namespace Coilwalker.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor's A = 1, so alpha is 0 too.
    /// </summary>
    public static Color Clear => default;

    /// <summary>
    /// Reads 0xRRGGBB and ignores higher bits: 0xFF8000 gives 1, about 0.502 and 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Alpha is multiplied as well: 0.5 tinted by 0.5 gives 0.25.
    /// </summary>
    public static Color operator *(Color color, Color tint) => From(color.ToVector() * tint.ToVector());

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static Color From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Interpolates with <paramref name="fraction"/> clamped to 0..1.</summary>
    public Color Mix(Color other, float fraction) => From(Vector4.Lerp(ToVector(), other.ToVector(), Maths.Clamp01(fraction)));
}
