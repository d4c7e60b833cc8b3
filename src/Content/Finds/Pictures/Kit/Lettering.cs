/*
 * Draws inscriptions from stroke paths instead of fonts. The public methods differ only in how
 * they place a letter: each hands Set a function that takes a centred, scaled letter and its
 * offset along the line, and Set joins the results into one Shape. Legend and Exergue turn that
 * offset into an angle through Degrees, with opposite signs, because reading order runs clockwise
 * at the top of a coin and anticlockwise at the bottom.
 */
namespace Coilwalker.Content.Finds;

/// <summary>The die-cutter's own alphabet, so that inscriptions come out the same whatever fonts a machine has.</summary>
internal static class Lettering
{
    private const float GridWidth = 4;
    private const float GridHeight = 6;
    /// <summary>
    /// In grid units from centre to centre: 5.8 less the grid width of 4 and a pen of 1.05 leaves a
    /// nominal gap of 0.75.
    /// </summary>
    private const float Advance = 5.8f;
    private const float Pen = 1.05f;

    /// <summary>
    /// SVG path syntax on a grid 4 wide and 6 high, y down, so letters stand on y = 6. Extra pairs
    /// after an M are lines: 'A' runs from (0,6) up to (2,0) and down to (4,6). The '.' sits at mid
    /// height, not on the baseline. A character without an entry, such as a lower-case letter,
    /// makes Set throw, except for the space.
    /// </summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "M0,6 2,0 4,6 M0.8,4.2 H3.2",
        ['B'] = "M0.2,3 H2 C4.2,3 4.2,0 2,0 H0.2 V6 H2.2 C4.5,6 4.5,3 2,3",
        ['C'] = "M3.8,0.8 C2,-1 0,0.4 0,3 S2,7 3.8,5.2",
        ['D'] = "M0.2,0 V6 H1.4 C4.8,6 4.8,0 1.4,0Z",
        ['E'] = "M3.7,0 H0.4 V6 H3.7 M0.4,3 H3",
        ['F'] = "M3.7,0 H0.4 V6 M0.4,3 H3",
        ['G'] = "M3.8,0.8 C2,-1 0,0.4 0,3 S2,7 3.9,5.4 V3.4 H2.4",
        ['H'] = "M0.2,0 V6 M3.8,0 V6 M0.2,3 H3.8",
        ['I'] = "M2,0 V6 M0.9,0 H3.1 M0.9,6 H3.1",
        ['K'] = "M0.3,0 V6 M3.7,0 0.5,3 3.9,6",
        ['L'] = "M0.5,0 V6 H3.8",
        ['M'] = "M-0.2,6 0.1,0 2,4.4 3.9,0 4.2,6",
        ['N'] = "M0.2,6 V0 L3.8,6 V0",
        ['O'] = "M2,0 C4.9,0 4.9,6 2,6 S-0.9,0 2,0",
        ['P'] = "M0.3,6 V0 H2 C4.5,0 4.5,3.4 2,3.4 H0.3",
        ['R'] = "M0.3,6 V0 H2 C4.3,0 4.3,3.2 2,3.2 H0.3 M2,3.2 3.9,6",
        ['S'] = "M3.6,0.7 C1,-1.2 -1.2,1.8 2,2.9 S3,7.3 0.3,5.3",
        ['T'] = "M0,0 H4 M2,0 V6",
        ['U'] = "M0.2,0 V4 C0.2,6.7 3.8,6.7 3.8,4 V0",
        ['V'] = "M0,0 2,6 4,0",
        ['W'] = "M-0.3,0 0.8,6 2,1.5 3.2,6 4.3,0",
        ['X'] = "M0.1,0 3.9,6 M3.9,0 0.1,6",
        ['Y'] = "M0,0 2,3.2 4,0 M2,3.2 V6",
        ['Z'] = "M0.2,0 H3.8 L0.2,6 H3.8",
        ['0'] = "M2,0 C4.4,0 4.4,6 2,6 S-0.4,0 2,0",
        ['1'] = "M0.8,1.2 2.2,0 V6 M0.8,6 H3.5",
        ['2'] = "M0.3,1.4 C0.6,-0.6 4,-0.4 3.6,1.9 Q3.3,3.2 0.3,6 H3.8",
        ['3'] = "M0.4,0.7 C3.6,-1.4 5,2.6 1.7,2.8 C5.4,3 3.8,7.6 0.2,5.3",
        ['4'] = "M3,6 V0 L0,4.2 H4",
        ['5'] = "M3.5,0 H0.8 L0.5,2.7 C5,1.2 4.8,7.6 0.3,5.5",
        ['6'] = "M3.2,0 C-0.6,0.6 -0.6,6 2,6 C4.6,6 4.4,1.2 0.4,3.2",
        ['7'] = "M0.2,0 H3.8 L1.5,6",
        ['8'] = "M2,2.8 C-0.2,2.4 0.2,0 2,0 S4.2,2.4 2,2.8 C-0.6,3.2 -0.2,6 2,6 S4.6,3.2 2,2.8",
        ['9'] = "M0.8,6 C4.6,5.4 4.6,0 2,0 C-0.6,0 -0.4,4.8 3.6,2.8",
        ['+'] = "M0.4,3 H3.6 M2,1.4 V4.6",
        ['.'] = "M2,2.8 2.2,3 2,3.2 1.8,3Z",
    };

    /// <summary>A straight line of capitals and digits, centred on a point.</summary>
    public static Shape Text(string text, float x, float y, float height) =>
        Set(text, height, (letter, offset) => letter.At(x + offset, y));

    /// <summary>Letters that run clockwise round the top of a coin.</summary>
    public static Shape Legend(string text, float radius = 80, float height = 15) =>
        Set(text, height, (letter, offset) => letter.At(0, -radius).Turned(Degrees(offset, radius - height / 4)));

    /// <summary>Letters that stand upright round the bottom of a coin.</summary>
    public static Shape Exergue(string text, float radius = 80, float height = 15) =>
        Set(text, height, (letter, offset) => letter.At(0, radius).Turned(-Degrees(offset, radius - height / 4)));

    /// <summary>
    /// Arc length over radius gives radians. Callers pass a radius a quarter of the height inside
    /// the letters' centres, which spreads them a little more, as their inner ends stand closest
    /// together. At radius 80 and height 15, a step of 14.5 over 76.25 is about 10.9 degrees.
    /// </summary>
    private static float Degrees(float arc, float radius) => float.RadiansToDegrees(arc / radius);

    private static Shape Set(string text, float height, Func<Shape, float, Shape> place)
    {
        float scale = height / GridHeight;
        // Spaces draw nothing but still use up an index, so they keep their width. At height 15
        // the scale is 2.5 and the step 14.5, so three letters sit at -14.5, 0 and 14.5. Text with
        // no visible letter leaves Union nothing to aggregate, and it throws. Each letter is
        // centred on the origin before scaling, so it grows about its own middle, pen width
        // included.
        return Shape.Union(
            from index in Enumerable.Range(0, text.Length)
            where text[index] != ' '
            let letter = Shapes.Line(Strokes[text[index]], Pen).At(-GridWidth / 2, -GridHeight / 2).Scaled(scale)
            select place(letter, (index - (text.Length - 1) / 2f) * Advance * scale));
    }
}
