/*
 * Paints the near parts of the view: the meadow, the birch that frames it, the verge and the camp.
 * PaintMeadow sets _distance to 0, and the other three public methods paint at whatever distance
 * was left behind, so it goes before them if they are to have their near colours. Later paint
 * covers earlier paint, so the order of calls is the order of depth. Blades, flowers and leaves
 * take their rolls from the one seeded _dice, so an added or dropped roll changes what is
 * scattered afterwards.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

internal sealed partial class Landscape
{
    /// <summary>
    /// Cream stands twice, which gives it two of the five places that Pick draws from.
    /// </summary>
    private static readonly Color[] Petals = [Palette.Red, Palette.Cream, Palette.Cream, Color.Hex(0x6F94DC), Palette.Yellow];

    public void PaintMeadow()
    {
        _distance = 0;
        Figure meadow = Below(MeadowTop);
        if (hour.IsWinter)
        {
            // The meadow's highest crest is at about 780, so the gradient starts where the snow
            // does.
            SnowField(meadow, 780, 940);
            Grass(MeadowTop, blades: 500, height: 16, Palette.Straw.Mix(Palette.Timber, 0.4f));
            return;
        }

        sketch.Wash(meadow, new Vector2(0, 780), new Vector2(0, 940), Seen(Sunny.Mix(Palette.Grass, 0.45f)), Seen(Palette.Leaf), Seen(Palette.Pine));
        Dab(meadow, Palette.Leaf, 420, 11);
        Grass(MeadowTop, blades: 1500, height: 20, Palette.Grass);
    }

    /// <summary>A birch that leans in from the left and frames the view.</summary>
    public void PaintBirch()
    {
        Figure trunk = "M54 940 C96 640 60 380 118 -10 H152 C112 380 138 640 136 940 Z";
        // The boughs go first so that the trunk covers their roots.
        Line("M112 380 Q170 270 290 190 M120 230 Q60 160 -10 130 M130 150 Q210 70 330 40", Palette.Bark, 7);
        Mass(trunk, Palette.Cream, 20);
        sketch.Within(trunk, () =>
        {
            // The marks may overrun the trunk, since Within clips them to it.
            for (float y = 20; y < 940; y += _dice.Between(12, 40))
                Fill(Oval(_dice.Between(70, 145), y, _dice.Between(8, 24), _dice.Between(1.5f, 4.5f)), Palette.Charcoal);
        });

        foreach (Vector2 bough in (Vector2[])[new(10, 170), new(250, 190), new(60, 30), new(300, 20), new(170, 80)])
        {
            Crown(bough, new Vector2(105, 72), Palette.Leaf, clumps: 520, clumpSize: 9);
            // Five narrow crowns, each with a reach of 9 across and 52 down, hang 80 below the
            // bough as trailing twigs.
            for (int twig = 0; twig < 5; twig++)
                Crown(bough + new Vector2(_dice.Spread(95), 80), new Vector2(9, 52), Palette.Grass, clumps: 22, clumpSize: 6);
        }
    }

    /// <summary>Tall grass and wild flowers along a level.</summary>
    public void PaintVerge(float level)
    {
        if (hour.IsWinter)
        {
            // Dry stalks stand out of a drift; the flowers have gone.
            Grass(x => level + 6 * Waves(x, 150, 4), blades: 900, height: 34, Palette.Straw.Mix(Palette.Timber, 0.5f));
            Figure drift = Below(x => level + 10 + 8 * Waves(x, 120, 6));
            sketch.Wash(drift, new Vector2(0, level), new Vector2(0, level + 40), Seen(Snow), Seen(Snow.Mix(SnowShade, 0.5f)));
            return;
        }

        Grass(x => level + 6 * Waves(x, 150, 4), blades: 2400, height: 36, Palette.Leaf);
        for (int flower = 0; flower < 130; flower++)
        {
            // The limit on a flower's height is 34 at x = 960 and 90 at either edge, so the tall
            // ones stay at the sides and the middle of the view stays open.
            float x = _dice.Between(0, Width), tall = _dice.Between(14, 34 + 56 * MathF.Abs(x / Width * 2 - 1));
            Color petals = _dice.Pick(Petals);
            sketch.At(x, level, 1, degrees: _dice.Spread(16), draw: () =>
            {
                Line(Through([Vector2.Zero, new(0, -tall)], isClosed: false), Palette.Pine, 1.8f);
                // The petals sit 4 above the flower's middle and turn about it in steps of 72
                // degrees, which closes the ring at 360. The disc then hides where they meet.
                for (int petal = 0; petal < 5; petal++)
                    Fill(Oval(0, -tall - 4, 2.8f, 4).Turned(72 * petal, 0, -tall), petals);
                Fill(Disc(0, -tall, 2.4f), petals == Palette.Red ? Palette.Charcoal : Palette.Gold);
            });
        }
    }

    public void PaintCamp()
    {
        sketch.At(600, 858, 2.7f, Tent);
        sketch.At(1060, 868, 2, Campfire);
        sketch.At(1290, 864, 2, () =>
        {
            GroundShadow(50);
            Mass(Box(-48, -22, 96, 24, 10), Palette.Walnut.Mix(Palette.Timber, 0.4f), 5);
            Fill(Oval(-42, -10, 8, 12), Palette.Ash);
            Line(Oval(-42, -10, 4, 6), Palette.Timber, 1.2f);
            Mass(Box(6, -58, 32, 38, 10), Palette.Khaki, 5);
            Mass(Box(4, -60, 36, 17, 8), Palette.Olive, 3);
            Line("M14 -50 V-32 M30 -50 V-32", Palette.Leather, 3);
            if (hour.IsWinter)
                SnowCap("M-48 -22 Q-46 -30 -30 -29 Q-10 -31 2 -26 Q2 -20 -10 -19 H-44 Q-48 -19 -48 -22 Z", 2);
        });
    }

    /// <summary>
    /// A smaller y is higher. The ground lies at 806 and rises to about 780 at x = 480 and 790 at x
    /// = 1800.
    /// </summary>
    private static float MeadowTop(float x) => 806 - 26 * Swell(x, 480, 420) - 16 * Swell(x, 1800, 300);

    private void Grass(Func<float, float> ground, int blades, float height, Color colour)
    {
        for (int blade = 0; blade < blades; blade++)
        {
            float x = _dice.Between(0, Width);
            // The blade's outline is 44 tall, so a height of 20 gives scales of 0.2 to 0.5 and
            // blades of about 9 to 22. A negative size mirrors the blade, so they do not all bend
            // one way.
            float size = height / 40 * _dice.Between(0.4f, 1) * (_dice.Happens(0.5f) ? 1 : -1);
            Color green = colour.Mix(_dice.Happens(0.5f) ? Sunny : Shade, _dice.Between(0, 0.55f));
            sketch.At(x, ground(x) + _dice.Between(2, 12), size, () => Fill("M-4 0 Q-3 -26 9 -44 Q3 -22 4 0 Z", green), _dice.Spread(18));
        }
    }

    private void Tent()
    {
        GroundShadow(90);
        Line("M32 -82 L112 2 M-52 -76 L-122 -2", Palette.Rope, 0.9f);
        Fill("M-52 -76 Q-10 -72 32 -82 L-14 2 L-98 -4 Q-70 -36 -52 -76 Z", Palette.Orange.Mix(Palette.Wine, 0.3f));
        Line("M-24 -75 Q-42 -34 -70 -2 M4 -77 Q-14 -34 -42 0", Palette.Wine.WithAlpha(0.35f), 1);
        Fill("M32 -82 Q52 -36 82 0 L-14 2 Q14 -36 32 -82 Z", Palette.Orange.Mix(Palette.Yellow, 0.3f));
        // Goes to sketch and not through Fill, so the lamplight is not tinted by the hour. The
        // cream flaps come after it and overlap its sides.
        sketch.Fill("M32 -62 Q38 -24 54 1 L10 2 Q26 -24 32 -62 Z", hour.IsNight ? Lamplight : Palette.Bark * 0.7f);
        Fill("M32 -62 Q38 -24 54 1 L62 -18 Q44 -32 32 -62 Z M32 -62 Q26 -24 10 2 L4 -16 Q22 -32 32 -62 Z", Palette.Cream);
        if (hour.IsWinter)
            SnowCap("M-52 -78 Q-10 -74 32 -84 Q24 -70 14 -60 Q-14 -62 -46 -64 Q-50 -70 -52 -78 Z", 2);
        Line("M32 -80 V-104", Palette.Timber, 2);
        Fill("M33 -104 Q44 -104 54 -98 Q44 -95 33 -93 Z", Palette.Red);
        if (hour.IsNight)
            sketch.Glow(32, -16, 90, Lamplight.WithAlpha(0.5f));
    }

    private void Campfire()
    {
        // Smoke, glow and flames go straight to sketch and so skip the tint of Seen. The tripod
        // and the pot follow the flames, which puts them in front of the fire.
        sketch.Line("M0 -50 C-16 -90 22 -110 4 -150 S20 -200 34 -230", hour.CloudTop.WithAlpha(0.3f), 16, blur: 7);
        sketch.Glow(0, -18, hour.IsNight ? 230 : 70, Color.Hex(0xFFA040, 0.6f));
        sketch.Line("M-24 -2 L18 -12 M24 -2 L-18 -12", Palette.Bark, 7);
        sketch.Wash("M-16 -8 C-28 -24 -10 -30 -12 -44 Q-4 -38 -2 -32 C4 -42 0 -50 6 -58 C10 -40 30 -26 16 -8 Z", Palette.Orange, Lamplight);
        sketch.Fill("M-7 -8 C-14 -20 0 -22 2 -34 C8 -22 14 -18 8 -8 Z", Theme.Cream);
        Line("M-38 0 L3 -96 M38 0 L-3 -96 M0 -88 V-70", Palette.Bark, 2.5f);
        Mass("M-12 -68 H12 Q16 -50 0 -50 Q-16 -50 -12 -68 Z", Palette.Iron, 3);
        // Seven stones run from x = -30 to 30. The middle one lies at y = 3 and the outer two at
        // 0, so the row curves towards the viewer.
        for (int stone = -3; stone <= 3; stone++)
            Mass(Oval(stone * 10, 3 - MathF.Abs(stone), 7, 5), Palette.Stone, 2);
    }
}
