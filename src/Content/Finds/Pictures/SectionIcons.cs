/*
 * Lists one recipe per badge, each building a new Relief when its delegate is called, with later
 * layers over earlier ones. The order of InOrder is what a caller sees, so an insertion shifts the
 * entries after it.
 */
namespace Coilwalker.Content.Finds;

using static Beasts;
using static Emblems;
using static Shapes;
using static Stuff;

/// <summary>The badges on the tabs of the catalogue.</summary>
internal static class SectionIcons
{
    public static IReadOnlyList<Func<Relief>> InOrder => [Favourites, Coins, Jewellery, Faith, OldWars, WorldWars, OddsAndEnds];

    private static Relief Favourites() => new Relief().Ridge(Star(5, 100, 48), Gold);

    private static Relief Coins() => new Relief(-8).Rimmed(Gold).Emboss(Crown().Scaled(1.2f));

    private static Relief Jewellery() => new Relief(20).Band(Gold, 22).Jewel(0, -66, 34, Ruby, Gold);

    private static Relief Faith() => new Relief().Facet(FlaredCross().Scaled(1.6f), Gold).Jewel(0, 0, 22, Sapphire, Gold);

    /// <summary>
    /// At their widest the shields reach 73.6 and 62.1 from the centre, which leaves a gold border
    /// about 11.5 wide.
    /// </summary>
    private static Relief OldWars() => new Relief()
        .Round(Shield().Scaled(1.6f), Gold, 0.4f)
        .Inlay(Shield().Scaled(1.35f), Red)
        .Emboss(Lion().Scaled(1.1f), Gold);

    /// <summary>
    /// The strap is laid first so that the helmet hides its ends.
    /// </summary>
    private static Relief WorldWars() => new Relief(-8)
        .Round(Line("M-56,20 C-50,92 50,92 56,20", 11), Leather, 0.5f)
        .Lathe("M0,-74 C50,-74 74,-44 76,0 Q78,16 96,26 V30", Khaki);

    private static Relief OddsAndEnds() => new Relief(15)
        .Plate(Arc(70, 35, 325, 42), Steel, 6)
        .Engrave(Box(0, -70, 13, 10, 2).Fan(7, 50, 310));
}
