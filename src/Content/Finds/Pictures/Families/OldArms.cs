/*
 * Draws old weapons and shot as layered reliefs, each method building and returning a new Relief
 * without touching shared state. Most weapons are laid out upright on the line x 0, and the number
 * passed to Relief gives the slant. Shafts and grips usually go down early, with heads, fittings
 * and inlays over them. The Find numbers interleave with those in OldHarness: together the two
 * classes run from 165 to 192 without a gap, so a number missing here is in use there.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>Blades, points and shot from the old wars.</summary>
internal static class OldArms
{
    /// <summary>
    /// The &amp; keeps only the part of the blob inside the oval, which ends at x 60, so the ball
    /// of radius about 80 loses its right side. The pewter blob, squeezed to 0.4 of its width and
    /// moved to x 46, then covers that flattened side.
    /// </summary>
    [Find(165)]
    public static Relief MusketBall() => new Relief(20)
        .Round(Blob(80, 5, 6) & Oval(-40, 0, 100, 190), Lead)
        .Plate(Blob(56, 8, 9).Scaled(0.4f, 1).At(46, 0), Pewter, 0)
        .Engrave(Line("M40,-36 Q34,0 42,38 M48,-42 Q44,-4 50,30 M56,-22 V22", 1.6f))
        .Emboss(Line("M-8,-76 Q-50,0 -12,76", 3) + Oval(-16, -62, 12, 8));

    [Find(167)]
    public static Relief IronArrowhead() => new Relief(45)
        .Round(Taper("M0,20 V112", 14, 4) + Box(0, 40, 22, 9, 4), RustyIron)
        .Ridge(Symmetric("M0,-110 Q30,-60 40,-22 Q12,0 7,36 H0"), Iron);

    /// <summary>
    /// Each spike's base lies at the origin, so Around(3) gives three meeting there, 120 degrees
    /// apart. The fourth is shorter and added last, so it lies over the others; at 168 it falls
    /// between the two lower ones, at 120 and 240.
    /// </summary>
    [Find(168)]
    public static Relief Caltrop() => new Relief(8)
        .Ridge(Symmetric("M0,-104 L17,0 H0").Around(3), RustyIron, 0.9f)
        .Ridge(Symmetric("M0,-62 L17,0 0,16").Turned(168), Iron, 0.9f);

    /// <summary>
    /// The flights come before the shaft, whose radius of 8 covers their inner edges at x 5.
    /// </summary>
    [Find(169)]
    public static Relief CrossbowBolt() => new Relief(45)
        .Plate(Outline("M5,50 Q30,76 28,112 L5,104Z").Paired(), Leather, 1)
        .Lathe("M8,-40 V118", Wood, 0.1f)
        .Lathe("M7,-72 L11,-30", Iron, 0.1f)
        .Ridge(Symmetric("M0,-124 L18,-80 7,-64 H0"), Iron, 0.8f);

    [Find(170)]
    public static Relief SteppeArrowhead() => new Relief(-40)
        .Ridge(Symmetric("M0,-110 Q44,-30 42,44 L10,20 H0") + Outline("M10,44 Q38,66 40,102 L10,70Z"), GreenBronze, 0.3f)
        .Lathe("M0,-104 L15,84", Bronze, 0.15f)
        .Hollow(Oval(0, 44, 4, 9), Darkness);

    /// <summary>
    /// The chain goes first so that its ends, at x -60 and 66, run under the balls, whose inner
    /// edges are at x -42 and 42.
    /// </summary>
    [Find(173)]
    public static Relief ChainShot() => new Relief(-35)
        .Chain("M-60,0 Q0,50 66,0", 26, Iron)
        .Round(Disc(86, -20, 44).Paired(), Iron);

    [Find(175)]
    public static Relief Spearhead() => new Relief(45)
        .Ridge(Symmetric("M0,-134 Q34,-40 24,6 Q18,30 0,44"), Iron)
        .Lathe("M0,-110 L8,36 Q14,42 9,48 L15,112", Iron, 0.12f)
        .Inlay(Line("M-9,60 9,68 -11,78 11,86", 2.5f), Silver)
        .Hollow(Disc(0, 100, 3.5f), Darkness);

    [Find(177)]
    public static Relief BeardedAxe()
    {
        Shape head = Outline("M-22,-92 H20 Q50,-84 92,-98 Q106,-40 84,14 L52,8 Q62,-50 20,-54 L0,-42 -22,-54Z");
        // The steel edge is the head less an oval that reaches x 84 at y -48, so only the strip
        // beyond that curve remains. Deriving it from the head keeps it within the blade's outline
        // if that outline changes.
        return new Relief(22)
            .Round(Outline("M-10,-104 H10 L12,76 5,66 1,96 -5,74 -12,88Z"), Wood)
            .Plate(head, Iron, 5)
            .Inlay(head - Oval(0, -48, 84, 110), Steel)
            .Inlay(Spiral(13, 2, 2.5f).At(64, -66) + Line("M-14,-72 -4,-80 6,-66 16,-78 28,-66 40,-76", 2.5f), Silver);
    }

    /// <summary>
    /// The star, ball and polygon share the centre 0,-56. The ball's radius of 34 just hides the
    /// star's inner notches at 32, leaving the points, which reach 62, standing out around it.
    /// </summary>
    [Find(180)]
    public static Relief StarMace() => new Relief(40)
        .Lathe("M9,-30 V112 Q16,120 0,126", DarkWood, 0.1f)
        .Rope("M0,66 V108", 21, Leather)
        .Ridge(Star(8, 62, 32).At(0, -56), Bronze, 0.8f)
        .Round(Disc(0, -56, 34) + Box(0, -6, 26, 22, 3), GreenBronze)
        .Ridge(Polygon(4, 25).At(0, -56), Bronze, 0.9f);

    [Find(181)]
    public static Relief Halberd()
    {
        // Around works about the origin, so the three holes first form a tight trefoil 6 from its
        // centre and At then moves the group to 42,-8. Moving first would scatter them around the
        // shaft.
        Shape axe = Outline("M0,-30 Q30,-26 54,-58 Q80,-10 58,42 Q34,8 0,14Z") - Disc(0, -6, 4).Around(3).At(42, -8);
        Shape hook = Outline("M0,-26 Q-40,-30 -62,14 Q-34,-6 0,8Z");
        // The tassel's strands start at y 72, so they are shifted up by 72, fanned about the
        // origin and shifted back, which makes them spread from 0,72. Six strands from -32 to 32
        // stand 12.8 degrees apart.
        return new Relief(35)
            .Lathe("M7,20 V126", DarkWood, 0.1f)
            .Ridge(axe + hook, Steel, 0.3f)
            .Ridge(Symmetric("M0,-134 L13,-54 6,-38 8,66 H0"), Steel, 0.7f)
            .Round(Disc(0, 36, 3).Row(3, 0, 18), Brass)
            .Round(Taper("M0,72 V100", 5, 7).At(0, -72).Fan(6, -32, 32).At(0, 72), Red.Matt());
    }

    [Find(182)]
    public static Relief LeftHandDagger() => new Relief(-135)
        .Ridge(Symmetric("M0,-128 L10,-60 13,44 H0"), Steel, 0.6f)
        .Rope("M0,54 V96", 17, Brass)
        .Round((Taper("M0,48 Q44,52 50,18", 10, 6) + Disc(50, 15, 7)).Paired() + Oval(0, 110, 14, 16), BlackIron)
        .Round(Hoop(0, 44, 15, 6), Steel);

    /// <summary>
    /// The barrel's profile is upright; the angle of -90 lays it on its side before the offset
    /// applies. Its muzzle at -70 therefore comes to x -120 and its breech at 68 to x 18, where it
    /// meets the lock.
    /// </summary>
    [Find(184)]
    public static Relief DuellingPistol() => new Relief(-18)
        .Round(Line("M8,4 C4,44 48,42 48,12 M30,6 Q32,18 24,24", 4.5f), Brass)
        .Round(Taper("M-78,-6 H30", 13, 24) + Taper("M30,-8 Q80,-6 88,50", 26, 30), DarkWood)
        .Lathe("M9,-70 V-64 H7 L10,68", Steel, 0.1f, x: -50, y: -18, angle: -90)
        .Round(Oval(89, 58, 21, 14) + Box(-72, -10, 8, 28, 3), Brass)
        .Plate(Box(28, -8, 58, 15, 7), Steel, 1)
        .Round(Line("M42,-8 Q56,-22 44,-32 L30,-36 M42,-32 46,-46 M14,-18 Q18,-30 12,-42", 6.5f), Steel)
        .Inlay(Scroll().Scaled(0.32f).Turned(68).At(80, 22), Silver);

    /// <summary>
    /// The five grip lines step 0.8 sideways for each 7 down, following the lean of the curved
    /// grip; their centres run from y 78 to 106.
    /// </summary>
    [Find(185)]
    public static Relief HussarsSabre() => new Relief(38)
        .Ridge(Outline("M-9,66 C-12,-10 -4,-80 -40,-150 C14,-100 14,-10 10,66Z"), Steel, 0.5f)
        .Round(Taper("M0,72 Q-2,96 6,114", 15, 16), Leather)
        .Engrave(Line("M-7,2 7,-2", 1.4f).Row(5, 0.8f, 7).At(1, 92))
        .Round(Line("M-26,62 Q-22,70 0,69 H28 Q44,104 8,118", 6.5f) + Disc(5, 118, 10) + Leaf(32, 10).At(0, 82), Brass);

    /// <summary>
    /// Only the barrel is tilted, through its own angle, since the carriage has to stay level; that
    /// is why Relief takes no number. Two balls stand at x -95 and -73, and the third rests between
    /// them at -84. The wheel and its tyre share the centre -8,36.
    /// </summary>
    [Find(187)]
    public static Relief SignalCannon() => new Relief()
        .Lathe("M20,-100 V-90 H15 L18,-30 H22 V-24 H19 L24,56 H28 V64 Q20,76 6,78 Q16,92 0,96", Bronze, 0.2f, y: -22, angle: -72)
        .Plate(Outline("M-34,-12 H10 V4 H44 V20 H76 L100,52 H-44Z"), DarkWood, 5)
        .Round(Wheel(8).Scaled(0.78f).At(-8, 36), Wood)
        .Round(Hoop(-8, 36, 45, 5) + Disc(-8, 36, 8) + Disc(-84, 72, 11).Row(2, 22) + Disc(-84, 54, 11), BlackIron);

    /// <summary>
    /// The gold bars must fit their silver: eight at a pitch of 7 reach 24.5 either side on a guard
    /// 64 wide, and five reach 14 on one 44 wide.
    /// </summary>
    [Find(188)]
    public static Relief RiverLordsSword() => new Relief(-135)
        .Ridge(Symmetric("M0,-150 Q12,-138 13,-110 L16,66 H0"), Steel with { Decay = 0.4f }, 0.35f)
        .Engrave(Box(0, -30, 4, 180, 2))
        .Rope("M0,78 V106", 16, Leather)
        .Round(Box(0, 68, 64, 14, 6) + Box(0, 114, 44, 10, 4) + Disc(0, 124, 12) + Disc(14, 121, 8).Paired(), Silver)
        .Inlay(Box(0, 68, 3, 13).Row(8, 7) + Box(0, 114, 3, 9).Row(5, 7), Gold);

    /// <summary>
    /// The horse is scaled, turned and placed before Row repeats it, so the pitch of 35 is not
    /// scaled. The four centres run from y -88.5 to 16.5, inside the blade's -120 to 34.
    /// </summary>
    [Find(192)]
    public static Relief GoldenAkinakes() => new Relief(-140)
        .Round(Symmetric("M0,-120 Q16,-116 17,-90 L24,34 H0"), Gold, 0.5f)
        .Emboss(Horse().Scaled(0.27f).Turned(90).At(0, -36).Row(4, 0, 35))
        .Round(Box(0, 78, 19, 56) + Spiral(13, 1.3f, 8).Turned(200).At(15, 116).Paired(), Gold)
        .Engrave(Box(0, 82, 17, 1.6f).Row(7, 0, 6))
        .Round(Heart().Scaled(0.68f, 0.42f).Turned(180).At(0, 42), Gold)
        .Round(Disc(17, 46, 7).Paired(), SkyBlue);
}
