/*
 * Draws the game's name as raised letters, in layers from the back: a blurred shadow, a cream rim,
 * a dark rim, the leather sides and then the shaded faces. Draw collects the letters, the coil and
 * the coin's disc in one list, which its local Extrude thickens downwards, while Face colours one
 * shape at a time.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

/// <summary>The game's name in brass letters of our own, with a search coil for its "o" and a coin on its "i".</summary>
internal static class Logo
{
    public static readonly Vector2 Size = new(1260, 290);

    /// <summary>
    /// Centre lines at fixed places, made solid by Thick. Nothing spaces them, so moving a letter
    /// means changing its numbers, and the gap near x = 244 belongs to the coil.
    /// </summary>
    private static readonly string[] Letters =
    [
        "M150 70 A76 78 0 1 0 152 180 M152 52 V82",
        "M327 108 H347 V200 M327 200 H367",
        "M396 46 H416 V200 M398 200 H436",
        "M466 108 L494 200 L524 128 L554 200 L582 108",
        "M712 154 A44 47 0 1 0 712 155 M714 108 V200 H730",
        "M764 46 H784 V200 M768 200 H802",
        "M836 46 H856 V200 M840 200 H862 M920 108 L858 160 M884 142 L922 200 H934",
        "M974 152 H1056 A44 47 0 1 0 1046 188",
        "M1098 108 H1118 V200 M1100 200 H1140 M1118 152 Q1126 102 1170 110",
    ];

    public static void Draw(Sketch sketch) => sketch.At(36, 12, 1, () =>
    {
        // The operators apply from left to right: a ring from 38 to 62, then a smaller one from 11
        // to 22 inside it.
        Figure coil = Disc(244, 153, 62) - Disc(244, 153, 38) + Disc(244, 153, 22) - Disc(244, 153, 11);
        List<Figure> letters = [.. Letters.Select(spine => ((Figure)spine).Thick(29))];
        List<Figure> all = [.. letters, coil, Disc(346, 52, 22)];

        all.ForEach(shape => sketch.Line(shape.Moved(0, 20), Theme.Shadow.WithAlpha(0.35f), 34, blur: 9));
        Extrude(Theme.Cream, 34);
        // The rims must shrink from call to call, 34, 23, then 1, so that a border of each earlier
        // colour stays visible.
        Extrude(Theme.DarkCloth, 23);
        // Fills the gaps between the letters, where cream would otherwise show.
        sketch.Fill(Box(60, 104, 1060, 96) + Disc(100, 124, 66) + Box(780, 46, 80, 80), Theme.DarkCloth);
        Extrude(Theme.Leather, 1);

        letters.ForEach(letter => Face(letter, Theme.Sunlight, Theme.Gold, Palette.Orange.Mix(Theme.Brass, 0.5f)));
        Face(coil, Palette.Yellow, Palette.Orange, Palette.Red);
        // 28 / 0.56 = 50, so the point (50, 50) of the coin lands on the disc's centre at (346,
        // 52).
        sketch.At(318, 24, 0.56f, () => Icons.Coin.Draw(sketch));
        sketch.Fill(Star(368, 30, 24, 4.5f, 4), Color.White);

        void Extrude(Color colour, float rim)
        {
            // Five copies, 0 to 10 lower, give the letters their depth.
            foreach (Figure shape in all.SelectMany(shape => Enumerable.Range(0, 5).Select(step => shape.Moved(0, 2.5f * step))))
            {
                sketch.Fill(shape, colour);
                sketch.Line(shape, colour, rim);
            }
        }

        void Face(Figure shape, params Color[] colours)
        {
            // The gradient's ends are fixed, not taken from the shape, so the colours line up
            // across the whole name.
            sketch.Wash(shape, new Vector2(0, 20), new Vector2(0, 215), colours);
            // What remains is a thin bright edge along the top and left.
            sketch.Fill(shape - shape.Moved(2, 4), Color.White.WithAlpha(0.65f));
        }
    });
}
