namespace Coilwalker.Content.Interface;

/// <summary>Outlines that recur across the art, each in a square of 100.</summary>
public static class Emblems
{
    /// <summary>The tinsmith's mark, flying up and to the right.</summary>
    public static Figure Swallow =>
        ((Figure)("M50 12 Q57 18 57 28 C74 22 90 36 98 58 C84 46 70 44 57 50 Q55 60 56 64 L68 96 L50 72 L32 96 L44 64 "
            + "Q45 60 43 50 C30 44 16 46 2 58 C10 36 26 22 43 28 Q43 18 50 12 Z")).Turned(40);
}
