/*
 * Draws small everyday objects as layered reliefs, one parameterless method to a picture. Each
 * method makes a fresh Relief, adds Shapes to it, mostly with a named stuff, and returns it; the
 * class holds no state of its own. Order matters within a chain: what lies behind is added first,
 * and openings or details follow the body they sit on. Coordinates are centred near the origin
 * with y growing downwards, and the number given to Relief leans the whole picture, so parts can
 * be laid out along a straight axis.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Lettering;
using static Shapes;
using static Stuff;

/// <summary>What the villagers ask to have found, beside the aeronaut's trail.</summary>
internal static class LostProperty
{
    /// <summary>
    /// A Lathe profile gives only the right-hand edge, x being the distance from the axis: the dome
    /// runs from 0 at y -52 out to 72 at y 4, so it comes out 144 wide. The bracket and lever go
    /// first so that the base and dome cover their inner ends.
    /// </summary>
    [Find(220)]
    public static Relief BicycleBell() => new Relief(-10)
        .Round(Hoop(0, 62, 24, 10) + Box(0, 92, 16, 20, 3) + Taper("M40,22 L92,30", 10, 12) + Oval(96, 28, 13, 18), Steel)
        .Lathe("M62,6 V20 Q50,30 20,32", BlackIron, 0.35f)
        .Lathe("M0,-52 C44,-52 70,-30 72,4", Silver, 0.35f)
        .Round(Oval(0, -48, 11, 8), Brass)
        .Emboss(Frame(0, -2, 44, 28, 2, 3) + Line("M-21,-15 0,1 21,-15", 3), Brass);

    [Find(221)]
    public static Relief DogTag()
    {
        // Row spreads its copies evenly about the given place, so two discs 36 apart around y 34
        // land at 16 and 52, and Paired adds their mirror images at x -66. With radius 25 they
        // overlap the ends of the box, which reaches x 65, and the union reads as a bone.
        Shape bone = Box(0, 34, 130, 56) + Disc(66, 34, 25).Row(2, 0, 36).Paired();
        // The collar and its studs go down first because the tag and its link hang in front of
        // them. The link follows the bone so that it passes over the small hoop at the origin,
        // which is part of the same brass plate.
        return new Relief(-8)
            .Plate(Line("M-96,-78 Q0,-26 96,-78", 28), Red.Matt())
            .Round(Disc(6).Along("M-84,-72 Q0,-28 90,-75", 29), Nickel)
            .Plate(bone + Hoop(0, 0, 10, 8), Brass, 5)
            .Round(OvalHoop(0, -22, 9, 22, 5), Steel)
            .Engrave(Text("BARON", 0, 36, 27));
    }

    /// <summary>
    /// The clapper precedes the body, so only what hangs below the mouth at y 80 shows: the disc at
    /// y 90 with radius 14 spans 76 to 104. Symmetric takes the right half of an outline, starting
    /// and ending on x 0, and mirrors it.
    /// </summary>
    [Find(222)]
    public static Relief Cowbell() => new Relief(14)
        .Plate(Frame(0, -76, 50, 50, 14, 14), Leather)
        .Round(Line("M0,50 6,88", 9) + Disc(7, 90, 14), Iron)
        .Round(Symmetric("M0,-66 H36 Q48,-64 50,-44 L66,68 Q30,80 0,80"), OldCopper, 0.6f)
        .Emboss(Star(5, 28, 12).At(0, 8) + Disc(3.5f).Along("M42,-40 56,60", 24).Paired()
            + Line("M-63,66 Q0,86 63,66", 7), Brass);

    /// <summary>
    /// The rims come after the lenses so that the hoop of radius 38 covers the edge of the radius
    /// 37 glass. The glints are spread by Row(2, 100) to x -50 and 50, the lens centres; being
    /// repeated and not mirrored, both slant the same way.
    /// </summary>
    [Find(223)]
    public static Relief Spectacles() => new Relief(-14)
        .Round(Line("M92,-6 40,-66 Q26,-80 14,-62 M-92,-6 -56,-72 Q-46,-88 -32,-74", 4.5f), Brass)
        .Round(Disc(50, 6, 37).Paired(), Diamond, 0.35f)
        .Inlay(Line("M-16,6 6,-18 M-8,14 18,-14", 4).At(0, 6).Row(2, 100), Pearl)
        .Round((Hoop(50, 6, 38, 6) + Box(92, -4, 12, 8, 3)).Paired() + Line("M-14,-2 Q0,-18 14,-2", 5.5f), Brass);

    /// <summary>
    /// The bowl's profile is drawn about its own axis and then moved, so its rim point 56,0 lands
    /// at 34,44. The hollow must keep the same centre, -22,44, and stay narrower, 51 against 56, or
    /// no rim would be left around it.
    /// </summary>
    [Find(224)]
    public static Relief JamLadle() => new Relief(12)
        .Round(Taper("M10,30 L62,-96", 10, 15) + Line("M62,-96 Q74,-122 88,-98", 9), Copper)
        .Round(Taper("M42,-48 L60,-92", 18, 20), Wood)
        .Lathe("M56,0 C56,40 26,54 0,54", Copper, 0.42f, x: -22, y: 44)
        .Hollow(Oval(-22, 44, 51, 20), Copper)
        .Round(Oval(-20, 53, 34, 10) + Taper("M-46,66 V88", 6, 10), Amber, 0.5f);

    /// <summary>
    /// Ten holes at a pitch of 18 have their outer centres at x -81 and 81. The cover plate ends at
    /// y 21 and the holes start at y 27, so it leaves them open although it is added later; check
    /// that gap when moving either.
    /// </summary>
    [Find(225)]
    public static Relief Harmonica() => new Relief(-24)
        .Plate(Box(0, 14, 204, 66, 5), Wood, 4)
        .Hollow(Box(0, 34, 12, 14, 1).Row(10, 18), Darkness)
        .Plate(Box(0, -4, 204, 50, 5), Nickel, 2)
        .Round(Box(0, -4, 168, 48, 10), Nickel, 0.5f)
        .Engrave(Text("LARK", 0, -4, 17) + Spiral(10, 2, 2).At(56, -4).Paired())
        .Emboss(Disc(93, -4, 5).Paired(), Brass);

    [Find(226)]
    public static Relief LuckySpanner()
    {
        // The mouth is cut and tilted while the jaw is still centred on the origin, because Turned
        // swings about the origin and would carry a jaw already moved sideways. The cutting box
        // reaches up to y -46, past the disc's edge at -34, which leaves the mouth open.
        Shape jaw = (Disc(34) - Box(0, -22, 30, 48, 5)).Turned(15).At(0, -86);
        // Turning the placed jaw by 180 carries it to the other end of the handle. Scaling shrinks
        // its offset as well as its size, so it is centred at y 77.4 with radius 30.6 and still
        // overlaps the handle, which ends at y 65.
        return new Relief(45)
            .Plate(Box(0, 0, 26, 130) + jaw + jaw.Scaled(0.9f).Turned(180), Steel, 6)
            .Engrave(Frame(0, -6, 13, 76, 6, 2))
            .Round(Box(0, 42, 32, 9, 3) + Leaf(36, 15).Fan(3, 50, 130).At(12, 42), Red.Matt());
    }

    [Find(227)]
    public static Relief SwimmingMedal()
    {
        Shape swimmer = Disc(-18, 26, 10) + Line("M-4,36 Q10,2 -30,6 M-4,36 H30", 7);
        return new Relief(-8)
            .Plate(Outline("M-66,-112 H-28 L14,-28 H-14Z"), SkyBlue.Matt())
            .Plate(Outline("M66,-112 H28 L-14,-28 H14Z"), Blue.Matt())
            .Round(Eyelet(-18, 9), Copper)
            .Plate(Disc(0, 42, 62), Copper, 5)
            .Emboss(Hoop(0, 42, 58, 5) + swimmer + Waves().At(0, 48) + Text("III", 0, 74, 18));
    }

    /// <summary>
    /// The prongs are one thick line bent into a U: their centres stand 38 apart, and the width of
    /// 14 leaves a gap of 24. The with expression makes a changed copy, so the shared Steel is
    /// unaltered for other pictures.
    /// </summary>
    [Find(228)]
    public static Relief TuningFork() => new Relief(40)
        .Round(Taper("M0,30 V104", 13, 10) + Disc(0, 110, 11), Steel)
        .Facet(Line("M-19,-116 V8 C-19,40 19,40 19,8 V-116", 14), Steel with { Decay = 0.2f });

    /// <summary>
    /// The window must follow the red cab plate it opens, and the wheels and rod come last because
    /// they stand in front. Row sets the small wheels at x -52 and -8, and the rod is drawn to
    /// those same x values, so move them together.
    /// </summary>
    [Find(229)]
    public static Relief ClockworkLocomotive() => new Relief(-6)
        .Round(Line("M80,-6 H100", 6) + Hoop(104, -6, 9, 5).Row(2, 0, 20), Brass)
        .Lathe("M18,-70 V-62 L9,-46 V-20", Black.Chipped(), x: -58)
        .Round(Box(-16, -30, 24, 34, 11), Brass)
        .Round(Box(-28, 0, 120, 54, 16), Green.Chipped())
        .Emboss(Box(-36, 0, 5, 54).Row(2, 44), Brass)
        .Plate(Box(54, -12, 56, 80, 3) + Outline("M-104,48 -86,24 H86 V40 H-76 V48Z"), Red.Chipped())
        .Hollow(Box(54, -26, 30, 28, 6), Darkness)
        .Round(Box(54, -55, 72, 11, 5), Black)
        .Round(Wheel(8).Scaled(0.54f).At(48, 36) + Wheel(6).Scaled(0.34f).At(-30, 48).Row(2, 44), Yellow.Chipped())
        .Round(Line("M-52,52 H-8 L54,44", 5), Steel);

    [Find(230)]
    public static Relief ChessKnight()
    {
        Shape head = Outline("M-38,56 C-40,16 -8,6 -6,-24 Q-22,-20 -40,-6 Q-60,-4 -62,-24 L-28,-74 "
            + "-24,-100 -8,-82 C52,-84 56,0 38,56Z");
        // The mane and the base precede the head so that it hides their inner edges. Bulge names
        // no stuff and shapes what is already laid, so it has to follow the head.
        return new Relief(-6)
            .Round(Leaf(22, 16).Turned(-20).Along("M-6,-76 C44,-76 46,-4 34,44", 11), OldBrass)
            .Lathe("M40,52 Q52,58 42,66 Q58,76 58,92", Brass)
            .Round(head, Brass, 0.8f)
            .Bulge(Disc(-6, -44, 20), 0.3f)
            .Engrave(Disc(-24, -56, 4.5f) + Disc(-53, -24, 2.6f) + Line("M-52,-9 -36,-22", 2));
    }

    /// <summary>
    /// Turned and At bind to the box before the subtraction, so only the cutter is tilted. Its
    /// lower edge lies 22 from its centre; turned by 14 and moved, that edge's middle falls near
    /// 76.7,-22.7, which is where the rim and its hollow are centred with the same tilt. Change all
    /// three together.
    /// </summary>
    [Find(231)]
    public static Relief ForestersHorn() => new Relief()
        .Chain("M-78,-22 Q-10,-120 58,-26", 11, Brass)
        .Round(Taper("M-92,-44 C-70,60 50,76 76,-22", 10, 56) - Box(0, 0, 90, 44).Turned(14).At(82, -44), Ivory)
        .Emboss(Line("M-84,-12 -72,-18", 9) + Line("M-14,20 -16,50", 10) + Line("M46,-14 95,2", 13), Brass, 0.5f)
        .Round(Oval(0, 0, 32, 11).Turned(14).At(76, -23) + Oval(-93, -48, 11, 7), Brass)
        .Hollow(Oval(0, 0, 26, 7).Turned(14).At(76, -23), Darkness)
        .Engrave(Stag().Scaled(0.28f).Turned(-28).At(30, 24));

    [Find(232)]
    public static Relief MillersWeight() => new Relief(-6)
        .Round(Hoop(0, -62, 32, 15), Iron)
        .Lathe("M24,-40 Q54,-38 56,-22 L72,74", Iron, 0.24f)
        .Emboss(Text("5", 0, 34, 56), Steel);

    [Find(233)]
    public static Relief EngravedMug()
    {
        Shape cottage = Line("M-26,18 V54 H22 V18 M-36,22 -2,-8 32,22 M-16,28 H-2 V42 H-16Z M7,54 V30 "
            + "H16 V54 M16,6 V-8 Q26,-12 22,-22", 2.6f);
        // The handle's ends at x 54 lie within the body's radius of 60, so the body, added second,
        // hides them.
        return new Relief(-8)
            .Round(Line("M54,-34 C112,-46 108,46 54,42", 13), Aluminium)
            .Lathe("M63,-62 V-57 H60 V58 Q58,68 50,70", Aluminium, 0.28f)
            .Hollow(Oval(0, -62, 57, 15), Aluminium)
            .Engrave(cottage);
    }

    /// <summary>
    /// The ferrule spans y 40 to 54 and comes after the wood, whose top is at y 42, so it hides the
    /// joint.
    /// </summary>
    [Find(234)]
    public static Relief Trowel() => new Relief(-135)
        .Plate(Symmetric("M0,-120 L48,-6 Q30,14 0,20"), Steel, 2)
        .Round(Taper("M0,-30 V48", 5, 11), BlackIron)
        .Lathe("M10,42 Q20,84 15,116 Q10,126 0,126", Wood, 0.1f)
        .Lathe("M11,40 L13,54", Brass, 0.1f);
}
