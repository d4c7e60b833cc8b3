/*
 * Draws a meadow, a honey jar and a bee in code, and offers them as artworks and as a cookbook.
 * Landscape paints the meadow, while the jar and bee are layered here from simple figures. Book
 * lists no artwork itself: Artwork.RecipesOf gets them from this type.
 */
using Coilwalker.Content.Baking;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

/// <summary>The pictures of the valley's own advert: honey from the hives behind the old mill.</summary>
public static class Advert
{
    private static readonly string[] Sources = ["src/Content/Interface/Paintings", InterfaceBooks.ArtFolder, InterfaceBooks.PaletteFile];

    private static readonly Color Honey = Color.Hex(0xE49A22);

    public static Artwork Backdrop => new("Interface/Advert/Meadow", new Vector2(1920, 1080), PaintMeadow) { Density = 0.75f, IsPainting = true };

    public static Artwork Jar => new("Interface/Advert/Jar", new Vector2(200, 240), DrawJar);

    public static Artwork Bee => new("Interface/Advert/Bee", new Vector2(60, 50), DrawBee);

    public static Cookbook Book => new("advert", Sources, () => Artwork.RecipesOf(typeof(Advert))) { Packing = Packing.BuiltIn };

    private static void PaintMeadow(Sketch sketch)
    {
        // Painted from far to near, as later steps cover earlier ones. Levels count down from the
        // top, so the verge at 990 lies in front of the hives at 900.
        var view = new Landscape(sketch, Hour.Morning);
        view.PaintValley();
        view.PaintMeadow();
        view.PaintHives(level: 900);
        view.PaintVerge(level: 990);
        view.Varnish();
    }

    private static void DrawJar(Sketch sketch)
    {
        Figure glass = Box(24, 66, 152, 164, 46);
        // The wash runs from side to side, between the glass's edges at 24 and 24 + 152 = 176.
        sketch.Wash(glass, new Vector2(24, 0), new Vector2(176, 0), Honey.Mix(Palette.Brass, 0.4f), Honey, Honey.Mix(Palette.Rust, 0.35f));
        sketch.Line(glass, Theme.Ink, 4);
        sketch.Fill(Box(42, 84, 16, 120, 8), Palette.Cream.WithAlpha(0.45f));

        Figure label = Oval(100, 150, 56, 44);
        sketch.Part(label, Palette.Cream);
        // The bee is 60 by 50, so from (70, 126) its middle falls at (100, 151), on the label's
        // centre.
        sketch.At(70, 126, 1, () => DrawBee(sketch));

        // The lid reaches down to 74 and the glass begins at 66, so the lid must come later to
        // overlap it.
        sketch.Part(Box(34, 36, 132, 38, 10), Palette.Red);
        sketch.Dashes("M40 48 H160 M40 62 H160", Palette.Cream, 5, 8, 8);
        sketch.Part(Box(56, 20, 88, 20, 6), Palette.Rope);
    }

    private static void DrawBee(Sketch sketch)
    {
        sketch.Part(Oval(22, 14, 13, 11).Turned(-25, 22, 14) + Oval(40, 16, 12, 9).Turned(25, 40, 16), Palette.Cream.WithAlpha(0.8f));
        Figure body = Oval(30, 32, 20, 13);
        sketch.Part(body, Palette.Yellow);
        // The stripes run from 16 to 50, beyond the body's 19 to 45, and are clipped to its
        // outline.
        sketch.Within(body, () => sketch.Fill(Box(24, 16, 7, 34) + Box(38, 16, 7, 34), Palette.Charcoal));
        sketch.Fill(Disc(50, 30, 6), Palette.Charcoal);
    }
}
