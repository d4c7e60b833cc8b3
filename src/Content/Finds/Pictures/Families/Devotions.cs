/*
 * Builds pictures of crosses, charms and altar ware in parameterless static methods, each tagged
 * with a Find number and returning a Relief. A method combines Shapes with +, - and calls such as
 * Paired, Around, Row or Fan, then passes them with a material to a chain of Relief calls. Parts
 * are listed from back to front, so moving a call changes what covers what. Coordinates are
 * centred on the origin with y growing downwards, and the strings are SVG path data. Symmetric and
 * Lathe paths give only the right half. The methods share no state.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Lettering;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>Crosses, charms and the furniture of worship.</summary>
internal static class Devotions
{
    [Find(90)]
    public static Relief TinCross() => new Relief(14)
        .Round(Eyelet(-90), Pewter)
        .Plate(LatinCross(20).Scaled(1.5f), Pewter, 5)
        .Emboss(Box(0, 0, 7, 158, 3) + Box(0, -30, 100, 7, 3) + Hoop(0, -30, 11, 4));

    [Find(91)]
    public static Relief TravellersMedal() => new Relief(-10)
        .Round(Eyelet(-90), Aluminium)
        .Plate(Oval(0, 0, 70, 90), Aluminium, 5)
        .Emboss(OvalHoop(0, 0, 66, 86, 6) + Line("M-46,48 V-36 Q-46,-48 -36,-44", 4))
        .Saint(0, -2, 1);

    /// <summary>
    /// The cup is turned about x = -66, so its widest radius of 36 spans -102 to -30, and the
    /// engraved band from -95 to -37 is centred on the same axis. The grip starts at 66, before the
    /// rope ends at 70, which hides the joint.
    /// </summary>
    [Find(92)]
    public static Relief CandleSnuffer() => new Relief(-25)
        .Rope("M-50,-22 H70", 9, Brass)
        .Round(Taper("M66,-22 H124", 11, 19), DarkWood)
        .Lathe("M0,-50 Q9,-46 4,-36 Q18,-20 32,36 L36,40", Brass, x: -66)
        .Engrave(Line("M-95,24 Q-66,36 -37,24", 2));

    [Find(93)]
    public static Relief ChristeningCross()
    {
        Shape buds = Disc(0, -8, 12).Around(3);
        // Buds are turned while still at the origin and only then moved to the arm ends. The
        // upright spans -71 to 79 and gets buds at -74 and 82; the crossbar reaches 55 and gets
        // them at 56.
        Shape ends = buds.At(0, -74) + buds.Turned(180).At(0, 82) + buds.Turned(90).At(56, -18).Paired();
        // The enamel is 17 wide on arms 28 wide, leaving 5.5 of brass on each side. The with
        // expression copies SkyBlue, so the shared material keeps its own Decay.
        return new Relief(-12)
            .Round(Eyelet(-92, 9), Brass)
            .Plate(Box(0, 4, 28, 150) + Box(0, -18, 110, 28) + ends, Brass, 4)
            .Inlay(Box(0, 4, 17, 146, 8) + Box(0, -18, 106, 17, 8), SkyBlue with { Decay = 0.36f })
            .Emboss(Star(8, 20, 9).At(0, -18), Brass);
    }

    [Find(94)]
    public static Relief PilgrimsShell()
    {
        // Ribs are fanned about the origin before the move to y = 66, which makes the shell's
        // hinge the pivot. Moved first, they would swing about the middle of the picture.
        Shape Ribs(float from, float to, int count) => Taper("M0,0 V-132", 5, 27).Fan(count, from, to).At(0, 66);
        // The five top ribs stand 22 degrees apart, from -44 to 44. The eight beneath them step by
        // 11 from -38.5, so they show 5.5 degrees to either side of the top ones.
        return new Relief(10)
            .Plate(Symmetric("M0,30 L46,48 40,76 H0") - Disc(30, 62, 5).Paired(), Pewter)
            .Round(Ribs(-38.5f, 38.5f, 4) + Ribs(-38.5f, 38.5f, 8), Pewter, 0.5f)
            .Round(Ribs(-44, 44, 5), Pewter, 0.7f)
            .Engrave(Arc(106, -46, 46, 1.4f).At(0, 66) + Arc(74, -46, 46, 1.4f).At(0, 66));
    }

    [Find(95)]
    public static Relief PsalterClasp()
    {
        Shape strap = Symmetric("M0,-66 H20 Q12,-34 30,-10 Q42,16 22,40 Q20,56 40,84 Q16,72 0,92");
        // Leather comes first so that the strap's tail, ending at y = 92, lies over it. Three
        // boxes 15 wide at a pitch of 16 leave gaps of 1.
        return new Relief(55)
            .Plate(Box(0, 84, 56, 50, 3), Leather)
            .Round(Frame(0, -84, 30, 34, 8, 9), OldBrass)
            .Plate(strap, OldBrass)
            .Round(Box(0, -64, 15, 15, 4).Row(3, 16), OldBrass)
            .Emboss(FlaredCross().Scaled(0.4f).At(0, 10) + Disc(0, 62, 6) + Disc(0, -38, 6));
    }

    [Find(96)]
    public static Relief Dreidel()
    {
        Shape nun = Line("M-34,-14 H-22 V34 H-42", 7);
        Shape gimel = Line("M18,-10 29,-14 V28 M29,14 18,34", 6);
        // The two front faces share the edge from (0,-28) to (0,62), and the lower faces meet at
        // (0,104). A corner moved in one outline must move in its neighbours too, or a gap opens.
        return new Relief(18)
            .Facet(Outline("M-56,44 0,62 0,104Z"), Pewter, 0.05f)
            .Facet(Outline("M52,40 0,62 0,104Z"), Pewter.Shaded(), 0.05f)
            .Facet(Outline("M-60,-42 0,-28 V62 L-60,44Z"), Pewter, 0.12f)
            .Facet(Outline("M56,-46 0,-28 V62 L56,40Z"), Pewter.Shaded(), 0.12f)
            .Facet(Outline("M-60,-42 -2,-60 56,-46 0,-28Z"), OldSilver, 0.2f)
            .Lathe("M0,-108 Q12,-106 7,-92 L9,-46", Pewter)
            .Emboss(nun + gimel, Silver);
    }

    [Find(97)]
    public static Relief LeafCross()
    {
        Shape leaf = Symmetric("M0,-100 C20,-70 74,-30 66,26 Q56,70 0,104");
        // Paired has to follow At: the spiral is moved to x = 30 first, so its mirror image lands
        // at -30 instead of on top of it.
        return new Relief(12)
            .Round(Eyelet(-94), Bronze)
            .Plate(leaf, GreenBronze, 4)
            .Emboss(Box(0, 0, 14, 140) + Box(0, -14, 88, 14) + Box(0, -46, 40, 10), Bronze)
            .Emboss(Spiral(15, 1.6f, 5).At(30, 26).Paired() + Line("M6,66 Q44,56 46,22", 5).Paired(), Bronze);
    }

    /// <summary>
    /// The cut-out disc reaches y = 44 + 66 = 110, past the rim at 92, so the plate opens at the
    /// bottom into a crescent. The inner beads are fanned at radius 73 and then moved down 44,
    /// which keeps them concentric with the cut.
    /// </summary>
    [Find(98)]
    public static Relief MoonAmulet() => new Relief(-8)
        .Plate(Disc(92) - Disc(0, 44, 66), Bronze, 4)
        .Emboss(Disc(0, -84, 3).Fan(45, -125, 125) + Disc(0, -73, 3).Fan(25, -88, 88).At(0, 44))
        .Emboss(Disc(0, -56, 13) + (Disc(42, -40, 10) + Disc(68, -8, 7)).Paired(), boldness: 2)
        .Lathe("M13,-20 Q17,-14 13,-8 Q18,0 13,8 Q17,14 13,20", Bronze, y: -98, angle: 90);

    [Find(99)]
    public static Relief ThunderAxe()
    {
        Shape blade = Outline("M-86,-50 H-40 Q10,-36 66,-66 C108,-20 98,56 40,84 Q20,78 30,58 Q30,4 -40,-6 H-86Z")
            - Disc(-62, -28, 11);
        // Built at the origin so that one ring and dot can be placed three times.
        Shape suns = Hoop(6, 2.5f) + Disc(1.8f);
        return new Relief(10)
            .Plate(blade, Bronze, 6)
            .Engrave(suns.At(46, -26) + suns.At(58, 4) + suns.At(52, 36)
                + Line("M-32,-26 -14,-34 -10,-16 10,-24 14,-6 30,-10 M66,-50 Q98,10 48,70", 3));
    }

    /// <summary>
    /// Sixteen points stand 22.5 degrees apart with their feet at radius 70, under the later Hoop.
    /// The eight spokes run from radius 3 to 69, so the Hoop and the middle Disc cover both their
    /// ends.
    /// </summary>
    [Find(100)]
    public static Relief SunWheel() => new Relief()
        .Ridge(Symmetric("M0,-100 L13,-70 H0").Around(16), Bronze)
        .Round(Box(0, -36, 13, 66).Around(8) + Hoop(40, 7), GreenBronze)
        .Round(Hoop(70, 18), Bronze)
        .Round(Disc(19), Bronze);

    [Find(101)]
    public static Relief Rosary()
    {
        // One path serves the cord and both bead runs, so they cannot drift apart. It returns to
        // its start at (0,14) before running down the tail to (14,48). The space ending the first
        // string matters: without it -70 and 70 would join into -7070.
        const string Loop = "M0,14 C-40,-10 -100,-14 -90,-62 C-80,-110 -30,-84 0,-96 C60,-120 110,-70 "
            + "70,-34 C50,-16 20,-6 0,14 L14,48";
        // Small beads are 15 across at a spacing of 17. The amber run uses 102 and 51, six and
        // three times that spacing, so change the three numbers together.
        return new Relief()
            .Round(Line(Loop, 2.5f), Brass)
            .Round(Disc(7.5f).Along(Loop, 17), DarkWood)
            .Round(Disc(9).Along(Loop, 102, 51), Amber)
            .Round(Heart().Scaled(0.24f).At(0, 12), Brass)
            .Facet(LatinCross(20).Scaled(0.62f).Turned(-18).At(26, 86), Brass);
    }

    [Find(102)]
    public static Relief HandAmulet()
    {
        // The middle finger ends at x = 14 and its neighbour starts at 15, leaving a gap of 1.
        Shape fingers = Box(0, 36, 28, 124, 14) + Box(29, 30, 28, 112, 14).Paired();
        Shape palm = Symmetric("M0,-82 Q52,-78 54,-20 Q54,10 78,22 Q52,48 42,14 H0");
        // The engraved lines at 14.5 follow the middle of the gaps between the fingers, and the
        // leaves' pitch of 29 matches the finger spacing. The white leaf is 76 long, so starting
        // it at -38 centres the eye under the jewel.
        return new Relief(-8)
            .Round(Eyelet(-82), Silver)
            .Plate(palm + fingers, OldSilver, 4)
            .Engrave(Line("M14.5,22 V82", 2).Paired() + Scroll().Scaled(0.5f).At(0, -60))
            .Emboss(Leaf(40, 12).At(0, 74).Row(3, 29))
            .Emboss(Leaf(76, 44).Turned(90).At(-38, -20), White)
            .Jewel(0, -20, 15, Sapphire, Silver)
            .Inlay(Disc(0, -20, 6), Black);
    }

    /// <summary>
    /// The space that ends the first string keeps 48 and 14 apart as two numbers. The wick starts
    /// at y = -112, the top of the candle's profile.
    /// </summary>
    [Find(103)]
    public static Relief AltarCandlestick() => new Relief(16)
        .Lathe("M15,-72 V-54 Q40,-54 36,-48 L10,-40 Q6,-26 16,-18 Q26,-6 10,6 Q6,30 14,44 Q24,48 "
            + "14,56 Q22,76 52,84 V92", Brass, 0.25f)
        .Lathe("M11,-112 V-74", Ivory, 0.25f)
        .Round(Line("M0,-112 2,-122", 2.5f), Black)
        .Round(Taper("M-7,-110 V-92", 4, 6), Ivory);

    /// <summary>
    /// The raised silhouette and the Saint on it share the offset (0,4) and the scale 1.16; change
    /// them in both places. The side studs run from y = -81 to 81 and meet the rows at y = 82 and
    /// -82.
    /// </summary>
    [Find(104)]
    public static Relief BrassIcon() => new Relief(-7)
        .Plate(Box(0, 0, 150, 176, 4) + Box(0, -96, 40, 26, 8), Brass, 6)
        .Inlay(Box(0, 0, 122, 148), Blue with { Decay = 0.35f })
        .Emboss(Symmetric("M0,-4 H10 Q40,4 42,58 H0").Scaled(1.16f).At(0, 4) + Disc(0, -28, 35), Brass, 0.2f)
        .Saint(0, 4, 1.16f)
        .Emboss(Frame(0, 0, 126, 152, 1, 4) + Disc(69, 0, 3).Row(19, 0, 9).Paired() + Disc(0, 82, 3).Row(15, 9).Around(2), Brass);

    /// <summary>
    /// The silver beads follow only the right side, from (0,-26) to (0,98), and Paired supplies the
    /// left. The heart is drawn after them and overlaps their inner edge.
    /// </summary>
    [Find(105)]
    public static Relief VotiveHeart() => new Relief(8)
        .Round(Taper("M0,-30 Q-12,-60 0,-74 T2,-104", 24, 2).Fan(3, -20, 20), Gold)
        .Round(Disc(9).Along("M0,-26 C20,-76 96,-62 84,0 C78,38 26,66 0,98", 17).Paired(), Silver)
        .Round(Heart().Scaled(1.4f).At(0, 14), Silver, 0.7f)
        .Emboss(Flower(6).Scaled(0.2f).Along("M-60,2 Q0,24 62,2", 24.5f), Gold);

    /// <summary>
    /// The hat follows the Face because its brim, down to y = -70, must overlap the top of the head
    /// at -73.
    /// </summary>
    [Find(106)]
    public static Relief FourFacedIdol() => new Relief(14)
        .Round(Box(0, 30, 58, 150, 8) + Outline("M26,-62 42,-34 32,-30 34,-14 26,-8Z").Paired(), GreenBronze, 0.7f)
        .Round(Box(0, -40, 62, 66, 16), GreenBronze, 0.6f)
        .Face(0, -42, 0.72f)
        .Lathe("M0,-112 Q26,-106 29,-80 Q40,-78 38,-70", Bronze)
        .Emboss(Line("M-25,4 -20,28 8,16 M25,4 22,40 -6,42", 7) + Box(0, 56, 58, 6) + Horse().Scaled(0.36f).At(0, 82), Bronze);

    [Find(107)]
    public static Relief FoldingTriptych()
    {
        Shape wings = Outline("M52,-50 Q70,-76 108,-62 V66 L52,60Z").Paired();
        Shape centre = Symmetric("M0,-96 Q10,-78 30,-76 Q50,-72 50,-50 V62 H0");
        // Wings start at x = 52 and the centre ends at 50, so the hinges at 51, each 8 wide,
        // bridge the gap. Wing saints stand at 80, midway between 52 and 108, and need two calls
        // because Paired works on a Shape, not on a Relief.
        return new Relief(-5)
            .Plate(wings, OldBrass, 4)
            .Saint(80, 6, 0.56f)
            .Saint(-80, 6, 0.56f)
            .Plate(centre, Brass, 5)
            .Saint(0, -2, 0.98f)
            .Emboss(FlaredCross().Scaled(0.15f).At(80, -46).Paired())
            .Round(Box(51, 4, 8, 20, 3).Row(2, 0, 74).Paired(), Brass);
    }

    /// <summary>
    /// The outer chains start at x = 52 on a rim of radius 54. Their upper ends at y = -94 are
    /// covered by the last Lathe, so it has to stay after Chain.
    /// </summary>
    [Find(108)]
    public static Relief Censer() => new Relief(14)
        .Lathe("M0,-36 Q10,-32 6,-22 Q42,-8 46,34 H54 Q54,74 12,86 V94 Q30,98 34,106", Brass)
        .Engrave(Leaf(22, 9).At(0, 30).Row(5, 16) + Disc(0, -2, 3).Row(3, 14) + Line("M-50,52 Q0,72 50,52", 2))
        .Chain("M-52,34 -6,-94 M52,34 6,-94 M0,-36 V-94", 9, Brass)
        .Round(Eyelet(-106, 10), Brass)
        .Lathe("M3,-106 Q16,-102 20,-92", Brass);

    [Find(109)]
    public static Relief ReliquaryCross()
    {
        // Holds the four centres in one place, so the plate, at radius 27, and the raised ring, 21
        // less 17, stay concentric.
        Shape Medallions(float radius) => Disc(0, -66, radius) + Disc(0, 78, radius) + Disc(60, -6, radius).Paired();
        // Faces sit one unit above the medallion centres, such as -67 against -66, and must be
        // moved by hand if Medallions changes.
        return new Relief(-10)
            .Round(Box(0, -100, 34, 28, 11) + Box(0, 108, 16, 16, 5), Bronze)
            .Plate(Box(0, 6, 44, 144) + Box(0, -6, 120, 44) + Medallions(27), Bronze, 9)
            .Emboss(Medallions(21) - Medallions(17))
            .Saint(0, 2, 0.56f)
            .Face(0, -67, 0.36f)
            .Face(0, 77, 0.36f)
            .Face(60, -7, 0.36f)
            .Face(-60, -7, 0.36f);
    }

    /// <summary>
    /// The tower's profile ends at y = 42 and the foot's begins at 40, so the tower, drawn later,
    /// hides the joint. Its spire likewise covers the inner edge of the flag.
    /// </summary>
    [Find(110)]
    public static Relief SpiceTower() => new Relief(12)
        .Lathe("M8,40 V56 Q18,64 7,72 Q8,90 40,98 V104", Silver)
        .Plate(Outline("M0,-122 H34 L25,-113 34,-104 H0Z"), Gold, 1)
        .Lathe("M2,-124 V-92 Q10,-86 4,-80 Q10,-46 38,-30 H30 V34 H40 V42", Silver)
        .Engrave(Box(0, 8, 11, 34, 5).Row(3, 18) + Disc(0, -16, 2.5f).Row(5, 11))
        .Round((Line("M38,-28 V-16", 2) + Symmetric("M0,-17 Q7,-15 8,-2 H0").At(39, 0)).Paired(), Gold);

    /// <summary>
    /// The far wing precedes the body and the near wing follows it, slightly larger, which gives
    /// the bird its depth.
    /// </summary>
    [Find(111)]
    public static Relief SilverDove() => new Relief(-10)
        .Round(Wing().Turned(-88).At(-16, -2), OldSilver)
        .Round(Leaf(62, 20).Fan(4, 88, 124).At(36, 22), Silver)
        .Round(Taper("M-22,12 Q10,34 46,26", 50, 18) + Taper("M-54,-14 L-26,8", 27, 38), Silver)
        .Round(Wing().Scaled(1.15f).Turned(-48).At(-6, 6), Silver)
        .Round(Outline("M-65,-20 -82,-12 -65,-8Z") + Line("M-78,-12 Q-92,6 -88,36", 2.5f)
            + Leaf(18, 8).Fan(2, 50, 130).Along("M-84,-2 Q-92,16 -88,36", 15), Gold)
        .Round(Disc(-56, -17, 3), Garnet);

    /// <summary>
    /// The mouth's ratio of 12.5 to 52, about 0.24, stays close to the 0.26 given to Lathe; change
    /// one and the rim no longer matches the bowl.
    /// </summary>
    [Find(112)]
    public static Relief Chalice() => new Relief(-12)
        .Lathe("M56,-84 Q54,-12 10,-4 V12 Q30,24 10,38 Q8,72 54,84 V92", Silver, 0.26f)
        .Hollow(Oval(0, -84, 52, 12.5f), Gold)
        .Emboss(Line("M-53,-62 Q0,-36 53,-62", 4) + Line("M-18,25 Q0,33 18,25", 6) + FlaredCross().Scaled(0.17f).At(0, 82), Gold)
        .Jewel(0, -28, 9, Ruby, Gold)
        .Jewel(-30, -34, 6, Emerald, Gold)
        .Jewel(30, -34, 6, Emerald, Gold);

    [Find(113)]
    public static Relief Crozier()
    {
        const string Crook = "M-24,40 C-24,0 -54,-16 -54,-56 C-54,-120 56,-122 56,-54 C56,-4 -14,-4 -14,-48 Q-12,-70 10,-66";
        // Leaves are fanned at radius 60 about the origin and then moved to the crook's middle at
        // y = -50. Stars reuse Crook, so they follow the staff. The knob is turned about x = -24,
        // where the crook begins.
        return new Relief(18)
            .Round(Leaf(20, 13).Turned(30).At(0, -60).Fan(9, -80, 110).At(0, -50), Gold)
            .Round(Taper(Crook, 22, 11), Gold)
            .Emboss(Star(2, 5, 5).Along(Crook, 15), Blue)
            .Round(Flower(6).Scaled(0.36f).At(16, -56), Gold)
            .Round(Disc(16, -56, 7), Ruby)
            .Lathe("M13,26 Q40,46 13,66 V104 H16 V110", Gold, x: -24)
            .Round(Disc(-24, 50, 5.5f).Row(3, 16), Sapphire);
    }

    [Find(114)]
    public static Relief JewelledCross()
    {
        // One arm, drawn upwards, is enough: Around(4) repeats it at quarter turns.
        Shape arm = Symmetric("M0,-92 H32 Q14,-50 14,0 H0");
        // Around(2) puts sapphires at the top and bottom, Paired puts emeralds left and right, and
        // both lie at distance 72, inside the four raised rings.
        return new Relief(8)
            .Round(Disc(33, -93, 8).Paired().Around(4), Pearl)
            .Ridge(Star(4, 62, 16).Turned(45), Gold)
            .Plate(arm.Around(4), Gold, 5)
            .Emboss(Disc(2.3f).Along("M26,-87 Q10,-50 10,-22", 6).Paired().Around(4) + Hoop(0, -72, 14, 4).Around(4))
            .Round(Disc(0, -72, 12).Around(2), Sapphire)
            .Round(Disc(72, 0, 12).Paired(), Emerald)
            .Round(Disc(0, -42, 6).Around(4), Pearl)
            .Round(Disc(27), Gold)
            .Facet(Polygon(8, 22), Ruby);
    }
}
