/*
 * Lays the lowest layers of the map: stained paper, a blurred wash of ground colours, then hatched
 * fields. PaintPaper must run first, because the wash is partly transparent and lets the stains
 * through. PaintGround asks GroundTone for one colour per cell, which blends the tone from WashOf
 * with dryness, woods and noise. PaintFields goes over that wash and uses the same plots that
 * ValleyLayout offers to the rest of the valley.
 */
using Coilwalker.Content.Modelling;
using SkiaSharp;

namespace Coilwalker.Content.Valley;

// The paper, and the colours of the ground washed onto it.
public sealed partial class ValleyMap
{
    /// <summary>Metres between two samples of the ground; the wash blurs what lies between.</summary>
    private const float WashCell = 2;

    private static readonly Color PaperTone = Color.Hex(0xF1E4C3);
    private static readonly Color Sepia = Color.Hex(0x6B4A30);

    /// <summary>
    /// Plots on other grounds get no hatching or hedge from PaintFields and show through the wash
    /// alone.
    /// </summary>
    private static readonly GroundKind[] FieldKinds =
        [GroundKind.Stubble, GroundKind.Ploughed, GroundKind.Wheat, GroundKind.Sunflowers, GroundKind.Cabbages];

    /// <summary>
    /// Meadow has no arm of its own and takes the default, which GroundTone then fades towards
    /// Steppe. Roads and paths share one pale green, since PaintRoads inks them later.
    /// </summary>
    private static Color WashOf(GroundKind ground) => ground switch
    {
        GroundKind.Steppe => Color.Hex(0xD9D29A),
        GroundKind.Lawn or GroundKind.Airstrip => Color.Hex(0xA9C47C),
        GroundKind.Leaves => Color.Hex(0x8FB070),
        GroundKind.Needles => Color.Hex(0x6E9672),
        GroundKind.Yard => Color.Hex(0xD6BE92),
        GroundKind.Paving => Color.Hex(0xCBBFA6),
        GroundKind.Sand => Color.Hex(0xEBD69C),
        GroundKind.Mud => Color.Hex(0xAE9A78),
        GroundKind.Stubble => Color.Hex(0xE6CF86),
        GroundKind.Ploughed => Color.Hex(0xB9946C),
        GroundKind.Wheat => Color.Hex(0xE9C866),
        GroundKind.Sunflowers => Color.Hex(0xE2BC4C),
        GroundKind.Cabbages => Color.Hex(0xA9C686),
        GroundKind.Asphalt or GroundKind.Track or GroundKind.Path => Color.Hex(0xC4CE94),
        GroundKind.Water => Color.Hex(0x9DC3C4),
        _ => Color.Hex(0xBCCB8C),
    };

    private void PaintPaper()
    {
        Figure page = Figure.Box(0, 0, Size.X, Size.Y);
        sketch.Fill(page, PaperTone);
        // The stains draw x, y and radius from the seeded _dice in that order, so another draw
        // before or between them moves the stains.
        for (int stain = 0; stain < 9; stain++)
            sketch.Glow(_dice.Between(0, Size.X), _dice.Between(0, Size.Y), _dice.Between(200, 520), Theme.OldPaper.WithAlpha(0.5f));
    }

    /// <summary>The ground sampled every two metres, laid on the paper soft and a little uneven, as a wash dries.</summary>
    private void PaintGround()
    {
        // The casts drop a last part-cell, while the image is still stretched over the full
        // picture, so the map's sides should be multiples of WashCell. One cell covers 4 by 4
        // picture units.
        int columns = (int)(Boundary.Map.Width / WashCell), rows = (int)(Boundary.Map.Height / WashCell);
        using var wash = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Rows run on several threads at once, so GroundTone and what it calls must not change
        // shared state or draw from _dice.
        Parallel.For(0, rows, row =>
        {
            for (int column = 0; column < columns; column++)
            {
                // Samples lie at cell centres, with row 0 at the north edge: its points are 1
                // metre south of Max.Y.
                var place = new Vector2(
                    Boundary.Map.Min.X + (column + 0.5f) * WashCell, Boundary.Map.Max.Y - (row + 0.5f) * WashCell);
                wash.SetPixel(column, row, GroundTone(place));
            }
        });

        using var paint = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(3, 3), Color = SKColors.White.WithAlpha(210) };
        using SKImage image = SKImage.FromBitmap(wash);
        sketch.Canvas.DrawImage(image, SKRect.Create(0, 0, Size.X, Size.Y), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
    }

    private static Color GroundTone(Vector2 place)
    {
        GroundKind ground = ValleyLayout.GroundAt(place);
        Color tone = WashOf(ground);
        if (ground is GroundKind.Meadow)
            tone = tone.Mix(WashOf(GroundKind.Steppe), Woods.Dryness(place));

        (Wood? wood, float cover) = Woods.At(place);
        // At full cover the wood's floor colour replaces the ground's own tone; near the ragged
        // edge the two blend.
        if (wood is not null)
            tone = tone.Mix(WashOf(wood.Floor).Mix(Palette.Pine, 0.2f), cover);

        // A wash is never even: the pigment pools here and thins there.
        float pooling = Noise.Layered(place / 24, 3, seed: 31) - 0.5f;
        // A noise value of 0.9 gives a pooling of 0.4 and mixes in 14% sepia; 0.3 gives -0.2 and
        // mixes in 7% paper.
        return tone.Mix(pooling > 0 ? Sepia : PaperTone, MathF.Abs(pooling) * 0.35f);
    }

    /// <summary>Each field is hatched along its rows in pencil, and edged with a hedge of ink.</summary>
    private void PaintFields()
    {
        foreach (Plot plot in ValleyLayout.Plots.Where(plot => FieldKinds.Contains(plot.Ground)))
        {
            Figure field = Ring(plot.Area);
            // Spacing is in picture units, but the loop steps in metres, hence the division by
            // Resolution: ploughed rows lie 2.5 metres apart, the others 4.
            float spacing = plot.Ground is GroundKind.Ploughed ? 5 : 8;
            sketch.Within(field, () =>
            {
                // The strokes overrun the plot by 2 metres at both ends so that they reach its
                // corners at any heading, and Within keeps them to the field.
                float reach = plot.Area.Reach + 2;
                for (float across = -reach; across < reach; across += spacing / Resolution)
                {
                    Vector2 from = plot.Area.ToMap(new Vector2(across, -reach)), to = plot.Area.ToMap(new Vector2(across, reach));
                    sketch.Line(Along([from, to]), Sepia.WithAlpha(0.22f), 1.3f);
                }
            });
            sketch.Line(field, Palette.Moss.WithAlpha(0.45f), 2.5f);
        }
    }
}
