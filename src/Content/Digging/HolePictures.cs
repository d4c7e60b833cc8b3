using Coilwalker.Content.Baking;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Digging;

/// <summary>
/// A hole in the turf seen from above, at each stage of a dig from the first cut (5) to the finished hole (0), and the
/// settled mark that an old hole leaves. Each lies flat on the ground, one metre across.
/// </summary>
public static class HolePictures
{
    public const int Stages = 6;

    /// <summary>The picture's side, in the units that its shapes are drawn in.</summary>
    public const float Side = 100;

    /// <summary>The pit is a little longer across than it is deep into the picture.</summary>
    public const float PitRoundness = 0.88f;

    private const string Folder = "Digging/";

    // Lighter than the soil of models, because a decal flat on the ground takes the light at a low angle.
    private static readonly Color Loam = Palette.Soil.Mix(Palette.Ash, 0.3f);
    private static readonly Color Dark = Palette.Soil.Mix(Palette.Rubber, 0.6f);
    private static readonly Color Crumb = Palette.Clay.Mix(Palette.Ash, 0.45f);

    public static Cookbook Cookbook =>
        new("holes", ["src/Content/Digging", InterfaceBooks.PaletteFile], () => All.Select(art => art.Recipe)) { Packing = Packing.BuiltIn };

    /// <summary>By stage: the finished hole first, the first cut last.</summary>
    public static IReadOnlyList<Artwork> Stage { get; } = [.. Enumerable.Range(0, Stages).Select(Hole)];

    /// <summary>An old hole: the spoil put back, sunk a little, with the grass coming through.</summary>
    public static Artwork OldHole { get; } = new(Folder + "OldHole", new Vector2(Side), sketch =>
    {
        var dice = new Dice(77);
        Figure patch = Ragged(50, 50, 22, 18, 0.16f, dice);
        sketch.Fill(patch.Grown(2), Palette.Rubber.WithAlpha(0.18f), blur: 3);
        sketch.Wash(patch, new Vector2(38, 36), new Vector2(62, 68), Loam.Mix(Crumb, 0.25f), Loam.Mix(Dark, 0.1f));
        Strew(sketch, dice, 50, 50, 19, 15, 40, 1.6f, Crumb.Mix(Palette.Sand, 0.2f));
        Fringe(sketch, dice, 50, 50, 21, 17, 30, inwards: true);
        Fringe(sketch, dice, 50, 50, 8, 6, 8, inwards: false);
    }) { Density = 4 };

    /// <summary>Where the pit and the spoil heap lie in every stage's picture.</summary>
    public static Vector2 PitAt => new(42, 40);

    public static Vector2 HeapAt => new(68, 66);

    private static IEnumerable<Artwork> All => [.. Stage, OldHole, .. TurfPictures.All, DigSnow.Picture];

