/*
 * Draws the belongings and traces of the story as one Relief per find number, mostly free-standing
 * objects instead of coins. A method lists its parts from back to front: ropes and straps that
 * pass behind come early, bodies follow, and fittings that hide joints come late. Where parts
 * meet, their coordinates are repeated by hand from call to call, so moving one part means moving
 * its neighbours. A swallow mark recurs on many of the objects, scaled to fit. The methods share
 * no state and do not call one another.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Lettering;
using static Shapes;
using static Stuff;

/// <summary>The first half of the aeronaut's story: the tinsmith's work about the village, and the signs of a landing.</summary>
internal static class SwallowTrail
{
    [Find(235)]
    public static Relief ConductorsWhistle()
    {
        // The slot's outline starts at y = -40, above the top edge at -34, so the cut opens
        // through the edge instead of leaving a closed hole.
        Shape mouthpiece = Outline("M-92,-30 -84,-34 H26 V8 Q-30,6 -84,-6 L-92,-12Z") - Outline("M-24,-40 H4 L-2,-24 H-24Z");
        // The cord is laid first and ends at the small brass hoop, which is drawn over it. The
        // raised ring at radius 41 frames the domed disc of radius 40, so the two sizes belong
        // together.
        return new Relief(-16)
            .Rope("M86,-6 C130,-50 70,-96 30,-70", 6, Red.Matt())
            .Round(Hoop(80, 0, 11, 6), Brass)
            .Plate(Disc(26, 16, 50) + mouthpiece, Silver, 10)
            .Bulge(Disc(26, 16, 40), 0.2f)
            .Emboss(Hoop(26, 16, 41, 3) + Swallow().Scaled(0.48f).At(26, 13), Brass);
    }

    [Find(236)]
    public static Relief TicketPunch()
    {
        // One half runs from the handle at lower right through 0,-20 to the jaw at upper left. Its
        // mirror image crosses it at that same point, because mirroring leaves x = 0 in place.
        Shape half = Taper("M0,-20 C34,20 44,60 32,112", 18, 12) + Line("M0,-20 Q-22,-44 -14,-84", 19);
        // The ticket lies at the bottom so that the jaws close over it. The halves are separate
        // layers, one passing over the other, and the brass disc at 0,-20 comes after both to
        // cover the crossing as a pivot.
        return new Relief(40)
            .Plate(Box(0, -106, 74, 50, 3) - Swallow().Scaled(0.26f).At(14, -114), Yellow.Matt(), 1)
            .Round(Spiral(9, 2, 3).At(0, 34) + Line("M-30,44 0,25 30,44", 3), Brass)
            .Round(half, Nickel)
            .Round(half.Mirrored(), Nickel)
            .Round(Disc(0, -20, 19), Brass, 0.4f)
            .Engrave(Swallow().Scaled(0.22f).At(0, -21));
    }

    [Find(237)]
    public static Relief PostHornBadge()
    {
        Shape horn = Hoop(0, 20, 24, 8) + Taper("M-62,-4 Q-40,50 6,44", 5, 10)
            + Outline("M0,39 Q40,36 50,-12 L74,8 Q50,50 0,50Z") + Oval(-63, -6, 8, 4);
        // The enamel is 10 smaller than the plate in both directions, which leaves an even brass
        // border.
        return new Relief(-6)
            .Plate(Oval(0, 0, 100, 80), Brass, 5)
            .Inlay(Oval(0, 0, 90, 70), Blue)
            .Emboss(horn + Swallow().Scaled(0.42f).At(0, -38), Brass);
    }

    [Find(238)]
    public static Relief Thimble()
    {
        Relief thimble = new Relief(16).Lathe("M0,-84 Q42,-84 46,-50 L58,56 Q68,62 62,72", Brass);
        // Seven rows of dimples wrap round the thimble. Even rows have 7 columns, from -3 to 3, at
        // angles from -66 to 66; odd rows have 6, shifted by half a step, from -55 to 55, giving
        // 46 in all. Sine places a dimple sideways, while cosine lowers it near the middle and
        // narrows it towards the edge: at 66 degrees the half-width falls from 4.4 to about 1.8.
        IEnumerable<Shape> dimples =
            from row in Enumerable.Range(0, 7)
            from column in Enumerable.Range(-3, 7 - row % 2)
            let angle = (column + row % 2 / 2f) * 22
            select Oval(Maths.Sin(angle) * (44 + row * 1.5f), row * 11 - 58
                + Maths.Cos(angle) * 9, 4.4f * Maths.Cos(angle), 3.8f);
        return thimble
            .Engrave(Shape.Union(dimples) + Line("M-54,22 Q0,42 54,22", 2))
            .Emboss(Swallow().Scaled(0.3f).At(0, 50));
    }

    /// <summary>
    /// The swallow is scaled less in height than in width to lie flat on the slanting sheet. The
    /// cross-hatching repeats the tool's placement by hand: it is turned by 10 about the centre and
    /// only then moved to x = 44, matching x and angle in Lathe. Change these values together.
    /// </summary>
    [Find(239)]
    public static Relief TinsmithsStamp() => new Relief(12)
        .Plate(Outline("M-76,34 62,28 88,108 -92,114Z"), Copper, 2)
        .Engrave(Swallow().Scaled(0.72f, 0.56f).At(-20, 70))
        .Lathe("M18,-106 Q28,-102 20,-92 V-10 L14,22 H22 V44", Steel, 0.35f, x: 44, angle: 10)
        .Engrave(Line("M-18,-6 18,6", 1.5f).Paired().Row(5, 0, 11).At(0, -48).Turned(10).At(44, 0));

    [Find(240)]
    public static Relief SwallowWeathervane() => new Relief(6)
        .Round(Box(0, 32, 7, 158, 3) + Line("M-46,70 H46", 5) + Text("W", -62, 70, 22) + Text("E", 62, 70, 22), BlackIron)
        .Plate(Outline("M-98,22 -70,8 V19 H62 L74,8 H98 L86,22 98,36 H74 L62,25 H-70 V36Z"), OldCopper, 2)
        .Round(Disc(0, 46, 11), Copper)
        .Round(Swallow().Scaled(1.05f).Turned(-68).At(-4, -52), OldCopper, 0.6f);

    /// <summary>
    /// The bit reaches from x = -48 to -4 and so runs under the shank, which is 7 wide to each side
    /// and drawn over it. The bow's ring comes last and covers the ends of the cross.
    /// </summary>
    [Find(241)]
    public static Relief SextonsKey() => new Relief(45)
        .Plate(Box(-26, 86, 44, 44) - LatinCross(22).Scaled(0.26f).At(-28, 86), BlackIron, 4)
        .Lathe("M7,-40 Q18,-32 7,-24 V52 Q14,56 7,60 V116", BlackIron, 0.1f)
        .Round(FlaredCross().Scaled(0.6f).At(0, -78), Brass)
        .Round(Hoop(0, -78, 38, 11), BlackIron);

    /// <summary>
    /// Exergue sets text along the bottom of a circle. The radius of 190 gives a shallow curve, and
    /// the move up by 166 brings it to about y = 190 - 166 = 24, on the body of the bell.
    /// </summary>
    [Find(242)]
    public static Relief FourthBell() => new Relief(12)
        .Rope("M0,50 Q-2,96 22,116", 11, Cord)
        .Round(Hoop(0, -84, 15, 10), Brass)
        .Lathe("M14,-74 V-66 Q50,-64 52,-20 Q54,26 76,46 V56", Brass)
        .Engrave(Exergue("SWALLOW", 190, 14).At(0, -166) + Swallow().Scaled(0.36f).At(0, -22) + Line("M-66,40 Q0,66 66,40", 2));

    /// <summary>
    /// The suspension lines go first because the envelope later hides their upper ends at y = 36
    /// and the basket, from 74 to 102, their lower ones. The &amp; trims the seams, which would
    /// otherwise reach down to y = 46, below the envelope's edge at 38.
    /// </summary>
    [Find(243)]
    public static Relief VotiveBalloon() => new Relief(8)
        .Round(Eyelet(-100, 9) + Line("M22,36 16,76 M7,36 5,76", 3).Paired(), Silver)
        .Lathe("M0,-100 C86,-100 86,-10 22,38", Silver, 0.1f)
        .Engrave((OvalHoop(0, -28, 18, 74, 1.8f) + OvalHoop(0, -28, 46, 74, 1.8f)) & Oval(0, -34, 66, 66))
        .Emboss(Line("M-66,-36 q11,22 22,4 q22,26 44,4", 4).Paired(), Gold)
        .Plate(Box(0, 88, 50, 28, 5), Gold)
        .Engrave(Text("1913", 0, 88, 11));

    /// <summary>
    /// Bellows and boards come before the can so that it stands in front. The two small bars span x
    /// = 24 to 44 and bridge the gap between the can's side, at -14 + 43 = 29, and the board. The
    /// dark opening sits on the slanted end of the spout and must follow it.
    /// </summary>
    [Find(244)]
    public static Relief BeeSmoker() => new Relief(-8)
        .Round(Outline("M44,-24 92,-36 72,84 H48Z"), Leather, 0.6f)
        .Engrave(Line("M60,-26 56,80 M76,-30 64,80", 2.5f))
        .Round(Line("M44,-28 46,86 M94,-40 74,86", 9) + Box(34, 24, 20, 8).Row(2, 0, 70), Wood)
        .Lathe("M40,-28 V80 H43 V86", Steel, x: -14)
        .Round(Outline("M-56,-24 Q-54,-56 -82,-80 L-68,-96 Q20,-70 28,-24 Q-14,-10 -56,-24"), Copper)
        .Hollow(Oval(0, 0, 9, 4).Turned(-48).At(-74, -87), Darkness)
        .Engrave(Disc(-14, 70, 3).Row(5, 13))
        .Emboss(Swallow().Scaled(0.44f).At(-14, 20), Brass);

    /// <summary>
    /// The blade ends at y = 4 and the handle starts at 10; the brass collar, from -6 to 18, is
    /// drawn after both and hides the gap.
    /// </summary>
    [Find(245)]
    public static Relief PruningKnife() => new Relief(40)
        .Rope("M4,4 C50,-6 30,50 62,60", 5, Red.Matt())
        .Ridge(Outline("M14,4 C24,-60 10,-116 -52,-102 Q-8,-80 -12,4Z"), Steel, 0.35f)
        .Round(Taper("M1,10 Q10,70 -10,108", 27, 34), DarkWood)
        .Round(Box(1, 6, 31, 24, 7) + Disc(-6, 100, 4), Brass)
        .Inlay(Swallow().Scaled(0.19f).At(3, 56), Brass);

    /// <summary>
    /// The stripes are turned and moved into the open half before &amp; clips them. The clipping
    /// oval is 1 smaller each way than the hollow, so the red never touches the gold rim.
    /// </summary>
    [Find(246)]
    public static Relief MartasLocket() => new Relief(-8)
        .Chain("M-30,-112 Q30,-100 48,-74 Q76,-96 72,-120", 10, Gold)
        .Round(Oval(-50, 6, 44, 60), Gold, 0.5f)
        .Engrave(Text("M", -50, 6, 34) + OvalHoop(-50, 6, 34, 49, 1.6f))
        .Round(Oval(48, 0, 50, 62) + Eyelet(-60, 8).At(48, 0) + Box(-3, 4, 12, 26, 4), Gold)
        .Hollow(Oval(48, 0, 40, 52), White.Matt())
        .Inlay(Box(0, 0, 12, 140).Row(4, 24).Turned(20).At(48, 0) & Oval(48, 0, 39, 51), Red.Matt());

    /// <summary>
    /// One fluke shape makes all four hooks. The far one is narrowed, shaded, set higher and drawn
    /// first; the paired ones go to the sides; the near one comes last and lower, with a negative
    /// width that also flips it to the left.
    /// </summary>
    [Find(247)]
    public static Relief Grapnel()
    {
        Shape fluke = Taper("M0,78 C40,96 76,66 76,22", 15, 10) + Outline("M76,-8 92,32 76,24 60,32Z");
        return new Relief(28)
            .Rope("M0,-100 C-20,-136 -70,-110 -64,-60", 10, Cord)
            .Round(fluke.Scaled(0.5f, 0.9f).At(0, -4), Iron.Shaded())
            .Round(fluke.Paired() + Taper("M0,-74 V80", 12, 17) + Hoop(0, -88, 15, 8), Iron)
            .Round(fluke.Scaled(-0.55f, 1).At(0, 14), Iron);
    }

    /// <summary>
    /// The cord comes after the plate and starts at 0,-66, within the hole at 0,-62, so it seems to
    /// come out through the tag.
    /// </summary>
    [Find(248)]
    public static Relief BallastTag() => new Relief(-24)
        .Plate(Symmetric("M0,-84 H30 L58,-52 V92 H0") - Disc(0, -62, 9), OldBrass, 4)
        .Rope("M0,-66 C-40,-110 0,-140 30,-112 Q44,-96 70,-108", 8, Cord)
        .Emboss(Text("12", 0, 4, 46))
        .Engrave(Text("BALLAST", 0, -36, 13) + Swallow().Scaled(0.36f).At(0, 60));

    /// <summary>
    /// Paired works on shapes, whereas Jewel takes a position, so each lens needs its own call.
    /// Keep the x values opposite, as the leather beneath is symmetric.
    /// </summary>
    [Find(249)]
    public static Relief FlyingGoggles() => new Relief(-12)
        .Round(Line("M-94,0 C-120,-86 120,-86 94,0", 17), Leather.Shaded(), 0.4f)
        .Round(Frame(20, -63, 20, 24, 3, 4), Brass)
        .Round(Symmetric("M0,-24 C50,-52 106,-36 104,8 C100,62 30,66 12,26 Q6,16 0,16"), Leather, 0.6f)
        .Round(Box(0, -4, 40, 7, 3), Brass)
        .Jewel(-54, 6, 34, Glass, Brass)
        .Jewel(54, 6, 34, Glass, Brass);
}
