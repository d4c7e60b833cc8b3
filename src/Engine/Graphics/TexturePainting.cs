using SkiaSharp;

namespace Coilwalker.Engine.Graphics;

/// <summary>Pictures made from others while the game runs: copies at another size, atlases, and PNG files.</summary>
public static class TexturePainting
{
    /// <summary>Each pixel (x, y) takes the source read between its pixels at (x / width, y / height).</summary>
    public static Texture Resampled(Texture source, int width, int height, string name)
    {
        using SKBitmap from = SKBitmap.FromImage(source.Image);
        using var to = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                to.SetPixel(x, y, Bilinear(from, (float)x / width, (float)y / height));
        }

        return new Texture(SKImage.FromBitmap(to)) { Name = name };
    }

    /// <summary>A clear picture of that size with each block's picture at its corner; a block that reaches out is cut.</summary>
    public static Texture Atlas(int width, int height, string name, IEnumerable<(Texture Picture, int X, int Y)> blocks)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach ((Texture picture, int x, int y) in blocks)
            surface.Canvas.DrawImage(picture.Image, x, y, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        return new Texture(surface.Snapshot()) { Name = name };
    }

    public static byte[] EncodePng(Texture texture)
    {
        using SKData data = texture.Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKColor Bilinear(SKBitmap picture, float u, float v)
    {
        float x = Math.Clamp(u * picture.Width - 0.5f, 0, picture.Width - 1);
        float y = Math.Clamp(v * picture.Height - 0.5f, 0, picture.Height - 1);
        int left = (int)x, bottom = (int)y;
        int right = Math.Min(left + 1, picture.Width - 1), top = Math.Min(bottom + 1, picture.Height - 1);
        float across = x - left, up = y - bottom;
        Vector4 colour = Vector4.Lerp(
            Vector4.Lerp(Channels(picture.GetPixel(left, bottom)), Channels(picture.GetPixel(right, bottom)), across),
            Vector4.Lerp(Channels(picture.GetPixel(left, top)), Channels(picture.GetPixel(right, top)), across),
            up);
        return new SKColor((byte)MathF.Round(colour.X), (byte)MathF.Round(colour.Y), (byte)MathF.Round(colour.Z), (byte)MathF.Round(colour.W));
    }

    private static Vector4 Channels(SKColor colour) => new(colour.Red, colour.Green, colour.Blue, colour.Alpha);
}
