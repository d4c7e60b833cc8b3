/*
 * Paints a digger with his detector, and the ground cut open to show what is buried. PaintDigger
 * and PaintCutaway are the ways in, and both depend on their order, as later layers cover earlier
 * ones. The digger's parts are drawn in his own units, with the ground at 0 and heights negative,
 * and PaintDigger places and scales them together. The cutaway uses the picture's units and shared
 * dice, so one throw more or less changes those that follow.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

internal sealed partial class Landscape
{
    /// <summary>
    /// Measured down from the top of the picture. Layers, pebbles and roots follow it, but the
    /// buried things have levels of their own and must be moved by hand.
    /// </summary>
    private const float CutLevel = 852;

    private static readonly Color Complexion = Color.Hex(0xF0BC90);

    /// <summary>The digger at work, facing right. He is a hundred units tall, and his coil is 62 ahead of his feet.</summary>
    public void PaintDigger(float x, float y, float scale) => sketch.At(x, y, scale, () =>
    {
        if (hour.IsNight)
        {
            // The lamp's beam comes before the figure, so that he stands in front of it. It meets
            // the ground from 30 to 104, around the coil at 62.
            sketch.Wash("M8 -64 L104 0 Q64 8 30 0 Z", Lamplight.WithAlpha(0.7f), Lamplight.WithAlpha(0.2f));
            sketch.Glow(10, -62, 60, Lamplight.WithAlpha(0.5f));
        }

        Fill(Oval(4, 0, 44, 2.6f), Shade.WithAlpha(0.4f));
        Legs();
        // The pack reaches to -8, past the back of the torso, so the torso must follow and cover
        // its inner side. The shoulder strap and the arm come later still, to lie on the chest.
        Pack();
        Mass("M-9 -72 Q2 -79 11 -71 Q13 -56 9 -41 Q-1 -38 -11 -42 Q-13 -58 -9 -72 Z", Palette.Yellow, 3);
        Line("M-10 -42.5 Q-1 -39 8.5 -41.5", Palette.Timber, 2.2f);
        Head();
        Line("M-7 -72 Q-1 -74 -2 -64 Q-3 -56 -10 -53", Palette.Leather, 2.2f);
        DetectorInHand();
    });

    /// <summary>The ground cut open, with what it has kept.</summary>
    public void PaintCutaway()
    {
        Color[] layers = [Palette.Soil * 0.72f, Palette.Soil, Palette.Soil.Mix(Palette.Clay, 0.3f), Palette.Soil * 0.8f, Palette.Soil * 0.6f];
        // Each layer fills all that is below its edge, and the next covers the rest. The edges lie
        // 47 apart, at 858, 905, 952, 999 and 1046, and their waves are scaled from 4 up to 24.
        foreach ((int index, Color earth) in layers.Index())
            sketch.Fill(Below(x => CutLevel + 6 + 47 * index + (4 + 5 * index) * Waves(x, 240, index + 4)), earth);

        for (int pebble = 0; pebble < 520; pebble++)
        {
            // The seventh power keeps large stones rare: a throw of 0.5 gives a size of 1.6, and
            // 0.9 gives 7.2.
            float size = 1.5f + 12 * MathF.Pow(_dice.Fraction(), 7);
            Figure stone = Oval(_dice.Between(0, Width), _dice.Between(CutLevel + 30, Height), size * 1.4f, size);
            Mass(stone, Palette.Soil.Mix(Palette.Sand, _dice.Between(0.1f, 0.4f)), size * 0.3f);
        }

        for (float x = 0; x < Width; x += _dice.Between(14, 60))
        {
            sketch.At(x, CutLevel + 6, _dice.Spread(x < 260 ? 2.6f : 1), () =>
                sketch.Line("M0 0 Q8 14 2 26 T8 52 M3 18 Q14 24 16 36", Palette.Sand.WithAlpha(0.3f), 1.6f));
        }

        PaintBuriedThings();
    }

    private void PaintBuriedThings()
    {
        // Holds for the buried things only. It is put back to 0 at the end, so a return before
        // that would carry it into whatever is painted next.
        sketch.InkWidth = 2.5f;
        sketch.Glow(690, 950, 170, Theme.Gold.WithAlpha(0.7f));
        // The scale enlarges each arc, and dividing the width by it keeps the stroke 4 wide. The
        // arcs fade from 0.8 to 0.4 as they grow. They share x = 690 with the glow and the large
        // coin, so move all three together.
        for (int wave = 1; wave <= 3; wave++)
            sketch.At(690, 846, wave, () => sketch.Line("M-26 8 Q0 26 26 8", Theme.Gold.WithAlpha(1 - wave * 0.2f), 4f / wave));

        Bury(Icons.Coin, 690, 956, 0.82f, -12);
        Bury(Icons.Compass, 1600, 990, 0.8f, 24);
        sketch.At(380, 962, 1, degrees: -24, draw: () =>
            sketch.Part(Disc(-36, 0, 20) + Box(-20, -4, 72, 8, 3) + "M28 0 H48 V20 H41 V13 H35 V20 H28 Z" - Disc(-36, 0, 10), Palette.Copper));
        sketch.At(1790, 930, 1, degrees: 30, draw: () => sketch.Rod("M-20 26 C-46 -36 46 -36 20 26", Palette.Rust, 11));
        sketch.At(130, 1020, 1, degrees: 20, draw: () => sketch.Rod(Disc(0, 0, 15), Palette.Silver, 5));
        sketch.At(1400, 970, 1, degrees: -62, draw: () =>
        {
            sketch.Part("M-18 -44 H18 L14 -32 C52 -16 40 34 16 44 H-16 C-40 34 -52 -16 -14 -32 Z", Palette.Brick);
            sketch.Line("M-32 -4 L-21 6 L-10 -4 L0 6 L10 -4 L21 6 L32 -4", Palette.Sand, 3);
        });
        // Turned by -62 degrees, the pot has its mouth near (1361, 949), and these coins spill to
        // the left from there. Move them with the pot.
        foreach (Vector2 coin in (Vector2[])[new(1342, 962), new(1316, 990), new(1346, 1000), new(1284, 1004)])
            Bury(Icons.Coin, coin.X, coin.Y, 0.3f, _dice.Spread(90));

        sketch.Fill(Star(722, 924, 22, 4, 4) + Star(654, 982, 12, 2.5f, 4), Color.White);
        sketch.InkWidth = 0;
    }

    /// <summary>
    /// The inner shift brings the icon's point (50, 50) to x, y, so an icon 100 units wide is
    /// scaled and turned about its middle.
    /// </summary>
    private void Bury(Artwork icon, float x, float y, float scale, float degrees) =>
        sketch.At(x, y, scale, () => sketch.At(-50, -50, 1, () => icon.Draw(sketch)), degrees);

    private void Legs()
    {
        // The far leg comes first and is mixed with shade, so that it stays behind the near one.
        Line("M-3 -42 L-6 -24 L-16 -10", Palette.Denim.Mix(Shade, 0.4f), 9.5f);
        Fill("M-21 -13 L-12 -8 L-11 -4 Q-5 -3 -6 0 H-14 L-24 -7 Z", Palette.Walnut);
        Mass(((Figure)"M1 -42 L10 -25 L12 -10").Thick(10), Palette.Denim, 2.5f);
        Fill(Box(7.5f, -29, 6, 6, 1).Turned(-15, 10, -26), Palette.Sky * 0.8f);
        Mass("M7 -9 H17 V-6 Q25 -5 25 0 H7 Z", Palette.Leather, 1.2f);
        Line("M7.5 0 H24.5", Palette.Charcoal, 1.6f);
        Line("M7.5 -9 H16.5", Palette.Sky, 2.6f);
    }

    private void Pack()
    {
        // The shaft runs from -44 up to -84 and is painted first, so the pack hides its middle and
        // the blade stands out above.
        Line("M-20 -44 L-25 -84", Palette.Timber, 2);
        Mass("M-30.5 -82 L-19 -83.5 L-19.5 -92 Q-22 -98 -27 -101 Q-31 -97 -31.5 -91 Z", Palette.Steel, 3);
        Mass(Box(-25, -73, 17, 28, 6), Palette.Khaki, 3);
        Mass(Box(-26, -74, 18, 10, 4.5f), Palette.Olive, 1.5f);
        Mass(Box(-28, -59, 8, 11, 2.5f), Palette.Olive, 1.5f);
        Line("M-18 -68 V-58", Palette.Leather, 1.6f);
    }

    private void Head()
    {
        Mass(Oval(-3, -75, 8, 4.5f), Palette.Yellow, 1.5f);
        // The head has its own upright frame, and the tilt of 14 degrees bends it forward as a
        // whole. The cap follows the hair, to cover its upper edge.
        sketch.At(5, -84, 1, degrees: 14, draw: () =>
        {
            Fill(Box(-3, 4, 6, 7, 2), Complexion * 0.85f);
            Fill("M-8 -4 H8 L8.4 0 L10.6 3 L8.4 4 Q8.6 10 2 9.5 Q-8 8 -8 -4 Z", Complexion);
            Fill("M-9 -4 H2 L0 2 L-3 1 L-4 7 Q-10 4 -9 -4 Z", Palette.Walnut);
            Fill(Oval(-2, 2.2f, 1.7f, 2.2f), Complexion * 0.92f);
            Fill(Disc(3.6f, 4, 1.8f), Palette.Red.WithAlpha(0.25f));
            Fill(Oval(5.6f, 0.5f, 0.75f, 1.1f), Palette.Charcoal);
            Line("M5 5.8 Q6.4 6.8 7.8 6", Palette.Walnut, 0.5f);
            Mass("M-9.4 -2.6 C-10 -14.5 9 -14.5 9 -3.4 Z", Palette.Red, 2);
            Line("M3 -3.4 Q11 -4.4 16 -2.4", Palette.Red * 0.85f, 1.8f);
        });
    }

    private void DetectorInHand()
    {
        Line("M6 -57 L21 -44 L26 -42 L61 -4", Palette.Steel, 1.8f);
        Line("M42 -24.6 L61 -4", Palette.Charcoal, 1.9f);
        Line("M29 -42 Q27 -34 35 -35 Q34 -26 42 -27 Q41 -18 49 -19", Palette.Charcoal, 0.5f);
        Line("M21 -44 L25 -55", Palette.Charcoal, 2.2f);
        Mass(Box(22, -61, 10, 6.5f, 1.5f).Turned(24, 27, -58), Palette.Orange, 1);
        // The hub is added after the hole is cut, or the hole would take its middle away.
        Mass(Oval(62, -3.5f, 12, 3.6f) - Oval(62, -3.9f, 8, 1.6f) + Box(61, -7, 2, 6), Palette.Orange, 0.8f);

        Figure sleeve = ((Figure)"M3 -69 L6 -56 L17 -51").Thick(7.5f);
        // A dark copy, moved by one unit, sets the yellow sleeve off from the equally yellow
        // torso.
        Fill(sleeve.Moved(-1, 1), Palette.Timber.WithAlpha(0.6f));
        Mass(sleeve, Palette.Yellow.Mix(Theme.Sunlight, 0.15f), 1.6f);
        // The hand comes last, so that it closes over the grip and the end of the sleeve.
        Mass(Disc(22.4f, -49.5f, 3.3f), Complexion, 0.7f);
    }
}
