/*
 * Draws a soldier's small belongings as reliefs, from cutlery and badges to optics and a keyed
 * machine. The tagged methods are entry points for the reflection in FindPictures, which needs
 * them public, static and without parameters. Inside a method, shapes are combined and placed
 * first, then handed to a Relief with a material, from the back of the object to its front. Parts
 * that belong together repeat the same centre, count or spacing, and have to be moved together.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Lettering;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>What soldiers of the world wars carried in their packs and pockets.</summary>
internal static class TrenchKit
{
    /// <summary>
    /// The text is turned while it is centred on the origin and only then moved down the handle.
    /// The other way round, the turn would swing it from (0,60) out to the side.
    /// </summary>
    [Find(196)]
    public static Relief SoldiersSpoon() => new Relief(44)
        .Round((Symmetric("M0,-30 H7 L15,104 Q12,116 0,116") - Disc(0, 102, 4))
            + Symmetric("M0,-120 C44,-104 50,-30 0,-22"), Aluminium, 0.6f)
        .Hollow(Symmetric("M0,-116 C40,-101 45,-34 0,-27"), Aluminium)
        .Engrave(Text("IVAN", 0, 0, 13).Turned(-90).At(0, 60));

    /// <summary>
    /// The engraved lines use the star's count of 32 and its squeeze to 0.78 in width, so they keep
    /// to its rays. Change count or scale in both places.
    /// </summary>
    [Find(197)]
    public static Relief CapBadge() => new Relief(10)
        .Ridge(Star(32, 96, 84).Scaled(0.78f, 1), OldBrass, 0.4f)
        .Engrave(Box(0, -74, 1.6f, 30).Around(32).Scaled(0.78f, 1))
        .Round(Oval(0, 0, 48, 64), Green.Chipped(), 0.5f)
        .Inlay(Oval(0, 0, 35, 49), White.Chipped())
        .Emboss(OakLeaf().Scaled(0.68f) + OvalHoop(0, 0, 48, 64, 4), Brass);

    [Find(199)]
    public static Relief ArmyBuckle() => new Relief(-12)
        .Plate(Outline("M-112,-44 H116 L104,-20 118,0 106,22 114,44 H-104 L-116,16 -104,-12Z"), Leather)
        .Engrave(Box(0, 36, 6, 1.6f).Row(20, 10).Around(2) + Disc(92, 0, 4))
        .Plate(Box(0, 0, 144, 108, 10), Brass, 6)
        .Bulge(Box(0, 0, 150, 300), 0.25f)
        .Emboss(Wreath(44).Scaled(0.9f) + Tower().Scaled(0.46f) + Frame(0, 0, 132, 96, 7, 3));

    /// <summary>
    /// The lid, 67 wide from the axis, comes after the body, which is only 64, and overlaps its top
    /// from -20 to -16. The lugs come last to cover the ends of the handle at 68 and -68.
    /// </summary>
    [Find(200)]
    public static Relief MessTin() => new Relief(-8)
        .Round(Line("M-68,-8 C-84,-130 84,-130 68,-8", 5), Steel)
        .Lathe("M64,-20 V66 Q62,76 52,78", Khaki with { Crust = Aluminium.Colour }, 0.26f)
        .Lathe("M58,-46 Q67,-44 67,-36 V-16", Khaki with { Crust = Aluminium.Colour }, 0.26f)
        .Plate(Box(0, 16, 22, 84, 8) - Box(0, 38, 10, 18, 3), Steel, 2)
        .Round(Box(68, -4, 11, 24, 4).Paired(), Steel);

    [Find(201)]
    public static Relief WaterFlask() => new Relief(14)
        .Lathe("M15,-80 V-50", Aluminium)
        .Round(Box(0, 20, 130, 156, 58), Aluminium, 0.65f)
        .Bulge(Oval(30, 50, 18, 14), -0.9f)
        .Plate(Box(0, 20, 18, 156, 3) + Box(0, -4, 130, 16, 3), Leather, 1)
        .Round(Frame(0, 36, 24, 20, 3, 4) + Disc(0, -4, 5), Brass)
        .Lathe("M19,-98 V-78", Khaki)
        .Chain("M18,-90 Q62,-90 46,-46", 9, Steel);

    /// <summary>
    /// The cord starts and ends at the centres of the two holes punched at (30,-48) and its mirror.
    /// The slots at y 0 divide the disc into halves, which is why the text appears twice, at -22
    /// and 24.
    /// </summary>
    [Find(203)]
    public static Relief IdentityDisc() => new Relief(-14)
        .Rope("M-30,-48 C-80,-130 80,-130 30,-48", 6, Cord)
        .Plate(Oval(0, 0, 96, 68) - Box(0, 0, 40, 5, 2).Row(3, 56) - Disc(30, -48, 6).Paired() - Disc(0, 55, 5), Pewter)
        .Engrave(Text("9 INF 417", 0, -22, 16) + Text("9 INF 417", 0, 24, 16));

    [Find(204)]
    public static Relief TrenchLighter() => new Relief(20)
        .Lathe("M14,-46 V-30 L24,-14 25,86 H21 V92 H28 V98", Brass)
        .Lathe("M7,-54 V30", Copper, x: 30)
        .Round(Box(7, 8, 64, 7, 3) + Box(12, -40, 54, 6, 3), Steel)
        .Round(Cog(14).Scaled(0.28f).At(29, -66), Steel)
        .Round(Disc(29, -66, 4), Brass)
        .Round(Taper("M0,-46 Q-4,-60 2,-70", 9, 6), Cord)
        .Chain("M-24,0 Q-60,20 -56,56", 9, Brass)
        .Lathe("M0,54 Q14,56 15,70 V92", Copper, x: -56)
        .Engrave(Text("1917", 0, 0, 16).Turned(-90).At(0, 52));

    /// <summary>
    /// The cross is one bar repeated at quarter turns. The half turn falls on the bar itself, so
    /// Around(2) would leave out the upright. The arms reach 31 from the centre, well inside the
    /// green disc of 43.
    /// </summary>
    [Find(209)]
    public static Relief MedicsTin() => new Relief(-10)
        .Round(Frame(0, -66, 70, 36, 12, 7), Steel)
        .Plate(Box(0, 0, 190, 126, 14), Khaki, 12)
        .Emboss(Frame(0, 0, 174, 110, 9, 5))
        .Inlay(Disc(43), Green.Chipped())
        .Inlay(Box(0, 0, 62, 20).Around(4), White.Chipped())
        .Facet(Box(62, 58, 18, 30, 3).Paired(), Steel);

    /// <summary>
    /// The holes are ringed round the origin and then moved as a group to (0,62), the centre of the
    /// steel disc. Placing them there first would make them circle the origin instead.
    /// </summary>
    [Find(211)]
    public static Relief GasMask() => new Relief(-8)
        .Plate(Line("M50,-50 86,-64 M56,-10 92,0", 13).Paired(), Leather)
        .Round(Symmetric("M0,-98 C84,-98 78,-10 46,30 Q30,56 0,60"), Rubber, 0.7f)
        .Jewel(-31, -34, 24, Glass, Steel)
        .Jewel(31, -34, 24, Glass, Steel)
        .Round(Disc(0, 56, 42), Khaki)
        .Plate(Disc(0, 62, 32), Steel)
        .Engrave((Disc(0, -21, 3.5f).Around(10) + Disc(0, -9, 3).Around(4)).At(0, 62));

    [Find(212)]
    public static Relief ShellCaseVase() => new Relief(14)
        .Lathe("M44,-100 Q34,-84 35,-66 V36 Q22,56 36,76 V94 H42 V101", Brass)
        .Hollow(Oval(0, -100, 40, 7), OldBrass)
        .Emboss(Flower(6).Scaled(0.4f).At(0, -42) + Line("M0,-18 Q-4,10 0,34", 3) + Leaf(32, 14).Fan(2, -42, 42).At(0, 22))
        .Engrave(Line("M0,48 V76 M12,46 Q9,60 13,75 M24,43 Q19,58 25,72", 2).Paired());

    [Find(213)]
    public static Relief TelegraphKey() => new Relief(-6)
        .Facet(Outline("M-84,14 H84 L102,54 V68 H-102 V54Z"), DarkWood, 0.3f)
        .Lathe("M9,8 V30 H15 V36", Brass, 0.3f, x: -46)
        .Lathe("M12,-44 V-35 H4 V12 H10 V34", Brass, 0.3f, x: 66)
        .Round(Line("M78,-14 H-30 Q-50,-14 -60,-24 H-84", 12), Brass)
        .Plate(Symmetric("M0,-30 Q14,-30 14,-12 L24,38 H0").At(18, 0), OldBrass, 4)
        .Round(Disc(18, -14, 6) + Box(-22, 12, 18, 4, 2).Row(6, 0, 7), Steel)
        .Lathe("M0,-66 Q24,-64 20,-52 Q6,-46 8,-38 H24 V-33", Black, 0.3f, x: -80);

    [Find(214)]
    public static Relief FieldGlasses()
    {
        Relief glasses = new Relief(-14)
            .Round(Box(0, -8, 60, 13).Row(2, 0, 58) + Box(0, -12, 12, 90, 4) + Box(0, -52, 26, 16, 3), Brass);
        // The cast gives the collection expression a type, which foreach can't infer by itself.
        foreach (int x in (int[])[-48, 48])
        {
            // The returned Relief is dropped, so the calls must change the glasses in place. With
            // centres at 48 and -48 and rims 41 wide from the centre, a gap of 14 stays between
            // the two barrels.
            glasses.Lathe("M20,-84 V-72 H15 V-46", Brass, x: x)
                .Lathe("M28,-46 Q34,-40 32,-10 L38,54", Black.Chipped() with { Gloss = 0.4f }, x: x)
                .Round(Oval(x, 62, 41, 26), Brass)
                .Round(Oval(x, 63, 33, 19), Glass, 0.7f);
        }

        return glasses;
    }

    /// <summary>
    /// Turning the bell's profile by 90 sends its wide end, at -60, to x 44 + 60 = 104, where the
    /// hollow is placed; 38 inside a mouth of 42 leaves a rim of 4. The mouthpiece turns by -90, so
    /// its wide end points left, to x -116.
    /// </summary>
    [Find(215)]
    public static Relief Bugle() => new Relief(-24)
        .Round(Frame(-14, 22, 130, 52, 26, 11) + Line("M-104,-14 H0", 9), Brass)
        .Lathe("M42,-60 Q12,-44 9,0 L6,70", Brass, 0.22f, x: 44, y: -10, angle: 90)
        .Hollow(Oval(104, -10, 7.5f, 38), Brass)
        .Lathe("M11,-10 Q10,0 4,6 V12", Nickel, x: -106, y: -14, angle: -90)
        .Rope("M-36,48 H10 M-12,52 V72", 13, Red.Matt())
        .Round(Taper("M0,0 V26", 4, 6).Fan(5, -22, 22).At(-12, 74), Red.Matt());

    [Find(217)]
    public static Relief MedalForCourage()
    {
        // The stripes run from -120 to -20, past the ribbon's -112 to -28, and are cut with this
        // shape so that they end at its slanted edges.
        Shape ribbon = Symmetric("M0,-112 H34 L42,-56 0,-28");
        return new Relief(10)
            .Round(Eyelet(-16, 9), Silver)
            .Plate(ribbon, Red.Matt())
            .Inlay(Box(0, -70, 9, 100).Row(3, 24) & ribbon, White.Matt())
            .Round(Box(0, -112, 76, 9, 3), Silver)
            .Plate(Disc(0, 44, 60), Silver, 5)
            .Emboss((Hoop(57, 4) + Lion().Scaled(0.74f)).At(0, 44));
    }

    /// <summary>
    /// The wings are moved outwards before they are mirrored, so the two sides part evenly. Moving
    /// the finished pair would push both to the right.
    /// </summary>
    [Find(218)]
    public static Relief PilotsWings() => new Relief(-14)
        .Round(Wing().At(18, 2).Paired(), Silver, 0.8f)
        .Round(Wing().Scaled(0.55f).At(18, -8).Paired(), Silver, 0.8f)
        .Round(Wreath(56).Scaled(0.56f).At(0, 4) + Crown().Scaled(0.4f).At(0, -38), Gold)
        .Round(Disc(0, 4, 23), Blue, 0.5f)
        .Ridge(Star(6, 18, 8).At(0, 4), Gold);

    [Find(219)]
    public static Relief CipherMachine()
    {
        // Lamps, keys and key caps come from this one layout, so they line up and differ only in
        // radius and place. It makes a row of eight and, 17 lower, a row of seven set in by half a
        // step of 18. The lettering has to match by hand: eight letters at y 34 and seven at 34 +
        // 17 = 51.
        Shape Keyboard(float radius) => Disc(0, 0, radius).Row(8, 18) + Disc(0, 17, radius).Row(7, 18);
        return new Relief(-8)
            .Plate(Box(0, 0, 184, 180, 6), Wood, 10)
            .Plate(Box(0, 0, 164, 160, 4), Black.Chipped().Matt(), 0)
            .Hollow(Box(-14, -52, 104, 42, 4), Darkness)
            .Round(Box(-14, -52, 20, 46, 6).Row(4, 25), Brass)
            .Engrave(Box(-14, -52, 16, 1.6f).Row(4, 25).Row(7, 0, 6))
            .Round(Disc(60, -52, 11), Steel)
            .Round(Keyboard(5.5f).At(0, -14), Amber)
            .Round(Keyboard(8).At(0, 34), Nickel)
            .Inlay(Keyboard(6).At(0, 34), White)
            .Engrave(Text("K R A V O M E T", 0, 34, 9.3f) + Text("S I L U N D Y", 0, 51, 9.3f));
    }
}
