/*
 * Assembles plants from repeated leaves, discs and mirrored outlines, mostly drawing one side and
 * pairing it. No method keeps state or depends on another, and callers are free to scale and place
 * the results.
 */
namespace Coilwalker.Content.Finds;

using static Shapes;

/// <summary>Leaves, flowers and fruit, each about 120 units across and centred.</summary>
internal static class Plants
{
    /// <summary>
    /// Petals narrow as their number grows: 5 give a half width of 21, and 7 give 15. Cutting 16
    /// and refilling 13 leaves a groove 3 wide around the centre.
    /// </summary>
    public static Shape Flower(int petals) => (Oval(0, -36, 105f / petals, 24).Around(petals) - Disc(16)) + Disc(13);

    public static Shape Wheat() =>
        (Leaf(22, 11).Turned(32).At(1, 0).Paired() + Line("M11,-17 17,-36", 1.4f).Paired()).Row(5, 0, 13).At(0, -2)
        + Leaf(24, 11).At(0, -32) + Line("M0,20 V60", 3.5f);

    public static Shape OakLeaf() =>
        Symmetric("M0,-60 Q14,-58 11,-40 C32,-52 34,-30 17,-18 C44,-28 44,-2 19,8 C40,6 34,28 12,30 Q10,40 2,42 V60 H0")
        - Line("M0,-46 V36 M0,-18 18,-34 M0,4 24,-12 M0,22 20,16", 1.6f).Paired();

    /// <summary>
    /// Berries of radius 9 stand 19 apart in rows 17 apart, each row one shorter and shifted by
    /// half a step. Neighbours therefore miss each other by 1 to 1.5 units and stay distinct.
    /// </summary>
    public static Shape Grapes() =>
        Disc(0, -14, 9).Row(4, 19) + Disc(0, 3, 9).Row(3, 19) + Disc(0, 20, 9).Row(2, 19) + Disc(0, 37, 9)
        + Line("M0,-22 Q0,-42 10,-52", 4) + Leaf(38, 24).Turned(-68).At(0, -32) + Spiral(10, 1.5f, 2.5f).At(22, -36);

    public static Shape Lily() =>
        Leaf(72, 28).At(0, 12) + Taper("M7,12 C12,-34 52,-30 40,2", 7, 11).Paired() + Box(0, 17, 40, 8, 4)
        + Leaf(36, 15).At(0, 58) + Taper("M6,22 Q12,44 26,36", 7, 3).Paired();

    public static Shape Fir() => Symmetric("M0,-60 L22,-26 11,-27 35,6 20,4 48,42 Q24,46 7,42 V58 H0");

    /// <summary>Two branches of laurel, tied at the bottom and open at the top.</summary>
    public static Shape Wreath(float radius) =>
        (Leaf(21, 9).Turned(-58) + Leaf(21, 9).Turned(-122)).At(0, -radius).Fan((int)(radius / 7), 50, 172).Paired();

    /// <summary>A curling stem with leaves, lying along the x axis.</summary>
    public static Shape Scroll() =>
        (Spiral(16, 1.5f, 4).At(34, 0) + Line("M34,-16 Q12,-16 0,8", 4) + Leaf(22, 11).Turned(10).At(12, -6)).Paired();
}
