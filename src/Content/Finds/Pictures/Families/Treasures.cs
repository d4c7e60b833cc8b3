/*
 * Draws rings, brooches, pendants and other jewellery as one Relief per find number. A method
 * builds the metal first, then the enamel and stones, and usually ends with the claws, beads or
 * small stones that lie on top. Outlines or paths used by several layers are held in locals,
 * constants or a local function so that metal and setting stay aligned; elsewhere the same numbers
 * are written twice and must be changed together. Stones are often spaced along a path or fanned
 * about the centre and then moved into place. The methods hold no state and do not depend on one
 * another.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>The jewellery of merchants, countesses and steppe queens.</summary>
internal static class Treasures
{
    /// <summary>
    /// The octagon is turned by half of its 45-degree step before it is flattened; flattening first
    /// would tilt the squashed shape. The engraved oval, 43 by 37, has nearly the same 0.86
    /// proportion, so it follows the edge of the bezel.
    /// </summary>
    [Find(73)]
    public static Relief MerchantsSignet() => new Relief(18)
        .Band(OldSilver, 22)
        .Plate(Polygon(8, 54).Turned(22.5f).Scaled(1, 0.86f).At(0, -48), OldSilver, 8)
        .Engrave(Anchor().Scaled(0.52f).At(0, -48) + OvalHoop(0, -48, 43, 37, 2));

    /// <summary>
    /// The polished face is a copy of PaleGold that borrows the crust of Bronze, so it ages like
    /// its frame while the shared material stays unchanged. The beads at radius 61 run midway
    /// between the face at 54 and the edge at 68.
    /// </summary>
    [Find(74)]
    public static Relief BronzeMirror() => new Relief(35)
        .Round(Taper("M0,50 V140", 16, 22) + Hoop(0, 156, 12, 8) + Spiral(12, 1.5f, 6).At(18, 74).Paired(), GreenBronze)
        .Round(Box(0, 108, 28, 7, 3).Row(3, 0, 12), Bronze)
        .Plate(Disc(68), Bronze, 4)
        .Round(Disc(54), PaleGold with { Crust = Bronze.Crust, Decay = 0.2f }, 0.3f)
        .Emboss(Beads(61, 3.5f));

    /// <summary>
    /// The rope's oval is written as two half arcs because an SVG arc whose start and end coincide
    /// draws nothing. Ivory is passed to Coiffed as well as to Profile, so hair and head match.
    /// </summary>
    [Find(75)]
    public static Relief Cameo() => new Relief(-8)
        .Plate(Oval(0, 0, 76, 94), Gold)
        .Round(Oval(0, 0, 64, 82), Clay with { Colour = Color.Hex(0xCE7A5E), Gloss = 0.5f, Decay = 0.1f, Pitting = 0 }, 0.25f)
        .Profile(Ivory)
        .Coiffed(Ivory)
        .Rope("M0,-90 A72,90 0 0 1 0,90 A72,90 0 0 1 0,-90", 11, Gold);

    [Find(76)]
    public static Relief Snuffbox() => new Relief(-10)
        .Lathe("M94,0 V30 H98 V36", Gold, 0.64f)
        .Emboss(Box(0, 0, 22, 4, 2).Turned(90).Along("M-88,38 A94,60 0 0 0 88,38", 11, 4))
        .Plate(Oval(0, 0, 97, 62), Gold, 5)
        .Round(Oval(0, 0, 86, 52), Blue, 0.3f)
        .Emboss(Scroll().Scaled(0.7f).At(0, -32).Around(2) + Leaf(36, 14).Turned(90).At(34, 0).Paired(), Gold)
        .Emboss(Flower(7).Scaled(0.42f), White)
        .Round(Box(0, 64, 26, 14, 6), Gold);

    [Find(77)]
    public static Relief FingeredFibula()
    {
        // The fingers are fanned about the centre, 39 degrees apart, and only then moved up by 36
        // to the middle of the head disc. Moving them first would swing them round the wrong
        // point.
        Shape fingers = (Box(0, -50, 10, 26) + Disc(0, -66, 10)).Fan(5, -78, 78).At(0, -36);
        // The box ends at y = -30, so the disc loses its lower part and the head gets a straight
        // lower edge.
        Shape head = Disc(0, -36, 42) & Box(0, -60, 100, 60);
        Shape foot = Symmetric("M0,6 H12 L36,42 11,92 Q14,108 0,112");
        // The fingers go down first so that the head plate covers their inner ends. The side
        // garnets at 34,42 sit on the widest points of the foot, at 36,42.
        return new Relief(25)
            .Round(fingers, Bronze)
            .Plate(head + foot, Bronze)
            .Round(Box(0, -10, 24, 54, 10), Bronze)
            .Emboss(Spiral(11, 2, 3).At(15, -52).Paired() + (Star(2, 30, 20) - Star(2, 22, 14)).At(0, 50))
            .Round(Disc(34, 42, 7).Paired() + Disc(0, 50, 6), Garnet);
    }

    [Find(78)]
    public static Relief WeddingBand() => new Relief(-25).WideBand(Gold);

    [Find(79)]
    public static Relief DragonflyBrooch()
    {
        // Each oval touches the pivot at its root when the length is 50. Two angles and the mirror
        // image make four wings. Oval takes the width before the length, the reverse of this
        // function's own parameters.
        Shape Wings(float length, float width) => Oval(0, -50, width, length).Fan(2, 78, 106).At(4, -28).Paired();
        // The enamel wings are 6 shorter and 4 narrower in radius than the silver ones, which
        // leaves a metal edge. The veins repeat the Fan, At and Paired steps of Wings by hand and
        // must follow any change there.
        return new Relief(-30)
            .Plate(Wings(50, 14), Silver, 2)
            .Inlay(Wings(44, 10), SkyBlue)
            .Emboss(Line("M0,-8 V-92 M0,-36 -8,-52 M0,-52 8,-68", 1.6f).Fan(2, 78, 106).At(4, -28).Paired(), Silver)
            .Round(Taper("M0,-10 V104", 15, 7), Gold)
            .Round(Oval(0, 44, 5, 7).Row(6, 0, 16), Emerald)
            .Round(Oval(0, -28, 13, 22), Gold)
            .Round(Disc(8, -54, 9).Paired(), Emerald);
    }

    /// <summary>
    /// Five rays run from 60 to 300 degrees in steps of 60, which leaves the sixth place, at the
    /// top, free for the crescent. The granules use the same fan, 3 by 5 on each ray, and so stay
    /// on the rays.
    /// </summary>
    [Find(80)]
    public static Relief StarPendant() => new Relief()
        .Round(Arc(34, -140, 140, 6).At(0, -66), Silver)
        .Round(Symmetric("M0,-84 Q22,-46 14,-22 H0").Fan(5, 60, 300) + Disc(0, -88, 9).Fan(5, 60, 300), Silver)
        .Emboss(Disc(0, -50, 2.4f).Row(3, 6.5f).Row(5, 0, 6.5f).Fan(5, 60, 300))
        .Round(Crescent().Scaled(0.52f).At(0, -50), Silver)
        .Round(Disc(24), Silver)
        .Round(Beads(27, 4), Silver);

    [Find(81)]
    public static Relief SerpentArmlet()
    {
        // The coils are split where they pass behind the arm. The ends of these curves, such as
        // 70,-4 and -70,18, are the points where the near side starts or ends, so the two must be
        // moved together.
        Shape farSide = Line("M-70,-30 C-70,-74 70,-50 70,-4 M-70,18 C-70,-26 70,-2 70,44", 15);
        Shape nearSide = Line("M70,-4 C70,36 -70,52 -70,18 M-70,-30 C-70,4 30,0 44,-56", 18)
            + Taper("M70,44 C70,86 -30,66 -44,92", 18, 4);
        // The path repeats the near side's line exactly so that the scales follow the coils; only
        // the tapering tail has none.
        Shape scales = Line("M-3,-5 2,0 -3,5", 1.4f).Along("M70,-4 C70,36 -70,52 -70,18 M-70,-30 C-70,4 30,0 44,-56", 7);
        // The shaded far side lies beneath the near side. The tongue is drawn before the head,
        // which hides its root at 54,-90.
        return new Relief(-10)
            .Round(farSide, Silver.Shaded())
            .Round(nearSide, Silver)
            .Engrave(scales)
            .Round(Line("M54,-90 57,-102 53,-110 M57,-102 65,-107", 2.5f), Gold)
            .Round(Oval(0, 0, 16, 24).Turned(15).At(48, -70), Silver)
            .Round(Disc(41, -78, 4) + Disc(58, -74, 4), Ruby);
    }

    [Find(82)]
    public static Relief EmeraldRing()
    {
        Shape stone = Outline("M-20,-34 H20 L30,-24 V24 L20,34 H-20 L-30,24 V-24Z").At(0, -56);
        // The four claws sit on the cut corners of the stone: the corner from 20,-34 to 30,-24 has
        // its middle at 25,-29, and moved up by 56 that is 25,-85, the upper claw. They follow the
        // stone so as to grip over it.
        return new Relief(22)
            .Band(Gold, 14)
            .Jewel(42, -48, 10, Diamond, Gold)
            .Jewel(-42, -48, 10, Diamond, Gold)
            .Facet(stone, Emerald)
            .Round(Disc(25, -56, 6).Row(2, 0, 58).Paired(), Gold);
    }

    [Find(83)]
    public static Relief GarnetBow()
    {
        // Both strings start with M, so joined they form one path with two separate strokes.
        // Ribbon and stones use the same sum, which keeps the garnets on the middle of the ribbon.
        const string Loop = "M10,-22 C50,-80 96,-66 88,-22 C84,14 44,4 10,-16";
        const string Tail = "M6,-6 Q20,40 52,68";
        // A spacing of 17 is twice the stone's radius of 8.5, so the garnets stand almost edge to
        // edge, with 2 of the 21-wide ribbon showing on either side. The knot then covers the
        // meeting point.
        return new Relief(-8)
            .Round(Line(Loop + Tail, 21).Paired(), RedGold, 0.6f)
            .Facet(Polygon(6, 8.5f).Along(Loop + Tail, 17).Paired(), Garnet)
            .Round(Disc(0, -18, 25), RedGold)
            .Facet(Polygon(8, 20).At(0, -18), Ruby);
    }

    /// <summary>
    /// The diamonds follow an oval centred on 0,16, like the sapphire. Their inner edge at top and
    /// bottom, 54 - 9 = 45 from that centre, just clears the sapphire's 44. Two half arcs are
    /// needed since a single arc cannot return to its own start.
    /// </summary>
    [Find(84)]
    public static Relief SapphirePendant() => new Relief(8)
        .Chain("M-70,-110 Q-50,-70 0,-62 Q50,-70 62,-112", 11, Gold)
        .Round(Eyelet(-46, 9) + Oval(0, 16, 54, 64) + Box(0, 84, 5, 20), Gold, 0.5f)
        .Facet(Polygon(6, 9).Along("M0,-38 A45,54 0 0 1 0,70 A45,54 0 0 1 0,-38", 19.5f), Diamond)
        .Facet(Polygon(10, 44).Scaled(0.8f, 1).At(0, 16), Sapphire, 0.5f)
        .Round(Oval(0, 102, 11, 15), Pearl);

    /// <summary>
    /// The 23 pearls run from 40 to 320 degrees, leaving the top open for the loop and the cut-out.
    /// The green leaves are turned sideways before the fan, so they lie along the lower edge, 20
    /// degrees apart.
    /// </summary>
    [Find(85)]
    public static Relief EnamelBirdPendant() => new Relief()
        .Round(Arc(38, -125, 125, 6).At(0, -62), Gold)
        .Round(Disc(0, -80, 8).Fan(23, 40, 320), Pearl)
        .Round(Disc(74) - Disc(0, -78, 32), Gold, 0.4f)
        .Emboss(Songbird().Scaled(0.92f).At(-2, 10), Blue, 0.5f)
        .Emboss(Leaf(40, 20).Turned(110).At(-16, 6), Red, 0.5f)
        .Emboss(Leaf(14, 9).Turned(90).At(0, -62).Fan(9, 95, 255), Green);

    [Find(86)]
    public static Relief GoldenStag()
    {
        // The tines are centred on x = 20 and 26 apart, so they stand at -32, -6, 20, 46 and 72,
        // along the beam that runs from -56 to 76.
        Shape antlers = Line("M-56,-40 Q0,-52 76,-34", 9)
            + Taper("M0,0 C-20,-14 -14,-34 0,-30 Q7,-26 1,-20", 10, 5).At(20, -41).Row(5, 26, 1.5f);
        Shape legs = Taper("M-30,22 L-66,48", 22, 11) + Taper("M60,16 Q84,46 62,54", 28, 11)
            + Line("M-66,50 -8,56 M62,56 H6", 10);
        Shape head = Taper("M-30,4 Q-48,-6 -62,-24", 42, 21) + Taper("M-64,-26 L-100,-16", 23, 11)
            + Leaf(30, 14).Turned(85).At(-54, -27);
        // Antlers, legs and body are separate calls in the same gold so that the body overlaps the
        // others and keeps its own rounding. The two ovals swell shoulder and haunch.
        return new Relief()
            .Round(antlers + Taper("M-64,-36 Q-88,-44 -80,-64", 9, 4), Gold)
            .Round(legs, Gold)
            .Round(Taper("M-26,10 Q14,16 56,4", 44, 38) + head, Gold)
            .Emboss(Oval(-20, 12, 22, 19) + Oval(56, 8, 22, 19), boldness: 2)
            .Round(Disc(-72, -27, 4), SkyBlue);
    }

    /// <summary>
    /// The arc passes 360 so that it goes over the top: 508 is 148 degrees, and the gap lies
    /// between 148 and 212, at the bottom. At radius 84 the ends fall near 44,71, where the collars
    /// are placed; a new angle or radius means new collars.
    /// </summary>
    [Find(87)]
    public static Relief ChieftainsTorc() => new Relief(-15)
        .Rope(Track.Arc(84, 212, 508), 21, Gold)
        .Round(Oval(0, 0, 8, 17).Turned(-28).At(44, 72).Paired(), Gold)
        .Round(Disc(23, 80, 20).Paired(), Gold)
        .Engrave(Spiral(13, 2, 2).At(23, 80).Paired());

    [Find(88)]
    public static Relief Tiara()
    {
        // Each arch is a leaf with a smaller leaf cut out. The middle one stays outside Paired,
        // and the side arches shrink and lean outwards before they are mirrored.
        Shape arches = (Leaf(84, 46) - Leaf(66, 32).At(0, -9)).At(0, 30)
            + (Leaf(62, 36) - Leaf(46, 23).At(0, -8)).Turned(14).At(36, 27).Paired()
            + (Leaf(44, 28) - Leaf(30, 16).At(0, -7)).Turned(26).At(68, 17).Paired();
        // The front band and its diamonds share this curve, so the stones stay centred on the
        // metal when it changes.
        const string Front = "M-96,2 Q0,62 96,2";
        return new Relief(-8)
            .Round(Line("M-96,2 Q-104,-22 -64,-30", 6).Paired(), Silver.Shaded())
            .Round(arches, Silver)
            .Round(Line(Front, 15), Silver)
            .Facet(Polygon(6, 6).Along(Front, 13, 5), Diamond)
            .Facet(Star(2, 22, 12).At(0, -12), Sapphire)
            .Facet((Polygon(6, 8).At(44, -4) + Polygon(6, 6).At(78, -3)).Paired(), Ruby)
            .Round(Disc(0, -58, 9) + (Disc(52, -36, 7) + Disc(88, -25, 6)).Paired(), Pearl);
    }

    [Find(89)]
    public static Relief Pectoral()
    {
        // The cut-out is off centre, which makes the collar narrow at the top and broad below. The
        // enamel repeats the form with a smaller disc and a larger cut-out, leaving gold at both
        // edges.
        Shape collar = Disc(100) - Disc(0, -38, 68);
        // The horse is placed at the bottom, then swung by -36 and -70 degrees to one side and
        // mirrored, making four that face each other across the sunburst.
        Shape horses = Horse().Scaled(0.36f).At(0, 66).Fan(2, -36, -70).Paired();
        // The outer rope leaves a gap of 26 degrees on either side of the top and ends near
        // 43,-88. The inner rope starts at 41,-90 and its large-arc flag sends it the long way
        // round, beneath the neck. The gold discs come last to cover both pairs of ends.
        return new Relief()
            .Chain("M-40,-92 Q0,-112 40,-92", 10, Gold)
            .Plate(collar, Gold)
            .Inlay(Disc(92) - Disc(0, -34, 74), Blue)
            .Emboss(horses + Sunburst(12).Scaled(0.38f).At(0, 66)
                + Flower(6).Scaled(0.14f).At(0, 78).Fan(3, -96, -124).Paired(), Gold)
            .Rope(Track.Arc(98, 26, 334), 11, Gold)
            .Rope("M41,-90 A68,68 0 1 1 -41,-90", 9, Gold)
            .Round(Disc(41, -90, 9).Paired(), Gold);
    }
}
