/*
 * Turns path data into one-colour signs in a square of 100, each property building a new Artwork
 * when read. Open lines go through Stroke, which thickens them into an outline and hands on to
 * Solid; closed shapes go to Solid directly. The property's own name becomes the last part of the
 * asset path, so renaming a property changes which sprite is looked up.
 */
using System.Runtime.CompilerServices;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

/// <summary>Plain white signs, to be tinted: cream on cloth, ink on paper.</summary>
public static class Glyphs
{
    public static Artwork Close => Stroke("M26 26 L74 74 M74 26 L26 74");

    public static Artwork Tick => Stroke("M18 54 L40 76 L84 24");

    public static Artwork Plus => Stroke("M50 20 V80 M20 50 H80");

    public static Artwork Minus => Stroke("M20 50 H80");

    public static Artwork Back => Stroke("M82 50 H20 M46 22 L18 50 L46 78");

    public static Artwork Left => Stroke("M62 20 L32 50 L62 80");

    public static Artwork Right => Stroke("M38 20 L68 50 L38 80");

    public static Artwork Up => Stroke("M20 62 L50 32 L80 62");

    public static Artwork Down => Stroke("M20 38 L50 68 L80 38");

    public static Artwork Menu => Stroke("M20 26 H80 M20 50 H80 M20 74 H80");

    public static Artwork Pause => Stroke("M34 22 V78 M66 22 V78");

    /// <summary>
    /// The last stroke is only 0.1 long; the pen's round ends make it a dot 15 across.
    /// </summary>
    public static Artwork Question => Stroke("M30 32 C30 8 72 8 70 34 C69 48 50 46 50 62 M50 85 V85.1");

    public static Artwork Exclamation => Stroke("M50 14 V60 M50 85 V85.1");

    public static Artwork Info => Stroke("M50 16 V16.1 M42 42 H50 V84 M38 84 H62");

    public static Artwork Again => Stroke("M80 58 A31 31 0 1 1 72 28 M80 12 V36 H56");

    public static Artwork Exit => Stroke("M44 16 H18 V84 H44 M42 50 H86 M68 30 L88 50 L68 70");

    public static Artwork Play => Solid(((Figure)"M32 20 L82 50 L32 80 Z").Grown(6));

    /// <summary>Points upwards, for a heading on the map or a direction to walk in.</summary>
    public static Artwork Arrow => Solid(((Figure)"M50 10 L82 86 L50 68 L18 86 Z").Grown(4));

    public static Artwork Star => Solid(Figure.Star(50, 53, 42, 20, 5).Grown(4));

    /// <summary>
    /// Passes the name on explicitly, or Solid would record "Stroke" as its caller and the signs
    /// would share one path.
    /// </summary>
    private static Artwork Stroke(Figure spine, [CallerMemberName] string name = "") => Solid(spine.Thick(15), name);

    /// <summary>
    /// A density of 1.28 bakes the 100 units to 128 pixels a side.
    /// </summary>
    private static Artwork Solid(Figure figure, [CallerMemberName] string name = "") =>
        new($"Interface/Glyphs/{name}", new Vector2(100), sketch => sketch.Fill(figure, Color.White)) { Density = 1.28f };
}
