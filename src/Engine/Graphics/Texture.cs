using SkiaSharp;

namespace Coilwalker.Engine.Graphics;

/// <summary>A picture in memory, for the UI and for 3D surfaces alike.</summary>
public sealed class Texture(SKImage image)
{
    /// <summary>Code that paints while the game runs replaces the image, and whatever shows it follows.</summary>
    public SKImage Image { get; set; } = image;

    public string Name { get; init; } = "";

    public Vector2 Size => new(Image.Width, Image.Height);

    /// <summary>On a mesh the picture repeats beyond its edges, instead of drawing them out.</summary>
    public bool Repeats { get; init; }

    /// <summary>False for a map whose texels always cover several pixels, which then needs no smaller copies.</summary>
    public bool IsSeenSmall { get; init; } = true;

    /// <summary>The four channels of its file are separate values, so alpha must not be multiplied into the others.</summary>
    public bool IsData { get; init; }

    /// <summary>A clear texture, for a camera to draw into.</summary>
    public static Texture Blank(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        return new Texture(surface.Snapshot());
    }

    /// <summary>Reads a PNG, JPEG or WebP file. Its pixels are unpacked when it is first drawn.</summary>
    public static Texture Decode(byte[] file, string name = "") =>
        new(SKImage.FromEncodedData(file) ?? throw new InvalidDataException($"{name} is not a picture.")) { Name = name };
}
