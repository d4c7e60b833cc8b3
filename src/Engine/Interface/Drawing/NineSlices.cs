/*
 * Cuts the sprite along its border lines into three rows and three columns, and stamps each piece
 * into the matching piece of the box. Source lines are in image pixels and target lines in canvas
 * units, both from the top down, so the border's W comes first and its Y last. A repeating sprite
 * has its pieces tiled rather than stretched.
 */
using SkiaSharp;

namespace Coilwalker.Engine.Interface;

/// <summary>Draws a bordered sprite at any size: four corners as they are, and edges and a middle that fill the rest.</summary>
internal static class NineSlices
{
    public static void Draw(Brush brush, Sprite sprite, SKRect box, Color tint)
    {
        box.Inflate(sprite.Overhang, sprite.Overhang);

        // In a rectangle too small for the borders they all shrink alike, so that round corners stay round.
        Vector4 border = sprite.Border;
        float fitting = MathF.Min(box.Width / (border.X + border.Z), box.Height / (border.Y + border.W));
        // Borders of 20 pixels at density 2 take 10 units each. In a box 12 units wide and amply
        // high, the fit is 12 / 40 = 0.3, so they take 6 and the middle column is left without
        // width.
        Vector4 edge = border * MathF.Min(1 / sprite.Density, fitting);
        ReadOnlySpan<float> sourceX = [0, border.X, sprite.Size.X - border.Z, sprite.Size.X];
        ReadOnlySpan<float> sourceY = [0, border.W, sprite.Size.Y - border.Y, sprite.Size.Y];
        ReadOnlySpan<float> targetX = [box.Left, box.Left + edge.X, box.Right - edge.Z, box.Right];
        ReadOnlySpan<float> targetY = [box.Top, box.Top + edge.W, box.Bottom - edge.Y, box.Bottom];

        brush.Dip(tint);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var source = new SKRect(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
                var target = new SKRect(targetX[column], targetY[row], targetX[column + 1], targetY[row + 1]);
                DrawSlice(brush, sprite, source, target);
            }
        }
    }

    private static void DrawSlice(Brush brush, Sprite sprite, SKRect source, SKRect target)
    {
        int columns = CopiesOf(source.Width, target.Width), rows = CopiesOf(source.Height, target.Height);
        var size = new SKSize(target.Width / columns, target.Height / rows);
        for (int copy = 0; copy < columns * rows; copy++)
        {
            var corner = new SKPoint(target.Left + copy % columns * size.Width, target.Top + copy / columns * size.Height);
            brush.Stamp(sprite.Texture.Image, source, SKRect.Create(corner, size));
        }

        // Whole copies only, stretched or squeezed to fill the piece: 30 pixels at density 2 over
        // 50 units give 100 / 30, so 3 copies.
        int CopiesOf(float pixels, float units) => sprite.Repeats ? Math.Max(1, Maths.Round(units * sprite.Density / pixels)) : 1;
    }
}
