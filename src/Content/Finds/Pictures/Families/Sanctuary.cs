/*
 * Draws objects of worship as layered reliefs, each method building and returning its own Relief.
 * Turned pieces come from Lathe profiles, and flat ones from plates that then receive figures,
 * enamel and stones. Figures and jewels are placed by coordinates that repeat those of the panel,
 * rim or arm beneath them, so moving one usually means moving the other. Stones and fine ornament
 * mostly come last because they must lie on finished metal.
 */
namespace Coilwalker.Content.Finds;

using static Emblems;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>The furniture of worship.</summary>
internal static class Sanctuary
{
    /// <summary>
    /// The cone's profile is drawn about x 0 and moved by -66. Its engraved line is in picture
    /// coordinates, so it is written around -66 directly, from -95 to -37; shifting the cone means
    /// rewriting that line.
    /// </summary>
    [Find(92)]
    public static Relief CandleSnuffer() => new Relief(-25)
        .Rope("M-50,-22 H70", 9, Brass)
        .Round(Taper("M66,-22 H124", 11, 19), DarkWood)
        .Lathe("M0,-50 Q9,-46 4,-36 Q18,-20 32,36 L36,40", Brass, x: -66)
        .Engrave(Line("M-95,24 Q-66,36 -37,24", 2));

    [Find(95)]
    public static Relief PsalterClasp()
    {
        Shape strap = Symmetric("M0,-66 H20 Q12,-34 30,-10 Q42,16 22,40 Q20,56 40,84 Q16,72 0,92");
        return new Relief(55)
            .Plate(Box(0, 84, 56, 50, 3), Leather)
            .Round(Frame(0, -84, 30, 34, 8, 9), OldBrass)
            .Plate(strap, OldBrass)
            .Round(Box(0, -64, 15, 15, 4).Row(3, 16), OldBrass)
            .Emboss(FlaredCross().Scaled(0.4f).At(0, 10) + Disc(0, 62, 6) + Disc(0, -38, 6));
    }

    /// <summary>
    /// The space at the end of the first string is needed: without it 48 and 14 would run together
    /// into one number. The leaning drip of wax comes after the wick and covers its foot.
    /// </summary>
    [Find(103)]
    public static Relief AltarCandlestick() => new Relief(16)
        .Lathe("M15,-72 V-54 Q40,-54 36,-48 L10,-40 Q6,-26 16,-18 Q26,-6 10,6 Q6,30 14,44 Q24,48 "
            + "14,56 Q22,76 52,84 V92", Brass, 0.25f)
        .Lathe("M11,-112 V-74", Ivory, 0.25f)
        .Round(Line("M0,-112 2,-122", 2.5f), Black)
        .Round(Taper("M-7,-110 V-92", 4, 6), Ivory);

    /// <summary>
    /// The raised figure and halo form a ground for Saint, which is given the same offset, 0,4, and
    /// the same scale, 1.16. Edit them as a set, or the figure slips off its relief.
    /// </summary>
    [Find(104)]
    public static Relief BrassIcon() => new Relief(-7)
        .Plate(Box(0, 0, 150, 176, 4) + Box(0, -96, 40, 26, 8), Brass, 6)
        .Inlay(Box(0, 0, 122, 148), Blue with { Decay = 0.35f })
        .Emboss(Symmetric("M0,-4 H10 Q40,4 42,58 H0").Scaled(1.16f).At(0, 4) + Disc(0, -28, 35), Brass, 0.2f)
        .Saint(0, 4, 1.16f)
        .Emboss(Frame(0, 0, 126, 152, 1, 4) + Disc(69, 0, 3).Row(19, 0, 9).Paired() + Disc(0, 82, 3).Row(15, 9).Around(2), Brass);

