/*
 * Draws the general icons and holds the helpers that build them. Icon wraps a drawing routine into
 * an Artwork whose path ends in the calling property's name, and Bubble does the same for signs in
 * a speech bubble. DrawDial and DrawCoin add shared motifs to a sketch already in progress. Within
 * a routine, later strokes cover earlier ones, so backgrounds and hidden ends come first. Changing
 * a shared helper alters every icon that calls it.
 */
using System.Runtime.CompilerServices;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

/// <summary>Inked and coloured icons, each drawn in a square of 100. They read on paper and on cloth alike.</summary>
public static partial class Icons
{
    public static Artwork Coin => Icon(sketch => DrawCoin(sketch, 50, 50, 1));

    /// <summary>
    /// The pile grows upwards in steps of 13, with odd levels shifted 4 to the right so that it
    /// looks uneven. The upright coin comes last to stand in front.
    /// </summary>
    public static Artwork Coins => Icon(sketch =>
    {
        for (int level = 0; level < 5; level++)
            sketch.Part(Box(10 + level % 2 * 4, 70 - level * 13, 48, 12, 5), Palette.Gold);
        DrawCoin(sketch, 67, 64, 0.66f);
    });

    /// <summary>
    /// The prefix is needed because a bare Star would mean this property and not the outline
    /// method.
    /// </summary>
    public static Artwork Star => Icon(sketch => sketch.Part(Figure.Star(50, 54, 42, 20, 5).Grown(3), Palette.Gold));

    public static Artwork Heart => Icon(sketch =>
        sketch.Part("M50 88 C14 62 6 46 10 32 C16 12 42 12 50 32 C58 12 84 12 90 32 C94 46 86 62 50 88 Z", Palette.Red));

    /// <summary>
    /// The shackle's feet end at y 48, behind a body that starts at y 44. Adding path text to a
    /// Disc uses Figure's own operator, so the keyhole is a union of shapes and not joined text.
    /// </summary>
    public static Artwork Lock => Icon(sketch =>
    {
        sketch.Rod("M32 48 V32 A18 18 0 0 1 68 32 V48", Palette.Steel, 9);
        sketch.Part(Box(18, 44, 64, 47, 10), Palette.Brass);
        sketch.Fill(Disc(50, 62, 7) + "M47 62 H53 L55 79 H45 Z", Theme.Ink);
    });

    /// <summary>
    /// Four bars through the middle, turned by 0, 45, 90 and 135 degrees, give eight teeth. The
    /// hole is cut last because each bar crosses the centre.
    /// </summary>
    public static Artwork Gear => Icon(sketch =>
    {
        Figure wheel = Enumerable.Range(0, 4).Aggregate(Disc(50, 50, 32), (all, bar) => all + Box(41, 7, 18, 86, 4).Turned(45 * bar));
        sketch.Part(wheel - Disc(50, 50, 13), Palette.Steel);
    });

    /// <summary>
    /// The round pen lengthens each dash of 4 to 8 and narrows the gap to 6.5. Each edge gets five
    /// marks, reaching from x 17 to 83 and so centred.
    /// </summary>
    public static Artwork Video => Icon(sketch =>
    {
        sketch.Part(Box(8, 20, 84, 62, 10), Palette.Teal);
        sketch.Dashes("M19 28 H84 M19 74 H84", Theme.Cream, 4, 4, 10.5f);
        sketch.Fill(((Figure)"M43 40 L62 51 L43 62 Z").Grown(3), Theme.Cream);
    });

    public static Artwork Sun => Icon(sketch =>
    {
        sketch.Part(Figure.Star(50, 50, 44, 30, 10).Grown(1), Palette.Orange);
        sketch.Part(Disc(50, 50, 23), Theme.Gold);
    });

    public static Artwork Moon => Icon(sketch =>
    {
        sketch.Part(Disc(48, 52, 38) - Disc(68, 38, 31), Palette.Cream);
        sketch.Part(Figure.Star(73, 34, 15, 5.5f, 4), Theme.Gold);
    });

    public static Artwork Clock => Icon(sketch =>
    {
        sketch.Part(Box(42, 6, 16, 12, 4), Palette.Brass);
        DrawDial(sketch);
        sketch.Line("M50 36 V56 L64 64", Theme.Ink, 5);
    });

