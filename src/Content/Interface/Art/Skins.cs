using System.Runtime.CompilerServices;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

/// <summary>The surfaces that windows and controls are made of. Those with a border take any size.</summary>
public static partial class Skins
{
    private const float BookSize = 360;
    private const float StitchLength = 20;

    /// <summary>An open notebook: pages in a stitched cover with brass corners. The page begins 30 units in.</summary>
    public static Artwork Notebook => Panel(BookSize, border: 80, overhang: 36, sketch =>
    {
        Figure cover = Box(0, 0, BookSize, BookSize, 22);
        sketch.Fill(cover.Moved(0, 10), Theme.Shadow.WithAlpha(0.6f), blur: 11);
        Weave(sketch, cover, Theme.Cloth);
        Stitch(sketch, BookSize, inset: 11);

        Figure page = Box(24, 22, BookSize - 48, BookSize - 52, 8);
        sketch.Fill(page.Moved(0, 7), Theme.Shadow.WithAlpha(0.6f), blur: 3);
        sketch.Fill(page.Moved(0, 6), Theme.OldPaper * 0.78f);
        sketch.Fill(page.Moved(0, 3), Theme.OldPaper);
        Leaf(sketch, page, Theme.Paper, tanning: 14);
        for (int corner = 0; corner < 4; corner++)
            BrassCorner(sketch, 90 * corner);
    });

    /// <summary>A loose sheet, for speech, hints and notes over the world.</summary>
    public static Artwork Paper => Panel(200, border: 40, overhang: 20, sketch =>
    {
        Figure sheet = Box(0, 0, 200, 200, 14);
        sketch.Fill(sheet.Moved(0, 5), Theme.Shadow.WithAlpha(0.5f), blur: 6);
        Leaf(sketch, sheet, Theme.Paper, tanning: 8);
        sketch.Line(sheet, Theme.Pencil, 2);
    });

    /// <summary>Stitched green canvas, for bars and panels with light writing.</summary>
    public static Artwork Cloth => Panel(160, border: 40, overhang: 20, sketch =>
    {
        Figure cloth = Box(0, 0, 160, 160, 18);
        sketch.Fill(cloth.Moved(0, 5), Theme.Shadow.WithAlpha(0.5f), blur: 6);
        Weave(sketch, cloth, Theme.Cloth.Mix(Theme.DarkCloth, 0.45f));
        Stitch(sketch, 160, inset: 9);
    });

    /// <summary>The leather label that carries a title.</summary>
    public static Artwork Strap => Panel(120, border: 40, overhang: 14, sketch =>
    {
        Figure strap = Box(0, 0, 120, 120, 16);
        sketch.Fill(strap.Moved(0, 5), Theme.Shadow.WithAlpha(0.55f), blur: 4);
        sketch.Fill(strap, Theme.Leather);
        sketch.Grain(strap, new Vector2(3), 0.3f);
        Bevel(sketch, strap, 3);
        sketch.Line(strap, Theme.Ink, 2.5f);
        Stitch(sketch, 120, inset: 9);
    });

    /// <summary>A card lying on the page.</summary>
    public static Artwork Card => Skin(96, border: 28, overhang: 10, sketch =>
    {
        Figure card = Box(0, 0, 96, 96, 12);
        sketch.Fill(card.Moved(0, 3), Theme.Leather.WithAlpha(0.45f), blur: 3);
        sketch.Fill(card, Theme.Paper.Mix(Color.White, 0.5f));
        sketch.Line(card, Theme.OldPaper * 0.84f, 2);
    });

    /// <summary>A brass frame to lay over the chosen card.</summary>
    public static Artwork Frame => Skin(96, border: 28, overhang: 10, sketch =>
    {
        Figure frame = Box(0, 0, 96, 96, 12);
        sketch.Line(frame, Theme.Gold.WithAlpha(0.8f), 8, blur: 3);
        sketch.Line(frame, Theme.Leather, 7);
        sketch.Line(frame, Theme.Brass, 4);
    });

    /// <summary>A hollow in the page, for pictures, lists and fields.</summary>
    public static Artwork Well => Skin(96, border: 24, overhang: 2, sketch =>
    {
        Figure well = Box(0, 0, 96, 96, 12);
        sketch.Fill(well.Moved(0, 2), Color.White.WithAlpha(0.6f));
        sketch.Fill(well, Theme.OldPaper.Mix(Theme.Paper, 0.25f));
        sketch.Within(well, () => sketch.Line(well.Moved(0, 2), Theme.Leather.WithAlpha(0.45f), 5, blur: 3));
        sketch.Line(well, Theme.Pencil.WithAlpha(0.55f), 1.5f);
    });

    /// <summary>Dark glass with a thin brass rim, for figures and captions over the world.</summary>
    public static Artwork Plate => Skin(72, border: 30, overhang: 8, sketch =>
    {
        Figure plate = Box(0, 0, 72, 72, 26);
        sketch.Line(plate.Moved(0, 2), Theme.Shadow.WithAlpha(0.45f), 4, blur: 2.5f);
        sketch.Fill(plate, Theme.DarkCloth.WithAlpha(0.88f));
        sketch.Line(plate, Theme.Brass * 0.85f, 2.5f);
    });

