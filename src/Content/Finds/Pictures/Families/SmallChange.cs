/*
 * Draws the copper coins and tokens, together with the other small base-metal pieces, as one
 * Relief per find number. A method picks a blank, ready-made or cut from a Shape with Plate or
 * Round, then embosses, engraves, inlays or bulges it, with later calls working on top of earlier
 * ones. Complex figures are first put together in local Shapes, where + joins, - cuts away and &
 * keeps the overlap. The methods are independent of one another and hold no state, so one picture
 * can be changed without touching the rest.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Lettering;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>Copper coins and tokens.</summary>
internal static class SmallChange
{
    [Find(0)]
    public static Relief BusFareCoin() => new Relief(-8)
        .Rimmed(Brass)
        .Emboss(Text("1", 0, -4, 78) + Wreath(70));

    [Find(1)]
    public static Relief HarvestTwo()
    {
        Shape ears = Wheat().Turned(12).At(54, 0).Paired();
        return new Relief(6).Rimmed(Aluminium).Emboss(Text("2", 0, -8, 72) + ears + Exergue("1957", 76));
    }

    [Find(2)]
    public static Relief TelephoneToken()
    {
        // The arc of radius 52 spans 52 degrees to either side of the top, so after the shift its
        // ends lie near x = 41 and -41. The paired, tilted boxes sit there as the ends of the
        // handset; a change to the arc means moving them too.
        Shape handset = Arc(52, -52, 52, 15).At(0, 22) + Box(0, 0, 32, 20, 7).Turned(28).At(41, 2).Paired();
        // The & applies after Row, so the disc trims both grooves. At y = 52 the disc reaches only
        // about 76 to each side while the groove reaches 85, and without the trim it would run
        // into the rim.
        return new Relief(-14)
            .Rimmed(OldBrass)
            .Emboss(handset + Legend("TELEFON", 74, 18))
            .Engrave(Box(0, 42, 170, 9).Row(2, 0, 20) & Disc(92));
    }

    /// <summary>
    /// The middle of the cog is cut out before the number is added; in the other order the cut
    /// would remove the number as well. The disc is subtracted after the scaling, so the opening
    /// keeps its radius of 56.
    /// </summary>
    [Find(3)]
    public static Relief CogwheelTen() => new Relief(5)
        .Plate(Polygon(12, 102), Nickel, 7)
        .Emboss((Cog(16).Scaled(1.42f) - Disc(56)) + Text("10", 0, 0, 46));

    [Find(4)]
    public static Relief BeeFarthing() => new Relief(-10)
        .Milled(Copper)
        .Emboss(Bee().Scaled(1.15f).At(0, -6) + Exergue("SAVE", 76));

    [Find(5)]
    public static Relief FerryToken()
    {
        // Twelve small discs stand 30 degrees apart on a radius of 78 and reach out to 78 + 23 =
        // 101, beyond the main disc at 88, which makes the scalloped edge.
        Shape scalloped = Disc(88) + Disc(0, -78, 23).Around(12);
        return new Relief(8).Plate(scalloped, OldBrass, 6).Emboss(Hoop(78, 4) + Anchor().Scaled(1.1f));
    }

    [Find(6)]
    public static Relief MillToken()
    {
        // The 16 paddles are 22.5 degrees apart, two for each spoke of the wheel, and are scaled
        // together with it.
        Shape millWheel = (Wheel(8) + Box(0, -60, 6, 16).Around(16)).Scaled(0.85f);
        // Wheel and lettering are summed before the turn so that they rotate as one. The -22 is
        // the opposite of the 22 given to the Relief, so the two numbers should be changed
        // together.
        return new Relief(22)
            .Plate(Polygon(8, 106), Pewter, 6)
            .Emboss((millWheel + Legend("ONE SACK") + Exergue("+ MILL +")).Turned(-22));
    }

    /// <summary>
    /// The box covers y from -25 to 105 and so keeps only the lower part of the wreath, leaving the
    /// top free for the number at -60. Its parentheses are needed: &amp; binds more loosely than +,
    /// and without them the box would clip the hoops and the number too.
    /// </summary>
    [Find(7)]
    public static Relief HoledTwentyFive() => new Relief(-6)
        .Plate(Disc(100) - Disc(22), Nickel, 6)
        .Emboss(Hoop(96, 6) + Hoop(26, 6) + Text("25", 0, -60, 36) + (Wreath(66) & Box(0, 40, 200, 130)));

    [Find(8)]
    public static Relief OakLeafPenny() => new Relief(18)
        .Rimmed(OldCopper)
        .Emboss(OakLeaf().Scaled(1.3f) + Disc(64, 0, 6).Paired() + Beads(87, 2));

    [Find(9)]
    public static Relief TavernToken()
    {
        Shape tankard = Box(-6, 10, 52, 66, 5) + Frame(28, 10, 28, 36, 10, 7);
        // Three discs at x = -24, -6 and 12 overlap the top edge of the tankard at y = -23. They
        // are embossed in a separate call so that the froth lies over the mug instead of merging
        // with it.
        Shape froth = Disc(-6, -28, 13).Row(3, 18);
        return new Relief(-12)
            .Milled(Brass)
            .Emboss(tankard + Legend("CROOKED PIKE", 74) + Exergue("1 MUG", 74))
            .Emboss(froth)
            .Engrave(Box(-6, 14, 3, 42).Row(3, 14));
    }

    [Find(10)]
    public static Relief IronWarPenny() => new Relief(7)
        .Rimmed(Iron)
        .Emboss(Tower().Scaled(0.85f).At(0, -18) + Star(6, 12, 6).At(54, -10).Paired() + Text("1916", 0, 58, 22), Steel);

    [Find(11)]
    public static Relief FedolfsCopper() => new Relief(-5)
        .Milled(OldCopper)
        .Emboss(Crown().Scaled(0.6f).At(0, -50) + Text("F", 2, 14, 62) + Text("II", 0, 66, 16)
            + Wheat().Scaled(0.8f).At(56, 12).Paired());

    [Find(12)]
    public static Relief JubileeRocket()
    {
        // Symmetric takes the right half of the outline, from the axis and back to it, and mirrors
        // it. The path must therefore begin and end at x = 0, as this one does with M0 and H0.
        Shape rocket = Symmetric("M0,-76 Q24,-44 15,18 L32,48 12,38 H0") + Leaf(36, 16).At(0, 78);
        Shape stars = Star(5, 14, 6).At(-52, -20) + Star(5, 10, 4).At(54, 6) + Star(5, 8, 3).At(44, -38)
            + Star(5, 8, 3).At(-50, 28);
        return new Relief(35).Rimmed(Nickel).Emboss(rocket + stars).Engrave(Hoop(0, -28, 7, 2.5f));
    }

    /// <summary>
    /// The broad hoop, 28 wide at radius 85, runs from 71 to 99. The lettering is cut at the same
    /// radius and so stays in the middle of the band; move both together.
    /// </summary>
    [Find(13)]
    public static Relief CartwheelFive() => new Relief(4)
        .Plate(Disc(100), OldCopper, 9)
        .Emboss(Hoop(85, 28), boldness: 0.4f)
        .Emboss(Eagle().Scaled(0.98f))
        .Engrave(Legend("FIVE COPPERS", 85) + Exergue("1779", 85));

    [Find(14)]
    public static Relief BentLuckPenny()
    {
        // The hearts are turned by 45 degrees after being repeated, which sets the leaves on the
        // diagonals. The stem is added after the turn and so still hangs straight down.
        Shape clover = Heart().Scaled(0.4f).At(0, -32).Around(4).Turned(45) + Line("M0,0 Q2,46 16,68", 5);
        // The two bulges have opposite signs and touch only the sides, left of x = -60 and right
        // of 62, so one side rises as the other sinks and the coin looks bent. They come last to
        // bend the design along with the metal.
        return new Relief(-25)
            .Plate(Oval(0, 0, 100, 86), Copper, 6)
            .Emboss(OvalHoop(0, 0, 95, 81, 6) + clover)
            .Bulge(Box(-100, 0, 80, 260), 0.7f)
            .Bulge(Box(100, 0, 76, 260), -0.5f);
    }

    [Find(15)]
    public static Relief BridgeToll()
    {
        // The openings are centred on x = -44, 0 and 44, and each is 32 wide, so all the piers,
        // the end ones included, are 12 wide. The corner radius of 16, half the width, gives the
        // round tops.
        Shape bridge = Outline("M-72,-12 Q0,-40 72,-12 V28 H-72Z") - Box(0, 26, 32, 60, 16).Row(3, 44);
        return new Relief()
            .Rimmed(Bronze)
            .Emboss(bridge + Waves().At(0, 50).Row(2, 0, 14) + Legend("TOLL PAID", 74, 17));
    }

    [Find(16)]
    public static Relief PikeHalfGroat() => new Relief(-15)
        .Hammered(Copper, "+ MONETA . CIVITATIS . FLVMINIS")
        .Emboss(Pike() + Waves().Scaled(0.7f).Row(2, 0, 80));

    [Find(17)]
    public static Relief ForgersThaler()
    {
        Shape wornThrough = Blob(44, 22, 3).At(42, 44) + Blob(26, 14, 5).At(-62, -40);
        // The lead patches are inlaid last because they have to cover the portrait and lettering
        // as well as the silver.
        return new Relief(9)
            .Milled(OldSilver)
            .Profile()
            .Crowned()
            .Emboss(Exergue("OSSTAM REKS", 76))
            .Inlay(wornThrough, Lead);
    }

    [Find(18)]
    public static Relief CardTableCounter()
    {
        Shape spade = Heart().Turned(180) + Symmetric("M0,20 Q4,56 20,66 H0");
        // A star with two points is a lozenge: here 28 from centre to tip and 20 to the side, the
        // diamond of the card suits.
        Shape suits = Heart().Scaled(0.45f).At(-42, 0) + Star(2, 28, 20).At(42, 0);
        // Colour is given per call, so red and black suits need two. Around(2) turns the second
        // spade by 180 degrees, leaving it upside down at the bottom as on a playing card.
        return new Relief(12)
            .Milled(Brass)
            .Emboss(suits, Red)
            .Emboss(spade.Scaled(0.42f).At(0, -46).Around(2), Black);
    }

    /// <summary>
    /// The outer towers go down first, so the larger middle one overlaps their inner sides.
    /// </summary>
    [Find(19)]
    public static Relief ThreeTowerShilling() => new Relief()
        .Hammered(OldCopper, "+ SOLIDVS . VRBIS . MAGNAE .")
        .Emboss(Tower().Scaled(0.56f).At(35, 8).Paired())
        .Emboss(Tower().Scaled(0.78f).At(0, -4));

    [Find(20)]
    public static Relief HarePul() => new Relief(8)
        .Lumpy(Copper, 20)
        .Emboss(Hare().Scaled(1.08f) + Beads(78, 3.4f));

    [Find(24)]
    public static Relief LegionsBronze() => new Relief(-6)
        .Lumpy(GreenBronze, 24)
        .Profile()
        .Bearded()
        .Laurelled()
        .Emboss(Legend("IMP CAES DORVS AVG", 74));

    [Find(27)]
    public static Relief BronzeDolphin()
    {
        // There is no round blank here: body and fins are joined into one outline, and that
        // outline is the whole piece. The fins path holds two closed parts, one for the back and
        // one for the belly.
        Shape body = Outline("M-100,26 L-80,10 C-70,-46 40,-60 80,30 L104,44 78,48 62,68 64,38 C30,-2 -30,34 -76,28Z");
        Shape fins = Outline("M-16,-30 Q4,-64 30,-62 Q20,-46 28,-22Z M-44,18 Q-36,46 -14,50 L-20,12Z");
        return new Relief()
            .Round(body + fins, GreenBronze)
            .Emboss(Disc(-62, 2, 6))
            .Engrave(Line("M-96,25 -70,19", 2));
    }

    [Find(29)]
    public static Relief SilkRoadCash()
    {
        Shape above = Line("M-16,-14 H16 M-12,-3 H12 M-19,13 H19 M0,-20 V13", 5).At(0, -56);
        Shape below = Line("M-17,-10 H17 M0,-19 Q0,6 -17,18 M0,-4 Q6,12 18,18", 5).At(0, 56);
        Shape sides = Line("M-13,-17 V18 M-13,-17 H13 V18 M-13,-5 H13 M-13,6 H13", 5).At(56, 0)
            + Line("M0,-18 V16 M-15,-4 V16 H15 V-4", 5).At(-56, 0);
        // The square hole ends 22 from the centre and the frame begins at 22.5, while the outer
        // band starts at 84.5. The four signs, centred 56 out, stand in the field between.
        return new Relief(10)
            .Plate(Disc(100) - Box(0, 0, 44, 44), Bronze, 5)
            .Emboss(Hoop(92, 15) + Frame(0, 0, 51, 51, 0, 6) + above + below + sides, boldness: 0.5f);
    }

    [Find(266)]
    public static Relief BeginnersLuck()
    {
        // Angles count from the top, so an arc from 40 to 320 leaves the horseshoe open upwards.
        // The seven nail holes spread from 55 to 305, inside both ends, and are cut before the
        // scaling so that they grow with the shoe.
        Shape horseshoe = Arc(40, 40, 320, 17) - Disc(0, -40, 2.6f).Fan(7, 55, 305);
        return new Relief(-8)
            .Milled(Copper with { Decay = 0.15f })
            .Emboss((horseshoe + Star(5, 19, 8)).Scaled(1.12f), Gold)
            .Emboss(Legend("GOOD LUCK", 74, 17) + Exergue("+ 1 +", 74, 17));
    }
}