    /// <summary>
    /// The needle's halves share the side from (56, 61) to (44, 51), whose midpoint is the dial's
    /// centre at (50, 56). Move them together with the dial.
    /// </summary>
    public static Artwork Compass => Icon(sketch =>
    {
        sketch.Rod(Disc(50, 13, 6), Palette.Brass, 3);
        DrawDial(sketch);
        sketch.Fill("M66 36 L56 61 L44 51 Z", Palette.Red);
        sketch.Fill("M34 76 L56 61 L44 51 Z", Palette.Navy);
    });

    public static Artwork Speed => Icon(sketch =>
    {
        DrawDial(sketch);
        sketch.Line("M30 66 A22 22 0 0 1 56 35", Palette.Green, 6);
        sketch.Line("M65 40 A22 22 0 0 1 70 66", Palette.Red, 6);
        sketch.Fill(Disc(50, 58, 6) + "M46 55 L66 42 L54 62 Z", Theme.Ink);
    });

    /// <summary>
    /// Tube and bulb are united before inking, so no line divides them; the red column follows the
    /// same shape further in.
    /// </summary>
    public static Artwork Thermometer => Icon(sketch =>
    {
        sketch.Part(Box(39, 7, 22, 66, 11) + Disc(50, 74, 19), Palette.Cream);
        sketch.Fill(Box(45.5f, 30, 9, 42, 4) + Disc(50, 74, 12), Palette.Red);
    });

    public static Artwork Map => Icon(sketch =>
    {
        sketch.Part("M8 24 L36 14 L64 24 L92 14 V76 L64 86 L36 76 L8 86 Z", Theme.Paper);
        sketch.Fill("M8 24 L36 14 V34 Q24 50 8 46 Z M92 58 V76 L64 86 V72 Q76 56 92 58 Z", Palette.Grass);
        sketch.Fill("M36 14 L64 24 V86 L36 76 Z", Theme.Leather.WithAlpha(0.2f));
        sketch.Dashes("M18 70 C36 48 48 74 64 46", Theme.Ink, 3.5f, 4, 7);
        sketch.Line("M68 29 L82 43 M82 29 L68 43", Palette.Red, 6);
    });

    public static Artwork Pin => Icon(sketch =>
    {
        sketch.Part("M50 93 C30 66 20 54 20 38 A30 30 0 0 1 80 38 C80 54 70 66 50 93 Z", Palette.Red);
        sketch.Part(Disc(50, 38, 10), Theme.Cream);
    });

    /// <summary>
    /// The sign is path text that becomes a Figure as the property is read, before any drawing
    /// starts.
    /// </summary>
    public static Artwork Quest => Bubble(Palette.Gold, "M50 24 V45 M50 60 V60.1");

    public static Artwork Question => Bubble(Palette.Sky, "M39 31 C39 18 62 18 61 32 C60 40 50 39 50 47 M50 61 V61.1");

    public static Artwork Done => Bubble(Palette.Grass, "M33 43 L45 55 L68 29");

    public static Artwork Talk => Bubble(Theme.Paper, "M31 42 V42.1 M50 42 V42.1 M69 42 V42.1");

    public static Artwork Warning => Icon(sketch =>
    {
        sketch.Part(((Figure)"M50 16 L87 82 H13 Z").Grown(6), Palette.Yellow);
        sketch.Line("M50 36 V58 M50 73 V73.1", Theme.Ink, 9);
    });

    public static Artwork Book => Icon(sketch =>
    {
        sketch.Part(Box(18, 70, 64, 21, 8), Theme.Paper);
        sketch.Part("M26 8 H84 V76 H28 Q16 76 16 84 V18 Q16 8 26 8 Z", Palette.Green);
        sketch.Line("M29 9 V75", Theme.Ink.WithAlpha(0.5f), 3);
        DrawCoin(sketch, 56, 41, 0.4f);
        sketch.Fill("M60 80 H72 V97 L66 92 L60 97 Z", Palette.Red);
    });

    /// <summary>
    /// Four flaps of radius 10.5, spaced 21 apart, just touch and fill the awning's width from x 8
    /// to 92. The red stripes are drawn past the hem, to y 52, and the intersection trims them to
    /// the scallops.
    /// </summary>
    public static Artwork Shop => Icon(sketch =>
    {
        sketch.Part(Box(17, 36, 66, 53, 3), Palette.Timber);
        sketch.Fill(Box(25, 44, 50, 24, 2), Theme.Ink);
        Figure awning = Enumerable.Range(0, 4)
            .Aggregate((Figure)"M20 12 H80 L92 40 H8 Z", (all, flap) => all + Disc(18.5f + 21 * flap, 40, 10.5f));
        sketch.Part(awning, Theme.Cream);
        sketch.Fill(awning & "M20 12 H35 L29 40 V52 H0 Z M50 12 H65 L71 40 V52 H50 Z", Palette.Red);
    });

