using Coilwalker.Content.Baking;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Levels;

/// <summary>
/// The painted grounds of the instructor's little films, as in a storybook: a meadow seen from above that fades into the
/// paper of its card, and the close patch of earth and grass that the dig view shows.
/// </summary>
public static class FilmPictures
{
    public static readonly Vector2 MeadowSize = new(304, 184);

    private const string Folder = "Interface/Films/";

    /// <summary>Meadow with a trodden path across it, tussocks and flowers, its edges washed out into the page.</summary>
    public static Artwork Meadow { get; } = new(Folder + "Meadow", MeadowSize, sketch =>
    {
        var dice = new Dice(41);
        Figure page = Box(0, 0, MeadowSize.X, MeadowSize.Y, 10);
        sketch.Fill(page, Theme.Paper);
        sketch.Within(page, () =>
        {
            sketch.Fill(Box(10, 8, MeadowSize.X - 20, MeadowSize.Y - 16, 18), Color.Hex(0x8DB05A), blur: 7);
            for (int patch = 0; patch < 40; patch++)
            {
                float x = dice.Between(20, MeadowSize.X - 20);
                float y = dice.Between(16, MeadowSize.Y - 16);
                Color shade = dice.Happens(0.5f) ? Color.Hex(0x6E9444) : Color.Hex(0xB4C872);
                sketch.Fill(Oval(x, y, dice.Between(10, 26), dice.Between(6, 14)), shade.WithAlpha(0.35f), blur: 6);
            }

            Figure path = Through([new(-10, 150), new(90, 128), new(190, 140), new(320, 112)], isClosed: false);
            sketch.Line(path, Color.Hex(0xD8C08A).WithAlpha(0.8f), 13, blur: 2);
            sketch.Dashes(path, Color.Hex(0xB89A66).WithAlpha(0.6f), 2, 5, 9);
            for (int tuft = 0; tuft < 70; tuft++)
            {
                Vector2 at = new(dice.Between(16, MeadowSize.X - 16), dice.Between(14, MeadowSize.Y - 14));
                for (int blade = -2; blade <= 2; blade++)
                {
                    Vector2 tip = at + new Vector2(blade * 1.8f + dice.Spread(0.8f), -dice.Between(4, 7));
                    sketch.Line(Through([at, tip], isClosed: false), Color.Hex(0x4E7434).WithAlpha(0.75f), 1.1f);
                }
            }

            Color[] petals = [Color.White, Color.Hex(0xF2D04A), Color.Hex(0xD8584A), Color.Hex(0xB48AD8)];
            for (int flower = 0; flower < 34; flower++)
            {
                Vector2 at = new(dice.Between(16, MeadowSize.X - 16), dice.Between(14, MeadowSize.Y - 14));
                sketch.Fill(Disc(at.X, at.Y, 2.2f), dice.Pick(petals));
                sketch.Fill(Disc(at.X, at.Y, 0.8f), Color.Hex(0xE8A030));
            }

            // The paper shows through at the edges, as watercolour does that was never taken to the border.
            sketch.Line(page, Theme.Paper, 18, blur: 8);
            sketch.Grain(page, new Vector2(2.5f), 0.07f);
        });
        sketch.Line(page, Theme.OldPaper * 0.8f, 1.5f);
    }) { IsPainting = true };

    /// <summary>A patch of bare earth in the grass, seen close, as the dig view shows it.</summary>
    public static Artwork Ground { get; } = new(Folder + "Ground", new Vector2(160, 130), sketch =>
    {
        var dice = new Dice(43);
        Figure patch = Box(4, 4, 152, 122, 26);
        sketch.Fill(patch.Moved(0, 3), Theme.Leather.WithAlpha(0.35f), blur: 4);
        sketch.Fill(patch, Color.Hex(0x8A6444));
        sketch.Within(patch, () =>
        {
            for (int crumb = 0; crumb < 260; crumb++)
            {
                float size = dice.Between(0.8f, 2.4f);
                Vector2 at = new(dice.Between(0, 160), dice.Between(0, 130));
                sketch.Fill(Disc(at.X, at.Y, size), Color.Hex(0x6A4A30).Mix(Color.Hex(0xB08A62), dice.Fraction()));
            }

            for (int pebble = 0; pebble < 9; pebble++)
            {
                Vector2 at = new(dice.Between(10, 150), dice.Between(10, 120));
                float size = dice.Between(2.5f, 5);
                sketch.Fill(Oval(at.X + 1, at.Y + 1.4f, size, size * 0.7f), Color.Hex(0x3A2A1C).WithAlpha(0.5f), blur: 1);
                sketch.Fill(Oval(at.X, at.Y, size, size * 0.7f), Color.Hex(0xC8BCA8));
            }

            // Grass closing in from the rim, with the earth only bare in the middle.
            for (int tuft = 0; tuft < 220; tuft++)
            {
                float angle = dice.Between(0, MathF.Tau);
                float reach = dice.Between(0.72f, 1.05f);
                Vector2 at = new Vector2(80, 65) + new Vector2(MathF.Cos(angle) * 78, MathF.Sin(angle) * 62) * reach;
                for (int blade = 0; blade < 3; blade++)
                {
                    Vector2 tip = at + TurfTip(dice);
                    sketch.Line(Through([at, tip], isClosed: false), Color.Hex(0x5E8A3A).Mix(Color.Hex(0xA8C46A), dice.Fraction()), 1.6f);
                }
            }
        });
        sketch.Line(patch, Theme.Ink.WithAlpha(0.6f), 2);
    }) { IsPainting = true };

    public static Cookbook Cookbook =>
        new("films", ["src/Content/Levels/Boot/FilmPictures.cs", InterfaceBooks.PaletteFile], () => All.Select(art => art.Recipe))
        {
            Packing = Packing.BuiltIn,
        };

    private static IEnumerable<Artwork> All => [Meadow, Ground];

    private static Vector2 TurfTip(Dice dice) => new(dice.Spread(6), dice.Spread(6));
}