    /// <summary>A white rounded box, to be tinted.</summary>
    public static Artwork Rounded => Skin(40, border: 16, overhang: 1, sketch => sketch.Fill(Box(0, 0, 40, 40, 14), Color.White));

    /// <summary>A white disc, to be tinted.</summary>
    public static Artwork Dot => Skin(128, border: 0, overhang: 0, sketch => sketch.Fill(Disc(64, 64, 63), Color.White));

    /// <summary>A white ring, to be tinted or filled clockwise.</summary>
    public static Artwork Ring => Skin(128, border: 0, overhang: 0, sketch => sketch.Line(Disc(64, 64, 58), Color.White, 10));

    /// <summary>
    /// A see-through white disc with a firm rim, to be tinted: the area of a quest's help on the map. It fills only the
    /// middle of its picture, as much as the ring on the ground covers of the map for the picture's size.
    /// </summary>
    public static Artwork HelpZone => Skin(1024, border: 0, overhang: 0, sketch =>
    {
        float radius = 512 * Coilwalker.Content.Quests.HelpZones.DiscShare;
        sketch.Fill(Disc(512, 512, radius), Color.White.WithAlpha(0.3f));
        sketch.Line(Disc(512, 512, radius - 5), Color.White, 10);
    });

    /// <summary>White light that fades outwards, to be tinted.</summary>
    public static Artwork Glow => Skin(128, border: 0, overhang: 0, sketch => sketch.Glow(64, 64, 64, Color.White));

    /// <summary>White rays, to put behind a prize.</summary>
    public static Artwork Rays => Skin(256, border: 0, overhang: 0, sketch =>
    {
        sketch.Glow(128, 128, 100, Color.White);
        for (int ray = 0; ray < 14; ray++)
        {
            Figure beam = ((Figure)"M128 128 L114 0 H142 Z").Turned(360f * ray / 14, 128, 128);
            sketch.Within(beam, () => sketch.Glow(128, 128, 128, Color.White));
        }
    });

    private static Artwork Skin(float size, float border, float overhang, Action<Sketch> draw, [CallerMemberName] string name = "") =>
        new($"Interface/Skins/{name}", new Vector2(size), draw) { Border = border, Overhang = overhang };

    private static Artwork Panel(float size, float border, float overhang, Action<Sketch> draw, [CallerMemberName] string name = "") =>
        Skin(size, border, overhang, draw, name) with { Repeats = true };

    private static void Leaf(Sketch sketch, Figure sheet, Color colour, float tanning)
    {
        sketch.Fill(sheet, colour);
        sketch.Grain(sheet, new Vector2(2.5f), 0.06f);
        sketch.Grain(sheet, new Vector2(14, 3), 0.03f);
        sketch.Within(sheet, () => sketch.Line(sheet, Color.Hex(0xB98A45, 0.4f), tanning, blur: tanning));
    }

    private static void Weave(Sketch sketch, Figure cloth, Color colour)
    {
        sketch.Fill(cloth, colour);
        sketch.Grain(cloth, new Vector2(9, 1.5f), 0.35f);
        sketch.Grain(cloth, new Vector2(1.5f, 9), 0.35f);
        Bevel(sketch, cloth, 3);
        sketch.Line(cloth, Theme.DarkCloth * 0.7f, 2.5f);
    }

    /// <summary>Stitches end at whole multiples of their length, where the slices of the picture meet.</summary>
    private static void Stitch(Sketch sketch, float size, float inset)
    {
        for (float along = StitchLength; along < size - StitchLength; along += StitchLength)
        {
            var stitch = Through([new(along + 4, inset), new(along + StitchLength - 4, inset)], isClosed: false);
            for (int side = 0; side < 4; side++)
            {
                Figure turned = stitch.Turned(90 * side, size / 2, size / 2);
                sketch.Line(turned.Moved(0, 1), Theme.Shadow.WithAlpha(0.5f), 3);
                sketch.Line(turned, Theme.Thread.WithAlpha(0.8f), 2);
            }
        }
    }

    private static void Bevel(Sketch sketch, Figure figure, float depth)
    {
        sketch.Fill(figure - figure.Moved(0, depth), Theme.Sunlight.WithAlpha(0.28f));
        sketch.Fill(figure - figure.Moved(0, -depth), Theme.Shadow.WithAlpha(0.35f));
    }

    private static void BrassCorner(Sketch sketch, float degrees)
    {
        const float Middle = BookSize / 2;
        Figure outline = "M-3 66 V20 Q-3 -3 20 -3 H66 Q66 14 48 18 Q34 20 30 30 Q20 34 18 48 Q14 66 -3 66 Z";
        Figure guard = outline.Turned(degrees, Middle, Middle);
        sketch.Fill(guard.Moved(0, 2), Theme.Shadow.WithAlpha(0.5f), blur: 2);
        sketch.Wash(guard, Theme.Gold, Theme.Brass, Theme.Brass * 0.74f);
        Bevel(sketch, guard, 2.5f);
        sketch.Line(guard, Theme.Ink, 2);

        Figure rivet = Disc(14, 14, 4.5f).Turned(degrees, Middle, Middle);
        sketch.Wash(rivet, Theme.Sunlight, Theme.Leather);
        sketch.Line(rivet, Theme.Leather, 1.5f);
    }
}
