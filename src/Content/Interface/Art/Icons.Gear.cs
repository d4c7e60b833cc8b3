/*
 * Draws the equipment, clothing and vehicle icons from layered outlines in a square of 100. Each
 * property hands a drawing routine to Icon, which names the artwork after the property; the
 * routine runs only when the picture is rendered. Later strokes cover earlier ones, so the order
 * of calls decides what lies in front and which loose ends are hidden. Figures combined with +
 * before Part share one ink line, while separate Part calls each get their own.
 */
using System.Runtime.CompilerServices;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

// What the digger carries, wears and drives.
public static partial class Icons
{
    /// <summary>
    /// The housing and its screen turn about the same point, (51, 30), so they stay aligned; the
    /// default pivot of (50, 50) would shift them off the shaft.
    /// </summary>
    public static Artwork Detector => Icon(sketch =>
    {
        sketch.Rod(Oval(33, 79, 24, 10), Palette.Orange, 7);
        sketch.Rod("M33 78 L60 40 L72 36 L86 14", Palette.Steel, 6);
        sketch.Rod("M77 10 Q80 24 93 21", Palette.Slate, 6);
        sketch.Part(Box(38, 20, 26, 19, 4).Turned(-18, 51, 30), Palette.Orange);
        sketch.Fill(Box(43, 24, 16, 9, 2).Turned(-18, 51, 30), Theme.Cream);
    });

    public static Artwork Coil => Icon(sketch =>
    {
        // Operators run left to right: the hole is cut first and the bar laid across it
        // afterwards. Adding the bar before the cut would lose its middle, from about y 46 to 74.
        sketch.Part(Oval(50, 62, 42, 26) - Oval(50, 60, 28, 14) + Box(43, 42, 14, 38), Palette.Orange);
        sketch.Rod("M50 58 L68 12", Palette.Steel, 8);
    });

    /// <summary>
    /// Drawn upright about the origin, then enlarged and turned clockwise, so the grip points to
    /// the upper right. The blade's tip at y 51 lies 56.1 units from the centre after scaling, yet
    /// the turn brings it to about (12.5, 91.7), inside the square.
    /// </summary>
    public static Artwork Shovel => Icon(sketch => sketch.At(50, 50, 1.1f, degrees: 42, draw: () =>
    {
        sketch.Rod("M0 -30 V10", Palette.Timber, 7);
        sketch.Rod("M-10 -46 H10 Q10 -32 0 -30 Q-10 -32 -10 -46 Z", Palette.Red, 5);
        sketch.Part("M-18 8 H18 V26 Q16 42 0 51 Q-16 42 -18 26 Z", Palette.Steel);
        sketch.Line("M0 9 V28", Palette.Iron, 4);
    }));

    /// <summary>
    /// The tip starts at y -4 and the body ends at y 7, so the body, drawn second, covers the
    /// joint.
    /// </summary>
    public static Artwork Pinpointer => Icon(sketch => sketch.At(50, 50, 1.1f, degrees: 42, draw: () =>
    {
        sketch.Part(Box(-7, -4, 14, 52, 7), Palette.Slate);
        sketch.Part(Box(-11, -47, 22, 54, 7), Palette.Yellow);
        sketch.Fill(Disc(0, -10, 4.5f), Palette.Red);
        sketch.Line("M-5 -36 H5 M-5 -29 H5 M-5 -22 H5", Theme.Ink, 2.5f);
    }));

    /// <summary>
    /// The handle ends at y 8 and the bristles begin at y 16. The steel band from 6 to 17 goes on
    /// last to bridge that gap.
    /// </summary>
    public static Artwork Brush => Icon(sketch => sketch.At(50, 50, 1.05f, degrees: 42, draw: () =>
    {
        sketch.Part("M-17 16 H17 L20 42 H-20 Z", Palette.Straw);
        sketch.Part("M-6 -44 Q0 -52 6 -44 L5 -12 L17 -2 V8 H-17 V-2 L-5 -12 Z", Palette.Red);
        sketch.Part(Box(-18, 6, 36, 11, 2), Palette.Steel);
        sketch.Line("M-9 26 L-10 41 M0 28 V41 M9 26 L10 41", Palette.Timber, 2);
    }));

    /// <summary>
    /// The wide box behind spans x 8 to 92 and the body x 20 to 80, so only 12 units show on each
    /// side, as side pockets. Buckles follow their straps inside the loop to lie on top of them.
    /// </summary>
    public static Artwork Bag => Icon(sketch =>
    {
        sketch.Rod("M39 20 Q39 8 50 8 Q61 8 61 20", Palette.Leather, 4);
        sketch.Part(Box(8, 52, 84, 32, 8), Palette.Khaki);
        sketch.Part(Box(20, 20, 60, 71, 14), Palette.Canvas);
        sketch.Part("M19 34 Q19 18 36 18 H64 Q81 18 81 34 V44 Q81 54 70 54 H30 Q19 54 19 44 Z", Palette.Grass);
        foreach (float x in (float[])[36, 64])
        {
            sketch.Line(Through([new(x, 36), new(x, 76)], isClosed: false), Palette.Leather, 7);
            sketch.Part(Box(x - 4, 56, 8, 8, 1), Palette.Gold);
        }
    });

