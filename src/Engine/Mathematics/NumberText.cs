using System.Globalization;

namespace Coilwalker.Engine.Mathematics;

/// <summary>Numbers as they are written in saves, tables and requests: the same on every device.</summary>
public static class NumberText
{
    public static string ToText(this int number, string? format = null) => number.ToString(format, CultureInfo.InvariantCulture);

    public static string ToText(this long number) => number.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this float number, string? format = null) => number.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The whole number in the text, or null when it holds anything else.</summary>
    public static int? ToInt(this string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>The finite number in the text, or null when it holds anything else.</summary>
    public static float? ToFloat(this string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : null;
}
