/*
 * Draws gold coins and a pot of them, one static method per Find number. A coin starts with its
 * blank, made by Milled, Hammered, Lumpy or Plate, and the portrait, device or lettering is then
 * raised on it. PotOfGold differs in adding its coins to a finished pot in a loop.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Lettering;
using static Plants;
using static Shapes;
using static Stuff;

/// <summary>Gold money, which comes out of the ground as bright as it went in.</summary>
internal static class GoldCoins
{
    [Find(46)]
    public static Relief GoldFive() => new Relief(5)
        .Milled(RedGold)
        .Profile()
        .Bearded()
        .Emboss(Legend("FEDOLF II IMPERATOR", 76) + Exergue("5", 76));

    [Find(47)]
    public static Relief LilyFlorin() => new Relief(-5)
        .Hammered(Gold, "+ FLOS . AVREVS . MERCATORVM")
        .Emboss(Lily());

    [Find(48)]
    public static Relief KnightsDucat()
    {
        Shape knight = Disc(0, -44, 10) + Symmetric("M0,-34 H15 L10,-6 16,10 H0") + Taper("M8,8 L15,52", 13, 7).Paired()
            + Box(18, 55, 16, 6, 3).Paired();
        // The sword stands at x = -35, where the arm ends, and its guard reaches 7 to either side.
        Shape swordArm = Line("M-14,-29 -24,-12 -35,-16", 7) + Line("M-35,-8 V-48 M-42,-22 H-28", 4);
        // The engraved cross repeats the shield's position (26,-6), so move both together.
        return new Relief(4)
            .Hammered(Gold, "+ CONCORDIA . ET . STIPENDIVM")
            .Emboss(knight + swordArm)
            .Emboss(Shield().Scaled(0.36f).At(26, -6))
            .Engrave(Box(0, -45, 14, 2.4f) + LatinCross(10).Scaled(0.25f).At(26, -6));
    }

    [Find(49)]
    public static Relief CrescentDinar()
    {
        // Two squares of side 122, one turned 45 degrees, make an eight-pointed star. Its corners
        // lie about 86 from the centre, inside the beads at 93.
        Shape lattice = Frame(0, 0, 122, 122, 0, 4) + Frame(0, 0, 122, 122, 0, 4).Turned(45);
        return new Relief(-20)
            .Plate(Blob(100, 3, 49), PaleGold)
            .Emboss(lattice + Beads(93, 2.6f) + Crescent().Scaled(0.78f) + Star(6, 18, 9).At(0, -14));
    }

    [Find(50)]
    public static Relief HorseStater() => new Relief(-8)
        .Lumpy(RedGold, 50)
        .Emboss(Horse().Scaled(1.2f).At(0, 4) + Wheel(4).Scaled(0.26f).At(22, -48) + Disc(0, -76, 5).Fan(5, 150, 210));

    /// <summary>
    /// The negative Bulge dishes the blank, and the design is raised on it afterwards.
    /// </summary>
    [Find(51)]
    public static Relief CupShapedSolidus() => new Relief(6)
        .Plate(Blob(100, 5, 51), PaleGold, 6)
        .Bulge(Disc(90), -0.55f)
        .Emboss(Beads(78, 2.5f) + FlaredCross().Scaled(0.18f).At(54, -12).Paired())
        .Saint(0, 0, 1);

    [Find(52)]
    public static Relief SereniasAureus() => new Relief(-4)
        .Lumpy(Gold, 52)
        .Profile()
        .Coiffed()
        .Emboss(Legend("SERENIA AVGVSTA", 74, 16));

    [Find(53)]
    public static Relief SunOfTenDucats()
    {
        // Turning the wavy rays by 15 degrees, half of the 30 degree step, sets them midway
        // between the straight ones.
        Shape rays = Leaf(46, 12).At(0, -40).Around(12) + Taper("M0,-42 Q8,-54 0,-62 T2,-80", 7, 2).Around(12).Turned(15);
        // The rays start at radii 40 and 42, so the disc of radius 44 has to follow them to cover
        // their roots.
        return new Relief().Milled(Gold).Emboss(rays).Emboss(Disc(44), boldness: 1.5f).Face(0, -2, 0.85f);
    }

    [Find(54)]
    public static Relief PotOfGold()
    {
        // The mouth, 16 by 55, is flattened to about the same 0.3 as the pot's view, so the two
        // belong together.
        Relief pot = new Relief()
            .Lathe("M62,-44 Q66,-36 54,-28 C96,-4 84,52 48,76", Clay, view: 0.3f)
            .Hollow(Oval(0, -44, 55, 16), Clay.Shaded())
            .Engrave(Line("M-72,16 q9,16 18,8 t18,6 t18,3 t18,0 t18,-1 t18,-3 t18,-6 t18,-12 M24,-16 32,2 26,12", 2.5f));
        (float X, float Y, float Angle)[] coins =
        [
            (0, -70, 10), (-22, -60, -25), (24, -60, 30), (-36, -46, -10), (36, -46, 12),
            (2, -54, -12), (-14, -39, 8), (16, -39, -6),
            (-68, 84, 6), (62, 86, -8), (82, 74, 20), (-36, 94, -4),
        ];
        // List order is stacking order: later coins overlap earlier ones. The last four lie on the
        // ground beside the base.
        foreach ((float x, float y, float angle) in coins)
        {
            // Squashing must precede turning, so that the coin, 20 by 12.4, tilts as a whole. Disc
            // and stamp go through the same placement and stay aligned.
            Shape Placed(Shape shape) => shape.Scaled(1, 0.62f).Turned(angle).At(x, y);
            pot.Plate(Placed(Disc(20)), Gold).Emboss(Placed(Hoop(17, 2.5f) + FlaredCross().Scaled(0.18f)));
        }

        return pot;
    }
}
