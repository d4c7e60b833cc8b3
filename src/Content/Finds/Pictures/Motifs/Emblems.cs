/*
 * Composes signs from boxes, discs, hoops and mirrored outlines. Outlines given to Symmetric
 * describe the right-hand half and begin and end on the line x = 0, while Around repeats a part
 * drawn at twelve o'clock about the origin. Parts are usually sunk into their neighbours so that
 * joins close, and Figures and SectionIcons reuse several of the results.
 */
namespace Coilwalker.Content.Finds;

using static Shapes;

/// <summary>Heraldic and everyday signs, each about 120 units across and centred.</summary>
internal static class Emblems
{
    public static Shape Crown() =>
        Symmetric("M0,-34 L13,0 27,-24 32,4 52,-16 41,24 H0") + Box(0, 33, 84, 11, 4)
        + Disc(0, -37, 7) + (Disc(27, -27, 6) + Disc(53, -19, 6)).Paired();

    public static Shape Heart() => Symmetric("M0,-26 C14,-60 62,-50 56,-10 C52,16 18,34 0,56");

    public static Shape Shield() => Symmetric("M0,-56 Q22,-46 46,-52 V0 Q44,40 0,60");

    /// <summary>A cross whose four equal arms widen outwards.</summary>
    public static Shape FlaredCross() => Symmetric("M0,-58 H25 Q7,-30 7,0 H0").Around(4);

    public static Shape LatinCross(float beam) => Box(0, 0, beam, 120, 2) + Box(0, -20, 80, beam, 2);

    /// <summary>
    /// The cut reaches y -67, past the disc's top at -56, so the horns open upwards. At the bottom
    /// it stops at 27, leaving a thickness of 29.
    /// </summary>
    public static Shape Crescent() => Disc(56) - Disc(0, -20, 47);

    public static Shape Sunburst(int rays) => Star(rays, 60, 34);

    /// <summary>
    /// Each spoke runs from 5 to 51 units out, so its ends are hidden under the hub and the rim.
    /// </summary>
    public static Shape Wheel(int spokes) => Hoop(52, 11) + Box(0, -28, 7, 46).Around(spokes) + Disc(13);

    public static Shape Cog(int teeth) => Disc(49) + Symmetric("M0,-60 H4.5 L8,-46 H0").Around(teeth);

    /// <summary>
    /// The outer battlements end at 19.5 + 5.5 = 25, flush with the ledge of width 50. The doorway
    /// runs on below the base, so only its rounded top shows.
    /// </summary>
    public static Shape Tower() =>
        (Box(0, 8, 38, 88) + Box(0, -36, 50, 14) + Box(0, -48, 11, 14).Row(3, 19.5f) + Box(0, 52, 48, 8))
        - Box(0, 48, 16, 44, 8) - Box(0, -8, 7, 20, 3);

    public static Shape Key() =>
        Hoop(0, -42, 14, 7) + Box(0, 14, 7, 88, 3) + Box(13, 43, 22, 8).Row(2, 0, 14) + Box(0, -22, 17, 5, 2);

    public static Shape Keyhole() => Disc(0, -10, 11) + Symmetric("M0,-8 H4 L10,24 H0");

    public static Shape Anchor() =>
        Hoop(0, -49, 9, 5) + Box(0, 6, 8, 94) + Box(0, -28, 50, 7, 3) + Arc(44, 105, 255, 8).At(0, 8)
        + Outline("M46,2 54,28 32,22Z").Paired();

    public static Shape Longship() =>
        Symmetric("M0,20 H36 Q52,16 50,-10 Q56,-24 63,-12 Q66,42 26,44 H0") + Box(0, -18, 4, 80)
        + (Symmetric("M0,-48 H30 Q40,-20 30,8 H0") - Box(0, -20, 2, 60).Row(4, 14));

    /// <summary>
    /// Each t mirrors the previous control point, so crests and troughs alternate over six steps of
    /// 16, from -48 to 48.
    /// </summary>
    public static Shape Waves() => Line("M-48,0 q8,-9 16,0 t16,0 t16,0 t16,0 t16,0 t16,0", 4);

    public static Shape Balloon() =>
        (Symmetric("M0,-60 C52,-60 52,-4 12,24 H0") - OvalHoop(0, -18, 10, 44, 2) - OvalHoop(0, -18, 27, 44, 2))
        + Line("M11,24 8,44 M0,24 V44", 2).Paired() + Box(0, 51, 24, 16, 3);

    /// <summary>Spreads to the right from the origin.</summary>
    public static Shape Wing()
    {
        // Feathers lengthen and swing outwards along the arm: the first is 40 long at 165 degrees,
        // the last 64 long at 75.
        Shape Feather(int index) => Leaf(40 + index * 4, 14).Turned(165 - index * 15).At(6 + index * 6, -10 - index * 3.4f);
        Shape arm = Taper("M0,0 Q8,-24 46,-30", 20, 10) + Taper("M10,-4 L48,-22", 24, 16);
        return arm + Shape.Union(Enumerable.Range(0, 7).Select(Feather));
    }

    public static Shape Snowflake() => Line("M0,0 V-58 M-13,-50 0,-39 13,-50 M-14,-32 0,-21 14,-32", 6).Around(6);

    /// <summary>A ring for hanging something whose top is at <paramref name="y"/>.</summary>
    public static Shape Eyelet(float y, float radius = 11) => Hoop(0, y - radius * 0.7f, radius, radius * 0.6f);
}
