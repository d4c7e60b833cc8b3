/*
 * Draws farm, yard and river ironwork, one static method per Find number, each returning a Relief
 * built up from back to front. Outlines are cut with - or trimmed with & before they reach a
 * Relief call, and joints are hidden by a later part. The Find numbers interleave with those in
 * Household, so check both classes before choosing a new one.
 */
namespace Coilwalker.Content.Finds;

using static Emblems;
using static Shapes;
using static Stuff;

/// <summary>The ironwork of field, yard and river.</summary>
internal static class Farmstead
{
    /// <summary>
    /// T mirrors the previous control point: (60,-90) reflected in (74,10) gives (88,110), which
    /// carries the chain round without a kink.
    /// </summary>
    [Find(134)]
    public static Relief LengthOfChain() => new Relief().Chain("M-70,-70 Q60,-90 74,10 T-70,66", 50, Iron);

    /// <summary>
    /// Scaled applies to the Cog alone, so the holes are in final units. The five round ones cover
    /// radii 27 to 61, between the two raised hoops.
    /// </summary>
    [Find(135)]
    public static Relief Cogwheel() => new Relief(8)
        .Plate(Cog(14).Scaled(1.66f) - Disc(0, -44, 17).Around(5) - Box(0, 0, 20, 20), Iron, 8)
        .Emboss(Hoop(70, 7) + Hoop(21, 7));

    /// <summary>
    /// The blade's tang ends at y = 46 and the handle starts at 44; the iron box, from 42.5 to
    /// 53.5, covers the joint.
    /// </summary>
    [Find(136)]
    public static Relief Sickle() => new Relief(25)
        .Ridge(Outline("M-4,46 V24 C70,10 66,-84 -10,-84 Q-50,-82 -76,-50 C-50,-126 76,-120 76,-34 Q72,22 10,38 V46Z"), Iron)
        .Lathe("M10,44 Q16,80 11,104 Q18,116 0,122", Wood, x: 3)
        .Round(Box(3, 48, 25, 11, 2), Iron);

    [Find(137)]
    public static Relief StrapHinge()
    {
        // Row spreads the holes evenly about y = 10, at -30, 10 and 50.
        Shape strap = Symmetric("M0,-96 L14,-72 6,-60 15,74 H0") - Disc(0, 10, 4).Row(3, 0, 40);
        Shape curls = Taper("M6,30 C50,10 66,-36 42,-44 C22,-48 20,-20 38,-22", 12, 6).Paired();
        return new Relief(55)
            .Round(curls, Iron)
            .Plate(strap, Iron, 4)
            .Lathe("M6,-40 V-24 H13 V24 H6 V32", RustyIron, y: 82, angle: 90);
    }

    [Find(138)]
    public static Relief AxeHead()
    {
        Shape head = Outline("M-90,-40 H-30 Q30,-36 80,-58 Q104,4 72,70 Q30,22 -24,20 L-36,40 H-90Z");
        // Taking the oval, which reaches x = 74, out of the head leaves steel only along the
        // cutting edge. The eye's rim and hollow share the centre (-60,-40).
        return new Relief(-14)
            .Plate(head, Iron, 10)
            .Bulge(Box(-60, 0, 58, 120), 0.5f)
            .Inlay(head - Oval(-20, 0, 94, 130), Steel)
            .Round(Oval(-60, -40, 30, 12), Iron)
            .Hollow(Oval(-60, -40, 22, 7), Darkness)
            .Engrave(Hoop(6, -8, 10, 2) + Star(5, 7, 3).At(6, -8));
    }

    [Find(139)]
    public static Relief Ploughshare() => new Relief(-140)
        .Ridge(Symmetric("M0,-110 Q56,-40 62,38 L38,44 V90 H0"), RustyIron, 0.35f)
        .Hollow(Symmetric("M0,10 Q24,20 26,90 H0"), RustyIron)
        .Round(Box(28, 64, 22, 54, 9).Paired(), Iron);

    [Find(140)]
    public static Relief PikeHook() => new Relief(20)
        .Rope("M24,-92 Q-10,-124 -44,-96", 6, Cord)
        .Round(Hoop(26, -80, 12, 7) + Line("M26,-68 V44 C26,106 -52,106 -52,44 V24", 10), Iron)
        .Ridge(Outline("M-58,36 -54,-24 -28,34 -46,24 -46,38Z"), Steel);

