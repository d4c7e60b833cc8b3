/*
 * Builds the middle of the valley, from the far ridges to the two near hills, in the order in
 * which PaintValley calls the methods. They set _distance before they paint, because Seen, Fill
 * and Line read it to tint their colours. Shapes from Below reach down to the foot of the picture,
 * so a layer shows only where nothing later covers it. The ridge functions shape the land and also
 * give the pines and hedges their footing.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

internal sealed partial class Landscape
{
    private static readonly Color[] Crops =
        [Palette.Straw, Palette.Grass, Color.Hex(0xE9C558), Palette.Sage, Palette.Clay, Color.Hex(0xA5B84E), Palette.Leaf];

    /// <summary>
    /// A smaller y is higher: 604 is the level away from both swells, and the crests are at about
    /// 568 for x = 760 and 580 for x = 1750.
    /// </summary>
    private static float FieldsTop(float x) => 604 - 36 * Swell(x, 760, 380) - 24 * Swell(x, 1750, 260);

    private static float VillageHill(float x) => 800 - 196 * Swell(x, 1700, 400);

    private static float OrchardHill(float x) => 800 - 170 * Swell(x, 40, 520);

    private void PaintFarHills()
    {
        foreach ((float distance, float level, float rise) in new[] { (0.86f, 535f, 52f), (0.7f, 566f, 36f) })
        {
            _distance = distance;
            // Subtracting the Swell lowers the ridge by its full rise at the sun's x, 52 for the
            // first ridge, which leaves a dip for the low sun. The level also serves as noise
            // seed, so the two ridges differ.
            Figure hills = Below(x => level - rise * (Waves(x, 330, (int)level) + 0.25f * Waves(x, 90, 3) - Swell(x, Sun.X, 200)));
            Color mist = Seen(Palette.Teal).Mix(hour.Sky[^1], 0.55f);
            sketch.Wash(hills, new Vector2(0, level - rise), new Vector2(0, level + 70), Seen(Palette.Blue), mist);
        }

        _distance = 0.55f;
        for (float x = 0; x < Width; x += _dice.Between(4, 11))
        {
            // Low noise leaves gaps in the wood. The feet lie 6 below FieldsTop, where the first
            // row of fields will cover them.
            if (Waves(x, 170, 9) > -0.15f)
                Pine(x, FieldsTop(x) + 6, _dice.Between(20, 38));
        }
    }

    /// <summary>Strips of crops that run towards the horizon, with hedges between the rows.</summary>
    private void PaintFields()
    {
        // Drops below FieldsTop. The steps of 20, 30, 46 and 64 widen towards the viewer, and the
        // order must stay far to near, since a nearer band covers the lower part of those behind
        // it.
        ReadOnlySpan<float> rows = [0, 20, 50, 96, 160];
        for (int row = 0; row < rows.Length; row++)
        {
            float drop = rows[row];
            int seed = row;
            float Edge(float x) => FieldsTop(x) + drop + drop * 0.22f * Waves(x, 420, seed);
            Figure band = Below(Edge);
            _distance = 0.42f - 0.07f * row;
            // A strip fills all the band to its right and the next one covers the excess, so they
            // must go from left to right. Starting at -700 keeps the first slanting edge outside
            // the picture.
            for (float x = -700; x < Width + 300; x += _dice.Between(130, 260) * (1 + row * 0.3f))
            {
                // Under snow the strips still show, faintly, by the stubble of what grew there.
                Color crop = _dice.Pick(Crops);
                Strip(band, x, drop, hour.IsWinter ? Snow.Mix(crop, 0.1f).Mix(SnowShade, 0.12f * (row % 2)) : crop);
            }
            // The first row gets no hedge, as the pines already stand along its edge.
            for (float x = 0; x < Width && row > 0; x += _dice.Between(6, 16) + row)
            {
                if (Waves(x, 110, 20 + row) > 0.1f)
                    Bush(x, Edge(x) + 2, _dice.Between(4, 7) + row * 2.2f, Palette.Leaf);
            }
        }

        _distance = 0.25f;
        for (int poplar = 0; poplar < 6; poplar++)
            Poplar(640 + poplar * 34, 646 + poplar * 2, 74 + poplar * 5);
    }

    private void Strip(Figure band, float x, float drop, Color crop) => sketch.Within(band, () =>
    {
        // The lean is 0 near x = 709, negative to the left of it and positive to the right, so the
        // strips fan out from the horizon.
        float top = 540 + drop, lean = (x - 1000) * 0.55f + 160;
        Fill(Through([new(x, top), new(3 * Width, top), new(3 * Width, top + 260), new(x + 2 * lean, top + 260)]), crop);
        // 600 is enough for the widest strip, which is 260 * 2.2 = 572 in the last row.
        for (float furrow = x; furrow < x + 600; furrow += 11 + drop / 7)
            Line(Through([new(furrow, top), new(furrow + 2 * lean, top + 260)], false), Shade.WithAlpha(0.09f), 1.5f + drop / 40);
    });

    private void PaintRiver()
    {
        _distance = 0.2f;
        Figure river = "M1330 604 C1260 616 1130 622 1160 644 C1190 664 1250 668 1130 698 C1000 728 820 750 800 860 "
            + "L1300 860 C1120 780 1190 752 1290 716 C1400 674 1250 656 1226 640 C1206 626 1310 618 1352 604 Z";
        // The water is painted over the inner half of this line, and the outer half remains as the
        // bank.
        Line(river, hour.IsWinter ? Snow : Palette.Sand, 5);
        if (hour.IsWinter)
        {
            // The river has frozen: grey-blue ice, pale along its banks, with the wind's streaks of snow on it.
            sketch.Wash(river, Seen(Palette.Glass.Mix(Snow, 0.5f)), Seen(Palette.Glass), Seen(Palette.Glass.Mix(Palette.Slate, 0.35f)));
            sketch.Within(river, () =>
            {
                for (int streak = 0; streak < 60; streak++)
                {
                    float y = _dice.Between(620, 850);
                    sketch.Fill(Oval(_dice.Between(820, 1340), y, (y - 580) * _dice.Between(0.1f, 0.3f), 2), Seen(Snow).WithAlpha(0.55f));
                }
            });
        }
        else
        {
            // The sky's colours run backwards here, as in a reflection. The indices need a Sky of
            // at least three colours.
            sketch.Wash(river, hour.Sky[^2], hour.Sky[2], hour.Sky[1], hour.Sky[0]);
        sketch.Within(river, () =>
        {
            for (int ripple = 0; ripple < 150; ripple++)
            {
                // y is rolled first because it also sets the length: a ripple reaches 2.4 to 8 to
                // each side at y = 620, and about 16 to 54 at 850.
                float y = _dice.Between(620, 850);
                sketch.Fill(Oval(_dice.Between(820, 1340), y, (y - 580) * _dice.Between(0.06f, 0.2f), 1.3f), hour.CloudTop.WithAlpha(0.6f));
                }
            });
        }

        // Cutting out the ovals lets the river, already painted, show through the arches.
        Figure bridge = (Figure)"M1076 716 Q1190 664 1316 704 L1312 722 L1080 728 Z"
            - Oval(1140, 730, 24, 24) - Oval(1198, 728, 27, 29) - Oval(1256, 726, 24, 24);
        Mass(bridge, Palette.Plaster.Mix(Palette.Stone, 0.4f), 2);
        Line("M1076 714 Q1190 662 1316 702", hour.IsWinter ? Snow : Palette.Plaster, 4);
    }

    private void PaintVillageHill()
    {
        _distance = 0.14f;
        Slope(VillageHill);
        Line("M1316 708 C1420 722 1470 716 1530 690 S1640 668 1690 620", hour.IsWinter ? SnowShade.Mix(Palette.Sand, 0.35f) : Palette.Sand, 9);
        Tree(1800, 626, 96, Palette.Leaf);
        Poplar(1612, 622, 110);
        // From the chapel on, things go in order of their foot's y, so that nearer ones cover
        // those behind. The negative size below mirrors a cottage.
        sketch.At(1690, 616, 1.15f, Chapel);
        Tree(1880, 660, 110, Palette.Grass);
        sketch.At(1548, 660, 0.85f, () => Cottage(Palette.Brick));
        Tree(1468, 680, 66, Palette.Grass);
        sketch.At(1780, 690, -1.05f, () => Cottage(Palette.Straw));
        sketch.At(1420, 712, 0.9f, () => Cottage(Palette.Straw));
        sketch.At(1630, 730, 1.2f, () => Cottage(Palette.Brick));
        Tree(1722, 748, 92, Palette.Straw.Mix(Palette.Grass, 0.4f));
        Tree(1530, 752, 76, Palette.Leaf);
    }

    private void PaintOrchardHill()
    {
        _distance = 0.1f;
        Slope(OrchardHill);
        Tree(90, 650, 120, Palette.Leaf);
        Tree(215, 672, 104, Palette.Grass);
        Tree(330, 700, 84, Palette.Leaf);
        foreach ((float x, float y, float size) in new[] { (690f, 778f, 0.8f), (250f, 756f, 1.1f), (770f, 792f, 0.62f) })
            sketch.At(x, y, size, Haystack);
    }

    private void Slope(Func<float, float> ridge)
    {
        // The caller must have set _distance. The gradient starts at the crest, Bounds.Top,
        // whatever the ridge.
        Figure hill = Below(ridge);
        if (hour.IsWinter)
        {
            SnowField(hill, hill.Bounds.Top, 850);
            return;
        }

        Color[] turf = [Seen(Sunny.Mix(Palette.Grass, 0.4f)), Seen(Palette.Grass), Seen(Palette.Leaf)];
        sketch.Wash(hill, new Vector2(0, hill.Bounds.Top), new Vector2(0, 850), turf);
        Dab(hill, Palette.Grass, 520, 7);
    }
}
