/*
 * Paints what lies behind the land: the sky's wash, then the sun or the moon and stars, then the
 * clouds, and last a balloon and swallows on snowless days. The colours go straight to sketch and
 * not through Seen, so _distance has no effect here. Stars and clouds use the shared _dice, so a
 * change in their rolls also shifts the scatter of the land painted later.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

internal sealed partial class Landscape
{
    private void PaintSky()
    {
        sketch.Wash(Box(0, 0, Width, Horizon + 40), hour.Sky);
        if (hour.IsNight)
        {
            // The stars use up rolls that a day sky does not, so the clouds take other shapes by
            // night.
            PaintMoonAndStars();
        }
        else
        {
            sketch.Glow(Sun.X, Sun.Y, 820, Color.Hex(0xFFE9AE, 0.85f));
            sketch.Glow(Sun.X, Sun.Y, 220, Color.Hex(0xFFFBE6));
            sketch.Fill(Disc(Sun.X, Sun.Y, 50), Color.Hex(0xFFFDF0), blur: 3);
        }

        Cloud(170, 330, 620, 150);
        Cloud(1830, 410, 520, 120);
        Cloud(700, 478, 460, 64);
        Cloud(1130, 505, 300, 36);
        Cloud(1420, 110, 380, 58);
        Cloud(480, 90, 300, 40);
        if (hour.IsNight || hour.IsWinter)
            return;

        sketch.At(1565, 322, 1.05f, Balloon, degrees: 4);
        foreach ((float x, float y, float size) in new[] { (1730f, 200f, 0.42f), (1790f, 245f, 0.3f), (1695f, 260f, 0.22f) })
            sketch.At(x, y, size, () => sketch.Fill(Emblems.Swallow, Palette.Navy), degrees: 20);
    }

    private void PaintMoonAndStars()
    {
        for (int star = 0; star < 260; star++)
        {
            var place = new Vector2(_dice.Between(0, Width), _dice.Between(0, Horizon - 90));
            float size = _dice.Between(0.8f, 2.2f);
            // Stars 0, 24, 48 and so on, eleven of the 260, get four long points; the others are
            // plain dots.
            Figure shape = star % 24 == 0 ? Star(place.X, place.Y, 5 * size, size, 4) : Disc(place.X, place.Y, size);
            sketch.Fill(shape, Theme.Cream.WithAlpha(_dice.Between(0.35f, 1)));
        }

        sketch.Glow(Sun.X, 350, 420, Color.Hex(0xA9C4F0, 0.55f));
        // The disc cut away lies up and to the left, which leaves a crescent that is thickest at
        // the lower right.
        sketch.Fill(Disc(Sun.X, 350, 56) - Disc(Sun.X - 26, 336, 50), Theme.Cream);
    }

    /// <summary>A heap of puffs on a flat base, with the sun on its upper edges.</summary>
    private void Cloud(float x, float baseLine, float width, float height)
    {
        Figure heap = Oval(x, baseLine - height * 0.08f, width * 0.56f, height * 0.09f);
        List<Figure> puffs = [];
        for (int puff = 0; puff < 22; puff++)
        {
            float across = _dice.Spread(1);
            // Puffs are largest in the middle: for a height of 150 the radius is 46 to 66 at
            // across = 0 and about 15 to 21 at either end. The lift below also falls to 0 at the
            // ends. It needs across within -1 to 1, since Pow gives NaN for a negative base here.
            float radius = height * (0.14f + 0.3f * (1 - across * across)) * _dice.Between(0.7f, 1);
            float lift = (height - radius) * MathF.Pow(1 - MathF.Abs(across), 1.4f) * _dice.Fraction();
            puffs.Add(Oval(x + across * width * 0.42f, baseLine - lift - radius * 0.3f, radius * 1.35f, radius));
            // The box ends 2 above the base line and cuts off the puffs' undersides, which makes
            // the base flat.
            heap += puffs[^1] & Box(x - width, baseLine - 2 * height, 2 * width, 2 * height - 2);
        }

        sketch.Wash(heap, hour.CloudTop, hour.CloudTop.Mix(hour.CloudBase, 0.45f), hour.CloudBase);
        sketch.Within(heap, () =>
        {
            // Highest first, so that the lit tops of lower puffs lie over those behind them.
            foreach (Figure puff in puffs.OrderBy(puff => puff.Bounds.Top))
                sketch.Wash(puff, hour.CloudTop.WithAlpha(0.7f), hour.CloudTop.WithAlpha(0), hour.CloudTop.WithAlpha(0));
        });
    }

    private void Balloon()
    {
        Figure envelope = "M-14 62 C-40 36 -64 16 -64 -18 C-64 -100 64 -100 64 -18 C64 16 40 36 14 62 Z";
        sketch.Line("M-14 62 L-9 86 M14 62 L9 86 M0 62 V86", Palette.Walnut, 1.2f);
        sketch.Fill(Box(-11, 84, 22, 16, 3), Palette.Leather);
        sketch.Fill(envelope, Palette.Red);
        sketch.Within(envelope, () =>
        {
            // Ovals of one height and shrinking width, 52, 34 and 12, leave upright stripes that
            // narrow towards the sides.
            sketch.Fill(Oval(0, -10, 52, 74), Palette.Cream);
            sketch.Fill(Oval(0, -10, 34, 74), Palette.Red);
            sketch.Fill(Oval(0, -10, 12, 74), Palette.Cream);
            sketch.Line("M-62 10 Q0 34 62 10", Palette.Gold, 5);
            // Taking away a copy moved right and up leaves a sliver along the left and lower edge
            // for the shade.
            sketch.Fill(envelope - envelope.Moved(22, -6), Palette.Navy.WithAlpha(0.3f));
        });
    }
}
