/*
 * Draws the faces of buttons, key caps, bars and sliders as layered shapes in small square
 * pictures. The coloured buttons share ButtonFace and the round ones share Bezel, so a variant
 * differs only in its colour and name. Each drawing goes through Skin, which builds the picture's
 * path from that name. Later calls paint over earlier ones, so shadows come first and outlines
 * last.
 */
using System.Runtime.CompilerServices;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

public static partial class Skins
{
    public static Artwork BrassButton => ButtonFace(Theme.Brass);

    public static Artwork GreenButton => ButtonFace(Color.Hex(0x4A7A5A));

    public static Artwork PaperButton => ButtonFace(Theme.OldPaper.Mix(Theme.Paper, 0.4f));

    public static Artwork RedButton => ButtonFace(Color.Hex(0xB84A32));

    /// <summary>Green enamel in a brass bezel, like an instrument.</summary>
    public static Artwork RoundButton => Bezel(Theme.Cloth);

    /// <summary>The same, lit: a tool that is in use.</summary>
    public static Artwork RoundButtonLit => Bezel(Color.Hex(0xF2C765));

    public static Artwork RoundButtonRed => Bezel(Color.Hex(0xB84A32));

    public static Artwork KeyCap => Skin(36, border: 14, overhang: 2, sketch =>
    {
        Figure key = Box(0, 0, 36, 36, 8);
        sketch.Fill(key, Theme.OldPaper * 0.75f);
        // The cap is 31 high on a key of 36, so 5 units of the darker paper stay visible below it
        // as the key's front edge.
        sketch.Fill(Box(0, 0, 36, 31, 8), Theme.Cream);
        sketch.Line(key, Theme.Ink, 2.2f);
    });

    /// <summary>The channel that a bar or a slider runs in.</summary>
    public static Artwork Groove => Skin(32, border: 14, overhang: 2, sketch =>
    {
        Figure groove = Box(0, 0, 32, 32, 13);
        // Only the lowest 2 units of this pale copy show, as a lit lip under the groove, because
        // the wash covers the rest.
        sketch.Fill(groove.Moved(0, 2), Color.White.WithAlpha(0.35f));
        sketch.Wash(groove, Theme.Ink, Theme.Pencil * 0.8f);
        sketch.Line(groove, Theme.Ink, 1.5f);
    });

    /// <summary>The glossy filling of a bar, to be tinted.</summary>
    public static Artwork Filling => Skin(28, border: 12, overhang: 0, sketch =>
        sketch.Wash(Box(0, 0, 28, 28, 11), Color.White, Color.White * 0.95f, Color.White * 0.72f));

    public static Artwork Knob => Skin(64, border: 0, overhang: 0, sketch =>
    {
        sketch.Fill(Disc(32, 35, 25), Theme.Shadow.WithAlpha(0.5f), blur: 2);
        sketch.Wash(Disc(32, 32, 25), Theme.Sunlight, Theme.Brass, Theme.Brass * 0.65f);
        sketch.Wash(Disc(32, 32, 16), Theme.Brass * 0.8f, Theme.Gold);
        sketch.Line(Disc(32, 32, 25), Theme.Ink, 2.5f);
    });

    /// <summary>
    /// The caller's name must be handed on: without it Skin would receive "ButtonFace" from each
    /// colour, and they would all share one path.
    /// </summary>
    private static Artwork ButtonFace(Color colour, [CallerMemberName] string name = "") => Skin(80, 26, 10, sketch =>
    {
        Figure body = Box(0, 0, 80, 80, 16), top = Box(0, 0, 80, 73, 16);
        sketch.Fill(body.Moved(0, 3), Theme.Shadow.WithAlpha(0.45f), blur: 3);
        // The top is 73 high against 80, so 7 units of this darker shade remain below as the
        // button's thickness.
        sketch.Fill(body, colour.Mix(Theme.Leather, 0.4f) * 0.7f);
        sketch.Wash(top, colour.Mix(Theme.Sunlight, 0.3f), colour, colour * 0.92f);
        // Cutting away the same shape moved 4 down leaves a thin strip of light along the upper
        // edge.
        sketch.Fill(top - top.Moved(0, 4), Theme.Sunlight.WithAlpha(0.5f));
        sketch.Line(Box(7, 8, 66, 59, 10), Theme.Ink.WithAlpha(0.16f), 1.5f);
        sketch.Line(body, Theme.Ink, 2.5f);
    }, name);

    private static Artwork Bezel(Color enamel, [CallerMemberName] string name = "") => Skin(128, 0, 0, sketch =>
    {
        // Radii of 58 and 49 leave a brass ring 9 units wide around the enamel.
        Figure rim = Disc(64, 63, 58), face = Disc(64, 63, 49);
        sketch.Fill(rim.Moved(0, 3), Theme.Shadow.WithAlpha(0.5f), blur: 1.8f);
        sketch.Wash(rim, Theme.Sunlight, Theme.Brass, Theme.Brass * 0.8f, Theme.Brass * 0.6f);
        sketch.Wash(face, enamel.Mix(Theme.Sunlight, 0.12f), enamel, enamel * 0.72f);
        // Clipping to the face keeps the blurred stroke off the brass, and moving it 2 down makes
        // the shade deeper under the upper rim.
        sketch.Within(face, () => sketch.Line(face.Moved(0, 2), Theme.Shadow.WithAlpha(0.5f), 6, blur: 3));
        sketch.Line(face, Theme.Ink, 2);
        sketch.Line(rim, Theme.Ink, 2.5f);
    }, name);
}
