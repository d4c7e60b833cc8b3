/*
 * Draws weapons, fittings and scrap of the trenches as reliefs built up from vector outlines.
 * FindPictures discovers the tagged methods by reflection and bakes the Relief they return, with
 * the number in Find as both file name and seed. They take no arguments and share no mutable
 * state. A drawing is a chain of calls on one Relief, with the parts behind added first, so the
 * order of the calls is part of the picture.
 */
namespace Coilwalker.Content.Finds;

using static Shapes;
using static Stuff;

/// <summary>The hardware of the world wars.</summary>
internal static class TrenchArms
{
    /// <summary>
    /// Read as half-widths down the axis: 11 at the neck, 20 at the foot, in to 16 for the groove
    /// and out to 22 for the rim.
    /// </summary>
    private const string CaseProfile = "M11,-70 V-46 L18,-30 20,84 H16 V90 H22 V96";

    [Find(193)]
    public static Relief ShellSplinter() => new Relief(-30)
        .Facet(Outline("M-104,10 -62,-20 -48,-12 -22,-46 10,-30 44,-48 52,-22 102,-14 66,12 70,34 "
            + "22,26 -4,50 -30,24 -60,36Z"), RustyIron, 0.5f)
        .Emboss(Box(18, -2, 22, 50).Turned(6), OldCopper, 0.4f)
        .Engrave(Box(18, 0, 20, 2).Row(6, 0, 8));

    [Find(194)]
    public static Relief RifleCase() => new Relief(48)
        .Lathe(CaseProfile, OldBrass, 0.3f)
        .Hollow(Oval(0, -70, 9.5f, 2.6f), Darkness);

    [Find(195)]
    public static Relief BarbedWire()
    {
        // The rope, the barbs and their windings all follow this one path. Both Along calls also
        // repeat 76 and 34, which keeps barbs and windings on the same spots, so change them
        // together.
        const string Strands = "M-100,50 Q-50,-50 76,-76 M-76,84 Q30,60 102,-22";
        return new Relief()
            .Rope(Strands, 15, Iron with { Pitting = 0.5f })
            .Round(Taper("M0,0 L14,31", 8, 1.5f).Paired().Around(2).Along(Strands, 76, 34), Steel)
            .Round(Box(0, 0, 7, 25, 3.5f).Row(3, 7.5f).Along(Strands, 76, 34), Steel);
    }

    [Find(198)]
    public static Relief CartridgeClip()
    {
        var clip = new Relief(16);
        // Gives five rounds, at -64, -32, 0, 32 and 64. The result of the chain is dropped, so
        // this relies on Lathe changing the clip itself. A bullet runs down to -54 and its case
        // starts at -56, which leaves no gap.
        for (int x = -64; x <= 64; x += 32)
            clip.Lathe("M0,-100 Q9,-80 9,-54", Copper, 0.1f, x).Lathe("M10,-56 V-40 L14,-28 15,76", Brass, 0.1f, x);
        return clip.Plate(Box(0, 76, 168, 20, 3), Steel).Engrave(Box(0, 76, 150, 2));
    }

    /// <summary>
    /// The blade ends at -18 and the handle starts at 0. The iron socket, from -74 to 22, bridges
    /// that gap and so comes after both.
    /// </summary>
    [Find(202)]
    public static Relief EntrenchingSpade() => new Relief(-140)
        .Ridge(Symmetric("M0,-124 L44,-92 V-18 H0"), Khaki with { Decay = 0.48f }, 0.15f)
        .Lathe("M8,0 V100 Q20,116 0,126", Wood, 0.1f)
        .Round(Symmetric("M0,-74 L14,-20 11,22 H0") + Box(28, -18, 32, 7, 3).Paired(), Iron)
        .Emboss(Disc(22, -34, 3.5f).Paired() + Disc(0, 10, 3.5f));

    [Find(205)]
    public static Relief Bayonet() => new Relief(45)
        .Ridge(Outline("M-11,48 V-108 L-4,-140 Q13,-110 12,-70 V48Z"), Steel with { Decay = 0.42f }, 0.35f)
        .Engrave(Box(-3, -28, 4, 128, 2))
        .Round(Outline("M-10,54 H11 Q15,84 11,108 H-10Z"), DarkWood)
        .Round(Box(2, 52, 44, 9, 3) + Hoop(-28, 52, 9, 5) + Outline("M-11,106 H12 Q22,124 10,128 H-11Z")
            + Disc(1, 82, 3.5f).Row(2, 0, 24), Iron);