    private static Artwork Hole(int stage) => new(Folder + "Hole" + stage.ToText(), new Vector2(Side), sketch =>
    {
        float dug = Dug(stage);
        var dice = new Dice(31);

        // The spoil heaps up on the side where the spade throws it, and grows with every stroke. It is lit from the upper
        // left like everything else, so its far side is in its own shade and it throws a shadow on the grass.
        float heap = HeapSize(dug);
        Figure spoil = Ragged(HeapAt.X, HeapAt.Y, heap * 1.15f, heap * 0.85f, 0.2f, dice);
        sketch.Fill(spoil.Moved(2.5f, 3), Palette.Rubber.WithAlpha(0.4f), blur: 3);
        sketch.Fill(spoil, Loam);
        sketch.Within(spoil, () =>
        {
            sketch.Fill(spoil.Moved(-heap * 0.25f, -heap * 0.3f).Scaled(0.8f, 68, 66), Crumb.Mix(Loam, 0.35f), blur: heap * 0.3f);
            sketch.Fill(Disc(68 - heap * 0.35f, 66 - heap * 0.35f, heap * 0.35f), Crumb.Mix(Palette.Ash, 0.25f).WithAlpha(0.7f), blur: heap * 0.25f);
        });
        Clods(sketch, dice, HeapAt.X, HeapAt.Y, heap * 0.95f, heap * 0.7f, 8 + (int)(14 * dug), 1.2f + 1.3f * dug);

        // A sod turned over onto the heap, its roots up, and later one lying grass up beside it.
        if (dug > 0.2f)
            Sod(sketch, dice, new Vector2(68 + heap * 0.2f, 66 + heap * 0.1f), 4 + 3 * dug, dice.Between(0, 180), grassUp: false);
        if (dug > GrassUpSodFrom)
            Sod(sketch, dice, GrassUpSodAt(heap), GrassUpSodSize, dice.Between(0, 180), grassUp: true);

        // The pit: a cut through the turf, then walls that fall away into the dark. The wall on the lit side faces away
        // from the light and is darkest; the floor is smaller, and sinks the further the hole goes.
        float radius = PitRadius(dug);
        Figure pit = Ragged(PitAt.X, PitAt.Y, radius, radius * PitRoundness, 0.12f, dice);
        sketch.Fill(pit.Grown(2.2f), Loam.Mix(Palette.Moss, 0.3f));
        sketch.Fill(pit.Grown(1), Dark.Mix(Loam, 0.5f));
        sketch.Wash(pit, new Vector2(42 - radius * 0.7f, 40 - radius * 0.7f), new Vector2(42 + radius * 0.7f, 40 + radius * 0.7f),
            Dark, Loam.Mix(Dark, 0.35f), Loam.Mix(Crumb, 0.25f));
        sketch.Within(pit, () =>
        {
            float floor = radius * (0.62f - 0.2f * dug);
            var middle = new Vector2(42 + radius * 0.12f, 40 + radius * 0.12f);
            sketch.Fill(Ragged(middle.X, middle.Y, floor, floor * 0.85f, 0.18f, dice), Dark.Mix(Loam, 0.25f * (1 - dug)).WithAlpha(0.9f), blur: 2 + 2 * dug);
            Strew(sketch, dice, middle.X, middle.Y, floor * 0.8f, floor * 0.7f, 6 + (int)(8 * dug), 1.1f, Loam.Mix(Dark, 0.3f));

            // Light catches the lip of the lower wall.
            sketch.Line(pit.Moved(-1.2f, -1.5f), Crumb.WithAlpha(0.5f), 1.6f, blur: 0.8f);
        });

        Fringe(sketch, dice, PitAt.X, PitAt.Y, radius + 1.5f, radius * PitRoundness + 1.5f, 26 + (int)(14 * dug), inwards: true);
    }) { Density = 4 };

    /// <summary>From 0 at the first cut to 1 when the hole is finished.</summary>
    public static float Dug(int stage) => (Stages - 1 - stage) / (float)(Stages - 1);

    /// <summary>The pit's radius across the picture; down it, it is <see cref="PitRoundness"/> of that.</summary>
    public static float PitRadius(float dug) => 9 + 15 * dug;

    /// <summary>The spoil heap's size: it reaches 1.15 of it across and 0.85 of it down.</summary>
    public static float HeapSize(float dug) => 7 + 13 * dug;

    /// <summary>Late in a dig a sod lies grass up beside the heap, this big and here.</summary>
    public const float GrassUpSodFrom = 0.6f;

    public const float GrassUpSodSize = 5;

    public static Vector2 GrassUpSodAt(float heap) => new(66 - heap * 0.6f, 66 + heap * 0.7f);

    /// <summary>An oval whose edge wanders in and out by up to <paramref name="roughness"/> of its size.</summary>
    internal static Figure Ragged(float x, float y, float radiusX, float radiusY, float roughness, Dice dice)
    {
        const int Points = 18;
        float[] wobble = [.. Enumerable.Range(0, Points).Select(_ => 1 + dice.Spread(roughness))];
        return Through(Enumerable.Range(0, Points).Select(point =>
        {
            float angle = MathF.Tau * point / Points;
            return new Vector2(x + MathF.Cos(angle) * radiusX * wobble[point], y + MathF.Sin(angle) * radiusY * wobble[point]);
        }));
    }

    /// <summary>Crumbs of earth, each with a lit top and a shaded foot.</summary>
    private static void Strew(Sketch sketch, Dice dice, float x, float y, float radiusX, float radiusY, int count, float size, Color colour)
    {
        for (int crumb = 0; crumb < count; crumb++)
        {
            Vector2 at = dice.InDisc(1) * new Vector2(radiusX, radiusY) + new Vector2(x, y);
            float grain = size * dice.Between(0.6f, 1.4f);
            sketch.Fill(Disc(at.X + 0.6f, at.Y + 0.8f, grain), Palette.Rubber.WithAlpha(0.35f));
            sketch.Fill(Disc(at.X, at.Y, grain), colour.Mix(Loam, dice.Between(0, 0.4f)));
        }
    }

