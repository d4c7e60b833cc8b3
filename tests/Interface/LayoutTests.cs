/*
 * Checks where rectangles land, how text is sized and what the painter draws, on the small canvas
 * of UiBench. Sizes and offsets are given in canvas units, while screen centres and bitmap pixels
 * are in pixels, two units to one, so a 960 by 540 screen is 1920 by 1080 units. Show runs the
 * world on, so a tree can be measured at once; a change made afterwards needs another run of
 * frames before it is read. The drawing tests paint into bitmaps from inside a frame.
 */
using SkiaSharp;
using static Coilwalker.Tests.UiBench;

namespace Coilwalker.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly UiBench _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_pinned_rectangle_keeps_to_its_corner_from_wherever_it_was_moved()
    {
        SceneObject badge = Box("Badge", 100, 100);
        badge.UiRect.Pin(Anchor.UpperRight, new Vector2(-20, -20));
        _ui.Show(badge);
        // The 100 units of the badge are 50 pixels and its offset of 20 is 10 pixels, so the
        // centre lies 10 + 25 = 35 pixels in from the corner: 960 - 35 = 925 and 540 - 35 = 505,
        // with y counted upwards.
        Assert.Equal(new Vector2(925, 505), badge.UiRect.ScreenCentre);

        badge.LocalPosition -= new Vector3(100, 0, 0);
        // A move through LocalPosition is taken into the offset, -20 - 100 = -120, and so outlives
        // the next layout.
        Assert.Equal(new Vector2(-120, -20), badge.UiRect.Offset);

        Device.ScreenSize = new Vector2(1260, 540);
        _ui.World.RunFrames();
        // The offset of 120 units is 60 pixels, so the centre follows the right edge to 1260 - 60
        // - 25 = 1175.
        Assert.Equal(new Vector2(1175, 505), badge.UiRect.ScreenCentre);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_text_and_skips_hidden_children()
    {
        var label = new Label { Text = "short", FontSize = 20, LineHeight = 1.5f };
        SceneObject bar = Box("Bar", 10, 40);
        SceneObject column = Box("Column", 200, 0, new StackLayout { Padding = 10, Spacing = 5, FillsAcross = true }, new ContentFit());
        _ui.Show(column.With(Box("Text", 0, 0, label), bar));
        // One line is 20 * 1.5 = 30 high, so the height is 10 + 30 + 5 + 40 + 10 = 95. FillsAcross
        // widens the bar from 10 to the 200 - 2 * 10 = 180 inside the padding.
        Assert.Equal(new Vector2(200, 95), column.UiRect.Size);
        Assert.Equal(180, bar.UiRect.Size.X);

        label.Text = "considerable considerable considerable";
        bar.Hide();
        _ui.World.RunFrames();
        // The text now takes three lines, 3 * 30 = 90, plus 20 of padding. The hidden bar gives up
        // its 5 of spacing as well as its height.
        Assert.Equal(110, column.UiRect.Size.Y);
    }

    [Fact]
    public void A_text_shrinks_rather_than_cutting_a_word_or_overflowing()
    {
        var label = new Label { FontSize = 40 };
        _ui.Show(Box("Text", 200, 200, label));

        Assert.Equal(40, label.SizeThatFits("two words"));
        // The word has to shrink to fit 200 across, but no further than needed: at least 180 of
        // the width stays in use.
        Assert.InRange(label.WidthOf("Металошукачем", label.SizeThatFits("Металошукачем")), 180, 200);
        Assert.InRange(label.SizeThatFits("1\n2\n3\n4\n5\n6"), 20, 200 / 7.5f);
    }

    /// <summary>
    /// The cases overflow in width, with a long word in 90 units, and in height, with eleven lines
    /// in 200. A lone space draws nothing and so fits even a box of 1 by 1.
    /// </summary>
    [Theory]
    [InlineData("two words", 200, 200, false)]
    [InlineData("Металошукачем", 200, 200, false)]
    [InlineData("Металошукачем", 90, 200, true)]
    [InlineData("1\n2\n3\n4\n5\n6\n7\n8\n9\n10\n11", 200, 200, true)]
    [InlineData(" ", 1, 1, false)]
    public void A_text_overflows_only_when_even_its_smallest_size_cannot_keep_it_whole_inside(string text, float width, float height, bool overflows)
    {
        var label = new Label { FontSize = 40, Text = text };
        _ui.Show(Box("Text", width, height, label));

        Assert.Equal(overflows, label.Overflows);
        Assert.Equal(overflows, Canvases.OverflowingTexts().Contains(label.PlainText));
    }

    [Fact]
    public void Drawing_obeys_order_masks_and_fades_and_an_idle_frame_allocates_nothing()
    {
        SceneObject window = Box("Window", 200, 200, new Mask(), new FadeGroup { Alpha = 0.5f }, new StackLayout { IsRow = true });
        _ui.Show(Box("Ground", 1920, 1080, new Picture { Color = Color.Black }));
        _ui.Show(window.With(Box("Red", 900, 900, new Picture { Color = new Color(1, 0, 0) })));
        _ui.Show(Box("Text", 900, 900, new Label { Text = "<b>Idle</b> مرحبا", Alignment = Anchor.UpperLeft }));
        using var bitmap = new SKBitmap(960, 540);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new CanvasPainter();
        Action draw = () => painter.Paint(canvas);
        // The first frame also warms up whatever the painter keeps between frames. The delegate is
        // made once beforehand, so that the measured frame does not pay for it.
        World.Current.RunFrame(0.03f, draw);

        // Full red at half alpha over black gives about 127.5.
        Assert.InRange(bitmap.GetPixel(480, 270).Red, 126, 129);
        // The window is 100 pixels wide around 480 and ends at 530, so at 540 the mask must have
        // cut off the much larger red box.
        Assert.Equal(SKColors.Black, bitmap.GetPixel(540, 270));
        long before = GC.GetAllocatedBytesForCurrentThread();
        World.Current.RunFrame(0.03f, draw);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_hidden_window_painted_ahead_draws_what_it_would_show_off_the_screen_and_stays_hidden_and_asleep()
    {
        var sleeper = new Sleeper();
        SceneObject window = Box("Window", 400, 300, new Picture { Color = new Color(1, 0, 0) }, sleeper)
            .With(Box("Text", 300, 60, new Label { Text = "Shop" }), Box("OtherPage", 400, 300, new Picture { Color = new Color(0, 0, 1) }));
        _ui.Show(window);
        window.Find("OtherPage")!.Hide();
        window.Hide();
        // Spawning the window has already woken the sleeper, so the count starts again from here.
        sleeper.Wakings = 0;
        using var screen = new SKBitmap(960, 540);
        using var unseen = new SKBitmap(256, 256);
        using var painter = new CanvasPainter();

        Canvases.PaintAhead(window);
        World.Current.RunFrame(0.03f, () =>
        {
            painter.Paint(new SKCanvas(screen));
            painter.PaintAhead(new SKCanvas(unseen));
        });

        // The page that stays hidden when the window shows is not painted over the window's own picture.
        Assert.Equal(new SKColor(255, 0, 0), unseen.GetPixel(10, 10));
        Assert.NotEqual(new SKColor(255, 0, 0), screen.GetPixel(480, 270));
        Assert.False(window.Shown);
        Assert.Equal(0, sleeper.Wakings);
        Assert.False(painter.HasPaintAhead);

        // Where nothing paints, what was asked for is let go after a frame or two.
        Canvases.PaintAhead(window);
        // These frames run without a draw action, so the painter gets no chance to take up the
        // request.
        World.Current.RunFrame(0.03f);
        World.Current.RunFrame(0.03f);
        World.Current.RunFrame(0.03f);
        Assert.False(painter.HasPaintAhead);
    }

    private sealed class Sleeper : Component
    {
        public int Wakings { get; set; }

        protected override void OnEnabled() => Wakings++;
    }
}