    /// <summary>
    /// Along takes a distance between copies and not a count, as the 24.5 shows, so a longer path
    /// gains more flowers or beads. The beads are laid before the heart, which covers their inner
    /// halves.
    /// </summary>
    [Find(105)]
    public static Relief VotiveHeart() => new Relief(8)
        .Round(Taper("M0,-30 Q-12,-60 0,-74 T2,-104", 24, 2).Fan(3, -20, 20), Gold)
        .Round(Disc(9).Along("M0,-26 C20,-76 96,-62 84,0 C78,38 26,66 0,98", 17).Paired(), Silver)
        .Round(Heart().Scaled(1.4f).At(0, 14), Silver, 0.7f)
        .Emboss(Flower(6).Scaled(0.2f).Along("M-60,2 Q0,24 62,2", 24.5f), Gold);

    [Find(107)]
    public static Relief FoldingTriptych()
    {
        Shape wings = Outline("M52,-50 Q70,-76 108,-62 V66 L52,60Z").Paired();
        Shape centre = Symmetric("M0,-96 Q10,-78 30,-76 Q50,-72 50,-50 V62 H0");
        // Each saint follows the panel it stands on. The wings and their saints are finished
        // before the centre goes in, because the centre reaches x 50 and the wings begin at 52,
        // where the hinges, added last, bridge the gap.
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
    /// The outer chains start at 52,34, near the bowl's widest part, and the middle one at the
    /// lid's top, 0,-36. All three end at y -94, just under the eyelet, which is added later so
    /// that they seem to hang from it.
    /// </summary>
    [Find(108)]
    public static Relief Censer() => new Relief(14)
        .Lathe("M0,-36 Q10,-32 6,-22 Q42,-8 46,34 H54 Q54,74 12,86 V94 Q30,98 34,106", Brass)
        .Engrave(Leaf(22, 9).At(0, 30).Row(5, 16) + Disc(0, -2, 3).Row(3, 14) + Line("M-50,52 Q0,72 50,52", 2))
        .Chain("M-52,34 -6,-94 M52,34 6,-94 M0,-36 V-94", 9, Brass)
        .Round(Eyelet(-106, 10), Brass)
        .Lathe("M3,-106 Q16,-102 20,-92", Brass);

    /// <summary>
    /// The pennant goes in before the upper profile, so the thin pole of radius 2 to 4 covers its
    /// straight edge at x 0. The corner turret is moved to x 39 to stand on its post, and only then
    /// paired.
    /// </summary>
    [Find(110)]
    public static Relief SpiceTower() => new Relief(12)
        .Lathe("M8,40 V56 Q18,64 7,72 Q8,90 40,98 V104", Silver)
        .Plate(Outline("M0,-122 H34 L25,-113 34,-104 H0Z"), Gold, 1)
        .Lathe("M2,-124 V-92 Q10,-86 4,-80 Q10,-46 38,-30 H30 V34 H40 V42", Silver)
        .Engrave(Box(0, 8, 11, 34, 5).Row(3, 18) + Disc(0, -16, 2.5f).Row(5, 11))
        .Round((Line("M38,-28 V-16", 2) + Symmetric("M0,-17 Q7,-15 8,-2 H0").At(39, 0)).Paired(), Gold);

    /// <summary>
    /// The order gives the depth: far wing, tail, body, then the larger near wing across the body.
    /// The eye comes after the beak and twig so that nothing covers it.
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
    /// The gilded mouth is centred on the profile's top, y -84, and is 52 wide against the cup's
    /// 56, which leaves a silver lip. The jewels come last and sit over the gold line.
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
        // The path is shared by the tapering crook and the studs that follow it, so the two cannot
        // drift apart. It starts at x -24, which the staff's profile and its sapphires repeat as
        // their axis.
        const string Crook = "M-24,40 C-24,0 -54,-16 -54,-56 C-54,-120 56,-122 56,-54 C56,-4 -14,-4 -14,-48 Q-12,-70 10,-66";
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
        Shape arm = Symmetric("M0,-92 H32 Q14,-50 14,0 H0");
        // One arm is drawn pointing up with its foot at the origin, and Around(4) makes the cross
        // of it. Sapphires use Around(2) to sit at the top and bottom, 72 from the middle, while
        // emeralds use Paired for left and right. The star is turned by 45 to shine between the
        // arms, and the central disc hides where they meet.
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