    /// <summary>A price tag on its string, for selling.</summary>
    public static Artwork PriceTag => Icon(sketch =>
    {
        Figure tag = (Figure)"M42 18 H82 Q90 18 90 26 V66 Q90 74 82 74 H42 L14 46 Z" - Disc(30, 46, 6);
        sketch.Rod("M33 38 C24 20 14 14 6 8", Theme.Ink, 4);
        sketch.Part(tag.Turned(24), Palette.Straw);
        DrawCoin(sketch, 62, 51, 0.4f);
    });

    /// <summary>
    /// The ribbon comes last, as one strip over both lid and box; the bow comes first so that the
    /// lid hides its knot.
    /// </summary>
    public static Artwork Gift => Icon(sketch =>
    {
        sketch.Rod("M50 30 C20 32 24 0 50 28 C76 0 80 32 50 30", Palette.Gold, 6);
        sketch.Part(Box(17, 46, 66, 44, 4), Palette.Red);
        sketch.Part(Box(11, 32, 78, 17, 4), Palette.Red);
        sketch.Part(Box(44, 32, 12, 58), Palette.Gold);
    });

    public static Artwork Trophy => Icon(sketch =>
    {
        sketch.Rod("M28 20 H12 Q10 46 34 50 M72 20 H88 Q90 46 66 50", Palette.Brass, 5);
        sketch.Part("M26 10 H74 Q76 54 56 62 L58 78 H42 L44 62 Q24 54 26 10 Z", Palette.Gold);
        sketch.Part(Box(28, 78, 44, 13, 3), Palette.Walnut);
        sketch.Fill(Figure.Star(50, 33, 13, 6, 5), Theme.Cream);
    });

    public static Artwork Person => Icon(sketch =>
    {
        sketch.Part("M14 91 Q14 60 50 60 Q86 60 86 91 Z", Palette.Green);
        sketch.Part(Disc(50, 42, 20), Skin);
        sketch.Part("M32 26 Q34 8 50 8 Q66 8 68 26 Q86 30 82 35 H18 Q14 30 32 26 Z", Palette.Straw);
        sketch.Line("M43 45 V45.1 M57 45 V45.1", Theme.Ink, 5);
    });

    /// <summary>
    /// Fingers 14 thick stand 12 to 14 apart and merge in the union. The thin lines at x 48, 61 and
    /// 73, midway between them, bring the divisions back.
    /// </summary>
    public static Artwork Hand => Icon(sketch =>
    {
        Figure fingers = "M41 14 V60 M55 44 V60 M67 48 V62 M79 54 V66 M20 56 L40 80";
        sketch.Part(fingers.Thick(14) + "M34 56 H86 Q86 78 76 86 H42 Z", Theme.Cream);
        sketch.Line("M48 42 V56 M61 46 V58 M73 51 V61", Theme.Ink, 2.5f);
        sketch.Part(Box(40, 84, 38, 10, 3), Palette.Green);
    });

    /// <summary>With its wheel picked out.</summary>
    public static Artwork Mouse => Icon(sketch =>
    {
        sketch.Part(Box(22, 8, 56, 84, 28), Theme.Cream);
        sketch.Line("M22 50 H78 M50 8 V50", Theme.Ink, 3);
        sketch.Part(Box(43, 18, 14, 24, 7), Theme.Brass);
    });

    public static Artwork Globe => Icon(sketch =>
    {
        sketch.Part(Disc(50, 50, 40), Palette.Sky);
        sketch.Line(Oval(50, 50, 18, 40), Theme.Ink, 3);
        sketch.Line("M14 35 H86 M14 65 H86", Theme.Ink, 3);
    });

    public static Artwork Speaker => Icon(sketch =>
    {
        sketch.Part("M10 37 H28 L52 16 V84 L28 63 H10 Z", Palette.Brass);
        sketch.Rod("M65 37 Q73 50 65 63 M77 23 Q97 50 77 77", Theme.Cream, 5);
    });

