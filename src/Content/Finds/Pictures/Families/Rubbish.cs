/*
 * Draws modern litter, from bottle caps to clocks, as layered reliefs that each method builds
 * afresh and returns. A method names a Shape first when the outline is long, used again or cut by
 * another, then adds it in a chain that runs from back to front. Paint and lettering follow the
 * body they lie on, and dents follow the paint. Shapes combine with + for joining, - for cutting
 * and & for keeping the common part, and the transforms written after a shape bind to it before
 * those operators do.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Lettering;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>What the last hundred years have dropped.</summary>
internal static class Rubbish
{
    /// <summary>
    /// The 21 flutes match the star's 21 points, so change both counts together. Around(2) gives
    /// the small star a second copy turned upside down at y 36, below the lettering.
    /// </summary>
    [Find(115)]
    public static Relief BottleCap() => new Relief(-14)
        .Plate(Star(21, 100, 88), Steel, 5)
        .Emboss(Taper("M0,-74 V-93", 6, 12).Around(21))
        .Round(Disc(78), Red.Chipped(), 0.3f)
        .Inlay(Hoop(64, 4) + Text("KVAS", 0, 0, 27) + Star(5, 12, 5).At(0, -36).Around(2), White.Chipped());

    [Find(116)]
    public static Relief RingPull()
    {
        Shape openings = Box(0, -46, 72, 60, 26) + Box(0, 42, 62, 52, 22);
        // The tab is added after the openings are cut, so it stays whole where it hangs across the
        // lower one, which spans y 16 to 68. Its own small hole is cut from it alone.
        return new Relief(35)
            .Round(Symmetric("M0,-96 Q56,-96 56,-46 L48,56 Q44,94 0,96") - openings, Aluminium, 0.7f)
            .Plate(Box(0, 28, 38, 52, 16) - Disc(0, 36, 9), Aluminium, 1);
    }

    [Find(117)]
    public static Relief BentNail() => new Relief(-30)
        .Round(Line("M0,-84 V0 Q0,26 24,42 L50,60", 15) + Outline("M54,54 82,82 46,66Z"), RustyIron)
        .Lathe("M24,-92 V-85", Iron, 0.35f);

    /// <summary>
    /// Everything to do with the rolled lid hangs on x 42. The hollow is the label's own box cut to
    /// what lies right of 42, so it runs from there to the label's edge at 86, and the roll and key
    /// stand on that line. Change the 42 in all of them, and the box at 72 whose left edge makes
    /// it.
    /// </summary>
    [Find(118)]
    public static Relief SpratTin() => new Relief(-14)
        .Plate(Box(0, 0, 190, 120, 34), Steel, 12)
        .Inlay(Box(0, 0, 172, 102, 26), Blue.Chipped())
        .Inlay(Pike().Scaled(0.85f).At(-28, -6) + Waves().At(-28, 32), Yellow.Chipped())
        .Hollow(Box(0, 0, 172, 102, 26) & Box(72, 0, 60, 120), Steel)
        .Emboss(Frame(0, 0, 183, 113, 31, 7))
        .Round(Box(0, 0, 5, 140).At(42, -6) + OvalHoop(42, -86, 20, 12, 6), Steel)
        .Lathe("M12,-52 V52", Steel, x: 42);

    /// <summary>
    /// The bolt head and nut each show three faces. The side faces span 19 to 41 from the axis and
    /// come first; the front reaches 20 and so closes the seam over them.
    /// </summary>
    [Find(119)]
    public static Relief TractorBolt() => new Relief(40)
        .Lathe("M20,-60 V92 L15,98", Iron)
        .Round(Box(0, 0, 48, 7, 3).Turned(-8).At(0, 42).Row(11, 0, 10), Iron)
        .Facet(Box(30, -76, 22, 40).Paired() + Box(30, 30, 20, 30).Paired(), RustyIron, 0.9f)
        .Facet(Box(0, -76, 40, 42) + Box(0, 30, 40, 32), Iron, 0.25f);

    [Find(120)]
    public static Relief CrushedCan()
    {
        Shape wall = Outline("M-48,-70 H48 L52,-28 32,-2 54,24 46,76 Q0,96 -50,76 L-54,30 -34,8 -52,-22Z");
        // The label's box runs 65 to each side against at most 54 for the wall, so no bare strip
        // is left at the edges. The dents come after the paint so that they bend paint and metal
        // together, and the lid comes after the dents so that it stays flat.
        return new Relief(28)
            .Round(wall, Aluminium, 0.8f)
            .Inlay(Box(0, 2, 130, 116), Green.Chipped())
            .Inlay(Disc(0, 4, 30), Yellow.Chipped())
            .Engrave(Star(8, 24, 3).At(0, 4))
            .Bulge(Outline("M-54,-24 36,-4 -36,10Z"), -1.2f)
            .Bulge(Outline("M54,22 -30,14 10,44Z"), 0.9f)
            .Bulge(Outline("M50,-34 -20,-40 26,-10Z"), 0.8f)
            .Plate(Oval(0, -72, 47, 19), Aluminium)
            .Emboss(OvalHoop(0, -72, 45, 17, 5) + OvalHoop(12, -74, 12, 6, 3))
            .Engrave(Oval(-18, -70, 13, 7));
    }

    [Find(121)]
    public static Relief CanteenFork()
    {
        Shape tines = Taper("M-18,-50 Q-20,-84 -34,-106", 9, 3) + Taper("M-6,-50 V-114", 8, 3)
            + Taper("M6,-50 Q6,-90 14,-112", 8, 3)
            + Taper("M18,-50 Q18,-84 40,-92", 9, 3);
        Shape handle = Symmetric("M0,-56 H22 Q24,-32 6,-20 Q4,40 15,96 Q14,116 0,116");
        // The tines start at y -50 and the handle at y -56, so they overlap and, added as one
        // shape, join without a seam.
        return new Relief(42).Round(tines + handle, Aluminium, 0.6f).Engrave(Leaf(60, 9).At(0, 106));
    }

    [Find(122)]
    public static Relief RustyKnife() => new Relief(45)
        .Ridge(Outline("M-14,20 V-84 Q-10,-108 -14,-126 Q24,-92 20,-30 L15,-24 20,-18 V20Z"), RustyIron, 0.3f)
        .Round(Outline("M-14,22 H16 Q12,70 20,104 Q6,122 -14,112Z"), Wood, 0.7f)
        .Round(Box(2, 22, 38, 10, 3) + Disc(1, 70, 4).Row(3, 0, 26), OldBrass);

    /// <summary>
    /// The line goes first and the eyelet next, so the lead covers the lower part of the ring.
    /// </summary>
    [Find(123)]
    public static Relief LeadSinker() => new Relief(25)
        .Round(Line("M0,-92 C30,-130 70,-80 50,-50 S80,0 86,-30", 2), White)
        .Round(Eyelet(-68, 13), Brass)
        .Lathe("M8,-72 C14,-30 50,10 50,50 C50,86 20,96 0,96", Lead, 0.1f)
        .Engrave(Text("40", 0, 46, 28));

    [Find(124)]
    public static Relief Horseshoe()
    {
        Shape shoe = Symmetric("M0,92 C96,92 104,-20 58,-90 L34,-80 C64,-20 62,54 0,54");
        // The nail holes are paired before they are subtracted, so both branches are pierced by
        // one cut. The two ends are then capped with separate facets at x -48 and 48.
        return new Relief(14)
            .Plate(shoe - Box(0, 0, 11, 7).Along("M26,68 Q76,44 68,-34", 30, 10).Paired(), RustyIron, 8)
            .Facet(Box(0, 0, 28, 20).Turned(-22).At(48, -80).Paired(), Iron);
    }

    [Find(125)]
    public static Relief DoorKey()
    {
        Shape blade = Outline("M-16,-20 H20 V0 L13,6 20,18 9,30 18,42 8,54 17,68 10,80 14,90 0,106 -16,92Z");
        // The ring is added before the key, and its lowest point, y -74, falls inside the hole
        // that spans -87 to -69, so it shows through there as if threaded. The hole is taken from
        // the bow before the blade is joined and cannot cut into it.
        return new Relief(-45)
            .Round(Hoop(0, -104, 30, 5), Steel)
            .Plate((Disc(0, -54, 44) - Disc(0, -78, 9)) + blade, Brass, 4)
            .Engrave(Line("M-6,-6 V92", 4) + Text("17", 0, -46, 24));
    }

    /// <summary>
    /// The lower-case q in the insulator's profile is relative, so each rib starts where the last
    /// one ended: x goes 12, 12, 13, 14, 17 while y falls from -86 to -46 in steps of 10. Changing
    /// one rib moves those after it.
    /// </summary>
    [Find(126)]
    public static Relief SparkPlug() => new Relief(42)
        .Round(Line("M14,86 V108 H-2", 6) + Box(0, 94, 6, 14), Iron)
        .Lathe("M26,26 V46 H19 V88", Steel, 0.1f)
        .Engrave(Box(0, 70, 38, 2).Row(6, 0, 6))
        .Facet(Box(22, 14, 18, 30).Paired(), Iron, 0.9f)
        .Facet(Box(0, 14, 30, 32), Steel, 0.25f)
        .Lathe("M12,-86 q7,5 0,10 q8,5 1,10 q8,5 1,10 q6,4 3,10 V-14 L22,-4", White, 0.1f)
        .Inlay(Box(0, -30, 34, 4).Row(2, 0, 8), Blue)
        .Lathe("M7,-108 Q3,-100 8,-96 V-87", Brass, 0.1f);

    /// <summary>
    /// The hollow is 3 smaller than the bowl in both directions about the same centre, 0,-72, which
    /// leaves an even rim.
    /// </summary>
    [Find(127)]
    public static Relief Teaspoon() => new Relief(-42)
        .Round(Symmetric("M0,-40 H5 Q3,40 16,90 Q16,112 0,118") + Oval(0, -72, 31, 44), Nickel, 0.6f)
        .Hollow(Oval(0, -72, 28, 41), Silver)
        .Emboss(Flower(6).Scaled(0.19f).At(0, 94) + Leaf(36, 7).At(0, 80));

    [Find(128)]
    public static Relief SackSeal() => new Relief(-15)
        .Rope("M-104,-60 Q-80,-10 0,0 Q80,10 100,70 M0,0 Q70,-20 104,-10", 9, Cord)
        .Plate(Blob(70, 9, 128), Lead, 8)
        .Emboss(Hoop(58, 7) + Wheat().Scaled(0.72f) + Text("N", -30, 4, 22) + Text("1", 30, 4, 22), Aluminium);

    [Find(129)]
    public static Relief ToyCar()
    {
        Shape body = Outline("M-100,26 Q-104,-6 -56,-12 Q-40,-54 8,-52 Q52,-52 68,-14 Q102,-8 100,26Z");
        // The two windows are separate closed figures in one outline; the gap from x 2 to 10 is
        // left as the pillar between them.
        Shape windows = Outline("M-42,-14 Q-30,-42 2,-42 V-14Z M10,-42 Q42,-40 54,-14 H10Z");
        // The body is not symmetrical, but wheels and bumpers are, so Paired may set them at equal
        // distances from x 0. The lamp is single because only one end has it. Tyres and hubs share
        // the centre 56,28.
        return new Relief(-10)
            .Round(body, SkyBlue.Chipped(), 0.6f)
            .Hollow(windows, Darkness)
            .Engrave(Line("M6,-10 V22 M-6,-4 H0", 2))
            .Round(Box(96, 24, 20, 9, 4).Paired(), Steel)
            .Round(Disc(-92, 2, 7), Yellow)
            .Round(Hoop(56, 28, 17, 14).Paired(), Black.Matt())
            .Round(Disc(56, 28, 11).Paired(), Steel);
    }

    /// <summary>
    /// The shackle's corner radius of 42 is half its width of 84, which rounds the top into a full
    /// arch. Its lower end, at y 19, is hidden by the body, which starts at -26 and is added later.
    /// </summary>
    [Find(130)]
    public static Relief BarnPadlock() => new Relief(-12)
        .Round(Frame(0, -36, 84, 110, 42, 20), Iron)
        .Plate(Symmetric("M0,-26 H62 Q92,70 0,96"), RustyIron, 9)
        .Emboss((Disc(48, -10, 6) + Disc(50, 42, 6)).Paired() + Disc(0, 80, 6))
        .Emboss(Oval(0, 28, 24, 36), OldBrass, 0.4f)
        .Hollow(Keyhole().At(0, 26), Darkness);

    [Find(131)]
    public static Relief Scissors()
    {
        Shape blade = Outline("M-9,14 Q-14,-50 2,-116 Q10,-50 9,14Z").Turned(17);
        Shape handle = (Line("M0,10 V52", 11) + OvalHoop(-8, 78, 20, 27, 9)).Turned(17);
        // One half is laid complete with its handle before its mirror image, so the second crosses
        // over the first. Both were turned about the origin, and that is why the rivet belongs
        // there.
        return new Relief(35)
            .Ridge(blade, Steel)
            .Round(handle, BlackIron)
            .Ridge(blade.Mirrored(), Steel)
            .Round(handle.Mirrored(), BlackIron)
            .Round(Disc(6), Brass);
    }

    /// <summary>
    /// Clothing follows the limb it covers: boots after legs, belts after coat, and shako after
    /// head. The face is drawn before the shako, whose lower edge at y -63 stays clear of the eyes
    /// at -56.
    /// </summary>
    [Find(132)]
    public static Relief TinSoldier() => new Relief(10)
        .Plate(Oval(0, 98, 42, 12), Green.Chipped(), 5)
        .Round(Taper("M10,14 V88", 19, 14).Paired(), White.Chipped())
        .Round(Box(11, 80, 18, 38, 6).Paired(), Black)
        .Round(Taper("M36,16 V-76", 10, 4), Wood)
        .Round(Taper("M36,-76 V-108", 4, 1), Steel)
        .Round(Box(0, -10, 42, 64, 10) + Taper("M24,-34 L31,10", 14, 11).Paired(), Red.Chipped())
        .Emboss(Line("M-17,-36 17,10 M17,-36 -17,10 M-20,13 H20", 5), White)
        .Round(Disc(0, -54, 15) + Disc(31, 16, 6).Paired(), Ivory)
        .Inlay(Disc(6, -56, 2).Paired() + Line("M-8,-46 0,-49 8,-46", 2.5f), Black)
        .Round(Symmetric("M0,-98 H19 L15,-63 H0"), Black)
        .Round(Oval(0, -104, 5, 11) + Disc(0, -80, 6) + Oval(24, -39, 10, 5).Paired(), Brass);

    /// <summary>
    /// Dial and Hands are given the same 50 and must agree in size; the hands come last to lie on
    /// the dial. The case bars and the crown go in before the dial, so it covers what reaches
    /// inside.
    /// </summary>
    [Find(133)]
    public static Relief Wristwatch() => new Relief(35)
        .Plate(Symmetric("M0,-112 H24 V84 Q22,112 0,122"), Leather)
        .Engrave(Disc(0, 86, 3).Row(3, 0, 14) + Box(19, 0, 1.4f, 5).Row(20, 0, 9).Paired())
        .Round(Frame(0, -116, 54, 26, 6, 6) + Box(0, -114, 4, 28) + Box(58, 0, 14, 16, 4) + Box(27, 0, 8, 122, 4).Paired(), Steel)
        .Dial(50, Steel)
        .Hands(50, 10.15f);

    [Find(144)]
    public static Relief AlarmClock()
    {
        // The crop happens before the fan: the box ends at y -84, the disc's centre, so only the
        // upper half is kept as a dome. Fan then tilts each dome whole, its flat side facing the
        // clock.
        Shape bells = (Disc(0, -84, 32) & Box(0, -104, 70, 40)).Fan(2, -33, 33);
        Shape feet = Taper("M0,70 V100", 14, 7).Fan(2, -32, 32);
        // Feet, posts and bells all run inwards under the red body of radius 78, so they have to
        // be added before it. The posts use the same angles as the bells, -33 and 33, which keeps
        // each under its dome.
        return new Relief(-12)
            .Round(feet + Box(0, -90, 6, 60).Fan(2, -33, 33) + Line("M0,-70 V-96 M-8,-98 H8", 6), Steel)
            .Round(bells, Brass)
            .Round(Disc(78), Red.Chipped())
            .Dial(62, Nickel)
            .Hands(62, 5.5f);
    }

    /// <summary>
    /// The crossed lines are cropped to the grip's width while still centred on the origin, then
    /// moved down by 26, so the box is 24 wide about x 0 and covers y -24 to 76 once moved. Eleven
    /// teeth at a pitch of 9.6 reach 48 to each side, within the blade's 54.
    /// </summary>
    [Find(153)]
    public static Relief SafetyRazor() => new Relief(38)
        .Lathe("M8,-60 V-36 H13 V84 Q18,96 0,106", Nickel, 0.1f)
        .Engrave((Line("M-14,-8 14,8", 1.3f).Paired().Row(13, 0, 8) & Box(0, 0, 24, 100)).At(0, 26))
        .Round(Box(0, -56, 6, 20, 3).Row(11, 9.6f), Brass)
        .Plate(Box(0, -66, 108, 8), Steel, 1)
        .Round(Box(0, -80, 104, 28, 8), Nickel);
}
