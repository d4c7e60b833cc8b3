/*
 * Checks how a texture reads its picture, lets it go and reads it again, with small one-coloured
 * PNG files as data. A texture holds on to a way of reading its file, so letting go costs only
 * another read, unless somebody has painted a new image over it. The bundle test packs a real
 * archive into a temporary folder that is deleted after the test.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Coilwalker.Tests;

public sealed class TextureTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("coilwalker-pictures-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_picture_from_a_bundle_is_read_again_only_once_it_has_let_go()
    {
        // The archive writes its directory only when it is disposed, so this block must end before
        // the shelf looks for bundles.
        using (ZipArchive bundle = ZipFile.Open(Path.Combine(_folder, "pictures" + AssetLibrary.BundleExtension), ZipArchiveMode.Create))
        {
            using Stream entry = bundle.CreateEntry("Icons/Red.png").Open();
            entry.Write(Png(SKColors.Red, 3, 2));
        }

        // Disposed by hand further down and once more at the end of the test, so disposing must
        // bear being repeated.
        using var shelf = new AssetShelf(_folder);
        Texture texture = shelf.Require<Texture>("Icons/Red");
        SKImage first = texture.Image;
        Assert.Same(first, texture.Image);

        texture.LetGoOfFile();
        Assert.Equal(new Vector2(3, 2), texture.Size);
        SKImage again = texture.Image;

        Assert.NotSame(first, again);
        Assert.Equal(SKColors.Red, PixelOf(again));
        // Reading the same file again gives a new image object but no new content, so the version
        // stays.
        Assert.Equal(0, texture.Version);
        Assert.Same(texture, shelf.Require<Sprite>("Icons/Red").Texture);

        // A picture may outlive the shelf that loaded it, whose bundles are then opened again.
        shelf.Dispose();
        texture.LetGoOfFile();
        Assert.Equal(SKColors.Red, PixelOf(texture.Image));
    }

    [Fact]
    public void A_picture_painted_over_keeps_its_paint_when_files_are_let_go()
    {
        int reads = 0;
        byte[] file = Png(SKColors.Red, 2, 2);
        // The reader is a function so that it can be called again; the count shows that after
        // painting it is not.
        Texture texture = Texture.Decode(() =>
        {
            reads++;
            return SKData.CreateCopy(file);
        });

        using var surface = SKSurface.Create(new SKImageInfo(4, 4));
        surface.Canvas.Clear(SKColors.Blue);
        texture.Image = surface.Snapshot();
        texture.LetGoOfFile();

        Assert.Equal(SKColors.Blue, PixelOf(texture.Image));
        Assert.Equal(new Vector2(4, 4), texture.Size);
        // One read from decoding and one version step from painting; letting go adds to neither.
        Assert.Equal((1, 1), (reads, texture.Version));
    }

    [Fact]
    public void A_damaged_picture_is_found_as_it_is_loaded()
    {
        // The error must come from Decode itself, as nobody asks for the image here, and must name
        // the picture.
        var error = Assert.Throws<InvalidDataException>(() => Texture.Decode(() => SKData.CreateCopy("not a picture"u8), "Icons/Torn"));

        Assert.Contains("Icons/Torn", error.Message);
    }

    private static byte[] Png(SKColor colour, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        // One colour throughout lets a single pixel speak for the picture, and PNG keeps it
        // exactly.
        bitmap.Erase(colour);
        using SKData file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    private static SKColor PixelOf(SKImage image)
    {
        using SKBitmap bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(0, 0);
    }
}
