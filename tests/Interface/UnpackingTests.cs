/*
 * Checks which pictures loaded from files the painter reports as about to be drawn for the first
 * time. FirstDrawn remembers what it has named, so each call answers only for what is new since
 * the one before, and the order of the assertions matters. Pictures are compared by the ids of
 * their images, sorted, so paint order plays no part.
 */
using SkiaSharp;

namespace Coilwalker.Tests;

public sealed class UnpackingTests : IDisposable
{
    private readonly UiBench _ui = new();
    private readonly CanvasPainter _painter = new();

    public void Dispose()
    {
        _painter.Dispose();
        _ui.Dispose();
    }

    [Fact]
    public void The_pictures_from_files_that_a_paint_draws_for_the_first_time_are_named_once()
    {
        Sprite coin = FromFile(), ring = FromFile(), beyond = FromFile(), faint = FromFile();
        var painted = new Sprite(Texture.Blank(8, 8));
        SceneObject scrolled = UiBench.Box("Beyond", 40, 40, new Picture { Sprite = beyond });
        // At 400 units from the middle it is outside the 200 unit page but still within the
        // canvas, so it is the page's mask that keeps it from being drawn.
        scrolled.UiRect.Offset = new Vector2(0, 400);
        _ui.Show(UiBench.Box("Page", 200, 200, new Mask())
            .With(
                UiBench.Box("Coin", 40, 40, new Picture { Sprite = coin }),
                UiBench.Box("Ring", 40, 40, new Picture { Sprite = ring }),
                UiBench.Box("Again", 40, 40, new Picture { Sprite = coin }),
                UiBench.Box("Painted", 40, 40, new Picture { Sprite = painted }),
                UiBench.Box("Faint", 40, 40, new Picture { Sprite = faint, Color = Color.White.WithAlpha(0) }),
                scrolled));

        // Coin is used twice but named once. The blank texture came from no file, the faint
        // picture is fully transparent and the scrolled one is masked away, so these three are not
        // named.
        Assert.Equal(Ids(coin, ring), Ids(_painter.FirstDrawn()));
        Assert.Empty(_painter.FirstDrawn());

        // Scrolled into view, it is drawn for the first time.
        scrolled.UiRect.Offset = Vector2.Zero;
        _ui.World.RunFrames();
        Assert.Equal(Ids(beyond), Ids(_painter.FirstDrawn()));

        // Once the card has let go, and once a picture has let go of its file, they are new to it again.
        _painter.ForgetDrawn();
        Assert.Equal(Ids(coin, ring, beyond), Ids(_painter.FirstDrawn()));
        ring.Texture.LetGoOfFile();
        // Ids runs first and reads the image anew after the file was let go, so both sides speak
        // of the newly loaded image and not of the earlier one.
        Assert.Equal(Ids(ring), Ids(_painter.FirstDrawn()));
    }

    private static Sprite FromFile()
    {
        using SKImage image = Texture.Blank(16, 16).Image;
        byte[] png = image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        // The texture is given a way to load and not an image, so it can load again after letting
        // go. Each load gets its own copy of the bytes.
        return new Sprite(new Texture(() => SKData.CreateCopy(png)));
    }

    private static uint[] Ids(params Sprite[] sprites) => [.. sprites.Select(sprite => sprite.Texture.Image.UniqueId).Order()];

    private static uint[] Ids(IEnumerable<SKImage> images) => [.. images.Select(image => image.UniqueId).Order()];
}
