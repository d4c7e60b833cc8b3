/*
 * Turns the finished spots of a workpiece into an image. Photograph blurs the cover into a cast
 * shadow, then passes each covered pixel through Weathered, which applies crust, stains, pits and
 * dents, and through Light, which shades the result. Weathering has to come first, because it
 * changes the colour, metal, gloss and lean that lighting reads. The work is done at the full
 * workpiece size and only then scaled to the size asked for.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coilwalker.Content.Finds;

/// <summary>Weathers a workpiece and lights it: a warm window at the upper left, a cool glimmer from the lower right.</summary>
internal static class Lightbox
{
    private const int Size = Workpiece.Size;
    private const float ShadowOpacity = 0.4f;

    private static readonly Vector3 Window = Vector3.Normalize(new Vector3(-0.52f, -0.64f, 0.56f));
    private static readonly Vector3 Glimmer = Vector3.Normalize(new Vector3(0.8f, 0.5f, -0.3f));
    private static readonly Vector3 Warm = new(1, 0.96f, 0.88f);
    private static readonly Vector3 Cool = new(0.8f, 0.9f, 1);
    private static readonly Vector4 ShadowColour = new(0.13f, 0.09f, 0.06f, 1);

    public static SKImage Photograph(Workpiece piece, Grain grain, int size)
    {
        var cover = new Field(SKRectI.Create(Size, Size));
        for (int index = 0; index < cover.Values.Length; index++)
            cover.Values[index] = piece.Spots[index].Cover;
        Field shadow = cover.Blurred(11);

        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int index = 0; index < pixels.Length; index++)
        {
            (int y, int x) = Math.DivRem(index, Size);
            // Reading 4 left and 8 up throws the shadow right and down, away from the window. At
            // the top left corner this asks for [-4, -8], so the field's indexer must accept
            // positions outside its area. Scaling all four components keeps the colour
            // premultiplied, as the bitmap expects.
            Vector4 pixel = ShadowColour * shadow[x - 4, y - 8] * ShadowOpacity;
            if (piece.Spots[index] is { Cover: > 0 } spot)
                pixel = Vector4.Lerp(pixel, new Vector4(Light(Weathered(spot, grain, x, y)), 1), spot.Cover);
            pixel *= 255;
            // Red goes in the lowest byte, which is Rgba8888 order on a little-endian machine.
            // Colours are cut down while alpha is rounded, so no colour exceeds its alpha: a bare
            // shadow of 1 gives alpha 102 and red 13.
            pixels[index] = (uint)pixel.X | (uint)pixel.Y << 8 | (uint)pixel.Z << 16 | (uint)(pixel.W + 0.5f) << 24;
        }

        var sampling = new SKSamplingOptions(SKCubicResampler.CatmullRom);
        using SKBitmap small = bitmap.Resize(bitmap.Info.WithSize(size, size), sampling);
        return SKImage.FromBitmap(small);
    }

    /// <summary>
    /// Spot is a struct, so the changes here fall on a copy and the workpiece keeps its unweathered
    /// values.
    /// </summary>
    private static Spot Weathered(Spot spot, Grain grain, int x, int y)
    {
        float speck = grain.Speck(x, y);
        float blotch = grain.Blotch(x, y);
        // Where the noise is 0.5 and the shelter 0, this is just the decay. Hollows add up to 0.3
        // and high points lose as much.
        float exposure = spot.Decay + (blotch - 0.5f) * 0.9f + (speck - 0.5f) * 0.22f + Math.Clamp(spot.Shelter, -1, 1) * 0.3f;

        // Tarnish creeps in softly, while rust stands in scabs with an edge.
        float softness = float.Lerp(0.2f, 0.07f, spot.Pitting);
        // Crust sets in around an exposure of 0.5. The factor from decay fades it out towards 0,
        // so that stuff without decay stays bare even where noise and shelter alone would pass the
        // threshold.
        float crust = Maths.Smooth(0.5f - softness, 0.5f + softness, exposure) * Maths.Fraction(0, 0.08f, spot.Decay) * 0.92f;
        float stain = Maths.Smooth(0.05f, 0.55f, exposure) * Maths.Fraction(0, 0.3f, spot.Decay);
        Vector3 scab = spot.Crust * (0.45f + 0.55f * speck + 0.55f * grain.Wave(x, y));
        scab = Vector3.Lerp(scab, scab * new Vector3(0.62f, 0.62f, 0.8f), Maths.Smooth(0.58f, 0.85f, exposure) * spot.Pitting);

        // Negative shelter brightens metal here by up to a tenth. This must run before Metal is
        // reduced below, since it uses the uncrusted value.
        spot.Colour = Vector3.Lerp(spot.Colour * (1 - 0.2f * stain
            - 0.2f * Math.Clamp(spot.Shelter, -0.5f, 1) * spot.Metal), scab, crust);
        spot.Metal *= 1 - crust * 0.9f;
        spot.Gloss *= 1 - crust;
        spot.Lean += grain.Pits(x, y) * (spot.Decay * 0.3f + spot.Pitting * (0.15f + crust * 0.8f));
        spot.Lean += grain.Dents(x, y) * (0.4f + spot.Decay * 2) * (1 - spot.Clarity);

        // The window is near, so its reflection slides across a flat face.
        spot.Lean += (new Vector2(x, y) / Size - new Vector2(0.5f)) * 0.55f;
        return spot;
    }

    private static Vector3 Light(Spot spot)
    {
        Vector3 normal = Vector3.Normalize(new Vector3(spot.Lean, 1));
        // The view straight down, reflected about the normal. A flat face reflects (0, 0, 1),
        // which gives a toWindow of about 0.56, short of where any glint begins.
        Vector3 mirrored = 2 * normal.Z * normal - Vector3.UnitZ;
        // Squaring approximates linear light, and the square root at the end undoes it: 0.5
        // becomes 0.25 and returns as 0.5.
        Vector3 colour = spot.Colour * spot.Colour;
        float toWindow = Vector3.Dot(mirrored, Window);
        float glimmer = Maths.Smooth(0.55f, 1, Vector3.Dot(mirrored, Glimmer));
        float glint = Maths.Smooth(float.Lerp(0.6f, 0.9f, spot.Gloss), 0.99f, toWindow);

        Vector3 matt = colour * (Cool * (0.25f + glimmer * 0.16f) + Warm * 1.15f * MathF.Max(Vector3.Dot(normal, Window), 0));
        float through = Maths.Smooth(-0.5f, 0.6f, normal.X * 0.6f + normal.Y * 0.8f);
        float fire = 0.85f + 0.25f * MathF.Sin(normal.X * 5 - normal.Y * 4);
        matt = Vector3.Lerp(matt, colour * (0.25f + 1.35f * through) * fire, spot.Clarity);
        matt += Warm * spot.Gloss * (glint * spot.Gloss * 0.6f + glimmer * 0.05f);

        // What a metal sees of the room. Its darks take on its colour twice over, as light bounces between its own walls.
        float room = Maths.Smooth(float.Lerp(-0.7f, -0.05f, spot.Gloss), float.Lerp(1.25f, 1, spot.Gloss), toWindow);
        Vector3 metal = colour * (colour * 0.1f + new Vector3(0.07f) + Warm * (room * 0.95f + glint * 0.6f)
            + Cool * glimmer * 0.5f);
        // Not multiplied by colour, so the core of a highlight goes towards the window's own tint.
        metal += Warm * glint * glint * spot.Gloss * 0.28f;

        Vector3 lit = Vector3.Lerp(matt, metal, spot.Metal);
        lit *= Vector3.Lerp(Vector3.One, colour * 0.12f + new Vector3(0.03f), spot.Shadow);
        // The upper clamp also protects the packing in Photograph, where a channel above 255 would
        // spill into the next byte.
        return Vector3.SquareRoot(Vector3.Clamp(lit, Vector3.Zero, Vector3.One));
    }
}
