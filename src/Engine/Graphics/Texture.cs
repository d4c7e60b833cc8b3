using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Coilwalker.Engine.Graphics;

/// <summary>
/// A picture in memory, for the UI and for 3D surfaces alike. One read from a file can let go of it while it is not
/// drawn, and reads it again when it is next asked for.
/// </summary>
public sealed class Texture
{
    private static readonly ConditionalWeakTable<Texture, object?> FromFiles = [];

    private Func<SKImage>? _read;
    private SKImage? _image;
    private Vector2? _size;

    public Texture(SKImage image) => _image = image;

    /// <summary>A PNG, JPEG or WebP file, read when the picture is first wanted and again after it has let go of it.</summary>
    public Texture(Func<SKData> file)
    {
        _read = () =>
        {
            using SKData data = file();
            return SKImage.FromEncodedData(data) ?? throw new InvalidDataException($"{Name} is not a picture.");
        };
        FromFiles.Add(this, null);
    }

    /// <summary>Code that paints while the game runs replaces the image, and whatever shows it follows.</summary>
    public SKImage Image
    {
        get => _image ??= _read!();
        set
        {
            (_image, _read, _size) = (value, null, null);
            Version++;
        }
    }

    /// <summary>Counts the times that the image was replaced, so that copies of it elsewhere know when to follow.</summary>
    public int Version { get; private set; }

    public string Name { get; init; } = "";

    public Vector2 Size => _size ??= new Vector2(Image.Width, Image.Height);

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

    /// <summary>Reads the file at once, so that a damaged one is found as it is loaded. Its pixels are unpacked when it is first drawn.</summary>
    public static Texture Decode(Func<SKData> file, string name = "")
    {
        var texture = new Texture(file) { Name = name };
        _ = texture.Image;
        return texture;
    }

    /// <summary>
    /// Every picture read from a file lets go of it, until it is next drawn. Nothing may keep the image that it gave out
    /// beyond the frame.
    /// </summary>
    public static void LetGoOfFiles()
    {
        foreach ((Texture texture, _) in FromFiles)
            texture.LetGoOfFile();
    }

    /// <inheritdoc cref="LetGoOfFiles"/>
    public void LetGoOfFile()
    {
        if (_read is null)
            return;

        _image?.Dispose();
        _image = null;
    }
}
