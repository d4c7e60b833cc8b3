/*
 * Draws the trees, hedges, haystacks and buildings that the land's layers set in place. Pine and
 * Bush work in the caller's coordinates, Poplar and Tree open their own frame in which 100 units
 * make the given height, and the buildings and the haystack expect the caller to open one with
 * sketch.At. Parts are painted back to front, with the ground shadow first. Most colours pass
 * through Fill, Line or Mass, so the caller's _distance must be set beforehand.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

// What stands on the land. Buildings are drawn round the middle of their foot.
internal sealed partial class Landscape
{
    private void Pine(float x, float y, float height)
    {
        Fill(Through([new(x, y - height), new(x + height / 4, y), new(x - height / 4, y)]), Palette.Pine);
        // Halfway up, the pine is height / 8 wide to each side, so the snow's lower corners lie
        // exactly on its edges. The point at 0.56 notches the snow's lower edge.
        if (hour.IsWinter)
            Fill(Through([new(x, y - height), new(x + height / 8, y - height / 2), new(x, y - height * 0.56f), new(x - height / 8, y - height / 2)]), Snow);
    }

    private void Bush(float x, float y, float radius, Color colour)
    {
        if (!hour.IsWinter)
        {
            Mass(Oval(x, y - radius * 0.6f, radius * 1.15f, radius), colour, radius * 0.4f);
            return;
        }

        // A bare hedge under a cushion of snow.
        Mass(Oval(x, y - radius * 0.45f, radius * 1.05f, radius * 0.7f), Twigs.Mix(SnowShade, 0.35f), radius * 0.3f);
        // The cap overlaps the hedge: for a radius of 10 it spans 14.5 to 3.5 above y, while the
        // hedge reaches from 11.5 above to 2.5 below.
        SnowCap(Oval(x + radius * 0.1f, y - radius * 0.9f, radius * 1.15f, radius * 0.55f), radius * 0.2f);
    }

    private void Poplar(float x, float y, float height) => sketch.At(x, y, height / 100, () =>
    {
        GroundShadow(20);
        Line("M0 0 V-20", Palette.Bark, 3);
        if (hour.IsWinter)
        {
            // The bare boughs replace the whole crown, and the snow lies only on their right, the
            // sunny side.
            Line("M0 -12 V-96 M0 -30 L-10 -60 M0 -30 L10 -62 M0 -55 L-8 -84 M0 -55 L8 -86", Twigs, 2.5f);
            Fill("M0 -98 C6 -90 8 -70 4 -40 C2 -60 1 -86 0 -98 Z", Snow.WithAlpha(0.8f));
            return;
        }

        Mass("M0 -100 C14 -76 18 -12 0 -10 C-18 -12 -14 -76 0 -100 Z", Palette.Leaf, 8);
    });

    private void Tree(float x, float y, float height, Color leaves) => sketch.At(x, y, height / 100, () =>
    {
        GroundShadow(40);
        Fill("M-5 0 Q-2 -20 -4 -44 H4 Q2 -20 6 0 Z", Palette.Bark);
        // In winter Crown ignores the leaves' colour and uses snow and twigs instead.
        Crown(new Vector2(0, -60), new Vector2(38, 32), leaves, clumps: 70, clumpSize: 10);
    });

    /// <summary>Clumps of leaves, from the shaded side to the sunny one.</summary>
    private void Crown(Vector2 middle, Vector2 reach, Color leaves, int clumps, float clumpSize)
    {
        // Up and to the right, since y grows downwards; this agrees with the side that Mass
        // lights.
        var towardsSun = new Vector2(0.7f, -0.7f);
        // A bare crown holds fewer clumps of snow than a summer one does of leaves, and lets the sky through.
        List<Vector2> places = [.. Enumerable.Range(0, hour.IsWinter ? clumps * 3 / 5 : clumps).Select(_ => _dice.InDisc(1))];
        // Sorted from shade to sun, so that the sunny clumps end up on top.
        foreach (Vector2 place in places.OrderBy(place => Vector2.Dot(place, towardsSun)))
        {
            // The random shift mixes some lit clumps into the shade and some dark ones into the
            // light, which breaks up the border between them.
            float light = Vector2.Dot(place, towardsSun) + _dice.Spread(0.25f);
            Vector2 at = middle + place * reach;
            float size = clumpSize * _dice.Between(0.7f, 1.25f);
            // A light of 0.4 mixes in 0.3 of Sunny, and -0.4 mixes in 0.3 of Shade. In winter 0.1
            // gives snow with 0.4 of its shade colour, and from 0.5 up the snow is pure.
            Color colour = hour.IsWinter ? Frosted(light)
                : light > 0 ? leaves.Mix(Sunny, light * 0.75f) : leaves.Mix(Shade, -light * 0.75f);
            Fill(Oval(at.X, at.Y, size * 1.15f, size * 0.8f).Turned(_dice.Spread(35), at.X, at.Y), colour);
        }
    }

    /// <summary>A winter crown's clump: snow where it faces the sky and the sun, bare twigs in its shade.</summary>
    private static Color Frosted(float light) =>
        light > 0.05f ? Snow.Mix(SnowShade, MathF.Max(0, 0.5f - light)) : Twigs.Mix(SnowShade, 0.3f + light);

    /// <summary>
    /// Moved to the left because the light comes from the right: a radius of 40 covers x from -68
    /// to 28. It has to be painted before the thing that casts it.
    /// </summary>
    private void GroundShadow(float radius) => Fill(Oval(-radius * 0.5f, 1, radius * 1.2f, radius * 0.15f), Shade.WithAlpha(0.35f));

    private void Haystack()
    {
        GroundShadow(34);
        // The hay covers the pole up to -58, so only the top 10 units stick out.
        Line("M0 -50 V-68", Palette.Bark, 2.5f);
        Mass("M-28 0 C-34 -30 -14 -56 0 -58 C14 -56 34 -30 28 0 Q0 6 -28 0 Z", Palette.Straw, 12);
        Line("M-8 -46 Q-16 -30 -16 -16 M6 -48 Q14 -34 15 -22 M2 -30 V-8 M20 -16 V-4", Palette.Timber.WithAlpha(0.5f), 1.5f);
        if (hour.IsWinter)
            SnowCap("M-22 -30 C-18 -50 -8 -58 0 -59 C10 -58 22 -46 24 -32 Q10 -38 0 -34 Q-12 -38 -22 -30 Z", 4);
    }

    private void Cottage(Color roof)
    {
        GroundShadow(48);
        Fill(Box(-40, -28, 50, 29), Palette.Plaster.Mix(Palette.Slate, 0.3f));
        Fill("M10 1 V-28 L24 -50 L38 -28 V-1 Z", Palette.Cream);
        // The chimney comes before the roof, which hides its foot.
        Fill(Box(-18, -62, 7, 14), Palette.Plaster);
        Fill("M-46 -25 L-30 -53 H25 L9 -25 Z", roof);
        Line("M24 -52 L41 -27", roof * 0.8f, 4);
        if (hour.IsWinter)
        {
            // The snow stops a little above the eaves, so a strip of the roof's own colour still
            // shows.
            Fill("M-44 -27 L-30 -53 H25 L11 -29 Q-16 -31 -44 -27 Z", Snow.Mix(SnowShade, 0.15f));
            Line("M24 -53 L41 -28", Snow, 3);
        }
        Window(-31, -19);
        Window(-10, -19);
        Window(20, -22);
    }

    private void Chapel()
    {
        GroundShadow(54);
        Fill(Box(-50, -36, 46, 37), Palette.Plaster.Mix(Palette.Slate, 0.25f));
        Fill("M-55 -34 L-42 -56 H-4 V-34 Z", Palette.Green);
        // The tower follows the nave and covers the right end of its wall and roof.
        Mass(Box(-8, -84, 36, 85), Palette.Cream, 9);
        Fill("M-13 -82 L2 -98 H18 L33 -82 Z", Palette.Green);
        if (hour.IsWinter)
        {
            Fill("M-53 -36 L-42 -56 H-4 V-38 Q-28 -40 -53 -36 Z", Snow.Mix(SnowShade, 0.2f));
            Fill("M-10 -84 L2 -98 H18 L30 -84 Q10 -87 -10 -84 Z", Snow);
        }
        // The drum and dome come after the snow, so they rise out of it and stay bare.
        Mass(Box(2, -108, 16, 11), Palette.Cream, 4);
        Mass("M1 -106 C-16 -124 6 -130 10 -146 C14 -130 36 -124 19 -106 Z", Palette.Gold, 6);
        Line("M10 -144 V-162 M4 -155 H16", Palette.Gold, 2);
        Fill("M6 1 V-16 Q13 -26 20 -16 V1 Z", Palette.Walnut);
        Window(9, -70);
        Window(-40, -25);
        Window(-24, -25);
    }

    private void Window(float x, float y)
    {
        if (hour.IsNight)
            sketch.Glow(x + 4, y + 5, 26, Lamplight.WithAlpha(0.55f));
        // The pane is painted over its glow and so keeps a sharp edge. Lamplight skips Seen, so
        // distance does not dim a lit window, while the daytime pane is tinted like the rest.
        sketch.Fill(Box(x, y, 8, 11, 1.5f), hour.IsNight ? Lamplight : Seen(Palette.Denim));
    }
}
