/*
 * Supplies the unevenness of worn surfaces from three static noise sheets, each larger than a
 * workpiece by Slack. An instance holds only an offset into them, derived from its seed, so the
 * same seed repeats the same wear. Lightbox reads values and slopes here for covered pixels, while
 * Corrode shifts the sampling of a cover field. Callers pass frame coordinates, not sheet
 * coordinates.
 */
using SkiaSharp;

namespace Coilwalker.Content.Finds;

/// <summary>The unevenness of old surfaces. All finds share a few sheets of noise, each using its own part.</summary>
internal sealed class Grain(int seed)
{
    private const int Slack = 256;
    private const int SheetSize = Workpiece.Size + Slack;

    private static readonly Field Blotches = Sheet(featurePixels: 80, layers: 6, seed: 1);
    private static readonly Field Specks = Sheet(featurePixels: 9, layers: 3, seed: 2);
    private static readonly Field Waves = Sheet(featurePixels: 60, layers: 2, seed: 3);

    /// <summary>
    /// With a hash from 0 to 1 this gives 1 to 255, so frame positions land between 1 and SheetSize
    /// - 2 and keep a neighbour on either side for slopes.
    /// </summary>
    private readonly int _left = 1 + (int)(Noise.Hash(seed, 1) * (Slack - 2));
    private readonly int _top = 1 + (int)(Noise.Hash(seed, 2) * (Slack - 2));

    public float Blotch(int x, int y) => Blotches[x + _left, y + _top];

    public float Speck(int x, int y) => Specks[x + _left, y + _top];

    public float Wave(int x, int y) => Waves[x + _left, y + _top];

    public Vector2 Pits(int x, int y) => Specks.LeanAt(x + _left, y + _top) * 2.2f + Blotches.LeanAt(x + _left, y + _top) * 14;

    public Vector2 Dents(int x, int y) => Waves.LeanAt(x + _left, y + _top) * 4;

    /// <summary>Nibbles at the edges of a silhouette.</summary>
    public Field Corrode(Field cover, float pixels)
    {
        var result = new Field(cover.Area);
        for (int y = 0; y < cover.Height; y++)
        {
            for (int x = 0; x < cover.Width; x++)
            {
                (int column, int row) = (x + cover.Area.Left, y + cover.Area.Top);
                // With pixels = 4, a speck of 0.75 and a blotch of 0.25, across is 1 and down is
                // -2 + 0.5 = -1.5, so the cover is read one pixel right and one and a half up.
                float across = (Speck(column, row) - 0.5f) * pixels;
                float down = (Blotch(column, row) - 0.5f) * 2 * pixels + across / 2;
                result.Values[y * cover.Width + x] = cover.Sample(x + across, y + down);
            }
        }

        return result;
    }

    private static Field Sheet(float featurePixels, int layers, int seed)
    {
        var sheet = new Field(SKRectI.Create(SheetSize, SheetSize));
        for (int index = 0; index < sheet.Values.Length; index++)
        {
            var point = new Vector2(index % SheetSize, index / SheetSize);
            // A pure rotation, since 0.8² + 0.6² = 1: it sets the noise askew to the pixel rows
            // without changing its feature size.
            var askew = new Vector2(0.8f * point.X + 0.6f * point.Y, 0.8f * point.Y - 0.6f * point.X);
            sheet.Values[index] = Noise.Layered(askew / featurePixels, layers, seed);
        }

        return sheet;
    }
}
