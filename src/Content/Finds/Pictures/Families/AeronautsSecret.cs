/*
 * Models finds 250 to 265 as reliefs, one method for each number in a Find attribute. A method
 * starts a Relief and chains steps that add shapes in a material, with parts that sit on others
 * coming later. Shapes are joined with +, cut with - and overlapped with &, in coordinates centred
 * on the picture with y growing downwards. The two heart halves share Break and HalfHeart; the
 * others stand alone.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Lettering;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>The second half of the aeronaut's story: his instruments, his keepsakes and the way into the seventh mound.</summary>
internal static class AeronautsSecret
{
    /// <summary>
    /// Everything left of a jagged line that wanders between x -12 and 10. Both halves of the heart
    /// are cut by it, so a changed point still leaves edges that fit each other.
    /// </summary>
    private static Shape Break => Outline("M0,-120 4,-40 -12,-20 10,2 -10,26 8,48 0,70 V120 H-120 V-120Z");

    /// <summary>
    /// The needle is one triangle pointing down and its mirror pointing up. Both are turned by 24
    /// degrees, and the angles must stay equal or the needle bends in the middle.
    /// </summary>
    [Find(250)]
    public static Relief Compass() => new Relief(14)
        .Round(Eyelet(-96, 17) + Box(0, -90, 20, 18, 4), Brass)
        .Round(Disc(88), Brass)
        .Dial(76, Brass)
        .Inlay(Star(8, 34, 10) + Text("S", 0, 47, 14) + Text("E", 47, 0, 14) + Text("W", -47, 0, 14), Black)
        .Inlay(Text("M", 0, -46, 18), Red)
        .Ridge(Outline("M-8,0 0,56 8,0Z").Turned(24), Blue)
        .Ridge(Outline("M-8,0 0,-56 8,0Z").Turned(24), Red)
        .Round(Disc(6), Brass);

    /// <summary>
    /// Break lies at negative x, so the side has to be -1 for the eyelet and initial to land on the
    /// kept half.
    /// </summary>
    [Find(251)]
    public static Relief OrestsHalf() => HalfHeart(Break, "O", side: -1);

    [Find(252)]
    public static Relief BrassRing() => new Relief(14)
        .WideBand(Brass)
        .Engrave(Exergue("O+M 1914", 104, 17).At(0, -34));

    /// <summary>
    /// The upper ring, of radius 11 about y -104, reaches down to -93 and so passes through the
    /// spoon's hole, which spans -94 to -86.
    /// </summary>
    [Find(253)]
    public static Relief SpoonLure() => new Relief(40)
        .Round(Hoop(0, -104, 11, 4) + Hoop(0, 48, 9, 4) + Line("M0,56 V104 C0,126 30,126 28,96 L22,104", 4.5f).Paired(), Steel)
        .Round(Symmetric("M0,-100 C20,-96 52,-10 26,30 Q14,46 0,46") - Disc(0, -90, 4), Brass, 0.6f)
        .Engrave(Text("ALLO", 0, 0, 25).Turned(-90).At(0, -20))
        .Round(Leaf(34, 10).Fan(3, 160, 200).At(0, 58), Red.Matt());

    /// <summary>
    /// The cap reaches down to -74, ten past the top of the glass at -84, so the neck shows no gap.
    /// The paper follows the glass so that it can be seen.
    /// </summary>
    [Find(254)]
    public static Relief MessageFlask() => new Relief(35)
        .Lathe("M16,-84 V-76 H13 V-50 C16,-30 42,-30 42,0 V98 Q40,106 30,106", Glass)
        .Round(Box(0, 0, 30, 104, 5).Turned(8).At(0, 40), Ivory.Matt())
        .Emboss(Line("M-15,38 15,42 M0,40 -10,58 M0,40 8,60", 4), Red)
        .Inlay(Line("M-31,0 V88", 4), Pearl)
        .Lathe("M0,-110 Q18,-108 19,-96 V-74", Brass)
        .Chain("M18,-90 Q50,-70 18,-52", 8, Brass);

    /// <summary>
    /// The hook's shank starts at y -62, just inside the wooden oval that ends at -64. The wood
    /// comes later and hides the joint.
    /// </summary>
    [Find(255)]
    public static Relief RiggingBlock() => new Relief(18)
        .Rope("M-40,0 V116 M40,0 V92", 13, Cord)
        .Round(Line("M0,-62 V-78 C34,-84 26,-122 0,-120 Q-18,-118 -20,-102", 11), Iron)
        .Round(Disc(48), Brass)
        .Round(Oval(0, 0, 40, 64), Wood, 0.55f)
        .Plate(Box(0, -4, 19, 128, 8), Brass, 2)
        .Facet(Polygon(6, 14), Steel)
        .Emboss(Disc(0, -4, 4).Row(2, 0, 96));

    /// <summary>
    /// The disc is only a bound large enough for the heart; taking Break from it leaves the other
    /// side of the same jagged line.
    /// </summary>
    [Find(256)]
    public static Relief MartasHalf() => HalfHeart(Disc(150) - Break, "M", side: 1);

    [Find(257)]
    public static Relief SignalLantern() => new Relief(-8)
        .Round(Line("M-44,-46 C-70,-140 70,-140 44,-46", 5), Steel)
        .Lathe("M0,-88 Q24,-86 28,-74 H20 V-60 Q44,-54 48,-40 V72 H56 V84", Green.Chipped())
        .Engrave(Disc(0, -62, 3).Row(4, 10))
        .Jewel(0, 18, 38, Amber, Brass)
        .Bulge(Hoop(0, 18, 26, 8) + Disc(0, 18, 12), 0.8f)
        .Emboss(Line("M-47,-36 Q0,-18 47,-36", 4), Brass);

    /// <summary>
    /// The figures run clockwise from 0 at the lower left, past 2 at the top, to 4 at the lower
    /// right. The pointer ends at 34,-52 and so reads between 2 and 3.
    /// </summary>
    [Find(258)]
    public static Relief Altimeter() => new Relief(-6)
        .Plate(Box(0, 0, 190, 190, 26), DarkWood, 8)
        .Round(Disc(76, 76, 7).Around(4), Brass)
        .Dial(80, Brass)
        .Inlay(Text("0", -36, 36, 14) + Text("1", -48, -14, 14) + Text("2", 0, -50, 14) + Text("3", 48, -14, 14)
            + Text("4", 36, 36, 14), Black)
        .Inlay(Balloon().Scaled(0.32f).At(0, 38), Red)
        .Round(Taper("M-8,12 L34,-52", 7, 1.5f) + Disc(7), Blue);

    /// <summary>
    /// Built from the narrow end to the wide one, so that each wider tube covers the end of the
    /// last. The first starts at y 54 and the second reaches 64, an overlap of ten.
    /// </summary>
    [Find(259)]
    public static Relief Spyglass() => new Relief(52)
        .Lathe("M12,54 V106 H16 V118", Brass, 0.15f)
        .Lathe("M17,6 V56 H20 V64", Brass, 0.15f)
        .Lathe("M22,-4 H25 V10", Brass, 0.15f)
        .Lathe("M25,-86 L23,-4", Leather, 0.15f)
        .Engrave(Line("M-3,-2 3,2", 1.4f).Row(10, 0, 7).At(8, -42))
        .Lathe("M29,-116 V-104 H27 V-86", Brass, 0.3f);

    [Find(260)]
    public static Relief CigaretteCase()
    {
        // Dots along a path in two strokes, with a gap between them. It ends at 34,18, close to
        // the red cross centred on 45,29, so the two should move together.
        Shape route = Disc(2.4f).Along("M-52,52 Q-56,10 -26,-6 M6,-16 Q44,-10 34,18", 9);
        // Three mounds in a row, and that row twice with a small sideways step, make six.
        Shape mounds = Line("M-8,0 Q0,-16 8,0", 2.4f).Row(3, 20).Row(2, -6, 16).At(12, 52);
        return new Relief(12)
            .Round(Box(-76, 0, 10, 30, 4).Row(2, 0, 96), Silver)
            .Plate(Box(0, 0, 148, 186, 18), Silver, 7)
            .Bulge(Box(0, 0, 148, 186, 18), 0.2f)
            .Engrave(Frame(0, 0, 132, 170, 12, 1.6f) + route + mounds + Tower().Scaled(0.36f).At(-12, -40)
                + Fir().Scaled(0.2f).At(38, -56).Row(2, 18, 8))
            .Inlay(Line("M38,22 52,36 M52,22 38,36", 4), Red)
            .Round(Box(77, 0, 9, 22, 4), Sapphire);
    }

    /// <summary>
    /// The hollow is 50 to a side where the cup's profile starts at 54, which leaves a silver lip
    /// of 4. The handles come first so that the cup covers their ends.
    /// </summary>
    [Find(261)]
    public static Relief PrizeCup() => new Relief(-8)
        .Round(Line("M44,-66 C104,-96 88,-10 32,-12", 8).Paired(), Gold)
        .Lathe("M42,72 V96 H48 V102", DarkWood)
        .Lathe("M54,-84 Q46,-74 48,-54 Q48,0 9,14 V30 Q20,36 8,44 Q10,62 34,68", Silver)
        .Hollow(Oval(0, -84, 50, 9), Gold)
        .Emboss(Balloon().Scaled(0.5f).At(0, -34) + Box(0, 92, 40, 13, 2), Gold);

    [Find(262)]
    public static Relief OrestsWatch() => new Relief(-10)
        .Chain("M0,-112 C70,-140 124,-60 98,40", 12, Gold)
        .Round(OvalHoop(0, -102, 20, 16, 6) + Box(0, -82, 14, 20) + Oval(0, -94, 12, 8), Gold)
        .Round(Disc(80), Gold)
        .Dial(68, Gold)
        .Inlay(Swallow().Scaled(0.24f).At(26, 4), Blue)
        .Hands(68, 7);

    /// <summary>
    /// The wing is turned before it is moved, so it turns about its own origin, and is mirrored
    /// last. The sapphire's 17 is the ring's radius of 22 less half its width of 10.
    /// </summary>
    [Find(263)]
    public static Relief WingedKey() => new Relief(20)
        .Round(Wing().Scaled(0.9f).Turned(-14).At(18, -48).Paired(), Silver, 0.8f)
        .Plate(Outline("M0,66 H38 V78 H24 V88 H38 V102 H0Z"), Brass, 4)
        .Lathe("M7,-34 Q17,-26 7,-18 V106 Q10,112 0,116", Brass, 0.1f)
        .Round(Hoop(0, -56, 22, 10), Brass)
        .Round(Disc(0, -56, 17), Sapphire);

    [Find(264)]
    public static Relief SwallowPadlock() => new Relief(10)
        .Round(Frame(0, -44, 78, 110, 39, 17), Silver)
        .Plate(Disc(0, 28, 76), Brass, 9)
        .Inlay(Disc(0, 28, 62), Blue)
        .Emboss(Beads(69, 3).At(0, 28) + Swallow().Scaled(0.74f).At(0, 6) + Oval(0, 68, 13, 17), Brass)
        .Hollow(Keyhole().Scaled(0.52f).At(0, 67), Darkness);

    /// <summary>
    /// The paper's top edge is at y -16 and the lid, added later, comes down to -12, so the paper
    /// looks caught under the lid.
    /// </summary>
    [Find(265)]
    public static Relief AeronautsCasket() => new Relief(-5)
        .Round(Disc(78, 76, 12).Paired() + Frame(0, -68, 60, 36, 14, 7), Gold)
        .Plate(Box(0, 30, 190, 88, 4), DarkWood, 5)
        .Plate(Outline("M40,-16 H82 L88,18 48,24Z"), Ivory.Matt(), 1)
        .Round(Symmetric("M0,-68 H62 Q98,-64 98,-12 H0"), DarkWood, 0.7f)
        .Emboss(Box(0, -12, 196, 10) + Box(0, 70, 190, 9)
            + (Box(90, 30, 11, 84) + Line("M56,-64 Q66,-44 64,-14", 11)).Paired(), Gold, 0.5f)
        .Emboss(Swallow().Scaled(0.36f).At(0, -44) + Spiral(11, 1.6f, 3).At(58, 46).Paired(), Gold)
        .Jewel(0, 26, 37, SkyBlue, Gold)
        .Emboss(Balloon().Scaled(0.5f).At(0, 26), Red)
        .Round(Disc(66, 12, 8), Ruby);

    /// <summary>
    /// The side is -1 for left and 1 for right. It sets the lean as well as the place of the eyelet
    /// and the initial, and must agree with the region kept.
    /// </summary>
    private static Relief HalfHeart(Shape kept, string initial, int side) => new Relief(side * 12)
        .Round(Eyelet(-72).At(side * 46, 0), Silver)
        .Plate(Heart().Scaled(1.7f) & kept, Silver, 5)
        .Emboss((Heart().Scaled(1.56f) - Heart().Scaled(1.46f)) + Text(initial, side * 46, -18, 44));
}