    /// <summary>Grass at the cut edge: short blades leaning over it, lit like the close-up's own grass.</summary>
    private static void Fringe(Sketch sketch, Dice dice, float x, float y, float radiusX, float radiusY, int count, bool inwards)
    {
        for (int tuft = 0; tuft < count; tuft++)
        {
            float angle = dice.Between(0, MathF.Tau);
            var root = new Vector2(x + MathF.Cos(angle) * radiusX * 1.08f, y + MathF.Sin(angle) * radiusY * 1.08f);
            float lean = (inwards ? angle + MathF.PI : angle) + dice.Spread(0.6f);
            Color foot = Palette.Grass.Mix(Palette.Moss, dice.Between(0.1f, 0.5f));
            Color tip = Palette.Grass.Mix(Palette.Sage, 0.4f).Mix(Palette.Straw, dice.Between(0, 0.35f));
            TurfPictures.Blade(sketch, root, lean, dice.Between(3, 6.5f), dice.Between(0.5f, 0.8f), dice.Spread(0.3f), foot, tip);
        }
    }

    /// <summary>Lumps of thrown earth: each with a shadow, a body and a lit crown.</summary>
    private static void Clods(Sketch sketch, Dice dice, float x, float y, float radiusX, float radiusY, int count, float size)
    {
        for (int clod = 0; clod < count; clod++)
        {
            Vector2 at = dice.InDisc(1) * new Vector2(radiusX, radiusY) + new Vector2(x, y);
            float grain = size * dice.Between(0.6f, 1.5f);
            Figure lump = Ragged(at.X, at.Y, grain, grain * dice.Between(0.7f, 1), 0.25f, dice);
            sketch.Fill(lump.Moved(grain * 0.4f, grain * 0.5f), Palette.Rubber.WithAlpha(0.45f), blur: grain * 0.3f);
            sketch.Fill(lump, Loam.Mix(Dark, dice.Between(0, 0.3f)));
            sketch.Within(lump, () => sketch.Fill(lump.Moved(-grain * 0.35f, -grain * 0.4f), Crumb.Mix(Palette.Ash, 0.2f).WithAlpha(0.8f)));
        }
    }

    /// <summary>A slab of cut turf: grass up it shows its blades, roots up it shows pale earth and hairy roots.</summary>
    private static void Sod(Sketch sketch, Dice dice, Vector2 at, float size, float degrees, bool grassUp)
    {
        Figure slab = Box(at.X - size, at.Y - size * 0.7f, 2 * size, 1.4f * size, size * 0.35f).Turned(degrees, at.X, at.Y);
        sketch.Fill(slab.Moved(1.2f, 1.5f), Palette.Rubber.WithAlpha(0.45f), blur: 1.2f);
        sketch.Fill(slab, grassUp ? Palette.Moss : Crumb.Mix(Loam, 0.3f));
        if (grassUp)
        {
            for (int blade = 0; blade < 9; blade++)
            {
                Vector2 root = at + dice.InDisc(size * 0.6f);
                TurfPictures.Blade(sketch, root, dice.Between(0, MathF.Tau), dice.Between(2, 4), 0.5f, dice.Spread(0.3f),
                    Palette.Grass.Mix(Palette.Moss, 0.3f), Palette.Grass.Mix(Palette.Sage, 0.5f));
            }
        }
        else
        {
            sketch.Within(slab, () => sketch.Fill(slab.Moved(-size * 0.3f, -size * 0.3f), Palette.Ash.WithAlpha(0.35f)));
            for (int root = 0; root < 6; root++)
            {
                Vector2 from = at + dice.InDisc(size * 0.7f);
                Vector2 to = from + TurfPictures.Direction(dice.Between(0, MathF.Tau)) * dice.Between(1, 2.5f);
                sketch.Line(Through([from, to], isClosed: false), Palette.Straw.Mix(Palette.Bark, 0.4f), 0.35f);
            }
        }
    }
}
