/*
 * Models crosses, charms and idols as reliefs, each method answering for the number in its Find
 * attribute. The methods share no state and don't call one another. Where a form recurs within a
 * picture, a local shape or function holds it and is placed several times, so that copies stay
 * alike. Paired mirrors a part across the vertical axis, and by precedence it touches only the
 * term it is written on, not the whole sum.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>Crosses and charms that people carried with them.</summary>
internal static class Amulets
{
    /// <summary>
    /// The two raised bars and the hoop all meet at y -30, the crossing of the arms, and have to
    /// move together.
    /// </summary>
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

    [Find(93)]
    public static Relief ChristeningCross()
    {
        Shape buds = Disc(0, -8, 12).Around(3);
        // The trefoil is turned so that a lobe points outwards at every end: as it is at the top,
        // by 180 at the foot and by 90 on the right arm, which alone is mirrored to the left.
        Shape ends = buds.At(0, -74) + buds.Turned(180).At(0, 82) + buds.Turned(90).At(56, -18).Paired();
        return new Relief(-12)
            .Round(Eyelet(-92, 9), Brass)
            .Plate(Box(0, 4, 28, 150) + Box(0, -18, 110, 28) + ends, Brass, 4)
            .Inlay(Box(0, 4, 17, 146, 8) + Box(0, -18, 106, 17, 8), SkyBlue with { Decay = 0.36f })
            .Emboss(Star(8, 20, 9).At(0, -18), Brass);
    }

    [Find(94)]
    public static Relief PilgrimsShell()
    {
        // Ribs spread from a hinge at 0,66. With both ends counted, five over 88 degrees stand 22
        // apart, and eight over 77 stand 11 apart, so the finer ones fall 5.5 degrees to either
        // side of the main ones.
        Shape Ribs(float from, float to, int count) => Taper("M0,0 V-132", 5, 27).Fan(count, from, to).At(0, 66);
        return new Relief(10)
            .Plate(Symmetric("M0,30 L46,48 40,76 H0") - Disc(30, 62, 5).Paired(), Pewter)
            .Round(Ribs(-38.5f, 38.5f, 4) + Ribs(-38.5f, 38.5f, 8), Pewter, 0.5f)
            .Round(Ribs(-44, 44, 5), Pewter, 0.7f)
            .Engrave(Arc(106, -46, 46, 1.4f).At(0, 66) + Arc(74, -46, 46, 1.4f).At(0, 66));
    }

    [Find(96)]
    public static Relief Dreidel()
    {
        // Each letter keeps to its own side of x 0, the edge where the two side faces meet. The
        // faces repeat their corner points, such as 0,62, and a corner moved in one must be moved
        // in its neighbours.
        Shape nun = Line("M-34,-14 H-22 V34 H-42", 7);
        Shape gimel = Line("M18,-10 29,-14 V28 M29,14 18,34", 6);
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
        // Just the right half is written. It starts and ends on x 0, so the mirrored half joins it
        // without a gap.
        Shape leaf = Symmetric("M0,-100 C20,-70 74,-30 66,26 Q56,70 0,104");
        return new Relief(12)
            .Round(Eyelet(-94), Bronze)
            .Plate(leaf, GreenBronze, 4)
            .Emboss(Box(0, 0, 14, 140) + Box(0, -14, 88, 14) + Box(0, -46, 40, 10), Bronze)
            .Emboss(Spiral(15, 1.6f, 5).At(30, 26).Paired() + Line("M6,66 Q44,56 46,22", 5).Paired(), Bronze);
    }

    /// <summary>
    /// The cutting disc reaches y 110, past the moon's edge at 92, which opens the crescent
    /// downwards. The dots follow both edges: 84 from the centre inside 92, and 73 from the cut's
    /// centre outside 66.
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
        // One small sun, set three times along the blade's broad side.
        Shape suns = Hoop(6, 2.5f) + Disc(1.8f);
        return new Relief(10)
            .Plate(blade, Bronze, 6)
            .Engrave(suns.At(46, -26) + suns.At(58, 4) + suns.At(52, 36)
                + Line("M-32,-26 -14,-34 -10,-16 10,-24 14,-6 30,-10 M66,-50 Q98,10 48,70", 3));
    }

    /// <summary>
    /// The rays start 70 from the centre, in the middle of the outer ring, which comes later and
    /// covers their feet. The spokes run from 3 to 69, so hub and ring hide both their ends.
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
        // The cord and both sets of beads use this one path, so the beads stay on the cord when it
        // is reshaped. The amber spacing of 102 and offset of 51 are six and three times the
        // wooden 17, which keeps the two in step.
        const string Loop = "M0,14 C-40,-10 -100,-14 -90,-62 C-80,-110 -30,-84 0,-96 C60,-120 110,-70 "
            + "70,-34 C50,-16 20,-6 0,14 L14,48";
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
        // The middle finger ends at x 14 and the next begins at 15; the engraved line at 14.5 runs
        // down that gap. The leaves below are spaced 29, like the fingers.
        Shape fingers = Box(0, 36, 28, 124, 14) + Box(29, 30, 28, 112, 14).Paired();
        Shape palm = Symmetric("M0,-82 Q52,-78 54,-20 Q54,10 78,22 Q52,48 42,14 H0");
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
    /// The side profiles begin at x 30, behind the head that reaches 38, so no seam shows. The hat
    /// comes after the head and covers its top.
    /// </summary>
    [Find(106)]
    public static Relief FourFacedIdol() => new Relief(6)
        .Round(Outline("M30,-70 H62 V-52 L76,-26 63,-22 66,-14 60,2 H30Z").Paired(), GreenBronze, 0.6f)
        .Engrave(Line("M48,-46 H58 M54,-13 H64", 3).Paired())
        .Facet(Box(0, 44, 92, 90, 4) + Box(0, 96, 132, 20, 3), GreenBronze, 0.2f)
        .Round(Box(0, -32, 76, 80, 18), Bronze, 0.5f)
        .Face(0, -36, 0.9f)
        .Facet(Symmetric("M0,-104 H44 L58,-80 H74 V-68 H0"), GreenBronze)
        .Emboss(Line("M-38,12 -32,36 4,24 M38,12 32,42 -4,44", 8) + Horse().Scaled(0.4f).At(0, 72), Bronze);

    [Find(109)]
    public static Relief ReliquaryCross()
    {
        // Gives the four medallions at any radius: 27 for the plate, and 21 less 17 for a raised
        // rim 4 wide. The faces are placed by hand, one unit above each centre, and must follow if
        // a medallion moves.
        Shape Medallions(float radius) => Disc(0, -66, radius) + Disc(0, 78, radius) + Disc(60, -6, radius).Paired();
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
}