    public static Artwork Battery => Cell(Palette.Grass, charge: 1);

    public static Artwork BatteryLow => Cell(Palette.Red, charge: 0.22f);

    /// <summary>
    /// The cap and base overlap the glass by a unit at each end, so they must follow it to hide its
    /// flat edges.
    /// </summary>
    public static Artwork Lamp => Icon(sketch =>
    {
        sketch.Rod("M30 36 C24 -2 76 -2 70 36", Palette.Steel, 3);
        sketch.Part("M34 34 H66 Q80 56 66 78 H34 Q20 56 34 34 Z", Theme.Gold);
        sketch.Fill("M50 42 Q66 66 50 72 Q34 66 50 42 Z", Color.White);
        sketch.Part("M28 35 L39 20 H61 L72 35 Z", Palette.Red);
        sketch.Part(Box(26, 77, 48, 14, 4), Palette.Red);
    });

    public static Artwork Tent => Icon(sketch =>
    {
        sketch.Rod("M42 10 L56 32 M58 10 L44 32", Palette.Timber, 3);
        sketch.Part("M50 22 Q70 60 93 84 H7 Q30 60 50 22 Z", Palette.Orange);
        sketch.Fill("M50 44 Q56 68 68 85 H32 Q44 68 50 44 Z", Theme.Ink);
        sketch.Fill("M50 44 Q56 68 68 84 L74 72 Q58 62 50 44 Z", Palette.Cream);
    });

    /// <summary>
    /// The handle hole is cut after the body has grown. Growing afterwards would eat 5 units from
    /// each side of the hole and leave only 1 of its 11 units of height.
    /// </summary>
    public static Artwork FuelCan => Icon(sketch =>
    {
        sketch.Part(Box(18, 12, 17, 16, 2).Turned(-35, 26, 20), Palette.Steel);
        sketch.Part(((Figure)"M22 36 L44 14 H78 V86 H22 Z").Grown(5) - Box(48, 17, 26, 11, 5), Palette.Red);
        sketch.Line("M34 44 L66 78 M66 44 L34 78", Palette.Wine, 5);
        sketch.Fill(Box(42, 53, 16, 16, 3), Palette.Wine);
    });

    /// <summary>
    /// Thick merges the crossing limbs into one area, so the ink runs round the whole body and not
    /// across its joints.
    /// </summary>
    public static Artwork Run => Icon(sketch =>
    {
        Figure limbs = "M56 34 L46 58 L62 70 L56 89 M46 58 L36 74 L18 76 M55 36 L68 48 L83 42 M55 35 L38 33 L27 45";
        sketch.Part(limbs.Thick(11), Theme.Cream);
        sketch.Part(Disc(64, 17, 10), Theme.Cream);
    });

    public static Artwork Depth => Icon(sketch =>
    {
        sketch.Part(Box(10, 34, 80, 56, 8), Palette.Clay);
        sketch.Part(Box(8, 28, 84, 12, 6), Palette.Grass);
        sketch.Part("M43 9 H57 V56 H69 L50 80 L31 56 H43 Z", Theme.Cream);
    });

    /// <summary>
    /// One fill makes both the ring, from radius 19 to 29, and the bull's-eye of radius 8. The
    /// bull's-eye is added after the cut, which would otherwise remove it.
    /// </summary>
    public static Artwork Target => Icon(sketch =>
    {
        sketch.Part(Disc(50, 50, 40), Palette.Red);
        sketch.Fill(Disc(50, 50, 29) - Disc(50, 50, 19) + Disc(50, 50, 8), Theme.Cream);
    });

    /// <summary>
    /// The band's lower edge repeats the curve of the crown's, so the two end together above the
    /// brim.
    /// </summary>
    public static Artwork Hat => Icon(sketch =>
    {
        sketch.Part(Oval(50, 66, 44, 15), Palette.Straw);
        sketch.Part("M26 62 Q26 20 42 24 Q50 28 58 24 Q74 20 74 62 Q50 72 26 62 Z", Palette.Straw);
        sketch.Fill("M27 50 Q50 60 73 50 L74 62 Q50 72 26 62 Z", Palette.Red);
    });

    public static Artwork Jacket => Icon(sketch =>
    {
        sketch.Part("M36 14 H64 L82 24 L93 72 L79 76 L73 48 V88 H27 V48 L21 76 L7 72 L18 24 Z", Palette.Green);
        sketch.Part("M37 11 L50 26 L63 11 L69 20 L58 35 L50 27 L42 35 L31 20 Z", Palette.Leather);
        sketch.Line("M50 30 V87 M33 66 H43 M57 66 H67", Theme.Ink, 3);
    });

    public static Artwork Trousers => Icon(sketch =>
    {
        sketch.Part("M28 12 H72 L80 91 H57 L50 42 L43 91 H20 Z", Palette.Denim);
        sketch.Part(Box(27, 9, 46, 9, 2), Palette.Leather);
        sketch.Fill(Box(45, 9, 10, 9, 2), Palette.Gold);
    });

