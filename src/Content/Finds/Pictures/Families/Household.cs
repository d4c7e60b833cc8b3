/*
 * Draws kitchen, parlour and front door objects, one static method per Find number, each returning
 * a Relief layered from back to front. Turned parts come from Lathe, whose x, y and angle place
 * the axis; an angle of 90 lays a grip or barrel on its side. Openings are ovals laid over the
 * turned body with Hollow, so they follow it in the chain and must be moved with it.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>Things from kitchens, parlours and front doors.</summary>
internal static class Household
{
    /// <summary>
    /// The grip's profile runs 54 either way from x = 14, so it ends at -40 and 68, exactly where
    /// the two brackets stop. Cutting each vent's disc with a box that ends at y = 48 gives an arch
    /// with a flat foot.
    /// </summary>
    [Find(141)]
    public static Relief CharcoalIron() => new Relief(-8)
        .Round(Line("M-38,-6 Q-54,-40 -40,-62 M66,-6 Q82,-40 68,-62", 9), Iron)
        .Lathe("M8,-54 Q20,0 8,54", Wood, x: 14, y: -62, angle: 90)
        .Round(Outline("M-104,62 Q-92,20 -70,0 H84 L92,62Z"), Iron, 0.5f)
        .Hollow((Disc(0, 46, 11) & Box(0, 36, 30, 24)).Row(5, 30), Darkness)
        .Round(Box(6, -2, 166, 13, 5) + Box(-6, 64, 202, 12, 5), BlackIron)
        .Round(Cockerel().Scaled(0.34f).At(-68, -24), Brass);

    /// <summary>
    /// The flower is squashed more in height than in width, to lie on the knob's top as seen at a
    /// slant.
    /// </summary>
    [Find(142)]
    public static Relief DoorKnob() => new Relief(48)
        .Plate(Box(0, 74, 15, 60), Iron)
        .Lathe("M16,20 Q24,34 54,40 V48", RustyIron, 0.4f)
        .Lathe("M0,-78 C70,-76 70,-18 20,-8 Q12,10 17,26", RustyIron, 0.4f)
        .Emboss(Flower(8).Scaled(0.5f, 0.3f).At(0, -64) + Disc(38, 47, 4).Paired());

    /// <summary>
    /// The wire handle peaks at about y = -88, so the grip is centred there. The spout goes before
    /// the body, which covers its root. Row steps in both directions here, putting the dots at
    /// (33,53) and (47,27) before mirroring.
    /// </summary>
    [Find(143)]
    public static Relief EnamelKettle() => new Relief(-8)
        .Round(Line("M-46,-18 C-62,-112 62,-112 46,-18", 7), Iron)
        .Lathe("M7,-24 Q12,0 7,24", DarkWood, y: -88, angle: 90)
        .Round(Taper("M-56,44 C-96,40 -80,-6 -106,-22", 32, 12), SkyBlue.Chipped())
        .Lathe("M36,-30 C66,-22 78,30 72,64", SkyBlue.Chipped())
        .Inlay(Flower(7).Scaled(0.42f).At(4, 34) + Disc(40, 40, 6).Row(2, 14, -26).Paired(), White.Chipped())
        .Lathe("M0,-62 Q14,-58 6,-46 Q30,-42 38,-31", White.Chipped());

    /// <summary>
    /// Laid on its side at x = 84, the barrel runs from x = 90 back to 14 and so meets the root of
    /// the spout at 10.
    /// </summary>
    [Find(145)]
    public static Relief SamovarTap() => new Relief(-8)
        .Round(Taper("M10,20 Q-70,10 -72,78", 30, 19), Brass)
        .Lathe("M34,-6 V2 Q16,6 15,24 Q24,32 15,40 V70", Brass, x: 84, y: 20, angle: 90)
        .Plate((Hoop(0, -72, 14, 8) + Spiral(19, 1.4f, 7).At(23, -44).Paired() + Box(0, -34, 9, 54)), Brass)
        .Lathe("M14,-16 Q26,-12 23,-4 L19,44 Q8,50 8,60", Brass)
        .Round(Box(-72, 80, 28, 9, 4), Brass);

    /// <summary>
    /// The shaded strokes are the far side of the screw and come first. Near strokes start where
    /// far ones end, such as (-14,26), so a change to one turn must be made in both strings.
    /// </summary>
    [Find(146)]
    public static Relief Corkscrew() => new Relief(30)
        .Round(Line("M14,14 -14,26 M14,40 -14,52 M14,66 -14,78", 7), Steel.Shaded())
        .Round(Line("M0,-60 V0 Q16,6 14,14 M-14,26 Q0,40 14,40 M-14,52 Q0,66 14,66", 8)
            + Taper("M-14,78 Q6,88 4,106", 8, 2), Steel)
        .Lathe("M6,-56 Q16,-42 6,-30 Q12,-24 5,-18", Steel)
        .Lathe("M0,-74 Q18,-72 13,-56 Q24,0 13,56 Q18,72 0,74", DarkWood, y: -72, angle: 90)
        .Round(Box(54, -72, 6, 30, 2).Paired(), Brass);

    /// <summary>
    /// Paired and then Around(2) turn one flower at (60,48) into four, one near each corner. The
    /// hinges reach 3 units under the door's edge, so they come before the plate.
    /// </summary>
    [Find(151)]
    public static Relief StoveDoor() => new Relief(-6)
        .Round(Box(-92, 0, 16, 34, 5).Row(2, 0, 84), RustyIron)
        .Plate(Box(0, 0, 174, 150, 8), BlackIron, 8)
        .Emboss(Frame(0, 0, 156, 132, 6, 7) + Cockerel().At(-6, -2) + Flower(6).Scaled(0.17f).At(60, 48).Paired().Around(2), Iron)
        .Round(Line("M66,0 H102", 11) + Disc(102, 0, 11), Brass);

    /// <summary>
    /// The wick is laid over the glass to appear inside it, and the burner's band is added
    /// afterwards.
    /// </summary>
    [Find(152)]
    public static Relief ParaffinLamp() => new Relief(12)
        .Round(Hoop(52, 62, 19, 7) + Line("M0,20 H36", 4) + Oval(38, 20, 4, 9), Brass)
        .Lathe("M20,14 V28 Q54,36 52,58 Q48,78 24,84 Q30,94 42,98", OldBrass)
        .Lathe("M14,-112 V-66 C16,-46 42,-34 34,-8 L22,8", Glass)
        .Hollow(Oval(0, -112, 12, 2.5f), Darkness)
        .Inlay(Box(0, -6, 12, 24, 5), Cord)
        .Round(Box(0, 15, 50, 10, 3) + Leaf(16, 9).At(0, 14).Row(6, 9), Brass);

    /// <summary>
    /// The quill's shaft starts at (2,-4), within the mouth's oval, so the ink has to be drawn
    /// before it.
    /// </summary>
    [Find(156)]
    public static Relief Inkwell() => new Relief()
        .Round(Oval(0, 0, 12, 27).Turned(-22).At(-38, -24) + Disc(-28, 0, 6), Brass)
        .Lathe("M28,-4 V8 H22 V18 C60,24 58,62 48,72 H68 V80", Brass, 0.28f)
        .Hollow(Oval(0, -4, 21, 5.5f), Sapphire.Shaded())
        .Emboss(Scroll().Scaled(0.7f).At(0, 56))
        .Ridge(Outline("M16,-36 C10,-80 56,-116 92,-122 C84,-84 60,-50 16,-36"), White.Matt(), 0.3f)
        .Engrave(Line("M0,0 12,10 M0,0 10,-11", 1).Along("M20,-44 Q44,-84 78,-110", 9))
        .Round(Taper("M2,-4 Q26,-70 86,-117", 5, 1), Ivory);

    /// <summary>
    /// The pestle is placed first and then cut. The subtracted shape is the area from the rim's
    /// middle, y = -26, down to 54, less the mouth's oval, so the pestle shows inside the mouth but
    /// vanishes behind the front wall.
    /// </summary>
    [Find(157)]
    public static Relief MortarAndPestle() => new Relief(-6)
        .Round(Box(0, 26, 140, 16, 8) + Disc(68, 26, 12).Paired(), Bronze)
        .Lathe("M66,-26 Q48,-6 48,20 Q56,24 48,30 V62 Q62,70 60,82", Bronze, 0.3f)
        .Hollow(Oval(0, -26, 58, 16), Bronze)
        .Round((Taper("M0,10 V-92", 22, 13) + Oval(0, -98, 17, 12) + Oval(0, -52, 14, 6)).Turned(28).At(2, -14)
            - (Box(0, 14, 140, 80) - Oval(0, -26, 58, 16)), Brass);

    /// <summary>
    /// The wide slot reaches x = 49, past the bit's edge at 48, so it opens outwards. The bow's
    /// rings are set round the origin and then moved up together.
    /// </summary>
    [Find(158)]
    public static Relief CellarKey() => new Relief(-45)
        .Plate(Box(26, 82, 44, 42) - Box(34, 82, 30, 7) - Box(28, 82, 7, 26), Iron, 5)
        .Lathe("M8,-46 Q20,-38 8,-30 Q16,-24 8,-18 V106 Q12,114 0,118", Iron, 0.1f)
        .Round(Hoop(0, -20, 19, 10).Around(3).At(0, -74), Iron);

    [Find(159)]
    public static Relief CoachmansBell() => new Relief(-18)
        .Round(Frame(0, -78, 34, 40, 12, 11) + Disc(10, 84, 14), Bronze)
        .Lathe("M10,-66 Q44,-66 46,-24 Q48,30 78,52 V60", Bronze)
        .Emboss(Line("M-45,-26 Q0,-8 45,-26 M-62,36 Q0,62 62,36", 4) + Horse().Scaled(0.42f).At(0, 14));

    /// <summary>
    /// Two rings of 14 and 13 leaves lean opposite ways, so their tips do not line up. The first At
    /// sets the ring's radius and the second moves its centre. The knocker's ring precedes the
    /// face, which covers its top.
    /// </summary>
    [Find(160)]
    public static Relief LionKnocker() => new Relief()
        .Round(Leaf(44, 30).Turned(14).At(0, -40).Around(14).At(0, -24), OldBrass, 0.7f)
        .Round(Leaf(36, 24).Turned(-14).At(0, -30).Around(13).At(0, -24), Brass, 0.7f)
        .Round(Hoop(0, 58, 46, 13) + Disc(0, 104, 13), Bronze)
        .Round(Symmetric("M0,-68 Q42,-66 40,-26 Q34,10 16,26 H0") + Disc(34, -60, 12).Paired(), Brass, 0.7f)
        .Emboss(Disc(12, 2, 14).Paired() + Box(0, -26, 16, 34, 6) + Line("M7,-38 Q18,-50 31,-42", 6).Paired(), boldness: 1.5f)
        .Engrave(Symmetric("M0,-14 H12 Q8,-4 0,-1") + (Leaf(19, 9).Turned(75).At(10, -30) + Disc(34, -61, 5)).Paired()
            + Line("M0,-2 V10", 2));

    /// <summary>
    /// The beam tilts, with its ends at y = -40 and -56. The chains end 28 either side of x = -72
    /// and 72, just above pans at y = 50 and 30, so changing the tilt means changing all of these.
    /// </summary>
    [Find(161)]
    public static Relief FoldingScales() => new Relief()
        .Chain("M-72,-40 -100,48 M-72,-40 -44,48 M72,-56 44,28 M72,-56 100,28", 8, Bronze)
        .Round(Taper("M0,-48 L-74,-40", 11, 6) + Taper("M0,-48 L74,-56", 11, 6) + Taper("M0,-48 L-3,-84", 7, 2), Bronze)
        .Round(Frame(0, -70, 16, 52, 8, 4) + Eyelet(-96, 9) + Disc(0, -48, 8), Brass)
        .Lathe("M33,0 Q28,24 0,26", Bronze, 0.28f, x: -72, y: 50)
        .Lathe("M33,0 Q28,24 0,26", Bronze, 0.28f, x: 72, y: 30)
        .Hollow(Oval(-72, 50, 30, 7) + Oval(72, 30, 30, 7), Brass);

    /// <summary>
    /// The wick hole at x = -102 is midway across the spout's opening, from -112 to -92.
    /// </summary>
    [Find(162)]
    public static Relief OilLamp() => new Relief(-6)
        .Round(Line("M44,-10 C104,-66 124,24 48,26", 10), Bronze)
        .Lathe("M12,36 Q14,54 36,60", Bronze, x: 8)
        .Round(Outline("M-112,-26 H-92 Q-60,-4 -26,-16 H50 Q78,20 30,42 Q-60,56 -112,-26"), Bronze)
        .Lathe("M0,-54 Q12,-50 5,-38 Q28,-34 34,-17", Bronze, x: 10)
        .Emboss(Scroll().Scaled(0.66f).At(6, 14))
        .Hollow(Oval(-102, -25, 9, 3), Darkness);

    /// <summary>
    /// The wooden grips are centred at x = 79 over the brackets at 78, and so follow them. The
    /// engraved band ends at 57, just inside the body's radius of 58.
    /// </summary>
    [Find(163)]
    public static Relief Samovar() => new Relief(6)
        .Round(Line("M50,-30 H78 V6 L52,12", 6).Paired() + Taper("M30,88 Q46,92 44,106", 12, 8).Paired(), Brass)
        .Round(Box(79, -12, 13, 30, 6).Paired(), DarkWood)
        .Lathe("M24,-102 18,-84 V-70 Q46,-64 50,-50 H58 Q66,30 20,54 V72 Q38,76 42,88", Brass)
        .Hollow(Oval(0, -102, 20, 3.5f), Darkness)
        .Engrave(Box(0, 70, 4, 11, 2).Row(4, 9) + Hoop(0, -14, 7, 1.6f).Row(3, 19) + Line("M-57,-40 Q0,-18 57,-40", 2)
            + Disc(0, -84, 2).Row(4, 8))
        .Round(Disc(0, 32, 11) + Line("M0,32 Q-16,40 -16,60", 9) + Hoop(0, 12, 7, 4), Copper);
}