    /// <summary>
    /// The curls come before the plate so that it covers their thick ends at y = 18.
    /// </summary>
    [Find(147)]
    public static Relief FireSteel() => new Relief(-14)
        .Facet(Blob(34, 14, 4).At(62, 62), Rubber with { Gloss = 0.7f }, 0.7f)
        .Round(Taper("M84,18 C112,-50 40,-70 16,-38 C4,-16 34,-8 36,-28", 17, 6).Paired(), Iron)
        .Plate(Symmetric("M0,-2 Q24,16 88,6 Q94,30 76,36 H0"), Iron, 5);

    [Find(148)]
    public static Relief JawHarp() => new Relief(48)
        .Ridge(Line("M9,-104 V-14 C9,10 48,14 48,52 C48,108 0,100 0,100", 14).Paired(), Steel, 0.9f)
        .Plate(Taper("M0,102 V-116", 9, 3) + Line("M0,-116 Q4,-130 18,-126", 4), Brass, 1);

    [Find(149)]
    public static Relief RustyBall() => new Relief(20)
        .Round(Disc(90), RustyIron)
        .Emboss(Line("M-89,0 Q0,40 89,0", 3));

    /// <summary>
    /// The buckle at (-22,-48) sits on the crown of the front strap, whose curve peaks near
    /// (-24,-48). Posts stand at x = -42, 14 and 70.
    /// </summary>
    [Find(150)]
    public static Relief IceSkate() => new Relief(-14)
        .Plate(Line("M100,40 H-66 C-116,40 -116,-22 -84,-20 Q-70,-16 -80,-2", 11)
            + Symmetric("M0,4 H14 L6,36 H0").At(14, 0).Row(3, 56), Steel, 4)
        .Round(Outline("M-66,-4 Q-20,-16 30,-6 L94,-12 V8 H-56Z"), Wood)
        .Round(Line("M-40,4 C-54,-66 6,-66 -6,4 M60,4 C44,-74 100,-74 82,2", 10), Leather, 0.5f)
        .Round(Frame(-22, -48, 14, 18, 3, 4), Brass);

    /// <summary>
    /// The blades are mirror images but written out separately, because they differ in metal and
    /// the steel one lies on top.
    /// </summary>
    [Find(154)]
    public static Relief SheepShears() => new Relief(40)
        .Round(Line("M22,-4 14,56 C48,76 36,116 0,116", 10).Paired(), Iron)
        .Ridge(Outline("M-2,4 H28 Q34,-60 16,-120Z"), Iron)
        .Ridge(Outline("M2,4 H-28 Q-34,-60 -16,-120Z"), Steel);

    /// <summary>
    /// Seven rays at 30 degree steps from 90 alternate with six dots from 105. They are flattened
    /// after fanning, to lie on the tilted whorl. The &amp; trims the thread lines to the cord's
    /// oval, so both ovals must match.
    /// </summary>
    [Find(155)]
    public static Relief SpindleWhorl() => new Relief(28)
        .Lathe("M6,30 L2,112", Wood)
        .Lathe("M22,20 Q56,30 58,44 Q50,60 20,68", Lead, 0.42f)
        .Emboss((Box(0, -40, 4, 22, 2).Fan(7, 90, 270) + Disc(0, -46, 3.4f).Fan(6, 105, 255)).Scaled(1, 0.5f).At(0, 34))
        .Lathe("M1,-116 L7,20", Wood)
        .Round(Oval(0, -40, 19, 42), Cord)
        .Engrave(Line("M-18,5 18,-5", 1.3f).Row(10, 0, 7).At(0, -40) & Oval(0, -40, 19, 42));

    [Find(164)]
    public static Relief Meteorite()
    {
        Shape lump = Outline("M-98,10 Q-92,-34 -50,-46 Q-24,-80 18,-64 Q60,-72 78,-34 Q108,0 84,36 "
            + "Q50,44 30,70 Q-20,80 -44,52 Q-84,52 -98,10");
        // The with expression copies Iron, leaving the shared material unchanged.
        Relief meteorite = new Relief(-20).Round(lump, Iron with { Gloss = 0.8f, Decay = 0.32f }, 0.7f);
        (float X, float Y, float Radius)[] thumbprints =
        [
            (-62, 4, 22), (-28, -34, 21), (14, -42, 17), (52, -30, 20), (-14, 8, 24),
            (32, 2, 18), (70, 10, 14), (-32, 42, 13), (12, 46, 20),
        ];
        // The result of Bulge is dropped, so the loop relies on it changing meteorite itself. The
        // nine x values differ, which gives each Blob its own third number.
        foreach ((float x, float y, float radius) in thumbprints)
            meteorite.Bulge(Blob(radius, 6, (int)x).At(x, y), -0.7f);
        return meteorite;
    }
}
