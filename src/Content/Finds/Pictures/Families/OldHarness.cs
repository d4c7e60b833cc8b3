/*
 * Draws soldiers' dress and horse gear as layered reliefs, each method returning a new Relief.
 * Most are a single chain from back to front; ScrapOfMail and Gauntlet instead add repeated layers
 * in a loop, which works because Round changes the relief it is called on. Repeated parts are
 * drawn once around the origin, multiplied with Row, Around or Fan, and then moved into place. The
 * Find numbers fill the gaps left in OldArms.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Lettering;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>What soldiers of the old wars wore, and what their horses did.</summary>
internal static class OldHarness
{
    /// <summary>
    /// Scaled also multiplies the distance from the origin, so it comes before At: the crown stays
    /// at y -50, where the reverse order would bring it to -23.
    /// </summary>
    [Find(166)]
    public static Relief RegimentalButton() => new Relief(8)
        .Round(Eyelet(-92, 16), OldCopper)
        .Round(Disc(96), OldBrass, 0.5f)
        .Emboss(Hoop(88, 6) + Text("9", 0, 16, 62) + Crown().Scaled(0.46f).At(0, -50) + Wreath(64));

    [Find(171)]
    public static Relief Stirrup() => new Relief(-10)
        .Plate(Oval(0, 70, 70, 20), RustyIron, 7)
        .Round(Taper("M0,-62 C56,-62 82,10 68,70", 14, 17).Paired(), Iron)
        .Plate(Box(0, -82, 54, 40, 8) - Box(0, -86, 32, 11, 3), Iron, 4);

    /// <summary>
    /// The rowel, the arm that carries it and the pin all meet at 0,-84, so the three have to move
    /// together.
    /// </summary>
    [Find(172)]
    public static Relief RowelSpur() => new Relief(50)
        .Ridge(Star(8, 42, 14).At(0, -84), Brass, 0.7f)
        .Round((Taper("M0,-22 C50,-22 56,40 46,88", 16, 9) + Hoop(46, 98, 9, 6)).Paired() + Taper("M0,-22 V-84", 15, 9), Steel)
        .Round(Disc(0, -84, 7) + Oval(0, -38, 13, 6), Brass);

    [Find(174)]
    public static Relief ScrapOfMail()
    {
        // Odd and even counts alternate, and because Row centres its copies this shifts each line
        // by half the pitch of 30: four rings stand at -45, -15, 15 and 45, five at -60, -30, 0,
        // 30 and 60. A new count must keep that alternation or the rings will line up in columns.
        int[] ringsInRow = [4, 5, 6, 7, 6, 7, 6, 5, 2];
        var mail = new Relief(18);
        // Round's result is dropped because it adds to the same relief. Rows are 19 apart but each
        // ring is about 30 high, so neighbouring rows overlap as linked mail does; the odd rows
        // get a copy of Steel with another Decay.
        foreach ((int row, int rings) in ringsInRow.Index())
            mail.Round(OvalHoop(0, row * 19, 13, 15, 5.5f).Row(rings, 30), row % 2 == 0 ? Steel : Steel with { Decay = 0.45f });
        return mail;
    }

    [Find(176)]
    public static Relief PowderFlask() => new Relief(22)
        .Round(Hoop(46, -14, 10, 4).Paired() + Line("M12,-62 H40 L44,-72", 6), Brass)
        .Round(Symmetric("M0,-54 H24 C26,-10 66,10 64,54 Q58,104 0,104"), Copper, 0.7f)
        .Emboss(Beads(48, 2.6f).At(0, 46) + Stag().Scaled(0.62f).At(0, 46))
        .Lathe("M7,-112 L10,-66 H27 V-52", Brass);

    /// <summary>
    /// The 24 rays are 15 degrees apart, so turning the engraved lines by 7.5 puts them midway
    /// between the star's points. The squeeze to 0.86 comes after the turning and matches the
    /// star's, which keeps lines and points in step on the narrowed plate.
    /// </summary>
    [Find(178)]
    public static Relief ShakoPlate() => new Relief(-6)
        .Ridge(Star(24, 100, 74).Scaled(0.86f, 1), Brass, 0.3f)
        .Engrave(Box(0, -70, 1.2f, 40).Around(24).Turned(7.5f).Scaled(0.86f, 1))
        .Round(Oval(0, 6, 50, 56), OldBrass, 0.35f)
        .Emboss(Eagle().Scaled(0.72f).At(0, 6), Silver)
        .Round(Crown().Scaled(0.6f).At(0, -68), Brass);

    /// <summary>
    /// The blob subtracted at 84,58 is centred about 102 from the middle, just beyond the plate's
    /// radius of 100, so it bites a piece out of the edge and not a hole. The negative Bulge dents
    /// the dome and so has to come after it.
    /// </summary>
    [Find(179)]
    public static Relief ShieldBoss() => new Relief(-16)
        .Plate(Disc(100) - Blob(22, 8, 3).At(84, 58), Iron, 5)
        .Emboss(Hoop(66, 6))
        .Round(Disc(-3, -4, 60), Steel with { Decay = 0.38f })
        .Bulge(Oval(0, 0, 30, 7).Turned(50).At(22, -22), -1.6f)
        .Round(Disc(0, -83, 9).Around(6) + Disc(-6, -8, 11), Bronze);

    [Find(183)]
    public static Relief OfficersGorget() => new Relief()
        .Rope("M-72,-44 Q0,-130 72,-44", 7, Red.Matt())
        .Round(Symmetric("M0,-8 Q50,-10 62,-52 Q78,-66 90,-44 C104,30 50,76 0,80"), Silver, 0.45f)
        .Emboss(Line("M0,73 C46,70 92,28 84,-40", 5).Paired() + Eagle().Scaled(0.56f).At(0, 32)
            + Leaf(30, 10).Fan(3, 10, 60).At(42, 36).Paired(), Gold)
        .Round(Flower(8).Scaled(0.24f).At(74, -44).Paired(), Gold);

    [Find(186)]
    public static Relief Gauntlet()
    {
        var gauntlet = new Relief(24);
        // Counting down lays the outermost plates first, so each nearer one overlaps the next.
        // Plates are 26 high and 17 apart, which gives an overlap of 9: joint 3 is centred at y
        // -143 and joint 0 at -92, before the shift by 62.
        for (int joint = 3; joint >= 0; joint--)
        {
            Shape fingers = Box(0, -92 - joint * 17, 21 - joint, 26, 9).Fan(4, -17, 17).At(0, 62);
            // The thumb has one joint fewer than the fingers. Math.Min gives joints 3 and 2 the
            // same place, y -72, so the first of them is simply covered by the second.
            gauntlet.Round(fingers + Box(0, -38 - Math.Min(joint, 2) * 17, 23, 26, 10).Turned(-52).At(-6, 34), Steel);
        }

        // The back of the hand starts at y -30, where the lowest finger plates are centred, and is
        // added after the loop to cover their roots. The knuckles fan about 0,62 as the fingers
        // do.
        return gauntlet
            .Round(Symmetric("M0,-30 Q30,-30 42,-18 L32,44 H0"), Steel, 0.7f)
            .Engrave(Line("M-38,4 Q0,-10 38,4 M-35,24 Q0,10 35,24", 2))
            .Round(Disc(0, -82, 7).Fan(4, -20, 20).At(0, 62), Brass)
            .Round(Symmetric("M0,36 Q20,36 32,42 Q36,76 58,102 Q30,120 0,120"), Steel, 0.7f)
            .Emboss(Line("M-54,101 Q0,128 54,101", 8), Brass);
    }

    /// <summary>
    /// Two Rows make a grid of 13 by 4 rings, and the subtracted box then clears x -33 to 33 below
    /// y 40, leaving mail at the sides only. The helmet follows and covers the top of it.
    /// </summary>
    [Find(189)]
    public static Relief SpiredHelmet() => new Relief(8)
        .Round(Hoop(0, 66, 4.5f, 2.6f).Row(13, 10).Row(4, 0, 9) - Box(0, 70, 66, 60), Steel.Shaded())
        .Lathe("M0,-124 Q7,-120 2,-110 Q4,-76 24,-56 Q64,-24 64,40", Steel, 0.16f)
        .Inlay(Outline("M-10,-76 -4,-126 H4 L10,-76 20,-58 8,-64 0,-50 -8,-64 -20,-58Z"), Gold)
        .Emboss(Line("M-61,32 Q0,52 61,32", 14), Gold, 0.5f)
        .Emboss(Disc(2.4f).Along("M-56,34 Q0,52 60,32", 11))
        .Ridge(Symmetric("M0,0 L9,22 5,50 9,86 0,98"), Gold);

    [Find(190)]
    public static Relief OrderOfTheHeron()
    {
        Shape arms = Symmetric("M0,-62 L24,-80 6,-10 H0").Around(4);
        // The 48 fine lines are cut to a star slightly smaller than the silver one, so none
        // reaches its edge or crosses the gaps between points. Their inner ends, at 37 from the
        // centre, vanish under the blue disc of radius 38.
        return new Relief()
            .Ridge(Star(8, 100, 52), Silver)
            .Engrave(Box(0, -62, 1, 50).Around(48) & Star(8, 98, 50))
            .Plate(arms, Gold, 2)
            .Inlay(arms.Scaled(0.88f), Red)
            .Round(Disc(38), Blue, 0.35f)
            .Round(Beads(40, 4.2f), Diamond)
            .Emboss(Heron().Scaled(0.54f).At(2, 0), Gold);
    }

    /// <summary>
    /// The gold curls and the spirals engraved on them pass through the same Fan and At, which is
    /// what puts a spiral on each disc. Eleven copies from -88 to 88 stand 17.6 degrees apart;
    /// alter both lines alike.
    /// </summary>
    [Find(191)]
    public static Relief CavalryMask() => new Relief(-8)
        .Round(Oval(66, 2, 9, 20).Paired(), Silver)
        .Round(Symmetric("M0,-86 C86,-86 72,20 50,58 Q26,98 0,98"), Silver, 0.5f)
        .Bulge(Oval(32, 30, 18, 16).Paired() + Oval(0, 80, 16, 11), 0.18f)
        .Emboss(Symmetric("M0,-22 H5 L13,28 Q6,36 0,36") + Line("M6,-22 Q28,-40 52,-22", 4).Paired(), boldness: 2)
        .Emboss(Symmetric("M0,52 Q8,46 22,53 Q12,68 0,68") + Leaf(42, 23).Turned(90).At(9, -8).Paired())
        .Hollow(Leaf(30, 12).Turned(90).At(15, -8).Paired() + Line("M-19,54 Q0,61 19,54", 2), Darkness)
        .Round(Disc(0, -66, 12).Fan(11, -88, 88).At(0, -22), Gold)
        .Engrave(Spiral(8, 1.5f, 1.6f).At(0, -66).Fan(11, -88, 88).At(0, -22));
}
