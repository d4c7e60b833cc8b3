/*
 * Draws the eggs, animals and ornaments of the spring and winter events, one static method per
 * Find number. Three of the eggs start from the shared Egg outline and differ in what is inlaid or
 * embossed on it. Decoration follows the body it lies on, and its coordinates are in final units,
 * so resizing a body does not move its details.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>What the spring and winter events hide in the grass.</summary>
internal static class Festive
{
    /// <summary>
    /// Half outline from y = -96 to 96, reaching x = 72 at y = 24. It is rebuilt on each read, and
    /// a change here alters all three eggs and the trimming of GoldenEgg's lattice.
    /// </summary>
    private static Shape Egg => Symmetric("M0,-96 C44,-96 72,-20 72,24 C72,76 36,96 0,96");

    [Find(267)]
    public static Relief PaintedEgg()
    {
        // One zigzag is 12 wide, from -6 to 6, and is repeated every 12 units, so the ends join
        // into a continuous line. The second M starts the lower band.
        Shape zigzag = Line("M-6,5 0,-5 6,5", 3).Along("M-54,-50 Q0,-30 56,-50 M-62,58 Q0,82 64,58", 12);
        return new Relief(14)
            .Round(Egg, Red)
            .Inlay(Line("M-70,-54 Q0,-26 70,-54 M-76,52 Q0,88 76,52", 19), Black)
            .Inlay(zigzag + Disc(52, 10, 6).Paired(), White)
            .Inlay(Leaf(36, 15).Around(8).At(0, 14), Yellow);
    }

    [Find(268)]
    public static Relief ForgetMeNotEgg()
    {
        // Puts leaves, petals and centres at the same four spots, so the layers of each flower
        // line up.
        Shape Strewn(Shape shape) => shape.At(-8, -52) + shape.At(30, -6) + shape.At(-34, 10) + shape.At(8, 56);
        return new Relief(-14)
            .Round(Egg, SkyBlue)
            .Emboss(Strewn(Leaf(34, 12).Fan(2, 70, 220)), Green)
            .Emboss(Strewn(Disc(0, -13, 9).Around(5)), White)
            .Emboss(Strewn(Disc(6)), Yellow);
    }

    [Find(269)]
    public static Relief SpringHare() => new Relief()
        .Round(Hare().Scaled(1.6f), PaleGold, 0.8f)
        .Emboss(Oval(26, 46, 30, 28), boldness: 2)
        .Round(Disc(-43, -24, 5), Black)
        .Round(Line("M-46,6 Q-24,10 -6,-8", 8) + Leaf(24, 16).Fan(2, 20, 120).At(-8, -6), Red);

    /// <summary>
    /// The head reaches x = -48 and covers the beak's base at -44. The white shell comes last to
    /// hide the lower body.
    /// </summary>
    [Find(270)]
    public static Relief BrassChick() => new Relief(-6)
        .Round(Outline("M-44,-58 -72,-48 -44,-38Z"), Orange)
        .Round(Disc(-10, -50, 38) + Oval(4, 10, 58, 50) + Leaf(22, 9).Fan(3, -30, 30).At(-8, -84), Gold)
        .Emboss(Leaf(44, 18).Fan(3, 60, 100).At(4, 4))
        .Round(Disc(-24, -58, 6), Black)
        .Round(Outline("M-66,14 -46,34 -28,16 -8,38 14,18 34,38 52,18 70,26 C70,110 -70,110 -66,14"), White);

    [Find(271)]
    public static Relief GoldenEgg()
    {
        // The bars are made 260 long so that they still cross the 192 high egg when tilted by 38
        // degrees; & Egg cuts off the rest.
        Shape lattice = Box(0, 0, 3, 260).Row(7, 34).Fan(2, -38, 38) & Egg;
        // The raised band's curve passes through (0,17), which is where the jewel sits.
        return new Relief(10)
            .Round(Egg, Gold)
            .Emboss(lattice)
            .Emboss(Line("M-69,4 Q0,30 69,4", 13))
            .Round(Disc(5).Along("M-60,8 Q0,29 64,6", 15), Pearl)
            .Jewel(0, 17, 14, Ruby, Gold);
    }

    [Find(272)]
    public static Relief SilverSnowflake() => new Relief(10)
        .Round(Snowflake().Scaled(1.6f), Silver)
        .Facet(Polygon(6, 20) + Star(2, 11, 7).At(0, -94).Around(6), Diamond);

    /// <summary>
    /// The bauble copies Gold and replaces only its colour, so it keeps the metal's other
    /// properties.
    /// </summary>
    [Find(273)]
    public static Relief RedBauble() => new Relief(14)
        .Round(Eyelet(-92, 12), Gold)
        .Round(Disc(80), Gold with { Colour = Red.Colour * 1.15f })
        .Inlay(Snowflake().Scaled(0.6f).At(0, 8) + Disc(4).Along("M-62,-44 Q0,-26 66,-46 M-60,48 Q0,76 64,46", 14), White)
        .Lathe("M16,-92 L19,-74", Gold);

    [Find(274)]
    public static Relief TinFirTree() => new Relief(-8)
        .Ridge(Fir().Scaled(1.55f), Green, 0.35f)
        .Inlay(Box(0, 80, 26, 24), Copper)
        .Round(Disc(2.8f).Along("M-20,-46 Q6,-24 30,-22 M-38,0 Q10,34 52,34", 7), Silver)
        .Round(Disc(-18, -16, 7) + Disc(22, 4, 7) + Disc(-36, 46, 8) + Disc(14, 50, 8), Ruby)
        .Ridge(Star(5, 22, 10).At(0, -94), Gold);

    /// <summary>
    /// Arms go first so that the body hides their inner ends. The mouth's dots are fanned about the
    /// origin around 180 degrees, straight down, and then moved to the face at y = -51.
    /// </summary>
    [Find(275)]
    public static Relief EnamelSnowman() => new Relief(8)
        .Round(Line("M34,-4 78,-30 M64,-22 68,-42 M64,-22 84,-16", 5).Paired(), Brass)
        .Round(Disc(0, 58, 52), White)
        .Round(Disc(0, 0, 40), White)
        .Round(Disc(0, -52, 30), White)
        .Round(Line("M-26,-28 Q0,-16 26,-28 M18,-22 26,12", 12), Red)
        .Round(Disc(11, -58, 3.6f).Paired() + Disc(0, 24, 4.5f).Row(3, 0, 24)
            + Disc(0, -13, 1.8f).Fan(5, 130, 230).At(0, -51), Black)
        .Round(Taper("M0,-50 L-32,-45", 9, 2), Orange)
        .Lathe("M19,-110 L26,-76 H30", Blue, angle: 4);

    /// <summary>
    /// The red star is turned 45 degrees, so its points show between the gold ones, and the balls
    /// get the same turn to sit near its tips.
    /// </summary>
    [Find(276)]
    public static Relief CarollersStar() => new Relief(8)
        .Round(Box(0, 80, 9, 100, 3), Wood)
        .Ridge(Star(4, 84, 30).Turned(45), Red)
        .Ridge(Star(4, 96, 32), Gold)
        .Round(Disc(0, -86, 7).Around(4).Turned(45), Gold)
        .Jewel(0, 0, 28, Blue, Gold)
        .Emboss(Star(8, 20, 8), Gold);
}
