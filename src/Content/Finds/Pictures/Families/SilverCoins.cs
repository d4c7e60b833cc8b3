/*
 * Draws the silver coins as Relief pictures, one public parameterless method per find number. A
 * method starts a Relief, lays down a blank (Hammered, Milled, Rimmed, Lumpy, Plate or Facet) and
 * then adds raised or cut work, so the calls run from the bottom layer to the top. Shapes are
 * summed, clipped and repeated before they reach the Relief, in coordinates with 0,0 at the centre
 * and y growing downwards. The methods keep no state and share only the private Rider and Script
 * helpers. The find numbers skip 24, 27 and 29, which SmallChange uses.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Lettering;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>Silver money, from fish scales to thalers.</summary>
internal static class SilverCoins
{
    [Find(21)]
    public static Relief FishScale()
    {
        // The uneven curve reaches only about 63 below the centre, while the bead ring, radius 80
        // moved down by 6, reaches 86. The design is therefore larger than the piece of silver it
        // is struck on.
        Shape flake = Outline("M-100,10 C-80,-70 50,-86 96,-20 Q108,10 84,34 C30,84 -70,70 -100,10");
        return new Relief(-15)
            .Plate(flake, OldSilver)
            .Emboss(Rider().Scaled(0.95f).At(0, 6) + Beads(80, 3).At(8, 6));
    }

    [Find(22)]
    public static Relief SwanTen() => new Relief(5)
        .Milled(Silver)
        .Emboss(Swan().At(0, -6) + Waves().At(0, 46) + Text("10", 0, 68, 18))
        .Bulge(Oval(58, -50, 12, 7), -1.5f);

    [Find(23)]
    public static Relief CutHalfpenny()
    {
        // The second outline keeps the left part of the blob and gives it a ragged cut between x =
        // 8 and x = 15. The blob's last number repeats the find number, as it does for the other
        // blobs and Lumpy blanks here.
        Shape half = Blob(100, 5, 23) & Outline("M-120,-120 H14 L8,-20 15,40 10,120 H-120Z");
        // Around turns copies about the centre, so its place in the chain matters. Three discs
        // first form a trefoil at the centre, At moves it into one quarter, and the second Around
        // repeats it in all four, giving 12 discs.
        Shape cross = Box(0, 0, 180, 9).Around(4) + Disc(0, -8, 7).Around(3).At(-28, -28).Around(4);
        // The design is laid out for the whole coin although only half is plated. The legend runs
        // at radius 77, midway between the bead rings at 62 and 92; the turn by -90 brings its
        // middle to the left, and the spaces in the text leave room there for the arm of the
        // cross.
        return new Relief(40)
            .Plate(half, OldSilver, 4)
            .Emboss(cross + Beads(62, 2.5f) + Beads(92, 2.5f) + Legend("REX    OSTA", 77, 17).Turned(-90));
    }

    [Find(25)]
    public static Relief VintnersGroat() => new Relief(-6)
        .Hammered(Silver, "+ IN . VINO . SPES . ANNO . 1540")
        .Emboss(Grapes().Scaled(1.05f).At(0, 3));

    /// <summary>
    /// Bearded and Crowned dress the head that Profile draws, so Profile has to come before them.
    /// The legend goes in with the Hammered blank, unlike the Milled coins, which emboss theirs
    /// separately.
    /// </summary>
    [Find(26)]
    public static Relief OstansGroat() => new Relief(4)
        .Hammered(OldSilver, "+ OSTANVS . DEI . GRATIA . REX")
        .Profile()
        .Bearded()
        .Crowned();

    /// <summary>
    /// Mirroring after the turn makes the second key lean the other way, so the two cross. Two
    /// Emboss calls keep them as separate layers, where one sum would melt them into a single
    /// outline.
    /// </summary>
    [Find(28)]
    public static Relief BishopsDenier() => new Relief()
        .Hammered(OldSilver, "+ EPISCOPVS + VALLIS + PAX")
        .Emboss(Key().Turned(215))
        .Emboss(Key().Turned(215).Mirrored());

    [Find(30)]
    public static Relief StagBracteate() => new Relief(-4)
        .Plate(Blob(100, 9, 30), Silver, 1)
        .Emboss(Hoop(80, 13))
        .Emboss(Stag().Scaled(1.05f) + Beads(93, 2));

    [Find(31)]
    public static Relief KhansDang()
    {
        // The stem starts at y = -6, inside the lower edge of the ring (centre -22, radius 15,
        // stroke 8), so the two join without a gap.
        Shape tamga = Hoop(0, -22, 15, 8) + Line("M0,-6 V10 M-24,38 V10 H24 V38", 8);
        // The script is moved before it is scaled, so its distance shrinks too: 68 * 0.95 = 64.6.
        // That puts the four lines just outside the square frame, whose sides lie 54 from the
        // centre.
        return new Relief(12)
            .Lumpy(OldSilver, 31)
            .Emboss(tamga + Frame(0, 0, 108, 108, 4, 4) + Script().At(0, -68).Scaled(0.95f).Around(4));
    }

    [Find(32)]
    public static Relief MiravasHalfCrown() => new Relief(-4)
        .Milled(Silver)
        .Profile()
        .Coiffed()
        .Emboss(Legend("MIRAVA REGINA", 76) + Exergue("1851", 76));

    /// <summary>
    /// Row centres its copies, so the two plain lines of script land at y = -24 and 32, and the
    /// mirrored one at 4 falls exactly between them. The nine small copies fill the band between
    /// the hoops at 64 and 92.
    /// </summary>
    [Find(33)]
    public static Relief MerchantsDirham() => new Relief(-8)
        .Plate(Blob(100, 3, 33), Silver, 2)
        .Emboss(Hoop(92, 2.5f) + Hoop(64, 2.5f) + Script().Row(2, 0, 56).At(0, 4) + Script().Mirrored().At(0, 4)
            + Script().Scaled(0.6f).At(0, -75).Around(9));

    [Find(34)]
    public static Relief LongshipPenny() => new Relief(6)
        .Hammered(OldSilver, "+ SVENOLF + KVNVNG + NORD")
        .Emboss(Longship().Scaled(0.9f).At(0, 2));

    [Find(35)]
    public static Relief ValdriansDenarius() => new Relief(5)
        .Lumpy(Silver, 35)
        .Profile()
        .Laurelled()
        .Emboss(Legend("IMP VALDRIANVS AVG", 74));

    [Find(36)]
    public static Relief HorsemanGroat() => new Relief()
        .Hammered(Silver, "+ BORIMVNDVS . MAGNVS . DVX")
        .Emboss(Rider().Scaled(0.92f).At(0, 6));

    [Find(37)]
    public static Relief SiegeKlippe()
    {
        Shape square = Outline("M0,-104 102,-2 3,102 -103,3Z");
        return new Relief(6)
            .Plate(square, OldSilver, 5)
            .Emboss(Beads(54, 2.6f) + Tower().Scaled(0.66f) + Lily().Scaled(0.2f).At(0, -76).Around(4));
    }

    [Find(38)]
    public static Relief OwlDrachm()
    {
        Shape body = Oval(6, 18, 29, 42) + Line("M-4,56 V68 M14,56 V68 M-18,69 H28", 5);
        Shape head = Oval(0, -32, 35, 27) + Leaf(20, 12).Turned(25).At(22, -48).Paired();
        Shape eyes = (Hoop(16, -33, 12, 4) + Disc(16, -33, 5)).Paired() + Leaf(18, 9).At(0, -10);
        Shape feathers = Line("M-5,0 Q0,7 5,0", 1.6f).Row(3, 13).Row(4, 1, 12).At(6, 22);
        return new Relief(-6)
            .Lumpy(Silver, 38)
            .Emboss(body + Leaf(34, 15).Fan(3, -40, 30).At(-54, 14))
            .Emboss(head)
            .Emboss(eyes)
            .Engrave(feathers);
    }

    [Find(39)]
    public static Relief LionThaler() => new Relief()
        .Hammered(Silver, "+ FORTIS . ET . FIDELIS . 1648")
        .Emboss(Lion().Scaled(1.02f).At(3, 0));

    /// <summary>
    /// The star is set at the top and then turned by 120, 135 and 150 degrees; Paired adds the
    /// mirror images, so six stars flank the tail. The shield needs its own call to lie on top of
    /// the eagle.
    /// </summary>
    [Find(40)]
    public static Relief EagleCrown() => new Relief(-5)
        .Milled(Silver)
        .Emboss(Eagle().Scaled(1.2f).At(0, 6) + Crown().Scaled(0.3f).At(0, -70)
            + Star(5, 7, 3).At(0, -80).Fan(3, 120, 150).Paired())
        .Emboss(Shield().Scaled(0.3f).At(0, 8));

    [Find(41)]
    public static Relief BearThaler() => new Relief(4)
        .Milled(OldSilver)
        .Emboss(Bear().Scaled(1.08f).At(2, 0) + Box(0, 48, 120, 4) + Legend("EX MONTIBVS", 74, 17) + Text("1711", 0, 66, 17));

    [Find(42)]
    public static Relief WeddingThaler() => new Relief()
        .Rimmed(Silver)
        .Emboss(Wreath(76) + Crown().Scaled(0.55f).At(0, -48) + Heart().Scaled(0.6f).Turned(-14).At(-20, 12))
        .Emboss(Heart().Scaled(0.6f).Turned(14).At(20, 14), PaleGold);

    [Find(43)]
    public static Relief CometThaler()
    {
        // Five copies of the tail spread from 32 to 68 degrees, 9 apart. They are fanned about the
        // centre first and moved afterwards, so their roots stay together near -30,24, where the
        // large star embossed last covers them.
        Shape tail = Taper("M0,0 Q4,-50 16,-84", 7, 1.5f).Fan(5, 32, 68).At(-30, 24);
        Shape stars = Star(6, 9, 4).At(-40, -36) + Star(6, 7, 3).At(-8, -56) + Star(6, 9, 4).At(36, 34);
        return new Relief()
            .Milled(Silver)
            .Emboss(tail + stars + Exergue("FINIS 1680", 76))
            .Emboss(Star(8, 30, 14).At(-32, 26));
    }

    [Find(44)]
    public static Relief YaromyslsSilver() => new Relief(-5)
        .Hammered(OldSilver, "+ YAROMYSL . NA . STOLE +")
        .Emboss(Oval(0, 12, 36, 44))
        .Emboss(Crown().Scaled(0.72f, 0.5f).At(0, -38))
        .Face(0, 10, 0.9f)
        .Emboss(Taper("M2,29 Q26,26 40,44", 9, 2).Paired());

    /// <summary>
    /// The with expression makes a changed copy, so the Silver shared by the other coins keeps its
    /// own pitting.
    /// </summary>
    [Find(45)]
    public static Relief SilverIngot() => new Relief(-28)
        .Facet(Outline("M-104,-14 -36,-48 H36 L104,-14 V14 L36,48 H-36 L-104,14Z"), Silver with { Pitting = 0.3f }, 0.35f)
        .Engrave(Line("M-34,-14 -36,14 M-22,-14 -24,14 M-10,-14 -12,14 M14,-12 38,12 M38,-12 14,12", 2.5f));

    /// <summary>
    /// Horse, body, head and weapon become one Shape, so callers can scale and move the rider as a
    /// unit. FishScale and HorsemanGroat both use it, and a change here alters both coins.
    /// </summary>
    private static Shape Rider() =>
        Horse() + Taper("M4,-10 L2,-34", 14, 13) + Disc(1, -48, 7)
            + Line("M4,-32 18,-38 20,-46 M12,-46 H28 M20,-46 -8,-66", 3.5f);

    /// <summary>A line of flowing strokes that only looks like writing.</summary>
    private static Shape Script() =>
        Line("M-34,-14 V2 H-22 V-5 M-22,2 H-12 C-2,2 -4,-10 -11,-6 M2,-16 V2 Q2,9 -5,9 M10,-5 V2 H18 "
            + "V-5 M18,2 H27 V-15 M35,-15 V3", 3.6f);
}
