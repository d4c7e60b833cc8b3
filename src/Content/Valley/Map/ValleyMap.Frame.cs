/*
 * Draws the ruled double border, its distance ticks, the compass and the scale bar over the
 * picture. Paint calls PaintFrame after the other painters, so these marks cover ground, roads and
 * buildings, and only the grain comes later. Positions here are picture units and bypass
 * OnPicture; metres become units when multiplied by Resolution.
 */
namespace Coilwalker.Content.Valley;

// What makes a drawing a map: the ruled border, the compass and the scale.
public sealed partial class ValleyMap
{
    private void PaintFrame()
    {
        const float Inset = 16;
        sketch.Line(Figure.Box(Inset, Inset, Size.X - 2 * Inset, Size.Y - 2 * Inset), Ink.WithAlpha(0.8f), 5);
        sketch.Line(Figure.Box(Inset + 10, Inset + 10, Size.X - 2 * Inset - 20, Size.Y - 2 * Inset - 20), Ink.WithAlpha(0.6f), 1.6f);

        // A tick every fifty metres along the inner border.
        for (float x = 0; x < Boundary.Map.Width; x += 50)
            Tick(new Vector2(x * Resolution, Inset + 10), new Vector2(0, x % 100 == 0 ? 16 : 9));
        // Ticks count metres from the map's north-west corner, not valley coordinates. At y = 50
        // the tick sits 100 units down and is 9 long; at y = 100 it sits 200 down and is 16 long.
        for (float y = 0; y < Boundary.Map.Height; y += 50)
            Tick(new Vector2(Inset + 10, y * Resolution), new Vector2(y % 100 == 0 ? 16 : 9, 0));

        PaintCompass(new Vector2(Size.X - 190, 200), 120);
        PaintScale(new Vector2(80, Size.Y - 80));
    }

    private void Tick(Vector2 at, Vector2 length) =>
        sketch.Line(Figure.Through([at, at + length], isClosed: false), Ink.WithAlpha(0.6f), 1.6f);

    /// <summary>The needle points north, up the picture.</summary>
    private void PaintCompass(Vector2 at, float size)
    {
        sketch.Fill(Figure.Disc(at.X, at.Y, size * 0.82f), Theme.Paper.WithAlpha(0.7f));
        sketch.Line(Figure.Disc(at.X, at.Y, size * 0.82f), Ink.WithAlpha(0.7f), 2);
        sketch.Line(Figure.Disc(at.X, at.Y, size * 0.7f), Ink.WithAlpha(0.5f), 1.2f);
        for (int point = 0; point < 8; point++)
        {
            float angle = point * 45;
            float reach = point % 2 == 0 ? size : size * 0.55f;
            var tip = new Vector2(Maths.Sin(angle), -Maths.Cos(angle));
            // For the north point at size 120, tip is (0, -1) and side is (14.4, 0), so the
            // coloured half falls east of the point's axis and the paper half west.
            var side = new Vector2(-tip.Y, tip.X) * size * 0.12f;
            Figure left = Figure.Through([at, at + tip * reach, at + tip * reach * 0.2f + side]);
            Figure right = Figure.Through([at, at + tip * reach, at + tip * reach * 0.2f - side]);
            Color dark = point == 0 ? Theme.Bad : Ink;
            sketch.Fill(left, dark);
            sketch.Fill(right, Theme.Paper);
            sketch.Line(left + right, Ink, 1.5f);
        }

        sketch.Fill(Figure.Disc(at.X, at.Y, size * 0.07f), Theme.Brass);
        sketch.Line(Figure.Disc(at.X, at.Y, size * 0.07f), Ink, 1.5f);
    }

    /// <summary>A hundred metres in four chequered parts.</summary>
    private void PaintScale(Vector2 at)
    {
        // At 2 units a metre a part is 50 units wide, which makes the whole bar 200.
        const float Part = 25 * Resolution;
        for (int part = 0; part < 4; part++)
        {
            Figure box = Figure.Box(at.X + part * Part, at.Y - 12, Part, 12);
            sketch.Fill(box, part % 2 == 0 ? Ink : Theme.Paper);
            sketch.Line(box, Ink, 1.5f);
        }
    }
}
