using SkiaSharp;

namespace Coilwalker.Content.Baking;

/// <summary>Turns drawings into the bytes of picture files.</summary>
public static class PictureFiles
{
    /// <summary>Draws on a clear canvas whose origin is at the top left.</summary>
    public static SKImage Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Encodes the image and disposes of it.</summary>
    public static byte[] ToPng(this SKImage image) => Encode(image, SKEncodedImageFormat.Png, 100);

    /// <summary>Encodes the image and disposes of it. Far smaller than PNG for paintings, and keeps alpha.</summary>
    public static byte[] ToWebp(this SKImage image, int quality = 92) => Encode(image, SKEncodedImageFormat.Webp, quality);

    private static byte[] Encode(SKImage image, SKEncodedImageFormat format, int quality)
    {
        using (image)
        using (SKData data = image.Encode(format, quality))
            return data.ToArray();
    }
}
