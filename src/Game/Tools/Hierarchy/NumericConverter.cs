namespace Coilwalker.Game.Tools;

/// <summary>Whole numbers as the fixed-width texts that numbered file and object names use.</summary>
public static class NumericConverter
{
    /// <summary>7 and 3 give "007"; a number longer than <paramref name="length"/> keeps all its digits; no length gives null.</summary>
    public static string? Integer(int value, int length) => length > 0 ? value.ToText("D" + length.ToText()) : null;
}
