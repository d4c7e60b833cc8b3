/*
 * Draws buttons, brooches, pendants and other small jewellery as reliefs for the finds table,
 * through tagged methods that FindPictures collects and bakes. Many drawings name a shape once and
 * use it again, smaller or cut with another, so that metal, enamel and ornament keep to one
 * outline. Turning, scaling and fanning work from the origin. A shape is therefore usually made
 * there and moved afterwards, and swapping such steps changes where it lands.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>Buttons, badges and the jewellery of plain people.</summary>
internal static class Trinkets
{
    [Find(55)]
    public static Relief FlowerButton() => new Relief(10)
        .Plate(Disc(100) - Disc(0, -17, 7).Around(4).Turned(45), Brass, 7)
        .Emboss(Hoop(94, 10))
        .Emboss(Oval(0, -60, 19, 25).Around(8), SkyBlue)
        .Emboss(Hoop(33, 6));

    [Find(56)]
    public static Relief HikersBadge()
    {
        Shape enamel = Shield().Scaled(1.45f);
        Shape tent = Outline("M-14,-8 24,44 H-52Z") & enamel;
        return new Relief(-8)
            .Plate(Shield().Scaled(1.65f), Brass, 5)
            .Inlay(enamel, SkyBlue)
            .Inlay(enamel & Box(0, 70, 200, 70), Green)
            .Emboss(Sunburst(12).Scaled(0.36f).At(-30, -44), Yellow)
            .Emboss(Fir().Scaled(0.75f).At(32, -4), Green)
            .Emboss(tent, Orange)
            .Engrave(Outline("M-14,10 -4,44 H-24Z"));
    }

    /// <summary>
    /// Both hearts are scaled before they are moved, so they share a centre and the larger one
    /// remains as a brass setting. Scaled after the move, the ruby would slip from -62 to about
    /// -29.
    /// </summary>
    [Find(57)]
    public static Relief FairgroundRing() => new Relief(-22)
        .Band(Brass, 12)
        .Round(Heart().Scaled(0.62f).At(0, -62), Brass)
        .Round(Heart().Scaled(0.47f).At(0, -62), Ruby);

    [Find(58)]
    public static Relief ButterflyClip()
    {
        Shape upper = Outline("M3,-4 C20,-70 96,-76 88,-34 Q80,2 3,4").Paired();
        Shape lower = Outline("M3,4 C70,-4 78,50 46,58 Q16,60 3,4").Paired();
        // Each wing is laid in metal and then, slightly smaller, in enamel, which leaves a metal
        // rim. Scaling pulls towards the origin, not the wing's middle: at 0.84 the lower wing's
        // middle, near 27, rises by about 4, and At(0, 4) puts it back.
        return new Relief(-18)
            .Plate(Box(0, 14, 200, 11, 5), Steel)
            .Plate(lower, Brass)
            .Inlay(lower.Scaled(0.84f).At(0, 4), Yellow)
            .Plate(upper, Brass)
            .Inlay(upper.Scaled(0.88f).At(0, -3), Orange)
            .Emboss((Disc(56, -34, 10) + Disc(40, 34, 7)).Paired(), Blue)
            .Round(Oval(0, 8, 8, 38) + Disc(0, -32, 9) + Line("M2,-38 Q8,-62 20,-66", 3).Paired(), Brass);
    }

    [Find(59)]
    public static Relief HarnessRosette() => new Relief()
        .Plate(Frame(0, -92, 58, 36, 6, 10), OldBrass)
        .Plate((Disc(70) + Disc(0, -68, 16).Around(14)) - Leaf(30, 15).At(0, -32).Around(7), OldBrass, 5)
        .Emboss(Disc(0, -72, 5).Around(14))
        .Round(Disc(26), Brass);

    [Find(60)]
    public static Relief LadybirdBrooch()
    {
        Shape legs = Line("M50,-26 78,-44 84,-60 M60,6 90,4 100,16 M52,42 76,58 78,78 M12,-74 Q18,-96 34,-98", 6).Paired();
        Shape spots = (Disc(30, -14, 12) + Disc(42, 26, 10) + Disc(20, 54, 10)).Paired() + Disc(0, -42, 11);
        return new Relief(25)
            .Round(legs, Brass)
            .Round(Oval(0, -56, 34, 26), Black)
            .Round(Oval(0, 14, 66, 70), Red)
            .Inlay(spots, Black)
            .Inlay(Box(0, 14, 3, 138), Brass)
            .Emboss(Disc(14, -68, 5).Paired(), White);
    }

    [Find(61)]
    public static Relief ShoeBuckle() => new Relief(-15)
        .Round(Box(0, 0, 9, 110), Iron)
        .Round(Taper("M0,16 H66", 9, 4).Row(2, 0, 32).At(0, -16), Iron)
        .Round(Frame(0, 0, 164, 116, 34, 32), Brass, 0.6f)
        .Emboss(Scroll().Scaled(0.72f).At(0, -58).Around(2) + Flower(6).Scaled(0.2f).At(82, 0).Row(3, 0, 27).Paired());

    /// <summary>
    /// The first move sets the arc 30 from the origin, the fan spreads five copies at -58, -29, 0,
    /// 29 and 58 degrees, and the second move shifts the whole group. The two moves can't be
    /// merged.
    /// </summary>
    [Find(62)]
    public static Relief SleighBell() => new Relief(20)
        .Round(Frame(0, -82, 36, 40, 10, 11), Bronze)
        .Round(Disc(76), Bronze)
        .Emboss(Line("M-75,-6 Q0,20 75,-6", 9))
        .Engrave(Line("M-9,0 Q0,-34 9,0", 2).At(0, -30).Fan(5, -58, 58).At(0, 4))
        .Hollow(Line("M-42,40 Q0,56 42,40", 7) + Disc(43, 38, 10).Paired(), Darkness);

    [Find(63)]
    public static Relief LiveryButton() => new Relief(-8)
        .Round(Disc(100), Brass, 0.45f)
        .Rope(Track.Arc(94, 0, 360), 11, Brass)
        .Emboss(Crown().Scaled(0.56f).At(0, -52) + Shield().Scaled(0.78f).At(0, 20))
        .Engrave(Heron().Scaled(0.58f).At(2, 17));

    /// <summary>
    /// Angles count from the top, so 24 to 336 leaves a gap of 48 degrees there. The loops at 26
    /// and -26 cap the open ends.
    /// </summary>
    [Find(64)]
    public static Relief TwistedBracelet() =>
        new Relief(35).Rope(Track.Arc(80, 24, 336), 22, Bronze).Round(Hoop(26, -77, 11, 9).Paired(), Bronze);

    [Find(65)]
    public static Relief DuckFootPendant()
    {
        Shape foot = Symmetric("M0,48 H4 L18,84 8,80 0,90");
        Shape plaque = Symmetric("M0,-84 H8 L64,-14 H0") - Disc(0, -68, 6);
        return new Relief(6)
            .Chain("M-54,-8 V54 M-18,-8 V54 M18,-8 V54 M54,-8 V54", 15, Bronze)
            .Ridge(foot.Row(4, 38), Bronze)
            .Plate(plaque, Bronze)
            .Emboss(Spiral(13, 2, 3.5f).At(16, -34).Paired() + Disc(0, -18, 3).Row(14, 8));
    }

    /// <summary>
    /// The arc ends at 515, which is 155 a turn later, so it runs over the top and leaves 50
    /// degrees open at the bottom. Its ends fall near (31,67) and the mirrored point, where the
    /// facetted knobs sit.
    /// </summary>
    [Find(66)]
    public static Relief HorseshoeBrooch() => new Relief(-20)
        .Round(Arc(74, 205, 515, 19), GreenBronze)
        .Facet(Polygon(6, 22).At(30, 68).Paired(), Bronze)
        .Engrave(Box(0, -74, 2, 15).Fan(17, -120, 120))
        .Round(Taper("M-4,-80 L4,104", 13, 3) + Box(-4, -75, 22, 32, 8), Bronze);

    [Find(67)]
    public static Relief TeardropEarring()
    {
        // The stone is this outline at 0.78, moved down by 13. It spans about 2 to 94 inside the
        // silver's -14 to 104, so the setting shows all round and is widest at the top.
        Shape drop = Symmetric("M0,-14 C14,20 42,40 40,64 C38,106 0,104 0,104");
        return new Relief(14)
            .Round(Line("M0,-34 V-74 C0,-112 -46,-108 -44,-70 L-42,-50", 5), Silver)
            .Round(drop, Silver, 0.5f)
            .Facet(drop.Scaled(0.78f).At(0, 13), Amethyst, 0.6f)
            .Round(Flower(6).Scaled(0.36f).At(0, -28), Silver)
            .Round(Disc(0, -28, 7), Pearl);
    }

    [Find(68)]
    public static Relief SpiralBrooch()
    {
        // The line leads from the top of the spiral to the origin. That is what joins the two
        // coils when Around(2) adds the second one by a half turn.
        Shape coil = Spiral(50, 4.5f, 9.5f).At(52, 0) + Line("M52,-50 C10,-50 8,-20 0,0", 9.5f);
        return new Relief(-25).Round(Taper("M-60,6 H122", 7, 3), Bronze).Round(coil.Around(2), GreenBronze);
    }

    [Find(69)]
    public static Relief BowFibula() => new Relief(-12)
        .Round(Taper("M-74,42 L92,38", 7, 3), Bronze)
        .Plate(Outline("M56,14 H102 L98,46 H62Z"), Bronze)
        .Round(Taper("M-8,-46 Q-66,-46 -80,20", 26, 10) + Taper("M-8,-46 Q44,-46 60,12", 26, 10)
            + Line("M60,12 H100", 10), Bronze)
        .Round(Box(-8, -46, 7, 34, 3).Row(3, 9) + Disc(106, 11, 9), Bronze)
        .Round(Hoop(-78, 30, 13, 7), Bronze);

    [Find(70)]
    public static Relief TempleRing()
    {
        Shape rays = (Symmetric("M0,-104 L15,-52 H0") + Disc(0, -102, 5)).Fan(7, 110, 250).At(0, -20);
        // Cutting the disc with the box keeps only its lower part, from -3 to 40. The disc shares
        // the rays' centre at (0,-20), and its radius of 60 covers their inner ends at 52.
        Shape apron = Disc(0, -20, 60) & Box(0, 24, 140, 54);
        return new Relief()
            .Round(Arc(50, -110, 100, 7).At(0, -22), OldSilver)
            .Ridge(rays, OldSilver)
            .Plate(apron + Star(3, 11, 6).At(0, -5).Row(5, 16), OldSilver, 1)
            .Emboss(Disc(0, -50, 3).Fan(13, 118, 242).At(0, -20) + Scroll().Scaled(0.5f).At(0, 12));
    }

    [Find(71)]
    public static Relief SilverComb()
    {
        // The box takes a piece out of one tooth: twelve teeth 13.5 apart put the ninth at about
        // 34, and below 25 it is gone, which leaves a broken stump.
        Shape teeth = Taper("M0,0 V74", 9, 4).Row(12, 13.5f) - Box(34, 60, 12, 70);
        Shape crest = Symmetric("M0,-66 Q22,-66 32,-48 Q76,-56 82,-14 V8 H0");
        return new Relief(-16)
            .Round(teeth, Silver)
            .Plate(crest, Silver)
            .Emboss(Scroll().Scaled(1.2f).At(0, -22) + Disc(0, 2, 3).Row(21, 7.5f))
            .Jewel(0, -42, 11, SkyBlue, Silver);
    }

    [Find(72)]
    public static Relief CoinNecklace()
    {
        // Hangs a shape 92 below the centre and repeats it at -62, -31, 0, 31 and 62 degrees.
        // Coins and their relief both pass through here, so the crowns stay on the coins.
        Shape Hung(Shape shape) => shape.At(0, 92).Fan(5, -62, 62);
        // The 24 beads sit on the cord's radius of 68, about 13.7 degrees or 16 units apart, which
        // is just their width. Starting at 22 and ending at 338 leaves the top of the cord bare.
        return new Relief()
            .Round(Line(Track.Arc(68, 0, 360), 2.5f), Cord)
            .Round(Disc(0, -68, 8).Fan(24, 22, 338), Red)
            .Plate(Hung(Disc(22) + Eyelet(-21, 4)), Silver)
            .Emboss(Hung(Hoop(19, 3) + Crown().Scaled(0.24f)));
    }
}
