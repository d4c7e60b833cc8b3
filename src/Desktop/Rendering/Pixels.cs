/*
 * Copies the bound framebuffer's pixels into a bitmap and redraws them flipped, because OpenGL
 * returns the bottom row first.
 */
using SkiaSharp;

namespace Coilwalker.Desktop.Rendering;

/// <summary>Brings pictures back from the graphics card.</summary>
internal static class Pixels
{
    /// <summary>Reads the bound framebuffer.</summary>
    public static unsafe SKImage Read(GL gl, Vector2 size, SKAlphaType alpha)
    {
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, alpha);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)size.X, (uint)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        using var upright = SKSurface.Create(bitmap.Info);
        using var upsideDown = SKImage.FromBitmap(bitmap);
        // Mirroring about half the height turns y into size.Y - y: at a height of 100, the edge at
        // 0 lands at 100.
        upright.Canvas.Scale(1, -1, 0, size.Y / 2);
        upright.Canvas.DrawImage(upsideDown, 0, 0, SKSamplingOptions.Default);
        return upright.Snapshot();
    }
}
