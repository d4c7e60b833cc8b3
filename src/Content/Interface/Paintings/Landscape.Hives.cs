/*
 * Paints a bench with three straw hives in near colours, each hive drawn by the same strokes in a
 * frame that starts at the middle of its foot.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Interface;

internal sealed partial class Landscape
{
    /// <summary>A row of straw hives on a bench at the edge of the meadow, as they stand behind the old mill.</summary>
    public void PaintHives(float level)
    {
        _distance = 0;
        // The board's top is at level - 14, where the hives stand, and its underside at level + 8,
        // where the legs begin.
        Mass(Box(150, level - 14, 760, 22, 6), Palette.Timber, 6);
        foreach (float leg in (float[])[190, 520, 860])
            Fill(Box(leg, level + 8, 18, 70, 4), Palette.Bark);

        foreach ((float x, float size) in ((float, float)[])[(260, 1), (500, 1.15f), (760, 0.95f)])
        {
            sketch.At(x, level - 14, size, () =>
            {
                Figure skep = "M-100 0 C-104 -120 -60 -190 0 -196 C60 -190 104 -120 100 0 Z";
                Mass(skep, Palette.Straw, 14);
                sketch.Within(skep, () =>
                {
                    // Seven bands, from -176 to -20, run past the hive's sides and are clipped to
                    // it. The entrance is filled afterwards so that the lowest band does not cross
                    // it.
                    for (float band = -176; band < 0; band += 26)
                        Line(Through([new(-120, band), new(0, band + 7), new(120, band)], isClosed: false), Palette.Khaki, 4);
                });
                Fill(Oval(0, -22, 20, 15), Palette.Charcoal);
            });
        }
    }
}