    public static Artwork Music => Icon(sketch =>
        sketch.Part(Oval(27, 76, 16, 12) + Oval(71, 68, 16, 12) + "M35 76 V20 L87 9 V68 H79 V28 L43 36 V76 Z", Palette.Brass));

    public static Artwork Cloud => Icon(sketch =>
        sketch.Part(Box(7, 46, 86, 34, 17) + Disc(42, 42, 22) + Disc(68, 48, 16), Palette.Silver));

    /// <summary>
    /// The seal sits at (50, 57) to cover the point of the flap at (50, 58).
    /// </summary>
    public static Artwork Letter => Icon(sketch =>
    {
        sketch.Part(Box(8, 22, 84, 58, 6), Theme.Paper);
        sketch.Line("M10 25 L50 58 L90 25", Theme.Ink, 3);
        sketch.Part(Disc(50, 57, 8), Palette.Red);
    });

    public static Artwork Bin => Icon(sketch =>
    {
        sketch.Rod("M39 22 V11 H61 V22", Palette.Iron, 4);
        sketch.Part("M22 30 H78 L72 91 H28 Z", Palette.Steel);
        sketch.Part(Box(15, 21, 70, 11, 4), Palette.Steel);
        sketch.Line("M37 43 L39 80 M50 43 V80 M63 43 L61 80", Palette.Iron, 4);
    });

    /// <summary>
    /// The handle starts about 30 units from the lens's centre, inside the brass disc of radius 32,
    /// which covers its end. The smaller blue disc leaves a rim 11 wide.
    /// </summary>
    public static Artwork Magnifier => Icon(sketch =>
    {
        sketch.Rod("M62 62 L86 86", Palette.Walnut, 13);
        sketch.Part(Disc(41, 41, 32), Palette.Brass);
        sketch.Part(Disc(41, 41, 21), Palette.Sky);
        sketch.Line("M28 39 Q29 29 39 28", Color.White, 4);
    });

    private static Color Skin => Color.Hex(0xEDB98C);

    /// <summary>
    /// Helpers in between must pass the name on, or the path would end in the helper's name. The
    /// default density of 2 bakes the icon at 200 pixels a side.
    /// </summary>
    private static Artwork Icon(Action<Sketch> draw, [CallerMemberName] string name = "") =>
        new($"Interface/Icons/{name}", new Vector2(100), draw);

    /// <summary>
    /// The tail starts at y 70, inside a box that ends at y 75, so the union has one unbroken
    /// outline. Signs are traced with a pen 10 wide, which turns strokes 0.1 long into dots.
    /// </summary>
    private static Artwork Bubble(Color colour, Figure sign, [CallerMemberName] string name = "") => Icon(sketch =>
    {
        sketch.Part(Box(12, 8, 76, 67, 24) + "M36 70 L50 93 L64 70 Z", colour);
        sketch.Line(sign, Theme.Ink, 10);
    }, name);

    /// <summary>
    /// The centre is (50, 56), not the middle of the square, which leaves room above for a knob or
    /// ring. Hands and needles must be placed about that point.
    /// </summary>
    private static void DrawDial(Sketch sketch)
    {
        sketch.Part(Disc(50, 56, 37), Palette.Brass);
        sketch.Fill(Disc(50, 56, 29), Theme.Cream);
        sketch.Line(Disc(50, 56, 29), Theme.Ink, 2.5f);
    }

    /// <summary>
    /// Scales the shapes and not the canvas, so the ink line keeps its full width on small coins.
    /// The swallow is scaled about (50, 50) and only then moved, which brings that point to the
    /// coin's centre. Its light copy lies 1 + scale units below the dark one, 2 on a full coin and
    /// 1.4 at scale 0.4, and must be drawn first to show as a lit lower edge.
    /// </summary>
    private static void DrawCoin(Sketch sketch, float x, float y, float scale)
    {
        Color relief = Palette.Gold.Mix(Palette.Rust, 0.5f);
        sketch.Part(Disc(x, y, 41 * scale), Palette.Gold);
        sketch.Line(Disc(x, y, 31 * scale), relief, 3.5f * scale);
        sketch.Fill(Emblems.Swallow.Scaled(0.56f * scale).Moved(x - 50, y - 49), Theme.Sunlight);
        sketch.Fill(Emblems.Swallow.Scaled(0.56f * scale).Moved(x - 50, y - 50 - scale), relief);
    }
}
