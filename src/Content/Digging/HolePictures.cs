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

    private const string Folder = "Digging/";
    private const float Side = 100;

    private static readonly Color Loam = Palette.Soil;
    private static readonly Color Dark = Palette.Soil.Mix(Palette.Rubber, 0.72f);
    private static readonly Color Crumb = Palette.Clay.Mix(Palette.Soil, 0.55f);

    public static Cookbook Cookbook =>
        new("holes", ["src/Content/Digging", InterfaceBooks.PaletteFile], () => All.Select(art => art.Recipe)) { Packing = Packing.BuiltIn };

    /// <summary>By stage: the finished hole first, the first cut last.</summary>
    public static IReadOnlyList<Artwork> Stage { get; } = [.. Enumerable.Range(0, Stages).Select(Hole)];

    /// <summary>An old hole: the spoil put back, sunk a little, with the grass coming through.</summary>
    public static Artwork OldHole { get; } = new(Folder + "OldHole", new Vector2(Side), sketch =>
    {
        var dice = new Dice(77);
        Figure patch = Ragged(50, 50, 24, 19, 0.16f, dice);
        sketch.Fill(patch.Grown(3), Palette.Moss.WithAlpha(0.45f), blur: 3);
        sketch.Wash(patch, new Vector2(50, 32), new Vector2(50, 70), Loam.Mix(Crumb, 0.3f), Loam);
        Strew(sketch, dice, 50, 50, 20, 16, 26, 2.2f, Crumb.Mix(Palette.Sand, 0.2f));
        Tufts(sketch, dice, 50, 50, 21, 17, 22, Palette.Grass);
    });

    private static IEnumerable<Artwork> All => [.. Stage, OldHole];

    private static Artwork Hole(int stage) => new(Folder + "Hole" + stage.ToText(), new Vector2(Side), sketch =>
    {
        // From 0 at the first cut to 1 when the hole is finished.
        float dug = (Stages - 1 - stage) / (float)(Stages - 1);
        var dice = new Dice(31);

        // The spoil heaps up on the side where the spade throws it, and grows with every stroke.
        float heap = 6 + 14 * dug;
        Figure spoil = Ragged(66, 64, heap * 1.15f, heap * 0.8f, 0.22f, dice);
        sketch.Fill(spoil.Grown(2), Palette.Rubber.WithAlpha(0.25f), blur: 4);
        sketch.Wash(spoil, new Vector2(60, 50), new Vector2(72, 80), Crumb, Loam);
        Strew(sketch, dice, 66, 64, heap, heap * 0.8f, 10 + (int)(30 * dug), 2.6f, Crumb.Mix(Palette.Ash, 0.15f));

        // The pit: a cut in the turf that widens and darkens as it goes down.
        float radius = 9 + 17 * dug;
        Figure pit = Ragged(44, 42, radius, radius * 0.86f, 0.14f, dice);
        sketch.Fill(pit.Grown(2.5f), Loam.Mix(Palette.Moss, 0.35f));
        sketch.Wash(pit, new Vector2(44, 42 - radius), new Vector2(44, 42 + radius), Loam, Dark.Mix(Loam, 0.3f * (1 - dug)));
        if (dug > 0.1f)
            sketch.Fill(Ragged(46, 46, radius * 0.55f, radius * 0.45f, 0.2f, dice), Dark.WithAlpha(0.55f + 0.4f * dug), blur: 2);

        Strew(sketch, dice, 44, 42, radius * 0.8f, radius * 0.7f, 6 + (int)(8 * dug), 1.6f, Loam.Mix(Crumb, 0.4f));
        Tufts(sketch, dice, 44, 42, radius + 3, radius * 0.86f + 3, 14 + (int)(10 * dug), Palette.Grass.Mix(Palette.Moss, 0.3f));
    });

    /// <summary>An oval whose edge wanders in and out by up to <paramref name="roughness"/> of its size.</summary>
    private static Figure Ragged(float x, float y, float radiusX, float radiusY, float roughness, Dice dice)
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

    /// <summary>Torn blades of grass that lean out over an edge.</summary>
    private static void Tufts(Sketch sketch, Dice dice, float x, float y, float radiusX, float radiusY, int count, Color colour)
    {
        for (int tuft = 0; tuft < count; tuft++)
        {
            float angle = dice.Between(0, MathF.Tau);
            var root = new Vector2(x + MathF.Cos(angle) * radiusX, y + MathF.Sin(angle) * radiusY);
            Vector2 tip = root + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * dice.Between(3, 7)
                + new Vector2(dice.Spread(2), dice.Spread(2));
            Vector2 side = new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * dice.Between(0.8f, 1.4f);
            sketch.Fill(Through([root - side, tip, root + side]), colour.Mix(Palette.Straw, dice.Between(0, 0.3f)));
        }
    }
}
