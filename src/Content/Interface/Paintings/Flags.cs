/*
 * Draws the languages' flags at 120 by 84. Each property gives Flag a code, which ends the
 * artwork's path, and a drawing, which Flag clips to a rounded cloth, shades and outlines.
 * Drawings may therefore run over the edges.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

/// <summary>The little flags of the languages.</summary>
internal static class Flags
{
    public static Artwork English => Flag("EN", sketch =>
    {
        Figure saltire = "M0 0 L120 84 M120 0 L0 84", cross = "M60 0 V84 M0 42 H120";
        Bands(sketch, Palette.Navy);
        // White goes under red to leave a border: 5 on each side of the saltire, 5.5 on the cross,
        // which covers the saltire.
        sketch.Line(saltire, Color.White, 15);
        sketch.Line(saltire, Palette.Red, 5);
        sketch.Line(cross, Color.White, 25);
        sketch.Line(cross, Palette.Red, 14);
    });

    public static Artwork Ukrainian => Flag("UA", sketch => Bands(sketch, Palette.Blue, Color.Hex(0xF7D038)));

    public static Artwork Russian => Flag("RU", sketch => Bands(sketch, Color.White, Palette.Blue, Palette.Red));

    /// <summary>Arabic is no one country's, so its flag bears the letter that its name begins with.</summary>
    public static Artwork Arabic => Flag("AR", sketch =>
    {
        Bands(sketch, Palette.Green);
        sketch.Line("M68 20 C54 12 44 28 56 37 L72 33 C38 42 42 76 76 66", Color.White, 6);
    });

    private static Artwork Flag(string code, Action<Sketch> draw) => new(OfferedLanguage.FlagsFolder + code, new(120, 84), sketch =>
    {
        // The inset of 3 leaves room for the outer half of the outline, 1.75 wide.
        Figure cloth = Box(3, 3, 114, 78, 9);
        sketch.Within(cloth, () => draw(sketch));
        sketch.Wash(cloth, Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0), Theme.Shadow.WithAlpha(0.16f));
        sketch.Line(cloth, Theme.Ink, 3.5f);
    });

    private static void Bands(Sketch sketch, params Color[] colours)
    {
        // Each band runs on past the bottom and the next covers it, so no gap can show between
        // them. Three colours start at 0, 28 and 56.
        foreach ((int index, Color colour) in colours.Index())
            sketch.Fill(Box(0, 84f * index / colours.Length, 120, 84), colour);
    }
}
