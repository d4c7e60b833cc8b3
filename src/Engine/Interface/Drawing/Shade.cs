/*
 * Combines three colour factors by multiplying like with like, so nested shades add up in any
 * order, and applies the result to a colour.
 */
namespace Coilwalker.Engine.Interface;

/// <summary>What the groups and controls above a graphic do to its colours.</summary>
public readonly record struct Shade(float Brightness = 1, float Saturation = 1, float Alpha = 1)
{
    public static Shade None => new(1, 1, 1);

    public static Shade operator *(Shade first, Shade second) =>
        new(first.Brightness * second.Brightness, first.Saturation * second.Saturation, first.Alpha * second.Alpha);

    public Color Apply(Color color)
    {
        float grey = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        // Alpha comes from the input colour, so Saturation and Brightness have no effect on it.
        return (new Color(grey, grey, grey).Mix(color, Saturation) * Brightness).WithAlpha(color.A * Alpha);
    }
}
