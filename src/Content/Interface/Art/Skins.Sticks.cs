/*
 * Draws the stick beds from a disc, or from one upright slot that is turned or joined with its
 * turned copy, and marks each with arrows at the given headings. Everything turns about (100,
 * 100), the middle of the 200-unit picture.
 */
using System.Runtime.CompilerServices;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

// The beds of the on-screen sticks. Each is shaped like the ways in which its stick is meant to be pushed.
public static partial class Skins
{
    public static Artwork RoundStick => StickBed(Disc(100, 100, 94), [0, 90, 180, 270]);

    public static Artwork CrossStick => StickBed(StickSlot + StickSlot.Turned(90, 100, 100), [0, 90, 180, 270]);

    public static Artwork UprightStick => StickBed(StickSlot, [0, 180]);

    public static Artwork LevelStick => StickBed(StickSlot.Turned(90, 100, 100), [90, 270]);

    /// <summary>
    /// Centred on the turning point, as 56 + 88 / 2 and 6 + 188 / 2 are both 100, so a quarter turn
    /// keeps it in the middle.
    /// </summary>
    private static Figure StickSlot => Box(56, 6, 88, 188, 44);

    private static Artwork StickBed(Figure bed, int[] arrows, [CallerMemberName] string name = "") => Skin(200, 0, 0, sketch =>
    {
        sketch.Fill(bed, Theme.DarkCloth.WithAlpha(0.42f));
        sketch.Line(bed, Theme.Ink.WithAlpha(0.7f), 7);
        sketch.Line(bed, Theme.Brass, 3.5f);

        Figure arrow = "M89 33 L100 21 L111 33";
        foreach (int heading in arrows)
            sketch.Line(arrow.Turned(heading, 100, 100), Theme.Cream.WithAlpha(0.8f), 5);
    }, name);
}