    public static Artwork Boot => Icon(sketch =>
    {
        sketch.Part("M18 14 H54 V42 Q62 54 80 58 Q92 62 91 78 H15 Q20 46 18 14 Z", Palette.Timber);
        sketch.Part("M13 77 H92 V87 H48 L42 83 L38 87 H13 Z", Palette.Slate);
        sketch.Line("M43 26 H53 M43 36 H53 M47 49 L55 44 M56 57 L63 51", Theme.Cream, 3.5f);
    });

    /// <summary>
    /// Wheel centres run from x 21 to 78.9 in steps of 19.3, which leaves about 7 units of track
    /// beyond the outer rims. The hubs are holes that show the track's colour.
    /// </summary>
    public static Artwork Rover => Icon(sketch =>
    {
        sketch.Part("M12 60 V44 H22 L28 18 H58 L66 42 L88 46 V60 Z", Palette.Orange);
        sketch.Part("M35 26 H53 L58 42 H32 Z", Palette.Sky);
        sketch.Part(Box(7, 60, 86, 26, 13), Palette.Slate);
        for (int wheel = 0; wheel < 4; wheel++)
            sketch.Fill(Disc(21 + 19.3f * wheel, 73, 7) - Disc(21 + 19.3f * wheel, 73, 2.5f), Palette.Silver);
    });

    /// <summary>
    /// The ropes come first so that the envelope and basket cover their ends. Cutting a narrow oval
    /// from a wide one leaves two curved stripes, and the intersection keeps them within the
    /// envelope.
    /// </summary>
    public static Artwork Balloon => Icon(sketch =>
    {
        Figure envelope = "M41 68 C26 56 17 48 17 35 C17 -2 83 -2 83 35 C83 48 74 56 59 68 Z";
        sketch.Line("M41 68 L43 82 M59 68 L57 82", Theme.Ink, 3);
        sketch.Part(envelope, Palette.Red);
        sketch.Fill(envelope & (Oval(50, 36, 22, 36) - Oval(50, 36, 8, 36)), Theme.Cream.WithAlpha(0.92f));
        sketch.Part(Box(41, 81, 18, 12, 3), Palette.Timber);
    });

    public static Artwork Drone => Icon(sketch =>
    {
        sketch.Rod("M38 58 L30 78 M62 58 L70 78 M23 32 V47 H77 V32", Palette.Slate, 5);
        sketch.Part(Oval(23, 29, 17, 3.5f) + Oval(77, 29, 17, 3.5f), Palette.Silver);
        sketch.Part(Box(32, 39, 36, 22, 10), Palette.Yellow);
        sketch.Part(Disc(50, 60, 7), Palette.Sky);
    });

    /// <summary>
    /// The spokes reach 34 units from the centre, or 38 with their round ends, and the rim covers
    /// 31 to 41, so drawing the rim second hides them.
    /// </summary>
    public static Artwork Wheel => Icon(sketch =>
    {
        sketch.Rod("M16 46 H84 M50 48 V84", Palette.Steel, 8);
        sketch.Rod(Disc(50, 50, 36), Palette.Leather, 10);
        sketch.Part(Disc(50, 49, 10), Palette.Brass);
    });

    /// <summary>
    /// Upright, the wrench overruns the square, from y -2 to 100. Turning it 45 degrees about the
    /// middle puts the head's centre near (71, 29) and everything fits.
    /// </summary>
    public static Artwork Wrench => Icon(sketch =>
        sketch.Part((Disc(50, 20, 22) + Box(42, 20, 16, 80, 8) - Box(42, -6, 16, 28, 4)).Turned(45), Palette.Steel));

    public static Artwork Bus => Icon(sketch =>
    {
        sketch.Part(Box(22, 76, 14, 15, 4) + Box(64, 76, 14, 15, 4), Palette.Slate);
        sketch.Part(Box(16, 10, 68, 70, 14), Palette.Yellow);
        sketch.Part(Box(25, 22, 50, 25, 5), Palette.Sky);
        sketch.Part(Disc(30, 64, 4) + Disc(70, 64, 4), Theme.Cream);
        sketch.Line("M43 61 H57 M43 68 H57", Theme.Ink, 3);
    });

    /// <summary>
    /// The bar's bottom stays at y 87 while its top moves with the charge: 1 gives a bar 66 high
    /// from y 21, and 0.22 one about 14.5 high from y 72.5. Charge should stay above 0 and at most
    /// 1, since a larger value pushes the bar towards and then past the top of the case. The name
    /// is passed on so that the two batteries keep separate paths.
    /// </summary>
    private static Artwork Cell(Color colour, float charge, [CallerMemberName] string name = "") =>
        Icon(sketch =>
        {
            sketch.Part(Box(40, 7, 20, 12, 3), Palette.Brass);
            sketch.Part(Box(25, 16, 50, 76, 8), Palette.Slate);
            sketch.Wash(Box(30, 87 - 66 * charge, 40, 66 * charge, 4), colour.Mix(Theme.Sunlight, 0.3f), colour);
            sketch.Fill("M55 28 L37 58 H48 L44 80 L63 49 H52 Z", Theme.Cream);
        }, name);
}