    [Find(206)]
    public static Relief EmptyGrenade()
    {
        Shape shell = Oval(0, 28, 56, 72);
        // These reach beyond the shell, 76 against its 72 in height and 60 against 56 in width, so
        // they are cut with the shell before they are engraved.
        Shape grooves = OvalHoop(0, 28, 14, 76, 5) + OvalHoop(0, 28, 40, 76, 5) + Line("M-60,22 Q0,40 60,22", 5).Row(4, 0, 28);
        return new Relief(18)
            .Round(shell, Khaki)
            .Engrave(grooves & shell)
            .Lathe("M12,-86 V-54 H20 V-40", Steel)
            .Plate(Line("M-8,-86 H18 Q62,-50 68,30", 10), Steel)
            .Round(Hoop(-32, -64, 21, 4.5f), Steel);
    }

    [Find(207)]
    public static Relief MortarTail() => new Relief(35)
        .Plate(Outline("M10,14 46,44 V100 H10Z").Paired(), Khaki)
        .Lathe("M44,-84 Q42,-50 16,-22 H19 V-16 H14 V100", Khaki, 0.34f)
        .Hollow(Oval(0, -84, 39, 12), RustyIron)
        .Plate(Outline("M-44,-82 -40,-106 -26,-92 -8,-116 6,-96 26,-106 44,-84 Q0,-100 -44,-82"), RustyIron, 1)
        .Hollow(Disc(0, 8, 3.5f).Row(2, 13).Row(3, 0, 13), Darkness)
        .Plate(Outline("M0,34 14,58 V114 L0,102Z"), Khaki, 3);

    [Find(208)]
    public static Relief TrackLink() => new Relief(-16)
        .Round(Box(0, -48, 216, 11, 4), Steel)
        .Round(Box(0, -48, 30, 30, 8).Row(4, 54) + Box(0, 48, 30, 30, 8).Row(3, 54), Iron)
        .Plate(Box(0, 0, 196, 76, 6) - Box(54, 0, 26, 26, 4).Paired(), RustyIron, 8)
        .Emboss(Frame(0, 0, 182, 62, 4, 9) + Box(30, 0, 8, 60).Paired())
        .Ridge(Symmetric("M0,-34 L14,-20 18,24 H0"), Iron, 0.9f);

    [Find(210)]
    public static Relief SteelHelmet() => new Relief(-12)
        .Round(Line("M-58,20 C-50,104 50,104 58,20", 10), Leather, 0.5f)
        .Round(Frame(22, 78, 16, 18, 3, 4), Brass)
        .Lathe("M0,-74 C50,-74 74,-44 76,0 Q78,16 96,26 V30", Khaki, 0.2f)
        .Bulge(Oval(28, -28, 17, 13), -1.3f)
        .Emboss(Disc(50, 8, 4).Paired() + Disc(0, 14, 4));

    /// <summary>
    /// The cylinder's profile is upright, 20 to either side and 44 long; the turn by 90 lays it
    /// across x -8 to 36 and y -35 to 5. The three flutes, centred on y -28, -15 and -2, stay
    /// inside that.
    /// </summary>
    [Find(216)]
    public static Relief RustedRevolver() => new Relief(-14)
        .Round(Line("M2,4 C-4,48 46,46 44,10 M26,6 Q28,22 18,28 M46,-34 Q56,-50 68,-48", 6) + Box(-100, -38, 8, 14, 2), Iron)
        .Round(Box(-56, -26, 104, 17, 2) + Box(-40, -10, 56, 8, 3), RustyIron)
        .Plate(Outline("M-14,-40 H44 Q56,-20 70,-12 L48,14 H-14Z"), RustyIron, 4)
        .Round(Taper("M58,2 Q82,24 80,66", 28, 36), DarkWood)
        .Round(Hoop(82, 92, 8, 4) + Disc(76, 34, 4), Iron)
        .Lathe("M20,-22 V22", Iron, 0.1f, x: 14, y: -15, angle: 90)
        .Engrave(Box(8, -15, 28, 5, 2).Row(3, 0, 13));
}
